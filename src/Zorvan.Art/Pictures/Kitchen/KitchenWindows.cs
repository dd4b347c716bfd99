/*
 * Paints a kitchen window into its wall, with the view behind the glass and whatever hangs in
 * front. Casement puts the pen's origin at the middle of the sill, so heights above it are
 * negative, and works from back to front, ending with the sill. View fills in the scene from the
 * same half width and height, tinted by the stage's mood. Paint and cloth colours come from the
 * stage's shared dice, so a throw added or moved here changes what is thrown after it.
 */
using System.Globalization;
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>How a kitchen window opens in its wall.</summary>
internal enum Opening { Square, Arched, Round }

/// <summary>What hangs at a kitchen window, if anything.</summary>
internal enum Dressing { Bare, Shutters, CafeCurtain, Blind }

/// <summary>What a kitchen window looks out on.</summary>
internal enum Outlook { Orchard, Yard, Lane }

/// <summary>
/// The kitchens' own windows: each room has one of its own shape, glazing and dressing, looking out on its own bit of the farm, so
/// that no two rooms of the house are seen past the same window.
/// </summary>
internal static class KitchenWindows
{
    /// <summary>A window whose sill is the bottom of the frame, with <paramref name="bars"/> panes across and as many up.</summary>
    public static void Casement(this Stage stage, SKRect frame, Opening opening, Dressing dressing, Outlook outlook, int bars = 2) =>
        stage.Paint(pen => pen.At(frame.MidX, frame.Bottom, () =>
        {
            var (half, height) = (frame.Width / 2, frame.Height);
            var dice = stage.Dice;
            var paint = dice.OneOf(Teal, Blue, Red, Cream, Lime).Lighter(.1f);
            // The circle's radius comes from the width alone, so a round window needs a square
            // frame to reach both sill and top.
            Figure glass = opening switch
            {
                Opening.Round => Circle(0, -height / 2, half),
                Opening.Arched => Arch(0, 0, half * 2, height),
                _ => Rect(-half, -height, half * 2, height),
            };
            if (dressing == Dressing.Shutters)
                pen.BothSides(() => pen.Box(half + 4, -height - 2, half * .8f, height, paint, 3, () =>
                {
                    for (var y = -height + 10; y < -8; y += 9) pen.Line($"M{half + 9} {y}h{half * .8f - 10}", paint.Darker(.22f), 1.6f);
                }));
            pen.Glow(0, -height / 2, height * 1.1f, Cream.Faded(.45f));
            // The view is painted over the whole rectangle and cut to the glass here, before the
            // bars and frame that must lie over it.
            pen.Clip(glass, () => View(pen, stage, half, height, outlook));
            if (opening == Opening.Round)
                pen.Tube($"M{-half} {-height / 2}H{half}M0 {-height}V0", paint, 3.4f);
            else
            {
                for (var i = 1; i < bars; i++) pen.Tube($"M{-half + half * 2 * i / bars} {-height}V0", paint, 3.2f);
                // One crossbar more than the loop above has uprights: bars of 2 gives one upright
                // and crossbars at a third and two thirds of the height, so two panes across and
                // three up.
                for (var i = 1; i < bars + 1; i++) pen.Tube($"M{-half} {-height * i / (bars + 1)}H{half}", paint, 3.2f);
            }
            pen.Tube(glass, paint, 6);
            if (dressing == Dressing.CafeCurtain)
            {
                var cloth = dice.OneOf(Red, Blue, Teal);
                pen.Tube($"M{-half - 6} {-height * .45f}H{half + 6}", Gold, 2.6f);
                // The hem runs back from right to left in six scallops of half / 3, which add up
                // to the full width: with half at 60, six of 20 make 120. The repeated piece is
                // formatted in the invariant culture, as a decimal comma would split a number in
                // the path.
                pen.Shape($"M{-half} {-height * .45f}H{half}V-4{Repeat(string.Create(CultureInfo.InvariantCulture, $"q{-half / 6} 5 {-half / 3} 0"), 6)}Z", cloth.Lighter(.5f), () =>
                    pen.Gingham(-half, -height * .45f, half * 2, height * .45f, 5, cloth.Lighter(.1f)));
            }
            if (dressing == Dressing.Blind)
            {
                var blind = dice.OneOf(Gold, Orange, Pink, Lime);
                pen.Box(-half + 3, -height + 3, half * 2 - 6, height * .3f, blind, 2, () =>
                {
                    for (var x = -half + 12; x < half - 6; x += 14) pen.Line($"M{x} {-height}v{height * .3f}", blind.Lighter(.35f), 4);
                });
                // The bar lies on the blind's lower edge, so it must move with the box: at a
                // height of 100 the box runs from -97 to -67.
                pen.Tube($"M-6 {-height * .7f + 3}h12", Wood, 3);
                pen.Ball(0, -height * .7f + 8, 3, Wood);
            }
            pen.Box(-half - 10, -1, half * 2 + 20, 8, paint.Lighter(.2f), 3);
        }));

    private static void View(Pen pen, Stage stage, float half, float height, Outlook outlook)
    {
        pen.Luminous(() => pen.Gradient(Rect(-half, -height, half * 2, height), stage.Mood.Sky));
        // Painted before the hills, so that a low sun sinks behind them: a SunHeight of 0 puts it
        // at .3 of the height, 1 at .85.
        pen.Dot(-half * .45f, -height * (.3f + stage.Mood.SunHeight * .55f), 10, Rgb(0xfffbe2));
        pen.Fill(Puff(half * .3f, -height * .78f, 18, 5, 6), White.Faded(.9f));
        // Half air makes the far hill hazy; nearer things take less of it, and the front grass
        // none.
        var far = Grass.Mix(stage.Mood.Air, .5f);
        switch (outlook)
        {
            case Outlook.Orchard:
                pen.Fill(Oval(0, 0, half * 1.6f, height * .3f), far);
                foreach (var across in (float[])[-.55f, .1f, .7f])
                {
                    pen.Fill(Rect(half * across - 2, -height * .3f, 4, 16), Wood.Mix(stage.Mood.Air, .3f));
                    pen.Fill(Puff(half * across, -height * .34f, 13, 10, 6), Leaf.Mix(stage.Mood.Air, .25f));
                    pen.Dot(half * across + 5, -height * .34f, 2.4f, Red.Mix(stage.Mood.Air, .2f));
                }
                pen.Fill(Oval(0, 6, half * 1.4f, height * .16f), Grass);
                break;
            case Outlook.Yard:
                pen.Fill(Oval(-half * .4f, 0, half * 1.5f, height * .32f), far);
                // With half at 50 and height at 100, the walls stand at 5 and 45 and the ridge at
                // 25, 36 up; the door below is centred under it.
                pen.Fill($"M{half * .1f} {-height * .2f}l{half * .4f}-{height * .16f}l{half * .4f} {height * .16f}V0H{half * .1f}Z", Red.Lighter(.2f).Mix(stage.Mood.Air, .3f));
                pen.Fill(Rect(half * .38f, -height * .16f, half * .24f, height * .16f), Cocoa.Mix(stage.Mood.Air, .3f));
                pen.Fill(Oval(0, 6, half * 1.4f, height * .14f), Grass);
                for (var x = -half; x < half; x += 12) pen.Fill(Rect(x, -height * .1f, 3, height * .1f), Cream.Mix(stage.Mood.Air, .2f));
                pen.Fill(Rect(-half, -height * .08f, half * 2, 2.5f), Cream.Mix(stage.Mood.Air, .2f));
                break;
            default:
                pen.Fill(Oval(half * .5f, 0, half * 1.3f, height * .36f), far);
                // The lane narrows from 1.6 to .2 of the half width as it climbs, which makes it
                // run into the distance.
                pen.Fill($"M{-half} 0L{-half * .1f} {-height * .22f}H{half * .1f}L{half * .6f} 0Z", Straw.Lighter(.2f));
                pen.Fill(Puff(-half * .7f, -height * .22f, 12, 14, 6), Leaf.Mix(stage.Mood.Air, .2f));
                pen.Fill(Oval(half * .7f, 6, half * .8f, height * .14f), Grass);
                break;
        }
    }
}
