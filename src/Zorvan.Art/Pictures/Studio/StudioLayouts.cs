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
        stage.Wallpaper(420);
        Floor(stage, 420);
        stage.Paint(pen => pen.Box(middle * .5f, 46, middle, 15, Wood.Darker(.1f)));
        Rafters(stage);
        stage.Window(SKRect.Create(middle - 70, 76, 140, 190), curtains: false);
        stage.Row(middle - 70, middle + 70, 266, 1.05f, Cactus, FlowerPot, BrushJar, Songbird);
        stage.Perch(HangingPlant, middle - 116, 60, 1.15f);
        stage.Perch(HangingPlant, middle + 116, 60, 1.15f);
        stage.Rail(24, middle - 90, 150, 1.05f, PeggedSketch, PeggedSketch, HangingPalette, PeggedSketch);
        SalonHang(stage, 14, middle - 86, [216, 292], WallArt, size: 1.2f);
        stage.Shelving(new SKRect(width - 170, 150, width - 10, 432), 1.05f, [.. Pots, Books], Supplies, Pots, Supplies);
        if (stage.IsWide) stage.Shelf(middle + 100, width - 190, 300, 1.1f, Pots);
        if (stage.IsWide) SalonHang(stage, middle + 100, width - 190, [196], [], size: 1.1f);
        // The bust and the gramophone are kept for the knots on the floor, where they stand on their plinth and their crate.
        stage.Stock(stage.Stand(DeepTable, 104, 446, 1.7f), 1.1f, Mannequin, Amphora, FruitBowl, Cactus);
        stage.Stock(stage.Stand(Cupboard, middle + 10, 426, 1.45f), 1.05f, [.. Supplies, RoundPot]);
        if (stage.IsWide) stage.Stock(stage.Stand(DeepTable, width - 290, 448, 1.7f), 1.1f, Pots);
        stage.Groups(190, width - 170, 450, Staging.BackScale * 1.12f, SpareCanvases, PaintCrates);
        stage.Groups(0, width, 516, Staging.MiddleScale * 1.12f, [.. Clutter, PaintCrates]);
        stage.Hero(heroOnLeft, Scene.Height - 14, AtTheEasel);
        stage.CounterInFront(onRight: heroOnLeft, 170, 1.8f, Mug, Bottle, PencilPot);
    }

    private static void Pottery(Stage stage)
    {
        var width = stage.Width;
        stage.BrickWall(new SKRect(-10, -10, width + 10, 432), stage.Dice.OneOf(Rgb(0xdc8f74), Rgb(0xa8c4a8), Rgb(0xcf8f98)));
        stage.TiledFloor(430, Teal.Lighter(.25f));
        stage.Stand(Kiln, 78, 452, 2);
        stage.Put(WallClock, 32, 120, 1.05f);
        stage.Perch(HangingPlant, 32, 180);
        stage.Window(new SKRect(138, 110, 268, 270));
        stage.Row(158, 248, 270, 1, Cactus, RoundPot, Cat);
        stage.Shelf(112, width - 10, 76, 1.05f, [.. Pots, Bust]);
        stage.Beam();
        stage.Shelving(new SKRect(width - 214, 150, width - 10, 442), 1.1f, Pots, Models, Pots, Supplies);
        stage.Row(width - 210, width - 14, 144, .9f, BowlStack, SleepingCat, RoundPot, BookPile);
        if (stage.IsWide) GlazingBench(stage);
        stage.Stock(stage.Stand(Cupboard, 224, 446, 1.85f), 1.1f, Supplies);
        stage.Stand(Potter, width / 2 - 76, 550, 1.75f, mirrored: false);
        stage.Stack(stage.Stand(PottersWheel, width / 2 + 24, 560, 1.7f), Amphora);
        stage.Groups(0, width / 2 - 110, 570, 1.25f, ClayStore, CatOnStool);
        stage.CounterInFront(onRight: true, 130, 1.7f, Pots);
    }

    private static void GlazingBench(Stage stage)
    {
        stage.Hang(310, 716, 150, 170, 1.25f, WallArt);
        stage.Shelf(310, 716, 276, 1.15f, Pots);
        stage.Stock(stage.Stand(DeepTable, 600, 452, 1.9f), 1.15f, Supplies);
        stage.Row(300, 480, 448, 1.3f, PaperRolls, Sack, LeaningCanvas);
    }

    private static void ArtClass(Stage stage)
    {
        stage.Wallpaper(400, panelling: 84);
        Floor(stage, 400);
        stage.Rail(100, 420, 30, 1.15f, PeggedSketch, PeggedSketch, HangingPalette, PeggedSketch);
        stage.Put(Painting, 260, 138, 1.6f);
        stage.Hang(20, 190, 112, 150, 1.15f, WallArt[1..]);
        stage.Hang(330, 500, 112, 150, 1.15f, WallArt[1..]);
        stage.Shelf(10, 190, 232, 1.05f, Supplies);
        stage.Shelf(330, 510, 232, 1.05f, Models);
        stage.Paint(pen =>
        {
            var drape = stage.Dice.OneOf(Bold).Lighter(.2f);
            pen.Shape("M204 190Q260 214 316 190L336 410H184Z", drape, () =>
                pen.Line("M222 200L210 410M260 206V410M298 200L310 410", drape.Darker(.2f), 3));
        });
        stage.Stock(stage.Stand(Cupboard, 76, 414, 1.8f), 1.1f, Pots);
        stage.Stock(stage.Stand(Cupboard, 444, 414, 1.8f), 1.1f, Supplies);
        stage.Rug(260, 446, 130, 24);
        stage.Stock(stage.Stand(DeepTable, 260, 446, 1.7f), 1.3f, Vase, FruitBowl, Bust, Bottle);
        stage.Stand(SleepingCat, 260, 450, 1.5f);
        stage.Stand(Easel, 62, 540, 1.6f);
        stage.Stand(Painter, 142, 562, 1.6f, mirrored: true);
        stage.Stand(Easel, 452, 530, 1.6f);
        stage.Stand(Child, 376, 556, 1.65f, mirrored: false);
        stage.Groups(180, 330, 540, 1.2f, Clutter);
        stage.Row(10, 110, 604, 1.1f, PaintTin, PaintTubes, BrushJar);
        stage.CounterInFront(onRight: true, 100, 1.5f, PencilPot, PaintTin, Mug);
    }

    /// <summary>The painter at work beyond the still life, whose table fills the nearest corner.</summary>
    private static void StillLife(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var tableOnLeft = dice.Chance();
        var (near, far) = tableOnLeft ? (0f, width) : (width, 0f);
        stage.Wallpaper(390);
        Floor(stage, 390);
        stage.Window(SKRect.Create(width / 2 - 80, 70, 160, 200));
        stage.Row(width / 2 - 80, width / 2 + 80, 270, 1.05f, Cactus, Cat, BrushJar, FlowerPot);
        stage.Hang(far == 0 ? 14 : width - 150, far == 0 ? 150 : width - 14, 110, 160, 1.15f, WallArt);
        stage.Shelf(near == 0 ? 14 : width - 170, near == 0 ? 170 : width - 14, 150, 1.05f, Supplies);
        stage.Shelf(near == 0 ? 14 : width - 170, near == 0 ? 170 : width - 14, 250, 1.05f, Pots);
        stage.Shelf(near == 0 ? 14 : width - 170, near == 0 ? 170 : width - 14, 336, 1.05f, [.. Supplies, .. Pots]);
        stage.Beam();
        stage.Rail(width / 2 - 110, width / 2 + 110, 42, 1.05f, PeggedSketch, HangingPalette, PeggedSketch, PeggedSketch);
        // The bust sits for the painter on its plinth below, so the shelf shows the other models.
        stage.Shelf(far == 0 ? 14 : width - 150, far == 0 ? 150 : width - 14, 240, 1.05f, Models[1..]);
        stage.Stock(stage.Stand(Cupboard, far == 0 ? 80 : width - 80, 400, 1.8f), 1.1f, Supplies);
        stage.Scatter(width / 2 - 110, width / 2 + 110, 392, 398, 1.15f, LeaningCanvas, RoundPot, Sack);
        stage.Stand(Easel, far == 0 ? 150 : width - 150, 510, 1.8f, mirrored: far != 0);
        stage.Stand(Painter, far == 0 ? 64 : width - 64, 530, 1.8f, mirrored: far == 0);
        stage.Place(width / 2 + (tableOnLeft ? 60 : -60), 474, 1.5f * stage.AtDepth(474), CatOnStool);
        stage.Place(near == 0 ? 96 : width - 96, 446, 1.35f * stage.AtDepth(446), PaintCrates);
        stage.Stack(stage.Stand(Plinth, width / 2 + (tableOnLeft ? -24 : 24), 530, 1.55f), Bust);
        // The corner plant stands on the far side, so the painter's things keep clear of its pot.
        stage.Row(far == 0 ? 84 : width - 190, far == 0 ? 190 : width - 84, 604, 1.1f, PaintTin, PaintTubes, BrushJar, Mouse);
        stage.CornerPlant(onRight: tableOnLeft, .75f);
        stage.CounterInFront(onRight: !tableOnLeft, 220, 2, FruitBowl, Vase, Amphora, Mug);
    }

    /// <summary>
    /// An opening at a gallery: the wall hung frame to frame round the show's big picture, plinths and a mannequin along its foot,
    /// knots of visitors before the pictures, a family right in front and the drinks table cut by the near corner.
    /// </summary>
    private static void Gallery(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        const float wall = 356;
        stage.Wallpaper(wall, panelling: 56);
        stage.Planks(wall);
        stage.Beam();
        stage.Rail(width / 2 - 110, width / 2 + 110, 34, 1, PeggedSketch, PeggedSketch, HangingPalette, PeggedSketch);
        stage.Put(Painting, width / 2, 168, 2.2f);
        SalonHang(stage, 12, width / 2 - 84, [92, 158, 224], [.. WallArt[1..], Exhibit]);
        SalonHang(stage, width / 2 + 84, width - 12, [92, 158, 224], [.. WallArt[1..], Exhibit]);
        stage.Row(width / 2 - 70, width / 2 + 70, 278, 1.05f, Exhibit, HungPicture);

        // The one bust and the one mannequin of the show stand on the floor, so the clutter shows other things.
        var bustOnLeft = dice.Chance();
        stage.Stack(stage.Stand(Plinth, 46, wall + 22, 1.8f), bustOnLeft ? Bust : Amphora);
        stage.Stack(stage.Stand(Plinth, width - 46, wall + 22, 1.8f), bustOnLeft ? Amphora : Bust);
        stage.Stand(Mannequin, width / 2, wall + 30, 1.65f);
        stage.Row(96, width / 2 - 34, wall + 16, 1.1f, LeaningCanvas, PaperRolls, PaintTin);
        stage.Row(width / 2 + 34, width - 96, wall + 16, 1.1f, LeaningCanvas, PencilPot, BrushJar);
        stage.Groups(0, width, wall + 76, Staging.MiddleScale * .9f, Onlookers, SpareCanvases, Onlookers);
        stage.Middle(0, width, 512, [Onlookers, Visitors, CatOnStool, PaintCrates]);
        stage.Hero(heroOnLeft, Scene.Height - 12, Visitors, Family);
        stage.CornerPlant(onRight: !heroOnLeft, .62f);
        stage.CounterInFront(onRight: heroOnLeft, 150, 1.7f, Bottle, Mug, FruitBowl, Bottle);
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
    /// The potter's workshop, staged from near: the potter at the wheel right in front, stools, stores and a bust in the middle, the
    /// kiln, the window and the shelves along the far wall, and the glazing counter cut by the picture's edge.
    /// </summary>
    private static void Workshop(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var kilnOnLeft = dice.Chance();
        var sides = new Sides(width, kilnOnLeft);
        (float, float) Between(float from, float to) => (Math.Min(sides.Across(from), sides.Across(to)), Math.Max(sides.Across(from), sides.Across(to)));

        const float wall = 400;
        stage.BrickWall(new SKRect(-10, -10, width + 10, wall), dice.OneOf(Rgb(0xe0a184), Rgb(0xb0c8a4), Rgb(0xd6a0a6)));
        stage.TiledFloor(wall, Teal.Lighter(.25f));

        // The far band: the window and its sill, the clock, a hung picture and the long shelf under the ceiling.
        stage.Window(SKRect.Create(sides.Across(.5f) - 66, 96, 132, 150));
        stage.Row(sides.Across(.5f) - 62, sides.Across(.5f) + 62, 246, 1, Cactus, Songbird, FlowerPot);
        stage.Put(WallClock, sides.Across(.3f), 128, 1.05f);
        stage.Hang(Between(.22f, .38f).Item1, Between(.22f, .38f).Item2, 196, 226, 1.05f, ColourWheel, AbstractPicture);
        stage.Shelf(10, width - 10, 54, 1.05f, BowlStack, Mug, Bottle, Books, RoundPot, PencilPot);
        stage.Perch(HangingPlant, sides.Across(.68f), 80);
        var (shelvesLeft, shelvesRight) = Between(.7f, .99f);
        stage.Shelving(new SKRect(shelvesLeft, 120, shelvesRight, wall + 10), 1.05f, Supplies, Pots, Supplies);
        stage.Beam();
        stage.Stand(Kiln, sides.Across(.13f), 420, 1.9f);

        // Behind the middle: clay and spare canvases along the wall between the kiln and the shelves.
        var (backLeft, backRight) = Between(.26f, .7f);
        stage.Back(backLeft, backRight, 418, ClayStore, SpareCanvases);

        // The middle distance, on the side away from the potter: a cat on its stool and a bust on its plinth, and nearer, the paint
        // crates and the workshop dog by the gramophone.
        var (middleLeft, middleRight) = Between(.42f, 1f);
        stage.Middle(middleLeft, middleRight, 468, CatOnStool, Sculpture);
        var (nearLeft, nearRight) = Between(.5f, .9f);
        stage.Groups(nearLeft, nearRight, 528, Staging.MiddleScale * 1.15f, PaintCrates, WorkshopDog);

        stage.Hero(onLeft: kilnOnLeft, Scene.Height - 40, AtTheWheel);
        // The counter comes in on the far side from the wheel, so it frames the picture without hiding the potter.
        stage.CounterInFront(onRight: kilnOnLeft, 170, 1.9f, Amphora, Vase, Mug);
    }

    private static void AtTheWheel(Spot spot)
    {
        spot.Stack(PottersWheel, RoundPot, 24, 6, 1.1f);
        spot.Put(Potter, -28, 2, 1.12f);
        spot.Put(Bucket, 64, 20, .8f);
        spot.Put(PaintTin, -66, 22, .8f);
    }

    private static void WorkshopDog(Spot spot)
    {
        spot.Put(Gramophone, -22, 0);
        spot.Put(Dog, 14, 14);
        spot.Put(Mouse, 42, 26, .8f);
    }

    private static void Visitors(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -22, 6);
        spot.Put(spot.OneOf(Child, Shopper), 24, 14, .95f);
        spot.Put(spot.OneOf(Dog, BookPile, Mug), -2, 30, .8f);
    }

    /// <summary>Two grown-ups side by side before a picture, one with a catalogue of the show.</summary>
    private static void Onlookers(Spot spot)
    {
        spot.Put(spot.OneOf(Shopper, Person), -18, 2);
        spot.Put(spot.OneOf(Person, Shopper), 16, 8, .97f);
        spot.Put(spot.OneOf(BookPile, PaintTubes), 34, 26, .8f);
    }

    /// <summary>A child tugging at a grown-up's hand, the dog on its lead and a bench to sit on.</summary>
    private static void Family(Spot spot)
    {
        spot.Put(Bench, 30, -6, .9f);
        spot.Put(spot.OneOf(Person, Shopper), -14, 2);
        spot.Put(spot.OneOf(ChildWithBalloon, Child), 18, 12, .8f);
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
        spot.Put(spot.OneOf(Dog, Bucket), -4, 30);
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

    private static void Sculpture(Spot spot)
    {
        spot.Stack(Plinth, Bust, 19, 7);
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
