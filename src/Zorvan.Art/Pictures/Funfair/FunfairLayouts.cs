using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Camp.CampProps;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Furniture;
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
    // The late end of the fair's day: the low sun of a sunset, in the place of the starry dusk that came before it. Its sky still
    // draws the stars' dice, unseen, so that the crowd, the rides and the clouds under it stand where they stood at dusk.
    private static readonly Mood Evening = Mood.Sunset with { };

    // The fair keeps to the day and its golden end: a starry sky over a lawn still in full sun would read as a painted backdrop, and
    // only the big top, lit for its night show, gets the dark.
    public static readonly Theme Theme = new("Funfair", [Mood.Noon, Mood.Morning, Mood.Sunset, Evening], Fairground, MerryGoRound, RollerCoaster, Picnic, BigTopNight, Seaside)
    {
        OwnMoods = [(BigTopNight, [Mood.Night])],
    };

    // What floats over the fair flies either high in the sky or wholly below the top of the picture, where everybody looks first,
    // never across that line: a bunch of balloons half in it reads as a second change up there beside the kite.
    private static readonly Group[] Sideshows = [Tickets, Snacks, TestOfStrength, BalloonSeller];

    // What gets dropped on the way or comes out on the grass between the crowd's knots.
    private static readonly Prop[] Dropped = [Popcorn, Pinwheel, BeachBall, Bucket];
    private static readonly Prop[] Visitors = [Rabbit, Hedgehog, Squirrel];

    // What the show folk leave standing about, large enough to shrink or shift plainly.
    private static readonly Prop[] Left = [Barrel, Bicycle, FlowerPot, Signpost];

    /// <summary>The fair's sky: in the evening the dice of the stars it no longer has (where, how large, how bright) are drawn first, then the sky as by day.</summary>
    private static void FairSky(Stage stage, float horizon, float sunAcross)
    {
        for (var star = 0; ReferenceEquals(stage.Mood, Evening) && star < stage.Width / 7; star++)
            (_, _, _, _) = (stage.Dice.Share(), stage.Dice.Share(), stage.Dice.Share(), stage.Dice.Share());
        stage.Sky(horizon, sunAcross);
    }

    /// <summary>
    /// Lone things in the open between the groups, each with room round it, so that it can go, shrink or shift on its own: the crowd's
    /// own things stand too close together for that. Each is one that the picture doesn't hold yet, and none comes where every one
    /// of the kinds is held already.
    /// </summary>
    private static void Strays(Stage stage, Prop[] kinds, params (float X, float Y, float Scale)[] spots)
    {
        foreach (var (x, y, scale) in spots) stage.PutOnce(stage.OneOfNew(kinds), x, y, scale);
    }

    private static bool IsSignpost(Prop prop) => prop.Method == ((Prop)Signpost).Method;

    /// <summary>
    /// The midway between the sideshows: the big wheel close on one side with its queue at its foot, the tents and the slide beyond,
    /// a row of booths with their customers crowding the far end of the way, knots of people along it and a sideshow with its crowd
    /// right in front, under the lamp and the bunting strung across from the near booths.
    /// </summary>
    private static void Fairground(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 206;
        Group[] others = [.. dice.Shuffled(Sideshows)];
        FairSky(stage, horizon, sunAcross: heroOnLeft ? .22f : .78f);
        stage.Hills(horizon, 50, Leaf);
        stage.FarWoods(horizon + 6, .6f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 4);
        // The wide way's helter-skelter rises high in the middle of the sky, so there the kite flies well clear of its flag, over
        // the wheel's side of the way, and only one balloon drifts on its own: the sky holds a few things, not a crowd of them.
        stage.Put(FairKite, sides.Across(stage.IsWide ? .64f : .56f), stage.IsWide ? 62 : 70, .95f);
        stage.Flock(LooseBalloon, 3, sides.Across(.12f), 52, .85f, mirrored: !heroOnLeft);
        stage.Put(LooseBalloon, sides.Across(dice.Between(.3f, .36f)), dice.Between(128, 146), .9f);
        if (!stage.IsWide) stage.Put(LooseBalloon, sides.Across(dice.Between(.6f, .66f)), dice.Between(150, 170), .85f);
        // A thing of the fair's own in its sky besides the kite, so that the kite is not always the one to change: a whole bunch of
        // balloons let go together.
        stage.Put(BalloonBunch, sides.Across(dice.Between(.82f, .88f)), dice.Between(64, 82), .85f);
        // Beyond the midway the show folk's caravans are parked in a line behind the big top, at the edge of the fair's field.
        stage.Haze = .26f;
        foreach (var across in (float[])[.4f, .92f]) stage.Put(Caravan, sides.Across(across), horizon + 22, .5f, mirrored: heroOnLeft);
        stage.Haze = .2f;
        stage.Put(BigTop, sides.Across(.66f), horizon + 34, .78f);
        stage.Haze = 0;
        // The midway is the field's own grass, trodden bare by the crowd between the booths.
        Figure way = $"M{sides.Across(.44f)} {horizon + 34}H{sides.Across(.7f)}C{sides.Across(.9f)} {horizon + 140} {sides.Across(1.1f)} {horizon + 260} {sides.Across(1.16f)} {Scene.Height + 4}H{sides.Across(-.16f)}C{sides.Across(.1f)} {horizon + 240} {sides.Across(.3f)} {horizon + 120} {sides.Across(.44f)} {horizon + 34}Z";
        stage.Earth(way, Rgb(0xb4b468));
        Wheel(stage, sides.Across(.8f), horizon + 148, 1.02f);
        stage.Bunting(new SKPoint(sides.Across(.06f), horizon + 26), new SKPoint(sides.Across(.66f), horizon + 50), 12);
        stage.Put(PrizeBooth, sides.Across(stage.IsWide ? .26f : .34f), horizon + 112, .8f);
        // The wide way is seen from nearer: the helter-skelter stands large in the middle of it, between the sideshow and the wheel's
        // queue, with children waiting their turn at its door. The carousel is the square's.
        if (stage.IsWide)
        {
            stage.Put(HelterSkelter, width * .5f, horizon + 150, 1.6f);
            stage.Place(width * .5f, horizon + 158, Staging.MiddleScale * 1.08f, SlideQueue);
        }
        // The booths' customers crowd the far end of the way, and the wheel's queue waits at its foot. Each row has groups of its own,
        // so that no group comes twice and loses its booth to the once-only rule.
        var far = (Staging.BackScale + Staging.MiddleScale) / 2;
        if (stage.IsWide) WideMidway(stage, sides, horizon, others);
        else
        {
            // The balloons are sold by the show on the wheel's side of the way nearer the viewer, so the far row has none of its own.
            stage.Groups(sides.Left(0, .62f), sides.Right(0, .62f), horizon + 154, far, [.. others.Except([BalloonSeller]), Supper]);
            stage.Place(sides.Across(.8f), horizon + 180, far, Queue);
            // The way's middle holds knots that touch, not a row of small groups from edge to edge: on the wheel's side a show with
            // its ring of children, larger than the rest for being nearer, the band or the grandparents beside it in the middle of the
            // way, and the prize winner's family or the band beyond, by the bench or the sweeper on the booths' side. Each knot's people
            // are its own, so that none loses its grown-up to the once-only rule and stands as a lone child.
            // They are set down from the furthest to the nearest, so that the nearer stand in front. The furthest knot, the band
            // among them, stands towards the edge, and the bench or the sweeper, lower, before the far row's middle booth, so that
            // a snack cart there shows over them rather than vanishing behind the band's three players.
            Group[] passing = [Band, Grandparents, Winners];
            stage.Place(sides.Across(.12f), horizon + 222, Staging.MiddleScale, passing);
            stage.Place(sides.Across(.37f), horizon + 236, Staging.MiddleScale, Resting, Sweeping);
            stage.Place(sides.Across(.55f), horizon + 246, Staging.MiddleScale * 1.1f, passing);
            stage.Place(sides.Across(.8f), horizon + 262, Staging.MiddleScale * 1.2f, ClownShow, BalloonStand);
            // Something dropped at the feet of the show's audience, set down before the crowd in front, who stand before it.
            Strays(stage, Dropped, (sides.Across(.64f), horizon + 318, Staging.MiddleScale));
        }
        if (stage.IsWide)
        {
            // The wide way is seen from nearer: the toffee apple stall and its customers stand large at the near corner under the
            // bunting as its hero, the duck pool and its anglers on the paving across from it towards the wheel, and the stores at
            // the lamp's foot, so that the way in front is not an open field sown with pairs.
            stage.Place(sides.Across(.9f), Scene.Height - 44, Staging.HeroScale * .86f, Stores);
            stage.Place(sides.Across(.65f), Scene.Height - 36, Staging.HeroScale * 1.12f, DuckWithFriends, HookADuck);
            stage.Place(sides.Across(.44f), Scene.Height - 40, Staging.HeroScale * .9f, Family);
            stage.Place(sides.Across(.22f), Scene.Height - 12, Staging.HeroScale * 1.22f, ToffeeApples);
        }
        else
        {
            // The row ends short of the near lamp, whose post would otherwise stand across a face there.
            stage.Groups(sides.Left(.44f, .92f), sides.Right(.44f, .92f), Scene.Height - 50, Staging.HeroScale * .82f, HookADuck, Stores, Family);
            // The stall in front has customers who come nowhere else in the picture, so it never stands bare of its crowd. The upright
            // way's front is always the toffee apple cart and its seller: without them it is only the duck pool and open path.
            stage.Hero(heroOnLeft, Scene.Height - 18, ToffeeApples);
        }
        // Something left on the grass beyond the booths, something dropped at the far end of the way, and something standing on
        // the open paving beside the near sideshows, away from the lamp.
        // The bicycle has nothing to lean on out on the midway's grass, so only what stands up by itself is left there: the far
        // one at the foot of the bunting's pole.
        // On the wide way the prize booth and the toffee apple stall stand out at those corners, where either would read as standing
        // on an awning, so the one thing left there stands on the open paving between the duck pool and the stall in front.
        if (stage.IsWide) Strays(stage, [.. Left.Except([Bicycle])], (sides.Across(.08f), horizon + 206, Staging.MiddleScale));
        else
        {
            // A signpost's post is the bunting's pole, but a barrel or a tub of flowers at its foot would stand on the string where it
            // hangs lowest, so either of those stands out on the grass beyond it. Nearer, a signpost is taller than the knot of people at
            // the way's side and would stand up through them, so it stands at the way's edge in front of them, clear of their feet.
            Prop[] kinds = [.. Left.Except([Bicycle])];
            var farKind = stage.OneOfNew(kinds);
            stage.PutOnce(farKind, sides.Across(.1f), IsSignpost(farKind) ? horizon + 40 : horizon + 16, far * .9f);
            var nearKind = stage.OneOfNew(kinds);
            stage.PutOnce(nearKind, sides.Across(IsSignpost(nearKind) ? .04f : .1f), IsSignpost(nearKind) ? horizon + 330 : horizon + 272, Staging.MiddleScale);
        }
        Strays(stage, Dropped, (sides.Across(.5f), horizon + 82, far * .9f));
        stage.Thicket(heroOnLeft ? width + 6 : -6, 1.05f);
        var lamp = stage.Put(StreetLamp, sides.Across(.97f), Scene.Height - 90, 1.5f);
        // The bird sits on the lamp unless it is already down among the balloon seller's crumbs, and a lamp with a bird on it stays.
        if (!stage.Holds(Songbird))
        {
            stage.Perch(Songbird, lamp.Position.X, lamp.Body.Top + 3, 1.15f, mirrored: heroOnLeft);
            lamp.IsSupport = true;
        }
    }

    /// <summary>The helter-skelter's queue at its door: a child about to climb, another waiting behind and the grown-up with their coats.</summary>
    private static void SlideQueue(Spot spot)
    {
        spot.Put(spot.OneOf(ChildWithHighBalloon, Child), -16, 4, .95f);
        spot.Put(spot.OneOf(ChildWithPinwheel, Toddler), -44, 10, .95f);
        spot.Put(spot.OneOf(Grandad, Shopper, Person), -76, 4);
    }

    /// <summary>
    /// The wide midway seen from near, as the upright one is: the booth's customers and the wheel's queue at the far end of the way,
    /// then three knots of fairgoers across the whole width, larger than the upright row's and touching, rather than two rows of small
    /// figures spread over twice the width.
    /// </summary>
    private static void WideMidway(Stage stage, Sides sides, float horizon, Group[] sideshows)
    {
        var far = (Staging.BackScale + Staging.MiddleScale) / 2;
        stage.Place(sides.Across(.2f), horizon + 160, far * 1.06f, sideshows);
        stage.Place(sides.Across(.8f), horizon + 184, far * 1.06f, Queue);
        // The crowd stands in one knot in the middle of the way, the band playing among the fairgoers, some nearer and some further
        // back, and the grandparents wait with the wheel's queue: no juggler among them, for the clown is the balloon seller's when
        // that sideshow comes, and his podium would stand alone.
        var middle = Staging.MiddleScale * 1.4f;
        stage.Place(sides.Across(.86f), horizon + 236, middle * .96f, Grandparents);
        stage.Place(sides.Across(.38f), horizon + 244, middle * .94f, Winners);
        stage.Place(sides.Across(.55f), horizon + 272, middle, Band);
        stage.Place(sides.Across(.68f), horizon + 258, middle * .98f, Strollers);
    }

    /// <summary>
    /// The carousel turning on the square: the big wheel and the slide far behind, queues and sideshows along its open side, the crowd
    /// in knots across the middle, and right across the front the band, fairgoers and a sideshow with its crowd under the lamp at the
    /// square's corner.
    /// </summary>
    private static void MerryGoRound(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var rideOnLeft = dice.Chance();
        var sides = new Sides(width, rideOnLeft);
        const float horizon = 236;
        FairSky(stage, horizon, sunAcross: rideOnLeft ? .8f : .2f);
        stage.Hills(horizon, 60, Leaf);
        stage.FarWoods(horizon + 6, .58f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 4);
        // Under the night sky of the carousel's lights nobody flies a kite and no butterfly is out: paper lanterns rise in their places.
        var isNight = ReferenceEquals(stage.Mood, Mood.Night);
        stage.Put(isNight ? SkyLantern : FairKite, sides.Across(.56f), 74, .95f);
        stage.Flock(LooseBalloon, 3, sides.Across(.12f), 58, .85f, mirrored: !rideOnLeft);
        // A whole bunch let go together shares the sky with the kite, so that the kite is not always the one to change.
        stage.Put(BalloonBunch, sides.Across(dice.Between(.84f, .9f)), dice.Between(64, 82), .85f);
        stage.Put(LooseBalloon, sides.Across(dice.Between(.08f, .16f)), dice.Between(156, 176), .85f);
        stage.Put(isNight ? SkyLantern : HighButterfly, sides.Across(dice.Between(.4f, .48f)), dice.Between(150, 170), .9f);
        stage.Haze = .16f;
        stage.Put(BigTop, sides.Across(.82f), horizon + 40, .6f);
        stage.Put(HelterSkelter, sides.Across(.58f), horizon + 40, .62f);
        stage.Haze = 0;
        Square(stage, horizon + 36);
        // The wide square is seen from nearer, so the ride stands larger there, as the hero of the square's far half.
        Item carousel;
        if (stage.IsWide)
        {
            stage.Hang(sides.Left(.58f, .98f), sides.Right(.58f, .98f), horizon + 64, horizon + 78, .8f, Signpost, Wagon, Balloons, Barrel);
            Riders(stage, carousel = stage.Put(Carousel, sides.Across(.25f), horizon + 196, 1.7f));
        }
        else
        {
            // At the far side of the square a snack cart has its own queue, rather than odds and ends left about on the stones. What
            // stands along the square's far edge stands by itself, a wagon on its wheels: a bicycle there, with nothing to lean on,
            // read as hung in the air under the bunting.
            stage.Hang(sides.Left(.58f, .98f), sides.Right(.58f, .98f), horizon + 64, horizon + 78, .8f, Signpost, Wagon, Balloons, Barrel);
            Riders(stage, carousel = stage.Put(Carousel, sides.Across(.3f), horizon + 168, 1.7f));
            // The ride's queue waits at the step of its platform, on the open side.
            stage.Place(sides.Across(.64f), horizon + 178, Staging.MiddleScale * .96f, RideQueue);
        }
        // The string runs off the square's far corner high enough that its flags hang over the wagon and the things along the far
        // edge, not across them.
        stage.Bunting(new SKPoint(sides.Across(.3f), horizon - 22), new SKPoint(sides.Across(1.02f), horizon + 6), 16);
        // The wide square has a balloon seller on the stones beyond the ride, his bunch over the crowd.
        if (stage.IsWide) stage.Place(sides.Across(.55f), horizon + 124, Staging.BackScale, BalloonStand);
        // On the wide square the row ends short of the near lamp, whose post would otherwise stand across a face there.
        var rowEnd = stage.IsWide ? .92f : .99f;
        // The upright square's rows each have sideshows of their own, and none has the ticket booth, which is the ride's: a stall
        // dealt twice leaves the second one's customers standing about alone on the stones.
        Group[] farStalls = stage.IsWide ? [.. Sideshows, Family] : [Snacks, TestOfStrength, Family];
        var farScale = (Staging.BackScale + Staging.MiddleScale) / 2;
        // The wide square's open side has its two sideshows side by side, one a step behind the other so that their crowds mingle,
        // rather than spread out evenly along the stones.
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.8f), horizon + 150, farScale * .94f, farStalls);
            stage.Place(sides.Across(.69f), horizon + 168, farScale, farStalls);
        }
        else stage.Groups(sides.Left(.6f, rowEnd), sides.Right(.6f, rowEnd), horizon + 164, farScale, farStalls);
        // The wide square holds more groups than the fair has sideshows, which would leave it strewn with lone props, and more people
        // than the fair's usual crowd, who would be drawn twice: a queue of its own waits at the ride's gate, and fairgoers of its own
        // fill the middle round the toffee apple stall.
        if (stage.IsWide) stage.Place(sides.Across(.45f), horizon + 190, Staging.MiddleScale, Grandparents);
        // The wide square's middle holds three larger knots beside the ride rather than a long row of small ones across the stones.
        // The wide square's middle holds the ring's two acts side by side in one knot beside the ride, their audience crowding round,
        // and the winners of the prize booth further on under the lights, rather than a long row of small knots across the stones.
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.53f), horizon + 240, Staging.MiddleScale * 1.32f, PerformingSeal);
            stage.Place(sides.Across(.67f), horizon + 226, Staging.MiddleScale * 1.26f, Juggling);
            stage.Place(sides.Across(.86f), horizon + 250, Staging.MiddleScale * 1.3f, Winners);
        }
        else
        {
            // Only people and low acts stand before the ride's rail, so that nothing tall hides its horses: the booths keep to the
            // open side of the square.
            // The band in front is the square's show: the seal's act and the juggling clown belong to the midway and the big top.
            // Only people stand behind the band, for a low podium or duck pool there would be hidden by it and leave its act alone.
            stage.Middle(sides.Left(0, .52f), sides.Right(0, .52f), horizon + 248, [Family, Queue, Strollers]);
            // The knots behind the balloon seller's pitch stand further back than those before the rail, so that the bunch held up
            // over his head rises in front of their bodies rather than their faces.
            stage.Middle(sides.Left(.52f, 1), sides.Right(.52f, 1), horizon + 216, [BalloonSeller, Strollers, Family]);
        }
        if (stage.IsWide)
        {
            WideSquareFront(stage, sides, rideOnLeft, horizon, carousel);
            return;
        }

        // The front of the square, right across it: the band playing by the ride's rail, fairgoers of the square's own in the middle
        // of the stones and a stall with its own customers out at the lamp's corner, people who come nowhere else in the picture, so
        // that none loses its crowd to the groups behind and no stretch of the near paving lies bare.
        stage.Place(sides.Across(.2f), Scene.Height - 28, Staging.HeroScale * .84f, Band);
        stage.Place(sides.Across(.48f), Scene.Height - 40, Staging.HeroScale * .76f, Winners, Grandparents);
        // The square's own front is the duck pool or a snack cart with its queue, never the toffee apple stall of the fair's midway.
        // Nothing there is held up high: out at the corner a balloon seller's bunch would rise across the faces of the knots behind.
        stage.Place(sides.Across(.76f), Scene.Height - 18, Staging.HeroScale, stage.Holds(DuckPond) ? [IceCreams] : [DuckWithFriends, IceCreams]);
        stage.Thicket(sides.Across(-.02f), 1.05f);
        stage.Put(StreetLamp, sides.Across(.97f), Scene.Height - 96, 1.5f);
    }

    /// <summary>Two or three children riding the carousel's horses, each on a horse of its own.</summary>
    private static void Riders(Stage stage, Item carousel)
    {
        var (dice, zoom, at) = (stage.Dice, carousel.Appearance.Zoom, carousel.Position);
        var mirror = carousel.Appearance.Mirrored ? -1 : 1;
        var saddles = dice.Shuffled(Saddles).Take(dice.Chance() ? 3 : 2);
        var riders = dice.Shuffled<Prop>([Rider, RiderWithPinwheel, WavingRider]);
        foreach (var (saddle, rider) in saddles.Zip(riders))
            stage.Perch(rider, at.X + saddle.X * zoom * mirror, at.Y + saddle.Y * zoom, zoom * .72f, mirrored: carousel.Appearance.Mirrored);
    }

    /// <summary>The carousel's queue at its step: the ticket booth, a grown-up paying and the children waiting their turn.</summary>
    private static void RideQueue(Spot spot)
    {
        spot.Put(TicketBooth, 40, 0);
        spot.Put(spot.OneOf(Shopper, Person), 6, 6);
        spot.Put(spot.OneOf(ChildWithHighBalloon, Child), -30, 12, .95f);
        spot.Put(spot.OneOf(ChildWithPinwheel, Child), -64, 4, .95f);
    }

    /// <summary>
    /// The near half of the wide square, which is too broad to leave to the middle row: a queue at the ride's gate, knots of fairgoers
    /// on the open stones between the ride and the viewer, a family at the ride's rail right in front and a sideshow with its crowd
    /// across from them, under lights strung from the roof of the ride to the lamp at the square's corner.
    /// </summary>
    private static void WideSquareFront(Stage stage, Sides sides, bool rideOnLeft, float horizon, Item carousel)
    {
        stage.Place(sides.Across(.6f), horizon + 296, Staging.MiddleScale * 1.16f, DuckWithFriends);
        // The band plays at the near corner on the ride's side, so that the front isn't all on the toffee apple stall's side.
        stage.Place(sides.Across(.13f), Scene.Height - 22, Staging.HeroScale * .94f, Band);
        stage.Place(sides.Across(.42f), Scene.Height - 14, Staging.HeroScale * 1.08f, AtTheRail);
        stage.Hero(!rideOnLeft, Scene.Height - 20, ToffeeApples);
        stage.Thicket(sides.Across(-.02f), 1.1f);
        // The lights run from the top of the ride's roof out to the lamp, over the crowd, never across the horses in front of it: the
        // lamp holds them up, so it stays.
        var lamp = stage.Put(StreetLamp, sides.Across(.985f), Scene.Height - 70, 1.75f);
        lamp.IsSupport = true;
        var peak = new SKPoint(carousel.Position.X, carousel.Position.Y - 132 * carousel.Appearance.Zoom);
        stage.Bunting(peak, new SKPoint(lamp.Position.X, lamp.Body.Top + 20), 14);
    }

    /// <summary>The band: a drummer, a trumpeter and an accordion player, a hat on the stones for the coins.</summary>
    private static void Band(Spot spot)
    {
        spot.Put(Trumpeter, 0, -4);
        spot.Put(Drummer, -34, 4);
        spot.Put(Accordionist, 34, 6);
        spot.Put(Bucket, 12, 14, .6f);
    }

    /// <summary>Grandparents out with a grandchild holding a windmill, waiting their turn for a ride.</summary>
    private static void Grandparents(Spot spot)
    {
        spot.Put(Grandad, 30, 0);
        spot.Put(Granny, 0, 4);
        spot.Put(ChildWithPinwheel, -26, 12);
    }

    /// <summary>The toffee apple stall: the seller behind the counter, one child with an apple already and another reaching up.</summary>
    private static void ToffeeApples(Spot spot)
    {
        spot.Put(ToffeeAppleStall, 0, 0);
        spot.Put(ToffeeAppleSeller, -42, 4);
        spot.Put(ChildWithToffeeApple, 36, 10);
        spot.Put(spot.OneOf(Child, ChildInSunHat), 72, 16, .95f);
    }

    /// <summary>A grown-up carrying the teddy won at the prize booth, a toddler alongside and a carton of popcorn set down at their feet.</summary>
    private static void Winners(Spot spot)
    {
        spot.Put(PrizeWinner, -14, 0);
        spot.Put(Toddler, 18, 8);
        // The carton stands against the toddler's shoe, on the same boards, rather than out on its own a step nearer, where it read
        // as hanging in the air among the crowd in front.
        spot.Put(Popcorn, 32, 9, .85f);
    }

    /// <summary>Friends at the hook-a-duck: one fishing with the pole, one showing off the goldfish won already.</summary>
    private static void DuckWithFriends(Spot spot)
    {
        spot.Put(DuckAngler, -34, 4);
        spot.Put(ChildWithGoldfish, 40, 2);
        spot.Put(DuckPond, 6, 18);
    }

    /// <summary>The balloon seller with his bunch, a grown-up taking a photograph and a pigeon after the crumbs.</summary>
    private static void BalloonStand(Spot spot)
    {
        spot.Put(BalloonMan, 0, 0);
        spot.Put(Photographer, 40, 8);
        spot.Put(spot.OneOf(Songbird, Popcorn), -30, 16, .8f);
    }

    /// <summary>A family at the carousel's rail: a grown-up with a child holding candyfloss and another with a balloon, and the dog.</summary>
    private static void AtTheRail(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -22, 4);
        spot.Put(ChildWithCandyFloss, 6, 14);
        spot.Put(ChildWithBalloon, 34, 8);
        spot.Put(Dog, -48, 22, .8f);
    }

    /// <summary>
    /// Under the roller coaster: its cars high over the fair, the big top and a caravan on the meadow beyond, the prize booth and the
    /// dodgems either side of the way with their customers, the crowd across the middle, and right in front a sideshow with its crowd
    /// and the queue at the coaster's ticket booth.
    /// </summary>
    private static void RollerCoaster(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        // The ground rises high up the picture and the coaster runs low along the hills behind the fair, seen through its open
        // trestles, so that the sky keeps only a band over the track's top.
        Grounds(stage, 250);
        // The coaster's station opens on a boardwalk laid over the grass in front of the booth and the dodgems.
        stage.Planks(440);
        stage.Put(LooseBalloon, 420, 84, .9f);
        stage.Put(LooseBalloon, dice.Between(250, 290), 132, .9f);
        stage.Put(LooseBalloon, dice.Between(390, 420), dice.Between(138, 150), .85f);
        // The coaster keeps the plain diamond kite: in its narrow band of sky the changes are dealt more readily round that one.
        stage.Put(Kite, 200, 50, .9f);
        // One balloon that got away drifts low under the cars at the top of the climb, in front of the trestles, rather than up in
        // the sky with the others.
        stage.Put(LooseBalloon, dice.Between(130, 170), dice.Between(180, 198), .9f);
        CoasterTrack(stage);
        // The train at the top of the climb, its riders' heads above the cars, drawn near enough to read as people on a ride.
        foreach (var x in (float[])[62, 118, 174]) stage.Perch(CoasterCar, x, 128, 1.36f, mirrored: false);
        stage.Perch(CoasterCar, 448, 196, 1.3f, mirrored: false);
        // A car coming through the dip, and a bird on the rail just before it.
        stage.Perch(CoasterCar, 322, 250, 1.3f, mirrored: false);
        stage.Perch(Songbird, dice.Between(268, 280), 246, .9f);
        stage.Put(Butterfly, dice.Between(30, 90), dice.Between(240, 262), .9f);
        // The coaster stands at the edge of town, whose clock tower shows over the trees beyond its track, clear of the dodgems'
        // roof; the fair's big top and a show folk's caravan stand on the meadow between the track and the booths.
        stage.Haze = .24f;
        stage.Put(ClockTower, 264, 322, .5f);
        stage.Put(Caravan, 178, 330, .5f, mirrored: false);
        stage.Haze = .16f;
        stage.Put(BigTop, 226, 342, .56f);
        stage.Haze = 0;
        stage.Clump(40, 330, 50, 1, Tree, Shrub);
        stage.Clump(494, 330, 40, 1, Shrub);
        // Small creatures on the grass either side of the slide's foot.
        Strays(stage, Visitors, (196, 334, .8f), (272, 336, .76f));
        stage.Put(PrizeBooth, 88, 420, 1.05f);
        Dodgems(stage, 404, 418);
        // The show folk's barrel stands by the booth's side, on the way in front of the dodgems rather than behind, where it would
        // read as standing on the roofs.
        stage.Put(Barrel, 232, 428, .9f);
        // Each row has groups of its own, so that no stall comes twice and leaves the second one's customers standing about alone:
        // the show folk's supper behind, the snack cart and the fairgoers across the boards and the sideshow in front. The ticket
        // booth is the coaster's own.
        stage.Back(150, 330, 436, [Supper, Strollers, Family]);
        // The coaster's crowd are fairgoers on their way between the rides; the clown and the seal belong to the squares and the big
        // top.
        // What the crowd has dropped lies on the boards between the sideshow and the queue in front, set down before the crowd so
        // that a duck pool or a dog among them stands over it rather than a carton standing in the pool's water.
        stage.Hang(width * .36f, width * .62f, 534, 546, 1.15f, Popcorn, Pinwheel, BeachBall, Bucket);
        stage.Middle(0, width, 508, [Family, Winners, Grandparents, HookADuck, Snacks]);
        // On the left the sideshow in front stands out nearer the corner, or its booth would hide the bicycle, the barrel and the far
        // sideshows in the gap between the prize booth and the dodgems.
        Group[] sideshows = [TestOfStrength, BalloonSeller];
        if (heroOnLeft) stage.Place(width * .2f, Scene.Height - 20, Staging.HeroScale, sideshows);
        else stage.Hero(heroOnLeft, Scene.Height - 20, sideshows);
        // The queue for the coaster comes in from the near rail to the ticket booth at its gate, clear of the bicycle leant there.
        stage.Place(heroOnLeft ? width * .64f : width * .36f, Scene.Height - 18, Staging.HeroScale * .82f, CoasterQueue);
        stage.Thicket(heroOnLeft ? width + 6 : -6, 1.05f);
        // Someone's bicycle leans on the near rail, where no crowd stands in front of it: among the booths' crowds it was hidden whole.
        stage.Put(Bicycle, heroOnLeft ? width - 40 : 40, Scene.Height - 64, 1f);
        // The boardwalk's rail runs along the near side, where the queue for the coaster comes in.
        stage.Railing(onLeft: !heroOnLeft, 104);
    }

    /// <summary>
    /// The coaster's queue at the ticket booth by its gate: a grown-up paying for the family, a child with a toffee apple beside them,
    /// the toddler holding on and an older child waiting at the back, perhaps with the goldfish won on the way. Nothing is held up
    /// high, where it would cross the faces of the crowd behind.
    /// </summary>
    private static void CoasterQueue(Spot spot)
    {
        spot.Put(TicketBooth, -48, 0);
        spot.Put(spot.OneOf(Shopper, Person), -10, 6);
        spot.Put(ChildWithToffeeApple, 20, 12, .95f);
        spot.Put(Toddler, 44, 18);
        spot.Put(spot.OneOf(ChildWithGoldfish, Child), 70, 8, .95f);
    }

    /// <summary>
    /// The lawn behind the fair where the show folk park: their caravans along the far side under a string of flags, the top of the
    /// big wheel over the trees, bicycles and deckchairs by the fence, families at a table, with a pram and at a ball game across the
    /// grass, and a picnic spread on its blanket right in front, under an old tree at the lawn's edge.
    /// </summary>
    private static void Picnic(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var wheelOnLeft = dice.Chance();
        var sides = new Sides(width, wheelOnLeft);
        const float horizon = 212;
        FairSky(stage, horizon, sunAcross: wheelOnLeft ? .8f : .2f);
        stage.Hills(horizon, 44, Leaf);
        stage.Flock(LooseBalloon, 2, sides.Across(.9f), 56, .85f, mirrored: wheelOnLeft);
        stage.Put(LooseBalloon, sides.Across(dice.Between(.42f, .5f)), dice.Between(128, 150), .9f);
        stage.Put(HighButterfly, sides.Across(dice.Between(.74f, .8f)), dice.Between(150, 170), .9f);
        stage.Haze = .22f;
        Wheel(stage, sides.Across(.26f), horizon + 40, .7f);
        stage.Haze = 0;
        stage.FarWoods(horizon + 10, .56f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 8);
        // The caravans stand in a row along the far side, near enough to be part of the place rather than of the distance.
        stage.Haze = .1f;
        foreach (var (across, nearer) in ((float, float)[])[(.12f, 6), (.38f, 0), (.64f, 8), (.9f, 2)])
            stage.Put(Caravan, sides.Across(across), horizon + 62 + nearer, .78f, mirrored: wheelOnLeft);
        stage.Haze = 0;
        stage.Bunting(new SKPoint(sides.Across(-.02f), horizon - 2), new SKPoint(sides.Across(1.02f), horizon + 6), 8);
        stage.RailFence(-10, width + 10, horizon + 84, 22);
        // Each plane stands well in front of the one behind, so that its people don't hide the groups there.
        // The rows keep clear of the old tree's trunk, which would hide the people on a rug and leave the rug bare.
        var (left, right) = (sides.Left(0, .89f), sides.Right(0, .89f));
        // Fewer and fuller groups along the fence, at the middle's own size, rather than a row of small figures each on its own.
        stage.Groups(left, right, horizon + 130, Staging.MiddleScale * .86f, WashingDay, Cyclists, Deckchairs, AtTheTable, WithThePram);
        // The lawn is staged as families use it, not as rugs laid out in rows: a party on its rug further back, the children's ball
        // game on the grass between it and the family round the laden blanket in the middle, a kite being launched towards the tree,
        // and the dog making off with a sandwich between them and the viewer. Each stands at a depth of its own and overlaps the next.
        var rugs = dice.Shuffled([Gold, Lime, Violet, Blue]).Select(colour => colour.Lighter(.35f)).ToArray();
        stage.Place(sides.Across(.2f), horizon + 196, Staging.MiddleScale * .96f, spot => OnARug(spot, rugs[0]), spot => Sharing(spot, rugs[0]));
        stage.Place(sides.Across(.4f), horizon + 202, Staging.MiddleScale * .98f, RingGame, KickAbout);
        stage.Place(sides.Across(.7f), horizon + 176, Staging.MiddleScale * .92f, KiteLaunch);
        stage.Place(sides.Across(.55f), horizon + 240, Staging.MiddleScale * 1.2f, spot => Spread(spot, rugs[1]));
        stage.Place(sides.Across(.2f), horizon + 272, Staging.MiddleScale * 1.26f, Thief);
        // The open grass on the tree's side holds a game of its own, clear of the rugs so that the ball's flight crosses no face: a
        // ball thrown for the dog, with the little one watching it go.
        stage.Place(sides.Across(.78f), horizon + 262, Staging.MiddleScale * 1.14f, CatchWithTheDog);
        // The family's picnic spread right in front, larger than anything else, its blanket cut by the frame, and a second party on
        // the grass beside it, half on its corner.
        stage.Place(sides.Across(.2f), Scene.Height - 56, Staging.MiddleScale * 1.34f, [spot => OnARug(spot, rugs[2]), Singalong]);
        var cloth = dice.OneOf(Red, Blue, Teal, Pink).Lighter(.3f);
        // The old tree stands behind the family's spread, so the child standing off the blanket's end is in front of its trunk.
        stage.Oak(Scene.Height - 96, onRight: wheelOnLeft);
        stage.Place(sides.Across(.6f), Scene.Height - 10, Staging.HeroScale * 1.14f, spot => Blanket(spot, cloth));
        stage.Thicket(wheelOnLeft ? -6 : width + 6, 1.05f);
        stage.Fringe(Leaf);
    }

    /// <summary>
    /// Before the big top on the lawn after dark: the tent close on one side with its ring's performers out at the door, the wheel and
    /// the slide far behind, the queue at the ticket booth along the other side, the crowd gathered in the pools of light on the
    /// trodden sawdust, a sideshow right in front and the prize booth at the corner of the way.
    /// </summary>
    private static void BigTopNight(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var topOnLeft = dice.Chance();
        var sides = new Sides(width, topOnLeft);
        const float horizon = 222;
        var far = (Staging.BackScale + Staging.MiddleScale) / 2;
        stage.Sky(horizon, sunAcross: topOnLeft ? .84f : .16f);
        stage.Hills(horizon, 58, Leaf);
        stage.FarWoods(horizon + 6, .58f, Tree, Cypress, Tree);
        stage.Meadow(horizon + 4);
        // The show is in the evening: balloons that got away drift in the last of the light, and the lit wheel turns far behind.
        stage.Flock(LooseBalloon, 3, sides.Across(.72f), 56, .85f, mirrored: topOnLeft);
        // A whole bunch let go together and paper lanterns rising from the lawn, so that no one thing in the sky is the one to change.
        stage.Put(BalloonBunch, sides.Across(dice.Between(.44f, .48f)), dice.Between(140, 156), .85f);
        stage.Put(SkyLantern, sides.Across(dice.Between(.36f, .42f)), dice.Between(50, 64), .9f);
        stage.Put(SkyLantern, sides.Across(dice.Between(.92f, .96f)), dice.Between(140, 154), .8f);
        stage.Haze = .16f;
        stage.Paint(pen => pen.Luminous(() => pen.Glow(sides.Across(.8f), horizon, 150, Lamplight.Faded(.35f))));
        Wheel(stage, sides.Across(.8f), horizon + 50, .62f);
        stage.Put(HelterSkelter, sides.Across(.6f), horizon + 44, .6f);
        stage.Haze = 0;
        // The tent stands on the lawn, and the crowd has trodden the grass to sawdust from its door out to the viewer.
        Figure trodden = $"M{sides.Across(.1f)} {horizon + 150}H{sides.Across(.5f)}C{sides.Across(.8f)} {horizon + 180} {sides.Across(1.1f)} {horizon + 240} {sides.Across(1.1f)} {Scene.Height + 4}H{sides.Across(-.1f)}V{horizon + 190}Z";
        stage.Earth(trodden, Rgb(0xe0b684));
        // After dark the lawn lies in the blue of the night, save for the pools of light that the tent's door, the strings of bulbs,
        // the lamp and the near booth throw on the ground round them.
        if (stage.Mood.HasStars) stage.Paint(pen => pen.Luminous(() =>
        {
            pen.Fill(Oval(sides.Across(.3f), horizon + 176, 190, 62), Lamplight.Faded(.4f), blur: 34);
            pen.Fill(Oval(sides.Across(.78f), horizon + 96, 170, 30), Lamplight.Faded(.3f), blur: 26);
            pen.Fill(Oval(sides.Across(.57f), horizon + 172, 110, 34), Lamplight.Faded(.45f), blur: 22);
            pen.Fill(Oval(sides.Across(.94f), Scene.Height - 70, 150, 70), Lamplight.Faded(.36f), blur: 34);
            pen.Fill(Oval(sides.Across(.6f), Scene.Height - 20, 200, 60), Lamplight.Faded(.26f), blur: 34);
        }));
        // Along the lawn's far edge only what stands by itself: a bicycle there had nothing to lean on and read as hung under the bulbs.
        stage.Scatter(sides.Left(.58f, .98f), sides.Right(.58f, .98f), horizon + 62, horizon + 76, .8f, Signpost, Wagon, Balloons, Barrel);
        // The tent glows from within, and strings of bulbs run out from its pole to the booths and the lawn's edge.
        stage.Paint(pen => pen.Luminous(() => pen.Glow(sides.Across(.3f), 380, 240, Lamplight.Faded(.6f))));
        stage.Put(BigTop, sides.Across(.3f), horizon + 168, 1.42f);
        GuyRopes(stage, sides.Across(.3f), horizon + 168, 1.42f);
        // Lone things on the open ground beside the tent, a windmill stuck in the grass by its far guy ropes and a carton of popcorn
        // dropped by its near ones: the crowd's own things stand too close together to go or move on their own.
        stage.Put(Pinwheel, sides.Across(.05f), horizon + 186, .9f);
        stage.Put(Popcorn, sides.Across(.46f), horizon + 196, .9f);
        Strays(stage, [.. Dropped.Except([Popcorn, Pinwheel]), .. Visitors], (sides.Across(.18f), horizon + 216, .9f));
        // Something of the show folk's left on the grass beyond the tent's far side.
        // Only what stands tall enough to read at that distance: a flowerpot there would look hung at the height of the tent's eave.
        // The wagon in the bicycle's place, for a bicycle out there has nothing to lean on either.
        Strays(stage, [Barrel, Wagon, Signpost], (sides.Across(.06f), horizon + 128, far));
        // Straw bales set out as seats for those who wait for the next show, on the sand between the tent and the booths, a step
        // nearer than the queue at the ticket booth, whose feet would otherwise rest on the top bale as if they stood on it.
        Bales(stage, sides.Across(.72f), horizon + 222, 1.3f);
        stage.Bunting(new SKPoint(sides.Across(.3f), horizon - 10), new SKPoint(sides.Across(1.02f), horizon + 44), 18);
        stage.Bunting(new SKPoint(sides.Across(.3f), horizon - 10), new SKPoint(sides.Across(-.02f), horizon + 60), 14);
        stage.Paint(pen => pen.Luminous(() => pen.Glow(sides.Across(.8f), horizon + 120, 130, Lamplight.Faded(.3f))));
        // The people gather where the light is: a family in the lamp's pool with their candyfloss, in front of the bales, the queue
        // at the ticket booth under the bulbs on the far side of the way, the ringmaster and his act at the tent's door, and children
        // round the juggler or the glow stick seller in the crowd. Each of the ring's acts and the seller come once, for a second
        // would lose its performer to the first; rows any closer would hide each other's people.
        stage.Place(sides.Across(.64f), horizon + 212, Staging.MiddleScale * .84f, UnderTheLamp);
        stage.Place(sides.Across(.84f), horizon + 142, far, BoxOffice);
        stage.Place(sides.Across(.3f), horizon + 206, far, PerformingSeal);
        // The row ends short of the prize booth at the near corner, which would otherwise stand in front of its faces.
        stage.Middle(sides.Left(.6f, .9f), sides.Right(.6f, .9f), horizon + 260, [GlowSticks, TestOfStrength, HookADuck, Snacks]);
        // Below the tent's door the crowd stands in one knot, the show folk's stores or a bench by the guy ropes and fairgoers
        // strolling past them, one a step behind the other, rather than two groups spread out over the sand.
        stage.Place(sides.Across(.14f), horizon + 270, Staging.MiddleScale, Stores, Resting);
        stage.Place(sides.Across(.34f), horizon + 284, Staging.MiddleScale * 1.04f, Strollers, Sweeping);
        // The prize booth at the near corner of the way, cut by the frame, and the crowd in front of the tent below its door.
        stage.Put(PrizeBooth, sides.Across(1.1f), Scene.Height + 14, 1.7f);
        // Right in front the clown, come out of the tent between the shows, juggles for the children round him, larger than anything
        // else on the sand as its hero, and the prize booth's winners or a family stand at his side watching, touching his knot.
        stage.Place(sides.Across(.18f), Scene.Height - 36, Staging.HeroScale * .86f, Winners, Family, KickAbout);
        stage.Place(sides.Across(.54f), Scene.Height - 10, Staging.HeroScale * 1.12f, ClownShow);
        // Something dropped on the sand between the clown's knot and the prize booth, with room round it to go or move on its own.
        Strays(stage, [.. Dropped, .. Visitors], (sides.Across(.84f), Scene.Height - 30, Staging.HeroScale * .7f));
        stage.Thicket(sides.Across(-.02f), 1.05f);
        // The lamp rises over the heads of the crowd round its foot, a bird on its top: it holds the bird up, so it stays.
        var lamp = stage.Put(StreetLamp, sides.Across(.56f), horizon + 146, 1.05f);
        lamp.IsSupport = true;
        stage.Perch(Songbird, lamp.Position.X, lamp.Body.Top + 3, .9f, mirrored: topOnLeft);
    }

    /// <summary>
    /// A fair on the promenade, as the sunset harbour is seen from its quay: the pier with the big wheel and the slide far across the
    /// bay, boats on the water in between, and the boardwalk in front with its stalls, its crowd and a rope rail along the water.
    /// </summary>
    private static void Seaside(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var pierOnLeft = dice.Chance();
        var sides = new Sides(width, pierOnLeft);
        // Seen from high on the boardwalk, the bay and the sands fill the picture up to a low sky.
        const float horizon = 184;
        const float shore = 274;
        const float quay = 398;
        FairSky(stage, horizon, sunAcross: pierOnLeft ? .7f : .3f);
        stage.Hills(horizon, 40, Leaf);
        stage.Sea(horizon, shore + 20);
        // A kite flown from the sands hangs low over the bay.
        stage.Put(FairKite, sides.Across(.74f), 112, .9f);
        // The fair's own sky: balloons that got away from the pier drift out over the bay, never the harbour's gulls.
        stage.Flock(LooseBalloon, 3, sides.Across(.86f), 70, .8f, mirrored: pierOnLeft);
        // A whole bunch let go together over the bay shares the sky with the kite, so that the kite is not always the one to change.
        stage.Put(BalloonBunch, sides.Across(dice.Between(.6f, .66f)), dice.Between(136, 150), .8f);
        stage.Rocks(sides.Left(.74f, 1.04f), sides.Right(.74f, 1.04f), horizon + 22, .5f);
        Pier(stage, sides.Left(-.04f, .56f), sides.Right(-.04f, .56f), horizon + 60);
        stage.Haze = .12f;
        stage.Put(Carousel, sides.Across(.1f), horizon + 56, .46f);
        stage.Put(HelterSkelter, sides.Across(.44f), horizon + 52, .5f);
        stage.Put(BigTop, sides.Across(.27f), horizon + 54, .46f);
        stage.Haze = 0;
        // Only a seal on the rocks and the bathers' buoy off the pier's end, clear of the beach huts' roofs: the bay is for swimming,
        // not for boats.
        stage.Put(Seal, sides.Across(.92f), horizon + 26, .7f);
        stage.Put(Buoy, sides.Across(.6f), horizon + 62, .7f);
        Sands(stage, shore);
        // A row of beach huts along the back of the sands with the deckchairs out at their doors, and on the other side the puppet
        // show with its audience, the donkeys' string coming past behind them: two knots on the sands rather than three in a row.
        // The huts stand side by side, each a little taller than the grown-ups on the sands in front of it.
        foreach (var (across, up) in ((float, float)[])[(.7f, 0), (.82f, 2), (.94f, 4)])
            stage.Put(BeachHut, sides.Across(across), shore + 40 + up, 1.2f);
        stage.Place(sides.Across(.36f), shore + 70, Staging.MiddleScale * .94f, DonkeyRide);
        // The puppet show's audience stands a child's width along from the donkey's: at the same spot its nearest child stood
        // right in front of the donkey's and hid its face.
        stage.Place(sides.Across(.14f), shore + 84, Staging.MiddleScale, PuppetShow);
        stage.Place(sides.Across(.64f), shore + 84, Staging.MiddleScale * .9f, Deckchairs, Sandcastles);
        stage.Planks(quay);
        QuayRail(stage, quay + 14);
        // The boardwalk begins near the viewer, so even its far side is nearer than the back of a square.
        // Its crowd gathers in a few full groups towards the pier's end, not a thin sprinkling the length of it.
        // Things left on the open boards at the rail beyond the far groups, set down before the crowd so that those in front of them
        // stand in front rather than behind a signpost or a bicycle.
        Strays(stage, Left, (sides.Across(.8f), quay + 44, Staging.MiddleScale * .9f));
        Strays(stage, Dropped, (sides.Across(.91f), quay + 32, Staging.MiddleScale * .9f));
        // The puppet show is the sands' booth, so the boardwalk has no ticket booth of the same striped build beside it.
        Group[] stalls = [.. Sideshows.Except([Tickets])];
        // Along the boards the crowd stands in knots: two stalls' crowds side by side under the rope rail, one a step behind the
        // other, fairgoers leaning on the near railing's far side, and the duck pool's anglers or a family by a stall nearer the viewer,
        // rather than two rows of groups each spread out evenly along the boards.
        // The striker's tall pole has no place on the boards: under the rope rail it would rise across the faces on the sands, and
        // nearer the viewer across those under the rope rail.
        Group[] along = [.. stalls.Except([TestOfStrength]), Family, Strollers];
        stage.Place(sides.Across(.5f), quay + 34, Staging.MiddleScale * .94f, along);
        stage.Place(sides.Across(.34f), quay + 48, Staging.MiddleScale, along);
        stage.Place(sides.Across(.13f), quay + 70, Staging.MiddleScale * 1.04f, Strollers, Family);
        // No act with its performer stands among them: the knots in front would hide the clown or the ringmaster and leave the animal
        // alone on its podium. Nor does anything held up high, the striker's pole or a bunch of balloons, which would rise across
        // the faces of the crowd under the rope rail.
        // The two knots stand a whole group's width apart: a step apart at a smaller distance, the nearer one's child stood right
        // in front of a face in the other.
        Group[] nearer = [Family, HookADuck, Strollers, Snacks];
        stage.Place(sides.Across(.56f), quay + 104, Staging.MiddleScale * 1.08f, nearer);
        stage.Place(sides.Across(.32f), quay + 118, Staging.MiddleScale * 1.14f, nearer);
        // Right in front a snack cart with its queue, the knot that tells what the promenade is for on a hot day: larger than a
        // sideshow's hero, so that it stands out plainly over the knots along the boards.
        stage.Place(sides.Across(.7f), Scene.Height - 16, 1.8f, IceCreams);
        // The knot in front stands clear of the near railing, so that the railing's posts cross nobody's face. It is children at the
        // duck pool or a family, never an act: the boards further back often hold its clown or ringmaster already, and then its podium
        // would stand there with only the animal on it.
        // Its grown-up stands as tall as those in the snack queue a step nearer, so that nobody there reads as a child the size of the
        // queue's own, and it carries no shopping bag: a second bag in the front row reads as the queue's one copied. Dealt straight
        // after the queue, its people come out in other colours than the queue's.
        stage.Place(sides.Across(.36f), Scene.Height - 28, Staging.HeroScale, HookADuck, OffToTheSands);
        // Something dropped in front by the lamp.
        Strays(stage, Dropped, (sides.Across(.9f), Scene.Height - 16, Staging.HeroScale * .8f));
        stage.Put(StreetLamp, sides.Across(.97f), Scene.Height - 96, 1.5f);
        stage.Railing(onLeft: pierOnLeft, 150);
    }

    /// <summary>
    /// A snack cart with its queue: a child walking off with a treat already, a grown-up paying at the cart, a toddler waiting his turn
    /// behind and the dog after the crumbs. The cart is the ice cream cart, or the popcorn cart where the crowd behind has that one already.
    /// </summary>
    private static void IceCreams(Spot spot)
    {
        spot.Put(spot.OneOf(IceCreamCart, PopcornCart), 0, 0);
        spot.Put(spot.OneOf(Child, ChildWithCandyFloss, ChildWithToffeeApple), -44, 10, .95f);
        spot.Put(spot.OneOf(Shopper, Person), 36, 4);
        spot.Put(Toddler, 56, 14);
        spot.Put(spot.OneOf(Dog, Popcorn), 14, 24, .8f);
    }

    /// <summary>
    /// A grandad taking a child down to the sands, the pinwheel held up and the bucket swinging; a grown-up in a sun hat where the
    /// donkeys' grandad has come already.
    /// </summary>
    private static void OffToTheSands(Spot spot)
    {
        spot.Put(spot.OneOf(Grandad, Person), -20, 16);
        spot.Put(spot.OneOf(ChildWithPinwheel, Child), 20, 10, .95f);
        spot.Put(Bucket, 40, 22, .75f);
    }

    /// <summary>The guy ropes that hold the big top down, pegged out on the ground either side of it and in front.</summary>
    private static void GuyRopes(Stage stage, float x, float y, float scale) => stage.Paint(pen => pen.At(x, y, scale: scale, draw: () =>
    {
        foreach (var (from, to) in ((float, float)[])[(-70, -104), (-46, -76), (46, 76), (70, 104)])
        {
            var peg = new SKPoint(to, 20 + Math.Abs(to) * .12f);
            pen.Line($"M{from} -60L{peg.X} {peg.Y - 3}", Rope.Darker(.2f), 1.1f);
            pen.Box(peg.X - 1.6f, peg.Y - 6, 3.2f, 8, Wood.Darker(.2f), 1);
        }
    }));

    /// <summary>Two straw bales with a third on top, their twine round them.</summary>
    private static void Bales(Stage stage, float x, float y, float scale) => stage.Paint(pen => pen.At(x, y, scale: scale, draw: () =>
    {
        pen.Fill(Oval(0, 0, 54, 6), Ink.Faded(.14f), blur: 3);
        foreach (var (across, up) in ((float, float)[])[(-24, 0), (24, 0), (-2, -22)])
            pen.Box(across - 23, up - 22, 46, 22, Straw, 4, () =>
            {
                pen.Line($"M{across - 20} {up - 15}h40M{across - 20} {up - 8}h40", Straw.Darker(.2f), 1);
                pen.Line($"M{across - 10} {up - 22}v22M{across + 10} {up - 22}v22", Cocoa.Faded(.6f), 1.4f);
            });
    }));

    /// <summary>A paved square from the far edge of the lawn down to the viewer, wide at the front.</summary>
    private static void Square(Stage stage, float top)
    {
        var width = stage.Width;
        Figure square = $"M{width * .16f} {top}H{width * .84f}C{width * .96f} {top + 60} {width + 20} {top + 130} {width + 20} {Scene.Height + 4}H-20C-20 {top + 130} {width * .04f} {top + 60} {width * .16f} {top}Z";
        stage.Paint(pen =>
        {
            pen.Tube(square, Stone, 5);
            pen.Clip(square, () => Outdoors.Paving(pen, stage, top, Scene.Height, Rgb(0xd6a08c)));
        });
    }

    /// <summary>A long pier on piles across the far side of the bay, where the rides stand over the water.</summary>
    private static void Pier(Stage stage, float left, float right, float y) => stage.Paint(pen =>
    {
        var wood = Wood.Darker(.05f).Mix(stage.Mood.Air, .3f);
        for (var x = left + 8; x < right; x += 22) pen.Box(x - 2.5f, y, 5, 20, wood.Darker(.25f), 1);
        pen.Box(left, y - 6, right - left, 9, wood, 2, () => pen.Line($"M{left} {y - 3}H{right}", wood.Lighter(.2f), 1));
    });

    /// <summary>The sands below the boardwalk, the last wave running up them in a line of foam.</summary>
    private static void Sands(Stage stage, float shore)
    {
        var width = stage.Width;
        Figure sand = $"M-20 {shore + 4}C{width * .3f} {shore - 8} {width * .6f} {shore + 14} {width + 20} {shore}V{Scene.Height + 4}H-20Z";
        stage.Paint(pen =>
        {
            pen.Line(sand.At(0, -10), White.Faded(.35f), 20);
            pen.Line(sand.At(0, -11), White.Faded(.5f), 2);
            pen.Line(sand, White.Faded(.9f), 9);
        });
        stage.Earth(sand, Rgb(0xf2c470));
    }

    /// <summary>Posts and a slung rope along the boardwalk's edge over the water.</summary>
    private static void QuayRail(Stage stage, float y) => stage.Paint(pen =>
    {
        var (wood, step) = (Wood.Darker(.2f), stage.Width / 5);
        for (var x = step / 2 - step; x < stage.Width + step; x += step)
        {
            pen.Tube($"M{x} {y - 28}q{step / 2} 16 {step} 0", Rope, 2.4f);
            pen.Box(x - 6, y - 40, 12, 44, wood, 3, () => pen.Line($"M{x - 2.5f} {y - 36}v36", wood.Darker(.3f), 1));
            pen.Oval(x, y - 40, 6, 2.4f, wood.Lighter(.2f));
        }
    });

    private static void Grounds(Stage stage, float horizon)
    {
        FairSky(stage, horizon, sunAcross: .62f);
        stage.Hills(horizon, 70, Leaf);
        stage.FarWoods(horizon + 10, .66f, Tree, Tree, Cypress);
        stage.Meadow(horizon + 4);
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
        const string rail = "M-10 166Q20 128 46 128H180C250 128 250 250 320 250S380 196 424 196H470Q500 196 530 236";
        // Painted timber trestles under the rail, a stout post every few yards braced across in a lattice, the hills showing through
        // its bays: a ride that was built, not a line drawn over the sky.
        var (paint, timber) = (stage.Dice.OneOf(Bold), White.Mix(stage.Mood.Air, .18f));
        pen.Clip($"{rail}V316H-10Z", () =>
        {
            for (var y = 150; y < 316; y += 44) pen.Line($"M-10 {y}H530", timber.Darker(.08f), 2.6f);
            for (var x = -4; x < 530; x += 44)
            {
                for (var y = 128; y < 316; y += 44) pen.Line($"M{x} {y}l44 44M{x + 44} {y}l-44 44", timber.Darker(.12f), 2.2f);
                pen.Line($"M{x} 120V316", timber.Darker(.25f), 7);
                pen.Line($"M{x} 120V316", timber, 5);
            }
        });
        // The track is a deep rail on its bed, the cars' way over the top of the trestles.
        pen.Line(((Figure)rail).At(0, 3), paint.Darker(.35f), 9);
        pen.Tube(rail, paint, 6);
    });

    /// <summary>The show folk's stores behind the booths: crates of prizes with a lantern on top, a sack and the fair's cat asleep.</summary>
    private static void Stores(Spot spot)
    {
        spot.Stack(Crate, Lantern, -16, 0, .9f);
        spot.Stack(Crate, Present, 16, 4, .8f);
        spot.Put(Sack, 40, 12, .9f);
        spot.Put(spot.OneOf(SleepingCat, Mouse), -40, 16, .85f);
    }

    /// <summary>A bench by the way, where a grandmother or a young camper rests with a basket beside them and the flowers in a tub at its end.</summary>
    private static void Resting(Spot spot)
    {
        spot.Stack(Bench, Basket, 0, 0, .8f);
        // Not the hiker: beside the sweeper's knot and the fairgoers in sun hats a second straw hat and stick read as one walker copied.
        spot.Put(spot.OneOf(Granny, Camper), 34, 10);
        spot.Put(FlowerPot, -46, 12, .95f);
    }

    /// <summary>The sweeper's broom left by the way while its owner watches the show, a hedgehog come out for the crumbs.</summary>
    private static void Sweeping(Spot spot)
    {
        spot.Put(Broom, -16, 2);
        spot.Put(spot.OneOf(Grandad, Person, Shopper), 10, 0);
        spot.Put(spot.OneOf(Hedgehog, Squirrel, Rabbit), 38, 14, .85f);
    }

    /// <summary>A table set out by the booths for the show folk's supper, a mug on the stool and a bottle on the grass.</summary>
    private static void Supper(Spot spot)
    {
        spot.Put(CafeTable, 0, 0);
        // The mug and the bottle at the size of the cup on the table beside them, not of the stool they stand on or by.
        spot.Stack(Stool, Mug, -36, 8, .5f);
        spot.Put(Bottle, 32, 14, .55f);
    }

    /// <summary>The queue at the ticket booth for the next show: a grown-up paying, the others waiting behind with their treats.</summary>
    private static void BoxOffice(Spot spot)
    {
        spot.Put(TicketBooth, -46, 0);
        spot.Put(spot.OneOf(Shopper, Person), -10, 6);
        spot.Put(spot.OneOf(ChildWithBalloon, Child), 18, 4, .95f);
        spot.Put(spot.OneOf(Person, Shopper), 46, 2);
        spot.Put(spot.OneOf(ChildWithCandyFloss, Child), 72, 8, .95f);
    }

    /// <summary>A grown-up and a child with candyfloss in the lamp's light.</summary>
    private static void UnderTheLamp(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -12, 0);
        spot.Put(ChildWithCandyFloss, 14, 6, .95f);
    }

    /// <summary>The glow stick seller going round the crowd, a child choosing from the tray and another come running, the balloon on the near side.</summary>
    private static void GlowSticks(Spot spot)
    {
        spot.Put(GlowSeller, 0, 0);
        spot.Put(spot.OneOf(Child, ChildWithCandyFloss), -40, 4, .95f);
        spot.Put(spot.OneOf(ChildWithHighBalloon, Child), 36, 8, .95f);
    }

    private static void Family(Spot spot)
    {
        spot.Put(spot.OneOf(ChildWithBalloon, ChildWithCandyFloss), 20, 10);
        spot.Put(spot.OneOf(Person, Shopper), -20, 16);
        spot.Put(Dog, -34, 24, .85f);
    }

    /// <summary>A grown-up and a child strolling with a treat, the child's ball bouncing along beside them.</summary>
    private static void Strollers(Spot spot)
    {
        spot.Put(spot.OneOf(ChildWithCandyFloss, ChildWithBalloon, Child), 22, 8);
        spot.Put(spot.OneOf(Person, Shopper), -20, 14);
        // The ball rolls at the child's feet on the strollers' own ground: further out in front it lay among the next row's heads.
        spot.Put(spot.OneOf(BeachBall, Popcorn), 34, 11, .85f);
    }

    /// <summary>A queue for a ride: a grown-up with the tickets, children in front and a dog that has come too.</summary>
    private static void Queue(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), 26, 4);
        spot.Put(spot.OneOf(ChildWithBalloon, Child), 0, 10);
        spot.Put(spot.OneOf(ChildWithCandyFloss, Child), -34, 18);
        spot.Put(spot.OneOf(Dog, Popcorn), 44, 22, .85f);
    }

    /// <summary>
    /// A family's picnic spread on its blanket: a grown-up sitting by the basket and the teapot pouring a drink, a child kneeling up for
    /// the cake, another come running up to the far corner, and the dog begging for the crumbs, or a bolder creature if the dog is away.
    /// </summary>
    private static void Blanket(Spot spot, SKColor cloth)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 6, 86, 34, 11), Ink.Faded(.12f));
            pen.Shape("M-74-28L58-34L80 8L-62 16Z", White, () => pen.Gingham(-82, -42, 170, 64, 9, cloth));
        });
        // The two on their feet stand off the blanket's ends, not behind those sitting on it, whose heads they would otherwise crown.
        spot.Put(spot.OneOf(ChildWithBalloon, Child), 98, -12, .9f);
        spot.Put(SandwichBringer, -102, -8);
        spot.Put(Kitchen.KitchenProps.Teapot, 14, -22, .5f);
        spot.Put(spot.OneOf(Basket, CoolBox), -62, -12);
        spot.Put(Pourer, -42, -2);
        spot.Put(KneelingChild, 46, -8);
        spot.Put(spot.OneOf(Kitchen.KitchenProps.Pie, Kitchen.KitchenProps.Cake), 12, 4, .7f);
        spot.Put(spot.OneOf(Dog, Cat, Squirrel, Hedgehog), 74, 16, .8f);
    }

    /// <summary>
    /// A family gathered round a laden blanket: the hamper open, the cake out, a grown-up sitting by it, a child kneeling up to reach
    /// for the cake and another grown-up standing behind them.
    /// </summary>
    private static void Spread(Spot spot, SKColor cloth)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 4, 70, 24, 9), Ink.Faded(.1f));
            pen.Shape("M-64-20L50-26L68 8L-54 14Z", White, () => pen.Gingham(-70, -32, 144, 52, 8, cloth));
        });
        spot.Put(spot.OneOf(Shopper, Person), -4, -22, .96f);
        spot.Put(Hamper, -46, -8);
        spot.Put(Picnicker, -26, 4);
        spot.Put(spot.OneOf(Kitchen.KitchenProps.Cake, Kitchen.KitchenProps.Pie), 16, 0, .7f);
        spot.Put(KneelingChild, 32, 6);
    }

    /// <summary>A grown-up throwing a ball high for the dog, which leaps for it, and a child watching from the grass.</summary>
    private static void CatchWithTheDog(Spot spot)
    {
        spot.Put(spot.OneOf(Grandad, Person), -26, 0);
        spot.Paint(pen =>
        {
            pen.Line("M-14-70Q4-96 22-74", White.Faded(.6f), 1.4f);
            pen.Ball(24, -70, 6, Red, () => pen.Line("M19-72Q24-66 29-72", White, 1.4f));
        });
        spot.Put(spot.OneOf(Dog, Cat), 18, 12);
        spot.Put(spot.OneOf(ChildWithPinwheel, Child), 50, 16, .9f);
    }

    /// <summary>The dog making off across the grass with somebody's sandwich, a child running after it.</summary>
    private static void Thief(Spot spot)
    {
        spot.Put(spot.OneOf(Child, ChildWithBalloon, ChildWithCandyFloss), -20, 0);
        spot.Put(DogWithSandwich, 26, 8);
    }

    /// <summary>A grown-up holding a kite up for the wind, a child running on ahead with the string.</summary>
    private static void KiteLaunch(Spot spot)
    {
        spot.Put(KiteLauncher, -18, 0);
        spot.Put(spot.OneOf(Child, Camper), 20, 8, .95f);
        spot.Put(spot.OneOf(Rabbit, Songbird), 44, 14, .8f);
    }

    /// <summary>A smaller picnic on a rug of its own: a grown-up sitting by the basket, a child kneeling up beside and a pet after the crumbs.</summary>
    private static void OnARug(Spot spot, SKColor cloth)
    {
        spot.Paint(pen => pen.Shape("M-50-14L40-18L52 10L-42 14Z", White, () => pen.Gingham(-54, -22, 110, 40, 7, cloth)));
        spot.Put(Picnicker, -26, 0);
        spot.Put(Basket, 4, -4, .9f);
        spot.Put(KneelingChild, 30, 2);
        spot.Put(spot.OneOf(Cat, Dog, Rabbit), 56, 10, .85f);
    }

    /// <summary>Two sharing a rug and a melon, the flask between them and a child running up with a balloon.</summary>
    private static void Sharing(Spot spot, SKColor cloth)
    {
        spot.Paint(pen => pen.Shape("M-48-16L44-14L50 10L-44 12Z", White, () => pen.Gingham(-52, -22, 108, 40, 7, cloth)));
        spot.Put(spot.OneOf(ChildWithBalloon, ChildWithCandyFloss), 50, -14, .95f);
        spot.Put(Picnicker, -30, 2);
        spot.Put(Market.MarketProps.Watermelon, 2, 2, .8f);
        spot.Put(spot.OneOf(Picnicker, KneelingChild), 30, 4);
        spot.Put(Flask, 12, 10, .85f);
    }

    /// <summary>Children playing in a knot on the grass between the rugs, the ball among them.</summary>
    private static void RingGame(Spot spot)
    {
        spot.Put(ChildWithCandyFloss, -26, 0);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 22, -2);
        spot.Put(BeachBall, 0, 8, .8f);
        spot.Put(spot.OneOf(KneelingChild, Child), 4, 18);
        spot.Put(spot.OneOf(Dog, Rabbit), -40, 20, .8f);
    }

    /// <summary>A family at the picnic table, the cake out on it, the cool box on the grass and a rucksack dropped by the bench.</summary>
    private static void AtTheTable(Spot spot)
    {
        spot.Stack(PicnicTable, spot.OneOf(Kitchen.KitchenProps.Cake, Kitchen.KitchenProps.Pie), 0, 0);
        spot.Put(spot.OneOf(Hiker, Person), -40, 2);
        spot.Put(CoolBox, 36, 10, .9f);
        spot.Put(spot.OneOf(Camper, Child), 14, 22, .95f);
    }

    /// <summary>A grown-up out with the pram, a toddler's pinwheel in hand and the dog trotting alongside.</summary>
    private static void WithThePram(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -30, 0);
        spot.Put(Market.MarketProps.Pram, 6, 6);
        spot.Put(spot.OneOf(Dog, Rabbit), 42, 16, .85f);
    }

    /// <summary>Someone playing the guitar on the grass, a flask and a rucksack beside them and a child listening.</summary>
    private static void Singalong(Spot spot)
    {
        spot.Put(Guitarist, -12, 0);
        spot.Put(Backpack, -40, 12, .9f);
        spot.Put(spot.OneOf(Camper, ChildWithCandyFloss), 32, 16, .95f);
        spot.Put(Flask, 20, 26, .9f);
    }

    /// <summary>Bicycles left against each other by the fence, a rider resting beside them with a rucksack.</summary>
    private static void Cyclists(Spot spot)
    {
        spot.Put(Bicycle, -10, 0);
        spot.Put(spot.OneOf(Hiker, Person), 26, 6);
        spot.Put(Backpack, -36, 14, .9f);
    }

    /// <summary>Grown-ups in deckchairs on the grass, a child with a treat beside them.</summary>
    private static void Deckchairs(Spot spot)
    {
        spot.Put(Deckchair, -20, 0);
        spot.Put(Deckchair, 18, 4);
        spot.Put(spot.OneOf(Shopper, Person), 0, -4);
        spot.Put(spot.OneOf(ChildWithCandyFloss, Child), 40, 14, .95f);
    }

    /// <summary>The show folk's washing out between two poles beside a caravan, the basket on the grass.</summary>
    private static void WashingDay(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Tube("M-44 0V-58M44 0V-58", Wood, 2.4f);
            pen.Line("M-44-54Q0-44 44-54", Ink, .8f);
            foreach (var (x, colour) in ((float, SKColor)[])[(-28, Pink), (-6, Blue), (16, Gold)])
                pen.Box(x - 8, -51, 16, 18, colour.Lighter(.2f), 2);
        });
        spot.Put(Basket, -20, 6);
        spot.Put(spot.OneOf(Person, Shopper), 18, 8);
        spot.Put(spot.OneOf(Cat, Songbird), -44, 10, .85f);
    }

    private static void KickAbout(Spot spot)
    {
        spot.Put(Child, -30, 10);
        spot.Put(spot.OneOf(Dog, ChildWithBalloon), 34, 16);
        spot.Put(BeachBall, 4, 24, .8f);
    }

    /// <summary>The puppet show on the sands, its audience of children sitting and kneeling in front of the booth.</summary>
    private static void PuppetShow(Spot spot)
    {
        spot.Put(PuppetBooth, 0, 0);
        spot.Put(KneelingChild, -34, 20, .95f);
        spot.Put(spot.OneOf(ChildWithCandyFloss, ChildWithPinwheel), 38, 16);
        spot.Put(Toddler, 6, 26);
    }

    /// <summary>
    /// A donkey ride: the donkey man leading one down the sands, a child waiting her turn with her bucket. He walks a step ahead of
    /// the donkey's nose, turned back to it, so that its head and ears show clear beside him and not behind his shoulders.
    /// </summary>
    private static void DonkeyRide(Spot spot)
    {
        spot.Put(Donkey, 0, 0);
        spot.Put(spot.OneOf(Grandad, Person), 68, 2);
        spot.Put(spot.OneOf(ChildWithBalloon, Child), -42, 12, .95f);
        spot.Put(Bucket, -22, 22, .7f);
    }

    /// <summary>A sandcastle with its flag, the child who built it kneeling beside it and the spade in the bucket.</summary>
    private static void Sandcastles(Spot spot)
    {
        spot.Put(Sandcastle, 0, 6);
        spot.Put(KneelingChild, 36, 8);
        spot.Put(Bucket, -30, 14, .8f);
        spot.Put(spot.OneOf(Crab, ShoreStarfish), -8, 26, .7f);
    }

    private static void Tickets(Spot spot)
    {
        spot.Put(TicketBooth, -16, 4);
        spot.Put(Shopper, 26, 10);
        spot.Put(Child, 8, 22);
        spot.Put(spot.OneOf(Dog, Popcorn), -42, 24, .85f);
    }

    private static void Snacks(Spot spot)
    {
        spot.Put(spot.OneOf(PopcornCart, IceCreamCart), 0, 10);
        spot.Put(Person, -42, 16);
        spot.Put(ChildWithCandyFloss, 30, 20);
        spot.Put(Popcorn, -14, 22, .9f);
    }

    private static void TestOfStrength(Spot spot)
    {
        spot.Put(HighStriker, -6, 6);
        spot.Stack(Barrel, Popcorn, -44, 14);
        spot.Put(Person, 14, 16);
        // The child waits its turn on the far side of the striker from the grown-up, so that a balloon held up clears the face.
        spot.Put(spot.OneOf(Child, ChildWithBalloon), -24, 30, .9f);
    }

    private static void BalloonSeller(Spot spot)
    {
        spot.Put(Balloons, 2, 8, 1.25f);
        spot.Put(spot.OneOf(Clown, Person), -28, 14);
        spot.Put(Child, 24, 20);
        spot.Put(Pinwheel, -6, 28, .9f);
    }

    private static void PerformingSeal(Spot spot)
    {
        spot.Put(Ringmaster, 34, 14);
        // The podium's act is whichever animal the picture doesn't hold yet, or the podium would stand empty.
        spot.Stack(Podium, spot.OneOf(Seal, Dog, Cat), -18, 20);
        spot.Put(Bucket, 6, 22, .75f);
    }

    private static void Juggling(Spot spot)
    {
        spot.Stack(Podium, spot.OneOf(Dog, Cat, Seal), 28, 16, .9f);
        spot.Put(Clown, -26, 24);
        spot.Put(BeachBall, 6, 22, .75f);
    }

    /// <summary>A clown juggling for the children, one with a balloon and one with a windmill, the ball he dropped rolling away.</summary>
    private static void ClownShow(Spot spot)
    {
        spot.Put(Clown, -6, 0);
        spot.Put(spot.OneOf(ChildWithBalloon, Child), -46, 12, .95f);
        spot.Put(spot.OneOf(ChildWithCandyFloss, Child), 38, 14, .95f);
        spot.Put(spot.OneOf(Pinwheel, Bucket), 62, 24, .85f);
        spot.Put(BeachBall, 6, 30, .75f);
    }

    private static void HookADuck(Spot spot)
    {
        spot.Put(Child, -30, 10);
        spot.Put(spot.OneOf(Pinwheel, Popcorn), 44, 14);
        spot.Put(DuckPond, 4, 26);
    }
}
