/*
 * Draws a gift box as three cut-outs, body, lid and bow, so that the lid and bow can move apart
 * from the box. The wrappings share the same shapes and differ only in paper, ribbon and printed
 * motif, which the private constructor stores. The drawing methods read those fields whenever a
 * piece is drawn. To assemble the box, put the lid's pivot LidHeight above the ground and the
 * bow's a further BowHeight up.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Characters;

/// <summary>A gift box in one wrapping, in pieces; put together it is about 210 wide and 240 tall.</summary>
public sealed class GiftBoxArt
{
    /// <summary>How far above the ground the lid's pivot lies.</summary>
    public const float LidHeight = 116;

    /// <summary>How far above the lid's pivot the bow's lies.</summary>
    public const float BowHeight = 56;

    private readonly SKColor _paper;
    private readonly SKColor _ribbon;
    /// <summary>
    /// Must be centred on the origin, because Print only moves it into place.
    /// </summary>
    private readonly Figure _motif;

    private GiftBoxArt(uint paper, uint ribbon, Figure motif)
    {
        _paper = Rgb(paper);
        _ribbon = Rgb(ribbon);
        _motif = motif;
        Body = Piece(new(-92, -152, 92, 4), DrawBody);
        Lid = Piece(new(-106, -70, 106, 14), DrawLid);
        Bow = Piece(new(-82, -72, 82, 38), DrawBow);
    }

    public static GiftBoxArt Red { get; } = new(0xf8434c, 0xffc53d, Star(11, 5.5f));

    public static GiftBoxArt Violet { get; } = new(0xa862ec, 0xffc53d, Star(12, 4.5f, points: 4));

    public static GiftBoxArt Green { get; } = new(0x56c430, 0xf8504c, Circle(0, 0, 7.5f));

    public static GiftBoxArt Orange { get; } = new(0xff9226, 0x2fc0b4, Heart(9));

    /// <summary>
    /// A square centred on the origin, so turning it by 45 degrees makes a diamond without shifting
    /// it.
    /// </summary>
    public static GiftBoxArt VioletBlue { get; } = new(0x6c5ce8, 0x5cd0ff, Rect(-6.5f, -6.5f, 13, 13, 2).At(0, 0, 45));

    /// <summary>The open box, standing on its pivot.</summary>
    public CutOut Body { get; }

    public CutOut Lid { get; }

    public CutOut Bow { get; }

    private static CutOut Piece(SKRect bounds, Action<Pen> draw) => new(bounds, canvas => draw(Icons.NewPen(canvas, weight: 4)));

    private void DrawBody(Pen pen)
    {
        // The glowing inside goes first; the front wall starts at -128 and covers its lower edge
        // at -126.
        pen.Shape("M-88-126L-72-148H72L88-126Z", _paper.Darker(.55f), () => pen.Glow(0, -118, 80, Tone.Gold.Light));
        pen.Shape("M-88-128H88L84-14Q83 0 69 0H-69Q-83 0-84-14Z", _paper, () =>
        {
            Print(pen, 36, -88);
            Print(pen, 66, -68);
            Print(pen, 36, -48);
            Print(pen, 66, -26);
            // The lid's shadow, laid over the print but under the ribbon. A closed lid reaches
            // down to -116 + 10 = -106, so the shade shows from there to -84.
            pen.Gradient(Rect(-90, -128, 180, 44), _paper.Darker(.6f).Faded(.6f), _paper.Faded(0));
        });
        Band(pen, Rect(-18, -128, 36, 128, 2));
    }

    private void DrawLid(Pen pen)
    {
        pen.Shape("M-101-32L-84-61Q-81-66-74-66H74Q81-66 84-61L101-32Z", _paper.Lighter(.3f));
        pen.Box(-102, -38, 204, 48, _paper.Lighter(.1f), 11, () => Print(pen, 46, -10));
        // Ends 40 wide at y -38, exactly where the front band of the same width begins.
        pen.Shape("M-20-38L-15-66H15L20-38Z", _ribbon.Lighter(.25f));
        Band(pen, Rect(-20, -38, 40, 48, 2));
        pen.Gloss("M-89-16v-5q0-5 5-5h14", 5.5f);
    }

    private void DrawBow(Pen pen)
    {
        pen.BothSides(() =>
        {
            pen.Shape("M4-10Q44-6 70 18L51 19L48 34Q30 10 2 6Z", _ribbon.Darker(.1f));
            pen.Shape("M4-10C16-66 78-84 78-38C78-6 36 4 4 2Z", _ribbon);
            // A colour under its own light gets deeper but keeps its hue: green 197 becomes 197 *
            // 197 / 255 = 152, while red 255 stays.
            pen.Fill("M18-10Q38-40 56-32Q54-12 18-10Z", _ribbon.Under(_ribbon).Darker(.2f));
        });
        pen.Box(-18, -24, 36, 34, _ribbon, 12);
        pen.Gloss("M-68-41q2-13 14-13");
    }

    /// <summary>
    /// The stripes run from -130 to 20, longer than either band, so one path serves both and
    /// Shape's outline has to trim it.
    /// </summary>
    private void Band(Pen pen, Figure band) =>
        pen.Shape(band, _ribbon, () => pen.BothSides(() => pen.Line("M10-130V20", Cream.Faded(.5f), 2.5f)));

    /// <summary>
    /// An x of 36 puts the motif at 38 and -38. The left one is flipped, which goes unseen only
    /// while motifs are symmetrical.
    /// </summary>
    private void Print(Pen pen, float x, float y) => pen.BothSides(() => pen.Fill(_motif.At(x + 2, y), Cream.Faded(.55f)));
}
