namespace Zorvan.Art.Sound;

/// <summary>One sine of a struck note: its multiple of the pitch, its level, and the seconds in which it falls to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A voice made of decaying sines that swell in over <paramref name="attack"/> seconds.</summary>
internal sealed class Instrument(double attack, params Overtone[] overtones)
{
    public static readonly Instrument Marimba = new(0.003, new(1, 1, 0.22), new(4, 0.22, 0.05), new(9.2, 0.04, 0.015));
    public static readonly Instrument Bell = new(0.002, new(1, 1, 0.4), new(2, 0.22, 0.22), new(3.01, 0.09, 0.12), new(5.4, 0.03, 0.04));
    public static readonly Instrument Coin = new(0.001, new(1, 1, 0.055), new(2.76, 0.25, 0.025), new(5.4, 0.06, 0.01));
    public static readonly Instrument WoodBlock = new(0.001, new(1, 1, 0.018), new(2.3, 0.3, 0.008));
    public static readonly Instrument Bass = new(0.01, new(1, 1, 0.4), new(2, 0.45, 0.25), new(3, 0.16, 0.12));
    public static readonly Instrument Muted = new(0.006, new(1, 1, 0.09), new(2, 0.5, 0.06), new(3, 0.25, 0.04));

    /// <summary>A muted note with a row of strong overtones, which a small speaker plays even when it loses the fundamental.</summary>
    public static readonly Instrument Reed = new(0.006,
        new(1, 0.6, 0.1), new(2, 0.9, 0.08), new(3, 0.75, 0.065), new(4, 0.55, 0.05),
        new(5, 0.4, 0.04), new(6, 0.25, 0.03), new(8, 0.12, 0.02));

    /// <summary>Two sines slightly out of tune with each other, which makes a held chord shimmer.</summary>
    public static readonly Instrument Pad = new(0.7, new(0.999, 1, 1.1), new(1.002, 0.7, 1.1), new(2, 0.12, 0.8));

    /// <summary>After this many decay times a sine is below a thousandth of its level.</summary>
    private const double DecaysToSilence = 7;

    public float[] Strike(double hertz)
    {
        var samples = new float[LengthOf(overtones.MaxBy(overtone => overtone.Decay))];
        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * hertz < SoundLibrary.SampleRate / 2.0))
            Ring(samples.AsSpan(0, LengthOf(overtone)), hertz, overtone);

        var keep = Math.Exp(-1 / (attack * SoundLibrary.SampleRate));
        var held = 1.0;
        for (var i = 0; i < samples.Length && held > 1e-4; i++, held *= keep)
            samples[i] *= (float)(1 - held);
        return samples;
    }

    private static int LengthOf(Overtone overtone) => (int)(overtone.Decay * DecaysToSilence * SoundLibrary.SampleRate);

    // A two-pole resonator gives a decaying sine for two multiplications a sample.
    private static void Ring(Span<float> samples, double hertz, Overtone overtone)
    {
        var step = Math.Tau * hertz * overtone.Ratio / SoundLibrary.SampleRate;
        var keep = Math.Exp(-1 / (overtone.Decay * SoundLibrary.SampleRate));
        var feedback = 2 * keep * Math.Cos(step);
        var damping = keep * keep;
        var current = 0.0;
        var next = overtone.Level * keep * Math.Sin(step);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)current;
            (current, next) = (next, feedback * next - damping * current);
        }
    }
}
