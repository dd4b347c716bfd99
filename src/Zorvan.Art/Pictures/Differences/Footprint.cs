using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>What a change does to its prop drawn alone, at one pixel to the scene unit.</summary>
/// <param name="Area">The whole JPEG blocks round every pixel that changes at all, shadows and reflections too, with a margin.</param>
/// <param name="Plain">The pixels that change plainly.</param>
/// <param name="Crowding">How many pixels of another prop the change would uncover or cover up.</param>
internal sealed record Footprint(SKRectI Area, IReadOnlyList<SKPointI> Plain, int Crowding)
{
    private const int Imperceptible = 3;
    private const int Solid = 200;

    // JPEG spreads a sharp edge over its whole block, most of all near it: a change that came closer to the patch's edge would leave
    // the patch's outer pixels unlike the picture's, a seam round a pattern that fills its prop.
    private const int Margin = 2;

    // Edges soften by a pixel when the picture is drawn at twice the size and halved again.
    private const int Softening = 1;

    private SKRectI _reach;
    private bool[] _silhouette = [];
    private bool[]? _softened;

    /// <param name="originals">The prop drawn alone over the areas it was drawn over before: the changes of one prop that keep
    /// its size all reach over the same area, and need it only once.</param>
    public static Footprint Of(Change change, Scene scene, Dictionary<(Item, SKRectI), SKColor[]>? originals = null)
    {
        var reach = SKRectI.Ceiling(scene.View.MapRect(change.Reach), outwards: true);
        SKColor[] DrawnAlone(Item? item)
        {
            using var alone = Raster.Render(reach, 1, canvas => scene.DrawAlone(canvas, item));
            return Raster.ColoursOf(alone).ToArray();
        }

        var key = (change.Original, reach);
        if (originals?.GetValueOrDefault(key) is not { } before)
        {
            before = DrawnAlone(change.Original);
            originals?.Add(key, before);
        }
        var after = change.Replacement is null ? new SKColor[before.Length] : DrawnAlone(change.Replacement);

        SKRectI? touched = null;
        var plain = new List<SKPointI>();
        var reshaped = new List<int>();
        var silhouette = new bool[before.Length];
        for (var i = 0; i < before.Length; i++)
        {
            silhouette[i] = before[i].Alpha > 0 || after[i].Alpha > 0;
            if (before[i] == after[i] || LargestStep(before[i], after[i]) <= Imperceptible) continue;

            var pixel = SKRectI.Create(reach.Left + i % reach.Width, reach.Top + i / reach.Width, 1, 1);
            touched = SKRectI.Union(touched ?? pixel, pixel);
            if (IsPlain(before[i], after[i])) plain.Add(pixel.Location);
            if (Math.Abs(before[i].Alpha - after[i].Alpha) > Solid) reshaped.Add(i);
        }

        var area = touched is { } changed ? ToBlocks(changed) : SKRectI.Empty;
        return new Footprint(area, plain, CrowdingOf(change, scene, reach, reshaped))
        {
            _reach = reach,
            _silhouette = silhouette,
        };
    }

    /// <summary>Whether a pixel, in scene units, lies on the prop before or after the change, shadow and reflection included.</summary>
    public bool IsOnProp(int x, int y)
    {
        if (!_reach.Contains(x, y)) return false;

        _softened ??= Soften(_silhouette, _reach.Width, _reach.Height);
        return _softened[(y - _reach.Top) * _reach.Width + x - _reach.Left];
    }

    /// <summary>
    /// Counts the pixels where the prop's outline changes over another prop that stays, in front or behind. Whatever the change
    /// uncovered or hid of it would read as a second difference, or as that prop cut in half. The fixed parts of the place, such as
    /// walls and trees, are the ground that props stand against.
    /// </summary>
    private static int CrowdingOf(Change change, Scene scene, SKRectI reach, List<int> reshaped)
    {
        if (reshaped.Count == 0) return 0;

        // Only the neighbours whose solid body reaches the reshaped pixels need drawing, and most props have none.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (var i in reshaped)
        {
            var (y, x) = Math.DivRem(i, reach.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        var bounds = SKRect.Create(reach.Left + left, reach.Top + top, right - left + 1, bottom - top + 1);
        var neighbours = scene.Items.Where(item => item != change.Original && !item.Appearance.Traits.Fixed
            && scene.View.MapRect(item.Body).IntersectsWith(bounds)).ToArray();
        if (neighbours.Length == 0) return 0;

        using var others = Raster.Render(reach, 1, canvas => scene.DrawAlone(canvas, neighbours));
        var colours = Raster.ColoursOf(others);
        var crowding = 0;
        foreach (var i in reshaped)
        {
            if (colours[i].Alpha > Solid) crowding++;
        }
        return crowding;
    }

    private static bool[] Soften(bool[] mask, int width, int height)
    {
        var soft = new bool[mask.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!mask[y * width + x]) continue;
                for (var dy = Math.Max(0, y - Softening); dy <= Math.Min(height - 1, y + Softening); dy++)
                {
                    for (var dx = Math.Max(0, x - Softening); dx <= Math.Min(width - 1, x + Softening); dx++) soft[dy * width + dx] = true;
                }
            }
        }
        return soft;
    }

    private static bool IsPlain(SKColor before, SKColor after) =>
        Math.Abs(before.Alpha - after.Alpha) > Solid || (Math.Min(before.Alpha, after.Alpha) > Solid && Perception.Differ(before, after));

    private static int LargestStep(SKColor before, SKColor after) => Math.Max(
        Math.Max(Math.Abs(before.Red - after.Red), Math.Abs(before.Green - after.Green)),
        Math.Max(Math.Abs(before.Blue - after.Blue), Math.Abs(before.Alpha - after.Alpha)));

    private static SKRectI ToBlocks(SKRectI area)
    {
        static int Down(int value) => value & -Raster.Block;
        static int Up(int value) => Down(value + Raster.Block - 1);

        return new SKRectI(Down(area.Left - Margin), Down(area.Top - Margin), Up(area.Right + Margin), Up(area.Bottom + Margin));
    }
}
