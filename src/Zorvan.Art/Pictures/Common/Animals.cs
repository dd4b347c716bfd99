/*
 * Draws common animals from paths and simple figures, in local coordinates with y growing
 * downward; those that stand have their feet near y = 0. The prop methods take their variations
 * from the look and paint from back to front, so moving a call changes what hides what. Both cats
 * build their own body and then place the same head on it through a private helper. The fish
 * differs from the props: it is centred on the origin and gets its colour from the caller.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Animals that turn up in many places.</summary>
internal static class Animals
{
    [Prop(Size = .62f, Facing = true)]
    public static void Cat(Pen pen, Look look)
    {
        var fur = look.Colour("fur", Furs);
        pen.Shadow(19);
        // Painted before the body, which hides the root of the tail.
        pen.Tube("M-12-4Q-34-4-30-22Q-28-30-33-35", fur, 6);
        pen.Shape("M-15 0Q-22-22-7-38H11Q20-20 16 0Z", fur, () =>
        {
            pen.Fill(Oval(5, -20, 7, 14), Cream);
            pen.Line("M-20-22l9 2M-20-15l9 2M-20-8l8 1", fur.Darker(.35f), 2.4f);
        });
        pen.Oval(-1, -2, 6, 3.5f, Cream);
        pen.Oval(11, -2, 6, 3.5f, Cream);
        // The collar sags to y = −30 in the middle, which keeps it visible under the head: that is
        // centred at −46 and reaches down to −32.5.
        pen.Tube("M-7-33q10 6 19 0", look.NewDice().OneOf(Bold), 3);
        pen.At(3, -46, () => CatHead(pen, fur, isAwake: true));
    }

    [Prop(Size = .62f, Facing = true)]
    public static void SleepingCat(Pen pen, Look look)
    {
        var fur = look.Colour("fur", Furs);
        pen.Shadow(28);
        pen.Shape("M-30 0Q-38-30-6-31Q22-30 24 0Z", fur, () => pen.Line("M-22-30l3 10M-12-33l1 11M-2-33l-1 10", fur.Darker(.35f), 2.6f));
        // Unlike the waking cat's, this tail comes after the body, so that it curls across the
        // front.
        pen.Tube("M-29-6Q-26 2-2-1", fur, 7);
        pen.At(18, -13, () => CatHead(pen, fur, isAwake: false), turn: 8);
    }

    [Prop(Size = .72f, Facing = true)]
    public static void Dog(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [Rgb(0xe9a85c), Cream, Rgb(0x9a6440)]);
        var patch = fur.Darker(.5f);
        pen.Shadow(24);
        pen.Tube("M-21-27q-10-4-9-16", fur, 4.5f);
        // The far legs are darker and come first, then the near legs, then the body, whose lower
        // edge at y = −12 covers the tops of all four.
        pen.Tube("M-11-16l1 13M15-16l2 13", fur.Darker(.18f), 6);
        pen.Tube("M-18-18l-2 15h2M8-16v13h2", fur, 6.5f);
        pen.Box(-24, -33, 45, 21, fur, 10, () => pen.Fill(Oval(-7, -32, 11, 9), patch));
        pen.Tube("M9-33q4 7 13 5", look.Colour("collar", Bold), 3.4f);
        // Skull and muzzle are joined into one figure, so they are coloured as a single head
        // without a seam.
        pen.Shape(Union(Circle(19, -42, 13), Oval(30, -37, 10, 7)), fur, () => pen.Fill(Oval(31, -35, 10, 6), Cream));
        pen.Shape("M14-54Q2-54 4-35Q14-32 16-48Z", patch);
        pen.Shape("M27-32q0 7 4 6q3-1 2-6Z", Pink);
        pen.Dot(39, -40, 2.8f, Ink);
        pen.Eye(23, -45, 2.4f);
    }

    [Prop(Size = .6f, Facing = true)]
    public static void Songbird(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [Blue, Red, Gold, Teal]);
        pen.Line("M-2-8V0h4M4-8V0h4", Cocoa, 1.4f);
        // Tail and beak come before the body and the wing after it. The beak starts at x = 15,
        // inside the head's edge at 16.5, so no gap shows.
        pen.Shape("M-9-17L-25-25L-22-14L-8-10Z", feathers.Darker(.25f));
        pen.Shape("M15-28l8 3l-8 3Z", Orange);
        pen.Shape(Union(Oval(0, -16, 14, 10), Circle(8, -25, 8.5f)), feathers, () => pen.Fill(Oval(9, -11, 10, 9), Cream));
        pen.Shape("M4-20Q-5-25-15-17Q-3-7 4-20Z", feathers.Darker(.2f));
        pen.Eye(11, -26, 1.8f);
    }

    /// <summary>
    /// The wings are drawn round the origin, then lifted to y = −14 and tilted by a random turn.
    /// One side is described and mirrored, and the body line comes last to cover the seam at x = 0.
    /// </summary>
    [Prop(Size = .8f)]
    public static void Butterfly(Pen pen, Look look) => pen.At(0, -14, turn: look.NewDice().Around(0, 25), draw: () =>
    {
        var wings = look.Colour("wings", Blooms);
        pen.BothSides(() =>
        {
            pen.Shape("M0 0Q15-1 12 9Q5 16 0 3Z", wings.Lighter(.25f));
            pen.Shape("M0-1Q6-17 16-13Q20-1 0 2Z", wings, () => pen.Dot(11, -8, 2.6f, Cream));
            pen.Line("M0-6q1-6 4-8", Ink, .8f);
        });
        pen.Line("M0-6V7", Ink, 2.6f);
    });

    [Prop(Size = .8f, Facing = true, Afloat = true, Many = true)]
    public static void Duck(Pen pen, Look look)
    {
        // One feature decides both colours: a drake has a brown body and a green head, any other
        // duck is white all over.
        var isDrake = look.Has("green head");
        var body = isDrake ? Rgb(0xb98a62) : White;
        pen.Shape("M19-28q10 0 11 4q-5 3-12 1Z", Orange);
        pen.Shape("M-24-19Q-12-13 4-17H15Q25-8 16 1H-12Q-22-4-24-19Z", body);
        pen.Shape("M5-15Q0-36 12-36Q24-35 18-21L16-15Z", isDrake ? Evergreen : White);
        pen.Shape("M7-11Q-4-17-17-12Q-4 2 7-11Z", body.Darker(.14f));
        pen.Eye(14, -29, 1.7f);
        pen.Wake(20);
    }

    [Prop(Size = .6f, Facing = true)]
    public static void Rabbit(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [White, Rgb(0xc4915e), Rgb(0x8d93ad)]);
        pen.Shadow(18);
        pen.Ball(-19, -9, 6, White);
        pen.Shape("M-16 0Q-22-28 0-28Q15-26 14 0Z", fur, () => pen.Line("M-10-16q12-2 11 12", fur.Darker(.35f)));
        // The far ear is darker and comes first, then the near ear. The head, painted after both,
        // hides their roots.
        pen.Shape("M10-38Q8-62 16-60Q21-54 15-37Z", fur.Darker(.1f));
        pen.Shape("M6-36Q-6-56 1-59Q10-56 11-38Z", fur, () => pen.Line("M7-39L2-53", Pink, 3));
        pen.Oval(12, -31, 12, 10, fur);
        pen.Oval(2, -2, 9, 3, fur);
        pen.Dot(23, -31, 2, Pink);
        pen.Eye(15, -33);
    }

    [Prop(Size = .56f, Facing = true)]
    public static void Mouse(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [Rgb(0x9a9fb8), White, Rgb(0xb98a62)]);
        pen.Shadow(13);
        // The t command mirrors the last control point, which gives the tail its S-bend: from
        // (−12, −4) through (−24, −12) to (−29, −22).
        pen.Tube("M-12-4q-14 2-12-8t-5-10", Pink, 1.4f);
        pen.Shape("M-13 0Q-17-21 0-21Q12-20 21-9Q14-4 10 0Z", fur);
        pen.Ball(3, -22, 7, fur, () => pen.Dot(3.5f, -22, 4.2f, Pink));
        pen.Dot(21, -9, 2, Red);
        pen.Eye(12, -13, 1.7f);
    }

    [Prop(Size = .56f, Facing = true)]
    public static void Squirrel(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [Rgb(0xe07a3a), Rgb(0x8d93ad)]);
        pen.Shadow(15);
        pen.Shape("M-6-2Q-28-4-22-26Q-20-32-30-34Q-28-52-12-48Q2-42-4-20Z", fur, () =>
            pen.Line("M-12-8Q-20-18-13-32", fur.Lighter(.4f), 3));
        pen.Shape("M-8 0Q-12-24 6-28Q17-18 12 0Z", fur, () => pen.Fill(Oval(11, -11, 6, 11), Cream));
        pen.Shape("M3-37l1-11l7 9Z", fur);
        pen.Shape("M0-30Q2-42 13-39L22-30Q12-19 0-30Z", fur);
        // The cap's lower edge is at y = −17, so it covers the top 4.5 of a nut that starts at
        // −21.5. The arm ends at (14, −15) and is drawn later, so the paw lies over the nut.
        pen.Oval(18, -16, 4.5f, 5.5f, Wood, () => pen.Fill(Rect(12, -22, 12, 5), Cocoa));
        pen.Tube("M5-19l9 4M2-1h12", fur, 3);
        pen.Eye(13, -33, 1.8f);
    }

    [Prop(Size = .62f, Facing = true)]
    public static void Hedgehog(Pen pen, Look look)
    {
        pen.Shadow(20);
        // The star is centred at y = −7, and the rectangle ends at −34 + 34 = 0, so the
        // intersection cuts the spines off flat at the ground.
        pen.Shape(Star(23, 17, 15).At(-3, -7).Intersect(Rect(-30, -34, 60, 34)), Cocoa.Lighter(.12f), () =>
            pen.Line("M-14-10l-4-3M-8-17l-3-4M0-18v-5M-4-8l-3-4M5-12l1-4", Rope));
        pen.Shape("M8-17Q16-16 27-6Q20 1 6 0Q2-8 8-17Z", Rope);
        pen.Dot(27, -6, 2.2f, Ink);
        pen.Eye(15, -9, 1.7f);
        if (look.Has("apple")) pen.At(-5, -32, () => Fruit(pen, Red, 9));
    }

    /// <summary>A plain fish round the origin, swimming right, 40 long.</summary>
    public static void Fish(Pen pen, SKColor colour)
    {
        // The tail's point at x = −10 lies under the body, which begins at −14. From −22 to 18 the
        // fish measures 40.
        pen.Shape("M-10 0L-22-8Q-19 0-22 8Z", colour.Darker(.15f));
        pen.Shape("M-14 0Q2-15 18 0Q2 13-14 0Z", colour, () => pen.Fill(Rect(-20, 2, 40, 9), colour.Lighter(.6f)));
        pen.Line("M6-5q-3 5 0 9", colour.Darker(.6f), 1);
        pen.Dot(11, -1.5f, 1.5f, Ink);
    }

    /// <summary>
    /// The origin is the middle of the head, so callers place and tilt it with At. They also pass
    /// in the fur they chose, which keeps head and body alike.
    /// </summary>
    private static void CatHead(Pen pen, SKColor fur, bool isAwake)
    {
        pen.Shape(Union("M-16-2L-15-22L-1-11Z", "M16-2L15-22L1-11Z", Oval(0, 0, 17, 13.5f)), fur, () =>
        {
            pen.Fill(Oval(1, 7, 8, 6), Cream);
            pen.Fill("M-13-10v-8l6 5ZM13-10v-8l-6 5Z", Pink);
            pen.Line("M0-13v6M-4-12v4M4-12v4", fur.Darker(.35f), 1.6f);
        });
        // Eyes, muzzle and nose are centred on x = 1 rather than 0, which turns the face slightly
        // to the right.
        foreach (var x in (float[])[-6, 8])
        {
            if (isAwake) pen.Eye(x, -1, 3);
            else pen.Line($"M{x - 3} -1q3 4 6 0", Ink, 1.5f);
        }
        pen.Fill("M-1 3h4l-2 3Z", Red);
        pen.Line("M-3 8q3 1 4-2q1 3 4 2M-10 4l-11-1M-10 6l-10 3M12 4l11-1M12 6l10 3", Ink, .8f);
    }
}
