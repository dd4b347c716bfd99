using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Pictures.Common.Animals;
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
    public static readonly Theme Theme = new("Garden", Mood.Daylight, FrontGarden, LilyPond, Allotment);

    private static readonly Prop[] Border = [Lupins, Flowers, Sunflower, Shrub, Flowers];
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
        stage.Earth("M128 318H172C180 400 300 440 320 630H190C200 470 120 420 128 318Z", Rgb(0xf3dfb0));
        stage.Put(Birdhouse, 296, 330, 1.1f);
        stage.Line(20, 100, 342, 38, .95f, Border);
        stage.Line(206, width, 346, 42, .95f, Border);
        stage.Put(Swing, width - 84, 446, 1.05f);
        stage.Stack(stage.Put(Bench, 64, 414, 1.1f), SleepingCat);
        stage.Scatter(230, 380, 420, 440, 1.05f, Topiary, Beehive, ChildWithBalloon, Rabbit, Sunflower);
        stage.Put(Gardener, 168, 474, 1.15f);
        stage.Scatter(10, 140, 470, 490, 1.1f, Wheelbarrow, Lupins, Wellingtons);
        stage.Scatter(296, 512, 486, 500, 1, Flowers, Dog, BeachBall, Butterfly, Lupins);
        if (stage.IsWide) KitchenGarden(stage);
        stage.Groups(0, 200, 562, 1.25f, Corners[..2]);
        stage.Groups(316, width, 562, 1.25f, Corners[2..]);
        stage.Fringe(Leaf);
        stage.Put(Snail, 252, 586, 1.2f);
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
        stage.Line(14, middle - 70, 322, 44, .85f, Border);
        stage.Line(middle + 130, width, 322, 44, .85f, Border);
        stage.Pond(middle, 430, middle - 36, 96);
        Brook(stage, middle + 30);
        stage.Put(Footbridge, middle + 30, 326, .95f);
        stage.Put(Bulrushes, 62, 396, 1.1f);
        stage.Put(Bulrushes, width - 48, 420, 1.15f);
        stage.Put(Swan, middle - 110, 416, 1.15f);
        stage.Scatter(middle - 40, width - 84, 422, 440, 1, Duck, WaterLily, Duck);
        stage.Stack(stage.Put(LilyPad, middle, 496, 1.15f), Frog);
        stage.Scatter(84, middle - 34, 460, 484, 1.05f, WaterLily, Duck, LilyPad);
        stage.Scatter(middle + 36, width - 100, 472, 490, 1.05f, WaterLily, LilyPad);
        stage.Rocks(20, 100, 506, .6f);
        stage.Put(Lupins, width - 30, 520, 1.15f);
        stage.Groups(0, width, 568, 1.2f, Corners);
        stage.Fringe(Leaf);
        stage.Bough(onRight: true);
    }

    private static void Allotment(Stage stage)
    {
        Countryside(stage, 220);
        stage.Put(Greenhouse, 112, 306, 1.5f);
        stage.Put(Shed, 426, 304, 1.4f);
        stage.Line(230, 330, 300, 32, 1.15f, Sunflower);
        stage.Stack(stage.Put(Barrel, 346, 316), Cat);
        stage.Row(10, 200, 326, .9f, FlowerPot, Topiary, Beehive, Wellingtons);
        stage.Put(Birdhouse, 494, 346);
        Bed(stage, 20, 300, 388, TomatoPlant, TomatoPlant, Lupins);
        stage.Put(Gardener, 350, 416, 1.1f);
        stage.Put(Wheelbarrow, 450, 410, 1.15f);
        Bed(stage, 12, 290, 446, Cabbage, Cabbage, Rabbit, Cabbage);
        Bed(stage, 300, 510, 472, Flowers, Cabbage, Flowers);
        stage.Scatter(14, 250, 496, 510, 1.05f, Basket, Bee, Sack, Songbird, Butterfly);
        stage.Groups(0, 520, 568, 1.2f, Corners);
        stage.Fringe(Leaf);
    }

    private static void Countryside(Stage stage, float horizon)
    {
        var width = stage.Width;
        stage.Sky(horizon, sunAcross: .56f);
        stage.Hills(horizon, 80, Leaf);
        stage.Put(stage.Dice.OneOf<Prop>(HotAirBalloon, Kite), width * .68f, 100, .9f);
        stage.Put(FlyingBird, width * .4f, 66, .9f);
        stage.Scatter(width * .46f, width * .46f + 90, 130, 160, .85f, Insects);
        stage.Haze = .2f;
        stage.Line(10, width, horizon + 14, 54, .8f, Tree, Cypress, Tree);
        stage.Haze = 0;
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

    private static void Bed(Stage stage, float left, float right, float y, params Prop[] crops)
    {
        stage.Paint(pen => pen.Shape($"M{left + 10} {y - 16}H{right - 10}L{right} {y + 4}H{left}Z", Cocoa.Lighter(.12f)));
        stage.Row(left + 8, right - 8, y, 1.1f, crops);
        stage.Paint(pen => pen.Box(left, y + 3, right - left, 12, Wood, inside: () => pen.Boards(left, y, right - left, 16, 70, Wood)));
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
