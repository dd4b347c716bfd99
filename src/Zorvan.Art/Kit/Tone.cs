using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Kit;

/// <summary>One colour as a raised object: its lit top, its body, the thickness under it and its outline.</summary>
public sealed record Tone(SKColor Light, SKColor Base, SKColor Lip, SKColor Edge)
{
    public static readonly Tone Green = FromRgb(0xa4ec48, 0x4fbf26, 0x33921f, 0x1d5a1c);
    public static readonly Tone Orange = FromRgb(0xffcb4a, 0xff8f1f, 0xd4621a, 0x7f3413);
    public static readonly Tone Blue = FromRgb(0x6fd4ff, 0x2b92ee, 0x1f66c4, 0x1b3a80);
    public static readonly Tone Red = FromRgb(0xff8a72, 0xee4040, 0xb82638, 0x701630);
    public static readonly Tone Purple = FromRgb(0xc59bff, 0x8a58e0, 0x6539b4, 0x3d2278);
    public static readonly Tone Gold = FromRgb(0xfff07a, 0xffb92e, 0xe0861c, 0x7f3413);
    public static readonly Tone Paper = FromRgb(0xfffdf4, 0xffedcc, 0xe2b57c, 0x6b3a22);
    public static readonly Tone Grey = FromRgb(0xd9d2d4, 0xb4aab2, 0x938794, 0x6a5e70);
    public static readonly Tone Silver = FromRgb(0xf2f7ff, 0xa9bcdc, 0x7d90b8, 0x39487a);
    public static readonly Tone Bronze = FromRgb(0xffbb85, 0xd87a3c, 0xa8542a, 0x622a18);

    /// <summary>The tone of a place in a ranking, counted from 1.</summary>
    public static Tone ForPlace(int place) => place switch
    {
        1 => Gold,
        2 => Silver,
        3 => Bronze,
        _ => Purple,
    };

    private static Tone FromRgb(uint light, uint body, uint lip, uint edge) => new(Rgb(light), Rgb(body), Rgb(lip), Rgb(edge));
}
