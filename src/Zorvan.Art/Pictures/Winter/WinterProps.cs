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
    private static readonly Outfit Wrapped = new(BobbleHat, Scarf: true);

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Villager(Pen pen, Look look) =>
        Folk(pen, look, Wrapped with { Held = (_, _) => pen.At(0, 23, () => Lantern(pen, look), scale: .55f) });

    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Snowballer(Pen pen, Look look) => Folk(pen, look, Wrapped with { Held = (_, _) => pen.Ball(2, -5, 5.4f, White) });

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

    [Prop(Facing = true, Many = true)]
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

    [Prop(Many = true)]
    public static void Snowballs(Pen pen, Look look)
    {
        pen.Shadow(17);
        foreach (var (x, y) in ((float, float)[])[(-12, -6), (0, -6), (12, -6), (-6, -16), (6, -16), (0, -26)]) pen.Ball(x, y, 6.4f, White);
    }

    [Prop(Facing = true)]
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

    public static void BobbleHat(Pen pen, Look look)
    {
        pen.Ball(0, -15, 3.8f, Cream);
        pen.Shape("M-11 0q0-13 11-13t11 13Z", look.Colour("hat", Bright));
        pen.Tube("M-10.5 0H10.5", Cream, 3.4f);
    }
}
