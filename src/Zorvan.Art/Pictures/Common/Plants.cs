/*
 * Draws plants that stand on the ground at y = 0 and grow towards negative y. Trees and shrubs are
 * built from Foliage, and potted or cut flowers from Posy, Blossom and Pot, so a change to one of
 * these helpers shows in several props. Variation comes from the dice and colours of the Look.
 * Paint order does the joining: stems and leaves go down first, and a pot, vase or flower head
 * then covers their ends.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Trees, flowers and pot plants.</summary>
internal static class Plants
{
    [Prop(Fixed = true)]
    public static void Tree(Pen pen, Look look)
    {
        var dice = look.NewDice();
        // The base leaf colour moves up to 45% of the way towards a darker or a brighter green,
        // and both leafy masses below are derived from it.
        var green = Leaf.Mix(dice.OneOf(Evergreen, Lime), dice.Between(0, .45f));
        pen.Shadow(16);
        pen.Tube("M0 0q2-20-1-38M0-22l10-14", Wood.Darker(.25f), 5.5f);
        // The lower mass is darker and the smaller one, up and to the left, is mixed with gold,
        // which reads as light from that side. Both use the same dice, so swapping the calls
        // changes the two shapes.
        Foliage(pen, dice, 0, -54, 34, 28, green.Darker(.14f));
        Foliage(pen, dice, -5, -64, 22, 18, green.Mix(Gold, .22f));
    }

    [Prop(Fixed = true)]
    public static void FruitTree(Pen pen, Look look)
    {
        Tree(pen, look);
        var fruit = look.Colour("fruit", [Orange, Red, Gold, Violet]);
        // A step of 2.4 radians is about 137.5 degrees, the golden angle, so the fruit spiral
        // outwards without lining up. The last, i = 7, lies 29 across and 21.7 up from the middle,
        // still within the lower foliage's 30.6 by 24.6.
        for (var i = 0; i < 8; i++) pen.Ball(MathF.Cos(i * 2.4f) * (8 + i * 3), -55 + MathF.Sin(i * 2.4f) * (7 + i * 2.1f), 3.7f, fruit);
    }

    [Prop(Fixed = true)]
    public static void Cypress(Pen pen, Look look)
    {
        var dice = look.NewDice();
        pen.Tube("M0 0v-12", Wood.Darker(.25f), 4);
        pen.Shape("M0-8C-24-12-14-62 0-98C14-62 24-12 0-8Z", Evergreen, () =>
        {
            for (var i = 0; i < 12; i++) pen.Line($"M{dice.Between(-10, 8)} {dice.Between(-76, -14)}l1-6", Rgb(0x6cc07a), 1.5f);
        });
    }

    [Prop(Fixed = true)]
    public static void Pine(Pen pen, Look look) => Conifer(pen, look, isSnowy: false);

    [Prop(Fixed = true)]
    public static void Shrub(Pen pen, Look look)
    {
        var dice = look.NewDice();
        Foliage(pen, dice, 0, -13, 27, 16, Leaf.Mix(Evergreen, dice.Share()));
        if (!look.Has("blossom")) return;

        var colour = look.Colour("flowers", [Pink, Cream, Gold]);
        // The same spiral as on the fruit tree, flattened: the ninth flower lies at most 21.8
        // across and 11 up, inside foliage of about 24 by 14.
        for (var i = 0; i < 9; i++) pen.Dot(MathF.Cos(i * 2.4f) * (5 + i * 2.1f), -15 + MathF.Sin(i * 2.4f) * (3 + i), 2.5f, colour);
    }

    [Prop(Size = .62f)]
    public static void FlowerPot(Pen pen, Look look)
    {
        pen.Shadow(16);
        // The stems start at -26, behind the pot's rim, which spans -30 to -22. The pot must
        // therefore be drawn after the posy.
        pen.At(0, -26, () => Posy(pen, look));
        Pot(pen, Terracotta);
    }

    [Prop(Size = .75f, Many = true)]
    public static void Flowers(Pen pen, Look look) => Posy(pen, look);

    [Prop(Size = .62f)]
    public static void Vase(Pen pen, Look look)
    {
        pen.Shadow(12);
        pen.At(0, -30, () => Posy(pen, look));
        pen.Shape("M-8-36H8Q4-28 12-20Q18-6 8 0H-8Q-18-6-12-20Q-4-28-8-36Z", look.Colour("vase", Bold), () => pen.Bands(-17, -6, 3, Cream));
    }

    [Prop(Many = true)]
    public static void Sunflower(Pen pen, Look look)
    {
        pen.Tube("M0 0q-3-30 1-58", Leaf, 2.6f);
        pen.Shape("M-1-18q-14-14-20-3q8 9 20 3ZM-1-30q14-14 20-3q-8 9-20 3Z", Leaf);
        pen.Shape(Puff(1, -62, 14, 14, 12), look.Colour("petals", [Gold, Orange, Cream]));
        pen.Ball(1, -62, 7.5f, Cocoa, () => pen.Spots(-7, -68, 16, 14, 3.4f, Wood));
    }

    [Prop(Size = .8f)]
    public static void HousePlant(Pen pen, Look look)
    {
        // Leaves are counted to either side of the middle one, so 3 gives seven leaves and 1 gives
        // three. The outermost of seven is turned 51 degrees and scaled to .7.
        var leaves = look.Has("lush") ? 3 : 1;
        pen.Shadow(16);
        for (var i = -leaves; i <= leaves; i++)
        {
            var green = i % 2 == 0 ? Leaf : Evergreen;
            pen.At(0, -26, turn: i * 17, scale: 1 - Math.Abs(i) * .1f, draw: () =>
                pen.Shape("M0 0L-1-20Q-17-40 0-62Q17-40 1-20Z", green, () => pen.Line("M0-16v-38", green.Lighter(.4f), 1)));
        }
        Pot(pen, look.Colour("pot", Bright));
    }

    [Prop(Size = .55f)]
    public static void Cactus(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M0-42h-15v-14M0-48h15v-13", Leaf, 8);
        // The body covers the inner ends of the arms, and its own foot at -24 is hidden later by
        // the pot's rim.
        pen.Box(-9, -74, 18, 50, Leaf, 9, () => pen.Boards(-9, -74, 18, 50, 6, Leaf));
        pen.At(0, -75, () => Blossom(pen, Pink));
        Pot(pen, look.Colour("pot", Bright));
    }

    [Prop(Size = .74f, Many = true)]
    public static void Toadstools(Pen pen, Look look)
    {
        var cap = look.Colour("caps", [Red, Gold, Violet]);
        // Capturing cap gives both toadstools one colour. The small one is drawn second, so it
        // stands in front.
        void Toadstool()
        {
            pen.Shape("M-4-14L-5 0Q0 2 5 0L4-14Z", Cream);
            pen.Shape("M-15-13Q-13-28 0-28T15-13Q0-9-15-13Z", cap, () => pen.Spots(-13, -24, 26, 10, 8.5f, White));
        }

        pen.Shadow(13);
        Toadstool();
        if (look.Has("small one")) pen.At(17, 2, Toadstool, turn: 10, scale: .68f);
    }

    public static void Conifer(Pen pen, Look look, bool isSnowy)
    {
        var green = Evergreen.Mix(look.NewDice().OneOf(Leaf, Teal, Navy), .22f);
        pen.Shadow(18);
        pen.Box(-4, -16, 8, 17, Wood.Darker(.3f));
        // Tiers go from the bottom up so that each overlaps the one below. The fourth sits at -76
        // with scale .43, which puts the tree's tip at about -95; it is also the lightest.
        for (var tier = 0; tier < 4; tier++)
        {
            var colour = green.Lighter(tier * .05f);
            pen.At(0, -13 - tier * 21, scale: 1 - tier * .19f, draw: () =>
                pen.Shape("M0-44Q-14-16-33-2Q-24 3-17-1Q-8 5 0 0Q8 5 17-1Q24 3 33-2Q14-16 0-44Z", colour, () =>
                {
                    // Snow fills the tier down to a wavy edge at about -12, leaving a green fringe
                    // at the bottom.
                    if (isSnowy) pen.Fill("M-36-50V-6q10 2 15-6q7 6 14-2q8 7 15 0q8 6 13 2q6 6 15 6V-50Z", White);
                    else pen.Line("M-14-8l4-6M2-7v-7M15-8l-4-6", colour.Lighter(.3f));
                }));
        }
    }

    /// <summary>A leafy mass given by its centre and radii.</summary>
    public static void Foliage(Pen pen, Dice dice, float x, float y, float across, float up, SKColor colour) =>
        pen.Shape(Puff(x, y, across * .9f, up * .88f, 10, dice.Between(0, 36)), colour, () =>
        {
            for (var i = 0; i < 9; i++)
            {
                var tint = i % 2 == 0 ? colour.Lighter(.4f) : colour.Darker(.3f);
                pen.Line($"M{dice.Around(x, across * .7f)} {dice.Around(y, up * .7f)}q{up * .12f} {up * .14f} {up * .26f} 0", tint, 1.3f);
            }
        });

    /// <summary>A five-petalled flower head round the origin.</summary>
    public static void Blossom(Pen pen, SKColor colour)
    {
        pen.Shape(Puff(0, 0, 5.6f, 5.6f, 5), colour);
        pen.Dot(0, 0, 2.6f, Cream);
    }

    /// <summary>Leaves and five blooms growing from the origin.</summary>
    public static void Posy(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var colour = look.Colour("blooms", Blooms);
        var areTulips = look.Has("tulips");
        for (var i = -2; i <= 2; i++) pen.Shape(Path("M0 0Q-9-16 0-30Q9-16 0 0Z").At(0, 0, i * 27), i % 2 == 0 ? Leaf : Leaf.Darker(.2f));
        for (var i = 0; i < 5; i++)
        {
            // The blooms stand 9 apart from -18 to 18. Odd ones are 15 higher, giving two rows:
            // -22 to -27 and -37 to -42. The height is rolled before the tulip test, so both kinds
            // of flower use the dice alike.
            var (x, y) = (i * 9 - 18, -22 - i % 2 * 15 - dice.Between(0, 5));
            // Dividing x by 4 gathers the stalks at the foot: a bloom at 18 has its stalk end at
            // 4.5.
            pen.Line($"M{x} {y}L{x / 4f} -2", Leaf.Darker(.4f), 1.5f);
            if (areTulips) pen.Shape($"M{x - 6} {y - 8}l3 4l3-6l3 6l3-4q2 14-6 14t-6-14Z", colour);
            else pen.At(x, y, () => Blossom(pen, colour));
        }
    }

    private static void Pot(Pen pen, SKColor colour)
    {
        // The body begins at -24 and the rim reaches down to -22, so the two overlap and no gap
        // shows between them.
        pen.Shape("M-16-24L-12-1Q0 2 12-1L16-24Z", colour);
        pen.Box(-19, -30, 38, 8, colour, 2);
    }
}
