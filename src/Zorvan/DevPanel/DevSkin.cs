using Zorvan.Engine.ImmediateGui;

namespace Zorvan.DevPanel;

/// <summary>The panel's look: plain, and light enough for the black text of the rivals overlay.</summary>
internal static class DevSkin
{
    private static readonly TextStyle Letters = new(20, Palette.Dusk) { Weight = FontWeight.Regular, LineHeight = 1.1f };
    private static readonly GuiStyle Line = new(Letters) { MinHeight = 38, Padding = Insets.Symmetric(4, 3) };

    public static GuiSkin Skin { get; } = new(
        Label: Line,
        Button: Line with
        {
            Text = Letters with { Color = Palette.White, Weight = FontWeight.SemiBold },
            Background = Tone.Blue.Edge,
            Accent = Tone.Orange.Lip,
            Align = Anchor.Center,
        },
        Field: Line with { Background = Palette.White, Accent = Tone.Orange.Lip });

    public static GuiStyle Wrapper { get; } = new(Letters) { Background = Palette.Dusk, Padding = 4 };
    public static GuiStyle Group { get; } = new(Letters) { Background = Palette.Sand, Padding = 6 };

    /// <summary>The white edge keeps it readable on any picture.</summary>
    public static GuiStyle Overlay { get; } = new(new TextStyle(25, SKColors.Black) { Outlines = [new TextOutline(Palette.White, 0.2f)] })
    {
        Align = Anchor.BottomRight,
        Padding = 10,
    };
}
