using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Winter;

internal static class WinterBuildings
{
    [Prop(Fixed = true)]
    public static void Chalet(Pen pen, Look look) => House(pen, look, isVaried: false);

    /// <summary>A house of the village's own terrace: a chalet, a tall narrow house or the street's shop.</summary>
    [Prop(Fixed = true)]
    public static void TerraceHouse(Pen pen, Look look) => House(pen, look, isVaried: true);

    private static void House(Pen pen, Look look, bool isVaried)
    {
        var dice = look.NewDice();
        var (timber, plaster) = (dice.OneOf(Wood, Brick, Wood.Darker(.2f)), dice.OneOf(Pastels));

        // Each house of a row is built its own way: the chimney and the door on either side, and a balcony on some, so that a street
        // of chalets doesn't read as one gable recoloured. In the village's terrace some are not chalets at all but a tall narrow house
        // or the street's shop.
        var (side, balcony) = (look.Has("chimney on the right") ? 1 : -1, look.Has("balcony"));
        switch (isVaried ? dice.Below(3) : 0)
        {
            case 1:
                TallHouse(pen, look, timber, plaster, side);
                return;
            case 2:
                ShopHouse(pen, look, timber, plaster, side, dice.OneOf(Red, Teal, Violet, Gold));
                return;
        }
        pen.Box(side > 0 ? 20 : -33, -118, 13, 34, Stone);
        pen.Shape(Puff(side * 26.5f, -119, 8, 2.6f, 7), White);
        if (look.Has("smoke")) pen.Smoke(side * 26, -123);
        pen.Box(-44, -46, 88, 46, plaster);
        pen.Shape("M-46-44V-70L0-108L46-70V-44Z", timber, () => pen.Boards(-46, -108, 92, 64, 9.2f, timber));
        pen.Tube("M-54-64L0-109L54-64", Cocoa, 5);
        var snow = Path("M-1-118Q3-118 6-116L52-76Q62-72 59-63q-8 1-12-8q-10 0-14-11q-12-2-16-13L-1-108Z");
        pen.Shape(Union(snow, snow.Mirrored()), White);
        LitWindow(pen, 0, -62, look.Colour("upper shutters", Bold));
        LitWindow(pen, side * 20, -13, look.Colour("lower shutters", Bold));
        pen.At(side * -22, 0, () => Door(pen, look.Colour("door", Bright)));
        pen.Box(-48, -56, 96, 12, Cream, inside: () =>
        {
            pen.Boards(-48, -56, 96, 12, 6, timber);
            if (balcony)
                for (var x = -42f; x <= 42; x += 7) pen.Line($"M{x} -55v10", timber.Darker(.3f), 2.2f);
        });
        pen.Fill("M-52 3q8-9 22-3h26q24-10 56 3Z", White);
    }

    [Prop(Fixed = true)]
    public static void Belfry(Pen pen, Look look)
    {
        pen.Box(-22, -130, 44, 130, Cream, inside: () => pen.Masonry(new SKRect(-22, -40, 22, 0), 7, Stone, look.NewDice()));
        pen.Shape(Star(7, 3).At(0, -196), Gold);
        pen.Shape("M-25-130Q-34-154-8-166L0-192L8-166Q34-154 25-130Z", look.Colour("dome", Bold), () =>
            pen.Fill("M-30-196H30V-154q-8 6-14-1q-8 8-16 0q-8 7-14 0q-8 6-16 0Z", White));
        pen.Ball(0, -108, 14, Gold);
        pen.Dial(0, -108, 11);
        pen.Luminous(() => pen.Shape(Arch(0, -58, 14, 26), Lamplight));
    }

    [Prop(Fixed = true)]
    public static void CocoaHut(Pen pen, Look look)
    {
        pen.Shadow(42);
        pen.Luminous(() => pen.Shape("M-42 0V-84L0-106L42-84V0Z", Lamplight));
        pen.At(0, -14, () => Folk(pen, look, new Outfit(WinterProps.BobbleHat, Scarf: true, Legs: false)), scale: .95f);
        pen.Tube("M-42 0V-84M42 0V-84", Wood, 5);
        pen.Box(-45, -34, 90, 34, Cream, inside: () => pen.Stripes(-45, 45, 10, look.Colour("stripes", Bold)));
        pen.Box(-49, -37, 98, 5, Wood);
        pen.At(-28, -37, () => Mug(pen, look), scale: .7f);
        pen.Tube("M-50-80L0-107L50-80", Cocoa, 6);
        pen.Tube("M-51-85L0-112L51-85", White, 7);
    }

    /// <summary>
    /// A market hut selling glass baubles: a striped awning, baubles hung on threads below it and its keeper behind a plank counter on
    /// which boxes of ornaments can stand.
    /// </summary>
    [Prop(Fixed = true, Top = 38, TopWidth = 84)]
    public static void BaubleHut(Pen pen, Look look)
    {
        var timber = look.Colour("timber", [Wood, Wood.Darker(.2f), Cocoa.Lighter(.15f)]);
        pen.Shadow(48);
        pen.Box(-44, -96, 88, 96, timber.Darker(.4f));
        pen.Luminous(() => pen.Box(-38, -86, 76, 52, Lamplight.Mix(Cream, .3f)));
        // The keeper stands up at the hatch, her face over the low boxes on the counter and under the awning's scallops.
        pen.At(2, -21, () => Folk(pen, look, new Outfit(look.Has("hat") ? WinterProps.BobbleHat : null, Scarf: true, Legs: false)), scale: .95f);
        var baubles = look.Colour("baubles", [Red, Gold, Glass, Pink]);
        foreach (var (x, drop) in ((float, float)[])[(-33, 14), (-19, 24), (19, 20), (33, 12)])
        {
            pen.Line($"M{x} -80v{drop}", Iron, 1);
            pen.Ball(x, -80 + drop + 4, 4.6f, baubles, () => pen.Dot(x - 1.5f, -80 + drop + 2.5f, 1.3f, White.Faded(.8f)));
        }
        pen.Tube("M-44 0V-96M44 0V-96", timber, 6);
        pen.Box(-46, -36, 92, 36, timber, 2, () => pen.Boards(-46, -36, 92, 36, 9, timber));
        // The star is the counter's sign, not hung in the hatch, where it would hide the keeper's face.
        if (look.Has("star")) pen.Shape(Star(8, 3.4f).At(0, -18), Gold);
        pen.Box(-50, -40, 100, 6, timber.Lighter(.3f));
        // A round striped canopy like a little carousel's, not a gable: beside the gingerbread hut it reads as another build.
        var canvas = look.Colour("awning", Bold);
        Figure canopy = "M-58-98Q-54-132 0-146Q54-132 58-98Z";
        pen.Shape(canopy, canvas, () =>
        {
            foreach (var x in (float[])[-36, -12, 12, 36]) pen.Line($"M{x * .2f} -146L{x * 1.3f} -96", Cream, 8);
        });
        Awning(pen, 0, -100, 106, 18, canvas, 7);
        pen.Shape("M-34-128Q0-150 34-128q-6 6-12 2q-10 5-20 0q-10 5-20 0q-6 4-12-2Z", White);
        pen.Tube("M0-146v-10", Iron, 1.8f);
        pen.Ball(0, -158, 4, Gold);
    }

    /// <summary>
    /// A market hut selling gingerbread: painted boards, a fretted valance with iced hearts hung from it at either end, clear of the keeper's face, a garland over the front and
    /// its keeper in an apron behind a counter on which the biscuits can stand.
    /// </summary>
    [Prop(Fixed = true, Top = 38, TopWidth = 84)]
    public static void GingerbreadHut(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red.Darker(.15f), Evergreen, Navy, Teal.Darker(.2f)]);
        pen.Shadow(48);
        pen.Box(-44, -96, 88, 96, paint.Darker(.45f));
        pen.Luminous(() => pen.Box(-38, -84, 76, 50, Lamplight));
        pen.At(-2, -16, () => Folk(pen, look, new Outfit(Apron: true, Scarf: look.Has("scarf"), Legs: false)), scale: .95f);
        var icing = look.Colour("icing", [White, Pink, Cream]);
        foreach (var (x, drop) in ((float, float)[])[(-31, 10), (31, 14)])
        {
            pen.Line($"M{x} -84v{drop}", Rope, 1.2f);
            pen.Shape(Heart(7).At(x, -84 + drop + 5), Cocoa.Lighter(.3f), () => pen.Line(Heart(4.6f).At(x, -84 + drop + 5), icing, 1.3f));
        }
        pen.Tube("M-44 0V-96M44 0V-96", paint, 6);
        pen.Box(-46, -36, 92, 36, paint, 2, () => pen.Boards(-46, -36, 92, 36, 9, paint));
        pen.Box(-18, -30, 36, 22, Cream, 3, () => pen.Shape(Heart(8).At(0, -20), Cocoa.Lighter(.3f)));
        pen.Box(-50, -40, 100, 6, Wood.Lighter(.3f));
        pen.Shape("M-50-102H50V-90q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0q-5 7-10 0Z",
            look.Colour("valance", [Cream, Gold, White]));
        pen.Tube("M-48-90Q0-76 48-90", Evergreen, 6);
        foreach (var x in (float[])[-30, -10, 10, 30]) pen.Dot(x, -84 + MathF.Abs(x) * -.12f, 2, look.Colour("lights", [Red, Gold, Blue]));
        pen.Shape("M-56-102L0-126L56-102Z", paint.Darker(.25f));
        pen.Shape("M-60-100L0-131L60-100q-5 7-13 2q-9 7-18 1q-9 7-18 0q-9 7-18 0q-9 7-18 1q-8 5-13-2Z", White);
    }

    /// <summary>
    /// A roast-chestnut cart: a painted barrow on two spoked wheels under a flat striped roof on poles, the roaster's drum glowing at
    /// one end with its pipe smoking, the paper cones on the counter and its keeper behind, her face high over the counter.
    /// </summary>
    [Prop(Fixed = true)]
    public static void ChestnutCart(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Navy, Red.Darker(.2f), Evergreen, Teal.Darker(.25f)]);
        var canvas = look.Colour("roof", Bold);
        pen.Shadow(56);
        pen.Tube("M-44-44V-118M44-44V-118", Wood.Darker(.2f), 4);
        pen.At(-14, -44, () => Folk(pen, look, new Outfit(WinterProps.BobbleHat, Scarf: true, Legs: false)), scale: .9f);

        // The roaster: an iron drum on the counter's far end, its coals showing through the grate, its pipe up through the roof.
        pen.Tube("M30-70V-126", Iron, 5);
        pen.Box(16, -72, 30, 26, Iron.Lighter(.15f), 4, () =>
            pen.Luminous(() => pen.Box(20, -62, 22, 8, Orange, 2, () => pen.Line("M24-58h14", Gold, 2))));
        pen.Box(-54, -48, 108, 34, paint, 3, () => pen.Boards(-54, -48, 108, 34, 8, paint));
        pen.Box(-30, -40, 40, 18, Cream, 3, () => pen.Shape("M-10-31l6-5 6 5-6 5Z", Cocoa.Lighter(.2f)));
        pen.Box(-58, -52, 116, 6, Wood.Lighter(.3f));
        foreach (var x in (float[])[-22, -8])
            pen.Shape($"M{x - 5}-52L{x}-38L{x + 5}-52Z", Cream, () => pen.Dot(x, -53, 3.2f, Cocoa));

        foreach (var x in (float[])[-34, 34])
        {
            pen.Ball(x, -14, 14, Wood.Darker(.35f), () =>
            {
                pen.Ball(x, -14, 10, Wood.Lighter(.1f));
                pen.Line($"M{x - 10}-14h20M{x}-24v20M{x - 7}-21l14 14M{x + 7}-21l-14 14", Wood.Darker(.35f), 1.4f);
                pen.Ball(x, -14, 3, Iron);
            });
        }

        Awning(pen, 0, -120, 108, 16, canvas, 6);
        pen.Shape("M-58-120Q0-132 58-120q-6 6-14 2q-10 6-20 1q-10 6-20 0q-10 6-20 0q-10 6-20 1q-8 4-14-2Z", White);
        pen.Luminous(() =>
        {
            foreach (var (x, y, r) in ((float, float, float)[])[(33, -136, 5), (37, -148, 7), (32, -162, 9)]) pen.Ball(x, y, r, White.Faded(.45f));
        });
    }

    /// <summary>
    /// The pond's hire hut: a low cabin with a wide hatch, pairs of skates hung on pegs along its front, a skate painted on its board
    /// and a pennant on its ridge.
    /// </summary>
    [Prop(Fixed = true)]
    public static void SkateHut(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Teal.Darker(.2f), Navy, Evergreen, Red.Darker(.2f)]);
        pen.Shadow(58);
        pen.Box(-54, -62, 108, 62, paint, 2, () => pen.Boards(-54, -62, 108, 62, 11, paint));
        pen.Luminous(() => pen.Box(-34, -52, 52, 28, Lamplight));
        pen.At(-8, -22, () => Folk(pen, look, new Outfit(WinterProps.BobbleHat, Scarf: true, Legs: false)), scale: .8f);
        pen.Box(-40, -26, 64, 6, Wood.Lighter(.3f));
        pen.Box(-38, -60, 60, 8, paint.Darker(.25f));
        var leather = look.Colour("skates", [Cream, Red, Navy]);
        foreach (var x in (float[])[32, 46])
        {
            pen.Line($"M{x} -50l-3 8M{x} -50l3 8", Rope, 1.2f);
            pen.Dot(x, -50, 1.8f, Iron);
            pen.Shape($"M{x - 7}-42h6v9q5 1 6 5v2H{x - 8}Z", leather);
            pen.Tube($"M{x - 9} -24H{x + 5}q2 0 2-2", Steel, 1.2f);
        }
        pen.Box(26, -80, 28, 16, Cream, 3, () => pen.Tube("M31-70h16q3 0 3-3M33-70v-5h7", Steel, 1.6f));
        pen.Shape("M-64-58L-40-86H40L64-58Z", paint.Darker(.35f));
        pen.Shape("M-70-56L-42-92H42L70-56q-6 8-14 2q-9 6-18 0q-9 6-18 0q-9 6-18 1q-9 6-18 0q-9 6-18 0q-9 6-18 0q-8 5-14-3Z", White);
        pen.Pennant(-30, -92, look.Colour("flag", Bright));
        pen.Fill("M-60 3q12-9 30-3h62q22-8 30 3Z", White);
    }

    /// <summary>A small chapel on the far shore: a steep snowy roof, a pointed spire with its bell, a round lit window.</summary>
    [Prop(Fixed = true)]
    public static void Chapel(Pen pen, Look look)
    {
        var wall = look.Colour("walls", [Cream, Pastels[0], Pastels[2]]);
        pen.Box(-40, -56, 56, 56, wall);
        pen.Shape("M-46-52L-12-92L22-52Z", Brick.Darker(.1f));
        pen.Shape("M-50-50L-12-96L26-50q-6 7-13 2q-8 6-16 0q-8 6-16 0q-7 5-14-2Z", White);
        pen.Box(14, -92, 26, 92, wall);
        pen.Box(20, -84, 14, 18, Cocoa.Darker(.3f), 6, () => pen.Ball(27, -72, 4.5f, Gold));
        pen.Shape("M10-92L27-150L44-92Z", look.Colour("spire", [Navy, Evergreen, Brick.Darker(.2f)]));
        pen.Shape("M8-90L27-122L46-90q-5 5-10 1q-5 4-9 0q-5 4-10 0q-5 4-9-1Z", White);
        pen.Tube("M27-150v-12M22-157h10", Iron, 1.8f);
        pen.Luminous(() =>
        {
            pen.Ball(-12, -36, 8, Lamplight, () => pen.Line("M-20-36h16M-12-44v16", wall.Darker(.35f), 1.2f));
            pen.Shape(Arch(27, 0, 12, 26), Lamplight);
        });
        pen.Fill("M-46 3q12-8 28-3h40q14-6 24 3Z", White);
    }

    /// <summary>A log shed with its door ajar, the winter's firewood stacked against its side and snow heaped on its roof.</summary>
    [Prop(Fixed = true)]
    public static void WoodShed(Pen pen, Look look)
    {
        var timber = look.Colour("timber", [Wood, Wood.Darker(.22f), Cocoa.Lighter(.15f)]);
        pen.Shadow(52);
        pen.Box(-40, -58, 80, 58, timber, 2, () =>
        {
            for (var y = -50f; y < 0; y += 9) pen.Line($"M-40 {y}H40", timber.Darker(.3f), 1.4f);
        });
        pen.Box(-30, -42, 24, 42, timber.Darker(.45f));
        pen.Shape("M-6-42l10 4V2l-10-2Z", timber.Lighter(.12f));
        pen.Box(12, -40, 18, 14, Lamplight, inside: () => pen.Line("M21-40v14M12-33h18", timber.Darker(.3f), 1.4f));
        foreach (var (x, y) in ((float, float)[])[(48, -7), (60, -7), (72, -7), (54, -19), (66, -19), (60, -31)])
            pen.Ball(x, y, 6.4f, Cocoa, () => pen.Fill(Circle(x, y, 4.6f).Except(Circle(x, y, 1.4f)), Rope));
        pen.Shape("M-50-54L0-88L50-54Z", timber.Darker(.25f));
        pen.Shape("M-56-52L0-92L56-52q-4 7-12 2q-8 7-17 1q-9 7-18 0q-9 7-18 0q-9 7-18 0q-8 6-17-1q-8 5-12-2Z", White);
        pen.Fill("M-48 3q10-8 26-3h40q26-9 60 3Z", White);
    }

    /// <summary>
    /// An open-fronted log store: split logs stacked to the eaves between its corner posts under a snowed gable, with no door, so that
    /// it has no person's size to be measured by.
    /// </summary>
    [Prop(Fixed = true)]
    public static void LogStore(Pen pen, Look look)
    {
        var timber = look.Colour("timber", [Wood, Wood.Darker(.22f), Cocoa.Lighter(.15f)]);
        pen.Shadow(52);
        pen.Box(-40, -58, 80, 58, timber.Darker(.55f), 2);
        for (var (row, y) = (0, -7f); y > -56; row++, y -= 11)
            for (var x = row % 2 == 0 ? -29f : -23.5f; x < 32; x += 11)
                pen.Ball(x, y, 5.8f, Cocoa, () => pen.Fill(Circle(x, y, 4.2f).Except(Circle(x, y, 1.2f)), Rope));
        foreach (var x in (float[])[-42, 34]) pen.Box(x, -60, 8, 60, timber, 2, () => pen.Line($"M{x + 3} -56v52", timber.Darker(.3f), 1.2f));
        pen.Box(-44, -62, 88, 8, timber.Lighter(.1f), 2);
        pen.Shape("M-50-56L0-88L50-56Z", timber.Darker(.25f), () => pen.Boards(-50, -88, 100, 32, 10, timber.Darker(.25f)));
        pen.Shape("M-56-54L0-92L56-54q-4 7-12 2q-8 7-17 1q-9 7-18 0q-9 7-18 0q-9 7-18 0q-8 6-17-1q-8 5-12-2Z", White);
        pen.Fill("M-48 3q10-8 26-3h40q26-9 60 3Z", White);
    }

    /// <summary>A farm's big barn under snow: boarded walls, braced double doors, a hay loft open under the ridge.</summary>
    [Prop(Fixed = true)]
    public static void Barn(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red.Darker(.12f), Brick.Darker(.1f), Cocoa.Lighter(.2f)]);
        pen.Shadow(70);
        pen.Shape("M-62 0V-68L-38-100H38L62-68V0Z", paint, () => pen.Boards(-62, -100, 124, 100, 10, paint));
        var trim = look.Colour("trim", [Cream, White, Gold]);
        pen.Box(-26, -60, 52, 60, paint.Darker(.18f), 2, () => pen.Line("M-26-60L0 0L26-60M-26 0L0-60L26 0", trim, 2.6f));
        pen.Tube("M-26 0V-60H26V0M0-60V0", trim, 3.4f);
        if (look.Has("wreath"))
        {
            pen.Line(Circle(0, -44, 7), Evergreen, 3.4f);
            pen.Dot(0, -37, 2.4f, Red);
        }
        pen.Box(-13, -92, 26, 20, Cocoa.Darker(.25f), 2, () => pen.Fill("M-13-72q6-10 13-6t13-2v8Z", Straw));
        pen.Tube("M-13-92h26", Cream, 2.6f);
        pen.Luminous(() => pen.Box(36, -52, 14, 12, Lamplight));
        pen.Shape("M-70-64L-42-106H42L70-64q-6 8-14 2q-9 6-18 0q-9 6-18 0q-9 6-18 1q-9 6-18 0q-9 6-18 0q-9 6-18 0q-8 5-14-3Z", White);
        if (look.Has("weathervane"))
        {
            pen.Tube("M0-108V-128M-9-124h18", Iron, 1.6f);
            pen.Shape("M-8-130q2-8 8-6l4-6l2 6q6 0 6 6Z", Iron);
        }
        pen.Fill("M-66 3q12-9 30-3h72q26-9 60 3Z", White);
    }

    /// <summary>The ski run's hut: a steep roof heaped with snow, a sun deck on its front and skis stood in the rack before it.</summary>
    [Prop(Fixed = true)]
    public static void SkiHut(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var timber = dice.OneOf(Wood, Wood.Darker(.2f), Cocoa.Lighter(.15f));
        pen.Shadow(60);
        pen.Box(-46, -54, 92, 54, timber, 2, () => pen.Boards(-46, -54, 92, 54, 8, timber));
        LitWindow(pen, -20, -24, look.Colour("shutters", Bold));
        LitWindow(pen, 22, -24, look.Colour("shutters", Bold));
        pen.Shape("M-58-50L0-110L58-50Z", timber.Darker(.25f));
        pen.Box(-18, -80, 36, 14, Cream, 3, () => pen.Line("M-12-73h24", look.Colour("sign", [Red, Blue, Evergreen]), 3));
        pen.Shape("M-64-46L0-116L64-46q-6 8-14 2q-10 6-20 0q-10 7-20 0q-10 7-20 0q-10 6-20 0q-8 6-14-2Z", White);
        pen.Box(-52, -8, 104, 8, timber.Lighter(.2f));
        foreach (var (x, paint) in ((float, SKColor)[])[(-36, Red), (-28, Blue), (30, Gold), (38, Teal)])
            pen.Shape(Arch(x, 0, 6, 40), paint, () => pen.Fill(Rect(x - 3, -30, 6, 3), Cream));
        pen.Fill("M-60 3q14-9 34-3h60q26-9 60 3Z", White);
    }

    /// <summary>A far iceberg afloat in the sea ice, its sunlit face and its shaded one.</summary>
    [Prop(Fixed = true)]
    public static void Iceberg(Pen pen, Look look)
    {
        var (shape, ice) = (look.Choice("shape", 3), Rgb(0xe6f4ff));
        Figure berg = shape switch
        {
            0 => "M-46 0L-30-34L-12-40L4-66L22-44L38-38L50 0Z",
            1 => "M-40 0L-34-28H-8L-2-44L20-46L30-20L42 0Z",
            _ => "M-50 0L-20-52L-6-44L10-58L34-22L48 0Z",
        };
        pen.Fill(Oval(0, 1, 56, 4), Rgb(0x9fc8ee).Faded(.6f));
        pen.Shape(berg, ice, () => pen.Fill("M4-70L-10 0H60V-70Z", Rgb(0x9fc8ee).Faded(.7f)));
    }

    [Prop(Many = true)]
    public static void Igloo(Pen pen, Look look)
    {
        pen.Shadow(34);
        pen.Pennant(0, -42, look.Colour("flag", Bright));
        pen.Shape("M-38 0Q-36-44 0-44T38 0Z", White, () =>
            pen.Line("M-38-12H38M-38-24H38M-38-35H38M-24 0v-12M-14-12v-12M8-24v-11M-20-24v-11M26-12v-12", Glass));
        pen.Shape(Arch(12, 1, 30, 27), White, () => pen.Fill(Arch(12, 1, 18, 20), Navy));
    }

    /// <summary>
    /// The household's own igloo seen from close by, its entrance tunnel towards the right: big enough
    /// that a corner of the picture cuts it.
    /// </summary>
    [Prop(Fixed = true)]
    public static void HomeIgloo(Pen pen, Look look)
    {
        pen.Shadow(80);
        pen.Shape("M-76 0Q-74-92 0-92T76 0Z", White, () =>
            pen.Line("M-76-16H76M-76-34H76M-76-52H76M-76-70H76M-56 0v-16M-28 0v-16M2 0v-16M30-16v-18M-42-16v-18M-12-16v-18M-30-34v-18"
                + "M4-34v-18M36-34v-18M-16-52v-18M18-52v-18M-46-52v-18M0-70v-18", Glass, 1.6f));
        pen.Shape("M40 0V-26Q40-50 66-50T92-26V0Z", White, () =>
        {
            pen.Line("M40-14H92M40-28H92M54 0v-14M80 0v-14M66-14v-14", Glass, 1.4f);
            pen.Fill("M52 0V-20Q52-38 66-38T80-20V0Z", Navy);
        });
        pen.Pennant(-6, -92, look.Colour("flag", Bright));
    }

    /// <summary>
    /// A low wall of snow blocks built against the wind in front of the camp, near enough that the frame cuts it: cut blocks laid
    /// in courses with their joints staggered, each lit on its top and shaded under, so that it reads as blocks and not as a drift.
    /// </summary>
    [Prop(Fixed = true)]
    public static void BlockWall(Pen pen, Look look)
    {
        pen.Shadow(74);
        var (joint, block, lit, shade) = (Rgb(0x7d9fd3), Rgb(0xbdd3f0), Rgb(0xe4eefb), Rgb(0x9db9e3));
        pen.Shape("M-72 0V-30Q-40-40 0-37T72-27V0Z", joint, () =>
        {
            // Three courses, the middle one set off by half a block, the top one cut by the wall's curved crest.
            foreach (var (top, start) in ((float, float)[])[(-14, -80), (-28, -64), (-42, -80)])
                for (var x = start; x < 72; x += 32)
                {
                    pen.Fill(Rect(x + 1.6f, top + 1.6f, 28.8f, 10.8f, 2), block);
                    pen.Fill(Rect(x + 1.6f, top + 1.6f, 28.8f, 3.2f, 1.6f), lit);
                    pen.Fill(Rect(x + 1.6f, top + 9.6f, 28.8f, 2.8f, 1.4f), shade);
                }
            pen.Shape("M-74-28Q-40-44 0-40T74-25Q40-32 0-30T-74-28Z", White);
        });
    }

    [Prop(Fixed = true)]
    public static void SnowyPine(Pen pen, Look look) => Conifer(pen, look, isSnowy: true);

    [Prop(Fixed = true)]
    public static void FestiveTree(Pen pen, Look look)
    {
        var baubles = look.Colour("baubles", [Red, Gold, Pink, Glass]);
        Conifer(pen, look, isSnowy: false);
        pen.Line("M-13-62Q2-52 15-56M-20-40Q2-28 22-36M-26-20Q0-8 28-18", Cream, 1.6f);
        foreach (var (x, y) in ((float, float)[])[(3, -72), (-8, -54), (10, -46), (-15, -31), (2, -26), (19, -27), (-21, -14), (11, -12)])
            pen.Ball(x, y, 3.2f, baubles);
        pen.Glow(0, -98, 18, Lamplight);
        pen.Shape(Star(10, 4.6f).At(0, -98), look.Colour("star", [Gold, Red]));
    }

    /// <summary>Hangs below the point where it grips the cable.</summary>
    [Prop(Many = true)]
    public static void CableCar(Pen pen, Look look)
    {
        pen.Tube("M-6 0H6M0 0V16", Iron, 2.6f);
        pen.Box(-19, 15, 38, 34, look.Colour("paint", Bright), 9, () => pen.Fill(Rect(-14, 21, 12, 13, 3) + Rect(2, 21, 12, 13, 3), Cream));
        pen.Tube("M-13 15H13", White, 4);
    }

    private static void TallHouse(Pen pen, Look look, SKColor timber, SKColor plaster, int side)
    {
        // A tall narrow house: a steep gable over two floors, a balcony under the gable's window.
        pen.Box(side > 0 ? 14 : -26, -150, 12, 30, Stone);
        pen.Shape(Puff(side * 20, -151, 7, 2.6f, 6), White);
        if (look.Has("smoke")) pen.Smoke(side * 20, -155);
        pen.Box(-34, -96, 68, 96, plaster);
        pen.Shape("M-38-94L0-146L38-94Z", timber, () => pen.Boards(-38, -146, 76, 52, 8, timber));
        pen.Tube("M-44-90L0-147L44-90", White, 7);
        var (upper, lower) = (look.Colour("upper shutters", Bold), look.Colour("lower shutters", Bold));
        LitWindow(pen, 0, -104, upper);
        pen.Box(-30, -86, 60, 8, Cream, inside: () =>
        {
            for (var x = -26f; x <= 26; x += 6.5f) pen.Line($"M{x} -85v7", timber.Darker(.3f), 2);
        });
        LitWindow(pen, -14, -50, upper);
        LitWindow(pen, 16, -50, upper);
        LitWindow(pen, side * 14, -12, lower);
        pen.At(side * -13, 0, () => Door(pen, look.Colour("door", Bright)));
        pen.Fill("M-40 3q8-9 20-3h22q20-9 38 3Z", White);
    }

    private static void ShopHouse(Pen pen, Look look, SKColor timber, SKColor plaster, int side, SKColor awning)
    {
        // The street's shop: a wide low house with its lit window under a striped awning and the family's rooms above.
        pen.Box(side > 0 ? 27 : -40, -112, 13, 30, Stone);
        pen.Shape(Puff(side * 33.5f, -113, 8, 2.6f, 7), White);
        if (look.Has("smoke")) pen.Smoke(side * 34, -117);
        pen.Box(-52, -66, 104, 66, plaster);
        pen.Shape("M-56-64L0-104L56-64Z", timber, () => pen.Boards(-56, -104, 112, 40, 9, timber));
        pen.Tube("M-62-60L0-105L62-60", White, 7);
        var (upper, lower) = (look.Colour("upper shutters", Bold), look.Colour("lower shutters", Bold));
        LitWindow(pen, -22, -40, upper);
        LitWindow(pen, 24, -40, upper);
        pen.At(side * 14, 0, () =>
        {
            pen.Luminous(() => pen.Box(-26, -26, 52, 26, Lamplight, inside: () => pen.Line("M0 0v-26", Wood, 1.6f)));
            pen.Shape("M-30-34H30L34-24H-34Z", awning, () => pen.Bands(-34, 4, 4, lower));
        });
        pen.At(side * -34, 0, () => Door(pen, look.Colour("door", Bright)));
        pen.Fill("M-58 3q10-9 26-3h40q30-10 52 3Z", White);
    }

    private static void LitWindow(Pen pen, float x, float sill, SKColor shutters)
    {
        pen.Box(x - 17, sill - 22, 34, 22, shutters);
        pen.Luminous(() => pen.Box(x - 9, sill - 22, 18, 22, Lamplight, inside: () => pen.Line($"M{x} {sill}v-22m-9 10h18", Wood, 1.4f)));
        pen.Tube($"M{x - 11} {sill}h22", White, 2.6f);
    }
}
