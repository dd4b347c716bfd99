using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Common;

/// <summary>What rooms have in common. Things on a wall are drawn round their middle, hanging things below their hook.</summary>
internal static class Furniture
{
    public const int ArtworkSubjects = 4;

    [Prop(Fixed = true, Top = 46, TopWidth = 136)]
    public static void Table(Pen pen, Look look)
    {
        pen.Shadow(60);
        pen.BothSides(() =>
        {
            pen.Box(44, -40, 6, 33, Wood.Darker(.3f));
            pen.Shape("M54-40h9l-2 41h-5Z", Wood);
        });
        pen.Box(-64, -40, 128, 12, Wood.Darker(.1f));
        pen.Box(-16, -38, 32, 8, look.Colour("drawer", Bright), inside: () => pen.Dot(0, -34, 1.6f, Cream));
        pen.Shape("M-64-53H64L72-42v4H-72v-4Z", Wood.Lighter(.3f), () => pen.Line("M-72-42H72", Wood.Darker(.2f), 1));
    }

    [Prop(Top = 30, TopWidth = 38)]
    public static void Stool(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M-9-26L-14-1M9-26L14-1M-11-11H11", Wood, 3.4f);
        pen.Box(-17, -32, 34, 8, look.Colour("seat", Bright), 4);
    }

    [Prop(Facing = true, Top = 30, TopWidth = 36)]
    public static void Chair(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(17);
        pen.Tube("M-15 0V-28L-18-62M14 0V-26M-15-11H14M-7-30L-9-58", paint, 3.6f);
        pen.Box(-22, -66, 18, 11, paint, 4);
        pen.Box(-18, -31, 37, 7, Cream, 3, () => pen.Stripes(-16, 18, 3, paint));
    }

    /// <summary>A cupboard with two doors and two drawers, the height of a worktop.</summary>
    [Prop(Fixed = true, Top = 57, TopWidth = 84)]
    public static void Cupboard(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Pastels).Darker(.06f);
        pen.Shadow(38);
        pen.Box(-41, -54, 82, 54, paint);
        foreach (var x in (float[])[-37, 2])
        {
            pen.Box(x, -49, 35, 11, look.Colour("drawers", Bright).Lighter(.25f), 2);
            pen.Box(x, -35, 35, 30, paint.Lighter(.3f), 2, () => pen.Line(Rect(x + 5, -30, 25, 20, 2), paint.Darker(.25f)));
            pen.Ball(x + 17.5f, -43.5f, 2, Gold);
        }
        pen.BothSides(() => pen.Ball(5.5f, -22, 2, Gold));
        pen.Box(-44, -59, 88, 6, Wood.Lighter(.2f));
    }

    public static void WallClock(Pen pen, Look look)
    {
        var frame = look.Colour("frame", Bright);
        pen.Shape(look.Has("square") ? Rect(-22, -22, 44, 44, 5) : Circle(0, 0, 22), frame);
        pen.Dial(0, 0, 15.5f, look.NewDice().Chance());
    }

    public static void Painting(Pen pen, Look look)
    {
        pen.Line("M-13-19L0-29L13-19", Cocoa, 1);
        pen.Box(-26, -21, 52, 42, look.Colour("frame", [Gold, Cocoa, Red, Blue]), 2);
        pen.At(0, 0, () => Artwork(pen, look.Picture("subject", ArtworkSubjects)));
    }

    public static void OvalPortrait(Pen pen, Look look)
    {
        pen.Oval(0, 0, 18, 23, Gold);
        pen.Oval(0, 0, 14, 19, look.Colour("ground", Bold), () => pen.At(-1, 25, () => Cat(pen, look), scale: .56f));
    }

    [Prop(Many = true)]
    public static void HangingPlant(Pen pen, Look look)
    {
        var dice = look.NewDice();
        pen.Line("M-14 40L0 0L14 40M0 0V40", Cocoa, 1);
        Foliage(pen, dice, 0, 35, 20, 10, Leaf);
        pen.Shape("M-16 40H16Q14 58 0 58T-16 40Z", look.Colour("bowl", Bright));
        foreach (var (x, leaves) in ((float, int)[])[(-17, 5), (16, 3)])
        {
            for (var i = 0; i < leaves; i++) pen.Shape(Heart(4.6f).At(x + i % 2 * 4 - 2, 42 + i * 7), i % 2 == 0 ? Leaf : Evergreen);
        }
    }

    /// <summary>A little picture, 42 by 32, round the origin.</summary>
    public static void Artwork(Pen pen, int subject) => pen.Clip(Rect(-21, -16, 42, 32), () =>
    {
        pen.Fill(Rect(-21, -16, 42, 32), ((SKColor[])[Glass.Lighter(.4f), Navy, Straw.Lighter(.4f), Pink.Lighter(.3f)])[subject]);
        switch (subject)
        {
            case 0:
                pen.Fill(Rect(-21, 6, 42, 10), Blue);
                pen.Fill("M0-13V4H-11ZM2-9L11 4H2Z", White);
                pen.Fill("M-13 5H13L8 11H-9Z", Red);
                break;
            case 1:
                pen.Dot(10, -7, 5, Lamplight);
                pen.Fill("M-24 16L-8-8L3 8L9 2L24 16Z", Steel);
                break;
            case 2:
                pen.At(0, 17, () => Heap(pen, 0, -15, 3, 5.4f, Red));
                pen.Fill("M-16 4H16Q12 14 0 14T-16 4Z", Teal);
                break;
            default:
                pen.Dot(-8, -3, 7, Gold);
                pen.Fill("M-22 16V6Q-8-2 4 6Q14-4 22 2V16Z", Evergreen);
                break;
        }
    });
}
