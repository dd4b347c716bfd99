using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.ToyShop;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Funfair;

internal static class FunfairProps
{
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Clown(Pen pen, Look look)
    {
        pen.Shape(Puff(0, -58, 15, 9, 8), look.Colour("wig", [Orange, Lime, Blue]));
        Folk(pen, look, new Outfit((_, _) => pen.Shape("M-7-3L1-22L8-3Z", look.Colour("hat", Bright), () =>
            pen.Spots(-5, -14, 12, 10, 5, White))));
        pen.Bow(0, -42, Gold, .9f);
        pen.Ball(3, -52, 2.8f, Red);
        foreach (var (i, ball) in Bold[..3].Index()) pen.Ball(22 + i % 2 * 6, -44 - i * 11, 3.6f, ball);
    }

    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Ringmaster(Pen pen, Look look) => Folk(pen, look, new Outfit(TopHat, (_, _) => pen.Tube("M-1 4L6-18", Gold, 1.6f)));

    /// <summary>A grown-up sitting on the grass, one knee drawn up and the other leg out in front.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Picnicker(Pen pen, Look look) => SittingOnTheGrass(pen, look, 22, held: null);

    /// <summary>The picnicker's pose, holding what is given.</summary>
    private static void SittingOnTheGrass(Pen pen, Look look, float shadow, Prop? held)
    {
        var trousers = look.Colour("trousers", Trousers);
        pen.Shadow(shadow, 8);
        pen.Tube("M-2-6L10-22L18-4", trousers.Darker(.12f), 5.4f);
        pen.Oval(21, -3, 5, 2.8f, Iron);
        pen.At(-4, 16, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, held, Legs: false)));
        pen.Tube("M-4-5H20", trousers, 5.8f);
        pen.Oval(23, -4, 3, 4.4f, Iron);
    }

    /// <summary>A child kneeling up on the grass, sitting back on their heels.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void KneelingChild(Pen pen, Look look)
    {
        var trousers = look.Colour("trousers", Trousers);
        pen.Shadow(14, 2);
        pen.Tube("M-10-3H10", trousers.Darker(.12f), 5.4f);
        pen.Oval(-12, -3, 3, 3.6f, Iron);
        pen.At(-2, 10, () => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, Legs: false)));
        pen.Tube("M-3-12L11-4", trousers, 5.8f);
    }

    /// <summary>A grown-up sitting on the grass pouring from a jug into the cup that stands on the blanket in front.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Pourer(Pen pen, Look look)
    {
        SittingOnTheGrass(pen, look, 24, Jug);
        pen.Box(25, -9, 9, 9, look.Colour("cup", [White, Gold, Glass]), 2);
    }

    /// <summary>A jug tipped over the cup below it, the drink running out of its spout.</summary>
    private static void Jug(Pen pen, Look look)
    {
        pen.Line("M13-3q2 7 2 15", Rgb(0xc8884e), 2);
        pen.At(2, -4, turn: -40, draw: () =>
        {
            var glaze = look.Colour("jug", [Blue, Cream, Teal]);
            pen.Tube("M-7-8q-6 2-5 8", glaze, 2);
            pen.Shape("M-6-10H6L7 6Q0 9-7 6Z", glaze, () => pen.Line("M-6-2H7", White.Faded(.6f), 1.4f));
            pen.Shape("M5-10l6-3l-2 6Z", glaze);
        });
    }

    /// <summary>A grown-up holding a kite up over their head, ready to let it go into the wind.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void KiteLauncher(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) =>
    {
        var colour = look.Colour("kite", Bold);
        pen.Line("M0-4q-6 14-2 30", Ink, .8f);
        pen.Bow(-4, 10, Gold, .6f);
        pen.At(0, -26, turn: 14, draw: () =>
            pen.Shape("M0-22L17-5L0 24L-17-5Z", colour, () => pen.Fill("M0-22V-5H17ZM0 24V-5H-17Z", Gold)));
    }));

    /// <summary>The dog making off with a sandwich from somebody's picnic.</summary>
    [Prop(Size = .72f, Facing = true)]
    public static void DogWithSandwich(Pen pen, Look look)
    {
        Animals.Dog(pen, look);
        pen.At(40, -31, turn: 16, draw: () =>
        {
            pen.Shape("M-9 3L1-8L10 3Z", Cream.Darker(.06f));
            pen.Tube("M-8 2H9", Lime, 2);
            pen.Shape("M-9 5L1-5L10 5Z", Rgb(0xf0c68a));
        });
    }

    /// <summary>A wicker hamper with its lid thrown back, a loaf and a bottle looking out.</summary>
    [Prop(Size = .8f, Facing = true)]
    public static void Hamper(Pen pen, Look look)
    {
        pen.Shadow(24);
        pen.At(0, -23, turn: -10, draw: () => pen.Box(-24, -16, 46, 14, Wood.Lighter(.1f), 3));
        pen.Box(6, -44, 8, 22, look.Colour("bottle", [Lime, Red, Teal]), 3);
        pen.Oval(-6, -26, 13, 7, Rgb(0xd99a55), () => pen.Line("M-12-28l4-4M-4-29l4-4M4-29l4-4", Rgb(0xf2cf96), 1.4f));
        Goods.Wicker(pen, 24, 24);
        pen.Box(-5, -16, 10, 7, look.Colour("strap", [Red, Cocoa, Navy]), 2);
    }

    /// <summary>
    /// A seller with a tray of glow sticks hung from the neck and a bunch of them held up, shining in the dark: the fair has one.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void GlowSeller(Pen pen, Look look)
    {
        SKColor[] glows = [Lime, Pink, Glass, Gold];
        Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, (_, _) => pen.Luminous(() =>
        {
            pen.Glow(0, -12, 16, Lime.Faded(.35f));
            foreach (var (i, turn) in ((float[])[-24, -6, 12]).Index()) pen.At(0, 0, turn: turn, draw: () => pen.Tube("M0 0V-22", glows[i + 1], 2.6f));
        })));
        pen.Line("M-6-44L-13-30M6-44L13-30", Cocoa, 1.2f);
        pen.Box(-16, -31, 32, 9, look.Colour("tray", [Red, Blue, Violet]), 2);
        pen.Luminous(() =>
        {
            pen.Glow(0, -34, 22, Lime.Faded(.3f));
            for (var x = -12; x <= 12; x += 4) pen.Tube($"M{x} -30l{(x % 8 == 0 ? 1 : -1)}-9", glows[(x / 4 + 3) % glows.Length], 2);
        });
    }

    private static readonly SKColor[] Trousers = [Rgb(0x41609c), Rgb(0x8a5a3c), Rgb(0x4f7a52), Rgb(0x6a4f8c)];

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithCandyFloss(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: (_, _) =>
    {
        pen.Line("M0 3L3-10", Cream, 2);
        pen.Shape(Puff(4, -19, 8, 10, 8), look.Colour("floss", [Pink, Glass, Gold]));
    }));

    public static void Balloons(Pen pen, Look look)
    {
        pen.Shadow(7);
        foreach (var turn in (float[])[-22, 12, -5])
        {
            pen.At(0, -6, turn: turn, draw: () =>
            {
                pen.Line("M0 0V-50", Ink, .7f);
                pen.Oval(0, Math.Abs(turn) < 9 ? -72 : -54, 11, 13.5f, look.Colour($"balloon at {turn}", Bright));
            });
        }
        pen.Box(-6, -8, 12, 8, Iron, 3);
    }

    [Prop(Many = true)]
    public static void LooseBalloon(Pen pen, Look look) => pen.At(-4, 44, () => ToyBalloon(pen, look));

    [Prop(Size = 1.2f, Facing = true)]
    public static void PopcornCart(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(22);
        pen.Tube("M-18-28h-11M-15-12V-1", Gold, 2.2f);
        pen.Box(-17, -60, 34, 28, Glass.Lighter(.6f), inside: () => pen.Shape(Puff(0, -35, 17, 9, 14), Lamplight));
        pen.Box(-20, -33, 40, 22, Cream, 2, () => pen.Stripes(-20, 20, 5.7f, paint));
        Awning(pen, 0, -70, 46, 8, paint, 5);
        pen.Wheel(9, -11, 11, Gold);
    }

    [Prop(Size = 1.25f, Facing = true)]
    public static void IceCreamCart(Pen pen, Look look)
    {
        pen.Shadow(24);
        pen.Tube("M-10-36V-70M20-28h10M17-10V-1", Cream, 2);
        pen.Shape($"M-36-66Q-10-92 16-66{Repeat("q-6.5 5-13 0", 4)}Z", look.Colour("parasol", Bright), () =>
            pen.Fill("M-10-82L-22-60H2Z", Cream));
        pen.Shape("M7-47L12-35L17-47Z", Rope);
        pen.Ball(12, -51, 6, look.Colour("scoop", [Pink, Cocoa, Lime]));
        pen.Box(-24, -36, 46, 26, look.Colour("paint", Pastels), 5, () => pen.Line($"M-24-30{Repeat("q4.6 7 9.2 0", 5)}", White, 2.4f));
        pen.Wheel(-10, -10, 10, Red);
    }

    [Prop(Size = 1.3f)]
    public static void HighStriker(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Box(-6, -88, 12, 84, Cream, inside: () => pen.Bands(-82, -6, 7.6f, look.Colour("scale", Bold)));
        pen.Ball(0, -94, 10, Gold, () => pen.Dot(0, -94, 3, Red));
        pen.Box(-17, -8, 34, 8, Iron, 3);
        if (!look.Has("mallet")) return;

        pen.Tube("M22-10L12-44", Wood, 2.6f);
        pen.Box(13, -14, 20, 13, Red, 3);
    }

    [Prop(Size = 1.45f)]
    public static void TicketBooth(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(21);
        pen.Box(-21, -62, 42, 62, Cream, inside: () => pen.Stripes(-21, 21, 6, paint));
        pen.Shape(Arch(0, -26, 28, 31), Lamplight, () => pen.At(-1, -3, () => Folk(pen, look, new Outfit(Legs: false)), scale: .68f));
        pen.Box(-18, -27, 36, 4, Gold);
        pen.Shape("M-27-62Q-8-70 0-88Q8-70 27-62Z", look.Colour("roof", Bright));
        pen.Ball(0, -89, 3.4f, Gold);
    }

    [Prop(Stand = true, Top = 22, TopWidth = 38)]
    public static void Podium(Pen pen, Look look)
    {
        pen.Shadow(22);
        pen.Shape("M-19-22H19L24 0H-24Z", look.Colour("paint", Bold), () => pen.Fill($"M-24 0{Repeat("l6-16l6 16", 4)}Z", Cream));
        pen.Tube("M-19-21H19M-24-1H24", Gold, 2.6f);
    }

    [Prop(Facing = true)]
    public static void Seal(Pen pen, Look look)
    {
        var skin = Rgb(0x8296c4);
        pen.Shape("M-24-10l6 4Q-4-10 0-28Q2-38 14-39Q16-32 12-26Q20-8 10 0H-18Z", skin, () =>
            pen.Fill(Oval(12, -12, 5, 12), skin.Lighter(.45f)));
        pen.Shape("M2-12L-2 0H12Z", skin.Darker(.15f));
        pen.Eye(7, -32, 1.5f);
        pen.Ball(15, -49, 10, look.Colour("ball", [Red, Gold, Teal]), () => pen.Fill(Star(7, 3.2f).At(15, -49), White));
    }

    [Prop(Size = .6f)]
    public static void Popcorn(Pen pen, Look look)
    {
        pen.Shadow(10);
        pen.Shape(Puff(0, -26, 11, 6, 9), Lamplight);
        pen.Shape("M-13-23H13L9 0H-9Z", White, () => pen.Stripes(-12, 13, 3.6f, look.Colour("stripes", Bold)));
    }

    [Prop(Size = .75f)]
    public static void Pinwheel(Pen pen, Look look)
    {
        pen.Tube("M0 0V-38", Cream, 1.8f);
        for (var blade = 0; blade < 4; blade++)
            pen.Shape(Path("M0 0V-18Q13-12 9-3Z").At(0, -40, blade * 90 + 15), blade % 2 == 0 ? look.Colour("blades", Bold) : Gold);
        pen.Dot(0, -40, 2, White);
    }

    public static void DuckPond(Pen pen, Look look)
    {
        pen.Shadow(30);
        pen.Oval(0, -14, 33, 8, Glass);
        for (var x = look.Has("third duck") ? -19 : 0; x < 20; x += 19) pen.At(x, -11, () => Toys.RubberDuck(pen, look), scale: .52f);
        pen.Shape("M-33-14Q0-2 33-14V-3Q0 8-33-3Z", Cream, () => pen.Stripes(-33, 33, 7.3f, look.Colour("tub", Bold)));
    }

    private static void TopHat(Pen pen, Look look) =>
        pen.Shape("M-15 0v-3h6L-10-20H10L9-3h6v3Z", Charcoal, () => pen.Fill(Rect(-10, -8, 20, 4.4f), Red));
}
