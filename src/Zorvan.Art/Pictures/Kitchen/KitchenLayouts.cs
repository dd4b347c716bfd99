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
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Kitchen.KitchenFittings;
using static Zorvan.Art.Pictures.Kitchen.KitchenProps;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>A busy country kitchen.</summary>
internal static class KitchenLayouts
{
    public static readonly Theme Theme = new("Kitchen", Mood.Daylight, Worktop, BakingDay, Pantry, Breakfast, Dresser, Hearth);

    private static readonly Prop[] Crockery = [Plate, Teapot, MilkJug, Canister, Mug, Plate];
    private static readonly Prop[] Stores = [Jar, Bottle, Canister, Jar, Cheese, EggBasket, Books];
    private static readonly Prop[] Gadgets = [Toaster, Scales, UtensilPot, MixingBowl, Loaf];
    private static readonly Prop[] Baking = [Cake, Pie, Cupcake, Loaf, Teapot, Cheese];
    private static readonly Prop[] Hanging = [HangingPan, HangingLadle, TeaTowel, OvenGlove, OnionString];
    private static readonly Group[] Spread = [Teatime, CheeseBoard, FreshBakes, Preserves];

    private static void Worktop(Stage stage)
    {
        var width = stage.Width;
        stage.Wallpaper(430);
        stage.WallTiles(new SKRect(-5, 262, width + 5, 372));
        stage.TiledFloor(430, stage.Dice.OneOf(Terracotta, Blue, Teal).Lighter(.22f));
        stage.Window(new SKRect(146, 112, 276, 272));
        stage.Put(CookerHood, 348, 232, 1.2f);
        stage.Shelf(8, 122, 92, 1.05f, Stores);
        stage.Shelf(8, 122, 162, 1.05f, Crockery);
        stage.Rail(10, 120, 204, 1, Hanging);
        stage.Shelf(140, 306, 72, 1, Crockery);
        stage.Row(166, 256, 272, .9f, FlowerPot, Cactus, Songbird);
        stage.Rail(294, 402, 250, .8f, Hanging);
        stage.Put(WallClock, 452, 66, 1.15f);
        stage.Shelf(400, 514, 166, 1, Stores);
        stage.Beam();
        stage.Stock(stage.Stand(Cupboard, 76, 446, 1.9f), 1.1f, Gadgets);
        stage.Stand(Sink, 210, 446, 1.9f);
        stage.Stock(stage.Stand(Cooker, 348, 446, 1.9f), 1.15f, Kettle, Stockpot);
        stage.Stock(stage.Stand(Fridge, 466, 450, 1.9f), 1.05f, Basket, Canister, Jar);
        stage.Rug(200, 566, 180, 30);
        if (stage.IsWide) DresserWing(stage);
        stage.Stand(Sack, width - 36, 500, 1.5f);
        stage.Stand(Cook, width - 150, 530, 1.8f, mirrored: true);
        stage.Stock(stage.Stand(DeepTable, 190, 586, 1.65f), 1.25f, Baking);
        stage.Stack(stage.Stand(Chair, 44, 598, 1.55f, mirrored: false), Cat);
        stage.Stand(stage.OneOfNew(Dog, SleepingCat), 190, 600, 1.25f);
        stage.CounterInFront(onRight: true, 170, 1.8f, Teapot, Mug, Loaf);
    }

    private static void DresserWing(Stage stage)
    {
        stage.Shelving(new SKRect(544, 130, 790, 358), 1.15f, Crockery, Stores, Baking);
        stage.Line(606, 730, 446, 124, 1.5f, Cupboard);
        stage.Row(550, 790, 124, 1.1f, HousePlant, Basket, Stockpot, Vase);
        stage.Put(Painting, 874, 150, 1.5f);
        stage.Rail(818, 936, 216, 1.1f, Hanging);
        stage.Stack(stage.Put(Barrel, 880, 452, 1.7f), EggBasket);
        stage.Stand(LittleCook, 400, 540, 1.75f);
        stage.Stock(stage.Stand(DeepTable, 590, 580, 1.55f), 1.2f, Gadgets);
    }

    private static void BakingDay(Stage stage)
    {
        var width = stage.Width;
        stage.Wallpaper(470, panelling: 130);
        stage.Window(SKRect.Create(width - 176, 104, 144, 180));
        stage.Row(width - 156, width - 52, 284, 1.05f, Cat, FlowerPot, Pie);
        stage.Shelving(new SKRect(14, 60, 190, 210), 1.1f, Crockery, Stores);
        stage.Rail(18, 186, 232, 1.1f, Hanging);
        stage.Put(WallClock, 258, 80, 1.25f);
        stage.Shelf(210, 312, 186, 1.05f, Stores);
        if (stage.IsWide) stage.Window(SKRect.Create(370, 76, 150, 180), curtains: false);
        if (stage.IsWide) stage.Shelving(new SKRect(566, 60, 742, 210), 1.1f, Stores, Crockery);
        if (stage.IsWide) stage.Rail(570, 738, 232, 1.1f, Hanging);
        stage.Shelf(width - 190, width - 14, 72, 1, Stores);
        stage.Beam();
        stage.Stock(stage.Put(Cooker, 70, 452, 1.6f), 1.2f, Kettle, Stockpot);
        stage.Stock(stage.Put(Cupboard, width - 70, 452, 1.6f), 1.15f, Gadgets);
        if (stage.IsWide) stage.Stock(stage.Put(Cupboard, 208, 452, 1.6f), 1.15f, Gadgets);
        if (stage.IsWide) stage.Put(Sink, width - 208, 452, 1.6f);
        stage.Put(Cook, width / 2 - 56, 474, 2.05f, mirrored: false);
        stage.Put(LittleCook, width / 2 + 68, 468, 2, mirrored: true);
        Tablecloth(stage, 432, 590);
        stage.Place(width / 2, 474, 1.5f * stage.AtDepth(474), Mixing);
        if (stage.IsWide) stage.Place(250, 490, 1.55f * stage.AtDepth(490), Spread);
        if (stage.IsWide) stage.Place(710, 490, 1.55f * stage.AtDepth(490), Spread);
        stage.Place(70, 486, 1.55f * stage.AtDepth(486), Spread);
        stage.Place(width - 74, 490, 1.55f * stage.AtDepth(490), Spread);
        stage.Place(width / 2 - 96, 552, 1.55f * stage.AtDepth(552), Spread);
        stage.Place(width / 2 + 90, 556, 1.55f * stage.AtDepth(556), Spread);
    }

    /// <summary>The top of a long table laid with a checked cloth, seen from one end so that its checks run back to the wall.</summary>
    private static void Tablecloth(Stage stage, float top, float edge)
    {
        var cloth = stage.Lay(top);
        stage.Paint(pen =>
        {
            const float check = 22;
            var colour = stage.Dice.OneOf(Red, Blue, Teal).Lighter(.4f).Faded(.5f);
            var (first, last) = (cloth.AtNearEdge(-2, top), cloth.AtNearEdge(stage.Width + 2, top));
            pen.Fill(Rect(-10, top, stage.Width + 20, Scene.Height - top + 10), White);
            for (var x = first; x < last; x += check * 2)
                pen.Fill($"M{cloth.Across(x, top)} {top}L{cloth.Across(x + check, top)} {top}L{x + check} {Scene.Height}H{x}Z", colour);
            var rows = cloth.Rows(top, check * .8f).ToArray();
            for (var row = 1; row < rows.Length; row += 2)
                pen.Fill(Rect(-10, rows[row], stage.Width + 20, rows[row - 1] - rows[row]), colour);
            Outdoors.FarEdge(pen, stage, top, 30);

            // The near edge of the table, where the cloth hangs over it.
            pen.Gradient(Rect(-10, edge - 14, stage.Width + 20, 14), Ink.Faded(0), Ink.Faded(.14f));
            pen.Box(-10, edge, stage.Width + 20, 30, Wood.Darker(.1f), inside: () =>
                pen.Line($"M-10 {edge + 4}H{stage.Width + 10}", Wood.Lighter(.3f), 2));
        });
    }

    private static void Pantry(Stage stage)
    {
        stage.Wallpaper(452);
        stage.BrickWall(new SKRect(226, -10, 392, 452), Brick.Lighter(.3f));
        stage.Planks(452);
        stage.Paint(pen =>
        {
            pen.Tube(Arch(309, 452, 140, 214), Cream, 8);
            pen.Gradient(Arch(309, 452, 134, 211), Cocoa.Darker(.3f), Wood);
        });
        stage.Put(WallClock, 309, 76, 1.25f);
        stage.Shelf(222, 396, 196, 1.15f, Crockery);
        stage.Rail(262, 356, 274, .8f, HangingPan, HangingLadle);
        stage.Stock(stage.Put(Cooker, 309, 460, 1.45f), 1.1f, Kettle, Stockpot);
        stage.Shelving(new SKRect(12, 96, 208, 464), 1.15f, Stores, Crockery, Stores, Baking, Gadgets);
        stage.Row(14, 206, 90, 1.05f, SleepingCat, Basket, Stockpot, Bottle);
        stage.Window(new SKRect(414, 130, 502, 268), curtains: false);
        stage.Row(414, 502, 268, 1, Cactus, FlowerPot, Jar);
        stage.Row(402, 516, 16, 1.2f, OnionString, HangingPlant);
        stage.Beam();
        stage.Stock(stage.Put(Cupboard, 462, 464, 1.35f), 1.1f, Gadgets);
        stage.Stand(Broom, 222, 478, 1.65f);
        stage.Rug(340, 560, 160, 32);
        stage.Stand(Cook, 250, 540, 1.75f, mirrored: false);
        stage.Stock(stage.Stand(DeepTable, 398, 586, 1.55f), 1.2f, Baking);
        stage.Stand(Dog, 398, 600, 1.25f);
        stage.CounterInFront(onRight: false, 180, 1.8f, Loaf, Cheese, Jar);
    }

    /// <summary>Seen from the breakfast table: its end fills a lower corner, with the room and the cooks beyond it.</summary>
    private static void Breakfast(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var tableOnLeft = dice.Chance();
        stage.Wallpaper(400, panelling: 110);
        var window = tableOnLeft ? width - 200 : 56;
        stage.Window(SKRect.Create(window, 90, 150, 170));
        stage.Row(window + 4, window + 146, 260, 1, FlowerPot, Cat, Cactus, Jar);
        stage.Shelf(window - 10, window + 160, 40, 1, Crockery);
        stage.Put(WallClock, width / 2, 70, 1.2f);
        stage.Shelving(new SKRect(tableOnLeft ? 14 : width - 190, 40, tableOnLeft ? 190 : width - 14, 230), 1.05f, Stores, Crockery);
        stage.Rail(width / 2 - 60, width / 2 + 60, 150, .9f, Hanging);
        stage.Beam();
        stage.TiledFloor(400, dice.OneOf(Terracotta, Blue, Teal).Lighter(.22f));
        stage.Line(60, width - 60, 410, 112, 1.4f, Cupboard);
        stage.Row(width / 2 - 60, width / 2 + 60, 300, 1, Stores);
        stage.Stock(stage.Put(Cooker, width / 2, 412, 1.45f), 1.1f, Kettle, Stockpot);
        stage.Place(90, 330, 1.05f, Spread);
        stage.Place(width - 90, 330, 1.05f, Spread);
        stage.Rug(width / 2, 500, 200, 30);
        stage.Stand(Cook, tableOnLeft ? width - 150 : 150, 470, 1.9f, mirrored: tableOnLeft);
        stage.Stand(LittleCook, tableOnLeft ? width - 80 : 80, 486, 1.8f, mirrored: tableOnLeft);
        stage.StackOnce(stage.Stand(Stool, width / 2 + (tableOnLeft ? 40 : -40), 500, 1.7f), Cat);
        stage.Stand(stage.OneOfNew(Dog, SleepingCat), width / 2 + (tableOnLeft ? -30 : 30), 520, 1.45f);
        stage.Groups(tableOnLeft ? width - 250 : 80, tableOnLeft ? width - 80 : 250, 576, 1.45f, Provisions, Deliveries);
        stage.CornerPlant(onRight: tableOnLeft, .7f);
        stage.CounterInFront(onRight: !tableOnLeft, 220, 2, Baking);
    }

    /// <summary>
    /// A tall dresser in the middle of the wall, stores and a fireside chair in knots on the floor, the cooks right in front and the end
    /// of a counter in the nearest corner.
    /// </summary>
    private static void Dresser(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sinkOnLeft = dice.Chance();
        float Across(float share) => sinkOnLeft ? width * share : width * (1 - share);

        stage.Wallpaper(420, panelling: 120);
        stage.TiledFloor(420, dice.OneOf(Terracotta, Blue, Teal).Lighter(.22f));
        stage.Shelving(new SKRect(width / 2 - 96, 60, width / 2 + 96, 420), 1.05f, Crockery, Stores, Crockery, Baking);
        stage.Row(width / 2 - 92, width / 2 + 92, 54, 1, Basket, SleepingCat, Vase);
        stage.Window(SKRect.Create(Across(.16f) - 66, 110, 132, 160));
        stage.Row(Across(.16f) - 62, Across(.16f) + 62, 270, 1.05f, FlowerPot, Cactus, Songbird, Jar);
        stage.Perch(HangingPlant, Across(.16f), 112, 1.1f);
        stage.Rail(Across(.16f) - 60, Across(.16f) + 60, 300, .85f, Hanging);
        stage.Put(WallClock, Across(.84f), 90, 1.15f);
        stage.Shelf(Across(.84f) - 70, Across(.84f) + 70, 190, 1, Stores);
        stage.Beam();
        stage.Stand(Sink, Across(.16f), 430, 1.85f);
        stage.Stock(stage.Stand(Cupboard, Across(.86f), 430, 1.85f), 1.1f, Gadgets);
        stage.Rug(width / 2, 520, 170, 30);
        stage.Back(Math.Min(Across(.28f), Across(.72f)), Math.Max(Across(.28f), Across(.72f)), 452, Deliveries);
        // The cooks fill the sink's side in front, so the floor's other knots stand across from them.
        stage.Middle(Math.Min(Across(.46f), Across(1)), Math.Max(Across(.46f), Across(1)), 526, Provisions, Fireside);
        stage.Hero(sinkOnLeft, Scene.Height - 14, Cooking);
        stage.CounterInFront(onRight: sinkOnLeft, 190, 1.9f, [.. Gadgets, .. Baking]);
    }

    /// <summary>The old range in its brick hearth, the table laid before it and a long shelf of preserves overhead.</summary>
    private static void Hearth(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var hearth = dice.Between(.3f, .7f) * width;
        stage.Wallpaper(440);
        stage.BrickWall(new SKRect(hearth - 100, -10, hearth + 100, 440), Brick.Lighter(.3f));
        stage.Planks(440);
        stage.Paint(pen =>
        {
            pen.Tube(Arch(hearth, 440, 150, 200), Cream, 8);
            pen.Gradient(Arch(hearth, 440, 144, 196), Cocoa.Darker(.3f), Wood);
        });
        stage.Shelf(hearth - 96, hearth + 96, 200, 1.1f, Crockery);
        stage.Rail(hearth - 80, hearth + 80, 246, .85f, Hanging);
        stage.Stock(stage.Put(Cooker, hearth, 446, 1.4f), 1.1f, Kettle, Stockpot);
        stage.Shelf(10, hearth - 112, 110, 1.05f, Stores);
        stage.Shelf(10, hearth - 112, 300, 1.05f, Crockery);
        stage.Shelf(hearth + 112, width - 10, 110, 1.05f, Stores);
        stage.Rail(10, hearth - 112, 196, 1, Hanging);
        stage.Put(WallClock, (hearth + 112 + width) / 2, 190, 1.1f);
        stage.Row(hearth + 112, width - 10, 300, 1, Crockery);
        stage.Beam();
        stage.Stock(stage.Stand(Cupboard, hearth < width / 2 ? width - 70 : 70, 450, 1.8f), 1.1f, Gadgets);
        stage.Rug(width / 2, 540, 210, 36);
        // The little cook warms by the hearth on its own side, across the room from the cupboard.
        var warm = hearth < width / 2 ? 56 : width - 56;
        stage.Stack(stage.Stand(Chair, warm, 478, 1.5f, mirrored: hearth >= width / 2), stage.OneOfNew(Cat, SleepingCat));
        stage.Stand(LittleCook, warm + (hearth < width / 2 ? 52 : -52), 496, 1.75f, mirrored: hearth < width / 2);
        stage.Stand(Cook, hearth < width / 2 ? width - 150 : 150, 520, 1.95f, mirrored: hearth >= width / 2);
        stage.Stock(stage.Stand(DeepTable, width / 2, 556, 1.75f), 1.25f, Baking);
        stage.Stand(stage.OneOfNew(Dog, SleepingCat), width / 2, 562, 1.3f);
        stage.Row(width / 2 - 110, width / 2 + 110, 610, 1.1f, PetBowl, Mouse, Basket, Broom);
        // The plant fills its corner, and a spread set there would stand hidden behind its pot and fronds.
        var plantOnRight = dice.Chance();
        if (plantOnRight) stage.Place(60, 580, 1.35f, Spread);
        else stage.Place(width - 60, 586, 1.35f, Spread);
        stage.CornerPlant(onRight: plantOnRight, .65f);
    }

    /// <summary>The cook with the little one at their side, and the dog waiting for a crust.</summary>
    private static void Cooking(Spot spot)
    {
        spot.Put(Cook, -18, 2);
        spot.Put(LittleCook, 22, 10, .82f);
        spot.Put(spot.OneOf(Dog, Cat), -50, 24, .8f);
    }

    /// <summary>A chair by the wall with the cat curled up on it, and its bowl at the foot.</summary>
    private static void Fireside(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(SleepingCat, Cat), -8, 2, .9f);
        spot.Put(PetBowl, 24, 24);
        spot.Put(Basket, -30, 22);
    }

    private static void Mixing(Spot spot)
    {
        spot.Put(Scales, 40, -8);
        spot.Put(MilkJug, -40, -6);
        spot.Put(MixingBowl, -4, 4, 1.15f);
        spot.Put(EggBasket, 34, 14);
    }

    private static void Teatime(Spot spot)
    {
        spot.Put(Teapot, -12, 6, 1.1f);
        spot.Put(Mug, 26, 14, .9f);
        spot.Put(Cupcake, -22, 24, .8f);
    }

    private static void CheeseBoard(Spot spot)
    {
        spot.Paint(pen => pen.Oval(0, 14, 48, 15, Wood));
        spot.Put(Loaf, -14, 10);
        spot.Put(Cheese, 18, 20);
        spot.Put(Mouse, -22, 26);
    }

    private static void FreshBakes(Spot spot)
    {
        spot.Put(Cake, -14, 8, 1.2f);
        spot.Put(Pie, 20, 20);
        spot.Put(Cupcake, -28, 24, .8f);
    }

    private static void Preserves(Spot spot)
    {
        spot.Put(Canister, -18, 6);
        spot.Put(Bottle, 6, 4);
        spot.Put(Basket, 22, 20);
        spot.Put(Jar, -8, 22);
    }

    private static void Provisions(Spot spot)
    {
        spot.Stack(Barrel, Cheese, -22, -1);
        spot.Put(Sack, 10, 9);
        spot.Put(Mouse, -25, 26);
        spot.Put(PetBowl, 18, 28);
    }

    private static void Deliveries(Spot spot)
    {
        spot.Stack(Crate, FruitCrate, -21, 4);
        spot.Put(Sack, 18, 2);
        spot.Put(Basket, 12, 26);
        spot.Put(Mouse, -25, 26);
    }
}
