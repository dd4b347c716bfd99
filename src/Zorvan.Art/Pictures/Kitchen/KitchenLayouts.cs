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
using static Zorvan.Art.Pictures.Garden.GardenProps;
using static Zorvan.Art.Pictures.Kitchen.KitchenFittings;
using static Zorvan.Art.Pictures.Kitchen.KitchenProps;
using static Zorvan.Art.Pictures.Kitchen.KitchenTable;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>A busy country kitchen.</summary>
internal static class KitchenLayouts
{
    public static readonly Theme Theme = new("Kitchen", Mood.Daylight, Worktop, BakingDay, Pantry, Breakfast, Dresser, Hearth);

    private static readonly Prop[] Crockery = [Plate, Teapot, MilkJug, Canister, Mug, Plate];
    // The cheese, the eggs and the loaves come in numbers, and strewn singly over every shelf and crate they read as copied: the
    // shelves keep to what stands singly, and those come as a set in one or two knots of a picture.
    private static readonly Prop[] Stores = [Jar, Bottle, Canister, Jar, Books];
    private static readonly Prop[] Keepsakes = [Books, Vase, Basket, FlowerPot];
    private static readonly Prop[] Gadgets = [Toaster, Scales, UtensilPot, MixingBowl];
    private static readonly Prop[] Baking = [Cake, Pie, Teapot, MilkJug, Plate];
    private static readonly Prop[] Hanging = [HangingPan, HangingLadle, TeaTowel, OvenGlove, OnionString];
    private static readonly Group[] Spread = [Teatime, CheeseBoard, FreshBakes, Preserves];

    // A kitchen is seen from close by, and its units stand nearly as large as the cooks: what stands on the boards before them is drawn
    // at nearly their scale, or a crate beside a cupboard would look like a toy.
    private const float ByTheUnits = 1.2f;
    private const float MidFloor = 1.36f;

    /// <summary>
    /// The fitted kitchen along its wall of tiles and shelves; deliveries and pets in knots on the chequered floor, the cooks at their
    /// table right in front on one side and the end of the counter cut by the other near corner.
    /// </summary>
    private static void Worktop(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var tableOnLeft = dice.Chance();
        float FromSide(float x) => tableOnLeft ? x : width - x;
        // A wide page has room across it and would be all wall: its counter and floor line come up, and the things high on the wall
        // come up by less, so the wide floor has the height to hold its knots and neighbours.
        var (low, high) = stage.IsWide ? (34f, 14f) : (0f, 0f);
        var mid = (low + high) / 2;
        var floor = 430 - low;
        stage.Wallpaper(floor);
        stage.WallTiles(new SKRect(-5, 262 - low, width + 5, 372 - low));
        stage.TiledFloor(floor, dice.OneOf(Terracotta, Blue, Teal).Lighter(.22f));
        stage.Casement(new SKRect(146, 112 - high, 276, 272 - low), Opening.Square, Dressing.Blind, Outlook.Lane);
        // A glass shelf of herbs across the window, where they have the light.
        stage.Shelf(152, 270, 206 - mid, .95f, FlowerPot, Vase, Cactus);
        stage.Put(CookerHood, 348, 232 - low, 1.2f);
        // Each shelf has its one big piece at one end and the small things huddled at the other, never in turn at the same end, so
        // that the wall is not rows of singles at even steps.
        Huddled(stage, 8, 122, 92 - high, 1.05f, bigFirst: tableOnLeft, Canister, Jar, Bottle);
        Huddled(stage, 8, 122, 162 - mid, 1.05f, bigFirst: !tableOnLeft, MilkJug, Mug, Canister);
        stage.Rail(10, 120, 204 - low, 1, Hanging);
        Huddled(stage, 140, 306, 72 - high, 1, bigFirst: !tableOnLeft, Teapot, Plate, Mug, Canister);
        stage.Row(166, 256, 272 - low, .9f, UtensilPot, Jar, Bottle);
        stage.Rail(294, 402, 250 - low, .8f, Hanging);
        stage.Put(Clock(tableOnLeft), 452, 66 - high, 1.15f);
        stage.Shelf(400, 514, 166 - mid, 1, Keepsakes);
        stage.Beam();
        stage.Stock(stage.Stand(Cupboard, 76, 446 - low, 1.9f), 1.1f, Gadgets);
        stage.Stand(Sink, 210, 446 - low, 1.9f);
        stage.Stock(stage.Stand(Cooker, 348, 446 - low, 1.9f), 1.15f, Kettle, Stockpot);
        stage.Stock(stage.Stand(Fridge, 466, 450 - low, 1.9f), 1.05f, Basket, Canister, Jar);
        if (stage.IsWide) DresserWing(stage, low, high, mid);

        stage.Rug(FromSide(290), 548, 170, 28);
        // The wide floor is half as long again, and these few groups alone would soon run out of props and leave it bare.
        // The upright floor keeps the range's door clear: the stores stand by the cupboard and the sink on one side of it and by the
        // fridge on the other, not stacked against the oven.
        if (stage.IsWide) stage.Groups(0, width, 474 - mid, ByTheUnits, Deliveries, Larder, Kindling, Dairy, CellarDoor, Harvest, Post);
        else
        {
            stage.Groups(0, 282, 474, ByTheUnits, Deliveries, Larder, Kindling, Dairy);
            stage.Groups(414, width, 474, ByTheUnits, Deliveries, Larder, Kindling, Dairy);
        }
        // The upright floor's second row keeps clear of the cooks' table, whose bakes would stand across a visitor's body.
        if (stage.IsWide) stage.Groups(0, width, 530 - high, MidFloor, Perch, Pets, Greens, Fireside, Provisions, Sweeping, FromTheYard);
        // The neighbour and the child come by on every upright floor too, standing by the fridge across the rug from the cooks, so
        // that a child is not the only other soul in the kitchen; a pet keeps to the stretch behind the cooks.
        else
        {
            stage.Place(FromSide(240), 516, MidFloor * .94f, Perch, Pets);
            stage.Place(FromSide(436), 532, MidFloor, Visiting);
        }
        // The neighbours come by on every wide floor, so that the cooks are not the only people in a long kitchen: one sits down to a
        // cup of tea with a child at the second table, the other brings a child along to the first of the baking.
        if (stage.IsWide)
        {
            // The neighbours stand a step back from the cooks, by the second table, so that the four do not stand in a row across the rug.
            // They keep clear of the tea table's end, behind which their child would show only a cap.
            stage.Place(FromSide(474), 548, MidFloor * 1.02f, Visiting);
            TeaForTwo(stage, FromSide(width - 300), 592, 1.36f, mirrored: tableOnLeft);
        }

        // The table's end fills one near corner, and the cooks stand large beside it, between it and the counter.
        // The table has the one plate of cupcakes in the picture, heaped on its stand, which the shelves leave to it: cupcakes set out
        // singly along it read as one drawn over and over.
        stage.Stock(stage.Put(DeepTable, FromSide(88), 606, 1.65f), 1.25f, [CupcakeStand, .. Baking, MixingBowl, Scales, RollingPin, Cheese]);
        // The wide page's cooks stand larger, as seen from nearer, so that its people reach up to the counter and are not a thin
        // band along the bottom under a wall of fittings.
        var near = stage.IsWide ? 1.14f : 1;
        stage.Put(Cook, FromSide(260), 600, 1.55f * near, mirrored: tableOnLeft);
        stage.Put(LittleCook, FromSide(322 + (near - 1) * 160), 594, 1.5f * near, mirrored: tableOnLeft);
        stage.PutOnce(stage.OneOfNew(Cat, SleepingCat), FromSide(208), 608, 1.2f, mirrored: tableOnLeft);
        // No jam jar on the near counter: at the scale its teapot needs, one would stand half as tall as the little cook.
        stage.CounterInFront(onRight: tableOnLeft, 150, 1.8f, Teapot, Mug, Loaf);
    }

    /// <summary>
    /// The clock high on the wall, which may change between the pictures or keep still: were it always one that changes, the same
    /// clock would hold the one difference up by the beam in every picture of the kitchen.
    /// </summary>
    private static Prop Clock(bool ticking) => ticking ? WallClock : StillClock;

    /// <summary>
    /// A shelf set out as a dresser's is: the big piece stood large at one end and the small things huddled together at the other,
    /// with the bare board between them.
    /// </summary>
    private static void Huddled(Stage stage, float left, float right, float y, float scale, bool bigFirst, Prop big, params Prop[] small)
    {
        stage.Shelf(left, right, y, scale);
        var room = right - left;
        stage.Perch(big, bigFirst ? left + 30 * scale : right - 30 * scale, y, scale * 1.45f, mirrored: !bigFirst);
        var (from, to) = bigFirst ? (right - Math.Min(room * .5f, 92), right - 3) : (left + 3, left + Math.Min(room * .5f, 92));
        stage.Row(from, to, y, scale, small);
    }

    /// <summary>An open cabinet whose every shelf is <see cref="Huddled"/>, the big pieces at alternate ends.</summary>
    private static void HuddledShelving(Stage stage, SKRect frame, float scale, bool bigFirst, params (Prop Big, Prop[] Small)[] shelves)
    {
        stage.Shelving(frame, scale, [.. shelves.Select(_ => (Prop[])[])]);
        var step = (frame.Height - 8) / shelves.Length;
        foreach (var (index, (big, small)) in shelves.Index())
        {
            var (left, right, y, first) = (frame.Left + 9, frame.Right - 9, frame.Top + (index + 1) * step, bigFirst == (index % 2 == 0));
            stage.Perch(big, first ? left + 30 * scale : right - 30 * scale, y, scale * 1.45f, mirrored: !first);
            var room = right - left;
            var (from, to) = first ? (right - Math.Min(room * .5f, 92), right) : (left, left + Math.Min(room * .5f, 92));
            stage.Row(from, to, y, scale, small);
        }
    }

    /// <summary>A second table laid for a cup of tea, a grown-up pouring for the child sat beside them.</summary>
    private static void TeaForTwo(Stage stage, float x, float foot, float scale, bool mirrored)
    {
        var table = stage.Put(LaidTable, x, foot, scale);
        var (edge, along) = (foot - KitchenTable.FarEdge * scale + 2, mirrored ? -1 : 1);
        stage.Perch(PouringParent, x - along * 30, edge, scale * 1.08f, mirrored: mirrored);
        stage.PutOnce(ToastEater, x + along * 62, edge, scale * 1.08f, mirrored: !mirrored);
        // The tea things only: a cupcake set out before the child would stand across the child's face, and the cooks' table has the
        // picture's one plate of them.
        stage.Stock(table, scale * .85f, MilkJug, Plate, Mug);
    }

    private static void DresserWing(Stage stage, float low, float high, float mid)
    {
        stage.Shelving(new SKRect(544, 130 - high, 790, 358 - low), 1.15f, Crockery, Stores, Baking);
        stage.Line(606, 730, 446 - low, 124, 1.5f, Cupboard);
        stage.Row(550, 790, 124 - high, 1.1f, HousePlant, Basket, Stockpot, Vase);
        stage.Put(Painting, 874, 150 - high, 1.5f);
        // The rails by the range hold every pan already: a shelf of odds and ends keeps this bar from hanging bare.
        stage.Shelf(818, 936, 216 - mid, 1.1f, Plate, Vase, Jar, Bottle, Books);
        stage.Stack(stage.Put(Barrel, 880, 452 - low, 1.7f), EggBasket);
    }

    /// <summary>
    /// Looking down the long table on baking day: the cooks at its far end before the wall of shelves, the cake and the day's bakes on
    /// their boards along the checked cloth, the children kneading the dough at its near edge and the flour crock cut by the frame.
    /// </summary>
    private static void BakingDay(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var crockOnLeft = dice.Chance();
        var sides = new Sides(width, crockOnLeft);
        // Seen from the height of the table, not from over it: the table and the wall behind come up, the things high on the wall by
        // less, so the wall keeps under half the picture and the cooks stand at their work rather than behind it.
        var (low, high) = stage.IsWide ? (84f, 32f) : (104f, 40f);
        var mid = (low + high) / 2;
        stage.Wallpaper(440 - low, panelling: 120 - low + mid);
        stage.Casement(SKRect.Create(sides.Across(.66f) - 72, 100 - high, 144, 176 - low + high), Opening.Square, Dressing.CafeCurtain, Outlook.Yard, bars: 3);
        stage.Row(sides.Across(.66f) - 68, sides.Across(.66f) + 68, 276 - low, 1.05f, Cat, Vase, MilkJug);
        // The baking has the crockery and the gadgets out on the table, so the shelves and the cupboard keep only the stores.
        stage.Shelving(new SKRect(sides.Across(.2f) - 88, 56 - high, sides.Across(.2f) + 88, 216 - mid), 1.1f, Stores, Crockery);
        stage.Rail(sides.Across(.2f) - 84, sides.Across(.2f) + 84, 240 - mid, 1.05f, Hanging);
        // The upright wall is tall for its width: the clock hangs lower, between the shelves and the window, and a fern hangs in the
        // window's light, so that no stretch of it is bare wallpaper over the cooks.
        if (stage.IsWide) stage.Put(Clock(crockOnLeft), sides.Across(.42f), 82 - high, 1.2f);
        else
        {
            stage.Put(Clock(crockOnLeft), sides.Across(.4f), 168 - mid, 1.3f);
            stage.Perch(HangingPlant, sides.Across(.66f) + dice.Between(-20, 20), 104 - high, 1.15f);
        }
        // Beyond the window the baker keeps a rack of her own, its tins and bowls over a recipe board, so that this wall is not
        // bare wallpaper over the cupboard. The wide page has its tins up by the beam instead.
        var (rackLeft, rackRight) = (Math.Min(sides.Across(.815f), sides.Across(.99f)), Math.Max(sides.Across(.815f), sides.Across(.99f)));
        if (stage.IsWide) stage.Shelf(rackLeft, rackRight, 196 - mid, 1, Keepsakes);
        else
        {
            stage.Shelving(new SKRect(rackLeft, 14, rackRight, 172), 1.05f, [Canister, Jar, Canister], [Vase, Books, FlowerPot]);
            RecipeBoard(stage, (rackLeft + rackRight) / 2, 214 - high);
        }
        stage.Beam();
        stage.Stock(stage.Put(Cooker, sides.Across(.12f), 452 - low, 1.6f), 1.2f, Kettle, Stockpot);
        stage.Stock(stage.Put(Cupboard, sides.Across(.9f), 452 - low, 1.6f), 1.15f, Toaster, UtensilPot, Canister);
        if (stage.IsWide) BakingWing(stage, sides.Across, low, high, mid);
        // The wide page is seen from nearer still, or its long table would hold small figures far apart: the cooks and the baking
        // stand larger, so that fewer knots fill the same cloth.
        var near = stage.IsWide ? 1.22f : 1;
        // Who bakes changes from day to day: the cook with the kitchen's child, the cook with a child come to lick the bowl, or the
        // child in the apron with a grown-up of the family; and they stand where the day's work has them.
        var (grown, young) = dice.OneOf<(Prop, Prop)>((Cook, LittleCook), (Cook, ChildWithBowl), (Person, LittleCook));
        // They stand at the far end of the table, and so a little smaller than the children kneading at its near edge. Its far edge
        // comes to the grown-up's hips and the child's middle, below the waist where the cook's apron ties, or they read as sunk in it.
        stage.Put(grown, sides.Across(dice.Between(.3f, .4f)), 444 - low, 1.5f * near, mirrored: !crockOnLeft);
        stage.Put(young, sides.Across(dice.Between(.58f, .66f)), 450 - low, 1.5f * near, mirrored: crockOnLeft);
        // The table has a helper too: a neighbour or the cook, a step nearer than the child she has come to help, so that the three
        // stand as a pair and the one at the range and not in a row along the counter.
        stage.Put(grown == Cook ? Shopper : Cook, sides.Across(stage.IsWide ? .75f : .8f), 452 - low, 1.54f * near, mirrored: crockOnLeft);
        // The table ends a step from the viewer, its cloth hanging over the near edge, so that the children making the bread can stand
        // at it in front, on the boards, as the cooks stand at its far end.
        // The cloth ends well up the picture, so that it is a table laid with the day's baking and not a field of checks: the boards
        // in front of it are the children's, with the flour and the cat.
        var edge = stage.IsWide ? 492f : 480f;
        Tablecloth(stage, 432 - low, edge);
        // The cloth is worked at three stations, each running from the cooks' end towards the viewer, not set out in rows of boards:
        // the cake on its stand with the cupcakes round it on the crock's side, the bread board with the loaf and the cheese on the
        // other, and between them the children's baking, its scales and milk at the cooks' hands behind the bowl.
        stage.Place(sides.Across(stage.IsWide ? .26f : .25f), edge - 78, 1.5f * near, CakeStation);
        stage.Place(sides.Across(stage.IsWide ? .85f : .84f), edge - 74, 1.5f * near, BreadStation);
        stage.Place(sides.Across(stage.IsWide ? .53f : .55f), edge - 88, 1.42f * near, Weighing);
        // The wide cloth is longer than three stations: the jam for the bread and the day's preserves at its far corners.
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.08f), edge - 96, 1.4f * near, Preserves);
            stage.Place(sides.Across(.7f), edge - 100, 1.4f * near, Spreading);
        }
        // The children knead the dough at the near edge of the cloth, away from the crock's corner: the hero of the picture.
        stage.Place(sides.Across(stage.IsWide ? .56f : .58f), edge - 4, Staging.HeroScale * near, KneadingTogether);
        // The near corner away from the crock has the cat at its bowl under the cloth's edge, so that the boards there are not bare.
        stage.Place(sides.Across(.9f), Scene.Height - 16, 1.5f * near, Pets, Fireside);
        // And by the crock the flour sack it is filled from, slumped on the boards with the basket of the morning's shopping.
        stage.Place(sides.Across(stage.IsWide ? .17f : .25f), Scene.Height - 14, 1.4f * near, FlourSack, Kindling);
        FlourCrock(stage, crockOnLeft);
    }

    /// <summary>A slate on a nail with the day's recipe chalked on it, a spoon hung from its corner.</summary>
    private static void RecipeBoard(Stage stage, float x, float top) => stage.Paint(pen =>
    {
        pen.Line($"M{x} {top - 8}l-14 12M{x} {top - 8}l14 12", Wood.Darker(.35f), 1.4f);
        pen.Dot(x, top - 8, 2.4f, Wood.Darker(.4f));
        pen.Box(x - 34, top + 4, 68, 52, Wood, 4, () =>
        {
            pen.Fill(Rect(x - 29, top + 9, 58, 42, 2), Rgb(0x3d4a48));
            pen.Line($"M{x - 22} {top + 18}h30M{x - 22} {top + 27}h38M{x - 22} {top + 36}h24M{x - 22} {top + 45}h34", Cream.Faded(.85f), 1.6f);
        });
        pen.Tube($"M{x + 30} {top + 8}v40", Wood.Lighter(.2f), 3);
        pen.Shape($"M{x + 30} {top + 46}q-7 4-5 13q5 5 10 0q2-9-5-13Z", Wood.Lighter(.2f));
    });

    /// <summary>What a wide baking kitchen adds along its wall: a painting, another cupboard and the sink.</summary>
    private static void BakingWing(Stage stage, Func<float, float> across, float low, float high, float mid)
    {
        stage.Put(Painting, across(.33f), 150 - high, 1.4f);
        stage.Stock(stage.Put(Cupboard, across(.25f), 452 - low, 1.6f), 1.15f, Jar, Bottle, Canister);
        stage.Put(Sink, across(.77f), 452 - low, 1.6f);

        // The wall over the long table is kept busy too: a plate rack by the clock, a shelf of odds under it and the tins up by the beam.
        void Along(float from, float to, float y, float scale, params Prop[] props) =>
            stage.Shelf(Math.Min(across(from), across(to)), Math.Max(across(from), across(to)), y, scale, props);
        Along(.46f, .575f, 150 - high, 1.1f, Plate, MilkJug, Plate, Mug);
        Along(.46f, .575f, 232 - mid, 1.1f, Vase, Books, Teapot);
        Along(.81f, .985f, 108 - high, 1.05f, Canister, Jar, Bottle, Canister);
    }

    /// <summary>A big earthenware flour crock on the table's near corner, most of it cut away by the frame.</summary>
    private static void FlourCrock(Stage stage, bool onLeft) => stage.Paint(pen =>
        pen.At(onLeft ? -16 : stage.Width + 16, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var glaze = stage.Dice.OneOf(Terracotta, Teal, Blue);
            pen.Gradient(Rect(-20, -20, 150, 26), Ink.Faded(0), Ink.Faded(.24f));
            pen.Shape("M-20-118Q-36-60-22 0H104Q118-60 102-118Z", glaze, () =>
            {
                pen.Gradient(Rect(-36, -118, 154, 118), glaze.Lighter(.2f), glaze.Darker(.25f));
                pen.Tube("M-28-88Q41-76 110-88", Cream, 5);
                pen.Fill(Rect(18, -70, 52, 34, 6), Cream);
                pen.Line("M28-58h32M28-48h22", glaze.Darker(.3f), 2.2f);
            });
            pen.Shape(Puff(41, -121, 50, 8, 9), White);
            pen.Tube("M58-128L92-176", Wood, 6);
            pen.Box(-26, -126, 134, 12, glaze.Lighter(.12f), 5);
        }));

    /// <summary>
    /// The top of a long table laid with a checked cloth, seen from one end so that its checks run back to the wall, the cloth hanging
    /// over its near edge and the boards of the floor in front.
    /// </summary>
    private static void Tablecloth(Stage stage, float top, float edge)
    {
        var cloth = stage.Lay(top);
        stage.Paint(pen =>
        {
            const float check = 22;
            const float skirt = 30;
            var colour = stage.Dice.OneOf(Red, Blue, Teal).Lighter(.4f).Faded(.5f);
            var (first, last) = (cloth.AtNearEdge(-2, top), cloth.AtNearEdge(stage.Width + 2, top));
            var width = stage.Width + 20;

            // The boards in front, seen from close by, so that they run across the picture.
            var boards = Rgb(0xdda566).Darker(.12f);
            pen.Fill(Rect(-10, edge, width, Scene.Height - edge + 10), boards);
            for (var y = edge + skirt + 16; y < Scene.Height + 10; y += 22)
                pen.Line($"M-10 {y}H{stage.Width + 10}", boards.Darker(.3f), 1.4f);
            pen.Gradient(Rect(-10, edge + skirt - 2, width, 22), Ink.Faded(.3f), Ink.Faded(0));

            pen.Clip(Rect(-10, top, width, edge - top), () =>
            {
                pen.Fill(Rect(-10, top, width, Scene.Height - top + 10), White);
                for (var x = first; x < last; x += check * 2)
                    pen.Fill($"M{cloth.Across(x, top)} {top}L{cloth.Across(x + check, top)} {top}L{x + check} {Scene.Height}H{x}Z", colour);
                var rows = cloth.Rows(top, check * .8f).ToArray();
                for (var row = 1; row < rows.Length; row += 2)
                    pen.Fill(Rect(-10, rows[row], width, rows[row - 1] - rows[row]), colour);
            });
            Outdoors.FarEdge(pen, stage, top, 30);

            // The cloth hangs over the near edge in a skirt of the same checks, its hem scalloped.
            var hem = FormattableString.Invariant($"M-10 {edge}H{stage.Width + 10}V{edge + skirt - 4}") + string.Concat(Enumerable.Range(0, (int)(width / 26) + 2)
                .Select(i => FormattableString.Invariant($"L{stage.Width + 10 - i * 26 - 13} {edge + skirt + 2}L{stage.Width + 10 - (i + 1) * 26} {edge + skirt - 4}"))) + "Z";
            pen.Shape(hem, White, () =>
            {
                for (var x = first; x < last; x += check * 2) pen.Fill(Rect(cloth.Across(x, edge), edge, check * .9f, skirt + 4), colour);
                pen.Fill(Rect(-10, edge + 8, width, check * .5f), colour);
                pen.Gradient(Rect(-10, edge, width, 8), Ink.Faded(.12f), Ink.Faded(0));
            });
        });
    }

    /// <summary>
    /// The pantry end of the kitchen: larder shelves from the boards to the beam on one side, the sink under the window in a brick
    /// splashback beside them and a cupboard of pans on the other side; the dairy and the kindling by the wall, the grocer with the
    /// week's order in the middle of the floor, the cook counting the stores by the cat's barrel right in front and the sacks slumped in
    /// the other near corner.
    /// </summary>
    private static void Pantry(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var shelvesOnLeft = dice.Chance();
        var sides = new Sides(width, shelvesOnLeft);
        // The boards come up to the middle of the wall, so that the shelves keep to half the picture and the floor has the stores.
        const float floor = 346;
        var (shelves, sink, pans) = stage.IsWide ? (sides.Across(.12f), sides.Across(.4f), sides.Across(.75f)) : (sides.Across(.2f), sides.Across(.6f), sides.Across(.88f));
        stage.Wallpaper(floor);
        stage.BrickWall(new SKRect(sink - 92, 72, sink + 92, floor), Brick.Lighter(.3f));
        stage.Planks(floor);
        stage.Casement(SKRect.Create(sink - 60, 84, 120, 120), Opening.Round, Dressing.Bare, Outlook.Orchard);
        // The round window would read bare with only its sill: a plant hangs in it.
        stage.Perch(HangingPlant, sink, 86, 1f);
        stage.Row(sink - 56, sink + 56, 204, 1, Cactus, Bottle, Jar);
        stage.Put(Clock(shelvesOnLeft), sink, 56, 1f);
        stage.Put(Sink, sink, floor + 6, 1.4f);
        HuddledShelving(stage, new SKRect(shelves - 98, 40, shelves + 98, floor + 4), 1.05f, shelvesOnLeft,
            (Books, [Jar, Bottle, Canister]), (Teapot, [Pie, MilkJug, Plate]), (MixingBowl, [UtensilPot, Scales, Toaster]), (Canister, [Jar, Bottle, Books]));
        stage.Shelf(pans - 54, pans + 54, 108, 1, Crockery);
        stage.Rail(pans - 50, pans + 50, 168, .9f, HangingPan, HangingLadle, TeaTowel, OvenGlove);
        stage.Stock(stage.Put(Cupboard, pans, floor + 10, 1.35f), 1.1f, Kettle, Stockpot, Scales);
        // The strings of onions and garlic hang from the beam, as a pantry's do.
        stage.Row(pans - 56, pans + 56, 18, 1.2f, OnionString, HangingPan);
        stage.Row(sink - 80, sink + 80, 18, 1.1f, OnionString, OnionString, OnionString);
        if (stage.IsWide) PantryWing(stage, sides.Across(.93f));
        stage.Beam();

        stage.Rug(sides.Across(.62f), 536, 160, 30);
        stage.Groups(sides.Left(.42f, 1), sides.Right(.42f, 1), floor + 34, ByTheUnits, Dairy, Kindling);
        // The stores stand along the shelves' foot: the barrels, the sacks and the crates of apples from the orchard.
        stage.Groups(sides.Left(0, .5f), sides.Right(0, .5f), floor + 54, ByTheUnits * 1.05f, Larder, Provisions, Harvest);
        // The middle of the floor has the grocer, nearly as large as the cook in front, with the pets keeping out of the way by the
        // shelves, and the plants or the cat set down by the crates at the wall between the grocer and the cook, so that the boards
        // hold knots and not singles.
        // Behind the knot in the middle of the floor, the farm hand has set out the steps to reach the top shelf, so that the boards
        // between the grocer and the cook hold a knot at work and not one pot plant or bowl on its own. The stores and the hero hold
        // most of the pantry's things already, so the steps and the farm hand are its own. They come before the nearer knots, which
        // stand in front of them.
        if (!stage.IsWide) stage.Place(sides.Across(.56f), 444, MidFloor * .95f, UpTheSteps);
        stage.Place(sides.Across(.7f), 490, 1.3f, Grocer);
        stage.Place(sides.Across(.13f), 486, MidFloor, Fetching);
        stage.Place(sides.Across(.47f), 466, MidFloor * .95f, Greens, Pets, Perch);
        stage.Hero(shelvesOnLeft, Scene.Height - 12, Stocktaking);
        // The deliveries and not the post, whose hamper the cook's stores already have.
        stage.Place(sides.Across(.62f), Scene.Height - 40, 1.35f, Deliveries);
        stage.SackCorner(onLeft: !shelvesOnLeft, .78f);
    }

    /// <summary>The farm hand at the steps with a basket of eggs on the arm, and the mouse watching from under them.</summary>
    private static void UpTheSteps(Spot spot)
    {
        spot.Put(Stepladder, -12, 0);
        spot.Put(FarmHand, 20, 6);
        spot.Put(Mouse, -30, 14);
    }

    /// <summary>
    /// The grocer with the week's order: the sack set down, the basket of the small things and a child come along to help. The child
    /// stands just short of the middle, so that it faces away from the grocer and a balloon rises clear of the grocer's face.
    /// </summary>
    private static void Grocer(Spot spot)
    {
        spot.Put(Sack, -62, 6, .9f);
        spot.Put(Person, -36, 0);
        spot.Put(spot.OneOf(Child, ChildWithBalloon), -2, 6, .92f);
        spot.Put(Basket, 28, 16, .85f);
    }

    /// <summary>What a wide pantry adds by its window: a second rack of stores.</summary>
    private static void PantryWing(Stage stage, float rack) =>
        stage.Shelving(new SKRect(rack - 60, 60, rack + 60, 330), 1.05f, Crockery, Stores, Baking);

    /// <summary>
    /// The sunny breakfast room seen from close by the table: the family sat at it right in front at the hero's scale, the cook come
    /// from the range to serve them with the dog at the cook's heels, and the back of a chair pulled up to the table cut by the near
    /// corner; behind them the sideboard under a pair of windows on the morning, the best plates on their rail above, and the range on
    /// one side with the clock over it.
    /// </summary>
    private static void Breakfast(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var rangeOnLeft = dice.Chance();
        var sides = new Sides(width, rangeOnLeft);
        const float floor = 372;

        stage.Wallpaper(floor, panelling: 70);
        stage.Planks(floor);

        // The windows side by side over the sideboard, the cat and the plants along the sills; a wide room has a third. One window
        // has the hanging plant and the next the herbs hung up to dry: the same plant in each would read as one drawn twice.
        var bay = sides.Across(stage.IsWide ? .6f : .64f);
        (float Offset, Prop? Hung, Prop[] Sill)[] windows = stage.IsWide
            ? [(-140, DriedHerbs, [FlowerPot, Jar, Songbird]), (0, HangingPlant, [Cat, Vase, Canister]), (140, null, [Cactus, Bottle, Jar])]
            : [(-70, HangingPlant, [FlowerPot, Cat, Jar]), (70, DriedHerbs, [Cactus, Vase, Songbird, Bottle])];
        foreach (var (offset, hung, sill) in windows)
        {
            stage.Window(SKRect.Create(bay + offset - 60, 86, 120, 170), curtains: offset != 0 || !stage.IsWide);
            var swing = dice.Between(-18, 18);
            if (hung != null) stage.Perch(hung, bay + offset + swing, 88, 1.1f);
            stage.Row(bay + offset - 56, bay + offset + 56, 256, 1.15f, sill);
        }
        var rail = windows.Max(window => window.Offset) + 78;
        // The top shelf hangs low enough under the beam that the tallest jar on it stands whole.
        stage.Shelf(bay - rail, bay + rail, 60, 1.15f, Plate, Canister, Plate, MilkJug, Plate, Plate, Mug);

        // The sideboard, the toaster at its end by the range and the rest of its top laid for breakfast. The upright room's two
        // cupboards stand either side of the middle of the windows, and the things on top keep within them, or a tin at the end
        // would stand on the dado rail.
        var board = stage.IsWide ? rail : rail - 34;
        stage.Line(bay - board + 62, bay + board - 62, floor + 10, 104, 1.6f, Cupboard);
        var top = floor + 10 - 57 * 1.6f * stage.AtDepth(floor);
        var (toaster, towards) = (bay + (rangeOnLeft ? -1 : 1) * (board - 40), rangeOnLeft ? 1 : -1);
        stage.Perch(Toaster, toaster, top, 1.3f);
        stage.Row(toaster + towards * 36, bay + towards * (board - 20), top, 1.25f, Canister, Vase, Basket, FlowerPot);

        // The range on the other side, the pans on their rail over it and a shelf of the everyday things above that, running on
        // out of the picture; the clock on the wall between the range and the windows.
        var range = sides.Across(stage.IsWide ? .1f : .11f);
        var (shelfFrom, shelfTo) = (sides.Across(-.06f), sides.Across(stage.IsWide ? .2f : .24f));
        stage.Shelf(Math.Min(shelfFrom, shelfTo), Math.Max(shelfFrom, shelfTo), 112, 1.3f, Teapot, Canister, MixingBowl, Canister);
        stage.Put(WallClock, sides.Across(stage.IsWide ? .26f : .3f), 150, 1.4f);
        stage.Rail(range - 56, range + 56, 176, 1, Hanging);
        stage.Stock(stage.Put(Cooker, range, floor + 16, 1.7f), 1.2f, Kettle, Stockpot);
        stage.Beam();

        // The boards behind the family: a knot of post or pot plants by the range, and the chair the cat has taken by the sideboard.
        // The knot stands back by the wall, its near things clear above the serving cook's hat: a step nearer, and the flour bag
        // behind the hat would read as carried on it.
        stage.Place(sides.Across(.27f), floor + 46, 1.3f, Post, Greens);
        // The family's chairs stand in front of these, so the cat's chair has no bowl at its foot: a bowl hidden behind a chair's
        // back leaves only the fish in it showing, as if laid on the chair.
        if (stage.IsWide) stage.Groups(sides.Across(.86f), sides.Across(.99f), floor + 70, 1.3f, Greens, CatsChair);
        else stage.Place(sides.Across(.9f), floor + 60, 1.25f, CatsChair, Greens);

        // The family sat at the table right in front, the grown-up pouring a child's tea and the plates and the bread laid before
        // them; the cook come from the range with the pan, and the dog at the cook's heels hoping for a share.
        var table = sides.Across(stage.IsWide ? .58f : .62f);
        const float foot = 632, tableScale = 1.85f, sitting = 2f;
        var laid = stage.Put(LaidTable, table, foot, tableScale);
        var (edge, along) = (foot - KitchenTable.FarEdge * tableScale + 2, rangeOnLeft ? 1 : -1);
        stage.PutOnce(ToastEater, table - along * 122, edge, sitting, mirrored: !rangeOnLeft);
        stage.Perch(PouringParent, table - along * 22, edge, sitting, mirrored: !rangeOnLeft);
        stage.PutOnce(PorridgeEater, table + along * 132, edge, sitting, mirrored: rangeOnLeft);
        // The porridge eater's end of the cloth holds only the poured cup, so that nothing tall stands in front of the child's face.
        stage.Stock(laid, 1.45f, Plate, Loaf, MilkJug, EggBasket, Cheese, Jar);
        stage.Put(ServingCook, table - along * 236, foot - 26, 1.6f, mirrored: !rangeOnLeft);
        stage.PutOnce(Dog, table - along * 290, foot - 22, 1.35f, mirrored: rangeOnLeft);
        // The chair stands low in the corner, its top rail under the end diner's chin, so that it cuts no face.
        stage.Put(ChairBack, rangeOnLeft ? width + 40 : -40, Scene.Height + 40, .82f, mirrored: rangeOnLeft);
    }

    /// <summary>
    /// The old farm kitchen's great dresser of plates, cups and jugs in the middle of the wall, the dairy table under the window on one
    /// side and the larder cupboard on the other; the dairy's things in knots along the wall, the cook come with the eggs, the
    /// elevenses poured on the rug and the little one stirring the batter by the window, the family back from market right in front
    /// with the cat come to see, and the butter churn in the other near corner.
    /// </summary>
    private static void Dresser(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sinkOnLeft = dice.Chance();
        var sides = new Sides(width, sinkOnLeft);
        const float floor = 384;

        stage.Wallpaper(floor, panelling: 150);
        stage.Cobbles(floor, dice.OneOf(Stone, Straw).Lighter(.45f));

        // The dresser: a rack of crockery over a cupboard base, the best plates stood along its rails, the cups on their hooks under
        // them and the jugs along the bottom, with a basket, a vase and the cake tin along its top. The jars and the books are the pantry's.
        var dresser = sides.Across(.5f);
        stage.Shelving(new SKRect(dresser - 100, 56, dresser + 100, 300), 1.05f, [Plate], [], [MilkJug, Pie, Vase, Basket, Canister]);
        PlateRack(stage, dresser, 134);
        Garland(stage, dresser, 62);
        // The middle shelf is the best teapot's, stood large at one end with the cups and the tea caddy huddled at the other, so that
        // the shelves are not three even rows of singles.
        var (pot, towards) = (dresser + (sinkOnLeft ? 44 : -44), sinkOnLeft ? -1 : 1);
        stage.Perch(Teapot, pot, 213, 1.5f, mirrored: !sinkOnLeft);
        stage.Row(dresser + towards * 90, dresser + towards * 10, 213, 1.05f, Mug, Canister);
        // Along its top the picnic hamper is stowed over the cups' end and the tins huddle over the teapot's, not a line of tins. No cat
        // sleeps up there: the floor has the family's cat, and two cats of a kind in one kitchen read as one drawn twice.
        stage.Perch(Hamper, dresser + towards * 56, 50, 1);
        stage.Row(dresser - towards * 90, dresser - towards * 20, 50, 1, Canister, Bottle);
        stage.Line(dresser - 48, dresser + 48, floor + 6, 96, 1.2f, Cupboard);
        stage.Row(dresser - 96, dresser + 96, floor + 6 - 57 * 1.2f * stage.AtDepth(floor), 1, Baking);

        // Under the window the scrubbed table where the butter is made, not a sink: the sink is the pantry's.
        var sink = sides.Across(.12f);
        stage.Casement(SKRect.Create(sink - 58, 84, 116, 166), Opening.Arched, Dressing.Bare, Outlook.Lane, bars: 3);
        stage.Row(sink - 56, sink + 56, 250, 1, FlowerPot, Cactus);
        stage.Shelf(sink - 54, sink + 54, 176, .95f, Cactus, Vase, Songbird);
        stage.Stock(stage.Stand(Table, sink, floor + 14, 1.4f), 1.05f, Scales, Cheese, FlowerPot);

        var larder = sides.Across(.88f);
        stage.Put(Clock(sinkOnLeft), larder, 72, 1.1f);
        stage.Shelf(larder - 60, larder + 60, 170, 1, Keepsakes);
        stage.Rail(larder - 56, larder + 56, 236, .85f, Hanging);
        stage.Stock(stage.Stand(Cupboard, larder, floor + 10, 1.6f), 1.05f, Gadgets);
        stage.Beam();

        // The flagstones: the stores in knots by the wall, a group dealt twice keeping only its smaller things the second time.
        stage.Rug(sides.Across(.6f), 522, 200, 36);
        // The cat's chair by the wall has no bowl at its foot: the bowl stands a stride nearer than the chair, where the family on the
        // rug hides it behind a head and leaves only the fish in it showing, as if laid on the hair.
        // They keep clear of the dairy table under the window: a crate stacked on a crate in front of it would rise through its top.
        stage.Groups(sides.Left(.24f, 1), sides.Right(.24f, 1), floor + 52, ByTheUnits, Harvest, Dairy, Greens, CatsChair);
        // The cook counts the stores in the middle of the flags, between the knots by the wall and the family on the rug. She stands
        // between two of the knots and not before one, whose chair back would rise over her hat.
        stage.Place(sides.Across(.25f), 468, 1.15f, PuttingAway);
        // The little one at the chores stands back by the sink, a step behind the cook and at her scale, the family in front half
        // as large again.
        stage.Place(sides.Across(.1f), 462, 1.15f, Stirring);
        stage.Hero(sinkOnLeft, Scene.Height - 12, BackFromMarket);
        stage.Place(sides.Across(.6f), 556, 1.5f, Elevenses);
        stage.ChurnCorner(onLeft: !sinkOnLeft, .66f);
    }

    /// <summary>
    /// The dresser's best plates stood on edge along the rail of its top shelf either side of the one in the middle, and the everyday
    /// cups hung on their hooks under that shelf.
    /// </summary>
    private static void PlateRack(Stage stage, float x, float shelf) => stage.Paint(pen =>
    {
        SKColor[] glazes = [Blue, Teal, Terracotta, Blue.Darker(.2f)];
        foreach (var (index, offset) in ((float[])[-74, -44, 44, 74]).Index())
        {
            var glaze = glazes[(index + (int)x) % glazes.Length];
            pen.Ball(x + offset, shelf - 21, 17, glaze, () => pen.Dot(x + offset, shelf - 21, 12, White));
            pen.Fill(Star(8, 3.4f, 6).At(x + offset, shelf - 21), glaze);
        }
        pen.Tube($"M{x - 92} {shelf - 12}H{x + 92}", Wood.Darker(.1f), 3);
        // The cups hang in twos and not one to a hook at even steps, as a catalogue would show them.
        foreach (var (index, offset) in ((float[])[-72, -56, 38, 54]).Index())
        {
            var glaze = glazes[(index + 1) % glazes.Length].Lighter(.15f);
            pen.Tube($"M{x + offset} {shelf + 6}v5", Steel, 1.6f);
            pen.Tube($"M{x + offset + 6} {shelf + 16}q5 0 5 4t-5 4", glaze, 1.8f);
            pen.Box(x + offset - 6, shelf + 11, 12, 13, glaze, 2.5f, () => pen.Fill(Rect(x + offset - 6, shelf + 15, 12, 2.4f), White));
        }
    });

    /// <summary>
    /// A garland of bay and garlic swagged across the top of the dresser's rack, tied with a bow at each corner, so that the rack reads
    /// as a kitchen's own and not as a shop's shelf of plates.
    /// </summary>
    private static void Garland(Stage stage, float x, float top) => stage.Paint(pen =>
    {
        var (from, to, sag) = (new SKPoint(x - 94, top), new SKPoint(x + 94, top), new SKPoint(x, top + 30));
        SKPoint At(float t) => new(
            (1 - t) * (1 - t) * from.X + 2 * t * (1 - t) * sag.X + t * t * to.X,
            (1 - t) * (1 - t) * from.Y + 2 * t * (1 - t) * sag.Y + t * t * to.Y);
        pen.Tube($"M{from.X} {from.Y}Q{sag.X} {sag.Y} {to.X} {to.Y}", Rope, 1.6f);
        for (var i = 1; i < 16; i++)
        {
            var point = At(i / 16f);
            pen.Shape(Path("M0 0q6-6 13 0q-7 6-13 0Z").At(point.X, point.Y, i % 2 == 0 ? 40 : 140), i % 3 == 0 ? Leaf : Evergreen);
            if (i % 4 == 2)
            {
                pen.Tube($"M{point.X} {point.Y}v5", Straw.Darker(.2f), 1.2f);
                pen.Ball(point.X, point.Y + 9, 4.6f, Cream, () => pen.Line($"M{point.X} {point.Y + 5}v8", Straw.Darker(.15f), .7f));
            }
        }
        foreach (var end in (SKPoint[])[from, to])
            pen.Shape($"M{end.X} {end.Y}l-7-5v10ZM{end.X} {end.Y}l7-5v10Z", Red, () => pen.Dot(end.X, end.Y, 2.2f, Red.Darker(.2f)));
    });

    /// <summary>
    /// The old range in its brick chimney breast on one side of the room, the picture over the mantel and the strings of onions from
    /// the beam, and the window on the yard across from it; the kindling by the fire, the stores in knots along the far wall, the cook
    /// come from the range with the supper in the middle of the boards, a guest and a child warming by the fire right in front and the
    /// wing of the armchair facing the fire cut by the other near corner.
    /// </summary>
    private static void Hearth(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var hearthOnLeft = dice.Chance();
        var sides = new Sides(width, hearthOnLeft);
        const float floor = 404;
        var hearth = sides.Across(stage.IsWide ? .16f : .27f);
        stage.Wallpaper(floor, panelling: 96);
        stage.BrickWall(new SKRect(sides.Left(-.05f, .27f) - 104, -10, sides.Right(-.05f, .27f) + 104, floor), Brick.Lighter(.3f));
        stage.Planks(floor);
        stage.Paint(pen =>
        {
            pen.Tube(Arch(hearth, floor, 150, 206), Cream, 8);
            pen.Gradient(Arch(hearth, floor, 144, 202), Cocoa.Darker(.3f), Wood);
        });
        stage.Put(Painting, hearth, 104, 1.15f);
        stage.Row(hearth - 128, hearth - 46, 18, 1.2f, OnionString, HangingPan);
        stage.Row(hearth + 46, hearth + 128, 18, 1.2f, HangingLadle, OnionString);
        stage.Shelf(hearth - 100, hearth + 100, 166, 1.1f, Crockery);
        stage.Rail(hearth - 62, hearth + 62, floor - 184, .8f, Hanging);
        stage.Stock(stage.Put(Cooker, hearth, floor + 6, 1.45f), 1.1f, Kettle, Stockpot);

        // Across the room from the hearth, the window on the yard over a pair of cupboards, and above it a shelf of what has no other place.
        var dresser = sides.Across(stage.IsWide ? .56f : .75f);
        stage.Shelf(dresser - 112, dresser + 112, 62, 1.15f, Basket, Books, Vase, HousePlant);
        stage.Casement(SKRect.Create(dresser - 64, 104, 128, 172), Opening.Square, Dressing.Shutters, Outlook.Yard);
        stage.Perch(HangingPlant, dresser + dice.Between(-24, 24), 106, 1.05f);
        stage.Row(dresser - 68, dresser + 68, 276, 1.05f, FlowerPot, Cactus, Songbird, Jar, Cat);
        stage.Stock(stage.Put(Cupboard, dresser - 46, floor + 8, 1.45f), 1.05f, Gadgets);
        stage.Stock(stage.Put(Cupboard, dresser + 46, floor + 8, 1.45f), 1.05f, Canister, Jar, Bottle);
        if (stage.IsWide) HearthWing(stage, sides.Across(.86f), sides.Across(.36f));
        // The clock hangs on the chimney breast under the pans, level with the picture over the mantel and among the things high on
        // the wall: lower down, on the strip of wall between the bricks and the shutters, it is the one thing there and would hold a
        // difference in nearly every picture of the hearth.
        stage.Put(WallClock, sides.Across(stage.IsWide ? .5f : .43f), stage.IsWide ? 80 : 108, 1.05f);
        stage.Beam();

        stage.Rug(sides.Across(.5f), 520, 210, 36);
        // The pot plants kept warm by the fire, and the stores along the wall across from it.
        stage.Place(sides.Across(.08f), floor + 40, ByTheUnits, Greens);
        stage.Groups(sides.Left(.36f, .92f), sides.Right(.36f, .92f), 446, ByTheUnits, Larder, Harvest, Provisions, Dairy);
        // The boards before the range are the warmest in the house, and the pet has its bowl or its stool there: without it they lie
        // bare between the fire and the warming group.
        if (!stage.IsWide) stage.Place(sides.Across(.24f), floor + 56, MidFloor, Pets, Perch);
        // The armchair fills the near corner across from the hearth, so the knots on the boards keep to the room before it: the cook
        // with the supper between the fire and the window, and the kindling for the fire on its side of the warming group.
        // It stands a step towards the fire from the armchair, whose wing would hide all but the head of a pet at the cook's heels.
        stage.Place(sides.Across(.56f), 504, 1.45f, Supper);
        stage.Place(sides.Across(.1f), 520, MidFloor, Kindling);
        stage.Place(sides.Across(.36f), Scene.Height - 12, Staging.HeroScale * 1.08f, Warming);
        stage.ArmchairWing(onLeft: !hearthOnLeft, .78f);
        // The best plate hangs on the chimney breast on the picture's other side from the clock, unless the mantel has the plate:
        // the picture and the clock are then the two things on the bricks between the onions and the mantel.
        if (!stage.Holds(Plate)) stage.Perch(Plate, hearth + (hearthOnLeft ? -66 : 66), 124, 1.15f);
    }

    /// <summary>
    /// The cook come from the range with the spoon to let a little one taste the supper, the bowl for it ready on a stool and the
    /// pet hoping for a share.
    /// </summary>
    private static void Supper(Spot spot)
    {
        spot.Put(Cook, -8, 0);
        spot.Stack(Stool, spot.OneOf(MixingBowl, Basket), 26, 8, .9f);
        spot.Put(LittleCook, 36, 14, .95f);
        spot.Put(spot.OneOf(Dog, Cat, SleepingCat), -42, 18, .8f);
    }

    /// <summary>What a wide hearth kitchen adds: a window on the yard between the hearth and the dresser, and a second dresser.</summary>
    private static void HearthWing(Stage stage, float cabinet, float window)
    {
        stage.Casement(SKRect.Create(window - 62, 96, 124, 170), Opening.Square, Dressing.Shutters, Outlook.Orchard);
        stage.Row(window - 66, window + 66, 266, 1.05f, FlowerPot, Cactus, Songbird, Jar);
        stage.Shelving(new SKRect(cabinet - 90, 70, cabinet + 90, 300), 1.05f, Crockery, Baking, Stores);
        // The cheese is the dairy knot's on the flags: the second dresser keeps the bread and the jam.
        stage.Stock(stage.Put(Cupboard, cabinet, 412, 1.45f), 1.05f, Basket, Loaf, Jar);
    }

    /// <summary>The cook between the range and the toaster, the bread basket set down on a stool and the cat round the cook's feet.</summary>
    private static void AtTheRange(Spot spot)
    {
        spot.Put(Cook, 0, 0);
        spot.Stack(Stool, Basket, 34, 8, .9f);
        spot.Put(spot.OneOf(Cat, Mouse), -28, 14, .9f);
    }

    /// <summary>
    /// What the post, the baker and the milk round left on the step: the loaf on the baker's hamper, the milk beside it unless the jug is
    /// on a shelf already, the letters in a basket and the flour. The hamper's load comes in numbers, so that it is never left empty: an
    /// empty hamper reads as something left behind.
    /// </summary>
    private static void Post(Spot spot)
    {
        spot.Stack(Hamper, Loaf, -12, 0);
        spot.Put(MilkJug, 14, 4, .9f);
        spot.Put(Basket, 24, 12);
        spot.Put(FlourBag, -36, 14, .85f);
    }

    /// <summary>
    /// A crate with the first of the loads that the picture can still show on it: a crate of apples that the picture has already leaves
    /// its crate bare, and a bare crate reads as something left behind.
    /// </summary>
    private static void LadenCrate(Spot spot, float across, float nearer, float size, params Prop[] loads) =>
        Laden(spot, Crate, across, nearer, size, loads);

    /// <summary>
    /// A carrier with the first of the loads the picture can still show on it. Each knot of stores has a carrier of its own build, so
    /// that no picture stands the same labelled crate about the floor three times over.
    /// </summary>
    private static void Laden(Spot spot, Prop carrier, float across, float nearer, float size, params Prop[] loads)
    {
        if (spot.Put(carrier, across, nearer) is not { } crate) return;
        foreach (var load in loads)
        {
            if (spot.Stack(crate, load, size * ShareOfCarrier(load)) is not null) return;
        }
    }

    // A bottle is as tall as a crate of apples, and a jam jar as broad as one: stood on a chest at the chest's own scale, the one
    // comes up to a child's chin and the other is as big as a cook's head. At half of that the jar is still as big as a child's
    // head: it stands at under a half, the size of a mug beside the cook.
    private static float ShareOfCarrier(Prop load) => load.Method.Name switch
    {
        nameof(Jar) => .42f,
        nameof(Bottle) => .6f,
        _ => 1,
    };

    /// <summary>
    /// Elevenses poured on the rug: the grown-up with the teapot, the mug held ready on a stool, a child waiting with its bowl and
    /// the pet's bowl put down by them.
    /// </summary>
    private static void Elevenses(Spot spot)
    {
        spot.Put(Parent, -22, 0);
        spot.Stack(Stool, Mug, 12, 8);
        spot.Put(ChildWithBowl, 40, 4, .95f);
        spot.Put(PetBowl, -48, 20, .8f);
    }

    /// <summary>The cook come from the dairy with the day's eggs, set down on a stool by the dresser, and a mouse after the crumbs.</summary>
    private static void PuttingAway(Spot spot)
    {
        spot.Put(Cook, -8, 0);
        spot.Stack(Stool, EggBasket, 28, 6, .95f);
        spot.Put(Mouse, -36, 20);
    }

    /// <summary>The little one stirring the batter in a bowl set on a stool, the eggs for it beside them.</summary>
    private static void Stirring(Spot spot)
    {
        spot.Put(LittleCook, -6, 0);
        spot.Stack(Stool, MixingBowl, 24, 6, .9f);
        spot.Put(EggBasket, -32, 14, .85f);
    }

    /// <summary>The little one sweeping the flags, the bucket beside and a mouse making off.</summary>
    private static void Sweeping(Spot spot)
    {
        // Without the broom, which the picture shows once, the child would be one more little cook standing idle.
        if (spot.Put(Broom, -22, -2) is null) return;
        spot.Put(LittleCook, 0, 2);
        spot.Put(Bucket, 28, 12, .9f);
        spot.Put(Mouse, -40, 20);
    }

    /// <summary>
    /// The eggs and the milk fetched in from the yard: the hand with the basket on the arm, a child carrying the jug and the cat come
    /// in after them. The hand is shown once, and the knot goes with them: a long floor never deals its child twice.
    /// </summary>
    private static void FromTheYard(Spot spot)
    {
        if (spot.Put(FarmHand, -14, 0) is null) return;
        spot.Put(ChildWithJug, 20, 10, .92f);
        spot.Put(spot.OneOf(Cat, SleepingCat, Mouse), 46, 22, .8f);
    }

    /// <summary>
    /// Back from market through the back door: the shopper with the bag still on the arm, the crate of greens set down on a tea chest,
    /// the flour beside it, a child helping and the cat come to see what came home.
    /// </summary>
    private static void BackFromMarket(Spot spot)
    {
        Laden(spot, TeaChest, -46, -4, 1, FruitCrate, FlowerPot, Basket, Jar, Bottle);
        spot.Put(Shopper, -4, 0);
        // A balloon held up beside the shopper would hide too much of the shopper.
        spot.Put(Child, 38, 8, .88f);
        spot.Put(FlourBag, -68, 20, .8f);
        spot.Put(spot.OneOf(Cat, SleepingCat), 60, 24, .78f);
        spot.Put(Basket, 12, 28, .7f);
    }

    /// <summary>By the cellar door: the lantern for the stairs, a chair with the eggs set down on it and the dog's bowl.</summary>
    private static void CellarDoor(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(EggBasket, Basket), -4, 0, .9f);
        spot.Put(Lantern, 28, 8);
        spot.Put(PetBowl, -28, 18);
    }

    /// <summary>
    /// The cheese from the dairy on a stool by the wall, with the basket of eggs and the morning's milk set down beside it. The cheese
    /// only ever stands on the stool: one set down on the bare flags reads as dropped.
    /// </summary>
    private static void Dairy(Spot spot)
    {
        // A wedge narrower than the seat: at the stool's own scale it would hang over both of its edges. Any smaller, and it would
        // count as a crumb that a picture may show beside the table's own wedge, two cheeses alike.
        spot.Stack(Stool, Cheese, -6, 0, .7f);
        spot.Put(EggBasket, 24, 12, .9f);
        spot.Put(MilkJug, -32, 16, .9f);
    }

    /// <summary>A stool with a pet perched on it, the broom leant behind it, and the flour and a mouse at its foot.</summary>
    private static void Perch(Spot spot)
    {
        spot.Put(Broom, -26, -6, .9f);
        spot.Stack(Stool, spot.OneOf(Songbird, Cat, SleepingCat), 4, 0);
        spot.Put(FlourBag, 30, 18, .8f);
        spot.Put(Mouse, -26, 24);
    }

    /// <summary>A chair by the wall with the cat curled up on it, and its bowl at the foot.</summary>
    private static void Fireside(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(SleepingCat, Cat, Songbird), -8, 2, .9f);
        spot.Put(PetBowl, 24, 24);
        spot.Put(Basket, -30, 22);
    }

    /// <summary>The chair the cat has taken, with the basket by it.</summary>
    private static void CatsChair(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(SleepingCat, Cat, Songbird), -8, 2, .9f);
        spot.Put(Basket, -30, 22);
    }

    private static void Mixing(Spot spot)
    {
        spot.Put(Scales, 40, -8);
        spot.Put(MilkJug, -40, -6);
        spot.Put(MixingBowl, -4, 4, 1.15f);
        spot.Put(EggBasket, 34, 14);
    }

    /// <summary>
    /// The cake on its stand on a board, the stand of cupcakes against it and the last iced cupcake and the pie in front: one station
    /// of the cloth, its things touching.
    /// </summary>
    private static void CakeStation(Spot spot)
    {
        spot.Paint(pen => pen.Oval(0, 14, 66, 15, Wood.Lighter(.1f)));
        spot.Put(Cake, 0, 4, 1.15f);
        spot.Put(CupcakeStand, -42, 12, .9f);
        spot.Put(Pie, 38, 18, .9f);
        spot.Put(Cupcake, -14, 24, .8f);
    }

    /// <summary>The bread board: the loaf with its heel cut, the wedge of cheese against it, the honey jar behind and a mug by it.</summary>
    private static void BreadStation(Spot spot)
    {
        spot.Paint(pen => pen.Oval(0, 12, 54, 14, Wood));
        spot.Put(Jar, 26, -2, .85f);
        spot.Put(Loaf, -14, 8, .78f);
        spot.Put(Cheese, 20, 14, .85f);
        spot.Put(Mug, -44, 14, .75f);
        spot.Put(Mouse, 44, 22);
    }

    /// <summary>The next batch weighed out at the cooks' hands: the scales, the milk jug and the sugar tin.</summary>
    private static void Weighing(Spot spot)
    {
        spot.Put(MilkJug, -30, 0, .9f);
        spot.Put(Scales, 0, 4);
        spot.Put(Canister, 28, 2, .85f);
    }

    /// <summary>Trays of buns set down to cool, one on the other's edge, right in front.</summary>
    private static void Buns(Spot spot)
    {
        spot.Put(BunTray, -20, 0);
        spot.Put(BunTray, 22, 8, .9f);
    }

    /// <summary>Pastry being rolled out, with the flour bag and a cupcake from the first batch beside it.</summary>
    /// <summary>The dough being made: the bowl, the rolling pin on the floured board, the flour bag and the eggs, all touching.</summary>
    private static void Kneading(Spot spot)
    {
        spot.Paint(pen => pen.Oval(8, 12, 46, 12, Cream.Darker(.05f)));
        spot.Put(FlourBag, 34, -2, .85f);
        spot.Put(MixingBowl, -22, 2, 1.1f);
        spot.Put(RollingPin, 10, 14);
        spot.Put(EggBasket, -40, 18, .85f);
    }

    /// <summary>
    /// Two children making the bread at the near edge of the table: the dough on its floured board between them, the bowl and the
    /// flour bag behind it, and one of them holding up a ball of dough.
    /// </summary>
    private static void KneadingTogether(Spot spot)
    {
        spot.Paint(pen => pen.Oval(2, -2, 40, 10, Cream.Darker(.05f)));
        spot.Put(MixingBowl, -10, -10, 1.05f);
        spot.Put(FlourBag, 24, -14, .85f);
        spot.Put(RollingPin, 6, 0);
        spot.Put(EggBasket, -36, -4, .8f);
        // They stand on the boards in front of the cloth, well forward, so that the near floor is theirs and not bare planks.
        spot.Put(ChildWithDough, -44, 62, 1.22f);
        spot.Put(spot.OneOf(LittleCook, ChildWithJug), 48, 64, 1.18f);
    }

    /// <summary>The sack the flour crock is filled from, slumped on the boards, a basket against it and a mouse after the spills.</summary>
    private static void FlourSack(Spot spot)
    {
        spot.Put(Sack, -8, 0);
        spot.Put(Basket, 22, 10, .8f);
        spot.Put(Mouse, -30, 12, .9f);
    }

    private static void Rolling(Spot spot)
    {
        spot.Put(FlourBag, -24, -2);
        spot.Put(RollingPin, 10, 10);
        spot.Put(Cupcake, 36, 4, .85f);
    }

    private static void Teatime(Spot spot)
    {
        spot.Put(Teapot, -12, 6, 1.1f);
        spot.Put(Mug, 26, 14, .9f);
        spot.Put(Cupcake, -22, 24, .8f);
    }

    private static void CheeseBoard(Spot spot)
    {
        spot.Paint(pen => pen.Oval(0, 14, 42, 13, Wood));
        spot.Put(Loaf, -12, 10, .75f);
        spot.Put(Cheese, 14, 18, .85f);
        spot.Put(Mouse, -22, 26);
    }

    private static void FreshBakes(Spot spot)
    {
        spot.Put(Cake, -14, 8, 1.2f);
        spot.Put(Pie, 20, 20);
    }

    /// <summary>Bread and jam: a slice on its plate, the pot open beside it and the mug of tea behind.</summary>
    private static void Spreading(Spot spot)
    {
        spot.Put(Mug, 8, -2);
        spot.Put(Plate, -16, 10);
        spot.Put(Jar, 26, 14, .9f);
    }

    /// <summary>
    /// The milk for the batter, a mug of it poured and the sugar tin. The cheese is the cheese board's, which shares the cloth with
    /// this knot, so that the table shows the one wedge.
    /// </summary>
    private static void Pouring(Spot spot)
    {
        spot.Put(MilkJug, -14, 0);
        spot.Put(Mug, 12, 8, .9f);
        spot.Put(Canister, 32, 16, .9f);
    }

    private static void Preserves(Spot spot)
    {
        spot.Put(Canister, -18, 6);
        // The bottle stands no taller than the tin beside it, or on a near board it comes up to a cook's shoulder.
        spot.Put(Bottle, 6, 4, .78f);
        spot.Put(Basket, 22, 20);
        spot.Put(Jar, -8, 22);
    }

    /// <summary>The cat keeping watch from the top of a barrel, the sack leant on it and a mouse just out of reach.</summary>
    private static void Provisions(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, SleepingCat, Songbird), -22, -1);
        spot.Put(Sack, 10, 9);
        spot.Put(Mouse, -25, 26);
        spot.Put(PetBowl, 18, 28);
    }

    private static void Deliveries(Spot spot)
    {
        Laden(spot, TeaChest, -21, 4, 1, FruitCrate, Bottle);
        spot.Put(Sack, 18, 2);
        spot.Put(Basket, 12, 26);
        spot.Put(Mouse, -25, 26);
    }

    /// <summary>A neighbour come by with a child and a present, the pet's bowl put down by them. The baking stays on the tables.</summary>
    private static void Visiting(Spot spot)
    {
        // The visitors stand behind the cooks' table, where a balloon held up would float behind the cooks' heads.
        spot.Put(spot.OneOf(Person, Shopper), -22, 2);
        spot.Put(Child, 16, 10, .82f);
        spot.Put(Present, 40, 22, .8f);
        spot.Put(PetBowl, -44, 24, .8f);
    }

    /// <summary>
    /// Warming by the fire: the guest with a mug of cocoa beside the chair the cat has taken, a child toasting bread, the dog at their
    /// feet and the log basket.
    /// </summary>
    private static void Warming(Spot spot)
    {
        spot.Stack(Chair, spot.OneOf(SleepingCat, Cat, Songbird), 24, -8, .9f);
        spot.Put(FiresideGuest, -18, 0);
        spot.Put(ChildWithToast, 52, 10, .9f);
        spot.Put(Basket, 72, 24, .7f);
        spot.Put(Dog, -50, 26, .78f);
    }

    /// <summary>
    /// The cat watching from the top of a barrel while the cook counts the stores with the little cook helping: the hamper of jars
    /// just carried up, the sack of flour leant on it and a mouse after the crumbs.
    /// </summary>
    private static void Stocktaking(Spot spot)
    {
        spot.Stack(Barrel, spot.OneOf(Cat, SleepingCat, Songbird), -36, -6);
        spot.Put(Cook, 4, 0);
        Laden(spot, Hamper, 62, 6, .9f, Jar, Bottle);
        spot.Put(LittleCook, 36, 12, .9f);
        spot.Put(FlourBag, 84, 18, .8f);
        spot.Put(Basket, 14, 28, .75f);
        spot.Put(Mouse, -54, 26);
    }

    /// <summary>A neighbour come to fetch from the stores, the basket set down for them and a child carrying the jug of milk.</summary>
    private static void Fetching(Spot spot)
    {
        spot.Put(Shopper, -8, 0);
        spot.Put(Basket, -36, 14, .85f);
        spot.Put(ChildWithJug, 24, 10, .88f);
        spot.Put(spot.OneOf(Cat, Mouse), 44, 22, .85f);
    }

    /// <summary>
    /// Stores brought up from the cellar: a sack leant on a barrel with a crock of flour on it, and a bag of flour set down in front,
    /// which stands on the floor as a jar would not. The cheese is the dairy's, so that a picture with both knots in it shows the one
    /// wedge and not two alike.
    /// </summary>
    private static void Larder(Spot spot)
    {
        // The crock is a kitchen tin, no larger than the kettle on the range: at the barrel's own scale it would stand as tall as the
        // oven's door behind it.
        spot.Stack(Barrel, Canister, -16, 0, .6f);
        spot.Put(Sack, 16, 6);
        spot.Put(FlourBag, -4, 22, .8f);
    }

    /// <summary>The corner by the fire: a bucket of kindling with the broom leant on it, and the lantern for the cellar stairs.</summary>
    private static void Kindling(Spot spot)
    {
        // The broom's foot stands just behind the bucket, so that its handle rests on the rim and doesn't lean on the air.
        spot.Put(Broom, -13, 3);
        spot.Put(Bucket, -2, 6);
        spot.Put(Lantern, 24, 12, .9f);
        spot.Put(Mouse, 6, 26);
    }

    /// <summary>A crate of apples on a crate, brought in from the orchard, and a basket beside it.</summary>
    private static void Harvest(Spot spot)
    {
        LadenCrate(spot, -14, 0, 1, FruitCrate, Jar);
        spot.Put(Basket, 22, 12);
        spot.Put(Mouse, -30, 22);
    }

    /// <summary>Pot plants kept in from the frost, the tall one behind.</summary>
    private static void Greens(Spot spot)
    {
        spot.Put(HousePlant, -8, -4);
        spot.Put(FlowerPot, 20, 10);
        spot.Put(Vase, -26, 14, .9f);
    }

    /// <summary>A pet at its bowl, with a mouse watching from a safe distance.</summary>
    private static void Pets(Spot spot)
    {
        spot.Put(spot.OneOf(Cat, SleepingCat), -8, 0);
        spot.Put(PetBowl, 18, 10);
        spot.Put(Mouse, 44, 6);
    }
}
