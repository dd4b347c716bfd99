using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Camp;

/// <summary>
/// The camp's own near things, cut by the frame: pine boughs, a birch's boughs, bracken, a tent's guy rope pegged down and a canoe's
/// bow drawn up in front of the viewer. Each layout has its own, so that no two pictures of the camp are framed alike.
/// </summary>
internal static class CampFrames
{
    private static readonly SKColor Needles = Rgb(0x1d5e4a);

    /// <summary>A pine's boughs reaching in from a top corner, thick with needles, a cone hanging from the lowest.</summary>
    public static void PineBough(this Stage stage, bool onRight = false) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, 0, mirror: onRight, scale: .8f, draw: () =>
        {
            var dice = stage.Dice;
            foreach (var (tip, shade) in ((SKPoint, float)[])[(new(210, 30), .25f), (new(150, 96), .1f), (new(80, 130), 0)])
            {
                pen.Tube($"M-10 {tip.Y * .3f}L{tip}", Wood.Darker(.45f), 5);
                var green = Needles.Mix(Evergreen, shade);
                for (var i = 0; i <= 24; i++)
                {
                    var share = i / 24f;
                    var at = new SKPoint(-10 + (tip.X + 10) * share, tip.Y * .3f + tip.Y * .7f * share);
                    var length = 40 - share * 16 + dice.Between(-4, 4);
                    for (var side = -1; side <= 1; side += 1)
                        pen.Shape(Path("M0 0Q6-5 30 0Q6 5 0 0Z").At(at.X, at.Y, 30 + side * 62 + dice.Around(0, 8), length / 30),
                            green.Darker(dice.Between(0, .2f)), outlined: false);
                }
            }
            pen.Shape(Path("M-7 0Q-9 14 0 26Q9 14 7 0Z").At(56, 112), Cocoa, () => pen.Line("M50 120l12 4M50 128l12 4", Cocoa.Darker(.3f), 1.2f));
        }));

    /// <summary>
    /// A birch's boughs reaching in over a top corner: white bark with its black marks, and sprays of small leaves hanging from the
    /// twigs, so that the corner reads as the edge of a tree the viewer stands under rather than as a border.
    /// </summary>
    public static void BirchBough(this Stage stage, bool onRight = false) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, 0, mirror: onRight, scale: .8f, draw: () =>
        {
            var dice = stage.Dice;
            foreach (var (tip, thick) in ((SKPoint, float)[])[(new(210, 70), 7), (new(150, 130), 6), (new(80, 180), 5)])
            {
                var bend = new SKPoint(tip.X * .5f, tip.Y * .5f + 18);
                pen.Tube($"M-14 {tip.Y * .25f}Q{bend} {tip}", Cream.Lighter(.3f), thick);
                for (var i = 1; i < 5; i++)
                    pen.Fill(Path("M0 0Q5-2 9 0Q5 2 0 0Z").At(tip.X * i / 5.2f, tip.Y * .25f + (tip.Y * .75f + 10) * i / 5.2f), Ink.Lighter(.2f));
                // Twigs hang from the bough, each a spray of small leaves turning as they fall.
                for (var i = 0; i <= 12; i++)
                {
                    var share = .1f + i * .075f;
                    var at = new SKPoint(tip.X * share, tip.Y * .25f + tip.Y * .75f * share + 6 * (1 - share));
                    var drop = dice.Between(26, 46);
                    pen.Line($"M{at.X} {at.Y}q{dice.Around(0, 6)} {drop * .5f} {dice.Around(0, 10)} {drop}", Cocoa.Darker(.2f), 1.1f);
                    for (var leaf = 0; leaf < 7; leaf++)
                        pen.Shape(Path("M0 0Q7-7 17 0Q7 7 0 0Z").At(at.X + dice.Around(0, 12), at.Y + drop * leaf / 6f + dice.Around(0, 6), dice.Between(0, 360)),
                            Lime.Mix(Evergreen, dice.Between(.15f, .55f)), outlined: false);
                }
            }
        }));

    /// <summary>Bracken rising from the bottom edge at x, its fronds arching out; in autumn colours under the old trees.</summary>
    public static void Bracken(this Stage stage, float x, float scale = 1, bool rusty = false) => stage.Paint(pen =>
        pen.At(x, Scene.Height + 8, scale: scale, mirror: x > stage.Width / 2, draw: () =>
        {
            var dice = stage.Dice;
            for (var turn = -56; turn <= 64; turn += 20)
            {
                var green = rusty && turn % 40 == 4 ? Orange.Mix(Cocoa, .35f) : Evergreen.Mix(Lime, dice.Between(.1f, .5f));
                pen.At(dice.Around(0, 6), 0, turn: turn, scale: dice.Between(.85f, 1.15f), draw: () =>
                {
                    pen.Line("M0 0Q6-60-8-112", green.Darker(.2f), 3);
                    for (var i = 1; i < 11; i++)
                    {
                        var (y, reach) = (-i * 10f, 40 - i * 3f);
                        var across = -i * i * .07f;
                        pen.Fill(Path("M0 0Q6-2 3-12Q-2-6 0 0Z").At(across, y, -64, reach / 12), green);
                        pen.Fill(Path("M0 0Q-6-2-3-12Q2-6 0 0Z").At(across, y, 64, reach / 12), green);
                    }
                });
            }
        }));
}
