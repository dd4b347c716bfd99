using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Camp.CampProps;
using static Zorvan.Art.Pictures.Camp.ForestAnimals;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Camp;

/// <summary>A camp site in the mountains.</summary>
internal static class CampLayouts
{
    public static readonly Theme Theme = new("Camp", Mood.DayAndDusk, Lakeside, Clearing, Riverbank);

    private static readonly Prop[] Wildlife = [Fox, Rabbit, Raccoon, Squirrel, Hedgehog, Toadstools, Flowers];
    private static readonly Prop[] Picnic = [Flask, Mug, Basket, Lantern];
    private static readonly Group[] Pitches = [Kit, Raid, OwlsPerch, Stargazing, Singalong];

    private static void Lakeside(Stage stage)
    {
        var width = stage.Width;
        Wilderness(stage, 214);
        stage.Sea(222, 400);
        stage.Paint(pen => pen.Shape("M-10 226Q120 220 190 284Q100 302-10 296Z", Grass));
        stage.Put(Pine, 20, 256, .9f);
        stage.Put(LogCabin, 88, 276, .85f);
        stage.Put(Deer, 156, 284, .6f);
        stage.Rocks(0, 170, 298, .5f);
        stage.Scatter(220, width - 64, 268, 290, .8f, Canoe, Duck, Duck);
        stage.Scatter(110, width - 110, 336, 350, .95f, Canoe, Duck);
        stage.Meadow(372);
        stage.Put(Pine, width - 26, 410, 1.7f);
        stage.Put(Angler, 50, 400, .95f, mirrored: false);
        stage.Put(RidgeTent, width - 104, 452, 1.35f);
        stage.Scatter(110, width - 200, 428, 440, 1.1f, DomeTent, Backpack, Signpost, RidgeTent);
        Fireside(stage, width / 2 - 20, 502);
        stage.Scatter(8, width / 2 - 120, 480, 500, 1.05f, Wildlife);
        stage.Scatter(width / 2 + 80, width - 8, 490, 506, 1.05f, Wildlife);
        stage.Groups(0, width, 568, 1.2f, Pitches);
        stage.Fringe(Leaf);
    }

    private static void Clearing(Stage stage)
    {
        var width = stage.Width;
        Wilderness(stage, 200);
        stage.Meadow(208);
        stage.Line(0, width + 20, 272, 58, 1.25f, Pine, Pine, Tree);
        stage.Bunting(new SKPoint(0, 196), new SKPoint(width, 202), 12);
        stage.Earth(Oval(width / 2, 456, width * .42f, 84), Rgb(0xe6c994));
        stage.Scatter(10, width - 10, 290, 304, .85f, Deer, Shrub, Bear, Shrub, Fox);
        stage.Put(Caravan, 104, 392, 1.35f, mirrored: false);
        stage.Scatter(220, width - 8, 376, 396, 1.2f, RidgeTent, DomeTent, Hiker);
        stage.Stock(stage.Put(PicnicTable, width - 76, 486, 1.25f), .85f, Picnic);
        Fireside(stage, width / 2 - 24, 490);
        stage.Scatter(8, width / 2 - 124, 470, 496, 1.05f, Bicycle, Dog, Backpack, Bucket);
        if (stage.IsWide) stage.Scatter(560, 800, 470, 496, 1.05f, Wildlife);
        stage.Groups(0, width, 568, 1.2f, Pitches);
        stage.Fringe(Leaf);
    }

    private static void Riverbank(Stage stage)
    {
        Wilderness(stage, 210);
        stage.Meadow(216);
        River(stage);
        stage.Line(10, 130, 270, 44, 1.05f, Pine);
        stage.Put(Pine, 496, 290, 1.4f);
        stage.Put(LogCabin, 404, 312, 1.15f);
        stage.Scatter(10, 176, 310, 326, .95f, Bear, Deer, Shrub);
        stage.Put(Duck, 252, 316, .9f);
        stage.Put(Canoe, 290, 384, .95f);
        stage.Put(Angler, 462, 398, .95f, mirrored: true);
        stage.Put(RidgeTent, 80, 412, 1.2f);
        stage.Put(Backpack, 162, 396);
        stage.Put(Duck, 440, 456, 1.05f);
        stage.Rocks(226, 286, 226, .4f);
        Fireside(stage, 130, 500);
        stage.Scatter(240, 400, 504, 516, 1.05f, Wildlife);
        stage.Groups(0, 520, 570, 1.2f, Pitches);
        stage.Fringe(Leaf);
    }

    private static void Wilderness(Stage stage, float horizon)
    {
        stage.Sky(horizon, sunAcross: .24f);
        stage.Mountains(horizon, 136);
        stage.Put(stage.Dice.OneOf<Prop>(HotAirBalloon, Kite), stage.Width * .82f, 96, .9f);
        stage.Scatter(stage.Width * .42f, stage.Width * .42f + 130, 40, 66, .85f, FlyingBird);
        stage.Haze = .28f;
        stage.Line(4, stage.Width + 10, horizon + 16, 30, .52f, Pine);
        stage.Haze = 0;
    }

    private static void River(Stage stage) => stage.Paint(pen =>
    {
        Figure water = "M236 220C170 290 190 360 250 410S420 490 530 520V430C430 410 330 350 306 310S280 250 270 220Z";
        pen.Line(water, Rope, 9);
        pen.Luminous(() => pen.Gradient(water, stage.Mood.Water));
        pen.Clip(water, () =>
        {
            for (var i = 0; i < 70; i++)
                pen.Line($"M{stage.Dice.Between(190, 520)} {stage.Dice.Between(220, 520)}q6 3 12 0t12 0", White.Faded(.4f));
        });
    });

    private static void Fireside(Stage stage, float x, float y)
    {
        stage.Put(Camper, x - 62, y - 4, 1.1f, mirrored: false);
        stage.Put(Campfire, x, y, 1.1f);
        stage.Put(stage.Dice.OneOf<Prop>(Camper, Person), x + 64, y - 2, 1.05f, mirrored: true);
    }

    private static void Kit(Spot spot)
    {
        spot.Put(Backpack, -32, 10);
        spot.Stack(Stump, Lantern, 26, 12);
        spot.Put(Flask, -4, 30);
    }

    private static void Raid(Spot spot)
    {
        spot.Stack(CoolBox, Songbird, 26, 10);
        spot.Put(Raccoon, -22, 26);
    }

    private static void OwlsPerch(Spot spot)
    {
        spot.Stack(Stump, Owl, -26, 14);
        spot.Put(Flowers, 26, 2);
        spot.Put(Toadstools, 18, 30);
    }

    private static void Stargazing(Spot spot)
    {
        spot.Put(Telescope, -26, 18);
        spot.Put(Fox, 28, 28);
    }

    private static void Singalong(Spot spot)
    {
        spot.Stack(Log, Squirrel, 16, 12);
        spot.Put(Guitar, -38, 24);
        spot.Put(Mug, 4, 32);
    }
}
