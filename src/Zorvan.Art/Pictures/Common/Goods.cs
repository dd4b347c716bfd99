/*
 * Paints containers, books, presents and other small things, each standing on the origin with
 * heights negative. Painters take their colours and optional details from the look and layer from
 * back to front: contents and far rims first, then the front that hides their lower parts, then
 * bands and lids. Strokes passed as a shape's inside may run past its edges and rely on the
 * outline to trim them. The fruit, heap and basket helpers take plain measures and colours instead
 * of a look, so that larger drawings can place them anywhere.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Containers and odds and ends.</summary>
internal static class Goods
{
    [Prop(Size = .75f, Top = 53, TopWidth = 44)]
    public static void Barrel(Pen pen, Look look)
    {
        pen.Shadow(23);
        pen.Shape("M-20-54Q-31-28-20-3Q0 4 20-3Q31-28 20-54Z", Wood, () =>
        {
            pen.Line("M-11-54Q-17-28-11 0M0-54V2M11-54Q17-28 11 0", Wood.Darker(.45f), 1);
            // The hoops run to 28 on either side, past the staves, which bulge to about 25.5, so
            // that they meet the outline without a gap.
            pen.Line("M-28-43Q0-34 28-43M-28-16Q0-7 28-16", look.Colour("hoops", [Iron, Red, Iron.Lighter(.1f)]), 5.5f);
        });
        pen.Oval(0, -54, 20, 6, Wood.Lighter(.25f));
    }

    [Prop(Size = .72f, Top = 34, TopWidth = 68, Many = true)]
    public static void Crate(Pen pen, Look look) => CrateLabelled(pen, look, Lime);

    // A crate's label shows what it holds: a plain crate's is the grower's apple, a filled crate's is its own fruit.
    private static void CrateLabelled(Pen pen, Look look, SKColor labelled)
    {
        pen.Shadow(32);
        // Slats are 10.5 high at steps of 11, which leaves a slit of .5 between them. The corner
        // posts drawn next cover their ends.
        for (var slat = 0; slat < 3; slat++) pen.Box(-34, -33 + slat * 11, 68, 10.5f, Wood.Lighter(.3f));
        pen.BothSides(() =>
        {
            pen.Box(27, -34, 8, 34, Wood);
            // Strokes only .1 long but 2.2 thick serve as nail heads.
            pen.Line("M31-28v.1M31-6v.1", Ink, 2.2f);
        });
        if (look.Has("label")) pen.At(0, -17, () => pen.Box(-14, -10, 28, 20, White, inside: () => Fruit(pen, labelled, 5.5f)), turn: -5);
    }

    [Prop(Size = .72f)]
    public static void FruitCrate(Pen pen, Look look)
    {
        // The dark back and the heap come before the crate's front. Fruit centred at -37 with a
        // radius of 7.5 reaches down to -29.5, and the front, starting at about -34, hides the
        // rest so that the fruit seems to lie inside.
        pen.Box(-32, -40, 64, 20, Wood.Darker(.5f));
        var fruit = look.Colour("fruit", Fruits);
        Heap(pen, 0, -37, 5, 7.5f, fruit);
        CrateLabelled(pen, look, fruit);
    }

    [Prop(Size = .72f)]
    public static void Bucket(Pen pen, Look look)
    {
        var colour = look.Colour("pail", Bright);
        pen.Shadow(15);
        pen.Tube("M-16-28Q0-56 16-28", Iron, 1.4f);
        // The front's upper edge dips to -24.5 in the middle, so this darker oval stays visible
        // above it as the inside of the pail.
        pen.Oval(0, -28, 17, 5, colour.Darker(.5f));
        pen.Shape("M-17-28Q0-21 17-28L13-2Q0 3-13-2Z", colour, () => pen.Line("M-18-16Q0-9 18-16", Cream, 4));
    }

    [Prop(Size = .8f)]
    public static void Basket(Pen pen, Look look)
    {
        pen.Shadow(20);
        if (look.Has("handle")) pen.Tube("M-19-20C-20-56 20-56 19-20", Wood, 3);
        // The fruit is centred 3 above the rim at -20, and the wicker painted afterwards hides its
        // lower part and the ends of the handle.
        Heap(pen, 0, -23, 3, 7.2f, look.Colour("fruit", Fruits));
        Wicker(pen, 22, 20);
    }

    [Prop(Size = .8f)]
    public static void Sack(Pen pen, Look look)
    {
        var cloth = Rgb(0xe9d3a8);
        pen.Shadow(18);
        pen.Shape("M-6-40l-6-10q12 3 24 0l-6 10Q24-26 19-3Q0 3-19-3Q-24-26-6-40Z", cloth, () =>
        {
            pen.Dot(0, -18, 11, look.Colour("stamp", Bold));
            pen.Line("M0-11v-14M0-15l-4-4M0-15l4-4M0-20l-4-4M0-20l4-4", Cream, 1.4f);
        });
        // The tie is one unit wider than the neck on either side and goes on last, over the
        // cloth's edge.
        pen.Tube("M-7-40h14", Cocoa, 2);
    }

    public static void BeachBall(Pen pen, Look look)
    {
        var colour = look.Colour("ball", Bold);
        pen.Shadow(12);
        pen.Ball(0, -14, 14, colour, () =>
        {
            if (look.Has("star")) pen.Fill(Star(10, 4.6f).At(0, -14, 12), Gold);
            else pen.Line("M-15-22Q0-24 13-5M-16-10Q-4-10 2 2", Cream, 4.5f);
        });
    }

    [Prop(Top = 21, TopWidth = 36)]
    public static void BookPile(Pen pen, Look look)
    {
        pen.Shadow(17);
        for (var book = 0; book < 3; book++)
        {
            // Books rise in steps of 7 and shift by 4 in turn: (-19, -7), (-15, -14), (-19, -21).
            // Three of them make the pile 21 high, which Top repeats, so a change in number or
            // thickness must reach the attribute too.
            var (x, y) = (book % 2 * 4 - 19, -7 - book * 7);
            pen.Box(x, y, 35, 7, look.Colour($"cover {book}", Bright), 2, () => pen.Fill(Rect(x + 22, y + 2, 14, 3), Cream));
        }
    }

    [Prop(Many = true)]
    public static void Books(Pen pen, Look look)
    {
        var dice = look.NewDice();
        for (var book = 0; book < 4; book++)
        {
            var (x, height) = (book * 9 - 22, dice.Between(27, 36));
            pen.Box(x, -height, 9, height, look.Colour($"spine {book}", Bright), inside: () =>
                pen.Line($"M{x} -6h9M{x} {6 - height}h9", Cream));
        }
        // The row ends at x = 14. Turned by 14 about its foot at 22, a book 32 tall moves its
        // upper corner about 7.7 to the left, to 14.3, so it just rests against the last upright
        // one.
        if (look.Has("leaning book")) pen.At(22, -1, () => pen.Box(0, -32, 9, 32, Navy), turn: -14);
    }

    public static void Mug(Pen pen, Look look)
    {
        var colour = look.Colour("mug", Bright);
        pen.Shadow(10);
        pen.Steam(0, -23);
        pen.Tube("M8-16q10-1 9 6q-1 5-9 5", colour, 2.8f);
        pen.Shape("M-10-21H10V-4q0 4-4 4H-6q-4 0-4-4Z", colour, () => pen.Spots(-8, -16, 18, 14, 7, Cream));
    }

    [Prop(Many = true)]
    public static void Jar(Pen pen, Look look)
    {
        var filling = look.Colour("filling", Fruits);
        pen.Shadow(11);
        // The filling begins 6 below the top of the glass, and the cloth cover comes later to hide
        // the jar's upper edge.
        pen.Box(-11, -27, 22, 27, Glass.Lighter(.6f), 5, () => pen.Fill(Rect(-10, -21, 20, 20, 3), filling));
        pen.Box(-6, -16, 12, 9, Cream);
        pen.Shape("M-10-32H10l3 8q-13 3-26 0Z", White, () => pen.Gingham(-13, -32, 26, 10, 2.6f, Red));
    }

    [Prop(Many = true)]
    public static void Bottle(Pen pen, Look look)
    {
        pen.Shadow(9);
        // The cork reaches down to -36, 2 below the lip, so the glass painted over it makes it
        // look pushed in.
        pen.Box(-2.5f, -43, 5, 7, Wood);
        pen.Shape("M-3.5-38h7v9q6 3 6 9V-2q0 2-2 2h-15q-2 0-2-2V-20q0-6 6-9Z", look.Colour("glass", [Evergreen, Gold, Red, Blue]), () =>
            pen.Fill(Rect(-10, -16, 20, 9), Cream));
    }

    [Prop(Top = 26, TopWidth = 32, Many = true)]
    public static void Present(Pen pen, Look look)
    {
        var paper = look.Colour("paper", Bright);
        pen.Shadow(15);
        pen.Box(-15, -22, 30, 22, paper, inside: () =>
        {
            if (look.Has("spots")) pen.Spots(-13, -17, 28, 18, 6.5f, Cream);
        });
        pen.Box(-17, -27, 34, 7, paper);
        // The ribbon runs from the top of the lid to the floor, so it must follow both boxes, and
        // the bow then covers its upper end.
        pen.Box(-3, -27, 6, 27, Cream, 0);
        pen.Bow(0, -28, Cream);
    }

    /// <summary>
    /// The whole broom is drawn upright and tilted as one, so its parts can be changed without
    /// working out slanted coordinates.
    /// </summary>
    [Prop(Facing = true)]
    public static void Broom(Pen pen, Look look) => pen.At(0, 0, turn: 9, draw: () =>
    {
        pen.Tube("M0-20V-76", look.Colour("handle", Bold), 3);
        pen.Shape("M-5-25H5L13 0H-13Z", Straw, () => pen.Line("M-3-20L-7 0M0-20V0M3-20L7 0", Wood, 1));
        pen.Tube("M-6-21H6", Red, 2.4f);
    });

    public static void Lantern(Pen pen, Look look)
    {
        var metal = look.Colour("metal", Bold);
        pen.Shadow(11);
        // The glow lies under everything else, and the roof and base come last to cover the ends
        // of the wires.
        pen.Glow(0, -17, 17, Lamplight.Faded(.7f));
        pen.Tube("M-7-30Q0-48 7-30M-9-6V-28M9-6V-28", metal, 1.6f);
        pen.Luminous(() => pen.Oval(0, -17, 7.5f, 11, Lamplight, () => pen.Fill("M0-23q6 9 0 11q-6-2 0-11Z", Orange)));
        pen.Shape("M-11-27L-5-35H5L11-27Z", metal);
        pen.Box(-11, -8, 22, 8, metal, 2);
    }

    /// <summary>A round fruit with a leaf, round the origin.</summary>
    public static void Fruit(Pen pen, SKColor colour, float radius)
    {
        pen.Ball(0, 0, radius, colour);
        // The leaf's place, length and thickness are all shares of the radius, so it keeps its
        // proportions at any size. For a radius of 10 it goes from (0, -7.5) to (4, -11.5).
        pen.Line($"M0 {-radius * .75f}l{radius * .4f} {-radius * .4f}", Leaf.Darker(.3f), radius * .28f);
    }

    /// <summary>Two rows of round fruit, the nearer one <paramref name="count"/> long and centred on the point given.</summary>
    public static void Heap(Pen pen, float x, float y, int count, float radius, SKColor colour)
    {
        // The back row comes first so that the nearer one overlaps it. It has one fruit fewer and
        // is raised by 1.1 radii; a count of 1 leaves it empty.
        for (var row = 1; row >= 0; row--)
        {
            for (var i = 0; i < count - row; i++)
                pen.At(x + (i - (count - row - 1) / 2f) * radius * 1.65f, y - row * radius * 1.1f, () => Fruit(pen, colour, radius));
        }
    }

    /// <summary>The body of a basket, standing on the origin.</summary>
    public static void Wicker(Pen pen, float halfWidth, float height)
    {
        var cane = Wood.Lighter(.25f);
        // The foot is 5 narrower than the rim on either side, so halfWidth has to be more than 5
        // or the sides would cross. At 22 the foot runs from -17 to 17.
        pen.Shape($"M{-halfWidth} {-height}H{halfWidth}L{halfWidth - 5} -1Q0 2 {5 - halfWidth} -1Z", cane, () =>
            pen.Scallops(-halfWidth, -height, halfWidth * 2, height, cane));
        pen.Tube($"M{-halfWidth} {-height}H{halfWidth}", cane, 3);
    }
}
