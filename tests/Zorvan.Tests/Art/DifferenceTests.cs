using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Scenes;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;
using Stage = Zorvan.Art.Pictures.Scenes.Stage;

namespace Zorvan.Tests.Art;

public sealed class DifferenceTests
{
    [Theory]
    [InlineData(0x777777, 0xa4a4a4, false, false)] // L* 50 against 67
    [InlineData(0x777777, 0xb4b4b4, true, true)] // L* 50 against 73
    [InlineData(0xd05040, 0x689038, true, false)] // a red and a green of one lightness
    [InlineData(0x2f86d6, 0xffc53d, true, true)]
    public void Colours_differ_as_people_see_them(uint first, uint second, bool forMost, bool forTheColourBlind)
    {
        Assert.Equal(forMost, Perception.Differ(Colours.Rgb(first), Colours.Rgb(second)));
        Assert.Equal(forTheColourBlind, Perception.DifferForTheColourBlind(Colours.Rgb(first), Colours.Rgb(second)));
    }

    /// <summary>A thin line on every other column: a tool that keeps one pixel of four shows all of it or none, by its corner.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    public void Sampling_keeps_only_the_pixel_at_its_corner_of_each_two_by_two(int corner, int white)
    {
        var pixels = Enumerable.Range(0, 16).Select(i => i % 2 == 1 && i / 4 % 2 == 0 ? SKColors.White : SKColors.Black).ToArray();

        Assert.Equal(white, Halving.Halve(pixels, 4, Halving.Sampling[corner]).Count(colour => colour == SKColors.White));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(25, false)]
    public void A_prop_that_scenery_hides_too_much_of_is_never_a_difference(float hiddenOfFifty, bool isPicked)
    {
        using var scene = Compose(stage =>
        {
            stage.Paint(pen => pen.Canvas.DrawColor(Colours.Cream));
            stage.Put(Block, 200, 200);
            stage.Paint(pen => pen.Fill(Figures.Rect(0, 0, 175 + hiddenOfFifty, 612), Colours.Leaf));
        });

        Assert.Equal(isPicked, new DifferencePicker(scene, new Dice(1)).Pick(1) is not null);
    }

    [Fact]
    public void Nothing_is_left_standing_on_air()
    {
        using var scene = Compose(stage => stage.Stack(stage.Put(Goods.Barrel, 200, 200), Animals.Cat));
        var (barrel, cat) = (scene.Items.First(), scene.Items.Last());

        Assert.Equal([DifferenceKind.Recolour], KindsFor(barrel));
        Assert.Equal([DifferenceKind.Remove, DifferenceKind.Recolour, DifferenceKind.Flip, DifferenceKind.Resize], KindsFor(cat));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(500)]
    public void What_stands_on_a_support_that_the_frame_cuts_stays_in_the_picture(float x)
    {
        using var scene = Compose(stage => stage.Stock(stage.Put(Foreground.NearTable, x, 580, 1.3f), 1.3f, Goods.Mug, Goods.Jar, Goods.Bottle));
        var stocked = scene.Items.Skip(1).ToArray();

        Assert.True(stocked.Length >= 2);
        Assert.All(stocked, item => Assert.InRange(item.Body.Left, 0, item.Body.Right));
        Assert.All(stocked, item => Assert.InRange(item.Body.Right, item.Body.Left, Scene.UprightWidth));
    }

    [Theory]
    [InlineData(DifferenceKind.Remove, 0, false)] // behind its neighbour, whose hidden part would show
    [InlineData(DifferenceKind.Remove, 1, false)] // in front of it: the neighbour would grow on one side
    [InlineData(DifferenceKind.Move, 1, false)]
    [InlineData(DifferenceKind.Resize, 0, false)]
    [InlineData(DifferenceKind.Remove, 2, true)] // standing clear, or against the fixed wall behind
    [InlineData(DifferenceKind.Move, 2, true)]
    public void A_prop_that_overlaps_another_is_never_removed_moved_or_resized(DifferenceKind kind, int index, bool isFair)
    {
        using var scene = Compose(stage =>
        {
            stage.Paint(pen => pen.Canvas.DrawColor(Colours.Cream));
            stage.Put(Wall, 360, 300);
            stage.Put(Block, 200, 300);
            stage.Put(Block, 230, 310);
            stage.Put(Block, 360, 300);
        });
        var item = scene.Items.Where(item => !item.Appearance.Traits.Fixed).ElementAt(index);
        using var change = Change.Invent(kind, item, new Dice(1))!;

        Assert.Equal(isFair, Fairness.IsClear(Footprint.Of(change, scene)));
    }

    /// <summary>The picker draws each prop alone once for all its changes that reach over the same area, and only for those.</summary>
    [Fact]
    public void A_footprint_is_the_same_whatever_changes_of_its_prop_were_measured_before()
    {
        using var scene = PicturePainter.Compose(5, new Dice(5));
        var drawn = new Dictionary<(Item, SKRectI), SKColor[]>();
        var measured = 0;
        foreach (var item in scene.Items.Where(item => item.IsLoose && !item.IsSupport && !item.Appearance.Traits.Fixed).Take(8))
            foreach (var (kind, roll) in new[] { (DifferenceKind.Remove, 1), (DifferenceKind.Move, 1), (DifferenceKind.Move, 2), (DifferenceKind.Recolour, 1), (DifferenceKind.Resize, 1), (DifferenceKind.Recolour, 2) })
            {
                using var change = Change.Invent(kind, item, new Dice((ulong)roll));
                if (change is null) continue;

                var (fresh, remembered) = (Footprint.Of(change, scene), Footprint.Of(change, scene, drawn));
                Assert.Equal(fresh.Area, remembered.Area);
                Assert.Equal(fresh.Plain, remembered.Plain);
                Assert.Equal(fresh.Crowding, remembered.Crowding);
                measured++;
            }

        Assert.True(drawn.Count < measured, "no prop was drawn once for several changes");
        Assert.True(drawn.Keys.DistinctBy(key => key.Item1).Count() < drawn.Count, "no prop was drawn over two areas");
    }

    [Fact]
    public void A_repaint_that_cuts_into_a_neighbour_is_unfair()
    {
        void Neighbours(Stage stage)
        {
            stage.Paint(pen => pen.Canvas.DrawColor(Colours.Cream));
            stage.Put(Block, 200, 300);
            stage.Put(Block, 246, 300, .8f); // clear of the first, but within its patch's blocks
        }
        using var scene = Compose(Neighbours);
        var removed = scene.Items.First();
        using var change = Change.Invent(DifferenceKind.Remove, removed, new Dice(1))!;
        var footprint = Footprint.Of(change, scene);
        var (before, width) = (FullSize(scene.Draw), footprint.Area.Width * Raster.Density);

        // Painting the ground over the removed prop's box, as a patch must never do, would cut the neighbour's edge away.
        var sound = FullSize(canvas => scene.Draw(canvas, removed, null));
        var cut = FullSize(canvas =>
        {
            scene.Draw(canvas);
            using var ground = new SKPaint { Color = Colours.Cream };
            canvas.DrawRect(footprint.Area, ground);
        });

        Assert.Equal(footprint.Area.Right, footprint.Area.Right & -4);
        Assert.True(scene.Items.Last().Body.Left < footprint.Area.Right);
        Assert.NotNull(Fairness.Judge(DifferenceKind.Remove, footprint, before, sound, width));
        Assert.Null(Fairness.Judge(DifferenceKind.Remove, footprint, before, cut, width));

        SKColor[] FullSize(Action<SKCanvas> draw)
        {
            using var painted = Raster.Render(footprint.Area, Raster.Density, draw);
            return Raster.Decode(Raster.Encode(painted)).Pixels;
        }
    }

    /// <summary>
    /// The changed picture holds no copies either: a person recoloured into the very clothes of another one of the same kind, or a prop
    /// altered into the twin of another, reads as copied and pasted in the picture where it is changed. The painter's first scene of a
    /// seed and its own dice, on two seeds of each layout.
    /// </summary>
    [Fact]
    public void No_difference_turns_a_prop_into_a_copy_of_another()
    {
        const float cup = 22 * 22;
        var copies = Enumerable.Range(0, 144).AsParallel().SelectMany(seed =>
        {
            var dice = new Dice(new Dice((uint)seed).NextSeed());
            using var scene = PicturePainter.Compose(seed, dice);
            var picked = new DifferencePicker(scene, dice).Pick(10) ?? [];
            return (from change in picked
                    where change.After is not null
                    from other in scene.Items
                    where other != change.Item && (other.Appearance.Traits.Character || other.Body.Width * other.Body.Height > cup)
                        && other.LooksLike(change.After!) && !other.LooksLike(change.Item.Appearance)
                    select $"{PicturePainter.LayoutOf(seed)} (seed {seed}): {change.Kind} {change.Item.Appearance.Prop.Method.Name}").ToList();
        }).Order().ToList();

        Assert.True(copies.Count == 0, string.Join('\n', copies));
    }

    /// <summary>
    /// Players who find one difference in the air look there first for the next. Whatever flies is in the air, though a low flock
    /// of swallows may fly below the top of the picture, where the rest of the sky is: one difference at most, on either. So do a
    /// place's own things up there, a stray balloon over the fair or a cable car over the village.
    /// </summary>
    [Fact]
    public void At_most_one_difference_is_in_the_sky_or_on_something_that_flies()
    {
        var twice = Enumerable.Range(0, 144).AsParallel().Select(seed =>
        {
            var dice = new Dice(new Dice((uint)seed).NextSeed());
            using var scene = PicturePainter.Compose(seed, dice);
            var aloft = (new DifferencePicker(scene, dice).Pick(10) ?? [])
                .Where(change => change.Area.MidY < Scene.Height * .18f || change.Item.Appearance.Traits.Aloft)
                .Select(change => $"{change.Kind} {change.Item.Appearance.Prop.Method.Name} at {change.Area}").ToList();
            return aloft.Count > 1 ? $"{PicturePainter.LayoutOf(seed)} (seed {seed}): {string.Join(", ", aloft)}" : null;
        }).OfType<string>().Order().ToList();

        Assert.True(twice.Count == 0, string.Join('\n', twice));
    }

    /// <summary>
    /// The layouts where removals once sliced a neighbour: a skater, a snowman, a girl at the campfire, a pine behind a signal, a
    /// cupcake before a teapot; and those where an added prop hid another.
    /// </summary>
    [Theory]
    [InlineData(594)]
    [InlineData(582)]
    [InlineData(598)]
    [InlineData(596)]
    [InlineData(589)]
    [InlineData(599)]
    [InlineData(527)]
    [InlineData(577)]
    [InlineData(608)]
    [InlineData(524)]
    public void A_removal_changes_nothing_but_the_prop_and_its_shadow(int seed)
    {
        var removals = 0;
        for (var attempt = 1; removals < 2 && attempt <= 40; attempt++)
        {
            using var scene = PicturePainter.Compose(seed, new Dice((ulong)attempt));
            using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);
            foreach (var change in new DifferencePicker(scene, new Dice((ulong)attempt)).Pick(10) ?? [])
            {
                if (change.Kind != DifferenceKind.Remove) continue;

                removals++;
                var others = scene.Items.Where(item => item != change.Item && !item.Appearance.Traits.Fixed).ToArray();
                var prop = Mask(change.Area, canvas => scene.DrawAlone(canvas, change.Item));
                var neighbours = Mask(change.Area, canvas => scene.DrawAlone(canvas, others));
                Assert.InRange(prop.Zip(neighbours).Count(pair => pair.First > 200 && pair.Second > 200), 0, 6);

                var before = Raster.DecodeAtHalfSize(Raster.Encode(painted, change.Area));
                var after = Raster.DecodeAtHalfSize(change.Patch);
                var (width, height) = (change.Area.Width, change.Area.Height);
                var outside = Enumerable.Range(0, before.Length).Count(i =>
                    Perception.Differ(before[i], after[i]) && !NearProp(prop, width, height, i % width, i / width));
                Assert.InRange(outside, 0, 8);
            }
        }
        Assert.True(removals >= 2);
    }

    private static byte[] Mask(SKRectI area, Action<SKCanvas> draw)
    {
        using var alone = Raster.Render(area, 1, draw);
        return [.. Raster.ColoursOf(alone).ToArray().Select(colour => colour.Alpha)];
    }

    private static bool NearProp(byte[] alpha, int width, int height, int x, int y) =>
        Enumerable.Range(y - 1, 3).Any(row => row >= 0 && row < height
            && Enumerable.Range(x - 1, 3).Any(column => column >= 0 && column < width && alpha[row * width + column] > 0));

    private static IEnumerable<DifferenceKind> KindsFor(Item item) => Enum.GetValues<DifferenceKind>().Where(kind =>
    {
        using var change = Change.Invent(kind, item, new Dice(1));
        return change is not null;
    });

    private static Scene Compose(Action<Stage> layout) => Scene.Compose(layout, Mood.Noon, Scene.UprightWidth, new Dice(1));

    private static void Block(Pen pen, Look look) => pen.Box(-25, -50, 50, 50, Colours.Iron);

    [Prop(Fixed = true)]
    private static void Wall(Pen pen, Look look) => pen.Box(-80, -160, 160, 160, Colours.Leaf);
}
