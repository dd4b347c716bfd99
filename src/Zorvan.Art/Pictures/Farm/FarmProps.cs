/*
 * Draws the props and people of the farm pictures, from barns and carts to sacks, crops and farm
 * workers. Each drawing method takes a pen and a look: the look answers named questions such as a
 * colour or whether there is a hat, and the pen paints the answer in fixed coordinates. For
 * standing props y 0 is the ground and height is negative, with x 0 near the middle. Later strokes
 * cover earlier ones, so the order of statements is the depth of the picture. The methods keep
 * nothing between calls; a few build on others, as Binder does on Stook and Haymaker on HayRake,
 * while Folk draws the human figures.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Farm;

internal static class FarmProps
{
    /// <summary>
    /// Cloth colours offered for DanglingChild's legs, which are drawn here and not by Folk.
    /// </summary>
    private static readonly SKColor[] Trousers = [Rgb(0x41609c), Rgb(0x8a5a3c), Rgb(0x4f7a52), Rgb(0x6a4f8c)];

    /// <summary>A child sitting on the edge of the landing, the knees toward us and the legs hanging down over the water.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void DanglingChild(Pen pen, Look look)
    {
        // One colour serves shins and lap, so the separately drawn pieces read as a single pair of
        // trousers.
        var trousers = look.Colour("trousers", Trousers);
        // Legs: false leaves the figure without its own legs, and the shift of 18 down sets the
        // body to meet the lap band at y -6 to 2.
        pen.At(0, 18, () => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, Legs: false)));
        // The shins hang below the seat and the shoes swing apart; the thighs, seen end on, are a short band across the lap.
        pen.Tube("M-5 0L-7 17M5 0L8 16", trousers.Darker(.1f), 5.4f);
        pen.Oval(-7.5f, 19, 3.6f, 2.8f, Iron);
        pen.Oval(8.5f, 18, 3.6f, 2.8f, Iron);
        // Drawn last because the shins begin at y 0, inside this band, which hides their cut tops.
        pen.Box(-10.5f, -6, 21, 8, trousers, 3.5f);
    }

    /// <summary>
    /// Built from the back forward: boarded wall, roof edge, doors with their cream braces, then
    /// the loft opening and whatever stands in it.
    /// </summary>
    [Prop(Fixed = true)]
    public static void Barn(Pen pen, Look look)
    {
        // The darkened red fills two of the three places, so with an even pick a barn is red twice
        // as often as blue.
        var paint = look.NewDice().OneOf(Red.Darker(.08f), Red.Darker(.08f), Blue.Lighter(.15f));
        pen.Shadow(60);
        // The boards fill the full 128 by 128 box round the gable, wider than the sloping
        // roofline, which is why they are drawn inside the shape and not after it.
        pen.Shape("M-64 0V-70L-44-106L0-128L44-106L64-70V0Z", paint, () => pen.Boards(-64, -128, 128, 128, 10.7f, paint));
        pen.Tube("M-69-66L-46-108L0-131L46-108L69-66", Iron, 7);
        pen.Box(-30, -56, 60, 56, look.Colour("doors", [paint.Darker(.2f), Wood, Teal]));
        pen.Tube("M-30 0V-56H30V0M0 0V-56L-30 0M0-56L30 0M-30-56L0 0L30-56", Cream, 2.6f);
        pen.Tube(Arch(0, -72, 28, 32), Cream, 3.4f);
        // The dark opening is 25 wide within a cream arch of 28, leaving the frame showing. The
        // hen must come after this fill or it would be painted out.
        pen.Fill(Arch(0, -73, 25, 29), Cocoa.Darker(.4f));
        if (look.Has("hen in the loft")) pen.At(0, -70, () => FarmAnimals.Hen(pen, look), scale: .72f);
        // One window is given at x 40 to 56 and BothSides supplies its twin. The glass is inset
        // 2.5 on all four sides, for example 42.5 to 53.5 across, which leaves the cream frame.
        pen.BothSides(() => pen.Box(40, -46, 16, 18, Cream, inside: () => pen.Fill(Rect(42.5f, -43.5f, 11, 13), Glass)));
    }

    [Prop(Fixed = true)]
    public static void Silo(Pen pen, Look look)
    {
        pen.Box(-22, -124, 44, 124, Steel, inside: () =>
        {
            // Gives seven hoops, at y -110, -92, -74, -56, -38, -20 and -2. Each spans the 44
            // width and sags in the middle, which makes the flat box look round.
            for (var y = -110; y < 0; y += 18) pen.Line($"M-22 {y}q22 6 44 0", Steel.Darker(.3f), 1);
            // Follows the same curve as the hoops and is 13 thick about y -96, so it must come
            // after them and covers the hoop at -92.
            pen.Line("M-22-96q22 6 44 0", look.Colour("band", Bold), 13);
        });
        // The dome is 50 wide on a body of 44, so it overhangs by 3 on each side and covers the
        // top edge.
        pen.Shape("M-25-124Q-22-150 0-150T25-124Z", look.Colour("dome", Bold));
    }

    [Prop(Fixed = true)]
    public static void Windmill(Pen pen, Look look)
    {
        var cloth = look.Colour("sails", [Cream, Gold, Pink]);
        // The stone courses fill only the lowest 26 units. Their rectangle keeps the full width of
        // the base although the tower narrows, so they too belong inside the shape.
        pen.Shape("M-30 0L-18-92H18L30 0Z", Cream, () => pen.Masonry(new SKRect(-30, -26, 30, 0), 6.5f, Stone, look.NewDice()));
        pen.Shape("M-23-90Q-18-116 0-118Q18-116 23-90Z", look.Colour("cap", Bold));
        pen.At(0, 0, () => Door(pen, Wood), scale: .7f);
        pen.Shape(Arch(0, -44, 10, 15), Glass);
        // The sails stand at 35, 125, 215 and 305 degrees round the hub at (0, -96). The hub, door
        // and cap are outside the loop so that they don't turn with them.
        for (var sail = 0; sail < 4; sail++)
        {
            pen.At(0, -96, turn: 35 + sail * 90, draw: () =>
            {
                // The cloth lies wholly to one side of its spar, x 0 to 16, and starts 14 out from
                // the hub, so the turned copies form a pinwheel.
                pen.Box(0, -64, 16, 50, cloth, inside: () => pen.Line("M8-64v50M0-52h16M0-39h16M0-26h16", Wood, 1));
                pen.Tube("M0 0V-66", Wood, 2.4f);
            });
        }
        // Painted after the sails to cover the point where the four spars meet.
        pen.Ball(0, -96, 4.4f, Cocoa);
    }

    [Prop(Facing = true)]
    public static void Tractor(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, Blue, Orange, Teal]);
        pen.Shadow(42);
        // The pipe starts at y -44, below the bonnet's top at -47, and goes first so that the body
        // hides its foot.
        pen.Tube("M28-44V-66h4", Iron, 3.4f);
        // The driver has no legs and comes before the body, which then covers the waist and makes
        // the figure sit in the tractor.
        pen.At(-18, -22, () => Folk(pen, look, new Outfit(SunHat, Legs: false)), scale: .85f);
        pen.Shape("M-36-18V-42H-4V-47H38Q46-47 46-38V-18Z", paint, () => pen.Line("M22-39v12M28-39v12M34-39v12", paint.Darker(.5f), 2));
        pen.Ball(46, -38, 3.6f, Lamplight);
        pen.Shape(Star(24, 21, 16).At(-22, -23), Charcoal);
        pen.Ball(-22, -23, 12, look.Colour("hub", [Gold, Cream, Red]), () => pen.Dot(-22, -23, 3.4f, Iron));
        // A wheel rests on the ground when its centre height equals its radius, here 13 and 13.
        // Change the two together; the other Tyre calls keep the same rule.
        pen.Tyre(32, -13, 13, Gold);
    }

    /// <summary>
    /// Top and TopWidth lie just within the drawn box, whose upper edge is 35 high and 80 wide.
    /// Resize the box and these need to follow.
    /// </summary>
    [Prop(Facing = true, Top = 34, TopWidth = 76)]
    public static void Trailer(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(36);
        pen.Tube("M36-18H54", Iron, 3);
        pen.Box(-40, -35, 80, 20, paint, inside: () => pen.Boards(-40, -35, 80, 20, 16, paint));
        pen.BothSides(() => pen.Tyre(22, -11, 11, Cream));
    }

    /// <summary>
    /// The same pairing as on the trailer: the bale is 25 high and 46 wide, against 24 and 44 here.
    /// </summary>
    [Prop(Top = 24, TopWidth = 44, Many = true)]
    public static void HayBale(Pen pen, Look look)
    {
        pen.Shadow(21);
        pen.Box(-23, -25, 46, 25, Straw, 5, () =>
        {
            pen.Line("M-20-18h7M-5-20h9M-6-8h10M14-14h7M-21-7h6M-2-14h6", Wood, 1);
            pen.Line("M-11-25V0M11-25V0", look.Colour("twine", [Red, Cocoa, Blue]), 2.6f);
        });
    }

    [Prop(Many = true)]
    public static void Haystack(Pen pen, Look look)
    {
        pen.Shadow(26);
        // The handle starts at (14, -34), inside the heap, and is drawn before it, so the fork
        // looks stuck into the hay.
        if (look.Has("pitchfork")) pen.Tube("M14-34L30-62M25-64l8 5l4-7M25-64l4-7M29-61l4-8", Steel, 1.6f);
        pen.Shape("M-29 0Q-28-46 0-52Q28-46 29 0Z", Straw, () =>
            pen.Line("M-14-30l-3 9M0-42v9M12-28l3 9M-3-20v10M-20-12l-1 8M19-12l1 8", Wood));
    }

    public static void Scarecrow(Pen pen, Look look)
    {
        var coat = look.Colour("coat", Bright);
        pen.Shadow(9);
        pen.Tube("M0 0V-50", Wood, 3.6f);
        // Straw for hands and feet goes down before the coat, whose sleeves and hem hide the ends.
        // Only the right side is written out; BothSides gives the left.
        pen.BothSides(() => pen.Shape("M24-53l10-3l-4 5l5 3l-11 2ZM4-24l1 9l3-5l4 4l-1-8Z", Straw));
        pen.Shape("M-26-55H26v11H11L14-23H-14L-11-44H-26Z", coat, () => pen.Fill(Rect(2, -36, 8, 8) + Rect(-20, -52, 6, 6), Cream));
        pen.Ball(0, -64, 10, Rope);
        pen.Face(0, -64, .8f);
        pen.Shape("M-17-69L-8-73L-5-85H6L8-73L17-69Z", look.Colour("hat", [Cocoa, Navy, Red]));
        // The bird's height of -55 is the top edge of the sleeve, so it perches on the
        // outstretched arm. Move the coat and the bird must move too.
        if (look.Has("bird")) pen.At(21, -55, () => Songbird(pen, look), scale: .62f);
    }

    public static void HenHouse(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright).Lighter(.2f);
        pen.Shadow(26);
        pen.Tube("M-20-18V0M20-18V0", Wood, 4);
        // The floor is at -17, clear of the ground, and covers the tops of the legs drawn just
        // before.
        pen.Shape("M-26-17V-48L0-66L26-48V-17Z", paint, () => pen.Boards(-26, -66, 52, 50, 8.7f, paint));
        pen.Tube("M-31-46L0-68L31-46", Cocoa, 5);
        pen.Fill(Arch(0, -18, 18, 24), Cocoa.Darker(.4f));
        // The ramp runs from the doorway's sill at -18 down to the ground, and comes after the
        // doorway so that it lies in front.
        pen.Shape("M-8-18H8L13 2H-7Z", Wood.Lighter(.3f), () => pen.Line("M-9-12H13M-9-5H13", Cocoa));
    }

    [Prop(Many = true)]
    public static void MilkChurn(Pen pen, Look look)
    {
        pen.Shadow(12);
        // The handles start at x 8, within the body's half width of 12, so the churn drawn next
        // hides where they join.
        pen.BothSides(() => pen.Tube("M8-28q8-1 5 7", Iron, 1.6f));
        pen.Shape("M-7-35H7v6l5 6V0H-12V-23l5-6Z", Steel, () => pen.Fill(Rect(-12, -19, 24, 13), look.Colour("band", Bold)));
        pen.Box(-9, -38, 18, 5, Steel, 2);
    }

    [Prop(Many = true)]
    public static void Pumpkin(Pen pen, Look look)
    {
        var rind = look.Colour("rind", [Orange, Gold, Orange.Darker(.06f), Cream]);
        pen.Shadow(16);
        pen.Tube("M0-23q0-6 5-7", Evergreen, 3.4f);
        // The ribs are narrower ovals on the rind's own centre, 13 tall against its 12.5, so they
        // run right out to its edge. The rind also covers the foot of the stem, at -23 under a top
        // of -24.5.
        pen.Oval(0, -12, 18, 12.5f, rind, () => pen.Line(Oval(0, -12, 11, 13) + Oval(0, -12, 4, 13), rind.Darker(.3f), 1));
    }

    [Prop(Many = true)]
    public static void Maize(Pen pen, Look look)
    {
        pen.Tube("M0 0V-58", Leaf, 2.2f);
        pen.BothSides(() => pen.Shape("M0-10Q10-32 20-18Q10-22 0-6ZM0-42Q8-62 17-50Q8-53 0-38Z", Leaf));
        // The oval is built above its own origin, from about -21 to 1, so the turn of 24 swings
        // the cob about its foot and keeps it joined to the stalk.
        pen.Shape(Oval(0, -10, 4.4f, 11).At(1, -22, 24), Gold);
        if (look.Has("second cob")) pen.Shape(Oval(0, -10, 4.4f, 11).At(-1, -28, -26), Gold);
    }

    public static void Trough(Pen pen, Look look)
    {
        pen.Shadow(26);
        pen.Tube("M-20-8l-3 8M20-8l3 8", Wood, 3.4f);
        // The apples come before the trough so that its front, with an upper edge at -20, hides
        // the bottom of the heap.
        if (look.Has("apples")) Heap(pen, 0, -21, 5, 5.4f, Red);
        pen.Shape("M-29-20H29L24-6H-24Z", look.Colour("paint", [Wood, Blue, Steel]));
    }

    [Prop(Facing = true)]
    public static void WaterPump(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(12);
        pen.Tube("M-3-48Q-18-50-20-26", Iron, 2.6f);
        pen.Tube("M4-34h10v7", paint, 5);
        // The water falls at x 14, where the spout turns down. Move the spout and this line has to
        // move with it.
        pen.Line("M14-22V-4", Glass, 2.6f);
        pen.Shape(Arch(0, -4, 13, 48), paint);
        pen.Box(-11, -6, 22, 6, Stone);
    }

    /// <summary>
    /// A sack set down on the ground, drawn one of three ways so that level after level doesn't show the same one: rolled down open on
    /// a heap of grain or meal, tied at the neck and printed with an ear of wheat, or tied and striped like a bag of feed.
    /// </summary>
    [Prop(Size = .8f)]
    public static void FeedSack(Pen pen, Look look)
    {
        var cloth = look.Colour("cloth", [Rgb(0xe9d3a8), Rgb(0xd6b98a), Rgb(0xefe4cc)]);
        pen.Shadow(18);
        // The choice is among three kinds; 0 and 1 have their own cases and the last falls to
        // default. The two tied sacks repeat the same outline, so a change of shape has to be made
        // in both.
        switch (look.Choice("kind", 3))
        {
            case 0:
                // Rolled down to the heap, so it stands lower and wider than a tied one.
                var load = look.Colour("load", [Straw, Rgb(0xc99a5b), Rgb(0xd9a441)]);
                pen.Shape("M-17-30Q-22-16-19-3Q0 3 19-3Q22-16 17-30Z", cloth, () =>
                    pen.Line("M-18-12Q0-6 18-12", cloth.Darker(.18f), 1.2f));
                pen.Shape("M-16-30Q-8-44 0-44Q8-44 16-30Z", load, () =>
                {
                    foreach (var (x, y) in ((float, float)[])[(-8, -34), (0, -39), (7, -33), (-2, -32)]) pen.Dot(x, y, 1.6f, load.Darker(.3f));
                });
                // The rolled rim follows the heap so that it covers the seam at y -30 where cloth
                // and load meet.
                pen.Tube("M-18-30Q0-25 18-30", cloth.Darker(.12f), 5);
                break;
            case 1:
                pen.Shape("M-6-40l-6-10q12 3 24 0l-6 10Q24-26 19-3Q0 3-19-3Q-24-26-6-40Z", cloth, () =>
                {
                    var ink = look.Colour("print", [Red, Blue, Teal, Cocoa]);
                    pen.Line("M0-6V-30", ink, 1.6f);
                    // Each pass adds a pair of grains rising from the stem: y -27 starts at (0,
                    // -24) and ends 5 out and 5 up, at -29. Together they make the ear of wheat.
                    foreach (var y in (float[])[-27, -21, -15]) pen.Line($"M0 {y + 3}l-5-5M0 {y + 3}l5-5", ink, 1.6f);
                });
                pen.Tube("M-7-40h14", look.Colour("tie", [Cocoa, Red, Blue]), 2);
                break;
            default:
                var band = look.Colour("band", Bold);
                pen.Shape("M-6-40l-6-10q12 3 24 0l-6 10Q24-26 19-3Q0 3-19-3Q-24-26-6-40Z", cloth, () =>
                {
                    // The stripes run to x -22 and 22, past the sides of the sack, so they need to
                    // stay inside the shape.
                    pen.Line("M-22-26Q0-20 22-26", band, 4);
                    pen.Line("M-22-14Q0-8 22-14", band, 4);
                });
                pen.Tube("M-7-40h14", Cocoa, 2);
                break;
        }
    }

    /// <summary>Three sacks of grain leant together, one of them on top of the other two.</summary>
    [Prop(Top = 57, TopWidth = 24)]
    public static void GrainSacks(Pen pen, Look look)
    {
        var cloth = Rgb(0xe9d3a8);
        pen.Shadow(30);
        // The sack at (0, -22) is last in the list because it rests on the other two and must
        // overlap them.
        foreach (var (x, y, turn) in ((float, float, float)[])[(-16, 0, -8), (16, 0, 6), (0, -22, 2)])
            pen.At(x, y, turn: turn, draw: () =>
            {
                pen.Shape("M-6-34l-5-8q11 3 22 0l-5 8Q21-22 17-2Q0 3-17-2Q-21-22-6-34Z", cloth, () =>
                    pen.Line("M-12-14q12 4 24 0", cloth.Darker(.2f), 1.2f));
                pen.Tube("M-6-34h12", look.Colour("tie", [Cocoa, Red, Blue]), 2);
            });
        // The stamp is placed for the right-hand sack, which stands at x 16, and so goes on after
        // the loop.
        if (look.Has("stamp")) pen.Dot(16, -14, 6, look.Colour("stamp", Bold));
    }

    /// <summary>A barrow heaped with hay, with a sack or a pumpkin on the heap.</summary>
    [Prop(Facing = true)]
    public static void FarmBarrow(Pen pen, Look look)
    {
        pen.Shadow(28);
        pen.Tube("M-44-28L22-9M-18-19L-22-1", Wood, 3);
        pen.Shape("M-24-32Q-4-54 28-32Z", Straw, () => pen.Line("M-12-38l3 5M2-44l1 6M14-38l-2 5", Wood));
        // Either load sits at the crest of the hay, so the barrow always carries something. The
        // painted side comes later and covers the foot of the heap.
        if (look.Has("pumpkin")) pen.Oval(6, -44, 11, 8, Orange, () => pen.Line(Oval(6, -44, 6, 8), Orange.Darker(.3f), 1));
        else pen.Shape("M-8-58l-3-6q8 2 15 0l-3 6Q12-49 9-36Q-2-33-13-36Q-15-49-8-58Z", Rgb(0xe9d3a8));
        pen.Shape("M-27-33H32L16-13H-20Z", look.Colour("paint", [Red, Blue, Teal, Cocoa.Lighter(.2f)]));
        pen.Tyre(23, -9, 9, Gold);
    }

    /// <summary>A five-barred field gate on its posts, the hanging post on the left and a brace across the bars.</summary>
    public static void FieldGate(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [White.Darker(.04f), Rgb(0x5c9a5a), Blue.Lighter(.2f), Red.Darker(.08f)]);
        pen.Shadow(50);
        // The bars start ten apart and are 5 deep, so the gaps between them are also 5.
        foreach (var y in (float[])[-44, -34, -24, -14]) pen.Box(-40, y, 82, 5, paint, 2);
        pen.Tube("M-38-8L38-42", paint, 4);
        // The two uprights come after bars and brace to cover their ends.
        pen.Box(-41, -46, 6, 42, paint.Darker(.08f), 2);
        pen.Box(36, -46, 6, 42, paint.Darker(.08f), 2);
        pen.Box(-52, -54, 11, 54, Wood.Darker(.2f), 3, () => pen.Line("M-47-48v42", Wood.Darker(.4f), 1.2f));
        pen.Box(43, -50, 10, 50, Wood.Darker(.2f), 3);
        // The hinges run from x -44 to -38, across the line at -41 where post meets gate, so they
        // must be drawn after both.
        pen.Tube("M-44-40h6M-44-16h6", Iron, 2.4f);
    }

    /// <summary>A rack of slats on four legs, heaped with hay that sticks out between the bars.</summary>
    public static void HayRack(Pen pen, Look look)
    {
        pen.Shadow(36);
        pen.Tube("M-26-22L-30 0M26-22L30 0M-18-20L-20 0M18-20L20 0", Wood.Darker(.15f), 4);
        pen.Shape("M-34-56Q-20-72 0-70Q22-72 34-56Z", Straw, () => pen.Line("M-20-62l-3-5M-4-66v-4M10-64l3-5M22-60l4-4", Wood));
        pen.Shape("M-36-56H36L26-22H-26Z", look.Colour("paint", [Wood, Wood.Darker(.1f), Rgb(0x8a6a9c)]), () =>
        {
            pen.Fill("M-30-50H30L27-40H-27Z", Straw.Darker(.05f));
            // Six slats, from x -26 to 19 at the foot. The tops are spread by 1.25, so -26 leans
            // out to -32.5, matching the rack's wider upper edge.
            for (var x = -26; x <= 26; x += 9) pen.Line($"M{x * 1.25f} -56L{x} -22", Wood.Darker(.35f), 2.2f);
        });
        // The rail hides the join at y -56 between the heap above and the rack below.
        pen.Tube("M-36-56H36", Wood.Darker(.1f), 4.4f);
    }

    /// <summary>Sheaves of corn leant together in a stook to dry, each tied round its middle, the ears at the top.</summary>
    [Prop(Many = true)]
    public static void Stook(Pen pen, Look look)
    {
        var straw = look.Colour("straw", [Straw, Gold.Lighter(.2f), Straw.Darker(.06f)]);
        pen.Shadow(24);
        // The outer pair is listed first so that the two inner sheaves overlap it.
        foreach (var (x, turn) in ((float, float)[])[(-14, -16), (14, 16), (-6, -6), (6, 6)])
            pen.At(x, 0, turn: turn, draw: () =>
            {
                pen.Shape("M-7 0L-5-30Q-10-40-6-50Q0-44 0-52Q2-44 6-50Q10-40 5-30L7 0Z", straw, () =>
                    pen.Line("M-3-4v-22M2-4v-22M-2-36l-2-8M2-36l2-8", straw.Darker(.3f), 1));
                pen.Tube("M-5-28h10", Wood, 2.2f);
            });
    }

    /// <summary>
    /// A binder cutting the standing corn: the reel of slats turning over the knife, the canvas carrying the cut stalks up, the great
    /// drive wheel and a bound sheaf dropping from the side, with its draw bar forward to the right.
    /// </summary>
    [Prop(Facing = true)]
    public static void Binder(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, Blue, Teal, Orange]);
        pen.Shadow(52);
        pen.Tube("M26-14H62", Iron, 3.4f);
        pen.Shape("M-54-10L-44-42H20L28-10Z", paint, () =>
        {
            pen.Fill("M-44-36H16L20-20H-48Z", Cream.Darker(.08f));
            pen.Line("M-40-32H14M-42-26H16", Straw.Darker(.2f), 1.6f);
        });
        pen.Box(-58, -12, 90, 6, Steel, 2);
        pen.At(-14, -54, () =>
        {
            // The six slats are 60 degrees apart, and their length of 24 is also the radius of the
            // ring drawn next, so the tips touch it.
            for (var slat = 0; slat < 6; slat++) pen.Tube($"M0 0L{Polar(24, slat * 60).X} {Polar(24, slat * 60).Y}", Wood, 2.4f);
            pen.Line(Circle(0, 0, 24), Wood.Darker(.2f), 1.2f);
            pen.Ball(0, 0, 4, Iron);
        });
        pen.Tube("M-14-54L-2-14", Iron, 2.6f);
        pen.Tyre(10, -16, 16, paint.Darker(.1f));
        // Reuses Stook at half size with the same look, so any change to Stook shows here as well.
        pen.At(-62, -4, turn: -30, draw: () => Stook(pen, look), scale: .5f);
    }

    /// <summary>A haywain: a high wagon heaped with hay, the big wheels behind and the small ones forward by the shafts.</summary>
    [Prop(Facing = true, Top = 92, TopWidth = 60)]
    public static void Haywain(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Blue, Red, Teal, Wood]);
        pen.Shadow(64);
        pen.Tube("M40-28L78-36", Wood.Darker(.2f), 4);
        pen.Shape("M-58-36Q-64-84-30-94Q0-100 30-94Q62-86 56-36Z", Straw, () =>
            pen.Line("M-40-60l-4 8M-20-80v8M0-60l2 9M22-78l2 8M38-56l3 8M-8-88l-2 6", Wood));
        pen.Box(-56, -40, 104, 16, paint, 3, () => pen.Boards(-56, -40, 104, 16, 13, paint));
        pen.Tube("M-60-44L-52-34M52-44L46-34", Wood.Darker(.2f), 3);
        // Each pair is a wheel's x and radius. Setting the centre at -radius stands both the 22
        // and the 16 on the ground.
        foreach (var (x, radius) in ((float, float)[])[(-32, 22), (34, 16)])
            pen.At(x, -radius, () =>
            {
                pen.Ball(0, 0, radius, Wood.Darker(.34f));
                // A disc 5 smaller than the wheel leaves the wooden rim showing. The spokes share
                // that length, 17 for the big wheel, so they end at the rim's inner edge.
                pen.Ball(0, 0, radius - 5, Grass.Darker(.1f).Faded(.6f));
                for (var spoke = 0; spoke < 8; spoke++) pen.Tube($"M0 0L{Polar(radius - 5, spoke * 45).X} {Polar(radius - 5, spoke * 45).Y}", Wood.Darker(.34f), 2.6f);
                pen.Ball(0, 0, 5, paint);
            });
    }

    /// <summary>Poppies come up at the field's edge: red heads on thin stems among a few blades.</summary>
    [Prop(Many = true)]
    public static void Poppies(Pen pen, Look look)
    {
        var dice = look.NewDice();
        pen.Shape("M-10 0Q-12-14-8-22Q-6-12-4 0ZM6 0Q10-12 14-18Q12-8 10 0Z", Leaf);
        foreach (var (x, y) in ((float, float)[])[(-8, -30), (4, -40), (14, -26), (-2, -20)])
        {
            // Every stem runs from its flower to the root at (0, 0). The bend is set halfway and
            // nudged sideways by the dice: for the flower at (-8, -30) it lies near (-4, -15).
            pen.Line($"M{x} {y}Q{x / 2 + dice.Between(-3, 3)} {y / 2} 0 0", Leaf.Darker(.3f), 1.4f);
            pen.Shape(Puff(x, y, 6, 5, 4), Red.Lighter(.05f), () => pen.Dot(x, y, 1.8f, Ink));
        }
    }

    /// <summary>A haymaker turning the swathes with a long wooden hay rake.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Haymaker(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : Cap, HayRake, Scarf: look.Has("neckerchief")));

    /// <summary>
    /// Handed to Outfit by Haymaker as the thing carried, which is why it has a pen and a look as
    /// parameters.
    /// </summary>
    private static void HayRake(Pen pen, Look look)
    {
        pen.Tube("M-8 40L10-34", Wood.Lighter(.2f), 2);
        // The head is centred on (10, -34), where the handle ends. The teeth step along the same
        // slope, 4 across and 3 down, so all three strokes must move together.
        pen.Tube("M2-40L18-28", Wood, 2.6f);
        pen.Line("M4-36l-3 4M8-33l-3 4M12-30l-3 4M16-27l-3 4", Wood.Darker(.3f), 1.4f);
    }

    /// <summary>
    /// One of the farm's hands, in a cloth cap or bareheaded: the straw hat is the farmer's, and hands in it too read as the farmer
    /// drawn again across the yard.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void FarmHand(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null));

    /// <summary>
    /// The bucket's callback ignores its own arguments and draws with the pen and look passed to
    /// Farmer, at half size and 21 lower.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Farmer(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(SunHat, (_, _) => pen.At(0, 21, () => Bucket(pen, look), scale: .5f)));
}
