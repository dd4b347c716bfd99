using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Stages a picture as the look's scene mock-ups are built, in planes from back to front: a far band faded by distance, a row of
/// groups behind the middle, groups of two to five props that touch or overlap in the middle distance, one hero group right in front
/// and a frame of near things cut by the picture's edge. A layout builds its place and its landmark; the seed only chooses which
/// groups fill each plane, and which way round the picture is.
/// </summary>
internal static class Staging
{
    /// <summary>The hero group, whose people stand about 120 tall: the largest props in the picture.</summary>
    public const float HeroScale = 1.55f;

    /// <summary>The middle distance, where people stand about 85 tall, as they do in the mock-ups.</summary>
    public const float MiddleScale = 1.12f;

    /// <summary>The row behind the middle groups, in front of the far band.</summary>
    public const float BackScale = .86f;

    /// <summary>Places one of the groups as the hero, a third of the way in from one side, near the bottom edge.</summary>
    public static void Hero(this Stage stage, bool onLeft, float y, params Group[] groups)
    {
        var across = stage.IsWide ? .24f : .3f;
        stage.Place(stage.Width * (onLeft ? across : 1 - across), y, HeroScale, groups);
    }

    /// <summary>Fills a stretch of the middle distance with groups, every other one a little further back.</summary>
    public static void Middle(this Stage stage, float left, float right, float y, params Group[] groups) =>
        stage.Groups(left, right, y, MiddleScale, groups);

    /// <summary>Fills a stretch behind the middle distance with smaller groups.</summary>
    public static void Back(this Stage stage, float left, float right, float y, params Group[] groups) =>
        stage.Groups(left, right, y, BackScale, groups);

    /// <summary>A weathered wooden railing across one bottom corner, as if the viewer leant on it.</summary>
    public static void Railing(this Stage stage, bool onLeft, float reach = 190, SKColor? colour = null) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, Scene.Height + 4, mirror: !onLeft, draw: () =>
        {
            var wood = colour ?? Wood.Darker(.12f);
            pen.Gradient(Rect(-10, -40, reach + 20, 44), Ink.Faded(0), Ink.Faded(.22f));
            for (var x = 16f; x < reach - 10; x += 86) pen.Box(x - 9, -118, 18, 124, wood.Darker(.1f), 3, () =>
                pen.Line($"M{x - 3} -110v100", wood.Darker(.3f), 1.2f));
            foreach (var y in (float[])[-106, -58])
                pen.Box(-12, y, reach + 12, 13, wood, 5, () => pen.Line($"M-8 {y + 4}H{reach - 10}", wood.Lighter(.25f), 1.4f));
        }));

    /// <summary>Stout posts along the bottom edge with a rope slung between them, as on a pier or round a ring.</summary>
    public static void RopeRail(this Stage stage, float left, float right, SKColor? post = null) => stage.Paint(pen =>
    {
        var (wood, step) = (post ?? Wood.Darker(.2f), (right - left) / MathF.Max(1, MathF.Round((right - left) / 130)));
        const float top = Scene.Height - 86;
        for (var x = left; x < right - 1; x += step)
            pen.Tube($"M{x} {top + 8}q{step / 2} 30 {step} 0", Rope, 3.4f);
        for (var x = left; x <= right + 1; x += step)
        {
            pen.Box(x - 11, top, 22, 96, wood, 4, () => pen.Line($"M{x - 5} {top + 8}v80", wood.Darker(.3f), 1.4f));
            pen.Oval(x, top, 11, 4, wood.Lighter(.2f));
            pen.Tube($"M{x - 11} {top + 8}h22", Rope, 3.6f);
        }
    });
}
