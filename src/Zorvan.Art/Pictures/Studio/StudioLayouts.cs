using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Indoors;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Studio.StudioProps;

namespace Zorvan.Art.Pictures.Studio;

/// <summary>An artist's studio.</summary>
internal static class StudioLayouts
{
    public static readonly Theme Theme = new("Studio", Mood.Daylight, Attic, Pottery, ArtClass, StillLife, Gallery, Workshop);

    private static readonly Prop[] Supplies = [BrushJar, PaintTin, PaintTubes, PencilPot, Bottle, Books];
    private static readonly Prop[] Models = [Bust, Mannequin, Amphora, FruitBowl, Cactus, Gramophone];
    private static readonly Prop[] Pots = [Amphora, RoundPot, BowlStack, Mug, RoundPot];
    private static readonly Prop[] WallArt = [Painting, AbstractPicture, OvalPortrait, ColourWheel];
    // The knots on a studio's floor are seen from close by: nearly the scale of its furniture, or a crate would look like a toy.
    private const float ByTheWall = 1.1f;
    private const float OnTheFloor = 1.4f;

    private static readonly Group[] Clutter = [SpareCanvases, PaintStore, CatOnStool, Sculpture];

    /// <summary>
    /// A painter's attic under the rafters: the window, the painter's own canvases hung close under sketches pegged on a line, the
    /// stocked shelving beyond, the model's table and the stores in knots on the boards, the painter at the easel right in front and
    /// the paint-strewn counter cut by the near corner.
    /// </summary>
    private static void Attic(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        var heroOnLeft = stage.Dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        // The wide page is seen from nearer and higher: its boards come well up under the window, so that the gable is under half
        // the page, and everything on them stands deeper and larger, in proportion.
        var floor = stage.IsWide ? 330f : 420f;
        var near = stage.IsWide ? 1.2f : 1f;
        float On(float y) => stage.IsWide ? floor + (y - 384) * (Scene.Height - floor) / (Scene.Height - 384) : y;
        stage.Wallpaper(floor);
        Floor(stage, floor);
        stage.Paint(pen => pen.Box(middle * .5f, 46, middle, 15, Wood.Darker(.1f)));
        Rafters(stage);
        stage.Window(SKRect.Create(middle - 70, 76, 140, 190), curtains: false);
        stage.Row(middle - 70, middle + 70, 266, 1.05f, Cactus, FlowerPot, BrushJar, Songbird);
        // One hanging plant under the roof on the easel's side and the painter's lamp across from it, never a matched pair.
        stage.Perch(heroOnLeft ? HangingPlant : PendantLamp, middle - 116, 60, 1.15f);
        stage.Perch(heroOnLeft ? PendantLamp : HangingPlant, middle + 116, 60, 1.15f);
        stage.Rail(24, middle - 90, stage.IsWide ? 122 : 150, 1.05f, PeggedSketch, PeggedSketch, HangingPalette, PeggedSketch);
        // The attic's own pictures: the painter's portrait of the cat among the landscapes; the colour wheel is the class's.
        if (stage.IsWide) SalonHang(stage, 14, middle - 86, [184, 250], [Painting, AbstractPicture, OvalPortrait], size: 1.2f);
        else AtticHang(stage);
        stage.Shelving(new SKRect(width - 170, 150, width - 10, stage.IsWide ? floor + 12 : 432), 1.05f, [.. Pots, Books], Supplies, Pots, Supplies);
        if (stage.IsWide) stage.Shelf(middle + 100, width - 190, 272, 1.1f, Pots);
        if (stage.IsWide) SalonHang(stage, middle + 100, width - 190, [176], [], size: 1.2f);
        // The bust and the gramophone are kept for the knots on the floor, where they stand on their plinth and their crate.
        stage.Stock(stage.Stand(DeepTable, 104, On(446), 1.7f * near), 1.1f * near, FruitBowl, PaintBox, Cactus, Amphora, Books, PencilPot);
        stage.Stock(stage.Stand(Cupboard, middle + 10, On(426), 1.45f * near), 1.05f * near, [.. Supplies, RoundPot]);
        if (stage.IsWide) stage.Stock(stage.Stand(DeepTable, width - 290, On(448), 1.7f * near), 1.1f * near, Pots);
        // The upright attic's gramophone on its crate stands back here, under the shelving, where nobody stands close in front of it:
        // in the clutter a step behind the trunk its horn rose out of a child's head.
        stage.Groups(190, width - 170, On(450), Staging.BackScale * 1.12f * near, SpareCanvases, stage.IsWide ? PaintCrates : PaintStore);
        // The wide attic has room for the canvases and the sitters' chair among the clutter.
        // Across the wide page the clutter comes forward in two rows, the nearer on the far side of the hero, not in one line on the boards.
        if (stage.IsWide)
        {
            stage.Groups(sides.Left(0, .5f), sides.Right(0, .5f), On(494), Staging.MiddleScale * 1.08f * near, [.. Clutter, PaintCrates, CanvasRack]);
            stage.Groups(sides.Left(.5f, 1), sides.Right(.5f, 1), On(528), Staging.MiddleScale * 1.14f * near, [SittersChair, .. Clutter, PaintCrates]);
            // Friends come up to see the new work, in knots among the clutter rather than one by one along the boards.
            stage.Place(sides.Across(.3f), On(470), Staging.MiddleScale * 1.08f * near, ViewingTheWork);
            // The second knot stands a step nearer than the clutter's further row, so that whoever stands in it is on the boards in front
            // of a stool in that row, not on its seat.
            stage.Place(sides.Across(.62f), On(512), Staging.MiddleScale * 1.1f * near, Sketching, ViewingTheWork);
        }
        else
        {
            // Only the low knots here: the children at the trunk stand a step in front, and anything taller rises from their heads. The
            // cat on its stool is one of those: its seat is at the height of their hats, so the cat sat on a child's head.
            stage.Groups(0, width, 500, Staging.MiddleScale * 1.08f, [SpareCanvases, Sculpture, PaintCrates]);
            // A friend come up the stairs to see the new work, behind the clutter on the painter's side.
            stage.Place(sides.Across(.34f), 474, Staging.MiddleScale * 1.04f, ViewingTheWork);
        }
        // Across the boards from the easel: the old trunk turned out for costumes, the sitter waiting by the chair, the dog on its rug.
        Group dogOnRug = spot => DogOnRug(stage, spot);
        stage.Place(sides.Across(.66f), On(536), Staging.MiddleScale * 1.12f * near, Sitter, TurnedOut);
        // The wide page's middle boards hold the class at its lesson instead, with no rug to show under the chest.
        if (stage.IsWide) stage.Place(sides.Across(.5f), On(566), Staging.MiddleScale * 1.3f * near, Lesson);
        else
        {
            // The upright picture's rug lies at the trunk's end on the easel's side, clear of the basket set down in front of the trunk
            // and of the plan chest across the boards, so that the dog is whole and nothing stands on its head. A second trunk, if the
            // dog is taken, keeps the trunk's place, clear of the easel.
            Group rugByTheTrunk = _ => DogOnRug(stage, new Spot(stage, sides.Across(.52f), 582, Staging.MiddleScale * 1.1f, mirrored: heroOnLeft));
            stage.Place(sides.Across(.64f), 582, Staging.MiddleScale * 1.1f, rugByTheTrunk, TurnedOut);
        }
        // The page's friends stand larger than the upright picture's, so the painter comes larger again, to lead them.
        if (stage.IsWide) stage.Place(width * (heroOnLeft ? .2f : .8f), Scene.Height - 10, 2.25f, AtTheEasel);
        else stage.Hero(heroOnLeft, Scene.Height - 14, AtTheEasel);
        // The wide page's near boards across from the easel hold one more knot, so that its far corner is not bare floor.
        if (stage.IsWide) stage.Place(sides.Across(.85f), On(556), Staging.MiddleScale * 1.2f * near, SortingPaints);
        // Between the lesson and that knot, right in front of the trunk, the painter's dog asleep on its rug on the near boards.
        if (stage.IsWide) stage.Place(sides.Across(.68f), Scene.Height - 30, Staging.MiddleScale * 1.2f * near, dogOnRug);
        stage.PlanChestInFront(onRight: heroOnLeft, 170, 1.8f, Mug, PaintTubes, PencilPot);
    }

    /// <summary>
    /// The pottery, staged from near: the potter at the wheel right in front, the clay, the glazes and the pots set to dry in knots on
    /// the flagstones, the kiln in its brick corner and the racks of fired pots along the far wall, and the counter of finished ware cut
    /// by the picture's edge.
    /// </summary>
    private static void Pottery(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var kilnOnLeft = dice.Chance();
        var sides = new Sides(width, kilnOnLeft);
        // The floor comes well up the wall, so that the flags hold the class and the brick stays behind them; the groups keep their
        // places on it in proportion.
        // Seen from a little higher than the other rooms, so the brick behind is under half the picture.
        var floor = stage.IsWide ? 296f : 292f;
        var (depth, near) = ((Scene.Height - floor) / (Scene.Height - 410f), stage.IsWide ? 1.42f : 1.08f);
        float Out(float by) => floor + by * depth;
        stage.BrickWall(new SKRect(-10, -10, width + 10, floor), dice.OneOf(Rgb(0xdc8f74), Rgb(0xcf8f98), Rgb(0xd9a477)));
        Flagstones(stage, floor);

        // The far band: the kiln, the window over the wedging shelf and the drying racks, floor to beam.
        var window = sides.Across(stage.IsWide ? .3f : .42f);
        stage.Window(SKRect.Create(window - 58, 70, 116, 122));
        stage.Row(window - 54, window + 54, 192, 1, Cactus, Songbird, RoundPot, FlowerPot);
        stage.Put(WallClock, window, 40, 1f);
        stage.Shelf(window - 74, window + 74, 250, 1.1f, [.. Pots, Vase]);
        var (rackLeft, rackRight) = (sides.Left(stage.IsWide ? .72f : .6f, .985f), sides.Right(stage.IsWide ? .72f : .6f, .985f));
        // Fewer, roomier shelves than a store's: each pot on them stands clear enough to be told from its neighbours.
        // The racks start under the beam's shadow, not at the ceiling, and hold one of each big pot: the amphora is the counter's.
        stage.Shelving(new SKRect(rackLeft, 84, rackRight, floor - 2), 1.2f, [Vase, RoundPot, BowlStack], [Mug, Jar, Books, Basket],
            [RoundPot, Bottle, Jar]);
        if (stage.IsWide) stage.Shelving(new SKRect(sides.Left(.5f, .68f), 50, sides.Right(.5f, .68f), floor - 2), 1.25f, [Basket, Books], Pots, [Mug, BowlStack, Jar]);
        // The wide wall between the racks and the window has the potter's pictures of her ware hung close on it, and more over the
        // lower rack.
        if (stage.IsWide) SalonHang(stage, sides.Left(.37f, .49f), sides.Right(.37f, .49f), [110, 206], WallArt, size: 1.35f);
        stage.Beam();
        stage.Stand(Kiln, sides.Across(.12f), floor + 26, 2.2f);

        // Behind the middle: the glazes and the sacks along the wall; in front of the kiln the cat and the ware packed for firing, and across
        // the floor from the wheel a customer choosing, the apprentice and the pots set to dry.
        stage.Groups(sides.Left(.24f, stage.IsWide ? .5f : .6f), sides.Right(.24f, stage.IsWide ? .5f : .6f), Out(34), ByTheWall * near, GlazeVats, ClayStore);
        stage.Stock(stage.Stand(DeepTable, sides.Across(.7f), Out(72), 1.6f * near), 1.25f * near, RoundPot, BowlStack, Amphora, FruitBowl, Bottle);
        if (stage.IsWide) stage.Groups(sides.Left(.3f, .56f), sides.Right(.3f, .56f), Out(76), ByTheWall * near, Firing, Drying);
        // The kiln is being loaded: the trolley of dried ware wheeled up to its mouth and a helper lifting the pots in.
        // Always with the helper at it: the cat's crate or the ware on its own left the flags by the kiln looking empty.
        stage.Place(sides.Across(.2f), Out(84), OnTheFloor * near, LoadingTheKiln);
        // Across the middle of the floor the class: the glazing table with the day's pots drying on it, and in front of it a child at
        // the second wheel with the teacher bent over it; by the table the clay sacks with the cat among the pots.
        Group glazing = spot => Glazing(stage, spot);
        stage.Place(sides.Across(stage.IsWide ? .4f : .47f), Out(50), Staging.MiddleScale * .95f * near, glazing);
        stage.Place(sides.Across(.86f), Out(stage.IsWide ? 100 : 80), OnTheFloor * near, Apprentice, Buying);
        stage.Place(sides.Across(.6f), Out(122), Staging.MiddleScale * 1.12f * near, SecondWheel);
        // The wide floor's near side has room for two more groups, either side of the customer.
        if (stage.IsWide) stage.Place(sides.Across(.92f), Out(150), OnTheFloor * 1.1f * near, Drying, PotteryCat, Firing);
        if (stage.IsWide) stage.Place(sides.Across(.45f), Out(150), Staging.MiddleScale * 1.2f * near, Wedging);
        // The wide page is seen from nearer still: the potter at the wheel right in front, larger than on the upright picture.
        // The page's class stands at nearly the hero's old scale, so the potter comes half as large again as they do to lead it.
        if (stage.IsWide) stage.Place(width * (kilnOnLeft ? .22f : .78f), Scene.Height - 16, 2.35f, AtTheWheel);
        else stage.Hero(kilnOnLeft, Scene.Height - 30, AtTheWheel);
        // Between the potter and the counter, right in front: the clay sacks slumped on the flags with the cat curled among the pots.
        Group clayAndCat = spot => ClayAndCat(stage, spot);
        stage.Place(sides.Across(stage.IsWide ? .66f : .57f), Scene.Height - 6, OnTheFloor * 1.12f, clayAndCat);
        // The wide page's near flags between the sacks and the wheel hold the class's first pots, set out on a board to dry.
        if (stage.IsWide) stage.Place(sides.Across(.46f), Scene.Height - 36, OnTheFloor * 1.12f, FirstPots);
        // The near corner is a plinth with the potter's best pieces set out on it for sale.
        stage.FrameInFront(StudioFrames.NearPlinth, onRight: kilnOnLeft, 150, stage.IsWide ? 1.8f : 1.65f, Amphora, Vase);
        // Up on top of the racks, loose and free to be shifted along, the lantern for the kiln at night and a spare pot: the clock
        // isn't all there is to look at up high.
        stage.Put(Lantern, Numbers.Lerp(rackLeft, rackRight, .28f), 84, 1.1f);
        stage.Put(RoundPot, Numbers.Lerp(rackLeft, rackRight, .74f), 84, 1.15f);
    }

    /// <summary>Flagstones in perspective, their joints running back to the vanishing point and every row laid off the last.</summary>
    private static void Flagstones(Stage stage, float top)
    {
        var ground = stage.Lay(top);
        stage.Paint(pen =>
        {
            var (dice, stone) = (stage.Dice, stage.Dice.OneOf(Stone, Stone.Lighter(.18f), Rgb(0xc8bca8)));
            var rows = ground.Rows(top, 48).ToArray();
            var (first, last) = (ground.AtNearEdge(-2, top), ground.AtNearEdge(stage.Width + 2, top));
            pen.Fill(Rect(-1, top, stage.Width + 2, Scene.Height - top + 1), stone);
            for (var row = 0; row < rows.Length - 1; row++)
            {
                var (near, far) = (rows[row], rows[row + 1]);
                var joints = new List<float>();
                for (var x = first - dice.Between(0, 90); x < last; x += dice.Between(70, 110)) joints.Add(x);
                foreach (var (left, right) in joints.Zip(joints.Skip(1)))
                    if (dice.Chance(.3f))
                        pen.Fill($"M{ground.Across(left, near)} {near}L{ground.Across(right, near)} {near}L{ground.Across(right, far)} {far}L{ground.Across(left, far)} {far}Z",
                            stone.Darker(dice.Between(.04f, .09f)));
                foreach (var x in joints) pen.Line($"M{ground.Across(x, near)} {near}L{ground.Across(x, far)} {far}", stone.Darker(.3f), 1.2f);
                pen.Line($"M-2 {far}H{stage.Width + 2}", stone.Darker(.3f), 1.3f);
            }

            // Clay walked in from the wheel.
            for (var i = 0; i < stage.Width / 60; i++)
                pen.Fill(Puff(dice.Between(0, stage.Width), dice.Between(top + 40, Scene.Height), 10, 7, 6).Stretched(1, .4f), Terracotta.Faded(.25f));
            Outdoors.FarEdge(pen, stage, top, 40);
        });
    }

    /// <summary>
    /// The children's art class, staged from near: the teacher bent over a pupil's easel right in front, the rest of the class at
    /// their easels in a cluster round them, the paint table and the drying work in knots on the boards, the two tall windows with
    /// their sills of jars and plants, the line of pictures pegged up to dry and the paint trolley cut by the near corner.
    /// </summary>
    private static void ArtClass(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var teacherOnLeft = dice.Chance();
        var sides = new Sides(width, teacherOnLeft);
        Group paintTable = spot => PaintTable(stage, spot);
        // A schoolroom: whitewash over a painted dado, and the boards running more than half way up the room so that they hold the
        // class and the wall stays behind it.
        const float floor = 324;
        float Out(float by) => floor + by * (Scene.Height - floor) / (Scene.Height - 388f);
        SchoolWall(stage, floor, dice.OneOf(Rgb(0x5f9e8f), Rgb(0x6a86b8), Rgb(0xc0705a)));
        Floor(stage, floor);

        // The far band: the drying line under the ceiling, the two windows and their sills, the class's shelves between and below
        // them, and the best work of the term hung on the wall.
        stage.Rail(8, width - 8, 34, 1.1f, DryingPicture, DryingPicture, HangingPalette, DryingPicture, DryingPicture, DryingPicture);
        foreach (var share in (float[])[.2f, .8f])
        {
            var window = sides.Across(share);
            stage.Window(SKRect.Create(window - 58, 72, 116, 142));
            stage.Row(window - 56, window + 56, 214, 1.05f, share < .5f ? [FlowerPot, BrushJar, Cactus, Jar] : [HousePlant, PencilPot, Songbird, Bottle]);
        }
        stage.Put(ColourWheel, width / 2, 104, 1.25f);
        stage.Hang(width / 2 - 70, width / 2 + 70, 138, 196, 1.05f, AbstractPicture, Painting, DryingPicture);
        stage.Shelf(width / 2 - 78, width / 2 + 78, 232, 1.05f, PaintTubes, PaintTin, Books, BrushJar, Bust);
        stage.Shelf(sides.Left(.02f, .46f), sides.Right(.02f, .46f), 270, 1.05f, Supplies);
        stage.Shelf(sides.Left(.54f, .98f), sides.Right(.54f, .98f), 270, 1.05f, FruitBowl, Cactus, PaperRolls, Books);
        stage.Stock(stage.Stand(Cupboard, sides.Across(.9f), Out(12), 1.7f), 1.1f, Pots);

        // Along the wall the paint table, the drying rack and the stores. In the middle distance the class works in three knots, each
        // a step nearer than the one before: three children at the long table on the teacher's side, two mixing paints at the low
        // table across the room, and two at one easel between them and the teacher.
        stage.Groups(sides.Left(0, .78f), sides.Right(0, .78f), Out(26), ByTheWall, paintTable, DryingRack, SpareCanvases, Sculpture);
        stage.Place(sides.Across(.3f), Out(62), OnTheFloor * .84f, group => AtTheLongTable(stage, group));
        stage.Place(sides.Across(.8f), Out(84), OnTheFloor * .86f, group => MixingPaints(stage, group));
        stage.Place(sides.Across(.55f), Out(136), OnTheFloor * .9f, ShowingWork, PupilsSharing);
        stage.Groups(sides.Left(.5f, .76f), sides.Right(.5f, .76f), Scene.Height - 14, OnTheFloor, LaidToDry);
        // The teacher's group is the nearest in the room, half as large again as the class at their easels, so it leads the picture
        // and the children at its scale don't read as one more pair of the class.
        stage.Place(width * (teacherOnLeft ? .3f : .7f), Scene.Height - 14, Staging.HeroScale * 1.22f, Teaching);
        // The near corner is the class's drying rack, the paint pots stood on its top board at the size of pots beside the
        // children, not of children themselves.
        stage.FrameInFront(StudioFrames.NearDryingRack, onRight: teacherOnLeft, 100, 1.1f, PaintTin, PaintTubes, PencilPot);
    }

    /// <summary>The teacher leaning over a pupil's easel, a second child looking on with a jar of water for the brushes.</summary>
    private static void Teaching(Spot spot)
    {
        spot.Put(Easel, -34, -10, .92f);
        spot.Put(Pupil, 4, -2, .98f);
        spot.Put(ArtTeacher, 54, 0, 1.04f);
        // The water jar at the pupil's feet is a third of their height, a pot's size and not a bin's.
        spot.Put(spot.OneOf(PaintTin, BrushJar), -6, 20, .62f);
        spot.Put(spot.OneOf(Cat, PaintTubes), -72, 22, .7f);
    }

    /// <summary>Two children at one easel, one painting and the other with the paint box held ready.</summary>
    private static void PupilsSharing(Spot spot)
    {
        spot.Put(Easel, 0, -8, .84f);
        spot.Put(Pupil, -28, 2, 1.1f);
        spot.Put(spot.OneOf(StudioChild, Pupil), 30, 6, 1.06f);
        spot.Put(spot.OneOf(PaintTubes, BrushJar), 4, 22, .8f);
    }

    /// <summary>
    /// Three of the class at the long table: two across it leaning over their paper and a third on a stool at its end, the paint box
    /// and the tubes shared down the middle.
    /// </summary>
    private static void AtTheLongTable(Stage stage, Spot spot)
    {
        // The table holds only what lies low, the paint box and the tubes, or the jars would stand across the faces beyond it.
        spot.Put(Pupil, -26, -38, 1f);
        spot.Put(StudioChild, 24, -36, 1f);
        if (spot.Put(Table, 0, 0, 1.05f) is { } table) stage.Stock(table, table.Appearance.Scale * .75f, PaintBox, PaintTubes, PaintBox);
        spot.Put(Stool, -82, 8, .8f);
        spot.Put(Pupil, -82, 2, 1.02f);
        spot.Put(spot.OneOf(Bucket, PaintTin), 34, 22, .8f);
    }

    /// <summary>
    /// Two of the class mixing paints at the low table, one standing over the tins with a brush and the other knelt up on the boards
    /// at its end, the rolls of paper waiting beside them.
    /// </summary>
    private static void MixingPaints(Stage stage, Spot spot)
    {
        // Only the low things are on its top, the paint box and the tubes, so the child over it shows whole above them.
        spot.Put(StudioChild, 6, -30, 1.02f);
        if (spot.Put(Table, 0, 0, .8f) is { } table) stage.Stock(table, table.Appearance.Scale * .75f, PaintTubes, PaintBox, PaintTubes);
        // The child knelt up on the boards is at the table's near edge, not its end, so that whichever way round the knot comes
        // out neither the near corner's rack nor the easel between it and the teacher stands over them.
        spot.Put(Funfair.FunfairProps.KneelingChild, -26, 18, 1.04f);
        spot.Put(spot.OneOf(PaperRolls, Jar), 62, 6, .85f);
    }

    /// <summary>A child at the easel and a friend come to look, the friend's finished picture stood against the easel's foot.</summary>
    private static void ShowingWork(Spot spot)
    {
        spot.Put(Easel, 30, -8, .84f);
        spot.Put(spot.OneOf(StudioChild, Pupil), 34, 2, 1.06f);
        spot.Put(Pupil, -22, 4, 1.1f);
        spot.Put(LeaningCanvas, 2, 16, .78f);
        spot.Put(spot.OneOf(Jar, PaintTubes), 8, 22, .8f);
    }

    /// <summary>The paint table, its top crowded with tins, jars of water and the brushes standing in them.</summary>
    private static void PaintTable(Stage stage, Spot spot)
    {
        if (spot.Put(Table, 0, 0, .9f) is { } table) stage.Stock(table, table.Appearance.Scale * .95f, PaintTin, Jar, BrushJar, PaintTubes);
        spot.Put(spot.OneOf(Stool, Bucket), 40, 10, .8f);
        spot.Put(spot.OneOf(PaintTubes, BrushJar), -36, 18, .85f);
    }

    /// <summary>Pictures laid out on the boards to dry, the brushes left standing in their water.</summary>
    private static void LaidToDry(Spot spot)
    {
        spot.Put(DryingPicture, -26, -4, 1.1f);
        spot.Put(DryingPicture, 10, 0, 1.1f);
        spot.Put(spot.OneOf(Jar, BrushJar), 36, 6, .9f);
        spot.Put(spot.OneOf(PaintTubes, Mouse), -6, 14, .8f);
    }

    /// <summary>The day's work laid on a rack to dry, the rolls of paper waiting beside it.</summary>
    private static void DryingRack(Spot spot)
    {
        spot.Put(LeaningCanvas, -18, 0);
        spot.Put(PaperRolls, 18, -2);
        spot.Put(spot.OneOf(PencilPot, PaintTubes), 0, 22, .9f);
    }

    /// <summary>
    /// The portrait painter's own studio under a tall north window: the sitter posed on the dais right in front, the painter at the
    /// easel before the drape in the middle of the room, the still life waiting on its table by the wall, the models and the canvases
    /// in knots round them, the racks and shelves along the far wall and the draped stool of fruit cut by the near corner.
    /// </summary>
    private static void StillLife(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, !heroOnLeft);
        // The room is seen from higher than the gallery or the class, so the boards run deep and hold the sitting; the walls are the
        // dark plaster a portrait is painted against.
        const float floor = 340;
        float Out(float by) => floor + by * (Scene.Height - floor) / (Scene.Height - 394f);
        PlasterWall(stage, floor, dice.OneOf(Rgb(0x7d8f86), Rgb(0x8a7f95), Rgb(0x9a8a74)));
        Floor(stage, floor);

        // The far band: the north light on one side, the shelves of models and the wall of the painter's own pictures on the other.
        var window = sides.Across(.2f);
        NorthLight(stage, SKRect.Create(window - 92, 34, 184, floor - 60));
        stage.Row(window - 88, window + 88, floor - 26, 1.05f, Cactus, Cat, FlowerPot, BrushJar, Songbird);
        stage.Perch(HangingPlant, window + dice.Between(-40, 40), 40, 1.15f);
        // Across the panes the shelf of flowers the painter keeps to paint, and the sketches pegged up below it.
        stage.Shelf(window - 84, window + 84, 178, 1.05f, Flowers, Jar, Flowers, Books, Flowers, PaintTin);
        stage.Rail(window - 84, window + 84, 262, 1.05f, PeggedSketch, PeggedSketch, HangingPalette, PeggedSketch);
        // A portrait painter's wall is their own: the last commission hung large between the sketches of its sittings, and under it
        // the high shelf of plaster casts they draw from.
        var (wallLeft, wallRight) = (sides.Left(.44f, .98f), sides.Right(.44f, .98f));
        var wallMiddle = (wallLeft + wallRight) / 2;
        stage.Put(Painting, wallMiddle, 150, 2.3f);
        // Each side of it, two sketches hung one under the other, frame to frame.
        foreach (var x in (float[])[(wallLeft + wallMiddle - 70) / 2, (wallMiddle + 70 + wallRight) / 2])
        {
            var upper = stage.Perch(HungPicture, x, 112, 1.12f);
            var lower = stage.Perch(HungPicture, x, 176, 1.02f);
            lower.Position += new SKPoint(0, upper.Body.Bottom + 1 - lower.Body.Top);
        }
        // The fruit and the amphora sit for the still life, so the shelf keeps the other models.
        stage.Shelf(wallLeft, wallRight, 276, 1.05f, Bust, Books, PencilPot, WallClock, Books, PaintTubes);
        stage.Beam();
        stage.Groups(wallLeft, wallRight, Out(16), ByTheWall, CanvasRack, PaintCrates);

        // The painter works at the easel before the drape in the middle of the room, looking out at the sitter on the dais right in
        // front; the still life waits on its table by the wall.
        var easel = sides.Across(.5f);
        Drape(stage, easel, Out(46));
        stage.Stock(stage.Stand(DeepTable, sides.Across(.86f), Out(64), 1.3f), 1.15f, Amphora, Books, Mug, BrushJar);
        // The trolley fills the window's near corner, so the knots on that side stand behind it, and nearer on the painter's side.
        stage.Groups(sides.Left(0, .28f), sides.Right(0, .28f), Out(34), ByTheWall, SpareCanvases, PaintCrates);
        // On the dais's side, behind it, whoever sat for the last portrait come back to see it.
        stage.Place(sides.Across(.88f), Out(116), Staging.MiddleScale * 1.12f, Patron);
        // On the far side of the window from the easel, so that nobody takes them for sitters: behind the near corner's stool and
        // its fruit, far enough back that their heads show over it.
        stage.Place(sides.Across(.19f), Out(stage.IsWide ? 96 : 66), Staging.MiddleScale * 1.08f, LifeClass);
        // The painter stands nearer than the pupils, so is drawn after them.
        stage.Place(easel, Out(96), Staging.MiddleScale * 1.15f, PaintingTheSitter);
        if (stage.IsWide) stage.Place(sides.Across(.6f), Out(120), Staging.MiddleScale, Sketchers);
        // Between the painter and the dais, the clay of the figure being worked up for the next picture.
        else stage.Place(sides.Across(.64f), Out(150), Staging.MiddleScale * 1.1f, Modelling);
        // Between the near stool and the dais, a child down on the boards drawing the sitter on a portfolio.
        stage.Place(sides.Across(.36f), Scene.Height - 34, Staging.MiddleScale * 1.3f, DrawingOnTheBoards);
        stage.Hero(heroOnLeft, Scene.Height - 26, Sitting);
        // The near corner is the still life itself, the fruit and the flowers set out on a draped stool for the next sitting.
        stage.FrameInFront(StudioFrames.NearDrapedStool, onRight: heroOnLeft, 118, 1.7f, FruitBowl, Vase);
        // Set out last, so that nothing else is dealt anew: the lamp for dark days hung from the beam between the window and
        // the painter's wall, so the hanging plant isn't all there is to look at up high.
        stage.Perch(PendantLamp, sides.Across(.4f), 15, 1.1f);
    }

    /// <summary>
    /// A child kneeling on the boards to draw, the portfolio propped against their knees and the pencils beside them, and a friend
    /// standing at their shoulder to watch the drawing come on.
    /// </summary>
    private static void DrawingOnTheBoards(Spot spot)
    {
        // The friend stands right behind, their head well over the kneeling child's, so that neither hides the other's face and the
        // near corner's frame, on either side, leaves them whole.
        spot.Put(spot.OneOf(StudioChild, Pupil), 16, -18, .9f);
        spot.Put(Portfolio, -26, -2, .9f);
        spot.Put(Funfair.FunfairProps.KneelingChild, 4, 0);
        spot.Put(spot.OneOf(PencilPot, BookPile, PaintTubes), 34, 10, .85f);
    }

    /// <summary>
    /// The sitter in their best on the dais, standing by the carved chair, the pet at their feet and flowers on a plinth beside them.
    /// </summary>
    private static void Sitting(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Box(-78, -8, 156, 22, Wood.Darker(.15f), 4, () => pen.Line("M-74 -2H74", Wood.Lighter(.2f), 1.6f));
            pen.Oval(0, -6, 70, 9, Rgb(0xa23a4e).Lighter(.15f));
        });
        spot.Put(Chair, -32, -12);
        spot.Put(spot.OneOf(Shopper, Person), 10, -8, 1.02f);
        spot.Stack(Plinth, spot.OneOf(Vase, FlowerPot), 56, -6, .9f);
        spot.Put(spot.OneOf(Dog, Cat, Rabbit), -6, 10, .7f);
        // The sitter's basket set down on the boards at the chair's end of the dais, out of the picture being painted.
        spot.Put(Basket, -92, 16, .8f);
    }

    /// <summary>
    /// Two pupils drawing the sitter, one at an easel turned to the dais and one with the portfolio open on their knee, a friend
    /// looking over their shoulder.
    /// </summary>
    private static void LifeClass(Spot spot)
    {
        spot.Put(EaselFromBehind, -40, -6, .84f);
        spot.Put(Pupil, -14, -2);
        spot.Put(StudioChild, 52, -4, .96f);
        spot.Put(spot.OneOf(Pupil, StudioChild), 28, 6, .98f);
        spot.Put(Portfolio, -62, 14, .72f);
        spot.Put(spot.OneOf(PaintTubes, BrushJar), 8, 18, .85f);
    }

    /// <summary>Whoever sat for the last portrait, come back to see it, arm in arm with a friend, their dog at heel.</summary>
    private static void Patron(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -14, 0);
        spot.Put(spot.OneOf(Person, Shopper), 16, 4, .97f);
        spot.Put(spot.OneOf(Dog, Cat), -40, 16, .72f);
        spot.Stack(Stool, spot.OneOf(RoundPot, BowlStack), 44, 12, .9f);
    }

    /// <summary>
    /// The portrait painter at work on the sitter's canvas, the brush held out to take the sitter's measure, the paint box open on a folding stool at hand
    /// and the brushes in their jar on the boards.
    /// </summary>
    private static void PaintingTheSitter(Spot spot)
    {
        // The canvas is turned half to the viewer, who sees the portrait coming on.
        spot.Put(PortraitEasel, 36, -6, 1.02f);
        spot.Put(PortraitPainter, -22, 4);
        spot.Stack(FoldingStool, PaintBox, -66, 18, .85f);
        spot.Put(spot.OneOf(BrushJar, Mouse), 70, 24, .8f);
    }

    /// <summary>A pupil sketching the sitter from a folding stool, a portfolio on the boards beside them.</summary>
    private static void Sketchers(Spot spot)
    {
        spot.Put(spot.OneOf(StudioChild, Pupil), -10, 0);
        spot.Put(EaselFromBehind, 22, -4, .85f);
        spot.Put(spot.OneOf(PencilPot, BookPile), -40, 12, .9f);
    }

    /// <summary>The clay and the modelling stand where the painter works up a figure before painting it.</summary>
    private static void Modelling(Spot spot)
    {
        spot.Stack(Stool, spot.OneOf(RoundPot, BowlStack), -16, 0);
        spot.Put(Sack, 18, 4, .9f);
        spot.Put(spot.OneOf(Bucket, PaintTin), 2, 26, .85f);
    }

    /// <summary>A studio's tall window of many panes, the sky and the roofs beyond it, without curtains to keep out the light.</summary>
    private static void NorthLight(Stage stage, SKRect frame)
    {
        stage.Window(frame, curtains: true);
        stage.Paint(pen =>
        {
            for (var x = frame.Left + frame.Width / 4; x < frame.Right - 4; x += frame.Width / 4) pen.Tube($"M{x} {frame.Top}V{frame.Bottom}", Cream, 2.4f);
            for (var y = frame.Top + frame.Height / 5; y < frame.Bottom - 4; y += frame.Height / 5) pen.Tube($"M{frame.Left} {y}H{frame.Right}", Cream, 2.4f);
            pen.Fill(Rect(frame.Left, frame.Bottom - 6, frame.Width, 6), Ink.Faded(.12f));
        });
    }

    /// <summary>A cloth hung from a pole behind the still life and spilling on to the floor.</summary>
    private static void Drape(Stage stage, float x, float bottom) => stage.Paint(pen =>
    {
        var drape = stage.Dice.OneOf(Bold).Lighter(.2f);
        const float high = 150;
        pen.Tube($"M{x - 96} {bottom - high - 2}H{x + 96}", Wood.Darker(.2f), 5);
        pen.Shape($"M{x - 88} {bottom - high}Q{x} {bottom - high + 18} {x + 88} {bottom - high}L{x + 104} {bottom}Q{x} {bottom + 12} {x - 104} {bottom}Z", drape, () =>
        {
            // A figured cloth, as a portrait's background is: its sprigs in rows, and the folds over them.
            for (var row = 0; row < 6; row++)
                for (var across = -4; across <= 4; across++)
                {
                    var (sprigX, sprigY) = (x + across * 22 + row % 2 * 11 + (row * 3.4f) * across / 4, bottom - high + 26 + row * 22);
                    pen.Fill(Star(4.6f, 2, 4).At(sprigX, sprigY), drape.Lighter(.35f));
                }
            pen.Line($"M{x - 60} {bottom - high + 8}L{x - 72} {bottom}M{x - 20} {bottom - high + 14}V{bottom + 6}M{x + 24} {bottom - high + 14}L{x + 30} {bottom + 6}M{x + 64} {bottom - high + 8}L{x + 78} {bottom}",
                drape.Darker(.2f), 3);
            pen.Fill($"M{x - 104} {bottom - 14}H{x + 104}L{x + 104} {bottom}Q{x} {bottom + 12} {x - 104} {bottom}Z", Gold.Lighter(.1f));
        });
    });

    /// <summary>
    /// An opening at a gallery: the wall hung frame to frame round the show's big picture, plinths along its foot, the show's sculpture
    /// roped off in the middle of the room with the visitors in knots round it, right in front the guide showing a family round, a print
    /// being bought or a child drawing, and the drinks table cut by the near corner.
    /// </summary>
    private static void Gallery(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        // A gallery's wall is plain white and hung sparely, a few large pictures each under its own lamp, and the stone floor runs up
        // to it from far enough back that the floor holds the visitors.
        const float wall = 282;
        WhiteWall(stage, wall);
        stage.TiledFloor(wall, dice.OneOf(Rgb(0xe6d6bf), Rgb(0xdcc9b0), Rgb(0xe8d2bd)));
        stage.Beam();
        SpotTrack(stage, 30);
        stage.Put(Painting, width / 2, 142, 2.7f);
        var (leftArt, rightArt) = dice.Chance() ? ((Prop)AbstractPicture, (Prop)Exhibit) : (Exhibit, AbstractPicture);
        stage.Perch(leftArt, width * .19f, 130, 1.75f);
        stage.Perch(rightArt, width * .81f, 130, 1.75f);
        stage.Perch(HungPicture, width * .19f, 222, 1.15f);
        stage.Perch(HungPicture, width * .81f, 222, 1.15f);
        // Under the show's picture, the three studies for it hung in a line.
        stage.Row(width / 2 - 96, width / 2 + 96, 240, .92f, Exhibit, Exhibit, Exhibit);

        // The bust and the amphora stand on plinths along the wall; the mannequin is the show's piece, roped off in the middle.
        var bustOnLeft = dice.Chance();
        stage.Stack(stage.Stand(Plinth, 40, wall + 20, 1.7f), bustOnLeft ? Bust : Amphora);
        stage.Stack(stage.Stand(Plinth, width - 40, wall + 20, 1.7f), bustOnLeft ? Amphora : Bust);
        stage.Row(80, width / 2 - 20, wall + 14, 1.1f, LeaningCanvas, PaperRolls, PaintTin);
        stage.Row(width / 2 + 20, width - 80, wall + 14, 1.1f, LeaningCanvas, PencilPot, BrushJar);
        // Before the wall the visitors stand in knots looking at the hang, near enough to be told apart and at one scale with the room.
        // On the upright floor they stand in two knots rather than spaced along the wall, each a pair of groups elbow to elbow and a step
        // apart in depth: one across the room from the drinks, the other behind the show's piece on the drinks' side.
        if (stage.IsWide) stage.Groups(sides.Left(.04f, .96f), sides.Right(.04f, .96f), wall + 66, Staging.MiddleScale * .9f, Sketching, Resting, Onlookers);
        else
        {
            // Clear of the show's piece in the middle, which would hide the back of a knot. The easel stands only in a knot's further
            // group, where it hides nobody behind it, and the nearer group stands a head's height nearer, so its heads come under the
            // faces behind.
            stage.Place(sides.Across(.76f), wall + 58, Staging.MiddleScale * .88f, Sketching, Resting);
            stage.Place(sides.Across(.9f), wall + 92, Staging.MiddleScale * .95f, Onlookers, Resting);
            // On the hero's side the copyist's knot and the drinks are all: the floor under the show's picture is left open, so the
            // visitors read as a few knots with room between them, not a crowd.
        }

        // The middle of the floor: the roped-off piece, with a knot of visitors pressing up to the rope on either side of it.
        stage.Place(sides.Across(.6f), wall + 190, Staging.MiddleScale * 1.3f, Centrepiece);
        stage.Place(sides.Across(.88f), wall + 190, Staging.MiddleScale * 1.08f, Critics, SchoolParty, Onlookers);
        // A wide page has the width for a third knot; the upright one keeps its floor to two, so the visitors read as groups.
        // The upright floor's far corner on the bench's side holds one more knot of visitors, between the wall and the rope.
        Group drinks = spot => AtTheDrinks(stage, spot);
        if (!stage.IsWide) stage.Place(sides.Across(.16f), wall + 126, Staging.MiddleScale, drinks);
        if (stage.IsWide) stage.Place(sides.Across(.16f), wall + 166, Staging.MiddleScale * 1.08f, SchoolParty, Critics, Onlookers);
        // On the hero's side, between the drinks and the hero, a copyist at an easel painting the show's picture, a child watching.
        if (!stage.IsWide) stage.Place(sides.Across(.25f), wall + 172, Staging.MiddleScale * 1.1f, CopyingTheShow);
        // Across the floor from the hero, nearer than the rope, a family stopped before the wall of pictures, a step in from the bench
        // in the near corner so that it hides none of them.
        stage.Place(sides.Across(.58f), wall + 262, Staging.MiddleScale * 1.2f, Family, Resting);
        if (stage.IsWide) stage.Groups(sides.Left(.5f, .8f), sides.Right(.5f, .8f), wall + 240, Staging.MiddleScale * 1.15f, Family, Resting, SchoolParty);
        stage.Hero(heroOnLeft, Scene.Height - 12, ShowingRound, BuyingAPrint, DrawingInTheGallery);
        // The near corner is a visitors' bench by a rope post, a catalogue and a basket left on it.
        stage.FrameInFront(StudioFrames.NearGalleryBench, onRight: heroOnLeft, 96, 1.25f, Books, Basket);
    }

    /// <summary>A schoolroom's wall: whitewash down to a dado painted in one gloss colour, a dark line along its top.</summary>
    private static void SchoolWall(Stage stage, float floor, SKColor dado) => stage.Paint(pen =>
    {
        var dadoTop = floor - 96;
        pen.Gradient(Rect(-1, -1, stage.Width + 2, dadoTop + 2), Rgb(0xe8e2d4), Rgb(0xf7f3ea), Rgb(0xf3eee2));
        pen.Gradient(Rect(-1, dadoTop, stage.Width + 2, floor - dadoTop + 1), dado.Lighter(.1f), dado, dado.Darker(.08f));
        pen.Fill(Rect(-1, dadoTop + 6, stage.Width + 2, 10), White.Faded(.16f));
        pen.Box(-5, dadoTop - 4, stage.Width + 10, 7, dado.Darker(.35f));
        pen.Box(-5, floor - 10, stage.Width + 10, 11, dado.Darker(.4f));
    });

    /// <summary>A plastered wall in one deep colour, the trowel's sweeps faint across it and a dark skirting at its foot.</summary>
    private static void PlasterWall(Stage stage, float floor, SKColor plaster) => stage.Paint(pen =>
    {
        pen.Gradient(Rect(-1, -1, stage.Width + 2, floor + 2), plaster.Darker(.18f), plaster, plaster.Lighter(.08f));
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(40, floor - 40));
            pen.Line($"M{x} {y}q40-10 90 0", plaster.Lighter(.12f), 3);
        }
        pen.Box(-5, floor - 12, stage.Width + 10, 13, plaster.Darker(.45f));
    });

    /// <summary>A gallery's plain white wall, the light of its lamps pooled under each picture, and a grey skirting at its foot.</summary>
    private static void WhiteWall(Stage stage, float floor) => stage.Paint(pen =>
    {
        // Warm whites, as a gallery lit for an opening is: cream, parchment or a blush of apricot, over an oak skirting.
        var white = stage.Dice.OneOf(Rgb(0xf4e9d6), Rgb(0xf1e4cc), Rgb(0xf5e2d3));
        pen.Gradient(Rect(-1, -1, stage.Width + 2, floor + 2), white.Darker(.1f), white, white.Darker(.04f));
        foreach (var x in new[] { stage.Width * .19f, stage.Width / 2, stage.Width * .81f })
            pen.Fill($"M{x - 18} 40L{x + 18} 40L{x + 96} {floor - 30}H{x - 96}Z", Rgb(0xfff4dc).Faded(.4f));
        pen.Box(-5, floor - 14, stage.Width + 10, 15, Wood.Darker(.18f));
    });

    /// <summary>The lighting track under the ceiling, a lamp on it turned to each picture.</summary>
    private static void SpotTrack(Stage stage, float y) => stage.Paint(pen =>
    {
        pen.Box(8, y - 3, stage.Width - 16, 6, Charcoal, 2);
        foreach (var x in new[] { stage.Width * .19f, stage.Width / 2, stage.Width * .81f })
        {
            pen.Tube($"M{x} {y}V{y + 8}", Charcoal, 2);
            pen.Shape($"M{x - 7} {y + 6}L{x + 7} {y + 6}L{x + 10} {y + 18}H{x - 10}Z", Charcoal);
            pen.Fill(Oval(x, y + 18, 9, 3), Cream);
        }
    });

    /// <summary>The show's piece on its plinth inside a rope slung between brass posts, and the card that names it.</summary>
    private static void Centrepiece(Spot spot)
    {
        spot.Paint(pen =>
        {
            var brass = Rgb(0xd9a640);
            pen.Oval(0, 6, 60, 16, Ink.Faded(.12f));
            foreach (var (x, y) in ((float, float)[])[(-52, 0), (52, 0), (-28, 14), (28, 14)])
            {
                pen.Box(x - 3, y - 44, 6, 44, brass.Darker(.15f), 2);
                pen.Oval(x, y, 9, 3.5f, brass.Darker(.25f));
                pen.Oval(x, y - 46, 5, 5, brass.Lighter(.2f));
            }
            var rope = Rgb(0xb8324a);
            pen.Tube("M-52-40Q-40-24-28-26Q0-14 28-26Q40-24 52-40", rope, 3.4f);
        });
        spot.Stack(Plinth, Mannequin, 0, -6, 1.35f);
        spot.Put(spot.OneOf(Cat, Dog), 54, 20, .7f);
    }

    /// <summary>The opening's drinks table: the glasses and the fruit set out on it, somebody serving at its end and a guest taking a glass.</summary>
    private static void AtTheDrinks(Stage stage, Spot spot)
    {
        // The one serving stands at the table's end, where the glasses on it do not hide their face.
        var serving = spot.OneOf(Person, Visitor);
        spot.Put(serving, -40, -6, .96f);
        if (spot.Put(Table, 0, 0, .8f) is { } table) stage.Stock(table, table.Appearance.Scale * .85f, Bottle, Mug, FruitBowl, Mug);
        spot.Put(Other(serving, spot.OneOf(Visitor, Person)), 44, 6, .98f);
        spot.Put(spot.OneOf(Basket, HousePlant), 8, 20, .75f);
    }

    /// <summary>
    /// The second grown-up of a pair: the one dealt, unless it is the first one's kind, then the other kind. Two of one figure side by
    /// side read as one person copied, and a gallery's floor holds more grown-ups than one figure has clothes to tell apart.
    /// </summary>
    private static Prop Other(Prop first, Prop dealt) => dealt != first ? dealt : first == Person ? Visitor : Person;

    /// <summary>A teacher with two of the class in front of a picture, one of them holding the sketchbook.</summary>
    private static void SchoolParty(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Visitor), -30, -2, 1.05f);
        spot.Put(StudioChild, 8, 14, .86f);
        spot.Put(spot.OneOf(ChildWithBalloon, StudioChild), 42, 4, .84f);
    }

    /// <summary>Two grown-ups arguing over a picture, one with the catalogue, the other's bag set down.</summary>
    private static void Critics(Spot spot)
    {
        var first = spot.OneOf(Visitor, Person);
        spot.Put(first, -26, 0);
        spot.Put(Other(first, spot.OneOf(Person, Visitor)), 26, 6, .96f);
        spot.Put(Basket, 0, 28, .75f);
    }

    /// <summary>A bench to rest on before the pictures, a coat of bags on it and somebody standing by with a drink.</summary>
    private static void Resting(Spot spot)
    {
        if (spot.Put(Bench, 0, 0, 1.05f) is { } bench) spot.Stack(bench, spot.OneOf(BookPile, Basket, Mug), .8f);
        // Always a visitor, not a second plain figure: the gallery's floor holds more grown-ups than one figure has clothes to tell apart.
        spot.Put(Visitor, 50, 8, .95f);
        spot.Put(HousePlant, -52, 4, .8f);
    }

    /// <summary>A child copying a picture on a sketching easel, the pencils on the floor beside it.</summary>
    private static void Sketching(Spot spot)
    {
        spot.Put(Easel, 18, -2, .8f);
        spot.Put(StudioChild, -14, 6, .85f);
        spot.Put(PencilPot, 30, 22, .8f);
    }

    /// <summary>
    /// The guide showing a family round, the catalogue open, the child with a sketchbook of their own and a portfolio
    /// of prints leant beside them, and the family's bag set down.
    /// </summary>
    private static void ShowingRound(Spot spot)
    {
        // The guide stands a step nearer than the family, so the parent's bag is never held across the guide's face.
        spot.Put(spot.OneOf(Visitor, Person), 10, 0, .98f);
        spot.Put(Guide, -38, 6);
        spot.Put(StudioChild, 40, 12, .84f);
        spot.Put(Portfolio, 68, 16, .4f);
        spot.Put(spot.OneOf(Basket, BookPile), -70, 22, .8f);
    }

    /// <summary>The print seller at the browser of prints with a buyer choosing one, the rolled prints and the buyer's bag beside them.</summary>
    private static void BuyingAPrint(Spot spot)
    {
        spot.Put(Portfolio, -56, 10, .42f);
        // The seller and the buyer are two kinds of people, or two alike would read as one person copied.
        var seller = spot.OneOf(Person, Visitor);
        spot.Put(seller, -26, 0, .98f);
        spot.Put(Other(seller, spot.OneOf(Visitor, Person)), 30, 6, .98f);
        spot.Put(PaperRolls, 68, 14, .8f);
        spot.Put(spot.OneOf(Basket, BookPile), 4, 24, .8f);
    }

    /// <summary>
    /// A child down on the floor copying a picture into a sketchbook, their portfolio propped beside them, the two grown-ups with
    /// them waiting, and their dog.
    /// </summary>
    private static void DrawingInTheGallery(Spot spot)
    {
        // The other grown-up stands a step behind at the first one's elbow, their face clear over the child's head.
        var waiting = spot.OneOf(Person, Visitor);
        spot.Put(waiting == Person ? Visitor : Person, 0, -10, .95f);
        spot.Put(waiting, -36, 0, .98f);
        spot.Put(Portfolio, 54, 8, .42f);
        spot.Put(Funfair.FunfairProps.KneelingChild, 18, 12, .95f);
        spot.Put(spot.OneOf(Dog, Cat), -76, 18, .75f);
    }

    /// <summary>A painter copying the show's picture at an easel, the paint box open at their feet, a child watching the copy come on.</summary>
    private static void CopyingTheShow(Spot spot)
    {
        spot.Put(Easel, 24, -4, .9f);
        spot.Put(Painter, -18, 4);
        spot.Put(StudioChild, 58, 8, .86f);
        spot.Put(PaintBox, 2, 16, .7f);
    }

    /// <summary>
    /// The upright attic's own pictures hung as one cluster under the sketches, not as a grid: the painter's big canvas, the cat's
    /// portrait and a small abstract close at its side, the last overlapping its frame, and a little one tucked in under it.
    /// </summary>
    private static void AtticHang(Stage stage)
    {
        stage.Perch(Painting, 78, 258, 1.95f);
        stage.Perch(OvalPortrait, 150, 214, 1.05f);
        stage.Perch(AbstractPicture, 146, 290, 1.02f);
        stage.Perch(HungPicture, 40, 318, .78f);
    }

    /// <summary>
    /// Hangs a stretch of wall frame to frame in rows under the picture rail, as a show is hung: a few of the given pictures that the wall
    /// doesn't show yet among framed ones of all shapes, each row a little uneven.
    /// </summary>
    private static void SalonHang(Stage stage, float left, float right, float[] rows, Prop[] among, float size = 1)
    {
        const float gap = 7;
        var dice = stage.Dice;
        var singles = new Queue<Prop>(dice.Shuffled(among).Where(prop => prop == Exhibit || !stage.Holds(prop)));
        foreach (var (row, y) in rows.Index())
        {
            // Widths in scene units as the props draw them, frames and cards included.
            var frames = new List<(Prop Prop, float Scale, float Width)>();
            var room = right - left;
            while (true)
            {
                var scale = dice.Between(1, 1.2f) * size;
                var prop = frames.Count == row % 2 && singles.Count > 0 ? singles.Peek() : HungPicture;
                var wide = (prop == HungPicture ? 58 : prop == Exhibit ? 64 : prop == Painting ? 54 : 48) * scale;
                if (wide > room) break;
                if (prop != HungPicture) singles.Dequeue();
                frames.Add((prop, scale, wide));
                room -= wide + gap;
            }
            var x = left + Math.Max(0, room + gap) / 2;
            foreach (var (prop, scale, wide) in frames)
            {
                stage.Perch(prop, x + wide / 2 - (prop == Exhibit ? 6 * scale : 0), y + dice.Around(0, 3), scale);
                x += wide + gap;
            }
        }
    }

    /// <summary>
    /// The frame-maker's workshop, staged from near: the framer behind the laden bench right in front, the customers in a knot at the
    /// counter across from it, frames leant in stacks and the work of the day in knots on the boards, the tool wall, the window and the
    /// frames for sale hung close along the far wall, and the stack of planks cut by the near corner.
    /// </summary>
    private static void Workshop(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var benchOnLeft = dice.Chance();
        var sides = new Sides(width, benchOnLeft);
        // The floor comes well up the wall, so the room reads as a working floor with the tools over it, not as a wall with people below:
        // the boards are nearly half the picture.
        const float floor = 332;
        BoardedWall(stage, floor);
        stage.Planks(floor);
        Shavings(stage, floor);

        // The far band: the tool wall over the bench's side with the framer's corner samples hung close below it, the window and its
        // sill, the shelf of glues and varnish, the timber rack under the beam and the frames for sale hung frame to frame across from
        // the tools.
        var (toolsLeft, toolsRight) = (sides.Left(.03f, .47f), sides.Right(.03f, .47f));
        // The board runs up to the timber rack, the long tools hung high on it and the everyday ones to hand.
        ToolBoard(stage, new SKRect(toolsLeft, 56, toolsRight, 236));
        stage.Rail(toolsLeft + 10, toolsRight - 10, 70, 1.15f, Saw, Hammer, SetSquare, Clamp, HangingPalette);
        stage.Shelf(toolsLeft + 6, toolsRight - 6, 224, 1.05f, PaintTin, Jar, Bottle, PencilPot, BrushJar, Mug);
        // Below the tools one row of the framer's corner samples, hung frame to frame: the frames for sale are across the room.
        SalonHang(stage, toolsLeft, toolsRight, [floor - 58], [HungPicture], .9f);
        var window = sides.Across(.6f);
        stage.Window(SKRect.Create(window - 56, 70, 112, 124));
        stage.Row(window - 54, window + 54, 194, 1, Cactus, Songbird, FlowerPot, Cat, Jar);
        stage.Put(WallClock, sides.Across(.5f), 96, 1.1f);
        var (hungLeft, hungRight) = (sides.Left(.72f, .99f), sides.Right(.72f, .99f));
        SalonHang(stage, hungLeft, hungRight, [92, 182], [HungPicture], 1.02f);
        stage.Beam();
        // The timber rack hangs under the beam, its boards in front of it and resting on its brackets, not hidden behind it.
        TimberRack(stage, 4);
        stage.Stock(stage.Stand(Cupboard, sides.Across(.58f), floor + 12, 1.6f), 1.05f, Books, Bottle, PaintTubes, BrushJar, Lantern);

        // Along the wall the wood, the stock and frames leant in stacks. On the bench's side of the room the work is one knot a step
        // out from the wall: the customer choosing a moulding from the lengths leant there, and right beside them and a step nearer
        // the framer's mate and the child at the sawhorse. Across from the bench the customers gather at the counter, and the
        // finished frames are stacked beside the framer.
        stage.Groups(sides.Left(.02f, .5f), sides.Right(.02f, .5f), floor + 26, ByTheWall, Lumber, Framing, Offcuts, LeaningFrames);
        stage.Groups(sides.Left(.66f, 1), sides.Right(.66f, 1), floor + 26, ByTheWall, LeaningFrames, Lumber, Framing);
        stage.Place(sides.Across(.16f), floor + 50, OnTheFloor * .86f, Choosing, Carrying);
        stage.Place(sides.Across(.37f), floor + 72, OnTheFloor * .92f, Sawing);
        stage.Place(sides.Across(.76f), floor + 110, OnTheFloor * .92f, AtTheCounter);
        stage.Place(sides.Across(.56f), floor + 180, OnTheFloor * .94f, StackedFrames);
        // The corner beside the near planks: the finished order waiting to go, on its crate by the door.
        stage.Place(sides.Across(.9f), floor + 206, OnTheFloor, ReadyToGo);
        // Between the stacks by the wall and the bench, the glue pot and the offcuts on the boards, far enough forward that their tops
        // come under the faces of whoever works behind them.
        stage.Place(sides.Across(.14f), floor + 112, OnTheFloor * .86f, GluePot, Offcuts);
        // The framer works at the bench's inner end, never at the picture's edge.
        // The framer and the bench are the picture's hero, larger than the knots about the room.
        AtTheBench(stage, new Spot(stage, sides.Across(.3f), Scene.Height - 14, WorkshopHero, mirrored: !benchOnLeft));
        NearPlanks(stage, onLeft: !benchOnLeft);
        // Up on the plank that caps the tool board, loose and free to be shifted along it, the framer's spare tin and a plaster head
        // waiting for its frame: the clock isn't all there is to look at up high.
        ToolBoardShelf(stage, toolsLeft, toolsRight, 50);
        stage.Put(Bust, Numbers.Lerp(toolsLeft, toolsRight, .22f), 51, .8f);
        stage.Put(PaintTin, Numbers.Lerp(toolsLeft, toolsRight, .78f), 51, 1f);
    }

    /// <summary>A wall of upright boards, darker towards the floor.</summary>
    private static void BoardedWall(Stage stage, float floor) => stage.Paint(pen =>
    {
        var wood = stage.Dice.OneOf(Wood.Lighter(.35f), Rgb(0xd9b48a), Rgb(0xb9c6a0));
        pen.Gradient(Rect(-1, -1, stage.Width + 2, floor + 2), wood.Darker(.12f), wood, wood.Lighter(.1f));
        pen.Boards(-10, 0, stage.Width + 20, floor, 38, wood);
        for (var x = 10f; x < stage.Width; x += 38 * 3) pen.Dot(x + 19, stage.Dice.Between(60, floor - 40), 1.6f, wood.Darker(.45f));
        // The lower boards painted, as a workshop's are against the knocks, under a dado rail with the framer's pencil marks on it.
        var paint = stage.Dice.OneOf(Rgb(0x7fa58e), Rgb(0x8a9cc2), Rgb(0xc98f6e));
        pen.Fill(Rect(-1, floor - 74, stage.Width + 2, 74), paint);
        pen.Boards(-10, floor - 74, stage.Width + 20, 74, 38, paint);
        pen.Box(-5, floor - 80, stage.Width + 10, 8, wood.Darker(.1f), 2);
        for (var x = 30f; x < stage.Width; x += 44) pen.Line($"M{x} {floor - 80}v5", Ink.Faded(.4f), 1);
        pen.Box(-5, floor - 12, stage.Width + 10, 13, wood.Darker(.25f));
    });

    /// <summary>A pegboard for the tools, every hook's shape outlined where it belongs.</summary>
    private static void ToolBoard(Stage stage, SKRect board) => stage.Paint(pen =>
    {
        var colour = stage.Dice.OneOf(Cream, Rgb(0xcde3d6), Rgb(0xe9d2b0));
        pen.Fill(Rect(board.Left + 5, board.Top + 5, board.Width, board.Height), Ink.Faded(.14f));
        pen.Box(board.Left, board.Top, board.Width, board.Height, colour, 3, () =>
        {
            for (var y = board.Top + 9; y < board.Bottom - 4; y += 13)
                for (var x = board.Left + 9 + (y - board.Top) % 26 / 2; x < board.Right - 4; x += 13) pen.Dot(x, y, 1.3f, colour.Darker(.3f));
        });
    });

    /// <summary>A plank laid along the top of the tool board, a little wider than it, on two short brackets screwed to its corners.</summary>
    private static void ToolBoardShelf(Stage stage, float left, float right, float top) => stage.Paint(pen =>
    {
        var (from, to) = (left - 8, right + 8);
        pen.Gradient(Rect(from + 3, top + 8, to - from - 3, 10), Ink.Faded(.2f), Ink.Faded(0));
        foreach (var x in (float[])[left + 1, right - 8]) pen.Shape($"M{x} {top + 7}h7v6q0 6-7 7Z", Wood.Darker(.15f));
        pen.Box(from, top, to - from, 8, Wood.Lighter(.15f), 2);
    });

    /// <summary>Long boards laid on brackets high along the wall, their ends cut by the frame.</summary>
    private static void TimberRack(Stage stage, float y) => stage.Paint(pen =>
    {
        for (var x = 40f; x < stage.Width; x += 150) pen.Shape($"M{x} {y + 18}h8v16q-2 8-8 8Z", Iron);
        foreach (var (i, tint) in ((float[])[.2f, 0, .32f]).Index())
            pen.Box(-20 + i * 14, y + 2 + (2 - i) * 5.5f, stage.Width + 20, 6, Wood.Lighter(tint), 2);
    });

    /// <summary>Curls of shavings and sawdust on the boards.</summary>
    private static void Shavings(Stage stage, float top) => stage.Paint(pen =>
    {
        for (var i = 0; i < stage.Width / 40; i++)
        {
            var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(top + 30, Scene.Height));
            pen.Line($"M{x} {y}q6-6 10 0t10 0", Rope.Darker(.1f), 2);
            pen.Fill(Puff(x + 18, y + 6, 8, 5, 6).Stretched(1, .4f), Rope.Faded(.45f));
        }
    });

    /// <summary>A stack of planks across one bottom corner, as if the viewer stood beside it.</summary>
    private static void NearPlanks(Stage stage, bool onLeft) => stage.Paint(pen =>
        pen.At(onLeft ? -14 : stage.Width + 14, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var wood = stage.Dice.OneOf(Timbers);
            pen.Gradient(Rect(-20, -26, 210, 32), Ink.Faded(0), Ink.Faded(.22f));
            foreach (var (i, tint) in ((float[])[0, .18f, .06f]).Index())
            {
                var (y, reach) = (-22f - i * 21, 176f - i % 2 * 14);
                pen.Box(-10, y, reach, 21, wood.Lighter(tint), 3, () =>
                {
                    pen.Line($"M-6 {y + 7}H{reach - 30}", wood.Darker(.25f), 1);
                    pen.Oval(reach - 18, y + 11, 5, 4, wood.Darker(.3f));
                });
            }
            pen.Box(92, -68, 9, 50, Iron.Lighter(.2f), 2);
        }));

    /// <summary>
    /// The framer behind the bench with the work in hand laid out on it, a frame in the clamp, the glass, the mount cutter and a picture
    /// waiting, and the dog among the shavings at its foot.
    /// </summary>
    private const float WorkshopHero = Staging.HeroScale * 1.16f;

    private static void AtTheBench(Stage stage, Spot spot)
    {
        if (spot.Put(Workbench, -10, -6) is { } bench)
            stage.Stock(bench, WorkshopHero * .62f, ClampedFrame, GlassPane, MountCutter, WaitingPicture, CornerSamples, Jar);
        // Frames waiting for their glass leant against the bench's legs, their feet on the boards where the legs stand rather than
        // nearer, where they hung in front of the bench; and the apprentice bringing the next one to the framer.
        spot.Put(EmptyFrame, -44, -4, .78f);
        spot.Put(spot.OneOf(LeaningCanvas, GlassPane), -22, 0, .72f);
        spot.Put(Framer, 66, 2, 1.02f);
        spot.Put(spot.OneOf(Dog, Cat), -62, 22, .74f);
        spot.Put(StudioChild, 106, -4, .86f);
        spot.Put(spot.OneOf(EmptyFrame, PaperRolls), 130, 18, .78f);
    }

    /// <summary>Customers in a knot at the counter, one choosing a corner, one with the picture they have brought, their basket set down.</summary>
    private static void AtTheCounter(Spot spot)
    {
        // No child with them: in front of the grown-ups the framer's head at the bench right in front left only theirs showing, and
        // behind them theirs hid it. Their basket stands on the boards at their heels.
        spot.Put(spot.OneOf(Basket, BookPile, Sack), -96, -10, .8f);
        var counter = spot.Put(FrameCounter, 0, 0, 1.1f);
        spot.Stack(counter, spot.OneOf(CornerSamples, Mug, Books), .9f);
        spot.Put(spot.OneOf(Shopper, Person), -62, -4);
        spot.Put(spot.OneOf(Person, Shopper), 58, 6, .98f);
        spot.Put(WaitingPicture, 84, 24, .9f);
    }

    /// <summary>
    /// Finished frames stood on end against a crate, each leant on the one behind, the biggest at the back, and the glass for them
    /// beside.
    /// </summary>
    private static void StackedFrames(Spot spot)
    {
        spot.Put(Crate, -6, -10, 1.05f);
        spot.Put(EmptyFrame, -16, -4, 1.1f);
        spot.Put(EmptyFrame, -4, 2);
        spot.Put(EmptyFrame, 8, 8, .9f);
        spot.Put(spot.OneOf(GlassPane, LeaningCanvas), 40, 10, .85f);
        spot.Put(spot.OneOf(Mouse, PaintTin), -44, 16, .8f);
    }

    /// <summary>A customer choosing a moulding from the lengths leant by the wall, a corner sample held up against their picture.</summary>
    private static void Choosing(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -10, 0);
        spot.Put(spot.OneOf(Timber, FrameStack), 22, -6);
        spot.Put(spot.OneOf(WaitingPicture, LeaningCanvas), -38, 10, .85f);
    }

    /// <summary>The finished order waiting to go, wrapped, on the crate by the door, the cat asleep beside it.</summary>
    private static void ReadyToGo(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(FrameStack, PaperRolls), 0, 0);
        spot.Put(spot.OneOf(SleepingCat, Cat, Dog), -30, 12, .9f);
        spot.Put(spot.OneOf(Lantern, Bucket, Basket), 30, 14, .85f);
    }

    /// <summary>Frames leant against the wall one on another, the wrapped ones beside them.</summary>
    private static void LeaningFrames(Spot spot)
    {
        spot.Put(EmptyFrame, -22, -2, 1.1f);
        spot.Put(EmptyFrame, 6, 2);
        spot.Put(spot.OneOf(FrameStack, LeaningCanvas, PaperRolls), 32, 8, .95f);
    }

    /// <summary>
    /// The framer's mate at the sawhorse, the tool box open on it, a step in front of it so that the whole of them shows, and the lengths
    /// still to cut leant behind.
    /// </summary>
    private static void Sawing(Spot spot)
    {
        // Behind first: the lengths leant on the far side, then the sawhorse, and the mate, nearer, drawn over its end, never behind it.
        spot.Put(spot.OneOf(Timber, PaperRolls, Broom), -44, -12);
        spot.Stack(Sawhorse, ToolBox, -12, -2);
        spot.Put(spot.OneOf(Person, Shopper), 24, 8);
        // A child steadies the far end of the sawhorse for them, so the two work at it together.
        spot.Put(Pupil, -46, 6, .86f);
        spot.Put(spot.OneOf(Bucket, Sack, Basket), 46, 22, .8f);
    }

    /// <summary>The barrel of offcuts with a jar of nails or a bird on its lid, and the broom for the shavings.</summary>
    /// <remarks>
    /// The barrel stands by the wall, its lid at the height of the faces of whoever stands a step in front of it: only what is no
    /// taller than a hand goes on it. A cat on the lid sat on a head.
    /// </remarks>
    private static void Offcuts(Spot spot)
    {
        spot.Put(Broom, -30, -4);
        spot.Stack(Barrel, spot.OneOf(Jar, Songbird, Mug), -6, 2);
        spot.Put(Lantern, 26, 16, .9f);
        spot.Put(Mouse, -34, 26);
    }

    private static void Framing(Spot spot)
    {
        spot.Put(PaperRolls, -14, 0);
        spot.Stack(Crate, spot.OneOf(PaintTin, Jar, BrushJar), 22, 8);
        spot.Put(spot.OneOf(Basket, Bucket), -30, 18, .9f);
    }

    /// <summary>The apprentice carrying a finished frame out to the customer, the broom left leaning by the offcuts.</summary>
    private static void Carrying(Spot spot)
    {
        spot.Put(StudioChild, -8, 0, .95f);
        spot.Put(FrameStack, 22, 8, .9f);
        spot.Put(spot.OneOf(Broom, Lantern), -34, -4, .9f);
        spot.Put(spot.OneOf(Bucket, Basket, Mouse), 14, 22, .72f);
    }

    /// <summary>The glue pot warming on its stool, with the tins of varnish beside it.</summary>
    private static void GluePot(Spot spot)
    {
        spot.Stack(Stool, spot.OneOf(Jar, Mug, Bottle), -8, 0, .8f);
        spot.Put(spot.OneOf(PaintTin, Bucket, Lantern), 20, 10);
        spot.Put(spot.OneOf(Mouse, BookPile), -20, 18);
    }

    private static void Lumber(Spot spot)
    {
        spot.Put(Timber, -16, 0);
        spot.Put(Sack, 16, 6);
        spot.Put(spot.OneOf(Bucket, Basket), 0, 26, .9f);
    }

    /// <summary>The potter at the wheel with the clay to hand, and the cat keeping clear of the splashes.</summary>
    private static void AtTheWheel(Spot spot)
    {
        // A tall pot is thrown no higher than the potter's waist: the amphora comes smaller than the squat ones would.
        var thrown = spot.OneOf(RoundPot, Amphora, BowlStack);
        spot.Stack(PottersWheel, thrown, 26, 6, thrown == Amphora ? .8f : 1.1f);
        spot.Put(Potter, -28, 2, 1.1f);
        spot.Put(Bucket, 72, 22, .8f);
        spot.Put(Sack, -70, 14, .85f);
    }

    /// <summary>A child of the class at the second wheel, the teacher bending over to steady the clay, the water bucket at their feet.</summary>
    private static void SecondWheel(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), 40, -8);
        spot.Put(ClayPupil, -26, -2);
        spot.Stack(PottersWheel, spot.OneOf(RoundPot, BowlStack), 12, 6, .9f);
        // The slip bucket stands at the wheel's foot by the pupil's shoes, not a step beyond them, where it stood on the flags alone.
        spot.Put(Bucket, -6, 22, .72f);
    }

    /// <summary>A pupil wedging clay with the teacher looking on, the bowls she threw stacked on a stool and the sack at her feet.</summary>
    private static void Wedging(Spot spot)
    {
        spot.Put(ArtTeacher, 30, -6, .96f);
        spot.Put(Pupil, -8, 2, .9f);
        spot.Stack(Stool, spot.OneOf(BowlStack, RoundPot), -40, 8, .85f);
        spot.Put(spot.OneOf(Sack, Bucket), 8, 22, .75f);
    }

    /// <summary>The glazing table: the day's pots drying along it, a jar of glaze and a brush to hand, a crate of bisque ware below.</summary>
    private static void Glazing(Stage stage, Spot spot)
    {
        if (spot.Put(Table, 0, 0, .85f) is { } table) stage.Stock(table, table.Appearance.Scale * .9f, RoundPot, Amphora, BowlStack, Jar, RoundPot);
        spot.Stack(Crate, BowlStack, 56, 16, .8f);
        spot.Put(spot.OneOf(Bucket, Basket), -54, 18, .8f);
    }

    /// <summary>The trolley of dried ware at the kiln's mouth, a helper lifting a pot from it and the bowls waiting their turn.</summary>
    private static void LoadingTheKiln(Spot spot)
    {
        spot.Put(WareTrolley, 14, 0);
        spot.Put(spot.OneOf(Person, Shopper), -28, 6, .95f);
        // The bowls waiting their turn stand against the trolley's end; a jar set there read as one left on the flags.
        spot.Put(BowlStack, 40, 12, .8f);
    }

    /// <summary>
    /// The sacks of clay slumped by the bin, the cat curled up among the pots waiting to be fired; where the pottery's cat is already
    /// asleep on its crate, a mouse has come out for the crumbs of clay instead.
    /// </summary>
    private static void ClayAndCat(Stage stage, Spot spot)
    {
        spot.Put(ClaySacks, -22, -2);
        spot.Put(Amphora, 20, 2, .95f);
        if (stage.Holds(Cat) || stage.Holds(SleepingCat)) spot.Put(Mouse, 8, 20, .9f);
        else spot.Put(spot.OneOf(Cat, SleepingCat), 8, 18, .9f);
        spot.Put(RoundPot, 38, 20, .85f);
        spot.Put(spot.OneOf(Bucket, Mug), -48, 16, .75f);
    }

    /// <summary>The class's first pots set out to dry on a board laid on two bricks, the glaze jar and a mug of brushes beside it.</summary>
    private static void FirstPots(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Box(-50, -4, 14, 10, Terracotta.Darker(.1f), 1);
            pen.Box(26, -4, 14, 10, Terracotta.Darker(.1f), 1);
            pen.Box(-58, -10, 106, 7, Wood.Lighter(.1f), 2, () => pen.Line("M-56 -8H46", Wood.Darker(.2f), 1));
        });
        spot.Put(BowlStack, -30, -10, .7f);
        spot.Put(Mug, 2, -10, .8f);
        spot.Put(Jar, 28, -10, .75f);
        spot.Put(spot.OneOf(Bucket, Mouse), 66, 10, .7f);
    }

    /// <summary>New pots set to dry on boards across two stools.</summary>
    private static void Drying(Spot spot)
    {
        spot.Stack(Stool, spot.OneOf(RoundPot, Amphora), -18, 0);
        spot.Stack(Stool, spot.OneOf(BowlStack, Vase), 18, 4);
        spot.Put(Mug, 0, 26, .9f);
    }

    /// <summary>A customer choosing a jug from the crate of seconds, the basket on her arm already full.</summary>
    private static void Buying(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -20, -2, .8f);
        // The counter has the shop's big amphora: the crate of seconds holds the jugs, the round pots and the bowls.
        spot.Stack(Crate, spot.OneOf(Vase, BowlStack, RoundPot), 18, 2, .9f);
        spot.Put(Basket, 38, 22, .7f);
        spot.Put(spot.OneOf(BowlStack, Mug), -44, 20, .75f);
    }

    /// <summary>The apprentice carrying a bucket of slip past the clay bins, the wedged lumps waiting on a stool.</summary>
    private static void Apprentice(Spot spot)
    {
        // The stool stands a step behind the child, who is drawn in front of it: the pot set on it is at head height.
        spot.Stack(Stool, spot.OneOf(RoundPot, BowlStack, Jar), 40, -4, .85f);
        spot.Put(ClayPupil, 10, 0, .85f);
        spot.Put(Barrel, -26, -6, .85f);
        spot.Put(Bucket, -8, 24, .7f);
    }

    private static void GlazeVats(Spot spot)
    {
        spot.Stack(Barrel, BowlStack, -16, 0);
        spot.Put(Bucket, 18, 8);
        spot.Put(Jar, -2, 26, .9f);
    }

    private static void PotteryCat(Spot spot)
    {
        spot.Stack(Crate, spot.OneOf(Cat, SleepingCat), -12, 2);
        spot.Put(Amphora, 22, 6);
        spot.Put(Mouse, 28, 28);
    }

    /// <summary>Ware packed for the kiln: a crate of bowls, a basket of cups and the sack of sand they are bedded in.</summary>
    private static void Firing(Spot spot)
    {
        spot.Stack(Crate, BowlStack, -14, 0);
        spot.Put(Basket, 20, 8);
        spot.Put(Sack, -34, 12, .9f);
    }

    /// <summary>
    /// The trunk of old costumes turned out, a child already dressed up in a hat and a boa beside it and another child at its far
    /// side, the rest heaped in front.
    /// </summary>
    private static void TurnedOut(Spot spot)
    {
        // The children stand at the trunk's ends, not behind it, and at their full size: a trunk comes up to a child's waist.
        spot.Put(OpenTrunk, 0, -4, .9f);
        spot.Put(CostumedChild, -52, 2, 1.08f);
        spot.Put(spot.OneOf(StudioChild, Pupil), 50, 4, 1.04f);
        spot.Put(spot.OneOf(BookPile, Basket), -18, 16, .8f);
        spot.Put(spot.OneOf(Mouse, Mug), 22, 20, .75f);
    }

    /// <summary>The day's sitter in their best by the carved chair, waiting for the painter, a plant and a pile of books beside them.</summary>
    private static void Sitter(Spot spot)
    {
        spot.Put(Chair, -24, -4);
        spot.Put(spot.OneOf(Shopper, Person), 10, 0);
        spot.Put(spot.OneOf(HousePlant, FlowerPot), 42, 6, .9f);
        spot.Put(spot.OneOf(BookPile, Basket), -50, 14, .8f);
    }

    /// <summary>The painter's dog asleep on its rug among the canvases, a bowl of water beside it.</summary>
    private static void DogOnRug(Stage stage, Spot spot)
    {
        // A rug with nobody on it reads as a hole in the floor, so the group gives way to another if the dog is taken.
        if (stage.Holds(Dog)) return;
        var rug = stage.Dice.OneOf(Bold).Lighter(.35f);
        spot.Paint(pen => pen.Oval(0, 6, 54, 13, rug, () =>
        {
            pen.Line(Oval(0, 6, 46, 10), Cream, 3);
            pen.Fill(Oval(0, 6, 34, 7), rug.Lighter(.25f));
        }));
        spot.Put(Dog, -4, 4);
        spot.Put(spot.OneOf(Mug, BowlStack), 40, 10, .8f);
        spot.Put(spot.OneOf(Portfolio, LeaningCanvas), -46, -2, .9f);
    }

    /// <summary>The art teacher bent over a pupil's sketchbook on the boards, a portfolio and a pot of pencils beside them.</summary>
    private static void Lesson(Spot spot)
    {
        spot.Put(ArtTeacher, 20, -4);
        spot.Put(Pupil, -14, 4, .9f);
        spot.Put(spot.OneOf(Portfolio, BookPile), -46, 14, .8f);
        spot.Put(spot.OneOf(PencilPot, Mug), 44, 18, .75f);
    }

    /// <summary>Two friends of the painter holding up a new canvas between them to the light, a portfolio of sketches at their feet.</summary>
    private static void ViewingTheWork(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -24, 0);
        spot.Put(LeaningCanvas, 2, 4, 1.05f);
        spot.Put(spot.OneOf(Shopper, Person), 28, 2, .97f);
        // The portfolio leans at the canvas's foot between the two, not out at the side, where it would stand behind the head of
        // somebody nearer.
        spot.Put(spot.OneOf(Portfolio, BookPile), 2, 16, .7f);
    }

    /// <summary>A child kneeling on the boards to sort the paint box, the brushes in their jar and a grown-up bending to help.</summary>
    private static void SortingPaints(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), 30, -4, .98f);
        spot.Put(Funfair.FunfairProps.KneelingChild, -10, 8, .95f);
        spot.Put(PaintBox, -46, 20, .8f);
        spot.Put(spot.OneOf(BrushJar, Jar), 22, 24, .75f);
    }

    /// <summary>The chair where the painter's sitters wait, with the cat keeping it warm.</summary>
    private static void SittersChair(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(SleepingCat, Cat), -6, 0);
        spot.Put(HousePlant, 26, -4);
        spot.Put(BookPile, -30, 20, .9f);
    }

    /// <summary>Finished canvases stood against the wall to dry.</summary>
    private static void CanvasRack(Spot spot)
    {
        spot.Put(LeaningCanvas, -14, 0);
        spot.Put(PaperRolls, 20, 2);
        spot.Put(PaintTubes, 4, 24);
    }

    /// <summary>Two grown-ups side by side before a picture, one with a catalogue of the show, their bag set down between them.</summary>
    private static void Onlookers(Spot spot)
    {
        var first = spot.OneOf(Visitor, Person);
        spot.Put(first, -18, 2);
        spot.Put(Other(first, spot.OneOf(Person, Visitor)), 16, 8, .97f);
        // A portfolio is as tall as a child's body: it stands leant at the second one's side, at a third of their height, where it
        // can't read as a book held to the chest of whoever stands behind it.
        var carried = spot.OneOf(Basket, BookPile, Portfolio);
        if (carried == Portfolio) spot.Put(Portfolio, 40, 12, .42f);
        else spot.Put(carried, -2, 26, .7f);
    }

    /// <summary>A child tugging at a grown-up's hand, the dog on its lead and a bench to sit on.</summary>
    private static void Family(Spot spot)
    {
        spot.Put(Bench, 30, -6, .9f);
        spot.Put(spot.OneOf(Person, Visitor), -14, 2);
        spot.Put(spot.OneOf(ChildWithBalloon, StudioChild), 18, 12, .8f);
        spot.Put(spot.OneOf(Dog, Cat), -44, 24, .85f);
    }

    /// <summary>Floorboards with years of spilt paint.</summary>
    private static void Floor(Stage stage, float top)
    {
        stage.Planks(top);
        stage.Paint(pen =>
        {
            for (var i = 0; i < stage.Width / 34; i++)
            {
                var splash = Puff(0, 0, 9, 8, 7) + Circle(18, 4, 2.6f) + Circle(-16, -7, 2);
                var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(top + 30, Scene.Height));
                pen.Fill(splash.Stretched(1, .4f).At(x, y, 0, stage.Dice.Between(.6f, 1.2f)), stage.Dice.OneOf(Bright).Faded(.55f));
            }
        });
    }

    private static void Rafters(Stage stage) => stage.Paint(pen => pen.At(stage.Width / 2, 0, () => pen.BothSides(() =>
    {
        var edge = stage.Width / 2 + 10;
        pen.Shape($"M20-10H{edge}V140Z", Wood.Lighter(.2f), () => pen.Boards(0, -10, edge, 150, 24, Wood));
        pen.Tube($"M10-14L{edge} 140", Wood.Darker(.2f), 15);
    })));

    /// <summary>The painter at work, the canvas on the easel half turned to the viewer and the paints at their feet.</summary>
    private static void AtTheEasel(Spot spot)
    {
        spot.Put(Easel, 26, -4, .95f);
        spot.Put(Painter, -22, 6);
        spot.Put(spot.OneOf(PaintTin, Bucket), 6, 24, .85f);
        spot.Put(spot.OneOf(Cat, Mouse, PaintTubes), -46, 26, .8f);
    }

    private static void SpareCanvases(Spot spot)
    {
        spot.Put(PaperRolls, 27, -2);
        spot.Put(LeaningCanvas, -16, 7);
        spot.Put(BrushJar, 15, 28);
    }

    private static void PaintStore(Spot spot)
    {
        spot.Stack(Crate, Gramophone, -16, 4);
        spot.Put(PaintTin, 21, 10);
        spot.Put(spot.OneOf(Bucket, Mouse), -4, 30);
    }

    private static void PaintCrates(Spot spot)
    {
        spot.Stack(Crate, PaintTin, -14, 4);
        spot.Put(Bucket, 22, 8);
        spot.Put(PaintTubes, 4, 30);
    }

    private static void CatOnStool(Spot spot)
    {
        spot.Put(HousePlant, 22, 1);
        spot.Stack(Stool, Cat, -15, 14);
        spot.Put(PaintTubes, 18, 30);
    }

    /// <summary>The bust on its plinth, with the books and the pot set down at its foot.</summary>
    /// <remarks>
    /// Where the room shows its bust elsewhere, on a shelf, the knot is not set out at all: the books and the pot left on their own
    /// stood about the open boards as strays.
    /// </remarks>
    private static void Sculpture(Spot spot)
    {
        if (spot.Stack(Plinth, Bust, 19, 7) is null) return;
        spot.Stack(BookPile, Mug, -19, 10);
        spot.Put(RoundPot, 0, 30);
    }

    private static void ClayStore(Spot spot)
    {
        spot.Put(Sack, -24, -1);
        spot.Put(Amphora, 10, 4);
        spot.Put(Bucket, -19, 28);
        spot.Put(BowlStack, 19, 30);
    }
}
