using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>The rules that make a difference fair, in pixels of the picture at half size, which are scene units.</summary>
internal static class Fairness
{
    public const int Gap = 24;

    /// <summary>More pixels than this make a difference that everyone sees at once; a picture has one at most.</summary>
    public const int Obvious = 4000;

    private const float SkyShare = .18f;
    private const int EdgeMargin = 8;

    // The most that a patch's edge may step from the picture round it, with room under what a player could see as a box.
    private const double MostEdgeStep = 4;
    private const int LongestSide = 170;
    private const int MostPixels = 6000;
    // The look's floor is 300 pixels plainly changed at 520 × 612 however the pair is shrunk. The ways judged here keep a little above
    // it, so that ways nobody can all try, such as a Gaussian or a box a pixel off, stay over it too.
    private const int FewestPixels = 310;
    private const int NarrowestSide = 12;
    private const int FewestForTheColourBlind = 250;
    private const float SmallestShareShown = .7f;

    // A few pixels of antialiasing and JPEG ringing along an outline, never a piece of another prop.
    private const int MostCrowding = 6;
    private const int MostSpilt = 8;

    private static readonly SKRectI Inside = new(EdgeMargin, EdgeMargin, Scene.UprightWidth - EdgeMargin, Scene.Height - EdgeMargin);

    /// <summary>How soon a difference is spotted. Some kinds change many pixels and are still easy to overlook.</summary>
    public static float Prominence(DifferenceKind kind, int pixels) => pixels / kind switch
    {
        DifferenceKind.Move => 5f,
        DifferenceKind.Resize => 3f,
        DifferenceKind.Flip => 2.5f,
        _ => 1f,
    };

    /// <summary>The checks that need no painting of the scene.</summary>
    public static bool IsPromising(DifferenceKind kind, Footprint footprint) =>
        IsRightSize(kind, footprint.Plain.Count)
        && Inside.Contains(footprint.Area)
        && Math.Max(footprint.Area.Width, footprint.Area.Height) <= LongestSide;

    /// <summary>Whether the change leaves every other prop as it was, neither uncovering nor hiding any of it.</summary>
    public static bool IsClear(Footprint footprint) => footprint.Crowding <= MostCrowding;

    /// <summary>Whether the area's middle lies in the top of the picture, the sky, where everybody looks first: one difference at most.</summary>
    public static bool IsInSky(SKRectI area) => area.MidY < Scene.Height * SkyShare;

    public static bool AreApart(SKRectI first, SKRectI second) => !SKRectI.Inflate(first, Gap, Gap).IntersectsWith(second);

    /// <summary>Whether every quarter of the picture has something to find.</summary>
    public static bool AreSpread(IEnumerable<SKRectI> areas) =>
        areas.DistinctBy(area => (area.Left + area.Right < Scene.UprightWidth, area.Top + area.Bottom < Scene.Height)).Count() == 4;

    /// <summary>
    /// Compares the footprint's area in the two finished pictures. Nothing may change outside the prop itself, before or after, and its
    /// shadow: a pixel that did would belong to a second difference that nobody framed.
    /// </summary>
    /// <returns>How many pixels differ plainly, or null if the difference is unfair.</returns>
    public static int? Judge(DifferenceKind kind, Footprint footprint, SKColor[] fullBefore, SKColor[] fullAfter, int fullWidth)
    {
        if (EdgeStep(fullBefore, fullAfter, fullWidth) > MostEdgeStep) return null;

        // Counted at full size, four pixels to one of the half size, as a tool that samples rather than blends would see it.
        if (!IsRightSize(kind, Enumerable.Range(0, fullBefore.Length).Count(i => Perception.Differ(fullBefore[i], fullAfter[i])) / 4)) return null;

        // However a screen or a tool shrinks the pair, the change stays plain: smooth filters spread a small change thin.
        var (before, after) = (Halving.Halve(fullBefore, fullWidth, Halving.Box), Halving.Halve(fullAfter, fullWidth, Halving.Box));
        var changed = Enumerable.Range(0, before.Length).Where(i => Perception.Differ(before[i], after[i])).ToHashSet();
        if (!IsRightSize(kind, changed.Count)) return null;

        var area = footprint.Area;
        var shown = footprint.Plain.Count(pixel => changed.Contains((pixel.Y - area.Top) * area.Width + pixel.X - area.Left));
        if (shown < footprint.Plain.Count * SmallestShareShown) return null;

        var spilt = changed.Count(i => !footprint.IsOnProp(area.Left + i % area.Width, area.Top + i / area.Width));
        if (spilt > MostSpilt || IsSliver(changed, area.Width)) return null;

        var seenByAll = changed.Count(i => Perception.DifferForTheColourBlind(before[i], after[i]));
        if (seenByAll < FewestForTheColourBlind || seenByAll * 2 < changed.Count) return null;

        // A tool that keeps one pixel of four sees only the part of a thin change that falls on its pixels, from whichever corner it
        // keeps. The blending filters, in linear light or smooth, cost the most, so they come last.
        foreach (var filter in Halving.Sampling.Concat(Halving.Smooth))
        {
            var (otherBefore, otherAfter) = (Halving.Halve(fullBefore, fullWidth, filter), Halving.Halve(fullAfter, fullWidth, filter));
            if (!IsRightSize(kind, Enumerable.Range(0, otherBefore.Length).Count(i => Perception.Differ(otherBefore[i], otherAfter[i])))) return null;
        }
        return changed.Count;
    }

    /// <summary>
    /// How far the patch's outer pixels step from the picture's, on average, in levels of green. JPEG noise makes a level or two; a
    /// change whose ringing reaches the patch's edge leaves more, a faint box round the difference.
    /// </summary>
    private static double EdgeStep(SKColor[] before, SKColor[] after, int width)
    {
        var height = before.Length / width;
        int Step(int x, int y) => Math.Abs(before[y * width + x].Green - after[y * width + x].Green);

        var across = Enumerable.Range(0, width).Select(x => Step(x, 0) + Step(x, height - 1));
        var down = Enumerable.Range(0, height).Select(y => Step(0, y) + Step(width - 1, y));
        return across.Concat(down).Average() / 2;
    }

    /// <summary>Whether the change is a thin strip, such as one book's spine: a pixel hunt rather than a difference.</summary>
    private static bool IsSliver(HashSet<int> changed, int width)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (var i in changed)
        {
            var (y, x) = Math.DivRem(i, width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return Math.Min(right - left, bottom - top) + 1 < NarrowestSide;
    }

    private static bool IsRightSize(DifferenceKind kind, int pixels) =>
        pixels >= (kind is DifferenceKind.Move or DifferenceKind.Resize ? FewestPixels * 2 : FewestPixels) && pixels <= MostPixels;
}
