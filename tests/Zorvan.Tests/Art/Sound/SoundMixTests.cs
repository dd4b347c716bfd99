/*
 * Measures rendered sounds for their place in the mix and for their character: overtones, number
 * of attacks, length and variation between takes. The tests on sounds share one lazily rendered
 * list, while the room test feeds its own impulse. Envelope turns samples into 5 ms levels through
 * Decibels, and Onsets and Audible read those levels.
 */
using Zorvan.Art.Sound;

namespace Zorvan.Tests.Art.Sound;

/// <summary>How the sounds sit together and what each must be heard as, on the figures the sounds tool prints.</summary>
public sealed class SoundMixTests
{
    private const int Rate = SoundLibrary.SampleRate;

    /// <summary>
    /// Rendering happens once, on first use, and the tests share the result, so a test that wants
    /// other samples must work on a copy of the list.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<SoundFigures>> Sounds = new(SoundCheck.RenderAll);

    [Fact]
    public void Every_sound_keeps_to_the_mix() => Assert.Empty(SoundCheck.Problems(Sounds.Value));

    [Fact]
    public void The_check_names_a_sound_that_leaves_the_mix()
    {
        var sounds = Sounds.Value.ToList();
        var click = sounds.FindIndex(sound => sound.Name == "click_on_button");
        // A quarter of the amplitude is about 12 dB less, enough to break both the loudness rule
        // and the quietest-effect rule.
        short[] quieter = [.. sounds[click].Samples.Select(sample => (short)(sample / 4))];
        sounds[click] = new SoundFigures(sounds[click].Name, 0, isLoop: false, quieter);

        Assert.Contains(SoundCheck.Problems(sounds), problem => problem.StartsWith("click_on_button: -34.0 LUFS"));
        Assert.Contains(SoundCheck.Problems(sounds), problem => problem == "click_on_button: the quietest effect");
    }

    [Fact]
    public void A_wrong_move_is_carried_by_its_overtones_above_300_Hz()
    {
        var samples = SoundCheck.Scaled(Figures("wrong_move").Samples);
        var above = HighPass(300);

        // The filter carries state from sample to sample, so the samples must pass through it once
        // and in order. Both sums cover equally many samples, so their ratio is the share of
        // energy left above 300 Hz.
        Assert.True(Energy(samples.Select(sample => above.Next(sample))) > 0.6 * Energy(samples.Select(sample => (double)sample)));
    }

    [Fact]
    public void The_click_is_one_short_tick_and_a_rival_find_two_ringing_notes()
    {
        var click = Envelope(Figures("click_on_button").Samples);
        var rival = Envelope(Figures("enemy_difference_found").Samples);

        Assert.Equal((1, 2), (Onsets(click), Onsets(rival)));
        Assert.True(Audible(click) <= 0.1 && Audible(rival) >= 0.25, $"{Audible(click)} s and {Audible(rival)} s");
    }

    [Fact]
    public void The_counter_chinks_differently_each_time_at_the_same_loudness()
    {
        var takes = Sounds.Value.Where(sound => sound.Name == "crys_currency_flow").ToList();

        Assert.True(takes.Count >= 3);
        // Arrays compare by reference, so the samples are joined into text for Distinct to compare
        // their contents.
        Assert.Equal(takes.Count, takes.Select(take => string.Join(',', take.Samples[..4000])).Distinct().Count());
        Assert.InRange(takes.Max(take => take.Loudness) - takes.Min(take => take.Loudness), 0, 1);
    }

    [Fact]
    public void The_room_is_a_smooth_tail_without_separate_echoes()
    {
        var room = new Room();
        // A single 1 followed by zeros gives the room's impulse response. ToArray runs the
        // stateful room just once.
        var response = Enumerable.Range(0, Rate).Select(i => room.Next(i == 0 ? 1 : 0)).ToArray();
        // A frame of 160 samples lasts 5 ms at 32,000 samples a second; the times worked out from
        // frame numbers rest on that.
        var frames = Enumerable.Range(0, Rate / 160).Select(frame => Decibels(response.AsSpan(frame * 160, 160))).ToArray();

        // From the first echoes on, every 5 ms has sound, and none stands out of the falling tail.
        for (var frame = 9; frame < 50; frame++)
        {
            var smooth = frames[frame] > frames.Max() - 40 && Math.Abs(frames[frame] - frames[frame - 1]) < 6;
            Assert.True(smooth, $"{frame * 5} ms: {frames[frame]:F1} dB");
        }

        // From 500 ms on, the tail must lie more than 40 dB under its loudest frame between 30 and
        // 80 ms.
        Assert.True(frames[100..].Max() < frames[6..16].Max() - 40);
    }

    /// <summary>
    /// A name can have several takes, as the counter's does, so this returns the first of them.
    /// </summary>
    private static SoundFigures Figures(string name) => Sounds.Value.First(sound => sound.Name == name);

    private static Biquad HighPass(double hertz)
    {
        var w = Math.Tau * hertz / Rate;
        // This is sin(w) / 2Q with Q = 1/√2, which gives a Butterworth response without a peak at
        // the cutoff. All coefficients are divided by a0, and the first three sum to zero, so a
        // constant offset is removed.
        var alpha = Math.Sin(w) / Math.Sqrt(2);
        var a0 = 1 + alpha;
        var pass = (1 + Math.Cos(w)) / 2 / a0;
        return new Biquad(pass, -2 * pass, pass, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
    }

    private static double Energy(IEnumerable<double> samples) => samples.Sum(sample => sample * sample);

    private static double Decibels(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * sample;
        // The tiny addend keeps the logarithm finite: pure silence reads -200 dB, not minus
        // infinity.
        return 10 * Math.Log10(sum / samples.Length + 1e-20);
    }

    /// <summary>Levels of 5 ms frames in dB.</summary>
    private static double[] Envelope(short[] samples)
    {
        var scaled = SoundCheck.Scaled(samples);
        return [.. Enumerable.Range(0, scaled.Length / 160).Select(frame => Decibels(scaled.AsSpan(frame * 160, 160)))];
    }

    /// <summary>
    /// How often the level rises by 3 dB from one frame to the next near its loudest. Rises within 20 ms of each other are heard
    /// as one attack, and count once.
    /// </summary>
    private static int Onsets(double[] envelope)
    {
        // The silent frame in front lets a sound that starts at once count as a rise; it also
        // shifts the indices, so levels[i] is envelope[i - 1].
        double[] levels = [-200, .. envelope];
        var loudest = envelope.Max();
        var rising = Enumerable.Range(1, envelope.Length).Where(i => levels[i] > levels[i - 1] + 3 && levels[i] > loudest - 20).ToList();
        // Each rise is compared with the rise before it, counted or not, so close rises chain
        // together: frames 3, 5, 9 and 20 give two attacks, at 3 and 20.
        return rising.Where((frame, index) => index == 0 || frame - rising[index - 1] > 4).Count();
    }

    /// <summary>Seconds until the sound falls for good 40 dB under its loudest frame.</summary>
    private static double Audible(double[] envelope) => (Array.FindLastIndex(envelope, level => level > envelope.Max() - 40) + 1) * 0.005;
}
