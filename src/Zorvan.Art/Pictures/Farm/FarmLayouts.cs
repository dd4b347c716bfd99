using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Farm.FarmAnimals;
using static Zorvan.Art.Pictures.Farm.FarmProps;

namespace Zorvan.Art.Pictures.Farm;

/// <summary>A farm and its fields.</summary>
internal static class FarmLayouts
{
    public static readonly Theme Theme = new("Farm", Mood.Daylight, Farmyard, Harvest, Orchard);

    private static readonly Prop[] Poultry = [Hen, Chicks, Goose, Rooster];
    private static readonly Group[] Yard = [RoosterOnHay, Dairy, PigsAtTrough, PumpkinHeap, Feeding];

    private static void Farmyard(Stage stage)
    {
        var width = stage.Width;
        Fields(stage, 216);
        stage.Put(Windmill, width - 76, 240, .9f);
        if (stage.IsWide) stage.Line(420, 700, 244, 56, .85f, FruitTree, House, FruitTree, Tree, Cypress, FruitTree);
        stage.Scatter(290, width - 8, 256, 272, .55f, Sheep, Sheep, Haystack, Goat);
        stage.Put(Silo, 246, 306, 1.15f);
        stage.Put(Barn, 122, 318, 1.45f);
        stage.Scatter(286, width - 6, 330, 340, .95f, Cow, Horse, Cow);
        stage.RailFence(276, width + 20, 356, 32);
        stage.Earth($"M70 318H176C220 380 {width * .7f} 370 {width + 20} 420V630H-20V420Q60 380 70 318Z", Rgb(0xeed09a));
        stage.Put(Haystack, 34, 352);
        stage.Stack(stage.Put(HayBale, 226, 346, .9f), Cat);
        stage.Put(Tractor, 112, 446, 1.2f);
        stage.Put(HenHouse, width - 56, 446, 1.15f);
        stage.Scatter(190, width - 100, 420, 446, 1.05f, Farmer, WaterPump, Dog, Goat, Sack);
        stage.Scatter(14, width - 14, 482, 504, 1.05f, [.. Poultry, Sheep, Bucket, Pig]);
        stage.Groups(0, width, 566, 1.25f, Yard);
        stage.Fringe(Leaf);
    }

    private static void Harvest(Stage stage)
    {
        var width = stage.Width;
        Fields(stage, 206);
        stage.Put(Barn, width - 110, 240, .66f);
        stage.Put(Silo, width - 52, 240, .6f);
        Wheat(stage, 250);
        stage.Put(Windmill, 88, 290, 1.3f);
        stage.Scatter(180, width - 8, 278, 300, .7f, Haystack, HayBale, Haystack, HayBale);
        stage.Put(Scarecrow, width - 60, 392, 1.2f);
        stage.Line(16, width * .24f, 388, 26, 1.05f, Maize);
        stage.Stock(stage.Put(Trailer, width / 2 - 50, 390, 1.1f, mirrored: false), .85f, HayBale, Pumpkin);
        stage.Perch(Tractor, width / 2 + 56, 392, 1.1f, mirrored: false);
        stage.Meadow(410);
        stage.RailFence(-10, width + 20, 438, 32);
        stage.Line(width * .7f, width, 462, 34, 1, Sunflower);
        stage.Scatter(10, width * .66f, 484, 500, 1.1f, Cow, Farmer, Sheep, Goat, Goose);
        stage.Row(width * .68f, width - 8, 500, 1, Pumpkin, Hen, Rabbit);
        stage.Groups(0, width, 568, 1.2f, Yard);
        stage.Fringe(Leaf);
    }

    private static void Orchard(Stage stage)
    {
        Fields(stage, 196);
        stage.Put(House, 250, 250, .8f);
        stage.Put(Barn, 356, 254, .8f);
        stage.Put(Windmill, 470, 226, .6f);
        stage.Line(40, 180, 262, 62, 1.05f, FruitTree);
        stage.RailFence(200, 540, 282, 24);
        stage.Put(FruitTree, 70, 380, 1.85f);
        stage.Scatter(150, 512, 328, 346, .95f, Horse, Cow, Sheep, Sheep);
        stage.Row(10, 190, 402, .95f, Basket, FruitCrate, Child, Rabbit);
        stage.Pond(372, 432, 128, 54);
        stage.Scatter(276, 470, 424, 456, 1.05f, Duck);
        stage.Put(Goose, 224, 430, 1.1f);
        stage.Rocks(460, 530, 480, .6f);
        stage.Put(HenHouse, 52, 496, 1.1f);
        stage.Scatter(96, 270, 486, 506, 1.05f, Poultry);
        stage.Groups(0, 520, 568, 1.25f, Yard);
        stage.Fringe(Leaf);
        stage.Bough(onRight: true);
    }

    private static void Fields(Stage stage, float horizon)
    {
        var width = stage.Width;
        stage.Sky(horizon, sunAcross: .4f);
        stage.Hills(horizon, 74, Leaf);
        stage.Put(stage.Dice.OneOf<Prop>(HotAirBalloon, Biplane), width * .6f, 96, .95f);
        stage.Scatter(width * .26f, width * .26f + 110, 40, 80, .85f, FlyingBird);
        stage.Haze = .25f;
        stage.Line(16, width, horizon + 6, 66, .45f, Tree, Cypress, Tree);
        stage.Haze = 0;
        stage.Meadow(horizon + 2);
    }

    private static void Wheat(Stage stage, float top) => stage.Paint(pen =>
    {
        pen.Gradient(stage.Ground(top), Straw.Lighter(.35f), Gold.Lighter(.2f), Wood);
        for (var i = 0; i < stage.Width * .6f; i++)
        {
            var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(top + 18, top + 170));
            pen.Line(Path("M0 0v-10M-2-10l2 3l2-3M-2-6l2 3l2-3").At(x, y, 8, y / 330), i % 2 == 0 ? Wood.Faded(.6f) : Cream.Faded(.7f), 1);
        }
    });

    private static void RoosterOnHay(Spot spot)
    {
        spot.Stack(HayBale, Rooster, -22, 6);
        spot.Put(HayBale, 28, 0);
        spot.Put(Chicks, 14, 28);
    }

    private static void Dairy(Spot spot)
    {
        spot.Put(MilkChurn, -38, 2);
        spot.Put(MilkChurn, -12, 8);
        spot.Put(Cat, 30, 26);
        spot.Put(Mouse, -30, 30);
    }

    private static void PigsAtTrough(Spot spot)
    {
        spot.Put(Trough, 18, -2);
        spot.Put(Pig, -26, 22);
        spot.Put(Hen, 36, 28);
    }

    private static void PumpkinHeap(Spot spot)
    {
        spot.Stack(Crate, Pumpkin, -24, 0);
        spot.Put(Sack, 28, 2);
        spot.Put(Pumpkin, 0, 28);
    }

    private static void Feeding(Spot spot)
    {
        spot.Put(Child, -34, 20);
        spot.Put(Sheep, 24, 6);
        spot.Put(Basket, 4, 30);
    }
}
