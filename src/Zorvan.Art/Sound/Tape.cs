using System.Numerics;
using Zorvan.Art.Drawing;

namespace Zorvan.Art.Sound;

/// <summary>The mix of one sound. On a loop, whatever rings past the end carries on at the start, so the join cannot be heard.</summary>
internal sealed class Tape(float seconds, bool isLoop, int variation = 0)
{
    private const int Rate = SoundLibrary.SampleRate;
    private const string Rest = ".";

    /// <summary>The letters of the scale at their distance in semitones from C.</summary>
    private const string Octave = "C D EF G A B";

    private readonly float[] _samples = new float[(int)MathF.Round(seconds * Rate)];
    private readonly Dictionary<(Instrument, string), float[]> _struck = [];

    /// <summary>Which take of a sound with several is being made.</summary>
    public int Variation => variation;

    /// <summary>Plays notes such as "C5 . F#5 Bb4", one every <paramref name="step"/> seconds. A dot is a rest.</summary>
    public void Play(Instrument instrument, string notes, float at = 0, float step = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note == Rest) continue;

            if (!_struck.TryGetValue((instrument, note), out var samples))
                _struck[(instrument, note)] = samples = instrument.Strike(Hertz(note));
            Mix(samples, at + index * step, level);
        }
    }

    /// <summary>
    /// A sine that slides between two pitches while it dies away: the sound of a bubble. It dies away as the power
    /// <paramref name="fall"/> of the time left, so a lower power holds it longer for the same length.
    /// </summary>
    public void Slide(float fromHertz, float toHertz, float length, float at = 0, float level = 1, float fall = 2)
    {
        var samples = new float[(int)(length * Rate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var done = (float)i / samples.Length;
            phase += MathF.Tau * Numbers.Lerp(fromHertz, toHertz, done) / Rate;
            samples[i] = MathF.Sin(phase) * MathF.Min(1, done * 12) * MathF.Pow(1 - done, fall) * Settle(done);
        }

        Mix(samples, at, level);
    }

    /// <summary>Soft noise that swells and sinks, like a page being turned.</summary>
    public void Swish(float length, float at = 0, float level = 1)
    {
        var noise = new Random(1);
        var samples = new float[(int)(length * Rate)];
        var smoothed = 0f;
        var softened = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var swell = MathF.Sin(MathF.PI * i / samples.Length);
            smoothed += (noise.NextSingle() * 2 - 1 - smoothed) * 0.3f * swell;
            softened += (smoothed - softened) * 0.4f;
            samples[i] = softened * swell * swell;
        }

        Mix(samples, at, level);
    }

    /// <summary>Puts what has been played so far in a small soft room. On a loop the room rings on from the end into the start.</summary>
    public void Reverberate(float level)
    {
        var room = new Room();
        float[] dry = [.. _samples];
        if (isLoop)
        {
            foreach (var sample in dry) room.Next(sample);
        }

        for (var i = 0; i < dry.Length; i++)
            _samples[i] += room.Next(dry[i]) * level;
    }

    /// <summary>The finished samples at <paramref name="loudness"/> LUFS, rounded to whole steps of 16 bits.</summary>
    public short[] Master(float loudness)
    {
        if (!isLoop) FadeOut();

        var gain = short.MaxValue * Math.Pow(10, (loudness - Loudness.Integrated(_samples, Rate, isLoop)) / 20);
        var mastered = new short[_samples.Length];
        for (var i = 0; i < mastered.Length; i++)
            mastered[i] = (short)Math.Clamp(Math.Round(_samples[i] * gain), short.MinValue, short.MaxValue);
        return mastered;
    }

    private static double Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = (note[^1] - '4') * 12 + Octave.IndexOf(note[0]) - Octave.IndexOf('A') + accidental;
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }

    /// <summary>1 until the last fifth of a slide, then half a cosine down to 0, so that a slide held long ends without a tick.</summary>
    private static float Settle(float done) => done < 0.8f ? 1 : (1 + MathF.Cos(MathF.PI * (done - 0.8f) / 0.2f)) / 2;

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float level)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * level).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * level;
    }

    private void Mix(ReadOnlySpan<float> source, float at, float level)
    {
        var start = (int)(at * Rate);
        var fits = Math.Min(source.Length, _samples.Length - start);
        Add(source[..fits], _samples.AsSpan(start), level);
        if (isLoop) Add(source[fits..], _samples, level);
    }

    private void FadeOut()
    {
        var length = _samples.Length / 3;
        for (var i = 0; i < length; i++)
            _samples[^(i + 1)] *= float.Pow((float)i / length, 2);
    }
}
