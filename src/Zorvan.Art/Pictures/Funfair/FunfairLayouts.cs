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
using static Zorvan.Art.Pictures.Funfair.FunfairProps;
using static Zorvan.Art.Pictures.Harbour.HarbourProps;
using static Zorvan.Art.Pictures.Funfair.Rides;

namespace Zorvan.Art.Pictures.Funfair;

/// <summary>A travelling fair.</summary>
internal static class FunfairLayouts
{
    public static readonly Theme Theme = new("Funfair", Mood.DayAndDusk, Fairground, MerryGoRound, RollerCoaster, Picnic, BigTopNight, Seaside);

    private static readonly Group[] Sideshows = [Tickets, Snacks, TestOfStrength, BalloonSeller];
    private static readonly Group[] Acts = [PerformingSeal, Juggling, HookADuck];

    /// <summary>
    /// The fair seen from beside a sideshow: the big wheel and the tents behind, stalls with their customers along the middle, and a
    /// sideshow with its crowd right in front, the lawn's bushes framing the near corner.
    /// </summary>
    private static void Fairground(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        float Across(float share) => heroOnLeft ? width * share : width * (1 - share);
        const float horizon = 240;
        var hero = dice.OneOf(Sideshows);
        Group[] others = [.. Sideshows.Where(group => group != hero)];
        stage.Sky(horizon, sunAcross: heroOnLeft ? .78f : .22f);
        stage.Hills(horizon, 56, Leaf);
        stage.FarWoods(horizon + 6, .6f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 4);
        stage.Put(Kite, Across(.62f), 86, .95f);
        stage.Flock(LooseBalloon, 3, Across(.9f), 64, .85f, mirrored: heroOnLeft);
        stage.Put(LooseBalloon, Across(dice.Between(.44f, .5f)), dice.Between(134, 150), .9f);
        stage.Put(LooseBalloon, Across(dice.Between(.8f, .86f)), dice.Between(150, 176), .85f);
        stage.Haze = .16f;
        stage.Put(BigTop, Across(.66f), horizon + 44, .8f);
        stage.Put(HelterSkelter, Across(.93f), horizon + 52, .78f);
        stage.Haze = 0;
        Figure way = $"M{Across(.38f)} {horizon + 40}H{Across(.62f)}L{Across(1.1f)} {Scene.Height + 4}H{Across(-.1f)}Z";
        stage.Paint(pen =>
        {
            pen.Tube(way, Stone, 5);
            pen.Clip(way, () => Outdoors.Paving(pen, stage, horizon + 40, Scene.Height, Rgb(0xd6a08c)));
        });
        Wheel(stage, Across(.2f), horizon + 100, .94f);
        stage.Put(PrizeBooth, Across(.58f), horizon + 116, .84f);
        if (stage.IsWide) stage.Put(Carousel, width * .5f, horizon + 120, 1.2f);
        stage.Bunting(new SKPoint(Across(.3f), horizon + 18), new SKPoint(Across(1.02f), horizon + 40), 14);
        stage.Back(0, width, horizon + 152, [.. others, Family]);
        stage.Middle(0, width, horizon + 228, [Family, .. Acts]);
        stage.Hang(Across(.48f), Across(.94f), horizon + 266, horizon + 284, 1.2f, Popcorn, Pinwheel, BeachBall, Bucket, Dog);
        stage.Hero(heroOnLeft, Scene.Height - 22, hero);
        stage.Place(Across(.64f), Scene.Height - 30, Staging.HeroScale * .86f, [Family, .. Acts]);
        stage.Thicket(heroOnLeft ? width + 6 : -6, 1.05f);
        stage.Put(StreetLamp, Across(.96f), Scene.Height - 90, 1.5f);
    }

    private static void MerryGoRound(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Grounds(stage, 270);
        Wheel(stage, width - 108, 296, .86f);
        stage.Put(HelterSkelter, 52, 310, 1.2f);
        stage.Put(LooseBalloon, 140, 190);
        stage.Put(LooseBalloon, 120, 124, .8f);
        stage.Put(Kite, middle - 20, 92, .9f);
        stage.Put(LooseBalloon, width - 60, 66, .95f);
        if (stage.IsWide) stage.Put(BigTop, 200, 336, 1.35f);
        if (stage.IsWide) stage.Place(710, 380, .8f, Sideshows);
        stage.Bunting(new SKPoint(0, 8), new SKPoint(width, 8), 18);
        if (stage.Mood.HasStars) stage.Paint(pen => pen.Luminous(() => pen.Glow(middle, 370, 290, Lamplight.Faded(.7f))));
        stage.Put(Carousel, middle, 420, stage.IsWide ? 2.1f : 1.8f);
        stage.Put(IceCreamCart, width - 44, 356, .7f);
        stage.Put(Ringmaster, 96, 340, .7f);
        stage.Place(middle - 60, 440, .95f, Family);
        stage.Place(width - 70, 466, 1.05f, Sideshows);
        stage.Place(66, 500, 1.1f, Sideshows);
        if (stage.IsWide) stage.Place(260, 560, 1.25f, Acts);
        if (stage.IsWide) stage.Place(650, 550, 1.25f, Sideshows);
        stage.Place(middle - 20, 560, 1.3f, Acts);
        stage.Place(width - 110, 572, 1.25f, Acts);
        NearLawn(stage);
    }

    /// <summary>
    /// Under the roller coaster: its cars high over the fair, the dodgems and the prize booth along the middle, and a sideshow with
    /// its crowd right in front, the lawn's bushes at the near corners.
    /// </summary>
    private static void RollerCoaster(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        Grounds(stage, 290);
        stage.Put(LooseBalloon, 420, 96, .9f);
        stage.Put(LooseBalloon, dice.Between(250, 290), 170, .9f);
        stage.Put(LooseBalloon, dice.Between(80, 140), dice.Between(190, 220), .9f);
        stage.Put(LooseBalloon, dice.Between(390, 430), dice.Between(236, 256), .85f);
        stage.Put(Kite, 280, 60, .9f);
        CoasterTrack(stage);
        foreach (var x in (float[])[68, 114, 160]) stage.Perch(CoasterCar, x, 88, 1.1f, mirrored: false);
        stage.Perch(CoasterCar, 448, 168, 1.1f, mirrored: false);
        stage.Perch(Songbird, dice.Between(300, 340), 248, .9f);
        stage.Put(Butterfly, dice.Between(30, 90), dice.Between(240, 262), .9f);
        stage.Clump(50, 322, 56, 1, Tree, Shrub);
        stage.Clump(480, 326, 44, 1, Shrub);
        stage.Put(HelterSkelter, 232, 330, .8f);
        stage.Place(146, 340, .8f, Tickets);
        stage.Put(BigTop, 350, 334, .6f);
        Dodgems(stage, 400, 440);
        stage.Put(PrizeBooth, 90, 470, 1.05f);
        stage.Scatter(160, 290, 440, 452, .9f, Pinwheel, Popcorn, Dog, Seal, Balloons);
        stage.Middle(0, width, 504, [Family, .. Acts]);
        stage.Hero(heroOnLeft, Scene.Height - 20, Sideshows);
        NearLawn(stage);
    }

    /// <summary>A quiet lawn with a picnic in front, and the whole fair packed together beyond the hedge.</summary>
    private static void Picnic(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var wheelOnLeft = dice.Chance();
        float Across(float share) => wheelOnLeft ? width * share : width * (1 - share);

        stage.Sky(290, sunAcross: wheelOnLeft ? .8f : .2f);
        stage.Hills(290, 60, Leaf);
        stage.Put(LooseBalloon, Across(.6f), 70, .9f);
        stage.Put(dice.OneOf<Prop>(Kite, LooseBalloon), Across(.82f), 110, .9f);
        stage.Meadow(292);
        Wheel(stage, Across(.24f), 330, 1.1f);
        stage.Put(BigTop, Across(.62f), 350, 1.05f);
        stage.Put(HelterSkelter, Across(.9f), 356, 1);
        stage.Place(Across(.42f), 388, .7f, Sideshows);
        stage.Place(Across(.8f), 394, .72f, Sideshows);
        stage.Place(Across(.12f), 404, .74f, Family);
        stage.Clump(Across(.5f), 432, 120, .8f, Shrub);
        stage.Clump(Across(.05f), 440, 80, .85f, Shrub);
        stage.Clump(Across(.95f), 440, 80, .85f, Shrub);
        stage.Put(LooseBalloon, Across(.3f), 440, .8f);
        stage.Middle(10, width - 10, 486, [Family, BalloonSeller, .. Acts]);
        stage.Paint(pen => pen.At(Across(.34f), 560, () =>
        {
            var cloth = dice.OneOf(Red, Blue, Teal).Lighter(.3f);
            pen.Shape("M-120-20L96-34L130 36L-100 50Z", White, () => pen.Gingham(-130, -40, 270, 100, 14, cloth));
        }));
        stage.Place(Across(.28f), 556, 1.3f, Family);
        stage.PutOnce(stage.OneOfNew(Popcorn, Pinwheel, Balloons), Across(.46f), 590, 1.2f);
        stage.Place(Across(.8f), 578, 1.35f, Sideshows);
        NearLawn(stage);
    }

    /// <summary>Before the big top: the ring's performers out front, the queue at the booth and the crowd gathered in knots.</summary>
    private static void BigTopNight(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var topAt = dice.Between(.4f, .6f) * width;
        Grounds(stage, 260);
        stage.Put(LooseBalloon, width * .2f, 80, .9f);
        stage.Put(LooseBalloon, width * .8f, 110, .8f);
        stage.Put(BigTop, topAt, 380, 1.7f);
        stage.Bunting(new SKPoint(0, 180), new SKPoint(topAt - 80, 250), 24);
        stage.Bunting(new SKPoint(topAt + 80, 250), new SKPoint(width, 180), 24);
        stage.Put(HelterSkelter, topAt < width / 2 ? width - 50 : 50, 356, 1);
        stage.Place(topAt < width / 2 ? width * .8f : width * .2f, 420, .85f, Sideshows);
        stage.Put(Ringmaster, topAt, 430, 1.05f);
        stage.Put(Kite, width * .2f, 150, .9f);
        stage.Flock(LooseBalloon, 3, width * .6f, 60, .85f);
        stage.Scatter(10, width - 10, 446, 456, .9f, Popcorn, Pinwheel, Balloons, Clown, Seal, Dog);
        stage.Place(topAt - 140, 470, 1.05f, Acts);
        stage.Place(topAt + 150, 480, 1.05f, Sideshows);
        stage.Place(width * .2f, 566, 1.3f, Family);
        stage.Place(width * .8f, 572, 1.3f, Acts);
        NearLawn(stage);
    }

    /// <summary>A fair on the promenade: the boardwalk's edge running back along the sea, stalls and lamps dwindling along it.</summary>
    private static void Seaside(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        const float horizon = 250;
        var edge = new GroundLine(width * (stage.IsWide ? .7f : .8f), Scene.Height + 30, width * .3f, horizon, 1.35f);
        var farthest = edge.DepthAt(300);
        stage.Sky(horizon, sunAcross: .8f);
        stage.Sea(horizon, Scene.Height + 4);
        stage.Put(Kite, width * .7f, 80, .9f);
        stage.Put(LooseBalloon, width * .5f, 120, .8f);
        stage.Put(LooseBalloon, width * .9f, 150, .7f);
        stage.Flock(LooseBalloon, 3, width * .2f, 60, .8f);
        stage.Put(LooseBalloon, width * .5f, dice.Between(176, 200), .8f);
        stage.Put(Lighthouse, width * .12f, horizon + 14, .62f, mirrored: false);
        stage.Rocks(-10, width * .26f, horizon + 16, .5f);
        stage.Put(Sailboat, width * .84f, 336, .72f);
        stage.Rocks(width * .76f, width + 10, 410, .72f);
        stage.Flock(Gull, 2, width * .9f, 404, .85f, mirrored: true);
        stage.Decking(edge, -width * 4, farthest, 1, Rgb(0xdda566));
        stage.Edge(edge, farthest, 1, 40, Wood.Darker(.1f));

        var front = new FarToNear(stage, edge);
        var kerb = edge.Beside(-26);
        front.Then(305, () => Wheel(stage, edge.At(farthest, -90).X, 305, edge.ScaleFor(305) * 2.6f));
        front.Along(edge, [4.2f], -260, Carousel);
        front.Along(edge, [2.6f], -300, PrizeBooth);
        float[] posts = [farthest * .85f, 4.6f, 3.2f, 2.2f, 1.5f, 1.05f];
        front.Along(kerb, posts, 0, StreetLamp);
        foreach (var (far, near) in posts.Zip(posts.Skip(1)))
            front.Then(kerb.At(near).Y - 1, () => stage.Bunting(kerb.Above(far, 118), kerb.Above(near, 118), 16 / near));
        front.GroupsAlong(edge.Beside(-110), [2.4f], 0, Sideshows);
        front.GroupsAlong(edge.Beside(-300), [1.7f], 0, Family);
        front.Along(edge, [5.5f, 3.4f], -60, Balloons, Pinwheel, Popcorn);
        var water = edge.Beside(110);
        front.Put(Sailboat, water.At(3.5f).X + 30, water.At(3.5f).Y, .9f);
        front.Put(RowingBoat, water.At(6).X + 40, water.At(6).Y, .9f);
        front.Put(RowingBoat, water.At(1.8f).X, water.At(1.8f).Y);
        front.Put(Buoy, water.At(2.6f).X + 60, water.At(2.6f).Y);
        front.Put(Seal, water.At(1.3f).X - 20, water.At(1.3f).Y);
        front.Put(Dolphin, water.At(2.2f).X + 120, water.At(2.2f).Y);
        front.Put(FishingBoat, water.At(5).X + 120, water.At(5).Y, mirrored: true);
        if (stage.IsWide) front.GroupsAlong(edge.Beside(-560), [2.2f, 1.3f], 0, Sideshows);
        if (stage.IsWide) front.Put(Sailboat, width - 90, 330, .8f);
        front.Finish();
        stage.Middle(0, width * .62f, 496, [.. Acts, Family]);
        stage.Hero(true, Scene.Height - 20, [.. Sideshows, Family]);
        stage.RopeRail(width * .66f, width + 12);
    }

    private static void Grounds(Stage stage, float horizon)
    {
        var (width, top) = (stage.Width, horizon + 56);
        stage.Sky(horizon, sunAcross: .62f);
        stage.Hills(horizon, 70, Leaf);
        stage.FarWoods(horizon + 10, .66f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 4);
        var way = Path($"M34 {top}H74C66 420 96 430 106 470V630H-6V520C10 450 42 440 34 {top}Z").Stretched(width / 100, 1);
        stage.Paint(pen =>
        {
            pen.Tube(way, Stone, 7);
            pen.Clip(way, () => Outdoors.Paving(pen, stage, top, Scene.Height, Rgb(0xd6a08c)));
        });
    }

    private static void NearLawn(Stage stage)
    {
        stage.Thicket(30, .95f);
        stage.Thicket(stage.Width + 6, .7f);
    }

    private static void Dodgems(Stage stage, float x, float y)
    {
        var canvas = stage.Dice.OneOf(Bold);
        stage.Paint(pen =>
        {
            pen.Box(x - 112, y - 104, 224, 80, Navy.Lighter(.15f), inside: () => pen.Spots(x - 112, y - 80, 224, 40, 18, Gold));
            pen.Box(x - 116, y - 34, 232, 44, Steel, 8);
            pen.Box(x - 118, y + 4, 236, 12, canvas, 5);
            pen.Tube($"M{x - 110} {y + 4}v-112M{x + 110} {y + 4}v-112", Gold, 5);
            Awning(pen, x, y - 128, 244, 30, canvas, 9);
        });
        stage.Put(BumperCar, x + 8, y - 20, .85f);
        stage.Put(BumperCar, x - 60, y - 2, mirrored: false);
        stage.Put(BumperCar, x + 64, y, mirrored: true);
    }

    private static void Wheel(Stage stage, float x, float y, float scale)
    {
        stage.Put(BigWheel, x, y, scale);
        for (var angle = 0; angle < 360; angle += 45)
        {
            var hook = Polar(WheelRadius * scale, angle);
            stage.Perch(Gondola, x + hook.X, y - WheelHub * scale + hook.Y, scale);
        }
    }

    private static void CoasterTrack(Stage stage) => stage.Paint(pen =>
    {
        const string rail = "M-10 130Q20 90 46 90H180C250 90 250 250 320 250S380 170 424 170H470Q500 170 530 220";
        pen.Clip($"{rail}V316H-10Z", () =>
        {
            for (var x = -10; x < 530; x += 30) pen.Line($"M{x} 80V316", White, 3);
            for (var y = 106; y < 316; y += 30) pen.Line($"M-10 {y}{Repeat("l30 30v-30", 18)}H-10", White.Faded(.8f), 1.2f);
        });
        pen.Tube(rail, stage.Dice.OneOf(Bold), 6);
    });

    private static void Family(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -20, 12);
        spot.Put(spot.OneOf(ChildWithBalloon, ChildWithCandyFloss), 26, 18);
        spot.Put(Dog, -38, 26, .85f);
    }

    private static void Tickets(Spot spot)
    {
        spot.Put(TicketBooth, -20, 6);
        spot.Put(Shopper, 46, 14);
        spot.Put(Child, 14, 24);
    }

    private static void Snacks(Spot spot)
    {
        spot.Put(Person, -46, 8);
        spot.Put(spot.OneOf(PopcornCart, IceCreamCart), 0, 14);
        spot.Put(ChildWithCandyFloss, 44, 24);
    }

    private static void TestOfStrength(Spot spot)
    {
        spot.Put(HighStriker, -8, 8);
        spot.Stack(Barrel, Popcorn, -34, 20);
        spot.Put(Person, 26, 22);
    }

    private static void BalloonSeller(Spot spot)
    {
        spot.Put(Balloons, 2, 10, 1.25f);
        spot.Put(Clown, -42, 18);
        spot.Put(Child, 34, 24);
    }

    private static void PerformingSeal(Spot spot)
    {
        spot.Put(Ringmaster, 28, 14);
        spot.Stack(Podium, Seal, -18, 20);
        spot.Put(Bucket, 8, 28, .75f);
    }

    private static void Juggling(Spot spot)
    {
        spot.Stack(Podium, Dog, 28, 16, .9f);
        spot.Put(Clown, -26, 24);
        spot.Put(BeachBall, 8, 28, .75f);
    }

    private static void HookADuck(Spot spot)
    {
        spot.Put(Child, -26, 10);
        spot.Put(spot.OneOf(Pinwheel, Popcorn), 30, 12);
        spot.Put(DuckPond, 4, 26);
    }
}
