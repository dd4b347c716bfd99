using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>
/// A straight line on level ground that runs away from the viewer to a vanishing point on the horizon: a quay's edge, a kerb, a rail.
/// Depth 1 is its near end, where things stand at <paramref name="NearScale"/>; at depth 2 they are twice as far, half the size and
/// half as far from the vanishing point. Even steps of depth are even steps along the ground.
/// </summary>
internal readonly record struct GroundLine(SKPoint Near, SKPoint Vanishing, float NearScale)
{
    public GroundLine(float nearX, float nearY, float vanishingX, float vanishingY, float nearScale)
        : this(new SKPoint(nearX, nearY), new SKPoint(vanishingX, vanishingY), nearScale)
    {
    }

    /// <summary>The point at a depth, <paramref name="aside"/> to the right of the line as measured at its near end.</summary>
    public SKPoint At(float depth, float aside = 0) =>
        new(Vanishing.X + (Near.X + aside - Vanishing.X) / depth, Vanishing.Y + (Near.Y - Vanishing.Y) / depth);

    public float ScaleAt(float depth) => NearScale / depth;

    /// <summary>The point <paramref name="rise"/> above the line at a depth, as measured at its near end: up a wall that stands on it.</summary>
    public SKPoint Above(float depth, float rise) => At(depth) - new SKPoint(0, rise / depth);

    /// <summary>The depth at which the ground lies at a height of the picture.</summary>
    public float DepthAt(float y) => (Near.Y - Vanishing.Y) / Math.Max(y - Vanishing.Y, .5f);

    /// <summary>The scale of whatever stands on the ground at a height of the picture, on this line or anywhere else.</summary>
    public float ScaleFor(float y) => ScaleAt(DepthAt(y));

    /// <summary>A parallel line, <paramref name="aside"/> to the right of this one at the near end.</summary>
    public GroundLine Beside(float aside) => this with { Near = Near + new SKPoint(aside, 0) };

    /// <summary>The ground between this line and a parallel one, from one depth to another.</summary>
    public Figure Strip(float aside, float far, float near) => $"M{At(far)}L{At(far, aside)}L{At(near, aside)}L{At(near)}Z";

    /// <summary><paramref name="count"/> depths evenly apart on the ground, from the far one to the near one.</summary>
    public static IEnumerable<float> Steps(float far, float near, int count) =>
        Enumerable.Range(0, count).Select(i => count == 1 ? near : Numbers.Lerp(far, near, i / (count - 1f)));
}

/// <summary>
/// Props gathered in any order and placed on the stage from the farthest to the nearest, by the height of their feet, so that the
/// nearer overlap the farther; each takes the haze of its distance.
/// </summary>
internal sealed class FarToNear(Stage stage, GroundLine ground)
{
    private readonly List<(float Y, Action Place)> _places = [];

    public GroundLine Ground => ground;

    public FarToNear Put(Prop prop, float x, float y, float size = 1, bool? mirrored = null) =>
        Then(y, () => stage.Put(prop, x, y, ground.ScaleFor(y) * size, mirrored));

    /// <summary>Places one of the groups at a height of the picture, at that height's scale.</summary>
    public FarToNear Place(float x, float y, float size, params Group[] groups) =>
        Then(y, () => stage.Place(x, y, ground.ScaleFor(y) * size, groups));

    /// <summary>
    /// Stands the props in turn at the depths along a line, <paramref name="aside"/> from it, leaving out a prop shown once that the
    /// picture already holds.
    /// </summary>
    public FarToNear Along(GroundLine line, IEnumerable<float> depths, float aside, params Prop[] props)
    {
        var order = stage.Dice.Shuffled(props);
        foreach (var (index, depth) in depths.Index())
        {
            var (at, prop) = (line.At(depth, aside), order[index % order.Length]);
            Then(at.Y, () => stage.PutOnce(prop, at.X, at.Y, line.ScaleAt(depth)));
        }
        return this;
    }

    /// <summary>Places one of the groups at each of the depths along a line.</summary>
    public FarToNear GroupsAlong(GroundLine line, IEnumerable<float> depths, float aside, params Group[] groups)
    {
        foreach (var depth in depths)
        {
            var at = line.At(depth, aside);
            Then(at.Y, () => stage.Place(at.X, at.Y, line.ScaleAt(depth), groups));
        }
        return this;
    }

    /// <summary>Anything else that stands on the ground at a height of the picture, such as scenery painted round a prop.</summary>
    public FarToNear Then(float y, Action place)
    {
        _places.Add((y, place));
        return this;
    }

    public void Finish()
    {
        foreach (var (y, place) in _places.OrderBy(place => place.Y))
        {
            stage.Haze = Receding.HazeAt(ground.DepthAt(y));
            place();
        }
        stage.Haze = 0;
    }
}

/// <summary>Places and scenery that run back into the picture, the far end smaller and hazier than the near one.</summary>
internal static class Receding
{
    /// <summary>How far the air fades what stands at a depth.</summary>
    public static float HazeAt(float depth) => Math.Clamp((depth - 1) * .06f, 0, .3f);

    /// <summary>
    /// The edge of a quay or a platform along the line, the land on its left (or its right when <paramref name="landOnRight"/>): a
    /// kerb of stones that shorten with distance over a wall that drops <paramref name="drop"/> (at the near end) to the water or
    /// the track.
    /// </summary>
    public static void Edge(this Stage stage, GroundLine line, float far, float near, float drop, SKColor stone, bool landOnRight = false) =>
        stage.Paint(pen =>
        {
            var (side, kerb) = (landOnRight ? 1 : -1, 14f);
            SKPoint Down(float depth, float aside = 0) => line.At(depth, aside) + new SKPoint(0, drop / depth);

            pen.Fill($"M{line.At(far)}L{line.At(near)}L{Down(near)}L{Down(far)}Z", stone.Darker(.3f));
            pen.Gradient($"M{Down(far)}L{Down(near)}L{Down(near) + new SKPoint(0, 16)}L{Down(far) + new SKPoint(0, 3)}Z",
                Ink.Faded(.3f), Ink.Faded(0));
            var courses = Math.Max(2, (int)(drop / 16));
            for (var course = 1; course < courses; course++)
            {
                var share = (float)course / courses;
                pen.Line($"M{line.At(far) + new SKPoint(0, drop * share / far)}L{line.At(near) + new SKPoint(0, drop * share / near)}",
                    stone.Darker(.5f).Faded(.6f), 1.1f);
            }
            for (var depth = near; depth < far; depth += .35f * depth)
                pen.Line($"M{line.At(depth)}L{Down(depth)}", stone.Darker(.5f).Faded(.5f), 1.4f / depth + .4f);

            pen.Shape(line.Strip(kerb * side, far, near), Cream.Mix(stone, .25f), () =>
            {
                for (var depth = near; depth < far; depth += .22f * depth)
                    pen.Line($"M{line.At(depth)}L{line.At(depth, kerb * side)}", stone.Darker(.35f), 1.6f / depth + .4f);
            });
        });

    /// <summary>Two rails on sleepers, <paramref name="gauge"/> apart at the near end, the line being the left rail.</summary>
    public static void Rails(this Stage stage, GroundLine line, float gauge, float far, float near) => stage.Paint(pen =>
    {
        var (sleeper, overhang) = (Wood.Darker(.3f), gauge * .22f);
        pen.Fill(line.Beside(-overhang * 1.6f).Strip(gauge + overhang * 3.2f, far, near), Rgb(0xb8a894));
        for (var depth = near; depth < far; depth += .12f * depth)
        {
            var length = .1f * depth * .45f;
            pen.Shape($"M{line.At(depth + length, -overhang)}L{line.At(depth + length, gauge + overhang)}L{line.At(depth, gauge + overhang)}" +
                $"L{line.At(depth, -overhang)}Z", sleeper, outlined: depth < 3);
        }
        foreach (var aside in (float[])[0, gauge])
        {
            pen.Fill(line.Beside(aside - 3).Strip(6, far, near), Ink.Faded(.35f));
            pen.Fill(line.Beside(aside - 2.5f).Strip(5, far, near), Rgb(0xc9cfe0));
            pen.Fill(line.Beside(aside - 2.5f).Strip(1.6f, far, near), White.Faded(.7f));
        }
    });

    /// <summary>A fence of posts and two rails along the line, <paramref name="height"/> tall at the near end.</summary>
    public static void FenceAlong(this Stage stage, GroundLine line, float far, float near, float height, SKColor colour, float step = .6f) =>
        stage.Paint(pen =>
        {
            SKPoint Up(float depth, float share) => line.At(depth) - new SKPoint(0, height * share / depth);
            foreach (var share in (float[])[.4f, .78f])
            {
                var thickness = height * .11f;
                pen.Shape($"M{Up(far, share)}L{Up(near, share)}l0 {thickness / near}L{Up(far, share) + new SKPoint(0, thickness / far)}Z",
                    colour.Darker(.1f));
            }
            for (var depth = far; depth >= near - .001f; depth -= step)
            {
                var (foot, width) = (line.At(depth), height * .16f / depth);
                pen.At(foot.X, foot.Y, () => pen.Shadow(width));
                pen.Box(foot.X - width / 2, foot.Y - height / depth, width, height / depth, colour, Math.Min(2, width / 3));
            }
        });

    /// <summary>A road, a path or a track between the line and a parallel one, with its edges worn darker.</summary>
    public static Figure Lane(this Stage stage, GroundLine line, float width, float far, float near, SKColor colour)
    {
        var lane = line.Strip(width, far, near);
        stage.Paint(pen =>
        {
            pen.Gradient(lane, colour.Mix(stage.Mood.Air, .3f), colour, colour.Darker(.06f));
            pen.Clip(lane, () =>
            {
                for (var depth = near; depth < far; depth += .18f * depth)
                {
                    var (from, to) = (line.At(depth, width * stage.Dice.Between(.1f, .5f)), line.At(depth, width * stage.Dice.Between(.5f, .9f)));
                    pen.Line($"M{from}L{to}", colour.Darker(.2f).Faded(.35f), 2.4f / depth);
                }
                pen.Line(line.Strip(width, far * 1.1f, near * .9f), colour.Darker(.3f).Faded(.5f), 5);
            });
        });
        return lane;
    }

    /// <summary>
    /// The side of a building standing along the line and running back with it, <paramref name="height"/> tall at the near end, with
    /// windows that narrow with distance and a cornice along the top.
    /// </summary>
    public static void WallAlong(this Stage stage, GroundLine foot, float far, float near, float height, SKColor colour, SKColor trim) =>
        stage.Paint(pen =>
        {
            SKPoint Up(float depth, float rise) => foot.At(depth) - new SKPoint(0, rise / depth);
            Figure Quad(float from, float to, float low, float high) => $"M{Up(from, low)}L{Up(to, low)}L{Up(to, high)}L{Up(from, high)}Z";

            pen.Shape(Quad(far, near, 0, height), colour, () =>
            {
                pen.Gradient(Quad(far, near, 0, height * .12f), colour.Darker(.25f), colour.Darker(.1f));
                for (var depth = near * 1.12f; depth * 1.14f < far; depth *= 1.3f)
                {
                    pen.Shape(Quad(depth, depth * 1.14f, height * .3f, height * .74f), trim, outlined: false);
                    pen.Fill(Quad(depth * 1.015f, depth * 1.125f, height * .34f, height * .7f), Navy.Mix(Blue, .3f).Faded(.85f));
                    pen.Line($"M{Up(depth * 1.07f, height * .34f)}L{Up(depth * 1.07f, height * .7f)}", trim, 2.4f / depth);
                }
            });
            pen.Shape(Quad(far, near, height, height * 1.1f), trim);
            pen.Fill(Quad(far, near, height * 1.1f, height * 1.16f), trim.Darker(.3f));
        });

    /// <summary>
    /// A terrace of house fronts standing along the line and running back with it, each of its own colour and height, with rows of
    /// windows, a door and the eaves of its roof, the nearest ones cut by the frame.
    /// </summary>
    public static void FacadesAlong(this Stage stage, GroundLine foot, float far, float near, float height, SKColor[] colours) =>
        stage.Paint(pen =>
        {
            var (dice, order) = (stage.Dice, stage.Dice.Shuffled(colours));
            SKPoint Up(float depth, float rise) => foot.At(depth) - new SKPoint(0, rise / depth);
            Figure Quad(float from, float to, float low, float high) => $"M{Up(from, low)}L{Up(to, low)}L{Up(to, high)}L{Up(from, high)}Z";

            // From the far end, so that each nearer house overlaps the eaves of the one behind it.
            var fronts = new List<(float From, float To)>();
            for (var depth = near; depth < far; depth *= dice.Between(1.35f, 1.6f)) fronts.Add((depth, Math.Min(far, depth * 1.5f)));
            foreach (var (index, (from, to)) in fronts.Index().Reverse())
            {
                var (colour, tall) = (order[index % order.Length], height * dice.Between(.85f, 1.1f));
                var roof = dice.OneOf(Roofs);
                pen.Shape(Quad(from, to, 0, tall), colour, () =>
                {
                    pen.Gradient(Quad(from, to, 0, tall * .1f), colour.Darker(.25f), colour.Darker(.1f));
                    var span = to - from;
                    for (var floor = 0; floor < 3; floor++)
                    {
                        var (low, high) = (tall * (.14f + floor * .28f), tall * (.32f + floor * .28f));
                        for (var pane = 0; pane < 2; pane++)
                        {
                            var (left, right) = (from + span * (.18f + pane * .42f), from + span * (.4f + pane * .42f));
                            if (floor == 0 && pane == 0)
                            {
                                pen.Shape(Quad(left, right, 0, high), dice.OneOf(Bold).Darker(.1f));
                                continue;
                            }
                            pen.Shape(Quad(left, right, low, high), Cream, outlined: false);
                            pen.Fill(Quad(left + span * .015f, right - span * .015f, low + tall * .02f, high - tall * .02f), Navy.Mix(Blue, .3f));
                        }
                    }
                });
                pen.Shape(Quad(from * .97f, to, tall, tall * 1.08f), roof);
            }
        });

    /// <summary>Decking between the line and a parallel one, its boards running back with the line and their seams converging.</summary>
    public static void Decking(this Stage stage, GroundLine line, float width, float far, float near, SKColor wood) => stage.Paint(pen =>
    {
        var (dice, deck) = (stage.Dice, line.Strip(width, far, near));
        pen.Gradient(deck, wood.Mix(stage.Mood.Air, .25f), wood, wood.Darker(.08f));
        pen.Clip(deck, () =>
        {
            var board = 16f * Math.Sign(width);
            for (var aside = board; Math.Abs(aside) < Math.Abs(width); aside += board)
            {
                pen.Line($"M{line.At(far, aside)}L{line.At(near * .9f, aside)}", wood.Darker(.35f), 1.2f);
                for (var depth = near * dice.Between(1, 1.4f); depth < far; depth *= dice.Between(1.5f, 2.2f))
                    pen.Line($"M{line.At(depth, aside - board)}L{line.At(depth, aside)}", wood.Darker(.3f), 1.4f / depth + .3f);
            }
        });
    });
}
