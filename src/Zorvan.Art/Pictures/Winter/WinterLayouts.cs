using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Winter.WinterBuildings;
using static Zorvan.Art.Pictures.Winter.WinterProps;

namespace Zorvan.Art.Pictures.Winter;

/// <summary>A mountain village under snow.</summary>
internal static class WinterLayouts
{
    public static readonly Theme Theme = new("Winter", Mood.DayAndDusk, Village, SkatingPond, SkiSlope, SledgingHill, ChristmasMarket, Igloos);

    private static readonly SKColor Rut = Rgb(0xa9bdea);
    private static readonly Group[] Games = [BuildingASnowman, SnowballFight, PenguinWalk];
    private static readonly Group[] Doorsteps = [Parcels, Firewood, Posting];

    // The market's own knots of people, so that its stalls don't bring back the same doorsteps and games three times over.
    private static readonly Group[] Stalls = [Shopping, Skates];

    /// <summary>
    /// The village green in snow: the belfry and far chalets under the peaks, a row of chalets with their doorsteps behind, games and
    /// errands in the middle and a snowball game right in front, a snowy pine and the fence framing the near corners.
    /// </summary>
    private static void Village(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        float Across(float share) => heroOnLeft ? width * share : width * (1 - share);
        const float horizon = 230;
        Peaks(stage, horizon);
        stage.Paint(pen => pen.Line($"M-10 {horizon - 60}L{width + 10} {horizon - 130}", Iron, 1.4f));
        foreach (var share in (float[])[.22f, .74f]) stage.Perch(CableCar, width * share, horizon - 60 - 70 * share, .75f);
        stage.Flock(Robin, 2, Across(.3f), 120, 1.1f, mirrored: !heroOnLeft);
        Drift(stage, 270);
        stage.Haze = .16f;
        stage.Put(Belfry, Across(.56f), 290, .62f);
        stage.Clump(Across(.86f), 292, 40, .62f, SnowyPine);
        stage.Haze = 0;
        stage.Put(Chalet, Across(.2f), 346, .9f);
        stage.Put(Chalet, Across(.8f), 352, .84f);
        stage.Put(FestiveTree, Across(.5f), 356, 1.05f);
        stage.Put(Postbox, Across(.62f), 372, 1);
        stage.Put(Reindeer, Across(.8f), 410, .9f);
        stage.Back(width * .3f, width * .7f, 428, Doorsteps);
        stage.Middle(0, width, 494, [.. Games, .. Doorsteps]);
        stage.Hero(heroOnLeft, Scene.Height - 20, Games);
        stage.Put(SnowyPine, heroOnLeft ? width + 20 : -20, 700, 2.3f);
        stage.Railing(!heroOnLeft, 130, Wood.Darker(.2f));
        Snowfall(stage);
    }

    private static void SkatingPond(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Peaks(stage, 206);
        stage.Put(Chalet, middle + 60, 262, .62f);
        stage.Put(Chalet, middle - 10, 280, .85f);
        if (stage.IsWide) stage.Put(Belfry, 690, 280, 1);
        if (stage.IsWide) stage.Put(Chalet, 750, 292, .85f);
        Drift(stage, 290);
        stage.Clump(middle - 170, 296, 76, 1.3f, SnowyPine);
        Ice(stage, middle + 10, 430, middle - 30);
        stage.Put(CocoaHut, 72, 368, 1.15f);
        stage.Put(Villager, 136, 372, .85f, mirrored: true);
        stage.Put(FestiveTree, width - 56, 362, 1.55f);
        stage.Place(width - 140, 322, .75f, Doorsteps);
        stage.Put(Reindeer, middle + 50, 326, .7f);
        stage.Put(StreetLamp, middle - 62, 336, .85f);
        stage.StackOnce(stage.Put(Bench, middle - 26, 338, .75f), Cat);
        stage.Flock(Penguin, 3, middle + 130, 410, .9f);
        stage.Put(Skater, middle - 70, 432, .95f, mirrored: false);
        stage.Put(Skater, middle - 32, 436, .8f, mirrored: true);
        if (stage.IsWide) stage.Flock(Skater, 3, 270, 470, 1.1f);
        stage.Put(Tobogganer, middle + 160, 470);
        stage.Put(Skater, middle + 56, 494, 1.15f);
        Drift(stage, $"M-10 486Q{width * .3f} 490 {width * .62f} 630H-10Z");
        stage.Place(110, 556, 1.3f, Games);
        if (stage.IsWide) stage.Place(350, 572, 1.25f, Doorsteps);
        if (stage.IsWide) stage.Place(600, 566, 1.25f, Games);
        stage.Place(width - 180, 568, 1.25f, Doorsteps);
        stage.Put(SnowyPine, width - 16, 660, 2.1f);
        Snowfall(stage);
    }

    /// <summary>A ski run coming down the slope at the viewer: slalom flags on either side, smaller and hazier towards the top.</summary>
    private static void SkiSlope(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        stage.Sky(260, sunAcross: .82f);
        stage.Mountains(270, 190);
        stage.Paint(pen => pen.Line($"M0 24L{width} {24 + width / 5}", Iron, 1.6f));
        foreach (var share in (float[])[.17f, .52f, .83f]) stage.Perch(CableCar, width * share, 24 + width * share / 5, 1.3f - share * .5f);
        stage.Put(Robin, width * .67f, 214, .75f);
        stage.Flock(Robin, 2, width * .63f, 44, .9f);
        stage.Put(Robin, width * .3f, 140, .85f);
        Drift(stage, $"M-10 220Q{width * .4f} 200 {width + 10} 240V630H-10Z");

        var run = new GroundLine(width * .44f, Scene.Height + 40, width * dice.Between(.5f, .62f), 190, 1.85f);
        stage.Paint(pen => pen.Luminous(() => pen.Gradient(run.Beside(-90).Strip(180, 12, .95f), Rut.Faded(.1f), Rut.Faded(.45f))));
        Tracks(stage, $"M{run.At(12, -20)}Q{run.At(3, -70)} {run.At(1.6f, 30)}T{run.At(.95f, -40)}");

        var slope = new FarToNear(stage, run);
        slope.Along(run, [9], -300, Chalet);
        foreach (var (depth, side) in ((float, float)[])[(8, 1), (6, -1), (4.6f, 1), (3.5f, -1), (2.6f, 1), (1.9f, -1), (1.35f, 1)])
            slope.Along(run, [depth], side * 105, SlalomFlag);
        slope.Along(run, [4.4f, 2.2f], 0, Skier);
        slope.Along(run, [1.6f], -30, Tobogganer);
        foreach (var (depth, aside) in ((float, float)[])[(8.5f, 520), (5.5f, -420), (3.2f, 380), (2.2f, -330)])
            slope.Then(run.At(depth).Y, () => stage.Clump(run.At(depth, aside).X, run.At(depth).Y, 40, run.ScaleAt(depth) * 1.6f, SnowyPine));
        slope.Along(run, [5f], 260, Reindeer);
        slope.Along(run, [3.8f], -240, SkisInSnow, CocoaHut);
        slope.GroupsAlong(run.Beside(-260), [1.5f], 0, Firewood, Parcels);
        slope.GroupsAlong(run.Beside(280), [1.9f], 0, SnowballFight, BuildingASnowman);
        slope.Along(run, [2.8f], 230, Igloo);
        slope.Then(run.At(2.7f).Y, () => stage.Flock(Penguin, 3, run.At(2.7f, 290).X, run.At(2.7f).Y + 6, run.ScaleAt(2.7f) * 1.3f));
        slope.GroupsAlong(run.Beside(240), [1.15f], 0, BuildingASnowman, SnowballFight);
        slope.Along(run, [1.2f], -260, Rabbit);
        slope.Along(run, [2.4f, 1.45f], -170, Husky, Sledge, Villager);
        slope.Along(run, [3.3f, 1.6f], 150, Postbox, LogPile, Snowballer);
        if (stage.IsWide) slope.GroupsAlong(run.Beside(-560), [1.6f], 0, Games);
        if (stage.IsWide) slope.GroupsAlong(run.Beside(580), [1.4f], 0, Games);
        slope.Finish();
        stage.Hero(dice.Chance(), Scene.Height - 18, Games);
        stage.Put(SnowyPine, 6, 690, 1.9f);
        stage.Put(SnowyPine, width + 20, 700, 2.4f);
        Snowfall(stage);
    }

    /// <summary>A hill that falls across the picture, sledges racing down it past the families at its foot.</summary>
    private static void SledgingHill(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var fromLeft = dice.Chance();
        float Across(float share) => fromLeft ? width * share : width * (1 - share);

        Peaks(stage, 220);
        stage.Put(Belfry, Across(.8f), 246, .8f);
        stage.Put(Chalet, Across(.68f), 250, .58f);
        stage.Put(Chalet, Across(.92f), 258, .66f);
        var (high, low) = fromLeft ? (250f, 420f) : (420f, 250f);
        Drift(stage, $"M-10 {high}Q{width * .5f} {(high + low) / 2 - 30} {width + 10} {low}V630H-10Z");
        Tracks(stage, Path($"M{Across(.05f)} {high + 10}Q{width * .5f} {(high + low) / 2} {Across(.95f)} {low + 20}"));
        stage.Clump(Across(.12f), high + 30, 50, 1.05f, SnowyPine);
        stage.Put(Tobogganer, Across(.3f), (high * .7f + low * .3f) + 4, .75f, mirrored: !fromLeft);
        stage.Put(Skier, Across(.5f), (high + low) / 2 + 6, .85f, mirrored: !fromLeft);
        stage.Put(Tobogganer, Across(.68f), (high * .3f + low * .7f) + 16, .95f, mirrored: !fromLeft);
        stage.Put(SlalomFlag, Across(.42f), (high + low) / 2 - 10, .8f);
        stage.Put(SlalomFlag, Across(.6f), (high * .4f + low * .6f) + 2, .85f);
        stage.Put(CocoaHut, Across(.86f), Math.Max(high, low) + 56, 1.1f);
        stage.Scatter(10, width - 10, 470, 480, 1, SkisInSnow, Snowballs, Lantern, Penguin);
        stage.Place(Across(.3f), 500, 1.15f, Doorsteps);
        stage.PutOnce(Sledge, Across(.55f), 500, 1.05f);
        stage.Place(Across(.75f), 560, 1.3f, Games);
        stage.Place(Across(.2f), 580, 1.3f, [.. Games, Skates]);
        stage.Put(SnowyPine, Across(1) + (fromLeft ? 14 : -14), 660, 2.3f);
        Snowfall(stage);
    }

    /// <summary>A Christmas market in the square: huts round the big tree, carollers and shoppers in knots, lanterns overhead.</summary>
    private static void ChristmasMarket(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var treeAt = dice.Between(.38f, .62f) * width;
        Peaks(stage, 214);
        stage.Haze = .14f;
        stage.Line(20, width, 262, 84, .62f, Chalet);
        stage.Put(Belfry, treeAt < width / 2 ? width * .82f : width * .18f, 262, .9f);
        stage.Haze = 0;
        Drift(stage, 290);
        stage.Put(CocoaHut, treeAt - 150, 350, .95f);
        stage.Put(CocoaHut, treeAt + 150, 356, .95f);
        stage.Put(FestiveTree, treeAt, 400, 2);
        stage.Place(treeAt, 396, .85f, Presents);
        stage.Bunting(new SKPoint(0, 170), new SKPoint(width, 190), 34);
        stage.Scatter(Math.Max(10, treeAt - 240), treeAt - 70, 404, 420, .9f, Villager, Husky, Lantern, Reindeer);
        stage.Scatter(treeAt + 70, Math.Min(width - 10, treeAt + 240), 404, 420, .9f, Postbox, CandyCane, Villager, Sledge);
        stage.Place(width * .2f, 490, 1.1f, Doorsteps);
        stage.Place(width * .8f, 496, 1.1f, Doorsteps);
        stage.Place(width * .5f, 520, 1.15f, [.. Games, .. Stalls]);
        stage.Place(width * .18f, 580, 1.3f, Games);
        stage.Place(width * .78f, 584, 1.3f, [.. Doorsteps, .. Stalls]);
        stage.Put(SnowyPine, treeAt < width / 2 ? width + 10 : -10, 660, 2.2f);
        Snowfall(stage);
    }

    /// <summary>Far out on the ice: igloos in a cluster, the penguins and huskies round them and empty snow all about.</summary>
    private static void Igloos(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var campAt = dice.Between(.3f, .7f) * width;
        Peaks(stage, 240);
        Lift(stage, 150);
        Drift(stage, 300);
        var (lodge, wood) = campAt < width / 2 ? (width * .86f, width * .12f) : (width * .14f, width * .88f);
        stage.Put(Chalet, lodge, 318, 1);
        stage.Clump(wood, 322, 40, 1.35f, SnowyPine);
        stage.Put(Igloo, campAt - 60, 360, 1.2f);
        stage.Put(Igloo, campAt + 50, 376, 1.45f);
        stage.Put(SkisInSnow, campAt - 130, 380, 1);
        stage.Stock(stage.Put(Sledge, campAt + 150, 390, 1.1f), .8f, Present);
        stage.Flock(Penguin, 4, campAt - 20, 420, 1, mirrored: dice.Chance());
        stage.Put(Husky, campAt + 100, 430, 1.05f);
        stage.Put(Snowman, width * .12f, 440, 1.1f);
        var slope = campAt < width / 2 ? width * .78f : width * .22f;
        stage.Scatter(slope - 100, slope + 100, 318, 336, .8f, Skier, SlalomFlag, Reindeer, Skier);
        stage.Middle(0, width, 500, [.. Doorsteps, PenguinWalk]);
        stage.Hero(campAt > width / 2, Scene.Height - 20, Games);
        stage.Put(SnowyPine, campAt > width / 2 ? width + 16 : -16, 660, 2.2f);
        Snowfall(stage);
    }

    /// <summary>A cable car's rope rising across the picture to the peaks, with the cars on it at even steps.</summary>
    private static void Lift(Stage stage, float y)
    {
        var (width, rise) = (stage.Width, stage.Width / 5);
        stage.Paint(pen => pen.Line($"M0 {y + rise}L{width} {y}", Iron, 1.6f));
        foreach (var share in (float[])[.18f, .5f, .82f]) stage.Perch(CableCar, width * share, y + rise * (1 - share), 1.1f - share * .3f);
    }

    private static void Peaks(Stage stage, float horizon)
    {
        stage.Sky(horizon);
        stage.Mountains(horizon, 140);
        stage.Put(Robin, stage.Width * .6f, 96, .85f);
        stage.Flock(Robin, 2, stage.Width * .2f, 62, .9f);
        stage.Put(Robin, stage.Width * .86f, 136, .85f);
        Drift(stage, horizon - 4);
        stage.FarWoods(horizon + 8, .48f, SnowyPine);
    }

    private static void Lane(Stage stage, float x)
    {
        var lane = Path("M-10 312C-70 370-150 420-250 630H60C-30 520-10 400 14 312Z").At(x, 0);
        stage.Paint(pen => pen.Gradient(lane, Rut.Faded(.15f), Rut.Faded(.7f)));
        Tracks(stage, Path("M0 320C-40 400-110 470-130 630M6 320C-20 400-60 470-50 630").At(x, 0));
    }

    private static void Tracks(Stage stage, Figure way) => stage.Paint(pen => pen.Line(way + way.At(4, 4), Rut, 1.8f));

    private static void Ice(Stage stage, float x, float y, float across) => stage.Paint(pen => pen.Luminous(() =>
    {
        var outline = Path("M-100 0C-96-60-60-70-20-80S96-96 100-10S60 96 10 92S-104 60-100 0Z").Stretched(across / 100, 1).At(x, y);
        pen.Line(outline, White, 14);
        pen.Gradient(outline, Rgb(0xb8e4fa), Rgb(0x62b2ec));
        pen.Clip(outline, () =>
        {
            pen.Line(outline.At(0, 5), Blue.Faded(.25f), 9);
            for (var left = x - across; left < x + across; left += 84)
            {
                pen.Fill($"M{left + 70} {y - 100}h{stage.Dice.Between(10, 34)}l-110 200h-20Z", White.Faded(.16f));
                pen.Line($"M{left} {stage.Dice.Around(y, 60)}q30 16 56 0t-10-8", White.Faded(.7f), 1.3f);
            }
        });
    }));

    private static void SleighRide(Stage stage, float x, float y, float scale = 1.25f)
    {
        var size = scale / 1.25f;
        stage.Paint(pen => pen.Line(Path("M30-34q40 14 74-8").At(x, y, 0, size), Red, 2 * size));
        stage.Stock(stage.Put(Sleigh, x, y, scale, mirrored: false), .75f * size, Present);
        stage.Perch(Reindeer, x + 100 * size, y, 1.2f * size, mirrored: false).IsSupport = true;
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
        spot.Put(Villager, 44, 10);
        spot.Put(Snowman, 4, 18, 1.1f);
        spot.Put(Snowballer, -38, 26);
        spot.Put(Bucket, 30, 28, .8f);
    }

    private static void SnowballFight(Spot spot)
    {
        spot.Put(Snowballer, 38, 10, .95f);
        spot.Put(Snowballer, -36, 22);
        spot.Put(Snowballs, -12, 28, .8f);
        spot.Put(Husky, 36, 28, .85f);
    }

    private static void PenguinWalk(Spot spot)
    {
        spot.Put(Igloo, 10, 8, 1.1f);
        spot.Put(Penguin, -28, 22);
        spot.Put(Penguin, 6, 28, .7f);
    }

    private static void Presents(Spot spot)
    {
        spot.Put(Present, -32, 14);
        spot.Stack(Present, Present, 26, 16, .75f);
        spot.Put(Present, -6, 24, 1.15f);
    }

    private static void Parcels(Spot spot)
    {
        spot.Put(CandyCane, 20, 10);
        spot.Stack(Sledge, Present, -10, 18);
        spot.Put(Cat, 26, 26, .85f);
    }

    private static void Firewood(Spot spot)
    {
        spot.Put(SnowyPine, 14, 6, .7f);
        spot.Stack(LogPile, Songbird, -14, 16);
        spot.Put(Lantern, 14, 22, .7f);
        spot.Put(Squirrel, -32, 26);
    }

    private static void Posting(Spot spot)
    {
        spot.Put(Postbox, 14, 14);
        spot.Put(Snowballer, -22, 22);
        spot.Put(Husky, 30, 27, .8f);
    }

    private static void Shopping(Spot spot)
    {
        spot.Put(Shopper, -16, 12);
        spot.Put(Basket, 20, 22, .85f);
        spot.Put(Dog, 38, 28, .85f);
    }

    private static void Skates(Spot spot)
    {
        spot.Put(Skater, 10, 10);
        spot.Put(Child, -26, 20);
        spot.Put(Rabbit, 30, 28);
    }
}
