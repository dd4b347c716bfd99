using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;

namespace Zorvan.Art.Pictures.Winter;

internal static class WinterProps
{
    private static readonly Outfit Wrapped = new(Headgear, Scarf: true);

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Villager(Pen pen, Look look) => Folk(pen, look, Wrapped with { Held = (_, _) => Errand(pen, look) });

    /// <summary>
    /// What a villager carries on an errand: a lantern, a parcel hung from its string or a mug of something hot, so that a crowd of
    /// villagers isn't one lantern carried over and over. It is decided in the hand, after the rest of the person, so that the choice
    /// leaves the hat and the clothes as they were, and every one of them takes the lantern's colour, so the colours dealt to the
    /// rest of the picture stay the same too.
    /// </summary>
    private static void Errand(Pen pen, Look look)
    {
        switch (look.Choice("carries", 3))
        {
            case 0:
                pen.At(0, 23, () => Lantern(pen, look), scale: .55f);
                break;
            case 1:
                var ribbon = look.Colour("metal", Bold);
                pen.Tube("M0-2V9", ribbon, 1.4f);
                pen.Box(-8, 8, 16, 14, Rgb(0xc99a62), 2, () => pen.Tube("M0 8V22M-8 15H8", ribbon, 1.8f));
                break;
            default:
                var mug = look.Colour("metal", Bold);
                pen.Tube("M5-1q5 0 5 4t-5 4", mug, 1.6f);
                pen.Box(-5, -3, 10, 11, mug, 2.5f, () => pen.Fill(Rect(-4, -3, 8, 2.2f, 1), Cocoa));
                break;
        }
    }

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Snowballer(Pen pen, Look look) => Folk(pen, look, Wrapped with { Held = (_, _) => pen.Ball(2, -5, 5.4f, White) });

    /// <summary>
    /// A child out in the snow with a mug of cocoa to warm its hands, where elsewhere children hold an ice cream. The mug is always the
    /// same red, so that the child has just the ice-cream child's things to change: a mug that small recoloured is too small to find.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void CocoaChild(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) => pen.At(-2, 5, scale: .5f, draw: () =>
    {
        pen.Steam(0, -23);
        pen.Tube("M8-16q10-1 9 6q-1 5-9 5", Red, 2.8f);
        pen.Shape("M-10-21H10V-4q0 4-4 4H-6q-4 0-4-4Z", Red, () => pen.Spots(-8, -16, 18, 14, 7, Cream));
    })));

    [Prop(Facing = true, Character = true)]
    public static void Skater(Pen pen, Look look)
    {
        pen.Line("M-34 3q16 3 30-1", White, 1.4f);
        pen.Tube("M-11 1H14q3 0 3-3", Steel, 1.3f);
        pen.At(0, -2, () => Folk(pen, look, Wrapped), turn: 10);
    }

    [Prop(Facing = true, Character = true)]
    public static void Skier(Pen pen, Look look) => pen.At(0, 0, turn: 10, draw: () =>
    {
        Folk(pen, look, Wrapped with { Held = (_, _) => pen.Tube("M1-3L-8 32M-11 27l7 2", Iron, 1.2f) });
        pen.Tube("M-26 1H26q6 0 8-6", look.Colour("skis", Bright), 2.8f);
    });

    [Prop(Facing = true, Character = true)]
    public static void Tobogganer(Pen pen, Look look)
    {
        pen.At(-4, 4, () => Folk(pen, look, Wrapped with { Legs = false }), scale: .88f);
        pen.Tube("M-2-17H14l2-4", Navy, 5);
        Sledge(pen, look);
    }

    /// <summary>A skier who has come down in the snow, sitting back on crossed skis with the poles flung aside.</summary>
    [Prop(Facing = true, Character = true)]
    public static void FallenSkier(Pen pen, Look look)
    {
        var skis = look.Colour("skis", Bright);
        pen.Shadow(30);
        pen.Tube("M-30-2L28-10q6-1 7-6M-24-14L30 2q6 1 8-3", skis, 2.8f);
        pen.At(-6, 2, () => Folk(pen, look, Wrapped with { Legs = false }), scale: .88f, turn: -24);
        pen.Tube("M14-26L36-40M-24-20L-38-8", Iron, 1.2f);
        pen.Fill(Oval(-4, 0, 22, 5), White);
    }

    /// <summary>
    /// A child sitting on a bench's seat, one boot hanging to the snow and the other foot held out to the side in a skate, waiting for
    /// its laces. It stands on the snow in front of the bench, its seat at the bench's. Like everyone it faces right, where its skate is
    /// held out; it doesn't turn round, so that the skate stays held out to whoever laces it.
    /// </summary>
    [Prop(Size = Young, Character = true)]
    public static void WaitingSkater(Pen pen, Look look)
    {
        var trousers = look.Colour("trousers", [Rgb(0x41609c), Rgb(0x6a4f8c), Rgb(0x4f7a52)]);
        pen.Shadow(12);
        pen.Tube("M-3-26L-5-3", trousers.Darker(.12f), 5.2f);
        pen.Oval(-3, -2, 5, 2.6f, Iron);
        pen.At(0, -10, () => Folk(pen, look, Wrapped with { Legs = false }));
        pen.Tube("M3-26L16-20L24-16", trousers, 5.6f);
        // The skate on the held-out foot, its blade towards whoever is lacing it.
        var leather = look.Colour("skate", [Cream, Red, Navy]);
        pen.Shape("M24-22l6 3l2 8h-10l-3-4Z", leather);
        pen.Tube("M34-9H20q-3 0-3-3", Steel, 1.3f);
    }

    /// <summary>A grown-up down on one knee in the snow, both hands forward at a child's skate, pulling its laces tight.</summary>
    [Prop(Size = Adult, Character = true)]
    public static void SkateLacer(Pen pen, Look look)
    {
        var trousers = look.Colour("trousers", [Rgb(0x41609c), Rgb(0x8a5a3c), Rgb(0x3d3350)]);
        pen.Shadow(16, 2);
        pen.Tube("M-12-3H6", trousers.Darker(.12f), 5.6f);
        pen.Oval(-14, -3, 3.2f, 3.8f, Iron);
        pen.At(-2, 12, () => Folk(pen, look, Wrapped with { Held = (_, _) => pen.Tube("M-1-2q5-6 9 0t8 1", Rope, 1.3f), Legs = false }));
        pen.Tube("M-3-12L12-14L14-2", trousers, 6);
        pen.Oval(16, -2, 5, 2.6f, Iron);
    }

    /// <summary>A pair of skates tied together by their laces.</summary>
    [Prop(Facing = true)]
    public static void SkateBoots(Pen pen, Look look)
    {
        var leather = look.Colour("leather", [Cream, Red, Navy, Cocoa.Lighter(.2f)]);
        pen.Shadow(14);
        pen.Tube("M-6-22q6-8 12 0", Rope, 1.4f);
        foreach (var x in (float[])[-7, 7])
        {
            pen.Tube($"M{x - 9} -1H{x + 8}q3 0 3-3", Steel, 1.4f);
            pen.Shape($"M{x - 6}-22h8v12q7 1 8 6v2H{x - 7}Z", leather, () => pen.Line($"M{x - 3}-18h4M{x - 3}-14h4", leather.Darker(.35f), 1));
        }
    }

    [Prop(Facing = true, Top = 15, TopWidth = 44)]
    public static void Sledge(Pen pen, Look look)
    {
        pen.Shadow(22);
        pen.Tube("M-25-1H20q11-1 8-12q-3-4-6 0M-15-1V-11M10-1V-11", look.Colour("runners", Bold), 2.8f);
        pen.Box(-24, -15, 44, 5.4f, Wood, 2);
    }

    [Prop(Facing = true)]
    public static void Snowman(Pen pen, Look look)
    {
        pen.Shadow(19);
        pen.BothSides(() => pen.Tube("M11-38L27-48M22-45l1-8", Cocoa, 1.6f));
        pen.Oval(0, -15, 20, 16, White);
        pen.Ball(0, -35, 14, White, () => pen.Line("M2-37v.1M2-30v.1", Ink, 3));
        pen.Ball(0, -55, 11, White);
        pen.Tube("M-9-46q9 5 18 0M-6-44l-3 14", look.Colour("scarf", Bright), 5);
        pen.Face(2, -57, .85f);
        pen.Shape("M2-56l14 2l-14 2Z", Orange);
        if (look.Has("top hat")) pen.Shape("M-14-62v-3h6V-80H8v15h6v3Z", Charcoal, () => pen.Fill(Rect(-8, -70, 16, 4), Red));
        else pen.At(0, -62, () => BobbleHat(pen, look));
    }

    [Prop(Facing = true)]
    public static void Reindeer(Pen pen, Look look)
    {
        var coat = Wood.Darker(.1f);
        pen.Shadow(24);
        pen.Tube("M-18-26V-1M-11-26V-1M8-26V-1M14-26V-1", coat.Darker(.15f), 3.8f);
        pen.Tube("M19-60q-8-6-8-18M13-68l-7-2M23-60q5-8 3-18M26-68l7-4", Cocoa, 2.2f);
        pen.Oval(-24, -40, 4, 5, Cream);
        pen.Shape("M-24-33Q-24-44-12-43H9Q12-63 22-61L35-52q-1 7-13 4Q24-22 10-22H-14Q-24-22-24-33Z", coat, () =>
            pen.Fill(Oval(21, -34, 7, 11), Cream));
        if (look.Has("blanket")) pen.Box(-13, -44, 19, 17, look.Colour("blanket colour", Bold), 3, () => pen.Line("M-13-31H6", Gold, 2));
        pen.Dot(35, -52, 2.8f, Red);
        pen.Eye(24, -55, 1.7f);
    }

    [Prop(Facing = true, Top = 30, TopWidth = 54)]
    public static void Sleigh(Pen pen, Look look)
    {
        pen.Shadow(34);
        pen.Tube("M-38-1H32q14-2 10-15M-22-1V-10M18-1V-10", Gold, 2.6f);
        pen.Shape("M-40-46q12-4 13 16H24q2-14 12-12Q38-9 20-9H-22Q-38-10-40-46Z", look.Colour("paint", Bold), () =>
            pen.Line("M-26-19q10-8 20 0t26-2", Gold, 2));
    }

    [Prop(Size = .88f, Facing = true, Many = true)]
    public static void Penguin(Pen pen, Look look)
    {
        pen.Shadow(12);
        pen.Tube("M-7-1h4M4-1h6", Orange, 3);
        pen.Shape("M8-31l9 3l-9 3Z", Orange);
        pen.Shape("M-11-2Q-17-38 0-39Q15-38 12-2Z", Iron.Darker(.2f), () => pen.Fill(Oval(5, -12, 8, 12) + Circle(5, -29, 5.6f), White));
        pen.Tube("M-7-21l-8 10", Iron.Darker(.2f), 4);
        pen.Tube("M-10-22q10 4 20 0", look.Colour("scarf", Bright), 4);
        pen.Eye(5, -31, 1.5f);
    }

    /// <summary>A penguin chick beside the grown-ups: round, in its grey down, with a small dark cap and stubby flippers held out.</summary>
    [Prop(Size = .62f, Facing = true, Many = true)]
    public static void PenguinChick(Pen pen, Look look)
    {
        var down = look.Colour("down", [Rgb(0x9aa3b8), Rgb(0xb3aea4), Rgb(0x8893ab)]);
        pen.Shadow(12);
        pen.Tube("M-6-1h4M3-1h5", Orange, 3);
        pen.Tube("M-12-20l-7 6M12-20l7 6", down.Darker(.15f), 4.4f);
        pen.Shape("M-13-2Q-16-30 0-31Q16-30 13-2Z", down, () => pen.Fill(Oval(2, -12, 8, 9), White.Mix(down, .25f)));
        pen.Shape("M-11-30Q-10-44 1-44Q13-44 12-30Q1-25-11-30Z", Iron.Darker(.2f), () => pen.Fill(Oval(4, -34, 5.4f, 4.6f), White));
        pen.Shape("M10-36l6 2l-6 2Z", Orange);
        pen.Eye(5, -36, 1.4f);
    }

    /// <summary>A penguin tobogganing on its belly over the snow, flippers back and feet kicking behind it.</summary>
    [Prop(Size = .88f, Facing = true, Many = true)]
    public static void SlidingPenguin(Pen pen, Look look)
    {
        pen.Shadow(24);
        pen.Line("M-40 0q-10-1-18 1M-38 4h-12", White.Darker(.1f), 1.4f);
        pen.Tube("M-26-4l-8-5M-26-2l-9 1", Orange, 3);
        pen.Shape("M-28-6Q-26-19 2-19Q22-19 26-10Q28-2 18 0H-22Q-28 0-28-6Z", Iron.Darker(.2f), () =>
            pen.Fill(Oval(0, -2, 22, 6) + Circle(19, -10, 5.4f), White));
        pen.Tube("M-2-14l-18 4", Iron.Darker(.2f), 4);
        if (look.Has("scarf")) pen.Tube("M12-17q4 8 0 16", look.Colour("scarf", Bright), 4);
        pen.Shape("M26-12l9 2l-9 3Z", Orange);
        pen.Eye(21, -13, 1.5f);
    }

    /// <summary>A spade stuck upright in the snow where somebody was digging, its handle's grip at the top: half a child's height.</summary>
    [Prop(Size = .55f, Facing = true)]
    public static void SnowShovel(Pen pen, Look look)
    {
        var blade = look.Colour("blade", [Red, Blue, Gold, Teal]);
        pen.At(0, 0, turn: 10, draw: () =>
        {
            pen.Tube("M0-12V-54", Wood, 3.4f);
            pen.Tube("M-7-56h14", Wood.Darker(.15f), 3.4f);
            pen.Shape("M-14-18H14V-2q0 7-14 9q-14-2-14-9Z", blade, () =>
            {
                pen.Line("M-7-14v14M7-14v14", blade.Darker(.25f), 1.2f);
                if (look.Has("snow")) pen.Shape("M-14-18q6-6 14-3t14 3Z", White);
            });
        });
        pen.Fill(Oval(0, 1, 15, 4), White);
    }

    /// <summary>A flask of something hot stood in the snow, its cup on the lid: no taller than a child's shin.</summary>
    [Prop(Size = .5f, Facing = true)]
    public static void Flask(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, Evergreen, Navy, Teal]);
        pen.Shadow(12);
        pen.Tube("M8-26q8 0 8 8v6q0 6-8 6", paint.Darker(.2f), 3);
        pen.Box(-8, -30, 16, 30, paint, 5, () =>
        {
            pen.Fill(Rect(-8, -22, 16, 4), Cream);
            if (look.Has("check")) pen.Fill(Rect(-8, -12, 16, 3), Cream);
        });
        pen.Box(-6, -38, 12, 9, Steel, 3);
        pen.Steam(0, -40);
    }

    [Prop(Facing = true)]
    public static void Husky(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [Iron.Lighter(.2f), Copper]);
        pen.Shadow(15);
        pen.Tube("M-11-5q-13-2-9-15", coat, 5.4f);
        pen.Shape("M-13 0Q-14-20-2-28H10L12 0Z", coat, () => pen.Fill(Oval(9, -11, 6, 14), White));
        pen.Shape("M-4-32L-3-47L4-40L10-47L13-36L22-31Q20-23 6-23Q-4-24-4-32Z", coat, () => pen.Fill(Oval(13, -29, 10, 7), White));
        pen.Dot(21, -31, 2, Ink);
        pen.Eye(10, -34, 1.6f);
    }

    [Prop(Top = 25, TopWidth = 26, Many = true)]
    public static void LogPile(Pen pen, Look look)
    {
        pen.Shadow(21);
        foreach (var (x, y) in ((float, float)[])[(-14, -7), (0, -7), (14, -7), (-7, -19), (7, -19)])
            pen.Ball(x, y, 7, Cocoa, () => pen.Fill(Circle(x, y, 5).Except(Circle(x, y, 1.6f)), Rope));
    }

    /// <summary>
    /// Four huskies in harness, two by two on the gang line that runs back to the sledge, the far dog of each pair a little behind
    /// and above its mate, all standing to pull with the lead pair on the right.
    /// </summary>
    [Prop(Facing = true)]
    public static void HuskyTeam(Pen pen, Look look)
    {
        var harness = look.Colour("harness", [Red, Navy, Gold]);
        // Each dog of the team has a coat of its own: a black, a red, a pale cream and a grey one.
        var coats = look.Choice("coats", 2) == 0
            ? (SKColor[])[Rgb(0x4b4f5e), Copper, Rgb(0xe8dcc4), Iron.Lighter(.3f)]
            : [Copper, Rgb(0xe8dcc4), Iron.Lighter(.3f), Rgb(0x4b4f5e)];
        var line = Rope.Darker(.35f);
        pen.Shadow(70);
        void Dog(float x, float y, SKColor coat, float scale, bool pulling = false) => pen.At(x, y, () =>
        {
            // A dog leaning into its harness carries its tail straight out and its head low, its tongue out.
            if (pulling) pen.Tube("M-13-21q-10 0-15-6", coat, 5);
            else pen.Tube("M-13-21q-9-5-5-14", coat, 5);
            foreach (var leg in (float[])[-11, -6, 5, 10]) pen.Tube($"M{leg}-15V-1", coat.Darker(leg is -6 or 10 ? 0 : .12f), 3.6f);
            pen.Shape("M-15-15Q-16-26-4-27H8Q15-26 15-17L12-12H-13Z", coat, () => pen.Fill(Oval(0, -12, 11, 4), White));
            pen.At(pulling ? 8 : 5, pulling ? 9 : 4, () =>
            {
                if (pulling) pen.Tube("M18-25q2 6-2 8", Pink, 3.2f);
                pen.Shape("M-4-32L-3-47L4-40L10-47L13-36L22-31Q20-23 6-23Q-4-24-4-32Z", coat, () => pen.Fill(Oval(13, -29, 10, 7), White));
                pen.Dot(21, -31, 2, Ink);
                pen.Eye(10, -34, 1.6f);
            }, turn: pulling ? 12 : 0);
            pen.Tube("M4-27Q7-19 4-12", harness, 3.4f);
            pen.Tube("M-12-22Q-4-25 4-24", harness, 3);
        }, scale: scale);
        // The far dog of each pair goes down first, the line between the pairs, then the near dogs over it.
        Dog(-26, -7, coats[1], .84f, pulling: true);
        Dog(16, -7, coats[3], .84f);
        pen.Line("M-64-14H40", line, 2.4f);
        foreach (var x in (float[])[-36, -26, 6, 16]) pen.Line($"M{x - 12}-14L{x - 2}-{(x is -26 or 16 ? 24 : 20)}", line, 1.6f);
        Dog(-34, 0, coats[0], .92f);
        Dog(8, 0, coats[2], .92f, pulling: true);
    }

    [Prop(Many = true)]
    public static void Snowballs(Pen pen, Look look)
    {
        pen.Shadow(17);
        foreach (var (x, y) in ((float, float)[])[(-12, -6), (0, -6), (12, -6), (-6, -16), (6, -16), (0, -26)]) pen.Ball(x, y, 6.4f, White);
    }

    /// <summary>A candy cane stood in the snow, about half as tall as a child.</summary>
    [Prop(Size = .62f, Facing = true)]
    public static void CandyCane(Pen pen, Look look) =>
        pen.Shape(Thick("M-5 0V-38q0-11 10-11t10 11", 8), White, () =>
            pen.Bands(-54, 4, 4.6f, look.Colour("stripes", [Red, Teal, Violet])));

    public static void Postbox(Pen pen, Look look)
    {
        pen.Shadow(12);
        pen.Shape(Arch(0, 0, 23, 48), look.Colour("paint", [Red, Blue, Gold]), () =>
        {
            pen.Fill(Rect(-7, -32, 14, 3.4f) + Rect(-12, -6, 24, 6), Ink);
            pen.Fill(Rect(-5, -23, 10, 9), Cream);
        });
        pen.Shape("M-13-39Q-10-52 0-52T13-39q-6 3-9-1q-8 5-17 1Z", White);
    }

    [Prop(Facing = true)]
    public static void SkisInSnow(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        foreach (var turn in (float[])[4, 16])
            pen.At(turn - 10, 0, () => pen.Shape(Arch(0, 0, 8, 58), paint, () => pen.Bands(-46, -30, 3, Cream)), turn);
        pen.Fill(Oval(0, 0, 15, 4), White);
    }

    /// <summary>A run's sign on its post: the run's grade in its colour and shape, and an arrow pointing the way down.</summary>
    [Prop(Facing = true)]
    public static void TrailSign(Pen pen, Look look)
    {
        pen.Tube("M0 2V-50", Wood.Darker(.15f), 3.6f);
        pen.Box(-17, -72, 34, 26, White, 5, () => pen.Line("M-17-50H17", Glass, 2));
        var grade = look.Colour("grade", [Blue, Red, Charcoal, Evergreen]);
        if (look.Has("diamond")) pen.Shape("M0-69L9-59L0-49L-9-59Z", grade);
        else pen.Ball(0, -59, 8, grade);
        if (look.Has("arrow")) pen.Shape("M-12-40h14v-5l9 7-9 7v-5h-14Z", Orange);
        pen.Shape("M-19-70q2-8 19-7t19 7q-9 3-19 1t-19-1Z", White);
        pen.Fill(Oval(0, 2, 12, 3.4f), White);
    }

    /// <summary>A snowboard stood upright in the snow, leaning a little, its bindings across it.</summary>
    [Prop(Facing = true)]
    public static void Snowboard(Pen pen, Look look)
    {
        var (deck, straps) = (look.Colour("deck", Bright), look.Colour("straps", [Charcoal, Navy, Cream]));
        pen.At(0, 0, turn: 8, draw: () =>
        {
            pen.Box(-8, -62, 16, 64, deck, 8, () =>
            {
                if (look.Has("stripe")) pen.Line("M-8-44L8-32M-8-36L8-24", Cream, 3.4f);
            });
            foreach (var y in (float[])[-50, -20]) pen.Box(-10, y, 20, 5, straps, 2.5f);
        });
        pen.Fill(Oval(0, 1, 14, 4), White);
    }

    [Prop(Many = true)]
    public static void SlalomFlag(Pen pen, Look look) => pen.Pennant(0, 0, look.Colour("flag", [Red, Blue, Orange]), 1.7f);

    /// <summary>A seal hauled out on the ice, lying on its belly with its head up and its tail flippers lifted.</summary>
    [Prop(Facing = true, Many = true)]
    public static void Seal(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [Rgb(0x8f9bb5), Rgb(0xa89a8c), Rgb(0x6f7a96)]);
        pen.Shadow(26);
        pen.Shape("M-28-6l-10-8l2 10l-6 6l14-2Z", coat.Darker(.15f));
        pen.Shape("M-30-2Q-28-18-4-20Q14-22 18-34Q26-40 32-32Q36-22 28-10Q22 0 0 0H-24Q-30 0-30-2Z", coat, () =>
        {
            if (look.Has("spots")) pen.Fill(Circle(-14, -10, 2.4f) + Circle(-6, -14, 2) + Circle(2, -9, 2.2f), coat.Darker(.2f));
            pen.Fill(Oval(0, -2, 18, 4), coat.Lighter(.25f));
        });
        pen.Shape("M8-6q6 6 14 4l-4-8Z", coat.Darker(.12f));
        pen.Eye(26, -31, 1.8f);
        pen.Dot(34, -28, 1.6f, Ink);
        pen.Line("M32-26l7-1M32-25l6 2", Ink.Faded(.5f), .7f);
    }

    /// <summary>A hole cut in the ice with a short rod stuck beside it, its line down the hole, and the catch laid on the ice.</summary>
    [Prop(Facing = true)]
    public static void FishingHole(Pen pen, Look look)
    {
        pen.Oval(0, -4, 20, 6.4f, White);
        pen.Oval(0, -4, 15, 4.4f, Navy);
        pen.Fill(Oval(-4, -5, 6, 1.4f), Glass.Faded(.6f));
        pen.Tube("M-22-2L-6-36", look.Colour("rod", [Red, Gold, Teal]), 2.2f);
        pen.Line("M-6-36Q0-34 2-6", Iron, .8f);
        if (look.Has("catch")) pen.At(30, -3, () => Animals.Fish(pen, look.Colour("fish", [Orange, Glass, Pink])), scale: .6f);
        pen.Ball(-6, -36, 1.6f, Cream);
    }

    /// <summary>A paraglider off the mountain's shoulder: the curved wing with its cells, the lines and the pilot in the harness.</summary>
    [Prop(Size = .9f, Facing = true, Aloft = true)]
    public static void Paraglider(Pen pen, Look look)
    {
        var wing = look.Colour("wing", Bright);
        pen.Line("M-32-44L-3-6M-13-52L-1-6M13-52L1-6M32-44L3-6", Ink.Faded(.55f), .8f);
        pen.Shape("M-40-42Q0-72 40-42L35-35Q0-60-35-35Z", wing, () =>
        {
            pen.Line("M-22-48l-2 8M-8-54v9M8-54v9M22-48l2 8", Cream, 1.6f);
            if (look.Has("tips")) pen.Fill("M-40-42l8-8l6 9l-9 6ZM40-42l-8-8l-6 9l9 6Z", Cream);
        });
        pen.Box(-6, -7, 12, 10, look.Colour("harness", [Red, Navy, Charcoal]), 3);
        pen.Ball(0, -11, 4.6f, Rgb(0xf5bd8e), () => pen.Fill("M-4.6-12q0-5 4.6-5t4.6 5Z", Gold));
        pen.Tube("M-3 3l-3 7M3 3l4 6", Rgb(0x41609c), 2.4f);
    }

    /// <summary>A paper star lantern hung on its thread below the point it hangs from, lit from within, with a tassel below.</summary>
    [Prop(Many = true)]
    public static void PaperStar(Pen pen, Look look)
    {
        var paper = look.Colour("paper", [Red, Gold, Blue, Pink]);
        pen.Line("M0 0v14", Iron, 1);
        pen.Glow(0, 30, 18, Lamplight);
        pen.Luminous(() => pen.Shape(Star(16, 7).At(0, 30), paper, () => pen.Shape(Star(8, 3.6f).At(0, 30), paper.Lighter(.45f), outlined: false)));
        pen.Line("M0 46v8", look.Colour("tassel", [Gold, Cream]), 2.4f);
    }

    /// <summary>A plump bullfinch on the wing: a black cap, a grey back, a rosy breast and a white bar across its wing.</summary>
    [Prop(Size = 1.05f, Facing = true, Many = true, Aloft = true)]
    public static void Bullfinch(Pen pen, Look look)
    {
        var back = look.Colour("back", [Rgb(0x8d93a8), Rgb(0x7f8aa0), Rgb(0x9a9aa6)]);
        pen.Shape("M-13-3L-25-8L-24 3Z", Ink.Lighter(.25f));
        pen.Ball(0, 0, 12.5f, back, () => pen.Oval(5, 5, 10, 8, look.Colour("breast", [Rgb(0xf07a8a), Rgb(0xe8604a)])));
        pen.Shape("M-2-12Q8-16 13-5Q6-6 0-5Z", Ink.Lighter(.2f));
        pen.Shape("M11-1l6 2l-6 2Z", Ink.Lighter(.3f));
        pen.Shape("M2-6Q-4-24-22-26Q-14-12-8 2Z", Ink.Lighter(.35f), () => pen.Line("M-2-10Q-8-16-16-18", White, 2.4f));
        pen.Dot(7, -4, 1.5f, Ink);
    }

    /// <summary>A snowy owl gliding low over the ice: all white but for its dark flecks, with yellow eyes.</summary>
    [Prop(Size = 1.1f, Facing = true, Aloft = true)]
    public static void SnowyOwl(Pen pen, Look look)
    {
        var flecks = look.Colour("flecks", [Iron, Cocoa, Rgb(0x8a8fa8)]);
        var down = White.Mix(Steel, .25f);
        pen.Shape("M-6-2Q-22-28-44-24Q-30-12-18 4Z", down);
        pen.Shape("M-26 2Q-6-10 12-6Q26-2 22 8Q8 14-12 10Q-22 8-30 6Z", White, () =>
            pen.Line("M-16 2l3 2M-6 0l3 2M4 2l3 2", flecks, 1.5f));
        pen.Ball(20, -4, 8.4f, White, () =>
        {
            foreach (var x in (float[])[19, 25]) pen.Ball(x, -6, 2.2f, Gold, () => pen.Dot(x + .4f, -6, 1, Ink));
        });
        pen.Shape("M21-2l2 4l2-4Z", Ink.Lighter(.3f));
        pen.Shape("M6-4Q8-32 34-40Q26-18 16 2Z", White, () => pen.Line("M14-20l4 3M20-28l4 3M12-10l4 3", flecks, 1.5f));
    }

    /// <summary>
    /// A gull come in over the ice from the open sea, gliding with its wings raised: white but for its pale grey wings and their dark
    /// tips. It is dealt its tips from the owl's own colours, so that a camp with the gull in its sky is otherwise dealt as with the owl.
    /// </summary>
    [Prop(Size = 1.1f, Facing = true, Aloft = true)]
    public static void IceGull(Pen pen, Look look)
    {
        var tips = look.Colour("wing tips", [Iron, Cocoa, Rgb(0x8a8fa8)]);
        var wing = White.Mix(Steel, .5f);
        pen.Shape("M6-4Q14-20 32-28Q26-12 14 0Z", wing.Darker(.1f), () => pen.Fill("M32-28l-9 3l4 7Z", tips));
        pen.Shape("M-24 0l-10-5v10Z", White);
        pen.Shape("M-26 1Q-10-7 10-7Q20-9 25-4Q21 2 9 3Q-8 5-26 1Z", White);
        pen.Shape("M25-5l8 1l-8 3Z", Gold);
        pen.Shape("M4-3Q-6-22-30-28Q-20-10-6 2Z", wing, () => pen.Fill("M-30-28l9 2l-4 7Z", tips));
        pen.Dot(19, -5, 1.2f, Ink);
    }

    /// <summary>A skein of snow geese on the wing in a V, the leader out in front and the rest trailing back on either side.</summary>
    [Prop(Facing = true, Aloft = true)]
    public static void Skein(Pen pen, Look look)
    {
        var (tips, bill) = (look.Colour("wing tips", [Ink.Lighter(.3f), Rgb(0x6f7a96)]), look.Colour("bills", [Orange, Pink]));
        (float X, float Y, float Size)[] geese = look.Has("straggler")
            ? [(24, -30, 1), (4, -22, .9f), (-14, -14, .82f), (8, -42, .9f), (-10, -50, .82f), (-40, -4, .72f)]
            : [(24, -30, 1), (4, -22, .9f), (-14, -14, .82f), (8, -42, .9f), (-10, -50, .82f)];
        foreach (var (x, y, size) in geese)
            pen.At(x, y, scale: size, draw: () =>
            {
                pen.Shape("M-4 0Q-12-12-22-10Q-14-4-8 4ZM2 0Q8-12 18-16Q14-6 6 4Z", White, () =>
                    pen.Fill("M-22-10l6 1l-2 4ZM18-16l-3 6l-4-2Z", tips));
                pen.Shape("M-10 2Q-2-3 8 0Q12 1 14-1l4 1l-4 3Q4 7-10 2Z", White);
                pen.Fill("M16-1l4 1l-4 1.6Z", bill);
            });
    }

    /// <summary>What keeps a head warm: a bobble hat most often, else a parka's hood, earmuffs or a fur hat with its flaps down.</summary>
    public static void Headgear(Pen pen, Look look)
    {
        switch (look.Choice("headgear", 5))
        {
            case 1: Hood(pen, look); break;
            case 2: Earmuffs(pen, look); break;
            case 3: FurHat(pen, look); break;
            default: BobbleHat(pen, look); break;
        }
    }

    /// <summary>A parka's hood drawn up round the face, with its fur trim.</summary>
    private static void Hood(Pen pen, Look look)
    {
        pen.Shape(Oval(-1, 4, 16, 18).Except(Circle(3.4f, 9, 10.6f)), look.Colour("hood", Bold));
        pen.Tube("M-6.5 16Q-8 3 1-1Q10-3 13.5 6", Cream, 3.6f);
    }

    /// <summary>A band over the crown and a fluffy muff over each ear.</summary>
    private static void Earmuffs(Pen pen, Look look)
    {
        var muffs = look.Colour("muffs", [Pink, Red, White, Violet]);
        pen.Tube("M-10 7Q-11-6 1-6T11 7", Iron, 2);
        foreach (var x in (float[])[-9.5f, 10.5f]) pen.Ball(x, 8, 4.8f, muffs);
    }

    /// <summary>A round fur hat with its ear flaps down and a turned-up fur brim.</summary>
    private static void FurHat(Pen pen, Look look)
    {
        var (cloth, fur) = (look.Colour("cap", [Navy, Red.Darker(.2f), Evergreen, Cocoa.Lighter(.2f)]), look.Colour("fur", [Cream, Rope, Stone]));
        pen.Shape("M-12.5 14V2h6v10Z", fur);
        pen.Shape("M-12 1q-1-17 12-17t12 17Z", cloth);
        pen.Tube("M-12.5 0H12.5", fur, 5.4f);
    }

    public static void BobbleHat(Pen pen, Look look)
    {
        pen.Ball(0, -15, 3.8f, Cream);
        pen.Shape("M-11 0q0-13 11-13t11 13Z", look.Colour("hat", Bright));
        pen.Tube("M-10.5 0H10.5", Cream, 3.4f);
    }
}
