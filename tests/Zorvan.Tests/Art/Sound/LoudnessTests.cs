/*
 * Checks the loudness meter against values that can be worked out by hand. The filter coefficients
 * are compared first; the other tests feed generated sines, silence and joined stretches through
 * the integrated and the loudest-window readings.
 */
using Zorvan.Art.Sound;

namespace Zorvan.Tests.Art.Sound;

public sealed class LoudnessTests
{
    [Fact]
    public void The_weighting_at_48_kHz_is_the_one_broadcasters_use()
    {
        var (shelf, pass) = Loudness.KWeighting(48_000);

        Assert.Equal([1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
            [shelf.B0, shelf.B1, shelf.B2, shelf.A1, shelf.A2], new Tolerance(1e-6));
        Assert.Equal([1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621],
            [pass.B0, pass.B1, pass.B2, pass.A1, pass.A2], new Tolerance(1e-6));
    }

    [Theory]
    [InlineData(48_000, 0, 4, -3.01)]
    [InlineData(32_000, 0, 4, -3.01)]
    [InlineData(32_000, -20, 4, -23.01)]
    [InlineData(32_000, 0, 0.1, -9.03)] // a short sound counts over one block of 0.4 s
    public void A_1_kHz_sine_reads_its_mean_square(int rate, double peak, double seconds, double expected)
    {
        var sine = Sine(rate, 1000, peak, seconds);

        // A full-scale sine has a mean square of 1/2, and 10 log10(1/2) is -3.01. A sound of 0.1 s
        // fills a quarter of a 0.4 s block, which takes off another 6.02 and gives -9.03.
        Assert.Equal(expected, Loudness.Integrated(sine, rate), tolerance: 0.05);
        Assert.Equal(-3.01 + peak, Loudness.Loudest(sine, rate, 0.1), tolerance: 0.05);
    }

    [Fact]
    public void Quiet_stretches_are_gated_away_and_silence_reads_nothing()
    {
        const int rate = 32_000;
        float[] loudThenQuiet = [.. Sine(rate, 1000, 0, 3), .. Sine(rate, 1000, -40, 3)];

        // Without the gate the quiet half would halve the mean square and the reading would be
        // near -6, far outside the tolerance.
        Assert.Equal(-3.01, Loudness.Integrated(loudThenQuiet, rate), tolerance: 0.3);
        Assert.Equal(Loudness.Silence, Loudness.Integrated(new float[rate], rate));
        Assert.Equal(Loudness.Silence, Loudness.Integrated([], rate));
    }

    [Fact]
    public void A_loop_is_measured_across_its_join()
    {
        const int rate = 32_000;
        var sine = Sine(rate, 1000, 0, 1);
        float[] burstAtTheEnd = [.. new float[rate], .. sine[..(rate / 10)]];

        Assert.Equal(-3.01, Loudness.Integrated(sine, rate, loop: true), tolerance: 0.05);
        Assert.True(Loudness.Loudest(burstAtTheEnd, rate, 0.1, loop: true) > -3.2);
    }

    private static float[] Sine(int rate, double hertz, double peak, double seconds)
    {
        // The peak is in dB relative to full scale, so -20 gives an amplitude of 0.1.
        var amplitude = Math.Pow(10, peak / 20);
        return [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)(amplitude * Math.Sin(Math.Tau * hertz * i / rate)))];
    }

    private sealed class Tolerance(double within) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) <= within;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can promise.
        /// </summary>
        public int GetHashCode(double value) => 0;
    }
}
