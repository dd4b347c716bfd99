using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Differences;
using Zorvan.Art.Pictures.Funfair;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.Studio;
using Scene = Zorvan.Art.Pictures.Scenes.Scene;

namespace Zorvan.Tests.Art;

public sealed class StageTests
{
    /// <summary>
    /// Evenly spaced single props along a shelf look like a sheet of stickers. A long shelf holds groups whose pieces overlap, and
    /// leaves bare room between them.
    /// </summary>
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    [InlineData(4UL)]
    public void A_long_shelf_falls_into_overlapping_groups_with_calm_room_between(ulong seed)
    {
        const float left = 10, right = 510;
        using var scene = Scene.Compose(
            stage => stage.Row(left, right, 300, 1.05f, Goods.Books, Goods.Mug, Goods.Jar, Goods.Bottle, Goods.Basket, Goods.BookPile),
            Mood.Noon, Scene.UprightWidth, new Dice(seed));
        var bodies = scene.Items.Select(item => item.Body).OrderBy(body => body.Left).ToArray();

        var (reach, covered, widestBare, overlaps) = (left, 0f, 0f, 0);
        foreach (var body in bodies)
        {
            if (body.Left < reach) overlaps++;
            else widestBare = Math.Max(widestBare, body.Left - reach);
            covered += Math.Max(0, body.Right - Math.Max(body.Left, reach));
            reach = Math.Max(reach, body.Right);
        }
        widestBare = Math.Max(widestBare, right - reach);

        Assert.InRange(bodies.Length, 8, 40);
        Assert.All(bodies, body => Assert.True(body.Left >= left - 1 && body.Right <= right + 1));
        Assert.InRange(overlaps, 2, bodies.Length);
        Assert.InRange(covered / (right - left), .4f, .75f);
        Assert.InRange(widestBare, 30, right - left);
    }

    /// <summary>
    /// A layout whose hero may stand on either side names a stretch by shares of the width that it mirrors, so that the stretch's
    /// ends come right to left on half of its seeds. The stretch holds its props either way.
    /// </summary>
    [Theory]
    [InlineData("Row")]
    [InlineData("Scatter")]
    [InlineData("Hang")]
    [InlineData("Groups")]
    [InlineData("Line")]
    public void A_stretch_named_right_to_left_holds_what_it_holds_left_to_right(string fill)
    {
        static void Pair(Spot spot)
        {
            spot.Put(Goods.Barrel, 0, 0);
            spot.Put(Goods.Basket, 30, 4);
        }

        int Count(float from, float to)
        {
            Action<Zorvan.Art.Pictures.Scenes.Stage> compose = fill switch
            {
                "Row" => stage => stage.Row(from, to, 300, 1, Goods.Books, Goods.Mug, Goods.Jar, Goods.Bottle, Goods.Basket),
                "Scatter" => stage => stage.Scatter(from, to, 280, 320, 1, Goods.Books, Goods.Mug, Goods.Jar, Goods.Bottle, Goods.Basket),
                "Hang" => stage => stage.Hang(from, to, 280, 300, 1, Goods.Books, Goods.Mug, Goods.Jar, Goods.Bottle, Goods.Basket),
                "Groups" => stage => stage.Groups(from, to, 400, 1, Pair),
                _ => stage => stage.Line(from, to, 300, 60, 1, Goods.Barrel, Goods.Basket),
            };
            using var scene = Scene.Compose(compose, Mood.Noon, Scene.UprightWidth, new Dice(7));
            Assert.All(scene.Items, item => Assert.InRange(item.Body.MidX, 100, 420));
            return scene.Items.Count();
        }

        var forward = Count(100, 420);
        Assert.True(forward > 1, $"{fill} placed {forward} props");
        Assert.Equal(forward, Count(420, 100));
    }

    /// <summary>
    /// A group placed twice must not bring a second barrel in another colour, nor float the cat that sat on it; the cups it holds and
    /// the crates, which come in numbers, may come again.
    /// </summary>
    [Fact]
    public void A_group_does_without_a_larger_prop_that_the_picture_already_holds()
    {
        static void CatOnBarrel(Spot spot)
        {
            spot.Stack(Goods.Barrel, Animals.Cat, 0, 0);
            spot.Put(Goods.Crate, 40, 4);
            spot.Put(Goods.Mug, -30, 6, .5f);
        }

        using var scene = Scene.Compose(stage =>
        {
            stage.Place(120, 400, 1, CatOnBarrel);
            stage.Place(380, 400, 1, CatOnBarrel);
        }, Mood.Noon, Scene.UprightWidth, new Dice(7));
        var counts = scene.Items.CountBy(item => item.Appearance.Prop.Method.Name).ToDictionary();

        Assert.Equal(new Dictionary<string, int> { ["Barrel"] = 1, ["Cat"] = 1, ["Crate"] = 2, ["Mug"] = 2 }, counts);
    }

    /// <summary>
    /// A stretch with room for more groups than it is given holds each of them once: a second copy of a group keeps only what comes in
    /// numbers, its crates, cheeses and egg baskets, which stand round the gap like the first group copied.
    /// </summary>
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void A_stretch_holds_each_of_its_groups_once_however_much_room_it_has(ulong seed)
    {
        static void Crates(Spot spot)
        {
            spot.Put(Goods.Crate, 0, 0);
            spot.Put(Goods.Crate, 44, 6);
        }
        static void Mugs(Spot spot) => spot.Put(Goods.Mug, 0, 0);

        using var scene = Scene.Compose(stage => stage.Groups(10, 510, 400, 1, Crates, Mugs), Mood.Noon, Scene.UprightWidth, new Dice(seed));
        var counts = scene.Items.CountBy(item => item.Appearance.Prop.Method.Name).ToDictionary();

        Assert.Equal(new Dictionary<string, int> { ["Crate"] = 2, ["Mug"] = 1 }, counts);
    }

    /// <summary>
    /// A hero whose every prop the picture already holds would leave the front of a crowded picture bare: another of its groups
    /// stands there instead. A group that leaves something is the only one placed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_group_that_would_leave_nothing_gives_way_to_the_next(bool isBarrelHeld)
    {
        static void Gramophone(Spot spot) => spot.Put(StudioProps.Gramophone, 0, 0);
        static void Barrel(Spot spot) => spot.Put(Goods.Barrel, 0, 0);

        // Over a few seeds the dice try the barrel first on some of them.
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var scene = Scene.Compose(stage =>
            {
                if (isBarrelHeld) stage.Put(Goods.Barrel, 100, 300);
                stage.Place(300, 560, 1.5f, Barrel, Gramophone);
            }, Mood.Noon, Scene.UprightWidth, new Dice((ulong)seed));

            var front = scene.Items.Where(item => item.Position.Y > 400).Select(item => item.Appearance.Prop.Method.Name).ToList();
            if (isBarrelHeld) Assert.Equal(["Gramophone"], front);
            else Assert.Single(front);
        }
    }

    /// <summary>
    /// A floor drawn as a flat elevation makes the whole picture read flat. Seen in perspective its joints run together towards the
    /// horizon, so a line across the far part crosses more of them than one across the near part, and a line down crosses its rows
    /// more often towards the top.
    /// </summary>
    [Theory]
    [InlineData("tiles", 1UL)]
    [InlineData("tiles", 2UL)]
    [InlineData("boards", 1UL)]
    [InlineData("boards", 2UL)]
    public void A_floor_recedes_towards_the_horizon(string ground, ulong seed)
    {
        const int top = 300;
        using var scene = Scene.Compose(stage =>
        {
            if (ground == "tiles") stage.TiledFloor(top, Colours.Teal);
            else stage.Planks(top);
        }, Mood.Noon, Scene.UprightWidth, new Dice(seed));
        using var painted = Raster.Render(SKRectI.Create(Scene.UprightWidth, Scene.Height), Raster.Density, scene.Draw);
        var (colours, width) = (Raster.ColoursOf(painted).ToArray(), painted.Width);
        SKColor At(int x, int y) => colours[y * width + x];
        static int Pixel(float units) => (int)(units * Raster.Density);

        // The middle count of a few neighbouring lines, so that one that runs along a joint doesn't count.
        int Across(int y) => Enumerable.Range(Pixel(y) - 12, 24).Select(row => Edges(width, x => At(x, row))).Order().ElementAt(12);
        int Down(int from, int to) =>
            Enumerable.Range(0, 12).Sum(column => Edges(Pixel(to) - Pixel(from), y => At(column * width / 12 + 40, Pixel(from) + y)));

        Assert.True(Across(top + 25) > Across(Scene.Height - 12) * 1.3f);
        Assert.True(Down(top + 30, top + 150) > Down(Scene.Height - 121, Scene.Height - 1) * 1.3f);
    }

    /// <summary>
    /// A prop that scenery in front hides almost wholly, a barrel behind a wall, reads as a mistake and goes, and a stool goes with the
    /// cat sitting on it; one whose top peeks out over the wall stays.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(false, .85f, 0)]
    [InlineData(false, .5f, 1)]
    [InlineData(true, 1f, 0)]
    [InlineData(true, .3f, 2)]
    public void Props_hidden_behind_scenery_in_front_are_cleared_away(bool seated, float wallHeight, int left)
    {
        using var scene = Scene.Compose(stage =>
        {
            var below = stage.Put(seated ? Furniture.Stool : Goods.Barrel, 260, 400);
            if (seated) stage.Stack(below, Animals.Cat);
            var body = below.Body;
            var top = body.Bottom - body.Height * wallHeight;
            stage.Paint(pen => pen.Fill(Figures.Rect(body.Left - 6, top, body.Width + 12, Scene.Height - top), Colours.Teal));
        }, Mood.Noon, Scene.UprightWidth, new Dice(1));

        Assert.Equal(left, scene.Items.Count());
    }

    /// <summary>
    /// A group placed twice must not bring a second bust, since it would read as copied; the plinth that was there to show it off goes
    /// with it, or it would stand bare as if the bust had been taken. A crate is a thing of its own and stays without its gramophone.
    /// </summary>
    [Theory]
    [InlineData("Plinth", "Bust", 1)]
    [InlineData("Crate", "Gramophone", 2)]
    public void A_stand_goes_with_a_load_that_the_picture_already_holds(string below, string above, int supports)
    {
        void OnTop(Spot spot) => spot.Stack(PropNamed(below), PropNamed(above), 0, 0);

        using var scene = Scene.Compose(stage =>
        {
            stage.Place(120, 400, 1, OnTop);
            stage.Place(380, 400, 1, OnTop);
        }, Mood.Noon, Scene.UprightWidth, new Dice(7));
        var counts = scene.Items.CountBy(item => item.Appearance.Prop.Method.Name).ToDictionary();

        Assert.Equal(new Dictionary<string, int> { [below] = supports, [above] = 1 }, counts);
    }

    /// <summary>
    /// A cat that chance leaves hidden, behind a railing or a taller prop in front, is cleared away; a podium that stood there only for
    /// its act goes too, where a stool stays a stool.
    /// </summary>
    [Theory]
    [InlineData("Podium", "scenery", false)]
    [InlineData("Podium", "prop", false)]
    [InlineData("Stool", "scenery", true)]
    [InlineData("Stool", "prop", true)]
    public void A_stand_goes_when_the_clean_up_takes_its_load(string below, string hider, bool stays)
    {
        using var scene = Scene.Compose(stage =>
        {
            var cat = stage.Stack(stage.Put(PropNamed(below), 260, 400), Animals.Cat).Body;
            if (hider == "prop") stage.Put(Goods.Barrel, cat.MidX, cat.Bottom, 1.6f);
            else stage.Paint(pen => pen.Fill(Figures.Rect(cat.Left - 6, cat.Top - 6, cat.Width + 12, cat.Height + 6), Colours.Teal));
        }, Mood.Noon, Scene.UprightWidth, new Dice(1));
        var left = scene.Items.Select(item => item.Appearance.Prop.Method.Name).ToList();

        Assert.DoesNotContain("Cat", left);
        Assert.Equal(stays, left.Contains(below));
    }

    /// <summary>A prop that the frame cuts looks like a mistake: the tall ones on a shelf just under the top edge go, the short ones stay.</summary>
    [Fact]
    public void Props_that_the_frame_cuts_are_cleared_away()
    {
        var frame = SKRect.Create(Scene.UprightWidth, Scene.Height);

        using var scene = Scene.Compose(stage => stage.Row(10, 510, 40, 1.2f, Plants.Vase, Goods.Bottle, Goods.Mug, Goods.Books, Goods.Jar, Goods.BookPile),
            Mood.Noon, Scene.UprightWidth, new Dice(3));

        Assert.NotEmpty(scene.Items);
        Assert.All(scene.Items, item => Assert.True(frame.Contains(item.Body), $"{item.Appearance.Prop.Method.Name} {item.Body}"));
    }

    private static Prop PropNamed(string name) => name switch
    {
        "Plinth" => StudioProps.Plinth,
        "Bust" => StudioProps.Bust,
        "Gramophone" => StudioProps.Gramophone,
        "Podium" => FunfairProps.Podium,
        "Stool" => Furniture.Stool,
        _ => Goods.Crate,
    };

    /// <summary>How often a line of pixels plainly brightens, as it does past a joint, an edge two pixels wide counting once.</summary>
    private static int Edges(int length, Func<int, SKColor> colour)
    {
        const float plain = 40;
        float Brightness(int i) => .3f * colour(i).Red + .59f * colour(i).Green + .11f * colour(i).Blue;
        bool IsEdge(int i) => i >= 2 && Brightness(i) - Brightness(i - 2) > plain;

        return Enumerable.Range(2, length - 2).Count(i => IsEdge(i) && !IsEdge(i - 1));
    }
}
