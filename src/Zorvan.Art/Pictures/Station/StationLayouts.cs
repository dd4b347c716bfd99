using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Market;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Farm.FarmAnimals;
using static Zorvan.Art.Pictures.Farm.FarmProps;
using static Zorvan.Art.Pictures.Station.Countryside;
using static Zorvan.Art.Pictures.Station.StationProps;
using static Zorvan.Art.Pictures.Station.Trains;

namespace Zorvan.Art.Pictures.Station;

/// <summary>A railway in the days of steam.</summary>
internal static class StationLayouts
{
    public static readonly Theme Theme = new("Station", Mood.Daylight, Platform, MountainHalt, Terminus, GoodsYard, LevelCrossing, BranchLine);

    private static readonly Prop[] Freight = [Barrel, Crate, FruitCrate, MailSack, Trunk];
    private static readonly Group[] Waiting = [Luggage, Departure, Post, WaitingOnABench, Tickets];

    // The villagers kept waiting at the crossing's gates.
    private static readonly Group[] LaneGroups = [Cyclist, Errand, Geese, Gossip, Haycart];

    // However busy the station, a third porter in one picture reads as the same man copied.
    private const int MostPorters = 2;

    /// <summary>
    /// Looking along the platform: the train and the signals far off, the travellers' groups along the middle, a family with its
    /// luggage right in front, and the canopy's column and valance framing the near corner.
    /// </summary>
    private static void Platform(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var (farewells, heroes) = Staffed();
        const float horizon = 236;
        var edge = new GroundLine(width * (stage.IsWide ? .72f : .9f), Scene.Height + 40, width * (stage.IsWide ? .56f : .62f), horizon, 1.45f);
        var (farthest, track) = (edge.DepthAt(270), edge.Beside(56));
        stage.Sky(horizon, sunAcross: .8f);
        stage.Hills(horizon, 70, Leaf);
        stage.Put(Airship, width * .62f, dice.Between(120, 150), .85f);
        stage.Flock(Swallow, 3, width * .86f, 66, .85f, mirrored: true);
        stage.Meadow(horizon + 2);
        stage.FarWoods(horizon + 8, .5f, Tree, Cypress, Pine);
        stage.Haze = .14f;
        stage.Line(10, width - 10, horizon + 12, 58, .56f, Tree, Cypress, Pine);
        stage.Haze = 0;
        stage.Put(WaterTower, track.At(6, 300).X, track.At(6).Y, .95f);

        stage.Paint(pen => pen.Clip($"M-10 270L{edge.At(farthest)}L{edge.At(1)}L-10 {Scene.Height + 40}Z",
            () => Outdoors.Paving(pen, stage, 270, Scene.Height, Rgb(0xb6bedc))));
        stage.Rails(track, 118, 18, 1);
        stage.Edge(edge, farthest, 1, 40, Stone);
        var wall = edge.Beside(stage.IsWide ? -720 : -620);
        stage.Haze = .1f;
        stage.Line(10, wall.At(4).X, 306, stage.IsWide ? 90 : 74, .74f, House, House, Tree);
        stage.Haze = 0;
        stage.WallAlong(wall, farthest, 1, 230, dice.OneOf(Brick, Terracotta, Teal).Lighter(.3f), Cream);

        if (stage.IsWide) FarSide(stage, track.Beside(230));

        var platform = new FarToNear(stage, edge);
        StandingTrain(stage, platform, track, 118, 1, 3.8f);
        platform.Along(track.Beside(180), [4.6f, 2.3f], 0, Semaphore, SignalBox);
        platform.Along(edge.Beside(-28), [farthest * .8f, 3.8f, 2.5f], 0, StreetLamp, PlatformClock);
        platform.Along(edge.Beside(-420), [3.2f], 0, Kiosk);
        foreach (var (depth, sign) in ((float, Prop)[])[(2.8f, HangingClock), (1.7f, DeparturesBoard)])
        {
            var at = wall.At(depth) - new SKPoint(0, 190 / depth);
            platform.Then(wall.At(depth).Y - 100, () => stage.Perch(sign, at.X + 40 / depth, at.Y, wall.ScaleAt(depth)));
        }

        // The wide page's wall comes right down to the near corner: posters for the line's resorts hang on its nearer stretch.
        foreach (var depth in (float[])(stage.IsWide ? [1.2f, 2.25f] : []))
        {
            var at = wall.At(depth) - new SKPoint(0, 120 / depth);
            platform.Then(wall.At(depth).Y - 100, () => stage.Perch(WallPoster, at.X + 46 / depth, at.Y, wall.ScaleAt(depth) * 1.2f));
        }
        platform.Along(edge.Beside(-170), [3.3f], 0, Bench, Timetable, TicketMachine);
        platform.Along(wall.Beside(50), [4.2f, 2.4f], 0, FlowerPot, Bench, MailSack, TicketMachine);
        platform.Finish();

        // The groups keep to the platform, between the wall and the rails that run off past its edge.
        void Band(float y, Action<float, float> place) =>
            place(wall.At(wall.DepthAt(y)).X + 14, edge.At(edge.DepthAt(y)).X - 24);
        Band(336, (left, right) => stage.Groups(left, right, 336, .72f, Waiting));
        Band(376, (left, right) => stage.Back(left, right, 376, Waiting));
        Band(406, (left, right) => stage.Groups(left, right, 406, .94f, [.. Waiting, Goodbye]));
        Band(446, (left, right) => stage.Groups(left, right, 446, 1, [.. Waiting, .. farewells]));
        Band(500, (left, right) => stage.Middle(left, right, 500, [.. Waiting, .. farewells, Goodbye]));
        Band(548, (left, right) => stage.Groups(left + (right - left) * .4f, right, 548, Staging.MiddleScale * 1.1f, [Goodbye, .. Waiting]));
        stage.Hero(true, Scene.Height - 18, heroes);
        stage.Place(width * .74f, Scene.Height - 26, Staging.MiddleScale * 1.1f, [Goodbye, .. farewells]);
        Canopy(stage);
        foreach (var share in (float[])[.2f, .44f]) stage.Perch(HangingLamp, width * share, 40, 1.3f);
    }

    /// <summary>
    /// The wide page's field beyond the rails, which would otherwise lie empty: the village lane behind its fence with the people and
    /// carts kept waiting for the train, and nearer a second lot of them at the foot of the train.
    /// </summary>
    private static void FarSide(Stage stage, GroundLine beyond)
    {
        var width = stage.Width;
        float Past(float y) => beyond.At(beyond.DepthAt(y)).X;
        stage.RailFence(Past(318), width + 10, 318, 26);
        stage.Back(Past(346), width - 8, 346, LaneGroups);
        stage.Groups(Past(430), width - 8, 430, 1, LaneGroups);
        stage.Place(Numbers.Lerp(Past(486), width, .5f), 486, 1.06f, [MarketCart, Cyclists]);
        stage.Place(Numbers.Lerp(Past(540), width, .55f), 540, Staging.MiddleScale, [MarketCart, Cyclists]);
    }

    private static void MountainHalt(Stage stage)
    {
        var width = stage.Width;
        stage.Sky(260, sunAcross: .16f);
        stage.Mountains(270, 200);
        stage.Put(Airship, width * .74f, 60);
        stage.Put(Swallow, width * .4f, 46, .9f);
        stage.Meadow(272);
        Viaduct(stage, 206, 100);
        Train(stage, width * .72f, 204, .72f, Carriage, Carriage, Carriage);
        for (var x = 40f; x < width; x += 250) stage.Clump(x, 330, 60, .85f, Pine, Pine, Tree);
        stage.Put(SignalBox, 60, 384, 1.15f);
        stage.Put(WaterTower, width - 50, 380);
        stage.Put(Semaphore, 140, 386, .9f);
        // A sheep and a goat graze the meadow under the arches, one either side of the middle pines, above the goods train's roofs.
        stage.Put(Sheep, width * .38f, 316, .78f);
        stage.Put(Goat, width * .7f, 314, .74f);
        Track(stage, 400, 42, 426);
        Train(stage, width - 140, 426, .95f, GoodsWagon, Tanker, GoodsWagon);
        NearPlatform(stage, 440);
    }

    private static void Terminus(Stage stage)
    {
        stage.Sky(200);
        stage.Haze = .25f;
        stage.Line(20, 520, 214, 58, .62f, House, House, Tree);
        stage.Haze = 0;
        stage.BrickWall(new SKRect(-10, 196, 530, 310), stage.Dice.OneOf(Terracotta, Straw).Lighter(.2f));
        GlassRoof(stage);
        stage.Perch(HangingClock, 260, 60, 1.25f);
        stage.Perch(DeparturesBoard, 130, 92, 1.1f);
        foreach (var x in (float[])[42, 390, 478]) stage.Perch(HangingLamp, x, x < 260 ? 104 : 86, 1.05f);
        stage.Row(170, 350, 197, .9f, Songbird, FlowerPot, Cat);
        stage.Hang(150, 470, 228, 244, .95f, WallPoster);
        Paving(stage, 300, 330);
        stage.Put(Kiosk, 70, 314, .95f);
        stage.Back(130, 512, 326, Waiting);
        Track(stage, 330, 112, 428);
        Train(stage, 380, 428, 1.05f, Carriage);
        stage.Put(Semaphore, 486, 436, .95f);
        NearPlatform(stage, 440);
    }

    /// <summary>A country junction: a little train far off, goods being loaded nearer, and the parcels desk at the front.</summary>
    private static void GoodsYard(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var (farewells, heroes) = Staffed();
        var houseOnLeft = dice.Chance();
        stage.Sky(216, sunAcross: houseOnLeft ? .8f : .2f);
        stage.Hills(216, 60, Leaf);
        stage.Put(Airship, width * (houseOnLeft ? .7f : .3f), 90, .8f);
        // The swallows keep to the other side of the sky from the airship, which they would otherwise fly across.
        stage.Flock(Swallow, 3, width * (houseOnLeft ? .26f : .74f), 50, .8f);
        stage.Meadow(220);
        stage.FarWoods(232, .6f, Tree, Cypress, Pine);
        Track(stage, 236, 20, 250);
        Train(stage, width * .62f, 250, .5f, Carriage, Carriage);
        stage.Line(20, width, 280, 90, .8f, Tree, Cypress);
        stage.Put(Cow, width * (houseOnLeft ? .6f : .4f), 302, .72f);
        var house = stage.Put(StationHouse, houseOnLeft ? 120 : width - 120, 330, 1.25f);
        stage.Perch(Cat, house.Position.X + (houseOnLeft ? 82 : -82), house.Position.Y - 98 * 1.25f, .9f, mirrored: houseOnLeft);
        stage.Put(WaterTower, houseOnLeft ? width - 60 : 60, 330, 1.05f);
        stage.Put(Semaphore, houseOnLeft ? width - 140 : 140, 336, .8f);
        Paving(stage, 330, 350);
        stage.Scatter(houseOnLeft ? 230 : 20, houseOnLeft ? width - 100 : width - 230, 342, 346, .72f, MailSack, Bench, Trunk, FlowerPot);
        Track(stage, 350, 80, 430);
        Train(stage, width - 110, 430, 1.05f, GoodsWagon, Tanker, GoodsWagon);
        stage.Meadow(446);

        // The yard's cobbled approach runs from the viewer's feet back to the crossing, the parcels dwindling along it.
        var road = new GroundLine(width * (houseOnLeft ? .62f : .38f), Scene.Height + 30, width * (houseOnLeft ? .3f : .7f), 250, 1.45f);
        var (near, far) = (road.Beside(-90), road.DepthAt(452));
        stage.Paint(pen =>
        {
            pen.Tube(near.Strip(180, far, .95f), Stone, 6);
            pen.Clip(near.Strip(180, far, .95f), () => Outdoors.Paving(pen, stage, 446, Scene.Height, Rgb(0xb6bedc)));
        });
        stage.Paint(pen => pen.Box(-5, 443, width + 10, 9, Cream, inside: () => pen.Line($"M0 {447}H{width}", Gold, 3)));
        var yard = new FarToNear(stage, road);
        yard.Along(road, [far * .9f, 3.4f, 2.3f], -120, StreetLamp, Signpost);
        yard.Along(road, [far * .85f, 2.8f], 120, FlowerPot, Timetable, Bench);
        yard.Along(road, [3.1f], 0, Bicycle);
        if (stage.IsWide) yard.GroupsAlong(road.Beside(houseOnLeft ? 560 : -560), [2.2f], 0, Waiting);
        if (stage.IsWide) yard.GroupsAlong(road.Beside(houseOnLeft ? -600 : 600), [2.1f], 0, Waiting);
        yard.Finish();

        // Nearer, the yard fills with travellers and their luggage round the parcels desk, which the frame cuts in the near corner.
        stage.Back(0, width, 486, Waiting);
        stage.Middle(houseOnLeft ? width * .36f : 0, houseOnLeft ? width : width * .64f, 540, [.. Waiting, .. farewells]);
        stage.Hero(!houseOnLeft, Scene.Height - 16, heroes);
        stage.Stock(stage.Put(NearTable, houseOnLeft ? 60 : width - 100, 580, 1.3f, mirrored: false), 1.5f, Suitcase, HatBox, MailSack, Trunk);
    }

    /// <summary>
    /// A village level crossing with its gates shut: the village on the hill beyond, a train passing across the middle, the lane
    /// running from the viewer's feet to the gates and crowded with the people, carts and bicycles waiting there, the keeper's cottage
    /// by the gate, and the crossing's warning sign and a hedge cut by the frame in front.
    /// </summary>
    private static void LevelCrossing(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float horizon = 206, rail = 352, gates = 392;
        stage.Sky(horizon, sunAcross: sides.FromLeft ? .78f : .22f);
        stage.Hills(horizon, 84, Leaf);
        stage.Put(Airship, sides.Across(.66f), dice.Between(64, 96), .85f);
        stage.Flock(Swallow, 3, sides.Across(.26f), 58, .85f);
        stage.Put(Swallow, sides.Across(.84f), dice.Between(150, 180), .7f, mirrored: sides.FromLeft);
        stage.Meadow(horizon + 2);

        // The village climbs the hill behind the line, its church tower over the roofs.
        stage.Haze = .2f;
        stage.Line(-20, width + 20, 246, 54, .6f, House, Tree, House, House, Cypress);
        stage.Put(ClockTower, sides.Across(.6f), 256, .78f);
        stage.Haze = .1f;
        stage.Line(-30, width + 30, 280, 78, .78f, House, Tree, House, Cypress, House);
        stage.Haze = 0;
        stage.Row(sides.Left(.36f, .98f), sides.Right(.36f, .98f), 300, .62f, Bench, FlowerPot, StreetLamp, Signpost, Cow);
        stage.Put(SignalBox, sides.Across(.14f), 318, .9f);

        // The lane runs from the near edge to the crossing, where planks fill it between the rails.
        var lane = new GroundLine(sides.Across(.56f), Scene.Height + 30, sides.Across(.46f), horizon - 60, 1.4f);
        var (laneFar, laneWidth) = (lane.DepthAt(gates - 14), stage.IsWide ? 300 : 230);
        Track(stage, 306, 64, rail);
        stage.Paint(pen =>
        {
            pen.Fill(lane.Strip(laneWidth, lane.DepthAt(rail + 26), lane.DepthAt(rail - 34)), Wood.Lighter(.15f));
            pen.Clip(lane.Strip(laneWidth, lane.DepthAt(rail + 26), lane.DepthAt(rail - 34)), () =>
            {
                for (var x = -10f; x < width + 10; x += 16) pen.Line($"M{x} {rail - 34}V{rail + 26}", Wood.Darker(.2f), 1.4f);
                pen.Tube($"M-5 {rail - 8}H{width + 5}M-5 {rail + 2}H{width + 5}", Steel, 2.6f);
            });
        });
        Train(stage, sides.FromLeft ? width * .86f : width * .62f, rail, 1.02f, Carriage, Carriage, GoodsWagon);
        stage.Earth(lane.Strip(laneWidth, laneFar, .9f), Rgb(0xd2b8a4));
        stage.Lay(gates - 12);

        // The keeper's cottage stands by the gate, its garden's flowers along the fence.
        var cottage = stage.Put(StationHouse, sides.Across(.12f), gates + 22, 1.12f, mirrored: !sides.FromLeft);
        stage.Perch(Cat, cottage.Position.X + (sides.FromLeft ? 60 : -60), cottage.Position.Y - 112, .9f, mirrored: sides.FromLeft);
        Gates(stage, lane, laneWidth, gates);
        stage.Put(Semaphore, sides.Across(.3f), gates - 8, .9f, mirrored: !sides.FromLeft);

        // Those kept waiting crowd the lane and its verges, the nearest as close as the frame lets them come.
        Group[] crowd = [.. LaneGroups, Departure, WaitingOnABench, Post];
        stage.Groups(sides.Left(.3f, .98f), sides.Right(.3f, .98f), gates + 34, .96f, LaneGroups);
        stage.Middle(sides.Left(0, 1), sides.Right(0, 1), gates + 96, crowd);
        stage.Middle(sides.Left(.46f, 1), sides.Right(.46f, 1), gates + 150, crowd);
        stage.Hero(sides.FromLeft, Scene.Height - 16, Keeper, Cyclists, MarketCart);
        stage.Put(Goose, sides.Across(.64f), Scene.Height - 24, 1.2f, mirrored: sides.FromLeft);
        CrossingSign(stage, sides.Across(.93f), !sides.FromLeft);
        stage.Thicket(sides.Across(.02f), 1.15f);
    }

    /// <summary>The crossing's two white gates shut across the lane, each swung from its post by the lane's edge, with a red lamp on top.</summary>
    private static void Gates(Stage stage, GroundLine lane, float laneWidth, float y) => stage.Paint(pen =>
    {
        var depth = lane.DepthAt(y);
        var (left, right) = (lane.At(depth).X - 8, lane.At(depth, laneWidth).X + 8);
        var middle = (left + right) / 2;
        foreach (var (post, reach) in ((float, float)[])[(left, middle - left - 2), (right, middle - right + 2)])
        {
            pen.At(post, y + 2, () => pen.Shadow(14));
            pen.Box(post - 6, y - 82, 12, 84, White, 3, () => pen.Line($"M{post - 2} {y - 76}v70", Stone.Darker(.1f), 1.4f));
            pen.Ball(post, y - 86, 7, Red, () => pen.Dot(post - 2, y - 88, 2.4f, White.Faded(.7f)));
            var end = post + reach;
            pen.Box(Math.Min(post, end), y - 62, Math.Abs(reach), 9, White, 3);
            pen.Box(Math.Min(post, end), y - 30, Math.Abs(reach), 9, White, 3);
            for (var x = post + Math.Sign(reach) * 12; Math.Abs(x - post) < Math.Abs(reach) - 6; x += Math.Sign(reach) * 24)
                pen.Line($"M{x} {y - 58}v30", White.Darker(.08f), 4);
            pen.Line($"M{post} {y - 30}L{end} {y - 58}", White.Darker(.08f), 4);
            pen.Box(end - 18, y - 52, 36, 18, Red, 9, () => pen.Line($"M{end - 10} {y - 43}h20", White, 3));
        }
    });

    /// <summary>The crossing's warning sign on its post in a near corner, the cross over the lamp, cut by the frame.</summary>
    private static void CrossingSign(Stage stage, float x, bool mirrored) => stage.Paint(pen => pen.At(x, Scene.Height + 4, mirror: mirrored, draw: () =>
    {
        pen.Shadow(24);
        pen.Box(-8, -380, 16, 386, Steel.Darker(.25f), 3, () => pen.Line("M-3-372V0", Steel, 2));
        foreach (var turn in (float[])[-38, 38])
            pen.At(0, -330, () => pen.Box(-86, -12, 172, 24, White, 4, () =>
            {
                pen.Line("M-82-8H82M-82 8H82", Red, 3);
            }), turn: turn);
        pen.Ball(0, -330, 9, Steel.Darker(.3f));
        pen.Box(-30, -262, 60, 34, Ink.Lighter(.15f), 10, () =>
        {
            pen.Ball(-14, -245, 10, Red, () => pen.Dot(-17, -248, 3, White.Faded(.6f)));
            pen.Ball(14, -245, 10, Red.Darker(.45f));
        });
    }));

    /// <summary>
    /// A country branch line in the fields: the village and its church spire on the farmland beyond, the river with its low bridge,
    /// cows by the fence, and the little station with its goods shed and flower beds by the single track, the platform in front.
    /// </summary>
    private static void BranchLine(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float horizon = 206;
        stage.Sky(horizon, sunAcross: sides.FromLeft ? .74f : .26f);
        stage.Hills(horizon, 46, Leaf);
        stage.Put(Airship, sides.Across(.3f), dice.Between(60, 84), .85f);
        // Swallows well apart over the fields, low enough that only the airship is in the sky proper.
        stage.Put(Swallow, sides.Across(.1f), 150, .85f);
        stage.Put(Swallow, sides.Across(.46f), 132, .75f);
        stage.Put(Swallow, sides.Across(.88f), 168, .9f);
        stage.Meadow(horizon + 2);
        stage.Haze = .22f;
        stage.Fields(horizon + 4, 252);
        stage.Line(sides.Left(.02f, .5f), sides.Right(.02f, .5f), 258, 44, .5f, House, Tree, House, Cypress);
        stage.Line(sides.Left(.8f, 1.04f), sides.Right(.8f, 1.04f), 260, 40, .5f, Tree, Cypress, Tree);

        // The church stands nearer than the village, on the river's far bank, its spire the tallest thing in the picture.
        stage.Haze = .14f;
        stage.Put(Church, sides.Across(.7f), 268, .74f, mirrored: !sides.FromLeft);
        stage.Haze = .08f;
        stage.River(266, 288, sides.Across(.58f));
        stage.Haze = 0;

        // The water meadow between the river and the line: its scarecrow and haystack, and a sheep, a cow and a horse along the fence.
        stage.Put(Scarecrow, sides.Across(.12f), 318, .72f);
        stage.Put(Haystack, sides.Across(.9f), 314, .8f);
        stage.Put(Sheep, sides.Across(.3f), 326, .74f);
        stage.Put(Cow, sides.Across(.5f), 332, .7f);
        stage.Put(Horse, sides.Across(.72f), 332, .66f);
        stage.RailFence(-10, width + 10, 336, 22);

        // The little station: its house and goods shed by the line, flower beds along the fence between them.
        stage.Put(StationHouse, sides.Across(.3f), 388, .9f, mirrored: !sides.FromLeft);
        stage.Put(GoodsShed, sides.Across(.8f), 388, .82f, mirrored: sides.FromLeft);
        stage.Row(sides.Left(.5f, .66f), sides.Right(.5f, .66f), 390, .72f, Flowers, FlowerPot, Bench, MilkChurn);
        stage.Put(Semaphore, sides.Across(.06f), 394, .8f, mirrored: !sides.FromLeft);
        Track(stage, 398, 40, 424);
        Train(stage, sides.FromLeft ? width * .52f : width * .9f, 424, .92f, Carriage, GoodsWagon);
        NearPlatform(stage, 440);
        stage.CornerPlant(onRight: dice.Chance(), .7f);
    }

    /// <summary>
    /// Carriages standing at the platform on the rails along <paramref name="rail"/>, seen from their side and running away from the
    /// viewer, the nearest cut by the frame; each is placed among the props by the height of its near end, so that nearer props
    /// overlap it.
    /// </summary>
    private static void StandingTrain(Stage stage, FarToNear platform, GroundLine rail, float gauge, float near, float far)
    {
        var length = (far - near) / MathF.Max(1, MathF.Round((far - near) / 1.05f));
        for (var end = far; end > near + .01f; end -= length)
        {
            var (nearer, farther) = (MathF.Max(end - length + .05f, .7f), end);
            var origin = rail.At(nearer);
            platform.Then(origin.Y, () => stage.Perch(Carriage, origin.X, origin.Y, 1, mirrored: false));

            // Drawn round the near end's foot as one prop, whose blind and traveller are details that may differ.
            [Prop(Fixed = true)]
            void Carriage(Pen pen, Look look) => SideCarriage(pen, look, rail, gauge, nearer, farther, origin);
        }
    }

    /// <summary>A carriage from one depth to another along the rail, its side facing the platform, drawn round <paramref name="origin"/>.</summary>
    private static void SideCarriage(Pen pen, Look look, GroundLine rail, float gauge, float nearer, float farther, SKPoint origin)
    {
        const float high = 250, clearance = 30;
        var livery = look.NewDice().OneOf(Evergreen, Brick.Darker(.15f), Navy, Teal.Darker(.1f));
        var (side, across) = (-gauge * .16f, gauge * 1.32f);
        SKPoint Up(float depth, float rise, float aside = 0) => rail.At(depth, side + aside) - new SKPoint(0, rise / depth) - origin;
        Figure Face(float from, float to, float low, float top) => $"M{Up(from, low)}L{Up(to, low)}L{Up(to, top)}L{Up(from, top)}Z";

        pen.Fill(Face(nearer, farther, 0, clearance + 4), Ink.Faded(.55f));
        pen.Shape($"M{Up(nearer, high)}L{Up(farther, high)}L{Up(farther, high + 14, across / 2)}L{Up(farther, high, across)}" +
            $"L{Up(nearer, high, across)}L{Up(nearer, high + 14, across / 2)}Z", Steel.Darker(.2f));
        pen.Shape(Face(nearer, farther, clearance, high), livery, () =>
        {
            pen.Fill(Face(nearer, farther, high * .5f, high * .9f), Cream.Mix(livery, .12f));
            pen.Line($"M{Up(nearer, high * .5f)}L{Up(farther, high * .5f)}", Gold, 3 / nearer);
            const int windows = 5;
            for (var window = 0; window < windows; window++)
            {
                var from = Numbers.Lerp(nearer, farther, (window + .3f) / windows);
                var to = Numbers.Lerp(nearer, farther, (window + .8f) / windows);
                pen.Shape(Face(from, to, high * .56f, high * .84f), Glass.Lighter(.25f));
                pen.Line($"M{Up(from, high * .56f)}L{Up(to, high * .84f)}", White.Faded(.6f), 2 / from);
            }

            // A blind drawn in one window and a traveller looking out of another are details that a player can find.
            var (blind, seat) = ((1 + .3f) / windows, (3 + .3f) / windows);
            if (look.Has("blind"))
            {
                var (from, to) = (Numbers.Lerp(nearer, farther, blind), Numbers.Lerp(nearer, farther, blind + .5f / windows));
                pen.Shape(Face(from, to, high * .68f, high * .84f), Rope, () => pen.Line($"M{Up(from, high * .7f)}L{Up(to, high * .7f)}", Wood, 2 / from));
            }
            if (look.Has("traveller"))
            {
                var depth = Numbers.Lerp(nearer, farther, seat + .25f / windows);
                var head = Up(depth, high * .7f);
                pen.Oval(head.X, head.Y + 12 / depth, 9 / depth, 12 / depth, look.Colour("coat", Bright));
                pen.Oval(head.X, head.Y, 5.5f / depth, 8 / depth, Rgb(0xf5bd8e));
            }
            var door = Numbers.Lerp(nearer, farther, .02f);
            pen.Line($"M{Up(door, clearance)}L{Up(door, high)}", livery.Darker(.35f), 2.4f / door);
        });
        foreach (var share in (float[])[.12f, .26f, .74f, .88f])
        {
            var depth = Numbers.Lerp(nearer, farther, share);
            var centre = Up(depth, clearance * .55f, 8);
            pen.Oval(centre.X, centre.Y, 7 / depth, clearance * .5f / depth, Iron, () => pen.Dot(centre.X, centre.Y, 2.4f / depth, Steel));
        }
    }

    /// <summary>A locomotive heading right, with stock behind it all the way to the left edge.</summary>
    private static void Train(Stage stage, float x, float rail, float scale, params Prop[] stock)
    {
        var order = stage.Dice.Shuffled(stock);
        for (var car = 1; x - (car * 130 - 66) * scale > 0; car++)
        {
            var wagon = stage.Put(order[car % order.Length], x - car * 130 * scale, rail, scale, mirrored: false);
            if (wagon.Appearance.Traits.Top > 0 && wagon.Body.Left > 0) stage.Stock(wagon, scale * .85f, Freight);
        }
        stage.Put(Locomotive, x, rail, scale, mirrored: false);
    }

    private static void Track(Stage stage, float top, float depth, float rail)
    {
        stage.Earth(Rect(-10, top, stage.Width + 20, depth), Rgb(0xb89c94));
        stage.Paint(pen =>
        {
            for (var y = rail; y > top + 12; y -= 76)
            {
                for (var x = 0; x < stage.Width + 10; x += 22) pen.Line($"M{x} {y - 12}l-5 20", Wood.Darker(.3f), 6);
                pen.Tube($"M-5 {y - 8}H{stage.Width + 5}M-5 {y + 2}H{stage.Width + 5}", Steel, 2.6f);
            }
        });
    }

    private static void Paving(Stage stage, float top, float edge)
    {
        stage.Cobbles(top, Rgb(0xb6bedc), edge);
        stage.Paint(pen => pen.Box(-5, edge - 2, stage.Width + 10, 9, Stone));
    }

    private static void NearPlatform(Stage stage, float edge)
    {
        var (farewells, heroes) = Staffed();
        stage.Cobbles(edge, Rgb(0xb6bedc));
        stage.Paint(pen =>
            pen.Box(-5, edge - 3, stage.Width + 10, 11, Cream, inside: () => pen.Line($"M0 {edge + 4}H{stage.Width}", Gold, 3)));
        // Travellers along the platform's edge, groups waiting nearer, one family with its luggage right in front, and the end of a
        // railing cut by the corner across from it.
        var heroOnLeft = stage.Dice.Chance();
        stage.Back(0, stage.Width, edge + 44, Waiting);
        stage.Middle(0, stage.Width, edge + 104, [.. Waiting, .. farewells]);
        stage.Hero(heroOnLeft, Scene.Height - 16, heroes);
        stage.Railing(!heroOnLeft, 130);
    }

    private static void Viaduct(Stage stage, float top, float height) => stage.Paint(pen =>
    {
        var wall = new SKRect(-10, top, stage.Width + 10, top + height);
        var arches = Join(Enumerable.Range(0, (int)stage.Width / 88 + 1).Select(i => Arch(40 + i * 88, wall.Bottom + 4, 64, height - 18)));
        pen.Shape(Rect(wall).Except(arches), Stone.Darker(.1f), () =>
        {
            pen.Masonry(wall, 10, Stone.Lighter(.2f), stage.Dice);
            pen.Line(arches, Cream, 8);
        });
        pen.Box(-10, top - 2, stage.Width + 20, 7, Cream);
    });

    private static void GlassRoof(Stage stage) => stage.Paint(pen => pen.At(260, 300, () =>
    {
        var iron = stage.Dice.OneOf(Evergreen, Teal, Blue);
        pen.Fill(Rect(-270, -310, 540, 210).Except(Oval(0, 0, 330, 240)), White.Faded(.35f));
        for (var x = -280; x <= 280; x += 40) pen.Line($"M{x * 1.3f} -330L{x} {-240 * MathF.Sqrt(1 - x * x / (330f * 330))}", iron, 2.6f);
        pen.Tube("M-330 0A330 240 0 0 1 330 0", iron, 8);
        pen.Tube("M-380 0A380 284 0 0 1 380 0M-166-208H166", iron, 3.4f);
    }));

    /// <summary>The end of the platform's canopy overhead: a cast-iron column cut by the frame and the fretted valance along the top.</summary>
    private static void Canopy(Stage stage) => stage.Paint(pen =>
    {
        var (iron, boards) = (stage.Dice.OneOf(Evergreen, Teal, Red).Darker(.1f), Cream.Mix(Straw, .2f));
        var reach = stage.Width * .58f;
        pen.Gradient(Rect(-10, 0, reach + 10, 58), Ink.Faded(.25f), Ink.Faded(0));
        pen.Box(-10, -20, reach + 10, 44, iron.Darker(.15f));
        pen.Shape($"M-10 22H{reach}v14{Repeat("q-9 12-18 0", (int)(reach / 18) + 2)}V22Z", boards, () =>
            pen.Line($"M-10 28H{reach}", boards.Darker(.25f), 1.4f));
        pen.Box(6, 22, 18, Scene.Height, iron, 3, () => pen.Line($"M11 40V{Scene.Height}", iron.Lighter(.35f), 2));
        pen.Tube("M24 84Q30 40 76 32", iron, 4);
        pen.Box(2, Scene.Height - 34, 26, 38, iron.Darker(.1f), 4);
    });

    /// <summary>
    /// The groups with the station's staff in them, dealt afresh for each picture so that they share its porters: once two stand in
    /// it, the groups that would bring another bring a traveller instead, of a kind the picture has least of.
    /// </summary>
    private static (Group[] Farewells, Group[] Heroes) Staffed()
    {
        var porters = 0;
        Prop PorterOr(Spot spot) => porters++ < MostPorters ? Porter : spot.OneOf(Shopper, Person, Traveller);
        Prop StaffOr(Spot spot) => spot.OneOf(Guard, Porter) is var staff && staff == (Prop)Porter ? PorterOr(spot) : staff;
        return ([spot => SeeingOff(spot, StaffOr(spot)), Boarding, spot => Porters(spot, PorterOr(spot))],
            [Family, spot => Loading(spot, PorterOr(spot)), spot => Farewell(spot, StaffOr(spot))]);
    }

    // The hero groups keep to props that nothing further back uses, so that none of them has to do without its trolley or its guard.
    private static void Family(Spot spot)
    {
        spot.Put(Traveller, -30, 4);
        spot.Put(ChildWithBalloon, 14, 12);
        spot.Stack(Trunk, Suitcase, 50, 8);
        spot.Put(Dog, -6, 28, .9f);
    }

    private static void Loading(Spot spot, Prop porter)
    {
        spot.Put(porter, 32, 4);
        spot.Stack(spot.Stack(Trolley, Trunk, -24, 10), HatBox);
        spot.Put(Cat, 6, 26, .9f);
    }

    private static void Farewell(Spot spot, Prop staff)
    {
        spot.Put(PlatformClock, -58, -6);
        spot.Put(staff, -28, 4);
        spot.Put(Traveller, 14, 8);
        spot.Put(Suitcase, 42, 20, .9f);
    }

    private static void Porters(Spot spot, Prop porter)
    {
        spot.Put(porter, 26, 8);
        spot.Stack(Trunk, Suitcase, -24, 12);
        spot.Put(Cat, -2, 28, .9f);
    }

    private static void SeeingOff(Spot spot, Prop staff)
    {
        spot.Put(PlatformClock, -34, 2);
        spot.Put(FlowerPot, -48, 10);
        spot.Put(staff, 0, 10);
        spot.Put(Dog, 40, 16, .9f);
    }

    private static void Boarding(Spot spot)
    {
        spot.Put(Traveller, -26, 8);
        spot.Put(ChildWithBalloon, 26, 14);
        spot.Put(Suitcase, -52, 16, .85f);
    }

    /// <summary>A family saying goodbye to one who is leaving, the case packed beside them.</summary>
    private static void Goodbye(Spot spot)
    {
        spot.Put(Person, -30, 4);
        spot.Put(Traveller, 6, 6);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 32, 18, .95f);
        spot.Put(spot.OneOf(Suitcase, HatBox), -8, 26, .9f);
    }

    private static void Luggage(Spot spot)
    {
        spot.Stack(Trunk, Suitcase, -15, 10);
        spot.Put(HatBox, 24, 9);
        spot.Put(Cat, 16, 28);
    }

    private static void Departure(Spot spot)
    {
        spot.Put(Traveller, -24, 25);
        spot.Put(Child, 27, 26);
    }

    private static void Post(Spot spot)
    {
        spot.Stack(Trunk, MailSack, -3, 7);
        spot.Put(MailSack, 24, 26);
        spot.Put(Songbird, -21, 28);
    }

    private static void WaitingOnABench(Spot spot)
    {
        spot.Stack(Bench, SleepingCat, -4, 10);
        spot.Put(Suitcase, 22, 28);
    }

    private static void Tickets(Spot spot)
    {
        spot.Put(MailSack, 22, 12);
        spot.Put(TicketMachine, -22, 12);
        spot.Put(HatBox, 0, 28);
    }

    // The crossing's keeper with the day's flag out, and the first of those waiting to cross.
    private static void Keeper(Spot spot)
    {
        spot.Put(Guard, -26, 4);
        spot.Put(ChildWithBalloon, 18, 12);
        spot.Put(Dog, 48, 24, .9f);
    }

    private static void Cyclists(Spot spot)
    {
        spot.Put(Bicycle, 12, 10);
        spot.Put(Person, -30, 4);
        spot.Put(Child, 46, 16);
    }

    private static void MarketCart(Spot spot)
    {
        spot.Stack(spot.Stack(MarketStalls.Handcart, FruitCrate, 16, 6, .8f), Basket, .8f);
        spot.Put(Shopper, -40, 2);
        spot.Put(Goose, 44, 22, .9f);
    }

    private static void Cyclist(Spot spot)
    {
        spot.Put(Bicycle, 16, 10);
        spot.Put(Traveller, -24, 4);
        spot.Stack(MailSack, Songbird, 42, 18, .7f);
    }

    private static void Errand(Spot spot)
    {
        spot.Put(MarketProps.Pram, 20, 8);
        spot.Put(Shopper, -18, 4);
        spot.Put(Basket, -42, 18, .8f);
    }

    private static void Geese(Spot spot)
    {
        spot.Put(Goose, -20, 14);
        spot.Put(Goose, 10, 20, .9f);
        spot.Put(Child, 34, 4);
    }

    private static void Gossip(Spot spot)
    {
        spot.Put(Person, -20, 4);
        spot.Put(spot.OneOf(Shopper, Traveller), 18, 6);
        spot.Put(Dog, 2, 24, .85f);
    }

    private static void Haycart(Spot spot)
    {
        spot.Stack(spot.Stack(Trailer, HayBale, 10, 4), HayBale, .9f);
        spot.Put(Horse, -62, 8);
        spot.Put(Hen, 40, 24);
    }
}
