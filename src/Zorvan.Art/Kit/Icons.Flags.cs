/*
 * Draws round flags and picks one by language. Flag looks only at the part before the first hyphen
 * or underscore, in lower case, and returns a method to be run later with a pen. Each flag passes
 * its cloth to RoundFlag, which puts it on a ball and adds the shine last. Striped cloths share
 * Bands.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    /// <summary>
    /// Bands and the ball share this radius. Other cloths paint out to 50, so they count on the
    /// ball's edge to trim them.
    /// </summary>
    private const float FlagRadius = 44;
    private static readonly SKColor FlagBlue = Rgb(0x2a5cc4);
    private static readonly SKColor FlagRed = Rgb(0xe8383d);
    private static readonly SKColor FlagYellow = Rgb(0xffd02e);

    /// <summary>The round flag for a language code such as "de", "pt-BR" or "ru_RU"; the globe for a language without one.</summary>
    public static Action<Pen> Flag(string language) => language.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "en" => EnglishFlag,
        "ru" => RussianFlag,
        "de" => GermanFlag,
        "es" => SpanishFlag,
        "fr" => FrenchFlag,
        "pt" => BrazilianFlag,
        _ => Globe,
    };

    private static void EnglishFlag(Pen pen) => RoundFlag(pen, () =>
    {
        const string saltire = "M-44-44L44 44M44-44L-44 44";
        const string cross = "M-48 0H48M0-48V48";
        pen.Dot(0, 0, 50, FlagBlue);
        // White goes under red: 14 against 5 leaves a border of 4.5 on each side. The upright
        // cross comes last to cover the diagonals' centre.
        pen.Line(saltire, White, 14);
        pen.Line(saltire, FlagRed, 5);
        pen.Line(cross, White, 25);
        pen.Line(cross, FlagRed, 14);
    });

    private static void RussianFlag(Pen pen) => RoundFlag(pen, () => Bands(pen, White, FlagBlue, FlagRed));

    private static void GermanFlag(Pen pen) => RoundFlag(pen, () => Bands(pen, Rgb(0x2e2636), FlagRed, FlagYellow));

    /// <summary>
    /// Bands stack from top to bottom; the turn of -90 brings the first colour to the left.
    /// </summary>
    private static void FrenchFlag(Pen pen) => RoundFlag(pen, () => pen.At(0, 0, () => Bands(pen, FlagBlue, White, FlagRed), turn: -90));

    private static void SpanishFlag(Pen pen) => RoundFlag(pen, () =>
    {
        // Yellow is listed twice to make its stripe 44 deep, against 22 for each red.
        Bands(pen, FlagRed, FlagYellow, FlagYellow, FlagRed);
        pen.Fill("M-24-7H-6V5Q-6 13-15 13T-24 5ZM-22-9L-24-15L-18-13L-15-17L-12-13L-6-15L-8-9Z", FlagRed);
        pen.Fill(Rect(-15, -5, 7, 7) + Rect(-22, 2, 7, 6), Cream);
    });

    private static void BrazilianFlag(Pen pen) => RoundFlag(pen, () =>
    {
        pen.Dot(0, 0, 50, Rgb(0x22a84e));
        pen.Fill("M0-28L39 0L0 28L-39 0Z", FlagYellow);
        pen.Dot(0, 0, 16, FlagBlue);
        pen.Clip(Circle(0, 0, 16), () => pen.Line("M-17-5Q2-7 17 6", White, 4));
    });

    private static void Bands(Pen pen, params SKColor[] colours)
    {
        // Each band is as tall as the whole flag and the next covers its lower part, so order
        // matters and no seams show. Three colours start at -44, about -14.7 and 14.7.
        foreach (var (index, colour) in colours.Index())
            pen.Fill(Rect(-FlagRadius, FlagRadius * (2f * index / colours.Length - 1), FlagRadius * 2, FlagRadius * 2), colour);
    }

    private static void RoundFlag(Pen pen, Action cloth)
    {
        pen.Ball(0, 0, FlagRadius, Steel, cloth);
        pen.Line(Arc(36, 295, 330), White.Faded(.55f), 4);
    }
}
