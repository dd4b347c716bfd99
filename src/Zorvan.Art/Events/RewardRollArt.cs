using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Events;

/// <summary>The film of the Reward Roll. The icons are drawn for the box of <see cref="Icons"/>.</summary>
public static class RewardRollArt
{
    /// <summary>The size of the <see cref="Film"/>.</summary>
    public static readonly SKSize FilmSize = new(330, 150);

    private static readonly SKColor Celluloid = Rgb(0x5a3a78);

    /// <summary>An instant photograph: one finished picture.</summary>
    public static void Snapshot(Pen pen)
    {
        pen.Box(-40, -45, 80, 90, White, 6);
        pen.Box(-32, -37, 64, 60, Glass, 3, () =>
        {
            pen.Dot(15, -21, 9, Gold.Lighter(.3f));
            pen.Fill(Puff(-15, -22, 11, 5, 6), White);
            pen.Shape("M-6 24Q14-14 40 6V26Z", Teal);
            pen.Shape("M-36 2Q-14-14 18 26H-36Z", Leaf);
        });
    }

    public static void Canister(Pen pen)
    {
        pen.Box(-9, -49, 18, 12, Iron, 3);
        pen.Box(-25, -36, 50, 76, Gold, 3, () => pen.Gradient(Rect(-26, -16, 52, 36), Red.Lighter(.15f), Red));
        pen.Shape(Star(15, 7.5f).At(0, 3), Cream);
        pen.Box(-29, -41, 58, 10, Celluloid, 4);
        pen.Box(-29, 36, 58, 10, Celluloid, 4);
        pen.Gloss("M-19-25v18", 3);
    }

    /// <summary>A canister with the first frame pulled out.</summary>
    public static void Roll(Pen pen)
    {
        pen.At(22, 2, () => Frame(pen, Icons.Star), scale: .5f);
        pen.At(-24, 0, () => Canister(pen), scale: .86f);
    }

    /// <summary>Three frames in a wave, with a prize in each.</summary>
    public static void Film(SKCanvas canvas, SKRect rect)
    {
        var pen = Icons.NewPen(canvas, weight: 2.5f);
        pen.At(rect.MidX, rect.MidY, scale: rect.Width / FilmSize.Width, draw: () =>
        {
            pen.At(-104, 2, () => Frame(pen, Icons.Coin), turn: -4);
            pen.At(104, 2, () => Frame(pen, Icons.InfinityHeart), turn: 4);
            pen.At(0, -2, () => Frame(pen, Icons.Bulb));
        });
    }

    private static void Frame(Pen pen, Action<Pen> prize)
    {
        pen.Box(-55, -62, 110, 124, Celluloid, 4);
        for (var hole = -2; hole <= 2; hole++)
            pen.Fill(Rect(hole * 21 - 6, -56, 12, 9, 2.5f) + Rect(hole * 21 - 6, 47, 12, 9, 2.5f), Cream);
        pen.Gradient(Rect(-45, -41, 90, 82, 8), Cream, Gold.Lighter(.5f));
        pen.At(0, 0, () => prize(pen), scale: .7f);
    }
}
