using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>What a change does to its prop drawn alone, at one pixel to the scene unit.</summary>
/// <param name="Area">The whole JPEG blocks round every pixel that changes at all, shadows and reflections too.</param>
/// <param name="Plain">The pixels that change plainly.</param>
internal sealed record Footprint(SKRectI Area, IReadOnlyList<SKPointI> Plain)
{
    private const int Imperceptible = 3;
    private const int Solid = 200;

    public static Footprint Of(Change change, Scene scene)
    {
        var reach = SKRectI.Ceiling(scene.View.MapRect(change.Reach), outwards: true);
        using var originalAlone = Raster.Render(reach, 1, canvas => scene.DrawAlone(canvas, change.Original));
        using var replacementAlone = Raster.Render(reach, 1, canvas => scene.DrawAlone(canvas, change.Replacement));
        var before = Raster.ColoursOf(originalAlone);
        var after = Raster.ColoursOf(replacementAlone);

        SKRectI? touched = null;
        var plain = new List<SKPointI>();
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i] == after[i] || LargestStep(before[i], after[i]) <= Imperceptible) continue;

            var pixel = SKRectI.Create(reach.Left + i % reach.Width, reach.Top + i / reach.Width, 1, 1);
            touched = SKRectI.Union(touched ?? pixel, pixel);
            if (IsPlain(before[i], after[i])) plain.Add(pixel.Location);
        }
        return new Footprint(touched is { } area ? ToBlocks(area) : SKRectI.Empty, plain);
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

        return new SKRectI(Down(area.Left - 1), Down(area.Top - 1), Up(area.Right + 1), Up(area.Bottom + 1));
    }
}
