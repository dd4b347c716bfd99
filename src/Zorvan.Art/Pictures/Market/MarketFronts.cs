using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Market;

/// <summary>
/// The market's own terraces of shop fronts that run back along a street: the near ones are seen close up, so each front has framed
/// windows with sills and shutters, a shop on the ground floor with its door, its window of goods and a striped awning over the
/// street, and a cornice under the eaves.
/// </summary>
internal static class MarketFronts
{
    /// <summary>
    /// The fronts along the line from <paramref name="near"/> to <paramref name="far"/>, <paramref name="height"/> tall at the near
    /// end, the street on the side <paramref name="streetOnRight"/> says. With <paramref name="corner"/> the nearest house turns the
    /// corner: its front faces the viewer, out to the frame on the side away from the street. Gives the middle of each near sill
    /// that has no box of flowers, nearest first, with the scale of what stands on it. <paramref name="eaves"/>, if given, gets the
    /// middle of the ridge of each near roof in the same way, the corner house's first.
    /// </summary>
    public static IReadOnlyList<(SKPoint At, float Scale)> ShopFronts(this Stage stage, GroundLine foot, float far, float near, float height,
        SKColor[] colours, bool streetOnRight, bool corner = false, List<(SKPoint At, float Scale)>? eaves = null)
    {
        var sills = new List<(SKPoint At, float Scale)>();
        var ridges = new List<(SKPoint At, float Scale)>();
        stage.Paint(pen => Paint(pen, stage, foot, far, near, height, colours, streetOnRight, corner, sills, ridges));
        eaves?.AddRange(ridges.OrderBy(ridge => -ridge.Scale));
        return [.. sills.OrderBy(sill => -sill.Scale)];
    }

    private static void Paint(Pen pen, Stage stage, GroundLine foot, float far, float near, float height, SKColor[] colours,
        bool streetOnRight, bool corner, List<(SKPoint At, float Scale)> sills, List<(SKPoint At, float Scale)> ridges)
    {
        var (dice, order) = (stage.Dice, stage.Dice.Shuffled(colours));
        var outwards = streetOnRight ? 1 : -1;
        SKPoint Up(float depth, float rise) => foot.At(depth) - new SKPoint(0, rise / depth);
        SKPoint Out(float depth, float rise, float reach) => foot.At(depth, reach * outwards) - new SKPoint(0, rise / depth);
        Figure Quad(float from, float to, float low, float high) => $"M{Up(from, low)}L{Up(to, low)}L{Up(to, high)}L{Up(from, high)}Z";

        var fronts = new List<(float From, float To)>();
        for (var depth = near; depth < far; depth *= dice.Between(1.35f, 1.6f)) fronts.Add((depth, Math.Min(far, depth * 1.5f)));
        var talls = fronts.Select(_ => height * dice.Between(.86f, 1.08f)).ToArray();

        // From the far end, so that each nearer house overlaps the eaves of the one behind it.
        foreach (var (index, (from, to)) in fronts.Index().Reverse())
        {
            var (colour, tall, span) = (order[index % order.Length], talls[index], to - from);
            var (trim, awning, roof) = (dice.OneOf(Bold), dice.OneOf(Bright), dice.OneOf(Roofs));
            float At(float share) => from + span * share;
            var detailed = from < 2.4f;
            pen.Shape(Quad(from, to, 0, tall), colour, () =>
            {
                // The plinth, the band between the shop and the floors above, and the shade the eaves cast.
                pen.Fill(Quad(from, to, 0, tall * .06f), colour.Darker(.28f));
                pen.Fill(Quad(from, to, tall * .88f, tall), Ink.Faded(.12f));
                pen.Shape(Quad(from, to, tall * .34f, tall * .37f), Cream.Darker(.04f), outlined: detailed);

                // The floors above the shop: two framed windows each, with a sill, and shutters or a box of flowers.
                for (var floor = 0; floor < 2; floor++)
                {
                    var (low, high) = (tall * (.44f + floor * .24f), tall * (.6f + floor * .24f));
                    for (var pane = 0; pane < 2; pane++)
                    {
                        var (left, right) = (At(.16f + pane * .44f), At(.4f + pane * .44f));
                        var inset = span * .02f;
                        if (detailed && (pane + floor + index) % 2 == 0)
                        {
                            pen.Shape(Quad(left - span * .07f, left - inset, low, high), trim.Lighter(.1f), () =>
                                pen.Line($"M{Up(left - span * .035f, low + tall * .02f)}L{Up(left - span * .035f, high - tall * .02f)}", trim.Darker(.3f), 1.2f / from));
                            pen.Shape(Quad(right + inset, right + span * .07f, low, high), trim.Lighter(.1f), () =>
                                pen.Line($"M{Up(right + span * .035f, low + tall * .02f)}L{Up(right + span * .035f, high - tall * .02f)}", trim.Darker(.3f), 1.2f / from));
                        }
                        pen.Shape(Quad(left, right, low, high), Cream, outlined: detailed);
                        pen.Gradient(Quad(left + inset, right - inset, low + tall * .02f, high - tall * .02f), Navy.Mix(Blue, .3f), Glass.Darker(.1f));
                        pen.Fill($"M{Up(left + inset, high - tall * .02f)}L{Up(Numbers.Lerp(left, right, .45f), high - tall * .02f)}" +
                            $"L{Up(left + inset, Numbers.Lerp(low, high, .35f))}Z", White.Faded(.22f));
                        pen.Line($"M{Up((left + right) / 2, low)}L{Up((left + right) / 2, high)}M{Up(left, (low + high) / 2 + tall * .02f)}" +
                            $"L{Up(right, (low + high) / 2 + tall * .02f)}", Cream, 2.2f / from);
                        pen.Shape(Quad(left - inset, right + inset, low - tall * .025f, low), Cream.Darker(.12f), outlined: detailed);
                        if (detailed && (pane + floor + index) % 2 == 0)
                            sills.Add((Up((left + right) / 2, low - tall * .012f), foot.ScaleAt((left + right) / 2)));
                        if (detailed && (pane + floor + index) % 2 == 1)
                        {
                            pen.Line($"M{Up(left + inset, low + tall * .012f)}L{Up(right - inset, low + tall * .012f)}", Leaf.Darker(.1f), 6 / from);
                            for (var bloom = 0; bloom < 4; bloom++)
                                pen.Dot(Up(Numbers.Lerp(left, right, .15f + bloom * .23f), low + tall * .02f).X,
                                    Up(Numbers.Lerp(left, right, .15f + bloom * .23f), low + tall * .02f).Y, 2.6f / from, dice.OneOf(Red, Pink, Gold, Cream));
                        }
                    }
                }

                // The shop: its door in a frame, the window of goods, and the pilaster that ends the front.
                pen.Shape(Quad(At(.06f), At(.26f), tall * .06f, tall * .3f), Cream, outlined: detailed);
                pen.Shape(Quad(At(.08f), At(.24f), tall * .06f, tall * .28f), dice.OneOf(Bright).Darker(.15f), () =>
                    pen.Fill(Quad(At(.11f), At(.21f), tall * .19f, tall * .26f), Glass.Darker(.2f)), outlined: detailed);
                pen.Shape(Quad(At(.32f), At(.9f), tall * .08f, tall * .28f), Cream.Darker(.05f), outlined: detailed);
                pen.Gradient(Quad(At(.34f), At(.88f), tall * .1f, tall * .26f), Navy.Mix(Blue, .2f), Glass);
                if (detailed)
                {
                    for (var goods = 0; goods < 5; goods++)
                    {
                        var at = Up(At(.38f + goods * .1f), tall * .13f);
                        pen.Ball(at.X, at.Y, 4.2f / from, dice.OneOf(Bright));
                    }
                    pen.Fill(Quad(At(.34f), At(.88f), tall * .1f, tall * .115f), Wood.Lighter(.1f));
                }
                pen.Fill(Quad(from, At(.035f), 0, tall), Cream.Faded(.35f));
                pen.Fill(Quad(At(.965f), to, 0, tall), colour.Darker(.3f).Faded(.6f));
            });

            // The awning over the shop window, rolled out over the street in stripes.
            var (hem, stripes) = (tall * .25f, 6);
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var (a, b) = (At(.3f + .62f * stripe / stripes), At(.3f + .62f * (stripe + 1) / stripes));
                pen.Shape($"M{Up(a, tall * .32f)}L{Up(b, tall * .32f)}L{Out(b, hem, tall * .09f)}L{Out(a, hem, tall * .09f)}Z",
                    stripe % 2 == 0 ? awning : Cream, outlined: detailed);
            }
            pen.Fill($"M{Out(At(.3f), hem, tall * .09f)}L{Out(At(.92f), hem, tall * .09f)}L{Up(At(.92f), tall * .1f)}L{Up(At(.3f), tall * .1f)}Z",
                Ink.Faded(.08f));

            // The cornice and the eaves of the roof.
            pen.Shape(Quad(from * .985f, to, tall, tall * 1.04f), Cream.Darker(.06f), outlined: detailed);
            pen.Shape(Quad(from * .97f, to, tall * 1.04f, tall * 1.1f), roof);
            pen.Fill(Quad(from * .97f, to, tall * 1.1f, tall * 1.125f), roof.Darker(.3f));
            if (detailed) ridges.Add((Up(At(.5f), tall * 1.125f), foot.ScaleAt(At(.5f))));
        }

        if (corner && fronts.Count > 0)
        {
            var (at, tall) = (foot.At(near), talls[0] / near);
            CornerFront(pen, stage, at, tall, order[^1], !streetOnRight, dice);
            // The corner house's roof, halfway out from its corner to the frame; a little nearer than the street's first front.
            var edge = streetOnRight ? 0 : stage.Width;
            ridges.Add((new SKPoint((at.X + edge) / 2, at.Y - tall * 1.1f), foot.ScaleAt(near) * 1.01f));
        }
    }

    /// <summary>
    /// The front of the corner house, facing the viewer from the foot of its corner out past the frame: two floors of windows over a
    /// shop with its awning, under a cornice and the eaves of the roof.
    /// </summary>
    private static void CornerFront(Pen pen, Stage stage, SKPoint foot, float tall, SKColor colour, bool towardsRight, Dice dice)
    {
        var edge = towardsRight ? stage.Width + 10 : -10;
        var (left, right) = (Math.Min(foot.X, edge), Math.Max(foot.X, edge));
        var width = right - left;
        var (top, scale) = (foot.Y - tall, tall / 200);
        var (trim, awning, roof) = (dice.OneOf(Bold), dice.OneOf(Bright), dice.OneOf(Roofs));
        pen.Box(left, top, width, tall, colour.Darker(.04f), 1, () =>
        {
            pen.Fill(Rect(left, foot.Y - tall * .06f, width, tall * .06f), colour.Darker(.3f));
            pen.Fill(Rect(left, top, width, tall * .1f), Ink.Faded(.12f));
            pen.Box(left, foot.Y - tall * .37f, width, tall * .03f, Cream.Darker(.04f), 0);
            var windows = Math.Max(1, (int)(width / (58 * scale)));
            for (var floor = 0; floor < 2; floor++)
            {
                for (var i = 0; i < windows; i++)
                {
                    var x = left + width * (i + .5f) / windows;
                    var sill = foot.Y - tall * (.44f + floor * .24f);
                    pen.At(x, sill, () => HouseWindow(pen, dice, (i + floor) % 2 == 0 ? trim : null), scale: scale * 1.25f);
                }
            }
            var door = towardsRight ? left + 22 * scale : right - 22 * scale;
            pen.At(door, foot.Y - tall * .06f, () => Door(pen, dice.OneOf(Bright)), scale: scale * 1.1f);
            var (glassLeft, glassRight) = towardsRight ? (left + 48 * scale, right - 6 * scale) : (left + 6 * scale, right - 48 * scale);
            if (glassRight - glassLeft > 20)
            {
                pen.Box(glassLeft, foot.Y - tall * .29f, glassRight - glassLeft, tall * .2f, Cream.Darker(.05f), 2);
                pen.Gradient(Rect(glassLeft + 3 * scale, foot.Y - tall * .27f, glassRight - glassLeft - 6 * scale, tall * .16f), Navy.Mix(Blue, .2f), Glass);
                Awning(pen, (glassLeft + glassRight) / 2, foot.Y - tall * .33f, glassRight - glassLeft + 8, tall * .07f, awning, 5);
            }
            pen.Fill(Rect(towardsRight ? left : right - 6 * scale, top, 6 * scale, tall), towardsRight ? Cream.Faded(.35f) : colour.Darker(.3f).Faded(.5f));
        });
        pen.Box(left - 2, top - tall * .04f, width + 4, tall * .04f, Cream.Darker(.06f), 1);
        pen.Box(left - 4, top - tall * .1f, width + 8, tall * .06f, roof, 1);
    }
}
