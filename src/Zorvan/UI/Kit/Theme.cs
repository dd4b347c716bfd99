using Zorvan.Art.Drawing;

namespace Zorvan.UI.Kit;

/// <summary>
/// The measures and text styles that every screen shares, in canvas units. Colours are in <see cref="Palette"/> and <see cref="Tone"/>.
/// </summary>
public static class Theme
{
    /// <summary>From the edge of the screen.</summary>
    public const float Margin = 17;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 13;

    public const float BarHeight = 51;

    /// <summary>What windows sit on.</summary>
    public static readonly SKColor Backdrop = Palette.Dusk.Faded(0.66f);

    private static readonly TextStyle Plain = new(22, Palette.Toffee) { Markup = new MarkupTheme() };

    extension(TextStyle)
    {
        /// <summary>Running text on cream.</summary>
        public static TextStyle Body => Plain with { Weight = FontWeight.SemiBold };

        /// <summary>Numbers and headings on cream.</summary>
        public static TextStyle Strong => Plain with { Size = 27, Color = Palette.Cocoa, Tracking = 0.01f, Fatten = 0.035f };

        /// <summary>A running countdown or counter on cream.</summary>
        public static TextStyle Timer => TextStyle.Strong with { Size = 24, TabularDigits = true };

        /// <summary>White on a dark ground.</summary>
        public static TextStyle Caption => TextStyle.On(Palette.Dusk);

        /// <summary>A golden heading on cream.</summary>
        public static TextStyle Title => TextStyle.TitleIn(Tone.Gold);

        /// <summary>A large golden heading on a dark ground, where it needs a halo.</summary>
        public static TextStyle Headline => TextStyle.HeadlineIn(Tone.Gold);

        public static TextStyle HeadlineIn(Tone tone) => TextStyle.TitleIn(tone) with
        {
            Size = 72,
            Outlines = [new TextOutline(Palette.Cream, 0.3f, 0.07f), .. TextStyle.TitleIn(tone).Outlines],
        };

        /// <summary>White on a colour, outlined in that colour's own dark.</summary>
        public static TextStyle On(Tone tone) => TextStyle.On(tone.Edge);

        public static TextStyle On(SKColor edge) => Plain with
        {
            Size = 30,
            Color = Palette.White,
            BottomColor = Palette.Cream,
            Tracking = 0.035f,
            Fatten = 0.035f,
            Outlines = [new TextOutline(edge, 0.21f, 0.06f)],
        };

        public static TextStyle TitleIn(Tone tone) => Plain with
        {
            Size = 36,
            Color = tone.Light,
            BottomColor = tone.Base,
            Tracking = 0.045f,
            Fatten = 0.026f,
            Outlines = [new TextOutline(tone.Edge, 0.2f, 0.07f), new TextOutline(Palette.White, 0.02f, -0.016f)],
        };
    }

    /// <summary>The names that translated texts use in their tags.</summary>
    private sealed class MarkupTheme : IMarkupTheme
    {
        public Sprite? FindSprite(string name) => Sprites.Inline.GetSprite(name);

        public TextStyle ApplyStyle(string name, TextStyle style)
        {
            if (name == "large") return style.Sized(style.Size * 1.4f);
            if (name == "Display Gold Caption") return TextStyle.Title.Sized(style.Size);

            var tone = name switch { "red" => Tone.Red, "green" => Tone.Green, "gold" => Tone.Gold, "blue" => Tone.Blue, _ => null };
            return tone is null ? style : style.Colored(style.Outlines.Count > 0 ? tone.Light : tone.Lip);
        }
    }
}

/// <summary>What lies over what in a scene. The screen's own elements are at 0.</summary>
public static class SortOrders
{
    public const int Menu = 10;
    public const int Windows = 100;
    public const int Flyers = 200;
    public const int Tutorial = 300;
    public const int Spinner = 400;
    public const int DevPanel = 500;
}
