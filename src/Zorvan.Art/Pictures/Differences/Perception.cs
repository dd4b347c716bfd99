using System.Numerics;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>Whether people can tell two colours apart at a glance: a CIE76 distance above 20.</summary>
internal static class Perception
{
    private const float PlainDistance = 20;

    private static readonly float[] LinearLevels = [.. Enumerable.Range(0, 256).Select(level => ToLinear(level / 255f))];

    // Linear sRGB to XYZ, each row already divided by the D65 white.
    private static readonly Mixer ToXyz = new(new(.4339f, .3762f, .1899f), new(.2126f, .7152f, .0722f), new(.0177f, .1095f, .8728f));

    // Protanopia, deuteranopia and tritanopia in linear sRGB (Machado, Oliveira and Fernandes, 2009).
    private static readonly Mixer[] ColourBlindness =
    [
        new(new(.1523f, 1.0526f, -.2049f), new(.1145f, .7863f, .0992f), new(-.0039f, -.0481f, 1.0520f)),
        new(new(.3673f, .8606f, -.2280f), new(.2801f, .6725f, .0474f), new(-.0118f, .0429f, .9689f)),
        new(new(1.2555f, -.0767f, -.1788f), new(-.0784f, .9308f, .1476f), new(.0047f, .6914f, .3039f)),
    ];

    // A picture has few colours but millions of pixels: each thread remembers the last colours it saw, through each eye.
    private const int Remembered = 4096;

    [ThreadStatic]
    private static (uint Colour, Vector3 Lab)[]? _seen;

    public static bool Differ(SKColor first, SKColor second) => first != second && Differ(LabOf(first, 0), LabOf(second, 0));

    public static bool DifferForTheColourBlind(SKColor first, SKColor second)
    {
        for (var eye = 1; eye <= ColourBlindness.Length; eye++)
        {
            if (!Differ(LabOf(first, eye), LabOf(second, eye))) return false;
        }
        return true;
    }

    private static bool Differ(Vector3 first, Vector3 second) => Vector3.Distance(first, second) > PlainDistance;

    /// <summary>The colour as an eye sees it: 0 is the usual eye, and the others those of <see cref="ColourBlindness"/> in turn.</summary>
    private static Vector3 LabOf(SKColor colour, int eye)
    {
        _seen ??= new (uint, Vector3)[Remembered * (ColourBlindness.Length + 1)];

        // The key keeps a bit that no colour sets once its alpha is dropped, so that an empty slot never matches.
        var key = (uint)colour & 0xffffff | 0x1000000;
        var slot = eye * Remembered + (int)((key * 2654435761) >> 20 & (Remembered - 1));
        ref var seen = ref _seen[slot];
        if (seen.Colour == key) return seen.Lab;

        var linear = ToLinear(colour);
        var lab = ToLab(eye == 0 ? linear : ColourBlindness[eye - 1].Apply(linear));
        seen = (key, lab);
        return lab;
    }

    private static Vector3 ToLab(Vector3 linear)
    {
        var xyz = ToXyz.Apply(linear);
        var (x, y, z) = (Compress(xyz.X), Compress(xyz.Y), Compress(xyz.Z));
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    private static float Compress(float value) => value > .008856f ? MathF.Cbrt(value) : 7.787f * value + 16 / 116f;

    private static Vector3 ToLinear(SKColor colour) => new(LinearLevels[colour.Red], LinearLevels[colour.Green], LinearLevels[colour.Blue]);

    private static float ToLinear(float level) => level <= .04045f ? level / 12.92f : MathF.Pow((level + .055f) / 1.055f, 2.4f);

    private readonly record struct Mixer(Vector3 First, Vector3 Second, Vector3 Third)
    {
        public Vector3 Apply(Vector3 colour) => Vector3.Clamp(
            new Vector3(Vector3.Dot(First, colour), Vector3.Dot(Second, colour), Vector3.Dot(Third, colour)),
            Vector3.Zero,
            Vector3.One);
    }
}
