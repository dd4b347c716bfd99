using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Garden;

internal static class GardenProps
{
    [Prop(Facing = true)]
    public static void WateringCan(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        pen.Shadow(15);
        pen.Tube("M-11-22q-14-2-11 9q2 7 10 7M10-6L24-24", paint, 3);
        pen.Shape("M20-24l5-8l7 7l-8 4Z", Gold);
        pen.Shape("M-11-26H11L13 0H-13Z", paint, () => pen.Line("M-13-20H13M-13-5H13", Cream, 1.6f));
    }

    [Prop(Facing = true, Top = 30, TopWidth = 44)]
    public static void Wheelbarrow(Pen pen, Look look)
    {
        pen.Shadow(28);
        pen.Tube("M-44-28L22-9M-18-19L-22-1", Wood, 3);
        if (look.Has("flowers")) pen.At(0, -26, () => Posy(pen, look), scale: .75f);
        else pen.Shape("M-22-32Q0-52 26-32Z", Cocoa);
        pen.Shape("M-27-33H32L16-13H-20Z", look.Colour("paint", Bold));
        pen.Tyre(23, -9, 9, Gold);
    }

    [Prop(Facing = true)]
    public static void Gnome(Pen pen, Look look)
    {
        pen.Shadow(11);
        pen.Tube("M-7-1h4M4-1h6", Cocoa, 4);
        pen.Tube("M16 0V-24", Wood, 1.8f);
        pen.Shape("M12-9h8v6l-4 4l-4-4Z", Steel);
        pen.Shape("M-11-3Q-13-24 0-24T11-3Z", look.Colour("coat", [Blue, Gold, Violet]), () => pen.Line("M-12-8H12", Cocoa, 2.4f));
        pen.Ball(1, -27, 7.5f, Rgb(0xffcfa6));
        pen.Shape("M-7-26Q1-21 9-26Q9-14 2-10Q-7-14-7-26Z", White);
        pen.Face(2, -28, .5f);
        pen.Shape("M-8-30Q-6-44-10-51Q5-48 9-30Z", look.Colour("hat", [Red, Blue, Orange]));
    }

    public static void Birdhouse(Pen pen, Look look)
    {
        pen.Box(-2.5f, -52, 5, 52, Wood);
        pen.Shape("M-12-50L-15-72L0-85L15-72L12-50Z", look.Colour("walls", Bright).Lighter(.15f));
        pen.Tube("M-19-70L0-87L19-70", look.Colour("roof", Bold), 4.4f);
        pen.Fill((look.Has("heart") ? Heart(5.6f) : Circle(0, 0, 5)).At(0, -67), Ink);
        pen.Box(-17, -52, 34, 4, Wood);
    }

    [Prop(Top = 37, TopWidth = 40)]
    public static void BirdBath(Pen pen, Look look)
    {
        var stone = look.Colour("stone", [Steel, Terracotta, Cream]);
        pen.Shadow(13);
        pen.Shape("M-12 0Q-3-8-4-30H4Q3-8 12 0Z", stone);
        pen.Shape("M-22-37H22Q17-26 0-26T-22-37Z", stone);
        pen.Oval(0, -37, 22, 4.4f, Glass);
    }

    [Prop(Many = true)]
    public static void Beehive(Pen pen, Look look)
    {
        pen.Shadow(16);
        pen.Tube("M-11-10V0M11-10V0", Wood, 3.4f);
        pen.Box(-19, -14, 38, 5, look.Colour("board", Bold));
        pen.Shape(Arch(0, -14, 32, 34), Straw, () => pen.Line("M-16-21H16M-16-28H16M-16-35H16M-16-42H16", Wood));
        pen.Fill(Arch(0, -14, 9, 9), Cocoa);
        pen.At(17, -48, () => Bee(pen, look), scale: .45f);
    }

    /// <summary>
    /// A painted wooden hive of three stacked boxes under a little pitched roof, on a stand, a bee at its entrance: set beside a straw
    /// skep, the two read as the garden's hives rather than one hive drawn twice.
    /// </summary>
    public static void HiveBox(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [White.Darker(.03f), Rgb(0xa9d3ea), Rgb(0xf4dc8e), Rgb(0xbfe0a6)]);
        pen.Shadow(17);
        pen.Tube("M-12-8V0M12-8V0", Wood, 3.4f);
        pen.Box(-18, -12, 36, 5, Wood.Lighter(.1f), 2);
        foreach (var (y, height) in ((float, float)[])[(-23, 11), (-35, 12), (-47, 12)]) pen.Box(-15 - (y + 47) / 24, y, 30 + (y + 47) / 12, height, paint, 2);
        pen.Box(-8, -15, 16, 3, Cocoa, 1);
        pen.Shape("M-20-46L0-57L20-46Z", look.Colour("roof", Bold));
        pen.At(15, -16, () => Bee(pen, look), scale: .45f);
    }

    /// <summary>A dragonfly up from the pond, its four clear wings spread and its long body bright.</summary>
    [Prop(Size = .85f, Facing = true)]
    public static void Dragonfly(Pen pen, Look look)
    {
        var body = ((SKColor[])[Teal, Blue, Rgb(0xd9574a)])[look.Choice("body", 3)];
        foreach (var (x, turn) in ((float, float)[])[(-2, -16), (4, 14), (-2, 196), (4, 166)])
            pen.At(x, -1, () => pen.Shape(Oval(0, -11, 3.6f, 11), Rgb(0xe4f4ff).Faded(.78f), () => pen.Line("M0-2v-17", body.Faded(.5f), .8f)), turn: turn);
        pen.Tube("M-30 1L-2 0", body.Darker(.08f), 3.2f);
        pen.Line("M-26 1h1M-20 1h1M-14 0.5h1", body.Darker(.35f), 1.4f);
        pen.Oval(2, 0, 6, 3.6f, body);
        pen.Ball(10, -1, 4, body.Lighter(.2f), () => pen.Dot(11, -2, 1.6f, Ink));
    }

    [Prop(Size = .75f, Facing = true)]
    public static void Bee(Pen pen, Look look)
    {
        pen.Shape(Oval(0, -8, 5, 9).At(-3, -6, -25), White);
        pen.Shape(Oval(0, -8, 5, 9).At(1, -6, 12), White);
        pen.Oval(0, 0, 14, 9.5f, Gold, () => pen.Stripes(-10, 3, 4, Charcoal));
        pen.Eye(9, -2, 1.7f);
    }

    [Prop(Size = .72f, Facing = true)]
    public static void Snail(Pen pen, Look look)
    {
        var shell = look.Colour("shell", [Orange, Pink, Violet, Blue]);
        pen.Shadow(14);
        pen.Line("M14-17l-1-8M18-17l3-7", Cocoa, 1.3f);
        pen.Shape("M-19 0Q-6-8 9-7Q9-20 17-19Q24-16 17 0Z", Rope);
        pen.Ball(-3, -14, 11.5f, shell, () => pen.Line("M-3-14q3 0 2 3q-6 3-7-3q2-8 9-5q7 7-2 14", shell.Darker(.45f), 1.3f));
        pen.Eye(17, -14, 1.3f);
    }

    public static void Frog(Pen pen, Look look)
    {
        var skin = look.Colour("skin", [Lime, Gold, Lime.Darker(.08f)]);
        pen.BothSides(() => pen.Oval(12, -6, 6, 6, skin.Darker(.12f)));
        pen.Oval(0, -11, 13, 11, skin, () => pen.Fill(Oval(0, -4, 8, 6), Cream));
        pen.BothSides(() => pen.Ball(6, -22, 4.6f, White, () => pen.Dot(6, -22, 2, Ink)));
        pen.Line("M-7-14q7 5 14 0", Ink);
    }

    [Prop(Top = 1, TopWidth = 40)]
    public static void LilyPad(Pen pen, Look look) => pen.Shape(Oval(0, 0, 22, 8).Except("M2 0L24 3L14 9Z"), Leaf);

    [Prop(Many = true)]
    public static void WaterLily(Pen pen, Look look)
    {
        var petals = look.Colour("petals", [Pink, White, Gold]);
        LilyPad(pen, look);
        foreach (var turn in (float[])[-70, 70, -36, 36, 0]) pen.Shape(Path("M0 0Q-9-9 0-20Q9-9 0 0Z").At(0, 0, turn), petals);
    }

    [Prop(Facing = true, Afloat = true)]
    public static void Swan(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [White, Cream, Charcoal]);
        pen.Shape("M22-46l11 6l-11 1Z", Orange);
        pen.Shape("M-30-20Q-14-12 10-16Q16-20 9-34Q4-50 17-50Q27-48 23-39Q15-42 16-36Q32-8 14 1H-14Q-26-4-30-20Z", feathers);
        pen.Shape("M8-9Q4-28-22-28l4 6l-6 1l6 5Q-8 0 8-9Z", feathers);
        pen.Eye(19, -45, 1.4f);
        pen.Wake(24);
    }

    /// <summary>Grey cygnets paddling in a string after the pen, two or three of them, still in their down.</summary>
    [Prop(Size = .7f, Facing = true, Afloat = true, Many = true)]
    public static void Cygnets(Pen pen, Look look)
    {
        for (var cygnet = 0; cygnet < (look.Has("third") ? 3 : 2); cygnet++)
        {
            pen.At(16 - cygnet * 22, cygnet % 2 * 3, () =>
            {
                pen.Shape(Union(Oval(0, -6, 10, 6), Circle(6, -15, 5.5f)), Stone.Lighter(.18f), () =>
                    pen.Line("M-6-6q5-4 10 0", Stone.Darker(.2f), 1.4f));
                pen.Shape("M11-16l6 1.5l-6 2Z", Charcoal);
                pen.Dot(8, -16.5f, 1.1f, Ink);
                pen.Line("M-10 1q10 3 20 0", White.Faded(.7f), 1.4f);
            });
        }
    }

    [Prop(Many = true)]
    public static void Bulrushes(Pen pen, Look look)
    {
        pen.Shape("M-3 0Q-8-24-20-36Q-4-28 0-8Q6-30 20-38Q8-22 4 0Z", Evergreen);
        for (var i = look.Has("three") ? -1 : 0; i <= 1; i++)
        {
            pen.Line($"M0 0L{i * 9} {Math.Abs(i) * 8 - 62}", Leaf.Darker(.3f), 1.6f);
            pen.Tube($"M{i * 7} {Math.Abs(i) * 7 - 44}l{i * 1.6f} -11", Cocoa, 5.4f);
        }
    }

    [Prop(Many = true)]
    public static void Lupins(Pen pen, Look look)
    {
        var colour = look.Colour("blooms", Blooms);
        foreach (var (x, y) in ((float, float)[])[(-12, -32), (12, -35), (0, -44)])
        {
            pen.Line($"M{x / 2} 0L{x} {y}", Evergreen, 1.8f);
            pen.Shape(Puff(x, y, 5, 15, 12), colour, () => pen.Spots(x - 3, y - 12, 7, 26, 4.6f, colour.Lighter(.55f)));
        }
        Foliage(pen, look.NewDice(), 0, -8, 18, 9, Leaf);
    }

    [Prop(Many = true)]
    public static void Cabbage(Pen pen, Look look)
    {
        var leaves = look.Colour("leaves", [Lime, Violet, Teal.Lighter(.2f)]);
        pen.Shape(Puff(0, -10, 15, 8, 7), leaves.Darker(.2f));
        pen.Ball(0, -13, 10, leaves.Lighter(.25f), () => pen.Line("M-8-19Q2-16 3-3M9-18Q3-17 0-12", leaves.Darker(.3f)));
    }

    [Prop(Many = true)]
    public static void TomatoPlant(Pen pen, Look look)
    {
        var fruit = look.Colour("fruit", [Red, Gold, Violet]);
        pen.Tube("M0 0V-62", Wood, 2);
        Foliage(pen, look.NewDice(), 0, -29, 14, 25, Evergreen);
        for (var i = 0; i < 5; i++) pen.At(i % 2 * 13 - 6, -45 + i * 8, () => Fruit(pen, fruit, 5.2f));
    }

    [Prop(Many = true)]
    public static void Topiary(Pen pen, Look look)
    {
        pen.Shadow(12);
        pen.Tube("M0-16V-50", Cocoa, 2.6f);
        if (look.Has("cone")) pen.Shape("M-16-24Q-10-48 0-70Q10-48 16-24Q0-19-16-24Z", Evergreen);
        else Foliage(pen, look.NewDice(), 0, -50, 17, 17, Evergreen);
        pen.Shape("M-12-19H12L9 0H-9Z", look.Colour("tub", Bright));
    }

    /// <summary>A wooden stepladder, on whose top step a picker stands to reach into a tree.</summary>
    [Prop(Top = 44, TopWidth = 18, Facing = true)]
    public static void Stepladder(Pen pen, Look look)
    {
        var wood = look.Colour("wood", [Wood, Wood.Lighter(.2f), Teal.Lighter(.2f)]);
        pen.Shadow(24);
        pen.Tube("M14 0L4-44", wood.Darker(.2f), 3.4f);
        pen.Tube("M-18 0L-8-44M-16-10H10M-14-22H7M-11-33H5", wood, 3.6f);
        pen.Box(-11, -47, 20, 5, wood.Lighter(.15f), 2);
    }

    [Prop(Facing = true)]
    public static void Wellingtons(Pen pen, Look look)
    {
        var rubber = look.Colour("rubber", Bright);
        pen.Shadow(15);
        foreach (var x in (float[])[4, -10])
            pen.Shape($"M{x - 6} -27h12v17q10 2 10 10h-22Z", rubber, () => pen.Line($"M{x - 6} -23h12M{x - 6} -1h22", Cream, 2));
    }

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Gardener(Pen pen, Look look) => Folk(pen, look, new Outfit(SunHat, Rake, Apron: true));

    /// <summary>A plot holder in a flat cap and a muffler, a spade over the shoulder: stouter work than the gardener's.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Digger(Pen pen, Look look) => Folk(pen, look, new Outfit(Cap, Spade, Scarf: true));

    /// <summary>A plot holder bareheaded in shirt sleeves, leaning on a long hoe.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Hoer(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: Hoe));

    /// <summary>A grown-up kneeling at a bed in a headscarf and apron, sitting back on the heels with a trowel in hand.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void KneelingGardener(Pen pen, Look look)
    {
        // The knees are in the skirt or trousers of the clothes, so that the lap reads as part of the figure. The thigh goes in under
        // the apron and only the knee comes out in front of it: drawn over the apron, a thigh of one width from end to end reads as a
        // bat held in the hands.
        var clothes = look.Colour("clothes", Bright);
        pen.Shadow(18, 2);
        pen.Tube("M-14-3H10", clothes.Darker(.22f), 6);
        pen.Oval(-16, -3, 3.4f, 4, Iron);
        pen.Tube("M-5-14L10-5", clothes.Darker(.1f), 8);
        pen.At(-3, 14, () => Folk(pen, look, new Outfit(Headscarf, Trowel, Apron: true, Legs: false)));
        pen.Ball(10, -6, 4.6f, clothes.Darker(.1f));
    }

    /// <summary>
    /// A child carrying a little watering can, its spout dripping, in a gardening apron over its clothes: without it the child would be
    /// another visitor's child in the same shirt and cap, with a can in place of an ice cream.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWatering(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, LittleCan, Apron: true));

    /// <summary>
    /// A child come out with a little watering can to help at the planting, in its own clothes and a sun hat on some days: beside a
    /// grown-up kneeling in an apron, a second apron reads as the same gardener drawn twice.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void HelpingChild(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, LittleCan));

    private static void Headscarf(Pen pen, Look look)
    {
        var cloth = look.Colour("headscarf", Bright);
        pen.Shape("M-12 4Q-13-11 0-11Q13-11 12 4Q0-2-12 4Z", cloth, () => pen.Spots(-10, -9, 20, 10, 5, Cream));
        pen.Shape("M-11 3l-5 7l6-1Z", cloth.Darker(.12f));
    }

    private static void Spade(Pen pen, Look look)
    {
        pen.Tube("M0 0L-2-30M-6-31H2", Wood, 2);
        pen.Shape("M-3 0H5L6 14Q1 18-4 14Z", Steel);
    }

    private static void Hoe(Pen pen, Look look)
    {
        pen.Tube("M0-30L4 33", Wood, 1.8f);
        pen.Shape("M4 31L14 30L13 35L4 36Z", Steel);
    }

    private static void Trowel(Pen pen, Look look)
    {
        pen.Tube("M0 0L3 7", Wood, 2.4f);
        pen.Shape("M1 6L8 8L6 16Z", Steel);
    }

    private static void LittleCan(Pen pen, Look look)
    {
        var paint = look.Colour("can", Bright);
        pen.Tube("M-3 4q3-6 7 0", paint.Darker(.2f), 1.6f);
        pen.Shape("M-5 4H6L7 16H-6Z", paint, () => pen.Line("M-6 8H7", Cream, 1.2f));
        pen.Tube("M6 13L15 6", paint, 1.8f);
        foreach (var (x, y) in ((float, float)[])[(17, 9), (18, 14), (16, 18)]) pen.Dot(x, y, 1.1f, Glass);
    }

    /// <summary>A child at croquet, the mallet swung down to the ball.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void CroquetPlayer(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Mallet));

    /// <summary>The croquet lawn's two white hoops and its striped winning peg, with a ball lying at each hoop.</summary>
    public static void CroquetHoops(Pen pen, Look look)
    {
        var (first, second) = (look.Colour("ball", [Red, Blue, Gold]), look.Colour("second", [Teal, Pink, Leaf]));
        pen.Shadow(40);
        foreach (var x in (float[])[-30, 28]) pen.Tube($"M{x - 8} 0V-12Q{x} -26 {x + 8} -12V0", White, 2.4f);
        pen.Box(-3, -34, 6, 34, White, 2, () =>
        {
            pen.Box(-3, -30, 6, 4, Red, 1);
            pen.Box(-3, -22, 6, 4, Blue, 1);
            pen.Box(-3, -14, 6, 4, Gold, 1);
        });
        pen.Ball(-16, -5, 5, first);
        pen.Ball(40, -4, 5, second);
    }

    private static void Mallet(Pen pen, Look look)
    {
        var head = look.Colour("mallet", [Red, Blue, Gold, Teal]);
        pen.Tube("M0 0L9 27", Wood.Lighter(.2f), 2);
        pen.Box(1, 25, 18, 7, head, 2);
    }

    private static void Rake(Pen pen, Look look)
    {
        pen.Tube("M0 33V-26", Wood, 1.8f);
        pen.Tube("M-6-33v7H6v-7M-2-33v7M2-33v7", Steel, 1.2f);
    }
}
