using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Things that fly.</summary>
internal static class SkyProps
{
    [Prop(Size = .8f)]
    public static void HotAirBalloon(Pen pen, Look look)
    {
        var silk = look.Colour("silk", Bright);
        pen.Line("M-10-26L-6-10M10-26L6-10", Ink, 1);
        pen.Box(-8, -11, 16, 12, Wood, 3);
        pen.Shape("M-10-25C-52-58-34-100 0-100C34-100 52-58 10-25Z", silk, () =>
        {
            if (look.Has("zigzag")) pen.Line("M-42-66l10 9l10-9l11 10l11-10l11 10l11-10l10 9l10-9", Cream, 11);
            else pen.Fill(Oval(0, -62, 23, 42).Except(Oval(0, -62, 9, 42)), Cream);
        });
        pen.Box(-11, -28, 22, 5, Gold);
    }

    [Prop(Size = .8f, Facing = true)]
    public static void FlyingBird(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [White, Blue, Cream, Copper]);
        pen.Shape("M2-2Q10-22 30-22Q17-12 11 0Z", feathers.Darker(.14f));
        pen.Shape("M20-2l9 2l-9 3Z", Orange);
        pen.Shape("M-24-2Q-6 0 8-4Q20-10 22 0Q14 10-4 8Q-14 6-26 4Z", feathers);
        pen.Shape("M6 1Q0-26-28-26Q-12-14-7 2Z", feathers, () => pen.Fill(Rect(-32, -30, 15, 20), Iron));
        pen.Dot(16, -2, 1.2f, Ink);
    }

    [Prop(Facing = true)]
    public static void Kite(Pen pen, Look look)
    {
        var colour = look.Colour("kite", Bold);
        pen.Line("M-6-8q-2 14-16 14t-18 14", Ink, .9f);
        pen.Bow(-14, 6, Gold, .6f);
        pen.Bow(-32, 11, colour, .6f);
        pen.At(4, -30, turn: 24, draw: () =>
            pen.Shape("M0-22L17-5L0 24L-17-5Z", colour, () => pen.Fill("M0-22V-5H17ZM0 24V-5H-17Z", Gold)));
    }

    [Prop(Facing = true)]
    public static void Biplane(Pen pen, Look look)
    {
        var body = look.Colour("body", Bold);
        var wings = look.Colour("wings", [Gold, Cream, Orange]);
        pen.Shape("M-30-14l-4-16h8l9 13Z", wings);
        pen.Ball(-3, -22, 4.5f, Cocoa);
        pen.Line("M8-6l2 6M4-30V-8M17-30V-8", Iron, 1.5f);
        pen.Shape("M-32-17Q0-22 24-21Q32-13 24-5Q0-3-32-13Z", body, () => pen.Dot(-12, -13, 3.4f, Cream));
        pen.Oval(10, -31, 17, 3, wings);
        pen.Oval(10, -8, 16, 3, wings);
        pen.Tyre(10, 1, 4, Cream);
        pen.Oval(30, -13, 1.8f, 12, Cream);
    }
}
