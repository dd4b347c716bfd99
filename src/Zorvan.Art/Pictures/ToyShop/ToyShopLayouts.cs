using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Funfair.FunfairProps;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Indoors;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Garden.GardenProps;
using static Zorvan.Art.Pictures.Kitchen.KitchenProps;
using static Zorvan.Art.Pictures.ToyShop.Toys;

namespace Zorvan.Art.Pictures.ToyShop;

/// <summary>A toy shop, stocked to the ceiling.</summary>
internal static class ToyShopLayouts
{
    public static readonly Theme Theme = new("ToyShop", Mood.Daylight, Shelves, Railway, ShopFront, PlayCorner, Stockroom, Party);

    private static readonly Prop[] Cuddly = [Teddy, Doll, ToyElephant, Dinosaur, Rabbit, RubberDuck];
    private static readonly Prop[] Tin = [Robot, Rocket, ToyCar, ToySoldier, ToyEngine, ToyBoat];

    // For a room whose tin engine runs on the track.
    private static readonly Prop[] TinOffTrack = [Robot, Rocket, ToyCar, ToySoldier, ToyBoat];
    // For a room whose dinosaur and rocket are the big ride-on ones on the floor.
    private static readonly Prop[] SmallCuddly = [Teddy, Doll, ToyElephant, Rabbit, RubberDuck];
    private static readonly Prop[] Grounded = [Robot, ToyCar, ToyEngine, ToyBoat];

    // A play corner's shelves hold the boxed games and picture books, not the stockroom's tin soldiers by the dozen.
    private static readonly Prop[] Games = [BoxedToy, PictureBooks, BoxedToy];
    private static readonly Prop[] Wooden = [Blocks, RingStack, Drum, SpinningTop, NestingDoll, JackInTheBox];
    // Each room hangs its own kind of mobile: the front shop its balloons, the railway room its planes and kites, and the shop
    // window its paper stars and moons. The front shop's balloon hangs among a kite and a star, one of each, so that its ceiling
    // has more than the balloon to look at.
    private static readonly Prop[] Balloons = [HangingBalloon, HangingStar, HangingKite];
    private static readonly Prop[] Flyers = [HangingPlane, HangingKite, HangingStar];

    // Boxed stock and tin soldiers come by the dozen, so a shelf that has shown every other toy still fills.
    private static readonly Prop[] Boxed = [BoxedToy, ToySoldier, BoxedToy];
    // The shop floor's customers choose the rocking horse, so the knots round them keep to the other toys.
    private static readonly Group[] OnTheShopFloor = [ChestOfToys, PileOfPresents, TrainGame];

    // Along the wall behind a train set, whose tin engine runs on the track.
    private static readonly Group[] WallKnots = [ChestOfToys, HorseAndDrum, PileOfPresents];

    // Beside a train set, whose engine, blocks and rocking horse are taken already: knots that keep their people together without
    // them, rather than a child left standing alone. The toy chest stands among the presents by the wall, and a chest's knot without
    // its chest would leave its toys stood about the layout's end.
    private static readonly Group[] BesideTheTrack = [ShowingAFriend, PileOfPresents];

    // Customers in a shop whose toys are mostly on its shelves.
    private static readonly Group[] Browsing = [BlockTower, Mending, Neighbours, WindowShoppers];

    // Customers on a floor whose grandparent is unpacking the new stock: the one mending a toy would be the same grandparent twice.
    private static readonly Group[] BrowsingBesideTheUnpacking = [BlockTower, Neighbours, WindowShoppers];

    // For a room whose toy chest already stands by the wall.
    private static readonly Group[] Unpacking = [HorseAndDrum, PileOfPresents, YoungCustomer, TrainGame];

    // A stockroom's shelves keep the small cuddly toys; the big ones come out of the crates on the floor.
    private static readonly Prop[] OnTheShelf = [Doll, Rabbit, RubberDuck, BoxedToy];
    private static readonly Prop[] StockroomTin = [Rocket, ToyCar, ToySoldier, ToyEngine, ToyBoat];

    // The stockroom's and the pavement's scales: seen from close by, their crates and parcels stand nearly as large as the people.
    private const float AlongTheWall = 1.2f;
    private const float OnTheBoardsNear = 1.5f;
    private const float PavementBack = 1.02f;
    private const float PavementNear = 1.45f;

    private static void Shelves(Stage stage)
    {
        var width = stage.Width;
        const float floor = 380;
        stage.Wallpaper(floor, panelling: 70);
        stage.TiledFloor(floor, stage.Dice.OneOf(Pink, Blue, Violet).Lighter(.25f));
        stage.Row(14, width * .36f, 10, 1.1f, Balloons);
        stage.Row(width * .64f, width - 14, 10, 1.1f, Balloons);
        stage.Beam();
        // Two cabinets of stock, each shelf of its own kind of toy, rather than walls of boxed games.
        // The engine is kept off the shelves: it runs on the rug's track. The left cabinet's bottom shelf is at the height of the
        // heads of the customers in front of it, so it holds only the low wooden toys: a jack-in-the-box or a ring stack there rose
        // out of the grandmother's hair.
        stage.Shelving(new SKRect(10, 150, 186, floor + 8), 1.05f, Cuddly, TinOffTrack, [Blocks, Drum, SpinningTop, NestingDoll, PictureBooks]);
        stage.Shelving(new SKRect(width - 176, 150, width - 10, floor + 8), 1.05f, [Robot, Rocket, ToyCar, ToyBoat, BoxedToy], [.. Wooden, Present], [.. SmallCuddly, PictureBooks]);
        stage.Row(14, 182, 144, .95f, Present, ToyCar, RubberDuck, Blocks);
        stage.Row(width - 172, width - 14, 144, .95f, BeachBall, SleepingCat, SpinningTop, Drum);
        stage.Window(SKRect.Create(width / 2 - 46, 110, 102, 150), curtains: false);
        stage.Row(width / 2 - 40, width / 2 + 50, 114, 1.1f, HangingBalloon, HangingStar);
        stage.Row(width / 2 - 46, width / 2 + 56, 260, 1, [.. Cuddly, BoxedToy]);
        // The dolls' house is a toy, no taller than the children who play with it.
        if (stage.IsWide) SideDisplay(stage, 206, DollsHouse, .9f);
        if (stage.IsWide) SideDisplay(stage, 560, RockingHorse);
        stage.Stand(Shopkeeper, width / 2, 420, 1.95f);
        var counter = stage.Stand(Counter, width / 2, 452, 1.6f);
        stage.Perch(Till, counter.Position.X + 54, 452 - 56 * counter.Appearance.Zoom, 1.1f);
        stage.Perch(Present, counter.Position.X - 58, 452 - 56 * counter.Appearance.Zoom);
        // The wide page's rug is its children's playground, no larger than the knots on it fill.
        stage.Rug(stage.IsWide ? width * .47f : width / 2, 540, width * (stage.IsWide ? .24f : .42f), 44);

        // The shop floor: stock being unpacked beside the shelving, the cat on the boxes, and a family choosing right in front.
        stage.Place(stage.IsWide ? 150 : 96, stage.IsWide ? 452 : 446, Staging.MiddleScale * (stage.IsWide ? 1.2f : .96f), UnpackingStock, Mending);
        stage.Place(width - (stage.IsWide ? 150 : 96), 440, Staging.MiddleScale * .96f, CatOnTheBoxes);
        // The wide floor has room between the counter and the side displays for customers trying the toys, a family and the chest
        // of toys, each a step nearer than the last.
        // On the wide page the rug is where the children play, two knots on it a step apart in depth, and the customers stand
        // between the counter and the chest of toys rather than in a row along the front.
        // The wide page is seen from nearer, so its floor holds fewer knots and larger ones: two on the rug, one between the
        // counter and the side display, and the hero in front of them all.
        if (stage.IsWide)
        {
            // The rug's children play as one knot, the tower builders and the racer side by side; between the counter and the rocking
            // horse a grandmother has brought the little ones in.
            // Drawn from the back forwards, so the grandmother's knot stands behind the racer rather than over him.
            // The page is seen from near, so its rug's knots stand large and overlap in depth rather than in a row: the tower
            // builders at the rug's far edge, the grandmother's knot a step nearer beside them, and the racer kneeling in front of both.
            stage.Place(width * .61f, 550, Staging.MiddleScale * 1.5f, WithGranny);
            stage.Place(width * .42f, 500, Staging.MiddleScale * 1.3f, BlockTower);
            stage.Place(width * .53f, 604, Staging.MiddleScale * 1.72f, RacingCars);
        }
        else
        {
            // Customers between the counter and the child choosing right in front, trying the toys and choosing their own, far
            // enough from the near shelf end that a balloon held up floats clear of the presents on it, and from the rug's track that
            // the child kneeling at its far end is not across the face of the one standing at the chest.
            stage.Place(width * .4f, 494, Staging.MiddleScale * 1.2f, ChildAtTheChest);
            // On the rug, a step nearer, two children down at a little oval of track with the shop's engine going round it.
            stage.Place(width * .67f, 512, Staging.MiddleScale * 1.3f, TrainOnTheRug);
        }
        if (stage.IsWide) stage.Place(width * .2f, Scene.Height - 6, 2.15f, ChoosingAToy);
        else stage.Place(width * .3f, Scene.Height - 8, Staging.HeroScale * 1.12f, ChoosingAToy);
        // The upright picture's chest reaches in no further than the customers beside it, so the toys on its top stay clear of the
        // nearer friend's face.
        stage.FrameInFront(ShopFrames.NearShelfEnd, onRight: true, stage.IsWide ? 212 : 128, 1.8f, Present, Teddy, Drum);
    }

    /// <summary>
    /// A little oval of track laid out on the rug, the engine and a wagon on its near side, a child kneeling at one end to push them
    /// and a friend standing over the other end to watch.
    /// </summary>
    private static void TrainOnTheRug(Spot spot)
    {
        // The kneeling child is at the oval's end by the engine, away from the near chest, their legs out on the rug beyond the track:
        // kneeling behind the wagon, it hid their knees and their feet showed past its end.
        spot.Put(spot.OneOf(ChildWithCandyFloss, ShopChild), -20, -12, .92f);
        spot.Put(KneelingChild, 50, 2, .96f);
        spot.Paint(pen =>
        {
            for (var angle = 0f; angle < 360; angle += 30)
            {
                var way = Polar(1, angle);
                pen.Line($"M{way.X * 32} {8 + way.Y * 8}L{way.X * 44} {8 + way.Y * 13}", Wood, 2.4f);
            }
            pen.Tube(Oval(0, 8, 42, 12) + Oval(0, 8, 34, 9), Steel, 1.4f);
        });
        spot.Put(ToyEngine, 12, 20, .78f);
        spot.Put(ToyWagon, -18, 20, .78f);
    }

    private static void SideDisplay(Stage stage, float left, Prop centrepiece, float size = 1.5f)
    {
        stage.Shelf(left, left + 194, 200, 1.25f, [.. Wooden, Present]);
        // The soldiers stand as a set in the cabinet, so the display's tin shelf keeps to the other tin toys.
        stage.Shelf(left, left + 194, 290, 1.25f, [.. Tin.Where(toy => toy != ToySoldier), BoxedToy]);
        stage.Put(centrepiece, left + 92, 430, size);
    }

    /// <summary>
    /// The shop's train set, staged from near: stocked shelving up one wall and the window beside it, knots of toys along the far
    /// wall, the track with its toy town in the middle, a family watching the train right in front and the counter cut by the corner.
    /// </summary>
    private static void Railway(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float wall = 340;

        stage.Wallpaper(wall, panelling: 64);
        stage.Planks(wall);
        stage.Bunting(new SKPoint(0, 14), new SKPoint(width, 22), 18);

        // The far band: full shelving on the hero's side, the window and the clock over the middle, shelves of stock beyond.
        var (shelvesLeft, shelvesRight) = (sides.Left(.02f, .36f), sides.Right(.02f, .36f));
        stage.Shelving(new SKRect(shelvesLeft, 58, shelvesRight, wall + 6), 1.05f, [.. Cuddly, BoxedToy], [.. TinOffTrack, PictureBooks], Wooden, [BoxedToy, PictureBooks, Present]);
        // Over the middle the railway's own backdrop, not a window: the painted mountains the track runs out of, over the low case
        // with its top of odds and ends, so that the room is not the front shop's again.
        Backdrop(stage, SKRect.Create(sides.Across(.56f) - 62, 92, 124, 132));
        stage.Row(sides.Across(.56f) - 62, sides.Across(.56f) + 62, 262, 1, FlowerPot, SleepingCat, RubberDuck, Songbird);
        stage.Put(WallClock, sides.Across(.56f), 54, 1.1f);
        stage.Shelving(new SKRect(sides.Across(.56f) - 74, 262, sides.Across(.56f) + 74, wall + 4), 1, [.. Wooden, BoxedToy], [Present, BoxedToy, PictureBooks, Drum]);
        // Beyond the window the wall is open, not another case: the planes hung from a rail and two plain shelves of stock over the
        // dolls' house, so the railway's room is not the shop's front room again.
        var (openLeft, openRight) = (sides.Left(.74f, .98f), sides.Right(.74f, .98f));
        stage.Rail(openLeft, openRight, 62, 1.05f, Flyers);
        // The soldiers come as the cabinet's set and the squad on the track: the open shelf keeps to the other tin toys.
        stage.Shelf(openLeft, openRight, 176, 1.05f, [.. TinOffTrack.Where(toy => toy != ToySoldier), BoxedToy]);
        stage.Shelf(openLeft, openRight, 256, 1.05f, [.. Wooden, .. Cuddly, BoxedToy]);
        if (stage.IsWide)
        {
            foreach (var (from, to) in ((float, float)[])[(.38f, .48f), (.64f, .72f)])
            {
                stage.Shelf(sides.Left(from, to), sides.Right(from, to), 150, 1.05f, [.. Cuddly, Present]);
                stage.Shelf(sides.Left(from, to), sides.Right(from, to), 240, 1.05f, [.. Wooden, BoxedToy]);
            }
        }

        // Knots of toys along the wall, in front of the dolls' house, which stands on its own low display table, smaller than a child:
        // it is a toy, not a house.
        stage.Stand(DollsHouse, sides.Across(.86f), wall + 46, 1f);
        // The upright picture's wall holds two displays that meet, the rocking horse being tried and the chest among the presents,
        // rather than three toys each standing on its own.
        if (stage.IsWide) stage.Groups(sides.Left(0, .72f), sides.Right(0, .72f), wall + 62, Staging.BackScale * 1.12f, WallKnots);
        else
        {
            stage.Place(sides.Across(.18f), wall + 60, Staging.BackScale * 1.15f, TryingTheHorse);
            stage.Place(sides.Across(.37f), wall + 66, Staging.BackScale * 1.12f, ChestAmongThePresents);
        }

        // The wide page is seen from nearer, its floor a scene of its own round a larger track.
        if (stage.IsWide)
        {
            RailwayFloorNear(stage, sides, heroOnLeft);
            return;
        }

        // The knot beyond the layout's far end stands behind its board, so it is drawn before it: drawn after, its feet would stand
        // on the board's grass.
        stage.Place(sides.Across(.9f), 434, Staging.MiddleScale * 1.22f, BesideTheTrack);

        // The track and its toy town, with the train coming round the near bend.
        var (trackX, trackY) = (width / 2, 480f);
        var (across, deep) = (width * .28f, 50f);
        Track(stage, trackX, trackY, across, deep);
        stage.Line(trackX - across * .55f, trackX + across * .55f, trackY + 2, 30, .46f, House, Tree, Pine, House, StreetLamp, Tree);
        // The tin soldiers parade on the grass at the town's end, clear of its roofs and under half as tall as its houses.
        stage.Flock(ToySoldier, 3, trackX + (heroOnLeft ? 1 : -1) * across * .8f, trackY + 8, .56f, mirrored: heroOnLeft);
        var engineAt = sides.Across(.62f);
        stage.Perch(ToyEngine, engineAt, trackY + deep + 4, 1.25f, mirrored: !heroOnLeft);
        for (var wagon = 1; wagon <= 3; wagon++)
            stage.Perch(ToyWagon, engineAt + (heroOnLeft ? -1 : 1) * (wagon * 62 + 4), trackY + deep + 4 - wagon * wagon * 1.6f, 1.2f);

        // The middle distance on either side of the track.
        // The near counter stands on the far side from the hero, so the knot on that side stands back, at the track's end.
        // The knots are placed from the back forwards, so a nearer one stands in front of a farther one, never behind it.
        stage.Place(sides.Across(.09f), 524, Staging.MiddleScale * 1.3f, AtTheTrack, ShowingAFriend);

        // The family right in front stands larger than an ordinary hero, as the knots round the track have grown: either the
        // grown-up with the child on their knee, or the family down at the rails.
        stage.Place(width * (heroOnLeft ? .3f : .7f), Scene.Height - 10, Staging.HeroScale * 1.12f, Watchers, WatchingTheTrain);
        stage.FrameInFront(ShopFrames.NearTrainTable, onRight: heroOnLeft, 150, NearTownScale, NearTown);
    }

    /// <summary>
    /// The wide page's floor, seen from near: a larger track with its town and train across the middle, a grandparent unpacking at
    /// one end and children down at the rails at the other, friends on the far side leaning in over the town, and a family kneeling
    /// at the near rails right in front, half as large again as the knots round them.
    /// </summary>
    private static void RailwayFloorNear(Stage stage, Sides sides, bool heroOnLeft)
    {
        var (trackX, trackY) = (sides.Across(.52f), 478f);
        var (across, deep) = (stage.Width * .27f, 62f);
        Track(stage, trackX, trackY, across, deep);
        stage.Line(trackX - across * .5f, trackX + across * .5f, trackY + 4, 42, .62f, House, Tree, Pine, House, StreetLamp, Tree);
        var engineAt = trackX + (heroOnLeft ? 1 : -1) * across * .2f;
        stage.Perch(ToyEngine, engineAt, trackY + deep + 5, 1.6f, mirrored: !heroOnLeft);
        for (var wagon = 1; wagon <= 3; wagon++)
            stage.Perch(ToyWagon, engineAt + (heroOnLeft ? -1 : 1) * (wagon * 80 + 6), trackY + deep + 5 - wagon * wagon * 2.2f, 1.55f);

        // From the back forwards, so that a nearer knot stands in front of a farther one. The friends on the far side stand close
        // behind the layout's grass, looking in over the town's roofs.
        stage.Place(trackX - (heroOnLeft ? 1 : -1) * across * .12f, trackY - deep - 26, Staging.MiddleScale * 1.2f, LookingOverTheTown);
        stage.Place(sides.Across(.11f), 474, Staging.MiddleScale * 1.32f, UnpackingWithGrandchild);
        stage.Place(sides.Across(.84f), 494, Staging.MiddleScale * 1.4f, AtTheTrack);
        stage.Place(sides.Across(.64f), Scene.Height - 10, Staging.MiddleScale * 1.55f, BlockTower, YoungCustomer, ShowingAFriend);
        stage.Place(sides.Across(.28f), Scene.Height - 6, 2.15f, WatchingTheTrain);
        stage.FrameInFront(ShopFrames.NearTrainTable, onRight: heroOnLeft, 150, NearTownScale, NearTown);
    }

    // The near corner of the layout carries on its town, a little larger for being nearer: presents or cuddly toys stood on its
    // track would read as set down on the railway, at a toy's scale beside its houses.
    private static readonly Prop[] NearTown = [Pine, House, Tree, StreetLamp, Pine];
    private const float NearTownScale = .52f;

    /// <summary>
    /// A grown-up and two children stood shoulder to shoulder behind the layout, looking in over the town's roofs. Nothing stands in
    /// front of them, where it would be among the houses and read as set on a roof.
    /// </summary>
    private static void LookingOverTheTown(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -4, -2);
        spot.Put(spot.OneOf(ChildWithBalloon, ShopChild), 34, 2, .9f);
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), -38, 4, .88f);
    }

    /// <summary>
    /// A family down at the track's near rails as the train comes by: a grown-up bending in, a little one held close, a child on
    /// their knees at the rails, the dog and a toy set down beside them.
    /// </summary>
    private static void WatchingTheTrain(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -30, 0);
        spot.Put(Funfair.FunfairProps.Toddler, 2, 6, .84f);
        spot.Put(KneelingChild, 36, 12, .96f);
        spot.Put(spot.OneOf(Dog, Cat), -68, 22, .74f);
        spot.Put(spot.OneOf(Drum, BeachBall, Blocks), 72, 24, .74f);
    }

    private static void Track(Stage stage, float x, float y, float across, float deep) => stage.Paint(pen =>
    {
        pen.Oval(x, y, across + 26, deep + 20, Grass.Lighter(.25f));
        for (var angle = 0f; angle < 360; angle += 1400 / across)
        {
            var way = Polar(1, angle);
            pen.Line($"M{x + way.X * (across - 13)} {y + way.Y * (deep - 9)}l{way.X * 26} {way.Y * 18}", Wood, 5);
        }
        pen.Tube(Oval(x, y, across + 8, deep + 5) + Oval(x, y, across - 8, deep - 5), Steel, 2);
    });

    /// <summary>
    /// The shop seen from across the pavement: its lit window of toys under the awning, the door beside it, knots of stock set out on
    /// the pavement and the neighbours stopping by, a family looking in right in front, and a street tree and a plant tub cut by the
    /// near corners.
    /// </summary>
    private static void ShopFront(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var paint = dice.OneOf(Bold);
        var heroOnLeft = dice.Chance();
        // The pavement comes up to the shop's sill: the window reads as the far band and the people in front of it fill the picture.
        const float pavement = 346;
        // Over the shop's parapet the town goes on beyond, faded by distance: its houses stand down behind the parapet, their feet
        // hidden by the ledge's far edge and only their upper floors and roofs showing, so they read as the street beyond, not as
        // toys set out on the ledge.
        const float parapet = 62;
        stage.Sky(parapet + 40);
        stage.Haze = .4f;
        stage.Paint(pen =>
        {
            pen.Fill($"M-10 {parapet}V34C60 22 120 30 190 28S330 18 400 26S500 30 {width + 10} 24V{parapet}Z", Grass.Mix(stage.Mood.Air, .5f));
            pen.Fill($"M-10 {parapet}V48C90 40 200 46 300 44S450 40 {width + 10} 46V{parapet}Z", Grass.Mix(stage.Mood.Air, .3f));
        });
        stage.Line(-30, width + 30, parapet + 6, 46, .2f, House, House, Tree, House);
        stage.Haze = 0;
        stage.BrickWall(new SKRect(-10, parapet - 4, width + 10, pavement), dice.OneOf(Brick, Stone, Straw).Lighter(.3f));
        stage.Cobbles(pavement, Rgb(0xdcc9b8));
        var (window, door) = (width - 150f, width - 82f);
        stage.Paint(pen =>
        {
            pen.Box(8, 78, width - 16, pavement - 78, paint, 4);
            pen.Box(24, 104, window - 24, 200, Cream, 6);
            pen.Luminous(() => pen.Gradient(Rect(30, 110, window - 36, 188, 4), Orange.Lighter(.25f), Lamplight, Lamplight.Lighter(.5f)));
            for (var x = 24f; x < window - 10; x += 90) pen.Box(x, pavement - 36, 82, 28, paint.Lighter(.25f), 4);
            pen.Shape(Arch(door, pavement, 108, 226), Cream);
            pen.Shape(Arch(door, pavement, 94, 218), paint.Darker(.15f));
            pen.Shape(Arch(door, pavement - 90, 66, 100), Lamplight.Lighter(.4f));
            pen.Box(door - 32, pavement - 78, 64, 62, paint, 4);
            pen.Ball(door - 36, pavement - 86, 5, Gold);
        });
        stage.Row(40, window - 16, 112, 1, HangingStar);
        stage.Shelf(32, window - 8, 182, 1.05f, Tin);
        stage.Shelf(32, window - 8, 233, 1.05f, InTheWindow);
        // The window's bottom row is just over the heads of those looking in, so it holds only the low wooden toys, on a shelf of
        // its own above the sill: a jack-in-the-box or a ring stack there rose out of a shopper's hat, and a doll stood on the sill
        // stood on their hair.
        stage.Shelf(32, window - 8, 282, 1.05f, Blocks, Drum, SpinningTop, NestingDoll);
        stage.Perch(WallClock, door, 112, .8f);
        stage.Perch(HangingStar, door, pavement - 150, 1.05f);
        stage.Paint(pen =>
        {
            pen.Box(2, 58, width - 4, 14, Cream, 3);
            Awning(pen, width / 2, 72, width + 20, 32, paint.Lighter(.15f), 17);
        });
        stage.Row(20, width * .34f, 58, 1.1f, FlowerPot, Songbird);
        stage.Row(width * .72f, width - 14, 58, 1.1f, Cat, Songbird);

        // The pavement: children with their noses to the window and the rocking horse put out by the door at the back, passers-by
        // with a pram, a scooter and a delivery in the middle, a family looking in right in front and a second knot across from it.
        var sides = new Sides(width, heroOnLeft);
        // The pavement's people stand in two knots at work rather than dotted over the cobbles: at the window, the children and a
        // family shoulder to shoulder with passers-by stopped behind them; and at the trestle of toys put out in the middle, the
        // shopkeeper selling with the balloon man come up beside it.
        var atTheWindow = dice.Between(window * .28f, window * .42f);
        stage.Place(door + 4, pavement + 26, PavementBack * 1.1f, Doorstep);
        stage.Place(atTheWindow, pavement + 48, PavementBack * 1.2f, AtTheWindow);
        stage.Place(atTheWindow + 112, pavement + 54, PavementBack * 1.2f, FamilyAtTheWindow);
        stage.Place(sides.Across(.2f), 448, Staging.MiddleScale, OnThePavement);
        Group barrow = spot => ToyBarrow(stage, spot);
        stage.Place(sides.Across(.58f), 488, Staging.MiddleScale * 1.1f, barrow);
        stage.Place(sides.Across(.88f), 548, PavementNear * .8f, AtTheBalloonMan);
        stage.Place(sides.Across(.7f), 594, PavementNear * .84f, NearThePavement);
        stage.Hero(heroOnLeft, Scene.Height - 12, ChoosingATeddy);
        stage.Bough(onRight: !heroOnLeft);
        stage.CornerPlant(onRight: !heroOnLeft, .62f);
        // Set out last, loose along the middle of the parapet, so the cat is not all there is to look at up high: a
        // potted plant and a cactus on the ledge.
        stage.Put(HousePlant, width * .44f, 58, .62f);
        stage.Put(Cactus, width * .6f, 58, .8f);
    }

    // The passers-by in the middle of the pavement and those across from the family right in front.
    private static readonly Group[] OnThePavement = [WithThePram, OnTheScooter, Delivery, Neighbours, Parked];
    private static readonly Group[] NearThePavement = [Delivery, Neighbours, OnTheScooter, WithThePram];

    // The window's cuddly toys, the teddy being the one bought on the pavement in front.
    private static readonly Prop[] InTheWindow = [Doll, ToyElephant, Dinosaur, Rabbit, RubberDuck];

    /// <summary>
    /// A grandparent and a grandchild choosing a teddy from the stand put out on the pavement, the child reaching up for it, another
    /// toy in the box at their feet and the dog sat waiting.
    /// </summary>
    private static void ChoosingATeddy(Spot spot)
    {
        spot.Stack(Crate, Teddy, 4, -4, .66f);
        spot.Put(Grandparent, -26, 0);
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon), 30, 6, .94f);
        spot.Put(spot.OneOf(BoxedToy, Present), 54, 16, .8f);
        spot.Put(spot.OneOf(Dog, Cat), -54, 22, .72f);
    }

    /// <summary>
    /// The trestle of toys put out on the pavement: the toys stood along it, the shopkeeper at one end serving, a child at the other
    /// end come to choose, and a crate of more at its foot.
    /// </summary>
    private static void ToyBarrow(Stage stage, Spot spot)
    {
        // The window shows one of each of the shop's toys, so the trestle sells what is boxed and wrapped, and the pull-along wagons.
        // The shopkeeper serves from the trestle's end, where the stock stood along it does not hide their face.
        spot.Put(spot.OneOf(Person, Shopper), -72, -4);
        if (spot.Put(Table, 0, 0, .95f) is { } table)
            stage.Stock(table, table.Appearance.Scale * .9f, ToyWagon, BoxedToy, Present, BeachBall, PictureBooks);
        spot.Put(spot.OneOf(ShopChild, Funfair.FunfairProps.Toddler), 62, 4, .92f);
        spot.Stack(Crate, spot.OneOf(Present, BoxedToy), 18, 24, .85f);
    }

    /// <summary>A mother and her little one stopped at the window, the child pointing in at a toy, a parcel in the shopping bag.</summary>
    private static void FamilyAtTheWindow(Spot spot)
    {
        spot.Put(Shopper, -18, 0);
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon), 18, 6, .94f);
        // The parcel is set down against the mother's feet, not left out on the cobbles on its own.
        spot.Put(spot.OneOf(Present, BoxedToy), -34, 8, .8f);
    }

    /// <summary>Two children with their noses to the window, one up on a crate to see the top shelf, and their dog at their heels.</summary>
    private static void AtTheWindow(Spot spot)
    {
        // The balloon is the child's up on the crate: one held by the child behind would be hidden by the child in front.
        spot.Put(ShopChild, -26, 2, .94f);
        spot.Stack(Crate, spot.OneOf(ChildWithBalloon, ShopChild), 14, 0, .94f);
        spot.Put(spot.OneOf(Dog, Cat), 48, 14, .72f);
        spot.Put(spot.OneOf(FlowerPot, BeachBall), -56, 10, .85f);
    }

    /// <summary>The balloon man come by the shop, a little one holding up a pinwheel to him and the dog after the strings.</summary>
    private static void AtTheBalloonMan(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.BalloonMan, -10, 0);
        spot.Put(spot.OneOf(Funfair.FunfairProps.Toddler, Funfair.FunfairProps.ChildWithPinwheel), 22, 8, .94f);
        spot.Put(spot.OneOf(BeachBall, Dog), -34, 18, .75f);
        // The little one's present stands at their feet, against them, rather than out on the cobbles.
        spot.Put(spot.OneOf(BoxedToy, Present), 34, 14, .75f);
    }

    /// <summary>A grown-up out with the pram, a wrapped present on the hood and the dog trotting alongside.</summary>
    private static void WithThePram(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -22, 0);
        spot.Put(Market.MarketProps.Pram, 10, 6);
        spot.Put(Present, 30, 18, .78f);
        spot.Put(spot.OneOf(Dog, Songbird), -46, 18, .72f);
    }

    /// <summary>A child trying out a new kick scooter along the pavement, a friend running after with a balloon.</summary>
    private static void OnTheScooter(Spot spot)
    {
        spot.Put(spot.OneOf(ChildWithBalloon, ShopChild), -24, -4, .92f);
        spot.Stack(KickScooter, spot.OneOf(ShopChild, ChildWithBalloon), 0, 4);
        spot.Put(spot.OneOf(RubberDuck, Songbird), 30, 16, .8f);
    }

    /// <summary>
    /// The morning's delivery coming in at the door: the carter wheeling a hand cart of boxes stacked high over the threshold, a
    /// child come in beside the cart to see what has come, and a parcel already set down inside.
    /// </summary>
    private static void Delivery(Spot spot)
    {
        spot.Put(Station.StationProps.Porter, -30, 0);
        spot.Stack(spot.Stack(spot.Stack(spot.Put(Station.StationProps.Trolley, 6, 4), Crate, .95f), BoxedToy, .9f), Present, .85f);
        spot.Put(spot.OneOf(ChildWithPinwheel, ShopChild), 46, 8, .86f);
        spot.Put(spot.OneOf(BoxedToy, Present), 30, 16, .85f);
    }

    /// <summary>
    /// The shop's play corner seen past the end of its counter: shelves and the window at the back, a ride-on dinosaur and a play
    /// rocket big enough to climb into by the wall with children at them, a road mat on the boards with a child racing cars on it and
    /// two building a tower, children and a grown-up at a teddy bears' tea party on the floor right in front, and the counter's end
    /// cut by the frame.
    /// </summary>
    private static void PlayCorner(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var counterOnLeft = dice.Chance();
        var sides = new Sides(width, !counterOnLeft);
        var (shelves, window) = counterOnLeft ? (width - 190f, 30f) : (14f, width - 190f);
        // The floor comes well up the wall, so that the play corner's children have room to play in knots rather than in a line.
        const float floor = 350;
        stage.Wallpaper(floor, panelling: 70);
        stage.Planks(floor);
        // The children's wall, not the shop's: over the middle their chalkboard, covered in their drawings, with the shelf of games
        // along its foot; the mobiles hung high over a rainbow painted on the wall, a shelf of games and picture books under that, and
        // a low seat of cubbies with a toy bin in each along the skirting.
        // The board and its shelf keep clear of the rainbow, the shelving's end standing in front of their other edge.
        var board = width / 2 + (counterOnLeft ? 15 : -15);
        Chalkboard(stage, SKRect.Create(board - 68, 46, 136, 118));
        stage.Shelving(new SKRect(shelves, 70, shelves + 176, floor + 10), 1.05f, [.. ShelvedCuddly, BoxedToy], [.. OffTheFloor, BoxedToy], Wooden, Games);
        stage.Rail(window + 6, window + 154, 20, 1, HangingPlane, HangingStar);
        Mural(stage, window + 80, 206, 150);
        stage.Shelf(board - 72, board + 72, 172, 1.05f, [.. Wooden, .. Games]);
        stage.Shelf(window - 6, window + 166, 256, 1.05f, [.. ShelvedCuddly, .. Games]);
        Cubbies(stage, window - 6, window + 166, 298, floor + 4);
        stage.Row(window, window + 160, 298, 1, [.. OffTheFloor, .. Games]);

        // The ride-ons by the wall, a child at each, and the toys waiting along the skirting beside them.
        var (rocket, dinosaur) = (width / 2 + (counterOnLeft ? -60 : 60), width / 2 + (counterOnLeft ? 70 : -70));
        // The rocket stands a step to the outer side of its children, so they wait beside it rather than in front with its nose
        // rising out of their hair.
        stage.Stand(Rocket, rocket + (counterOnLeft ? -50 : 50), floor + 14, 2.6f);
        stage.Stand(Dinosaur, dinosaur, floor + 24, 2.4f);
        stage.Place(rocket, floor + 46, Staging.MiddleScale * 1.1f, AtTheRideOn);
        stage.Place(sides.Across(.9f), floor + 46, Staging.BackScale * 1.1f, ChestOfToys, PileOfPresents);
        // Under the shelves two friends, one showing the other a toy, so that the boards in front of them are not left bare.
        stage.Place(sides.Across(.1f), floor + 84, Staging.MiddleScale * 1.12f, ShowingAFriend);

        // The road mat, a child racing cars along its roads across from the tea party and two more building a tower at its edge.
        RoadMat(stage, width / 2, 478, width * .36f, 50);
        stage.Place(sides.Across(.46f), 456, Staging.MiddleScale * 1.16f, BlockTower);
        stage.Place(sides.Across(.66f), 466, Staging.MiddleScale * 1.2f, RacingCars);
        stage.Place(sides.Across(.5f), 506, Staging.MiddleScale * 1.2f, MatTown);
        // The grandparent bends in on the party's outer side, so that their head is not across the faces of the children on the mat.
        AtTheTeaParty(new Spot(stage, sides.Across(.3f), Scene.Height - 58, TeaPartyScale, mirrored: counterOnLeft));
        stage.FrameInFront(ShopFrames.NearLetterBlocks, onRight: !counterOnLeft, 190, 1.8f, Present, Robot, Teddy);
    }

    /// <summary>
    /// The model railway's painted backdrop in its frame: snowy mountains against the sky, green hills in front of them, and the
    /// tunnel that the painted track runs out of.
    /// </summary>
    private static void Backdrop(Stage stage, SKRect board) => stage.Paint(pen =>
    {
        var (l, t, r, b, x) = (board.Left, board.Top, board.Right, board.Bottom, board.MidX);
        pen.Box(l - 8, t - 8, board.Width + 16, board.Height + 16, Wood.Darker(.1f), 3, () =>
        {
            pen.Gradient(Rect(l, t, board.Width, board.Height), Glass.Lighter(.35f), Cream);
            pen.Oval(l + 30, t + 22, 16, 6, White);
            pen.Oval(r - 26, t + 34, 12, 5, White);
            pen.Shape($"M{l} {t + 96}L{l + 34} {t + 42}L{l + 60} {t + 80}L{l + 88} {t + 30}L{r} {t + 76}V{b}H{l}Z", Rgb(0x98a6c8));
            pen.Fill($"M{l + 25} {t + 56}L{l + 34} {t + 42}L{l + 43} {t + 56}l-5 -3l-4 4l-4 -4Z", White);
            pen.Fill($"M{l + 77} {t + 46}L{l + 88} {t + 30}L{l + 99} {t + 46}l-5 -3l-6 5l-5 -4Z", White);
            pen.Shape($"M{l} {b - 44}q{board.Width * .3f} -30 {board.Width * .55f} -10t{board.Width * .45f} -8V{b}H{l}Z", Grass);
            pen.Fill($"M{x - 14} {b - 18}v-10a14 14 0 0 1 28 0v10Z", Ink.Lighter(.25f));
            pen.Line($"M{x - 18} {b - 18}v-10a18 18 0 0 1 36 0v10", Stone, 4);
            pen.Line($"M{x - 9} {b - 18}L{x - 30} {b}M{x + 9} {b - 18}L{x + 30} {b}", Iron, 2);
        });
    });

    /// <summary>A chalkboard on the play corner's wall, drawn over by the children: a house under the sun, a cat, a row of people.</summary>
    private static void Chalkboard(Stage stage, SKRect board) => stage.Paint(pen =>
    {
        var (l, t) = (board.Left, board.Top);
        pen.Box(l - 7, t - 7, board.Width + 14, board.Height + 14, Wood.Lighter(.1f), 4, () =>
        {
            pen.Box(l, t, board.Width, board.Height, Rgb(0x35586a), 2);
            var chalk = Cream.Faded(.85f);
            pen.Line($"M{l + 18} {t + 70}v-28l18-16l18 16v28ZM{l + 30} {t + 70}v-12h10v12", chalk, 1.6f);
            pen.Line(Circle(l + 28, t + 18, 9), Gold.Lighter(.4f), 1.6f);
            pen.Line($"M{l + 14} {t + 18}h-6M{l + 28} {t + 4}v-2M{l + 42} {t + 18}h6", Gold.Lighter(.4f), 1.4f);
            foreach (var (x, colour) in ((float, SKColor)[])[(76, Pink), (96, Cream), (116, Blue)])
            {
                var ink = colour.Lighter(.45f);
                pen.Line(Circle(l + x, t + 40, 6), ink, 1.6f);
                pen.Line($"M{l + x} {t + 46}v14l-6 10M{l + x} {t + 60}l6 10M{l + x - 8} {t + 52}h16", ink, 1.6f);
            }
            pen.Line($"M{l + 138} {t + 70}q-10-14 2-22l-3-8l6 5l6-5l-1 8q10 10 0 22Z", Orange.Lighter(.45f), 1.6f);
            pen.Line($"M{l + 14} {t + 92}q20-10 40 0t40 0t40 0", Leaf.Lighter(.45f), 1.8f);
            pen.Line($"M{l + 80} {t + 18}l6 8l6-8l6 8l6-8", Violet.Lighter(.5f), 1.6f);
        });
        pen.Box(l - 4, board.Bottom + 3, board.Width + 8, 5, Wood.Darker(.1f), 2);
    });

    /// <summary>A low seat of cubbies along the skirting, a toy bin pushed into each, a cushion along its top.</summary>
    private static void Cubbies(Stage stage, float left, float right, float top, float bottom) => stage.Paint(pen =>
    {
        pen.Fill(Rect(left + 5, top + 4, right - left, bottom - top), Ink.Faded(.16f));
        pen.Box(left, top, right - left, bottom - top, Cream.Mix(Wood, .25f), 3);
        var count = 3;
        var step = (right - left - 8) / count;
        SKColor[] bins = [Red, Teal, Gold];
        for (var cubby = 0; cubby < count; cubby++)
        {
            var x = left + 4 + cubby * step;
            pen.Box(x + 3, top + 12, step - 6, bottom - top - 18, Wood.Mix(Cream, .5f).Darker(.25f), 2);
            var bin = bins[cubby].Lighter(.15f);
            pen.Shape($"M{x + 8} {top + 24}h{step - 16}l-3 {bottom - top - 32}h{-(step - 22)}Z", bin, () =>
                pen.Box(x + step / 2 - 9, top + 32, 18, 10, Cream, 2));
            pen.Line($"M{x + 8} {top + 24}h{step - 16}", bin.Darker(.3f), 2.4f);
        }
        pen.Box(left - 3, top - 4, right - left + 6, 10, Blue.Lighter(.3f), 5);
    });

    /// <summary>A rainbow painted on the play corner's wall, over rolling hills with a sun peeping out, as a child's room has.</summary>
    private static void Mural(Stage stage, float x, float bottom, float across) => stage.Paint(pen =>
    {
        var half = across / 2;
        pen.Box(x - half - 8, bottom - half - 28, across + 16, half + 36, Cream, 8, () =>
        {
            pen.Gradient(Rect(x - half, bottom - half - 20, across, half + 20), Glass.Lighter(.45f), Cream);
            SKColor[] bands = [Red, Orange, Gold, Leaf, Blue, Violet];
            foreach (var (index, band) in bands.Index())
            {
                var r = half * .86f - index * 8;
                pen.Line($"M{x - r} {bottom}A{r} {r} 0 0 1 {x + r} {bottom}", band.Lighter(.2f), 8);
            }
            pen.Ball(x + half * .62f, bottom - half * .7f, 12, Gold.Lighter(.2f));
            pen.Oval(x - half * .55f, bottom - half * .62f, 20, 8, White);
            pen.Fill($"M{x - half} {bottom}q{half * .5f} -40 {half} -10t{half} -6V{bottom + 8}H{x - half}Z", Grass.Lighter(.15f));
        });
    });

    // The children at the tea party are the nearest thing in the play corner, a little nearer than an ordinary hero.
    private const float TeaPartyScale = Staging.HeroScale * 1.12f;

    // The play corner's shelves keep the tin toys and the smaller cuddly ones: the teddy and the doll are the tea party's guests.
    private static readonly Prop[] OffTheFloor = [Robot, ToyCar, ToyBoat, ToyEngine];
    private static readonly Prop[] ShelvedCuddly = [ToyElephant, Rabbit, RubberDuck];

    /// <summary>
    /// A teddy bears' tea party laid out on a cloth on the floor: the teddy and the doll sat up as guests, a child kneeling to pour,
    /// a friend bringing the cakes and a grandparent bending in behind them, the dog hoping for crumbs. The shop's train runs in the
    /// railway room; here the play is the children's own.
    /// </summary>
    private static void AtTheTeaParty(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Oval(4, 18, 66, 16, Cream);
            pen.Clip(Oval(4, 18, 66, 16), () =>
            {
                for (var x = -64f; x < 72; x += 16) pen.Fill(Rect(x, 0, 8, 36), Red.Lighter(.3f).Faded(.55f));
                for (var y = 4f; y < 36; y += 10) pen.Fill(Rect(-64, y, 136, 5), Red.Lighter(.3f).Faded(.45f));
            });
        });
        spot.Put(spot.OneOf(Grandparent, Shopper), -26, -6);
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), 14, -2, .96f);
        spot.Put(Teddy, 42, 14, .9f);
        spot.Put(Doll, -4, 14, .9f);
        spot.Put(Teapot, 18, 24, .55f);
        spot.Put(PartyCup, 30, 30, .6f);
        spot.Put(KneelingChild, -42, 22);
        spot.Put(spot.OneOf(Dog, Cat), 62, 30, .72f);
    }

    /// <summary>A child up at one of the big ride-on toys by the wall, a friend waiting their turn with a toy of their own.</summary>
    private static void AtTheRideOn(Spot spot)
    {
        spot.Put(spot.OneOf(ChildWithBalloon, ShopChild), -15, 0);
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), 15, 8, .94f);
        spot.Put(spot.OneOf(Drum, SpinningTop, RubberDuck), 34, 14, .8f);
    }

    /// <summary>A child kneeling on the road mat, racing two cars round its bend, with a block house for the town.</summary>
    /// <remarks>Each toy is one of several, so that the child keeps something to play with when the shelves show the usual ones.</remarks>
    private static void RacingCars(Spot spot)
    {
        spot.Put(spot.OneOf(Blocks, NestingDoll, RingStack), -30, -4, .9f);
        spot.Put(KneelingChild, -6, 0);
        spot.Put(spot.OneOf(ToyCar, ToyEngine), 22, 8, .9f);
        spot.Put(spot.OneOf(ToyBoat, Robot, SpinningTop, RubberDuck), 40, 2, .8f);
    }

    /// <summary>The town the children have set out on the road mat: a wagon on its road, a soldier on guard and a block house.</summary>
    private static void MatTown(Spot spot)
    {
        spot.Put(spot.OneOf(Blocks, NestingDoll, RingStack), -24, 0, .9f);
        spot.Put(ToySoldier, 2, -2, .8f);
        spot.Put(ToyWagon, 24, 6, .9f);
    }

    /// <summary>A play mat printed with a town's roads, lying in perspective on the boards.</summary>
    private static void RoadMat(Stage stage, float x, float y, float across, float deep) => stage.Paint(pen =>
    {
        Figure mat = $"M{x - across * .86f} {y - deep}H{x + across * .86f}L{x + across} {y + deep}H{x - across}Z";
        pen.Shape(mat, Grass.Lighter(.3f), () =>
        {
            var road = Steel.Lighter(.35f);
            pen.Tube($"M{x - across} {y + deep * .1f}H{x + across}M{x - across * .2f} {y - deep}L{x - across * .24f} {y + deep}", road, deep * .34f);
            pen.Line($"M{x - across} {y + deep * .1f}H{x + across}M{x - across * .2f} {y - deep}L{x - across * .24f} {y + deep}", White, 1.6f);
            pen.Box(x + across * .3f, y - deep * .7f, across * .34f, deep * .5f, Blue.Lighter(.4f), 6);
        });
    });

    /// <summary>Two children building a tower of blocks, with the ring stack and the top waiting their turn.</summary>
    private static void BlockTower(Spot spot)
    {
        // The balloon is the nearer child's: the further one's would float behind the nearer one's head.
        spot.Put(ShopChild, -20, 0, .92f);
        spot.Put(spot.OneOf(ChildWithBalloon, ChildWithCandyFloss), 22, 4, .9f);
        spot.Stack(Blocks, RingStack, 2, 12, .9f);
        spot.Put(spot.OneOf(SpinningTop, Drum, RubberDuck), -26, 22, .8f);
    }

    /// <summary>
    /// Behind the shop on delivery day: tall racking up one wall and the yard door beside it, shelves of boxed stock beyond, crates
    /// and parcels in knots on the boards, the shopkeeper unpacking the new toys with a child right in front, and the packing bench cut
    /// by the other near corner.
    /// </summary>
    private static void Stockroom(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float floor = 384;
        // A back room has no paper on its walls: whitewashed brick, bare boards and the daylight from the yard.
        stage.BrickWall(new SKRect(-10, -10, width + 10, floor), dice.OneOf(Stone, Straw, Brick).Lighter(.45f));
        stage.Planks(floor);
        stage.Beam();

        // The far band: racking of crates and parcels on the hero's side, the yard door standing open, and stock shelves beyond.
        // The racking's bottom level is at the height of the faces of whoever works in front of it, so it holds only low stock: a
        // rocket or a boat's sail there rose out of a head, and a drum stood on a hat.
        // The stock is seen from close by, so each board holds a few large things of two or three kinds, not rows of small boxes.
        stage.Shelving(new SKRect(sides.Left(.02f, .36f), 36, sides.Right(.02f, .36f), floor + 6), 1.3f, [PictureBooks, BoxedToy], [Present, Crate],
            OnTheShelf, [ToyCar, Blocks]);
        var door = sides.Across(.55f);
        YardDoor(stage, door, floor, dice.OneOf(Teal, Blue, Red));
        stage.Shelf(door - 66, door + 66, floor - 190, 1.25f, [BoxedToy, Present, PictureBooks]);
        // A bare lamp hung from the beam between the racking and the door, and the broom left against the wall under it.
        stage.Perch(Station.StationProps.HangingLamp, sides.Across(.42f), 24, 2);
        stage.Put(Broom, sides.Across(.41f), floor + 2, 1.1f, mirrored: !heroOnLeft);
        // Two stock shelves with bare brick between, each of a few large toys, rather than a wall of small ones.
        stage.Shelf(sides.Left(.7f, .98f), sides.Right(.7f, .98f), 130, 1.3f, [.. Wooden, Crate]);
        stage.Shelf(sides.Left(.7f, .98f), sides.Right(.7f, .98f), 278, 1.3f, [.. StockroomTin, Crate]);

        // The boards: a shop hand up the step ladder at the racking and parcels along the wall, boxes being opened in the middle with
        // the toys spilling out, the cat in an empty one and a child trying a toy, and the shopkeeper unpacking right in front.
        stage.Place(sides.Across(.2f), floor + 64, Staging.MiddleScale, UpTheStepladder);
        // The morning's delivery wheeled in over the yard door's threshold, filling the doorway.
        stage.Place(door, floor + 6, AlongTheWall * 1.08f, Delivery);
        stage.Place(sides.Across(.4f), floor + 30, AlongTheWall * .86f, Parcels);
        // The children back here are helping, not shopping, so none of them carries a balloon: the nearest is at the rocking horse.
        stage.Place(sides.Across(.84f), floor + 58, AlongTheWall, WrappedHorse);
        // The middle of the boards is one working knot, not boxes dotted about: the trestle where the new stock is priced, with the
        // emptied box and the cat in it pushed up against its end, and a child kneeling with a toy tried out in front of them.
        Group pricing = spot => PricingStock(stage, spot);
        stage.Place(sides.Across(.42f), 466, Staging.MiddleScale * 1.05f, pricing);
        stage.Place(sides.Across(.84f), 500, Staging.MiddleScale * 1.02f, CatInTheBox, StockCrate);
        stage.Place(sides.Across(.64f), 548, OnTheBoardsNear * .86f, TryingAToy, Mending);
        stage.Hero(heroOnLeft, Scene.Height - 12, OpeningTheDelivery);
        stage.FrameInFront(ShopFrames.NearCrates, onRight: heroOnLeft, 150, 1.8f, ToyCar, JackInTheBox, NestingDoll);
        // The brick over the yard door, between the lamp and the stock shelves, is stacked high with cartons and crates waiting to
        // go out front, rather than left bare.
        stage.Shelf(sides.Left(.47f, .68f), sides.Right(.47f, .68f), 110, 1.25f, [Crate, BoxedToy, Present]);
        // Set out last, loose on top of the racking, a bucket and a spare lantern put up out of the way: the crates' label cards
        // aren't all there is to look at up high.
        stage.Put(Bucket, sides.Across(.1f), 36, .8f);
        stage.Put(Lantern, sides.Across(.27f), 36, .75f);
    }

    /// <summary>The stockroom's door to the yard, standing open on the daylight, with the yard's cobbles and a hedge beyond.</summary>
    private static void YardDoor(Stage stage, float x, float floor, SKColor paint) => stage.Paint(pen =>
    {
        const float across = 96, high = 180;
        var (left, top) = (x - across / 2, floor - high);
        pen.Box(left - 10, top - 10, across + 20, high + 12, Wood.Darker(.1f), 3);
        pen.Gradient(Rect(left, top, across, high), Glass.Lighter(.4f), Cream, Lamplight.Lighter(.5f));
        pen.Fill(Rect(left, top + high * .52f, across, high * .2f), Grass.Lighter(.2f));
        pen.Fill(Rect(left, top + high * .72f, across, high * .28f), Rgb(0xdcc9b8));
        pen.Shape($"M{left} {top}l-34 10v{high - 4}l34 -6Z", paint, () =>
            pen.Line($"M{left - 26} {top + 40}v{high - 80}", paint.Darker(.25f), 1.6f));
        pen.Ball(left - 26, top + high * .55f, 4, Gold);
    });

    // What goes on in the middle of the stockroom's boards on delivery day.
    // The open box is the one being unpacked right in front, so the knots on the boards do without one.
    private static readonly Group[] OnTheBoards = [CatInTheBox, TryingAToy, StockCrate, Mending];

    /// <summary>A shop hand at the step ladder with a box set on its top step for the racking, and the next boxes waiting at its foot.</summary>
    private static void UpTheStepladder(Spot spot)
    {
        spot.Stack(spot.Put(Stepladder, 0, 0), spot.OneOf(BoxedToy, Present), .8f);
        spot.Put(spot.OneOf(Person, Shopper), -36, 8);
        spot.Stack(spot.Stack(Crate, BoxedToy, 40, 8, .9f), BoxedToy, .9f);
        spot.Put(spot.OneOf(Present, BoxedToy), 16, 18, .8f);
    }

    /// <summary>
    /// The trestle where the new stock is priced: a few toys stood along it for their tickets, the shop hand writing them, and the
    /// crate they came in at its foot with one more toy still on the straw. It is kept plain, so that it reads at a glance.
    /// </summary>
    private static void PricingStock(Stage stage, Spot spot)
    {
        if (spot.Put(Table, 0, 0, .95f) is { } table)
            stage.Stock(table, table.Appearance.Scale * .9f, NestingDoll, ToyCar, Robot);
        spot.Put(spot.OneOf(Shopper, Person), -62, -6);
        spot.Stack(Crate, spot.OneOf(ToyElephant, Dinosaur, Rabbit), 34, 22, .85f);
    }

    /// <summary>A box just opened on the boards, with the toys spilling out of it over the floor.</summary>
    private static void Spilling(Spot spot)
    {
        spot.Stack(OpenBox, spot.OneOf(Teddy, ToyElephant, Dinosaur), 0, 0, .9f);
        spot.Put(spot.OneOf(ToyCar, ToyBoat, Robot), 34, 10, .9f);
        spot.Put(spot.OneOf(Blocks, RingStack, SpinningTop), -32, 12, .85f);
        spot.Put(spot.OneOf(RubberDuck, ToySoldier, NestingDoll), 8, 24, .8f);
    }

    /// <summary>The shop cat settled in a box that has been emptied, the packing straw's sack beside it and a little one come to see.</summary>
    private static void CatInTheBox(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.Toddler, 26, -4, .96f);
        spot.Put(CatInABox, 0, 0, 1.05f);
        spot.Put(Sack, -32, 4, 1.1f);
        spot.Put(spot.OneOf(BoxedToy, Present), 30, 16, .8f);
    }

    /// <summary>A child trying out a toy before it goes on the shelf, kneeling by its open box.</summary>
    private static void TryingAToy(Spot spot)
    {
        spot.Put(spot.OneOf(BoxedToy, Present), 28, -2, .85f);
        spot.Put(KneelingChild, -12, 0, 1.12f);
        spot.Put(spot.OneOf(ToyEngine, ToyCar, Robot, ToyBoat), 20, 12, .9f);
        spot.Put(spot.OneOf(Dog, SpinningTop), -40, 14, .75f);
    }

    /// <summary>
    /// A birthday party in the shop's back room: the wall dressed to the ceiling with a banner, swags of bunting, balloons and a shelf
    /// of toys, the big teddy in the guest of honour's chair and the heap of presents at its foot, the party table with guests round
    /// it, knots of children at party games on the tiles, the birthday child at the cake with a grown-up right in front, and the near
    /// end of the tea table cut by the frame.
    /// </summary>
    private static void Party(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        // The floor comes well up the wall, so that the dressed wall is the far band over the party rather than half of the picture,
        // and the tiles have the depth for the table and two games between the wall and the cake.
        const float wall = 300;
        stage.Wallpaper(wall, panelling: 60);
        stage.TiledFloor(wall, dice.OneOf(Pink, Blue, Violet).Lighter(.25f));

        // The upper wall: bunting from corner to corner with the banner under it, and the mobiles below. The bunches of balloons are
        // kept for the window sill, so the top of the wall is not bunting, banner and balloons all at once.
        stage.Bunting(new SKPoint(0, 10), new SKPoint(width, 16), 20);
        stage.Perch(PartyBanner, width / 2, 40, 1.55f);
        stage.Row(12, width - 12, 96, 1.05f, PartyMobiles);

        // The far band: a shelf of toys and the donkey for pinning the tail on over the teddy's side, the window over the other.
        stage.Shelf(sides.Left(.02f, .42f), sides.Right(.02f, .42f), 196, 1.1f, [.. ShelfCuddly, .. Wooden]);
        var window = sides.Across(.7f);
        // The mobiles hang across the window's top, so the window keeps its sill.
        stage.Window(SKRect.Create(window - 62, 110, 124, 108));
        stage.Row(window - 58, window + 58, 218, 1, FlowerPot, SleepingCat, TiedBalloons, Songbird);
        stage.Put(DonkeyPoster, sides.Across(.22f), 246, 1.25f);
        stage.Put(WallClock, sides.Across(.93f), 160, 1.05f);
        // The teddy is a big one, but no taller sat on its chair than the guests standing beside it.
        stage.Stack(stage.Stand(Chair, sides.Across(.08f), wall + 30, 1.6f), Teddy, 1.2f);
        // The presents already opened are heaped at the teddy's chair, behind the guests at the table's end, and a guest sits on
        // the tiles in front with the latest one.
        stage.Place(sides.Across(.2f), wall + 44, 1.25f, Opened);
        stage.Place(sides.Across(.92f), wall + 34, 1.3f, PresentHeap);

        // The party table, laid for tea, with guests round its ends.
        var table = sides.Across(.5f);
        // The birthday cake is on its own little table in front, so the party table keeps to the rest of the tea.
        // Guests sit along the table's far side, placed first so that the table and its tea stand in front of them.
        // They and the guests at its ends are seen from as near as the ring on the tiles, as large as children a few steps off, not
        // as small as the toys on the shelf behind them.
        stage.Place(table, 336, 1.56f, AlongTheTable);
        stage.Stock(stage.Stand(DeepTable, table, 396, 1.45f), 1.15f, PartyCup, Jelly, Cupcake, PartyHat, PartyCup, Cupcake);
        stage.Place(table - 132, 408, 1.48f, TableEnd);
        stage.Place(table + 136, 414, 1.48f, TableEnd, Unwrapping);

        // The games on the tiles, and the birthday child at the cake right in front.
        // One party game in a ring on the tiles, its children seen from near and close round the parcel, rather than children dotted
        // singly over the floor.
        stage.Place(sides.Across(.6f), 478, 1.66f, PassTheParcel);
        stage.Place(stage.Width * (heroOnLeft ? .3f : .7f), Scene.Height - 10, Staging.HeroScale * 1.1f, AtTheCake);
        var near = stage.Put(NearTable, heroOnLeft ? width - 60 : -20, 552, 1.6f, mirrored: false);
        stage.Stock(near, 1.15f, Cupcake, PartyCup, Jelly, PartyCup);
    }

    // The big teddy has the guest of honour's chair, so the shelf keeps the other cuddly toys.
    private static readonly Prop[] ShelfCuddly = [Doll, ToyElephant, Rabbit, RubberDuck];

    private static readonly Prop[] PartyMobiles = [HangingStar, HangingBalloon, HangingStar];

    /// <summary>
    /// The birthday child in hat and sash, the cake with its candles lit on the little table beside them, a grown-up bending in on
    /// the other side, the little brother between them with the first present, and the dog hoping for a slice. Nobody stands beyond
    /// the cake: turned round against the frame, they would be pushed in behind it.
    /// </summary>
    private static void AtTheCake(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -62, -4, 1.12f);
        spot.Put(BirthdayChild, 0, 0, 1.08f);
        spot.Stack(spot.Put(PartyTable, 50, 16), BirthdayCake, .85f);
        // The little brother stands between the grown-up and the birthday child, the first present at his feet.
        spot.Put(Toddler, -32, 14, .92f);
        spot.Put(Present, -8, 30, .62f);
        spot.Put(spot.OneOf(Dog, Cat), -96, 26, .68f);
    }

    /// <summary>Two guests sat along the far side of the party table, their heads over the tea, one with a toy held up and one with candy floss.</summary>
    private static void AlongTheTable(Spot spot)
    {
        spot.Put(ShopChild, -34, 0, .92f);
        spot.Put(ChildWithCandyFloss, 36, 2, .92f);
    }

    /// <summary>A guest at the end of the party table, standing by with the present they brought.</summary>
    /// <remarks>
    /// The teddy has the party's only chair, so the guest here stands, and what they brought stands against their feet: a toy set down
    /// out on the tiles beyond them reads as nothing.
    /// </remarks>
    private static void TableEnd(Spot spot)
    {
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon, ChildWithCandyFloss), 8, 2, .94f);
        spot.Put(Present, -14, 16, .8f);
    }

    /// <summary>A guest opening a present on the floor, the paper torn off and the toy already out.</summary>
    private static void Unwrapping(Spot spot)
    {
        // The guest stands a little back from the present, so that the toy stood on it is not across their face, and the present is
        // close in front of them rather than off to one side, where the game on the tiles nearer the viewer hid the box and left its
        // toy in the air.
        spot.Put(spot.OneOf(ChildWithCandyFloss, ShopChild), -12, -6, .92f);
        spot.Stack(OpenedPresent, spot.OneOf(Robot, ToyCar, ToyBoat), 12, 16, .9f);
        spot.Put(spot.OneOf(Rabbit, Doll), -34, 8, .85f);
    }

    /// <summary>The birthday presents heaped by the wall, the biggest at the bottom, and a jack-in-the-box already opened.</summary>
    private static void PresentHeap(Spot spot)
    {
        spot.Stack(spot.Stack(Present, Present, -8, 0, .8f), Present, .6f);
        spot.Put(JackInTheBox, 30, 12);
        spot.Put(BoxedToy, -42, 16, .9f);
    }

    /// <summary>Two children passing the parcel between them while the drum keeps the music going.</summary>
    /// <remarks>
    /// A ring seen from near: two standing at its back, one kneeling at its near side with the parcel in their lap, and the drum that
    /// keeps the music going at their knee. Nothing held up rises across a face: the ones at the back hold their toys low.
    /// </remarks>
    private static void PassTheParcel(Spot spot)
    {
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), -26, -2, .9f);
        spot.Put(spot.OneOf(GuestWithPinwheel, ShopChild), 26, 0, .9f);
        spot.Put(KneelingChild, -2, 16, .92f);
        spot.Put(Present, 18, 24, .72f);
        spot.Put(spot.OneOf(Drum, PartyCup), -30, 24, .76f);
    }

    /// <summary>The presents already opened, set by the wall: a ride-on toy, its box and the paper in a heap.</summary>
    private static void Opened(Spot spot)
    {
        spot.Stack(BoxedToy, spot.OneOf(Robot, Rocket), -14, 0);
        spot.Put(spot.OneOf(ToyCar, ToyBoat, ToyEngine), 20, 10);
        spot.Put(Present, -4, 22, .8f);
    }

    /// <summary>A parcel just come, stood on its crate, with the next one leant against it.</summary>
    private static void Parcels(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -14, 0), BoxedToy);
        spot.Put(Present, 22, 8);
        spot.Put(BoxedToy, -38, 16, .9f);
        spot.Put(spot.OneOf(ToySoldier, SpinningTop), 8, 24, .9f);
    }

    /// <summary>A rocking horse with its bow still on, waiting for the window, a child stroking its mane and a drum at its feet.</summary>
    private static void WrappedHorse(Spot spot)
    {
        spot.Put(ShopChild, 48, -4, .92f);
        spot.Put(RockingHorse, -8, 0);
        spot.Put(Present, -44, 14, .9f);
        spot.Put(spot.OneOf(Drum, RingStack), 14, 22, .8f);
    }

    /// <summary>A crate of stock with its lid off, a toy set on top to be priced, the sack of packing beside it and a child helping.</summary>
    private static void StockCrate(Spot spot)
    {
        spot.Put(ShopChild, 24, -6, .94f);
        spot.Stack(Crate, spot.OneOf(ToyElephant, Dinosaur, Robot), -10, 0);
        // The sack stands at the crate's far end, away from the child: set in front of them, it would read as the child stood in it.
        spot.Put(Sack, -46, 4, 1.1f);
        spot.Put(spot.OneOf(ToyCar, ToyBoat, SpinningTop), -26, 24, .9f);
    }

    /// <summary>A grandparent mending a cuddly toy sat on a stool, the sewing basket at its foot.</summary>
    private static void Mending(Spot spot)
    {
        spot.Put(Grandparent, -26, -4);
        spot.Stack(Stool, spot.OneOf(Teddy, ToyElephant, Dinosaur), 4, 0);
        spot.Put(Basket, 28, 10);
        spot.Put(spot.OneOf(Rabbit, RubberDuck), -2, 20, .9f);
    }

    /// <summary>
    /// The shop hand unpacking a crate of new stock, lifting a toy out of the straw, a child peeping in over its rim from the other
    /// side, the packing sack and the next box beside it, and the shop's dog nosing at the parcels.
    /// </summary>
    private static void OpeningTheDelivery(Spot spot)
    {
        // The shop hand stands clear of the box, whose near side would hide them.
        spot.Put(ShopChild, 62, -8, .92f);
        spot.Put(spot.OneOf(Person, Shopper), -44, -6);
        spot.Stack(spot.Put(OpenBox, 12, 10, 1.2f), spot.OneOf(Teddy, ToyElephant, Dinosaur, Robot), .6f);
        spot.Put(Sack, -80, 12, 1.0f);
        spot.Put(spot.OneOf(BoxedToy, Present), 46, 28, .7f);
        spot.Put(spot.OneOf(Dog, Cat), -60, 30, .72f);
    }

    /// <summary>A grown-up and a child choosing a toy from the display stand, the child pointing out the one they want.</summary>
    private static void ChoosingAToy(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -36, 0);
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), 6, 8, .9f);
        spot.Put(spot.OneOf(RockingHorse, ToyChest), 50, 4, .95f);
        spot.Put(spot.OneOf(Dog, Cat), -74, 24, .7f);
        spot.Put(spot.OneOf(BoxedToy, Present), 26, 30, .8f);
    }

    /// <summary>New stock out of its box: the box open on the floor, a toy lifted out on top and the next one waiting beside.</summary>
    private static void UnpackingStock(Spot spot)
    {
        spot.Stack(OpenBox, spot.OneOf(ToyElephant, Rabbit, Robot), -12, 0, .85f);
        spot.Put(Crate, 30, -4, .9f);
        spot.Put(spot.OneOf(BoxedToy, Present), 24, 16, .85f);
        spot.Put(spot.OneOf(SpinningTop, RubberDuck, Drum), -38, 18, .8f);
    }

    /// <summary>A grandparent lifting new stock out of its box, a grandchild holding up the first toy, the crate it came in beside.</summary>
    private static void UnpackingWithGrandchild(Spot spot)
    {
        spot.Put(Grandparent, -30, -4);
        spot.Stack(OpenBox, spot.OneOf(ToyElephant, Rabbit, Dinosaur), 4, 4, .85f);
        spot.Put(spot.OneOf(ChildWithCandyFloss, ShopChild), 34, 2, .92f);
        spot.Put(spot.OneOf(BoxedToy, Present), -54, 16, .8f);
    }

    /// <summary>The shop cat asleep on top of a stack of boxes, with a parcel leant against them.</summary>
    private static void CatOnTheBoxes(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -6, 0), Cat, .9f);
        spot.Put(Present, 26, 10, .85f);
        spot.Put(spot.OneOf(Blocks, NestingDoll, Drum), -34, 16, .8f);
    }

    /// <summary>The lamp post at the kerb, with a bucket of flowers at its foot and a bird on the bucket's rim.</summary>
    private static void Lamp(Spot spot)
    {
        spot.Put(StreetLamp, 0, -4);
        spot.Put(FlowerPot, 20, 8, 1.2f);
        spot.Put(spot.OneOf(Songbird, Dog), -24, 16, .9f);
    }

    /// <summary>The doorstep: a rocking horse put out for the day and a flower tub beside the step.</summary>
    private static void Doorstep(Spot spot)
    {
        spot.Put(RockingHorse, -8, 0);
        spot.Put(FlowerPot, 30, 6);
        spot.Put(Cat, -36, 18, .9f);
    }

    /// <summary>A bicycle left against the kerb with a parcel on its carrier and a dog waiting by it.</summary>
    private static void Parked(Spot spot)
    {
        spot.Put(Bicycle, 0, 0);
        spot.Put(Present, 30, 14, .8f);
        spot.Put(spot.OneOf(Dog, Songbird), -34, 18, .85f);
    }

    /// <summary>A neighbour on the bench with the cat, and a child with a new toy showing it off.</summary>
    private static void Neighbours(Spot spot)
    {
        spot.Stack(Bench, spot.OneOf(Cat, SleepingCat), -10, 0);
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon), 28, 8, .9f);
        spot.Put(spot.OneOf(ToyCar, RubberDuck, ToyBoat), -36, 18, .9f);
    }

    /// <summary>
    /// The toy chest with a cuddly toy sat on its lid and two more toys out on the floor beside it. Each is one of several, so that
    /// the chest keeps its toys when the shelves show some of them, rather than standing by the wall on its own.
    /// </summary>
    private static void ChestOfToys(Spot spot)
    {
        spot.Stack(ToyChest, spot.OneOf(Teddy, ToyElephant, Rabbit, Dinosaur), -9, 4);
        spot.Put(spot.OneOf(Robot, Rocket, ToyBoat), 31, 14);
        spot.Put(spot.OneOf(ToyCar, Blocks, SpinningTop), -13, 26);
    }

    /// <summary>The rocking horse with a drum and a smaller toy at its feet, each one of several for the same reason.</summary>
    private static void HorseAndDrum(Spot spot)
    {
        spot.Put(RockingHorse, -12, 7);
        spot.Put(spot.OneOf(Drum, RingStack, NestingDoll), 28, 17);
        spot.Put(spot.OneOf(RubberDuck, SpinningTop, Blocks), -28, 28);
    }

    /// <summary>A child on the shop's rocking horse, a friend holding its head, and a toy left on the boards beside its rockers.</summary>
    private static void TryingTheHorse(Spot spot)
    {
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon, ChildWithCandyFloss), -58, -2, .9f);
        spot.Put(RockingHorse, -6, 4);
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss, ChildWithBalloon), 44, 6, .88f);
        spot.Put(spot.OneOf(Drum, RingStack, NestingDoll, SpinningTop), 8, 26, .9f);
    }

    /// <summary>
    /// The toy chest open among the presents: a cuddly toy on its lid, presents heaped against its sides and the dog asleep in front,
    /// so the chest, the presents and the dog read as one display.
    /// </summary>
    private static void ChestAmongThePresents(Spot spot)
    {
        spot.Put(Present, -54, 2);
        spot.Stack(ToyChest, spot.OneOf(Teddy, ToyElephant, Rabbit, Dinosaur), -10, 4);
        spot.Stack(Present, JackInTheBox, 38, 6);
        spot.Put(spot.OneOf(Robot, Rocket, ToyBoat, ToyCar), 62, 16);
        spot.Put(Dog, -28, 24, .9f);
    }

    private static void PileOfPresents(Spot spot)
    {
        spot.Put(Present, -28, 7);
        spot.Stack(Present, JackInTheBox, -1, 10);
        spot.Put(Dog, 22, 26);
    }

    /// <summary>
    /// A child playing trains on the floor, the engine and its wagon set down in front. Each toy is one of several, so that the child
    /// keeps something to play with when the shelves show the engine already.
    /// </summary>
    private static void TrainGame(Spot spot)
    {
        spot.Put(spot.OneOf(ShopChild, Person), -16, 0);
        spot.Put(spot.OneOf(ToyWagon, Blocks, Drum), 38, 12);
        spot.Put(spot.OneOf(ToyEngine, ToyCar, Robot), 12, 16);
    }

    /// <summary>A child down on their knees at the open toy chest, a cuddly toy on its lid and the toys taken out set round them.</summary>
    private static void ChildAtTheChest(Spot spot)
    {
        spot.Stack(ToyChest, spot.OneOf(Teddy, ToyElephant, Rabbit, Dinosaur), -16, 2);
        spot.Put(spot.OneOf(KneelingChild, ShopChild), 28, 8, .94f);
        spot.Put(spot.OneOf(Robot, Rocket, ToyBoat, ToyCar), -50, 16, .9f);
        spot.Put(spot.OneOf(Blocks, SpinningTop, RingStack), 58, 18, .85f);
    }

    /// <summary>
    /// A grown-up and two children stopped on the pavement to look in at the window, with the present just bought and their dog.
    /// </summary>
    private static void WindowShoppers(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -16, 0);
        spot.Put(spot.OneOf(ChildWithBalloon, ShopChild), 24, 8, .82f);
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon), -54, 14, .76f);
        spot.Put(spot.OneOf(Dog, Cat), 58, 24, .72f);
        spot.Put(Present, -28, 28, .7f);
    }

    /// <summary>A grandmother with a toddler by the hand, an older grandchild with a pinwheel and the drum they have chosen.</summary>
    private static void WithGranny(Spot spot)
    {
        spot.Put(Granny, -18, 0);
        spot.Put(Toddler, 14, 10, .9f);
        spot.Put(ChildWithPinwheel, -52, 8, .92f);
        spot.Put(spot.OneOf(Drum, BeachBall, Dinosaur), 40, 18, .8f);
    }

    private static void YoungCustomer(Spot spot)
    {
        spot.Put(Blocks, 14, 0);
        spot.Put(ChildWithBalloon, -14, 10);
        spot.Put(spot.OneOf(ToyEngine, Dinosaur), 22, 20);
    }

    /// <summary>Two friends side by side, one showing the other the toy they have chosen.</summary>
    private static void ShowingAFriend(Spot spot)
    {
        // The nearer friend holds nothing up, or it would be held across the face of the one behind.
        spot.Put(spot.OneOf(ChildWithBalloon, ChildWithCandyFloss), 16, -2, .94f);
        spot.Put(ShopChild, -16, 4);
        spot.Put(spot.OneOf(Robot, RubberDuck, SpinningTop, Drum), 36, 12, .8f);
    }

    /// <summary>A child kneeling at the track to watch the train come round, a friend bending over them, a toy set down beside.</summary>
    private static void AtTheTrack(Spot spot)
    {
        spot.Put(spot.OneOf(ShopChild, ChildWithBalloon, ChildWithCandyFloss), 14, -6, .94f);
        spot.Put(KneelingChild, -10, 2);
        spot.Put(spot.OneOf(Blocks, SpinningTop, RubberDuck), 38, 8, .8f);
    }

    /// <summary>A grown-up with a child on their knee, watching the train come round, with the shop's dog at their feet.</summary>
    private static void Watchers(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -16, 2);
        // A balloon held up beside the grown-up would hide their face; this child has candy floss.
        spot.Put(spot.OneOf(ShopChild, ChildWithCandyFloss), 14, 8, .8f);
        spot.Put(spot.OneOf(Dog, Cat), -46, 22, .8f);
        spot.Put(spot.OneOf(Drum, BeachBall, Blocks), 48, 26, .8f);
    }
}
