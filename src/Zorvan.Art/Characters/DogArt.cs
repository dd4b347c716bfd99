/*
 * Draws the dog's body, limbs, ears, clothes and magnifier as separate cut-outs, so that they can
 * be posed by placing and turning them on their pivots. Piece wraps their drawing code with a
 * common pen style, and the face's cut-outs use it too. Portrait shows how pieces combine: it
 * draws them in order from back to front on one canvas, under a shared scale. Only one limb and
 * one ear are drawn here; the opposite one is made by mirroring.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Characters;

/// <summary>The detective dog in pieces; put together he is 320 tall. A limb or an ear is the one on the right of the picture.</summary>
public static partial class DogArt
{
    private static readonly SKColor Fur = Rgb(0xf7a94c);
    private static readonly SKColor EarFur = Rgb(0xa85a2e);
    private static readonly SKColor FurLine = Rgb(0x5c2c24);
    private static readonly SKColor Milk = Rgb(0xfff7e6);
    private static readonly SKColor Tweed = Rgb(0x27b0a4);
    private static readonly SKColor Scarlet = Rgb(0xf24a48);

    /// <summary>Pivots on the hips.</summary>
    public static CutOut Body { get; } = Piece(new(-62, -94, 62, 18), pen => pen.At(0, 38, () =>
    {
        // Heights here count from a point 38 below the hips, and the shift brings y -38 to the
        // pivot. The neck at -128 so lands on -90, just inside the top bound of -94.
        pen.Shape("M-32-128C-50-100-54-60-44-40Q-34-24 0-24T44-40C54-60 50-100 32-128Z", Fur, () => pen.Fill(Oval(0, -78, 30, 58), Milk));
        pen.BothSides(() =>
        {
            // Starts 4 from the middle and ends 24 from it, so that the two halves leave an
            // opening 8 wide at the neck and 48 at the hem.
            pen.Shape("M4-128H34C50-108 58-74 59-46Q44-34 24-38Q10-74 4-128Z", Tweed);
            pen.Line("M33-62l15-3", Tweed.Darker(.6f), 3);
            pen.Ball(25, -78, 4, Gold);
        });
    }));

    public static CutOut BowTie { get; } = Piece(new(-29, -15, 29, 15), pen =>
    {
        pen.BothSides(() => pen.Shape("M0 0L20-11Q26-12 26 0T20 12Z", Scarlet));
        // The knot goes on last, to hide the point where the two wings meet.
        pen.Oval(0, 0, 7, 7.5f, Scarlet);
    });

    /// <summary>
    /// The toes point right, so the bounds are lopsided; Mirrored turns -20 to 33 into -33 to 20
    /// for the other leg.
    /// </summary>
    public static CutOut Leg { get; } = Piece(new(-20, -9, 33, 41), pen =>
    {
        pen.Shape("M-15-6H15L16 14C32 16 34 38 18 38H-8Q-18 38-17 24Z", Fur, () => pen.Fill(Oval(6, 32, 28, 15), Milk));
        pen.Line("M8 37v-7M18 37v-7", FurLine, 2.2f);
    });

    /// <summary>Hangs from the shoulder.</summary>
    public static CutOut Sleeve { get; } = Piece(new(-21, -17, 21, 53), pen =>
    {
        // The top is a half circle centred on the pivot, so the shoulder keeps its outline however
        // the sleeve turns.
        pen.Shape("M-14 0A14 14 0 0 1 14 0L16 46H-16Z", Tweed);
        pen.Box(-18, 38, 36, 12, Tweed.Darker(.16f), 5);
    });

    /// <summary>Sits 61 below the shoulder.</summary>
    public static CutOut Paw { get; } = Piece(new(-20, -19, 20, 19), pen =>
    {
        // Placed 61 below the shoulder, the paw starts at 45 and overlaps the cuff, which ends at
        // 50.
        pen.Oval(0, 0, 17, 16, Milk);
        pen.Line("M-5 15v-7M5 15v-7", FurLine, 2.2f);
    });

    /// <summary>
    /// The pale oval reaches x -88, far past the bounds, and counts on Shape to keep its inside
    /// within the outline.
    /// </summary>
    public static CutOut Tail { get; } = Piece(new(-67, -55, 7, 17), pen =>
        pen.Shape("M4 12C-40 20-70-6-63-46Q-60-56-53-48C-42-26-26-12 4-12Z", Fur, () => pen.Fill(Oval(-62, -46, 26, 24), Milk)));

    /// <summary>Pivots where the paw grips it.</summary>
    public static CutOut Magnifier { get; } = Piece(new(-36, -96, 36, 29), pen =>
    {
        pen.Box(-6, -30, 12, 56, Rgb(0x9a4a2c), 6);
        pen.Box(-8, -32, 16, 11, Gold, 3);
        pen.Ball(0, -60, 33, Gold);
        // The glass is 8.5 smaller in radius than the gold disc under it, which leaves the rim.
        pen.Ball(0, -60, 24.5f, Rgb(0xb4ecff), () => pen.Line("M-26-46L10-86M-12-40L22-78", White.Faded(.55f), 7));
    });

    public static CutOut Ear { get; } = Piece(new(-14, -14, 49, 89), pen =>
    {
        pen.Shape("M-8-8C14-20 38 4 44 36C50 66 42 86 25 86C6 86 2 68 1 46C0 26-18 4-8-8Z", EarFur);
        pen.Line("M14 4Q28 16 33 38", Milk.Faded(.25f), 5);
    });

    /// <summary>A deerstalker worn sideways, so that both peaks show in the silhouette.</summary>
    public static CutOut Hat { get; } = Piece(new(-96, -68, 96, 18), pen =>
    {
        // The peaks start at x 26, well inside the crown's edge at 59, so the crown drawn after
        // them hides their inner ends.
        pen.BothSides(() => pen.Shape("M50-14Q76-12 92 8Q94 14 86 14Q56 16 26 8Z", Tweed.Darker(.14f)));
        pen.BothSides(() => pen.Shape("M0-52C5-67 21-68 20-58C18-51 7-50 0-52Z", EarFur));
        pen.Shape("M-59 0C-60-34-32-52 0-52S60-34 59 0Q0 14-59 0Z", Tweed, () => Check(pen));
        pen.Shape("M-59-8Q0 4 59-8Q63-2 60 4Q0 18-60 4Q-63-2-59-8Z", Scarlet);
        pen.Oval(0, -53, 5.5f, 5, Gold);
    });

    /// <summary>The dog's head filling a square: the icon of the game's window.</summary>
    public static void Portrait(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas);
        pen.Within(rect, () => pen.At(0, 11, scale: .44f, draw: () =>
        {
            Head.Draw(canvas);
            OpenEyes.Draw(canvas);
            CalmMouth.Draw(canvas);
            // The ears follow the face and the hat comes last, so that its peaks lie over the tops
            // of the ears.
            pen.BothSides(() => pen.At(64, -44, () => Ear.Draw(canvas)));
            pen.At(0, -58, () => Hat.Draw(canvas), turn: -5);
        }));
    }

    /// <summary>
    /// Weaves the tweed pattern: broad dark bands both ways, then thin gold lines at the half
    /// steps, midway between the upright bands.
    /// </summary>
    private static void Check(Pen pen)
    {
        var thread = Tweed.Darker(.7f).Faded(.32f);
        for (var warp = -2; warp <= 2; warp++)
            pen.Line(Meridian(warp), thread, 9);
        for (var y = -8; y > -50; y -= 19)
            pen.Line($"M-70 {y}Q0 {y + 12} 70 {y}", thread, 8);
        for (var warp = -2.5f; warp < 3; warp++)
            pen.Line(Meridian(warp), Tone.Gold.Light.Faded(.6f), 1.5f);

        // The lines fan out from 11 apart at the top to 25 at the bottom, to follow the dome. The
        // string must become a Figure directly, or -27.5 could be written with a decimal comma.
        static Figure Meridian(float place) => $"M{place * 11} -58Q{place * 25} -36 {place * 25} 20";
    }

    /// <summary>
    /// Makes a fresh pen for every drawing, so no setting carries over from one piece to the next.
    /// The bounds are passed on unmeasured: when a path grows, widen them by hand and leave room
    /// for the outline.
    /// </summary>
    private static CutOut Piece(SKRect bounds, Action<Pen> draw) =>
        new(bounds, canvas => draw(new Pen(canvas, 2) { Weight = 3, Outline = FurLine, Shade = Rgb(0x9a3c3c).Faded(.15f) }));
}
