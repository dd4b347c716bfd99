using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Market;

internal static class MarketStalls
{
    // The four stalls of the market are each of their own build, so that no two in one picture read as one stall told apart only by
    // its goods: the greengrocer's stepped crates under a parasol, the baker's trestle under a pitched canvas, the florist's cart of
    // buckets under its hooped hood, and the cheesemonger's glass-fronted counter under a board roof.

    /// <summary>Crates of fruit stepped up in three tiers towards the keeper, under a big market parasol on one pole.</summary>
    [Prop(Fixed = true)]
    public static void Greengrocer(Pen pen, Look look)
    {
        pen.Shadow(70);
        pen.Tube("M-16-20V-178", Cream.Darker(.2f), 4);
        pen.At(26, -58, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Apron: true, Legs: false)), scale: 1.25f);
        // The front tier is one fruit, a difference when it changes; the crates behind are a mixed lot that stays as it is.
        var (mixed, front) = (look.NewDice(), look.Colour("front tier", Fruits));
        foreach (var (tier, y, half) in ((int, float, float)[])[(0, -62, 56), (1, -40, 64), (2, -18, 72)])
        {
            var step = half * 2 / 3;
            for (var i = 0; i < 3; i++)
            {
                var x = -half + step * (i + .5f);
                Heap(pen, x, y - 4, 3, 5.6f, tier == 2 ? front : mixed.OneOf(Fruits));
                pen.Box(x - step / 2 + 1, y - 2, step - 2, 22 - tier * 2, Wood.Lighter(.3f - tier * .08f), 2, () =>
                    pen.Line($"M{x - step / 2} {y + 7}h{step}", Wood.Darker(.3f), 1));
            }
        }
        pen.Tube("M-74 4V-8M74 4V-8", Wood.Darker(.2f), 4);
        pen.At(50, -10, () =>
        {
            pen.Box(-13, -12, 26, 18, Rgb(0x35586a), 2, () => pen.Line("M-7 0H7", Cream, 1.3f));
            pen.At(0, -4, () => Fruit(pen, look.Colour("sign", [Lime, Red, Gold]), 5));
        });
        if (look.Has("bananas")) pen.At(-22, -122, () => MarketProps.Bananas(pen));
        Parasol(pen, -16, -178, 96, 34, look.Colour("awning", Bright));
    }

    /// <summary>The baker's long trestle table under its cloth, loaves and buns along it, under a pitched canvas roof on two poles.</summary>
    [Prop(Fixed = true)]
    public static void Baker(Pen pen, Look look)
    {
        var canvas = look.Colour("awning", Bright);
        pen.Shadow(68);
        pen.Tube("M-64 0V-150M64 0V-150", Wood.Darker(.1f), 4);
        pen.At(4, -44, () => Folk(pen, look, new Outfit(look.Has("hat") ? Beret : null, Apron: true, Legs: false)), scale: 1.25f);
        pen.Tube("M-58-30L-40 0M-40-30L-58 0M58-30L40 0M40-30L58 0", Wood, 3.4f);
        pen.At(0, -46, () =>
        {
            for (var i = 0; i < 3; i++) pen.At(i * 9 - 56, -6, () => MarketProps.Baguette(pen), turn: i * 9 - 9);
            pen.At(-47, 0, () => Wicker(pen, 18, 16));
            foreach (var x in (float[])[-16, 4])
                pen.Oval(x, -9, 10, 9, Rgb(0xe0a256), () => pen.Line($"M{x - 5}-12l4-4M{x}-11l4-4", Cream, 1.6f));
            pen.Box(24, -22, 34, 22, Straw, 3, () =>
                pen.Fill($"M24-22v5{Repeat("q4.25 9 8.5 0", 4)}v-5Z", look.Colour("icing", [Pink, Cocoa, White])));
        });
        var cloth = look.Colour("cloth", [Red, Blue, Teal]);
        pen.Box(-72, -49, 144, 6, Wood.Lighter(.3f));
        pen.Shape($"M-70-44H70V-26{Repeat("q-5.83 7-11.67 0", 12)}Z", Cream, () => pen.Gingham(-70, -44, 140, 26, 6, cloth));
        pen.Shape("M-80-138L0-176L80-138Z", canvas, () => pen.Line("M0-176V-138M-40-157V-138M40-157V-138", canvas.Darker(.25f), 1.4f));
        pen.Shape($"M-80-139H80V-130{Repeat("q-5 7-10 0", 16)}Z", Cream);
        // The baker's pretzel hangs from the hem by the pole, clear of the keeper's head.
        pen.Line("M-48-132v8", Ink, 1);
        pen.At(-48, -112, () => Pretzel(pen), scale: look.Has("big pretzel") ? 1.5f : 1.2f);
    }

    /// <summary>The florist's painted cart: buckets of flowers on two steps, on big spoked wheels, under a hooped canvas hood.</summary>
    [Prop(Fixed = true)]
    public static void Florist(Pen pen, Look look)
    {
        var (paint, hood) = (look.Colour("paint", [Evergreen, Navy, Red]), look.Colour("awning", Bright));
        pen.Shadow(70);
        pen.Tube("M-60-40V-140M60-40V-140", Iron, 2.6f);
        pen.At(22, -52, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Apron: true, Legs: false)), scale: 1.2f);
        pen.Box(-56, -66, 112, 22, paint.Darker(.1f), 3);
        // The bunches are a mixed lot: a bucket's few flowers are too small a change to find.
        var bunches = look.NewDice();
        foreach (var (x, y, size) in ((float, float, float)[])[(-40, -66, .8f), (-12, -66, .8f), (16, -66, .8f), (44, -66, .8f),
                     (-54, -40, .9f), (-18, -40, .9f), (18, -40, .9f), (54, -40, .9f)])
            pen.At(x, y, () => Pail(pen, bunches.OneOf(Blooms)), scale: size);
        pen.Box(-72, -42, 144, 24, paint, 3, () =>
        {
            pen.Line("M-64-30H64", paint.Lighter(.35f), 1.6f);
            pen.Fill(Rect(-72, -42, 144, 5), Ink.Faded(.2f));
        });
        pen.Tube("M72-34L96-46", Wood, 3.4f);
        pen.Wheel(-42, -16, 17, Wood.Lighter(.1f));
        pen.Wheel(42, -16, 17, Wood.Lighter(.1f));
        pen.Shape("M-70-136Q0-196 70-136Z", hood, () => pen.Line("M-36-136Q0-186 36-136M0-136V-166", hood.Darker(.28f), 1.4f));
        pen.Shape($"M-70-137H70V-130{Repeat("q-5.83 7-11.67 0", 12)}Z", Cream);
        pen.At(0, -104, () =>
        {
            pen.Line("M-8-22V-8M8-22V-8", Ink, 1);
            pen.Box(-15, -10, 30, 18, Cream, 3);
            pen.At(0, -1, () => Blossom(pen, look.Colour("sign", [Gold, Pink, Red])), scale: .8f);
        });
    }

    /// <summary>The cheesemonger's counter with its slanting glass front, the cheeses under it, under a board roof on iron posts.</summary>
    [Prop(Fixed = true)]
    public static void Cheesemonger(Pen pen, Look look)
    {
        var (paint, roof) = (look.Colour("paint", [Cream, Rgb(0xbfe3d8), Rgb(0xf6d3dc)]), Cocoa.Lighter(.15f));
        pen.Shadow(70);
        pen.Tube("M-68-60V-162M68-60V-162", Iron, 3.4f);
        pen.At(8, -66, () => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, Apron: true, Legs: false)), scale: 1.22f);
        foreach (var x in (float[])[40, 54])
        {
            pen.Line($"M{x} -148v16", Ink, 1);
            pen.Box(x - 4.5f, -134, 9, 30, look.Colour("sausages", [Brick, Straw, Cocoa]), 4.5f);
        }
        pen.Box(-70, -60, 140, 60, paint, 3, () =>
        {
            pen.Line("M-62-8H62M-22-52V-8M22-52V-8", paint.Darker(.25f), 1.4f);
            pen.Fill(Rect(-70, -60, 140, 8), Ink.Faded(.2f));
        });
        pen.At(0, -62, () =>
        {
            pen.Shape("M-64 0L-56-34H56L64 0Z", Rgb(0xfff1d6));
            var cheeses = look.NewDice();
            for (var i = 0; i < 3; i++) pen.Box(i * 3 - 54, -7 - i * 7, 34 - i * 6, 7, cheeses.OneOf(Gold, Red, Cream), 3.5f);
            pen.Shape("M0 0V-16L34-8V0Z", Gold, () => pen.Spots(4, -10, 28, 8, 7, Orange));
            pen.Oval(48, -6, 10, 6, cheeses.OneOf(Straw, Lime, White));
            pen.Translucent(.32f, () => pen.Shape("M-64 0L-56-34H56L64 0Z", Glass.Lighter(.3f)));
            pen.Line("M-44-4L-38-28M-34-4L-30-20M30-4L36-28", White, 2);
        });
        pen.Box(-74, -64, 148, 5, paint.Darker(.15f));
        pen.At(0, -34, () =>
        {
            pen.Box(-16, -10, 32, 20, Rgb(0x35586a), 3);
            pen.Shape("M-10 6V-4L11 2V6Z", look.Colour("sign", [Gold, Orange, Cream]));
        });
        pen.Box(-80, -176, 160, 18, roof, 2, () => pen.Line("M-80-167H80", roof.Lighter(.3f), 1.4f));
        pen.Box(-40, -194, 80, 20, Cream, 4);
        pen.At(0, -184, () => pen.Shape("M-16 6V-6L17 1V6Z", Gold, () => pen.Spots(-10, -2, 22, 6, 6, Orange)));
        pen.Shape($"M-80-159H80V-152{Repeat("q-5 6-10 0", 16)}Z", look.Colour("awning", Bright));
    }

    /// <summary>A zinc bucket standing on the origin with a bunch in it.</summary>
    private static void Pail(Pen pen, SKColor blooms)
    {
        Heap(pen, 0, -16, 3, 4.2f, blooms);
        pen.Line("M-6-18l-2-8M6-18l2-8", Leaf.Darker(.2f), 1.6f);
        pen.Shape("M-11-16H11L8 0H-8Z", Steel, () => pen.Line("M-11-11H11", Iron, 1));
    }

    /// <summary>A market parasol whose pole's top is at the point given: a shallow dome of panels from the crown, a scalloped hem.</summary>
    private static void Parasol(Pen pen, float x, float top, float half, float depth, SKColor colour)
    {
        const int panels = 6;
        var step = half * 2 / panels;
        var hem = top + depth;
        pen.Fill(Rect(x - half + 6, hem + 2, half * 2 - 12, 7, 3), Ink.Faded(.16f));
        var scallops = Repeat(FormattableString.Invariant($"q{-step / 2} 8 {-step} 0"), panels);
        Figure dome = $"M{x - half} {hem}Q{x - half * .96f} {top + 2} {x} {top - 8}Q{x + half * .96f} {top + 2} {x + half} {hem}{scallops}Z";
        pen.Shape(dome, colour, () =>
        {
            for (var i = 1; i < panels; i += 2)
                pen.Fill($"M{x} {top - 8}L{x - half + i * step} {hem + 10}h{step}Z", Cream);
            for (var i = 1; i < panels; i++) pen.Line($"M{x} {top - 8}L{x - half + i * step} {hem + 2}", colour.Darker(.3f), 1);
        });
        pen.Ball(x, top - 9, 3.6f, colour.Darker(.2f));
    }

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
