using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Market;

internal static class MarketStalls
{
    [Prop(Fixed = true)]
    public static void Greengrocer(Pen pen, Look look) => Stall(pen, look, sign: () => Fruit(pen, Lime, 8), wares: () =>
    {
        foreach (var x in (float[])[-44, 0, 44])
        {
            Heap(pen, x, -11, 4, 5.6f, look.Colour($"tray at {x}", Fruits));
            pen.Box(x - 20, -8, 40, 10, Wood.Lighter(.35f));
        }
        pen.Line("M-42-86v16", Ink, 1);
        if (look.Has("bananas")) pen.At(-42, -70, () => MarketProps.Bananas(pen));
    });

    [Prop(Fixed = true)]
    public static void Baker(Pen pen, Look look) => Stall(pen, look, sign: () => Pretzel(pen), wares: () =>
    {
        for (var i = 0; i < 3; i++) pen.At(i * 9 - 54, -6, () => MarketProps.Baguette(pen), turn: i * 9 - 9);
        pen.At(-45, 0, () => Wicker(pen, 18, 16));
        pen.Shape("M-18 0q-2-15 15-15t15 15Z", Copper, () => pen.Line("M-9-6l3-5M-1-6l3-5", Cream, 2));
        pen.Box(30, -20, 32, 20, Straw, 3, () =>
            pen.Fill($"M30-20v5{Repeat("q4 9 8 0", 4)}v-5Z", look.Colour("icing", [Pink, Cocoa, White])));
        pen.Line("M46-86v20", Ink, 1);
        if (look.Has("pretzel")) pen.At(46, -60, () => Pretzel(pen), scale: 1.2f);
    });

    [Prop(Fixed = true)]
    public static void Florist(Pen pen, Look look) => Stall(pen, look, sign: () => Blossom(pen, Gold), wares: () =>
    {
        pen.BothSides(() =>
        {
            pen.At(44, -14, () => Posy(pen, look), scale: .85f);
            pen.Shape("M32-17H56L53 0H35Z", Steel);
        });
        Heap(pen, -6, -6, 4, 4.6f, look.Colour("buds", Blooms));
    });

    [Prop(Fixed = true)]
    public static void Cheesemonger(Pen pen, Look look) => Stall(pen, look, sign: () => pen.Shape("M-13 8V-8L14 1V8Z", Gold), wares: () =>
    {
        for (var i = 0; i < 3; i++) pen.Box(i * 3 - 64, -11 - i * 11, 40 - i * 6, 11, look.Colour($"wheel {i}", [Gold, Red, Cream]), 5);
        pen.Shape("M28 0V-20L62-9V0Z", Gold, () => pen.Spots(33, -11, 26, 8, 8, Orange));
        foreach (var x in (float[])[38, 51])
        {
            pen.Line($"M{x} -86v16", Ink, 1);
            pen.Box(x - 4.5f, -72, 9, 30, look.Colour("sausages", [Brick, Straw, Cocoa]), 4.5f);
        }
    });

    [Prop(Facing = true)]
    public static void Handcart(Pen pen, Look look)
    {
        pen.Shadow(36);
        pen.Tube("M28-28L52-36M26-22V-1", Wood, 3);
        Heap(pen, -3, -40, 5, 7.4f, look.Colour("load", Fruits));
        pen.Shape("M-38-38H32L28-17H-34Z", look.Colour("paint", Bold), () => pen.Line("M-38-28H32", Cream, 2));
        pen.Wheel(-12, -14, 14, Wood);
    }

    [Prop(Fixed = true)]
    public static void TownHall(Pen pen, Look look)
    {
        var roof = look.NewDice().OneOf(Roofs);
        pen.Box(-74, -104, 148, 104, Rgb(0xffe9c4), inside: () =>
            pen.Masonry(new SKRect(-74, -46, 74, 0), 8, Stone.Lighter(.4f), look.NewDice()));
        pen.Shape("M-82-104L-62-136H62L82-104Z", roof, () => pen.Scallops(-82, -135, 164, 30, roof));
        pen.Box(-77, -51, 154, 5, Cream);
        pen.Pennant(0, -190, look.Colour("flag", Bright), 1.3f);
        pen.Box(-21, -160, 42, 60, Cream);
        pen.Shape("M-27-160Q-6-170 0-194Q6-170 27-160Z", look.Colour("spire", Bold));
        pen.Ball(0, -134, 16, Gold);
        pen.Dial(0, -134, 13);
        for (var x = -51; x <= 51; x += 34)
        {
            pen.At(x, -64, () => HouseWindow(pen, look.NewDice(), null));
            pen.Gradient(Arch(x, 0, 24, 38), Cocoa.Darker(.3f), Wood);
        }
    }

    private static void Pretzel(Pen pen) => pen.Tube("M-7 7L5-4Q12-10 12 0Q10 9 0 9T-12 0Q-12-10-5-4L7 7", Copper, 3.2f);
}
