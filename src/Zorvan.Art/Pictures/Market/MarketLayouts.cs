using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Farm;
using Zorvan.Art.Pictures.Garden;
using Zorvan.Art.Pictures.Kitchen;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.Station;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Market.MarketProps;
using static Zorvan.Art.Pictures.Market.MarketStalls;

namespace Zorvan.Art.Pictures.Market;

/// <summary>Market day in an old town.</summary>
internal static class MarketLayouts
{
    public static readonly Theme Theme = new("Market", Mood.Daylight, Square, Street, Hall, Corner, Cafe, Crossroads);

    private static readonly Prop[] Stalls = [Greengrocer, Baker, Florist, Cheesemonger];
    // The stalls that come out to the street's edge: the cheese stays in the square and the hall, where its glass counter is shaded.
    private static Prop[] OpenStalls(Dice dice) => [.. dice.Shuffled(Stalls).Where(stall => stall != Cheesemonger)];
    private static readonly Prop[] Crowd = [Shopper, Person, Child, Porter, Pram, Dog];
    private static readonly Prop[] Produce = [FruitCrate, Watermelon, CarrotCrate, BreadBasket, SpiceSack, FlowerBucket, Pineapple, Basket];
    // House fronts in the colours of the town, none so pale that it fades into the paper of the book's board.
    private static readonly SKColor[] Fronts = [Rgb(0xf7a08b), Rgb(0x9fdcc8), Rgb(0xf8b7c6), Rgb(0x9cc9ee), Rgb(0xffb56b), Rgb(0xcdb8ec)];
    private static readonly Group[] Pitches = [FruitPitch, SpicePitch, Music, FlowerPitch, Delivery];

    // The pitches with people at them, for the planes near enough that people set the picture's scale.
    private static readonly Group[] Busy = [Haggling, Music, FlowerPitch, Porterage, Family];

    // The shoppers waiting their turn inside the market hall.
    private static readonly Group[] Queues = [Queue, Tasting, Gossip, Weighing];

    // What the open paving of a square is for on market day, in groups of four or five that stand together: a family at a barrow, a
    // busker and the ring round her, children feeding the pigeons, a porter at his cart and a mother out with the pram. Most of their
    // pieces come in numbers or are people, so a picture that holds the dog or the pram already still gets a full group.
    private static readonly Group[] Gatherings = [FruitBarrow, BuskerRing, PigeonFeeding, CrateCart, PramShopping];

    // The hero is placed after the middle distance has dealt out the dog, the pram and the barrow, so it is one of the groups that
    // stays whole without them: people, and what comes in numbers.
    private static readonly Group[] Heroes = [Haggling, Family, FruitBarrow, PigeonFeeding, PramShopping];

    // A melon or a pineapple beside people, which drawn at a crate's size would reach a child's chest.
    private const float FruitSize = .5f;

    /// <summary>
    /// The market square before the town hall: the fountain and the far stalls in the middle, shoppers at the pitches in front, and
    /// one stall right in front, cut by the frame, with the hero group across from it.
    /// </summary>
    private static void Square(Stage stage)
    {
        var (width, middle, dice) = (stage.Width, stage.Width / 2, stage.Dice);
        stage.Sky(250);
        stage.Put(FlyingPigeon, width * .16f, 100, .44f);
        PairAloft(stage, width * .62f + 40);
        stage.Haze = .22f;
        stage.Line(20, width, 226, 62, .66f, House, House, Cypress);
        stage.Haze = 0;
        stage.Cobbles(282, Rgb(0xe4a482));
        stage.Line(30, middle - 110, 288, 82, .9f, House);
        stage.Line(middle + 130, width + 20, 288, 82, .9f, House);
        stage.Put(TownHall, middle, 290, 1.2f);
        // Along the fronts of the wide square, the town's own small groups at the doors: the far pavement reads as lived in, not
        // as a row of benches and lamps.
        stage.Scatter(6, width - 6, 306, 314, stage.IsWide ? .66f : .58f, StreetLamp, CafeTable, Bicycle, Pram, Dog, FlowerPot, Bench);
        // In the upright square the fountain stands off the middle, so that the balloon of a child at its foot rides clear of the
        // spout rather than crowning it.
        stage.Put(Fountain, stage.IsWide ? middle : middle - 76, 416, 1.05f);
        var stalls = dice.Shuffled(Stalls);
        var nearOnLeft = dice.Chance();
        if (stage.IsWide)
        {
            // The wide square is seen from near, as one stands among the stalls: three stalls large on either side of the fountain,
            // a few gatherings between them that fill the width at a size that tells who they are, and the hero right in front.
            stage.Put(stalls[0], nearOnLeft ? width - 320 : 320, 452, 1.1f, mirrored: !nearOnLeft);
            stage.Put(stalls[1], nearOnLeft ? 170 : width - 170, 436, 1.0f, mirrored: nearOnLeft);
            // Behind the far stall, against the frame, the town's people at a pitch of their own, so that the edge is not bare paving.
            stage.Place(nearOnLeft ? 62 : width - 62, 372, Staging.BackScale, Busy);
            stage.Row(nearOnLeft ? width - 420 : 220, nearOnLeft ? width - 220 : 420, 478, 1.05f, Produce);
            stage.Place(middle + (nearOnLeft ? -150 : 150), 440, Staging.MiddleScale, [.. Queues, PigeonFeeding]);
            // Clear of the near stall, whose awning would come down over the faces of a gathering under it.
            stage.Groups(width * (nearOnLeft ? .18f : .3f), width * (nearOnLeft ? .7f : .82f), 528, Staging.MiddleScale * 1.4f, Gatherings);
            stage.Place(width * (nearOnLeft ? .2f : .8f), Scene.Height - 10, Staging.HeroScale * 1.45f, Heroes);
            stage.Put(stalls[2], nearOnLeft ? width - 70 : 70, 640, 1.7f, mirrored: !nearOnLeft);
            stage.Bough(onRight: !nearOnLeft);
            NearCrate(stage, nearOnLeft ? width - 190 : 190);
            FarBalloon(stage, width * .36f, 84);
            return;
        }

        stage.Put(stalls[0], nearOnLeft ? width - 90 : 90, 430, .8f);
        stage.Row(nearOnLeft ? width - 170 : 10, nearOnLeft ? width - 10 : 170, 448, .8f, Produce);
        stage.Back(nearOnLeft ? 150 : 190, nearOnLeft ? width - 190 : width - 150, 444, Pitches);

        // Children feed the pigeons at the fountain's foot, out from under the near stall's awning, and the square between the
        // fountain and the near stall is full of what the market is for.
        stage.Place(middle, 452, (Staging.BackScale + Staging.MiddleScale) / 2, PigeonFeeding, BuskerRing);
        // The gatherings keep clear of the near stall, whose awning would come down over their faces.
        stage.Middle(nearOnLeft ? 170 : 0, nearOnLeft ? width : width - 170, 516, Gatherings);
        // The florist's cart stands in far enough that the frame cuts only its shafts and the end of its body, never a wheel.
        var (isCart, facing) = (stalls[1] == Florist, dice.Chance());
        var nearX = isCart ? 84 : 54;
        stage.Put(stalls[1], nearOnLeft ? nearX : width - nearX, 590, isCart ? 1.25f : 1.35f, mirrored: isCart ? nearOnLeft : facing);
        stage.Hero(!nearOnLeft, Scene.Height - 18, Heroes);
        // The square's near frame: the branches of the plane tree over the corner across from the near stall, and a crate of that
        // stall's produce at the foot of it, so both near corners have something cut by the edge.
        stage.Bough(onRight: !nearOnLeft);
        NearCrate(stage, nearOnLeft ? 40 : width - 40);
        FarBalloon(stage, width * .36f, 84);
    }

    /// <summary>
    /// Looking down a market street: house fronts on both sides running to the clock tower, the roofs of the town rising behind them,
    /// the stalls dwindling along the fronts, shoppers at the pitches in the middle of the street and the hero group right in front.
    /// </summary>
    private static void Street(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        const float horizon = 262;
        var street = new GroundLine(width * .5f, Scene.Height + 30, width * dice.Between(.44f, .56f), horizon, 1.3f);
        var (left, right) = (street.Beside(stage.IsWide ? -470 : -280), street.Beside(stage.IsWide ? 470 : 300));
        var farthest = street.DepthAt(300);
        stage.Sky(horizon, sunAcross: .2f);
        // Pigeons high over the street, no bigger than the windows of its nearest houses.
        stage.Put(FlyingPigeon, width * .3f, 62, .46f);
        stage.Put(FlyingPigeon, width * .12f, 54, .44f);
        stage.Put(FlyingPigeon, width * .84f, 66, .42f);

        // The town behind the street: near enough to stand clear of the air, its roofs over the fronts.
        // The far row stands small behind the street's end, so that the street runs away to the tower, with the roofs of the town
        // beyond it closing the gaps between its houses.
        stage.Haze = .3f;
        stage.Paint(pen => FarRoofs(pen, width, 296));
        stage.Haze = .16f;
        stage.Line(-40, width + 40, 296, 64, .56f, House);
        stage.Haze = .1f;
        stage.Put(ClockTower, street.At(farthest).X + dice.OneOf(-40, 40), 300, 1.05f);
        stage.Haze = 0;
        stage.Cobbles(296, Rgb(0xdab4ac));
        var (leftRoofs, rightRoofs) = (new List<(SKPoint At, float Scale)>(), new List<(SKPoint At, float Scale)>());
        var sills = stage.ShopFronts(left, farthest, 1, 330, Fronts, streetOnRight: true, eaves: leftRoofs).Take(1)
            .Concat(stage.ShopFronts(right, farthest, 1, 330, Fronts, streetOnRight: false, eaves: rightRoofs).Take(1));
        // What the people upstairs keep on their sills: a geranium, a cat in the sun, a bird come for the crumbs.
        foreach (var (at, scale) in sills) stage.Perch(stage.OneOfNew(FlowerPot, SleepingCat, Songbird, Vase), at.X, at.Y, scale * .85f);
        stage.Bunting(left.At(1.6f) - new SKPoint(0, 290 / 1.6f), right.At(2.6f) - new SKPoint(0, 280 / 2.6f), 20);

        var market = new FarToNear(stage, street);
        var stalls = dice.Shuffled(Stalls);
        // Two stalls up the left side, each once: a third nearer would be the far one again, and the middle groups in front would
        // stand on its counter.
        market.Along(left.Beside(120), [3.4f, 2.1f], 0, stalls[..2]);
        market.Along(right.Beside(-110), [2.7f, 1.6f], 0, stalls[2..]);
        foreach (var (side, depth) in ((GroundLine, float)[])[(left.Beside(120), 2.1f), (left.Beside(120), 1.35f), (right.Beside(-110), 1.6f)])
        {
            var (at, scale) = (side.At(depth), side.ScaleAt(depth));
            market.Then(at.Y + 1, () => stage.Row(at.X - 64 * scale, at.X + 64 * scale, at.Y + 14 * scale, scale * .8f, Produce));
        }
        market.Along(left.Beside(60), [4.2f, 2.6f, 1.65f, 1.12f], 0, StreetLamp, FlowerPot, Bench);
        market.Along(right.Beside(-40), [3.6f, 2.1f, 1.2f], 0, Bicycle, FlowerPot, Scooter, Cat);
        if (!stage.IsWide)
        {
            market.Along(street.Beside(-30), [4.6f], 0, Dog, Signpost);
            market.Along(street.Beside(90), [5f], 0, Barrel, Pram);
            // The two of the crowd up the middle stand on a line that slants across the street, so that the nearer never stands
            // straight in front of the farther one and hides all but its head.
            var slant = new SKPoint(180, 0);
            market.Along(street.Beside(10) with { Near = street.Near + new SKPoint(10, 0) + slant, Vanishing = street.Vanishing - slant },
                [2.25f, 1.75f], 0, Crowd);
            market.Along(street.Beside(60), [2.0f], 0, Crowd);
            market.GroupsAlong(street.Beside(40), [2.35f], 0, Pitches);
            market.Put(Handcart, street.At(1.75f, -60).X, street.At(1.75f).Y);
        }
        // The wide street seen from near: one queue up the street at the far stalls, and the rest of its people large in front.
        else
        {
            market.GroupsAlong(street.Beside(-40), [2.3f], 0, Queues);
            // Further up the middle of the wide street, where it would be bare cobbles, a pitch of its own with its customers.
            market.GroupsAlong(street.Beside(70), [3.1f], 0, Pitches);
        }
        foreach (var (wall, depth, rise, prop) in ((GroundLine, float, float, Prop)[])
            [(left, 1.9f, 200, HangingPlant), (right, 1.5f, 210, HangingPlant), (left, 3f, 300, Pigeon), (right, 2.4f, 310, Pigeon),
                (left, 1.25f, 250, Songbird), (right, 3.4f, 230, SleepingCat), (left, 4.4f, 190, FlowerPot),
                (left, 1.15f, 334, Pigeon), (right, 1.2f, 334, Pigeon)])
        {
            var (at, inwards) = (wall.Above(depth, rise), wall == left ? 30 : -30);
            market.Then(wall.At(depth).Y - 200, () => stage.Perch(prop, at.X + inwards / depth, at.Y, wall.ScaleAt(depth)));
        }
        market.Along(left.Beside(40), [1.4f], 0, BirdCage, Chalkboard);
        market.Finish();
        if (stage.IsWide)
        {
            // Right in front of the wide street: the hero larger than the upright page's, a shop's awning over the corner across
            // from it and a crate of the stalls' produce at its foot.
            var heroOnLeft = dice.Chance();
            // Up the middle of the street, behind the front row, one gathering of its own rather than the street's single passers-by.
            stage.Place(width * (heroOnLeft ? .58f : .42f), 418, Staging.MiddleScale * .9f, [.. Queues, PigeonFeeding, BuskerRing]);
            stage.Groups(width * .2f, width * .8f, 470, Staging.MiddleScale * 1.1f, Pitches);
            stage.Groups(width * .14f, width * .86f, 548, Staging.MiddleScale * 1.45f, [.. Busy, .. Gatherings]);
            stage.Place(width * (heroOnLeft ? .22f : .78f), Scene.Height - 8, Staging.HeroScale * 1.45f, Heroes);
            NearAwning(stage, !heroOnLeft, Scene.Height);
            NearCrate(stage, heroOnLeft ? width - 60 : 60);
            FarBalloon(stage, width * .72f, 88, .62f);
            RoofFlags(stage, (left, leftRoofs[0]), (right, rightRoofs[0]));
            return;
        }
        // The middle groups stand nearer than the street's people, whose faces they would otherwise be drawn over.
        stage.Middle(width * .2f, width * .8f, 498, Busy);
        // In front of the middle groups, one of the street's people and then a busy pitch, each drawn over what stands behind it.
        var (near, nearer) = (street.At(1.42f, 60), street.At(1.22f, 40));
        stage.Put(stage.OneOfNew(Shopper, Person), near.X, near.Y, street.ScaleAt(1.42f));
        stage.Place(nearer.X, nearer.Y, street.ScaleAt(1.22f), Busy);
        // At the foot of the street, the pigeon feeders' heads and balloon come up to the faces of the row behind them.
        stage.Hero(dice.Chance(), Scene.Height - 18, [.. Heroes.Where(hero => hero != PigeonFeeding)]);
        FarBalloon(stage, width * .72f, 88, .62f);
        RoofFlags(stage, (left, leftRoofs[0]), (right, rightRoofs[0]));
    }

    /// <summary>The roofs of the town far off beyond the street, one hazed skyline of gables, hips and chimneys.</summary>
    private static void FarRoofs(Pen pen, float width, float foot)
    {
        var skyline = new System.Text.StringBuilder(FormattableString.Invariant($"M-40 {foot}"));
        for (var (x, i) = (-40f, 0); x < width + 40; x += 26, i++)
        {
            var (eaves, ridge) = (foot - 44 - i * 7 % 12, foot - 58 - i * 11 % 16);
            skyline.Append(i % 3 == 1
                ? FormattableString.Invariant($"V{eaves}L{x + 13} {ridge}L{x + 26} {eaves}")
                : FormattableString.Invariant($"V{eaves}H{x + 8}V{eaves - 10}H{x + 12}V{eaves}H{x + 26}"));
        }
        skyline.Append(FormattableString.Invariant($"V{foot}Z"));
        pen.Shape(skyline.ToString(), Rgb(0xc9a3b4), outlined: false);
    }

    /// <summary>
    /// Flags flown for market day from the roofs of the nearest shops, on either side of the street, both streaming the one way in the
    /// wind. Each stands on its front's roof, towards the far end from the middle of the ridge that <paramref name="sides"/> gives.
    /// </summary>
    private static void RoofFlags(Stage stage, params (GroundLine Wall, (SKPoint At, float Scale) Ridge)[] sides)
    {
        const float depth = 1.42f;
        foreach (var (wall, (ridge, scale)) in sides)
        {
            var middle = wall.NearScale / scale;
            var at = wall.Above(depth, (wall.At(middle).Y - ridge.Y) * middle);
            stage.Perch(RoofFlag, at.X, at.Y, wall.ScaleAt(depth) * .8f, mirrored: true);
        }
    }

    /// <summary>
    /// Inside the covered market: the town seen through the tall arched windows of the far wall, a row of stalls along it, iron
    /// columns holding up the roof, the busy stalls of the middle with their queues, one stall right in front cut by the frame with
    /// its crates, and the hero group across the aisle from it.
    /// </summary>
    private static void Hall(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        const float floor = 244;
        stage.Sky(floor);
        stage.Haze = .18f;
        stage.Line(-20, width + 20, 268, 64, .74f, House, House, Tree, House);
        stage.Haze = 0;
        HallWall(stage, floor);
        // The hall's tiles are worn to two near tones, so that the bare floor between the pitches reads as a floor, not a board.
        stage.TiledFloor(floor, Cream.Mix(dice.OneOf(Terracotta, Stone, Straw), .32f));
        stage.Perch(StationProps.HangingClock, width / 2, 20, 1.2f);
        var arches = ArchesOf(width);
        foreach (var x in arches.Skip(1)) stage.Perch(StationProps.HangingLamp, x - ArchPitch(width) / 2, 70, 1.15f);
        foreach (var x in arches.Take(arches.Length - 1)) stage.Perch(HangingPlant, x + ArchPitch(width) / 2, 116, 1.05f);
        stage.Row(sides.Left(.04f, .3f), sides.Right(.04f, .3f), 28, .85f, Pigeon, Songbird, SleepingCat);
        stage.Hang(6, width - 6, floor - 46, floor - 44, .78f, FlowerPot, Pigeon, BirdCage, Songbird, Cat, Vase);

        // Pigeons that came in through the doors perch on the roof's tie beam, out of the shoppers' way.
        stage.Put(Pigeon, sides.Across(.38f) + (dice.Between(150, 176) - 163), 50, .9f, mirrored: sides.FromLeft);
        stage.Put(Pigeon, sides.Across(.76f) + (dice.Between(124, 150) - 137), 50, .84f, mirrored: !sides.FromLeft);

        // The far row of stalls along the wall, every other bay, with the pitches and their queues between and in front of them and the
        // columns standing before them. The two stalls nearer are of the other kinds, so that no stall is seen twice.
        var stalls = dice.Shuffled(Stalls);
        foreach (var (bay, x) in arches.Index().Where(bay => bay.Index % 2 == 0))
            stage.Put(stalls[2 + bay / 2 % 2], x - 14, floor + 34, .78f);
        // Each bay has its own share of them, so that nobody stands behind a column with the column across the face.
        var pitch = ArchPitch(width);
        foreach (var x in arches) stage.Groups(x - pitch / 2 + 26, x + pitch / 2 - 26, floor + 44, .94f, [.. Pitches, Queue]);
        Columns(stage, floor + 96);
        // The floor between the columns and the middle stall is the hall's aisle: shoppers gathered at the stalls' ends, a family
        // with the day's basket, and a porter bringing up crates on his cart.
        stage.Hang(sides.Left(.06f, .28f), sides.Right(.06f, .28f), floor + 92, floor + 104, .9f, Handcart, Pram, Dog, Bicycle);
        stage.Place(sides.Across(.4f), floor + 100, .92f, StallEnd, Family, Queue);

        // The middle stalls face the aisle, their shoppers crowding round them.
        var middle = stage.Put(stalls[0], sides.Across(.72f), 458, 1.06f);
        // The bird on its roof keeps to the aisle's half, clear of the faces at the stalls along the wall beyond its outer end.
        var aisleward = sides.FromLeft ? -1 : 1;
        stage.PutOnce(stage.OneOfNew(Pigeon, Songbird, Cat), middle.Position.X + aisleward * MathF.Abs(dice.Around(0, 40)) * .5f,
            middle.Position.Y - 164 * 1.06f, .9f);
        stage.Row(sides.Left(.56f, .9f), sides.Right(.56f, .9f), 468, .9f, Produce);
        stage.Middle(sides.Left(.24f, .66f), sides.Right(.24f, .66f), 478, [.. Busy, .. Queues]);
        stage.Groups(sides.Left(.3f, .62f), sides.Right(.3f, .62f), 534, Staging.MiddleScale * 1.12f, [.. Busy, .. Queues]);
        // Across the aisle from the middle stall, the queue at the wall stalls' end fills the free floor, far enough in from the side
        // that the near stall's roof or umbrella comes nowhere near the faces.
        stage.Place(sides.Across(.39f), floor + 138, Staging.BackScale * 1.1f, Queues);

        // Right in front, a stall that the frame cuts, its crates stacked at its foot, and the hero group across the aisle.
        stage.Put(stalls[1], sides.Across(.06f), Scene.Height - 8, 1.5f, mirrored: !sides.FromLeft);
        NearCrate(stage, sides.Across(.3f));
        // The hall's own trade in front: the flower seller's stand of buckets.
        stage.Hero(!sides.FromLeft, Scene.Height - 18, FlowerStand);
        // What fell at the near stall's foot brings the pigeons down, and the sweeper's bucket and broom.
        stage.Place(sides.Across(.47f), Scene.Height - 34, 1, Sweepings);
        NearColumn(stage, onLeft: !sides.FromLeft, floor + 96);
    }

    /// <summary>
    /// The nearest of the hall's iron columns, on the hero's side, cut by the frame from the roof to the floor, with the market's
    /// notice board on it.
    /// </summary>
    private static void NearColumn(Stage stage, bool onLeft, float board) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, 0, mirror: !onLeft, draw: () =>
        {
            var iron = Evergreen.Darker(.18f);
            pen.Box(-20, -10, 60, Scene.Height + 20, iron, 4, () => pen.Line($"M26 0V{Scene.Height}", iron.Lighter(.35f), 3));
            pen.Box(-20, 150, 68, 16, iron.Darker(.15f), 3);
            pen.Box(-20, Scene.Height - 44, 72, 48, iron.Darker(.15f), 4);
            pen.Box(12, board, 48, 62, Cream, 3, () =>
            {
                foreach (var y in (float[])[12, 22, 32, 42]) pen.Line($"M19 {board + y}H{(y == 42 ? 38 : 52)}", Ink.Faded(.45f), 1.6f);
            });
            pen.Shape($"M36 {board - 6}a4 4 0 1 1 .1 0Z", Red);
        }));

    private static float ArchPitch(float width) => width / MathF.Round(width / 174);

    private static float[] ArchesOf(float width) =>
        [.. Enumerable.Range(0, (int)MathF.Round(width / 174)).Select(i => ArchPitch(width) * (i + .5f))];

    /// <summary>The hall's far wall under its roof: tall arched windows onto the town, the glazed roof's iron ribs above them.</summary>
    private static void HallWall(Stage stage, float foot) => stage.Paint(pen =>
    {
        var width = stage.Width;
        var (pitch, iron) = (ArchPitch(width), stage.Dice.OneOf(Evergreen, Teal, Navy).Darker(.05f));
        var wall = new SKRect(-10, -10, width + 10, foot);
        var windows = Join(ArchesOf(width).Select(x => Arch(x, foot - 40, pitch - 46, foot - 150)));
        pen.Shape(Rect(wall).Except(windows), Cream.Mix(Straw, .25f), () =>
        {
            pen.Masonry(new SKRect(-10, foot - 120, width + 10, foot), 12, Terracotta.Lighter(.3f), stage.Dice);
            pen.Line(windows, Cream, 10);
            pen.Fill(Rect(-10, -10, width + 20, 60), White.Faded(.25f));
        });
        foreach (var x in ArchesOf(width))
            pen.Line($"M{x} {foot - 40}V{150}M{x - pitch / 2 + 23} {foot - 110}H{x + pitch / 2 - 23}", iron, 3);
        pen.Box(-10, foot - 44, width + 20, 10, Cream.Darker(.08f));

        // The roof's trusses arch across the top of the picture.
        for (var x = 0f; x <= width + 1; x += pitch)
            pen.Tube($"M{x - pitch / 2} 52Q{x} -10 {x + pitch / 2} 52", iron, 5);
        pen.Box(-10, 50, width + 20, 9, iron);
    });

    /// <summary>Cast-iron columns between the bays, from the floor to the roof, with a bracket on each side of the capital.</summary>
    private static void Columns(Stage stage, float foot) => stage.Paint(pen =>
    {
        var iron = Evergreen.Darker(.1f);
        foreach (var x in ArchesOf(stage.Width).Skip(1).Select(x => x - ArchPitch(stage.Width) / 2))
        {
            pen.At(x, foot, () => pen.Shadow(20));
            pen.Box(x - 9, 56, 18, foot - 56, iron, 3, () => pen.Line($"M{x - 3} 70V{foot - 10}", iron.Lighter(.35f), 2));
            pen.Box(x - 15, foot - 16, 30, 18, iron.Darker(.15f), 3);
            pen.Box(x - 14, 96, 28, 10, iron.Darker(.15f), 3);
            pen.Tube($"M{x - 40} 60Q{x - 12} 64 {x - 9} 100M{x + 40} 60Q{x + 12} 64 {x + 9} 100", iron, 4);
        }
    });

    /// <summary>
    /// A street corner at the edge of the market: the fronts of the cross street with the stalls dwindling down it, the road with its
    /// crossing, a café's tables under its awning on the near pavement, the newsstand, and the hero group at the lamppost and the
    /// postbox, with the shop window on the corner cut by the frame.
    /// </summary>
    private static void Corner(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        var stalls = OpenStalls(dice);
        const float kerb = 356;
        stage.Sky(226, sunAcross: sides.FromLeft ? .75f : .25f);
        // The pigeons cross the open sky beyond the church, clear of its spire, and trail back towards it, away from the corner shop.
        stage.LooseFlock(FlyingPigeon, 3, sides.Across(.66f), 66, .56f, mirrored: !sides.FromLeft);
        // Beyond the cross street, the trees of the town's park on its hill and the church's spire among them, not the roofs of
        // the other market pictures.
        stage.Hills(230, 40, Leaf);
        stage.Haze = .2f;
        stage.Line(-20, width + 20, 236, 40, .62f, Tree, Cypress, Tree, Pine);
        stage.Put(Countryside.Church, sides.Across(.28f), 244, .7f, mirrored: sides.FromLeft);
        stage.Haze = 0;
        stage.Cobbles(240, Rgb(0xe2b494));
        // The park's lawn comes down to the far pavement on the church's side, with a tree at each end of it.
        var (lawnLeft, lawnRight) = (sides.Left(-.04f, .56f), sides.Right(-.04f, .56f));
        stage.Paint(pen =>
        {
            pen.Fill($"M{lawnLeft} 312L{lawnLeft} 250Q{(lawnLeft + lawnRight) / 2} 226 {lawnRight} 246L{lawnRight} 312Z",
                Leaf.Mix(stage.Mood.Air, .18f));
            pen.Fill(Rect(lawnLeft, 304, lawnRight - lawnLeft, 8), Stone.Lighter(.25f));
        });
        stage.Put(Tree, sides.Across(.05f), 300, .86f);
        stage.Put(Cypress, sides.Across(.47f), 298, .8f);
        stage.Place(sides.Across(.3f), 296, .6f, OnTheLawn);
        // The cross street's fronts on the far side of the corner only, a gap between them, so that the park's hill and the church
        // stand behind the near side as this corner's own backdrop.
        stage.Line(sides.Left(.5f, 1.08f), sides.Right(.5f, 1.08f), 306, 100, .92f, House);
        stage.Put(stalls[0], sides.Across(.8f), 322, .62f);
        stage.Put(stalls[1], sides.Across(.56f), 318, .56f);
        stage.Row(sides.Left(.6f, .7f), sides.Right(.6f, .7f), 328, .6f, Produce);
        stage.Row(sides.Left(.44f, .5f), sides.Right(.44f, .5f), 326, .58f, Produce);
        // The lawn's pavement leaves a gap above the road's scooter or bicycle, and holds no bicycle of its own: whatever stood
        // there would stand on the vehicle's seat, as a bicycle carried on a scooter or a bench on a bicycle.
        stage.Scatter(sides.Left(.04f, .22f), sides.Right(.04f, .22f), 316, 324, .62f, Bench, Pigeon);
        // The flower pot keeps clear of the vehicle's handlebars too, or it reads as the bicycle's own basket.
        stage.Scatter(sides.Left(.43f, .52f), sides.Right(.43f, .52f), 316, 324, .62f, FlowerPot, Pigeon);
        Road(stage, 330, kerb);
        stage.Put(stage.OneOfNew(Scooter, Bicycle), sides.Across(.3f), 350, .74f, mirrored: sides.FromLeft);

        // The near pavement: the café's terrace by its menu board on one side, the newsstand with its readers on the other, and a
        // cat on the barrel at a shop door between them.
        stage.Place(sides.Across(.17f), 430, Staging.BackScale * 1.08f, CafeCorner);
        stage.Place(sides.Across(.82f), 420, Staging.BackScale * 1.02f, KioskCorner);
        stage.Place(sides.Across(.47f), 392, Staging.BackScale * .95f, ShopDoor);
        // The middle of the pavement is the market's overflow: the third stall pitched on it with its crates at its foot, and one of
        // the street's groups gathered at its end, so the shoppers there stand at something rather than about the paving.
        stage.Put(stalls[2], sides.Across(.6f), 478, .96f, mirrored: !sides.FromLeft);
        stage.Row(sides.Left(.5f, .7f), sides.Right(.5f, .7f), 492, .9f, Produce);
        // The street's group keeps a step in from the corner trade in front of it, so that no porter there stands before its faces.
        stage.Place(sides.Across(.39f), 482, Staging.MiddleScale, BuskerRing, PramShopping, CrateCart, FlowerSeller, PigeonFeeding);
        stage.Groups(sides.Left(.04f, .28f), sides.Right(.04f, .28f), 520, Staging.MiddleScale * 1.08f, CornerTrade);
        // Far enough in from the corner shop that its wall, coming down the side of the picture, cuts nobody in two.
        stage.Place(sides.Across(.73f), 506, Staging.MiddleScale * 1.05f, [.. CornerTrade, Music]);

        // Right in front: the corner's shop cut by the frame with its sign hung out over the pavement, the hero group at the
        // lamppost, and the shop's own crates stacked by its window with a shopper choosing from them.
        ShopWindow(stage, !sides.FromLeft);
        float Shop(float x) => sides.FromLeft ? width - x : x;
        stage.Perch(stage.OneOfNew(FlowerPot, Vase, SleepingCat), Shop(16), 182, .9f);
        stage.Perch(HangingPlant, Shop(82), 212, .8f);
        stage.Perch(stage.OneOfNew(Songbird, Pigeon), Shop(100), 208, .8f, mirrored: sides.FromLeft);
        // The pigeons come with the groups that feed or ignore them, rather than along the kerb a step apart.
        stage.Place(sides.Across(.36f), Scene.Height - 18, Staging.HeroScale, CornerHeroes);
        // The shop's crates, low enough to leave the faces of the pavement's group behind them clear, as a child's balloon would not.
        stage.Place(sides.Across(.74f), Scene.Height - 14, Staging.MiddleScale * 1.3f, ShopBread);
        // In the shop's window, on the sill, something of what it sells that the street has not shown already.
        stage.PutOnce(stage.OneOfNew(BreadBasket, FlowerPot, Basket, Vase), sides.Across(.96f), 497, 1.05f);
        // On the far pavement below the park, past the church, a family come out of it, so that its lawn is not left to the tree and
        // the bench. It comes last, to leave the rest of the corner as it was, and stands in front of the lawn's benches and bicycles
        // and behind everything nearer, as it is drawn.
        stage.Place(sides.Across(.12f), 327, .6f, ParkStroll);
        FarBalloon(stage, sides.Across(.1f), 96, .54f);
    }

    /// <summary>
    /// Two pigeons over the roofs flying the same way, the second a wingspan behind the first and a little off its line, so that they
    /// never touch; the wide sky, with more room between its birds, has the one. They take as many throws of the dice as the birds
    /// hung in that stretch of sky, so what is dealt after them stays.
    /// </summary>
    private static void PairAloft(Stage stage, float x)
    {
        var dice = stage.Dice;
        var (high, facing) = (dice.Between(48, 70), dice.Chance());
        stage.Put(FlyingPigeon, x, high, .44f, mirrored: facing);
        if (stage.IsWide)
        {
            for (var i = 0; i < 4; i++) dice.NextSeed();
            return;
        }

        var (behind, below) = (dice.Between(14, 26), dice.Chance());
        stage.Put(FlyingPigeon, x + (facing ? 50 : -50), high + (below ? behind : -behind), .42f, mirrored: facing);
        for (var i = 0; i < 3; i++) dice.NextSeed();
        if (!dice.Chance(.55f)) dice.NextSeed();
        dice.NextSeed();
        dice.NextSeed();
    }

    /// <summary>
    /// A hot-air balloon drifting far off over the town, small with the distance: the sky holds more to look at than the pigeons. It
    /// comes after the rest of the picture, so that nothing else in it moves for it.
    /// </summary>
    private static void FarBalloon(Stage stage, float x, float y, float scale = .42f) => stage.Put(HotAirBalloon, x, y, scale);

    /// <summary>Back from a walk in the park: a grown-up with the dog and the picnic basket, a bunch of flowers picked on the way.</summary>
    private static void ParkStroll(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -10, 0);
        spot.Put(spot.OneOf(Dog, Cat), 22, 8, .9f);
        spot.Put(spot.OneOf(Basket, FlowerBucket), -36, 8, .85f);
    }

    /// <summary>The road across the picture between the far pavement and the near one, with its kerbs and a zebra crossing.</summary>
    private static void Road(Stage stage, float top, float bottom) => stage.Paint(pen =>
    {
        var width = stage.Width;
        var tar = Rgb(0x9b93a8);
        pen.Fill(Rect(-10, top, width + 20, bottom - top), tar);
        pen.Fill(Rect(-10, top, width + 20, 4), Cream.Darker(.1f));
        pen.Fill(Rect(-10, bottom - 5, width + 20, 6), Cream.Darker(.15f));
        var crossing = width * (stage.Dice.Between(.42f, .58f));
        for (var i = -3; i <= 3; i++)
            pen.Fill(Rect(crossing + i * 22 - 7 + i * 2, top + 8, 14, bottom - top - 16), White.Faded(.15f));
    });

    /// <summary>The shop window on the near corner, cut by the frame: its pilaster, the glass with its display, and the sill.</summary>
    private static void ShopWindow(Stage stage, bool onLeft) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, 0, mirror: !onLeft, draw: () =>
        {
            var wall = stage.Dice.OneOf(Fronts);
            pen.Box(-10, -10, 74, 632, wall, 2, () =>
            {
                pen.Fill(Rect(-10, 240, 74, 10), wall.Darker(.12f));
                // The floor above the shop: the edge of a window with its shutter.
                pen.Box(-10, 96, 44, 86, Cream, 2, () => pen.Gradient(Rect(-10, 102, 36, 74), Navy.Mix(Blue, .3f), Glass));
                pen.Box(32, 92, 14, 94, stage.Dice.OneOf(Bold), 2, () => pen.Line("M39 100V178", Ink.Faded(.25f), 1.4f));
                pen.Box(-12, 182, 54, 7, Cream.Darker(.12f), 2);
            });
            // The shop's sign hung out over the pavement on an iron bracket.
            pen.Tube("M60 210H150M60 186Q100 188 132 210", Iron, 3.4f);
            pen.Line("M116 210v12M146 210v12", Ink, 1.2f);
            pen.Box(104, 222, 54, 40, stage.Dice.OneOf(Bold), 6, () =>
            {
                pen.Box(110, 228, 42, 28, Cream, 4);
                pen.At(131, 250, () => MarketProps.Baguette(pen), turn: 62, scale: .6f);
            });
            pen.Box(-10, 300, 56, 200, Glass.Lighter(.35f), 3, () =>
            {
                pen.Fill(Rect(-10, 300, 56, 200), Cream.Faded(.5f));
                pen.Line("M0 320L30 300M0 360L40 320", White.Faded(.3f), 5);
                for (var shelf = 0; shelf < 3; shelf++)
                {
                    pen.Box(-10, 360 + shelf * 48, 52, 5, Wood);
                    for (var jar = 0; jar < 3; jar++)
                        pen.Box(jar * 15 - 6, 340 + shelf * 48, 11, 20, stage.Dice.OneOf(Bright), 3);
                }
            });
            pen.Box(-10, 498, 64, 12, Cream.Darker(.08f), 2);
            pen.Box(52, -10, 12, 632, wall.Darker(.18f), 2);
        }));

    // The corner's own front groups: a letter posted at the box under the lamppost, or a meeting at the lamp with the dog.
    private static readonly Group[] CornerHeroes = [Posting, LampMeeting];

    /// <summary>A letter posted at the pillar box under the lamppost, a child holding the envelope up, and a dog waiting.</summary>
    private static void Posting(Spot spot)
    {
        spot.Put(StreetLamp, -52, -4);
        spot.Put(Postbox, -22, 2);
        spot.Put(spot.OneOf(Person, Shopper), 8, 4);
        spot.Put(Child, 32, 14);
        spot.Put(spot.OneOf(Dog, Cat), -40, 24, .9f);
    }

    /// <summary>Two neighbours stopped at the lamppost to talk, the pram between them and the pigeons at their feet.</summary>
    private static void LampMeeting(Spot spot)
    {
        spot.Put(StreetLamp, -56, -6);
        spot.Put(Postbox, 46, -2);
        spot.Put(spot.OneOf(Shopper, Person), -18, 4);
        PutOr(spot, Porter, 24, 10, Person, Shopper);
        spot.Put(spot.OneOf(Pram, Scooter), -70, 18);
        spot.Put(Pigeon, 8, 28);
    }

    /// <summary>The newsstand with a reader at its counter, a bicycle propped against it and a dog waiting.</summary>
    private static void KioskCorner(Spot spot)
    {
        spot.Put(StationProps.Kiosk, 0, -4);
        spot.Put(spot.OneOf(Person, Shopper), 40, 6);
        spot.Put(spot.OneOf(Bicycle, Scooter), -50, 4);
        spot.Put(spot.OneOf(Dog, Pigeon), 14, 22, .9f);
    }

    /// <summary>The café's table out on the pavement by its menu board, a guest at it and a pigeon after the crumbs.</summary>
    private static void CafeCorner(Spot spot)
    {
        spot.Put(Chalkboard, -50, -2);
        spot.Put(CafeTable, -10, 0);
        spot.Put(Shopper, 30, 8);
        spot.Put(Pigeon, -28, 22, .9f);
    }

    /// <summary>At a shop's door, the cat asleep on a barrel, a sack by it and a songbird on a stool.</summary>
    private static void ShopDoor(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, SleepingCat), 0, 0);
        spot.Put(spot.OneOf(Sack, SpiceSack), -30, 8);
        spot.Stack(Stool, spot.OneOf(Songbird, Pigeon), 30, 6);
    }

    /// <summary>
    /// The corner baker's loaves set out by the shop's window, up on a crate by the sack of flour, a shopper choosing one with a
    /// child at her side, and a pigeon after the crumbs.
    /// </summary>
    private static void ShopBread(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(BreadBasket, Basket), 30, -6);
        spot.Put(spot.OneOf(Sack, SpiceSack), 64, 2, .9f);
        spot.Put(spot.OneOf(Shopper, Person), -16, 6);
        spot.Put(Child, -44, 16);
        spot.Put(Pigeon, 48, 28, .8f);
    }

    // The trade of the corner: flowers sold from buckets, and goods wheeled in from the street.
    private static readonly Group[] CornerTrade = [FlowerSeller, Unloading, Delivery];

    /// <summary>
    /// Seen from the café's own terrace: its tiled floor behind a trough of flowers, guests at three different tables, the market
    /// street beyond the flowers with two stalls and the fronts across it, the café's awning over the near corner and the end of its
    /// counter cut by the frame.
    /// </summary>
    private static void Cafe(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var awningOnLeft = dice.Chance();
        var sides = new Sides(width, awningOnLeft);
        var stalls = OpenStalls(dice);
        const float trough = 372;
        stage.Sky(206, sunAcross: awningOnLeft ? .8f : .2f);
        stage.Flock(FlyingPigeon, 2, sides.Across(.62f), 58, .56f);
        stage.Put(ClockTower, sides.Across(.86f), 204, .66f);
        stage.Cobbles(236, Rgb(0xe2b494));
        stage.Line(24, width + 20, 244, 80, .84f, House);
        // The street beyond the terrace: two stalls with their shoppers, smaller than the guests, and the town's bicycles at the fronts.
        stage.Scatter(10, width - 10, 258, 266, .58f, Bicycle, StreetLamp, Scooter, Pigeon);
        stage.Put(stalls[0], sides.Across(.3f), 318, .64f, mirrored: !awningOnLeft);
        stage.Put(stalls[1], sides.Across(.76f), 314, .6f, mirrored: awningOnLeft);
        stage.Row(sides.Left(.18f, .42f), sides.Right(.18f, .42f), 330, .56f, Produce);
        // Between the two stalls, where the street would be bare cobbles, shoppers stopped to weigh their buys or to talk.
        stage.Place(sides.Across(.54f), 298, .64f, Weighing, Gossip, Queue);
        // The shoppers between the stalls bring no table with them: the terrace's one parasol table is the hero's.
        stage.Groups(sides.Left(.38f, .68f), sides.Right(.38f, .68f), 352, Staging.BackScale * .9f, StallEnd, PramShopping, BuskerRing);
        TerraceFloor(stage, trough);
        // The flowers in the trough that closes the terrace off from the street, tall enough to hide the far shoppers' feet only, and
        // the gap in them where the terrace opens on the street.
        stage.Row(sides.Left(.06f, .4f), sides.Right(.06f, .4f), trough - 2, .62f, Flowers, Shrub, FlowerBucket);
        stage.Row(sides.Left(.58f, .94f), sides.Right(.58f, .94f), trough - 2, .62f, Shrub, FlowerPot, Flowers);
        // Just inside the gap in the trough, where the terrace opens on the street and its tiles would lie bare between the tables:
        // the café's bay tree in its tub, with the water bowl put out at its foot for the dogs of passers-by. It stands before the
        // tables' guests come, so that they are drawn in front of it.
        stage.Place(sides.Across(.48f), 428, Staging.MiddleScale, BayAndBowl);

        // On the terrace, a table each of its own kind: the parasol table by the menu board, the laid table for two and the barrel
        // that regulars lean on, each with its guests.
        stage.Place(sides.Across(.7f), 470, Staging.MiddleScale * .92f, TableForTwo, BarrelTable);
        stage.Place(sides.Across(.2f), 448, Staging.BackScale * 1.05f, BarrelTable, TableForTwo);
        // Between the tables rather than in front of the one for two, whose guests' heads its people would hide.
        stage.Place(sides.Across(.42f), 512, Staging.MiddleScale * 1.1f, BuskerRing, FlowerSeller, Newsstand, Family);
        NearAwning(stage, awningOnLeft, trough - 6);
        // Above the counter's end, the guests who take their cup standing, so that the corner by the counter is not bare tiles.
        stage.Place(sides.Across(.82f), 538, Staging.MiddleScale, AtTheCounter);
        stage.Place(sides.Across(.25f), 590, Staging.HeroScale, Terrace);
        var counter = stage.Put(NearTable, awningOnLeft ? width - 150 : 30, 574, 1.3f, mirrored: false);
        // The counter's own cake and teapot come first: the terrace's tables and the stalls have often taken every other thing on the
        // list already, and a counter with nothing on it reads as a bare board across the corner. They stand at the counter's own
        // scale, so that the cake is a cake's size beside the guests in front.
        stage.Stock(counter, 1.3f, KitchenProps.Cake, KitchenProps.Teapot, BreadBasket, Vase, Mug, FruitCrate, Lantern, Basket);
    }

    /// <summary>The café's clipped bay in its tub at the terrace's opening, a dog or a pigeon at the water bowl set out beside it.</summary>
    private static void BayAndBowl(Spot spot)
    {
        spot.Put(GardenProps.Topiary, -18, 0, 1.15f);
        spot.Put(KitchenFittings.PetBowl, 6, 8, .7f);
        // A pigeon comes to drink when the terrace's dog and cat are at the tables already.
        _ = spot.Put(spot.OneOf(Dog, Cat), 32, 8, .9f) ?? spot.Put(Pigeon, 26, 12, .9f);
    }

    /// <summary>
    /// A shop's awning rolled out over a top corner of the picture from the fascia it is wound into, on the shop's wall that the frame
    /// cuts, which comes down to <paramref name="foot"/>; an iron stay carries the awning's front. Against the open sky the canvas casts
    /// no shadow.
    /// </summary>
    private static void NearAwning(Stage stage, bool onLeft, float foot) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, 0, mirror: !onLeft, draw: () =>
        {
            var fascia = Wood.Darker(.3f);
            pen.Box(-10, -10, 200, 40, fascia, 3, () =>
            {
                pen.Boards(-10, -10, 200, 40, 10, fascia);
                pen.Line("M-10 4H190", fascia.Lighter(.3f), 2);
                pen.Fill(Rect(-10, 18, 200, 12), Ink.Faded(.3f));
            });
            pen.Tube("M-10 29H192", Iron, 5);
            var canvas = stage.Dice.OneOf(Bold);
            const float step = 200f / 7;
            for (var i = 0; i < 7; i++)
            {
                var left = i * step - 100;
                Figure stripe = $"M{90 + left * .86f} 30h{step * .86f}L{90 + left + step} 70v2a{step / 2} {step / 2.4f} 0 0 1 {-step} 0v-2Z";
                pen.Shape(stripe, i % 2 == 0 ? canvas : Cream);
            }
            pen.Box(-10, -10, 22, foot + 10, fascia.Lighter(.15f), 2, () => pen.Line($"M6 40V{foot - 14}", fascia.Lighter(.35f), 2));
            pen.Tube("M12 120L150 66", Iron, 3);
        }));

    /// <summary>The café's terrace floor of terracotta tiles from the flower trough to the frame, and the trough itself.</summary>
    private static void TerraceFloor(Stage stage, float top) => stage.Paint(pen =>
    {
        var width = stage.Width;
        var tile = Rgb(0xe9a07a);
        pen.Fill(Rect(-10, top, width + 20, Scene.Height - top + 10), tile);
        for (var (y, step) = (top + 14f, 16f); y < Scene.Height; y += step, step *= 1.18f)
            pen.Line($"M-10 {y}H{width + 10}", tile.Darker(.14f), 1.4f);
        var middle = width / 2;
        for (var i = -12; i <= 12; i++)
            pen.Line($"M{middle + i * 34} {top}L{middle + i * 86} {Scene.Height + 10}", tile.Darker(.12f), 1.2f);
        var wood = Wood.Darker(.1f);
        pen.Box(-10, top - 16, width + 20, 22, wood, 3, () => pen.Boards(-10, top - 16, width + 20, 22, 40, wood));
        pen.Fill(Rect(-10, top + 6, width + 20, 6), Ink.Faded(.2f));
    });

    /// <summary>
    /// Where a street of house fronts, running back from the near corner, opens on the square before the town hall: the town's roofs
    /// beyond, stalls along the fronts, shoppers at the pitches in the square, and a stall right in front at the street's corner.
    /// </summary>
    private static void Crossroads(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        const float horizon = 240;
        var stalls = dice.Shuffled(Stalls);
        var street = new GroundLine(stage.IsWide ? 40 : -40, Scene.Height + 30, width * .82f, horizon, 1.35f);
        var farthest = street.DepthAt(272);
        stage.Sky(horizon);
        stage.Put(FlyingPigeon, width * .4f, 84, .6f);
        stage.Put(FlyingPigeon, width * .82f, 58, .56f);
        // Where the roads meet at the town's edge, the mill on the hill beyond the last houses is the crossroads' landmark.
        stage.Hills(horizon, 62, Leaf);
        stage.Haze = .14f;
        stage.Put(FarmProps.Windmill, width * .64f, horizon + 18, 1.05f);
        stage.Line(-40, width * .5f, 270, 70, .9f, House, House, Cypress, House);
        stage.Line(width * .78f, width + 40, 270, 70, .9f, House, Cypress);
        stage.Haze = 0;
        stage.Cobbles(262, Rgb(0xdcb4a0));

        // The fronts begin a little way back, leaving the near corner to the stall that stands on it.
        var eaves = new List<(SKPoint At, float Scale)>();
        stage.ShopFronts(street, farthest, 1.45f, 320, Fronts, streetOnRight: true, corner: true, eaves: eaves);
        var square = new FarToNear(stage, street);
        square.Along(street.Beside(150), [3.4f, 2f], 0, stalls[0], stalls[1]);
        foreach (var depth in (float[])[3.4f, 2f])
        {
            var (at, scale) = (street.At(depth, 150), street.ScaleAt(depth));
            square.Then(at.Y + 1, () => stage.Row(at.X - 64 * scale, at.X + 64 * scale, at.Y + 14 * scale, scale * .8f, Produce));
        }
        square.Along(street.Beside(60), [4.6f, 2.6f], 0, StreetLamp, FlowerPot, Bicycle, Chalkboard);
        square.Along(street.Beside(260), [5.2f, 3.4f], 0, Dog, Shopper, Child);
        // Along the far pavement, the town's own small groups, and the fingerpost where the roads part.
        square.Then(296, () => stage.Groups(width * .4f, width - 10, 296, .66f, Pitches));
        square.Then(330, () => stage.Scatter(width * .5f, width - 10, 326, 340, .62f, Pigeon, Bench, CafeTable, Scooter));
        square.Then(372, () => stage.Put(Signpost, width * .84f, 372, .9f));
        square.Then(386, () => stage.Put(Bandstand, width * .54f, 392, .85f));
        square.Put(stalls[2], width * .88f, 452, .9f);
        foreach (var (depth, rise, prop) in ((float, float, Prop)[])[(1.8f, 210, HangingPlant), (2.7f, 300, Pigeon), (3.6f, 180, FlowerPot)])
        {
            var at = street.Above(depth, rise);
            square.Then(street.At(depth).Y - 200, () => stage.Perch(prop, at.X + 30 / depth, at.Y, street.ScaleAt(depth)));
        }
        square.Finish();
        // The back row keeps out from under the near stall's awning, which would come down over the faces.
        stage.Back(width * .4f, width * .76f, 444, Pitches);
        stage.Groups(width * .24f, width * .6f, 480, (Staging.BackScale + Staging.MiddleScale) / 2, Newsstand, FlowerSeller);
        // The open side of the square in front of the fountain: one more gathering, placed before the nearer middle row in front of
        // it, and the crates of the corner's stall at the near edge, which frame the picture on the side away from the stall.
        stage.Place(width * .86f, 500, Staging.MiddleScale, SquareGatherings);
        stage.Middle(width * .26f, width, 522, SquareGatherings);
        // Unmirrored, the corner stall has its stallholder on the side of it away from the frame, which would cut her in two.
        stage.Put(stalls[3], stage.IsWide ? 120 : 44, 604, 1.4f, mirrored: false);
        stage.Place(width * (stage.IsWide ? .3f : .4f), Scene.Height - 8, Staging.MiddleScale * 1.2f, Newsstand, FlowerSeller);
        // The crossroads' own front: the fruit barrow come in from the country road, its barrow-man at the handles.
        stage.Hero(false, Scene.Height - 18, BarrowMan);
        NearSacks(stage, width - 40);
        // The roofs on the fronts' side rise over the picture's upper half, where all else is the town's scenery and the sky: a cat
        // sunning itself on the corner house and a bird on the next ridge. Nothing nearer reaches up to the eaves.
        foreach (var ((at, scale), prop) in eaves.Zip((Prop[])[SleepingCat, Songbird])) stage.Perch(prop, at.X, at.Y, scale * .9f);
    }

    // The square's gatherings that leave the handcart to the crossroads' barrow-man in front, and that bring no child's balloon up
    // over the faces of the row behind.
    private static readonly Group[] SquareGatherings = [BuskerRing, PramShopping, Music, Gossip];

    /// <summary>The barrow-man at his barrow's handles, a shopper paying him with her basket on her arm and a child at the wheel.</summary>
    private static void BarrowMan(Spot spot)
    {
        PutOr(spot, Porter, 52, -4, Person);
        spot.Put(Handcart, 10, 4);
        spot.Put(spot.OneOf(Shopper, Person), -40, 2);
        spot.Put(Child, -12, 20);
        spot.Put(spot.OneOf(Basket, BreadBasket), -58, 24, .8f);
        spot.Put(Pigeon, 40, 26, .85f);
    }

    /// <summary>Sacks of the country's grain and spice come in by the road, stood right in front where the barrow left them.</summary>
    private static void NearSacks(Stage stage, float x)
    {
        stage.PutOnce(stage.OneOfNew(SpiceSack, Sack, Barrel), x - 30, Scene.Height - 6, 1.2f);
        stage.PutOnce(stage.OneOfNew(Sack, SpiceSack, Barrel), x + 4, Scene.Height - 2, 1.25f);
    }

    /// <summary>A flower seller's stand of buckets, one up on a crate, a shopper with her bunch and a child holding another.</summary>
    private static void FlowerStand(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(FlowerBucket, Flowers), -56, -4);
        spot.Put(Flowers, -22, 6, .9f);
        spot.Put(spot.OneOf(Shopper, Person), 10, 2);
        spot.Put(Child, 38, 14);
        spot.Put(spot.OneOf(Pigeon, Cat), 60, 26, .85f);
    }

    /// <summary>
    /// Places a prop in a group, or one of the others in its place where the picture holds the one there is of it already: the
    /// market's porter comes once, and a group that would have had him keeps its person.
    /// </summary>
    private static void PutOr(Spot spot, Prop prop, float across, float nearer, params Prop[] instead)
    {
        if (spot.Put(prop, across, nearer) is null) spot.Put(spot.OneOf(instead), across, nearer);
    }

    /// <summary>A stall's crate right in front, cut by nothing, with the day's vegetables or a fruit at its true size on it.</summary>
    private static void NearCrate(Stage stage, float x)
    {
        var crate = stage.Put(Crate, x, Scene.Height - 4, 1.3f);
        if (stage.Dice.Chance()) stage.Stack(crate, CarrotCrate);
        else stage.Stack(crate, stage.Dice.OneOf<Prop>(Pineapple, Watermelon), FruitSize);
    }

    /// <summary>A family choosing fruit at a barrow, the melons and pineapples set out on the paving in front of it.</summary>
    private static void FruitBarrow(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -40, -2);
        // Where the picture's one barrow stands elsewhere, the fruit is sold from a crate.
        if (spot.Put(Handcart, 8, 4) is null) spot.Stack(Crate, Pineapple, 8, 4, FruitSize);
        spot.Put(Child, -24, 16);
        spot.Put(Watermelon, 18, 24, FruitSize);
        spot.Put(Pineapple, 34, 22, FruitSize);
    }

    /// <summary>A busker with her listeners, the hat for coins at her feet and a dog that has sat down to listen too.</summary>
    private static void BuskerRing(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), 34, -2);
        spot.Put(spot.OneOf(Busker, Shopper, Person), -16, 6);
        spot.Put(Child, 18, 16);
        spot.Put(spot.OneOf(Basket, Bucket), 0, 26, .8f);
        spot.Put(spot.OneOf(Dog, Cat, Pigeon), -44, 26);
    }

    /// <summary>Children scattering crumbs for the pigeons by a bench, the pigeons crowding round their feet.</summary>
    private static void PigeonFeeding(Spot spot)
    {
        spot.Put(Bench, 22, -6);
        spot.Put(Child, -18, 6);
        spot.Put(spot.OneOf(ChildWithHighBalloon, Child), 24, 12);
        spot.Put(Pigeon, -46, 22, .9f);
        spot.Put(Pigeon, 2, 28);
        // The third keeps out at the bench's far end, clear of the legs of a group that stands nearer.
        spot.Put(Pigeon, 64, 22, .9f);
    }

    /// <summary>A porter wheeling crates up on a handcart, the crates he has unloaded stacked beside it.</summary>
    private static void CrateCart(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, 34, -2, .95f), spot.OneOf(CarrotCrate, Pineapple, Watermelon), FruitSize);
        spot.Put(spot.OneOf(Handcart, Crate), -16, 6);
        PutOr(spot, spot.OneOf(Porter, Person), -50, 12, Person, Shopper);
        spot.Put(spot.OneOf(Sack, SpiceSack, CarrotCrate), 22, 26, .85f);
    }

    /// <summary>A mother with the pram and the day's shopping, a child holding on at her side.</summary>
    private static void PramShopping(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -12, 0);
        spot.Put(spot.OneOf(Pram, Scooter, Bicycle), 30, 8);
        spot.Put(Child, -38, 14);
        spot.Put(spot.OneOf(BreadBasket, Basket, FlowerBucket, Sack, CarrotCrate), 4, 24, .85f);
    }

    /// <summary>Goods being unloaded from a handcart for the stalls, the porter lifting down a crate.</summary>
    private static void Unloading(Spot spot)
    {
        spot.Stack(spot.Stack(Handcart, Crate, 18, 4, .85f), spot.OneOf(FruitCrate, CarrotCrate, BreadBasket), .85f);
        PutOr(spot, spot.OneOf(Porter, Person), -34, 8, Person, Shopper);
        spot.Put(spot.OneOf(Sack, Basket), -8, 26, .9f);
    }

    /// <summary>A flower seller among her buckets, a shopper choosing a bunch.</summary>
    private static void FlowerSeller(Spot spot)
    {
        spot.Stack(Crate, FlowerBucket, -30, 6);
        spot.Put(spot.OneOf(Shopper, Person), 6, 4);
        spot.Put(spot.OneOf(FlowerPot, Basket), 30, 22);
        spot.Put(spot.OneOf(Child, Dog), -12, 28, .9f);
    }

    /// <summary>The corner's board of the day's news, a reader stopped at it, and a dog that wants to go on.</summary>
    private static void Newsstand(Spot spot)
    {
        spot.Put(Chalkboard, -26, 2);
        spot.Put(spot.OneOf(Person, Shopper), 4, 8);
        spot.Put(spot.OneOf(Bicycle, Scooter), 36, 12);
        spot.Put(spot.OneOf(Dog, Pigeon), -8, 28, .9f);
    }

    private static void FruitPitch(Spot spot)
    {
        spot.Stack(Crate, Pineapple, -21, 4, FruitSize);
        spot.Put(Chalkboard, 21, 6);
        spot.Put(Watermelon, -3, 26, FruitSize);
    }

    private static void SpicePitch(Spot spot)
    {
        spot.Put(RolledRugs, -25, 9);
        spot.Stack(Stool, BirdCage, 22, 10);
        spot.Put(SpiceSack, -3, 25);
    }

    private static void Music(Spot spot)
    {
        spot.Put(spot.OneOf(Basket, Bucket, Crate), 25, 4);
        spot.Put(spot.OneOf(Busker, Person), -18, 23);
        spot.Put(spot.OneOf(Dog, Cat, Pigeon), 21, 28);
    }

    private static void FlowerPitch(Spot spot)
    {
        spot.Put(spot.OneOf(FlowerBucket, Flowers), 28, 12);
        spot.Put(Shopper, -24, 23);
        spot.Put(spot.OneOf(FlowerPot, Flowers), 10, 28);
    }

    private static void Delivery(Spot spot)
    {
        spot.Stack(spot.OneOf(Barrel, Crate), spot.OneOf(Cat, Pigeon), 22, 12);
        spot.Put(spot.OneOf(Sack, SpiceSack, Crate), -28, 6);
        spot.Put(CarrotCrate, -3, 28);
    }

    private static void Haggling(Spot spot)
    {
        spot.Stack(Crate, Pineapple, -26, 4, FruitSize);
        spot.Put(spot.OneOf(Person, Shopper), 14, 10);
        spot.Put(Watermelon, -8, 26, FruitSize);
    }

    private static void Porterage(Spot spot)
    {
        spot.Stack(spot.OneOf(Barrel, Crate), spot.OneOf(Cat, Pigeon), 26, 4);
        PutOr(spot, spot.OneOf(Porter, Person), -6, 16, Person, Shopper);
        spot.Put(spot.OneOf(Sack, SpiceSack, CarrotCrate), -30, 24);
    }

    /// <summary>
    /// The terrace's two bistro tables, a guest seated at each and turned to it, and the waiter come between them with the tray; a
    /// pigeon after the crumbs at the waiter's feet.
    /// </summary>
    private static void Terrace(Spot spot)
    {
        spot.Put(CafeGuest, -58, -2);
        spot.Stack(BistroTable, spot.OneOf(Vase, Jar, Mug), -28, 0, .55f);
        spot.Put(Waiter, 0, -10);
        spot.Stack(BistroTable, spot.OneOf(Mug, Lantern, Jar), 28, 2, .55f);
        spot.Put(CafeGuest, 58, 0);
        spot.Put(Pigeon, 4, 24, .85f);
    }

    /// <summary>A guest seated at a table for two, a friend come to join her with the shopping and a pet under the table.</summary>
    private static void TableForTwo(Spot spot)
    {
        spot.Put(CafeGuest, -36, -2);
        spot.Stack(BistroTable, spot.OneOf(Mug, Jar, Vase), -2, 0, .6f);
        spot.Put(spot.OneOf(Shopper, Child), 34, 6);
        spot.Put(spot.OneOf(Cat, Dog, Pigeon), 8, 22, .85f);
    }

    /// <summary>Guests at the counter's end with their cups, one on a stool, a child waiting for an ice cream and the café's cat.</summary>
    private static void AtTheCounter(Spot spot)
    {
        spot.Stack(Stool, spot.OneOf(Mug, Jar), -36, -4, .8f);
        spot.Put(spot.OneOf(Shopper, Person), -10, 0);
        spot.Put(Child, 22, 8);
        spot.Put(spot.OneOf(Cat, Pigeon, Dog), 46, 20, .85f);
    }

    /// <summary>Regulars leaning on the barrel they drink at, a dog under it.</summary>
    private static void BarrelTable(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Bottle, Mug, Lantern), 0, 0, .85f);
        PutOr(spot, spot.OneOf(Porter, Person), -32, 4, Person, Shopper);
        spot.Put(spot.OneOf(Shopper, Person), 32, 6);
        spot.Put(spot.OneOf(Dog, Cat, Songbird), 10, 22, .85f);
    }

    private static void Family(Spot spot)
    {
        spot.Put(Person, -20, 8);
        spot.Put(spot.OneOf(Pram, Scooter, Bench), 24, 12);
        spot.Put(Child, 2, 24);
    }

    /// <summary>The sweeper's broom standing in its bucket, and the pigeons pecking at what fell from the stall.</summary>
    private static void Sweepings(Spot spot)
    {
        spot.Put(Broom, -10, -2);
        spot.Put(Bucket, -10, 0);
        spot.Put(Pigeon, 24, 4);
        spot.Put(Pigeon, -44, 8, .9f);
    }

    /// <summary>Shoppers stopped at a stall's end to talk, their baskets full, and a child holding on to the crate of fruit.</summary>
    private static void StallEnd(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(Pineapple, Watermelon, FruitCrate), 30, 0, FruitSize);
        spot.Put(spot.OneOf(Shopper, Person), -4, 4);
        PutOr(spot, spot.OneOf(Person, Porter), -40, 10, Person, Shopper);
        spot.Put(Child, 22, 18);
        spot.Put(Basket, -22, 26, .85f);
    }

    /// <summary>
    /// A grown-up and a child on the park's lawn with their basket set down on the grass between them, not on the pavement's edge, where
    /// it would sit on the handlebars of the road's vehicle below as that vehicle's own basket.
    /// </summary>
    private static void OnTheLawn(Spot spot)
    {
        spot.Put(Shopper, -20, 4);
        spot.Put(Basket, 4, 8, .8f);
        spot.Put(Child, 34, 10);
    }

    private static void Queue(Spot spot)
    {
        spot.Put(Shopper, -20, 4);
        spot.Put(Basket, 4, 22, .8f);
        spot.Put(Child, 34, 10);
    }

    private static void Tasting(Spot spot)
    {
        spot.Stack(CafeTable, BreadBasket, -8, 6, .8f);
        spot.Put(spot.OneOf(Person, Shopper), 32, 8);
        spot.Put(Mouse, -40, 22);
    }

    private static void Gossip(Spot spot)
    {
        spot.Put(Person, -18, 6);
        spot.Put(Scooter, 22, 14);
        // The pigeon keeps to the group's own ground at the talker's side: in front of the scooter, in a queue at the back, its feet
        // would come down on the heads of the row in front.
        spot.Put(Pigeon, -40, 4);
    }

    private static void Weighing(Spot spot)
    {
        spot.Stack(Sack, spot.OneOf(SpiceSack, FlowerBucket, Pineapple), -22, 8, FruitSize);
        PutOr(spot, spot.OneOf(Porter, Person), 12, 4, Person, Shopper);
        // The pigeon keeps to the group's own ground at the porter's side: a step nearer, and in a queue at the back its feet would
        // come down on the heads of the row in front.
        spot.Put(Pigeon, 40, 4);
    }
}
