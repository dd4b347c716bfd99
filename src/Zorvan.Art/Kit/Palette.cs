using Zorvan.Art.Drawing;

namespace Zorvan.Art.Kit;

/// <summary>The flat colours of the interface, from light to dark. There is no black: shadows are <see cref="Dusk"/>.</summary>
public static class Palette
{
    public static readonly SKColor White = Colours.White;
    public static readonly SKColor Cream = Colours.Cream;
    public static readonly SKColor Sand = Colours.Rgb(0xf5dfb6);
    public static readonly SKColor Tan = Colours.Rgb(0xe2b57c);
    public static readonly SKColor Toffee = Colours.Rgb(0x9a6238);
    public static readonly SKColor Cocoa = Colours.Rgb(0x6b3a22);
    public static readonly SKColor Rose = Colours.Rgb(0xb4586a);
    public static readonly SKColor Plum = Colours.Rgb(0x63305c);
    public static readonly SKColor Dusk = Colours.Rgb(0x2a1438);
}
