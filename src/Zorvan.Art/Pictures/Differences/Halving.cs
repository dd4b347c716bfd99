namespace Zorvan.Art.Pictures.Differences;

/// <summary>
/// The ways of showing a picture at half size that players' screens and people's tools use. A sharp box of four pixels keeps the
/// most of a small change; the smoother filters spread it over its neighbours, and may leave fewer pixels plainly changed, and a
/// tool that keeps one pixel of every four sees only the part of a thin change that falls on its pixels.
/// </summary>
internal static class Halving
{
    /// <summary>The mean of each two by two pixels.</summary>
    public static readonly Filter Box = new(1, distance => distance < .5f ? 1 : 0);

    /// <summary>Bilinear with its reach widened to the output's pixels, as image tools do when they shrink.</summary>
    public static readonly Filter Triangle = new(2, distance => Math.Max(0, 1 - distance));

    /// <summary>Three lobes of a windowed sinc, the usual default of photo tools.</summary>
    public static readonly Filter Lanczos = new(3, distance => distance < 1e-4f ? 1 : Sinc(distance) * Sinc(distance / 3));

    /// <summary>The nearest pixel, from each corner of the two by two in turn: which one a tool keeps depends on how it rounds.</summary>
    public static IReadOnlyList<Filter> Sampling { get; } = [Nearest(0, 0), Nearest(1, 0), Nearest(0, 1), Nearest(1, 1)];

    /// <summary>The mean of each two by two in linear light, as colour-managed tools shrink: a thin dark line fades more than in the plain mean.</summary>
    public static readonly Filter LinearBox = new(1, distance => distance < .5f ? 1 : 0, inLinearLight: true);

    /// <summary>The triangle and the sinc in linear light, as colour-managed photo tools shrink: they fade a thin change the most.</summary>
    public static readonly Filter LinearTriangle = new(2, distance => Math.Max(0, 1 - distance), inLinearLight: true);

    public static readonly Filter LinearLanczos = new(3, distance => distance < 1e-4f ? 1 : Sinc(distance) * Sinc(distance / 3), inLinearLight: true);

    /// <summary>The mean of each two by two a pixel over, as a tool that rounds the other way lays its grid.</summary>
    public static readonly Filter OffsetBox = new([(1, .5f), (2, .5f)], [(1, .5f), (2, .5f)]);

    /// <summary>A Gaussian, as viewers that blur before they shrink use: it fades a small change a little more than the triangle.</summary>
    public static readonly Filter Gaussian = new(2, distance => MathF.Exp(-2 * distance * distance));

    public static IReadOnlyList<Filter> Smooth { get; } = [LinearBox, Triangle, Lanczos, LinearTriangle, LinearLanczos, OffsetBox, Gaussian];

    public static IReadOnlyList<Filter> All { get; } = [Box, .. Sampling, .. Smooth];

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(level => ToLinear(level / 255f))];

    /// <summary>The pixels, <paramref name="width"/> to a row, at half size in both directions; edges repeat their last pixel.</summary>
    public static SKColor[] Halve(ReadOnlySpan<SKColor> pixels, int width, Filter filter)
    {
        var height = pixels.Length / width;
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var across = new float[halfWidth * height * 3];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < halfWidth; x++)
            {
                var (red, green, blue) = (0f, 0f, 0f);
                foreach (var (offset, weight) in filter.Across)
                {
                    var colour = pixels[y * width + Math.Clamp(2 * x + offset, 0, width - 1)];
                    var (r, g, b) = filter.InLinearLight
                        ? (Linear[colour.Red], Linear[colour.Green], Linear[colour.Blue])
                        : (colour.Red, colour.Green, colour.Blue);
                    (red, green, blue) = (red + weight * r, green + weight * g, blue + weight * b);
                }
                var at = (y * halfWidth + x) * 3;
                (across[at], across[at + 1], across[at + 2]) = (red, green, blue);
            }

        var half = new SKColor[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
            for (var x = 0; x < halfWidth; x++)
            {
                var (red, green, blue) = (0f, 0f, 0f);
                foreach (var (offset, weight) in filter.Down)
                {
                    var at = (Math.Clamp(2 * y + offset, 0, height - 1) * halfWidth + x) * 3;
                    (red, green, blue) = (red + weight * across[at], green + weight * across[at + 1], blue + weight * across[at + 2]);
                }
                half[y * halfWidth + x] = filter.InLinearLight
                    ? new SKColor(FromLinear(red), FromLinear(green), FromLinear(blue))
                    : new SKColor(Level(red), Level(green), Level(blue));
            }
        return half;
    }

    private static Filter Nearest(int across, int down) => new([(across, 1)], [(down, 1)]);

    private static byte Level(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);

    private static float ToLinear(float value) => value <= .04045f ? value / 12.92f : MathF.Pow((value + .055f) / 1.055f, 2.4f);

    private static byte FromLinear(float value)
    {
        value = Math.Clamp(value, 0, 1);
        return Level(255 * (value <= .0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - .055f));
    }

    private static float Sinc(float x) => MathF.Sin(MathF.PI * x) / (MathF.PI * x);

    /// <summary>A filter that reaches <paramref name="reach"/> pixels of the half-size picture either side of each.</summary>
    public sealed class Filter
    {
        public Filter(int reach, Func<float, float> weight, bool inLinearLight = false)
        {
            InLinearLight = inLinearLight;
            // Output pixel x sits between input pixels 2x and 2x + 1, so input 2x + offset lies (offset - ½) / 2 output pixels away.
            var taps = Enumerable.Range(1 - 2 * reach, 4 * reach).Select(offset => (Offset: offset, Weight: weight(Math.Abs(offset - .5f) / 2)))
                .Where(tap => tap.Weight != 0).ToArray();
            var sum = taps.Sum(tap => tap.Weight);
            Across = Down = [.. taps.Select(tap => (tap.Offset, tap.Weight / sum))];
        }

        public Filter((int Offset, float Weight)[] across, (int Offset, float Weight)[] down) => (Across, Down) = (across, down);

        /// <summary>The input pixels that make each output pixel along a row, by their offset from the first of its two, and their weights.</summary>
        public (int Offset, float Weight)[] Across { get; }

        public (int Offset, float Weight)[] Down { get; }

        /// <summary>Whether the weights apply to light rather than to the stored levels, which are gamma-encoded.</summary>
        public bool InLinearLight { get; }
    }
}
