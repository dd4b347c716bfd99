using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Store;

/// <summary>The kits and the offers, each drawn for the icons' box.</summary>
public static class BundleArt
{
    private static readonly SKColor Leather = Rgb(0xc9733a);

    public static void Satchel(Pen pen)
    {
        pen.Tube("M-31 8C-50-56 50-56 31 8", Leather.Darker(.2f), 4);
        Goods(pen);
        pen.Box(-35, -2, 70, 42, Leather, 10);
        pen.Shape("M-37-4H37V10Q37 22 24 22H-24Q-37 22-37 10Z", Leather.Lighter(.18f));
        pen.Line("M-31 1v9q0 7 8 7h46q8 0 8-7V1", Cream.Faded(.7f), 1);
        pen.BothSides(() => pen.Box(13, 14, 9, 14, Gold, 3));
    }

    public static void Briefcase(Pen pen)
    {
        pen.Box(-41, -38, 82, 46, Teal.Darker(.15f), 8);
        pen.Box(-35, -32, 70, 40, Rgb(0x1c6a70), 5);
        pen.At(0, 8, () => Goods(pen), scale: 1.08f);
        pen.Box(-45, 6, 90, 30, Teal, 7);
        pen.BothSides(() => pen.Box(24, 4, 10, 15, Gold, 3));
        pen.Tube("M-12 17v8q0 4 4 4H8q4 0 4-4v-8", Leather, 4);
        pen.Stack(-39, 42, 2, radius: 10);
    }

    public static void Trunk(Pen pen)
    {
        pen.At(0, -34, () => Icons.Crown(pen), scale: .36f);
        pen.Heap(0, 0, 6, radius: 7.5f);
        pen.At(0, 4, () => Goods(pen, spread: 28));
        pen.Box(-44, 2, 88, 38, Violet, 6);
        pen.BothSides(() => pen.Box(25, 2, 10, 39, Gold, 3));
        pen.Box(-47, -1, 94, 9, Gold, 4);
        pen.Coin(0, 22, 12);
        pen.Glint(24, -40);
    }

    /// <summary>
    /// A present bursting open with coins. The unlimited lives that come with an offer are shown beside it with their time, so the
    /// present holds no heart of its own to be half hidden behind the coins.
    /// </summary>
    public static void Present(Pen pen, SKColor paper, SKColor ribbon)
    {
        pen.Heap(0, -3, 4, radius: 8.5f);
        pen.Coin(-25, -35, 7, turn: -20);
        pen.Coin(25, -31, 6, turn: 18);
        pen.Box(-29, 4, 58, 37, paper, 5, () => pen.Fill(Rect(-30, 4, 60, 9), Ink.Faded(.22f)));
        pen.Box(-33, 0, 66, 10, paper.Lighter(.15f), 4);
        pen.Box(-6, 0, 12, 41, ribbon, 1);
        pen.BothSides(() => pen.Shape("M0 22C6 8 22 8 21 20C21 30 8 28 0 22Z", ribbon));
        pen.Ball(0, 22, 5, ribbon);
        pen.Stack(-39, 40, 4, radius: 11);
        pen.Stack(39, 41, 2, radius: 11);
        pen.Glint(-9, -42);
    }

    /// <summary>The scalloped seal that carries a discount.</summary>
    public static void SaleSeal(Pen pen)
    {
        pen.Shape(Star(52, 42, points: 14, softness: .3f), Tone.Red.Base);
        pen.Line(Circle(0, 0, 36), Cream.Faded(.6f), 1.5f);
    }

    private static void Goods(Pen pen, float spread = 20)
    {
        pen.At(-spread, -19, () => Icons.Bulb(pen), turn: -16, scale: .46f);
        pen.At(spread, -17, () => Icons.InfinityHeart(pen), turn: 14, scale: .4f);
        pen.Coin(0, -9, 12);
    }
}
