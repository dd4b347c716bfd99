namespace Zorvan.Art.Drawing;

/// <summary>Colour arithmetic and the colours that all the art shares, meant for <c>using static</c>.</summary>
public static class Colours
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = Rgb(0x3a2648);
    public static readonly SKColor Cream = Rgb(0xfff6e4);
    public static readonly SKColor Wood = Rgb(0xc98a4e);
    public static readonly SKColor Iron = Rgb(0x4a5878);
    public static readonly SKColor Gold = Rgb(0xffc53d);
    public static readonly SKColor Leaf = Rgb(0x5cb356);
    public static readonly SKColor Glass = Rgb(0x79c3e6);
    public static readonly SKColor Rope = Rgb(0xeccb8e);
    public static readonly SKColor Red = Rgb(0xec5548);
    public static readonly SKColor Blue = Rgb(0x2f86d6);
    public static readonly SKColor Teal = Rgb(0x22ab9a);
    public static readonly SKColor Pink = Rgb(0xf58bb0);
    public static readonly SKColor Violet = Rgb(0x8a63c9);
    public static readonly SKColor Orange = Rgb(0xff9140);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Rgb(uint value) => new(0xff000000 | value);

    /// <summary>Moves towards another colour, keeping this one's alpha.</summary>
    public static SKColor Mix(this SKColor colour, SKColor other, float share) => new(
        (byte)(colour.Red + (other.Red - colour.Red) * share),
        (byte)(colour.Green + (other.Green - colour.Green) * share),
        (byte)(colour.Blue + (other.Blue - colour.Blue) * share),
        colour.Alpha);

    /// <summary>Shades towards violet, never black.</summary>
    public static SKColor Darker(this SKColor colour, float share) =>
        colour.Mix(new SKColor((byte)(colour.Red * .42f), (byte)(colour.Green * .27f), (byte)(colour.Blue * .42f + 18)), share);

    /// <summary>Lightens towards warm cream, never white.</summary>
    public static SKColor Lighter(this SKColor colour, float share) => colour.Mix(Rgb(0xfffae0), share);

    /// <summary>The same colour with an opacity from 0 to 1.</summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));

    /// <summary>The colour as it looks under a coloured light.</summary>
    public static SKColor Under(this SKColor colour, SKColor light) => new(
        (byte)(colour.Red * light.Red / 255),
        (byte)(colour.Green * light.Green / 255),
        (byte)(colour.Blue * light.Blue / 255),
        colour.Alpha);
}
