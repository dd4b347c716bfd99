/*
 * Holds the named colours and colour sets that the painting code shares, built once when the class
 * is initialised. Static fields are filled from top to bottom, so the single colours must stay
 * above the arrays that use them.
 */
using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Pictures.Common;

/// <summary>The small palettes from which props take their colours.</summary>
internal static class Palettes
{
    public static readonly SKColor Stone = Rgb(0xcdb7a4);
    public static readonly SKColor Steel = Rgb(0xb9c4d8);
    public static readonly SKColor Brick = Rgb(0xdb6140);
    public static readonly SKColor Terracotta = Rgb(0xe57f45);
    public static readonly SKColor Copper = Rgb(0xe08a52);
    public static readonly SKColor Cocoa = Rgb(0x7d4a32);
    public static readonly SKColor Straw = Rgb(0xf3cf6b);
    public static readonly SKColor Lime = Rgb(0x8fce4e);
    public static readonly SKColor Grass = Rgb(0x86c765);
    public static readonly SKColor Evergreen = Rgb(0x35906a);
    public static readonly SKColor Navy = Rgb(0x34568f);
    public static readonly SKColor Charcoal = Rgb(0x5a5068);
    public static readonly SKColor Lamplight = Rgb(0xffe58a);

    /// <summary>
    /// The fields are readonly but the elements are not: writing to one would change the set for
    /// everything that uses it. Bunting walks through a shuffled Bright and wraps round after its
    /// last colour.
    /// </summary>
    public static readonly SKColor[] Bright = [Red, Blue, Gold, Teal, Pink, Violet, Orange];
    public static readonly SKColor[] Bold = [Red, Blue, Teal, Violet];
    public static readonly SKColor[] Blooms = [Red, Gold, Pink, Violet, Rgb(0x5fa8f0), Orange];
    public static readonly SKColor[] Fruits = [Red, Gold, Orange, Lime, Violet];
    public static readonly SKColor[] Timbers = [Wood, Wood.Lighter(.2f), Rgb(0xb9784e), Rgb(0xe0ad72)];
    /// <summary>
    /// Brick and Terracotta are read here while the class initialises; declared further down, they
    /// would still be the transparent default.
    /// </summary>
    public static readonly SKColor[] Roofs = [Brick, Rgb(0xc4503f), Terracotta, Rgb(0x5577a8)];
    public static readonly SKColor[] Furs = [Rgb(0xf7a046), Rgb(0x8d93ad), Cream, Charcoal];
    public static readonly SKColor[] Pastels =
    [
        Rgb(0xffd47a), Rgb(0xf7a08b), Rgb(0xfff0d2), Rgb(0x9fdcc8), Rgb(0xf8b7c6), Rgb(0x9cc9ee), Rgb(0xffb56b), Rgb(0xcdb8ec),
    ];
}
