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
using static Zorvan.Art.Pictures.Farm.FarmAnimals;
using static Zorvan.Art.Pictures.Farm.FarmProps;
using static Zorvan.Art.Pictures.Funfair.FunfairProps;
using static Zorvan.Art.Pictures.Garden.GardenProps;

namespace Zorvan.Art.Pictures.Farm;

/// <summary>A farm and its fields.</summary>
internal static class FarmLayouts
{
    public static readonly Theme Theme = new("Farm", Mood.Daylight, Farmyard, Harvest, Orchard, Paddock, DuckPond, Hayfield);

    private static readonly SKColor Mud = Rgb(0xd6a264);
    private static readonly Group[] Yard = [RoosterOnHay, Dairy, PumpkinHeap, PetLamb];
    private static readonly Group[] Pens = [Sty, Coop];
    private static readonly Group[] Herd = [Grazing, Sheepfold, Gaggle];

    /// <summary>
    /// The yard in front of the barn: the mill and a flock far off, the barn and its silo towering on one side, horses and cattle at
    /// the rail fence, the pens behind the yard, the hens crowding round a child with the grain and the churns by the dairy door
    /// across the mud, the tractor by the barn door, one chore right in front and sunflowers and long grass cut by the near edges.
    /// </summary>
    private static void Farmyard(Stage stage)
    {
        if (stage.IsWide)
        {
            WideFarmyard(stage);
            return;
        }

        var width = stage.Width;
        Fields(stage, 216);
        stage.Haze = .16f;
        stage.Put(Windmill, width - 66, 250, .72f);
        stage.Flock(Sheep, 4, width - 150, 262, .46f);
        stage.Haze = 0;
        stage.Put(Tree, 18, 292, 2);
        stage.Put(Silo, 248, 318, 1.3f);
        stage.Put(Barn, 126, 336, 1.62f);
        stage.Put(Horse, width - 62, 338, .88f, mirrored: true);
        stage.Flock(Sheep, 2, width - 160, 352, .8f);
        stage.RailFence(280, width + 20, 364, 32);
        stage.Earth($"M70 336H190C220 390 {width * .7f} 380 {width + 20} 404V612H-20V470Q60 420 70 336Z", Mud);
        stage.Put(Haystack, 30, 372, 1.1f);
        stage.Back(236, width, 410, [.. Pens, Watering, RoosterOnHay]);
        stage.Put(Tractor, 112, 460, 1.45f);
        // The yard's own knots across the mud: the hens crowding round a child with the grain, and the dairy's churns by the barn.
        stage.Place(246, 446, Staging.MiddleScale * 1.05f, Scattering);
        stage.Place(392, 474, Staging.MiddleScale, Dairy);
        // The hens fed on the open mud between the tractor and the near knots, so that the yard is worked across, not left bare. They
        // stand farther off than the knot in front of them, so they come first and none of them hides a face there.
        stage.Place(170, 504, Staging.MiddleScale, [Feeding, SackPile]);
        // The pet lamb's knot stands clear of the milking's cow, with the child's grain nearer than the ewe, so that the goose, the
        // child, the ewe and the cow don't run into one knot across each other's faces.
        stage.Place(196, 548, Staging.MiddleScale * 1.15f, [PetLamb, PumpkinHeap, Picking]);
        stage.Hero(onLeft: false, Scene.Height - 18, Milking, HayRest);
        stage.Place(96, Scene.Height - 30, Staging.HeroScale * .84f, [Sty, PumpkinHeap, Picking, PetLamb]);
        // The sunflowers stand in the very corner, clear of the child at the milking.
        stage.Clump(width - 14, 620, 20, 1.55f, Sunflower);
        stage.Fringe(Leaf);
    }

    /// <summary>
    /// The wide yard seen from nearer than the upright one: the barn and silo larger at the left, cut by the frame, with the tractor at
    /// the barn door; the mare and foal and the ewes at the rail beyond; across the mud three knots that touch, the hens round the
    /// grain, the crop going onto the barrow and the dairy's churns; the milking right in front at the right, the pig sty at the near
    /// left beside the yard's railing, and sunflowers and leaves at the corners.
    /// </summary>
    private static void WideFarmyard(Stage stage)
    {
        var width = stage.Width;
        Fields(stage, 216);
        stage.Haze = .16f;
        stage.Put(Windmill, width - 80, 252, .78f);
        stage.Flock(Sheep, 3, width - 190, 264, .5f);
        Farmhouse(stage, width * .5f, 276, .8f);
        stage.Haze = 0;
        stage.Put(Tree, 10, 300, 2.3f);
        stage.Put(Silo, 280, 330, 1.55f);
        stage.Put(Barn, 130, 358, 1.95f);
        // The goat and a pair of sheep graze the open paddock between the farmhouse and the barn, which would otherwise lie empty.
        stage.Place(width * .42f, 352, Staging.BackScale * 1.1f, Grazing);
        stage.Place(width * .6f, 362, .95f, EwesAtTheTrough);
        // The mare and foal stand a step short of the dairy, so that the cat up on its barrel is in front of the fence and not of the foal.
        stage.Place(width * .76f, 366, .95f, MareAndFoal);
        stage.RailFence(330, width + 20, 380, 34);
        stage.Earth($"M60 356H230C260 404 {width * .7f} 396 {width + 20} 416V612H-20V480Q50 430 60 356Z", Mud);
        stage.Put(Tractor, 330, 470, 1.6f);
        // The hens fed at the barn door, where the yard under the barn would otherwise lie bare.
        stage.Place(150, 452, Staging.MiddleScale * 1.4f, Feeding);
        stage.Place(width * .5f, 474, Staging.MiddleScale * 1.45f, Scattering);
        stage.Place(width * .7f, 480, Staging.MiddleScale * 1.45f, Loading);
        stage.Place(width * .91f, 466, Staging.MiddleScale * 1.35f, Dairy);
        stage.Place(width * .76f, Scene.Height - 10, Staging.HeroScale * 1.3f, DairymaidMilking);
        stage.Place(250, Scene.Height - 18, Staging.HeroScale * 1.15f, Sty);
        // The crop in front stands midway between the sty and the milking, so that the mud between them is not left bare.
        stage.Place(width * .5f, Scene.Height - 24, Staging.MiddleScale * 1.55f, [PumpkinHeap, Picking]);
        stage.Clump(width - 30, 620, 40, 1.7f, Sunflower);
        stage.Railing(onLeft: true, 150);
        stage.Fringe(Leaf);
    }

    /// <summary>
    /// The corn being cut and carted to the mill: the village church and its cottages far off, the standing corn along the far side of
    /// the field with poppies at its edge, the binder cutting into it behind the tractor and the stooks of sheaves it leaves in rows on
    /// the stubble, the windmill close by at one side, cut by the edge, with grain at its door, the horse and cart being loaded with
    /// sheaves across the middle, the harvesters' lunch in the shade of a tree at the field's edge, a barrow being loaded right in
    /// front, and poppies and leaves at the near corners.
    /// </summary>
    private static void Harvest(Stage stage)
    {
        if (stage.IsWide)
        {
            WideHarvest(stage);
            return;
        }

        var (width, dice) = (stage.Width, stage.Dice);
        var millOnLeft = dice.Chance();
        var sides = new Sides(width, millOnLeft);
        const float horizon = 206;

        HarvestFarSide(stage, sides, horizon, cottage: .88f, house: .62f);

        // The binder works along the edge of the standing corn, the tractor ahead of it, and the stooks stand in the stubble behind.
        var cutting = sides.Across(.5f);
        stage.Put(Binder, cutting - 46, 334, .95f, mirrored: false);
        stage.Perch(Tractor, cutting + 50, 334, .95f, mirrored: false);
        stage.Line(sides.Across(.3f), sides.Across(1), 364, 74, .78f, Stook);
        var mill = sides.Across(.1f);
        stage.Put(Windmill, mill, 424, 2.3f);
        stage.Perch(Songbird, mill + (millOnLeft ? 8 : -8), 154, 1.1f, mirrored: !millOnLeft);
        stage.Perch(Camp.ForestAnimals.Owl, mill, 340, 1.15f);

        // The cart comes across the stubble to the mill, the horse in front, and a hand pitches the sheaves up to it.
        var load = sides.Across(.6f);
        stage.Stock(stage.Put(Trailer, load - 58, 418, 1.3f, mirrored: false), .62f, Stook, Stook, FeedSack);
        stage.Put(DraughtHorse, load + 52, 420, 1.05f, mirrored: false);
        stage.Place(load - 134, 440, Staging.MiddleScale * .95f, SheavesUp);
        stage.Place(sides.Across(.16f), 446, Staging.MiddleScale, [AtTheMillDoor]);

        // Lunch in the shade of the tree at the field's edge, and the crop gathered in knots across the stubble.
        stage.Put(Tree, sides.Across(1.01f), 468, 2.1f);
        stage.Place(sides.Across(.84f), 474, Staging.MiddleScale * 1.1f, LunchInTheShade);
        stage.Place(sides.Across(.46f), 498, Staging.MiddleScale * 1.05f, [RoundTheBasket, Break, SackPile]);
        stage.Hero(!millOnLeft, Scene.Height - 18, Loading);
        stage.Place(sides.Across(.22f), Scene.Height - 36, Staging.MiddleScale * 1.25f, [PumpkinHeap, Gleaners]);
        stage.Clump(sides.Across(1), 626, 44, 1.5f, Poppies, Maize);
        stage.Fringe(Leaf);
        stage.Thicket(sides.Across(-.01f), .9f);
    }

    /// <summary>
    /// The harvest's far side: the fields to the horizon, and the village across them, its church and cottages among the trees, so
    /// that the cornfield is not the yard's far side; then the wheat and the standing corn.
    /// </summary>
    private static void HarvestFarSide(Stage stage, Sides sides, float horizon, float cottage, float house, Action? beyond = null)
    {
        Fields(stage, horizon);
        stage.Haze = .16f;
        stage.Clump(sides.Across(.5f), 244, 40, .6f, Tree, Cypress);
        stage.Put(Station.Countryside.Church, sides.Across(.74f), 252, .44f);
        stage.Put(Garden.GardenFeatures.Cottage, sides.Across(cottage), 252, .42f);
        stage.Put(House, sides.Across(house), 254, .4f);
        beyond?.Invoke();
        stage.Haze = 0;
        Wheat(stage, 254);
        StandingCorn(stage, 254, 314);
    }

    /// <summary>
    /// The wide harvest seen from nearer than the upright one: the village and the farmhouse far off, the binder in the standing corn
    /// and the stooks in knots behind it, the windmill larger and cut by the side, the cart being loaded across the middle with the
    /// sheaves pitched up to it, lunch at the mill's foot, the barrow loaded right in front under the tree at the other side and the
    /// gleaners between them.
    /// </summary>
    private static void WideHarvest(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var millOnLeft = dice.Chance();
        var sides = new Sides(width, millOnLeft);
        const float horizon = 206;

        HarvestFarSide(stage, sides, horizon, cottage: .86f, house: .64f, () => Farmhouse(stage, sides.Across(.34f), 252, .5f));

        var cutting = sides.Across(.5f);
        stage.Put(Binder, cutting - 56, 338, 1.1f, mirrored: false);
        stage.Perch(Tractor, cutting + 60, 338, 1.1f, mirrored: false);
        StookKnots(stage, sides, 368);
        var mill = sides.Across(.07f);
        stage.Put(Windmill, mill, 452, 2.7f);
        stage.Perch(Songbird, mill + (millOnLeft ? 8 : -8), 124, 1.2f, mirrored: !millOnLeft);

        // The cart across the middle, larger than on the upright page, with the sheaves pitched up from beside it.
        var load = sides.Across(.5f);
        stage.Stock(stage.Put(Trailer, load - 70, 436, 1.6f, mirrored: false), .76f, Stook, Stook, FeedSack);
        // The horse is in harness, its shafts along its flank back to the cart, so that the cart's tongue doesn't end at its rump.
        stage.Put(DraughtHorse, load + 66, 438, 1.3f, mirrored: false);
        stage.Place(sides.Across(.68f), 466, Staging.MiddleScale * 1.3f, SheavesUp);
        stage.Put(Tree, sides.Across(1.02f), 492, 2.5f);
        // Grain set down at the mill door, against the mill's foot.
        stage.Place(sides.Across(.2f), 468, Staging.MiddleScale * 1.3f, AtTheMillDoor);
        // Lunch at the mill's foot on one side and the barrow loaded under the tree on the other, both right in front, with the
        // gleaners between them: the front of the page holds two knots that face each other, not a line of people and open stubble
        // before the mill.
        stage.Place(sides.Across(.26f), Scene.Height - 40, Staging.MiddleScale * 1.75f, LunchInTheShade);
        stage.Place(sides.Across(.78f), Scene.Height - 10, Staging.HeroScale * 1.3f, Loading);
        stage.Place(sides.Across(.52f), Scene.Height - 30, Staging.MiddleScale * 1.5f, [Gleaners, PumpkinHeap]);
        stage.Clump(sides.Across(1), 626, 48, 1.7f, Poppies, Maize);
        stage.Fringe(Leaf);
        stage.Thicket(sides.Across(-.01f), .9f);
        // The stubble between the tree and the cart, left thin by the binder's rows, holds a knot of stooks the hands set up there,
        // with a rabbit or a hedgehog nosing round them. It comes last, to leave the rest of the field as it was.
        stage.Place(sides.Across(.88f), 408, Staging.MiddleScale * 1.05f, StooksByTheTree);
    }

    /// <summary>Three stooks leaning together on the stubble, a rabbit or a hedgehog nosing round them.</summary>
    private static void StooksByTheTree(Spot spot)
    {
        spot.Put(Stook, -16, 0);
        spot.Put(Stook, 10, -6, .92f);
        spot.Put(Stook, 28, 6, .96f);
        spot.Put(spot.OneOf(Rabbit, Hedgehog), -44, 14, .8f);
    }

    /// <summary>
    /// The stooks left behind the binder in knots of two and three leaning together, as the hands set them up, not in a ruled row.
    /// </summary>
    private static void StookKnots(Stage stage, Sides sides, float y)
    {
        foreach (var (at, count) in ((float, int)[])[(.34f, 3), (.55f, 2), (.74f, 3), (.93f, 2)])
        {
            var x = sides.Across(at);
            for (var i = 0; i < count; i++)
                stage.Perch(Stook, stage.Dice.Around(x + (i - (count - 1) / 2f) * 24, 2), y - (i % 2) * 6 + stage.Dice.Around(0, 2),
                    stage.Dice.Around(.78f, .03f));
        }
    }

    /// <summary>The corn still standing at the far side of the field, its cut front edge ragged, poppies come up along it.</summary>
    private static void StandingCorn(Stage stage, float top, float edge) => stage.Paint(pen =>
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var front = FormattableString.Invariant($"M-10 {top}H{width + 10}V{edge}");
        for (var x = width + 10f; x > -10; x -= 12) front += FormattableString.Invariant($"L{x - 6} {edge + dice.Between(-5, 3)}");
        pen.Gradient(front + FormattableString.Invariant($"V{top}Z"), Gold.Lighter(.1f), Gold.Darker(.08f));
        pen.Fill($"M-10 {edge - 2}H{width + 10}v10H-10Z", Cocoa.Faded(.16f), blur: 3);
        for (var x = 0f; x < width; x += 5)
        {
            var y = dice.Between(top + 6, edge);
            pen.Line(Path("M0 0v-9M-2-9l2 3l2-3M-2-5l2 3l2-3").At(x, y, 6, .6f + (y - top) / 90), dice.Chance() ? Wood.Faded(.6f) : Cream.Faded(.7f), 1);
        }
        for (var x = -4f; x < width + 4; x += 3.4f)
        {
            var (foot, lean) = (edge + dice.Between(-3, 4), dice.Between(-2, 2));
            pen.Line($"M{x} {foot}l{lean} -20", dice.Chance() ? Wood.Darker(.05f).Faded(.7f) : Gold.Darker(.15f), 1.3f);
            pen.Shape(Oval(x + lean, foot - 22, 1.8f, 4.4f), dice.Chance() ? Straw : Gold.Lighter(.15f), outlined: false);
        }
        for (var x = dice.Between(0, 20); x < width; x += dice.Between(14, 40))
            pen.At(x, edge + dice.Between(-2, 6), () => Blossom(pen, Red.Lighter(.05f)), scale: .7f);
    });

    /// <summary>A hand pitching sheaves up onto the cart, a stook still to go beside and a child bringing the next sheaf.</summary>
    private static void SheavesUp(Spot spot)
    {
        spot.Put(Stook, 36, 0);
        Hand(spot, 0, 6);
        spot.Put(GrainChild, -34, 14, .95f);
        spot.Put(Basket, 10, 24, .85f);
        spot.Put(spot.OneOf(Hen, Goose), 56, 24, .85f);
    }

    /// <summary>
    /// The harvesters' lunch on a cloth in the shade: one sitting by the hamper, another pouring a drink, a child kneeling up for a
    /// share at the cloth's end and the dog waiting for crumbs. The child kneels at the end, beside the one sitting, not between
    /// the two behind the seated legs, which crossed its body and made the four one heap.
    /// </summary>
    private static void LunchInTheShade(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 4, 70, 26, 11), Ink.Faded(.12f));
            pen.Shape("M-62-22L48-26L66 8L-50 14Z", White, () => pen.Gingham(-70, -36, 144, 56, 8, Red));
        });
        spot.Put(Funfair.FunfairProps.Hamper, 2, -14, .85f);
        spot.Put(Funfair.FunfairProps.Pourer, -40, -2);
        spot.Put(Funfair.FunfairProps.Picnicker, 40, -4, .95f);
        spot.Put(Funfair.FunfairProps.KneelingChild, 76, 8, .95f);
        spot.Put(Mug, -12, 8, .45f);
        spot.Put(spot.OneOf(Dog, Cat), 52, 26, .8f);
    }

    /// <summary>
    /// Apple picking under the trees: the farmhouse behind the old orchard wall in the far band over a row of fruit trees along the
    /// hedge, the cows and the ewes at the rail with their hay and trough, laden trees cut by both sides with the pickers' knots under
    /// them, the horse and its cart being loaded in the middle, the day's crop right in front, the tail of a cart heaped with crates
    /// cut by the other near corner, windfalls in the long grass and an apple bough over it all.
    /// </summary>
    private static void Orchard(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 214;

        Fields(stage, horizon);
        stage.Haze = .16f;
        Farmhouse(stage, sides.Across(.5f), 266, .62f);
        stage.Put(Garden.GardenFeatures.Cottage, sides.Across(.16f), 268, .44f);
        stage.Haze = .1f;
        OrchardWall(stage, 286);
        stage.Haze = .06f;
        stage.Line(width * .04f, width, 300, stage.IsWide ? 120 : 104, .85f, FruitTree);
        stage.Haze = 0;

        // The stock in the paddock beyond the rail, come up to it for the pickers' leavings, each beast with its own knot round it.
        stage.Place(sides.Across(.3f), 320, .8f, CowsAtTheHay);
        stage.Place(sides.Across(.72f), 320, 1.05f, EwesAtTheTrough);
        stage.RailFence(-10, width + 10, 322, 26);
        stage.Perch(Rooster, sides.Across(.52f), 300, .95f, mirrored: heroOnLeft);
        stage.Perch(stage.OneOfNew(Cat, Squirrel), sides.Across(.84f), 300, .9f, mirrored: !heroOnLeft);

        // Nearer trees at both sides, cut by the edges, with knots of pickers and animals under their boughs.
        stage.Put(FruitTree, sides.Across(.03f), 392, 2.1f);
        stage.Put(FruitTree, sides.Across(.98f), 384, 1.9f);
        if (stage.IsWide) stage.Put(FruitTree, sides.Across(.5f), 372, 1.4f);
        // Two knots under the far boughs, not a row dealt evenly from edge to edge: the hives or the coop behind the cart, and the
        // scarecrow over its pumpkins or the windfalls under the other near tree.
        stage.Place(sides.Across(.46f), 398, Staging.BackScale, [Hives, Coop]);
        stage.Place(sides.Across(.86f), 404, Staging.BackScale * 1.04f, [CropGuard, Windfalls]);
        stage.Place(sides.Across(.66f), 440, Staging.MiddleScale * 1.05f, AppleCart);
        // The ladder stands in under the near tree's boughs, its foot toward the edge, so that the picker on it reaches into the fruit
        // and the knot at its foot opens toward the orchard.
        LadderPicking(new Spot(stage, sides.Across(.13f), 448, Staging.MiddleScale, mirrored: !heroOnLeft));
        Windfallen(stage, 470);
        // Two knots across the grass at two depths, not a picker beside every prop in one line from edge to edge: the pig rooting in
        // the windfalls a step out from the ladder's knot, and the pickers at their barrels or crates nearer, between it and the cart.
        stage.Place(sides.Across(.38f), 474, Staging.MiddleScale * .92f, [Rooting, Gaggle]);
        stage.Place(sides.Across(.62f), 512, Staging.MiddleScale, [Pressing, CrateStack]);
        stage.Hero(heroOnLeft, Scene.Height - 24, AppleHarvest);

        // The cart at the other near corner, its tail cut by the frame and its bed stacked with the day's crates.
        var cart = stage.Put(CartTail, heroOnLeft ? width - 70 : 70, 540, 1.2f, mirrored: heroOnLeft);
        stage.Stock(cart, 1.4f, FruitCrate, Basket, Pumpkin, FeedSack, Crate, Bucket);
        stage.PutOnce(Hedgehog, sides.Across(.56f), 604, 1.2f);
        stage.Fringe(Leaf);
        stage.Bough(onRight: heroOnLeft);
    }

    /// <summary>The old brick wall round the orchard, its coping in a pale stone, across the far side behind the first trees.</summary>
    private static void OrchardWall(Stage stage, float foot) => stage.Paint(pen =>
    {
        var (width, brick) = (stage.Width, Brick.Lighter(.22f));
        pen.Box(-10, foot - 20, width + 20, 20, brick, 0,
            () => pen.Masonry(new SKRect(-10, foot - 20, width + 10, foot), 5, brick.Darker(.08f), stage.Dice));
        pen.Box(-10, foot - 24, width + 20, 5, Cream, 2);
        for (var pier = 40f; pier < width; pier += 160) pen.Box(pier, foot - 28, 14, 28, brick.Darker(.06f), 2);
    });

    /// <summary>Apples fallen in the long grass, and tufts of clover between them.</summary>
    private static void Windfallen(Stage stage, float top) => stage.Paint(pen =>
    {
        var dice = stage.Dice;
        for (var i = 0; i < stage.Width / 9; i++)
        {
            var (x, y) = (dice.Between(0, stage.Width), dice.Between(top, Scene.Height - 4));
            if (dice.Chance(.4f)) pen.At(x, y, () => Fruit(pen, dice.OneOf(Red, Gold, Lime), 2.6f + (y - top) / 60));
            else pen.Line($"M{x - 4} {y}q4-7 8 0M{x} {y}v-6", Leaf.Darker(.25f), 1.4f);
        }
    });

    /// <summary>
    /// The tail of a farm cart right in front of the viewer, cut by the frame: its bed with raised sides, a great spoked wheel and the
    /// tailboard let down, round the origin.
    /// </summary>
    [Prop(Fixed = true, Top = 0, TopWidth = 200)]
    private static void CartTail(Pen pen, Look look)
    {
        var (wood, wheel) = (look.Colour("paint", [Wood, Rgb(0x4f86b8), Rgb(0x5c9a5a), Rgb(0xc4503f)]), Wood.Darker(.34f));
        pen.Fill(Figures.Oval(0, 70, 126, 28), Ink.Faded(.24f), blur: 10);
        pen.Tube("M96 30L150 150", Wood.Darker(.2f), 10);
        pen.Box(-124, -4, 248, 40, wood, 4, () =>
        {
            pen.Boards(-124, -4, 248, 40, 22, wood);
            pen.Line("M-120 10H120M-120 24H120", wood.Darker(.3f), 1.4f);
        });
        pen.Box(-128, -10, 256, 10, wood.Lighter(.25f), 3);
        foreach (var post in (float[])[-118, -20, 80]) pen.Box(post, -10, 10, 46, wood.Darker(.18f), 2);
        pen.At(-42, 50, () =>
        {
            pen.Ball(0, 0, 50, wheel);
            pen.Ball(0, 0, 42, wood.Lighter(.1f).Faded(0));
            pen.Oval(0, 0, 43, 43, Grass.Darker(.15f));
            for (var spoke = 0; spoke < 12; spoke++) pen.Tube($"M0 0L{Polar(43, spoke * 30).X} {Polar(43, spoke * 30).Y}", wheel, 4.4f);
            pen.Ball(0, 0, 11, wheel.Lighter(.2f));
            pen.Ball(0, 0, 4, Iron);
        });
    }

    /// <summary>The cows at the rail with a bale pulled down for them, a hen after the seeds and the churn waiting to be filled.</summary>
    private static void CowsAtTheHay(Spot spot)
    {
        spot.Put(Cow, 0, 0);
        spot.Put(HayBale, -44, 8, .9f);
        spot.Put(spot.OneOf(MilkChurn, Bucket), 38, 12, .85f);
        spot.Put(Hen, -18, 22, .85f);
    }

    /// <summary>The ewes and their lamb at the trough along the rail, a rabbit in the grass by them.</summary>
    private static void EwesAtTheTrough(Spot spot)
    {
        spot.Put(Trough, 10, 0, 1.05f);
        spot.Put(Sheep, -40, 4, 1.3f);
        spot.Put(Sheep, 48, 8, 1.15f);
        spot.Put(Sheep, 6, 22, .8f);
        spot.Put(spot.OneOf(Rabbit, Goose), -72, 22, .85f);
    }

    /// <summary>The orchard's hives in the grass under the blossom, the bees about them and a hedgehog in the clover.</summary>
    private static void Hives(Spot spot)
    {
        spot.Put(Beehive, -20, 0, 1.1f);
        spot.Put(HiveBox, 16, 6);
        spot.Put(Bee, 0, -40);
        spot.Put(spot.OneOf(Hedgehog, Rabbit), 40, 20, .9f);
        spot.Put(Flowers, -44, 18, .8f);
    }

    /// <summary>
    /// An apple picker in the orchard, in a straw hat, a cap or bareheaded: with a basket of the crop on the arm, an apple held up to
    /// look it over, or a pail of windfalls. One picker of the orchard at most wears the white apron, which the eye takes for the
    /// whole outfit: two in it read as one picker drawn twice.
    /// </summary>
    [Prop(Size = People.Adult, Facing = true, Character = true)]
    private static void Picker(Pen pen, Look look)
    {
        // The clothes are dealt from the pickers' own pack before the figure is dressed: dealt from the pack that every other person
        // of the picture draws from too, two of the orchard's four or five pickers often came out in one colour, and in one hat and
        // one coat a picker reads as another drawn twice, whatever each of them holds.
        look.Colour("clothes", PickersPack);
        Folk(pen, look, new Outfit(look.Choice("hat", 3) switch { 0 => SunHat, 1 => Cap, _ => null },
            look.Choice("holds", 3) switch { 0 => PickedApples, 1 => HeldApple, _ => PailOfWindfalls }, look.HasOnce("picker's apron"),
            look.Has("scarf")));
    }

    /// <summary>
    /// The colours <see cref="Folk"/> dresses people in, in another order so that the dealer keeps a pack of them apart: what it deals
    /// is the place in the palette, and the picker wears the colour at that place of <see cref="Bright"/>.
    /// </summary>
    private static readonly SKColor[] PickersPack = [.. Enumerable.Reverse(Bright)];

    private static void HeldApple(Pen pen, Look look) => Fruit(pen, look.Colour("apple", [Red, Gold, Lime]), 6.2f);

    private static void PailOfWindfalls(Pen pen, Look look)
    {
        pen.Line("M-9 6Q0-8 9 6", Iron, 1.4f);
        Heap(pen, 0, 8, 3, 3.8f, look.Colour("apples", [Red, Gold, Lime]));
        pen.Box(-9, 8, 18, 15, look.Colour("pail", [Blue, Red, Lime]), 3);
    }

    /// <summary>A child of the orchard, holding up an apple.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    internal static void AppleChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) => Fruit(pen, look.SlightColour("apple", [Red, Gold, Lime]), 5.4f)));

    private static void PickedApples(Pen pen, Look look)
    {
        pen.Line("M-8 8Q0-8 8 8", Cocoa, 1.6f);
        Heap(pen, 0, 6, 3, 4.2f, look.Colour("apples", [Red, Gold, Lime]));
        pen.At(0, 20, () => Wicker(pen, 11, 13));
    }

    /// <summary>The farmer, or one of the pickers once the farmer is in the picture.</summary>
    private static Item? OrchardHand(Spot spot, float across, float nearer, float size = 1) =>
        spot.Put(Farmer, across, nearer, size) ?? spot.Put(Picker, across, nearer, size);

    /// <summary>The horse waiting in the shafts while a picker lifts the crates onto its cart, a basket on top and the dog at its wheel.</summary>
    private static void AppleCart(Spot spot)
    {
        spot.Put(Horse, 40, 0, .95f);
        spot.Stack(spot.Stack(Trailer, Crate, -50, 4, .95f), spot.OneOf(Basket, FruitCrate), .85f);
        OrchardHand(spot, -86, 14, .95f);
        // The dog keeps to the hand's heel, and the basket stands where the pickers' barrels come up below the cart: standing there,
        // the dog's feet fell on a barrel's lid and it read as a dog up on the barrel.
        spot.Put(spot.OneOf(Dog, Goose), -72, 30, .8f);
        spot.Put(Basket, -30, 26, .8f);
    }

    /// <summary>A pig rooting in the windfalls beside a sack the pickers have set down, the hens and chicks after its leavings.</summary>
    private static void Rooting(Spot spot)
    {
        spot.Put(spot.OneOf(FeedSack, Basket, Pumpkin), 30, 2);
        spot.Put(Pig, -12, 14);
        spot.Put(Hen, 52, 22, .9f);
        spot.Put(Chicks, -52, 26, .9f);
    }

    /// <summary>
    /// A picker on a stepladder in a laden tree, which stands toward the group's left, a crate filling at its foot and a child
    /// holding up an apple from the crate.
    /// </summary>
    private static void LadderPicking(Spot spot)
    {
        var ladder = spot.Put(Stepladder, -14, 0);
        if (spot.Stack(ladder, Farmer) is null) spot.Stack(ladder, Picker);
        // The picked fruit goes down the ladder into a barrow at its foot: the hero's and the pickers' crates already stand about, and
        // one more crate by itself reads as the same crate copied across the grass.
        spot.Stack(Wheelbarrow, Basket, 26, 10, .8f);
        spot.Put(AppleChild, 58, 8, .95f);
        spot.Put(Goose, 24, 28, .85f);
    }

    /// <summary>Apples going into the barrels for cider, a picker with a bucket and the cat keeping watch on the lid.</summary>
    private static void Pressing(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, Hen), -18, 2);
        spot.Put(Barrel, 12, 8, .9f);
        OrchardHand(spot, 40, 10, .95f);
        spot.Put(Bucket, -4, 26, .8f);
        spot.Put(Pumpkin, -44, 24, .8f);
    }

    /// <summary>
    /// Full crates stacked on the grass, a picker setting the last one on top and a child come to look, the dog asleep against them.
    /// </summary>
    private static void CrateStack(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -14, 2), spot.OneOf(FruitCrate, Pumpkin, Basket), .9f);
        OrchardHand(spot, -38, 6, .95f);
        spot.Put(AppleChild, 24, 12, .9f);
        spot.Put(spot.OneOf(Dog, Hedgehog), -8, 28, .8f);
    }

    /// <summary>
    /// A pony paddock seen from inside its gate: the woods and the ponies' shelter far off, the herd along the far rails, a jump of
    /// striped poles in the grass, the sheep brought in by the dog to the trough and the ewes round the hay rack, an old shade tree
    /// close by at one side, cut by the edge, with beasts resting under it, the mare and her foal being groomed right in front,
    /// children at the gate, and the gate's rails and sunflowers framing the near corners.
    /// </summary>
    private static void Paddock(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 222;

        Fields(stage, horizon);
        stage.Haze = .16f;
        // The woods beyond the paddock, and the ponies' shelter at their edge.
        stage.Clump(sides.Across(.3f), 258, 70, .9f, Tree, Cypress, Tree, Tree);
        stage.Clump(sides.Across(.74f), 256, 60, .85f, Tree, Tree, Cypress);
        stage.Put(Garden.GardenFeatures.Shed, sides.Across(.52f), 266, .6f);
        stage.Put(Trailer, sides.Across(.64f), 272, .5f, mirrored: heroOnLeft);
        stage.Put(HayBale, sides.Across(.42f), 272, .6f);
        if (stage.IsWide) stage.Put(House, sides.Across(.6f), 262, .5f);
        stage.Haze = .06f;
        // The paddock's far rail stops short at a gatepost on the hero's side, and the tractor comes in through the open end.
        var (railEnd, farEdge) = (sides.Across(.4f), sides.Across(1.02f));
        stage.RailFence(Math.Min(railEnd, farEdge), Math.Max(railEnd, farEdge), 290, 22);
        stage.Paint(pen => pen.Box(railEnd - 4, 260, 8, 32, Wood.Darker(.15f), 2));
        stage.Put(Tractor, sides.Across(.12f), 300, .62f, mirrored: heroOnLeft);
        stage.Back(sides.Across(.2f), sides.Across(.7f), 306, Herd);
        stage.Haze = 0;
        stage.Put(Haystack, sides.Across(.06f), 338, .9f);
        Jump(stage, sides.Across(.56f), 350, stage.IsWide ? 1 : .82f);
        stage.Put(Tree, sides.Across(.99f), 500, 3.4f);
        stage.Perch(Songbird, sides.Across(.84f), 298, 1.1f, mirrored: heroOnLeft);
        stage.Perch(Squirrel, sides.Across(.93f), 262, 1.05f, mirrored: heroOnLeft);

        // The herd gathered in the middle of the paddock: the mare and her foal at the trough, and the chores and beasts round them.
        stage.Place(sides.Across(.27f), 404, Staging.MiddleScale * .95f, Shepherding);
        if (stage.IsWide) stage.Place(sides.Across(.46f), 410, Staging.MiddleScale * .95f, [Drinking, Stooks]);
        // The ewes and lambs at the hay rack are penned: hurdles behind and at the ends before them, and a run of them across the
        // front after, low enough that the lambs look out over it.
        var (fold, penScale) = (sides.Across(.64f), Staging.MiddleScale * .95f);
        SheepPen(stage, fold, 416, penScale, PenBack);
        stage.Place(fold, 416, penScale, RoundTheRack);
        SheepPen(stage, fold, 416, penScale, PenFront);
        stage.Place(sides.Across(.84f), 472, Staging.MiddleScale, [InTheShade]);
        stage.Place(sides.Across(.4f), 490, Staging.MiddleScale, BarrowOfHay);
        // Beasts only at the trough beside the flock being brought in, above the mare's back: a hand here would stand alone.
        stage.Place(sides.Across(.07f), 426, Staging.MiddleScale * .95f, [Drinking, AtThePump]);
        stage.Hero(heroOnLeft, Scene.Height - 18, Grooming);
        stage.Place(sides.Across(.62f), Scene.Height - 26, Staging.MiddleScale * 1.25f, GateCorner);
        stage.Railing(!heroOnLeft, 130);
        var onTheGate = stage.OneOfNew(Cat, Rooster);
        stage.Perch(stage.Holds(onTheGate) ? Hen : onTheGate, sides.Across(.9f), Scene.Height - 98, 1.25f, mirrored: heroOnLeft);
        stage.Clump(sides.Across(.02f), 626, 30, 1.3f, Sunflower);
        stage.Fringe(Leaf);
    }

    // The sheep pen's hurdles, each a panel of three rails and a brace between posts: the far run behind the rack and the two ends
    // slanting forward, then the near run, which stands lower.
    private const string PenBack = "M-80 -23H80M-80 -32H80M-80 -41H80M-94 33L-80 -23M-94 24L-80 -32M-94 15L-80 -41M94 33L80 -23M94 24L80 -32M94 15L80 -41";
    private const string PenBackBraces = "M-80 -23L-27 -41M-27 -23L27 -41M27 -23L80 -41M-94 33L-87 -23M94 33L87 -23";
    private const string PenFront = "M-96 35H96M-96 27H96M-96 19H96";
    private const string PenFrontBraces = "M-96 35L-32 19M-32 35L32 19M32 35L96 19";

    /// <summary>One side of the pen of hurdles round the ewes at the hay rack, at the knot's own place and scale.</summary>
    private static void SheepPen(Stage stage, float x, float y, float scale, string rails) => stage.Paint(pen =>
        pen.At(x, y, scale: scale, draw: () =>
        {
            var (timber, isFront) = (Wood.Mix(White, .12f), rails == PenFront);
            var posts = isFront ? (float[])[-96, -32, 32, 96] : [-94, -80, -27, 27, 80, 94];
            if (isFront) pen.Gradient(Figures.Rect(-100, 35, 200, 8), Ink.Faded(.2f), Ink.Faded(0));
            pen.Tube(Path(rails), timber.Darker(.08f), 3.2f);
            pen.Tube(Path(isFront ? PenFrontBraces : PenBackBraces), timber.Darker(.16f), 2.6f);
            foreach (var post in posts)
            {
                var (foot, top) = isFront ? (39f, 14f) : Math.Abs(post) > 90 ? (38f, 9f) : (-12f, -46f);
                pen.Box(post - 2.5f, top, 5, foot - top, timber.Darker(.28f), 1.5f);
            }
        }));

    /// <summary>A practice jump of two striped poles across a pair of wings, left in the grass.</summary>
    private static void Jump(Stage stage, float x, float y, float scale) => stage.Paint(pen => pen.At(x, y, scale: scale, draw: () =>
    {
        var (one, other) = stage.Dice.OneOf((Red, Blue), (Blue, Gold), (Red, Gold));
        pen.Shadow(72);
        foreach (var (top, colour) in ((float, SKColor)[])[(-50, one), (-28, other)])
            pen.Box(-64, top, 128, 8, White, 3, () =>
            {
                for (var stripe = -64f; stripe < 64; stripe += 26) pen.Box(stripe, top, 13, 8, colour, 0);
            });
        foreach (var side in (float[])[-62, 62])
        {
            pen.Box(side - 5, -64, 10, 66, White, 2);
            pen.Box(side - 13, -4, 26, 6, White.Darker(.08f), 2);
        }
    }));

    /// <summary>
    /// The farm pond close up: the barn, poplars and a cottage on the far lane, cattle at the fence and the yard's knots along the far
    /// bank, the pond in its muddy bank with reeds at its ends, stones along its near rim and a plank landing reaching out over it from
    /// one side, where a child kneels to feed a family of ducks swimming up; children feeding the geese on the near bank right in
    /// front, the farmer wheeling a barrow along it, and tall rushes cut by the near corner.
    /// </summary>
    private static void DuckPond(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var barnOnLeft = dice.Chance();
        var sides = new Sides(width, barnOnLeft);

        Fields(stage, 222);
        stage.Haze = .16f;
        // Poplars and a cottage along the far lane, a tractor coming down it, the barn standing alone across from them.
        stage.Clump(sides.Across(.52f), 270, 50, .75f, Cypress, Tree, Cypress);
        stage.Clump(sides.Across(.92f), 268, 40, .72f, Cypress, Cypress, Tree);
        stage.Put(House, sides.Across(.76f), 276, .5f);
        stage.Put(Tractor, sides.Across(.45f), 284, .5f, mirrored: barnOnLeft);
        stage.Put(Haystack, sides.Across(.33f), 280, .55f);
        stage.Haze = .1f;
        stage.Put(Barn, sides.Across(.18f), 300, .95f);
        stage.Haze = 0;
        stage.Put(Tree, sides.Across(.62f), 300, 1.1f);
        stage.RailFence(-10, width + 10, 318, 28);
        // The fence line in knots that touch it: the cows at their hay, the geese come through the gate with the horse looking over,
        // and the yard's pens against the far bank, one by the barn and one by the gate.
        stage.Place(sides.Across(.5f), 346, .9f, CowsAtTheHay);
        stage.Place(sides.Across(.84f), 348, .95f, GeeseAtTheGate);
        foreach (var pens in stage.IsWide ? (float[])[.2f, .44f, .66f] : [.28f, .63f])
            stage.Place(sides.Across(pens), 398, .96f, [.. Pens, Watering, RoosterOnHay]);

        // The pond in its bank, the reeds at both ends and the landing on the side away from the hero.
        var (pond, across, deep) = (sides.Across(.48f), width * (stage.IsWide ? .3f : .31f), 58f);
        const float water = 466;
        PondBank(stage, pond, water, across, deep);
        stage.Clump(pond - (barnOnLeft ? 1 : -1) * across * .92f, water - 12, 22, 1.15f, Bulrushes);
        stage.Clump(pond + (barnOnLeft ? 1 : -1) * across * .7f, water - deep + 14, 20, .95f, Bulrushes);
        var landing = pond + (barnOnLeft ? 1 : -1) * across * .42f;
        Landing(stage, landing, sides.Across(1.02f), water + 22);
        // Two children out on the landing with a net, one sitting on its edge with the legs over the water and one standing beside.
        stage.Perch(DanglingChild, landing + (barnOnLeft ? 20 : -20), water + 18, 1.2f, mirrored: barnOnLeft);
        stage.Perch(Harbour.HarbourProps.RockPooler, landing + (barnOnLeft ? 56 : -56), water + 20, 1.2f, mirrored: !barnOnLeft);
        stage.Perch(stage.OneOfNew(Bucket, Basket), landing + (barnOnLeft ? 88 : -88), water + 22, 1.05f);
        // The ducks each at something of their own: a drake swimming up to the landing for the crumbs, a mother with her string of
        // ducklings behind her, one up-ended after weed and another turned back across the water, not one duck drawn five times.
        var (toLanding, swim) = (!barnOnLeft, barnOnLeft ? 1 : -1);
        stage.Put(Duck, pond + swim * 40, water + 20, 1.2f, mirrored: toLanding);
        stage.Put(Duck, pond - swim * across * .34f, water + 4, 1.05f, mirrored: toLanding);
        stage.Put(SwimmingDucklings, pond - swim * across * .34f - swim * 46, water + 10, 1.1f, mirrored: toLanding);
        stage.Put(DabblingDuck, pond - swim * 8, water - 22, 1.05f, mirrored: !toLanding);
        stage.Put(Duck, pond + swim * across * .3f, water - 30, .95f, mirrored: !toLanding);
        if (stage.IsWide) stage.Put(Swan, pond - (barnOnLeft ? 1 : -1) * across * .45f, water - 12, 1.2f, mirrored: barnOnLeft);
        // The goose walks on the far bank: only the swimmers go out on the water.
        else stage.Put(Goose, pond - (barnOnLeft ? 1 : -1) * across * .4f, water - deep - 2, .9f, mirrored: barnOnLeft);

        // The feeders and the barrow stand on the near bank below the pond's rim and the landing, not over them.
        // The feeders stand in from the rushes' corner, so that the little one at their side is never lost among the stems.
        stage.Place(sides.Across(stage.IsWide ? .24f : .36f), Scene.Height - 10, Staging.HeroScale, DuckFeeding);
        // On the upright bank the barrow comes up a step behind the feeders, between them and the landing, so that the near bank
        // is one knot in depth and not two standing side by side along the bottom edge.
        if (stage.IsWide) stage.Place(sides.Across(.8f), Scene.Height - 12, Staging.MiddleScale * 1.15f, Barrowing);
        else stage.Place(sides.Across(.74f), Scene.Height - 46, Staging.MiddleScale * 1.1f, Barrowing);
        if (stage.IsWide) stage.Place(sides.Across(.5f), Scene.Height - 30, Staging.MiddleScale * 1.2f, [.. Yard]);
        stage.Fringe(Leaf);
        NearRushes(stage, onLeft: barnOnLeft);
        // The lawn between the gate and the pond's far end, which would otherwise lie bare: a child come down with a pail for the hens.
        // It is placed last, clear of the rushes at the other corner, so that the rest of the pond is dealt as it was, and it stands in
        // the corner above the landing, behind the children out on it and clear of their faces.
        stage.Place(sides.Across(stage.IsWide ? .94f : .95f), 394, .92f, PailForTheHens);
    }

    /// <summary>The pond's water in a bank of trodden mud, darker where it drops to the water, with stones along its near rim.</summary>
    private static void PondBank(Stage stage, float x, float y, float across, float deep)
    {
        stage.Paint(pen =>
        {
            Figure bank = Path("M-100 0C-100-60-50-100 5-95S100-60 100 5S45 100-10 96S-100 60-100 0Z")
                .Stretched((across + 18) / 100, (deep + 16) / 100).At(x, y + 6);
            pen.Gradient(bank, Mud.Lighter(.15f), Mud.Darker(.12f));
            pen.Clip(bank, () => pen.Line(bank, Mud.Darker(.35f).Faded(.5f), 6));
            pen.Fill(Oval(x, y + deep * .55f, across * .95f, deep * .6f), Cocoa.Faded(.18f), blur: 4);
        });
        stage.Pond(x, y, across, deep);
        stage.Paint(pen =>
        {
            var dice = stage.Dice;
            for (var turn = 24f; turn <= 156; turn += dice.Between(9, 15))
            {
                var angle = float.DegreesToRadians(turn);
                var (stoneX, stoneY) = (x + MathF.Cos(angle) * (across + 6), y + MathF.Sin(angle) * (deep + 6) + 4);
                var rock = Stone.Mix(Rgb(0xa59bb4), dice.Between(0, .7f));
                pen.Shape(Path("M-22 0l6-15l13-6l17 5l8 16q-22 4-44 0Z").At(stoneX, stoneY, dice.Around(0, 8), dice.Between(.42f, .62f)), rock);
            }
        });
    }

    /// <summary>A landing of planks on posts, from the bank at <paramref name="bank"/> out over the water to <paramref name="end"/>.</summary>
    private static void Landing(Stage stage, float end, float bank, float y) => stage.Paint(pen =>
    {
        var (left, right) = (Math.Min(end, bank), Math.Max(end, bank));
        pen.Gradient(Rect(left, y + 8, right - left, 30), Navy.Faded(.3f), Navy.Faded(0));
        for (var x = left + 10; x < right - 6; x += 46)
        {
            pen.Box(x, y, 10, 34, Wood.Darker(.3f), 3);
            pen.Line($"M{x - 2} {y + 36}q7 3 14 0", White.Faded(.5f), 1.2f);
        }
        pen.Box(left, y - 12, right - left, 16, Wood.Lighter(.2f), 3, () => pen.Boards(left, y - 12, right - left, 16, 14, Wood));
        pen.Box(left, y + 3, right - left, 6, Wood.Darker(.12f), 2);
    });

    /// <summary>Tall rushes and their brown heads rising from one bottom corner, cut by the frame: the nearest thing in the picture.</summary>
    private static void NearRushes(Stage stage, bool onLeft) => stage.Paint(pen =>
        pen.At(onLeft ? -8 : stage.Width + 8, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var dice = stage.Dice;
            for (var i = 0; i < 11; i++)
            {
                var (foot, lean, height) = (dice.Between(-6, 70), dice.Between(-4, 26), dice.Between(110, 190));
                var green = Evergreen.Mix(Lime, dice.Between(0, .45f)).Darker(dice.Between(0, .2f));
                pen.Shape($"M{foot - 5} 0Q{foot + lean * .3f} {-height * .6f} {foot + lean} {-height}Q{foot + lean * .5f + 3} {-height * .5f} {foot + 6} 0Z", green);
            }
            foreach (var (foot, lean, height) in ((float, float, float)[])[(14, 8, 176), (40, 22, 150), (62, 34, 196)])
            {
                pen.Tube($"M{foot} 0Q{foot + lean * .4f} {-height * .6f} {foot + lean} {-height}", Leaf.Darker(.2f), 3);
                pen.At(foot + lean, -height, () => pen.Box(-6, -8, 12, 34, Cocoa, 6), turn: lean * .6f);
            }
        }));

    /// <summary>
    /// The hay meadow: the river, its bridge and the mill far off, the mown grass striped by the mower and its hay raked into long
    /// windrows, haycocks dotted over the far meadow and the cows beyond it, the rick going up, the rakers and the bales across the
    /// middle, the haywain loaded right in front with a haymaker up on the load, a rest in the hay across from it, sunflowers and
    /// meadow flowers at the near corner and an oak bough over the other.
    /// </summary>
    private static void Hayfield(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 150;

        Fields(stage, horizon);
        stage.Haze = .16f;
        // The river along the foot of the meadow, the lane crossing it on its bridge, and the mill on the near bank.
        Station.Countryside.River(stage, 172, 190, sides.Across(.62f));
        stage.Put(Windmill, sides.Across(.12f), 204, .8f);
        stage.Clump(sides.Across(.38f), 206, 34, .8f, Tree, Cypress, Tree);
        stage.Put(Garden.GardenFeatures.Cottage, sides.Across(.84f), 206, .46f);
        stage.Haze = 0;
        Swathes(stage, 214);
        // The far band is a field of its own beyond a hedge: the flock grazing it, the stacks built together at its far corner, and the
        // farm cart drawn up at the open gate in the hedge, waiting for the next load.
        stage.Haze = .1f;
        stage.Flock(Sheep, 5, sides.Across(.2f), 248, .5f, mirrored: heroOnLeft);
        stage.Put(Haystack, sides.Across(.8f), 254, .8f);
        stage.Put(Haystack, sides.Across(.91f), 258, .68f);
        stage.Put(Stook, sides.Across(.7f), 260, .6f);
        stage.Haze = 0;
        var gate = sides.Across(.46f);
        FieldHedge(stage, -20, gate - 46, 270, 22);
        // The hedge beyond the gate is an older one, set a little further back and grown taller, so the boundary is no ruled line.
        FieldHedge(stage, gate + 46, width + 20, 264, 28);
        stage.Put(FieldGate, gate, 272, .86f);
        // The bales carted off across the meadow beyond the rick: one knot, near enough to read, that breaks the windrows' ruled
        // lines, in place of a row of small knots strung along them.
        stage.Place(sides.Across(.3f), 330, Staging.BackScale * 1.2f, BalesCarted);

        // The meadow's far corner beyond the bales, where the geese or the goat graze clear of the work.
        stage.Place(sides.Across(.9f), 338, Staging.BackScale * 1.08f, [Gaggle, Grazing, RoosterOnHay]);
        // One knot across the middle, not a row: the rick going up, the pair pitching hay onto it from in front, and the children up
        // on the bale stack against its other side.
        stage.Place(sides.Across(.8f), 426, Staging.MiddleScale, BaleKids);
        // The rick stands a step behind the bales, so that the child kneeling up on them is in front of it, not lost behind it. One
        // hand pitches up onto it: a pair with forks there stood in one line with the haymaker up on the wain, three forks raised at
        // one height across the picture.
        stage.Place(sides.Across(.56f), 420, Staging.MiddleScale, Pitching);
        // The hero is the haywain itself, loaded right in front: a haymaker up on the load and the horse in the shafts facing into the
        // picture. The haymakers' rest is on the bales across from it, in front of the horse, beside the gate.
        var (wain, ahead) = (sides.Across(.24f), heroOnLeft ? 1 : -1);
        // The horse is a heavy horse beside the wain, its withers above a man's head and its head above the load's foot, so that it
        // reads as the horse that draws a loaded wain, not as a pony put in its shafts.
        stage.StackOnce(stage.Put(Haywain, wain, 566, 1.45f, mirrored: !heroOnLeft), Haymaker, .86f);
        stage.Put(DraughtHorse, wain + ahead * 146, 572, 1.64f, mirrored: !heroOnLeft);
        // A basket, bucket or sack left by the back wheel, and a hen pecking at what falls from the load by the horse's hooves.
        stage.PutOnce(stage.OneOfNew(Basket, Bucket, FeedSack), wain - ahead * 58, 600, 1.15f);
        stage.Put(Hen, wain + ahead * 196, 602, 1.1f);
        stage.Place(sides.Across(.68f), Scene.Height - 14, Staging.MiddleScale * 1.2f, HayRest);

        stage.Railing(!heroOnLeft, 100);
        stage.Clump(sides.Across(.99f), 622, 40, 1.6f, Sunflower, Flowers);
        stage.Fringe(Leaf);
        OakBough(stage, onRight: heroOnLeft);
    }

    /// <summary>A stretch of field hedge from <paramref name="left"/> to <paramref name="right"/>, lumpy along its top and dappled.</summary>
    private static void FieldHedge(Stage stage, float left, float right, float foot, float height) => stage.Paint(pen =>
    {
        var dice = stage.Dice;
        const float step = 22;
        var lumps = Math.Max(1, (int)((right - left) / step));
        var colour = Rgb(0x5f9a48);
        // Whole, even lumps, so that the repeated curve is written the same in every culture; the last one ends at the stretch's end.
        var lump = 2 * (int)MathF.Round((right - left) / lumps / 2);
        pen.Shape($"M{left} {foot}V{foot - height + 8}{Repeat($"q{lump / 2} -11 {lump} 0", lumps)}H{right}V{foot}Z", colour, () =>
        {
            for (var i = 0; i < (right - left) / 8; i++)
                pen.Fill(Circle(dice.Between(left, right), dice.Between(foot - height + 6, foot), dice.Between(2, 5)), colour.Darker(.16f).Faded(.5f));
            for (var i = 0; i < (right - left) / 18; i++)
                pen.Fill(Circle(dice.Between(left, right), dice.Between(foot - height + 3, foot - height + 12), dice.Between(2, 3)), colour.Lighter(.25f).Faded(.6f));
        });
    });

    /// <summary>The bough of an oak out of the picture, reaching in along the top from one corner: dark leaves and no fruit.</summary>
    private static void OakBough(Stage stage, bool onRight) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, 0, mirror: onRight, draw: () =>
        {
            var (dice, bark) = (stage.Dice, Wood.Darker(.38f));
            pen.Tube("M-14 58Q50 34 150 18M40 42Q70 58 96 70", bark, 9);
            pen.Tube("M-14 58Q50 34 150 18", bark.Lighter(.12f), 3);
            foreach (var (x, y, across, up, shade) in ((float, float, float, float, float)[])
                     [(20, 8, 70, 42, 0), (96, -2, 66, 34, .35f), (156, 10, 44, 28, .6f), (100, 70, 40, 26, .5f), (-6, 60, 40, 32, .2f)])
                Plants.Foliage(pen, dice, x, y, across, up, Evergreen.Darker(.2f).Mix(Leaf, shade));
        }));

    /// <summary>
    /// The mown meadow: paler and darker stripes where the mower went up and down, and the cut hay raked into long windrows that
    /// swell as they come nearer.
    /// </summary>
    private static void Swathes(Stage stage, float top) => stage.Paint(pen =>
    {
        var (width, dice) = (stage.Width, stage.Dice);
        pen.Clip(Rect(-10, top, width + 20, Scene.Height - top + 10), () =>
        {
            for (var (y, band) = (top, 12f); y < Scene.Height; y += band * 2, band *= 1.32f)
                pen.Fill($"M-10 {y}Q{width / 2} {y + band * .7f} {width + 10} {y}V{y + band}Q{width / 2} {y + band * 1.7f} -10 {y + band}Z",
                    Straw.Faded(.16f));
        });
        // The windrows are raked across the field at angles of their own, fanning out towards the near side, and the middle one
        // stops where the raking has got to: parallel rows from edge to edge read as a ruled diagram of a field.
        foreach (var (y, tilt, end) in ((float, float, float)[])[(top + 44, -14, width + 20), (top + 112, 22, width * .66f), (top + 200, -34, width + 20)])
        {
            var (thick, sag) = (5 + (y - top) / 14, dice.Between(4, 16));
            float Along(float x) => y + sag * 4 * (x / width) * (1 - x / width) + tilt * x / width;
            var row = FormattableString.Invariant($"M-20 {Along(-20) + thick * .4f}");
            for (var x = -20f; x < end; x += thick * 1.6f)
            {
                var next = x + thick * dice.Between(1.3f, 1.9f);
                row += FormattableString.Invariant($"Q{(x + next) / 2} {Along((x + next) / 2) - thick * dice.Between(.8f, 1.1f)} {next} {Along(next) - thick * .3f}");
            }
            for (var x = end + 20; x > -20; x -= 24) row += FormattableString.Invariant($"L{x} {Along(x) + thick * .4f}");
            pen.Fill($"M-20 {Along(-20) + thick * .3f}L{end + 20} {Along(end + 20) + thick * .3f}v{thick * .5f}L-20 {Along(-20) + thick * .8f}Z", Evergreen.Faded(.12f), blur: 3);
            pen.Shape(row + "Z", Straw, () =>
            {
                for (var x = dice.Between(0, 8); x < width; x += dice.Between(6, 12))
                    pen.Line($"M{x} {Along(x) + dice.Between(-thick * .3f, thick * .2f)}l{dice.Between(-4, 4)}-{thick * .3f}", Wood.Faded(.7f), 1);
            });
        }
    });

    /// <summary>Children up on a stack of bales, one kneeling on the top tier and one sitting on the lower, a cat or rabbit at its foot.</summary>
    private static void BaleKids(Spot spot)
    {
        spot.Stack(spot.Stack(HayBale, HayBale, -36, 0), KneelingChild, .95f);
        spot.Stack(HayBale, AppleChild, 10, 4, .9f);
        spot.Put(HayBale, 52, 8);
        spot.Put(spot.OneOf(Cat, Rabbit), 56, 26, .85f);
        spot.Put(spot.OneOf(Basket, Bucket), -70, 22, .8f);
    }

    /// <summary>
    /// The bales being carted: the tractor with its driver hitched to a trailer stacked with them, a hand with a bale still to go up
    /// at the tractor's wheel and a hen or the dog about their feet.
    /// </summary>
    private static void BalesCarted(Spot spot)
    {
        spot.Stack(spot.Stack(Trailer, HayBale, -98, 0), HayBale, .9f);
        spot.Put(Tractor, -8, 4);
        HayHand(spot, 64, 10);
        spot.Put(HayBale, 40, 20, .9f);
        spot.Put(spot.OneOf(Dog, Hen, Goose), 88, 24, .8f);
    }

    /// <summary>Two hands with forks pitching hay up onto a load or a rick, a hen after the seeds at their feet.</summary>
    private static void PitchingUp(Spot spot)
    {
        spot.Put(Haymaker, -34, 0);
        HayHand(spot, 30, 4, .98f);
        spot.Put(spot.OneOf(Hen, Chicks), 0, 22, .85f);
    }

    /// <summary>Two haymakers raking the windrow up into a haycock between them, a basket of their lunch set down and a hen after the seeds.</summary>
    private static void Raking(Spot spot)
    {
        spot.Put(Haymaker, -30, 4);
        spot.Put(Haymaker, 38, 8, .96f);
        spot.Put(Haystack, 4, 14, .8f);
        spot.Put(spot.OneOf(Basket, Mug), -58, 22, .85f);
        spot.Put(spot.OneOf(Hen, Rabbit), 12, 24, .85f);
    }

    /// <summary>
    /// Hay pitched up onto a rick: a hand with the fork beside it, a bale with the hand's basket set on it and the hens scratching
    /// round. No child up on the bale: the meadow's children are on the bale stack across from it, and a third child up on a bale
    /// would stand in one line with them.
    /// </summary>
    private static void Pitching(Spot spot)
    {
        spot.Put(Haystack, 0, -4, 1.3f);
        HayHand(spot, -40, 8);
        spot.Stack(HayBale, spot.OneOf(Basket, Bucket), 36, 10, .8f);
        spot.Put(Hen, -10, 24, .9f);
        spot.Put(Chicks, 14, 28, .85f);
    }

    /// <summary>Bales stacked three high, the dog on guard below and a jug left in the shade.</summary>
    private static void BaleStack(Spot spot)
    {
        spot.Stack(spot.Stack(HayBale, HayBale, -16, 0), spot.OneOf(Rooster, Cat), .9f);
        spot.Put(HayBale, 22, 8);
        spot.Put(spot.OneOf(Goose, Rabbit), 40, 24, .85f);
        spot.Put(spot.OneOf(Bucket, Basket, Mouse), -34, 20, .8f);
    }

    private static void Fields(Stage stage, float horizon)
    {
        var width = stage.Width;
        stage.Sky(horizon, sunAcross: .4f);
        stage.Hills(horizon - 16, 64, Leaf);
        // The farm's own sky: a few birds, small and high, never a machine.
        // It is one of three skies, so that what changes up there is not always the same bird. Each takes the same throws of the
        // dice as the others, so that the sky leaves the rest of the picture as it is.
        var (dice, left) = (stage.Dice, stage.Dice.Chance());
        var high = dice.Between(56, 76);
        var sky = (int)((high - 56) / 20 * 3);
        if (sky == 1)
        {
            // The doves out from the dovecote wheel low over the yard, and a crow goes over higher up.
            stage.Flock(Dove, 2, width * (left ? .3f : .7f), high + 22, .6f, mirrored: !left);
            stage.Put(Crow, width * (left ? .7f : .3f), dice.Between(104, 124) - 56, .62f, mirrored: left);
        }
        else
        {
            stage.Flock(Crow, 2, width * (left ? .28f : .72f), high, sky == 0 ? .62f : .56f, mirrored: !left);
            // Or a kestrel hangs in the wind over the fields, the crows keeping well away from it.
            if (sky == 0) stage.Put(Crow, width * (left ? .62f : .38f), dice.Between(104, 124), .8f, mirrored: !left);
            else stage.Put(Kestrel, width * (left ? .66f : .34f), dice.Between(104, 124) - 16, .72f, mirrored: !left);
        }
        Patchwork(stage, horizon);
        stage.FarWoods(horizon + 14, .5f, Tree, Cypress, Tree);
        stage.Meadow(horizon + 16);
    }

    /// <summary>Far fields, each with its own crop and a hedge round it.</summary>
    private static void Patchwork(Stage stage, float horizon) => stage.Paint(pen =>
    {
        var (crops, air) = (stage.Dice.Shuffled([Straw, Lime, Wood, Grass, Gold]), stage.Mood.Air);
        for (var i = 0; i * 130 < stage.Width + 130; i++)
        {
            var field = Oval(i * 130, horizon + 30, 150, stage.Dice.Between(44, 66));
            pen.Line(field, Evergreen.Mix(air, .4f), 6);
            pen.Fill(field, crops[i % crops.Length].Mix(air, .3f));
            pen.Clip(field, () => pen.Line($"M{i * 130 - 150} {horizon - 40}{Repeat("l50 70m-39-70", 26)}", Cocoa.Faded(.12f), 2));
        }
    });

    private static void Farmhouse(Stage stage, float x, float y, float size = 1)
    {
        stage.Put(Cypress, x - 50 * size, y - 6 * size, 1.05f * size);
        stage.Put(FruitTree, x + 52 * size, y - 4 * size, 1.05f * size);
        stage.Put(House, x, y, .9f * size);
        stage.Put(Shrub, x - 42 * size, y + 6 * size, .7f * size);
    }

    private static void Wheat(Stage stage, float top) => stage.Paint(pen =>
    {
        pen.Gradient(stage.Ground(top), Straw.Lighter(.35f), Gold.Lighter(.2f), Wood);
        for (var i = 0; i < stage.Width * .6f; i++)
        {
            var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(top + 18, top + 170));
            pen.Line(Path("M0 0v-10M-2-10l2 3l2-3M-2-6l2 3l2-3").At(x, y, 8, y / 330), i % 2 == 0 ? Wood.Faded(.6f) : Cream.Faded(.7f), 1);
        }
    });

    /// <summary>
    /// The farmer, or one of the farm's hands once the farmer is in the picture: a farm has only the one farmer, and only the farmer
    /// wears the straw hat about the yard.
    /// </summary>
    private static Item? Hand(Spot spot, float across, float nearer, float size = 1) =>
        spot.Put(Farmer, across, nearer, size) ?? spot.Put(FarmHand, across, nearer, size);

    /// <summary>The farmer, or a hand out in the hay once the farmer is in the picture, in the straw hat that haymaking is done in.</summary>
    private static Item? HayHand(Spot spot, float across, float nearer, float size = 1) =>
        spot.Put(Farmer, across, nearer, size) ?? spot.Put(Person, across, nearer, size);

    private static void Sty(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 0, 72, 70, 11).Stretched(1, .36f).At(0, 6), Cocoa.Lighter(.25f));
            pen.Tube("M-66-24H66M-66-36H66", Wood.Lighter(.3f), 4.5f);
            for (var x = -66; x <= 66; x += 44) pen.Box(x - 3, -44, 7, 36, Wood, 2);
        });
        spot.Put(Trough, 34, 0);
        spot.Put(Pig, -24, 12, 1.15f);
        spot.Put(Pig, 26, 28, .65f);
        spot.Put(Bucket, -54, 26, .85f);
    }

    private static void Coop(Spot spot)
    {
        spot.Put(HenHouse, 36, 0, 1.15f);
        Hand(spot, -48, 12);
        spot.Put(Hen, -6, 12);
        spot.Put(Hen, 50, 22);
        spot.Put(Chicks, 6, 28);
    }

    private static void Watering(Spot spot)
    {
        spot.Put(WaterPump, -8, 4);
        Hand(spot, -40, 14);
        spot.Put(Bucket, 6, 14, .85f);
        spot.Put(Goat, 42, 20);
    }

    private static void Picking(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(FruitCrate, Pumpkin), -20, 4);
        spot.Put(Child, 30, 14);
        spot.Put(Basket, -4, 22);
    }

    private static void RoosterOnHay(Spot spot)
    {
        spot.Stack(spot.Stack(HayBale, HayBale, -14, 10), Rooster);
        spot.Put(HayBale, 20, 18);
        spot.Put(Hen, -22, 28);
    }

    /// <summary>The churns set out by the dairy door, the cat up on a barrel beside them, the farmer with the pail and a mouse below.</summary>
    private static void Dairy(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, Hen), 28, 0);
        spot.Put(MilkChurn, -4, -10);
        spot.Put(MilkChurn, 10, 20, .92f);
        Hand(spot, -40, 10);
        spot.Put(Mouse, 52, 28);
    }

    /// <summary>The hens crowding round a child scattering grain, the rooster strutting up and a sack of the feed left open.</summary>
    private static void Scattering(Spot spot)
    {
        spot.Put(FeedSack, 46, 0, .9f);
        spot.Put(GrainChild, 4, 4);
        spot.Put(Rooster, -36, 8);
        spot.Put(Hen, 34, 22);
        spot.Put(Hen, -20, 28, .9f);
        spot.Put(Chicks, 12, 34, .9f);
    }

    private static void PumpkinHeap(Spot spot)
    {
        spot.Put(FeedSack, 22, 10);
        spot.Stack(Crate, Pumpkin, -12, 14);
        spot.Put(Pumpkin, 16, 26, 1.1f);
        spot.Put(Pumpkin, -30, 27, .7f);
    }

    /// <summary>
    /// A child on the near bank throwing grain to the geese and hens that come running, a grown-up close behind with the bag of it and
    /// a little one held by the hand.
    /// </summary>
    private static void DuckFeeding(Spot spot)
    {
        spot.Put(Person, -18, -2);
        spot.Put(GrainChild, 16, 8);
        spot.Put(AppleChild, -44, 12, .8f);
        // The bag of grain is set down at the feeders' feet, in front of their legs: beside the little one it came up to the face.
        spot.Put(FeedSack, 0, 30, .8f);
        spot.Put(Goose, 56, 18, .95f);
        spot.Put(Hen, -74, 26, .9f);
        spot.Put(Chicks, 34, 30, .9f);
    }

    /// <summary>A child come down with a pail of scraps for the hens, the cat or the rooster up on a barrel to watch, chicks at the pail.</summary>
    private static void PailForTheHens(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, Rooster), -24, 0, .85f);
        spot.Put(PailChild, 6, 6);
        spot.Put(Hen, 30, 12, .9f);
        spot.Put(Chicks, 12, 24, .85f);
    }

    /// <summary>The farmer wheeling a barrow of sacks along the bank, the dog trotting alongside and a hen in the way.</summary>
    private static void Barrowing(Spot spot)
    {
        Hand(spot, -34, 0);
        spot.Put(FarmBarrow, 14, 8);
        spot.Put(spot.OneOf(Dog, Goat), 52, 20, .85f);
        spot.Put(spot.OneOf(Hen, Rooster), -4, 28, .85f);
    }

    /// <summary>A child carrying a pail of scraps in both hands.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    private static void PailChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, (_, _) => pen.At(0, 20, () => Bucket(pen, look), scale: .56f)));

    /// <summary>A child with a bowl of grain, scattering a handful of it.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    private static void GrainChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, (_, _) =>
        {
            pen.Oval(2, 2, 9, 4, look.SlightColour("bowl", [Blue, Red, Teal, Cream]));
            pen.Oval(2, -1, 7, 2.4f, Straw);
            foreach (var (x, y) in ((float, float)[])[(12, 6), (16, 12), (10, 15), (19, 19), (13, 22)]) pen.Dot(x, y, 1.3f, Straw.Darker(.2f));
        }));

    private static void HayRest(Spot spot)
    {
        spot.Stack(spot.Stack(HayBale, HayBale, -22, 6), spot.OneOf(Basket, Pumpkin), .8f);
        HayHand(spot, 16, 12);
        spot.Put(Child, -52, 18, .95f);
        spot.Put(Mug, -2, 24, .5f);
        spot.Put(Dog, 40, 26, .85f);
    }

    /// <summary>
    /// The day's crop right in front: the farmer or a picker by the crates, a child with an apple, baskets and a hedgehog. The crates
    /// stand one high, as a stack two high at the hero's scale rose over the face of whatever rooted in the grass behind it.
    /// </summary>
    private static void AppleHarvest(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(FruitCrate, Basket, Pumpkin), -36, 2, .8f);
        OrchardHand(spot, 4, 8);
        spot.Put(AppleChild, 40, 18, .86f);
        spot.Put(Basket, -14, 24);
        spot.Put(spot.OneOf(Hen, Goose), 66, 26, .8f);
    }

    /// <summary>The crop loaded onto a barrow right in front: the farmer, a stack of crates with a sack on top, a child and the cat.</summary>
    private static void Loading(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -46, 0), spot.OneOf(Pumpkin, FruitCrate), .9f);
        Hand(spot, -6, 6);
        spot.Put(FarmBarrow, 38, 10);
        spot.Put(Child, 76, 16, .95f);
        spot.Put(Pumpkin, 12, 26, .9f);
        spot.Put(spot.OneOf(Cat, Dog), -70, 24, .85f);
    }

    /// <summary>Sacks of grain piled by the cart, the cat asleep or a hen settled on top and a mouse at the bottom after the spillings.</summary>
    private static void SackPile(Spot spot)
    {
        // Only something low lies on top: a rooster standing up there would cover the face of someone behind the pile.
        spot.Stack(GrainSacks, spot.OneOf(Cat, Hen), -4, 0);
        spot.Put(Pumpkin, 34, 14, .9f);
        spot.Put(spot.OneOf(Hen, Goose), -42, 18, .9f);
        spot.Put(Mouse, 14, 26);
    }

    /// <summary>The pickers sharing out the crop round a heaped basket: a grown-up, a child and the dog hoping for a share.</summary>
    private static void RoundTheBasket(Spot spot)
    {
        spot.Put(Person, -30, 0);
        spot.Put(HayBale, 30, 2, .9f);
        spot.Put(Basket, 0, 14, 1.15f);
        spot.Put(AppleChild, 34, 12, .95f);
        spot.Put(Pumpkin, -22, 26, .85f);
        spot.Put(spot.OneOf(Dog, Rabbit), 56, 26, .8f);
    }

    /// <summary>Grain at the mill door: a sack on a crate, a hen after the spillings and a mouse after the hen's.</summary>
    private static void AtTheMillDoor(Spot spot)
    {
        spot.Stack(Crate, FeedSack, -14, 0);
        spot.Put(Hen, 22, 8);
        spot.Put(Basket, 4, 20, .85f);
        spot.Put(Mouse, -36, 22);
    }

    /// <summary>A hand gleaning the stubble among the geese and hens.</summary>
    private static void Gleaners(Spot spot)
    {
        spot.Put(Person, -10, 0);
        spot.Put(Goose, 28, 6);
        spot.Put(Hen, -38, 14);
        spot.Put(Chicks, 8, 22, .9f);
    }

    /// <summary>A break in the field: a grown-up and a child against a bale with something to drink, the dog begging.</summary>
    private static void Break(Spot spot)
    {
        spot.Put(HayBale, -16, 0);
        spot.Put(Person, 18, 4);
        spot.Put(Child, -44, 10, .95f);
        spot.Put(Mug, 2, 20, .5f);
        spot.Put(Dog, 44, 22, .8f);
    }

    /// <summary>The scarecrow over the pumpkin patch, which a rabbit raids all the same.</summary>
    private static void CropGuard(Spot spot)
    {
        spot.Put(Scarecrow, -4, 0, 1.5f);
        spot.Put(Pumpkin, 26, 16, .9f);
        spot.Put(Rabbit, -28, 20);
    }

    private static void Windfalls(Spot spot)
    {
        spot.Stack(FeedSack, Squirrel, -20, 8);
        spot.Put(Pumpkin, 14, 12, .8f);
        spot.Put(Rabbit, 34, 22);
        spot.Put(Butterfly, -4, -30, .8f);
    }

    private static void Stooks(Spot spot)
    {
        spot.Put(Stook, -10, 4, .9f);
        spot.Stack(HayBale, Rooster, 24, 14, .8f);
        spot.Put(Goose, -30, 24);
        spot.Put(FeedSack, 8, 26, .8f);
    }

    /// <summary>A child with the pet lamb at its side and the ewe close behind, all three faces clear of one another.</summary>
    private static void PetLamb(Spot spot)
    {
        spot.Put(Sheep, 24, 8);
        spot.Put(Child, -30, 22);
        spot.Put(Lamb, 2, 30, 1.04f);
    }

    /// <summary>
    /// The cow milked right in front with the pail by her hind legs: the milker stands at her flank, clear of her head, and the yard's
    /// churns stand together by the dairy, not one here too.
    /// </summary>
    private static void Milking(Spot spot)
    {
        spot.Put(Cow, 22, 0);
        Hand(spot, 38, 8);
        spot.Put(Bucket, 70, 22, .8f);
    }

    /// <summary>
    /// The milking of the wide yard, where the tractor's driver in his straw hat works in the same yard: the cow is milked by the
    /// dairymaid, bareheaded in her apron, so that the two never read as one farmer drawn twice.
    /// </summary>
    private static void DairymaidMilking(Spot spot)
    {
        spot.Put(Cow, 22, 0);
        spot.Put(Dairymaid, 38, 8);
        spot.Put(Bucket, 70, 22, .8f);
    }

    /// <summary>The dairymaid at the milking, bareheaded in her white apron, a neckerchief knotted at her throat on some days.</summary>
    [Prop(Size = People.Adult, Facing = true, Character = true)]
    private static void Dairymaid(Pen pen, Look look) => Folk(pen, look, new Outfit(Apron: true, Scarf: look.Has("neckerchief")));

    private static void Feeding(Spot spot)
    {
        Hand(spot, 0, 6);
        spot.Put(Hen, -34, 16);
        spot.Put(Rooster, 34, 14);
        spot.Put(Chicks, -10, 26);
        spot.Put(Hen, 20, 28, .9f);
    }

    /// <summary>The mare and her foal drinking at the trough, a child holding out a treat to them and a hen after the spillings.</summary>
    private static void MareAndFoal(Spot spot)
    {
        spot.Put(Horse, -34, 0);
        spot.Put(Foal, 38, 6);
        spot.Put(Trough, 4, 14, 1.1f);
        spot.Put(Child, 82, 16, .95f);
        spot.Put(Hen, -84, 24, .85f);
    }

    /// <summary>The sheep brought in in a knot, the dog keeping them together, the farmer and a child with their feed.</summary>
    private static void Shepherding(Spot spot)
    {
        Hand(spot, -56, 4);
        spot.Put(Sheep, -8, 6, 1.05f);
        spot.Put(Sheep, 34, 14);
        spot.Put(GrainChild, 50, 4, .95f);
        // The nearest ewe crops the grass with her head turned from the dog, so that it never covers her face; she faces out of the knot, the way the flock is driven.
        spot.Put(GrazingEwe, -4, 30, .9f);
        spot.Put(Dog, -36, 30, .9f);
    }

    /// <summary>
    /// The mare being groomed at her flank, the foal close beside her with a child holding out an apple to it, the bucket at the
    /// mare's feet and a hen about the hooves.
    /// </summary>
    private static void Grooming(Spot spot)
    {
        spot.Put(Horse, -26, 0);
        spot.Put(Foal, 58, -6, .95f);
        Hand(spot, -76, 8);
        // The child stands at the foal's shoulder, nearer than it, so that the knot ends there and not in a figure off on its own.
        spot.Put(AppleChild, 70, 20, .95f);
        spot.Put(Bucket, -40, 24, .8f);
        spot.Put(Hen, 20, 26, .85f);
    }

    /// <summary>
    /// The corner by the gate's rails right in front: a child leaning on a bale with a treat for the goat, a goose beside and the feed
    /// bucket at its foot. The child stands on the grass at the bale's end, not up on its top, where it read as set on the bale. The
    /// knot is narrow, so that on either side it stands clear of the rails and of the hero, and no face is crossed.
    /// </summary>
    private static void GateCorner(Spot spot)
    {
        spot.Put(HayBale, -8, -4, .95f);
        spot.Put(spot.OneOf(AppleChild, GrainChild), 18, 4, .95f);
        spot.Put(spot.OneOf(Goat, Lamb, Pig), 48, 12, .9f);
        spot.Put(Bucket, 10, 26, .8f);
        spot.Put(Goose, -36, 18, .8f);
    }

    /// <summary>The goat come to the pump for the spillings from the bucket under its spout, and a hen pecking in the wet.</summary>
    private static void AtThePump(Spot spot)
    {
        spot.Put(WaterPump, -8, 4);
        spot.Put(Bucket, 8, 16, .85f);
        spot.Put(Goat, 40, 14);
        spot.Put(spot.OneOf(Hen, Goose), -34, 22, .85f);
    }

    /// <summary>Sheep drinking at the trough, chicks pecking round it.</summary>
    private static void Drinking(Spot spot)
    {
        spot.Put(Sheep, -30, 0);
        spot.Put(Trough, 10, 6);
        spot.Put(DarkFacedEwe, 42, 10, .85f);
        spot.Put(Chicks, -6, 22, .9f);
    }

    /// <summary>
    /// Beasts resting in the shade of the old tree, close together: the goat or the cow standing clear of the two ewes lying in front,
    /// and the cat up on a bale of its own at the side, so that it never reads as sitting on the beasts or on the gate's rails.
    /// </summary>
    private static void InTheShade(Spot spot)
    {
        spot.Put(spot.OneOf(Goat, Cow), -14, 0);
        spot.Put(LyingEwe, 30, 8, .95f);
        spot.Put(LyingEwe, -50, 14, .85f);
        spot.Stack(HayBale, spot.OneOf(Cat, Dog), 46, 12, .8f);
    }

    private static void Grazing(Spot spot)
    {
        spot.Put(Goat, -8, 0);
        spot.Put(Sheep, -38, 8);
        spot.Put(GrazingEwe, 30, 12, .8f);
        spot.Put(Butterfly, 10, -40, .8f);
    }

    private static void Gaggle(Spot spot)
    {
        spot.Put(Goose, -20, 0);
        spot.Put(Goose, 14, 6, .9f);
        spot.Put(Hen, 36, 14);
        spot.Put(Chicks, -2, 18, .9f);
    }

    /// <summary>The ewes and their lambs round the hay rack, pulling the hay through the bars.</summary>
    private static void RoundTheRack(Spot spot)
    {
        spot.Put(HayRack, 0, 0);
        spot.Put(DarkFacedEwe, -44, 6, 1.1f);
        spot.Put(Sheep, 42, 4);
        spot.Put(Lamb, -14, 20);
        spot.Put(Lamb, 22, 24, .9f);
    }

    /// <summary>
    /// The farmer wheeling a barrow of hay out to the stock, a child walking beside with a treat, the dog and a hen at their feet. No
    /// gate stands here: a gate in a short run of rail began and ended in the open paddock, closing nothing.
    /// </summary>
    private static void BarrowOfHay(Spot spot)
    {
        spot.Put(FarmBarrow, 6, 4, 1.05f);
        Hand(spot, -54, 2);
        spot.Put(spot.OneOf(AppleChild, Child), 50, 8, .95f);
        spot.Put(spot.OneOf(Dog, Cat), 20, 24, .8f);
        spot.Put(spot.OneOf(Hen, Goose), -26, 24, .8f);
    }

    /// <summary>The geese come through the open gate in the fence, the horse looking over the rails beside it.</summary>
    private static void GeeseAtTheGate(Spot spot)
    {
        spot.Put(FieldGate, 0, 0);
        spot.Put(spot.OneOf(Horse, Goat), 78, -4, .9f);
        spot.Put(Goose, -4, 10, .95f);
        spot.Put(Goose, 18, 18, .85f);
        spot.Put(Goose, -26, 22, .9f);
    }

    private static void Sheepfold(Spot spot)
    {
        spot.Put(Sheep, -22, 0);
        spot.Put(Sheep, 16, 6, .9f);
        spot.Put(Rabbit, 44, 18);
    }
}
