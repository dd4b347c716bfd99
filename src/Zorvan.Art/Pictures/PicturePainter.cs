using System.Globalization;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures;

/// <summary>
/// Paints picture pairs from seeds, on any thread. Consecutive seeds go round the themes, then round each theme's layouts; the same
/// seed always gives the same bundle.
/// </summary>
public static class PicturePainter
{
    public const int DifferenceCount = 10;

    private const int FewestItems = 40;

    // Far more than any seed needs: it only keeps a layout with too little in it from hanging the game.
    private const int MostAttempts = 50;

    public static int ThemeCount => Themes.All.Count;

    public static string ThemeOf(int seed) => ThemeFor(seed).Name;

    /// <summary>The layout's name, which no layout of another theme shares.</summary>
    public static string LayoutOf(int seed) => $"{ThemeOf(seed)}/{LayoutFor(seed).Method.Name}";

    public static PictureBundle Paint(int seed)
    {
        var seeds = new Dice((uint)seed);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (TryPaint(seed, new Dice(seeds.NextSeed())) is { } bundle) return bundle;
        }
        throw new InvalidOperationException($"The layout {LayoutOf(seed)} has no room for {DifferenceCount} fair differences.");
    }

    internal static Scene Compose(int seed, Dice dice) =>
        Scene.Compose(LayoutFor(seed), dice.OneOf(ThemeFor(seed).Moods), Scene.UprightWidth, dice, mirrored: dice.Chance());

    internal static PictureBundle? TryPaint(int seed, Dice dice)
    {
        using var scene = Compose(seed, dice);
        if (scene.Items.Count() < FewestItems) return null;

        using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);
        if (new DifferencePicker(scene, painted, dice).Pick(DifferenceCount) is not { } changes) return null;

        var sides = dice.Shuffled(Enumerable.Range(0, DifferenceCount).Select(index => index % 2 == 0));
        var differences = changes.Select((change, index) => new Difference(
            (index + 1).ToString(CultureInfo.InvariantCulture), change.Kind, sides[index], Raster.ToPixels(change.Area), change.Patch));
        return new PictureBundle(Raster.Encode(painted), [.. differences]);
    }

    private static Theme ThemeFor(int seed) => Themes.All[(int)((uint)seed % ThemeCount)];

    private static Action<Stage> LayoutFor(int seed)
    {
        var layouts = ThemeFor(seed).Layouts;
        return layouts[(uint)seed / ThemeCount % layouts.Length];
    }
}
