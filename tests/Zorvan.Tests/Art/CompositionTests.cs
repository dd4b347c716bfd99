using Zorvan.Art.Pictures;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;

namespace Zorvan.Tests.Art;

/// <summary>
/// How every layout is composed, measured against the two scene mock-ups of the look: a crowded stage of big grouped props in front,
/// smaller groups behind and a far band, never a field with a few stickers on it. The bounds are the mock-ups' own figures at
/// 520 × 612 with a little room: their widest bare stretch is about 5% of the picture, their people stand about 85 tall, and more
/// than half of what stands on the ground touches something else.
/// </summary>
public sealed class CompositionTests
{
    private const int Layouts = 72;

    // Each layout is measured on a few of its seeds: what fills a scene varies from seed to seed, and so does how bare it is.
    private const int SeedsALayout = 8;

    // The reviewers' sky: the top 18% of the picture, where a difference is the first place everybody looks.
    private const float SkyLine = Scene.Height * .18f;

    // A cup, or anything smaller, may stand twice in a picture: it reads as one of a set.
    private const float Cup = 22 * 22;

    // The far band of woods and roofs fades at least this much; nearer things fade less, the further back they stand.
    private const float FarHaze = .2f;

    [Fact]
    public void No_layout_leaves_a_near_empty_field()
    {
        var shares = Measure(measured => measured.Bare);

        AssertAll(shares, IsFilled, share => $"{share:P1} bare");
    }

    /// <summary>The mock-ups' far people on the quay stand about 45 tall and the near ones 100, so a median of 55 means all stand far.</summary>
    [Fact]
    public void People_stand_as_tall_as_in_the_mock_ups()
    {
        var heights = Measure(measured => measured.Figure);

        AssertAll(heights, IsTallEnough, height => $"median figure {height:F0}");
    }

    private static float BareShare(Scene scene) => EmptiestField(scene) / (scene.Width * Scene.Height);

    private static float? MedianFigure(Scene scene) =>
        Median(scene.Items.Where(item => item.Appearance.Traits.Character).Select(item => item.Body.Height));

    private static bool IsFilled(float share) => share <= .09f;

    private static bool IsTallEnough(float? height) => height is null or >= 70;

    private static bool IsGrouped(float share) => share >= .5f;

    [Fact]
    public void Props_stand_in_groups_rather_than_as_singles()
    {
        var shares = Measure(measured => measured.Grouped);

        AssertAll(shares, IsGrouped, share => $"{share:P0} in groups");
    }

    /// <summary>
    /// A picture is built round one hero group right in front, half as large again as the middle distance; a crowded scene whose hero
    /// gave way to repeats is a field of middle-sized things.
    /// </summary>
    [Fact]
    public void Every_picture_keeps_its_hero_group()
    {
        var heroes = Measure(measured => measured.Hero);

        AssertAll(heroes, scale => scale >= Staging.HeroScale * .9f, scale => $"largest prop at {scale:F2}×");
    }

    private static float HeroScale(Scene scene) =>
        scene.Items.Where(item => !item.Appearance.Traits.Fixed).Select(item => item.Appearance.Scale).DefaultIfEmpty(0).Max();

    [Fact]
    public void No_picture_draws_a_character_or_a_larger_prop_twice()
    {
        var clones = Measure(measured => measured.Clones);

        AssertAll(clones, found => found.Count == 0, found => string.Join(", ", found));
    }

    [Fact]
    public void Every_pixel_is_painted()
    {
        var holes = Measure(measured => measured.Unpainted);

        AssertAll(holes, count => count == 0, count => $"{count} unpainted pixels");
    }

    /// <summary>
    /// The book's wide pages spread a layout over nearly twice the width, and are held to the same measures as the level pictures:
    /// a page is looked at as long as a level, and framed as a finished picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(BookPages))]
    public void A_book_page_is_composed_as_fully_as_a_level_picture(string sid)
    {
        using var scene = Locations.Compose(sid);
        var frame = SKRect.Create(scene.Width, Scene.Height);
        var cut = scene.Items.Where(item => !item.Appearance.Traits.Fixed && !frame.Contains(BodyOf(scene, item)))
            .Select(item => item.Appearance.Prop.Method.Name).ToList();
        var (bare, figure, grouped, clones, holes) = (BareShare(scene), MedianFigure(scene), GroupedShare(scene), Clones(scene).ToList(), Unpainted(scene));

        var faults = new (bool IsFine, string Fault)[]
        {
            (IsFilled(bare), $"{bare:P1} bare"),
            (IsTallEnough(figure), $"median figure {figure:F0}"),
            (IsGrouped(grouped), $"{grouped:P0} in groups"),
            (clones.Count == 0, $"drawn twice: {string.Join(", ", clones)}"),
            (cut.Count == 0, $"cut by the frame: {string.Join(", ", cut)}"),
            (holes == 0, $"{holes} unpainted pixels"),
        }.Where(check => !check.IsFine).Select(check => check.Fault);

        Assert.Empty(faults);
    }

    /// <summary>
    /// Scenes past the measured ones in which two people of one figure once came out in the same clothes: a group's two people at the
    /// gallery (705), a far walker and the barrow's customer at the crossroads (640), and eight visitors of one figure on the gallery's
    /// floor, more than its clothes have colours (633's third scene, 1065's second), and two boys at the gallery in one red who differed
    /// only in the edge of the sketchbooks they held (201).
    /// </summary>
    [Theory]
    [InlineData(201, 0)]
    [InlineData(705, 0)]
    [InlineData(640, 0)]
    [InlineData(633, 2)]
    [InlineData(1065, 1)]
    public void No_two_people_of_one_figure_come_out_alike(int seed, int attempt)
    {
        using var scene = PicturePainter.ComposeAt(seed, attempt);

        Assert.Empty(Clones(scene));
    }

    /// <summary>
    /// A colour that the stage reads to tell two people apart has to show: a dab of paint on a brush, a sketchbook's edge or trousers
    /// that a seat hides change so few pixels that the two read as one person copied. Such colours are slight, and the stage deals
    /// people apart by what shows. Fewer than a tenth of the pixels that a figure's clothes change is too few.
    /// </summary>
    [Fact]
    public void Every_colour_that_tells_people_apart_shows()
    {
        const int fewest = 120;
        var faint = Enumerable.Range(0, 2 * Layouts).AsParallel().SelectMany(seed =>
        {
            using var scene = PicturePainter.ComposeAt(seed, 0);
            return (from item in Near(scene)
                    where item.Appearance.Traits.Character
                    from feature in item.Appearance.Look.Features
                    where feature is { IsColour: true, IsSlight: false }
                    select (Colour: $"{item.Appearance.Prop.Method.Name} {feature.Name}", Shown: Shown(item.Appearance, feature))).ToList();
        }).GroupBy(shown => shown.Colour).Select(colour => (colour.Key, Shown: Median(colour.Select(shown => (float)shown.Shown))))
            .Where(colour => colour.Shown < fewest).Select(colour => $"{colour.Key}: {colour.Shown:F0} pixels").Order().ToList();

        Assert.True(faint.Count == 0, string.Join('\n', faint));
    }

    /// <summary>How many pixels of the prop, drawn on its own, the colour's other options change, the middle one of them.</summary>
    private static int Shown(Appearance appearance, Feature feature)
    {
        using var drawn = Item.Create(appearance);
        var area = SKRectI.Inflate(SKRectI.Ceiling(drawn.Body, outwards: true), 4, 4);
        using var own = Raster.Render(area, 1, canvas => appearance.Draw(canvas));
        var changed = Enumerable.Range(0, feature.Count).Where(option => option != feature.Option).Select(option =>
        {
            using var other = Raster.Render(area, 1, canvas => (appearance with { Look = appearance.Look.With(feature with { Option = option }) }).Draw(canvas));
            var (mine, theirs) = (Raster.ColoursOf(own).ToArray(), Raster.ColoursOf(other).ToArray());
            return mine.Where((colour, i) => Perception.Differ(colour, theirs[i])).Count();
        }).Order().ToList();
        return changed[changed.Count / 2];
    }

    public static TheoryData<string> BookPages => [.. Locations.All.Select(location => location.Sid)];

    private static int Unpainted(Scene scene)
    {
        using var picture = Raster.Render(SKRectI.Create((int)scene.Width, Scene.Height), 1, scene.Draw);
        return Raster.ColoursOf(picture).ToArray().Count(colour => colour.Alpha < 255);
    }

    /// <summary>A spotted dress or a striped top stands out in a crowd: on a second person in the picture it reads as the first one copied.</summary>
    [Fact]
    public void At_most_one_person_a_picture_wears_spots_and_one_stripes()
    {
        var spotted = Enumerable.Range(0, 2 * Layouts).AsParallel().Select(seed =>
        {
            using var scene = PicturePainter.ComposeAt(seed, 0);
            var marked = scene.Items.SelectMany(item => item.Appearance.Look.Features)
                .Where(feature => feature is { Name: "spotted dress" or "striped top", Option: 1 }).CountBy(feature => feature.Name).Where(mark => mark.Value > 1).ToList();
            return marked.Count > 0 ? $"{PicturePainter.LayoutOf(seed)} (seed {seed}): {string.Join(", ", marked.Select(mark => $"{mark.Value}× {mark.Key}"))}" : null;
        }).OfType<string>().Order().ToList();

        Assert.True(spotted.Count == 0, string.Join('\n', spotted));
    }

    /// <summary>
    /// A camp's kit is small enough to slip under the check for props drawn twice, but a second lantern of the same build still reads
    /// as the first one copied, and so does a third mug or flask on the summit, where there is no table to set them out on as a set.
    /// </summary>
    [Fact]
    public void A_camp_picture_lights_one_lantern_and_sets_out_at_most_two_mugs_and_two_flasks()
    {
        var most = new Dictionary<string, int> { ["Lantern"] = 1, ["Mug"] = 2, ["Flask"] = 2 };
        var over = Enumerable.Range(0, SeedsALayout * Layouts).Where(seed => PicturePainter.ThemeOf(seed) == "Camp")
            .SelectMany(seed => Enumerable.Range(0, ScenesASeed).Select(attempt => (Seed: seed, Attempt: attempt))).AsParallel().Select(shot =>
            {
                using var scene = PicturePainter.ComposeAt(shot.Seed, shot.Attempt);
                IReadOnlyCollection<string> counted = PicturePainter.LayoutOf(shot.Seed) == "Camp/Summit" ? most.Keys : ["Lantern"];
                var counts = scene.Items.Select(item => item.Appearance.Prop.Method.Name).Where(counted.Contains).CountBy(name => name)
                    .Where(count => count.Value > most[count.Key]).ToList();
                return counts.Count > 0
                    ? $"{PicturePainter.LayoutOf(shot.Seed)} (seed {shot.Seed}, scene {shot.Attempt + 1}): {string.Join(", ", counts.Select(count => $"{count.Value}× {count.Key}"))}"
                    : null;
            }).OfType<string>().Order().ToList();

        Assert.True(over.Count == 0, string.Join('\n', over));
    }

    /// <summary>Balloons, biplanes and birds that recur over every place teach players to check the sky first.</summary>
    [Fact]
    public void Each_theme_flies_sky_props_of_its_own()
    {
        var shared = Enumerable.Range(0, 2 * Layouts).AsParallel().SelectMany(seed =>
        {
            using var scene = PicturePainter.ComposeAt(seed, 0);
            return scene.Items.Where(item => item.Appearance.Prop.Method.DeclaringType == typeof(SkyProps))
                .Select(item => (Prop: item.Appearance.Prop.Method.Name, Theme: PicturePainter.ThemeOf(seed))).ToList();
        }).Distinct().GroupBy(flier => flier.Prop).Where(fliers => fliers.Count() > 1)
            .Select(fliers => $"{fliers.Key}: {string.Join(", ", fliers.Select(flier => flier.Theme).Order())}").ToList();

        Assert.Empty(shared);
    }

    /// <summary>
    /// The measures of every layout on a few seeds each, for the first three scenes that the painter composes for a seed: it ships the
    /// first unless that falls short of differences, and then most often the second or the third. Composed once for all the checks.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Measured>> Measures = new(() => [.. Enumerable.Range(0, SeedsALayout * Layouts)
        .SelectMany(seed => Enumerable.Range(0, ScenesASeed).Select(attempt => (Seed: seed, Attempt: attempt))).AsParallel().Select(shot =>
        {
            using var scene = PicturePainter.ComposeAt(shot.Seed, shot.Attempt);
            return new Measured($"{PicturePainter.LayoutOf(shot.Seed)} (seed {shot.Seed}, scene {shot.Attempt + 1})",
                BareShare(scene), MedianFigure(scene), GroupedShare(scene), [.. Clones(scene)], Unpainted(scene), HeroScale(scene));
        })]);

    private const int ScenesASeed = 3;

    private sealed record Measured(string Scene, float Bare, float? Figure, float Grouped, IReadOnlyList<string> Clones, int Unpainted, float Hero);

    private static Dictionary<string, T> Measure<T>(Func<Measured, T> measure) =>
        Measures.Value.ToDictionary(measured => measured.Scene, measure);

    private static void AssertAll<T>(IEnumerable<KeyValuePair<string, T>> measures, Func<T, bool> isFine, Func<T, string> describe)
    {
        var failing = measures.Where(measure => !isFine(measure.Value)).OrderBy(measure => measure.Key)
            .Select(measure => $"{measure.Key}: {describe(measure.Value)}").ToList();
        Assert.True(failing.Count == 0, $"{failing.Count} layouts:\n{string.Join('\n', failing)}");
    }

    private static float? Median(IEnumerable<float> values) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? sorted[sorted.Length / 2] : null;

    /// <summary>What stands in the picture, leaving out the far band faded by distance, whose woods and roofs may repeat.</summary>
    private static IEnumerable<Item> Near(Scene scene) => scene.Items.Where(item => item.Appearance.Haze < FarHaze);

    private static SKRect BodyOf(Scene scene, Item item) => scene.View.MapRect(item.Body);

    /// <summary>
    /// The largest rectangle below the sky that no prop reaches into, neither side more than twice the other, so that a strip along
    /// an edge doesn't count as a field.
    /// </summary>
    internal static float EmptiestField(Scene scene)
    {
        const int cell = 4;
        var (columns, rows) = ((int)scene.Width / cell, (int)(Scene.Height - SkyLine) / cell);
        var taken = new bool[rows, columns];
        foreach (var body in Near(scene).Select(item => BodyOf(scene, item)))
        {
            for (var row = Math.Max(0, (int)((body.Top - SkyLine) / cell)); row < Math.Min(rows, (int)MathF.Ceiling((body.Bottom - SkyLine) / cell)); row++)
                for (var column = Math.Max(0, (int)(body.Left / cell)); column < Math.Min(columns, (int)MathF.Ceiling(body.Right / cell)); column++)
                    taken[row, column] = true;
        }

        var (largest, free) = (0, new bool[columns]);
        for (var top = 0; top < rows; top++)
        {
            Array.Fill(free, true);
            for (var bottom = top; bottom < rows; bottom++)
            {
                var height = bottom - top + 1;
                var run = 0;
                for (var column = 0; column < columns; column++)
                {
                    free[column] &= !taken[bottom, column];
                    run = free[column] ? run + 1 : 0;
                    largest = Math.Max(largest, Math.Min(run, 2 * height) * Math.Min(height, 2 * run));
                }
            }
        }
        return largest * cell * cell;
    }

    /// <summary>
    /// The share of the props on the ground, large enough to matter, that touch or overlap another of no more than a few times their
    /// size: a cat on a barrel, crates on a cart, people at a stall. A person in front of a house stands alone.
    /// </summary>
    internal static float GroupedShare(Scene scene)
    {
        var bodies = Near(scene).Where(item => !item.Appearance.Traits.Fixed).Select(item => BodyOf(scene, item))
            .Where(body => body.Bottom > SkyLine && body.Height >= 20).ToList();
        var everything = Near(scene).Select(item => BodyOf(scene, item)).ToList();
        static float Area(SKRect body) => body.Width * body.Height;

        var grouped = bodies.Count(body => everything.Any(other =>
            other != body && Area(other) <= 8 * Area(body) && Area(body) <= 8 * Area(other) && SKRect.Inflate(body, 3, 3).IntersectsWith(other)));
        return bodies.Count == 0 ? 1 : (float)grouped / bodies.Count;
    }

    /// <summary>
    /// Props shown more than once in the picture: a character in the same clothes, or anything larger than a cup in whatever colours,
    /// since a second gramophone on another shelf reads as copied. The place's fittings and what comes in numbers, such as trees,
    /// flocks and stacked bales, may repeat. Somebody the place has only one of, as a ringmaster, is shown once in any clothes. A wall
    /// of pictures may repeat its frames, never a picture: the same subject twice is a copy whatever frames, mounts or shapes hold it.
    /// What a frame or a sheet shows once the scene has shown every subject of its set, a mirror or a handprint, is no picture.
    /// </summary>
    internal static IEnumerable<string> Clones(Scene scene) => Near(scene)
        .Where(item => item.Appearance.Traits is { Many: false, Fixed: false } && (item.Appearance.Traits.Character || item.Body.Width * item.Body.Height > Cup))
        .GroupBy(item => (Figure: item.Appearance.Traits.Figure ?? item.Appearance.Prop.Method.Name,
            Clothes: item.Appearance.Traits is { Character: true, Role: false, Figure: null }
                ? string.Join(';', item.Appearance.Look.Features.Where(feature => feature is { IsColour: true, IsSlight: false }).Select(feature => $"{feature.Name}={feature.Option}"))
                : ""))
        .Where(likeness => likeness.Count() > 1)
        .Select(likeness => $"{likeness.Count()}× {likeness.Key.Figure}")
        .Concat(LookAlike(scene))
        .Concat(HungTwice(scene));

    /// <summary>
    /// People alike in what shows of them, their face, hair and clothes, whichever props draw them: a boy with a toffee apple beside a
    /// boy without one, or a camper beside a camp child, reads as one person copied.
    /// </summary>
    private static IEnumerable<string> LookAlike(Scene scene) =>
        from item in Near(scene)
        where item.Appearance.Traits.Character && item.Appearance.Look.Likeness is not null
        group item.Appearance.Prop.Method.Name by item.Appearance.Look.Likeness into alike
        where alike.Count() > 1
        select $"{alike.Count()}× alike ({string.Join(", ", alike.Order())})";

    private static IEnumerable<string> HungTwice(Scene scene) =>
        from item in Near(scene)
        from feature in item.Appearance.Look.Features
        where feature.ShowsPicture
        group item.Appearance.Prop.Method.Name by (feature.Pictures, feature.Option) into hung
        where hung.Count() > 1
        select $"{hung.Count()}× {hung.Key.Pictures} {hung.Key.Option} ({string.Join(", ", hung.Distinct().Order())})";
}
