using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.ToyShop;

internal static class Toys
{
    public static void Teddy(Pen pen, Look look)
    {
        var plush = look.Colour("plush", [Wood, Cream, Pink, Glass, Cocoa]);
        pen.Shadow(15);
        pen.BothSides(() => pen.Tube("M8-22l8 8", plush, 6));
        pen.Oval(0, -14, 11, 13, plush, () => pen.Fill(Oval(0, -12, 6.5f, 8), plush.Lighter(.55f)));
        pen.BothSides(() => pen.Ball(11, -5, 5.6f, plush, () => pen.Dot(11, -5, 3, Cream)));
        pen.BothSides(() => pen.Ball(9, -43, 4.6f, plush, () => pen.Dot(9, -43, 2.2f, Cream)));
        pen.Oval(0, -34, 12, 10.5f, plush, () => pen.Fill(Oval(0, -30, 5.4f, 4.4f), Cream));
        pen.BothSides(() => pen.Eye(5, -36, 1.5f));
        pen.Dot(0, -31.5f, 1.8f, Ink);
        pen.Bow(0, -22, Red, .7f);
    }

    public static void Robot(Pen pen, Look look)
    {
        var tin = look.Colour("tin", Bright);
        pen.Shadow(11);
        pen.BothSides(() => pen.Box(2, -11, 8, 11, Iron));
        pen.Tube(look.Has("waving") ? "M-10-27l-7 3v9M10-27l8-2v-11" : "M-10-27l-7 3v9M10-27l7 3v9", Steel, 3.6f);
        pen.Box(-12, -31, 24, 21, tin, 3, () => pen.Dial(0, -20, 5.4f));
        pen.Line("M0-45v-5", Iron);
        pen.Ball(0, -51, 2.4f, Red);
        pen.Box(-9, -46, 18, 15, tin.Lighter(.3f), 3);
        pen.BothSides(() => pen.Ball(4, -40, 2.8f, White, () => pen.Dot(4, -40, 1.2f, Ink)));
        pen.Line("M-3-34.5h6", Ink);
    }

    [Prop(Size = .62f, Facing = true)]
    public static void Doll(Pen pen, Look look) => Folk(pen, look, new Outfit((_, _) => pen.Bow(-4, -5, Red, .9f)));

    [Prop(Many = true)]
    public static void ToySoldier(Pen pen, Look look)
    {
        var coat = look.Colour("coat", Bold);
        pen.Box(-10, -4, 20, 4, Leaf);
        pen.Box(-5, -18, 10, 14, White, inside: () => pen.Line("M0-18V-4", Steel));
        pen.Tube("M-9-31v13M9-31v13", coat, 3.6f);
        pen.Box(-7, -33, 14, 17, coat, 2, () => pen.Line("M-7-33L7-19M7-33L-7-19", Cream, 1.5f));
        pen.Ball(0, -38, 6.5f, Rgb(0xffcfa6));
        pen.Face(0, -38.5f, .5f);
        pen.Shape(Arch(0, -41, 14, 14), Charcoal, () => pen.Dot(0, -46, 2, Gold));
    }

    [Prop(Facing = true)]
    public static void ToyCar(Pen pen, Look look)
    {
        pen.Shadow(19);
        pen.Shape("M-23-5V-15q2-3 8-3l5-11H7l6 11q10 0 11 13Z", look.Colour("paint", Bright), () => pen.Dot(22, -12, 2.6f, Lamplight));
        pen.Fill("M-11-18l3-8h5v8ZM-1-18v-8h6l4 8Z", Glass.Lighter(.5f));
        pen.BothSides(() => pen.Tyre(13, -5, 5.6f, Cream));
    }

    [Prop(Facing = true)]
    public static void ToyEngine(Pen pen, Look look)
    {
        pen.Shadow(21);
        pen.Shape("M10-24l-3-13h12l-3 13Z", Gold);
        pen.Box(-8, -25, 32, 17, look.Colour("boiler", Bright), 6, () => pen.Line("M4-25v17M14-25v17", Gold, 1.6f));
        pen.Box(-24, -35, 19, 27, look.Colour("cab", Bright), inside: () => pen.Fill(Rect(-20, -30, 11, 9, 2), Cream));
        pen.Box(-27, -39, 25, 5, Iron, 2);
        foreach (var (x, radius) in ((float, float)[])[(-14, 8), (4, 5.4f), (17, 5.4f)]) pen.Tyre(x, -radius, radius, Red);
    }

    [Prop(Many = true)]
    public static void ToyWagon(Pen pen, Look look)
    {
        pen.Shadow(19);
        pen.Line("M-27-9H27", Iron, 2);
        if (look.Has("loaded")) Heap(pen, 0, -25, 3, 6, Gold);
        pen.Box(-21, -23, 42, 16, look.Colour("paint", Bright), 2, () => pen.Fill(Star(5, 2.4f).At(0, -15), Cream));
        pen.BothSides(() => pen.Tyre(13, -5.4f, 5.4f, Red));
    }

    public static void Rocket(Pen pen, Look look)
    {
        var trim = look.Colour("trim", Bright);
        pen.Shadow(14);
        pen.BothSides(() => pen.Shape("M7-24Q18-16 16 0L6-8Z", trim));
        pen.Shape("M-7-6Q-17-34 0-54Q17-34 7-6Z", White, () => pen.Fill(Rect(-12, -55, 24, 16) + Rect(-12, -13, 24, 8), trim));
        pen.Ball(0, -28, 5.4f, Gold, () => pen.Dot(0, -28, 3.4f, Blue));
    }

    public static void Drum(Pen pen, Look look)
    {
        pen.Shadow(16);
        pen.Box(-17, -23, 34, 23, look.Colour("shell", Bold), 3, () => pen.Line($"M-17-18{Repeat("l5.7 14l5.7-14", 3)}", Cream, 1.4f));
        pen.Tube("M-17-2H17", Gold, 3);
        pen.Oval(0, -23, 18, 4.6f, Cream);
        pen.BothSides(() => pen.Tube("M3-25l13-11", Wood, 1.8f));
    }

    public static void Blocks(Pen pen, Look look)
    {
        void Block(float x, float y, string name, Figure sign) =>
            pen.Box(x - 9, y - 9, 18, 18, look.Colour(name, Bright), 2, () => pen.Fill(sign.At(x, y), Cream));

        Block(-10, -9, "left", Star(6, 3));
        Block(10, -9, "right", Circle(0, 0, 4.6f));
        if (look.Has("third block")) Block(1, -27, "top", Heart(5));
    }

    public static void RingStack(Pen pen, Look look)
    {
        var first = look.Choice("order", 2) * 2;
        pen.Shadow(15);
        pen.Ball(0, -37, 5, Gold);
        for (var ring = 0; ring < 4; ring++) pen.Box(ring * 3 - 16, -8 - ring * 8, 32 - ring * 6, 8, Bright[first + ring], 4);
    }

    public static void SpinningTop(Pen pen, Look look) => pen.At(0, 0, turn: 10, draw: () =>
    {
        pen.Tube("M0-26v-9", Wood, 3);
        pen.Shape("M0 0Q-5-8-17-15Q-12-28 0-28T17-15Q5-8 0 0Z", look.Colour("paint", Bright), () =>
            pen.Line("M-18-16Q0-11 18-16", Cream, 4));
    });

    [Prop(Facing = true)]
    public static void RubberDuck(Pen pen, Look look)
    {
        var rubber = look.Colour("rubber", [Gold, Pink, Gold.Lighter(.15f), Glass]);
        pen.Shadow(12);
        pen.Shape("M13-24q9-1 9 2q-3 4-10 2Z", Red);
        pen.Shape(Union("M-18-18Q-6-12 8-16Q20-8 10 0H-8Q-17-3-18-18Z", Circle(6, -23, 8.5f)), rubber);
        pen.Line("M-9-10q6 8 13-1", rubber.Darker(.4f));
        pen.Eye(9, -25, 1.6f);
    }

    [Prop(Facing = true)]
    public static void Dinosaur(Pen pen, Look look)
    {
        var hide = look.Colour("hide", [Lime, Violet, Orange, Teal]);
        pen.Shadow(15);
        pen.Shape("M-16-15l1-9l6 4l3-8l5 7l5-5l1 9Z", Gold);
        pen.Shape("M-27-6Q-14-24 4-21Q3-43 14-43Q26-42 24-34L14-31Q16-14 12 0H5V-6H-6V0H-13L-14-7Z", hide, () =>
            pen.Spots(-12, -16, 18, 6, 6, hide.Lighter(.5f)));
        pen.Eye(15, -38, 1.6f);
    }

    [Prop(Facing = true)]
    public static void ToyElephant(Pen pen, Look look)
    {
        var felt = look.Colour("felt", [Steel, Pink, Glass, Violet]);
        pen.Shadow(15);
        pen.Tube("M16-24q9 8 9-8", felt, 5);
        pen.Shape("M-20 0V-18Q-18-30-2-29H10V0H2V-8H-11V0Z", felt, () => pen.Fill(Rect(-14, -30, 14, 15, 4), Red));
        pen.Ball(10, -25, 10, felt);
        pen.Oval(3, -24, 6, 9, felt.Lighter(.3f));
        pen.Eye(14, -27, 1.5f);
    }

    public static void JackInTheBox(Pen pen, Look look)
    {
        pen.Shadow(12);
        pen.Line("M0-22l-5-2l10-3l-10-3l5-2", Iron, 1.5f);
        pen.Ball(0, -38, 7.5f, Cream);
        pen.Face(0, -38.5f, .6f);
        pen.Shape("M-8-42L-13-52L-3-48L0-56L3-48L13-52L8-42Z", look.Colour("hat", Bright));
        pen.Box(-12, -22, 24, 22, look.Colour("box", Bright), 2, () => pen.Fill(Star(8, 4).At(0, -11), Cream));
    }

    public static void NestingDoll(Pen pen, Look look)
    {
        pen.Shadow(10);
        pen.Shape("M-9 0Q-18-12-9-25Q-12-41 0-41T9-25Q18-12 9 0Z", look.Colour("shawl", Bright), () =>
            pen.Fill(Oval(0, -11, 8, 10), Cream));
        pen.Dot(0, -31, 6.4f, Rgb(0xffcfa6));
        pen.Face(0, -32, .5f);
        pen.At(0, -11, () => Blossom(pen, Red), scale: .6f);
    }

    [Prop(Facing = true)]
    public static void ToyBoat(Pen pen, Look look)
    {
        pen.Tube("M0-10V-46", Wood, 1.8f);
        pen.Shape("M-2-44L-19-14H-2Z", White);
        pen.Shape("M2-40Q15-28 16-14H2Z", look.Colour("sail", Bright));
        pen.Shape("M-20-11H23L14 0H-15Z", look.Colour("hull", Bright));
    }

    [Prop(Facing = true)]
    public static void RockingHorse(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [White, Wood, Steel]);
        var mane = look.Colour("mane", [Cocoa, Gold, Pink]);
        pen.Shadow(28);
        pen.Tube("M-20-36q-12 0-11 15", mane, 5);
        pen.Tube("M-14-28L-22-6M12-28L21-6", coat, 5.5f);
        pen.Tube("M-35-11Q0 6 35-11", Red, 4);
        pen.Tube("M4-42Q6-60 17-62", mane, 7);
        pen.Shape("M-22-33Q-22-43-8-42H4Q8-60 18-61l2-6l3 7L35-48q-2 8-14 1Q22-24 10-24H-12Q-22-24-22-33Z", coat);
        pen.Shape("M-11-43H4v9q-7 7-15 0Z", Blue);
        pen.Eye(22, -54, 1.6f);
    }

    /// <summary>
    /// A dolls' house shown on its own low display table, the house no taller than a child's chest: on the bare floor beside the
    /// children it reads as a building at the wrong scale.
    /// </summary>
    [Prop(Fixed = true)]
    public static void DollsHouse(Pen pen, Look look)
    {
        var roof = look.Colour("roof", Bold);
        pen.Shadow(34);
        pen.Tube("M-27-16V0M27-16V0M-20-16V-2M20-16V-2", Wood.Darker(.15f), 3.4f);
        pen.Box(-36, -22, 72, 7, Wood.Lighter(.15f), 2);
        pen.At(0, -22, scale: .62f, draw: () =>
        {
            pen.Shadow(30);
            pen.Box(-30, -52, 60, 52, look.NewDice().OneOf(Pastels));
            pen.Shape("M-36-52L-22-74H22L36-52Z", roof, () => pen.Scallops(-36, -74, 72, 22, roof));
            foreach (var (x, y) in ((float, float)[])[(-18, -31), (0, -31), (18, -31), (-18, -8), (18, -8)])
                pen.At(x, y, () => HouseWindow(pen, look.NewDice(), null), scale: .58f);
            pen.At(0, 0, () => Door(pen, Red), scale: .6f);
        });
    }

    [Prop(Top = 32, TopWidth = 66)]
    public static void ToyChest(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(30);
        pen.Box(-31, -28, 62, 28, paint, 2, () =>
        {
            foreach (var x in (float[])[-18, 0, 18]) pen.Fill((look.Has("hearts") ? Heart(6) : Star(8, 3.8f)).At(x, -13), Gold);
        });
        pen.Box(-34, -33, 68, 7, paint.Lighter(.3f), 2);
    }

    /// <summary>
    /// A toy still in its shop box: stock comes by the dozen, but each maker prints its own box, so a shelf of them reads as many
    /// toys, not one tile over and over. The box's print never changes; the toy in it and the box's colour may.
    /// </summary>
    [Prop(Many = true, Top = 40, TopWidth = 28)]
    public static void BoxedToy(Pen pen, Look look)
    {
        var box = look.Colour("box", Bright);
        var toy = look.Colour("toy", Bold);
        var shape = look.Choice("toy shape", 6);
        var print = look.NewDice().Below(4);
        pen.Shadow(15);
        pen.Box(-14, -40, 28, 40, box, 2, () =>
        {
            switch (print)
            {
                case 0:
                    // The tall window of a doll's or a robot's box.
                    pen.Box(-10, -34, 20, 22, Glass, 3);
                    BoxedFigure(pen, shape, 0, -23, 1, toy);
                    pen.Box(-10, -8, 20, 4, Cream, 2);
                    break;
                case 1:
                    // A porthole under a striped lid.
                    for (var x = -12f; x < 14; x += 8) pen.Fill(Rect(x, -40, 4, 9), Cream.Faded(.7f));
                    pen.Ball(0, -17, 9, Glass);
                    BoxedFigure(pen, shape, 0, -17, .85f, toy);
                    break;
                case 2:
                    // The maker's picture printed on a cream panel, with the flash of a price in the corner.
                    pen.Box(-11, -35, 22, 26, Cream, 2);
                    BoxedFigure(pen, shape, 0, -22, 1.05f, toy);
                    pen.Fill(Star(5, 2.6f, 8).At(8, -6), Gold);
                    break;
                default:
                    // Bold diagonal stripes, the window low down as on a game's box.
                    pen.Clip(Rect(-14, -40, 28, 40), () =>
                    {
                        for (var x = -30f; x < 20; x += 12) pen.Fill($"M{x} 0L{x + 6} 0L{x + 36} -40L{x + 30} -40Z", box.Lighter(.3f));
                    });
                    pen.Box(-9, -22, 18, 16, Glass, 2);
                    BoxedFigure(pen, shape, 0, -14, .75f, toy);
                    pen.Box(-10, -37, 20, 6, Cream, 2);
                    break;
            }
        });
    }

    // The toy seen on or through a box, about 14 across at full size.
    private static void BoxedFigure(Pen pen, int shape, float x, float y, float size, SKColor toy) => pen.At(x, y, () =>
    {
        switch (shape)
        {
            case 0: pen.Fill(Star(7, 3.4f), toy); break;
            case 1: pen.Fill(Heart(6), toy); break;
            case 2: pen.Fill(Circle(0, 0, 6), toy); break;
            case 3:
                // A bear's face.
                pen.Fill(Circle(-5, -5, 2.6f) + Circle(5, -5, 2.6f) + Circle(0, 0, 6), toy);
                pen.Dot(-2, -1, .9f, Ink);
                pen.Dot(2, -1, .9f, Ink);
                pen.Fill(Oval(0, 2.4f, 2.2f, 1.6f), Cream);
                break;
            case 4:
                // A car.
                pen.Fill(Rect(-7, -2, 14, 5, 1.5f) + Rect(-4, -6, 8, 5, 1.5f), toy);
                pen.Dot(-4, 3.5f, 1.8f, Ink);
                pen.Dot(4, 3.5f, 1.8f, Ink);
                break;
            default:
                // A rocket.
                pen.Fill("M0-8Q4-4 3 4H-3Q-4-4 0-8Z", toy);
                pen.Fill("M-3 1L-6 6H-2ZM3 1L6 6H2Z", toy.Darker(.2f));
                pen.Dot(0, -2, 1.4f, Glass);
                break;
        }
    }, scale: size);

    [Prop(Facing = true)]
    public static void HangingPlane(Pen pen, Look look)
    {
        pen.Line("M0 0V34", Ink, .8f);
        pen.At(-3, 58, () => Biplane(pen, look), scale: .85f);
    }

    [Prop(Facing = true)]
    public static void HangingKite(Pen pen, Look look)
    {
        pen.Line("M0 0V18", Ink, .8f);
        pen.At(-4, 62, () => Kite(pen, look), scale: .8f);
    }

    [Prop]
    public static void HangingBalloon(Pen pen, Look look)
    {
        pen.Line("M0 0V14", Ink, .8f);
        pen.At(0, 68, () => HotAirBalloon(pen, look), scale: .55f);
    }

    [Prop(Many = true)]
    public static void HangingStar(Pen pen, Look look)
    {
        var drop = look.NewDice().Between(28, 52);
        pen.Line($"M0 0V{drop}", Ink, .8f);
        pen.Shape((look.Has("moon") ? Circle(0, 0, 15).Except(Circle(8, -3, 12)) : Star(17, 8.5f)).At(0, drop + 8),
            look.Colour("paper", Blooms));
    }

    /// <summary>
    /// Three balloons tied together to a little weight stood on a sill or a table, floating above it on their strings: a party has
    /// them by the dozen.
    /// </summary>
    [Prop(Many = true)]
    public static void TiedBalloons(Pen pen, Look look)
    {
        var balloons = ((float X, float Y, string Key)[])[(-13, -58, "left"), (13, -60, "right"), (0, -72, "top")];
        foreach (var (x, y, _) in balloons) pen.Line($"M{x} {y + 14}Q{x * .4f} {y + 30} 0 -8", Ink, .7f);
        var ribbon = look.Colour("ribbon", Bold);
        pen.Line("M0-8q6-2 8 4M0-8q-6-2-8 4", ribbon, 1.4f);
        pen.Shape("M-5 0L-3-8H3L5 0Z", ribbon.Darker(.2f));
        foreach (var (x, y, key) in balloons)
        {
            var colour = look.Colour($"{key} balloon", Bright);
            pen.Shape($"M{x - 3} {y + 16}h6l-3-4Z", colour.Darker(.2f));
            pen.Oval(x, y, 11.5f, 14, colour, () => pen.Oval(x - 4, y - 5, 3, 5, White.Faded(.55f)));
        }
    }

    /// <summary>A string of bright cards hung in a swag along the wall, one shape repeated on every card.</summary>
    public static void PartyBanner(Pen pen, Look look)
    {
        var (first, second, shape) = (look.Colour("cards", Bright), look.Colour("other cards", Bold), look.Choice("shape", 3));
        pen.Line("M-104 0Q0 26 104 0", Ink, 1);
        for (var card = 0; card < 7; card++)
        {
            var x = -84 + card * 28f;
            var y = 12 * (1 - x * x / (104 * 104)) + 1;
            pen.At(x, y, turn: x / 14, draw: () => pen.Box(-11, 0, 22, 27, card % 2 == 0 ? first : second, 3, () => pen.Fill(shape switch
            {
                0 => Star(7, 3.4f).At(0, 13),
                1 => Heart(6).At(0, 13),
                _ => Circle(0, 13, 5.5f),
            }, Cream)));
        }
    }

    /// <summary>The paper donkey for pinning the tail on, and the tail waiting on its pin.</summary>
    public static void DonkeyPoster(Pen pen, Look look)
    {
        var paper = look.Colour("paper", [Cream, Glass, Straw]);
        pen.Box(-30, -24, 60, 48, paper, 3, () =>
        {
            var coat = look.Colour("coat", [Steel, Cocoa, Wood]);
            pen.Tube("M-14 4V16M-6 6V16M8 6V16M15 4V16", coat.Darker(.2f), 3);
            pen.Oval(0, 0, 18, 9, coat);
            pen.Shape("M12-4L22-16L26-10L20 0Z", coat);
            pen.Shape("M19-17l-2-7l5 5ZM23-16l1-7l3 6Z", coat.Darker(.2f));
            pen.Dot(22, -11, 1.2f, Ink);
        });
        pen.Line("M-26-20l6 5", Red, 1.6f);
        pen.Line("M24 18q4 6 2 12", look.Colour("tail", [Ink, Cocoa, Red]), 2);
    }

    /// <summary>
    /// Three fat picture books for small hands, stood spine out: each spine broad enough that a book turned another colour is seen,
    /// not hunted for among a row of thin ones.
    /// </summary>
    [Prop(Many = true)]
    public static void PictureBooks(Pen pen, Look look)
    {
        var dice = look.NewDice();
        for (var book = 0; book < 3; book++)
        {
            var (x, height) = (book * 13 - 20, dice.Between(31, 38));
            pen.Box(x, -height, 13, height, look.Colour($"spine {book}", Bright), 1.5f, () =>
            {
                pen.Line($"M{x} {7 - height}h13M{x} -6h13", Cream, 2);
                pen.Dot(x + 6.5f, -height / 2 - 2, 2.4f, Cream);
            });
        }
    }

    /// <summary>A little round table under a cloth that falls in scallops, laid for one thing.</summary>
    [Prop(Top = 36, TopWidth = 56)]
    public static void PartyTable(Pen pen, Look look)
    {
        var cloth = look.Colour("cloth", Pastels);
        pen.Shadow(32);
        pen.Box(-16, -5, 32, 5, Wood.Darker(.3f), 2);
        pen.Box(-3.5f, -20, 7, 16, Wood.Darker(.2f));
        pen.Shape("M-30-36H30L35-16Q26-10 17.5-16Q9-10 0-16Q-9-10-17.5-16Q-26-10-35-16Z", cloth, () =>
            pen.Line("M-34-19Q-26-13-17.5-19Q-9-13 0-19Q9-13 17.5-19Q26-13 34-19", look.Colour("trim", Bold), 2));
        pen.Oval(0, -36, 30, 4.5f, cloth.Lighter(.3f));
    }

    /// <summary>The shop's counter, seen from a little above so that its top runs back.</summary>
    [Prop(Fixed = true, Top = 52, TopWidth = 112, TopDepth = 9)]
    public static void Counter(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Bold);
        pen.Shadow(56);
        pen.Box(-58, -46, 116, 46, Cream, inside: () => pen.Stripes(-58, 58, 8.9f, paint));
        pen.Ball(0, -22, 15, look.Colour("badge", [Gold, White, Navy]), () => pen.Fill(Star(11, 5).At(0, -22), paint));
        pen.Shape("M-54-64H54L63-50v2H-63v-2Z", Wood.Lighter(.3f), () =>
            pen.Gradient(Rect(-63, -65, 126, 7), Ink.Faded(.12f), Ink.Faded(0)));
        pen.Box(-63, -50, 126, 6, Wood.Lighter(.1f), 2);
    }

    [Prop(Facing = true)]
    public static void Till(Pen pen, Look look)
    {
        var body = look.Colour("body", [Gold, Red, Teal]);
        pen.Box(-15, -36, 17, 11, Cream, 2, () => pen.Line("M-11-30.5h9", Iron, 2));
        pen.Shape("M-18-8V-27H4L18-8Z", body, () => pen.Spots(-10, -21, 18, 8, 4.6f, White));
        pen.Box(-20, -9, 40, 9, body.Darker(.2f));
    }

    /// <summary>
    /// A child in the shop with a small toy of their own held up: a little bear, a wooden aeroplane or a boxed puzzle. One child of a
    /// picture at most wears a cap over a top of one colour: a second such pair in other hair reads as the first child copied.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ShopChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.HasOnce($"cap over a top of {look.Colour("clothes", Bright)}") ? Cap : null, (_, _) =>
        {
            var colour = look.Colour("toy", [Red, Teal, Gold, Blue]);
            switch (look.Choice("held", 3))
            {
                case 0:
                    pen.Ball(2, -6, 5, Rope);
                    pen.Ball(-1, -13, 1.8f, Rope);
                    pen.Ball(5, -13, 1.8f, Rope);
                    pen.Ball(2, -11, 3.8f, Rope, () => pen.Fill(Rect(-3, -3, 10, 3), colour));
                    break;
                case 1:
                    pen.Box(-6, -9, 16, 4, colour, 2);
                    pen.Box(0, -15, 4, 16, colour.Darker(.2f), 1.5f);
                    break;
                default:
                    pen.Box(-4, -12, 12, 12, colour, 1.5f, () => pen.Line("M2-12V0M-4-6H8", White, 1.6f));
                    break;
            }
        }));

    /// <summary>
    /// The shopkeeper behind the counter, bareheaded in the shop's apron: one person, whom a reader knows again in any colours and
    /// never takes for a customer in a sun hat.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Shopkeeper(Pen pen, Look look) => Folk(pen, look, new Outfit(Apron: true));

    /// <summary>The child whose birthday it is: a party hat, a sash across the shoulder and a balloon of their own.</summary>
    [Prop(Size = Young, Facing = true, Character = true, Role = true)]
    public static void BirthdayChild(Pen pen, Look look)
    {
        Folk(pen, look, new Outfit(PartyHat, ToyBalloon));
        var sash = look.Colour("sash", [Gold, Red, Teal, Violet]);
        pen.Tube("M-7-42L7-22", sash, 4.6f);
        pen.Line("M-6-40L6-24", sash.Lighter(.4f), 1.2f);
        pen.Fill(Star(3.4f, 1.6f).At(-1, -33), White);
    }

    /// <summary>
    /// A party guest in a paper hat with the windmill on a stick brought along to the party: the hat tells them from a guest of the
    /// same hair holding something else.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void GuestWithPinwheel(Pen pen, Look look) => Folk(pen, look, new Outfit(PartyHat, (_, _) =>
        pen.At(0, 4, () => Funfair.FunfairProps.Pinwheel(pen, look), scale: .7f)));

    /// <summary>A striped paper cone with a pompom, worn at a tilt.</summary>
    public static void PartyHat(Pen pen, Look look)
    {
        var paper = look.Colour("hat", [Pink, Blue, Gold, Teal]);
        pen.At(0, -3, turn: -8, draw: () =>
        {
            pen.Shape("M-8 2L1-21L9 2Z", paper, () =>
            {
                pen.Line("M-5-5L6-1M-2-12L4-9", White, 2);
                pen.Dot(2, -5, 1.4f, Gold);
            });
            pen.Ball(1, -22, 3.2f, White);
        });
    }

    /// <summary>The birthday cake: two tiers of sponge under icing, with the candles lit.</summary>
    public static void BirthdayCake(Pen pen, Look look)
    {
        var icing = look.Colour("icing", [Pink, Cream, Glass, Cocoa]);
        pen.Shadow(14);
        pen.Shape("M-10 0L-3-6H-25v-3H25v3H3L10 0Z", White);
        pen.Box(-21, -28, 42, 19, Straw, 3, () => pen.Fill($"M-21-29v7{Repeat("q3.5 7 7 0", 6)}v-7Z", icing));
        pen.Box(-13, -42, 26, 14, Straw.Lighter(.15f), 3, () => pen.Fill($"M-13-43v6{Repeat("q3.25 6 6.5 0", 4)}v-6Z", icing));
        foreach (var x in (float[])[-8, 0, 8])
        {
            pen.Box(x - 1.6f, -53, 3.2f, 11, look.Colour("candles", [Blue, Red, Teal]), 1);
            pen.Luminous(() => pen.Shape($"M{x}-62q4 5 0 8q-4-3 0-8Z", Gold));
        }
        pen.Line("M-17-18H17", Red, 2);
    }

    /// <summary>A party jelly turned out of its mould onto a plate, with a cherry on the top.</summary>
    public static void Jelly(Pen pen, Look look)
    {
        var jelly = look.Colour("jelly", [Red, Lime, Orange, Violet]);
        pen.Shadow(15);
        pen.Oval(0, -2, 17, 4, White);
        pen.Shape("M-13-3L-10-22Q0-27 10-22L13-3Q0 1-13-3Z", jelly, () =>
        {
            pen.Line("M-11.5-12Q0-9 11.5-12", jelly.Lighter(.35f), 2);
            pen.Line("M-6-20L-8-6", White, 1.6f);
        });
        pen.Ball(0, -26, 3.4f, Red);
    }

    /// <summary>A paper party cup, striped, with a straw standing in it.</summary>
    [Prop(Many = true)]
    public static void PartyCup(Pen pen, Look look)
    {
        var paper = look.Colour("cup", [Pink, Blue, Gold, Teal]);
        pen.Shadow(7);
        pen.Line("M2-14L6-24", look.Colour("straw", [Red, Blue, Lime]), 1.8f);
        pen.Shape("M-6-15H6L4.5 0H-4.5Z", paper, () => pen.Line("M-6-9.5H6", White, 2.2f));
    }

    /// <summary>
    /// A present just opened: the plain card box out of its paper, the lid still in paper and ribbon leant against it and the torn
    /// paper heaped behind, so that it is never the wrapped present beside it again.
    /// </summary>
    [Prop(Top = 22, TopWidth = 28)]
    public static void OpenedPresent(Pen pen, Look look)
    {
        var paper = look.Colour("paper", Bright);
        pen.Shadow(19);
        pen.Fill(Puff(-10, -4, 12, 7, 5), paper.Lighter(.2f));
        pen.Box(-15, -22, 30, 22, Cream.Darker(.1f), inside: () => pen.Line("M-15-17H15", Wood.Lighter(.25f), 1.5f));
        pen.Shape("M-13-22l3 8l3-5l3 6l3-9Z", paper);
        pen.At(21, 0, () =>
        {
            pen.Box(-4, -25, 8, 25, paper);
            pen.Box(-4, -15, 8, 5, Cream, 0);
        }, turn: -14);
    }

    /// <summary>A box of stock just opened: its flaps back and the packing straw spilling over the top.</summary>
    [Prop(Top = 28, TopWidth = 30)]
    public static void OpenBox(Pen pen, Look look)
    {
        var card = look.Colour("card", [Wood.Lighter(.25f), Cream.Darker(.08f), Straw]);
        pen.Shadow(22);
        pen.Shape("M-20-30L-32-40L-24-28Z", card.Darker(.15f));
        pen.Shape("M20-30L34-38L24-27Z", card.Darker(.15f));
        pen.Fill($"M-18-30{Repeat("q3-8 6 0", 6)}Z", Straw.Lighter(.2f));
        pen.Box(-20, -30, 40, 30, card, 2, () =>
        {
            pen.Line("M-20-23H20", Wood.Darker(.2f), 3);
            pen.Fill(Rect(-8, -17, 16, 9, 1), White);
            pen.Line("M-5-13h10", Iron, 1.2f);
        });
    }

    /// <summary>The shop cat sat in a box that the stock came in, its head and shoulders over the rim and the flaps standing open.</summary>
    [Prop(Facing = true)]
    public static void CatInABox(Pen pen, Look look)
    {
        var card = look.Colour("card", [Wood.Lighter(.25f), Cream.Darker(.08f), Straw]);
        pen.Shadow(26);
        pen.Shape("M-22-30L-34-42L-25-28Z", card.Darker(.15f));
        pen.Shape("M22-30L36-40L26-27Z", card.Darker(.15f));
        pen.Box(-20, -33, 40, 6, card.Darker(.3f), 2);
        pen.At(-2, -12, () => Animals.Cat(pen, look), scale: .72f);
        pen.Box(-22, -30, 44, 30, card, 2, () =>
        {
            pen.Line("M-22-22H22", Wood.Darker(.2f), 3);
            pen.Fill(Rect(-9, -16, 18, 9, 1), White);
            pen.Line("M-6-11.5h12", Iron, 1.2f);
        });
        pen.BothSides(() => pen.Oval(5, -30, 4.4f, 3, Cream));
    }

    /// <summary>A child's kick scooter from the window, a low deck between two small wheels and its handlebar up at the front.</summary>
    [Prop(Facing = true, Top = 8, TopWidth = 24)]
    public static void KickScooter(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        pen.Shadow(26);
        pen.Tube("M21-6L16-50", Steel, 3);
        pen.Tube("M9-51h14", Charcoal, 3.4f);
        pen.Box(-24, -11, 42, 5, paint, 2.5f);
        pen.Tube("M17-11l4 5", paint, 3);
        pen.Tyre(-20, -4, 4.5f, Cream);
        pen.Tyre(21, -4, 4.5f, Cream);
    }

    /// <summary>A grandparent come shopping with a grandchild: grey hair put up in a bun, and a walking stick in hand.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Grandparent(Pen pen, Look look) => Folk(pen, look, new Outfit(GreyHair, WalkingStick));

    // Laid over the hair from the crown down, so that whatever colour it was dealt it shows grey.
    private static void GreyHair(Pen pen, Look look)
    {
        var grey = Rgb(0xdcd6e0);
        pen.Ball(-10, -3, 5.4f, grey);
        pen.Shape("M-12.5 11Q-16-7 0-7Q15-7 12.5 6Q2 4-2 0Q-5 7-12.5 11Z", grey);
    }

    private static void WalkingStick(Pen pen, Look look) => pen.Tube("M-5-3q1-5 5-3L3 35", Wood.Darker(.25f), 2.6f);
}
