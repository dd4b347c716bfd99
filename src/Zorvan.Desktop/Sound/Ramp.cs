namespace Zorvan.Desktop.Sound;

/// <summary>The few milliseconds over which a sound that is cut off dies away, or one that starts in its middle swells in.</summary>
internal static class Ramp
{
    private const double Seconds = 0.005;

    public static int Length(int sampleRate) => (int)(Seconds * sampleRate);

    /// <summary>The sample that the device is about to play: the last put in, less those still waiting in the stream.</summary>
    public static int Playhead(int position, int waiting, int length, bool loop) =>
        loop ? ((position - waiting) % length + length) % length : Math.Clamp(position - waiting, 0, length);

    /// <summary>The samples from <paramref name="start"/> falling to silence, running on into the start of a loop.</summary>
    public static short[] Down(short[] samples, int start, int length, bool loop)
    {
        var ramp = new short[loop ? length : Math.Min(length, samples.Length - start)];
        for (var i = 0; i < ramp.Length; i++)
            ramp[i] = (short)Math.Round(samples[(start + i) % samples.Length] * Falling(i, length));
        return ramp;
    }

    /// <summary>The samples with their first <paramref name="length"/> rising from silence.</summary>
    public static short[] Up(ReadOnlySpan<short> samples, int length)
    {
        var ramp = samples.ToArray();
        for (var i = 0; i < Math.Min(length, ramp.Length); i++)
            ramp[i] = (short)Math.Round(ramp[i] * Falling(length - i, length));
        return ramp;
    }

    /// <summary>Half a cosine from 1 at the first sample to 0 after the last, which has no corner at either end.</summary>
    private static double Falling(int i, int length) => (1 + Math.Cos(Math.PI * (i + 1) / (length + 1))) / 2;
}
