using System.Collections.Concurrent;
using System.Globalization;
using Zorvan.Art.Pictures;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;
using Stage = Zorvan.Art.Pictures.Scenes.Stage;

namespace Zorvan.Tests.Art;

public sealed class PicturePainterTests
{
    private const int Layouts = 72;

    // The top 18% of the picture, in the bundle's pixels: the sky, where everybody looks first.
    private const float SkyLine = PictureBundle.Height * .18f;

    public static TheoryData<int> OneSeedOfEachLayout => [.. Enumerable.Range(0, Layouts)];

    [Theory]
    [MemberData(nameof(OneSeedOfEachLayout))]
    // Each had a change that a shrink in linear light, as colour-managed tools make, spread under the floor.
    [InlineData(186)]
    [InlineData(196)]
    [InlineData(252)]
    // Each had a change that a shrink the painter didn't judge by, a triangle or Lanczos in linear light, a box a pixel off or a
    // Gaussian, took under the floor.
    [InlineData(169)]
    [InlineData(457)]
    [InlineData(230)]
    [InlineData(264)]
    // Each had a change that a Gaussian or a box a pixel off took under the floor when the painter judged neither.
    [InlineData(404)]
    [InlineData(495)]
    [InlineData(5416)]
    [InlineData(5478)]
    [InlineData(376)]
    // The roller coaster's station was scenery the picker cannot change, in place of two things it could: this seed ran out of kinds
    // to change on every attempt and fell back on the picnic lawn.
    [InlineData(251)]
    public void A_bundle_composes_to_a_pair_with_ten_fair_differences(int seed)
    {
        var log = new PaintingLog();
        var bundle = PicturePainter.Paint(seed, log);
        var zip = bundle.ToZip();

        // The painter falls back on the theme's next layout when a seed's own has no room: each layout must hold its own seeds.
        Assert.Equal(PicturePainter.LayoutOf(seed), log.Attempts.First(attempt => attempt.Outcome == PaintingLog.Painted).Layout);
        using var pair = new PicturePair(zip);

        Assert.InRange(zip.Length, 1, 1_500_000);
        Assert.Equal(new SKSizeI(1040, 1224), pair.First.Info.Size);
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10"], pair.Patches.Select(patch => patch.Name));
        Assert.Equal(5, pair.Patches.Count(patch => patch.Layer == "LayerA"));
        Assert.True(bundle.Differences.DistinctBy(difference => difference.Kind).Count() >= 4);
        AssertWellPlaced([.. pair.Patches.Select(patch => patch.Bounds)]);
        Assert.All(pair.Patches, patch => AssertSeamless(pair, patch.Bounds));

        Assert.InRange(bundle.Differences.Count(difference => difference.Bounds.MidY < SkyLine), 0, 1);

        var halved = Halving.All.ToDictionary(filter => filter, pair.Halved);
        var otherwise = OtherWaysOfHalving.Select(pair.Halved).ToList();
        var measures = bundle.Differences.Select(difference => MeasureFairly(pair, halved, otherwise, difference)).ToList();
        Assert.Equal(measures.Select(measure => measure.Prominence).OrderDescending(), measures.Select(measure => measure.Prominence));
        Assert.InRange(measures.Count(measure => measure.Pixels > 4000), 0, 1);
    }

    /// <summary>
    /// A change that fills its patch almost to the edge, as a pattern dealt over a dress does in this scene, must leave no seam either:
    /// JPEG spreads a sharp edge over its whole block, so a block on the patch's edge that holds some of the change comes out unlike
    /// the same block of the picture. This tries every change that the painter could pick here, not only the ten that it picks.
    /// </summary>
    [Fact]
    public void No_change_that_the_painter_can_pick_leaves_a_seam_round_its_patch()
    {
        const int seed = 222;
        using var scene = PicturePainter.Compose(seed, new Dice(new Dice(seed).NextSeed()));
        using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);
        var dice = new Dice(seed);
        var changes = scene.Items.SelectMany(item => Enum.GetValues<DifferenceKind>().SelectMany(kind => Enumerable.Range(0, 3)
            .Select(_ => Change.Invent(kind, item, dice)).OfType<Change>())).ToList();

        var seams = changes.AsParallel().Select((string Change, double Step)? (change) =>
        {
            using (change)
            {
                var footprint = Footprint.Of(change, scene);
                if (!Fairness.IsPromising(change.Kind, footprint) || !Fairness.IsClear(footprint)) return null;

                using var repainted = Raster.Render(footprint.Area, Raster.Density, canvas => scene.Draw(canvas, change.Original, change.Replacement));
                var pair = (Before: Raster.Decode(Raster.Encode(painted, footprint.Area)), After: Raster.Decode(Raster.Encode(repainted)));
                return (Change: $"{change.Kind} {change.Original.Appearance.Prop.Method.Name}", Step: EdgeStep(pair.Before, pair.After));
            }
        }).OfType<(string Change, double Step)>().ToList();

        Assert.True(seams.Count > 40, $"only {seams.Count} changes to try");
        Assert.All(seams, seam => Assert.True(seam.Step <= 5, $"{seam.Change} steps {seam.Step:F2}"));
    }

    /// <summary>
    /// The frame may cut only the parts of a place, such as a table right in front: a prop that it cuts looks like a mistake. A tall jar
    /// on a high shelf is cut on a few seeds of a layout only, so this looks at more of them than one, and at the two scenes that the
    /// painter most often ships for each.
    /// </summary>
    [Fact]
    public void The_frame_cuts_no_prop()
    {
        const int seedsALayout = 8;
        var frame = SKRect.Create(0, 0, Scene.UprightWidth, Scene.Height);
        var cut = Enumerable.Range(0, seedsALayout * Layouts).SelectMany(seed => new[] { (Seed: seed, Attempt: 0), (Seed: seed, Attempt: 1) })
            .AsParallel().SelectMany(shot =>
            {
                using var scene = PicturePainter.ComposeAt(shot.Seed, shot.Attempt);
                return scene.Items.Where(item => !item.Appearance.Traits.Fixed && !frame.Contains(scene.View.MapRect(item.Body)))
                    .Select(item => $"{PicturePainter.LayoutOf(shot.Seed)} (seed {shot.Seed}, scene {shot.Attempt + 1}) {item.Appearance.Prop.Method.Name} {scene.View.MapRect(item.Body)}")
                    .ToList();
            }).Order().ToList();

        Assert.Empty(cut);
    }

    /// <summary>
    /// A prop that whatever stands in front of it hides almost wholly, such as a pot behind a corner plant or a stool behind the counter,
    /// reads as a mistake, or as a pixel hunt if it becomes a difference.
    /// </summary>
    [Fact]
    public void No_prop_is_hidden_behind_others()
    {
        var hidden = Enumerable.Range(0, 2 * Layouts).AsParallel().SelectMany(seed =>
        {
            using var scene = PicturePainter.ComposeAt(seed, 0);
            using var picture = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), 1, scene.Draw);
            return scene.Items.Where(item => !item.Appearance.Traits.Fixed)
                .Select(item => (Item: item, Share: HiddenShare(scene, picture, item)))
                .Where(measure => measure.Share > .75f)
                .Select(measure => $"{PicturePainter.LayoutOf(seed)} {measure.Item.Appearance.Prop.Method.Name} {measure.Share:P0} {scene.View.MapRect(measure.Item.Body)}")
                .ToList();
        }).Order().ToList();

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// A face counts for more than its share of a body: a child's balloon or a hat box held up in front of a grown-up's head hides the
    /// person though most of the body shows. A standing figure's head and hair fill about the top third of it. Read on eight seeds of
    /// every layout and on every page of the book.
    /// </summary>
    [Fact]
    public void No_face_is_hidden_behind_others()
    {
        // The first scene of a seed is the one the painter ships unless it falls short of differences.
        var levels = Enumerable.Range(0, 8 * Layouts).AsParallel().SelectMany(seed =>
        {
            using var scene = PicturePainter.ComposeAt(seed, 0);
            return HiddenFaces(scene, $"{PicturePainter.LayoutOf(seed)} (seed {seed})");
        });
        var pages = Locations.All.AsParallel().SelectMany(location =>
        {
            using var scene = Locations.Compose(location.Sid);
            return HiddenFaces(scene, $"\"{location.Name}\"");
        });

        var hidden = levels.Concat(pages).Order().ToList();

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    private static List<string> HiddenFaces(Scene scene, string name)
    {
        const float head = .36f;
        using var picture = Raster.Render(SKRectI.Create((int)scene.Width, Scene.Height), 1, scene.Draw);
        return [.. scene.Items.Where(item => item.Appearance.Traits.Character)
            .Select(item => (Item: item, Share: HiddenShare(scene, picture, item, head)))
            .Where(measure => measure.Share > .25f)
            .Select(measure => $"{name} {measure.Item.Appearance.Prop.Method.Name} {measure.Share:P0} {scene.View.MapRect(measure.Item.Body)} behind {InFront(scene, measure.Item, head)}")];
    }

    private static string InFront(Scene scene, Item item, float top)
    {
        var band = item.Body with { Bottom = item.Body.Top + item.Body.Height * top };
        var nearer = scene.Items.SkipWhile(other => other != item).Skip(1).Where(other => other.Body.IntersectsWith(band));
        return string.Join(", ", nearer.Select(other => other.Appearance.Prop.Method.Name));
    }

    [Fact]
    public void A_seed_gives_the_same_bytes_on_any_thread()
    {
        int[] seeds = [int.MinValue, 7, int.MinValue, 7];

        var zips = seeds.AsParallel().AsOrdered().Select(seed => PicturePainter.Paint(seed).ToZip()).ToArray();

        Assert.Equal(zips[0], zips[2]);
        Assert.Equal(zips[1], zips[3]);
        Assert.NotEqual(zips[0], zips[1]);
    }

    [Fact]
    public void Scenes_do_not_depend_on_how_the_culture_writes_numbers()
    {
        var strange = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

        for (var seed = 0; seed < Layouts; seed++) Assert.Equal(Thumbnail(seed, CultureInfo.InvariantCulture), Thumbnail(seed, strange));
    }

    [Fact]
    public void Consecutive_seeds_go_round_the_themes_and_then_the_layouts()
    {
        Assert.Equal(12, Enumerable.Range(100, 12).Select(PicturePainter.ThemeOf).Distinct().Count());
        Assert.Equal(Layouts, Enumerable.Range(100, Layouts).Select(PicturePainter.LayoutOf).Distinct().Count());
    }

    /// <summary>The night show is seen only after dark, and giving it moods of its own leaves every other layout its theme's.</summary>
    [Fact]
    public void A_layout_with_moods_of_its_own_keeps_to_them_and_leaves_the_others_their_themes()
    {
        foreach (var theme in Themes.All)
            foreach (var layout in theme.Layouts)
            {
                if (layout.Method.Name == "BigTopNight") Assert.All(theme.MoodsOf(layout), mood => Assert.True(mood.HasStars));
                else Assert.Same(theme.Moods, theme.MoodsOf(layout));
            }
    }

    /// <summary>
    /// Once a seed's first scene falls short, the next few are tried at once. The first of them in order must win, not the first to
    /// finish, or a seed would give another bundle on a busier machine or one with more cores. Here the scenes tried together finish
    /// last to first, and more than one of them has its differences.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_seed_whose_first_scene_falls_short_gives_the_same_bundle_however_many_scenes_are_tried_at_once(int together)
    {
        const int seed = 1;
        var seeds = new Dice((uint)seed);
        var order = Enumerable.Range(0, 12).Select(index =>
        {
            using var scene = PicturePainter.Compose(seed, new Dice(seeds.NextSeed()));
            return (Shape: Shape(scene), Index: index);
        }).ToDictionary(scene => scene.Shape, scene => scene.Index);

        PictureBundle PaintTrying(int width, PaintingLog log) => PicturePainter.Paint(seed, (layout, dice) =>
        {
            var scene = PicturePainter.Compose(seed, layout, dice);
            var index = order[Shape(scene)];
            if (index == 0)
            {
                scene.Dispose();
                return Scene.Compose(_ => { }, Mood.Noon, Scene.UprightWidth, dice);
            }

            // The scenes composed after this one, at once, have to be done with first.
            SpinWait.SpinUntil(() => log.Attempts.Skip(index + 1).All(attempt => attempt.Outcome != ""), TimeSpan.FromMinutes(1));
            return scene;
        }, log, width);

        var alone = PaintTrying(1, new PaintingLog());
        var log = new PaintingLog();
        var atOnce = PaintTrying(together, log);

        Assert.Equal(1 + together, log.Attempts.Count);
        Assert.True(log.Attempts.Count(attempt => attempt.Outcome == PaintingLog.Painted) > 1, "the scenes tried at once leave no choice");
        Assert.Equal(alone.ToZip(), atOnce.ToZip());
    }

    /// <summary>A crowded layout can leave a seed no fair differences however often it is composed; a player must still get a pair.</summary>
    [Fact]
    public void A_seed_that_its_own_layout_has_no_room_for_is_painted_in_another_layout_of_its_theme()
    {
        var tried = new ConcurrentQueue<Action<Stage>>();
        Scene EmptyInItsOwn(Action<Stage> layout, Dice dice)
        {
            tried.Enqueue(layout);
            return tried.First() == layout ? Scene.Compose(_ => { }, Mood.Noon, Scene.UprightWidth, dice) : PicturePainter.Compose(1, layout, dice);
        }

        var bundle = PicturePainter.Paint(1, EmptyInItsOwn);

        Assert.Equal(10, bundle.Differences.Count);
        Assert.Equal(2, tried.Distinct().Count());
    }

    private static string Shape(Scene scene) => string.Join(' ', scene.Items.Select(item => item.Body));

    private static void AssertWellPlaced(SKRectI[] patches)
    {
        Assert.All(patches, patch =>
        {
            Assert.True(new SKRectI(16, 16, 1024, 1208).Contains(patch));
            Assert.InRange(Math.Max(patch.Width, patch.Height), 1, 340);
            Assert.Single(patches, other => SKRectI.Inflate(patch, 48, 48).IntersectsWith(other));
        });
        Assert.Equal(4, patches.DistinctBy(patch => (patch.MidX < 520, patch.MidY < 612)).Count());
    }

    /// <summary>How much of the item's solid drawing, or of the top <paramref name="top"/> of it, what is drawn after it covers.</summary>
    private static float HiddenShare(Scene scene, SKBitmap picture, Item item, float top = 1)
    {
        var body = scene.View.MapRect(item.Body);
        var reach = SKRectI.Intersect(SKRectI.Ceiling(body with { Bottom = body.Top + body.Height * top }, outwards: true), SKRectI.Create(picture.Width, picture.Height));
        if (reach.IsEmpty) return 0;

        using var alone = Raster.Render(reach, 1, canvas => scene.DrawAlone(canvas, item));
        var (solid, covered) = (0, 0);
        for (var y = 0; y < reach.Height; y++)
            for (var x = 0; x < reach.Width; x++)
            {
                var own = alone.GetPixel(x, y);
                if (own.Alpha < 250) continue;

                solid++;
                var seen = picture.GetPixel(reach.Left + x, reach.Top + y);
                if (Math.Max(Math.Abs(own.Red - seen.Red), Math.Max(Math.Abs(own.Green - seen.Green), Math.Abs(own.Blue - seen.Blue))) > 60) covered++;
            }
        return solid < 50 ? 0 : (float)covered / solid;
    }

    /// <summary>
    /// A seam or a box would show as a step between the two pictures along the patch's edge. JPEG noise makes a few levels of one, and
    /// only in blocks that the change touches as long as the patch lies on the block grid.
    /// </summary>
    private static double EdgeStep((SKColor[] Pixels, int Width) first, (SKColor[] Pixels, int Width) second)
    {
        var (width, height) = (first.Width, first.Pixels.Length / first.Width);
        int Step(int x, int y) => Math.Abs(first.Pixels[y * width + x].Green - second.Pixels[y * width + x].Green);

        var across = Enumerable.Range(0, width).Select(x => Step(x, 0) + Step(x, height - 1));
        var down = Enumerable.Range(0, height).Select(y => Step(0, y) + Step(width - 1, y));
        return across.Concat(down).Average() / 2;
    }

    private static void AssertSeamless(PicturePair pair, SKRectI patch)
    {
        int Step(int x, int y) => Math.Abs(pair.First.GetPixel(x, y).Green - pair.Second.GetPixel(x, y).Green);

        var across = Enumerable.Range(patch.Left, patch.Width).Select(x => Step(x, patch.Top) + Step(x, patch.Bottom - 1));
        var down = Enumerable.Range(patch.Top, patch.Height).Select(y => Step(patch.Left, y) + Step(patch.Right - 1, y));

        Assert.InRange(across.Concat(down).Average() / 2, 0, 5);
        Assert.All([patch.Left, patch.Top, patch.Right, patch.Bottom], edge => Assert.Equal(0, edge % 8));
    }

    /// <summary>Honest ways of showing the pair at half size that the painter does not judge by: its floor has room for them.</summary>
    private static readonly Halving.Filter[] OtherWaysOfHalving =
    [
        new(2, distance => Bicubic(distance, 0, .5f)),
        new(2, distance => Bicubic(distance, 1 / 3f, 1 / 3f)),
    ];

    /// <summary>The cubic of the given B and C, widened to the half size as shrinking tools do: Catmull-Rom is (0, ½), Mitchell (⅓, ⅓).</summary>
    private static float Bicubic(float x, float b, float c) => x < 1
        ? ((12 - 9 * b - 6 * c) * x * x * x + (-18 + 12 * b + 6 * c) * x * x + (6 - 2 * b)) / 6
        : x < 2 ? ((-b - 6 * c) * x * x * x + (6 * b + 30 * c) * x * x + (-12 * b - 48 * c) * x + (8 * b + 24 * c)) / 6 : 0;

    /// <summary>
    /// Checks what a player sees of a difference, and returns how many pixels change and how prominent it is. However the pair is
    /// shrunk to the size players see it, blended by a filter or sampled one pixel of four from any corner, the difference is plain.
    /// </summary>
    private static (int Pixels, float Prominence) MeasureFairly(
        PicturePair pair, Dictionary<Halving.Filter, (SKColor[] First, SKColor[] Second)> halved, List<(SKColor[] First, SKColor[] Second)> otherwise,
        Difference difference)
    {
        // Counted at full size without shrinking, four pixels to one of the half size, it is no smaller.
        var full = 0;
        for (var y = difference.Bounds.Top; y < difference.Bounds.Bottom; y++)
            for (var x = difference.Bounds.Left; x < difference.Bounds.Right; x++)
                if (Perception.Differ(pair.First.GetPixel(x, y), pair.Second.GetPixel(x, y))) full++;
        Assert.InRange(full, 4 * 300, 4 * 6000);

        var half = SKRectI.Create(difference.Bounds.Left / 2, difference.Bounds.Top / 2, difference.Bounds.Width / 2, difference.Bounds.Height / 2);
        foreach (var (first, second) in halved.Values)
        {
            var plain = 0;
            for (var y = half.Top; y < half.Bottom; y++)
                for (var x = half.Left; x < half.Right; x++)
                    if (Perception.Differ(first[y * Scene.UprightWidth + x], second[y * Scene.UprightWidth + x])) plain++;
            Assert.InRange(plain, 300, 6000);
        }
        foreach (var (first, second) in otherwise)
        {
            var plain = 0;
            for (var y = half.Top; y < half.Bottom; y++)
                for (var x = half.Left; x < half.Right; x++)
                    if (Perception.Differ(first[y * Scene.UprightWidth + x], second[y * Scene.UprightWidth + x])) plain++;
            Assert.True(plain >= 300, $"{difference.Kind} {difference.Name} shows {plain} pixels");
        }

        var width = half.Width;
        var (boxFirst, boxSecond) = halved[Halving.Box];
        var changed = Enumerable.Range(0, half.Width * half.Height)
            .Select(index => (Index: index, At: (half.Top + index / width) * Scene.UprightWidth + half.Left + index % width))
            .Select(pixel => (pixel.Index, Item: (First: boxFirst[pixel.At], Second: boxSecond[pixel.At])))
            .Where(pixel => Perception.Differ(pixel.Item.First, pixel.Item.Second)).ToList();
        var weight = difference.Kind is DifferenceKind.Move or DifferenceKind.Resize ? 2 : 1;
        var seenByAll = changed.Count(pixel => Perception.DifferForTheColourBlind(pixel.Item.First, pixel.Item.Second));

        Assert.InRange(changed.Count, 300 * weight, 6000);
        Assert.InRange(seenByAll, Math.Max(250, changed.Count / 2), changed.Count);

        // A sliver, such as one book's spine, is a pixel hunt rather than a difference.
        var columns = changed.Select(pixel => pixel.Index % width).ToList();
        var rows = changed.Select(pixel => pixel.Index / width).ToList();
        Assert.InRange(Math.Min(columns.Max() - columns.Min(), rows.Max() - rows.Min()) + 1, 12, 170);
        return (changed.Count, Fairness.Prominence(difference.Kind, changed.Count));
    }

    private static byte[] Thumbnail(int seed, CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var scene = PicturePainter.Compose(seed, new Dice(1));
            using var bitmap = new SKBitmap(130, 153);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(.25f);
            scene.Draw(canvas);
            return bitmap.Bytes;
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
