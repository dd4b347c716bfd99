/*
 * Paints the boats, birds, stalls, gear and people of a harbour and beach, one public method to a
 * prop. Each takes a Pen to draw with and a Look that answers by name for its colours and optional
 * features. Coordinates are local to the prop, with negative y upwards, and later strokes cover
 * earlier ones, so the order of calls decides what stands in front. Drawings nest through
 * callbacks: a Pen.At callback works in a shifted, turned or scaled frame, while a shape's inside
 * callback keeps the coordinates of the shape. Private helpers draw pieces that props share or
 * that Folk's figures hold.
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

namespace Zorvan.Art.Pictures.Harbour;

internal static class HarbourProps
{
    /// <summary>
    /// The glow goes down first to lie behind everything, and the cottage comes before the tower
    /// because the two overlap between x 14 and 27, where the tower must win.
    /// </summary>
    [Prop(Fixed = true)]
    public static void Lighthouse(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Glow(0, -152, 70, Lamplight.Faded(.8f));
        pen.Box(14, -32, 52, 32, Cream);
        pen.Shape("M10-32L20-50H60L71-32Z", look.Colour("cottage roof", Roofs));
        pen.At(46, -5, () => HouseWindow(pen, look.NewDice(), null), scale: .85f);
        pen.Shape("M-27 0L-16-134H16L27 0Z", Cream, () =>
        {
            // Either band is 22 high and is repeated every 44, so paint and cream alternate
            // evenly: the curved one has its edges at -22 to -44, then -66 to -88, then -110 to
            // -132, just under the tower's top at -134. Both run from -30 to 30, wider than the
            // tower's foot, and count on the tower's outline to trim them.
            var band = Path(look.Has("spiral") ? "M-30-8l60-24v-22l-60 24Z" : "M-30-22q30 7 60 0v-22q-30 7-60 0Z");
            for (var i = 0; i < 3; i++) pen.Fill(band.At(0, i * -44), paint);
        });
        pen.Shape(Arch(0, 0, 15, 23), Iron);
        pen.Shape(Arch(0, -64, 8, 14) + Arch(0, -106, 8, 13), Glass);
        // The lamp room is drawn before the railing and the gallery, so that the iron bars cross
        // in front of the light.
        pen.Luminous(() => pen.Box(-13, -164, 26, 28, Lamplight, inside: () => pen.Dot(0, -153, 6, White)));
        pen.Line("M-22-147h44M-22-147v10M-11-147v10M0-147v10M11-147v10M22-147v10", Iron, 1.5f);
        pen.Box(-25, -138, 50, 6, Iron);
        pen.Shape("M-18-163Q-14-180 0-184Q14-180 18-163Z", paint);
        pen.Ball(0, -187, 3, Gold);
    }

    /// <summary>
    /// Mast, sails and boom come before the hull, which hides the foot of the mast: it starts at
    /// -16, a little below the deck line. The wake is drawn last here and in the other boats, over
    /// the bottom of the hull.
    /// </summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void Sailboat(Pen pen, Look look)
    {
        var hull = look.Colour("hull", Bright);
        var emblem = look.Colour("emblem", Bright);
        pen.Tube("M0-16V-138", Wood, 3);
        pen.Shape("M0-138l-22 6l22 7Z", Red);
        pen.Shape("M-4-122Q-44-84-54-32H-4Z", Cream, () =>
        {
            // The emblem colour is used either way, as bands across the sail or as one disc on it.
            if (look.Has("striped sail")) pen.Bands(-106, -40, 13, emblem);
            else pen.Dot(-22, -60, 13, emblem);
        });
        pen.Shape("M4-116Q44-76 52-28Q28-36 4-30Z", look.Colour("jib", Bright).Lighter(.15f));
        pen.Tube("M0-30H-56", Wood, 2.5f);
        pen.Shape("M-58-21Q0-15 66-27Q56-4 40 2H-44Q-54-6-58-21Z", hull, () => pen.Line("M-58-15Q0-9 66-21", Cream, 4));
        pen.Wake(52);
    }

    /// <summary>
    /// Built from back to front: mast and rigging, funnel, cabins, then the hull over their feet.
    /// The life ring and portholes follow because they sit on the hull's side.
    /// </summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void FishingBoat(Pen pen, Look look)
    {
        var hull = look.Colour("hull", Bright);
        var trim = look.Colour("trim", Bright);
        pen.Tube("M36-30V-104M36-84L64-60", Wood, 3);
        pen.Line("M36-102L80-44M36-102L-26-78", Ink, .8f);
        // The flags follow the stay from the masthead at (36, -102) to (-26, -78). That line drops
        // 24 over 62, about .39 for each unit, and the steps of 10.5 along and 4.1 down keep to
        // the same slope. Colours are taken by index, so Bright has to hold at least five.
        for (var i = 0; i < 5; i++) pen.Shape($"M{28 - i * 10.5f} {-99 + i * 4.1f}l-8 3l6 8Z", Bright[i]);
        pen.Shape("M-46-56l2-32h16l2 32Z", trim, () => pen.Fill(Rect(-50, -82, 30, 6), Cream));
        pen.Box(-54, -52, 44, 30, Cream, 3, () => pen.Ball(-38, -40, 5, Glass));
        pen.Box(-22, -68, 44, 46, Cream, 4);
        pen.Box(-27, -74, 55, 8, trim, 3);
        foreach (var x in (float[])[-9, 9])
        {
            if (look.Has("portholes")) pen.Ball(x, -52, 8, Gold, () => pen.Dot(x, -52, 5, Navy));
            else pen.Box(x - 7, -61, 14, 17, Glass, 3);
        }
        pen.Box(42, -45, 20, 16, Wood);
        // The dark strip at the waterline spans -80 to 90 while the hull spans -76 to 84, so it
        // reaches both ends whatever the curve of the bow and stern. The larger boats below use
        // the same device.
        pen.Shape("M-76-30Q10-20 84-46Q78-12 56 2H-60Q-74-8-76-30Z", hull, () => pen.Fill(Rect(-80, -6, 170, 12), hull.Darker(.6f)));
        pen.Tube("M-76-30Q10-20 84-46", Cream, 4);
        pen.At(-34, -16, () => LifeRing(pen, 8, Red));
        // The portholes climb 3 for each 19 forward, (12, -18), (31, -21), (50, -24), to follow
        // the rise of the deck towards the bow.
        for (var i = 0; i < 3; i++) pen.At(12 + i * 19, -18 - i * 3, () => pen.Ball(0, 0, 4.5f, Gold, () => pen.Dot(0, 0, 2.6f, Navy)));
        pen.Wake(66);
    }

    /// <summary>
    /// The dark inside of the boat is drawn first, then the rower, then the near side of the hull
    /// over the rower's lower half, which is why the figure needs no legs. The oar comes after the
    /// hull and its rail so that it passes outside them.
    /// </summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void RowingBoat(Pen pen, Look look)
    {
        var hull = look.Colour("hull", Bright);
        pen.Shape("M-44-19Q0-34 48-23Q0-4-44-19Z", Wood.Darker(.2f));
        pen.At(-6, 6, () => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, Legs: false)), scale: .85f);
        pen.Shape("M-44-19Q0-9 48-23Q42-3 28 2H-32Q-42-4-44-19Z", hull, () => pen.Line("M-44-10Q0 0 48-14", hull.Darker(.35f), 1));
        pen.Tube("M-44-19Q0-9 48-23", Cream, 3);
        pen.Tube("M10-24L-20 4", Rope, 2.5f);
        pen.Tube("M-17 1l-7 7", Rope, 5);
        pen.Wake(38);
    }

    /// <summary>The cove's lobster boat: an open work boat with its wheelhouse forward, the pots stacked aft and a marker flag on its pole.</summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void LobsterBoat(Pen pen, Look look)
    {
        var hull = look.Colour("hull", Bright);
        var trim = look.Colour("trim", Bright);
        // Here the "portholes" feature changes only the colour of the wheelhouse walls, pale blue
        // in place of cream. The two panes are square in both cases.
        var house = look.Has("portholes") ? Rgb(0xbfe3f2) : Cream;
        pen.Tube("M-58-30V-96", Wood, 2.2f);
        pen.Shape("M-58-96l24 7l-24 7Z", trim);
        pen.Tube("M44-76V-104", Iron, 1.6f);
        pen.Box(16, -88, 24, 5, Iron, 2.5f);
        pen.Tube("M28-84V-76", Iron, 2);
        pen.Box(10, -70, 44, 40, house, 4, () =>
        {
            pen.Box(16, -63, 14, 14, Glass, 2.5f);
            pen.Box(34, -63, 14, 14, Glass, 2.5f);
        });
        pen.Box(6, -76, 52, 8, trim, 3);
        // Three pots stand at x -50, -32 and -14, each 16 wide with 2 between them, their tops at
        // -52. The single pot after the loop has its bottom at -52 too, so it rests on the row;
        // move one and the other must follow.
        for (var i = 0; i < 3; i++)
        {
            var x = -50 + i * 18f;
            pen.Box(x, -52, 16, 20, Rgb(0x4f6a78), 4, () => pen.Line($"M{x} -32l16-20M{x} -52l16 20", Rope, .7f));
        }
        pen.Box(-46, -70, 16, 18, Rgb(0x4f6a78), 4, () => pen.Line("M-46-52l16-18M-46-70l16 18", Rope, .7f));
        pen.Shape("M-72-30Q0-24 76-40Q70-10 52 2H-58Q-70-8-72-30Z", hull, () => pen.Fill(Rect(-76, -7, 160, 10), hull.Darker(.6f)));
        pen.Tube("M-72-30Q0-24 76-40", Cream, 3.5f);
        pen.At(-30, -16, () => pen.Ball(0, 0, 5, Orange));
        pen.At(-14, -16, () => pen.Ball(0, 0, 5, Cream));
        pen.Wake(60);
    }

    /// <summary>The waterfront's little harbour ferry: a stout hull under one long glazed saloon, the wheelhouse up on its roof.</summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void Ferry(Pen pen, Look look)
    {
        // The hull and band draw on short palettes of their own rather than on Bright. The band
        // colour is used twice, on the wheelhouse roof and along the foot of the saloon, and ties
        // the two together.
        var hull = look.Colour("hull", [Navy, Blue, Red, Teal]);
        var band = look.Colour("band", [Gold, Orange, Red, Rgb(0x5fa8f0)]);
        pen.Tube("M-4-104V-140M-14-132H6", Iron, 2);
        pen.Shape("M-4-140l20 6l-20 6Z", look.Colour("flag", Bright));
        pen.Box(-30, -104, 48, 28, Cream, 5, () =>
        {
            pen.Box(-24, -98, 16, 14, Glass, 2.5f);
            pen.Box(-4, -98, 16, 14, Glass, 2.5f);
        });
        pen.Box(-34, -108, 56, 7, band, 3);
        pen.Line("M-76-78H76M-76-78V-70M-38-78V-70M0-78V-70M38-78V-70M76-78V-70", Iron, 1.4f);
        pen.Box(-78, -72, 156, 38, Cream, 6, () =>
        {
            // The panes start at -70 and step by 20, the last at 50, which makes seven. Each is 14
            // wide, so the last ends at 64, inside the saloon wall at 78. Changing the saloon's
            // width means changing the limit of the loop as well.
            for (var x = -70f; x < 66; x += 20) pen.Box(x, -64, 14, 18, Glass, 5);
            pen.Fill(Rect(-80, -40, 162, 6), band);
        });
        pen.Shape("M-90-36Q0-30 92-38Q86-10 66 2H-72Q-86-8-90-36Z", hull, () => pen.Fill(Rect(-96, -7, 192, 10), hull.Darker(.6f)));
        pen.Tube("M-90-36Q0-30 92-38", Cream, 4);
        pen.At(-58, -18, () => LifeRing(pen, 7, Red));
        pen.At(58, -18, () => LifeRing(pen, 7, Red));
        pen.Wake(78);
    }

    /// <summary>The pier's pleasure steamer, long and low, with its striped awning over the top deck and the funnel amidships.</summary>
    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void PleasureSteamer(Pen pen, Look look)
    {
        var hull = look.Colour("hull", [Navy, Teal, Red, Leaf]);
        var funnel = look.Colour("funnel", [Red, Gold, Orange]);
        pen.Tube("M-86-36V-78", Wood, 2);
        pen.Shape("M-86-78l18 6l-18 6Z", look.Colour("flag", Bright));
        // The funnel reaches down to -56 and the cabin's top is at -58, so the cabin, drawn later,
        // hides its foot. The awning also passes in front of it, which sets the funnel amidships
        // and not on the near side.
        pen.Shape("M14-96H34L32-56H16Z", funnel, () => pen.Fill(Rect(10, -100, 28, 11), Ink.Lighter(.2f)));
        // The posts rise to -76, above the awning's lower edge at -68, so that the awning drawn
        // next covers their tops and no gap shows.
        foreach (var x in (float[])[-62, -30, 2, 40]) pen.Tube($"M{x}-58V-76", Iron, 1.6f);
        pen.Shape("M-70-74Q-16-84 48-74V-68H-70Z", Cream, () => pen.Stripes(-70, 48, 8, look.Colour("awning", [Red, Blue, Teal])));
        pen.Box(-68, -58, 122, 24, Cream, 4, () =>
        {
            // Seven windows again, from -60 to 42 in steps of 17. The last ends at 53, one short
            // of the cabin's end at 54, so there is no room for a wider pane or step.
            for (var x = -60f; x < 48; x += 17) pen.Box(x, -53, 11, 12, Glass, 2.5f);
        });
        pen.Shape("M-94-36Q0-28 96-42Q88-12 68 2H-76Q-90-10-94-36Z", hull, () => pen.Fill(Rect(-100, -7, 200, 10), hull.Darker(.6f)));
        pen.Tube("M-94-36Q0-28 96-42", Cream, 4);
        // The inner dot repeats the ball's position, because an inside drawing is not moved to the
        // centre of its shape. It also reads the loop's shared i, so it has to be run before the
        // loop moves on. The small .8 rise carries the row from -20 up to -24.
        for (var i = 0; i < 6; i++) pen.Ball(-62 + i * 24, -20 - i * .8f, 4, Gold, () => pen.Dot(-62 + i * 24, -20 - i * .8f, 2.4f, Navy));
        pen.At(70, -22, () => LifeRing(pen, 7, Red));
        pen.Wake(82);
    }

    /// <summary>
    /// A pennant or a gold ball tops the cone. The float is drawn after the cone and overlaps it,
    /// from -8 against the cone's foot at -6, so that the two join without a gap.
    /// </summary>
    [Prop(Afloat = true, Many = true)]
    public static void Buoy(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, Gold, Orange, Violet]);
        if (look.Has("flag")) pen.Pennant(0, -35, Gold);
        else pen.Ball(0, -41, 5, Gold);
        pen.Shape("M-12-6L-5-36H5L12-6Z", paint, () => pen.Fill(Rect(-14, -26, 28, 9), Cream));
        pen.Box(-17, -8, 34, 9, paint, 4);
        pen.Wake(17);
    }

    [Prop(Facing = true)]
    public static void Dolphin(Pen pen, Look look)
    {
        var skin = Rgb(0x7f9fd0);
        pen.Shape("M-8-32l-8-12q12 0 19 10Z", skin.Darker(.15f));
        // The body is an arch whose tail end stops at y 0 between x -30 and -20, as if the rest
        // were under water. The cream belly is a thick line along the arch's lower edge, and the
        // half of it that falls outside the body is left to the outline to trim.
        pen.Shape("M-30 0Q-28-38 6-36Q22-34 26-22l9 6q-12 2-18-2Q-10-24-20 0Z", skin, () => pen.Line("M-19 0Q-10-24 26-16", Cream, 6));
        pen.Shape("M4-22l-6 12q10-2 13-10Z", skin.Darker(.15f));
        pen.Eye(18, -26, 1.7f);
        // The wake is moved to -25, the middle of the place where the body meets the water, since
        // the leap leaves nothing at the prop's own centre.
        pen.At(-25, 0, () => pen.Wake(13));
    }

    /// <summary>
    /// Stall receives two drawings, one for its sign and one for its wares, so this method supplies
    /// only what makes the stall a fishmonger's.
    /// </summary>
    [Prop(Fixed = true)]
    public static void FishStall(Pen pen, Look look) => Stall(pen, look, sign: () => Fish(pen, Cream), wares: () =>
    {
        for (var tray = -1; tray <= 1; tray++)
        {
            // Trays sit at -44, 0 and 44, and their colours are asked for as "tray 0" to "tray 2".
            // Each heap is drawn before its box so that the box front hides the lowest of it.
            Heap(pen, tray * 44, -10, 4, 5.4f, look.Colour($"tray {tray + 1}", Fruits));
            pen.Box(tray * 44 - 20, -8, 40, 10, Wood.Lighter(.35f));
        }
        pen.Line("M-46-86v20M-30-86v20", Ink, 1);
        // A quarter turn hangs the fish by one end below its string. The two strings are 16 apart,
        // and only the first fish is there in every picture.
        pen.At(-46, -52, () => Fish(pen, Glass), turn: 90, scale: .8f);
        if (look.Has("second fish")) pen.At(-30, -52, () => Fish(pen, Orange), turn: 90, scale: .8f);
    });

    /// <summary>
    /// The seaside stall of the promenade: buckets and spades along its counter, a shell on its sign and paper windmills turning on
    /// its posts, so that the front is a holiday place's and not the fish quay's.
    /// </summary>
    [Prop(Fixed = true)]
    public static void SpadeStall(Pen pen, Look look) => Stall(pen, look, sign: () => Shell(pen, Cream), wares: () =>
    {
        var dice = look.NewDice();
        for (var i = 0; i < 3; i++)
        {
            // Buckets stand at -42, 0 and 42 under the names "bucket 1" to "bucket 3", so each can
            // have its own colour. The spade is drawn first and leans out from behind its bucket.
            var (x, bucket) = ((i - 1) * 42, look.Colour($"bucket {i + 1}", Bright));
            pen.Tube($"M{x + 8} -2l10-30", Wood.Darker(.2f), 2.4f);
            pen.Shape($"M{x + 14} -34l8 2l-2 10l-10-3Z", Iron.Lighter(.3f));
            pen.Shape($"M{x - 14} -22h24l-3 22h-18Z", bucket, () => pen.Line($"M{x - 14} -17h24", bucket.Lighter(.35f), 2));
            pen.Line($"M{x - 13} -22q11-14 22 0", bucket.Darker(.3f), 1.4f);
        }
        // Each windmill is one blade shape set down four times about the same hub, a quarter turn
        // apart, with up to 40 degrees more rolled for each blade. Even blades take the picked
        // colour and odd ones gold.
        foreach (var x in (float[])[-62, 62])
            for (var blade = 0; blade < 4; blade++)
                pen.Shape(Path("M0 0V-12Q9-8 6-2Z").At(x, -96, blade * 90 + dice.Between(0, 40)), blade % 2 == 0 ? look.Colour("windmills", Bold) : Gold);
    });

    /// <summary>
    /// The ribs all start from the top point (0, -9) and fan out to the base, in a darker tone of
    /// the colour passed in, so any sign colour works.
    /// </summary>
    private static void Shell(Pen pen, SKColor colour)
    {
        pen.Shape("M-10 6L0-9L10 6Q0 10-10 6Z", colour);
        pen.Line("M0-9V7M0-9L-5 7M0-9L5 7", colour.Darker(.3f), 1);
    }

    /// <summary>
    /// An oyster bar set up on the quay as fishermen do: a board laid across two barrels under an oilcloth, the shells opened on ice
    /// along it, a sailcloth lashed to an oar for shade and the keeper behind.
    /// </summary>
    [Prop(Fixed = true)]
    public static void OysterBar(Pen pen, Look look)
    {
        var (cloth, sail) = (look.Colour("oilcloth", [Rgb(0x5aa0c8), Red, Rgb(0x7fbf8a)]), look.Colour("sailcloth", [Cream, Rgb(0xf0b070), Rgb(0xe58a8a)]));
        pen.Shadow(70);
        pen.Tube("M62 0L50-150", Wood.Darker(.1f), 4);
        pen.Shape("M50-150L-40-118L54-96Z", sail, () => pen.Line("M50-150L-2-108", sail.Darker(.2f), 1.2f));
        pen.Shape("M44-150l12 4l-3 20l-12-4Z", Wood.Darker(.1f));
        // The keeper has no legs because the board and oilcloth drawn afterwards cover everything
        // from the waist down. The sail is already in place, so the keeper stands in front of it.
        pen.At(-10, -38, () => Folk(pen, look, new Outfit(look.Has("cap") ? PeakedCap : null, Apron: true, Legs: false)), scale: 1.2f);
        foreach (var x in (float[])[-42, 42]) pen.At(x, 0, () => Barrel(pen, look), scale: .9f);
        pen.Box(-70, -56, 140, 8, Wood.Lighter(.2f), 2);
        // The hem is eight waves of 16, which is 128 and carries the edge from 64 exactly to -64,
        // where the closing line runs up to the corner at -68. Altering the cloth's width means
        // altering the number or the length of the waves. Each t mirrors the curve before it, so
        // the waves go up and down by turns.
        pen.Shape("M-68-56H68l-4 18q-8-6-16 0t-16 0t-16 0t-16 0t-16 0t-16 0t-16 0t-16 0Z", cloth, () => pen.Gingham(-70, -56, 140, 20, 7, White));
        pen.Shape("M-60-56Q-58-68-40-70H40Q58-68 60-56Z", Rgb(0xe4f3fa), () => pen.Spots(-56, -68, 112, 12, 9, White));
        // The oysters are 22 apart from -44 to 44. The remainder is taken before the
        // multiplication, so their height alternates between -60 and -64.
        for (var i = 0; i < 5; i++) pen.At(i * 22 - 44, -60 - i % 2 * 4, () => Oyster(pen, 1));
        foreach (var x in (float[])[-52, 52]) pen.Ball(x, -64, 6, Gold, () => pen.Dot(x, -64, 3.5f, Cream));
        // Board, oyster and pegs share one tilted frame, so they lean together by 6 degrees.
        pen.At(-58, -74, turn: -6, draw: () =>
        {
            pen.Box(-16, -22, 32, 22, look.Colour("chalk board", [Rgb(0x35586a), Evergreen]), 2, () => Oyster(pen, .9f));
            pen.Tube("M-4 0v6M4 0v6", Wood, 2);
        });
    }

    /// <summary>
    /// A fish barrow: the catch laid on ice in a tray on one big cart wheel, a hooped canopy on poles over it, a leg propping the
    /// front and the handles out at the back, the monger behind it.
    /// </summary>
    [Prop(Fixed = true)]
    public static void FishBarrow(Pen pen, Look look)
    {
        var (paint, canopy) = (look.Colour("paint", [Rgb(0x4f8fb8), Red, Evergreen, Rgb(0xe0ad72)]), look.Colour("canopy", Bright));
        var scales = look.Colour("catch", [Rgb(0x6fb1d8), Orange, Pink]);
        pen.Shadow(66);
        pen.Tube("M-52-60V-136M48-60V-136", Iron, 3);
        // The monger goes in after the poles but before the canopy and the tray: the canopy can
        // pass over the head and the tray hides the missing legs.
        pen.At(-6, -42, () => Folk(pen, look, new Outfit(look.Has("cap") ? PeakedCap : null, Apron: true, Legs: false)), scale: 1.2f);
        pen.Tube("M-54-40V0M46-52L92-40", Wood.Darker(.15f), 5);
        pen.Shape("M-64-138Q0-178 60-138L56-128Q0-162-60-128Z", canopy, () => pen.Stripes(-64, 64, 8, Cream));
        // The valance is eight waves of 15, making 120, from -60 to 60. The last short stroke then
        // turns back up under the canopy.
        pen.Shape("M-60-129q7 10 15 0t15 0t15 0t15 0t15 0t15 0t15 0t15 0l-2-3H-60Z", canopy.Darker(.12f));
        pen.Shape("M-60-66H56L52-38H-56Z", paint, () =>
        {
            pen.Boards(-60, -66, 116, 28, 10, paint);
            pen.Box(-18, -60, 36, 16, Cream, 3, () => pen.At(0, -52, () => Fish(pen, paint.Darker(.2f)), scale: .7f));
        });
        pen.Box(-58, -72, 112, 7, Rgb(0xe4f3fa), 3);
        // Every second fish is turned half round, -6 then 174 degrees, so heads and tails
        // alternate along the tray. They come after the ice and so lie on top of it.
        for (var i = 0; i < 5; i++) pen.At(i * 20 - 40, -72, () => Fish(pen, scales), turn: i % 2 * 180 - 6, scale: .72f);
        // The hub is 26 above the ground and the radius is 26, so the rim just touches y 0. Keep
        // the two equal if the wheel changes size.
        pen.Wheel(6, -26, 26, Wood.Darker(.1f), 10);
        pen.Box(-64, -4, 20, 5, Wood.Darker(.3f), 2);
    }

    /// <summary>A rowing boat drawn up on the shingle above the tide, tilted on its keel, its oars shipped and its painter to a stone.</summary>
    [Prop(Facing = true)]
    public static void BeachedBoat(Pen pen, Look look)
    {
        var hull = look.Colour("hull", Bright);
        pen.Shadow(56);
        // The hull, its oars and its rail are drawn level and then tilted as one. The shadow, the
        // rope and the stone stay outside this frame because they belong to the ground.
        pen.At(0, 0, turn: -5, draw: () =>
        {
            pen.Shape("M-52-26Q0-42 56-30Q0-12-52-26Z", Wood.Darker(.25f));
            pen.Tube("M-40-30L38-46M-34-34L44-40", Wood.Lighter(.1f), 3);
            pen.Shape("M-52-26Q0-16 56-30Q50-6 32 0H-38Q-50-8-52-26Z", hull, () => pen.Line("M-52-16Q0-6 56-20", hull.Darker(.35f), 1));
            pen.Tube("M-52-26Q0-16 56-30", Cream, 3);
            if (look.Has("name")) pen.Box(-30, -16, 22, 6, Cream, 2);
        });
        pen.Tube("M56-24q20 10 34 22", Rope, 2.2f);
        pen.Shape("M84 2l4-10l10-2l6 8l-2 4Z", Rgb(0xa59bb4));
    }

    /// <summary>A child out rock-pooling with a shrimping net over the shoulder and wellingtons on.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void RockPooler(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? SunHat : null, ShrimpingNet));

    /// <summary>A child holding up the crab caught on a line, which dangles kicking from it.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Crabber(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("hat") ? Cap : null, CrabOnALine));

    /// <summary>
    /// Drawn from its own origin, where the stick begins, so that Folk can place it in the figure's
    /// hand.
    /// </summary>
    private static void CrabOnALine(Pen pen, Look look)
    {
        pen.Tube("M0 0L4-18", Wood.Lighter(.2f), 2);
        pen.Line("M4-18Q10-10 10 6", Ink, .8f);
        // At half size the crab's shell, whose top is 20 above the crab's origin, reaches 10 above
        // this point. That is y 6, exactly where the line ends, so scale and position have to
        // change together.
        pen.At(10, 16, () => Crab(pen, look), scale: .5f);
    }

    /// <summary>A starfish left by the tide on a rock.</summary>
    [Prop(Size = .55f)]
    public static void ShoreStarfish(Pen pen, Look look)
    {
        var colour = look.Colour("starfish", [Orange, Pink, Red]);
        pen.Shadow(16);
        // Only the star is turned, by a random angle around 0. The shadow stays outside the frame
        // and lies level.
        pen.At(0, -7, () =>
        {
            pen.Shape(Star(17, 7), colour, () => pen.Spots(-14, -14, 28, 28, 5, colour.Lighter(.4f)));
        }, turn: look.NewDice().Around(0, 20));
    }

    /// <summary>A fishing net hung to dry between two forked poles on the shore, corks along its head rope and its hem sagging.</summary>
    [Prop(Facing = true)]
    public static void DryingNet(Pen pen, Look look)
    {
        var net = look.Colour("net", [Rgb(0x6fa8c0), Rgb(0xc98a5a), Rgb(0x7fb08a)]);
        pen.Shadow(58);
        Figure drape = "M-54-62Q0-42 54-62L48-16Q0-2-48-16Z";
        pen.Shape(drape, net.Faded(.4f), () =>
        {
            // The mesh is two sets of slanting strands running from -64 to 62, well past the net's
            // edges at 54, so that the corners are filled. It relies on the net's outline to cut
            // it off.
            for (var x = -64; x <= 64; x += 9) pen.Line($"M{x} -70l12 70M{x} -70l-12 70", net.Darker(.35f), .8f);
        });
        pen.Tube("M-48-16Q0-2 48-16", net.Darker(.2f), 2);
        pen.Tube("M-54-62Q0-42 54-62", Rope, 2.2f);
        for (var i = 1; i < 8; i++)
        {
            var t = i / 8f;
            // The corks sit exactly on the head rope. Its curve runs from -62 through a control
            // point at -42 back to -62, which works out as y = -62 + 40t(1 - t); halfway, at t =
            // .5, that gives (0, -52). The loop runs from 1 to 7, leaving the two ends free for
            // the poles. A change to the rope's curve has to be carried over here.
            pen.Oval(-54 + 108 * t, -62 + 40 * t * (1 - t), 3.4f, 2.6f, look.Colour("corks", [Orange, Cream, Red]));
        }
        foreach (var x in (float[])[-56, 56])
            pen.Tube($"M{x} 0V-64l-6-10M{x}-64l6-10", Wood.Darker(.2f), 3);
    }

    /// <summary>
    /// The handle starts at the origin, the point at which the figure holds it, and ends at (26,
    /// -40), where the hoop begins. The hoop is drawn after the mesh to cover the cut ends of the
    /// strands.
    /// </summary>
    private static void ShrimpingNet(Pen pen, Look look)
    {
        var net = look.Colour("net", [Gold, Rgb(0x6fc0a0), Pink]);
        pen.Tube("M0 0L26-40", Wood.Lighter(.2f), 2.4f);
        pen.Shape("M20-44Q30-62 44-50Q40-34 26-40Z", net.Faded(.55f), () =>
        {
            for (var x = 18; x < 46; x += 5) pen.Line($"M{x} -64l6 28", net.Darker(.3f), .7f);
        });
        pen.Tube("M20-44Q30-62 44-50", net.Darker(.2f), 2.4f);
    }

    /// <summary>A smokehouse of tarred boards: kippers hung in rows behind its propped hatch, the smoke curling from its chimney.</summary>
    [Prop(Fixed = true)]
    public static void Smokehouse(Pen pen, Look look)
    {
        var (boards, roof) = (look.Colour("boards", [Rgb(0x8a5a3c), Rgb(0x5f7d8c), Rgb(0xa0583e)]), look.Colour("roof", [Charcoal, Brick, Steel]));
        pen.Shadow(72);
        // Each puff is further right, higher, larger and fainter than the one before: radius 6, 9,
        // 12 and opacity .85, .65, .45. A fourth would still show, at .25, but a sixth would fall
        // below zero.
        for (var i = 0; i < 3; i++) pen.Fill(Circle(38 + i * 9, -186 - i * 15, 6 + i * 3), Rgb(0xcfc8dc).Faded(.85f - i * .2f), blur: 1.2f);
        pen.Box(32, -180, 14, 30, Brick, 2, () => pen.Fill(Rect(30, -180, 18, 5), Brick.Darker(.3f)));
        pen.Shape("M-70 0V-126L0-164L70-126V0Z", boards, () => pen.Boards(-70, -164, 140, 164, 14, boards));
        // This dark panel is the inside of the house seen through the hatch. The rail, the hanging
        // kippers and the keeper are drawn on it in that order, so the keeper stands in front of
        // the rows.
        pen.Box(-56, -120, 112, 80, boards.Darker(.65f), 3);
        pen.Line("M-52-112H52", Iron, 2.4f);
        var kippers = look.Colour("kippers", [Rgb(0xd08a3a), Rgb(0xc66f2c), Gold.Darker(.2f)]);
        for (var i = 0; i < 5; i++)
        {
            pen.Line($"M{i * 22 - 44} -112v6", Ink, 1);
            pen.At(i * 22 - 44, -88, () => Fish(pen, kippers), turn: 90, scale: .75f);
        }
        pen.At(6, -27, () => Folk(pen, look, new Outfit(look.Has("cap") ? PeakedCap : null, Apron: true, Legs: false)), scale: 1.25f);
        // The counter front runs from -44 to the ground and covers the keeper's lower half, which
        // is drawn without legs.
        pen.Box(-66, -44, 132, 44, Wood, 2, () =>
        {
            pen.Boards(-66, -44, 132, 44, 15, Wood);
            pen.Fill(Rect(-66, -44, 132, 9), Ink.Faded(.25f));
        });
        pen.Box(-72, -47, 144, 7, Wood.Lighter(.3f));
        for (var i = 0; i < 3; i++) pen.At(i * 24 - 42, -54, () => Fish(pen, kippers), scale: .7f);
        // Its hatch is propped open over the front on two poles from the counter.
        pen.Tube("M-62-46L-56-134M62-46L56-134", Wood.Darker(.2f), 2.4f);
        pen.Shape("M-60-121H60l8-16H-52Z", boards.Lighter(.12f), () => pen.Boards(-60, -137, 120, 16, 14, boards.Lighter(.12f)));
        pen.Tube("M-78-120L0-170L78-120", roof, 10);
        // The sign comes after the roof line, which it would otherwise pass behind. It carries a
        // fish and a curl of smoke, both placed in the house's coordinates and not in the sign's
        // own.
        pen.Box(-34, -150, 68, 20, Cream, 4, () =>
        {
            pen.At(-8, -140, () => Fish(pen, kippers), scale: .5f);
            pen.Line("M12-134q-4-4 0-8t0-8", Charcoal, 1.6f);
        });
    }

    /// <summary>A fish box on the quay: the catch laid on ice in a shallow crate. They are stacked as they come off the boats.</summary>
    [Prop(Size = .72f, Top = 22, TopWidth = 58, Many = true)]
    public static void FishBox(Pen pen, Look look)
    {
        var scales = look.Colour("catch", [Rgb(0x6fb1d8), Orange, Pink, Steel]);
        pen.Shadow(30);
        // Fish come first, then the ice, then the crate, so each hides the lower part of the one
        // before and the catch seems sunk in the box. Alternate fish are turned half round, -8
        // then 172 degrees.
        for (var i = 0; i < 4; i++) pen.At(i * 13 - 20, -22, () => Fish(pen, scales), turn: i % 2 * 180 - 8, scale: .62f);
        pen.Box(-28, -22, 56, 5, Rgb(0xe4f3fa), 2);
        pen.Box(-30, -19, 60, 19, look.Colour("box", [Wood.Lighter(.3f), Rgb(0x6aa6c8), Rgb(0xe58a5c)]), 2,
            () => pen.Line("M-30-10H30", Ink.Faded(.3f), 1));
    }

    /// <summary>A fishmonger's balance, a fish in one pan and the weights in the other.</summary>
    [Prop(Size = .6f, Facing = true)]
    public static void FishScales(Pen pen, Look look)
    {
        var metal = look.Colour("metal", [Copper, Gold, Steel]);
        pen.Shadow(22);
        pen.Box(-20, -8, 40, 8, metal.Darker(.25f), 3);
        pen.Box(-3, -44, 6, 38, metal);
        pen.Line("M-24-42l-9 18M-24-42l9 18M24-42l-9 18M24-42l9 18", Ink, .9f);
        pen.Tube("M-26-42H26", metal, 3.4f);
        pen.At(-24, -28, () => Fish(pen, look.Colour("fish", [Rgb(0x6fb1d8), Orange, Pink])), scale: .55f);
        // The weight's bottom is at -24, the height of the pans' rims and of the ends of the
        // strings. The pans are drawn afterwards, so they close over the foot of both loads.
        pen.Box(18, -33, 11, 9, Iron, 2);
        foreach (var x in (float[])[-24, 24]) pen.Shape($"M{x - 12} -24q12 8 24 0Z", metal);
        pen.Ball(0, -46, 4, metal);
    }

    /// <summary>
    /// The wrapper frame exists to apply the scale about the oyster's own origin. Callers do the
    /// placing, either with a frame around this one or, on the chalk board, with the board's.
    /// </summary>
    private static void Oyster(Pen pen, float scale) => pen.At(0, 0, scale: scale, draw: () =>
    {
        pen.Shape("M-9 0Q-10-9 0-10Q10-9 9 0Q0 4-9 0Z", Rgb(0xb7a79a), () => pen.Line("M-6-2q6-6 12 0", Rgb(0x8c7c70), 1));
        pen.Oval(0, -3, 4.5f, 3, Cream);
        pen.Dot(1, -3, 1.4f, White);
    });

    /// <summary>
    /// Top and TopWidth repeat numbers from the drawing: the cut face of the post lies at -57 and
    /// the post is 22 wide. Keep them in step if the post is reshaped.
    /// </summary>
    [Prop(Size = .8f, Fixed = true, Top = 57, TopWidth = 22)]
    public static void MooringPost(Pen pen, Look look)
    {
        var timber = Wood.Darker(.2f);
        pen.Shadow(12);
        pen.Box(-11, -58, 22, 60, timber, 4, () => pen.Line("M-4-54v24M4-22v20", timber.Darker(.4f), 1));
        pen.Oval(0, -57, 11, 4, Wood.Lighter(.4f));
        // Three turns of rope lie at -46, -42 and -38. At 3 thick and 4 apart they leave a thin
        // line of timber between them.
        for (var i = 0; i < 3; i++) pen.Tube($"M-11 {i * 4 - 46}q11 4 22 0", Rope, 3);
        if (look.Has("life ring")) pen.At(0, -22, () => LifeRing(pen, 15, look.Colour("ring", Bold)));
    }

    /// <summary>
    /// A herring gull on the wing, its grey wings tipped with black: the harbour's own bird of the sky. Each gull is caught at its own
    /// beat, wings raised, held out in a glide, swept down or lifted high, so that a flock reads as birds and not one bird copied.
    /// </summary>
    [Prop(Size = .8f, Facing = true, Many = true, Aloft = true)]
    public static void GullInFlight(Pen pen, Look look)
    {
        var back = look.Colour("back", [Rgb(0xaab8d4), Rgb(0x8c9ab4)]);
        // The two wings are picked as one pair, so both belong to the same beat. Picking them one
        // by one could join a raised wing to a lowered one.
        var (far, near) = look.NewDice().OneOf(WingBeats);
        // The black is a small rectangle placed from the wing's tip and trimmed by the wing's
        // outline, so it follows the tip from beat to beat. With the tip at (34, -27) it covers x
        // 24 to 38 and y -32 to -16. The far wing is drawn before the body and the near wing after
        // it.
        pen.Shape(far, back.Darker(.12f), () => pen.Fill(Rect(far.Tip.X - 10, far.Tip.Y - 5, 14, 16), Ink));
        pen.Shape("M-24 0l-8-4v9Z", White);
        pen.Shape("M-26 1Q-10-7 10-7Q20-9 25-4Q21 2 9 3Q-8 5-26 1Z", White);
        pen.Shape("M25-5l8 1l-8 3Z", Gold);
        pen.Shape(near, back, () => pen.Fill(Rect(near.Tip.X - 4, near.Tip.Y - 6, 12, 14), Ink));
        pen.Dot(19, -5, 1.2f, Ink);
    }

    // One wing of a bird in flight, from where it leaves the body out to its tip and back.
    private sealed record Wing(float RootX, float RootY, float BendX, float BendY, SKPoint Tip, float BackX, float BackY, float EndX, float EndY)
    {
        /// <summary>
        /// Lets a wing be passed wherever a Figure is wanted, while its tip can still be read for
        /// the black patch. One curve goes from root to tip and a second from tip back to the body,
        /// and the closing edge lies against the body. The raised far wing becomes M6 -4Q14 -22 34
        /// -27Q24 -12 14 0Z.
        /// </summary>
        public static implicit operator Figure(Wing wing) =>
            $"M{wing.RootX} {wing.RootY}Q{wing.BendX} {wing.BendY} {wing.Tip.X} {wing.Tip.Y}Q{wing.BackX} {wing.BackY} {wing.EndX} {wing.EndY}Z";
    }

    // The far and the near wing at each beat: raised, held out in a glide, swept down below the body, and lifted high overhead. Every beat spans
    // the body's own width, so that a flock takes as much sky whichever beat its birds are caught at.
    private static readonly (Wing Far, Wing Near)[] WingBeats =
    [
        (new(6, -4, 14, -22, new(34, -27), 24, -12, 14, 0), new(4, -3, -6, -24, new(-32, -26), -18, -12, -8, 1)),
        (new(6, -4, 16, -14, new(34, -18), 24, -5, 14, 0), new(4, -3, -8, -14, new(-32, -16), -20, -4, -8, 1)),
        (new(6, -4, 16, -2, new(30, 9), 18, 10, 14, 0), new(4, -3, -8, 0, new(-28, 13), -10, 14, -8, 2)),
        (new(6, -4, 8, -26, new(24, -38), 20, -16, 14, 0), new(4, -3, -2, -28, new(-20, -40), -14, -14, -8, 1)),
    ];

    /// <summary>A tern, slimmer than a gull: a black cap, a forked tail and a red bill, its wings swept back as it dives.</summary>
    [Prop(Size = .8f, Facing = true, Aloft = true)]
    public static void Tern(Pen pen, Look look)
    {
        var bill = look.Colour("bill", [Orange, Rgb(0xd84a3a)]);
        var wing = Rgb(0xc8d2e4);
        // The far wing is slightly darker and goes behind the body, and the near wing is drawn
        // last, across it. Unlike the gull in flight, the tern has a single pose.
        pen.Shape("M8-3Q8-16 18-26Q10-22 2-14Q0-8 2-2Z", wing.Darker(.12f));
        pen.Shape("M-14 0L-32-7L-25 1L-31 9Z", White);
        pen.Shape("M-16 1Q-4-5 10-5Q18-6 21-2Q15 3 3 3Q-8 4-16 1Z", White, () => pen.Fill("M8-6Q16-9 22-2L12-1Z", Ink));
        pen.Shape("M21-3l10 2l-10 2Z", bill);
        pen.Shape("M6-2Q2-16-8-20Q-18-24-34-20Q-20-16-12-12Q-6-6-4 1Z", wing, () => pen.Fill(Rect(-36, -26, 10, 10), Ink.Mix(wing, .4f)));
    }

    /// <summary>
    /// A beach kite made as a fish, its streamers for fins and tail, flown high on a line that runs down out of the picture towards
    /// whoever flies it on the sands.
    /// </summary>
    [Prop(Facing = true, Aloft = true)]
    public static void FishKite(Pen pen, Look look)
    {
        var colour = look.Colour("kite", Bold);
        // The line comes in two parts that meet at (-26, 36), the first solid and the second at
        // under half strength, so that it fades out instead of stopping short.
        pen.Line("M-20 4q-10 16-6 32", Ink, .8f);
        pen.Translucent(.45f, () => pen.Line("M-26 36q-4 12-12 22", Ink, .8f));
        // The streamers and tail fin are drawn before the body, which then covers the points where
        // they are fastened.
        pen.Tube("M-30-6q-10 6-20 2t-20 6", look.Colour("tail", [Gold, Cream]), 3);
        pen.Tube("M-30 0q-8 10-18 10t-16 10", colour.Lighter(.3f), 3);
        pen.Shape("M-30-3L-44-16V12Z", colour.Darker(.15f));
        pen.Shape("M-32-3Q-10-24 14-14Q26-8 26-2Q26 4 14 9Q-10 18-32-3Z", colour, () =>
        {
            if (look.Has("stripes")) pen.Line("M-14-14v26M-2-16v28", Gold, 4);
            pen.Fill("M-6 8l8 10l4-12Z", colour.Darker(.2f));
        });
        pen.Ball(14, -6, 4, White, () => pen.Dot(15, -6, 2, Ink));
    }

    /// <summary>
    /// A gull standing about, each one in its own stance on its legs, upright, leant forward to peck at something or head up to call,
    /// so that the gulls of one picture are not one bird copied.
    /// </summary>
    [Prop(Size = .7f, Facing = true, Many = true)]
    public static void Gull(Pen pen, Look look)
    {
        pen.Tube("M-2-10V0h5M5-10V-1h5", Orange, 1.6f);
        // The bird is turned about its hips at (0, -10), where the legs end. The outer frame moves
        // the pivot there and the inner one moves 10 back, so the body can be written in ordinary
        // coordinates: with no turn, the eye at -37 stays at -37. The legs are drawn outside both
        // frames and so stay planted.
        pen.At(0, -10, turn: look.NewDice().OneOf(0f, 24f, -12f), draw: () => pen.At(0, 10, () =>
        {
            pen.Shape("M17-38l13 3l-13 4Z", Gold);
            pen.Shape("M-26-24Q-8-28 2-28Q0-45 12-44Q22-42 19-28Q20-8 0-9Q-14-10-26-24Z", White);
            pen.Shape("M8-24Q-4-32-30-22Q-2-6 8-24Z", Rgb(0xaab8d4), () => pen.Fill(Rect(-32, -30, 13, 20), Iron));
            pen.Eye(13, -37, 1.8f);
        }));
    }

    /// <summary>
    /// The bill goes down before the head so that its root is hidden, and the wing goes over the
    /// body last. The orange line along the bill's upper edge parts it from the pouch below.
    /// </summary>
    [Prop(Size = .8f, Facing = true)]
    public static void Pelican(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M-4-12V0h6M4-12V-1h7", Orange, 2.2f);
        pen.Shape("M10-54L40-48Q28-30 10-44Z", Gold, () => pen.Line("M10-50L40-48", Orange, 2));
        pen.Shape("M-26-20Q-14-38 0-34Q-6-62 7-61Q18-58 11-42Q22-12-2-10Q-16-10-26-20Z", White);
        pen.Shape("M6-27Q-8-38-28-19Q-2-8 6-27Z", look.Colour("wing", [Steel, Charcoal, Pink]));
        pen.Eye(8, -54, 1.8f);
    }

    /// <summary>
    /// Also drawn inside the lobster pot, in the crab crate and on the child's fishing line, each
    /// time at a smaller scale. A change to its size or its origin moves it in all of those.
    /// </summary>
    [Prop(Size = .68f)]
    public static void Crab(Pen pen, Look look)
    {
        var shell = look.Colour("shell", [Red, Orange, Blue]);
        pen.Shadow(17);
        // Only the right-hand legs and claw are written out, and BothSides supplies the mirrored
        // left ones. They come before the shell, which covers where they join it; the eyes are
        // mirrored in the same way afterwards.
        pen.BothSides(() =>
        {
            pen.Tube("M10-8l10 2l2 6M8-6l6 3v4M11-13q9-1 9-9M4-16v-7", shell, 2.2f);
            pen.Shape("M20-20q10-5 3-14l-3 7l-5-6q-4 10 5 13Z", shell);
        });
        pen.Oval(0, -11, 14, 9, shell);
        pen.BothSides(() => pen.Ball(4, -24, 3.4f, White, () => pen.Dot(4, -24, 1.5f, Ink)));
        pen.Line("M-4-12q4 4 8 0", Ink);
    }

    [Prop(Size = .7f, Facing = true)]
    public static void Anchor(Pen pen, Look look)
    {
        var metal = look.Colour("metal", [Iron.Lighter(.15f), Gold, Red]);
        pen.Shadow(24);
        // The anchor leans as a whole, with the rope inside the same frame so that it stays wound
        // about the shank. The shadow is left level.
        pen.At(0, 0, turn: 10, draw: () =>
        {
            pen.Tube(Circle(0, -66, 6), metal, 3.5f);
            pen.Tube("M0-58V-5M-14-49h28M-24-22Q-18-4 0-4Q18-4 24-22", metal, 6);
            pen.Shape("M-31-17l3-17l13 11ZM31-17l-3-17l-13 11Z", metal);
            pen.Tube("M4-62Q18-44 0-36T6-18", Rope, 2.6f);
        });
    }

    [Prop(Size = .8f, Facing = true)]
    public static void RopeCoil(Pen pen, Look look)
    {
        var rope = look.Colour("rope", [Rope, Teal, Cream]);
        pen.Shadow(22);
        pen.Tube("M16-4q12 8 22 0", rope, 4);
        // The loops are stacked from the bottom up, each 4.4 higher and 1.6 narrower than the
        // last, from 21 down to 16.2. The rope is 4.2 thick, so the loops all but touch.
        for (var i = 0; i < 4; i++) pen.Tube(Oval(0, -6 - i * 4.4f, 21 - i * 1.6f, 6), rope, 4.2f);
    }

    [Prop(Size = .75f)]
    public static void FishBarrel(Pen pen, Look look)
    {
        Barrel(pen, look);
        var scales = look.Colour("catch", [Rgb(0x6fb1d8), Orange, Pink]);
        // The turns are -112, -90 and -68 degrees: the middle fish stands upright and the others
        // lean 22 to either side, like a fan above the rim.
        for (var i = 0; i < 3; i++) pen.At(i * 11 - 11, -67, () => Fish(pen, scales), turn: i * 22 - 112, scale: .85f);
    }

    /// <summary>
    /// Top is the height of the pot's flat top, drawn at -28, and has to change with it.
    /// </summary>
    [Prop(Top = 28, TopWidth = 30, Many = true)]
    public static void LobsterPot(Pen pen, Look look)
    {
        pen.Shadow(21);
        pen.Shape("M-22 0V-12Q-22-28-8-28H8Q22-28 22-12V0Z", Rgb(0x4f6a78), () =>
        {
            // The crab is drawn before the mesh, so it appears to be caught behind the net.
            if (look.Has("catch")) pen.At(0, -2, () => Crab(pen, look), scale: .7f);
            // The strands slant 28 across while rising 28, so they start at -44, far to the left
            // of the pot's edge at -22. Starting at the edge would leave a bare corner on one
            // side.
            for (var x = -44; x < 24; x += 8) pen.Line($"M{x} 0l28-28M{x} -28l28 28", Rope, .7f);
        });
        pen.Tube("M-22-1H22M-9 0V-28M9 0V-28", Wood, 2.6f);
    }

    /// <summary>A crate of the day's crabs for sale, a heap of them climbing over each other above its slats.</summary>
    [Prop(Size = .74f)]
    public static void CrabCrate(Pen pen, Look look)
    {
        pen.Shadow(30);
        // The middle crab is last and highest, so it climbs over the other two. The crate drawn
        // afterwards hides their lower legs.
        foreach (var (x, y, turn) in ((float, float, float)[])[(-15, -20, -12), (15, -21, 10), (1, -26, 0)])
            pen.At(x, y, () => Crab(pen, look), turn: turn, scale: .62f);
        pen.Box(-30, -21, 60, 21, look.Colour("box", [Wood.Lighter(.3f), Rgb(0x8fb7c9), Rgb(0xd9b26a)]), 2, () =>
        {
            pen.Line("M-30-11H30", Ink.Faded(.3f), 1);
            pen.Line("M-20-21V0M20-21V0", Ink.Faded(.2f), 1);
        });
    }

    /// <summary>A wicker basket heaped with blue-black mussels, the morning's pick off the harbour wall. A stall sets out several.</summary>
    [Prop(Size = .72f, Many = true)]
    public static void MusselBasket(Pen pen, Look look)
    {
        var shell = look.Colour("shell", [Rgb(0x33415e), Rgb(0x2c3a4a), Rgb(0x46365c)]);
        pen.Shadow(20);
        // The handle comes before the mussels so that they are heaped in front of it.
        if (look.Has("handle")) pen.Tube("M-19-20C-20-52 20-52 19-20", Wood, 3);
        // Three shells make the lower row and the last two, about 6 higher, lie over them. The
        // basket is woven last and covers the bottoms of the heap.
        foreach (var (x, y, turn) in ((float, float, float)[])[(-12, -22, -20), (0, -24, 15), (12, -22, -35), (-6, -29, 40), (7, -30, -10)])
        {
            pen.At(x, y, turn: turn, draw: () => pen.Shape("M-8 0Q-7-6 1-5Q8-4 9 0Q1 5-8 0Z", shell,
                () => pen.Line("M-6 0Q1-2 7 0", shell.Lighter(.45f), 1.2f)));
        }
        Wicker(pen, 21, 20);
    }

    /// <summary>
    /// The fish in the sailor's hand is given as an inline drawing that ignores the pen and look
    /// handed to it and uses the ones from this method. A quarter turn makes it hang down from the
    /// hand.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Sailor(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(PeakedCap, (_, _) => pen.At(0, 13, () => Fish(pen, Glass), turn: 90, scale: .65f)));

    [Prop(Many = true)]
    public static void BeachHut(Pen pen, Look look)
    {
        var paint = look.Colour("stripes", Bright);
        pen.Shadow(26);
        pen.Shape("M-26 0V-52L0-72L26-52V0Z", Cream, () => pen.Stripes(-26, 26, 5.8f, paint));
        // The roof edge overhangs the walls by 4 on each side and is drawn after the stripes to
        // cover their upper ends.
        pen.Tube("M-30-50L0-74L30-50", Cream, 4.5f);
        pen.Box(-11, -40, 22, 40, look.Colour("door", Bright), inside: () => pen.Dot(6, -19, 1.6f, Cream));
        pen.At(0, -54, () => LifeRing(pen, 5, Red));
    }

    /// <summary>
    /// The tower is drawn before the outer wall and reaches down to -10, behind the wall's top at
    /// -18, so no gap can show between them. The flagpole's foot at -40 is likewise hidden by the
    /// middle battlement, which rises to -44.
    /// </summary>
    public static void Sandcastle(Pen pen, Look look)
    {
        var sand = Rgb(0xe9b96a);
        pen.Shadow(26);
        pen.Pennant(0, -40, look.Colour("flag", Bold));
        pen.Shape("M-11-10V-44h5v4h4v-4h4v4h4v-4h5V-10Z", sand);
        pen.Shape("M-28 0L-26-28h4v4h4v-4h4V-18H14V-28h4v4h4v-4h4L28 0Z", sand);
        pen.Fill(Arch(0, 0, 11, 13), sand.Darker(.6f));
    }

    /// <summary>
    /// The wooden frame is drawn first and the canvas sags across it. The cream stripe is an inside
    /// drawing, so it is held within the canvas even where its ends run past the edge.
    /// </summary>
    [Prop(Facing = true, Many = true)]
    public static void Deckchair(Pen pen, Look look)
    {
        var canvas = look.Colour("canvas", Bold);
        pen.Shadow(24);
        pen.Tube("M-24-46L14 0M-22 0L26-18M-16-34L-22 0", Wood, 2.8f);
        pen.Shape("M-26-46h19Q0-18 28-22l-6 8Q-16-4-26-46Z", canvas, () => pen.Line("M-17-47Q-8-12 26-18", Cream, 5));
    }

    /// <summary>A striped sunshade planted in the sand, its canopy tilted a little against the sun.</summary>
    [Prop(Many = true)]
    public static void Parasol(Pen pen, Look look)
    {
        var (paint, trim) = (look.Colour("canopy", Bold), look.Colour("trim", [Cream, White, Gold]));
        pen.Shadow(44);
        pen.Tube("M0 0L6-96", Wood.Darker(.1f), 3.4f);
        // The frame's origin is the top of the pole, so the canopy tilts about the point where it
        // is fixed and stays on the pole at any angle.
        pen.At(6, -96, turn: -8, draw: () =>
        {
            pen.Shape("M-58 0Q-50-40 0-42Q50-40 58 0Q44-8 29 0Q14-8 0 0Q-14-8-29 0Q-44-8-58 0Z", paint, () =>
            {
                // The two trim panels fill -29 to -14 and 14 to 29 along the hem, the same points
                // at which the scallops meet, so each panel owns whole scallops. Move one set and
                // the other must move too.
                pen.Fill("M-29 0Q-24-38 0-42Q-10-30-14 0Z", trim);
                pen.Fill("M29 0Q24-38 0-42Q10-30 14 0Z", trim);
            });
            pen.Dot(0, -43, 3, trim);
        });
    }

    /// <summary>
    /// Drawn about the origin, so callers place it with Pen.At. The radius is that of the middle of
    /// the ring, not of its outer edge.
    /// </summary>
    private static void LifeRing(Pen pen, float radius, SKColor colour)
    {
        // A stroke of .62 of the radius reaches .31 to each side, which gives the factors .69 and
        // 1.31 used for the patches below. With a radius of 8 the ring lies between 5.52 and
        // 10.48.
        pen.Tube(Circle(0, 0, radius), Cream, radius * .62f);
        // Each patch is a wedge out to the ring's outer edge with the hole cut away. It spans 46
        // degrees, from 22 to 68 in the first quarter, leaving 44 of cream before the next.
        for (var i = 0; i < 4; i++) pen.Fill(Wedge(radius * 1.31f, i * 90 + 22, i * 90 + 68).Except(Circle(0, 0, radius * .69f)), colour);
    }
}
