using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Events;

/// <summary>The tournaments' props. The icons are drawn for the box of <see cref="Icons"/>.</summary>
public static class TournamentArt
{
    /// <summary>The size of the <see cref="Podium"/>, whose three steps are each a third as wide.</summary>
    public static readonly SKSize PodiumSize = new(300, 104);

    /// <summary>How high the steps of the first three places are.</summary>
    public static readonly IReadOnlyList<float> StepHeights = [104, 78, 60];

    /// <summary>Two branches that rise from a red knot, open at the top.</summary>
    public static void Laurel(Pen pen)
    {
        pen.BothSides(() =>
        {
            pen.Line(Path("M0 40A40 40 0 0 0 34-21"), Leaf.Darker(.5f), 1.6f);
            for (var angle = 52; angle <= 164; angle += 16) LeafPair(pen, angle);
        });
        pen.Ball(0, 40, 4, Red);
    }

    public static void Podium(SKCanvas canvas, SKRect rect)
    {
        var pen = Icons.NewPen(canvas);
        pen.At(rect.MidX, rect.Bottom, scale: rect.Width / PodiumSize.Width, draw: () =>
        {
            Step(pen, -98, StepHeights[1], Tone.Blue);
            Step(pen, 98, StepHeights[2], Tone.Green);
            Step(pen, 0, StepHeights[0], Tone.Red);
        });
    }

    public static void FirstPrize(Pen pen) => Icons.Gift(pen, Rgb(0xf8434c), Gold);

    public static void SecondPrize(Pen pen) => Icons.Gift(pen, Rgb(0xa862ec), Gold);

    public static void ThirdPrize(Pen pen) => Icons.Gift(pen, Rgb(0x56c430), Rgb(0xf8504c));

    public static void FourthPrize(Pen pen) => Icons.Gift(pen, Rgb(0x6c5ce8), Rgb(0x5cd0ff));

    public static void SmallPrize(Pen pen) => Icons.Gift(pen, Rgb(0xff9226), Rgb(0x2fc0b4));

    private static void LeafPair(Pen pen, float angle)
    {
        const string leaf = "M0 0Q-6-7 0-16Q6-7 0 0Z";
        var root = Polar(40, angle + 10);
        pen.At(root.X, root.Y, () => pen.Shape(leaf, Leaf.Darker(.1f)), turn: angle - 112);
        pen.At(root.X, root.Y, () => pen.Shape(leaf, Rgb(0x86d24c)), turn: angle - 52);
    }

    private static void Step(Pen pen, float x, float height, Tone tone) => pen.At(x, 0, () =>
    {
        pen.Box(-48, 8 - height, 96, height - 8, tone.Base, 6, () => pen.Fill(Rect(-50, 8 - height, 100, 14), Ink.Faded(.22f)));
        pen.Box(-52, -height, 104, 16, Cream, 7);
        pen.Gloss($"M-39 {30 - height}v{height - 48}", 4);
    });
}
