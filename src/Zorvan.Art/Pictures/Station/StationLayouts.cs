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
        var (farewells, heroes, _) = Staffed();
        const float horizon = 236;
        var edge = new GroundLine(width * (stage.IsWide ? .72f : .9f), Scene.Height + 40, width * (stage.IsWide ? .56f : .62f), horizon, 1.45f);
        var (farthest, track) = (edge.DepthAt(270), edge.Beside(56));
        stage.Sky(horizon, sunAcross: .8f);
        stage.Hills(horizon, 70, Leaf);
        stage.Put(Airship, width * .62f, dice.Between(120, 150), .85f);
        // Three swallows spread over the sky, each clear of the others, small against the airship.
        stage.Put(Swallow, width * .2f, dice.Between(70, 90), .5f, mirrored: true);
        stage.Put(Swallow, width * .8f, dice.Between(54, 70), .5f, mirrored: true);
        stage.Put(Swallow, width * .9f, dice.Between(150, 170), .45f, mirrored: true);
        stage.Meadow(horizon + 2);
        stage.FarWoods(horizon + 8, .5f, Tree, Cypress, Pine);
        stage.Haze = .14f;
        stage.Line(10, width - 10, horizon + 12, 58, .56f, Tree, Cypress, Pine);
        stage.Haze = 0;
        stage.Put(WaterTower, track.At(6, 300).X, track.At(6).Y, .95f);

        var wall = edge.Beside(stage.IsWide ? -720 : -620);
        // The wide page sees past the platform's wall to the village: its gardens behind their hedges, not more of the paving.
        Figure paved = $"M-10 270L{edge.At(farthest)}L{edge.At(1)}L-10 {Scene.Height + 40}Z";
        if (stage.IsWide) paved = $"M{wall.At(farthest)}L{edge.At(farthest)}L{edge.At(1)}L{wall.At(1)}Z";
        stage.Paint(pen => pen.Clip(paved, () => Outdoors.Paving(pen, stage, 270, Scene.Height, Rgb(0xb6bedc))));
        stage.Rails(track, 118, 18, 1);
        stage.Edge(edge, farthest, 1, 40, Stone);
        stage.Haze = .1f;
        stage.Line(10, wall.At(4).X, 306, stage.IsWide ? 90 : 74, .74f, House, House, Tree);
        if (stage.IsWide) stage.Line(0, wall.At(4).X, 326, 34, .7f, Shrub, Flowers, Shrub, FruitTree);
        stage.Haze = 0;
        stage.WallAlong(wall, farthest, 1, 230, dice.OneOf(Brick, Terracotta, Teal).Lighter(.3f), Cream);

        if (stage.IsWide) FarSide(stage, track.Beside(230));

        var platform = new FarToNear(stage, edge);
        StandingTrain(stage, platform, track, 118, 1, 3.8f, roofed: stage.IsWide ? .45f : 1.32f);
        platform.Along(track.Beside(180), [4.6f, 2.3f], 0, Semaphore, SignalBox);
        platform.Along(edge.Beside(-28), [farthest * .8f, 3.8f, 2.5f], 0, StreetLamp, PlatformClock);
        // The news kiosk is a room for its vendor to stand in, its roof over the heads of those who stop at it.
        var (kiosk, stall) = (edge.Beside(-420), edge.Beside(-420).At(3.2f, 0));
        platform.Then(stall.Y, () => stage.PutOnce(Kiosk, stall.X, stall.Y, kiosk.ScaleAt(3.2f) * 1.5f));
        // The clock and the board hang by their rods from the wall's coping, not from the bare face below it.
        foreach (var (depth, sign) in ((float, Prop)[])[(2.8f, HangingClock), (1.7f, DeparturesBoard)])
        {
            var at = wall.At(depth) - new SKPoint(0, 232 / depth);
            platform.Then(wall.At(depth).Y - 100, () => stage.Perch(sign, at.X + 40 / depth, at.Y, wall.ScaleAt(depth)));
        }

        // Posters for the line's resorts hang on the wall's nearer stretch, between its clock and its departures board.
        foreach (var depth in (float[])(stage.IsWide ? [1.2f, 2.25f] : [2.25f]))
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
        // The wide page stands nearer the crowd: it leaves out the smallest, farthest knots and draws the rest larger.
        // The farthest knots stand a good step behind the next row, clear of the back of a bench there: a trunk or a sack just
        // behind it would read as standing on its seat.
        if (!stage.IsWide) Band(336, (left, right) => stage.Groups(left, right, 320, .72f, Waiting));
        Band(376, (left, right) => stage.Back(left, right, 376, Waiting));
        // A pigeon and a songbird on the wall's coping, over the crowd's heads.
        foreach (var (depth, bird, scale) in ((float, Prop, float)[])[(3.1f, MarketProps.Pigeon, .9f), (2f, Songbird, 1f)])
        {
            var top = wall.At(depth) - new SKPoint(0, 230 / depth);
            stage.Perch(bird, top.X, top.Y + 2, wall.ScaleAt(depth) * scale * 2, mirrored: dice.Chance());
        }
        Band(446, (left, right) => stage.Groups(left, right, 446, stage.IsWide ? 1.15f : 1, [.. Waiting, .. farewells]));
        Band(500, (left, right) => stage.Middle(left, right, 500, [.. Waiting, .. farewells, Goodbye]));
        Band(548, (left, right) => stage.Groups(left + (right - left) * .4f, right, 548, Staging.MiddleScale * 1.1f, [Goodbye, .. Waiting]));
        stage.Hero(true, Scene.Height - 18, heroes);
        // Across from the hero, on the platform: on the wide page the rails run past there, and nobody stands between them.
        stage.Place(width * (stage.IsWide ? .5f : .74f), Scene.Height - 26, Staging.MiddleScale * 1.1f, [Goodbye, .. farewells]);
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
        // The village's cottages and orchard behind the lane's fence, then the lane busy with those come to meet the train.
        stage.Haze = .12f;
        stage.Line(Past(300) + 20, width + 20, 312, 58, .72f, House, Tree, House, Cypress);
        stage.Haze = 0;
        stage.RailFence(Past(318), width + 10, 318, 26);
        stage.Back(Past(346), width - 8, 346, LaneGroups);
        // Nearer, fewer and larger: two knots at the foot of the train, one in front cut by the frame.
        stage.Place(Numbers.Lerp(Past(430), width, .68f), 430, 1.2f, [Hens, Milk, Gossip]);
        stage.Place(Numbers.Lerp(Past(500), width, .4f), 500, 1.3f, [MarketCart, Cyclists, Haycart]);
        stage.Place(Numbers.Lerp(Past(560), width, .78f), 566, Staging.MiddleScale * 1.25f, [Schoolchildren, Gossip, Errand]);
    }

    /// <summary>
    /// A halt on a mountain ledge: snow peaks over the valley, a viaduct striding across it from the far side with a train coming
    /// over, the halt's hut and little platform where the line reaches the ledge, and on the rocky pasture in front the hikers and
    /// goats and the farm's churns, the rail along the drop and a bush cut by the frame.
    /// </summary>
    private static void MountainHalt(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        // The camera stands low on the pasture, so the ledge and its people fill most of the picture and the peaks are a band.
        const float horizon = 200, rail = 222, pasture = 316;
        stage.Sky(horizon, sunAcross: sides.FromLeft ? .74f : .26f);
        stage.Mountains(horizon + 24, stage.IsWide ? 170 : 156);
        // An eagle soars high over the peaks' snow, where over the other stations an airship drifts; the swallows fly low, out past
        // the signal box's roof.
        stage.Put(Eagle, sides.Across(.64f), dice.Between(82, 100), .7f, mirrored: sides.FromLeft);
        stage.Put(Swallow, sides.Across(.22f), dice.Between(104, 118), .5f, mirrored: !sides.FromLeft);
        stage.Put(Swallow, sides.Across(.34f), dice.Between(72, 86), .45f, mirrored: !sides.FromLeft);

        // The valley far below, hazy with distance, and the viaduct crossing it to the ledge.
        stage.Haze = .2f;
        stage.Meadow(horizon + 26);
        stage.Line(-20, width + 20, horizon + 70, 30, .55f, Pine, Pine, Cypress);
        stage.Haze = .08f;
        var (ledge, far) = (sides.Across(.4f), sides.Across(1.06f));
        Viaduct(stage, Math.Min(ledge, far), Math.Max(ledge, far), rail + 2, 130);
        stage.Haze = 0;
        Rake(stage, sides.Across(.5f), far + (sides.FromLeft ? 60 : -60), rail, .78f, true, Freight, Carriage, Carriage);

        // The ledge: the mountainside's rock, the track running on to the halt's platform and its hut, a path zigzagging up its face
        // with walkers on it, and a goat on a crag.
        Ledge(stage, sides, rail, pasture);
        // The signal box is at the scale of the walkers on the path beside it: its door is a man's height.
        stage.Put(SignalBox, sides.Across(.07f), rail + 20, 1.4f, mirrored: !sides.FromLeft);
        stage.Put(Semaphore, sides.Across(.46f), rail + 22, .78f, mirrored: sides.FromLeft);
        stage.Back(sides.Left(.16f, .4f), sides.Right(.16f, .4f), rail + 20, [HaltMail, HaltBench]);
        FacePath(stage, sides, rail, pasture);

        // The pasture on the ledge in front, railed along its drop to the valley.
        stage.Meadow(stage.Ground(pasture, 8), pasture);
        stage.Rocks(sides.Left(.6f, 1.04f), sides.Right(.6f, 1.04f), pasture + 2, .9f);
        stage.RailFence(sides.Left(.5f, 1.04f), sides.Right(.5f, 1.04f), pasture + 16, 26);
        // Along the fence the halt's porter and the farm's churns and crates; nearer, the walkers resting and a picnic, further back
        // on the hero's side than across from it; in front, across from the climbers, the shepherd at the trough. Each plane has
        // groups of its own, so none is left as a lone prop.
        if (stage.IsWide)
        {
            stage.Back(0, width, pasture + 34, FarPasture);
            WidePasture(stage, sides, pasture);
        }
        else
        {
            UprightPasture(stage, sides, pasture);
            // The pasture's near fence runs along the bottom edge, its rails across the feet of those in front, so that the ledge
            // is seen from behind a fence as the wide page is from behind its railing.
            stage.RailFence(-10, width + 10, Scene.Height + 8, 44);
        }
        stage.Thicket(sides.Across(-.02f), stage.IsWide ? 1.3f : 1.1f);
    }

    /// <summary>
    /// The level's pasture, seen from near its front edge: two knots of the farm's and the halt's work along the fence, away from the
    /// foot of the face's path; three groups across the grass, the family climbing up to the halt in the middle and nearer, each
    /// standing into the next; and in front, large, the shepherd at the trough and the lunch party at its table.
    /// </summary>
    private static void UprightPasture(Stage stage, Sides sides, float pasture)
    {
        stage.Back(sides.Left(.42f, 1.02f), sides.Right(.42f, 1.02f), pasture + 34, Pasture);
        // Out from the face's foot, a step nearer than the fence, one more knot of the farm's work, so that the grass between the
        // path and the walkers is not left bare.
        stage.Place(sides.Across(.36f), pasture + 66, Staging.BackScale * 1.1f, Pasture);
        // The nearest of the three is the family climbing up to the halt, so that the middle of the grass is held by a group going
        // somewhere rather than by walkers standing about.
        // The walkers stand into the family: one knot just behind it on the face's side, so the two read as one crowd on its way to
        // the path, and the other further back across the grass, against the fence's knots.
        Group[] walkers = [Hikers, Picnic, Lookout, Butterflies, BallGame, Resting];
        stage.Place(sides.Across(.8f), pasture + 84, Staging.MiddleScale * 1.05f, walkers);
        stage.Place(sides.Across(.26f), pasture + 124, Staging.MiddleScale * 1.16f, walkers);
        stage.Place(sides.Across(.5f), pasture + 152, Staging.MiddleScale * 1.2f, Climbers, spot => Family(spot, ChildWithHighBalloon));
        stage.Place(sides.Across(.22f), Scene.Height - 18, Staging.MiddleScale * 1.32f, Shepherd);
        // In front, large, the lunch party at its table, the people behind it so that it hides nothing of them but their knees.
        stage.Place(sides.Across(.68f), Scene.Height - 22, Staging.HeroScale * 1.05f, Lunch);
    }

    /// <summary>
    /// The wide page's pasture, staged from near as the upright pictures are: the travellers just off the train met at the foot of
    /// the path, large in front on the face's side, and beside them, nearer the middle, the lunch party at its table; the railing
    /// along the drop frames the other near corner. Behind these, three knots fill the width, each standing into the next: the
    /// lookout at the telescope under the face, the walkers reading the signpost over the hero's shoulder, and the farm's milk
    /// against the shepherd's gate. Nobody stands alone on the grass.
    /// </summary>
    private static void WidePasture(Stage stage, Sides sides, float pasture)
    {
        // Back by the fence, behind the walkers, the porter wheeling the travellers' luggage up or the farm's work at the hay.
        stage.Place(sides.Across(.27f), pasture + 66, Staging.MiddleScale * 1.05f, Barrow, Haymaking);
        // Over the hero's shoulder the walkers are one crowd from the telescope to the rabbit's stump: a walker and her little one
        // come down from the halt stand in between the lookout and the signpost, a step nearer than both and clear of the hero's
        // balloon, and the child at the stump stands at the signpost's other side, so the grass is not spaced out in even knots.
        stage.Place(sides.Across(.07f), pasture + 92, Staging.MiddleScale * 1.1f, AtTheTelescope);
        stage.Place(sides.Across(.18f), pasture + 128, Staging.MiddleScale * 1.25f, ComingDown);
        stage.Place(sides.Across(.37f), pasture + 116, Staging.MiddleScale * 1.3f, AtTheSignpost);
        stage.Place(sides.Across(.5f), pasture + 124, Staging.MiddleScale * 1.25f, Butterflies);
        stage.Place(sides.Across(.87f), pasture + 112, Staging.MiddleScale * 1.25f, AtTheGate);
        // Between the knots along the fence and the lunch party, the farm's milk: the cow stands out on the lawn, well clear of the
        // fence, so that she reads as on the grass and not as half through the rails, and a step aside from the rabbit's stump, whose
        // foot she would otherwise hide as if it stood on her back.
        stage.Place(sides.Across(.75f), pasture + 180, Staging.MiddleScale * 1.25f, MilkForTheTrain);
        stage.Place(sides.Across(.63f), Scene.Height - 22, Staging.MiddleScale * 1.5f, Lunch);
        stage.Place(sides.Across(.29f), Scene.Height - 12, Staging.HeroScale * 1.25f, Arrival);
        stage.Railing(!sides.FromLeft, 210);
    }

    /// <summary>The farm's girl lifting the last of the morning's churns beside the cow, ready for the train.</summary>
    private static void MilkForTheTrain(Spot spot)
    {
        spot.Put(Cow, 18, 0, .85f);
        spot.Put(MilkChurn, -20, 12, .9f);
        spot.Put(spot.OneOf(Shopper, Traveller), -42, 8);
        spot.Put(MilkChurn, -2, 20, .85f);
    }

    // Along the wide page's fence the porter, the churns, the cat and the haymaker; the signpost and the lambs are nearer.
    private static readonly Group[] FarPasture = [Barrow, ChurnsForTheTrain, CatOnCrates, Haymaking];

    /// <summary>The farm's girl with her hand on the churn she has carried to the fence, its twin and a sack pressed against it.</summary>
    private static void ChurnsForTheTrain(Spot spot)
    {
        spot.Put(spot.OneOf(Traveller, Shopper, Person), -18, 2);
        spot.Put(MilkChurn, 6, 8);
        spot.Put(Sack, 26, 12, .85f);
    }

    /// <summary>A boy just off the train with his trunk and case, his grandparents come down to meet him, their dog at their heels.</summary>
    private static void Arrival(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.Granny, -50, 4);
        spot.Put(Funfair.FunfairProps.Grandad, -6, 8);
        spot.Put(ChildWithHighBalloon, 34, 12, .95f);
        spot.Stack(Trunk, Suitcase, 68, 8, .74f);
        spot.Put(Dog, -84, 26, .8f);
    }

    /// <summary>A walker come down from the halt with her camera out for the peaks, her little one at her side.</summary>
    private static void ComingDown(Spot spot)
    {
        spot.Put(Camp.CampProps.WalkerWithCamera, -14, 4);
        spot.Put(Camp.CampProps.CampChild, 18, 10, .95f);
    }

    /// <summary>A walker come to the telescope at the ledge's edge, a child waiting at her elbow for a turn.</summary>
    private static void AtTheTelescope(Spot spot)
    {
        spot.Put(Camp.CampProps.Telescope, -30, 0);
        spot.Put(Person, 6, 6);
        spot.Put(Child, 34, 12, .95f);
    }

    /// <summary>The shepherd leaning on the field gate, her sheep and lamb coming through it.</summary>
    private static void AtTheGate(Spot spot)
    {
        spot.Put(FieldGate, 0, 0);
        spot.Put(Farmer, -52, 4);
        spot.Put(Sheep, 10, 10, .9f);
        spot.Put(Lamb, 44, 18, .75f);
    }

    /// <summary>Two walkers reading the signpost, a rucksack down at its foot and a flask beside it.</summary>
    private static void AtTheSignpost(Spot spot)
    {
        spot.Put(Signpost, 0, -4);
        spot.Put(Camp.CampProps.Hiker, -30, 6);
        spot.Put(Camp.CampProps.Camper, 30, 8);
        spot.Put(Camp.CampProps.Backpack, 6, 16, .8f);
    }

    /// <summary>
    /// The footpath climbing the ledge's rock face from the pasture to the platform, in two zigzags with a rope rail, a walker on it
    /// and a goat on the crag beside it.
    /// </summary>
    private static void FacePath(Stage stage, Sides sides, float rail, float pasture)
    {
        var (low, turn, high) = (new SKPoint(sides.Across(.1f), pasture + 4), new SKPoint(sides.Across(.36f), (rail + pasture) / 2 + 6),
            new SKPoint(sides.Across(.16f), rail + 22));
        stage.Paint(pen =>
        {
            var ground = Rgb(0xc8b49a);
            pen.Tube($"M{low}L{turn}L{high}", ground.Darker(.2f), 15);
            pen.Tube($"M{low}L{turn}L{high}", ground, 11);
            foreach (var (from, to) in ((SKPoint, SKPoint)[])[(low, turn), (turn, high)])
            {
                for (var share = .15f; share < 1; share += .22f)
                {
                    var post = Toward(from, to, share);
                    pen.Box(post.X - 2, post.Y - 22, 4, 22, Wood, 1);
                }
                pen.Tube($"M{from - new SKPoint(0, 18)}L{to - new SKPoint(0, 18)}", Rope, 2);
            }
        });
        // The walker is halfway up the lower flight, in front of its rail: her head stays below the platform's edge, so the halt's mail
        // and bench up there never sit on it, and the pasture's groups stand clear of the face's foot. The songbird sits on a post
        // further up the same flight, clear of her face.
        var walker = Toward(low, turn, .5f);
        stage.Put(stage.OneOfNew(Camp.CampProps.Hiker, Camp.CampProps.Camper), walker.X, walker.Y + 3, .78f, mirrored: sides.FromLeft);
        var crag = new SKPoint(sides.Across(.44f), pasture - 6);
        stage.Put(Goat, crag.X, crag.Y, .8f, mirrored: sides.FromLeft);
        var perch = Toward(low, turn, .81f);
        stage.Perch(Songbird, perch.X, perch.Y - 22, .7f, mirrored: sides.FromLeft);
    }

    // The ledge's pasture, where the halt's porter wheels the luggage and its farm leaves the churns and crates for the train.
    private static readonly Group[] Pasture = [Barrow, Churns, CatOnCrates, Fingerpost, Haymaking, Pump];

    // The walkers who come up for the view: hikers resting with their dog, a family's picnic, one at the telescope, lunch at the
    // table, a child after a butterfly.
    // Each is one knot of people busy at one thing, close enough to touch, so the pasture reads as groups and not as walkers spaced
    // a step apart.
    private static readonly Group[] Walkers = [Hikers, Picnic, Lookout, Lunch, Butterflies, BallGame];

    private static void Haymaking(Spot spot)
    {
        spot.Put(Haymaker, -20, 4);
        spot.Stack(HayBale, HayBale, 16, 8, .85f);
        spot.Put(Hen, 44, 18, .8f);
    }

    private static void Pump(Spot spot)
    {
        spot.Put(WaterPump, -10, 4);
        spot.Put(Bucket, 14, 14, .85f);
        spot.Put(Lamb, 36, 12, .9f);
    }

    /// <summary>
    /// A lunch party at a picnic table, a walker and a child standing behind it over the basket on the cloth, the cool box down beside
    /// them and a squirrel come to the table's end for crumbs.
    /// </summary>
    private static void Lunch(Spot spot)
    {
        spot.Put(Person, -24, -10);
        spot.Put(Child, 22, -6);
        spot.Stack(Camp.CampProps.PicnicTable, Basket, 0, 0, .7f);
        spot.Put(Camp.CampProps.CoolBox, -58, 8, .8f);
        spot.Put(Squirrel, 56, 14, .8f);
        spot.Put(Camp.CampProps.Flask, 14, 18, .7f);
    }

    /// <summary>A child come up to a rabbit sat on a stump, a butterfly over them both.</summary>
    private static void Butterflies(Spot spot)
    {
        spot.Stack(Camp.CampProps.Stump, Rabbit, 20, 4, .85f);
        spot.Put(Child, -10, 6);
        spot.Put(Butterfly, 10, -58, .45f);
    }

    /// <summary>Two children throwing a ball to each other, the dog running in between them after it.</summary>
    private static void BallGame(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.ChildWithPinwheel, -22, 4);
        spot.Put(Child, 20, 8);
        // The ball lies between the two children's feet, theirs rather than a lone toy on the grass.
        spot.Put(BeachBall, 0, 12, .8f);
        spot.Put(Dog, 44, 22, .85f);
    }

    /// <summary>The mountainside's rock under the ledge: the track and the halt's platform on its top, its face falling to the pasture.</summary>
    private static void Ledge(Stage stage, Sides sides, float rail, float pasture) => stage.Paint(pen =>
    {
        var (edge, foot) = (sides.Across(.52f), sides.Across(-.04f));
        var rock = Rgb(0x9a90b0);
        Figure cliff = $"M{foot} {rail - 30}L{sides.Across(.3f)} {rail - 6}L{edge} {rail + 2}L{sides.Across(.6f)} {pasture + 10}L{foot} {pasture + 10}Z";
        pen.Shape(cliff, rock, () =>
        {
            pen.Gradient(Rect(-10, rail - 40, stage.Width + 20, pasture - rail + 60), rock.Lighter(.2f), rock, rock.Darker(.25f));
            // Ledges of rock stepping down the face, each with its lit top, boulders bedded in it, cracks and grass in its seams.
            for (var y = rail + 26f; y < pasture; y += 30)
            {
                pen.Line($"M{foot} {y + 6}Q{Numbers.Lerp(foot, edge, .4f)} {y - 6} {Numbers.Lerp(foot, edge, .7f)} {y + 2}T{edge + (edge - foot) * .3f} {y + 4}",
                    rock.Lighter(.22f), 4);
                pen.Line($"M{foot} {y + 10}Q{Numbers.Lerp(foot, edge, .4f)} {y - 2} {Numbers.Lerp(foot, edge, .7f)} {y + 6}T{edge + (edge - foot) * .3f} {y + 8}",
                    rock.Darker(.18f), 2);
            }
            for (var i = 0; i < 7; i++)
            {
                var x = Numbers.Lerp(foot, edge, stage.Dice.Share());
                var y = stage.Dice.Between(rail + 40, pasture - 10);
                var size = stage.Dice.Between(10, 20);
                pen.Shape($"M{x - size} {y}Q{x - size} {y - size * .9f} {x} {y - size}Q{x + size * 1.1f} {y - size * .8f} {x + size} {y}Z",
                    rock.Lighter(.08f), () => pen.Line($"M{x - size * .5f} {y - size * .7f}q{size * .4f}-{size * .25f} {size * .8f} 0", rock.Lighter(.3f), 2));
                pen.Line($"M{x + size * 1.4f} {y - 16}l{stage.Dice.Around(0, 8)} 16", rock.Darker(.25f), 2);
                pen.Fill($"M{x - size - 8} {y + 2}l4-12l4 9l4-13l4 12l4-8l2 12Z", Leaf.Mix(rock, .25f));
            }
        });
        // Scree fanning out from the face's foot onto the pasture.
        for (var i = 0; i < 14; i++)
        {
            var x = Numbers.Lerp(foot, sides.Across(.6f), stage.Dice.Share());
            var (y, size) = (pasture + stage.Dice.Between(-2, 12), stage.Dice.Between(4, 8));
            pen.Shape($"M{x - size} {y}L{x - size * .4f} {y - size}L{x + size} {y - size * .5f}L{x + size * .8f} {y}Z", rock.Lighter(.12f));
        }
        foreach (var (share, height) in ((float, float)[])[(.12f, 46), (.34f, 34), (.5f, 28)])
        {
            var x = sides.Across(share);
            pen.Shape($"M{x - 26} {pasture + 12}Q{x - 20} {pasture - height} {x} {pasture - height - 8}Q{x + 22} {pasture - height} {x + 28} {pasture + 12}Z", Leaf.Mix(rock, .3f));
        }
        var (left, right) = (Math.Min(foot, edge), Math.Max(foot, edge));
        pen.Fill(Rect(left, rail - 8, right - left, 14), Rgb(0xb89c94));
        for (var x = left; x < right; x += 22) pen.Line($"M{x + 3} {rail - 8}l-4 14", Wood.Darker(.3f), 5);
        pen.Tube($"M{left} {rail - 5}H{right}M{left} {rail + 2}H{right}", Steel, 2.2f);
        var (platformLeft, platformRight) = (sides.Left(.02f, .44f), sides.Right(.02f, .44f));
        pen.Box(platformLeft, rail + 6, platformRight - platformLeft, 18, Stone.Lighter(.1f), 2, () =>
            pen.Line($"M{platformLeft} {rail + 9}H{platformRight}", Cream, 3));
    });

    /// <summary>
    /// The shepherd with her sheep and lamb at the trough: the sheep drinks from her pail with its legs on the grass, and the trough
    /// stands clear of it behind the lamb, so that neither reads as standing in it.
    /// </summary>
    private static void Shepherd(Spot spot)
    {
        spot.Put(Farmer, -34, 2);
        spot.Put(Sheep, 14, 10, .9f);
        spot.Put(Trough, 70, -2, .9f);
        spot.Put(Lamb, 48, 14);
    }

    /// <summary>A walker resting by her pack, her dog beside her.</summary>
    private static void Resting(Spot spot)
    {
        spot.Put(Shopper, 0, 4);
        spot.Put(Camp.CampProps.Backpack, -24, 10, .9f);
        spot.Put(Dog, 26, 16, .85f);
    }

    private static void Barrow(Spot spot)
    {
        spot.Put(Porter, -26, 4);
        spot.Put(FarmBarrow, 14, 10, .9f);
        spot.Put(Suitcase, 46, 16, .85f);
    }

    private static void Fingerpost(Spot spot)
    {
        spot.Put(Signpost, -8, 2, .9f);
        spot.Put(Camp.CampProps.Backpack, 18, 12, .8f);
        spot.Put(Songbird, -30, 14, .8f);
    }

    private static void Picnic(Spot spot)
    {
        spot.Put(Camp.CampProps.CoolBox, 2, 2, .85f);
        spot.Put(Shopper, -18, 4);
        spot.Put(Child, 20, 10);
        spot.Put(Basket, 0, 24, .8f);
    }

    private static void Hikers(Spot spot)
    {
        spot.Put(Camp.CampProps.Hiker, -12, 4);
        spot.Put(Camp.CampProps.Camper, 10, 8);
        spot.Put(Dog, 34, 20, .85f);
        spot.Put(Camp.CampProps.Flask, -34, 20, .8f);
    }

    /// <summary>A walker at the telescope, a child waiting for a turn at her elbow.</summary>
    private static void Lookout(Spot spot)
    {
        spot.Put(Camp.CampProps.Telescope, -12, 4);
        spot.Put(Person, 8, 6);
        spot.Put(Child, 26, 12);
    }

    private static void HaltMail(Spot spot)
    {
        spot.Stack(Trunk, MailSack, -14, 0);
        spot.Put(MailSack, 18, 2);
    }

    // The halt's bench holds a walker's rucksack, not the sleeping cat of the stations down in the valley.
    private static void HaltBench(Spot spot)
    {
        spot.Stack(Bench, Camp.CampProps.Backpack, -6, 0, .8f);
        spot.Put(Suitcase, 26, 2);
    }

    /// <summary>A family climbing up to the halt, the guard meeting them with his flag.</summary>
    private static void Climbers(Spot spot)
    {
        spot.Put(Traveller, -34, 4);
        spot.Put(ChildWithHighBalloon, 8, 12);
        spot.Put(Guard, 46, 4);
        // The case stands at the traveller's heel, his own, not out on the grass in front of the group.
        spot.Put(Suitcase, -56, 12, .9f);
    }

    /// <summary>
    /// The terminus seen from low on its concourse: the glass shed arching overhead and running away to its open end, the trains
    /// standing at their buffer stops between the shed's columns, the departures board hung over the crowd reading it, the paper
    /// stand with its queue, families and porters with their luggage in front, and a column of the shed cut by the frame.
    /// </summary>
    private static void Terminus(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float concourse = 366;
        var end = new SKPoint(sides.Across(dice.Between(.44f, .56f)), 232);
        stage.Sky(280, sunAcross: sides.FromLeft ? .7f : .3f);
        Shed(stage, end, concourse);
        stage.Cobbles(concourse + 6, Rgb(0xc2c6dc));

        // The tracks end at the concourse, each at its buffer stop: an engine at the middle one and carriages at the others.
        var tracks = (stage.IsWide ? [-.36f, -.12f, .12f, .36f] : (float[])[-.33f, 0, .33f]).Select(at => end.X + at * width * (stage.IsWide ? .9f : 1)).ToArray();
        for (var i = 0; i < tracks.Length; i++)
        {
            TerminusTrack(stage, end, tracks[i], concourse);
            StockAtBuffers(stage, end, tracks[i], concourse, engine: i == tracks.Length / 2);
            BuffersAtEnd(stage, tracks[i], concourse);
        }

        // Between the buffer stops, a porter or a traveller just off the train, on the concourse and not on the track bed.
        foreach (var (at, i) in tracks.Zip(tracks.Skip(1), (left, right) => (left + right) / 2).Select((at, i) => (at, i)))
            stage.Put(stage.OneOfNew(Traveller, Person, Shopper, Guard), at, concourse + 14, i % 2 == 0 ? .92f : .86f);
        // The line's posters on the shed's side walls.
        foreach (var share in (float[])[.05f, .9f])
            stage.Perch(WallPoster, sides.Across(share), concourse - 44, .9f);
        stage.Perch(HangingLamp, sides.Across(.06f), 96, 1.2f);
        stage.Perch(HangingLamp, sides.Across(.76f), 128, 1.1f);
        stage.Perch(DeparturesBoard, end.X, 108, stage.IsWide ? 2.4f : 2.1f);
        stage.Perch(HangingClock, sides.Across(.17f), 152, 1.3f);

        // The concourse, from the buffers to the viewer's feet: those reading the board under it and others waiting along the
        // buffers, the paper stand and its queue to one side, groups with their luggage nearer, and in front a family with its
        // trolley or a porter loading for a lady, with another group across from them.
        // The concourse's crowd stands in knots wide apart, so its children may hold their balloons high over it.
        var (farewells, heroes, porterOr) = Staffed(highBalloons: true);
        stage.Place(end.X, concourse + 34, Staging.BackScale * 1.05f, ReadingTheBoard);
        // On the paper stand's side the waiting stand clear of it, so that nobody is hidden behind the kiosk.
        stage.Back(sides.Left(.27f, .44f), sides.Right(.27f, .44f), concourse + 36, Concourse);
        stage.Back(sides.Left(.7f, .98f), sides.Right(.7f, .98f), concourse + 36, Concourse);
        stage.Place(sides.Across(.2f), concourse + 118, Staging.MiddleScale, PaperStand);
        stage.Groups(sides.Left(.38f, .98f), sides.Right(.38f, .98f), concourse + 116, Staging.MiddleScale, [.. Concourse, .. farewells, GoodbyeWithBalloon]);
        // The hero comes first, so that the group across from it never takes its trolley.
        stage.Hero(!sides.FromLeft, Scene.Height - 14, [TrolleyFamily, spot => BarrowForLady(spot, porterOr(spot))]);
        stage.Place(sides.Across(.24f), Scene.Height - 22, Staging.MiddleScale * 1.15f, [GoodbyeWithBalloon, heroes[0], heroes[2]]);
        ShedColumn(stage, sides.Across(.985f));
    }

    // The concourse's own groups: no bench with a sleeping cat here, but pigeons, tickets and the post.
    private static readonly Group[] Concourse = [Luggage, Departure, Post, Tickets, Pigeons];

    /// <summary>Three looking up at the departures board, a case at their feet.</summary>
    private static void ReadingTheBoard(Spot spot)
    {
        spot.Put(Person, -30, 2);
        spot.Put(Traveller, 4, 6);
        spot.Put(Child, 30, 12, .95f);
        spot.Put(Suitcase, -6, 22, .85f);
    }

    /// <summary>The paper stand with its queue: a man at the counter and a lady behind him, the bundles of papers at its foot.</summary>
    private static void PaperStand(Spot spot)
    {
        spot.Put(Kiosk, 0, 0);
        spot.Put(MailSack, -36, 10, .8f);
        spot.Put(Person, 44, 8);
        spot.Put(Shopper, 72, 4);
    }

    /// <summary>A family pushing its trolley of luggage to the train, the dog trotting ahead.</summary>
    private static void TrolleyFamily(Spot spot)
    {
        spot.Put(Traveller, -40, 2);
        spot.Stack(spot.Stack(Trolley, Trunk, 0, 8), Suitcase, .9f);
        spot.Put(Shopper, 38, 4);
        spot.Put(Child, 60, 14, .9f);
        spot.Put(Dog, -18, 26, .85f);
    }

    /// <summary>A porter loading a lady's trunk and hat box onto his barrow, while she keeps hold of her little case.</summary>
    private static void BarrowForLady(Spot spot, Prop porter)
    {
        spot.Put(porter, -40, 4);
        spot.Stack(spot.Stack(Trolley, Trunk, -4, 10), HatBox, .95f);
        spot.Put(Shopper, 36, 4);
        spot.Put(Suitcase, 60, 18, .85f);
    }

    /// <summary>
    /// Somebody with the pigeons pecking about their feet, close in front of their shoes: out on the bare floor beside them, the
    /// birds would stand over the head of whoever waits a step nearer and read as perched on it.
    /// </summary>
    private static void Pigeons(Spot spot)
    {
        spot.Put(Person, -18, 4);
        spot.Put(MarketProps.Pigeon, -2, 12, .9f);
        spot.Put(MarketProps.Pigeon, 16, 8, .8f);
    }

    /// <summary>The point a share of the way from one towards the other.</summary>
    private static SKPoint Toward(SKPoint from, SKPoint to, float share) => from + new SKPoint((to.X - from.X) * share, (to.Y - from.Y) * share);

    /// <summary>
    /// The train shed running away from the concourse to its open end at <paramref name="end"/>: its arched ribs shrinking with
    /// distance, glazing bars between them, and its brick side walls below the springing.
    /// </summary>
    private static void Shed(Stage stage, SKPoint end, float floor) => stage.Paint(pen =>
    {
        var width = stage.Width;
        var iron = stage.Dice.OneOf(Evergreen, Teal, Navy).Lighter(.05f);
        var spring = floor - 70;
        var (near, far) = (new SKRect(-60, -40, width + 60, spring), .72f);
        SKRect Rib(float share)
        {
            var (a, b) = (Toward(new SKPoint(near.Left, near.Top), end, share), Toward(new SKPoint(near.Right, near.Bottom), end, share));
            return new SKRect(a.X, a.Y, b.X, b.Y);
        }
        Figure Arch(SKRect rib) => $"M{rib.Left} {rib.Bottom}A{rib.Width / 2} {rib.Height} 0 0 1 {rib.Right} {rib.Bottom}";

        // The platforms' stone floor, from the shed's open end to the concourse.
        pen.Gradient(Rect(-10, end.Y, width + 20, floor - end.Y + 12), Stone.Lighter(.3f), Stone.Lighter(.1f));

        // The roof's glass, between the nearest rib and the end's, and the end's glazed screen over the opening.
        var last = Rib(far);
        pen.Clip(Rect(-10, -10, width + 20, spring + 10).Except(Arch(last) + $"L{last.Left} {last.Bottom}Z"), () =>
            {
                pen.Gradient(Rect(-10, -10, width + 20, spring + 10), White.Mix(Glass, .4f).Faded(.8f), Glass.Faded(.55f));
                for (var share = -.4f; share <= 1.4f; share += .1f)
                {
                    var foot = new SKPoint(Numbers.Lerp(near.Left, near.Right, share), share is < 0 or > 1 ? spring : near.Top);
                    pen.Line($"M{foot}L{Toward(foot, end, far)}", iron.Lighter(.25f).Faded(.7f), 1.6f);
                }
            });
        pen.Line(Arch(Rib(far)), iron, 5);
        for (var share = .5f; share > 0; share -= .16f) pen.Tube(Arch(Rib(share)), iron, 9 * (1 - share));
        pen.Tube(Arch(Rib(0)), iron, 12);

        // The side walls, from the frame to the end, with the arches of their windows.
        foreach (var side in (float[])[-10, width + 10])
        {
            var (top, bottom) = (new SKPoint(side, spring), new SKPoint(side, floor + 4));
            Figure wall = $"M{top}L{Toward(top, end, far)}L{Toward(bottom, end, far)}L{bottom}Z";
            pen.Shape(wall, Brick.Lighter(.35f), () =>
            {
                for (var share = .08f; share < far; share += .14f)
                {
                    var (a, b) = (Toward(top, end, share), Toward(bottom, end, share));
                    pen.Line($"M{a}L{b}", Brick.Lighter(.15f), 8 * (1 - share));
                }
            });
        }
    });

    /// <summary>
    /// A track running from the concourse's edge into the shed, between the edges of the platforms beside it.
    /// </summary>
    private static void TerminusTrack(Stage stage, SKPoint end, float x, float floor) => stage.Paint(pen =>
    {
        const float gauge = 60, reach = .7f;
        var (left, right) = (new SKPoint(x - gauge, floor), new SKPoint(x + gauge, floor));
        pen.Fill($"M{left}L{Toward(left, end, reach)}L{Toward(right, end, reach)}L{right}Z", Rgb(0xa89090));
        foreach (var rail in (float[])[-gauge * .4f, gauge * .4f])
        {
            var foot = new SKPoint(x + rail, floor);
            pen.Line($"M{foot}L{Toward(foot, end, reach)}", Steel, 3);
        }
        foreach (var edge in (float[])[-gauge - 10, gauge + 10])
        {
            var foot = new SKPoint(x + edge, floor);
            pen.Line($"M{foot}L{Toward(foot, end, reach)}", Cream, 4);
        }

    });

    /// <summary>The stock standing at a terminus's buffers: its end facing the concourse, its roof and side running off into the shed.</summary>
    private static void StockAtBuffers(Stage stage, SKPoint end, float x, float floor, bool engine)
    {
        // Drawn a quarter larger than the shrinking with distance alone would give, so the stock stands over the people.
        const float face = .22f;
        var size = (1 - face) * 1.25f;
        var low = Toward(new SKPoint(x, floor), end, face);
        var (high, half) = (150 * size, 52 * size);
        if (engine) stage.Put(Engine, low.X, low.Y, 1, mirrored: false);
        else stage.Put(Coach, low.X, low.Y, 1, mirrored: false);

        // The engine and the coaches are props of their own, so that each may hold a difference.
        [Prop(Fixed = true)]
        void Engine(Pen pen, Look look) => Body(pen, look, () =>
        {
            pen.Ball(0, -high * .5f, 38 * size, Iron.Lighter(.15f), () => pen.Ball(0, -high * .5f, 28 * size, Iron));
            pen.Dot(0, -high * .5f, 5 * size, Gold);
            foreach (var lamp in (float[])[-34, 34]) pen.Ball(lamp * size, -high * .16f, 7 * size, look.Has($"lamp lit at {lamp}") ? Lamplight : Cream);
            if (look.Has("headboard")) pen.Box(-30 * size, -high * .9f, 60 * size, 14 * size, Cream, 7 * size, () => pen.Line($"M{-18 * size} {-high * .9f + 7 * size}h{36 * size}", Red, 2.4f * size));
        }, () => pen.Box(-10 * size, -high - 26 * size, 20 * size, 30 * size, Iron, 3));

        [Prop(Fixed = true)]
        void Coach(Pen pen, Look look) => Body(pen, look, () =>
        {
            pen.Box(-16 * size, -high * .8f, 32 * size, high * .68f, look.Colour("door", [Wood, Cream, Navy, Red]), 4);
            foreach (var pane in (float[])[-34, 34])
                pen.Box((pane - 10) * size, -high * .8f, 20 * size, 26 * size, Glass.Lighter(.2f), 4, () =>
                {
                    // A blind pulled down over the pane, or a traveller looking out of it.
                    var (traveller, blind) = (look.Has($"traveller at {pane}"), look.Has($"blind at {pane}"));
                    if (blind) pen.Box((pane - 10) * size, -high * .8f, 20 * size, 26 * size, Straw.Lighter(.1f), 0, () =>
                        pen.Line($"M{(pane - 10) * size} {-high * .8f + 18 * size}h{20 * size}", Straw.Darker(.25f), 2));
                    else if (traveller) pen.Oval(pane * size, -high * .8f + 16 * size, 6 * size, 8 * size, Rgb(0xf5bd8e));
                });
            if (look.Has("guard's lamp")) pen.Ball(34 * size, -high * .2f, 7 * size, Red);
        });

        // The stock's side and roof running off into the shed, and its end with what the engine or the coach shows on it.
        void Body(Pen pen, Look look, Action face, Action? above = null)
        {
            var livery = look.Colour("livery", [Evergreen, Brick, Navy, Teal, Red, Blue]);
            var vanishing = end - low;
            var side = x < end.X ? half : -half;
            var (sideTop, sideFoot) = (new SKPoint(side, -high), new SKPoint(side, -12 * size));
            pen.Shape($"M{sideTop}L{Toward(sideTop, vanishing, .6f)}L{Toward(sideFoot, vanishing, .6f)}L{sideFoot}Z", livery.Darker(.2f), () =>
            {
                for (var share = .08f; share < .6f; share += .12f)
                {
                    var (a, b) = (Toward(new SKPoint(side, -high * .8f), vanishing, share), Toward(new SKPoint(side, -high * .5f), vanishing, share));
                    pen.Line($"M{a}L{b}", Glass.Lighter(.2f), 7 * (1 - share));
                }
            });
            var (roofLeft, roofRight) = (new SKPoint(-half, -high), new SKPoint(half, -high));
            pen.Shape($"M{roofLeft}L{Toward(roofLeft, vanishing, .6f)}L{Toward(roofRight, vanishing, .6f)}L{roofRight}Z", Steel.Darker(.15f));
            pen.Box(-half, -high, half * 2, high - 12 * size, livery, 8 * size, face);
            above?.Invoke();
            foreach (var buffer in (float[])[-38, 38]) pen.Ball(buffer * size, -22 * size, 9 * size, Iron, () => pen.Dot(buffer * size, -22 * size, 4 * size, Steel));
        }
    }

    /// <summary>The buffer stop at the end of a track: a red beam across the rails with its two buffers, on struts.</summary>
    private static void BuffersAtEnd(Stage stage, float x, float floor) => stage.Paint(pen =>
    {
        pen.At(x, floor + 6, () =>
        {
            pen.Shadow(52);
            pen.Tube("M-34 0L-30-26M34 0L30-26", Iron, 5);
            pen.Box(-44, -40, 88, 18, Red, 3, () => pen.Stripes(-44, 44, 8, White));
            foreach (var buffer in (float[])[-30, 30]) pen.Ball(buffer, -31, 9, Iron, () => pen.Dot(buffer, -31, 4, Steel));
        });
    });

    /// <summary>One of the shed's cast-iron columns, right in front and cut by the frame, its bracket reaching up under the roof.</summary>
    private static void ShedColumn(Stage stage, float x) => stage.Paint(pen =>
    {
        var iron = Evergreen.Darker(.15f);
        var inward = x < stage.Width / 2 ? 1 : -1;
        pen.Tube($"M{x} 40Q{x + inward * 20} 110 {x + inward * 90} 120", iron, 7);
        pen.Box(x - 15, 20, 30, Scene.Height, iron, 4, () => pen.Line($"M{x - 6} 30V{Scene.Height}", iron.Lighter(.35f), 3));
        pen.Box(x - 22, 150, 44, 16, iron.Lighter(.1f), 4);
        pen.Box(x - 24, Scene.Height - 40, 48, 44, iron.Darker(.1f), 5);
    });

    /// <summary>
    /// The goods yard: the town and its goods shed beyond, a little engine shunting wagons on the far siding, a rake of wagons at its
    /// buffer stop nearer with the yard's crane swinging a crate out of one, the loading dock heaped with goods and its porters at
    /// work, a carter's horse waiting by it, and a pile of sleepers cut by the near corner.
    /// </summary>
    private static void GoodsYard(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float horizon = 206, farRail = 300, nearRail = 372, dock = 486;
        stage.Sky(horizon, sunAcross: sides.FromLeft ? .8f : .2f);
        stage.Hills(horizon, 60, Leaf);
        // Over the yard's town a biplane goes by instead of the airship of the other stations, the swallows low on the other side.
        stage.Put(Biplane, sides.Across(.7f), dice.Between(96, 130), .8f, mirrored: sides.FromLeft);
        stage.Flock(Swallow, 3, sides.Across(.24f), 168, .42f);
        stage.Meadow(horizon + 2);
        stage.FarWoods(horizon + 10, .6f, Tree, Cypress, Pine);
        // The town stands close behind the yard, its roofs well up into the sky.
        stage.Haze = .14f;
        stage.Line(-20, width + 20, 256, 60, .78f, House, House, Tree, House);
        // The yard's water tower stands up over the roofs, where the other stations have only their terraces.
        stage.Put(WaterTower, sides.Across(.52f), 268, .82f);
        stage.Haze = 0;
        stage.Earth(Rect(-10, 262, width + 20, Scene.Height - 262), Rgb(0xcdb4a2));

        // The far siding: the goods shed at its end and a tank engine shunting wagons up to the buffers.
        stage.Put(GoodsShed, sides.Across(.13f), farRail - 4, .92f, mirrored: !sides.FromLeft);
        Siding(stage, sides.Across(.3f), sides.Across(1.06f), farRail, .72f);
        Rake(stage, sides.Across(.38f), sides.Across(1.08f), farRail, .72f, true, WagonLoads, GoodsWagon, Tanker, GoodsWagon);
        stage.Put(Semaphore, sides.Across(.94f), farRail + 14, .8f, mirrored: sides.FromLeft);

        // The near siding runs in from the other edge to its buffers, where the crane swings a crate out of the last wagon.
        // Its wagons are at the scale of the yardmen standing in front of them, a head taller than the men.
        Siding(stage, sides.Across(.66f), sides.Across(-.06f), nearRail, 1.25f);
        Rake(stage, sides.Across(.56f), sides.Across(-.1f), nearRail, 1.25f, false, WagonLoads, GoodsWagon, GoodsWagon, Tanker);
        var crane = stage.Put(YardCrane, sides.Across(.76f), 430, 1.05f, mirrored: sides.FromLeft);
        // The crate hangs in the sling below the hook, its top where the sling's ropes end.
        var hook = crane.Position + new SKPoint((sides.FromLeft ? -1 : 1) * 118 * 1.05f, -120 * 1.05f);
        stage.Perch(Crate, hook.X, hook.Y + (18 + 34 * .72f) * 1.05f, 1.05f);

        // Between the sidings and the dock the yard is busy with carts and men at work. The station has two porters, so the
        // groups that would bring a third bring a yardman of another kind.
        var (_, _, porterOr) = Staffed();
        Group[] work = [Weighing, Churns, spot => Shunting(spot, porterOr(spot)), Unloading];
        // The back row stands well out on the yard's ground, so that nobody there has his feet on the near siding's sleepers.
        stage.Back(sides.Left(.02f, .6f), sides.Right(.02f, .6f), 434, work);
        // The carter's horse stands in shafts a wagon's length from its cart, so it keeps to the inner of the two places, where the
        // frame never cuts the cart; the outer one, a step back, is the men's at work. That one stands a little in from the back row's
        // first group and nearer, so that its people's heads come below the faces behind them and a goose at their feet shows.
        stage.Place(sides.Across(.17f), 476, Staging.MiddleScale * .94f, work);
        stage.Place(sides.Across(.37f), 486, Staging.MiddleScale, [.. work, Carter]);

        // The loading dock along the near half, its face in stone, its top heaped with goods and the men loading them.
        LoadingDock(stage, sides.Left(.46f, 1.04f), sides.Right(.46f, 1.04f), dock);
        Group[] dockside = [spot => DockLoader(spot, porterOr(spot)), DockClerk, RollingBarrels, CatOnCrates];
        foreach (var (share, back) in ((float, float)[])[(.58f, 10), (.74f, 0), (.9f, 8)])
            stage.Place(sides.Across(share), dock - back, 1, dockside);
        stage.Hero(sides.FromLeft, Scene.Height - 14, spot => Heaving(spot, porterOr(spot)), Sacking);
        stage.Place(sides.Across(.64f), Scene.Height - 20, Staging.MiddleScale * 1.2f, [Parcels, ParcelPost]);
        Sleepers(stage, sides.Across(1), !sides.FromLeft);
        // The ganger's lamp left on the pile of sleepers, and a bird come to perch by it.
        stage.Perch(Lantern, sides.Across(.92f), Scene.Height - 74, 1.1f);
        stage.Perch(Songbird, sides.Across(.82f), Scene.Height - 74, 1);
    }

    // The goods wagons carry what comes in numbers, crates above all, which leaves the yard's barrels and baskets to its groups; the
    // farm's churn waits on the ground, where a second one up on a wagon would read as it copied.
    private static readonly Prop[] WagonLoads = [Crate, MailSack, Trunk, Crate];

    /// <summary>A porter lifting a crate onto the pile at the dock's edge for the wagon, a mail sack at his feet.</summary>
    private static void DockLoader(Spot spot, Prop porter)
    {
        spot.Put(porter, -12, 4);
        spot.Stack(Crate, Crate, 12, 12);
        spot.Put(MailSack, -34, 18, .85f);
    }

    /// <summary>The goods clerk lifting a hat box onto the trunk at his knee, the case for the wagon at his feet.</summary>
    private static void DockClerk(Spot spot)
    {
        spot.Put(Person, -12, 4);
        spot.Stack(Trunk, HatBox, 12, 10);
        spot.Put(Suitcase, -30, 18, .85f);
    }

    /// <summary>A yardman rolling a barrel to the dock's edge, bent to it from behind, a bird riding on its lid.</summary>
    private static void RollingBarrels(Spot spot)
    {
        spot.Put(Traveller, 12, 4);
        spot.Stack(Barrel, Songbird, -8, 12);
        spot.Put(Bucket, -34, 18, .8f);
    }

    /// <summary>A farmer with his fruit stacked for the train, the goose after what falls.</summary>
    private static void Unloading(Spot spot)
    {
        spot.Put(spot.OneOf(Farmer, Garden.GardenProps.Gardener), -12, 4);
        spot.Stack(Crate, FruitCrate, 12, 12, .9f);
        spot.Put(Basket, 40, 16, .8f);
        spot.Put(Goose, -46, 20, .8f);
    }

    /// <summary>A siding's rails on their sleepers from one end to the other, a buffer stop at <paramref name="end"/>.</summary>
    private static void Siding(Stage stage, float end, float far, float rail, float scale) => stage.Paint(pen =>
    {
        var (left, right) = (Math.Min(end, far), Math.Max(end, far));
        var gauge = 10 * scale;
        pen.Fill(Rect(left - 10, rail - 8 * scale, right - left + 20, 18 * scale), Rgb(0xb89c94));
        for (var x = left; x < right; x += 22 * scale) pen.Line($"M{x + 3 * scale} {rail - 10 * scale}l-5 {20 * scale}", Wood.Darker(.3f), 6 * scale);
        pen.Tube($"M{left} {rail - gauge + 2}H{right}M{left} {rail + 2}H{right}", Steel, 2.6f * scale);
        pen.At(end, rail + 4 * scale, () => BufferStop(pen), scale: scale, mirror: end > far);
    });

    /// <summary>A buffer stop facing right: a timber beam with its two buffers on a frame of rails bent up from the track.</summary>
    private static void BufferStop(Pen pen)
    {
        pen.Shadow(28);
        pen.Tube("M-22 0L-4-34M-30 0L-10-32", Iron, 4);
        pen.Box(-14, -46, 14, 36, Wood.Darker(.05f), 2, () => pen.Line("M-14-28H0", Wood.Darker(.3f), 1.4f));
        pen.Box(-18, -40, 22, 16, Red, 3, () => pen.Stripes(-18, 4, 6, White));
        foreach (var y in (float[])[-38, -22]) pen.Box(2, y - 4, 10, 8, Iron, 3, () => pen.Dot(11, y, 3, Steel));
    }

    /// <summary>Wagons standing coupled from <paramref name="end"/> to <paramref name="far"/>, some loaded, an engine at their head.</summary>
    private static void Rake(Stage stage, float end, float far, float rail, float scale, bool engine, Prop[] loads, params Prop[] stock)
    {
        var order = stage.Dice.Shuffled(stock);
        var step = Math.Sign(far - end) * 130 * scale;
        var x = end;
        if (engine)
        {
            stage.Put(Locomotive, x, rail, scale, mirrored: step > 0);
            x += step;
        }
        for (var car = 0; (far - x) * Math.Sign(step) > -40 * scale; car++, x += step)
        {
            var wagon = stage.Put(order[car % order.Length], x, rail, scale, mirrored: false);
            if (wagon.Appearance.Traits.Top > 0 && wagon.Body.Left > 0 && wagon.Body.Right < stage.Width) stage.Stock(wagon, scale * .85f, loads);
        }
    }

    /// <summary>
    /// The loading dock: its stone face and timber edge running to one side of the frame, at wagon height. The face is solid to the
    /// ground, with no posts down it, or it reads as a wall standing on the legs of a table.
    /// </summary>
    private static void LoadingDock(Stage stage, float left, float right, float top) => stage.Paint(pen =>
    {
        var face = new SKRect(left, top, right, top + 44);
        pen.Gradient(Rect(left - 12, top + 40, right - left + 24, 18), Ink.Faded(.25f), Ink.Faded(0));
        pen.Box(face.Left, face.Top, face.Width, face.Height, Stone.Darker(.08f), 2, () => pen.Masonry(face, 9, Stone.Lighter(.15f), stage.Dice));
        pen.Box(left - 4, top - 8, right - left + 8, 12, Wood, 2, () => pen.Line($"M{left} {top - 2}H{right}", Wood.Darker(.25f), 1.4f));
    });

    /// <summary>A pile of old sleepers in a near corner, lying along the yard with their sawn ends to the middle, the frame cutting them.</summary>
    private static void Sleepers(Stage stage, float x, bool onLeft) => stage.Paint(pen => pen.At(x, Scene.Height + 6, mirror: onLeft, draw: () =>
    {
        pen.Shadow(110, -60);
        var timber = Wood.Darker(.12f);
        foreach (var (end, up) in ((float, float)[])[(-150, 0), (-132, -20), (-142, -40), (-118, -60)])
            pen.Box(end, up - 20, 170, 20, timber, 3, () =>
            {
                pen.Line($"M{end + 30} {up - 13}h90M{end + 56} {up - 7}h70", timber.Darker(.25f), 1.4f);
                pen.Box(end, up - 20, 16, 20, timber.Lighter(.25f), 3, () => pen.Line(Oval(end + 8, up - 10, 4, 6), timber.Darker(.15f), 1.2f));
            });
    }));

    /// <summary>Two porters wheeling a trolley of crates to the dock between them, one pushing, one pulling, their dog at their heels.</summary>
    private static void Heaving(Spot spot, Prop porter)
    {
        spot.Put(porter, -34, 2);
        spot.Put(Person, 36, 4);
        spot.Stack(spot.Stack(Trolley, Crate, 0, 12, 1.05f), MailSack, .8f);
        spot.Put(Dog, -66, 24, .8f);
    }

    /// <summary>A farmer loading his sacks of grain onto a barrow, his hens pecking at the spill.</summary>
    private static void Sacking(Spot spot)
    {
        spot.Put(GrainSacks, 20, 2);
        // The yard's other farmer may have come first; then a second hand loads the sacks, so the barrow is never left alone.
        spot.Put(spot.OneOf(Farmer, Garden.GardenProps.Gardener, Haymaker), -30, 8);
        spot.Put(FarmBarrow, 64, 14, .9f);
        spot.Put(Hen, -64, 22, .8f);
    }

    private static void Carter(Spot spot)
    {
        // The horse in the cart's shafts, walking away from it, the carter at its flank by the cart.
        // Its load lies low on the cart, below the faces of the yardmen behind.
        spot.Stack(Trailer, Sack, -72, 4, .9f);
        spot.Put(Horse, 0, 8);
        // The carter is whoever of the yard's hands is still free, so the horse is never left to lead itself. He stands on the
        // cart's side of it: at its head he would hide its face, and a step beyond it he would come behind the dock's groups.
        spot.Put(spot.OneOf(Guard, Farmer, Haymaker), -26, 14);
    }

    private static void Weighing(Spot spot)
    {
        spot.Put(Shopper, -10, 4);
        spot.Stack(Crate, Crate, 14, 12);
        spot.Put(MailSack, 40, 22, .9f);
    }

    /// <summary>
    /// The farm's milk waiting for the train: one churn, as a second would read as the first copied, with the sack of feed come
    /// back, and whoever brought them down, so the churn never stands alone.
    /// </summary>
    private static void Churns(Spot spot)
    {
        spot.Put(MilkChurn, -8, 10);
        spot.Put(Sack, 14, 14, .85f);
        spot.Put(spot.OneOf(Traveller, Shopper, Person), 24, 4);
    }

    private static void CatOnCrates(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -8, 8), Cat, .9f);
        spot.Put(Basket, 28, 20, .9f);
    }

    private static void Shunting(Spot spot, Prop porter)
    {
        spot.Put(porter, -8, 4);
        spot.Put(Signpost, 16, 2, .9f);
        spot.Put(Bucket, 8, 22, .8f);
    }

    private static void Parcels(Spot spot)
    {
        spot.Stack(Trunk, HatBox, -20, 6);
        spot.Put(MailSack, 14, 12);
        spot.Put(Suitcase, 40, 18, .9f);
    }

    private static void ParcelPost(Spot spot)
    {
        spot.Stack(Crate, Present, -14, 8, .9f);
        spot.Put(Present, 22, 14, .85f);
        spot.Put(MailSack, 44, 20, .9f);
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
        // Over the village the airship alone, high, and a pair of swallows skimming the hill; no flock as over the other stations.
        stage.Put(Airship, sides.Across(.66f), dice.Between(64, 96), .85f);
        stage.Put(Swallow, sides.Across(.22f), dice.Between(150, 170), .75f, mirrored: !sides.FromLeft);
        stage.Put(Swallow, sides.Across(.84f), dice.Between(150, 180), .7f, mirrored: sides.FromLeft);
        stage.Meadow(horizon + 2);

        // The village climbs the hill behind the line, its church tower over the roofs.
        stage.Haze = .2f;
        stage.Line(-20, width + 20, 246, 54, .6f, House, Tree, House, House, Cypress);
        stage.Put(ClockTower, sides.Across(.6f), 256, .78f);
        stage.Haze = .1f;
        stage.Line(-30, width + 30, 280, 78, .78f, House, Tree, House, Cypress, House);
        stage.Haze = 0;
        stage.Row(sides.Left(.36f, .98f), sides.Right(.36f, .98f), 300, .62f, Bench, FlowerPot, StreetLamp, Signpost, Sheep);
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
        // The train passes at the scale of the villagers waiting a step in front of the gates, so it reads as a train and not a toy.
        Train(stage, sides.FromLeft ? width * .8f : width * .62f, rail, 1.3f, Carriage, Carriage, GoodsWagon);
        stage.Earth(lane.Strip(laneWidth, laneFar, .9f), Rgb(0xd2b8a4));
        stage.Lay(gates - 12);

        // The keeper's cottage stands by the gate, its garden's flowers along the fence.
        stage.Put(StationHouse, sides.Across(.12f), gates + 22, 1.12f, mirrored: !sides.FromLeft);
        Gates(stage, lane, laneWidth, gates);
        stage.Put(Semaphore, sides.Across(.3f), gates - 8, .9f, mirrored: !sides.FromLeft);

        // Those kept waiting crowd the lane and its verges, the nearest as close as the frame lets them come.
        // They are villagers, not travellers: no luggage or mail lies about on the grass here.
        // The geese keep to the front corner: further back the village child minds a lamb instead, so that no goose wanders off on
        // its own far from its flock when the row's other goose stands hidden.
        Group[] villagers = [.. LaneGroups.Where(group => group != Haycart).Select(group => group == Geese ? PetLamb : group)];
        Group[] crowd = [.. villagers, Hens, Schoolchildren, Milk];
        // The row along the gates ends short of the crossing sign, whose lamps stand at a villager's head height there. Its groups
        // stand close, every other one a step back. The haycart, whose bales would hide the face of anyone beside or behind it,
        // waits on the verge in front of the keeper's cottage, its horse on the grass well clear of the rails. The nearer rows end
        // short of the sign's post, which would otherwise cut a face or a cow down the middle.
        stage.Groups(sides.Left(.46f, .9f), sides.Right(.46f, .9f), gates + 34, .96f, villagers);
        stage.Place(sides.Across(.24f), gates + 48, .98f, HaycartWithTheCat);
        stage.Middle(sides.Left(0, .9f), sides.Right(0, .9f), gates + 96, crowd);
        // The nearest row ends where the hero's own people begin, so that none of it waits hidden behind their heads.
        stage.Middle(sides.Left(.5f, .92f), sides.Right(.5f, .92f), gates + 150, crowd);
        // The hero stands in from the hedge in the corner, which would otherwise hide its keeper; across from it, more of those
        // waiting at the frame's edge.
        stage.Place(sides.Across(.38f), Scene.Height - 16, Staging.HeroScale, Keeper, Cyclists, MarketCart);
        stage.Place(sides.Across(.74f), Scene.Height - 22, Staging.MiddleScale * 1.15f, [Geese, Gossip, Hens]);
        // The sign's post stands at the very edge, where it frames the lane without standing across the face of anyone waiting.
        CrossingSign(stage, sides.Across(.975f), !sides.FromLeft);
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
        pen.Box(-8, -460, 16, 466, Steel.Darker(.25f), 3, () => pen.Line("M-3-452V0", Steel, 2));
        foreach (var turn in (float[])[-38, 38])
            pen.At(0, -410, () => pen.Box(-86, -12, 172, 24, White, 4, () =>
            {
                pen.Line("M-82-8H82M-82 8H82", Red, 3);
            }), turn: turn);
        pen.Ball(0, -410, 9, Steel.Darker(.3f));
        // The lamps hang above the heads of those waiting at the gates, so none of their faces is hidden behind the box.
        pen.Box(-30, -334, 60, 34, Ink.Lighter(.15f), 10, () =>
        {
            pen.Ball(-14, -317, 10, Red, () => pen.Dot(-17, -320, 3, White.Faded(.6f)));
            pen.Ball(14, -317, 10, Red.Darker(.45f));
        });
    }));

    /// <summary>
    /// A country branch line in the fields: the village and its church spire on the farmland beyond, the river with its low bridge,
    /// cows by the fence, and the little station with its goods shed and flower beds by the single track, the platform in front.
    /// </summary>
    private static void BranchLine(Stage stage)
    {
        const float TrainScale = 1.4f;
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float horizon = 206;
        stage.Sky(horizon, sunAcross: sides.FromLeft ? .74f : .26f);
        stage.Hills(horizon, 46, Leaf);
        stage.Put(Airship, sides.Across(.3f), dice.Between(60, 84), .85f);
        // Swallows well apart over the fields, low enough that only the airship is in the sky proper.
        stage.Put(Swallow, sides.Across(.1f), 150, .45f);
        stage.Put(Swallow, sides.Across(.46f), 132, .4f);
        stage.Put(Swallow, sides.Across(.8f), 62, .45f);
        stage.Meadow(horizon + 2);
        stage.Haze = .22f;
        stage.Fields(horizon + 4, 252);
        stage.Line(sides.Left(.02f, .5f), sides.Right(.02f, .5f), 258, 44, .5f, House, Tree, House, Cypress);
        stage.Line(sides.Left(.8f, 1.04f), sides.Right(.8f, 1.04f), 260, 40, .5f, Tree, Cypress, Tree);

        // The church stands nearer than the village, on the river's far bank, its spire the tallest thing in the picture.
        stage.Haze = .14f;
        stage.Put(Church, sides.Across(.7f), 268, .74f, mirrored: !sides.FromLeft);
        // A tractor ploughs the far field across from the church, so that both halves of the sky line have something of their own.
        stage.Put(Tractor, sides.Across(.16f), 262, .5f, mirrored: sides.FromLeft);
        stage.Haze = .08f;
        stage.River(266, 288, sides.Across(.58f));
        // The ducks swim out on the river above the goods shed, with water showing between them and its roof, so that they don't
        // read as perched on its ridge.
        stage.Put(Duck, sides.Across(.78f), 275, .6f, mirrored: !sides.FromLeft);
        stage.Put(Duck, sides.Across(.84f), 273, .5f, mirrored: !sides.FromLeft);
        stage.Haze = 0;

        // The water meadow between the river and the line: its scarecrow and haystack, and a cow, a sheep and a horse along the fence
        // in the gap between the station and its goods shed. The horse stands in from the goods shed's roof, so that its legs show
        // on the grass and it does not read as standing up on the roof.
        stage.Put(Scarecrow, sides.Across(.58f), 316, .72f);
        stage.Put(Haystack, sides.Across(.9f), 314, .8f);
        stage.Put(Sheep, sides.Across(.7f), 332, .62f, mirrored: sides.FromLeft);
        // When the train stands on the right, its carriage and the station's roof hide the whole fence line, so the cow and the horse
        // graze further back on the river bank, over the carriage's low roof, where grass shows below their hooves.
        if (sides.FromLeft)
        {
            stage.Put(Cow, sides.Across(.5f), 332, .7f);
            stage.Put(Horse, sides.Across(.6f), 334, .6f);
        }
        else
        {
            stage.Put(Cow, sides.Across(.56f), 298, .58f);
            stage.Put(Horse, sides.Across(.67f), 298, .52f);
        }
        stage.RailFence(-10, width + 10, 336, 22);

        // The little station: its house and goods shed stand back from the line on their yard, far enough that their walls and doors
        // show over the carriages' roofs and neither roof sits on a carriage; the flower beds between them along the fence.
        stage.Put(CountryStation, sides.Across(.3f), 362, .86f, mirrored: !sides.FromLeft);
        stage.Put(GoodsShed, sides.Across(.8f), 362, .78f, mirrored: sides.FromLeft);
        stage.Row(sides.Left(.5f, .66f), sides.Right(.5f, .66f), 390, .72f, Flowers, FlowerPot, Bench, MilkChurn);
        stage.Put(Semaphore, sides.Across(.06f), 394, .8f, mirrored: !sides.FromLeft);
        Track(stage, 398, 40, 424);
        // The train is drawn at its people's scale, a carriage a head and more above the travellers on the platform in front. The
        // engine stands where its smoke rises in front of the station's roof, not in front of the cow's face, and wholly inside the
        // frame.
        Train(stage, sides.FromLeft ? width * .4f : width * .8f, 424, TrainScale, Carriage, GoodsWagon);
        // Ahead of that engine a loaded wagon waits to be coupled on, so the line does not run bare to the lamp post.
        if (sides.FromLeft && stage.Put(GoodsWagon, width * .4f + 150 * TrainScale, 424, TrainScale, mirrored: false) is { } waiting
            && waiting.Appearance.Traits.Top > 0) stage.Stock(waiting, TrainScale * .85f, Freight);
        // A tall lamp post on the platform, across from the signal, rising in front of the train, the fence, the meadow and the
        // village into the sky with its lantern and flower basket hung out from its arm, so that the bands from the fields to the
        // platform read as one place in depth. The platform's railing stands at its foot, and the family with its luggage across from
        // it.
        NearPlatform(stage, 440, heroOnLeft: sides.FromLeft, () => LampPost(stage, sides.Across(.975f), Scene.Height - 40, !sides.FromLeft));
    }

    /// <summary>A platform's tall iron lamp post standing near, its arm reaching in with a lantern and a basket of flowers hung from it.</summary>
    private static void LampPost(Stage stage, float x, float foot, bool reachesRight) => stage.Paint(pen =>
        pen.At(x, foot, mirror: !reachesRight, draw: () =>
        {
            var top = 96 - foot;
            var iron = Evergreen.Darker(.15f);
            pen.At(0, 0, () => pen.Shadow(22));
            pen.Box(-16, -30, 32, 34, iron.Darker(.1f), 4, () => pen.Line("M-10-22h20", iron.Lighter(.3f), 2));
            pen.Box(-6, top, 12, -top - 26, iron, 3, () => pen.Line($"M-2 {top + 8}V-34", iron.Lighter(.35f), 2));
            foreach (var ring in (float[])[top + 40, -120]) pen.Box(-9, ring, 18, 8, iron.Lighter(.1f), 3);
            pen.Tube($"M0 {top + 26}H78M0 {top + 60}Q40 {top + 56} 62 {top + 26}", iron, 4);
            pen.Oval(0, top - 4, 10, 8, iron.Lighter(.1f));
            pen.At(66, top + 28, scale: 1.1f, draw: () =>
            {
                pen.Tube("M0 0V10", iron, 2);
                pen.Shape("M-13 18L-6 8H6L13 18Z", iron);
                pen.Luminous(() => pen.Shape("M-10 18H10L7 38H-7Z", Lamplight));
                pen.Line("M0 18V38", iron, 1.6f);
                pen.Box(-9, 37, 18, 5, iron, 2);
            });
            pen.Tube($"M28 {top + 28}v22M40 {top + 28}v22", Rope, 1.4f);
            pen.Shape($"M20 {top + 50}H48L44 {top + 66}H24Z", Wood.Darker(.1f));
            foreach (var (across, up, bloom) in ((float, float, SKColor)[])[(24, 50, Red), (34, 46, Gold), (44, 50, Pink), (30, 54, White)])
                pen.Oval(across, top + up, 6, 5, bloom);
        }));

    /// <summary>
    /// Carriages standing at the platform on the rails along <paramref name="rail"/>, seen from their side and running away from the
    /// viewer, the nearest cut by the frame; each is placed among the props by the height of its near end, so that nearer props
    /// overlap it.
    /// </summary>
    // The roof spans the given share of the gauge: the wide page sees the grass beyond the train, where a roof wider than the
    // carriage would hang out over it like a lid.
    private static void StandingTrain(Stage stage, FarToNear platform, GroundLine rail, float gauge, float near, float far, float roofed)
    {
        var length = (far - near) / MathF.Max(1, MathF.Round((far - near) / 1.05f));
        for (var end = far; end > near + .01f; end -= length)
        {
            var (nearer, farther) = (MathF.Max(end - length + .05f, .7f), end);
            var origin = rail.At(nearer);
            platform.Then(origin.Y, () => stage.Perch(Carriage, origin.X, origin.Y, 1, mirrored: false));

            // Drawn round the near end's foot as one prop, whose blind and traveller are details that may differ.
            [Prop(Fixed = true)]
            void Carriage(Pen pen, Look look) => SideCarriage(pen, look, rail, gauge, nearer, farther, origin, roofed);
        }
    }

    /// <summary>A carriage from one depth to another along the rail, its side facing the platform, drawn round <paramref name="origin"/>.</summary>
    private static void SideCarriage(Pen pen, Look look, GroundLine rail, float gauge, float nearer, float farther, SKPoint origin, float roofed)
    {
        const float high = 250, clearance = 30;
        var livery = look.NewDice().OneOf(Evergreen, Brick.Darker(.15f), Navy, Teal.Darker(.1f));
        var (side, across) = (-gauge * .16f, gauge * roofed);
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

    private static void NearPlatform(Stage stage, float edge, bool heroOnLeft, Action planted)
    {
        var (farewells, _, porterOr) = Staffed(eitherSide: true);
        stage.Cobbles(edge, Rgb(0xb6bedc));
        stage.Paint(pen =>
            pen.Box(-5, edge - 3, stage.Width + 10, 11, Cream, inside: () => pen.Line($"M0 {edge + 4}H{stage.Width}", Gold, 3)));
        planted();
        // Travellers waiting in knots at different depths rather than in a row along the edge: two groups behind the family with its
        // luggage right in front, one far along the platform across from it and one nearer.
        var sides = new Sides(stage.Width, heroOnLeft);
        // Along the back of the platform, under the train's windows, the station's own things stand close together: a bench, the
        // timetable, the flowers and the milk for the train, so that the paving between the edge and the travellers is not bare.
        stage.Row(sides.Left(.36f, .9f), sides.Right(.36f, .9f), edge + 18, .78f, Bench, Timetable, FlowerPot, MilkChurn, MailSack);
        stage.Back(sides.Left(.02f, .6f), sides.Right(.02f, .6f), edge + 40, CountryWaiting);
        stage.Place(sides.Across(.84f), edge + 46, Staging.BackScale * 1.05f, CountryWaiting);
        // Between the hero and the railing, a mother and a friend meeting with their shopping and the travellers seeing somebody off,
        // so the front of the platform is not bare.
        stage.Middle(sides.Left(.5f, .98f), sides.Right(.5f, .98f), edge + 100, [.. farewells, .. CountryWaiting]);
        stage.Place(sides.Across(.7f), Scene.Height - 22, Staging.MiddleScale * 1.1f, Meeting);
        // In front, a third of the way in and larger than anyone, the porter wheeling a family's luggage to the train on a trolley
        // stacked so high that its top stands up against the carriages' sides: the platform and the train read as one place, not
        // two strips. It comes last, in front of the meeting beside it.
        stage.Place(sides.Across(.28f), Scene.Height - 14, Staging.HeroScale * 1.1f, spot => LoadedTrolley(spot, porterOr(spot)));
    }

    /// <summary>
    /// A porter pushing a trolley piled with two trunks, a case and a hat box, the mother and her child walking with it. The child
    /// holds an ice cream, not a balloon, which at this height would ride in front of the mother's face.
    /// </summary>
    private static void LoadedTrolley(Spot spot, Prop porter)
    {
        spot.Put(porter, -58, 2);
        spot.Stack(spot.Stack(spot.Stack(spot.Stack(Trolley, Trunk, 0, 8), Trunk, .92f), Suitcase, .95f), HatBox, .9f);
        spot.Put(Traveller, 44, 4);
        spot.Put(Child, 72, 14, .9f);
    }

    // A country platform's bench has the farm's eggs on it, waiting for the train to town. Its travellers wait with their hands on
    // their luggage, touching it as in town, but the small pieces (a hat box, a mail sack, the cat) stand clear at their feet, so
    // they can change without hiding anyone.
    private static readonly Group[] CountryWaiting = [CountryLuggage, CountryDeparture, Post, CountryBench, CountryTickets];

    /// <summary>A grandmother leaning on her trunk and case, her hat box and the cat at its foot.</summary>
    private static void CountryLuggage(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.Granny, -30, 4);
        spot.Stack(Trunk, Suitcase, 2, 10);
        spot.Put(HatBox, 34, 16);
        spot.Put(Cat, 16, 30);
    }

    /// <summary>Two walkers off to the hills side by side, a rucksack against the nearer one's knee. The travellers and the children
    /// are kept for the groups in front.</summary>
    private static void CountryDeparture(Spot spot)
    {
        spot.Put(Camp.CampProps.Hiker, -12, 6);
        spot.Put(Camp.CampProps.Camper, 16, 10);
        spot.Put(Camp.CampProps.Backpack, -36, 16, .85f);
    }

    /// <summary>A grandfather at the ticket machine, the mail sack waiting beside him.</summary>
    private static void CountryTickets(Spot spot)
    {
        spot.Put(TicketMachine, -18, 4);
        spot.Put(Funfair.FunfairProps.Grandad, 8, 8);
        spot.Put(MailSack, 36, 18, .85f);
    }

    private static void CountryBench(Spot spot)
    {
        spot.Stack(Bench, Basket, -4, 10, .85f);
        spot.Put(Hen, 26, 24, .9f);
    }

    private static void Meeting(Spot spot)
    {
        spot.Put(Shopper, -30, 4);
        spot.Put(Person, 8, 6);
        spot.Put(Basket, 34, 22, .85f);
    }

    /// <summary>A stone viaduct from one side to the other, its arches as tall as the valley is deep.</summary>
    private static void Viaduct(Stage stage, float left, float right, float top, float height) => stage.Paint(pen =>
    {
        var wall = new SKRect(left - 10, top, right + 10, top + height);
        var count = (int)((right - left) / 80) + 1;
        var arches = Join(Enumerable.Range(0, count).Select(i => Arch(left + 30 + i * 80, wall.Bottom + 4, 58, height - 22)));
        pen.Shape(Rect(wall).Except(arches), Stone.Darker(.1f), () =>
        {
            pen.Masonry(wall, 10, Stone.Lighter(.2f), stage.Dice);
            pen.Line(arches, Cream, 7);
        });
        pen.Box(left - 10, top - 2, right - left + 20, 7, Cream);
    });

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
    /// <remarks>
    /// Where the crowd stands in close rows, one behind the next, its children hold their balloons on a short string, clear of the
    /// faces behind; a concourse that stands its crowd wide apart may let them hold one high (<paramref name="highBalloons"/>).
    /// </remarks>
    private static (Group[] Farewells, Group[] Heroes, Func<Spot, Prop> PorterOr) Staffed(bool highBalloons = false, bool eitherSide = false)
    {
        Prop balloon = highBalloons ? ChildWithHighBalloon : ChildWithBalloon;
        var porters = 0;
        // The first porter carries a parcel and the second the station's lamp, so that the two never read as one drawn twice.
        Prop PorterOr(Spot spot) => porters++ < MostPorters ? (porters == 1 ? Porter : LampPorter) : spot.OneOf(Shopper, Person, Traveller);
        Prop StaffOr(Spot spot) => spot.OneOf(Guard, Porter) is var staff && staff == (Prop)Porter ? PorterOr(spot) : staff;
        return ([spot => SeeingOff(spot, StaffOr(spot)), spot => Boarding(spot, balloon), spot => Porters(spot, PorterOr(spot))],
            [spot => Family(spot, balloon), spot => Loading(spot, PorterOr(spot)),
                spot => Farewell(spot, StaffOr(spot), apart: eitherSide ? 8 : 0)], PorterOr);
    }

    // The hero groups keep to props that nothing further back uses, so that none of them has to do without its trolley or its guard.
    private static void Family(Spot spot, Prop child)
    {
        spot.Put(Traveller, -30, 4);
        spot.Put(child, 14, 12);
        spot.Stack(Trunk, Suitcase, 50, 8);
        spot.Put(Dog, -6, 28, .9f);
    }

    private static void Loading(Spot spot, Prop porter)
    {
        spot.Put(porter, 32, 4);
        spot.Stack(spot.Stack(Trolley, Trunk, -24, 10), HatBox);
        spot.Put(Cat, 6, 26, .9f);
    }

    // The platform's clocks and flower pots stand along its edge and its wall, so the groups that may come in front of them keep to
    // luggage and people, and stay a group when the staff they bring is already in the picture. A platform whose hero may stand on
    // either side stands the traveller and the staff further apart: seen from the right, the staff's flag reaches over the traveller,
    // and so near it would cover the traveller enough to clear them from the picture and leave the trunk on its own.
    private static void Farewell(Spot spot, Prop staff, float apart = 0)
    {
        spot.Stack(Trunk, HatBox, -54 - apart, 12);
        spot.Put(Traveller, -22 - apart, 8);
        spot.Put(staff, 14 + apart, 4);
        spot.Put(Child, 42 + apart / 2, 14, .9f);
    }

    private static void Porters(Spot spot, Prop porter)
    {
        spot.Put(porter, 26, 8);
        spot.Stack(Trunk, Suitcase, -24, 12);
        spot.Put(Cat, -2, 28, .9f);
    }

    private static void SeeingOff(Spot spot, Prop staff)
    {
        spot.Put(Person, -30, 4);
        spot.Put(staff, 2, 10);
        spot.Put(MailSack, -54, 16, .85f);
        spot.Put(Dog, 32, 18, .9f);
    }

    // A balloon on a short string rides at the height of the grown-up's face beside it, so the child holds it well clear of them.
    private static void Boarding(Spot spot, Prop child)
    {
        spot.Put(Traveller, -26, 8);
        spot.Put(child, 26, 14);
        spot.Put(Suitcase, -52, 16, .85f);
    }

    /// <summary>A family saying goodbye to one who is leaving, the case packed beside them.</summary>
    private static void Goodbye(Spot spot) => Goodbye(spot, highBalloon: false);

    /// <summary>The family saying goodbye, its child with a balloon held high, for a crowd that stands wide enough apart.</summary>
    private static void GoodbyeWithBalloon(Spot spot) => Goodbye(spot, highBalloon: true);

    private static void Goodbye(Spot spot, bool highBalloon)
    {
        spot.Put(Person, -30, 4);
        spot.Put(Traveller, 6, 6);
        spot.Put(highBalloon ? spot.OneOf(Child, ChildWithHighBalloon) : Child, 32, 18, .95f);
        spot.Put(spot.OneOf(Suitcase, HatBox), -8, 26, .9f);
    }

    /// <summary>
    /// A mother sitting out the wait beside her luggage, the cat curled up on her trunk: where a nearer knot hides the trunk, the cat
    /// goes with it, and never sits alone behind another group's child.
    /// </summary>
    private static void Luggage(Spot spot)
    {
        spot.Put(Shopper, -40, 6);
        spot.Stack(Trunk, Cat, -10, 10, .9f);
        spot.Put(Suitcase, 4, 20);
        spot.Put(HatBox, 20, 12);
    }

    /// <summary>A father and child ready to go, their case between them.</summary>
    private static void Departure(Spot spot)
    {
        spot.Put(Traveller, -16, 8);
        spot.Put(Child, 14, 12);
        spot.Put(Trunk, 0, 28, .8f);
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

    /// <summary>A traveller buying a ticket from the machine, a hat box and the post's sack beside them.</summary>
    private static void Tickets(Spot spot)
    {
        spot.Put(TicketMachine, -20, 6);
        spot.Put(Person, 8, 8);
        spot.Put(MailSack, 34, 14, .9f);
        spot.Put(HatBox, -4, 28);
    }

    // The crossing's keeper with the day's flag out, and the first of those waiting to cross.
    private static void Keeper(Spot spot)
    {
        // The child holds no balloon: at the front of the crowd it would ride up into the faces of those waiting behind.
        spot.Put(Guard, -30, 4);
        spot.Put(Child, 26, 10);
        spot.Put(Dog, 0, 26, .9f);
    }

    private static void Cyclists(Spot spot)
    {
        spot.Put(Bicycle, 12, 10);
        spot.Put(Person, -30, 4);
        spot.Put(Child, 46, 16);
    }

    /// <summary>
    /// A shopper with the fruit on her handcart, a hen after what falls: the lane's geese keep to the child who minds them, or three
    /// alike would wander about it.
    /// </summary>
    private static void MarketCart(Spot spot)
    {
        spot.Stack(spot.Stack(MarketStalls.Handcart, FruitCrate, 16, 6, .8f), Basket, .8f);
        spot.Put(Shopper, -40, 2);
        spot.Put(Hen, 44, 22, .9f);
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

    /// <summary>A child come down the lane with a pet lamb, the farm's rooster strutting after them.</summary>
    private static void PetLamb(Spot spot)
    {
        spot.Put(Lamb, -20, 14);
        spot.Put(Rooster, 10, 20, .9f);
        spot.Put(Child, 34, 4);
    }

    private static void Gossip(Spot spot)
    {
        spot.Put(Neighbour, -20, 4);
        spot.Put(spot.OneOf(Shopper, Traveller), 18, 6);
        spot.Put(Dog, 2, 24, .85f);
    }

    private static void Hens(Spot spot)
    {
        // The farm's hens always come with somebody of the farm, whichever of its people the lane has not already got.
        spot.Put(spot.OneOf(Farmer, Haymaker, Garden.GardenProps.Gardener), -22, 4);
        spot.Put(Hen, 14, 16, .9f);
        spot.Put(Chicks, 36, 22, .85f);
    }

    private static void Schoolchildren(Spot spot)
    {
        spot.Put(Child, -20, 4);
        // A balloon on a short string, which rides below the faces of the row behind and beside only the children's own heads.
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 14, 8, .95f);
        spot.Put(Dog, 40, 20, .85f);
    }

    /// <summary>The farm's milk come down for the train, the cow that gave it looking on.</summary>
    private static void Milk(Spot spot)
    {
        spot.Put(Cow, 10, 0, .85f);
        spot.Put(MilkChurn, -26, 12, .9f);
        spot.Put(MilkChurn, -6, 18, .85f);
    }

    /// <summary>
    /// The haycart drawn up on the cottage's verge, a step in front of the gates, so that its horse stands on the grass and not by
    /// the rails; the keeper's cat has climbed onto the top bale.
    /// </summary>
    private static void HaycartWithTheCat(Spot spot)
    {
        spot.Stack(spot.Stack(spot.Stack(Trailer, HayBale, -72, 4), HayBale, .9f), Cat, .8f);
        spot.Put(Horse, 0, 8);
        spot.Put(Hen, 52, 24);
    }

    private static void Haycart(Spot spot)
    {
        // The horse in the cart's shafts, walking away from it.
        spot.Stack(spot.Stack(Trailer, HayBale, -72, 4), HayBale, .9f);
        spot.Put(Horse, 0, 8);
        spot.Put(Hen, 52, 24);
    }
}
