using System.Diagnostics;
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

    // A picture shows each larger prop once, so a full one holds fewer, larger things than a shelf of repeats would.
    private const int FewestItems = 34;

    // The picker takes at most a few of one kind, which still leaves room for a pair that plays as one chore over and over.
    private const int FewestKinds = 4;

    // Some fourteen seeds in fifteen have their pair by then. A layout that leaves most of its scenes too few differences would keep a
    // player waiting for seconds: the seed goes to the theme's next layout instead.
    private const int MostAttempts = 12;

    public static int ThemeCount => Themes.All.Count;

    public static string ThemeOf(int seed) => ThemeFor(seed).Name;

    /// <summary>The layout's name, which no layout of another theme shares.</summary>
    public static string LayoutOf(int seed) => $"{ThemeOf(seed)}/{LayoutFor(seed).Method.Name}";

    public static PictureBundle Paint(int seed) => Paint(seed, (layout, dice) => Compose(seed, layout, dice));

    /// <summary>Paints the bundle as <see cref="Paint(int)"/> does, and writes down what each attempt cost.</summary>
    internal static PictureBundle Paint(int seed, PaintingLog log) => Paint(seed, (layout, dice) => Compose(seed, layout, dice), log);

    /// <summary>
    /// Composes scenes, each with dice derived from the seed, until one is full enough and has its fair differences. A crowded
    /// layout may have no room for some seed's differences however often it is composed; the seed then goes to the theme's next
    /// layout, so that every seed gives a pair. Once the first scene falls short, the next few in order are tried at once, the next
    /// layout's first scenes among them when its own run out, and the first of them in order that has its differences is painted:
    /// each scene depends only on its layout and its own dice, so the bundle is the same however many are tried together.
    /// </summary>
    internal static PictureBundle Paint(int seed, Func<Action<Stage>, Dice, Scene> compose, PaintingLog? log = null, int? triedTogether = null)
    {
        var together = triedTogether ?? Concurrently.Width;
        var layouts = ThemeFor(seed).Layouts;
        var own = Array.IndexOf(layouts, LayoutFor(seed));
        var scenes = Enumerable.Range(0, layouts.Length).SelectMany(step =>
        {
            var layout = layouts[(own + step) % layouts.Length];
            return DiceOf(seed).Take(MostAttempts).Select(dice => (Layout: layout, Dice: dice)).ToArray();
        }).ToArray();
        for (var first = 0; first < scenes.Length;)
        {
            var wave = scenes.AsSpan(first, Math.Min(first == 0 ? 1 : together, scenes.Length - first)).ToArray();
            var attempts = wave.Select(scene => new PaintingLog.Attempt($"{ThemeOf(seed)}/{scene.Layout.Method.Name}")).ToArray();
            log?.Attempts.AddRange(attempts);
            // A scene tried alone shares out the judging of its differences on the whole picture instead.
            var judgedTogether = wave.Length == 1 ? together : 1;
            if (Concurrently.Run(wave.Length, index => Attempt(compose, wave[index].Layout, new Dice(wave[index].Dice), judgedTogether, attempts[index]))
                    .FirstOrDefault(bundle => bundle is not null) is { } painted)
                return painted;
            first += wave.Length;
        }
        throw new InvalidOperationException($"No layout of {ThemeOf(seed)} has room for {DifferenceCount} fair differences.");
    }

    internal static Scene Compose(int seed, Dice dice) => Compose(seed, LayoutFor(seed), dice);

    /// <summary>
    /// The scene that <see cref="Paint(int)"/> composes for the seed at the given attempt in its own layout: the first is the one it
    /// paints, unless that falls short, and then the next in order.
    /// </summary>
    internal static Scene ComposeAt(int seed, int attempt) => Compose(seed, new Dice(DiceOf(seed).ElementAt(attempt)));

    // Each layout takes its dice from the start of the seed's own.
    private static IEnumerable<ulong> DiceOf(int seed)
    {
        var seeds = new Dice((uint)seed);
        while (true) yield return seeds.NextSeed();
    }

    internal static Scene Compose(int seed, Action<Stage> layout, Dice dice) =>
        Scene.Compose(layout, dice.OneOf(ThemeFor(seed).MoodsOf(layout)), Scene.UprightWidth, dice, mirrored: dice.Chance());

    private static PictureBundle? Attempt(
        Func<Action<Stage>, Dice, Scene> compose, Action<Stage> layout, Dice dice, int judgedTogether, PaintingLog.Attempt log)
    {
        var start = Stopwatch.GetTimestamp();
        using var scene = compose(layout, dice);
        log.Staging = Stopwatch.GetElapsedTime(start);
        return scene.Items.Count() < FewestItems ? log.Failed("too few items") : TryPaint(scene, dice, judgedTogether, log);
    }

    private static PictureBundle? TryPaint(Scene scene, Dice dice, int judgedTogether, PaintingLog.Attempt log)
    {
        var start = Stopwatch.GetTimestamp();
        var picked = new DifferencePicker(scene, dice).Pick(DifferenceCount);
        log.Differences = Stopwatch.GetElapsedTime(start);
        if (picked is null) return log.Failed("too few differences");
        if (!Fairness.AreSpread(picked.Select(change => change.Area))) return log.Failed("a quarter without a difference");
        if (picked.DistinctBy(change => change.Kind).Count() < FewestKinds) return log.Failed("too few kinds");

        start = Stopwatch.GetTimestamp();
        using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);
        log.Painting = Stopwatch.GetElapsedTime(start);
        start = Stopwatch.GetTimestamp();
        var changes = DifferencePicker.Confirm(picked, painted, judgedTogether);
        log.Judging = Stopwatch.GetElapsedTime(start);
        if (changes is null) return log.Failed("unfair on the whole picture");
        log.Outcome = PaintingLog.Painted;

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
