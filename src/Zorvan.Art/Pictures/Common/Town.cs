/*
 * Paints houses, street furniture and a market stall as layered shapes around a local origin,
 * which for a standing prop is its foot: y = 0 is the ground and negative y is up. Named options
 * come from the Look, while House also takes dice, whose results depend on the order of the draws.
 * Layers go from back to front, so a later one hides the joints and feet of those before it, and
 * swapping two calls changes the picture. House and Stall put smaller pieces together, mostly by
 * moving the origin with pen.At. The class itself keeps no state between calls.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Buildings and street furniture.</summary>
internal static class Town
{
    /// <summary>
    /// Fixed stops Change.Invent from removing, resizing, flipping or moving the house, which
    /// leaves only changes to the features of its Look.
    /// </summary>
    [Prop(Fixed = true)]
    public static void House(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var floors = 1 + dice.Below(2);
        // The ground floor and eaves take 50 and each upper floor 38, so the wall is 88 or 126
        // high.
        var height = 50 + floors * 38;
        // The tuple draws from left to right, and the wall patches and windows go on with the same
        // dice: a draw added or moved here alters those after it.
        var (isGabled, isShop, roof) = (dice.Chance(.4f), dice.Chance(.6f), dice.OneOf(Roofs));
        var wall = look.Colour("wall", Pastels);
        var trim = dice.OneOf(Bright);
        pen.Fill(Rect(-47, 4 - height, 99, height - 4), Ink.Faded(.14f));
        // Painted before wall and roof so that they cover its foot. Behind the flat-topped roof,
        // 31 high, only the top 9 of the stack show, under its cap.
        pen.Box(18, -height - 40, 12, 36, Brick.Lighter(.3f));
        pen.Box(16, -height - 43, 16, 5, Cream);
        // A gable belongs to the wall itself: its peak rises 36 above the eaves. Without one the
        // middle point falls on the eaves and the top is level.
        pen.Shape($"M-45 0V{-height}L0 {-height - (isGabled ? 36 : 0)}L45 {-height}V0Z", wall, () =>
        {
            for (var i = 0; i < 12; i++) pen.Fill(Rect(dice.Between(-45, 40), dice.Between(-height, 0), 9, 4), wall.Darker(.5f).Faded(.2f));
            pen.Fill(Rect(-45, -9, 90, 9), wall.Darker(.2f));
            pen.Line($"M-45 {3 - height}L0 {(isGabled ? -31 : 3) - height}L45 {3 - height}", Ink.Faded(.22f), 11);
        });
        pen.At(0, -height, () => HouseRoof(pen, look, roof, isGabled));
        // Floor 0 is the top one. The lowest sill comes out at -52 for either height (36 - 88, or
        // 36 - 126 + 38), clear of the door and shop window below.
        for (var floor = 0; floor < floors; floor++)
        {
            SKColor? shutters = look.Has($"shutters {floor}") ? trim : null;
            pen.At(0, 36 - height + floor * 38, () => pen.BothSides(() => pen.At(21, 0, () => HouseWindow(pen, dice, shutters))));
        }
        pen.At(-22, 0, () => Door(pen, look.Colour("door", Bright)));
        if (isShop) ShopWindow(pen, dice, look.Colour("awning", Bright));
        else pen.At(21, -14, () => HouseWindow(pen, dice, trim));
    }

    [Prop(Fixed = true)]
    public static void ClockTower(Pen pen, Look look)
    {
        pen.Box(-24, -190, 48, 190, Rgb(0xfff0d2));
        pen.Box(-28, -140, 56, 6, Cream);
        pen.Fill(Arch(0, -148, 22, 34), Rgb(0x574a78));
        pen.Shape("M-8-155q2-3 2-10a6 6 0 0 1 12 0q0 7 2 10Z", Gold);
        // Starts inside the roof and ends at -250, so it shows above the dome's top at -236 as
        // well as the spire's at -242.
        pen.Tube("M0-232v-18", Gold, 2);
        pen.Shape(look.Has("dome") ? "M-27-190Q-30-218 0-236Q30-218 27-190Z" : "M-30-190L0-242L30-190Z", look.Colour("roof", Bright));
        pen.Box(-29, -193, 58, 6, Cream);
        pen.Ball(0, -112, 16, Gold);
        pen.Dial(0, -112, 13);
    }

    [Prop(Many = true)]
    public static void StreetLamp(Pen pen, Look look)
    {
        pen.Shadow(9);
        pen.Glow(0, -108, 20, Lamplight.Faded(.7f));
        pen.Tube("M0-10V-96", Iron, 3.5f);
        pen.Shape("M-8 0l4-8v-14h8v14l4 8Z", Iron);
        if (look.Has("globe"))
        {
            pen.Luminous(() => pen.Ball(0, -109, 12, Lamplight));
        }
        else
        {
            pen.Luminous(() => pen.Shape("M-6-97l-4-20h20l-4 20Z", Lamplight));
            pen.Shape("M-13-117L0-128L13-117Z", Iron);
        }
        // Comes last to cover the joint at -97, where both the globe and the lantern meet the
        // post.
        pen.Box(-7, -98, 14, 4, Iron);
    }

    /// <summary>
    /// Top and TopWidth are written by hand to suit the seat below, whose upper edge is at -22 and
    /// which is 82 wide. Move the seat and they must follow.
    /// </summary>
    [Prop(Top = 21, TopWidth = 76, Many = true)]
    public static void Bench(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Teal, Red, Blue, Wood]);
        pen.Shadow(36);
        pen.BothSides(() => pen.Tube("M30-46V-18l3 17", Iron, 3));
        pen.Box(-38, -46, 76, 8, paint, 2);
        pen.Box(-38, -35, 76, 8, paint, 2);
        pen.Box(-41, -22, 82, 7, paint.Lighter(.15f), 2);
    }

    public static void CafeTable(Pen pen, Look look)
    {
        var canopy = look.Colour("parasol", Bright);
        pen.Shadow(26);
        pen.Tube("M0 0V-62M-8 0h16M-28 0v-28M-28-13h11v13M28 0v-28M28-13h-11v13", Cream, 2);
        pen.Box(-15, -24, 30, 4, Wood);
        pen.Box(5, -32, 6, 8, Red);
        // The canopy's lower edge, at -60, is painted over the awning's top at -62, so no gap
        // shows between them.
        Awning(pen, 0, -62, 70, 6, canopy, 7);
        pen.Shape("M-33-60Q-18-76 0-80Q18-76 33-60Z", canopy, () => pen.Fill("M0-82L-25-58h10ZM0-82L-5-58h10ZM0-82L15-58h10Z", Cream));
    }

    /// <summary>
    /// Facing is what lets Change.Invent offer a Flip.
    /// </summary>
    [Prop(Facing = true)]
    public static void Bicycle(Pen pen, Look look)
    {
        pen.Shadow(32);
        pen.Wheel(-23, -16, 16, Iron, 10);
        pen.Wheel(23, -16, 16, Iron, 10);
        pen.Tube("M-23-16H-3L15-38H-11ZM-3-16L-13-43M23-16L13-48h-7", look.Colour("frame", Bright), 3);
        pen.Oval(-14, -45, 7, 2.6f, Cocoa);
        if (!look.Has("basket")) return;

        // The flowers go first, so that the basket covers their lower part.
        pen.At(26, -46, () => Posy(pen, look), scale: .42f);
        pen.At(26, -36, () => Wicker(pen, 11, 12));
    }

    [Prop(Facing = true)]
    public static void Signpost(Pen pen, Look look)
    {
        void Arrow(SKColor colour) =>
            pen.Shape("M-16-7H17L26 0L17 7H-16Z", colour, () => pen.Line("M-9 0h8M3 0h11", Cream, 2.4f));

        pen.Shadow(8);
        pen.Box(-3, -68, 6, 68, Wood.Darker(.15f));
        pen.At(0, -56, () => Arrow(look.Colour("upper", Bold)), turn: -5);
        if (look.Has("second arm")) pen.At(0, -38, () => Arrow(Orange), turn: -4, mirror: true);
    }

    [Prop(Fixed = true)]
    public static void Fountain(Pen pen, Look look)
    {
        var (stone, water) = (Rgb(0xd9d0dc), Glass.Lighter(.25f));
        pen.Shadow(48);
        pen.Oval(0, -22, 52, 10, stone, () => pen.Fill(Oval(0, -21, 46, 7), Glass));
        pen.Shape("M-10-20Q-3-32-5-50H5Q3-32 10-20Z", stone);
        pen.BothSides(() => pen.Line("M26-58Q38-52 38-24M3-76Q18-90 20-60", water, 3));
        pen.Shape("M-28-58H28Q22-45 0-45T-28-58Z", stone);
        if (look.Has("fish")) pen.At(0, -76, () => Fish(pen, Gold), turn: -80, scale: .9f);
        else pen.Shape("M-4-58v-10a8 8 0 1 1 8 0v10Z", stone);
        // The curve passes through -14 in the middle, just above the basin oval's lowest point at
        // -12, so the front wall meets the rim without a gap.
        pen.Shape("M-52-22Q0-6 52-22V-5Q0 10-52-5Z", stone, () => pen.Line("M-52-13Q0 3 52-13", look.Colour("tiles", Bold), 6));
    }

    /// <summary>A striped awning whose top edge is centred on the point given.</summary>
    public static void Awning(Pen pen, float x, float y, float width, float depth, SKColor colour, int stripes)
    {
        var step = width / stripes;
        pen.Fill(Rect(x - width / 2 + 3, y + depth, width - 6, step * .8f, 3), Ink.Faded(.16f));
        for (var i = 0; i < stripes; i++)
        {
            // Measured from the awning's centre: with a width of 70 and 7 stripes, step is 10 and
            // left runs from -35 to 25.
            var left = i * step - width / 2;
            // Both top corners are scaled by .86 towards the centre, so neighbours still share an
            // edge while the awning widens downwards. The arc then hangs a scallop below the
            // straight edge.
            Figure stripe =
                $"M{x + left * .86f} {y}h{step * .86f}L{x + left + step} {y + depth}v2a{step / 2} {step / 2.4f} 0 0 1 {-step} 0v-2Z";
            // An odd number of stripes gives both ends the awning's own colour.
            pen.Shape(stripe, i % 2 == 0 ? colour : Cream);
        }
    }

    /// <summary>A market stall with its keeper. The wares are drawn round the middle of the counter.</summary>
    public static void Stall(Pen pen, Look look, Action wares, Action sign)
    {
        pen.Shadow(66);
        pen.Tube("M-62-40V-140M62-40V-140", Wood, 5);
        // Legs are left out because the counter, painted later, stands in front of the keeper.
        pen.At(6, -27, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Apron: true, Legs: false)), scale: 1.25f);
        // The wares' origin is the counter's upper edge. Whatever they draw below it disappears
        // behind the counter.
        pen.At(0, -47, wares);
        pen.Box(-66, -44, 132, 44, Wood, 2, () =>
        {
            pen.Boards(-66, -44, 132, 44, 15, Wood);
            pen.Fill(Rect(-66, -44, 132, 9), Ink.Faded(.25f));
        });
        pen.Box(-72, -47, 144, 7, Wood.Lighter(.3f));
        pen.Box(-28, -33, 56, 26, look.Colour("sign", [Rgb(0x35586a), Red, Navy]), 3);
        // The origin is the middle of the board, which leaves a sign 28 to either side and 13 up
        // and down.
        pen.At(0, -20, sign);
        Awning(pen, 0, -164, 156, 28, look.Colour("awning", Bright), 9);
    }

    public static void Door(Pen pen, SKColor colour)
    {
        pen.Shape(Arch(0, 0, 26, 39), Cream);
        pen.Shape(Arch(0, 0, 20, 35), colour.Darker(.1f));
        pen.Dot(5, -15, 1.5f, Gold);
    }

    /// <summary>A window whose sill is at the origin: square with shutters, or arched without.</summary>
    public static void HouseWindow(Pen pen, Dice dice, SKColor? shutters)
    {
        // Painted behind the frame, 30 wide against 16, so 7 shows on each side.
        if (shutters is { } paint) pen.Box(-15, -22, 30, 22, paint, 1);
        pen.Shape(shutters is null ? Arch(0, 0, 19, 28) : Rect(-8, -23, 16, 23), Cream);
        pen.Gradient(shutters is null ? Arch(0, -2, 14, 23) : Rect(-5.5f, -20.5f, 11, 18), Navy, Glass);
        pen.Line("M0-22v20M-6-13h12", Cream, 1.3f);
        // Drawn once and kept, so that leaves, box and blooms agree. A window with flowers takes a
        // second draw for their colour, which shifts the draws of later windows.
        var hasFlowers = dice.Chance(.55f);
        if (hasFlowers) pen.Line("M-9-1l4-2l5 2l5-2l4 2", Leaf.Darker(.12f), 7);
        pen.Box(-11, 0, 22, hasFlowers ? 5 : 3, hasFlowers ? Brick : Cream, 1);
        if (hasFlowers) pen.Line("M-9-3v.1M-4-5v.1M0-2v.1M5-5v.1M9-3v.1", dice.OneOf(Red, Cream, Pink, Gold), 4);
    }

    /// <summary>
    /// The origin is the middle of the wall's top edge. A gabled roof only edges the peak that the
    /// wall already has, and returns before a dormer is considered.
    /// </summary>
    private static void HouseRoof(Pen pen, Look look, SKColor tiles, bool isGabled)
    {
        if (isGabled)
        {
            pen.Tube("M-49 3L0-37L49 3", tiles, 7);
            pen.Ball(0, -11, 7, Cream);
            pen.Dot(0, -11, 4.5f, Blue);
            return;
        }
        pen.Shape("M-52 0L-36-31H36L52 0Z", tiles, () => pen.Scallops(-52, -30, 104, 28, tiles));
        if (!look.Has("dormer")) return;

        pen.Shape("M-11-4v-15l11-9l11 9v15Z", Cream);
        pen.Fill(Arch(0, -6, 10, 14), Blue);
        pen.Tube("M-14-17l14-12l14 12", tiles, 3);
    }

    private static void ShopWindow(Pen pen, Dice dice, SKColor awning)
    {
        pen.Box(-3, -33, 40, 24, Cream);
        pen.Gradient(Rect(0, -31, 34, 19), Navy, Glass);
        for (var i = 0; i < 4; i++) pen.Ball(5 + i * 8, -15, 3.4f, dice.OneOf(Bright));
        // Reaches from -8 to 42, just clear of the door frame's edge at -9, and its scallops
        // overlap the top of the window frame.
        Awning(pen, 17, -45, 50, 11, awning, 7);
    }
}
