/*
 * Draws each coin pack as a self-contained picture around the origin, with y growing downwards and
 * shapes reaching about 48 units each way. Every method paints from back to front, so the order of
 * calls decides what hides what: coins first, then the container that covers their foot, then
 * loose coins and glints. The coins come from the Pen extensions in Money, and the methods share
 * only colours.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Store;

/// <summary>The six coin packs, from the smallest up, each drawn for the icons' box.</summary>
public static class CoinPackArt
{
    private static readonly SKColor Oak = Rgb(0xd8743a);
    private static readonly SKColor Velvet = Rgb(0xf0484e);

    public static void Handful(Pen pen)
    {
        pen.Stack(-13, 26, 4, radius: 19);
        pen.Coin(16, 14, 21, turn: 12);
        pen.Glint(32, -4);
    }

    public static void Stacks(Pen pen)
    {
        // The tall stack goes first because its foot is higher, at 20 against 27 and 28, so the
        // side stacks stand in front. Nine coins, each 16 * 0.38 = 6.08 thick, reach up to about
        // -35, where the first glint sits.
        pen.Stack(2, 20, 9, radius: 16);
        pen.Stack(-27, 27, 6, radius: 16);
        pen.Stack(30, 28, 4, radius: 16);
        pen.Coin(2, 22, 17, turn: -10);
        pen.Glint(17, -36);
        pen.Glint(-41, -10, 5);
    }

    public static void Bag(Pen pen)
    {
        // Three rows put the top coin near -40; the frilled neck drawn later hides the lower part
        // of the bottom row.
        pen.Heap(0, -26, 3);
        pen.Shape("M-17-14C-44 4-42 38-18 39H18C42 38 44 4 17-14Z", Velvet, () =>
            pen.Line("M-11-10l-6 10M11-10l6 10", Velvet.Darker(.4f), 2));
        pen.Shape("M-16-12L-27-25Q-19-31-10-24Q0-30 10-24Q19-31 27-25L16-12Z", Velvet.Lighter(.12f));
        pen.Tube("M-18-13Q0-8 18-13M15-12q13 0 16 9", Rope, 4);
        // The same star two units lower, in a darker shade, shows as a rim beneath the bright one.
        pen.Fill(Star(17, 8.5f).At(0, 17), Velvet.Darker(.45f));
        pen.Gradient(Star(17, 8.5f).At(0, 15), Rgb(0xfff9c0), Gold);
        pen.Stack(-35, 38, 3, radius: 12);
        pen.Coin(34, 31, 12, turn: 14);
        pen.Glint(16, -41);
    }

    public static void Pot(Pen pen)
    {
        var glaze = Rgb(0x2fb6a0);
        // Handles and feet come before the body, which covers their inner ends.
        pen.BothSides(() => pen.Tube("M33-2c17-5 17 17 2 17", Gold, 4));
        pen.BothSides(() => pen.Box(13, 32, 12, 11, glaze.Darker(.3f), 4));
        pen.Heap(0, -15, 5, radius: 7.5f);
        // Six zigzags of 14 units run from -42 to 42, a little wider than the pot at that height,
        // so the band reaches both edges.
        pen.Shape("M-31-6C-48 18-32 39 0 39S48 18 31-6Z", glaze, () => pen.Line($"M-42 18{Repeat("l7-7l7 7", 6)}", Cream, 3));
        pen.Box(-37, -13, 74, 11, glaze.Lighter(.2f), 5.5f);
        pen.Stack(38, 40, 3, radius: 11);
        pen.Coin(-36, 34, 10, turn: -14);
        pen.Glint(17, -41);
        pen.Glint(-27, -30, 5);
    }

    public static void Chest(Pen pen)
    {
        pen.Shape("M-36 0L-41-30Q-41-45-24-45H24Q41-45 41-30L36 0Z", Oak);
        // The darker inset turns the lid into an open hollow, which the glow and the heap then
        // fill.
        pen.Shape("M-30 0L-34-28Q-34-38-22-38H22Q34-38 34-28L30 0Z", Rgb(0x9c2a48));
        pen.Glow(0, -14, 40, Gold);
        pen.Heap(0, -2, 5, radius: 8.5f);
        // The front is painted after the heap, so the coins seem to rise from inside.
        pen.Box(-38, 4, 76, 35, Oak, 5, () => pen.Line("M-38 19h76M-38 29h76", Oak.Darker(.45f), 1.5f));
        pen.BothSides(() => pen.Box(20, 4, 10, 36, Gold, 3));
        pen.Box(-41, 1, 82, 9, Gold, 4);
        pen.Shape(Star(15, 8.5f).At(0, 14), Rgb(0xffe563));
        pen.Dot(0, 14, 3, Oak.Darker(.9f));
        pen.Stack(-41, 41, 4, radius: 10);
        pen.Coin(41, 34, 10, turn: 12);
        pen.Glint(22, -24);
    }

    public static void Cart(Pen pen)
    {
        var paint = Rgb(0x3a9bf0);
        pen.Heap(0, -7, 7, radius: 7.4f);
        // The gems lie over the coins but must precede the cart's side and rim.
        Gem(pen, -20, -22, -20, Velvet);
        Gem(pen, 20, -17, 18, Rgb(0x62cf33));
        pen.Shape("M-44 0H44L37 30Q36 34 31 34H-31Q-36 34-37 30Z", paint, () => pen.Line("M-44 16h88M-44 25h88", paint.Darker(.35f), 1.5f));
        pen.Box(-48, -3, 96, 9, Gold, 4);
        pen.Shape(Star(13, 7).At(0, 19), Rgb(0xffe563));
        // The wheels come last to overlap the cart's side; each is a tyre, a ring and a hub on one
        // centre, so the three must move together.
        pen.BothSides(() =>
        {
            pen.Ball(26, 33, 13, Velvet);
            pen.Line(Circle(26, 33, 8), Cream, 1.5f);
            pen.Ball(26, 33, 4, Gold);
        });
        pen.Glint(14, -45);
        pen.Glint(-38, -24, 6);
    }

    /// <summary>
    /// The outline is drawn about its own origin, so the turn spins the gem in place. The facet
    /// lines run from the widest level, y = -2, to the tip at y = 10.
    /// </summary>
    private static void Gem(Pen pen, float x, float y, float turn, SKColor colour) => pen.At(x, y, turn: turn, draw: () =>
        pen.Shape("M-6-8H6L11-2L0 10L-11-2Z", colour, () => pen.Line("M-11-2h22M-4-2L0 10L4-2", White.Faded(.6f), 1)));
}
