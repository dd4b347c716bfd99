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

    /// <summary>A grown-up sitting on the grass, knees drawn up and feet flat in front.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Picnicker(Pen pen, Look look) => SittingOnTheGrass(pen, look, 22, held: null);

    /// <summary>The picnicker's pose, holding what is given.</summary>
    private static void SittingOnTheGrass(Pen pen, Look look, float shadow, Prop? held)
    {
        var trousers = look.Colour("trousers", Trousers);
        pen.Shadow(shadow, 8);
        // Both legs bend at the knee, a thigh rising from the hip and a shin coming down to a shoe set flat on the grass, so that
        // they read as legs and not as a rolled rug laid in front of the figure.
        pen.Tube("M-2-7Q7-18 18-27L20-8", trousers.Darker(.12f), 5.4f);
        pen.Shape("M15-9h5q6 0 6 5v1H15Z", Iron);
        pen.At(-4, 16, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, held, Legs: false)));
        pen.Tube("M-5-6Q5-12 13-16L19-5", trousers, 5.8f);
        pen.Shape("M15-6.5h5q6 0 6 5.5v1H15Z", Iron, () => pen.Line("M15-1.5h11", Iron.Lighter(.3f), 1));
    }

    /// <summary>A child kneeling up on the grass, sitting back on their heels.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void KneelingChild(Pen pen, Look look)
    {
        var trousers = look.Colour("trousers", Trousers);
        pen.Shadow(14, 2);
        pen.Tube("M-10-3H10M0-9L11-10", trousers.Darker(.12f), 5.4f);
        pen.Oval(-12, -3, 3, 3.6f, Iron);
        pen.At(-2, 10, () => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, Legs: false)));
        pen.Tube("M-3-12L11-4", trousers, 5.8f);
    }

    /// <summary>A grown-up sitting on the grass pouring from a jug into the cup that stands on the blanket in front.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Pourer(Pen pen, Look look)
    {
        SittingOnTheGrass(pen, look, 24, Jug);
        pen.Box(26.5f, -6, 6, 6, look.SlightColour("cup", [White, Gold, Glass]), 1.5f);
    }

    /// <summary>A jug tipped over the cup below it, the drink running out of its spout.</summary>
    private static void Jug(Pen pen, Look look)
    {
        // A jug of the hand's size, not of the head's, and the drink falling from its spout into the small cup below.
        pen.Line("M10-3q4 9 5 18", Rgb(0xc8884e), 1.6f);
        pen.At(2, -4, turn: -40, scale: .7f, draw: () =>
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
    public static void ChildWithCandyFloss(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: (_, _) => CandyFloss(pen, look)));

    /// <summary>
    /// A child in a straw sun hat with candyfloss, for the front of a stall's crowd: the hat tells them apart from the bareheaded
    /// children in the crowd beyond, who may be dealt the same hair and clothes.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildInSunHat(Pen pen, Look look) => Folk(pen, look, new Outfit(SunHat, (_, _) => CandyFloss(pen, look)));

    private static void CandyFloss(Pen pen, Look look)
    {
        pen.Line("M0 3L3-10", Cream, 2);
        pen.Shape(Puff(4, -19, 8, 10, 8), look.Colour("floss", [Pink, Glass, Gold]));
    }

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

    /// <summary>
    /// A whole bunch of balloons that got away together, tied at the knot, its ribbon trailing: three to five of them, leaning one
    /// way or the other, so that no two fairs let go the same bunch.
    /// </summary>
    [Prop(Aloft = true)]
    public static void BalloonBunch(Pen pen, Look look) => pen.At(0, 40, () =>
    {
        var dice = look.NewDice();
        var lean = dice.Chance() ? 1 : -1;
        float[][] bunches = [[-20, 14, -3], [-24, -8, 10, 24], [-26, -12, 2, 16, 28]];
        var turns = bunches[dice.Below(bunches.Length)];
        foreach (var (index, turn) in turns.Index())
        {
            pen.At(0, 0, turn: turn * lean, draw: () =>
            {
                pen.Line("M0 0V-40", Ink, .7f);
                pen.Oval(0, index % 2 == 0 ? -44 - index * 2 : -54 - index, 10, 12.5f, look.Colour($"balloon {index}", Bright));
            });
        }
        pen.Tube(lean > 0 ? "M0 0q-5 8 1 16" : "M0 0q5 8-1 16", look.Colour("ribbon", [Red, Gold, Teal]), 1.6f);
    });

    /// <summary>
    /// A kite flown from somewhere beyond the fair: a diamond, a three-cornered delta or a box kite, its tail streaming off to one
    /// side or the other, so that the fair's sky isn't the one kite over every ground.
    /// </summary>
    [Prop(Facing = true, Aloft = true)]
    public static void FairKite(Pen pen, Look look)
    {
        var colour = look.Colour("kite", Bold);
        var dice = look.NewDice();
        var form = dice.Below(3);
        pen.At(0, 0, mirror: dice.Chance(), draw: () =>
        {
            pen.Line("M-6-8q-2 14-16 14t-18 14", Ink, .9f);
            pen.Bow(-14, 6, Gold, .6f);
            pen.Bow(-32, 11, colour, .6f);
            pen.At(4, -30, turn: form == 1 ? 10 : 24, draw: () =>
            {
                switch (form)
                {
                    case 0:
                        pen.Shape("M0-22L17-5L0 24L-17-5Z", colour, () => pen.Fill("M0-22V-5H17ZM0 24V-5H-17Z", Gold));
                        break;
                    case 1:
                        pen.Shape("M0-20L24 12Q0 6-24 12Z", colour, () => pen.Fill("M0-20L0 8L-24 12Z", Gold));
                        pen.Line("M0-20V8L-6 23", Ink, .9f);
                        break;
                    default:
                        pen.Shape("M-9-22H9V-6H-9Z", colour, () => pen.Fill(Rect(-9, -16, 18, 5), Gold));
                        pen.Shape("M-9 6H9V22H-9Z", colour, () => pen.Fill(Rect(-9, 12, 18, 5), Gold));
                        pen.Line("M-9-6V6M9-6V6", Wood, 1.4f);
                        break;
                }
            });
        });
    }

    /// <summary>A paper lantern let go after dark, rising on the warm air of its flame.</summary>
    [Prop(Many = true, Aloft = true)]
    public static void SkyLantern(Pen pen, Look look)
    {
        pen.Luminous(() => pen.Glow(0, -14, 24, Lamplight.Faded(.5f)));
        pen.Shape("M-10-30H10L7-2H-7Z", look.Colour("paper", [Orange, Gold, Pink]), () => pen.Line("M-3-30L-2-2M3-30L2-2", White.Faded(.4f), 1));
        pen.Dot(0, -4, 2.6f, Lamplight);
    }

    /// <summary>A butterfly fluttering high over the fair, up among the stray balloons.</summary>
    [Prop(Size = .8f, Aloft = true)]
    public static void HighButterfly(Pen pen, Look look) => Animals.Butterfly(pen, look);

    [Prop(Many = true, Aloft = true)]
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

    /// <summary>
    /// The show folk's little wagon, left standing on its wheels with its handle up and a crate on its bed, now and then a basket of
    /// flowers at its front: it stands by itself where a bicycle would want something to lean on. It fills the bicycle's room
    /// exactly, so that the odds and ends along the fair's far edge stand where they did.
    /// </summary>
    [Prop(Facing = true)]
    public static void Wagon(Pen pen, Look look)
    {
        pen.Shadow(32);
        var paint = look.Colour("frame", Bright);
        pen.Tube("M27-30L13-48h-7", Iron, 3);
        pen.Box(-26, -47, 24, 10, Wood, 2, () => pen.Line("M-14-47v10", Wood.Darker(.3f), 1.2f));
        pen.Shape("M-34-38H31L28-20H-31Z", paint, () => pen.Line("M-34-31H31", Cream, 2));
        pen.Wheel(-23, -16, 16, Iron, 10);
        pen.Wheel(23, -16, 16, Iron, 10);
        if (!look.Has("basket")) return;

        pen.At(26, -46, () => Plants.Posy(pen, look), scale: .42f);
        pen.At(26, -36, () => Goods.Wicker(pen, 11, 12));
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

    /// <summary>The toffee apple seller in an apron and a boater, holding one of the apples up on its stick: the fair has one.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void ToffeeAppleSeller(Pen pen, Look look) => Folk(pen, look, new Outfit(Boater, ToffeeApple, Apron: true));

    /// <summary>A child with a toffee apple bought at the stall.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithToffeeApple(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Beret : null, ToffeeApple));

    /// <summary>A child at the hook-a-duck, the hooked pole held out and down towards the water.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void DuckAngler(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) =>
    {
        pen.Tube("M-2 2L30 14", Wood.Lighter(.15f), 2);
        pen.Line("M30 14v9", Ink, .8f);
        pen.Line("M30 23q3 0 3-3", Iron, 1.2f);
    }));

    /// <summary>A child showing off the goldfish won at the stall, in its bag of water.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithGoldfish(Pen pen, Look look) => Folk(pen, look, new Outfit(Held: (_, _) =>
    {
        pen.Line("M0 0V6", Cream, 1.4f);
        pen.Shape("M-2 6H2L9 18Q10 26 0 26Q-10 26-9 18Z", Glass.Lighter(.3f).Faded(.85f), () => pen.Fill("M-9 17H9V27H-9Z", Glass.Faded(.6f)));
        pen.Shape("M-4 20q4-4 7 0q-3 4-7 0Zm7 0l3-3v6Z", Orange);
    }));

    /// <summary>A grandfather in a flat cap and a scarf, leaning on his stick.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Grandad(Pen pen, Look look) => Folk(pen, look, new Outfit(FlatCap, (_, _) =>
    {
        pen.Tube("M0-2L4 35", Wood.Darker(.15f), 2.4f);
        pen.Tube("M0-2q-5-3-7 1", Wood.Darker(.15f), 2.4f);
    }, Scarf: true));

    /// <summary>A grandmother in her headscarf with a handbag on her arm.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Granny(Pen pen, Look look) => Folk(pen, look, new Outfit(Headscarf, (_, _) =>
    {
        pen.Line("M-4 4Q0-6 4 4", Cocoa, 1.4f);
        pen.Shape("M-8 4H8L9 16H-9Z", look.Colour("handbag", [Red, Navy, Cocoa, Violet]), () => pen.Dot(0, 8, 1.6f, Gold));
    }));

    /// <summary>The balloon seller with the whole bunch held up on its strings over the crowd: the fair has one.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void BalloonMan(Pen pen, Look look)
    {
        foreach (var (x, y, name) in ((float, float, string)[])[(0, -104, "first"), (16, -112, "second"), (30, -100, "third"), (8, -90, "fourth"), (23, -88, "fifth")])
        {
            pen.Line($"M20-35L{x} {y + 12}", Ink, .7f);
            pen.Oval(x, y, 9, 11, look.Colour($"{name} balloon", Bright), () => pen.Line($"M{x - 5} {y - 3}q1-5 5-6", White.Faded(.7f), 1.6f));
        }
        Folk(pen, look, new Outfit(PeakedCap, Apron: look.Has("apron")));
    }

    /// <summary>A grown-up taking a photograph of the ride, the camera held up.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Photographer(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, (_, _) =>
    {
        pen.Line("M-14-16Q-4-4 0 0", Cocoa, 1);
        pen.Box(-8, -14, 16, 11, Charcoal, 2, () => pen.Ball(0, -8.5f, 3.6f, Glass));
        pen.Box(-6, -17, 5, 3, Charcoal, 1);
    }));

    /// <summary>A child with a windmill on a stick, bought from the balloon seller.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ChildWithPinwheel(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) =>
        pen.At(0, 4, () => Pinwheel(pen, look), scale: .7f)));

    /// <summary>A grown-up carrying home the teddy won at the prize booth.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void PrizeWinner(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Beret : null, (_, _) =>
        pen.At(-6, 16, () => Toys.Teddy(pen, look), scale: .5f)));

    /// <summary>A toddler in a bobble hat, too small yet for the big rides.</summary>
    [Prop(Size = Young * .8f, Facing = true, Character = true)]
    public static void Toddler(Pen pen, Look look) => Folk(pen, look, new Outfit(BobbleHat));

    /// <summary>A grown-up come back to the blanket with a plate of sandwiches held out for the family.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void SandwichBringer(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, (_, _) =>
    {
        pen.Oval(4, -1, 13, 3.4f, White);
        foreach (var x in (float[])[-4, 5, 13])
        {
            pen.Shape($"M{x - 6} -2L{x} -10L{x + 6} -2Z", Cream.Darker(.06f));
            pen.Tube($"M{x - 5} -3H{x + 5}", Lime, 1.6f);
        }
    }, Apron: look.Has("apron")));

    /// <summary>The band's drummer, the drum slung in front and a stick in each hand.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Drummer(Pen pen, Look look)
    {
        var band = look.Colour("band", [Red, Navy, Teal]);
        Folk(pen, look, new Outfit(BandCap, Hair: Hairs[0]));
        pen.Line("M-7-44L8-30", White, 1.6f);
        pen.Oval(4, -24, 13, 12, band, () =>
        {
            pen.Line("M-9-30l6 12l6-12l6 12l6-12", Gold, 1.4f);
            pen.Oval(4, -24, 5, 12, Cream);
        });
        pen.Tube("M14-36l10-8M-2-36l8-10", Wood.Lighter(.2f), 1.8f);
    }

    /// <summary>The band's trumpeter, playing to the sky in the tall plumed hat, where the drummer wears the flat peaked cap.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Trumpeter(Pen pen, Look look)
    {
        Folk(pen, look, new Outfit(PlumedHat, Hair: Hairs[1], Held: (_, _) =>
        {
            pen.Tube("M-12-15L6 2", Gold, 2.6f);
            pen.Shape("M4-2L14 2L6 12L2 4Z", Gold, () => pen.Line("M6 2l4 2", White.Faded(.7f), 1));
            pen.Box(-6, -10, 5, 5, Gold.Darker(.1f), 1);
        }));
    }

    /// <summary>
    /// The band's accordion player, the bellows drawn open across the chest, in a straw boater or a beret of the band's colours:
    /// never in the drummer's cap or the trumpeter's plumed hat, so that the three read as three players and not as one copied.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Accordionist(Pen pen, Look look)
    {
        Folk(pen, look, new Outfit(look.Has("hat") ? Boater : BandBeret, Hair: Hairs[look.Has("dark hair") ? 2 : 3]));
        var case_ = look.Colour("accordion", [Red, Teal, Violet]);
        pen.Box(-14, -42, 8, 20, case_, 2, () => pen.Spots(-14, -40, 8, 18, 4, White));
        pen.Shape("M-6-41H12V-23H-6Z", Cream, () => pen.Line("M-2-41v18M2-41v18M6-41v18M10-41v18", Cocoa.Faded(.5f), 1));
        pen.Box(12, -42, 8, 20, case_, 2);
    }

    /// <summary>The toffee apple stall: a little cart with its awning, the apples standing on their sticks in rows on the counter.</summary>
    [Prop(Size = 1.2f, Facing = true)]
    public static void ToffeeAppleStall(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(26);
        pen.Tube("M-24-30V-74M24-30V-74", Cream, 2.2f);
        pen.Box(-28, -34, 56, 24, paint, 3, () => pen.Line($"M-28-26{Repeat("q3.5 6 7 0", 8)}", White, 2.2f));
        pen.Box(-30, -38, 60, 6, Wood.Lighter(.1f), 2);
        foreach (var (i, x) in ((float[])[-20, -10, 0, 10, 20]).Index())
        {
            pen.Line($"M{x} {-45 - i % 2 * 3}v-8", Cream.Darker(.1f), 1.4f);
            pen.Ball(x, -41 - i % 2 * 3, 4.6f, Rgb(0xc23a2e), () => pen.Fill($"M{x - 5} {-42 - i % 2 * 3}h10v6h-10Z", Rgb(0x9a4f1e)));
        }
        Awning(pen, 0, -84, 62, 10, paint, 6);
        pen.Wheel(-16, -10, 10, Gold);
    }

    /// <summary>
    /// The puppet booth on the sands: a tall striped box with its little stage at the top, Punch in the window with his stick and
    /// the crocodile coming up at the other side.
    /// </summary>
    [Prop(Size = .95f)]
    public static void PuppetBooth(Pen pen, Look look)
    {
        var paint = look.Colour("stripes", [Red, Blue, Teal]);
        pen.Shadow(30);
        pen.Shape("M-28 0V-88H28V0Z", Cream, () => pen.Stripes(-28, 28, 7, paint));
        pen.Box(-26, -120, 52, 34, Navy.Darker(.2f), 2);
        pen.Shape("M-26-120Q-18-104-20-88H-26ZM26-120Q18-104 20-88H26Z", Red.Darker(.1f));
        pen.Ball(-6, -100, 6.5f, Rgb(0xffcfa6), () => pen.Ball(-1, -99, 2.6f, Red));
        pen.Shape("M-12-105L-6-118L0-105Z", Red, () => pen.Dot(-6, -118, 1.6f, Gold));
        pen.Tube("M-2-94L10-108", Wood.Lighter(.2f), 2.2f);
        pen.Shape("M8-88Q10-100 22-98L12-94Z", Lime.Darker(.2f), () => pen.Line("M12-95l2 2l2-2l2 2", White, 1));
        pen.Box(-32, -90, 64, 7, Gold, 2);
        Awning(pen, 0, -128, 64, 12, paint, 6);
        pen.Pennant(0, -140, Gold);
        pen.Box(-14, -60, 28, 14, White, 3, () => pen.Line("M-8-53h16", Ink, 1.6f));
    }

    /// <summary>A donkey for rides on the sands, its name on the browband and a bright saddle cloth.</summary>
    [Prop(Size = .95f, Facing = true)]
    public static void Donkey(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [Rgb(0x9a928a), Rgb(0x8a6e58), Rgb(0xb8aea2)]);
        pen.Shadow(26);
        pen.Tube("M-27-42q-9 6-7 22", coat.Darker(.3f), 2.6f);
        pen.Tube("M-20-30V-3M-11-30V-3M11-30V-3M20-30V-3", coat.Darker(.12f), 5.5f);
        pen.Tube("M-20-2h1M-11-2h1M11-2h1M20-2h1", Charcoal, 5);
        pen.Oval(0, -38, 28, 14, coat);
        pen.Shape("M14-46Q18-64 30-70L42-58Q46-50 38-48Q30-50 26-40Z", coat);
        pen.Shape("M26-68l-6-18l10 14ZM32-70l2-18l4 16Z", coat.Darker(.1f), () => pen.Line("M25-72l-3-9", Pink, 1.4f));
        pen.Oval(40, -53, 6, 5, Cream.Darker(.1f), () => pen.Dot(42, -53, 1.2f, Charcoal));
        pen.Line("M24-66L36-60", Red, 1.8f);
        pen.Eye(31, -63);
        pen.Box(-14, -54, 24, 18, look.Colour("saddle cloth", Bold), 3, () => pen.Line("M-14-40h24", Gold, 2));
    }

    private static void ToffeeApple(Pen pen, Look look)
    {
        pen.Line("M0 2V-12", Cream.Darker(.1f), 1.6f);
        pen.Ball(0, -16, 5.4f, Rgb(0xc23a2e), () => pen.Fill("M-6-15h12v7h-12Z", Rgb(0x9a4f1e)));
        pen.Dot(-2, -19, 1.4f, White.Faded(.6f));
    }

    private static void Boater(Pen pen, Look look)
    {
        pen.Oval(0, -1, 17, 3, Straw);
        pen.Box(-10, -10, 20, 9, Straw, 2, () => pen.Fill(Rect(-10, -5, 20, 3), look.Colour("ribbon", [Red, Navy, Teal])));
    }

    private static void FlatCap(Pen pen, Look look)
    {
        var cloth = look.Colour("cap", [Rgb(0x8a7a68), Rgb(0x5e6a78), Rgb(0x7a5a44)]);
        pen.Shape("M-12 0Q-11-10 2-10Q14-9 18-2L12 1Z", cloth);
        pen.Line("M-6-6q6-2 12 0", cloth.Darker(.2f), 1);
    }

    private static void Headscarf(Pen pen, Look look)
    {
        var colour = look.Colour("headscarf", [Pink, Blue, Lime, Gold]);
        pen.Shape("M-13 6Q-15-10 0-10Q14-10 13 4Q6-4-2-4Q-10-4-13 6Z", colour, () => pen.Spots(-14, -10, 28, 14, 5, White));
        pen.Shape("M-13 6l-4 8l6-2Z", colour);
    }

    private static void BobbleHat(Pen pen, Look look)
    {
        var colour = look.Colour("bobble hat", [Red, Teal, Violet, Gold]);
        pen.Shape("M-11 1Q-11-13 0-13Q11-13 11 1Z", colour, () => pen.Fill(Rect(-12, -3, 24, 4), White));
        pen.Ball(0, -14, 4, White);
    }

    private static void BandCap(Pen pen, Look look)
    {
        var colour = look.Colour("band cap", [Red, Navy, Teal]);
        pen.Box(-10, -11, 20, 10, colour, 2, () => pen.Fill(Rect(-10, -4, 20, 2.4f), Gold));
        // The shiny peak seen from the front, curving out over the brow under the crown, not a bar beside the head.
        pen.Shape("M-11-1.5Q0 4.5 11-1.5Z", Iron);
        pen.Dot(0, -8, 1.8f, Gold);
    }

    /// <summary>The band's tall hat, narrowing to its crown, with a white plume standing up at the front.</summary>
    private static void PlumedHat(Pen pen, Look look)
    {
        var colour = look.Colour("band cap", [Red, Navy, Teal]);
        pen.Shape("M-9 0L-7-12H7L9 0Z", colour, () => pen.Fill(Rect(-9, -3, 18, 2.4f), Gold));
        pen.Oval(0, -15, 3, 5, White);
        pen.Dot(0, -11, 1.8f, Gold);
    }

    private static void BandBeret(Pen pen, Look look)
    {
        var colour = look.Colour("band beret", [Red, Navy, Teal]);
        pen.Shape("M-14 0Q-17-10 0-11Q14-11 12-1Q0-4-14 0Z", colour, () => pen.Fill(Rect(-14, -3, 27, 2.4f), Gold));
        pen.Dot(2, -11, 2, colour.Darker(.2f));
    }

    private static void TopHat(Pen pen, Look look) =>
        pen.Shape("M-15 0v-3h6L-10-20H10L9-3h6v3Z", Charcoal, () => pen.Fill(Rect(-10, -8, 20, 4.4f), Red));
}
