using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Garden.GardenFeatures;
using static Zorvan.Art.Pictures.Garden.GardenProps;

namespace Zorvan.Art.Pictures.Garden;

/// <summary>A cottage garden in summer.</summary>
internal static class GardenLayouts
{
    public static readonly Theme Theme = new("Garden", Mood.Daylight, FrontGarden, LilyPond, Allotment, Terrace, Orchard, Summerhouse);

    private static readonly Prop[] Border = [Lupins, Flowers, Lupins, Shrub, Flowers];
    private static readonly Prop[] Insects = [Butterfly, Bee, Butterfly];
    private static readonly Group[] Corners = [Potting, GnomesHome, Bathing, Weeding, Visitors];

    private static void FrontGarden(Stage stage)
    {
        var width = stage.Width;
        Countryside(stage, 250);
        stage.Put(Cottage, 150, 318, 1.45f);
        stage.Put(FruitTree, width - 74, 318, 1.9f);
        if (stage.IsWide) stage.Put(Greenhouse, 520, 320, 1.35f);
        if (stage.IsWide) stage.Put(Shed, 700, 316, 1.2f);
        Figure path = "M128 318H172C180 400 300 440 320 630H190C200 470 120 420 128 318Z";
        stage.Paint(pen =>
        {
            pen.Tube(path, Stone, 5);
            pen.Clip(path, () => Outdoors.Paving(pen, stage, 318, Scene.Height, Rgb(0xd9ae88)));
        });
        stage.Put(Birdhouse, 296, 330, 1.1f);
        Flowerbed(stage, 50, 346, .9f);
        Flowerbed(stage, 256, 352, .9f);
        stage.Put(Beehive, 336, 362);
        stage.Put(Swing, width - 84, 426, 1.15f);
        stage.Put(ChildWithBalloon, 356, 446, 1.05f);
        stage.Put(BeachBall, 384, 452, .7f);
        stage.Stack(stage.Put(Bench, 66, 434, 1.2f), SleepingCat);
        stage.Put(Topiary, 122, 440);
        stage.Put(Gardener, 206, 484, 1.15f);
        stage.Put(Dog, 262, 496, 1.1f);
        if (stage.IsWide) KitchenGarden(stage);
        stage.Place(116, 540, 1.3f, Corners);
        if (stage.IsWide) stage.Groups(340, 760, 570, 1.25f, Corners);
        stage.Place(width - 140, 556, 1.3f, Corners);
        stage.Clump(width - 30, 610, 36, 1.5f, Lupins, Sunflower);
        stage.Fringe(Leaf);
        stage.PutOnce(Snail, 252, 586, 1.3f);
        stage.Thicket(20);
        stage.Bough();
    }

    private static void KitchenGarden(Stage stage)
    {
        stage.Put(Fountain, 466, 436, 1.15f);
        Bed(stage, 560, 790, 420, TomatoPlant, Lupins, TomatoPlant);
        Bed(stage, 550, 880, 478, Cabbage, Flowers, Cabbage, Cabbage);
        stage.Put(Rabbit, 916, 496, 1.1f, mirrored: true);
    }

    private static void LilyPond(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Countryside(stage, 216);
        stage.Put(FruitTree, 60, 290, 1.75f);
        stage.Put(Gazebo, width - 110, 290, 1.35f);
        stage.Put(RoseArch, middle - 76, 280, 1.15f);
        if (stage.IsWide) stage.Put(Fountain, 250, 296, 1.2f);
        if (stage.IsWide) stage.Put(Swing, 660, 292);
        Flowerbed(stage, 100, 322, .85f);
        Flowerbed(stage, width - 60, 330, .85f);
        stage.Pond(middle, 430, middle - 36, 96);
        Brook(stage, middle + 30);
        stage.Put(Footbridge, middle + 30, 326, .95f);
        stage.Clump(56, 420, 26, 1.15f, Bulrushes);
        stage.Put(Swan, middle - 90, 412, 1.2f);
        stage.Flock(Duck, 4, middle + 70, 424, 1, mirrored: true);
        for (var x = 150f; x < width - 100; x += 440)
        {
            stage.Put(WaterLily, x + 34, 464);
            stage.Put(LilyPad, x - 22, 468, .8f);
            stage.Stack(stage.Put(LilyPad, x + 10, 486, 1.15f), Frog);
            stage.Put(WaterLily, x + 62, 490, 1.15f);
        }
        stage.Put(Bulrushes, width - 52, 470, 1.3f);
        stage.Rocks(width - 130, width - 30, 494, .7f);
        stage.Groups(70, width - 30, 564, 1.25f, Corners);
        stage.Fringe(Leaf);
        stage.Thicket(16, 1.1f);
        stage.Bough(onRight: true);
    }

    /// <summary>An allotment seen down its gravel path: raised beds on both sides shortening into the distance, the shed and the greenhouse at the end.</summary>
    private static void Allotment(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        const float horizon = 220;
        var path = new GroundLine(width * .5f, Scene.Height + 30, width * dice.Between(.44f, .56f), horizon + 2, 1.65f);
        var (half, bed) = (stage.IsWide ? 80 : 55, stage.IsWide ? 220 : 150);
        Countryside(stage, horizon);
        stage.Lane(path.Beside(-half), half * 2, 9, .95f, Rgb(0xe6cf9e));
        stage.Haze = .14f;
        foreach (var side in (float[])[-1, 1]) stage.Put(Cypress, path.At(5, side * (half + 90)).X, path.At(5).Y, 1.15f);
        stage.Haze = 0;

        var plot = new FarToNear(stage, path);
        // Near enough to stand clear of the haze, the trees and sheds at the far end fill the air above it.
        plot.Put(FruitTree, path.At(4.3f, stage.IsWide ? -1300 : -900).X, path.At(4.3f).Y, 3.4f);
        plot.Put(FruitTree, path.At(4.2f, stage.IsWide ? 1300 : 900).X, path.At(4.2f).Y, 3.2f);
        plot.Put(Greenhouse, path.At(4, stage.IsWide ? -420 : -320).X, path.At(4).Y, 1.7f);
        plot.Put(Shed, path.At(3.9f, stage.IsWide ? 420 : 320).X, path.At(3.9f).Y, 1.6f);
        plot.Then(path.At(4.1f).Y, () => stage.Clump(path.At(4.1f, -40).X, path.At(4.1f).Y, 24, path.ScaleAt(4.1f) * 1.5f, Sunflower));
        foreach (var (side, crops) in ((float, Prop[])[])[(-1, [TomatoPlant, Cabbage, Lupins]), (1, [Flowers, Cabbage, Lupins])])
        {
            var edge = path.Beside(side * (half + 14));
            foreach (var (far, near) in ((float, float)[])[(4f, 2.7f), (2.45f, 1.65f), (1.5f, 1.05f)])
            {
                plot.Then(edge.At(far).Y, () => RaisedBed(stage, edge, side * bed, far, near));
                var row = path.Beside(side * (half + 14 + bed / 2));
                plot.Along(row, Enumerable.Range(0, 3).Select(i => Numbers.Lerp(far * .96f, near * 1.12f, i / 2f)), 0, crops);
            }
        }
        plot.Along(path, [1.7f], -10, Gardener);
        plot.Along(path, [2.2f], 20, Wheelbarrow);
        plot.Along(path, [3.4f, 1.9f], stage.IsWide ? -360 : -250, Beehive, Birdhouse, Barrel);
        plot.Along(path, [2.9f, 1.7f], stage.IsWide ? 380 : 260, Wellingtons, FlowerPot, Topiary, WateringCan);
        plot.GroupsAlong(path.Beside(-40), [1.3f], 0, Corners);
        if (stage.IsWide) plot.GroupsAlong(path.Beside(-470), [1.3f], 0, Corners);
        if (stage.IsWide) plot.GroupsAlong(path.Beside(480), [1.5f], 0, Corners);
        plot.Finish();
        stage.Hero(true, Scene.Height - 18, Picking);
        stage.Fringe(Leaf);
        stage.Thicket(width - 20, 1.1f);
    }

    /// <summary>A bed of dark earth in a wooden frame, lying on the ground beside a line and running back with it.</summary>
    private static void RaisedBed(Stage stage, GroundLine edge, float across, float far, float near) => stage.Paint(pen =>
    {
        SKPoint Up(float depth, float aside) => edge.At(depth, aside) - new SKPoint(0, 10 / depth);
        pen.Shape($"M{edge.At(near)}L{edge.At(near, across)}L{Up(near, across)}L{Up(near, 0)}Z", Wood);
        pen.Shape($"M{Up(far, 0)}L{Up(far, across)}L{Up(near, across)}L{Up(near, 0)}Z", Wood.Lighter(.1f));
        Figure soil = $"M{Up(far * .97f, across * .08f)}L{Up(far * .97f, across * .92f)}L{Up(near * 1.04f, across * .92f)}L{Up(near * 1.04f, across * .08f)}Z";
        pen.Fill(soil, Cocoa.Lighter(.12f));
    });

    /// <summary>Tea on the terrace: the potting table in front, the lawn, beds and greenhouse beyond it.</summary>
    private static void Terrace(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var tableOnLeft = dice.Chance();
        float Across(float share) => tableOnLeft ? width * (1 - share) : width * share;

        Countryside(stage, 236);
        stage.Put(Greenhouse, Across(.3f), 316, 1.2f);
        stage.Put(Shed, Across(.72f), 306, .95f);
        stage.Put(FruitTree, Across(.94f), 320, 1.6f);
        stage.Put(Birdhouse, Across(.52f), 318, .9f);
        Bed(stage, Across(.5f) - 90, Across(.5f) + 90, 366, Cabbage, TomatoPlant, Cabbage, Lupins);
        Flowerbed(stage, Across(.12f), 372, .85f);
        stage.Put(RoseArch, Across(.78f), 396, 1.1f);
        stage.Put(Gardener, Across(.62f), 436, 1.1f, mirrored: tableOnLeft);
        stage.Put(Wheelbarrow, Across(.45f), 444, 1.05f);
        stage.Place(Across(.22f), 470, 1.1f, Corners);
        if (stage.PutOnce(BirdBath, Across(.86f), 470, 1.05f) is { } bath) stage.StackOnce(bath, Songbird);
        stage.Paint(pen =>
        {
            var flags = new SKRect(-10, 500, width + 10, Scene.Height + 10);
            pen.Shape(Figures.Rect(flags), Stone.Lighter(.2f), () =>
            {
                for (var y = 500f; y < Scene.Height; y += 30)
                    for (var x = (y / 30 % 2) * 30 - 10; x < width; x += 60) pen.Line(Figures.Rect(x, y, 60, 30, 3), Stone.Darker(.18f), 1.2f);
            });
        });
        stage.Place(Across(.55f), 566, 1.3f, Corners);
        stage.Put(stage.OneOfNew(Cat, Dog, Hedgehog), Across(.32f), 596, 1.2f);
        stage.Stock(stage.Put(NearTable, tableOnLeft ? 90 : width - 130, 576, 1.3f, mirrored: false), 1.6f,
            FlowerPot, WateringCan, TomatoPlant, Flowers, Mug);
        stage.Thicket(Across(.02f), .9f);
    }

    /// <summary>Under the fruit trees: a picnic rug in their shade, the hives further off and a brook at one side.</summary>
    private static void Orchard(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var brookOnLeft = dice.Chance();
        float Across(float share) => brookOnLeft ? width * share : width * (1 - share);

        Countryside(stage, 240);
        stage.Put(Cottage, Across(.78f), 300, .9f);
        stage.Put(Tree, Across(.24f), 304, 1.25f);
        Brook(stage, Across(.12f));

        // The brook runs into a pool: left to itself, it would stop on the lawn along a straight edge.
        stage.Pond(Across(.1f), 374, 76, 30);
        stage.Put(FruitTree, Across(.36f), 350, 1.6f);
        stage.Put(FruitTree, Across(.64f), 364, 1.4f);
        stage.Put(Beehive, Across(.86f), 380, 1);
        stage.Put(Beehive, Across(.95f), 392, .9f);
        stage.Hang(width * .3f, width * .7f, 390, 410, .9f, Insects);
        stage.Stack(stage.Put(BirdBath, Across(.2f), 420, 1), Songbird);
        stage.Paint(pen => pen.At(Across(.5f), 480, () =>
            pen.Shape("M-96-20L90-30L110 30L-84 44Z", dice.OneOf(Red, Blue, Teal).Lighter(.3f), () =>
                pen.Gingham(-110, -40, 230, 100, 14, White))));
        stage.Place(Across(.46f), 474, Staging.MiddleScale, Picnic);
        stage.Put(Wheelbarrow, Across(.82f), 470, 1.2f);
        stage.Middle(0, width, 530, Corners);
        stage.Hero(!brookOnLeft, Scene.Height - 18, Corners);
        stage.Fringe(Leaf);
        stage.Thicket(Across(.02f));
        stage.Bough(onRight: !brookOnLeft);
    }

    /// <summary>A summerhouse at the end of a long lawn, borders on both sides and the swing under the big tree.</summary>
    private static void Summerhouse(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var swingOnLeft = dice.Chance();
        float Across(float share) => swingOnLeft ? width * share : width * (1 - share);

        Countryside(stage, 232);
        stage.Put(Gazebo, width / 2, 312, 1.05f);
        stage.Put(Topiary, width / 2 - 90, 318, .8f);
        stage.Put(Topiary, width / 2 + 90, 318, .8f);
        stage.Clump(Across(.88f), 330, 36, 1.15f, Cypress, Tree);
        stage.Clump(Across(.1f), 322, 30, 1.05f, Tree, Cypress);
        Flowerbed(stage, Across(.12f), 360, .9f);
        Flowerbed(stage, Across(.88f), 370, .95f);
        stage.Put(FruitTree, Across(.14f), 450, 2);
        stage.Put(Swing, Across(.22f), 470, 1.1f);
        stage.Back(width * .3f, width * .7f, 412, Corners);
        stage.Put(Gardener, Across(.7f), 450, 1.1f, mirrored: swingOnLeft);
        Bed(stage, Across(.6f) - 80, Across(.6f) + 80, 520, Cabbage, Lupins, TomatoPlant);
        stage.Place(Across(.86f), 540, Staging.MiddleScale, Corners);
        stage.Hero(swingOnLeft, Scene.Height - 18, Corners);
        stage.Clump(Across(.98f), 616, 36, 1.5f, Lupins, Sunflower);
        stage.Fringe(Leaf);
    }

    private static void Countryside(Stage stage, float horizon)
    {
        var width = stage.Width;
        stage.Sky(horizon, sunAcross: .56f);
        stage.Hills(horizon, 80, Leaf);
        stage.Put(Butterfly, width * .68f, 100, .9f);
        stage.Put(Bee, width * .4f, 66, .9f);
        stage.Hang(width * .46f, width * .46f + 90, 130, 160, .85f, Insects);
        stage.FarWoods(horizon + 12, .85f, Tree, Cypress, Tree);
        stage.Meadow(horizon + 6);
        stage.Fence(-4, width + 8, horizon + 40, 36, White);
    }

    /// <summary>A brook that comes under the fence and widens into the pond.</summary>
    private static void Brook(Stage stage, float x) => stage.Paint(pen => pen.At(x, 0, () =>
    {
        pen.Line("M-10 259Q-40 300-38 334M22 259Q24 300 44 336", Rope, 8);
        pen.Luminous(() =>
            pen.Gradient("M-10 256Q-40 300-38 334L-46 346H52L44 336Q24 300 22 256Z", stage.Mood.Water[1], stage.Mood.Water[0]));
    }));

    private static void Flowerbed(Stage stage, float x, float y, float scale)
    {
        stage.Paint(pen => pen.Oval(x, y, 62 * scale, 14 * scale, Cocoa.Lighter(.12f)));
        stage.Clump(x, y, 44 * scale, scale * 1.25f, Border);
    }

    private static void Bed(Stage stage, float left, float right, float y, params Prop[] crops)
    {
        stage.Paint(pen => pen.Shape($"M{left + 10} {y - 16}H{right - 10}L{right} {y + 4}H{left}Z", Cocoa.Lighter(.12f)));
        stage.Row(left + 8, right - 8, y, 1.1f, crops);
        stage.Paint(pen => pen.Box(left, y + 3, right - left, 12, Wood, inside: () => pen.Boards(left, y, right - left, 16, 70, Wood)));
    }

    private static void Picking(Spot spot)
    {
        spot.Put(TomatoPlant, 30, 2);
        spot.Put(Child, -30, 10);
        spot.Put(Person, 8, 18);
        spot.Put(spot.OneOf(WateringCan, Wellingtons), -8, 30, .8f);
    }

    private static void Picnic(Spot spot)
    {
        spot.Put(Person, -34, -4);
        spot.Put(Child, 30, 2);
        spot.Put(Basket, -2, 16, .8f);
        spot.Put(Rabbit, 44, 24, .9f);
    }

    private static void Potting(Spot spot)
    {
        spot.Stack(Crate, FlowerPot, -19, 4);
        spot.Put(Lupins, 22, 4);
        spot.Put(WateringCan, 6, 26);
    }

    private static void GnomesHome(Spot spot)
    {
        spot.Put(Flowers, 24, 2);
        spot.Put(Gnome, -21, 18);
        spot.Put(Toadstools, 13, 26);
    }

    private static void Bathing(Spot spot)
    {
        spot.Stack(BirdBath, Songbird, -18, 12);
        spot.Put(Flowers, 22, 6);
        spot.Put(Hedgehog, 13, 28);
    }

    private static void Weeding(Spot spot)
    {
        spot.Put(Sunflower, 30, 9);
        spot.Put(Wheelbarrow, -10, 7);
        spot.Put(spot.OneOf(Snail, Wellingtons), 9, 28);
    }

    private static void Visitors(Spot spot)
    {
        spot.Put(Shrub, -3, 1);
        spot.Put(Rabbit, -25, 25);
        spot.Put(Squirrel, 24, 23);
    }
}
