/*
 * Draws the garden's buildings and ornaments, from the cottage to the swing, each method standing
 * alone and sharing no state with the others. Measurements run from an origin at ground level in
 * the middle, with heights negative. Walls, posts and ropes are painted before the roofs, beams
 * and seats that cover their ends, so reordering statements exposes the joins. Detail drawn in a
 * shape's callback, such as shingles or planks, may be laid out wider than the outline it fills.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Garden;

/// <summary>The garden's buildings and large ornaments.</summary>
internal static class GardenFeatures
{
    [Prop(Fixed = true)]
    public static void Cottage(Pen pen, Look look)
    {
        // One dice serves the chimney's bricks, the straw and then the windows. Each draw moves it
        // on, so adding or reordering draws changes what the later parts receive.
        var dice = look.NewDice();
        // Box takes a width and height but SKRect takes edges, so 34 + 16 becomes 50 and -136 + 40
        // becomes -96. The roof drawn later hides the chimney's foot.
        pen.Box(34, -136, 16, 40, Brick, inside: () => pen.Masonry(new SKRect(34, -136, 50, -96), 5, Brick, dice));
        pen.Smoke(42, -137, .8f);
        pen.Box(-72, -68, 144, 68, Cream, inside: () => pen.Line("M-70-68V0M70-68V0M-20-68V0M20-68V0M-72-8H72", Wood, 4));
        pen.Shape("M-84-56Q-80-112-52-116H52Q80-112 84-56H26Q0-76-26-56Z", Straw, () =>
        {
            for (var i = 0; i < 60; i++) pen.Line($"M{dice.Between(-80, 80)} {dice.Between(-104, -62)}v7", Wood, .8f);
            // Nine scallops of 16 give the ridge its 144 width, from -72 to 72.
            pen.Fill($"M-72-118v12{Repeat("q8 12 16 0", 9)}v-12Z", Straw.Darker(.16f));
        });
        pen.At(0, 0, () => Door(pen, look.Colour("door", Bold)), scale: 1.25f);
        foreach (var x in (float[])[-45, 45]) pen.At(x, -20, () => HouseWindow(pen, dice, look.Colour("shutters", Bright)), scale: 1.15f);
        if (look.Has("attic window")) pen.Shape(Arch(0, -76, 24, 20), Cream, () => pen.Fill(Arch(0, -78, 17, 15), Blue));
    }

    [Prop(Fixed = true)]
    public static void Greenhouse(Pen pen, Look look)
    {
        var fruit = look.Colour("tomatoes", [Red, Gold, Violet]);
        pen.Shadow(50);
        // The plants and fruit are painted within the glass, and the pale streaks go over them so
        // that they read as reflections in front.
        pen.Shape("M-56 0V-58L0-94L56-58V0Z", Glass.Lighter(.5f), () =>
        {
            foreach (var x in (float[])[-36, 36])
            {
                Foliage(pen, look.NewDice(), x, -32, 17, 22, Leaf.Lighter(.2f));
                pen.Spots(x - 10, -44, 22, 22, 12, fruit);
            }
            pen.Line("M-40-60L-10-80M20-20L50-50", White.Faded(.45f), 6);
        });
        pen.Box(-58, -15, 116, 15, Brick, inside: () => pen.Masonry(new SKRect(-58, -15, 58, 0), 5, Brick, look.NewDice()));
        // The inner uprights stop at -71 because the roof slope has that height at x = 36: -94 +
        // 36 × 36 / 56 is about -70.9.
        pen.Tube("M-56-15V-58L0-94L56-58V-15M-56-58H56M-36-15V-71M36-15V-71M0-58V-94", White, 2.4f);
        pen.Box(-15, -56, 30, 56, look.Colour("door", Bold), inside: () => pen.Fill(Rect(-10, -51, 20, 26), Glass.Lighter(.5f)));
    }

    [Prop(Fixed = true)]
    public static void Shed(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Teal, Blue, Wood).Lighter(.25f);
        pen.Shadow(40);
        pen.Shape("M-44 0V-66L0-96L44-66V0Z", paint, () => pen.Boards(-44, -96, 88, 96, 11, paint));
        // The roof edge runs 6 past the walls on either side and covers the top of the boarding.
        pen.Tube("M-50-63L0-98L50-63", Brick, 7);
        pen.Box(-34, -58, 32, 58, look.Colour("door", Bright), inside: () => pen.Line("M-34-48H-2L-34-10H-2", Cream, 3));
        pen.At(21, -28, () => HouseWindow(pen, look.NewDice(), null));
        pen.Fill(Heart(6).At(0, -76), Cream);
    }

    /// <summary>
    /// The summerhouse's open front: square posts and a low balustrade on a boarded deck with its step, under a shingled gable that
    /// faces the garden, its pediment boarded in a sunburst and a weathervane on the ridge.
    /// </summary>
    [Prop(Fixed = true)]
    public static void GardenRoom(Pen pen, Look look)
    {
        var roof = look.Colour("roof", [Brick, Teal.Darker(.15f), Iron.Lighter(.25f), Violet.Darker(.1f)]);
        var trim = look.Colour("trim", [White, Cream, Rgb(0xd8efe6)]);
        pen.Shadow(50);
        pen.Box(-54, -9, 108, 9, Wood.Darker(.12f), 2, () => pen.Line("M-40-9V0M-20-9V0M0-9V0M20-9V0M40-9V0", Wood.Darker(.3f), 1));
        pen.Box(-18, -3, 36, 6, Stone, 2);
        // Box is placed by its left edge, so -46 and 40 with a width of 6 put the posts' outer
        // sides at -46 and 46.
        foreach (var x in (float[])[-46, 40]) pen.Box(x, -72, 6, 63, trim, 1.5f);
        // The rail starts at 20 on either side, leaving the middle open above the step.
        pen.BothSides(() => pen.Tube("M20-30H42M24-30V-10M30-30V-10M36-30V-10", trim, 2));
        pen.Shape("M-62-68L0-110L62-68Z", roof, () =>
        {
            // Four rows of shingles at -100, -91, -82 and -73. Each is 144 long, more than the 124
            // of the gable's base, so no row stops short of the slope.
            for (var row = 0; row < 4; row++)
            {
                var y = -100 + row * 9;
                pen.Line($"M-70 {y}{Repeat("q4 5 8 0", 18)}", roof.Darker(.2f), 1);
            }
        });
        pen.Shape("M-42-72L0-100L42-72Z", trim, () =>
        {
            foreach (var angle in (float[])[-60, -30, 0, 30, 60])
            {
                var tip = Polar(40, angle - 90);
                pen.Line($"M0-72l{tip.X} {tip.Y}", roof.Lighter(.35f), 1.4f);
            }
        });
        // The beam spans -74 to -68, covering the post tops, the pediment's base and the gable's
        // lower edge.
        pen.Box(-60, -74, 120, 6, trim, 2);
        pen.Line("M0-110V-128M-9-124H9", Iron, 1.8f);
        pen.Fill("M-9-128l7-4l9 4l-9 2Z", Iron);
    }

    [Prop(Fixed = true)]
    public static void Gazebo(Pen pen, Look look)
    {
        var roof = look.Colour("roof", Bold);
        pen.Shadow(46);
        pen.Tube("M-44-8V-74M-17-8V-74M17-8V-74M44-8V-74", White, 4);
        // Lattice and arch fill only the outer bays, between the posts at 17 and 44, so the middle
        // bay stays open as the way in.
        pen.BothSides(() => pen.Tube("M17-30H44M17-30L44-9M44-30L17-9M17-62q13-14 27 0", White, 2));
        pen.Box(-52, -9, 104, 9, Stone);
        pen.Shape("M-56-72Q-18-84 0-116Q18-84 56-72Z", roof, () => pen.Line("M0-116Q-6-86-20-72M0-116Q6-86 20-72", roof.Lighter(.4f), 2));
        pen.Ball(0, -118, 4, Gold);
        pen.Shape($"M-56-72{Repeat("q7 11 14 0", 8)}Z", White);
    }

    [Prop(Fixed = true)]
    public static void RoseArch(Pen pen, Look look)
    {
        var roses = look.Colour("roses", [Red, Pink, Gold, White]);
        pen.Tube("M-30 0V-58a30 30 0 0 1 60 0V0", White, 5);
        for (var i = -6; i <= 6; i++)
        {
            // From 4 outwards the tufts go down the straight sides at x = -30 or 30, 15 apart: 4,
            // 5 and 6 give heights of -43, -28 and -13.
            var place = Math.Abs(i) < 4 ? Polar(30, i * 30) + new SKPoint(0, -58) : new SKPoint(Math.Sign(i) * 30, Math.Abs(i) * 15 - 103);
            pen.Shape(Puff(place.X, place.Y, 8, 8, 7), i % 2 == 0 ? Leaf : Evergreen);
            // The remainder keeps the sign of i, so odd roses shift 3 outwards on their own side:
            // -5 gives -3 and 5 gives 3. Even ones stay centred.
            pen.Ball(place.X + i % 2 * 3, place.Y - 1, 4.4f, roses);
        }
    }

    [Prop(Fixed = true)]
    public static void Footbridge(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, White, Gold]);
        pen.Shape("M-70 0Q0-52 70 0H54Q0-32-54 0Z", Wood);
        // The posts start on the deck's curve, at -26 in the middle and about -20 at x = 34, and
        // rise 24 to meet the handrail. A change to the deck's arch needs new post feet and a new
        // rail curve.
        pen.Tube("M-64-4v-24M-34-20v-24M0-26v-24M34-20v-24M64-4v-24M-64-26Q0-72 64-26", paint, 3.6f);
    }

    public static void Swing(Pen pen, Look look)
    {
        pen.Shadow(34);
        pen.Tube("M-42 0L-32-92L-24 0M42 0L32-92L24 0", look.Colour("frame", Bold), 3.4f);
        pen.Tube("M-37-92H37", Wood, 5);
        pen.Line("M-14-90V-22M14-90V-22", Cocoa, 1.4f);
        // The seat covers the rope ends at -22, and its top at -24 is the height at which the cat
        // is placed.
        pen.Box(-17, -24, 34, 5, Gold, 2);
        if (look.Has("cat")) pen.At(0, -24, () => Cat(pen, look), scale: .52f);
    }
}
