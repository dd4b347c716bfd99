/*
 * Builds the dog's face from interchangeable cut-outs: a pair of eyes and a mouth are drawn over
 * the head, and swapping them changes his mood. Eyes places a brow and an eye on both sides, while
 * Muzzle adds the nose to a mouth. The properties hold only bounds and drawing code; colours are
 * read when a piece is drawn, so the order of static initialisers across the partial class does
 * not matter.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Characters;

// The head, the eyes and the mouths share one pivot: the middle of the head.
public static partial class DogArt
{
    private const string RaisedBrow = "M-7-30Q2-35 11-29";
    /// <summary>
    /// Written for the right eye, where negative x points to the nose: the inner end, at y -33,
    /// stands above the outer one at -24.
    /// </summary>
    private const string WorriedBrow = "M-10-33Q-2-25 12-24";
    private const string LoweredLid = "M-15 2Q0 14 15 2";

    private static readonly SKColor Dark = Rgb(0x3a2030);

    public static CutOut Head { get; } = Piece(new(-89, -75, 89, 78), pen =>
        pen.Shape("M0-72C46-72 74-48 78-10C80 4 87 14 85 28C80 60 42 75 0 75S-80 60-85 28C-87 14-80 4-78-10C-74-48-46-72 0-72Z", Fur, () =>
        {
            // Overshoots the head's outline, 80 against 75 at the chin, so that no strip of fur
            // shows at the edge.
            pen.Fill("M-6-74C-7-40-8-8-20 12C-42 18-54 34-52 52Q-50 78 0 80Q50 78 52 52C54 34 42 18 20 12C8-8 7-40 6-74Z", Milk);
            pen.BothSides(() => pen.Fill(Oval(59, 33, 13, 8.5f), Rgb(0xff5a6e).Faded(.5f), blur: 2.5f));
        }));

    public static CutOut OpenEyes { get; } = Eyes(RaisedBrow, OpenEye);

    public static CutOut ClosedEyes { get; } = Eyes(RaisedBrow, (pen, _) => pen.Line(LoweredLid, Dark, 5));

    public static CutOut HappyEyes { get; } = Eyes(RaisedBrow, (pen, _) => pen.Line("M-14 5Q0-18 14 5", Dark, 6.5f));

    public static CutOut SadEyes { get; } = Eyes(WorriedBrow, (pen, side) =>
    {
        OpenEye(pen, side);
        // Drawn after the eye, so that the water covers its lower rim.
        pen.Fill("M-16 13Q0 19 16 13Q12 23 0 23T-16 13Z", Rgb(0xb4ecff).Faded(.95f));
    });

    public static CutOut ClosedSadEyes { get; } = Eyes(WorriedBrow, (pen, _) => pen.Line(LoweredLid, Dark, 5));

    public static CutOut CalmMouth { get; } = Muzzle(pen => Grin(pen, "M-13 45Q-5 46 0 39Q5 46 13 45C13 67-13 67-13 45Z", tongue: 59));

    public static CutOut HappyMouth { get; } = Muzzle(pen => Grin(pen, "M-22 42Q-9 48 0 39Q9 48 22 42C20 74-20 74-22 42Z", tongue: 64));

    /// <summary>
    /// The upright stops at y 45, where the arc's crown (46) meets it.
    /// </summary>
    public static CutOut SadMouth { get; } = Muzzle(pen => pen.Line("M0 34V45M-13 53Q0 39 13 53", Dark, 3.2f));

    /// <summary>Hangs from its own tip.</summary>
    public static CutOut Tear { get; } = Piece(new(-9, -2, 9, 24), pen =>
        pen.Shape("M0 0Q10 14 6 19Q0 25-5 19Q-9 14 0 0Z", Rgb(0x8fdcff), outlined: false));

    /// <summary>A pair of eyes; each is told its side, -1 or 1, because their highlights do not mirror.</summary>
    private static CutOut Eyes(Figure brow, Action<Pen, int> eye) => Piece(new(-57, -35, 57, 28), pen =>
    {
        pen.BothSides(() => pen.Line(brow.At(36, 3), EarFur, 5));
        pen.At(-36, 3, () => eye(pen, -1));
        pen.At(36, 3, () => eye(pen, 1));
    });

    private static void OpenEye(Pen pen, int side)
    {
        pen.Fill(Oval(0, 0, 18, 20), White);
        // Shifts the dark of the eye 1.5 towards the nose: right for side -1, left for side 1.
        pen.Shape(Oval(-side * 1.5f, -.5f, 16, 19), Dark, outlined: false, inside: () =>
        {
            pen.Fill(Oval(-side, 12, 12, 10), EarFur, blur: 2);
            pen.Fill(Oval(-side, -1, 10, 12), Dark);
        });
        pen.Dot(-5 - side, -7, 5.6f, White);
        pen.Dot(5, 7, 2.8f, White);
        pen.Line("M-18 0A18 20 0 0 1 18 0", Dark, 2.6f);
    }

    private static CutOut Muzzle(Action<Pen> mouth) => Piece(new(-29, 12, 29, 69), pen =>
    {
        mouth(pen);
        // The nose comes last and covers the top of the mouth's upright line.
        pen.Gradient("M0 14C10 14 16 17 15 23C14 30 5 35 0 35S-14 30-15 23C-16 17-10 14 0 14Z", Rgb(0x5c3848), Dark);
        pen.Fill(Oval(-4, 19.5f, 5.5f, 2.6f), White.Faded(.7f));
    });

    private static void Grin(Pen pen, Figure opening, float tongue)
    {
        pen.Fill(opening, Rgb(0x7c2038));
        // The clip trims the tongue to the mouth: centred on 59 it would reach y 69, but the calm
        // mouth ends near 61.
        pen.Clip(opening, () => pen.Fill(Oval(0, tongue, 14, 10), Rgb(0xff7d92)));
        pen.Line(opening, Dark, 2.6f);
        pen.Line("M0 32V38M-26 37C-20 48-6 48 0 38C6 48 20 48 26 37", Dark, 3.2f);
    }
}
