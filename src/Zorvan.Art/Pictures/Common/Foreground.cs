using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>The nearest things in a picture: large, dark and cut by the frame, so that the rest lies behind them.</summary>
internal static class Foreground
{
    /// <summary>
    /// Stands a near frame, drawn on the bottom of the frame with its inner edge at x = −112, in a corner with that edge
    /// <paramref name="reach"/> into the picture, so that the frame cuts the rest, and stands the props on its top.
    /// </summary>
    public static Item FrameInFront(this Stage stage, Prop frame, bool onRight, float reach, float scale, params Prop[] props)
    {
        const float zoom = 1.3f, inner = 112;
        var x = onRight ? stage.Width - reach + inner * zoom : reach - inner * zoom;
        var item = stage.Put(frame, x, Scene.Height + 4, zoom, mirrored: !onRight);
        if (props.Length > 0) stage.Stock(item, scale, props);
        return item;
    }

    /// <summary>Bushes, broad leaves and flowers rising from the bottom edge.</summary>
    public static void Thicket(this Stage stage, float x, float scale = 1) => stage.Paint(pen =>
        pen.At(x, Scene.Height + 6, scale: scale, mirror: x > stage.Width / 2, draw: () =>
        {
            var (dice, bloom) = (stage.Dice, stage.Dice.OneOf(Pink, Gold, Cream));
            for (var turn = -60; turn <= 60; turn += 24) Frond(pen, dice, turn);
            Plants.Foliage(pen, dice, -22, -20, 44, 30, Evergreen.Darker(.22f));
            Plants.Foliage(pen, dice, 36, -6, 40, 22, Evergreen);
            foreach (var (across, up) in ((float, float)[])[(-30, -32), (-6, -22), (8, -38), (30, -13), (52, -15)])
                pen.At(dice.Around(across, 3), up, () => Plants.Blossom(pen, bloom), scale: dice.Between(.9f, 1.3f));
        }));

    /// <summary>An old tree along the left edge, or the right, whose crown hangs into the top of the picture.</summary>
    public static void Oak(this Stage stage, float foot, bool onRight = false) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, 0, mirror: onRight, draw: () =>
        {
            var bark = Wood.Darker(.32f);
            pen.At(24, foot, () => pen.Shadow(64));
            pen.Tube("M20 196Q60 176 124 178M24 120Q70 96 104 44", bark, 13);
            pen.Shape($"M-20 0H42Q30 200 40 {foot - 70}Q44 {foot - 16} 74 {foot}q-24 6-40-4q-20 14-54 8Z", bark, () =>
            {
                for (var y = 110f; y < foot - 40; y += 26)
                    pen.Line($"M{stage.Dice.Between(2, 28)} {y}q4 18 0 38", bark.Darker(.35f), 1.6f);
                pen.Oval(14, foot - 130, 9, 15, Cocoa.Darker(.5f));
            });
            foreach (var (x, y, shade) in ((float, float, float)[])[(4, 78, 0), (150, 4, .1f), (84, 44, .4f), (16, 18, .8f)])
                Plants.Foliage(pen, stage.Dice, x, y, 66, 44, Evergreen.Darker(.15f).Mix(Leaf, shade));
        }));

    /// <summary>Dark blades of grass or weed along the bottom edge, tallest in the corners: the nearest thing in the picture.</summary>
    public static void Fringe(this Stage stage, SKColor colour) => stage.Paint(pen =>
    {
        for (var x = 0f; x < stage.Width + 6; x += stage.Dice.Between(3, 9))
        {
            var cornerness = Math.Max(0, 1 - Math.Min(x, stage.Width - x) / 60);
            var height = stage.Dice.Between(.5f, 1) * (.5f + cornerness);
            var blade = Path("M-5 0Q-5-22 6-38Q2-18 6 0Z").Stretched(stage.Dice.OneOf(-1, 1), height);
            pen.Fill(blade.At(x, Scene.Height + 3, stage.Dice.Around(0, 14)), colour.Darker(stage.Dice.Between(0, .35f)));
        }
    });

    /// <summary>
    /// The end of a table or a counter right in front of the viewer, cut by the bottom of the frame: whatever is stocked on it is the
    /// largest thing in the picture. It stands on the origin's line and runs to the right.
    /// </summary>
    [Prop(Fixed = true, Top = 0, TopWidth = 200)]
    public static void NearTable(Pen pen, Look look)
    {
        var (top, cloth) = (look.Colour("top", Timbers), look.Choice("cloth", 3));
        pen.Gradient(Rect(-120, 12, 250, 30), Ink.Faded(.3f), Ink.Faded(0));
        pen.Box(-118, 6, 244, 160, top.Darker(.22f), 4, () => pen.Boards(-118, 6, 244, 160, 48, top.Darker(.1f)));
        pen.Box(-124, -6, 256, 14, top, 4, () => pen.Line("M-124 3H132", top.Lighter(.3f), 1.4f));
        if (cloth == 0) return;

        var colour = look.Colour("runner", Bold).Lighter(.35f);
        pen.Shape("M-40-7H56l4 72H-44Z", White, () =>
        {
            if (cloth == 1) pen.Gingham(-44, -7, 104, 72, 8, colour);
            else pen.Stripes(-44, 60, 5, colour, 80);
        });
    }

    /// <summary>A tall potted plant in a near corner, most of it cut away by the frame.</summary>
    public static void CornerPlant(this Stage stage, bool onRight = false, float scale = 1) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width + 10 : -10, Scene.Height + 4, scale: scale, mirror: onRight, draw: () =>
        {
            var (dice, pot) = (stage.Dice, stage.Dice.OneOf(Terracotta, Teal, Cream, Blue));
            for (var turn = -20; turn <= 70; turn += 15) pen.At(22, -70, () => Frond(pen, dice, turn), scale: dice.Between(1.3f, 1.9f));
            pen.Shape("M-30-92H74L62 0H-18Z", pot, () =>
            {
                pen.Gradient(Rect(-30, -92, 104, 92), pot.Lighter(.2f), pot.Darker(.25f));
                pen.Line("M-26-76H71", pot.Darker(.3f), 1.4f);
            });
            pen.Box(-36, -100, 116, 14, pot.Lighter(.12f), 4);
        }));

    /// <summary>Leafy branches reaching in from the top left corner, or the top right.</summary>
    public static void Bough(this Stage stage, bool onRight = false) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, 0, mirror: onRight, scale: .66f, draw: () =>
        {
            var fruit = stage.Dice.OneOf(Gold, Orange, Red);
            for (var branch = 0; branch < 3; branch++) Branch(pen, stage.Dice, new SKPoint(220 - branch * 55, 22 + branch * 42), fruit);
        }));

    private static void Branch(Pen pen, Dice dice, SKPoint tip, SKColor fruit)
    {
        const int leaves = 15;
        pen.Tube($"M-10 0L{tip}", Wood.Darker(.4f), 4);
        for (var i = 0; i <= leaves; i++)
        {
            var stalk = Between(SKPoint.Empty, tip, (float)i / leaves);
            var green = Rgb(0x1f7a5c).Mix(Rgb(0x74bf52), dice.Share());
            var turn = 20 + (i % 2 * 2 - 1) * dice.Between(25, 75);
            pen.Shape(Path("M0 0Q16-15 38 0Q16 15 0 0Z").At(stalk.X, stalk.Y, turn, dice.Between(.8f, 1.1f)), green);
        }
        pen.Oval(tip.X * .7f, tip.Y * .7f + 22, 10, 11, fruit);
    }

    private static void Frond(Pen pen, Dice dice, float turn) => pen.At(0, -8, turn: turn, scale: dice.Between(.85f, 1.15f), draw: () =>
    {
        var green = Evergreen.Mix(Lime, dice.Between(0, .5f));
        pen.Shape("M0 0Q-22-44 0-80Q22-44 0 0Z", green, () =>
            pen.Line("M0 0V-72M-8-50l8 9l8-9M-6-62l6 7l6-7", green.Lighter(.35f), 1.1f));
    });
}
