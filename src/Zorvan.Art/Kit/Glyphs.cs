/*
 * Draws the white symbols on buttons and keeps a few outlines that other code in the assembly can
 * share. Draw hands the chosen symbol method to Icons.Draw together with the edge colour; the
 * symbols have the same signature so that they can be passed in this way. A symbol builds a Figure
 * and gives it to Emboss, which adds the edge and the white face. MusicOff and SoundOff go through
 * StrikeOut, which draws the plain symbol and a bar across it.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

/// <summary>White symbols for coloured buttons, in a 100 × 100 box round the origin, outlined like a label in the button's edge.</summary>
public static class Glyphs
{
    /// <summary>
    /// The teeth reach inwards to 21, inside the disc of 33 but clear of the hole of 15, so they
    /// join the disc without filling the hole. Tooth 2 is turned by 90 degrees.
    /// </summary>
    internal static readonly Figure GearOutline =
        Union([Circle(0, 0, 33), .. Enumerable.Range(0, 8).Select(tooth => Rect(-9.5f, -45, 19, 24, 5.5f).At(0, 0, tooth * 45))])
            .Except(Circle(0, 0, 15));

    /// <summary>
    /// The stems end flush with the right edges of the heads: -24 + 17 = -7 and 24 + 17 = 41.
    /// </summary>
    internal static readonly Figure NotesOutline =
        Union(Oval(-24, 28, 17, 14), Oval(24, 19, 17, 14), "M-17 28V-28Q-17-33-12-34L35-44Q41-45 41-39V19H31V-21L-7-13V28Z");

    /// <summary>
    /// Stops at x = 6 to leave the right side free for the sound waves.
    /// </summary>
    internal static readonly Figure SpeakerOutline = "M-38-16H-24L-2-36Q6-41 6-31V31Q6 41-2 36L-24 16H-38Q-45 16-45 9V-9Q-45-16-38-16Z";

    /// <summary>Draws a glyph as large as fits the box, which looks right at 60% of a button's size.</summary>
    public static void Draw(SKCanvas canvas, Action<Pen, SKColor> glyph, SKRect box, SKColor edge) =>
        Icons.Draw(canvas, pen => glyph(pen, edge), box, shadow: false);

    /// <summary>
    /// Thick turns the strokes into an area, which Emboss needs in order to edge it and fill it
    /// with a gradient.
    /// </summary>
    public static void Plus(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M-27 0H27M0-27V27", 22));

    public static void Close(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M-23-23L23 23M23-23L-23 23", 21));

    /// <summary>
    /// Scaled because the edge adds 6.5 outside the shape: 45 × .94 + 6.5 is 48.8 at the sides,
    /// within the box's 50, where full size would reach 51.5.
    /// </summary>
    public static void Gear(Pen pen, SKColor edge) => Emboss(pen, edge, GearOutline.At(0, -1, scale: .94f));

    public static void Menu(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M-30-28H30M-30-1H30M-30 26H30", 15));

    public static void Previous(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M10-28L-18 0L10 28", 22));

    public static void Next(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M-10-28L18 0L-10 28", 22));

    public static void Tick(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M-29 2L-10 22L29-22", 21));

    public static void Info(Pen pen, SKColor edge) => Emboss(pen, edge, Thick("M0 0V28", 21) + Circle(0, -30, 12));

    public static void Music(Pen pen, SKColor edge) => Emboss(pen, edge, NotesOutline.At(-2, 0, scale: .88f));

    public static void Sound(Pen pen, SKColor edge) =>
        Emboss(pen, edge, (SpeakerOutline + Thick("M21-13Q27 0 21 13M36-27Q51 0 36 27", 9)).At(0, 0, scale: .88f));

    public static void MusicOff(Pen pen, SKColor edge) => StrikeOut(pen, edge, Music);

    public static void SoundOff(Pen pen, SKColor edge) => StrikeOut(pen, edge, Sound);

    public static void Exit(Pen pen, SKColor edge) =>
        Emboss(pen, edge, Thick("M-4-33H-33V33H-4", 14) + Union(Thick("M-8 0H24", 16), Thick("M20-17L38 0L20 17Z", 9)));

    /// <summary>
    /// The bracket's corner is at (-32, -32), with its arms pointing inwards. Windowed puts the
    /// corner at (-15, -15) and points the arms outwards.
    /// </summary>
    public static void FullScreen(Pen pen, SKColor edge) => Emboss(pen, edge, InEachCorner("M-32-13V-32H-13"));

    /// <summary>The way back from <see cref="FullScreen"/>.</summary>
    public static void Windowed(Pen pen, SKColor edge) => Emboss(pen, edge, InEachCorner("M-34-15H-15V-34"));

    /// <summary>
    /// Drawn upright, then turned by 45 degrees so that the point is at the lower left. The 7-unit
    /// gap under the rubber is filled by the edges of both pieces.
    /// </summary>
    public static void Pencil(Pen pen, SKColor edge) =>
        Emboss(pen, edge, Path("M-13-21H13V24L0 47L-13 24ZM-13-28V-37Q-13-45-5-45H5Q13-45 13-37V-28Z").At(0, 0, 45));

    public static void Play(Pen pen, SKColor edge) => Emboss(pen, edge, "M-24-28Q-24-41-13-34L33-6Q41 0 33 6L-13 34Q-24 41-24 28Z");

    /// <summary>Two bulbs between caps, the sand run low in the top: something is on its way.</summary>
    public static void Hourglass(Pen pen, SKColor edge)
    {
        Emboss(pen, edge, Union(Rect(-27, -40, 54, 12, 6), Rect(-27, 28, 54, 12, 6)));
        Emboss(pen, edge, "M-19-28H19Q19-8 5 0Q19 8 19 28H-19Q-19 8-5 0Q-19-8-19-28Z");
        // Sand is filled after the glass has been embossed, because the white face would cover it.
        // Its tint comes from the edge, so it suits the button's colour.
        pen.Fill("M-10-14H10Q6-7 0-3Q-6-7-10-14Z", edge.Mix(White, .35f));
        pen.Fill("M0 6L13 22Q13 25 10 25H-10Q-13 25-13 22Z", edge.Mix(White, .35f));
    }

    public static void Copy(Pen pen, SKColor edge)
    {
        // The rear sheet goes first, so that the front one, 22 further right and down, covers its
        // corner and separates itself with its own edge.
        Emboss(pen, edge, Rect(-35, -39, 48, 54, 9));
        Emboss(pen, edge, Rect(-13, -17, 48, 54, 9));
    }

    /// <summary>
    /// The arc leaves a quarter of the circle open. The arrowhead is centred on (0, -29), at the
    /// arc's radius of 29, and points right.
    /// </summary>
    public static void Restart(Pen pen, SKColor edge) =>
        Emboss(pen, edge, Union(Thick(Arc(29, 90, 360), 16), Thick("M0-45L23-29L0-13Z", 8)).At(0, 4));

    private static Figure InEachCorner(Figure line) => Join(Enumerable.Range(0, 4).Select(corner => Thick(line, 15).At(0, 0, corner * 90)));

    private static void StrikeOut(Pen pen, SKColor edge, Action<Pen, SKColor> glyph)
    {
        const string stroke = "M-34-34L34 34";
        glyph(pen, edge);
        // The wide stroke in the edge colour leaves 5.5 on either side of the red one, which parts
        // the bar from the symbol.
        pen.Line(stroke, edge, 22);
        pen.Line(stroke, Tone.Red.Light, 11);
    }

    /// <summary>
    /// The order matters: the face goes last and hides the inner half of the 13-wide lines, leaving
    /// 6.5 outside. The copy 5 lower makes the edge thicker below, 11.5 in all, like a raised
    /// button.
    /// </summary>
    private static void Emboss(Pen pen, SKColor edge, Figure shape)
    {
        pen.Line(shape.At(0, 5), edge, 13);
        pen.Line(shape, edge, 13);
        pen.Gradient(shape, White, Cream);
    }
}
