/*
 * Checks the sample arithmetic that keeps a sound from clicking when it stops or resumes. Playhead
 * works out which sample is being heard, Down fades out from that sample, and Up fades back in.
 * The cases run on plain arrays with no device, and share one sine tone that repeats every 100
 * samples.
 */
using Zorvan.Desktop.Sound;

namespace Zorvan.Tests.Desktop;

public sealed class RampTests
{
    /// <summary>Ten whole waves, which loop seamlessly.</summary>
    private static readonly short[] Tone =
        [.. Enumerable.Range(0, 1000).Select(i => (short)(20_000 * Math.Sin(Math.Tau * 320 * i / 32_000)))];

    /// <summary>
    /// A negative difference wraps by the length of a looping clip, 200 - 300 + 1000 = 900, and
    /// stops at 0 otherwise.
    /// </summary>
    [Theory]
    [InlineData(900, 300, false, 600)]
    [InlineData(900, 1200, false, 0)]
    [InlineData(200, 300, true, 900)] // what waits was put in before the loop came round
    [InlineData(1000, 0, false, 1000)]
    public void The_playhead_is_what_was_put_in_less_what_still_waits(int position, int waiting, bool loop, int expected) =>
        Assert.Equal(expected, Ramp.Playhead(position, waiting, Tone.Length, loop));

    [Theory]
    [InlineData(100, false, 160)]
    [InlineData(950, true, 160)] // runs on into the start
    [InlineData(950, false, 50)] // a sound that ends sooner ends as it would have
    public void A_stop_dies_away_from_where_the_sound_is_without_a_jump(int start, bool loop, int length)
    {
        var ramp = Ramp.Down(Tone, start, Ramp.Length(32_000), loop);
        var steepest = Enumerable.Range(1, Tone.Length - 1).Max(i => Math.Abs(Tone[i] - Tone[i - 1]));

        Assert.Equal(length, ramp.Length);
        Assert.InRange(Math.Abs(ramp[0] - Tone[start]), 0, 10);
        Assert.All(ramp.Zip(ramp.Skip(1)), pair => Assert.InRange(Math.Abs(pair.Second - pair.First), 0, steepest));
        if (loop) Assert.InRange(Math.Abs((int)ramp[^1]), 0, 50);
    }

    [Fact]
    public void A_sound_taken_up_again_swells_in_from_silence()
    {
        var ramp = Ramp.Up(Tone.AsSpan(100, 300), Ramp.Length(32_000));

        Assert.Equal(0, ramp[0]);
        // The span starts at sample 100, so ramp index 200 is Tone[300]; past the 160 ramp samples
        // the sound must be unchanged.
        Assert.Equal(Tone[300..400], ramp[200..]);
    }
}
