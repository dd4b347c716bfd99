namespace Zorvan.Art.Sound;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770): the signal is K-weighted, its mean square taken over 400 ms blocks that
/// overlap by three quarters, and the quiet blocks gated away. Levels are in LUFS for mono samples at full scale ±1.
/// </summary>
public static class Loudness
{
    /// <summary>Makes a 1 kHz sine read as its mean square does.</summary>
    private const double Offset = -0.691;

    private const double BlockSeconds = 0.4;
    private const int HopsPerBlock = 4;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>What an empty or silent sound reads.</summary>
    public const double Silence = double.NegativeInfinity;

    /// <summary>
    /// The gated loudness of the whole sound. One shorter than a block is padded with silence to one block, as a player's ear
    /// takes a short sound in at once. The blocks of a loop run on past its end into its start.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate, bool loop = false)
    {
        var block = (int)(BlockSeconds * rate);
        var power = WeightedPower(samples, rate, block, loop);
        var hop = block / HopsPerBlock;
        var blocks = new List<double>();
        for (var start = 0; loop ? start < samples.Length : start + block < power.Length; start += hop)
            blocks.Add(Mean(power, start, block));

        var loud = blocks.Where(mean => Level(mean) > AbsoluteGate).ToList();
        if (loud.Count == 0) return Silence;

        var gate = Level(loud.Average()) + RelativeGate;
        return Level(loud.Where(mean => Level(mean) > gate).Average());
    }

    /// <summary>The loudest stretch of <paramref name="seconds"/>, ungated: 0.4 s is the momentary loudness.</summary>
    public static double Loudest(ReadOnlySpan<float> samples, int rate, double seconds, bool loop = false)
    {
        var window = (int)(seconds * rate);
        var power = WeightedPower(samples, rate, window, loop);
        var loudest = 0.0;
        for (var start = 0; loop ? start < samples.Length : start + window < power.Length; start += Math.Max(1, rate / 1000))
            loudest = Math.Max(loudest, Mean(power, start, window));
        return Level(loudest);
    }

    /// <summary>The two filters of the K-weighting at a sample rate: a high shelf for the head, then a high pass.</summary>
    public static (Biquad Shelf, Biquad HighPass) KWeighting(int rate)
    {
        // The analogue prototypes, fitted so that at 48 kHz they give the coefficients of the standard.
        const double shelfHertz = 1681.974450955533;
        const double shelfGain = 3.999843853973347;
        const double shelfQ = 0.7071752369554196;
        const double passHertz = 38.13547087602444;
        const double passQ = 0.5003270373238773;

        var k = Math.Tan(Math.PI * shelfHertz / rate);
        var high = Math.Pow(10, shelfGain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / shelfQ + k * k;
        var shelf = new Biquad(
            (high + band * k / shelfQ + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / shelfQ + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / shelfQ + k * k) / a0);

        k = Math.Tan(Math.PI * passHertz / rate);
        a0 = 1 + k / passQ + k * k;
        var pass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / passQ + k * k) / a0);
        return (shelf, pass);
    }

    private static double Level(double meanSquare) => meanSquare > 0 ? Offset + 10 * Math.Log10(meanSquare) : Silence;

    private static double Mean(double[] power, int start, int length) => (power[start + length] - power[start]) / length;

    /// <summary>
    /// The running sum of the weighted samples' squares, one longer than the samples, which gives the mean square of any stretch
    /// at once. A sound is padded with silence to <paramref name="window"/>, and a loop runs on by that much into its start.
    /// </summary>
    private static double[] WeightedPower(ReadOnlySpan<float> samples, int rate, int window, bool loop)
    {
        loop &= samples.Length > 0;
        var length = loop ? samples.Length + window : Math.Max(samples.Length, window);
        var (shelf, pass) = KWeighting(rate);
        var sums = new double[length + 1];
        for (var i = 0; i < length; i++)
        {
            var x = i < samples.Length ? samples[i] : loop ? samples[i % samples.Length] : 0;
            var y = pass.Next(shelf.Next(x));
            sums[i + 1] = sums[i] + y * y;
        }

        return sums;
    }
}

/// <summary>A second-order filter, normalised so that a0 is 1, run in direct form I.</summary>
public sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
{
    private double _x1, _x2, _y1, _y2;

    public double B0 => b0;
    public double B1 => b1;
    public double B2 => b2;
    public double A1 => a1;
    public double A2 => a2;

    public double Next(double x)
    {
        var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
