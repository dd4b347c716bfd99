using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>The kitchen's furniture, and what hangs on its walls.</summary>
internal static class KitchenFittings
{
    [Prop(Fixed = true, Top = 59, TopWidth = 84)]
    public static void Cooker(Pen pen, Look look)
    {
        var enamel = look.NewDice().OneOf(Red, Teal, Blue, Cream);
        pen.Shadow(38);
        pen.Box(-41, -56, 82, 56, enamel, 4);
        for (var knob = 0; knob < 5; knob++) pen.Ball(knob * 15 - 30, -48, 3.2f, Gold);
        pen.Box(-33, -40, 66, 34, enamel.Lighter(.25f), 4);
        pen.Box(-25, -31, 50, 21, Cocoa, 4, () =>
        {
            pen.Glow(0, -16, 34, Orange);
            if (look.Has("loaf in the oven")) pen.Shape("M-16-12q0-14 16-14t16 14Z", Straw);
        });
        pen.Tube("M-24-36H24", Steel, 2.4f);
        pen.Box(-43, -60, 86, 6, Iron, 2);
    }

    /// <summary>
    /// The kitchen clock screwed to the wall, its paint and its hands the same in both pictures: a kitchen shows a clock in nearly every
    /// picture, and one that changed in all of them would be the first thing a player checks.
    /// </summary>
    [Prop(Fixed = true)]
    public static void StillClock(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var frame = dice.OneOf(Bright);
        pen.Shape(dice.Chance() ? Rect(-22, -22, 44, 44, 5) : Circle(0, 0, 22), frame);
        pen.Dial(0, 0, 15.5f, dice.Chance());
    }

    /// <summary>The back of a chair pulled up to a table right in front of the viewer, for the frame's near corner to cut.</summary>
    [Prop(Fixed = true)]
    public static void ChairBack(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Red, Teal, Blue, Wood);
        pen.Gradient(Rect(-10, -40, 170, 48), Ink.Faded(0), Ink.Faded(.2f));
        foreach (var x in (float[])[54, 80, 106]) pen.Box(x, -150, 11, 150, paint.Lighter(.12f), 4);
        foreach (var x in (float[])[22, 134]) pen.Box(x, -176, 17, 184, paint, 6, () => pen.Line($"M{x + 5} -168v170", paint.Lighter(.3f), 1.6f));
        pen.Shape("M14-186Q86-204 158-180V-154Q86-176 14-160Z", paint.Lighter(.06f), () =>
            pen.Line("M20-176Q86-192 152-171", paint.Lighter(.35f), 2));
        pen.Box(12, -40, 150, 14, paint.Darker(.08f), 5);
    }

    [Prop(Fixed = true)]
    public static void CookerHood(Pen pen, Look look)
    {
        pen.Box(-17, -220, 34, 190, Copper.Lighter(.15f));
        pen.Shape("M-17-44Q-20-18-42-10H42Q20-18 17-44Z", Copper, () => pen.Line("M-6-44L-16-8M6-44L16-8", Copper.Darker(.3f), 1));
        pen.Box(-45, -11, 90, 11, look.Colour("band", Bold), 2, () => pen.Spots(-40, -5.5f, 84, 0, 8, Gold));
    }

    [Prop(Fixed = true)]
    public static void Sink(Pen pen, Look look)
    {
        pen.Tube("M8-58V-78q0-8-8-8t-8 9", Gold, 3.2f);
        pen.Box(-41, -54, 82, 54, Wood);
        pen.Shape($"M-37-38H37V-5{Repeat("q-4.625 4-9.25 0", 8)}Z", White, () =>
            pen.Gingham(-37, -38, 74, 38, 4.6f, look.Colour("curtain", Bold)));
        pen.Box(-44, -59, 88, 6, Wood.Lighter(.2f));
        if (look.Has("suds")) pen.Shape(Puff(-14, -63, 15, 6, 8), White);
        pen.Box(-31, -61, 62, 24, White, 5);
    }

    [Prop(Fixed = true, Top = 124, TopWidth = 58)]
    public static void Fridge(Pen pen, Look look)
    {
        var enamel = look.NewDice().OneOf(Pastels);
        pen.Shadow(30);
        pen.Box(-31, -124, 62, 124, enamel, 11, () => pen.Line("M-31-82H31", enamel.Darker(.6f), 1.4f));
        pen.Tube("M-22-104v14M-22-73v22", Steel, 3);
        pen.At(6, -52, turn: 6, scale: .7f, draw: () =>
        {
            pen.Box(-24, -19, 48, 38, White);
            Artwork(pen, look.Picture("drawing", Artworks, ArtworkSubjects));
        });
        pen.Shape(Star(11, 5.5f).At(10, -103, 10), look.Colour("magnet", Bold));
        // The heart magnet pins the child's drawing at its top edge: low on the door it would stand at the height of a visitor's hat
        // and read as a heart worn on it.
        pen.Shape(Heart(6).At(6, -64), Red);
    }

    public static void HangingPan(Pen pen, Look look)
    {
        var metal = look.Colour("metal", [Copper, Iron, Red, Teal]);
        pen.Tube("M0 2V26", Cocoa, 4);
        pen.Ball(0, 40, 16, metal, () => pen.Dot(0, 40, 11.5f, metal.Darker(.22f)));
    }

    [Prop(Facing = true)]
    public static void HangingLadle(Pen pen, Look look)
    {
        var enamel = look.Colour("enamel", Bright);
        pen.Tube("M-9 1V40", enamel, 3.4f);
        pen.Shape("M-11 38H13Q12 53 1 53T-11 38Z", enamel);
    }

    public static void TeaTowel(Pen pen, Look look)
    {
        var colour = look.Colour("cloth", Bold);
        pen.Shape("M-13-2H13L15 44H-14Z", White, () =>
        {
            if (look.Has("checked")) pen.Gingham(-15, -2, 30, 46, 4.4f, colour);
            else pen.Bands(26, 42, 3.4f, colour);
        });
    }

    [Prop(Facing = true)]
    public static void OvenGlove(Pen pen, Look look)
    {
        pen.Line("M0 0v9", Cocoa, 1.6f);
        pen.Shape("M-9 12H8V20Q20 20 18 30L9 32Q9 46-2 46T-11 28Z", look.Colour("cloth", Bright), () =>
            pen.Spots(-9, 20, 28, 26, 7, Cream));
        pen.Box(-11, 8, 21, 7, Cream, 2);
    }

    /// <summary>Bunches of herbs hung head down from a peg rail to dry, each tied at the stalks with twine.</summary>
    public static void DriedHerbs(Pen pen, Look look)
    {
        var flowers = look.Colour("flowers", [Violet.Lighter(.25f), Gold, Pink]);
        pen.Line("M-14 8L0 0L14 8", Cocoa, 1);
        pen.Tube("M-22 8H22", Wood, 3.4f);
        foreach (var (x, drop, colour) in ((float, float, SKColor)[])[(-14, 34, Leaf), (0, 44, flowers), (14, 30, Evergreen)])
        {
            pen.Line($"M{x} 8V16", Straw.Darker(.2f), 1.4f);
            pen.Shape($"M{x} 15Q{x + 10} {15 + drop * .45f} {x} {15 + drop}Q{x - 10} {15 + drop * .45f} {x} 15Z", colour, () =>
            {
                for (var y = 22f; y < 12 + drop; y += 6) pen.Line($"M{x} {y}l-5 5M{x} {y}l5 5", colour.Darker(.2f), .8f);
            });
            pen.Box(x - 3, 13, 6, 4, Straw, 1);
        }
    }

    public static void OnionString(Pen pen, Look look)
    {
        var skin = look.Colour("onions", [Straw, Violet, Cream, Red]);
        pen.Tube("M0 0V44", Rope, 2);
        for (var i = 0; i < 5; i++) pen.Shape(Path("M0-10Q13 2 6 7H-6Q-13 2 0-10Z").At(i % 2 * 12 - 6, 14 + i * 8, 20 - i % 2 * 40), skin);
    }

    public static void PetBowl(Pen pen, Look look)
    {
        pen.Shadow(16);
        if (look.Has("fish")) pen.At(0, -17, () => Fish(pen, Glass), scale: .85f, turn: -8);
        pen.Shape("M-14-13H14L19 0H-19Z", look.Colour("bowl", Bold), () => pen.Fill(Heart(4).At(0, -6), Cream));
    }

    /// <summary>The kitchen's cook, in the chef's hat: a second one in other clothes would read as the same cook twice.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Cook(Pen pen, Look look) => Folk(pen, look, new Outfit(ChefsHat, WoodenSpoon, Apron: true));

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void LittleCook(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? ChefsHat : null, WoodenSpoon, Apron: true));

    /// <summary>A grown-up of the family at breakfast, pouring the tea.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Parent(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: PouringTeapot, Scarf: look.Has("scarf")));

    /// <summary>A grown-up come in to sit by the fire, in a scarf, with a mug of cocoa to warm the hands.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void FiresideGuest(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, CocoaMug, Scarf: true));

    /// <summary>A child at breakfast with a bowl of porridge and its spoon.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithBowl(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, PorridgeBowl));

    /// <summary>A child at breakfast with a slice of buttered toast, a bow in the hair.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithToast(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("bow") ? HairBow : null, Toast));

    /// <summary>The hand come in from the yard with the morning's eggs in a basket on the arm: the kitchen has the one of them.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void FarmHand(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, EggsOnTheArm));

    /// <summary>A child carrying in the milk, the jug held in both hands.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithJug(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: CarriedJug));

    /// <summary>A child in an apron helping with the bread, a floury ball of dough held up in the hand.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithDough(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("bow") ? HairBow : null, Dough, Apron: true));

    private static void EggsOnTheArm(Pen pen, Look look)
    {
        pen.Line("M-8 9Q0-7 8 9", Cocoa, 1.6f);
        foreach (var (x, y) in ((float, float)[])[(-4, 7), (4, 7), (0, 5)]) pen.Oval(x, y, 3.2f, 4, White);
        pen.Shape("M-10 8H10L7 19H-7Z", Straw, () => pen.Line("M-10 12H10M-9 16H9", Wood, 1.2f));
    }

    private static void CarriedJug(Pen pen, Look look)
    {
        var stripes = look.Colour("jug", Bold);
        pen.Tube("M-6-5q-6 0-6 5t6 5", stripes, 1.8f);
        pen.Shape("M-6-10H9L5-6Q10 4 6 9H-6Q-9 2-6-6Z", White, () => pen.Bands(-4, 7, 3, stripes));
    }

    private static void Dough(Pen pen, Look look)
    {
        pen.Shape(Puff(0, -6, 9, 3, 5), Cream.Darker(.06f), () => pen.Line("M-5-6q5-3 10 0", Straw.Lighter(.2f), 1.2f));
        pen.Spots(-8, -14, 16, 3, 5, White);
    }

    private static void HairBow(Pen pen, Look look) =>
        pen.Shape("M0-2L-9-8V4ZM0-2L9-8V4Z", look.Colour("bow", Bright), () => pen.Dot(0, -2, 2.4f, Cream));

    private static void Toast(Pen pen, Look look)
    {
        pen.Shape("M-6 2V-10Q-8-17 0-17T6-10V2Z", Rgb(0xd98a3c), () => pen.Fill(Rect(-4, -12, 8, 12, 2), Straw.Lighter(.3f)));
        pen.Fill(Rect(-3, -10, 6, 3, 1), Gold.Lighter(.3f));
    }

    /// <summary>The teapot tipped in the hand, its spout down and the tea running from it.</summary>
    private static void PouringTeapot(Pen pen, Look look) => pen.At(4, 1, turn: 24, draw: () =>
    {
        var glaze = look.Colour("teapot", Bright);
        pen.Tube("M0-2q-6 1-5 7q1 4 6 4", glaze, 2.2f);
        pen.Tube("M15-2q6-1 9-8", glaze, 2.4f);
        pen.Oval(8, -1, 9, 7.5f, glaze, () => pen.Fill(Rect(-1, -4, 18, 3.4f), Cream));
        pen.Ball(8, -9.5f, 2, Cream);
    });

    private static void CocoaMug(Pen pen, Look look)
    {
        pen.Shape(Puff(-1, -12, 5, 2, 3), White.Faded(.8f));
        pen.Tube("M6-6q5 0 5 4t-5 4", look.Colour("mug", Bright), 1.8f);
        pen.Box(-6, -8, 12, 12, look.Colour("mug", Bright), 2.5f, () => pen.Fill(Rect(-5, -8, 10, 2.4f, 1), Cocoa));
    }

    private static void PorridgeBowl(Pen pen, Look look)
    {
        pen.Tube("M3-3L9-13", Steel, 1.8f);
        pen.Shape(Puff(0, -3, 8, 2.4f, 4), Cream);
        pen.Shape("M-10-3H10Q9 5 0 5T-10-3Z", look.Colour("bowl", Bright), () => pen.Line("M-9 0H9", Cream, 1.3f));
    }

    private static void ChefsHat(Pen pen, Look look)
    {
        pen.Shape(Puff(0, -13, 12, 6, 7), White);
        pen.Box(-10, -7, 20, 7, White);
    }

    private static void WoodenSpoon(Pen pen, Look look)
    {
        pen.Tube("M-1 5L3-14", Wood, 1.8f);
        pen.Oval(4, -17, 3.4f, 5, Wood);
    }
}
