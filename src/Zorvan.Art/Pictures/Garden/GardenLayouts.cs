using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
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
using static Zorvan.Art.Pictures.Farm.FarmProps;
using static Zorvan.Art.Pictures.Garden.GardenFeatures;
using static Zorvan.Art.Pictures.Garden.GardenProps;
using static Zorvan.Art.Pictures.Kitchen.KitchenProps;

namespace Zorvan.Art.Pictures.Garden;

/// <summary>A cottage garden in summer.</summary>
internal static class GardenLayouts
{
    public static readonly Theme Theme = new("Garden", Mood.Daylight, FrontGarden, LilyPond, Allotment, Terrace, Orchard, Summerhouse);

    private static readonly Prop[] Border = [Lupins, Flowers, Lupins, Shrub, Flowers];
    private static readonly Prop[] Insects = [Butterfly, Bee, Butterfly];

    /// <summary>
    /// The cottage's front garden: the cottage close by at one side, cut by the edge, its path winding down to the gate in the picket
    /// fence right in front, where the family is coming in; the fruit tree and the swing across the lawn, the greenhouse and the far
    /// woods beyond the back fence, neighbours and chores gathered round the beds and the path, and a bough and leaves at the corners.
    /// </summary>
    private static void FrontGarden(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var cottageOnLeft = dice.Chance();
        var sides = new Sides(width, cottageOnLeft);
        Countryside(stage, 236, Boundary.Hedge, 80, House);
        stage.Haze = .18f;
        // A skep and a box hive side by side: two skeps read as one hive drawn twice.
        stage.Put(Beehive, sides.Across(.58f), 292, .9f);
        stage.Put(HiveBox, sides.Across(.66f), 296, .85f);
        if (stage.IsWide) stage.Put(Shed, sides.Across(.8f), 292, .85f);
        stage.Clump(sides.Across(.92f), 292, 30, .8f, Cypress, Tree);
        stage.Haze = 0;

        stage.Put(Cottage, sides.Across(.14f), 372, 1.9f);
        var door = sides.Across(.2f);
        var gate = sides.Across(.62f);
        Figure path = $"M{door - 22} 372H{door + 22}C{door + 30} 440 {gate + 40} 500 {gate + 70} 630H{gate - 90}C{gate - 70} 520 {door - 40} 450 {door - 22} 372Z";
        stage.Paint(pen =>
        {
            pen.Tube(path, Stone, 5);
            pen.Clip(path, () => Outdoors.Paving(pen, stage, 372, Scene.Height, Rgb(0xd9ae88)));
        });
        stage.Hang(sides.Left(.04f, .3f), sides.Right(.04f, .3f), 50, 100, .9f, Insects);
        Flowerbed(stage, sides.Across(.46f), 350, .85f);
        stage.Put(Birdhouse, sides.Across(.38f), 360, 1.05f);
        stage.Put(FruitTree, sides.Across(.86f), 404, 2.05f);
        stage.Put(Swing, sides.Across(.7f), 410, 1.1f);
        stage.Place(sides.Across(.07f), 404, Staging.BackScale, ByTheDoor, Bathing);
        if (stage.IsWide)
        {
            stage.Back(sides.Left(.3f, .98f), sides.Right(.3f, .98f), 440, [.. Lawn, Bathing]);
            KitchenGarden(stage, sides.Across(.5f));
        }
        else
        {
            // The upright lawn beyond the path, under the swing and the fruit tree, is worked by a gardener at the bed, not left to a
            // gnome and a pot.
            stage.Back(sides.Left(.3f, .64f), sides.Right(.3f, .64f), 440, [.. Lawn, Bathing]);
        }

        // The lawn's groups stand either side of the path, round the beds, and one on the flags where it bends.
        // Those on the cottage's side stand far enough up the lawn that the picket fence in front doesn't hide their feet.
        // On the wide page that lawn is long enough to hold knots of people, not only the garden's small things: visitors at the
        // beds and a gardener planting out in front of the cottage, so that its half of the page is lived in as the gate's half is.
        stage.Middle(sides.Left(0, .34f), sides.Right(0, .34f), 482, stage.IsWide ? [OnTheBench, AtTheBeds, Planting, ByTheDoor] : [OverTheBorder, Barrowing, ForkingTheBorder]);
        // On the wide page the visitors on the path come down it toward the gate, nearer than the lawn's knots on the cottage's side,
        // so that those knots and they do not stand in one line across the lawn.
        if (stage.IsWide) stage.Place(sides.Across(.5f), 522, Staging.MiddleScale * 1.25f, OnThePath, Barrowing);
        else stage.Place(sides.Across(.5f), 480, Staging.MiddleScale, OnThePath, Barrowing);
        // The wide lawn between the path and the fruit tree would otherwise lie open.
        // On the wide page a game of croquet fills it, and tea is laid under the fruit tree.
        if (stage.IsWide)
        {
            // The game stands a step toward the path, so that its peg stands clear of the child behind the family at the gate.
            stage.Place(sides.Across(.655f), 478, Staging.MiddleScale * 1.2f, Croquet);
            stage.Place(sides.Across(.93f), 464, Staging.MiddleScale * 1.05f, Teatime, BallGame);
        }
        // Between the path and the fence the lawn holds one knot of people at work, not a scatter of pots.
        // Pickers rather than a child at play: the path's visitors carry the page's one balloon.
        if (stage.IsWide) stage.Middle(sides.Left(.7f, 1), sides.Right(.7f, 1), 512, [.. Lawn, Picking]);
        // They kneel a step behind the gate's knot, so that its grown-up's hat brim stays clear of the kneeling gardener's face.
        else stage.Place(sides.Across(.84f), 484, Staging.MiddleScale * 1.1f, PlantingOut, Picking);
        var post = cottageOnLeft ? gate - 90 : width - gate - 70;
        Picket(stage, cottageOnLeft, post);
        // A lantern stands on the gate post's cap to light the way in, so the fence across the front is no bare white run.
        stage.Perch(Lantern, cottageOnLeft ? post : width - post, Scene.Height - 124, .95f);
        // The wide page is seen from nearer the gate, so the family coming in at it stand larger than in the level's picture.
        if (stage.IsWide) stage.Place(sides.Across(.76f), Scene.Height - 12, Staging.HeroScale * 1.22f, AtTheGate);
        else stage.Hero(!cottageOnLeft, Scene.Height - 16, AtTheGate);
        stage.Fringe(Leaf);
        stage.Thicket(sides.Across(.99f), 1.05f);
        // The flowers in the corner grow in front of the pickets, so that the fence hides none of their heads.
        stage.Clump(sides.Across(.02f), 600, 40, 1.5f, Lupins, Sunflower, Flowers);
        // A songbird or a squirrel hops on the lawn just inside the pickets, halfway between the corner flowers and the gate post: clear
        // of the family coming in, with nothing nearer in front of it, so the fence band holds a small find of its own.
        var picket = 8 + 30 * 5;
        var sitter = stage.OneOfNew(Songbird, Squirrel);
        if (!stage.Holds(sitter)) stage.Perch(sitter, cottageOnLeft ? picket : width - picket, Scene.Height - 96, .8f);
    }

    // Each of the lawn's groups holds together whatever the picture already has: a bush with a creature or two, or a sunflower left
    // beside the barrow that another group took, reads as strays dropped on the grass.
    private static readonly Group[] Lawn = [OverTheBorder, Potting, GnomesHome, Barrowing, CatOnTheBench];

    /// <summary>
    /// The white picket fence along the front of the garden, right in front, from one side of the frame to the gatepost, with the gate
    /// swung open onto the path.
    /// </summary>
    private static void Picket(Stage stage, bool onLeft, float reach) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var paint = White.Darker(.04f);
            pen.Gradient(Figures.Rect(-10, -30, reach + 60, 36), Ink.Faded(0), Ink.Faded(.2f));
            foreach (var y in (float[])[-74, -34]) pen.Box(-12, y, reach + 12, 11, paint.Darker(.12f), 3);
            for (var x = 8f; x < reach - 14; x += 30)
                pen.Shape(Figures.Path("M-9 0V-92L0-104L9-92V0Z").At(x, 0, 0, 1), paint, () =>
                    pen.Line($"M{x + 4} -90V-4", paint.Darker(.16f), 1.4f));
            pen.Box(reach - 14, -126, 28, 130, paint.Darker(.06f), 4, () => pen.Line($"M{reach + 6} -120V-6", paint.Darker(.2f), 1.6f));
            pen.Oval(reach, -128, 17, 7, paint);

            // The gate stands open, swung in against the lawn, so that it is seen edge on and narrow.
            pen.Box(reach + 16, -86, 46, 10, paint.Darker(.14f), 3);
            pen.Box(reach + 16, -40, 46, 10, paint.Darker(.14f), 3);
            for (var x = reach + 20f; x < reach + 62; x += 14) pen.Box(x, -96, 8, 92, paint, 2);
        }));

    /// <summary>The family coming in at the garden gate: a grown-up with a basket, a child running ahead and the dog at their heels.</summary>
    private static void AtTheGate(Spot spot)
    {
        // The child runs a step ahead with a pinwheel, so that it stays clear of the grown-up's face; the picture's one balloon rides
        // over the path.
        spot.Put(Person, -30, 0);
        spot.Put(spot.OneOf(Funfair.FunfairProps.ChildWithPinwheel, Child), 20, 6, .95f);
        spot.Put(spot.OneOf(Basket, FlowerPot, Bucket), -56, 18, .75f);
        spot.Put(spot.OneOf(Dog, Cat), 44, 24, .8f);
        spot.Put(spot.OneOf(Wellingtons, WateringCan, Snail), -8, 30, .7f);
    }

    /// <summary>The gardener wheeling a barrow of cuttings up the path, a pot to plant out beside it and the cat in the way.</summary>
    private static void Barrowing(Spot spot)
    {
        spot.Put(spot.OneOf(Gardener, Hoer), -34, 0);
        spot.Put(Wheelbarrow, 12, 8);
        // The plant waits behind the barrow and the sack against its wheel, so that neither stands off on the lawn by itself.
        spot.Put(spot.OneOf(Lupins, Sunflower, Shrub), 36, -8, .9f);
        spot.Put(spot.OneOf(FlowerPot, Bucket, Sack), 48, 18, .75f);
        spot.Put(spot.OneOf(Cat, Hedgehog, Rabbit), -6, 28, .75f);
    }

    /// <summary>A neighbour leaning over the border to admire it, a pot beside them and a pet at their feet.</summary>
    private static void OverTheBorder(Spot spot)
    {
        spot.Put(spot.OneOf(Flowers, Lupins, Shrub), 4, -6);
        spot.Put(Person, -24, 2);
        spot.Put(spot.OneOf(Topiary, FlowerPot, BirdBath), 30, 4, .9f);
        spot.Put(spot.OneOf(Cat, Dog, Rabbit, Hedgehog), 6, 24, .8f);
    }

    /// <summary>
    /// A plot holder forking over the border by the cottage, the trug of weeds beside them and a creature come to see what turns up.
    /// The path's visitors are already a grown-up with a child: a second such pair across the path reads as the first drawn twice.
    /// </summary>
    private static void ForkingTheBorder(Spot spot)
    {
        spot.Put(Lupins, 16, -4);
        spot.Put(Digger, -14, 2);
        spot.Put(Basket, 34, 14, .8f);
        spot.Put(spot.OneOf(Rabbit, Hedgehog), -40, 20, .85f);
    }

    /// <summary>By the cottage door: a pot on the step, a boot scraper's boots, the cat on the sill and a sunflower against the wall.</summary>
    private static void ByTheDoor(Spot spot)
    {
        spot.Put(spot.OneOf(Sunflower, Topiary), -22, -4);
        spot.Stack(Crate, spot.OneOf(FlowerPot, WateringCan, Basket), 10, 2, .9f);
        spot.Put(spot.OneOf(Wellingtons, Gnome, Toadstools), 34, 18, .85f);
        spot.Put(spot.OneOf(Cat, Hedgehog), -2, 24, .8f);
    }

    /// <summary>Visitors on the path where it bends: a grown-up, a child with a balloon and the dog running ahead.</summary>
    private static void OnThePath(Spot spot)
    {
        // The child runs ahead with the balloon held out in front, the grown-up a step behind its back: facing the grown-up, the
        // string would rise behind the grown-up's head and seem to end on it. The grown-up stands a step nearer: behind the child, the
        // string's reach would count as hiding the grown-up, who would then be cleared away.
        // The grown-up is a visitor up from the lane with a shopping bag, not one in a sun hat: the family at the gate is already a
        // grown-up in a sun hat with a child, and the two pairs read as one drawn twice.
        spot.Put(ChildWithHighBalloon, 10, 0, .95f);
        spot.Put(Shopper, 40, 6);
        spot.Put(spot.OneOf(Dog, Rabbit), -30, 22, .8f);
        spot.Put(spot.OneOf(Basket, FlowerPot), -2, 22, .8f);
    }

    private static void KitchenGarden(Stage stage, float x)
    {
        // The fountain stands off the path's bend, by the bed, so that the balloon carried up the path never sits on its spout.
        stage.Put(Fountain, x + 70, 416, 1.1f);
        Bed(stage, x + 90, x + 300, 392, TomatoPlant, Lupins, TomatoPlant);
    }

    /// <summary>
    /// The lily pond from its near bank: the gazebo and the fruit tree beyond the water, the brook coming in under a footbridge, the swan
    /// and the ducks among the lilies, knots of visitors along the bank, a family feeding the ducks right in front, and a thicket and a
    /// bough at the near corners.
    /// </summary>
    private static void LilyPond(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        // The upright garden's far side is no ruled fence from edge to edge: the picket runs from the gazebo to the brook, and a
        // tall hedge steps out in front of it on the old tree's side, the rose arch let into it.
        Countryside(stage, 216, stage.IsWide ? Boundary.Picket : Boundary.Open);
        if (!stage.IsWide)
        {
            stage.Fence(width * .4f, width + 8, 256, 36, White);
            Hedge(stage, -20, width * .48f, 268, 62, Evergreen.Mix(Leaf, .3f));
        }
        stage.Put(FruitTree, 60, 292, 1.75f);
        var (gazebo, gazeboFloor) = (width - 110, stage.IsWide ? 290f : 300f);
        stage.Put(Gazebo, gazebo, gazeboFloor, 1.35f);
        // The gazebo is lived in, not a roof alone at the top of the garden: a cat curled up on its floor, a clipped bay in a tub at
        // its step and a bird box on a post by the picket.
        stage.Put(SleepingCat, gazebo + 14, gazeboFloor - 10, .75f);
        stage.Put(Topiary, gazebo + 74, gazeboFloor + 6, .9f);
        stage.Put(Birdhouse, gazebo - 92, gazeboFloor + 2, .9f);
        stage.Put(RoseArch, middle - 76, 280, 1.15f);
        // On the wide page the fountain plays under the rose arch and the swing stands by the gazebo, with children at it.
        if (stage.IsWide) stage.Put(Fountain, middle - 76, 300, .95f);
        // They stand a little larger than the far band's usual scale, or across the wide water they read as dolls.
        if (stage.IsWide) stage.Place(width - 230, 318, Staging.BackScale * 1.2f, RoundTheSwing);
        // And the brook comes in between two young fruit trees, with a bench in the shade of the old one.
        if (stage.IsWide) stage.Put(FruitTree, middle + 118, 300, 1.2f);
        if (stage.IsWide) stage.Place(240, 336, Staging.BackScale * 1.1f, Resting);
        Flowerbed(stage, 100, 322, .85f);
        // The far bank's other bed is being planted out.
        stage.Place(width - 66, 340, Staging.BackScale * (stage.IsWide ? 1.2f : 1), PlantingOut, Picking);
        stage.Pond(middle, 410, middle - 24, 84);
        Brook(stage, middle + 30, underFence: true);
        stage.Put(Footbridge, middle + 30, 326, .95f);
        stage.Clump(40, 416, 26, 1.25f, Bulrushes);
        // The upright pond's one knot on the water: the swan and her cygnets come up to the boat's bow for the rower's crust, and
        // the ducks follow on behind it. She is some two thirds the boat's length, her head below the rower's.
        if (stage.IsWide) stage.Put(Swan, middle - 90, 404, .9f);
        else
        {
            stage.Put(Cygnets, middle - 116, 420, 1.1f, mirrored: false);
            stage.Put(Swan, middle - 30, 412, .9f, mirrored: false);
        }
        // A boat out among the lilies, and the ducks following it, rather than a row of ducks across the calm.
        stage.Put(Harbour.HarbourProps.RowingBoat, stage.IsWide ? middle + 60 : middle + 50, 418, 1.15f, mirrored: true);
        stage.Flock(Duck, 3, stage.IsWide ? middle + 150 : middle + 136, 432, .95f, mirrored: true);
        // The wide pond's far end has a family of its own, coming round the swan.
        if (stage.IsWide) stage.Flock(Duck, 3, middle - 200, 436, .9f);
        for (var x = 150f; x < width - 100; x += 440)
        {
            stage.Put(WaterLily, x + 34, 440, 1.1f);
            stage.Put(LilyPad, x - 22, 448, .8f);
            // The frog sits on the first bed's big pad, no bigger than a duckling; the wide pond's second bed has only small pads, so
            // that neither reads as copied.
            if (x == 150) stage.Stack(stage.Put(LilyPad, x + 10, 464, 1.15f), Frog, .5f);
            else stage.Put(LilyPad, x + 10, 464, .75f);
            stage.Put(WaterLily, x + 66, 466, 1.2f);
        }
        // The wide pond's far end would lie open: a bed of lilies of its own, a child's toy boat drifting in to them no bigger than a
        // duck, since at a boat's size beside the rowing boat it reads as a yacht far off.
        if (stage.IsWide)
        {
            stage.Put(ToyShop.Toys.ToyBoat, width - 196, 440, .5f, mirrored: true);
            stage.Put(WaterLily, width - 150, 452, 1.05f);
            stage.Put(LilyPad, width - 188, 460, .78f);
            stage.Put(LilyPad, width - 120, 470, .66f);
        }
        stage.Put(Bulrushes, width - 40, 462, 1.4f);
        stage.Rocks(width - 140, width - 30, 486, .8f);
        // The wide bank is long enough to run out of the garden's knots of pots and creatures: visitors at play fill the rest.
        // A family's picnic rather than a child at play, whose beach ball the ball game may already hold: without it the child and
        // the rabbit stand on the bank as two singles.
        // On the wide page they gather in two knots at the pond's ends, with the tea and the ducks' feeding between them, rather than
        // standing in one line along the whole rim.
        if (stage.IsWide)
        {
            stage.Middle(0, width * .28f, 528, OnTheBench, Bathing, Picnic);
            stage.Middle(width * .74f, width, 528, Potting, BallGame, Deadheading);
        }
        // The upright bank has two knots too, the larger one at the swan's end, and the rim above the hero left to the water's edge.
        else
        {
            stage.Middle(0, width * .48f, 528, OnTheBench, BallGame, Deadheading);
            stage.Place(width * .9f, 520, Staging.MiddleScale, Bathing, Potting);
        }
        // The wide bank is seen from nearer: tea under the parasol and the ducks being fed stand together as one knot in front.
        if (stage.IsWide)
        {
            stage.Place(width * .45f, Scene.Height - 22, Staging.HeroScale * .95f, TeaForThree, OnTheBench);
            // The feeders stand a step clear of the tea or the bench, whose grown-up at its end was half hidden behind their heads.
            stage.Place(width * .63f, Scene.Height - 14, Staging.HeroScale * 1.05f, Feeding, Picnic);
        }
        else stage.Hero(false, Scene.Height - 16, Feeding, Picnic);
        stage.Fringe(Leaf);
        Reeds(stage, 0);
        Reeds(stage, width);
    }

    /// <summary>
    /// An allotment on a summer morning: the shed close by at one side, cut by the edge, with its water butt; the neighbours' sheds,
    /// the greenhouse and a long bed of crops beyond, wigwams of runner beans across the plot, knots of plot holders at work among
    /// the beds, a gardener digging right in front beside a barrow and a crate of greens, and the end of a raised bed, sunflowers and
    /// leaves cut by the near edges.
    /// </summary>
    private static void Allotment(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var shedOnLeft = dice.Chance();
        var sides = new Sides(width, shedOnLeft);
        Countryside(stage, 228, Boundary.Rails, 70, Station.Countryside.Church);
        stage.Haze = .18f;
        stage.Put(Greenhouse, sides.Across(.5f), 286, .9f);
        stage.Put(Shed, sides.Across(.76f), 288, .62f);
        stage.Clump(sides.Across(.93f), 290, 30, .8f, Cypress, Tree);
        if (stage.IsWide) stage.Put(Beehive, sides.Across(.36f), 294, .9f);
        stage.Haze = .08f;
        LongBed(stage, sides.Left(.3f, 1.02f), sides.Right(.3f, 1.02f), 326, Cabbage, TomatoPlant, Lupins, Pumpkin);
        stage.Haze = 0;

        stage.Put(Shed, sides.Across(.1f), 396, 2.1f);
        stage.Perch(Songbird, sides.Across(.1f), 186, 1.2f, mirrored: !shedOnLeft);
        stage.Perch(Cat, sides.Across(.1f) + (shedOnLeft ? 76 : -76), 256, 1.15f, mirrored: shedOnLeft);
        stage.Hang(sides.Left(.3f, .7f), sides.Right(.3f, .7f), 40, 96, .9f, Insects);
        stage.Put(Birdhouse, sides.Across(.27f), 356, 1.05f);
        Canes(stage, sides.Across(.42f), 386, 1.05f);
        Canes(stage, sides.Across(.86f), 378, .95f, sweetPeas: true);
        var (plotLeft, plotRight) = (sides.Left(.28f, .96f), sides.Right(.28f, .96f));
        // Two beds with a grass path between them: the plot holders stand on the path and the grass, never on the dug soil.
        // The near bed ends well short of the knots at work before it, whose legs over its soil read as standing in the bed.
        Dug(stage, plotLeft, plotRight, 426, 476, 440, 458);
        // The far plots are crops and a scarecrow only: the plot holders work nearer, in pairs, not in a crowd facing out.
        stage.Back(sides.Left(.3f, 1), sides.Right(.3f, 1), 408, Plots);
        stage.StackOnce(stage.Put(Barrel, sides.Across(.27f), 438, 1.15f), WateringCan, .8f);
        stage.Place(sides.Across(.1f), 452, Staging.BackScale, [Bathing, Potting]);
        // Each bed is planted out in a drill, the far one a little smaller, with a pair at work on the path between them.
        stage.Line(plotLeft + 34, plotRight - 22, 436, 30, .78f, Cabbage, TomatoPlant, Cabbage, Lupins);
        stage.Place(sides.Across(.66f), 450, Staging.BackScale * 1.12f, [HoeingTogether, PickingTomatoes]);
        stage.Line(plotLeft + 22, plotRight - 10, 471, 36, .9f, Cabbage, Pumpkin, Cabbage, TomatoPlant);
        // Two knots of work on the grass before the near bed, beside the hoeing pair on the shed's side: across the whole width they
        // filled the plot with people. They keep in from the raised bed in the corner, whose crops would hide a face.
        stage.Middle(sides.Left(.2f, .7f), sides.Right(.2f, .7f), 514, [LoadingTheBarrow, Hoeing, Scarecrowed, PlantingOut, TeaBreak]);
        stage.Hero(!shedOnLeft, Scene.Height - 16, Digging, Harvesting);
        NearBed(stage, shedOnLeft, 150);
        stage.Clump(sides.Across(1.01f), 612, 36, 1.55f, Sunflower, Lupins);
        stage.Fringe(Leaf);
    }

    /// <summary>
    /// A wigwam of canes with runner beans climbing it, in red flower; or, for <paramref name="sweetPeas"/>, a narrower obelisk of
    /// canes tied round with twine and topped with a finial, sweet peas in pink, violet and white scrambling up it, so that the plot's
    /// two frames of canes never read as one drawn twice.
    /// </summary>
    private static void Canes(Stage stage, float x, float y, float scale, bool sweetPeas = false) =>
        stage.Paint(pen => pen.At(x, y, scale: scale, draw: () =>
        {
            var dice = stage.Dice;
            float[] feet = [-32, -12, 12, 32];
            var (narrowing, height) = sweetPeas ? (3.4f, 118f) : (10f, 128f);
            SKColor[] peas = [Pink, Violet, White];
            pen.Shadow(36);
            foreach (var foot in feet) pen.Tube($"M{foot} 2L{foot / narrowing} {-height}", Wood.Lighter(.2f), 3.2f);
            if (sweetPeas)
                foreach (var (ring, across) in ((float, float)[])[(-36, 26), (-76, 18)])
                    pen.Line($"M{-across} {ring}H{across}", Rope, 1.6f);
            var bloom = 0;
            foreach (var foot in feet)
            {
                for (var up = 8f; up < 114; up += 12)
                {
                    var (across, side) = (Numbers.Lerp(foot, foot / narrowing, up / (height + 2)), (int)(up / 12) % 2 == 0 ? -1 : 1);
                    var leaf = Leaf.Darker(dice.Between(0, .3f));
                    var flowers = dice.Chance(.3f);
                    if (sweetPeas)
                    {
                        pen.At(across + side * 4, -up, () => pen.Oval(0, 0, 5, 3.6f, leaf.Lighter(.12f)), turn: side * 20);
                        if (flowers || up % 24 == 8)
                            pen.At(across - side * 3, -up - 5, () => SweetPea(pen, peas[bloom++ % peas.Length]), scale: .8f);
                    }
                    else
                    {
                        pen.At(across + side * 5, -up, () => pen.Oval(0, 0, 7.5f, 4.4f, leaf), turn: side * 35);
                        if (flowers) pen.At(across - side * 4, -up - 6, () => Plants.Blossom(pen, Red), scale: .5f);
                    }
                }
            }
            if (sweetPeas) pen.Ball(0, -height - 4, 4.6f, Wood.Lighter(.1f));
            else pen.Line("M-5-118L0-124L5-118", Rope, 2.4f);
        }));

    /// <summary>A sweet-pea flower: its ruffled standard petal over the two wings.</summary>
    private static void SweetPea(Pen pen, SKColor colour)
    {
        pen.Shape(Puff(0, -2, 5.4f, 4.4f, 5), colour);
        pen.Oval(0, 2.4f, 3.4f, 2.6f, colour.Darker(.12f));
    }

    /// <summary>
    /// The plot in the middle of the allotment, freshly dug over and its drills running away from the viewer, in two beds edged with
    /// boards, a grass path across between them from <paramref name="pathTop"/> to <paramref name="pathBottom"/>.
    /// </summary>
    private static void Dug(Stage stage, float left, float right, float top, float bottom, float pathTop, float pathBottom) =>
        stage.Paint(pen =>
        {
            var inset = (bottom - top) * .4f;
            var soil = Cocoa.Lighter(.16f);
            float Edge(float side, float y) => Numbers.Lerp(side == left ? left + inset : right - inset, side, (y - top) / (bottom - top));
            foreach (var (far, near) in ((float, float)[])[(top, pathTop), (pathBottom, bottom)])
            {
                pen.Shape($"M{Edge(left, far)} {far}H{Edge(right, far)}L{Edge(right, near)} {near}H{Edge(left, near)}Z", soil, () =>
                {
                    for (var share = .08f; share < 1; share += .12f)
                    {
                        var (back, front) = (Numbers.Lerp(Edge(left, far), Edge(right, far), share), Numbers.Lerp(Edge(left, near), Edge(right, near), share));
                        pen.Line($"M{back} {far + 3}L{front} {near - 2}", soil.Darker(.22f), 2.4f);
                    }
                });
                var (from, to) = (Edge(left, near), Edge(right, near));
                pen.Box(from, near - 2, to - from, 6, Wood, 1.5f, () => pen.Boards(from, near - 2, to - from, 6, 70, Wood));
            }
        });

    /// <summary>
    /// Two plot holders hoeing along a drill of cabbages from either end, a basket for the weeds between them. Neither is the gardener
    /// in the straw hat and apron, who hoes nearer by: two of them in one picture read as one drawn twice.
    /// </summary>
    private static void HoeingTogether(Spot spot)
    {
        spot.Put(Hoer, -34, 0);
        spot.Put(Cabbage, 0, 6, .9f);
        spot.Put(spot.OneOf(Digger, Person), 34, 4);
        spot.Put(spot.OneOf(Basket, Bucket), 10, 24, .8f);
    }

    /// <summary>A pair picking tomatoes, one kneeling at the plant and one holding the basket, the boots kicked off beside them.</summary>
    private static void PickingTomatoes(Spot spot)
    {
        spot.Put(TomatoPlant, 2, -4);
        spot.Put(KneelingGardener, -30, 8);
        spot.Put(spot.OneOf(Person, Child), 34, 6);
        spot.Put(Basket, 8, 24, .8f);
    }

    /// <summary>The barrow being loaded at the plot's end: one digs the crop up and one lifts it in, the sack waiting beside them.</summary>
    private static void LoadingTheBarrow(Spot spot)
    {
        var digger = spot.OneOf(Hoer, Digger);
        spot.Put(digger, -44, 0);
        spot.Stack(Wheelbarrow, spot.OneOf(Pumpkin, Cabbage), 2, 8, .8f);
        // The one lifting the crop in is no gardener in a straw hat and apron: the hoeing pair beside may hold one already, and two
        // read as one gardener drawn twice. Beside a bareheaded hoer it is the one in the cap and muffler: two bareheaded plot
        // holders in shirt sleeves read as one drawn twice.
        var lifter = spot.OneOf(Person, Digger, Hoer);
        spot.Put(digger.Method == ((Prop)Hoer).Method ? Digger : lifter, 44, 4);
        spot.Put(spot.OneOf(Sack, Crate), 70, 20, .8f);
    }

    /// <summary>A plot holder's tea break on the bench by the plots, a flask on a crate and the dog waiting for the crusts.</summary>
    private static void TeaBreak(Spot spot)
    {
        spot.Put(Bench, 0, 0);
        spot.Put(spot.OneOf(Person, Digger, Hoer), -30, 6);
        DrinkOnACrate(spot, spot.OneOf(Mug, Bottle), 38, 10, .8f);
        spot.Put(spot.OneOf(Dog, Cat, Hedgehog), 6, 26, .75f);
    }

    /// <summary>A long bed beyond the plots, its crops grown into one another, as a bed looks by midsummer.</summary>
    private static void LongBed(Stage stage, float left, float right, float y, params Prop[] crops)
    {
        stage.Paint(pen => pen.Shape($"M{left + 10} {y - 16}H{right - 10}L{right} {y + 4}H{left}Z", Cocoa.Lighter(.12f)));
        stage.Line(left + 16, right - 16, y, 30, 1.05f, crops);
        stage.Paint(pen => pen.Box(left, y + 3, right - left, 12, Wood, inside: () => pen.Boards(left, y, right - left, 16, 70, Wood)));
    }

    /// <summary>
    /// The end of a raised bed right in front, cut by one side of the frame, with the largest crops in the picture growing in it.
    /// </summary>
    private static void NearBed(Stage stage, bool onLeft, float reach)
    {
        var (edge, inwards) = (onLeft ? 0f : stage.Width, onLeft ? 1f : -1f);
        const float soil = Scene.Height - 52;
        var (left, right) = (Math.Min(edge - inwards * 10, edge + inwards * reach), Math.Max(edge - inwards * 10, edge + inwards * reach));
        stage.Paint(pen => pen.Shape($"M{edge - inwards * 10} {soil - 18}H{edge + inwards * (reach - 10)}L{edge + inwards * reach} {soil + 6}H{edge - inwards * 10}Z", Cocoa.Lighter(.12f)));
        stage.Line(Math.Min(edge + inwards * 34, edge + inwards * (reach - 34)), Math.Max(edge + inwards * 34, edge + inwards * (reach - 34)),
            soil, 50, 1.75f, Cabbage, TomatoPlant, Lupins);
        stage.Paint(pen => pen.Box(left, soil + 2, right - left, 60, Wood, inside: () => pen.Boards(left, soil, right - left, 62, 70, Wood)));
    }

    private static readonly Group[] Plots = [RaisedBed, Scarecrowed, GnomesHome];

    /// <summary>
    /// Tea on the terrace: friends at a table on the flags right in front, the potting table cut by the corner, knots of chores on the
    /// lawn beyond, and the beds, the shed and the greenhouse before the fence.
    /// </summary>
    private static void Terrace(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var tableOnLeft = dice.Chance();
        var sides = new Sides(width, !tableOnLeft);

        Countryside(stage, 236, Boundary.Wall, 60);
        stage.Haze = .16f;
        stage.Put(Shed, sides.Across(.6f), 296, .9f);
        stage.Perch(Songbird, sides.Across(.6f), 210, .95f, mirrored: tableOnLeft);
        stage.Put(Topiary, sides.Across(.46f), 300, .85f);
        stage.Put(Beehive, sides.Across(.76f), 298, .9f);
        stage.Haze = 0;
        stage.Perch(Cat, sides.Across(.3f), 254, .9f, mirrored: !tableOnLeft);

        stage.Put(Greenhouse, sides.Across(.14f), 384, 1.8f);
        stage.Clump(sides.Across(.34f), 340, 20, 1.1f, Sunflower);
        Bed(stage, sides.Across(.56f) - 80, sides.Across(.56f) + 80, 372, Cabbage, TomatoPlant, Cabbage, Lupins);
        stage.Put(RoseArch, sides.Across(.74f), 390, 1.15f);
        stage.Put(FruitTree, sides.Across(.92f), 400, 2.05f);
        stage.Perch(Squirrel, sides.Across(.9f), 300, .9f, mirrored: tableOnLeft);
        stage.Back(0, width, 430, [Weeding, Visitors, Bathing, GnomesHome]);
        // A game of croquet fills the middle of the lawn, between the chores along the beds and those at the terrace's edge.
        stage.Place(sides.Across(.5f), 452, Staging.MiddleScale, Croquet, BallGame);
        // The chores at the terrace's edge stand either side of the game, not behind it, so no player is lost behind a gardener.
        // On the corner plant's side only the potting things stand, where its leaves would hide a face.
        stage.Middle(sides.Left(.22f, .36f), sides.Right(.22f, .36f), 468, [Potting]);
        stage.Middle(sides.Left(.66f, 1), sides.Right(.66f, 1), 466, [Watering, Playing, Deadheading]);
        stage.Paint(pen =>
        {
            var flags = new SKRect(-10, 492, width + 10, Scene.Height + 10);
            pen.Shape(Figures.Rect(flags), Stone.Lighter(.2f), () =>
            {
                for (var y = 492f; y < Scene.Height; y += 30)
                    for (var x = (y / 30 % 2) * 30 - 10; x < width; x += 60) pen.Line(Figures.Rect(x, y, 60, 30, 3), Stone.Darker(.18f), 1.2f);
            });
            pen.Box(-10, 488, width + 20, 10, Stone.Darker(.08f), 3);
        });

        // Pots stand along the terrace's edge, where it steps down onto the lawn.
        stage.Row(sides.Left(.04f, .5f), sides.Right(.04f, .5f), 504, .9f, FlowerPot, Topiary, Lupins, Flowers, Lantern, Basket);
        // The knots on the flags keep clear of the plant in the near corner and of the tea table's umbrella, which would hide whoever stood behind them.
        // They stand far enough up the flags that the tea party's heads and parasol in front come below their faces.
        stage.Middle(sides.Left(.36f, 1), sides.Right(.36f, 1), 524, [OnTheBench, Lemonade, ParkedBike]);
        // Tea is taken a step in from the corner plant, the grown-up on the side away from it, whose leaves would hide a face.
        TeaOnTheFlags(stage, width * (tableOnLeft ? .56f : .44f), Scene.Height - 16, towardPlant: tableOnLeft ? 1 : -1);
        // Tea things on the near table: the pots and cans of the garden are all out on the lawn already, and would not come twice.
        // Only low things stand on it, so that nothing on it rises in front of the tea party's faces, and at the tea party's own
        // scale: a cake and a plate fill the top where larger cups and pots would dwarf the people behind.
        stage.Stock(stage.Put(NearTable, tableOnLeft ? 84 : width - 124, 576, 1.3f, mirrored: false), 1.15f,
            Cake, Teapot, Jar, MilkJug, Cupcake, Plate, Mug);
        // The plant's fronds reach no further in than the chores at the lawn's edge, which they would otherwise hide, leaving the
        // corner bare.
        stage.CornerPlant(onRight: tableOnLeft, 1.05f);
    }

    /// <summary>Tea at a parasol table on the flags: the grown-up on the far side from the corner plant, the child on the near one and a pet.</summary>
    private static void TeaOnTheFlags(Stage stage, float x, float y, int towardPlant)
    {
        var scale = Staging.HeroScale;
        stage.Put(Person, x - towardPlant * 62 * scale, y + 2 * scale, scale, mirrored: towardPlant < 0);
        stage.Put(CafeTable, x, y + 8 * scale, scale);
        stage.Put(Child, x + towardPlant * 48 * scale, y + 10 * scale, .95f * scale, mirrored: towardPlant > 0);
        stage.PutOnce(stage.OneOfNew(Cat, Dog, Hedgehog), x - towardPlant * 6 * scale, y + 30 * scale, .8f * scale);
    }

    /// <summary>A visitor resting on the bench with the cat asleep beside them and a pot of flowers at their feet.</summary>
    private static void OnTheBench(Spot spot)
    {
        spot.Stack(Bench, SleepingCat, 0, 2);
        spot.Put(Person, -44, 6, .95f);
        spot.Put(FlowerPot, 40, 14, .85f);
        spot.Put(spot.OneOf(Wellingtons, Snail), 14, 26, .8f);
    }

    /// <summary>A visitor's bicycle left against the terrace, a pot set down beside it and the dog sniffing its wheels.</summary>
    private static void ParkedBike(Spot spot)
    {
        // The bicycle stands a step out on the flags, so that its frame comes below the feet of the croquet game on the lawn behind.
        spot.Put(Bicycle, 0, 18, 1.1f);
        spot.Put(spot.OneOf(Basket, FlowerPot, Lupins), -42, 12, .85f);
        spot.Put(spot.OneOf(Dog, Cat, Hedgehog), 34, 20, .8f);
    }

    /// <summary>
    /// A drink stood on a crate, <paramref name="size"/> being the knot's own scale for it: a mug there is a cup in a hand's span, about
    /// an eighth of a grown-up's height and a third of the crate's width, and a bottle stands about a mug and a half high beside it.
    /// </summary>
    private static void DrinkOnACrate(Spot spot, Prop drink, float across, float nearer, float size) =>
        spot.Stack(Crate, drink, across, nearer, drink.Method == ((Prop)Bottle).Method ? size * .6f : size * .55f);

    /// <summary>Lemonade on the flags: a grown-up pouring, a child with a glass and the basket of lemons.</summary>
    private static void Lemonade(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Gardener), -32, 0);
        // No balloon here: the croquet players stand just behind the flags, and one held high would cover a face.
        // A child at a child's height beside the grown-up, not a doll's: a toddler, or a child at the knot's scale, stood two thirds as
        // tall as the grown-up at the same depth and read as a doll.
        spot.Put(spot.OneOf(Child, Farm.FarmLayouts.AppleChild), 20, 6, 1.12f);
        DrinkOnACrate(spot, spot.OneOf(Bottle, Mug), -46, 16, .85f);
        spot.Put(Basket, 4, 24, .8f);
        spot.Put(spot.OneOf(Dog, Cat), 46, 24, .8f);
    }

    /// <summary>
    /// Under the fruit trees: an old tree close by at one side, its crown cut by the top edge, a row of younger trees and the hives
    /// beyond, the brook running into a pool at the other side; in the middle a picker on a stepladder in a laden tree with helpers
    /// filling crates at its foot, a family picnicking on a rug beside them, knots of pickers and chores on the grass, the harvest being
    /// carried off right in front, and leaves at the near corners.
    /// </summary>
    private static void Orchard(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var treeOnLeft = dice.Chance();
        var sides = new Sides(width, treeOnLeft);
        Countryside(stage, 236, Boundary.Open, 140);
        stage.Haze = .18f;
        stage.Put(Cottage, sides.Across(.4f), 290, .8f);
        // The old trees stand as they were planted over the years: a copse of three of different ages overlapping at one side, and a
        // young one on its own further off, never a row of one size at even steps.
        stage.Perch(FruitTree, sides.Across(dice.Around(.15f, .02f)), 286, .82f);
        stage.Perch(FruitTree, sides.Across(dice.Around(.24f, .02f)), 306, 1.16f);
        stage.Perch(FruitTree, sides.Across(.31f), 292, .94f);
        stage.Perch(FruitTree, sides.Across(dice.Around(.72f, .03f)), 288, .78f);
        stage.Haze = 0;
        // A round pool under the far trees, with no brook into it: one that rose out of the trees would stand up like a cut-out.
        stage.Pond(sides.Across(.86f), 376, 80, 32);
        stage.Put(Beehive, sides.Across(.66f), 326, .95f);
        stage.Put(HiveBox, sides.Across(.74f), 334, .9f);
        stage.Put(Birdhouse, sides.Across(.97f), 334, 1.05f);
        stage.Clump(sides.Across(.99f), 392, 20, 1.1f, Bulrushes);
        stage.Put(Duck, sides.Across(.8f), 384, .9f);
        stage.Put(FruitTree, sides.Across(.08f), 430, 2.7f);
        stage.Hang(sides.Left(.5f, .9f), sides.Right(.5f, .9f), 40, 100, .9f, Insects);
        stage.Stack(stage.Put(BirdBath, sides.Across(.9f), 430, 1), Songbird);
        stage.Perch(Songbird, sides.Across(.3f), 253, 1.05f);
        stage.Perch(Squirrel, sides.Across(.15f), 292, .9f, mirrored: !treeOnLeft);
        stage.Put(FruitTree, sides.Across(.62f), 356, 1.25f);
        stage.Place(sides.Across(.4f), 410, Staging.MiddleScale, UpTheLadder);
        stage.Paint(pen => pen.At(sides.Across(.7f), 462, () =>
            pen.Shape("M-84-18L78-26L96 26L-72 38Z", dice.OneOf(Red, Blue, Teal).Lighter(.3f), () =>
                pen.Gingham(-100, -36, 210, 90, 13, White))));
        stage.Place(sides.Across(.7f), 458, Staging.MiddleScale, OnTheRug);
        stage.Back(sides.Left(.2f, .56f), sides.Right(.2f, .56f), 446, Visitors, GnomeInTheBorder);
        // The crates of the day's picking stacked under the old tree, where the ground would otherwise lie open.
        stage.Place(sides.Across(.28f), 488, Staging.MiddleScale, CratesUnderTheTree);
        // One group more than the row has room for: the windfalls go without when the picture holds their crate and basket already,
        // and the row's next choice is then one it has not shown, never the bench a second time.
        // They stand together on the old tree's side, beside its crates and under the ladder, where the work is: spread over the
        // whole width they read as a row of singles.
        stage.Middle(sides.Left(0, .64f), sides.Right(0, .64f), 522, Gathering, Sorting, FillingTheBarrow, BenchInTheShade, PressingCider);
        // The barrow is wheeled home only if the row has not filled it: without it the hero is a gardener standing idle.
        stage.Hero(!treeOnLeft, Scene.Height - 16, stage.Holds(Wheelbarrow) ? [CarryingOff] : [CarryingOff, WheelingHome]);
        stage.Clump(sides.Across(1.01f), 612, 36, 1.5f, Lupins, Flowers);
        stage.Fringe(Leaf);
        // The hurdle is only a corner's worth: any longer, it walls off the front of the orchard.
        Hurdle(stage, onLeft: treeOnLeft, reach: 124);
        // The day's last crates wait against the hurdle, with the cat up on its top rail to watch the picking.
        if (((Prop[])[Cat, Songbird, Squirrel]).FirstOrDefault(watcher => !stage.Holds(watcher)) is { } watcher)
            stage.Perch(watcher, sides.Across(.07f), Scene.Height - 84, 1.3f, mirrored: !treeOnLeft);
        stage.Place(sides.Across(.2f), 598, 1.3f, AgainstTheHurdle);
        // The lawn between the hero and the hurdle's crates would lie half open: the day's cider barrel or a crate of windfalls stands there, a step
        // behind them both, so that the front of the orchard is one run of people and crates. It is dealt last, leaving the rest as it was.
        stage.Place(sides.Across(.5f), 556, Staging.MiddleScale * 1.1f, PressingCider, Gathering);
        stage.Bough(onRight: treeOnLeft);
    }

    /// <summary>A woven hazel hurdle across one near corner, as an orchard is fenced from the lane, with grass grown up against it.</summary>
    private static void Hurdle(Stage stage, bool onLeft, float reach = 170) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var hazel = Wood.Darker(.06f);
            pen.Gradient(Figures.Rect(-10, -34, reach + 30, 40), Ink.Faded(0), Ink.Faded(.24f));
            // Low and short, and the weave ends at the last stake rather than running on past it into the lawn.
            foreach (var x in (float[])[4, reach * .5f, reach]) pen.Box(x - 6, -94, 12, 100, hazel.Darker(.25f), 3);
            pen.Clip(Figures.Rect(-10, -100, reach + 16, 104), () =>
            {
                for (var (y, row) = (-84f, 0); y < -8; y += 13, row++)
                    pen.Tube($"M-8 {y}{(row % 2 == 0 ? "" : "q14-7 28 0")}{Repeat("q14 7 28 0q14-7 28 0", (int)(reach / 56) + 1)}",
                        hazel.Mix(Rope, row % 3 * .2f), 6.4f);
            });
            pen.Line($"M-8 -90H{reach + 6}", hazel.Lighter(.3f), 1.4f);
        }));

    /// <summary>Crates of the day's picking stacked under a tree, the top one full, pumpkins beside them and a picker taking a rest.</summary>
    private static void CratesUnderTheTree(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, Crate, -18, 0, .95f), spot.OneOf(FruitCrate, Basket, Pumpkin), .9f);
        spot.Stack(Crate, FruitCrate, 22, 6, .9f);
        spot.Put(spot.OneOf(Hoer, Person, Farm.FarmLayouts.AppleChild), 40, 2, .95f);
        spot.Put(spot.OneOf(Rabbit, Hedgehog), 2, 24, .8f);
    }

    /// <summary>Windfalls gathered into a crate and a basket.</summary>
    private static void Gathering(Spot spot)
    {
        spot.Put(FruitCrate, -20, 2);
        spot.Put(Basket, 22, 6, .9f);
        spot.Put(spot.OneOf(Squirrel, Rabbit), 2, 26, .9f);
    }

    /// <summary>A picker on a stepladder in a laden tree, a crate filling at its foot and a child bringing a basket.</summary>
    private static void UpTheLadder(Spot spot)
    {
        spot.Put(FruitTree, 4, -4, 1.45f);
        spot.Stack(Stepladder, Person, -16, 2);
        spot.Stack(spot.OneOf(FruitCrate, Crate), Basket, 30, 10, .85f);
        spot.Put(ChildWithBalloon, 48, 14, .9f);
        spot.Put(spot.OneOf(Squirrel, Rabbit), -44, 20, .8f);
    }

    /// <summary>A family picnicking on the rug, the hamper open between them and the dog after the crumbs.</summary>
    private static void OnTheRug(Spot spot)
    {
        spot.Put(Person, -34, -2);
        spot.Put(spot.OneOf(Mug, Bottle), -12, 8, .9f);
        spot.Put(Child, 22, -2, .95f);
        spot.Put(spot.OneOf(Sack, Bucket), 4, 14, .75f);
        spot.Put(Dog, 52, 16, .8f);
    }

    /// <summary>The picked fruit sorted into crates stacked on the grass, with a helper and a bucket of windfalls.</summary>
    private static void Sorting(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(FruitCrate, Basket), -8, 4, .9f);
        spot.Put(spot.OneOf(Farm.FarmLayouts.AppleChild, ChildWatering), 30, 0, .95f);
        spot.Put(spot.OneOf(Bucket, Sack), -40, 14, .85f);
    }

    /// <summary>A gardener wheeling the picked fruit home, a child with a basket and the dog running ahead.</summary>
    private static void WheelingHome(Spot spot)
    {
        spot.Put(Gardener, -40, 2);
        spot.Put(Wheelbarrow, 8, 8);
        spot.Put(spot.OneOf(Farm.FarmLayouts.AppleChild, ChildWatering), 48, 6, .95f);
        spot.Put(spot.OneOf(Basket, FruitCrate), 26, 28, .75f);
        spot.Put(spot.OneOf(Dog, Cat), -12, 30, .75f);
    }

    /// <summary>Crates stacked against the hurdle, a sack of windfalls slumped against them and a basket on top.</summary>
    private static void AgainstTheHurdle(Spot spot)
    {
        spot.Stack(spot.Stack(Crate, FruitCrate, -14, 0, .9f), Basket, .85f);
        spot.Put(spot.OneOf(Sack, Bucket), 16, 10, .85f);
        spot.Put(spot.OneOf(Hedgehog, Snail, Rabbit), 34, 18, .8f);
    }

    /// <summary>
    /// The pickers' bench in the shade, the cat asleep on it and a basket at its end: all of it low, so that it hides no face of the
    /// knot behind it.
    /// </summary>
    private static void BenchInTheShade(Spot spot)
    {
        spot.Stack(Bench, SleepingCat, -6, 6);
        spot.Put(spot.OneOf(Basket, Bucket), 40, 14, .8f);
        spot.Put(spot.OneOf(Hedgehog, Snail, Rabbit), -42, 20, .8f);
    }

    /// <summary>The first cider of the windfalls: a barrel with a mug on its head, a bucket of fruit beside it and a hedgehog after the drips.</summary>
    private static void PressingCider(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Mug, Bottle), -14, 2, .6f);
        spot.Put(spot.OneOf(Bucket, Sack), 20, 10, .85f);
        spot.Put(spot.OneOf(Hedgehog, Cat, Snail), 38, 24, .8f);
    }

    /// <summary>
    /// A barrow being filled with the picking: a crate of fruit on it, a picker tipping in a basket and a sack of windfalls against its
    /// wheel. One picker only: the orchard has people enough in its other knots.
    /// </summary>
    private static void FillingTheBarrow(Spot spot)
    {
        spot.Stack(Wheelbarrow, FruitCrate, 0, 4, .8f);
        spot.Put(spot.OneOf(Person, Hoer), -32, 2);
        spot.Put(spot.OneOf(Sack, Bucket), 36, 14, .8f);
        spot.Put(Basket, 14, 24, .8f);
    }

    /// <summary>The day's harvest carried off right in front: a grown-up with a crate, a child and the dog at their heels.</summary>
    private static void CarryingOff(Spot spot)
    {
        spot.Put(Person, -30, 2);
        spot.Stack(spot.OneOf(Barrel, Crate), spot.OneOf(Basket, FruitCrate), 14, 8, .8f);
        spot.Put(spot.OneOf(Farm.FarmLayouts.AppleChild, ChildWatering), 50, 12, .95f);
        spot.Put(spot.OneOf(Dog, Cat), -2, 30, .75f);
        spot.Put(spot.OneOf(Sack, Bucket), 76, 26, .7f);
    }

    /// <summary>
    /// The summerhouse close by at one side, cut by the edge and furnished inside, its steps onto the lawn with visitors on them; the
    /// big tree across from it with children round its swing, a border and the clipped yews before the fence and the woods beyond; a
    /// ball game and knots of visitors on the lawn, tea laid right in front, the potting bench cut by the near edge below the
    /// summerhouse, and a thicket and a bough at the other corners.
    /// </summary>
    private static void Summerhouse(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var houseOnLeft = dice.Chance();
        var sides = new Sides(width, houseOnLeft);
        Countryside(stage, 232, Boundary.Yew, 90);
        stage.Haze = .18f;
        stage.Clump(sides.Across(.52f), 292, 34, .85f, Cypress, Tree);
        stage.Put(Topiary, sides.Across(.36f), 296, .8f);
        stage.Put(Beehive, sides.Across(.62f), 300, .75f);
        if (stage.IsWide) stage.Put(Fountain, sides.Across(.5f), 320, 1);
        stage.Haze = 0;

        stage.Hang(sides.Left(.3f, .6f), sides.Right(.3f, .6f), 44, 100, .9f, Insects);
        Flowerbed(stage, sides.Across(.5f), 348, .9f);
        stage.Perch(Songbird, sides.Across(.84f), 180, 1.1f, mirrored: houseOnLeft);
        stage.Perch(Squirrel, sides.Across(.44f), 250, .9f);
        // Hollyhocks and sunflowers grow up the fence in the old tree's shade, where the lawn would otherwise run up to the woods.
        stage.Clump(sides.Across(.84f), 350, 24, 1.3f, Lupins, Sunflower);
        // The lawn's people gather in knots: the games round the swing at the far side, tea on the summerhouse's step, croquet
        // on the near lawn, with the bare grass between the knots rather than between each visitor.
        // The far knot gathers under the old tree: the bird bath or the gnomes by the border, the swing and the ball game round it.
        stage.Place(sides.Across(.6f), 404, Staging.BackScale, Bathing, GnomesHome);
        stage.Place(sides.Across(.76f), 422, Staging.MiddleScale, RoundTheSwing);
        Furnished(stage, sides.Across(.16f), 428, 2.3f, houseOnLeft);
        stage.Place(sides.Across(.8f), 452, Staging.MiddleScale, BallGame, CatOnTheBench);

        // The summerhouse is where the garden gathers: visitors on its steps, a tray of lemonade at their feet, the border beside them.
        stage.Place(sides.Across(.34f), 470, Staging.MiddleScale, TeaOnTheStep, OnTheSteps);
        stage.Place(sides.Across(.16f), 494, Staging.MiddleScale, LemonadeOnTheSteps, Potting);
        // The near knot is the croquet game beside the bed being planted out, on the lawn in front of the tree's knot.
        stage.Place(sides.Across(.64f), 518, Staging.MiddleScale * 1.15f, CroquetBeyond);
        if (stage.IsWide) stage.Middle(sides.Left(.78f, .98f), sides.Right(.78f, .98f), 516, [Picking, Deadheading, Weeding]);
        // Tea is laid on the terrace; here the hero is the bed being planted out in front of the summerhouse.
        stage.Hero(!houseOnLeft, Scene.Height - 16, PlantingOutInFront);
        stage.Fringe(Leaf);

        // The potting bench right in front under the summerhouse, its far end cut by the edge, and a barrow left against its leg.
        var bench = stage.Put(PottingBench, houseOnLeft ? 56 : width - 56, 544, 1.2f, mirrored: !houseOnLeft);
        stage.Stock(bench, 1.45f, FlowerPot, WateringCan, Jar, Basket, Crate);
        // The boots are left at the bench's open end, by the pots, rather than alone on the near lawn.
        stage.PutOnce(Wellingtons, houseOnLeft ? 134 : width - 134, 604, 1.3f);
        stage.Oak(388, onRight: houseOnLeft);
    }

    /// <summary>
    /// The summerhouse with its back wall boarded and hung with pots, a window onto the garden behind, a cushioned seat under it and a
    /// cat asleep on the seat, so that its open front shows a room and never the lawn through it.
    /// </summary>
    private static void Furnished(Stage stage, float x, float y, float scale, bool onLeft)
    {
        var dice = stage.Dice;
        var (paint, curtains) = (dice.OneOf(Cream, Rgb(0xcfe6e0), Rgb(0xf2dcc4)), dice.OneOf(Pink, Gold, Teal, Blue).Lighter(.3f));
        stage.Paint(pen => pen.At(x, y, scale: scale, draw: () =>
        {
            pen.Shape("M-46-9V-72H46V-9Z", paint, () =>
            {
                pen.Boards(-46, -72, 92, 63, 9, paint);
                pen.Gradient(Rect(-46, -72, 92, 22), Ink.Faded(.22f), Ink.Faded(0));
            });
            pen.Box(-14, -60, 28, 26, White, 2, () =>
            {
                pen.Gradient(Rect(-12, -58, 24, 22), Glass.Lighter(.4f), Leaf.Lighter(.2f));
                pen.Line("M0-58V-36M-12-47H12", White, 1.6f);
            });
            foreach (var side in (float[])[-1, 1])
                pen.Shape($"M{side * 15}-61q{side * 8} 12 {side * 2} 27h{side * 6}V-61Z", curtains);
            pen.Box(-40, -44, 22, 3, Wood, 1);
            pen.Box(18, -44, 22, 3, Wood, 1);
            pen.Box(-46, -12, 92, 4, Wood.Darker(.2f), 1);
        }));
        var (left, right) = (x - 29 * scale, x + 29 * scale);
        stage.Perch(FlowerPot, left, y - 44 * scale, 1.05f);
        stage.Perch(stage.OneOfNew(Books, Vase, Mug), right, y - 44 * scale, 1.05f);
        var seat = stage.Perch(Bench, x, y - 8 * scale, 1.3f);
        stage.StackOnce(seat, SleepingCat);
        stage.Put(GardenRoom, x, y, scale);
        stage.Perch(HangingPlant, onLeft ? right + 4 : left - 4, y - 72 * scale, 1.05f);
    }

    /// <summary>
    /// The potting bench right in front of the viewer, cut by the frame: a weathered top with a lip, its legs and the shelf below with
    /// upturned pots and a sack of compost, round the origin.
    /// </summary>
    [Prop(Fixed = true, Top = 0, TopWidth = 220)]
    private static void PottingBench(Pen pen, Look look)
    {
        var wood = look.Colour("wood", Timbers).Darker(.08f);
        pen.Fill(Figures.Oval(0, 36, 136, 24), Ink.Faded(.24f), blur: 10);
        foreach (var leg in (float[])[-112, 96]) pen.Box(leg, 4, 16, 160, wood.Darker(.28f), 2);
        pen.Box(-126, 44, 252, 10, wood.Darker(.18f), 3, () => pen.Line("M-124 48H124", wood.Lighter(.12f), 1.2f));
        foreach (var (across, size) in ((float, float)[])[(-80, 1), (-52, .8f), (58, 1.1f)])
            pen.At(across, 44, scale: size, draw: () =>
            {
                pen.Shape("M-14 0L-10-22H10L14 0Z", Terracotta.Darker(.06f), () => pen.Line("M-12-17H12", Terracotta.Darker(.3f), 1.4f));
                pen.Box(-15, -26, 30, 6, Terracotta.Lighter(.1f), 2);
            });
        pen.Shape("M-18 44Q-22 18-6 14L16 12Q28 20 24 44Z", Rgb(0xc9a46e), () => pen.Line("M-6 16q6 6 18-2", Cocoa, 1.4f));
        pen.Box(-130, 6, 260, 10, wood.Darker(.14f), 2);
        pen.Box(-136, -6, 272, 14, wood, 4, () =>
        {
            pen.Boards(-136, -6, 272, 14, 64, wood);
            pen.Line("M-136 1H136", wood.Lighter(.3f), 1.4f);
        });
        pen.Box(-136, -12, 272, 7, wood.Darker(.1f), 3);
    }

    /// <summary>Pots set out by the lawn's edge: a clipped bush, a pot on an upturned crate, the gnome and boots left in the grass.</summary>
    private static void PotsByTheLawn(Spot spot)
    {
        spot.Put(spot.OneOf(Topiary, Shrub, Sunflower), -30, -4);
        spot.Stack(Crate, spot.OneOf(FlowerPot, Basket, WateringCan), 4, 4, .85f);
        spot.Put(spot.OneOf(Gnome, Toadstools, Hedgehog), 34, 18, .85f);
        spot.Put(spot.OneOf(Wellingtons, Snail, WateringCan), -6, 28, .8f);
    }

    /// <summary>Lemonade brought out to the summerhouse: a jug on a crate, glasses and the basket of lemons, and the dog to guard them.</summary>
    private static void LemonadeOnTheSteps(Spot spot)
    {
        DrinkOnACrate(spot, spot.OneOf(Bottle, Mug), -10, 0, 1);
        spot.Put(Basket, 24, 10, .85f);
        spot.Put(spot.OneOf(FlowerPot, Lupins), -42, 4, .9f);
        spot.Put(spot.OneOf(Dog, Hedgehog), 8, 24, .8f);
    }

    /// <summary>Taking turns on the swing: a grown-up to push, a child waiting, and the dog jumping up at them.</summary>
    private static void RoundTheSwing(Spot spot)
    {
        spot.Put(Swing, 0, 0);
        spot.Put(spot.OneOf(Person, Shopper, Funfair.FunfairProps.Granny), -36, 6);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 30, 12, .95f);
        spot.Put(spot.OneOf(Dog, Rabbit), 8, 26, .8f);
    }

    /// <summary>Visitors on the summerhouse steps, one with flowers for the table.</summary>
    private static void OnTheSteps(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper, Funfair.FunfairProps.Grandad), -22, 0);
        // A child of the summer garden's own, kneeling at the pot or come with a can, never the fair's toddler in a bobble hat: at a
        // toddler's size beside the grown-up it reads as a doll.
        spot.Put(spot.OneOf(Child, Funfair.FunfairProps.KneelingChild, ChildWatering), 16, 6, .95f);
        // The basket stands between their feet and the pot at the child's, so that the knot holds together on the open lawn.
        spot.Put(spot.OneOf(Basket, FlowerPot), -2, 20, .8f);
        spot.Put(spot.OneOf(FlowerPot, Toadstools), 34, 20, .8f);
    }

    /// <summary>Tea on the summerhouse step: one pouring for a friend sat facing her, the cake basket between them and the dog by them.</summary>
    private static void TeaOnTheStep(Spot spot)
    {
        spot.Put(Funfair.FunfairProps.Pourer, -24, 4);
        spot.Put(Funfair.FunfairProps.Picnicker, 32, 8);
        spot.Put(spot.OneOf(Basket, Teapot), 8, 22, .75f);
        spot.Put(spot.OneOf(Dog, Cat), -56, 22, .75f);
    }

    /// <summary>
    /// Planting out a bed: a grown-up kneeling at it with a trowel, a child in its own clothes come to water it, and the pots still to
    /// go in. Only the grown-up wears an apron: two side by side read as one gardener drawn twice.
    /// </summary>
    private static void PlantingOut(Spot spot)
    {
        spot.Put(spot.OneOf(Lupins, Flowers), 4, 0);
        spot.Put(KneelingGardener, -28, 8);
        spot.Put(HelpingChild, 36, 6, .95f);
        spot.Put(spot.OneOf(FlowerPot, Toadstools), -58, 20, .8f);
    }

    /// <summary>
    /// The summerhouse's planting right in front: a grown-up kneeling at the bed with a trowel, a child in its own clothes come to
    /// water it, and the pots still to go in. The pair stand larger than the knot's scale, as the kneeling figure is low, so that they
    /// read as the picture's nearest people and not as two more on the lawn; and only the grown-up wears an apron, since two aprons
    /// side by side read as one gardener drawn twice.
    /// </summary>
    private static void PlantingOutInFront(Spot spot)
    {
        spot.Put(spot.OneOf(Lupins, Flowers), 4, 0);
        spot.Put(KneelingGardener, -36, 8, 1.22f);
        spot.Put(HelpingChild, 42, 6, 1.12f);
        spot.Put(spot.OneOf(FlowerPot, Toadstools), -74, 20, .8f);
    }

    /// <summary>A bench on the lawn with the cat curled up on it, boots left under one end and a pot at the other.</summary>
    private static void CatOnTheBench(Spot spot)
    {
        spot.Stack(Bench, Cat, 0, 4);
        // The can and the pot stand against the bench's legs, not off on the grass beside it.
        spot.Put(spot.OneOf(Wellingtons, WateringCan), 30, 16, .8f);
        spot.Put(spot.OneOf(FlowerPot, Hedgehog), -32, 14, .85f);
    }

    /// <summary>A game of ball on the lawn: a grown-up throwing, a child running for it and the cat watching.</summary>
    private static void BallGame(Spot spot)
    {
        // A balloon held out at the grown-up's side would hide the face: this one rides on a long string above it.
        spot.Put(spot.OneOf(Person, Shopper, Funfair.FunfairProps.Grandad, Funfair.FunfairProps.Granny), -24, 0);
        spot.Put(spot.OneOf(Child, ChildWithHighBalloon, Funfair.FunfairProps.ChildWithPinwheel), 18, 6, .95f);
        spot.Put(BeachBall, -2, 26, .8f);
        spot.Put(spot.OneOf(Cat, Rabbit), 38, 22, .8f);
    }

    /// <summary>A game of croquet on the lawn: a child swinging at the ball, a grown-up waiting a turn and the dog after the ball.</summary>
    private static void Croquet(Spot spot)
    {
        CroquetPlayers(spot);
        // The peg stands in the gap between the two players, clear of the legs of both.
        spot.Put(CroquetHoops, -20, 30, 1.1f);
    }

    /// <summary>
    /// The croquet game with the hoops set out on the lawn behind the players, where a bed being planted out in front of them would
    /// otherwise run its flowers through the peg and the hoops.
    /// </summary>
    private static void CroquetBeyond(Spot spot)
    {
        spot.Put(CroquetHoops, -20, -12, 1.1f);
        CroquetPlayers(spot);
    }

    private static void CroquetPlayers(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper, Funfair.FunfairProps.Granny, Funfair.FunfairProps.Grandad), -44, 0);
        spot.Put(CroquetPlayer, 4, 4, .95f);
        spot.Put(spot.OneOf(Dog, Rabbit), 52, 14, .8f);
    }

    /// <summary>The gardener deadheading the border into a barrow, with a can and a pot to plant out.</summary>
    private static void Deadheading(Spot spot)
    {
        spot.Put(Gardener, -26, 2);
        spot.Put(spot.OneOf(Wheelbarrow, Lupins), 16, 6);
        spot.Put(spot.OneOf(FlowerPot, WateringCan), 44, 22, .85f);
    }

    /// <summary>Tea laid on the lawn right in front: a grown-up and a child at the table, the cake basket and the dog hoping for some.</summary>
    private static void TeaForThree(Spot spot)
    {
        spot.Put(Person, -36, 2);
        spot.Put(CafeTable, 0, 6);
        spot.Put(Child, 34, 8, .95f);
        spot.Put(spot.OneOf(Basket, Mug), 20, 26, .75f);
        spot.Put(spot.OneOf(Dog, Cat), -16, 30, .8f);
        spot.Put(spot.OneOf(Hedgehog, Toadstools, Squirrel), 64, 24, .8f);
    }

    /// <summary>What closes the garden off from the country beyond it.</summary>
    private enum Boundary { Open, Picket, Hedge, Yew, Wall, Rails }

    /// <summary>
    /// The sky, the country beyond and the garden's far boundary. Each layout closes its garden in its own way and looks out on
    /// country of its own, a village's roofs, a church's spire or high downs, so that no two of them share one far band.
    /// </summary>
    private static void Countryside(Stage stage, float horizon, Boundary boundary = Boundary.Picket, float downs = 80, params Prop[] beyond)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        stage.Sky(horizon, sunAcross: .56f);
        stage.Hills(horizon, downs, Leaf);
        // One of two skies, so that what changes up there is not always the same insect. The butterfly's way of facing, which it
        // throws for itself, picks the sky: so both take the same throws of the dice, and the sky leaves the rest of the picture as it is.
        var butterfly = stage.Put(Butterfly, width * .68f, 100, .9f);
        if (butterfly.Appearance.Mirrored)
        {
            butterfly.Position = new SKPoint(width * .76f, 60);
            stage.Put(Dragonfly, width * .3f, 88, .95f);
        }
        else stage.Put(Bee, width * .4f, 66, .9f);
        stage.Hang(width * .46f, width * .46f + 90, 130, 160, .85f, Insects);
        stage.FarWoods(horizon + 12, .85f, Tree, Cypress, Tree);
        // The landmarks stand beyond the boundary, hazed by the distance, at one of the quarters so the garden's own buildings,
        // which stand at the sides, keep clear of them.
        stage.Haze = .3f;
        var across = dice.Chance() ? .3f : .62f;
        foreach (var (landmark, index) in beyond.Select((landmark, index) => (landmark, index)))
            stage.Perch(landmark, width * (across + index * .16f), horizon + 20 + index * 3, .46f, mirrored: dice.Chance());
        stage.Haze = 0;
        stage.Meadow(horizon + 6);
        switch (boundary)
        {
            case Boundary.Picket:
                stage.Fence(-4, width + 8, horizon + 40, 36, White);
                break;
            case Boundary.Hedge:
                Hedge(stage, horizon + 44, 40, Evergreen.Mix(Leaf, .3f));
                break;
            case Boundary.Yew:
                Hedge(stage, horizon + 46, 64, Evergreen.Darker(.08f));
                break;
            case Boundary.Wall:
                stage.BrickWall(new SKRect(-4, horizon + 4, width + 4, horizon + 44), Brick);
                stage.Paint(pen => pen.Box(-6, horizon, width + 12, 7, Stone, 2));
                break;
            case Boundary.Rails:
                stage.RailFence(-10, width + 10, horizon + 40, 26);
                break;
        }
    }

    /// <summary>A clipped hedge along the garden's far side, its top softly lumpy and its face dappled.</summary>
    private static void Hedge(Stage stage, float foot, float height, SKColor colour) => Hedge(stage, -20, stage.Width + 20, foot, height, colour);

    /// <summary>A run of clipped hedge from left to right, squared off at its ends.</summary>
    private static void Hedge(Stage stage, float left, float right, float foot, float height, SKColor colour) => stage.Paint(pen =>
    {
        var dice = stage.Dice;
        const float step = 26;
        var lumps = (int)((right - left) / step) + 1;
        pen.Shape($"M{left} {foot}V{foot - height + 8}{Repeat($"q{step / 2} -12 {step} 0", lumps)}V{foot}Z", colour, () =>
        {
            for (var i = 0; i < 70; i++)
                pen.Fill(Circle(dice.Between(left + 10, right - 10), dice.Between(foot - height + 6, foot), dice.Between(3, 6)), colour.Darker(.14f).Faded(.5f));
            for (var i = 0; i < 30; i++)
                pen.Fill(Circle(dice.Between(left + 10, right - 10), dice.Between(foot - height + 4, foot - height + 18), dice.Between(2, 4)), colour.Lighter(.25f).Faded(.6f));
        });
    });

    /// <summary>Tall reeds and flag irises rising from the bottom edge at one corner, the nearest bank of the pond.</summary>
    private static void Reeds(Stage stage, float x) => stage.Paint(pen =>
        pen.At(x, Scene.Height + 6, mirror: x > stage.Width / 2, draw: () =>
        {
            var dice = stage.Dice;
            for (var i = 0; i < 9; i++)
            {
                var (foot, lean, tall) = (i * 9f - 6, dice.Between(-6, 16), dice.Between(110, 170) * (1 - i * .06f));
                var green = Evergreen.Mix(Leaf, dice.Between(0, .5f)).Darker(.1f);
                pen.Fill($"M{foot - 5} 0Q{foot + lean * .3f} {-tall * .6f} {foot + lean} {-tall}Q{foot + lean * .2f + 4} {-tall * .5f} {foot + 6} 0Z", green);
                if (i % 3 == 1) pen.Tube($"M{foot + lean * .8f} {-tall * .78f}l{lean * .06f} -18", Cocoa, 5.6f);
            }
            foreach (var (across, up) in ((float, float)[])[(26, -70), (52, -48)])
                pen.At(across, up, () => Plants.Blossom(pen, Violet.Lighter(.2f)), scale: 1.2f);
        }));

    /// <summary>
    /// A brook coming down to the lawn: out from under a fence, or, where there is none, narrowing away into the far trees it comes
    /// from rather than starting on the grass along a straight edge.
    /// </summary>
    private static void Brook(Stage stage, float x, bool underFence = false) => stage.Paint(pen => pen.At(x, 0, () =>
    {
        var (banks, water) = underFence
            ? ("M-10 259Q-40 300-38 334M22 259Q24 300 44 336", "M-10 256Q-40 300-38 334L-46 346H52L44 336Q24 300 22 256Z")
            : ("M9 243Q0 249-10 259Q-40 300-38 334M16 243Q15 251 22 259Q24 300 44 336",
                "M9 244Q0 250-10 259Q-40 300-38 334L-46 346H52L44 336Q24 300 22 259Q15 251 16 244Z");
        pen.Line(banks, Rope, 8);
        pen.Luminous(() => pen.Gradient(water, stage.Mood.Water[1], stage.Mood.Water[0]));
    }));

    private static void Flowerbed(Stage stage, float x, float y, float scale)
    {
        stage.Paint(pen => pen.Oval(x, y, 62 * scale, 14 * scale, Cocoa.Lighter(.12f)));
        stage.Clump(x, y, 44 * scale, scale * 1.25f, Border);
    }

    private static void Bed(Stage stage, float left, float right, float y, params Prop[] crops)
    {
        stage.Paint(pen => pen.Shape($"M{left + 10} {y - 16}H{right - 10}L{right} {y + 4}H{left}Z", Cocoa.Lighter(.12f)));
        stage.Row(left + 8, right - 8, y, 1.1f, crops);
        stage.Paint(pen => pen.Box(left, y + 3, right - left, 12, Wood, inside: () => pen.Boards(left, y, right - left, 16, 70, Wood)));
    }

    private static void Picking(Spot spot)
    {
        spot.Put(TomatoPlant, 30, 2);
        spot.Put(Child, -30, 10);
        spot.Put(Person, 8, 18);
        spot.Put(spot.OneOf(WateringCan, Wellingtons), -8, 30, .8f);
    }

    private static void Planting(Spot spot)
    {
        spot.Put(Gardener, -22, 6);
        spot.Stack(Crate, FlowerPot, 28, 10, .9f);
        spot.Put(Dog, 44, 28, .85f);
        spot.Put(WateringCan, -2, 30, .75f);
    }

    private static void Playing(Spot spot)
    {
        spot.Put(ChildWithBalloon, -14, 6);
        spot.Put(BeachBall, 20, 24, .8f);
        spot.Put(spot.OneOf(Cat, Rabbit), 38, 12, .9f);
    }

    private static void Resting(Spot spot)
    {
        spot.Stack(Bench, SleepingCat, -10, 6);
        spot.Put(Topiary, 40, 2, .9f);
        spot.Put(Beehive, -50, 4, .8f);
    }

    /// <summary>
    /// A grown-up and a child stopped side by side to look at the beds, the basket set down at their feet: a step apart, on one lawn
    /// at one height, the two read as single visitors standing about.
    /// </summary>
    private static void AtTheBeds(Spot spot)
    {
        spot.Put(Person, -14, -2);
        spot.Put(Child, 12, 2);
        spot.Put(Basket, 30, 14, .8f);
        spot.Put(spot.OneOf(Rabbit, Hedgehog), -40, 20, .85f);
    }

    private static void Picnic(Spot spot)
    {
        spot.Put(Person, -34, -4);
        spot.Put(Child, 30, 2);
        spot.Put(Basket, -2, 16, .8f);
        spot.Put(Rabbit, 44, 24, .9f);
    }

    private static void Feeding(Spot spot)
    {
        spot.Put(Person, -30, 2);
        spot.Put(ChildWithBalloon, 14, 10, .95f);
        spot.Put(Basket, 30, 26, .75f);
        // The pet stands out beside the child, not between the two pairs of legs, where the near edge would cut it, nor beside the
        // grown-up, where the pond's reeds and the potting at its end came over its face.
        spot.Put(spot.OneOf(Dog, Duck), 56, 12, .75f);
    }

    private static void Teatime(Spot spot)
    {
        // The grown-up sits clear of the parasol's canopy, which would hide a face at the table's edge.
        spot.Put(Person, -62, 2);
        spot.Put(CafeTable, 4, 8);
        spot.Put(Child, 46, 10, .95f);
        spot.Put(spot.OneOf(Cat, Dog), -4, 30, .8f);
    }

    private static void Potting(Spot spot)
    {
        spot.Stack(Crate, FlowerPot, -19, 4);
        spot.Put(Lupins, 22, 4);
        spot.Put(WateringCan, 6, 26);
    }

    private static void GnomesHome(Spot spot) => GnomeAmongFlowers(spot, 1);

    /// <summary>
    /// The orchard's gnome in the border under the far trees, at a garden gnome's size of a child's knee: drawn as large as in a
    /// flowerbed's corner, its cone rose over the heads of the children passing in front, and read as their hat.
    /// </summary>
    private static void GnomeInTheBorder(Spot spot) => GnomeAmongFlowers(spot, .6f);

    private static void GnomeAmongFlowers(Spot spot, float gnome)
    {
        spot.Put(Flowers, 24, 2);
        spot.Put(Gnome, -21, 18, gnome);
        spot.Put(Toadstools, 13, 26);
    }

    private static void Bathing(Spot spot)
    {
        spot.Stack(BirdBath, Songbird, -18, 12);
        spot.Put(Flowers, 22, 6);
        spot.Put(Hedgehog, 13, 28);
    }

    private static void Weeding(Spot spot)
    {
        spot.Put(Sunflower, 30, 9);
        spot.Put(Wheelbarrow, -10, 7);
        spot.Put(spot.OneOf(Snail, Wellingtons), 9, 28);
    }

    /// <summary>A gardener digging over a bed beside a barrow and a crate of greens, a child helping and the dog in the way.</summary>
    private static void Digging(Spot spot)
    {
        spot.Stack(spot.OneOf(Crate, Barrel), spot.OneOf(Cabbage, Basket, FlowerPot), -66, -2, .9f);
        spot.Put(Digger, -28, 4);
        spot.Put(Wheelbarrow, 22, 8);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 62, 12, .95f);
        spot.Put(spot.OneOf(WateringCan, Wellingtons, Sack, Bucket), -4, 28, .75f);
        spot.Put(spot.OneOf(Dog, Cat, Hedgehog), 38, 30, .7f);
    }

    /// <summary>The day's crop lifted: a grown-up with a sack, a child with a crate or a pumpkin and a basket, and the dog in the way.</summary>
    private static void Harvesting(Spot spot)
    {
        spot.Put(spot.OneOf(TomatoPlant, Sunflower, Lupins), -46, -6);
        spot.Put(Person, -20, 4);
        spot.Stack(spot.OneOf(Crate, Barrel), spot.OneOf(Cabbage, Basket, Pumpkin, FlowerPot), 16, 10, .9f);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), 40, 14, .95f);
        spot.Put(spot.OneOf(Pumpkin, Sack, Bucket), -2, 28, .8f);
        spot.Put(spot.OneOf(Dog, Cat, Hedgehog), 64, 28, .75f);
    }

    /// <summary>A plot holder hoeing between the cabbages, a basket for the weeds.</summary>
    private static void Hoeing(Spot spot)
    {
        spot.Put(spot.OneOf(Hoer, Gardener), -24, 0);
        spot.Put(Cabbage, 18, 4);
        spot.Put(Cabbage, 42, 12, .8f);
        spot.Put(spot.OneOf(Basket, Wellingtons, Snail), 2, 22, .85f);
    }

    /// <summary>A short raised bed of crops in its wooden frame.</summary>
    private static void RaisedBed(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-50-16H50L58 6H-58Z", Cocoa.Lighter(.12f)));
        spot.Put(spot.OneOf(Cabbage, Pumpkin), -34, -4, .9f);
        spot.Put(TomatoPlant, 0, -8);
        spot.Put(spot.OneOf(Lupins, Cabbage), 34, -4, .9f);
        spot.Paint(pen => pen.Box(-58, 2, 116, 13, Wood, inside: () => pen.Boards(-58, -1, 116, 17, 70, Wood)));
    }

    private static void Scarecrowed(Spot spot)
    {
        spot.Put(Scarecrow, -6, 0, 1.2f);
        spot.Put(Pumpkin, 24, 18, .9f);
        spot.Put(spot.OneOf(Rabbit, Hedgehog), -28, 22, .9f);
    }

    private static void Watering(Spot spot)
    {
        spot.Stack(Barrel, WateringCan, -16, 4, .8f);
        spot.Put(Wellingtons, 20, 22);
        spot.Put(Lupins, 30, 0);
    }

    private static void Visitors(Spot spot)
    {
        spot.Put(Shrub, -3, 1);
        spot.Put(Rabbit, -25, 25);
        spot.Put(Squirrel, 24, 23);
    }
}
