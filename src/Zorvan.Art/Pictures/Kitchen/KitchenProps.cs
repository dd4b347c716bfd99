/*
 * Draws crockery, food and gadgets for a kitchen picture, one static method per prop, with no
 * state kept between calls and no method here calling another. Each takes a Pen to draw with and a
 * Look, which settles the named colours and the yes-or-no features such as a lid or candles. Props
 * share one frame: x runs either side of a centre at 0, y is 0 at the base and grows more negative
 * upwards. Paint goes on back to front, so the order of calls decides which part hides which.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>Crockery, gadgets and food.</summary>
internal static class KitchenProps
{
    /// <summary>A tea chest come in with the groceries: plywood bound with tin at its edges and the merchant's mark stencilled on.</summary>
    [Prop(Size = .72f, Top = 50, TopWidth = 52, Many = true)]
    public static void TeaChest(Pen pen, Look look)
    {
        // The box starts at y -50 and is 50 tall, so it ends on the base line, and its upper edge
        // agrees with Top = 50 in the attribute. Change the height and both must move together.
        var ply = look.Colour("ply", [Rgb(0xd9b27c), Rgb(0xc99a66)]);
        pen.Shadow(30);
        pen.Box(-28, -50, 56, 50, ply, 1.5f, () =>
        {
            pen.Line("M-28-30h56M-28-14h56", ply.Darker(.1f), .8f);
            pen.At(0, -27, () => pen.Fill(Star(look.Has("stencil") ? 6 : 5, 4.5f, 10), look.Colour("mark", [Red, Teal]).Darker(.15f)));
        });
        // The tin goes on after the plywood so that it covers the box's edges: uprights at x -27
        // and 27, then a rim at y -49, each just inside the 56-wide box.
        pen.Tube("M-27-50v50M27-50v50", Steel.Lighter(.2f), 3);
        pen.Tube("M-28-49h56", Steel.Lighter(.2f), 3);
    }

    /// <summary>A wicker hamper with its lid buckled down by two leather straps.</summary>
    [Prop(Size = .72f, Top = 40, TopWidth = 56, Many = true)]
    public static void Hamper(Pen pen, Look look)
    {
        var strap = look.Colour("strap", [Cocoa, Red.Darker(.3f)]);
        // The wicker body comes first, then the lid from y -40 to -30, then the straps, because
        // each lies over the one before.
        Wicker(pen, 30, 32);
        pen.Box(-32, -40, 64, 10, Wood.Lighter(.15f), 3, () => pen.Line("M-30-35h60", Wood.Darker(.1f), .8f));
        foreach (var x in (float[])[-15, 15])
        {
            // Each strap is centred on x by taking off half its width. It runs from y -41, one
            // unit above the lid, down to -15, and so crosses the lid's lower edge at -30. The
            // buckle is one unit wider than the strap and is drawn over it.
            pen.Box(x - 3.5f, -41, 7, 26, strap, 1.5f);
            pen.Box(x - 4, -26, 8, 5, Gold, 1);
        }
    }

    /// <summary>
    /// Handle and spout are drawn before the body, which then hides their joints. In the body path,
    /// T mirrors the control point at -19 to 19, which keeps the two sides symmetrical; the knob
    /// comes last and overlaps the top at y -26.
    /// </summary>
    [Prop(Facing = true)]
    public static void Kettle(Pen pen, Look look)
    {
        var enamel = look.Colour("enamel", Bright);
        pen.Shadow(15);
        pen.Tube("M-11-23C-14-42 14-42 11-23", Iron, 2.6f);
        pen.Shape("M12-8L25-25l-4-2L11-18Z", enamel);
        pen.Shape("M-17 0Q-19-26 0-26T17 0Z", enamel, () => pen.Fill(Rect(-20, -5, 40, 5), Steel));
        pen.Ball(0, -28, 2.6f, Cream);
    }

    [Prop(Facing = true)]
    public static void Teapot(Pen pen, Look look)
    {
        var glaze = look.Colour("glaze", Bright);
        pen.Shadow(12);
        // One path holds both the handle on the left and the spout on the right, so they share a
        // colour and thickness. The knob also precedes the body: its lowest point is at y -27 and
        // the body's top at -28, so the pot covers its foot.
        pen.Tube("M-13-20q-12-3-10 6q1 7 10 7M13-8q8-2 10-15", glaze, 3.6f);
        pen.Ball(0, -30, 3, Cream);
        pen.Oval(0, -14, 16, 14, glaze, () =>
        {
            if (look.Has("spots")) pen.Spots(-14, -22, 30, 22, 7.5f, Cream);
            else pen.Fill(Rect(-17, -18, 34, 9), Cream);
        });
    }

    public static void Stockpot(Pen pen, Look look)
    {
        var enamel = look.Colour("enamel", Bright);
        pen.Shadow(15);
        // A single bar from -21 to 21 makes both handles, since the pot drawn over it spans only
        // -16 to 16 and leaves five units showing on each side.
        pen.Tube("M-21-19H21", Iron, 3.4f);
        pen.Box(-16, -25, 32, 25, enamel, 4, () => pen.Fill(Heart(5).At(0, -12), Cream));
        // Lid and steam exclude each other: steam rises only from an open pot.
        if (look.Has("lid")) pen.Shape("M-18-25Q-14-33-3-33v-4h6v4Q14-33 18-25Z", enamel.Darker(.12f));
        else pen.Steam(0, -28);
    }

    public static void Cake(Pen pen, Look look)
    {
        var icing = look.Colour("icing", [Pink, Cocoa, Cream, Glass]);
        pen.Shadow(12);
        // The stand's plate has its top at y -10, exactly where the cake box ends (-31 + 21), so a
        // change to either height must be carried to the other.
        pen.Shape("M-9 0L-3-7H-22v-3H22v3H3L9 0Z", White);
        pen.Box(-18, -31, 36, 21, Straw, 3, () =>
        {
            pen.Line("M-18-16H18", Red, 2);
            // Five scallops of 7.2 make 36, the full width of the cake from -18 to 18. Changing
            // the count or the step means keeping that product, or the icing stops short of the
            // side or runs past it.
            pen.Fill($"M-18-32v8{Repeat("q3.6 8 7.2 0", 5)}v-8Z", icing);
        });
        foreach (var x in (float[])[-11, 0, 11])
        {
            // With candles, a stick spans y -42 to -31 and a gold flame sits at its tip; without
            // them a red ball rests on the cake at y -34. Has is asked again for each part, so the
            // picture relies on the same answer every time.
            if (look.Has("candles")) pen.Box(x - 1.6f, -42, 3.2f, 11, Blue, 1);
            pen.Ball(x, look.Has("candles") ? -45 : -34, 3.2f, look.Has("candles") ? Gold : Red);
        }
    }

    public static void Pie(Pen pen, Look look)
    {
        pen.Shadow(17);
        pen.Steam(0, -24);
        pen.Shape("M-20-11Q0-32 20-11Z", look.Colour("filling", [Red, Violet, Orange]), () =>
            pen.Line("M-14-10l12-14M-3-10l11-13M8-10l8-8M14-10L2-24M3-10L-8-23M-8-10l-8-8", Straw, 2.4f));
        // The dish meets the filling at y -11, and the straw-coloured rim is drawn last along that
        // line to cover the seam.
        pen.Shape("M-21-11H21L17 0H-17Z", look.Colour("dish", Bold), () => pen.Boards(-21, -11, 42, 11, 6, Cream));
        pen.Tube("M-21-11H21", Straw, 3);
    }

    /// <summary>The plate of cupcakes on its stand: three heaped together, each iced a colour of its own, so they read as one batch.</summary>
    public static void CupcakeStand(Pen pen, Look look)
    {
        var china = look.Colour("china", [Cream, Rgb(0xd8ecf4)]);
        pen.Shadow(16);
        pen.Shape("M-7 0Q-2-6-2-14H2Q2-6 7 0Z", china.Darker(.08f));
        // Icings and cases are both indexed by the number passed to One, so each array needs an
        // entry for 0, 1 and 2.
        var icings = look.Has("berries") ? new[] { Pink, Lime, Cream } : new[] { Cocoa, Pink, Cream };
        var cases = new[] { look.Colour("case", Bold), Gold, Teal };
        // Draws one cupcake with its base at the given point, in the same outlines that Cupcake
        // uses; alter both to keep them alike.
        void One(float x, float y, int index) => pen.At(x, y, () =>
        {
            pen.Shape("M-11-13H11L8 0H-8Z", cases[index], () => pen.Boards(-11, -13, 22, 13, 4.4f, cases[index]));
            pen.Shape("M-12-12q-4-7 4-8q0-8 8-8t8 8q8 1 4 8Z", icings[index]);
            pen.Ball(0, -30, 3.2f, Red);
        });
        One(-12, -16, 0);
        One(13, -16, 1);
        // The plate goes between the cakes on purpose. Its top edge is at y -18.5, so it covers
        // the feet of the first two, based at -16, while the third, based at -26, is drawn
        // afterwards in front of them.
        pen.Oval(0, -15, 26, 3.5f, china);
        One(0, -26, 2);
    }

    [Prop(Many = true)]
    public static void Cupcake(Pen pen, Look look)
    {
        var cup = look.Colour("case", Bold);
        pen.Shadow(9);
        pen.Shape("M-11-13H11L8 0H-8Z", cup, () => pen.Boards(-11, -13, 22, 13, 4.4f, cup));
        pen.Shape("M-12-12q-4-7 4-8q0-8 8-8t8 8q8 1 4 8Z", look.Colour("icing", [Pink, Cream, Cocoa, Lime]));
        pen.Ball(0, -30, 3.2f, Red);
    }

    [Prop(Many = true)]
    public static void Loaf(Pen pen, Look look)
    {
        pen.Shadow(20);
        pen.Box(-23, -4, 46, 4, Wood.Darker(.2f), 2);
        // The loaf's flat bottom is at y -4, the top of the board beneath it.
        pen.Shape("M-19-4Q-24-25 0-25T19-4Z", look.Colour("crust", [Rgb(0xeaa956), Cocoa]), () =>
            pen.Line("M-12-14l5-7M-2-13l5-8M8-13l4-6", Cream, 2.6f));
    }

    [Prop(Facing = true)]
    public static void Cheese(Pen pen, Look look)
    {
        pen.Shadow(18);
        // The top face and the cut side share the edge from (-19, -19) to (20, -11), so those two
        // points must stay equal in both paths.
        pen.Shape("M-19-19L-4-27L20-11Z", Gold.Lighter(.4f));
        pen.Shape("M-19 0V-19L20-11V0Z", Gold, () =>
            pen.Fill(Circle(-11, -10, 3.4f) + Circle(0, -4, 2.6f) + Circle(9, -9, 2.4f) + Circle(-2, -14, 2), Orange.Darker(.15f)));
    }

    [Prop(Facing = true)]
    public static void MilkJug(Pen pen, Look look)
    {
        var colour = look.Colour("stripes", Bold);
        pen.Shadow(11);
        pen.Tube("M-8-28q-12-1-11 9q1 8 8 9", colour, 3);
        pen.Shape("M-9-34H15L8-26Q17-8 10 0H-10Q-16-10-8-26Z", White, () => pen.Bands(-25, -3, 4.4f, colour));
    }

    [Prop(Facing = true)]
    public static void MixingBowl(Pen pen, Look look)
    {
        pen.Shadow(13);
        pen.Tube("M2-18L18-38", Wood, 3);
        // The spoon and then the mixture are drawn before the bowl, whose front hides their lower
        // parts below the rim at y -20.
        pen.Shape(Puff(0, -20, 15, 4, 7), Cream);
        // Six zigzags of 7 units each span the 42-unit rim width, from -21 to 21.
        pen.Shape("M-21-20H21Q19-4 9 0H-9Q-19-4-21-20Z", look.Colour("bowl", Bright), () =>
            pen.Line($"M-21-10{Repeat("l3.5-4l3.5 4", 6)}", Cream, 1.8f));
    }

    public static void Scales(Pen pen, Look look)
    {
        pen.Shadow(14);
        // Fruit is heaped before the pan is drawn, so the pan covers the bottom of the heap.
        if (look.Has("fruit")) Heap(pen, 0, -37, 3, 5.4f, Red);
        pen.Shape("M-17-35H17Q12-27 0-27T-17-35Z", Steel);
        pen.Shape("M-10-27H10L15 0H-15Z", look.Colour("body", Bright));
        pen.Dial(0, -13, 8);
    }

    public static void Toaster(Pen pen, Look look)
    {
        pen.Shadow(17);
        // The toast reaches down to y -20 while the body's top is at -24, so the body drawn later
        // hides four units and the slice appears to stand in the slot.
        if (look.Has("toast")) pen.Shape("M-10-20v-10q-4-8 10-8t10 8v10Z", Straw);
        pen.Tube("M17-15h4", Iron, 3);
        pen.Box(-18, -24, 36, 24, look.Colour("body", Bright), 7, () => pen.Line("M-18-4H18", Steel, 5));
        pen.Ball(0, -14, 3.4f, Cream);
    }

    public static void Plate(Pen pen, Look look)
    {
        var glaze = look.Colour("glaze", Bold);
        // The plate stands on its edge: a centre at y -17 with radius 17 touches the base line.
        // The rim and the motif share one glaze.
        pen.Ball(0, -17, 17, glaze, () => pen.Dot(0, -17, 12, White));
        pen.Fill((look.Has("heart") ? Heart(7) : Star(9, 3.6f, 8)).At(0, -17), glaze);
    }

    [Prop(Many = true)]
    public static void Canister(Pen pen, Look look)
    {
        var tin = look.Colour("tin", Bright);
        pen.Shadow(12);
        pen.Ball(0, -36, 3, Wood);
        pen.Box(-12, -30, 24, 30, tin, 3, () => pen.Fill(Oval(0, -15, 8, 6), Cream));
        pen.Line("M-4-15h8", Cocoa, 1.6f);
        // The lid is drawn last, from y -34 to -28, covering both the foot of the knob and the top
        // edge of the tin at -30.
        pen.Box(-13, -34, 26, 6, tin.Darker(.15f), 2);
    }

    public static void UtensilPot(Pen pen, Look look)
    {
        pen.Shadow(11);
        // The handles start at y -20, below the pot's rim at -23, so the pot drawn at the end
        // hides their lower ends.
        pen.Tube("M-4-20L-9-36M5-20L9-34M0-20V-40", Wood, 2);
        pen.Oval(-10, -39, 4, 6, Wood);
        pen.Box(6, -44, 9, 12, Red, 2);
        pen.Line(Oval(0, -43, 3.6f, 8) + Oval(0, -43, 1, 8), Iron, 1);
        pen.Box(-11, -23, 22, 23, look.Colour("pot", Bright), 4, () => pen.Bands(-17, -6, 2.4f, Cream));
    }

    [Prop(Many = true)]
    public static void EggBasket(Pen pen, Look look)
    {
        var shell = look.Colour("eggs", [White, Terracotta.Lighter(.3f), Glass]);
        pen.Shadow(14);
        // The two upper eggs come first in the list so that the three lower ones overlap them, and
        // the wicker then goes over the lot.
        foreach (var (x, y) in ((float, float)[])[(-5, -23), (5, -23), (-10, -17), (0, -16), (10, -17)]) pen.Oval(x, y, 5.4f, 7, shell);
        Wicker(pen, 18, 13);
    }

    /// <summary>A round of dough rolled out on a floured board, with the pin across it.</summary>
    [Prop(Facing = true)]
    public static void RollingPin(Pen pen, Look look)
    {
        pen.Shadow(26);
        pen.Box(-27, -7, 54, 7, Wood.Lighter(.2f), 2);
        pen.Oval(-2, -8, 21, 5, Cream, () => pen.Spots(-18, -10, 32, 3, 6, White));
        pen.Tube("M-26-15L22-9", Wood, 6);
        pen.Tube("M-33-16h6M21-9h7", Wood.Darker(.2f), 3.4f);
        if (look.Has("cutter")) pen.Line(Star(6, 3.6f).At(16, -5, 0, 1), look.Colour("cutter", Bold), 1.6f);
    }

    /// <summary>A paper bag of flour, its top rolled down, with a scoop in it.</summary>
    public static void FlourBag(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M4-30L12-42", Steel, 3);
        pen.Shape("M-14-30Q-16-12-15 0H15Q16-12 14-30Z", look.Colour("paper", [Straw.Lighter(.3f), Cream, White]), () =>
        {
            pen.Box(-14, -30, 28, 6, Straw, 1);
            pen.Fill(Rect(-8, -18, 16, 9, 2), look.Colour("label", Bold));
        });
        // The flour is drawn last so that it spills over the rolled top at y -30 and hides where
        // the scoop enters.
        pen.Shape(Puff(0, -31, 10, 3, 6), White);
    }

    /// <summary>A baking tray of buns just out of the oven: there are trays of them on baking day.</summary>
    [Prop(Many = true)]
    public static void BunTray(Pen pen, Look look)
    {
        var glaze = look.Colour("buns", [Rgb(0xeaa956), Rgb(0xd98a3c), Straw]);
        pen.Shadow(28);
        pen.Box(-28, -5, 56, 5, Steel, 1.5f);
        // The row of three at the back is listed before the front pair, which sits in the gaps
        // five units lower and overlaps it. Each gleam is placed from its bun's centre: for the
        // bun at (-17, -9) it starts at (-20, -11) and ends six units to the right.
        foreach (var (x, y) in ((float, float)[])[(-17, -9), (0, -9), (17, -9), (-9, -4), (9, -4)])
            pen.Ball(x, y, 7.4f, glaze, () => pen.Line($"M{x - 3} {y - 2}q3-3 6 0", Cream, 1.4f));
        pen.Steam(0, -16);
    }
}
