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
using static Zorvan.Art.Pictures.Funfair.Rides;

namespace Zorvan.Art.Pictures.Funfair;

/// <summary>A travelling fair.</summary>
internal static class FunfairLayouts
{
    public static readonly Theme Theme = new("Funfair", Mood.DayAndDusk, Fairground, MerryGoRound, RollerCoaster);

    private static readonly Prop[] Visitors = [Person, ChildWithBalloon, ChildWithCandyFloss, Child, Dog, Shopper];
    private static readonly Prop[] Sideshows = [PopcornCart, IceCreamCart, HighStriker, TicketBooth, Balloons];
    private static readonly Group[] Acts = [PerformingSeal, Juggling, HookADuck, Treats, Dodgem];

    private static void Fairground(Stage stage)
    {
        var width = stage.Width;
        Grounds(stage, 300);
        stage.Put(stage.Dice.OneOf<Prop>(Biplane, HotAirBalloon), width - 90, 92);
        stage.Put(LooseBalloon, width - 186, 60, .9f);
        Wheel(stage, 160, 350, 1.28f);
        stage.Put(HelterSkelter, width - 44, 340, 1.05f);
        stage.Put(BigTop, width - 146, 366, 1.15f);
        if (stage.IsWide) stage.Put(Carousel, 500, 370, 1.35f);
        stage.Scatter(8, width - 8, 388, 400, .72f, [.. Visitors, .. Sideshows]);
        stage.Scatter(8, width - 8, 480, 500, 1, [.. Sideshows, Ringmaster, Person, Child]);
        stage.Groups(0, width, 568, 1.2f, Acts);
    }

    private static void MerryGoRound(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Grounds(stage, 270);
        Wheel(stage, width - 108, 290, .86f);
        stage.Put(HelterSkelter, 52, 300, 1.1f);
        stage.Put(LooseBalloon, 130, 110, .9f);
        stage.Put(FlyingBird, middle - 50, 100, .85f);
        if (stage.IsWide) stage.Put(BigTop, 210, 320, 1.2f);
        stage.Bunting(new SKPoint(0, 8), new SKPoint(width, 8), 18);
        stage.Put(Carousel, middle, 416, 1.75f);
        stage.Scatter(6, middle - 146, 390, 410, .9f, Sideshows);
        stage.Scatter(middle + 146, width - 6, 390, 410, .9f, Sideshows);
        stage.Scatter(8, width - 8, 484, 504, 1, [.. Visitors, Ringmaster, Pinwheel, Bench, FlowerPot]);
        stage.Groups(0, width, 568, 1.2f, Acts);
    }

    private static void RollerCoaster(Stage stage)
    {
        Grounds(stage, 290);
        stage.Put(HotAirBalloon, 420, 96, .9f);
        stage.Put(LooseBalloon, 310, 64, .9f);
        CoasterTrack(stage);
        foreach (var x in (float[])[68, 114, 160]) stage.Perch(CoasterCar, x, 88, 1.1f, mirrored: false);
        stage.Perch(CoasterCar, 448, 168, 1.1f, mirrored: false);
        stage.Scatter(180, 512, 332, 342, .8f, [.. Sideshows, Person, Child]);
        stage.Put(PrizeBooth, 92, 466, 1.02f);
        stage.Paint(pen => pen.Box(196, 384, 316, 62, Steel, 28, () => pen.Line(Rect(200, 388, 308, 54, 25), Gold, 6)));
        stage.Scatter(210, 498, 412, 432, 1.05f, BumperCar);
        stage.Scatter(8, 512, 498, 512, .95f, [.. Visitors, Pinwheel, Popcorn]);
        stage.Groups(0, 520, 570, 1.2f, Acts[..4]);
    }

    private static void Grounds(Stage stage, float horizon)
    {
        stage.Sky(horizon, sunAcross: .62f);
        stage.Hills(horizon, 70, Leaf);
        stage.Haze = .2f;
        stage.Line(10, stage.Width, horizon + 10, 50, .7f, Tree, Tree, Cypress);
        stage.Haze = 0;
        stage.Meadow(horizon + 4);
        stage.Earth(stage.Ground(horizon + 76, roll: 20), Rgb(0xf3d9a8));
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

    private static void PerformingSeal(Spot spot)
    {
        spot.Stack(Podium, Seal, -20, 22);
        spot.Put(Bucket, 32, 28);
    }

    private static void Juggling(Spot spot)
    {
        spot.Put(Clown, -26, 28);
        spot.Put(BeachBall, 32, 28);
    }

    private static void HookADuck(Spot spot)
    {
        spot.Put(Pinwheel, 38, 8);
        spot.Put(DuckPond, -10, 22);
    }

    private static void Treats(Spot spot)
    {
        spot.Stack(Barrel, Popcorn, 30, 18);
        spot.Put(ChildWithCandyFloss, -32, 28);
    }

    private static void Dodgem(Spot spot)
    {
        spot.Put(BumperCar, -12, 14);
        spot.Put(Cat, 36, 30);
    }
}
