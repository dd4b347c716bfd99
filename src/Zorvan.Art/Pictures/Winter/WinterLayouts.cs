using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Winter.WinterBuildings;
using static Zorvan.Art.Pictures.Winter.WinterProps;

namespace Zorvan.Art.Pictures.Winter;

/// <summary>A mountain village under snow.</summary>
internal static class WinterLayouts
{
    public static readonly Theme Theme = new("Winter", Mood.DayAndDusk, Village, SkatingPond, SkiSlope);

    private static readonly Group[] Doorsteps = [BuildingASnowman, Parcels, Firewood, SnowballFight, PenguinWalk];

    private static void Village(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Peaks(stage, 230);
        stage.Put(Belfry, middle - 96, 282, 1.05f);
        stage.Haze = .12f;
        stage.Line(30, width, 270, 86, .66f, Chalet, SnowyPine, Chalet);
        stage.Haze = 0;
        Drift(stage, 300);
        stage.Line(58, middle - 100, 360, 132, 1.1f, Chalet);
        stage.Line(stage.IsWide ? 630 : 456, width, 360, 132, 1.1f, Chalet);
        stage.Put(SnowyPine, middle - 118, 364, .9f);
        stage.Put(SnowyPine, middle + 112, 362, .8f);
        stage.Put(FestiveTree, middle, 412, 1.9f);
        stage.Row(middle - 60, middle + 60, 424, .85f, Present);
        stage.Row(10, middle - 70, 400, .8f, StreetLamp, Postbox, Villager, CandyCane, Husky);
        stage.Row(middle + 70, width - 10, 400, .8f, StreetLamp, Snowman, LogPile, Snowballer, Bench);
        Drift(stage, 446);
        SleighRide(stage, 70, 494);
        stage.Scatter(220, width - 10, 480, 500, 1, Villager, Tobogganer, Rabbit, Signpost, Husky);
        stage.Groups(0, width, 568, 1.2f, Doorsteps);
        Snowfall(stage);
    }

    private static void SkatingPond(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Peaks(stage, 206);
        stage.Line(50, width, 274, 96, .82f, Chalet, Chalet, SnowyPine);
        Drift(stage, 290);
        stage.Paint(pen => pen.Luminous(() => pen.Oval(middle, 426, middle - 22, 86, Rgb(0x9fd8f8), () =>
        {
            for (var x = 60; x < width; x += 64)
                pen.Line($"M{x} {stage.Dice.Between(370, 490)}q30 16 56 0t-10-8", White.Faded(.6f), 1.3f);
        })));
        stage.Put(CocoaHut, 66, 356, 1.05f);
        stage.Put(FestiveTree, width - 52, 360, 1.25f);
        stage.Row(130, width - 100, 330, .72f, StreetLamp, Bench, Snowman, Reindeer, Villager, Postbox);
        stage.Scatter(120, width - 110, 398, 420, .9f, Skater, Skater, Penguin);
        stage.Scatter(50, width - 50, 462, 484, 1.05f, Skater, Penguin, Skater, Tobogganer);
        stage.Groups(0, width, 570, 1.2f, Doorsteps);
        Snowfall(stage);
    }

    private static void SkiSlope(Stage stage)
    {
        stage.Sky(260, sunAcross: .82f);
        stage.Mountains(270, 190);
        stage.Paint(pen => pen.Line("M0 24L520 128", Iron, 1.6f));
        foreach (var x in (float[])[80, 250, 420]) stage.Perch(CableCar, x, 24 + x / 5, 1.1f);
        Drift(stage, "M-10 180Q200 210 530 310V630H-10Z");
        for (var x = 10f; x < 520; x += stage.Dice.Between(20, 44))
            stage.Put(SnowyPine, x, stage.Dice.Around(202, 8) + x * .22f, stage.Dice.Between(.5f, .85f));
        stage.Put(Chalet, 440, 376, 1.15f);
        Drift(stage, "M-10 270Q220 310 530 420V630H-10Z");
        foreach (var x in (float[])[50, 170, 290])
        {
            stage.Put(SlalomFlag, x + 46, 292 + x * .26f, .9f, mirrored: false);
            stage.Put(Skier, x, 318 + x * .26f, .9f, mirrored: false);
        }
        stage.Put(SkisInSnow, 494, 420);
        stage.Put(Reindeer, 400, 440);
        Drift(stage, "M-10 400Q220 430 530 490V630H-10Z");
        stage.Put(SnowyPine, 24, 450, 1.15f);
        stage.Put(Tobogganer, 110, 452, 1.05f);
        stage.Put(Igloo, 220, 484, 1.1f);
        stage.Scatter(276, 510, 496, 510, 1, Penguin, Signpost, Husky, Rabbit);
        stage.Scatter(14, 170, 496, 506, 1, Snowballs, Sledge, Songbird);
        stage.Groups(0, 520, 570, 1.2f, Doorsteps);
        Snowfall(stage);
    }

    private static void Peaks(Stage stage, float horizon)
    {
        stage.Sky(horizon);
        stage.Mountains(horizon, 140);
        stage.Put(HotAirBalloon, stage.Width * .6f, 96, .85f);
        stage.Put(FlyingBird, stage.Width * .14f, 56, .9f);
        Drift(stage, horizon - 4);
        stage.Haze = .25f;
        stage.Line(10, stage.Width, horizon + 8, 44, .48f, SnowyPine);
        stage.Haze = 0;
    }

    private static void SleighRide(Stage stage, float x, float y)
    {
        var sleigh = stage.Put(Sleigh, x, y, 1.1f, mirrored: false);
        stage.Stock(sleigh, .7f, Present);
        stage.Put(Reindeer, x + 92, y, 1.1f, mirrored: false);
    }

    private static void Drift(Stage stage, float top) => Drift(stage, stage.Ground(top, roll: 22));

    private static void Drift(Stage stage, Figure snow) => stage.Paint(pen => pen.Luminous(() =>
    {
        // Under a warm light white turns grey; snow takes its shade from the sky instead.
        var shade = Rgb(0xb4c8ee).Mix(stage.Mood.Sky[0], .15f);
        pen.Line(snow.At(0, -3), shade.Faded(.45f), 12);
        pen.Gradient(snow, White, White.Mix(shade, .4f), White.Mix(shade, .6f));
    }));

    private static void Snowfall(Stage stage) => stage.Paint(pen =>
    {
        for (var flake = 0; flake < stage.Width / 4; flake++)
            pen.Dot(stage.Dice.Between(0, stage.Width), stage.Dice.Between(0, Scene.Height), stage.Dice.Between(.9f, 2.1f),
                White.Faded(.85f));
    });

    private static void BuildingASnowman(Spot spot)
    {
        spot.Put(Snowman, 22, 16);
        spot.Put(Snowballer, -36, 24);
        spot.Put(Bucket, 46, 30);
    }

    private static void Parcels(Spot spot)
    {
        spot.Put(CandyCane, 36, 4);
        spot.Stack(Sledge, Present, -22, 10);
        spot.Put(Cat, 20, 30);
    }

    private static void Firewood(Spot spot)
    {
        spot.Stack(LogPile, Songbird, -26, 8);
        spot.Put(Lantern, 34, 8);
        spot.Put(Squirrel, 6, 30);
    }

    private static void SnowballFight(Spot spot)
    {
        spot.Put(Snowballs, 4, -2);
        spot.Put(Snowballer, -38, 24);
        spot.Put(Husky, 36, 28);
    }

    private static void PenguinWalk(Spot spot)
    {
        spot.Put(SkisInSnow, 0, 0);
        spot.Put(Penguin, -34, 22);
        spot.Put(Penguin, 32, 28);
    }
}
