using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Market;

internal static class MarketProps
{
    /// <summary>The pillar box on the corner, in the post's own paint, its slot under the cap.</summary>
    public static void Postbox(Pen pen, Look look)
    {
        pen.Shadow(14);
        var paint = look.Colour("paint", [Red, Blue]);
        pen.Box(-14, -8, 28, 8, paint.Darker(.2f), 2);
        pen.Shape(Arch(0, -6, 24, 50), paint, () =>
        {
            pen.Fill(Rect(-8, -40, 16, 3.4f), Ink);
            pen.Fill(Rect(-6, -30, 12, 9), Cream);
        });
        pen.Box(-17, -50, 34, 6, paint.Darker(.1f), 3);
    }

    [Prop(Many = true)]
    public static void Watermelon(Pen pen, Look look)
    {
        pen.Shadow(18);
        pen.Oval(0, -13, 20, 13, Lime, () => pen.Line("M-20-13Q0-30 20-13Q0 2-20-13H20", Evergreen, 3));
        if (!look.Has("slice")) return;

        pen.Shape("M-15-38H15Q13-24 0-24T-15-38Z", Red, () => pen.Line("M-16-40Q-14-23 0-23T16-40", Leaf, 5));
        pen.Line("M-6-34v1M0-32v1M6-34v1", Ink, 1.4f);
    }

    /// <summary>
    /// A pineapple, golden, so ripe its skin has gone to orange, or still green at the base, so that the stalls' pineapples are never
    /// all one fruit; each keeps the one outline, and stands where the others would.
    /// </summary>
    [Prop(Many = true)]
    public static void Pineapple(Pen pen, Look look)
    {
        var (skin, crown) = look.Choice("ripeness", 3) switch
        {
            0 => (Gold, Evergreen),
            1 => (Gold.Mix(Orange, .5f), Leaf),
            _ => (Gold.Mix(Lime, .45f), Evergreen.Darker(.1f)),
        };
        pen.Shadow(10);
        pen.Shape("M-3-25L-13-37L-5-34L-7-45L-1-38L1-49L4-38L10-44L7-33L14-36L3-25Z", crown);
        pen.Oval(0, -14, 11, 14, skin, () => pen.Scallops(-12, -28, 24, 28, skin));
    }

    [Prop(Many = true)]
    public static void CarrotCrate(Pen pen, Look look)
    {
        var root = look.Colour("roots", [Orange, Cream, Violet]);
        pen.Shadow(22);
        for (var i = -2; i <= 2; i++)
        {
            pen.At(i * 8, -8, turn: i * 8, draw: () =>
            {
                pen.Tube("M0-22l-3-9M0-22l3-10", Leaf, 2);
                pen.Shape("M0 0L-4.5-19Q0-27 4.5-19Z", root);
            });
        }
        pen.Box(-24, -15, 48, 15, Wood.Lighter(.3f), inside: () => pen.Line("M-24-7.5H24", Wood.Darker(.3f)));
    }

    public static void BreadBasket(Pen pen, Look look)
    {
        pen.Shadow(15);
        for (var i = look.Has("full") ? -1 : 1; i <= 1; i++) pen.At(i * 6, -14, () => Baguette(pen), turn: i * 12);
        Wicker(pen, 17, 24);
    }

    public static void SpiceSack(Pen pen, Look look)
    {
        var cloth = Rgb(0xe9d3a8);
        pen.Shadow(16);
        pen.Shape("M-15-23Q0-46 15-23Z", look.Colour("spice", [Red, Gold, Evergreen, Cocoa]));
        pen.Shape("M-15-22Q-20-8-15 0H15Q20-8 15-22Z", cloth, () => pen.Fill(Rect(-6, -14, 12, 8), White));
        pen.Tube("M-15-22H15", cloth, 5);
    }

    [Prop(Size = .7f)]
    public static void FlowerBucket(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.At(0, -30, () => Posy(pen, look), scale: 1.1f);
        pen.Shape("M-16-36H16L12 0H-12Z", Steel, () => pen.Line("M-16-28H16M-16-8H16", Iron, 1.2f));
    }

    public static void Chalkboard(Pen pen, Look look)
    {
        pen.Shadow(16);
        pen.Tube("M-12-44L-17 0M12-44L17 0", Wood, 3);
        pen.Shape("M-14-46H14L17-9H-17Z", look.Colour("frame", [Wood, Red, Gold]));
        pen.Fill("M-11-43H11L13.5-12H-13.5Z", Rgb(0x35586a));
        pen.Line("M-8-21H8M-6-16H6", Cream, 1.3f);
        pen.At(0, -32, () => Fruit(pen, Red, 5.6f));
    }

    /// <summary>
    /// A pigeon on the cobbles: a blue-grey one, a white dove or a dark slate one. None is brown, which at a child's feet on the
    /// square would read as a duck.
    /// </summary>
    [Prop(Size = .75f, Facing = true, Many = true)]
    public static void Pigeon(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [Rgb(0x8d9bc0), White, Rgb(0x68708c)]);
        pen.Shadow(12);
        pen.Line("M-2-8V0h4M4-8V0h4", Red, 1.5f);
        pen.Shape("M15-31l7 3l-7 2Z", Orange);
        pen.Shape("M-24-12Q-8-24 3-23Q2-36 11-35Q18-33 15-23Q20-6 0-6Z", feathers, () => pen.Line("M1-23q8 4 16 1", Teal, 4));
        pen.Shape("M5-17Q-6-24-20-13Q-2-5 5-17Z", feathers.Darker(.2f));
        pen.Eye(11, -30, 1.5f);
    }

    /// <summary>
    /// One of the flags flown for market day from short poles on the shops' roofs: a banner in one of the town's bold colours, plain
    /// or swallow-tailed, with a band, a ball or a stripe at the hoist. The origin is the pole's foot, and the flag flies out to the
    /// right.
    /// </summary>
    [Prop(Facing = true, Many = true)]
    public static void RoofFlag(Pen pen, Look look)
    {
        var (cloth, mark, emblem) = (look.Colour("cloth", Bold), look.Colour("mark", [Gold, White]), look.Choice("emblem", 3));
        var banner = look.Has("swallowtail") ? "M1-76Q18-80 38-73L30-62L38-51Q18-57 1-53Z" : "M1-76Q18-80 38-73V-51Q18-57 1-53Z";
        pen.Tube("M0 0V-78", Iron, 2.6f);
        pen.Ball(0, -80, 3, Gold);
        pen.Shape(banner, cloth, () =>
        {
            if (emblem == 0) pen.Fill("M1-69Q18-73 40-66V-59Q18-65 1-61Z", mark);
            else if (emblem == 1) pen.Ball(18, -65, 5.5f, mark);
            else pen.Fill("M1-80H11V-50H1Z", mark);
        });
    }

    [Prop(Facing = true)]
    public static void Scooter(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        pen.Shadow(30);
        pen.Tyre(-20, -9, 9, Cream);
        pen.Tyre(24, -9, 9, Cream);
        if (look.Has("parcel")) pen.Box(-37, -52, 20, 17, Rope, inside: () => pen.Line("M-27-52v17", Red, 2));
        pen.Shape("M-35-10Q-36-31-14-31H-3V-15H9Q16-24 12-44h7Q22-30 21-22Q33-22 35-12H18L12-9Z", paint);
        pen.Box(-30, -36, 28, 6, Cocoa, 3);
        pen.Tube("M16-44v-4h-9", Steel, 2.6f);
        pen.Ball(20, -46, 3.6f, Lamplight);
    }

    [Prop(Facing = true)]
    public static void Pram(Pen pen, Look look)
    {
        var cloth = look.Colour("cloth", Bright);
        pen.Shadow(19);
        pen.Tube("M17-28l7-15h6M-10-7L6-20M11-7L-6-20", Iron, 1.8f);
        pen.Ball(1, -33, 6.5f, Rgb(0xffcfa6));
        pen.Face(2, -35, .45f);
        pen.Shape("M-21-30Q-20-50 0-49L-4-30Z", cloth.Darker(.15f));
        pen.Shape("M-21-30H20Q18-14 0-14T-21-30Z", cloth);
        pen.BothSides(() => pen.Wheel(11, -7, 7, Cream, 6));
    }

    public static void BirdCage(Pen pen, Look look)
    {
        pen.Shadow(15);
        if (look.Has("bird")) pen.At(1, -7, () => Songbird(pen, look), scale: .6f);
        pen.Line(Arch(0, -3, 30, 40) + Arch(0, -3, 15, 40) + Circle(0, -46, 3) + "M-15-28H15", Gold.Darker(.3f), 1.3f);
        pen.Box(-17, -6, 34, 6, look.Colour("base", Bold), 2);
    }

    /// <summary>
    /// The rug trader's two rugs rolled and laid on their sides, the second on the first, each showing its coil at one end and its
    /// fringe at the other: stood on end, two rolls read as posts rather than rugs.
    /// </summary>
    public static void RolledRugs(Pen pen, Look look)
    {
        pen.Shadow(26);
        // The names of the two colours are those of the rolls' old heights, so that a picture deals the rugs the colours it always did.
        foreach (var (left, bottom, height, coilOnRight) in ((float, float, float, bool)[])[(-25, 0, 58, true), (-19, -17, 48, false)])
        {
            var wool = look.Colour($"rug of {height}", Bright);
            var (length, radius) = (44f, 9f);
            var (coil, fringe) = coilOnRight ? (left + length, left) : (left, left + length);
            pen.Line($"M{fringe} {bottom - 15}v12M{fringe + (coilOnRight ? -2 : 2)} {bottom - 13}v9", Cream.Darker(.1f), 1.6f);
            pen.Box(left, bottom - radius * 2, length, radius * 2, wool, radius, () => pen.Stripes(left + 7, left + length - 7, 3.6f, Cream.Faded(.65f)));
            pen.Oval(coil, bottom - radius, radius * .62f, radius, wool.Darker(.14f), () =>
                pen.Line($"M{coil} {bottom - radius}m-1 0a2 2.4 0 1 1 2.4 2.4a4 5 0 1 1-4-6.6", wool.Darker(.45f), 1.1f));
        }
    }

    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Busker(Pen pen, Look look)
    {
        Folk(pen, look, new Outfit(Beret));
        pen.Tube("M2-28L23-38", Cocoa, 2.6f);
        pen.Shape(Union(Circle(-4, -25, 8), Circle(5, -29, 6)), look.Colour("guitar", [Copper, Red, Cream]), () =>
            pen.Dot(2, -28, 2.6f, Ink));
    }

    /// <summary>The market's porter in his cap and apron, a crate on his shoulder: one man, shown once in a picture.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Porter(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Cap, (_, _) => pen.At(-6, 12, () => FruitCrate(pen, look), scale: .42f), Apron: true));

    /// <summary>The square's bandstand: a round stone platform with its rail, slender iron posts and a striped, scalloped roof.</summary>
    [Prop(Fixed = true)]
    public static void Bandstand(Pen pen, Look look)
    {
        var (roof, iron) = (look.Colour("roof", [Red, Teal, Blue]), Evergreen.Darker(.1f));
        pen.Shadow(84);
        pen.Shape("M-78-6Q-78 6 0 6T78-6V-26H-78Z", Stone.Lighter(.3f), () =>
        {
            pen.Masonry(new SKRect(-80, -26, 80, 8), 8, Stone.Lighter(.15f), look.NewDice());
            pen.Fill(Rect(-80, -26, 160, 5), Ink.Faded(.18f));
        });
        pen.Box(-24, -8, 48, 8, Stone.Lighter(.4f), 2);
        pen.Oval(0, -26, 78, 9, Stone.Lighter(.45f));
        foreach (var x in (float[])[-68, -24, 24, 68]) pen.Tube($"M{x}-28V-118", iron, 3.4f);
        pen.Line("M-68-52H68M-68-42H68", iron, 2);
        for (var x = -60; x <= 60; x += 10) pen.Line($"M{x}-52V-42", iron, 1.2f);
        pen.Shape($"M-84-118L0-168L84-118Z", roof, () =>
        {
            for (var i = -3; i <= 3; i += 2) pen.Fill($"M0-168L{i * 24 - 12}-118h24Z", Cream);
        });
        pen.Shape($"M-84-119H84V-112{Repeat("q-7 8-14 0", 12)}Z", Cream);
        pen.Tube("M0-168V-186", iron, 2.4f);
        pen.Pennant(0, -186, look.Colour("flag", Bright), .9f);
    }

    // The guests' berets are dealt from a pack of their own, so that two guests at one terrace never come out in one colour.
    private static readonly SKColor[] GuestBerets = [Red, Navy, Evergreen, Violet, Gold];

    private static void GuestBeret(Pen pen, Look look)
    {
        var colour = look.Colour("beret", GuestBerets);
        pen.Tube("M-2-9l1-4", colour, 1.6f);
        pen.Shape("M-15 1Q-18-10 0-10Q15-10 12-1Q0-4-15 1Z", colour);
    }

    /// <summary>A guest sitting sideways on a café chair, turned to the table on the right, a cup raised in the hand.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void CafeGuest(Pen pen, Look look)
    {
        var (paint, trousers) = (look.Colour("chair", Bold), look.Colour("trousers", [Navy, Cocoa, Rgb(0x41609c)]));
        pen.Shadow(18);
        // The chair's back rises behind the guest's shoulders and its legs stand either side of the shins.
        pen.Tube("M-14 0V-15M12 0V-15M-14-15L-17-48", paint, 3.2f);
        pen.Box(-21, -52, 10, 11, paint, 3);
        pen.Box(-17, -19, 32, 6, paint.Lighter(.25f), 3);
        // The thighs lie along the seat and the shins come down in front of it to the shoes on the ground.
        pen.Tube("M-5-18H10L11-4M3-17H16L17-4", trousers, 5.2f);
        pen.Oval(13, -2, 5.4f, 2.6f, Iron);
        pen.Oval(19, -2, 5.4f, 2.6f, Iron);
        pen.At(-2, 6, () => Folk(pen, look, new Outfit(look.Has("hat") ? GuestBeret : null, Cup, Legs: false)));
    }

    /// <summary>The café's waiter in a long white apron, the tray of cups held up on one hand: the terrace has the one waiter.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Waiter(Pen pen, Look look)
    {
        Folk(pen, look, new Outfit(Held: Tray, Apron: true));
        pen.Tube("M-4-44l4 3l4-3", Ink, 2.2f);
    }

    /// <summary>A round bistro table on its one iron foot, one of a café terrace's alike tables for two.</summary>
    [Prop(Many = true, Top = 34, TopWidth = 34)]
    public static void BistroTable(Pen pen, Look look)
    {
        pen.Shadow(20);
        pen.Tube("M0-32V-2M-12 0H12", Iron, 3.2f);
        pen.Oval(0, -33, 19, 4.6f, look.Colour("top", Pastels), () => pen.Line("M-17-33H17", Ink.Faded(.12f), 1.4f));
    }

    private static void Cup(Pen pen, Look look)
    {
        var glaze = look.Colour("cup", Bright);
        pen.Tube("M5-7q5 0 5 3.5t-5 3.5", glaze, 1.8f);
        pen.Box(-5, -9, 11, 10, glaze, 2.5f, () => pen.Fill(Rect(-4, -9, 9, 2.2f, 1), Rgb(0x8a5a34)));
    }

    private static void Tray(Pen pen, Look look)
    {
        pen.Oval(-2, -6, 17, 3.2f, Steel);
        pen.Box(-12, -16, 9, 9, look.Colour("cups", Bright), 2);
        pen.Box(2, -17, 9, 10, Cream, 2);
        pen.Steam(6, -20);
    }

    public static void Baguette(Pen pen) =>
        pen.Box(-4.5f, -40, 9, 40, Rgb(0xeaa956), 4.5f, () => pen.Line("M-2-32l4-2M-2-24l4-2M-2-16l4-2", Cream, 1.6f));

    public static void Bananas(Pen pen)
    {
        for (var i = -1; i <= 1; i++) pen.Shape(Path("M0 0Q-13 14 0 28Q-3 14 3 0Z").At(0, 0, i * 26 - 8), Gold);
    }
}
