/*
 * Draws rewards: a coin, hearts, stars, a medal, a crown, a trophy, a chest, presents and a jigsaw
 * piece. The three hearts share one outline and one shine, so a change to either constant shows in
 * all of them, and EmptyStar repeats the measures of Star. Most of the relief is made by drawing a
 * shape twice with a small shift, the darker one first. Gift has a second form that takes colours,
 * and the plain form calls it.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    /// <summary>
    /// Its notch is at (0, -24) and its foot near y 43. BrokenHeart's crack line and pivot depend
    /// on both, so move them together.
    /// </summary>
    private const string HeartOutline = "M0-24C10-46 46-43 46-11C46 12 20 32 4 42Q0 44-4 42C-20 32-46 12-46-11C-46-43-10-46 0-24Z";
    private const string HeartShine = "M-35-14Q-34-26-22-27";

    public static void Coin(Pen pen)
    {
        // The darker edge reaches down to y 46 and the face only to 40, so 6 units of thickness
        // show below.
        pen.Ball(0, 3, 43, Rgb(0xf08c1c));
        pen.Oval(0, -2, 43, 42, Rgb(0xffd23a));
        pen.Fill(Oval(0, -2, 31, 30), Rgb(0xe8891c));
        // Both inner ovals end at y 28, but the darker one starts 4 units higher, leaving a
        // crescent of shade that makes the middle look sunken.
        pen.Fill(Oval(0, 0, 30, 28), Rgb(0xffb125));
        pen.Fill(Figures.Star(27, 13).At(0, 3), Ochre);
        pen.Gradient(Figures.Star(27, 13), Rgb(0xfff9c0), Lemon);
        pen.Gloss("M-33-17Q-27-31-13-36", 4.5f);
    }

    public static void Heart(Pen pen)
    {
        pen.Shape(HeartOutline, Ruby);
        pen.Gloss(HeartShine, 6.5f);
    }

    public static void InfinityHeart(Pen pen)
    {
        const string loop = "M0 2C-9-13-26-11-26 2S-9 17 0 2S26-11 26 2S9 17 0 2Z";
        pen.Shape(HeartOutline, Rgb(0xff4f86));
        pen.Gloss(HeartShine, 6.5f);
        pen.Line(loop, Rgb(0x8c1846), 13);
        // The same loop in white, 6 units narrower, leaves a dark border of 3 on each side.
        pen.Line(loop, White, 7);
    }

    public static void BrokenHeart(Pen pen)
    {
        // The zigzag is the crack; the rest of the border lies outside the heart. Cutting with
        // this one figure, once by Except and once by Intersect, gives two halves whose edges
        // match.
        Figure leftOfCrack = "M0-50V-24L-9-8L7 4L-5 20L0 30V50H-50V-50Z";
        // Moving the outline up by 44 brings its foot to the pivot, so the halves turn 7 degrees
        // each way about the foot and open at the top.
        pen.At(2, 42, turn: 7, scale: .9f, draw: () => pen.Shape(Path(HeartOutline).Except(leftOfCrack).At(0, -44), Ruby.Darker(.1f)));
        pen.At(-2, 42, turn: -7, scale: .9f, draw: () =>
        {
            pen.Shape(Path(HeartOutline).Intersect(leftOfCrack).At(0, -44), Ruby);
            pen.Gloss(Path(HeartShine).At(0, -44), 6.5f);
        });
    }

    public static void Star(Pen pen) => pen.At(0, 4, () =>
    {
        pen.Shape(Figures.Star(55, 31, softness: .33f), Rgb(0xffc226), () =>
        {
            // Five triangles, 72 degrees apart, shade one side of each point. They reach 58, past
            // the star's 55, so the star has to trim them.
            for (var point = 0; point < 5; point++)
                pen.Fill(Path("M0 0V-58L18-24Z").At(0, 0, point * 72), Amber.Faded(.5f));
            pen.Gradient(Figures.Star(38, 21, softness: .3f).At(-1, -1), Rgb(0xfff59a), Rgb(0xffd33a));
        });
        pen.Gloss("M-10-26L-3-36", 4.5f);
    });

    /// <summary>The hollow that a <see cref="Star"/> of the same size fills.</summary>
    public static void EmptyStar(Pen pen)
    {
        // Radii, softness and the shift of 4 must equal those in Star, or a filled star will not
        // cover its hollow.
        var hollow = Figures.Star(55, 31, softness: .33f).At(0, 4);
        pen.Fill(hollow, Rgb(0xd2a872));
        pen.Rim(hollow, 4, Palette.Toffee.Faded(.4f));
    }

    public static void Energy(Pen pen)
    {
        pen.Shape("M-6-46H20Q26-46 23-40L11-13H29Q36-13 31-7L-13 45Q-19 50-17 42L-7 9H-27Q-33 9-31 3L-14-41Q-12-46-6-46Z", Rgb(0xffd23a));
        pen.Gloss("M-7-36L-15-15", 4.5f);
    }

    public static void Medal(Pen pen)
    {
        // This ribbon goes first so that the lighter one crosses over it. The disc, whose top is
        // at y -15, then hides the lower ends of both.
        pen.Shape("M34-46H10L-12-4H12Z", Sky.Darker(.15f));
        pen.Shape("M-34-46H-10L12-4H-12Z", Sky, () => pen.Line("M-23-48L1-3", Cream, 6));
        pen.Ball(0, 16, 31, Gold);
        pen.Dot(0, 16, 22, Rgb(0xf0961c));
        pen.Gradient(Figures.Star(21, 10).At(0, 17), Rgb(0xfff9c0), Lemon);
        pen.Gloss("M-24 6Q-20-4-11-8", 3.5f);
    }

    public static void Crown(Pen pen)
    {
        pen.Shape("M-34 28L-42-18L-19 2L0-30L19 2L42-18L34 28Z", Gold);
        pen.BothSides(() => pen.Ball(41, -21, 7.5f, Lemon));
        pen.Ball(0, -33, 7.5f, Lemon);
        // The band starts at y 24 and covers the foot of the crown at 28.
        pen.Box(-38, 24, 76, 15, Amber, 7);
        pen.Shape("M0-4L9 8L0 19L-9 8Z", Ruby);
        pen.BothSides(() => pen.Dot(22, 14, 4, Sky));
        pen.Gloss("M-29 30h16", 3);
    }

    public static void Trophy(Pen pen)
    {
        // The handles come before the bowl, which covers their inner ends.
        pen.BothSides(() => pen.Shape(Thick("M26-31H36Q44-31 43-21Q40-3 18 0", 7.5f), Amber));
        pen.Shape("M-6 8H6Q5 22 17 29H-17Q-5 22-6 8Z", Amber);
        pen.Shape("M-30-39H30C31-8 19 13 0 13S-31-8-30-39Z", Rgb(0xffcb30), () =>
        {
            pen.Fill("M14-40Q18-4-6 14H34V-40Z", Amber.Faded(.55f));
            pen.Fill("M-23-40Q-23-10-12 4Q-17-14-16-40Z", White.Faded(.7f));
            pen.Fill(Rect(-32, -38, 64, 4.5f), Ochre.Faded(.45f));
        });
        pen.Box(-34, -46, 68, 9, Rgb(0xffd84a), 4.5f);
        pen.Box(-11, 12, 22, 6, Gold, 3);
        pen.Box(-26, 28, 52, 18, Rgb(0x8a4fd0), 4);
        pen.Box(-13, 33, 26, 8, Lemon, 2);
        pen.Gloss("M-27-42h18", 2);
        // A darker star 2 units lower serves as the shadow of the bright one.
        pen.Fill(Figures.Star(18, 9).At(2, -13), Rgb(0xe07c18));
        pen.Gradient(Figures.Star(18, 9).At(2, -15), White, Rgb(0xfff3a8));
    }

    public static void Chest(Pen pen)
    {
        pen.Box(-42, -4, 84, 43, Oak.Darker(.12f), 6, () => pen.Line("M-42 14h84M-42 26h84", Oak.Darker(.5f), 2));
        pen.Shape("M-44 0V-12Q-44-39-20-39H20Q44-39 44-12V0Z", Oak, () => pen.Line("M-44-15h88M-44-27h88", Oak.Darker(.4f), 2));
        pen.BothSides(() => pen.Box(20, -40, 13, 80, Gold, 4));
        // Laid over the seam between body and lid, which meet between y -4 and 0.
        pen.Box(-47, -6, 94, 12, Gold, 5);
        pen.Shape(Figures.Star(24, 13).At(0, 4), Lemon);
        pen.Dot(0, 3, 4, Palette.Cocoa);
        pen.Line("M0 4v6", Palette.Cocoa, 3.5f);
        pen.Gloss("M-13-32h14", 3.5f);
    }

    /// <summary>
    /// Having the pen as its only parameter lets this form be passed as an icon to Draw; the other
    /// form needs a lambda.
    /// </summary>
    public static void Gift(Pen pen) => Gift(pen, Grape, Gold);

    public static void Gift(Pen pen, SKColor paper, SKColor ribbon)
    {
        // The shade runs to y 7 and the lid, drawn later, ends at 0, so a strip of 7 remains as
        // the lid's shadow.
        pen.Box(-34, -6, 68, 50, paper, 7, () => pen.Fill(Rect(-36, -6, 72, 13), Ink.Faded(.25f)));
        pen.Box(-8, -4, 16, 48, ribbon, 1);
        pen.BothSides(() =>
        {
            pen.Shape("M0-22C6-48 34-52 33-34C32-22 14-20 0-22Z", ribbon);
            pen.Fill("M8-26Q16-38 23-35Q22-27 8-26Z", ribbon.Under(ribbon).Darker(.2f));
        });
        pen.Box(-41, -21, 82, 21, paper.Lighter(.12f), 6);
        // The knot comes last to hide where the bows meet the lid.
        pen.Box(-10, -26, 20, 27, ribbon, 5);
        pen.Gloss("M-33-14h12", 4);
    }

    /// <summary>A jigsaw piece.</summary>
    public static void Piece(Pen pen)
    {
        // Knobs at the top and right share their x of -8 and y of 9 with the sockets cut at the
        // bottom and left, so that equal pieces line up.
        var knobs = Union(Rect(-41, -24, 66, 66, 6), Circle(-8, -33, 12), Circle(34, 9, 12));
        pen.Shape(knobs.Except(Circle(-8, 35, 11) + Circle(-34, 9, 11)), Lime);
        pen.Gloss("M-33-12v-4h9", 4);
    }
}
