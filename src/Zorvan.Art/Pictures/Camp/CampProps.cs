using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Camp;

internal static class CampProps
{
    // A camp site has tents by the dozen: alike ones may stand in one picture, though never in the same canvas.
    [Prop(Many = true)]
    public static void RidgeTent(Pen pen, Look look)
    {
        var canvas = look.Colour("canvas", Bright);
        pen.Shadow(46);
        pen.Line("M-18-56L-58 0M30-54L62-2", Cream, 1);
        if (look.Has("pennant")) pen.Pennant(-18, -55, Red, .9f);
        pen.Shape("M-18-56L30-54L56-3L14 0Z", canvas.Darker(.12f), () => pen.Fill(Rect(16, -30, 11, 10), Cream));
        pen.Shape("M-50 0L-18-56L14 0Z", canvas.Lighter(.15f));
        pen.Shape("M-32 0Q-20-18-18-42Q-16-18-4 0Z", Cocoa.Darker(.4f));
    }

    [Prop(Many = true)]
    public static void DomeTent(Pen pen, Look look)
    {
        var canvas = look.Colour("canvas", Bright);
        pen.Shadow(38);
        pen.Shape("M-42 0Q-38-52 0-52T42 0Z", canvas, () => pen.Fill("M-25 0Q-22-52 0-52T25 0Z", canvas.Lighter(.55f)));
        pen.Shape(Arch(0, 0, 28, 34), look.Has("open") ? Cocoa.Darker(.4f) : canvas, () => pen.Line("M0-34V0", Cocoa, 1));
    }

    /// <summary>
    /// A camp lantern hung by its handle from a bough on a length of cord, for the evening: the origin is where the cord is tied, and
    /// the lantern hangs below it.
    /// </summary>
    public static void HungLantern(Pen pen, Look look)
    {
        var metal = look.Colour("metal", Bold);
        pen.Line("M0 0Q1 9 0 18", Cocoa.Darker(.2f), 1.4f);
        pen.At(0, 56, () =>
        {
            if (look.Has("lit")) pen.Glow(0, -17, 17, Lamplight.Faded(.7f));
            pen.Tube("M-7-30Q0-48 7-30M-9-6V-28M9-6V-28", metal, 1.6f);
            pen.Luminous(() => pen.Oval(0, -17, 7.5f, 11, Lamplight, () => pen.Fill("M0-23q6 9 0 11q-6-2 0-11Z", Orange)));
            pen.Shape("M-11-27L-5-35H5L11-27Z", metal);
            pen.Box(-11, -8, 22, 8, metal, 2);
        });
    }

    [Prop(Fixed = true)]
    public static void Caravan(Pen pen, Look look)
    {
        pen.Shadow(52);
        pen.Tube("M50-14H70V0", Iron, 2.6f);
        pen.Shape("M-56-12Q-64-72-20-72H22Q58-72 56-12Z", Cream, () => pen.Fill(Rect(-64, -34, 128, 24), look.Colour("paint", Bright)));
        pen.Box(-42, -60, 42, 22, Glass, 7, () =>
            pen.Fill("M-42-60h15q-2 16-15 20ZM0-60h-15q2 16 15 20Z", look.Colour("curtains", [Red, Gold, White])));
        pen.Box(14, -62, 26, 50, look.Colour("door", Bright), 7, () => pen.Ball(27, -48, 6.5f, Glass));
        pen.Tyre(-20, -11, 11, Cream);
    }

    [Prop(Fixed = true)]
    public static void LogCabin(Pen pen, Look look)
    {
        pen.Box(26, -104, 15, 40, Stone, inside: () => pen.Masonry(new SKRect(26, -104, 41, -64), 5, Steel, look.NewDice()));
        if (look.Has("smoke")) pen.Smoke(33, -105);
        pen.Shape("M-50-54L0-92L50-54Z", Wood.Lighter(.2f), () => pen.Boards(-50, -92, 100, 40, 10, Wood));
        for (var y = -9; y > -58; y -= 9) pen.Box(-54, y, 108, 9, Wood, 4.5f);
        pen.Tube("M-60-50L0-95L60-50", Evergreen, 7);
        pen.At(-22, 0, () => Door(pen, look.Colour("door", Bold)), scale: 1.15f);
        pen.At(23, -17, () => HouseWindow(pen, look.NewDice(), look.Colour("shutters", Bright)), scale: 1.1f);
    }

    public static void Campfire(Pen pen, Look look)
    {
        pen.Glow(0, -16, 36, Lamplight.Faded(.7f));
        pen.Tube("M-16-3L14-11M16-3L-14-11", Cocoa, 5.4f);
        pen.Luminous(() => pen.Shape("M0-7Q-20-10-10-29Q-8-22-4-23Q-6-36 3-42Q3-32 9-27q3-2 3-5Q20-10 0-7Z", Orange, () =>
            pen.Fill("M0-7Q-10-12 1-26Q11-12 0-7Z", Lamplight)));
        for (var x = -21; x <= 21; x += 10) pen.Oval(x, 1 - Math.Abs(x) * .16f, 5.6f, 4, Steel);
        if (!look.Has("pot")) return;

        pen.Tube("M-27-2L0-70L27-2M0-70v12", Cocoa, 1.8f);
        pen.Shape("M-11-56H11Q14-40 0-40T-11-56Z", Iron);
    }

    [Prop(Facing = true, Afloat = true, Many = true)]
    public static void Canoe(Pen pen, Look look)
    {
        pen.At(-6, 10, () => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, Legs: false)), scale: .85f);
        pen.Shape("M-52-22Q-40-10 0-11T52-22Q52 2 30 2H-30Q-52 2-52-22Z", look.Colour("hull", Bright), () => HullBand(pen, look));
        pen.Tube("M16-30L2-2", Wood, 2);
        pen.Tube("M3-4l-4 9", Wood, 5);
        pen.Wake(38);
    }

    /// <summary>A longer canoe that two paddle together, one in the bow and one in the stern, their paddles in the water on either side.</summary>
    [Prop(Facing = true, Afloat = true)]
    public static void TandemCanoe(Pen pen, Look look)
    {
        pen.At(-30, 10, () => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : SunHat, Legs: false)), scale: .85f);
        // The bow paddler sits with their back to us, looking ahead: a shirt of their own and the back of the head.
        pen.At(24, 10, () =>
        {
            pen.Tube("M-8-41L-14-28M8-41L14-28", look.Colour("crew shirt", Bright).Darker(.1f), 3.8f);
            pen.Shape("M-10-44Q0-48 10-44L12-14H-12Z", look.Colour("crew shirt", Bright));
            pen.Ball(0, -55, 11, look.Colour("crew hair", [Rgb(0x6a3d2a), Rgb(0xe9b04c), Rgb(0x3d3350), Rgb(0xc65a2e)]));
        }, scale: .8f);
        pen.Shape("M-70-22Q-54-10 0-11T70-22Q70 2 42 2H-42Q-70 2-70-22Z", look.Colour("hull", Bright), () =>
            pen.Line("M-60-8H60", Cream, 2.4f));
        pen.Tube("M-8-30L-22-2M40-28L30-2", Wood, 2);
        pen.Tube("M-21-4l-4 9M31-4l-3 9", Wood, 5);
        pen.Wake(52);
    }

    /// <summary>A paddler out with the dog sitting up in the bow, looking ahead over the water.</summary>
    [Prop(Facing = true, Afloat = true)]
    public static void DogCanoe(Pen pen, Look look)
    {
        pen.At(30, 2, () => Animals.Dog(pen, look), scale: .62f);
        pen.At(-18, 10, () => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, Legs: false)), scale: .85f);
        pen.Shape("M-56-22Q-44-10 0-11T56-22Q56 2 32 2H-32Q-56 2-56-22Z", look.Colour("hull", Bright), () =>
            pen.Fill("M-40-8h80v3h-80Z", Cream));
        pen.Tube("M4-30L-10-2", Wood, 2);
        pen.Tube("M-9-4l-4 9", Wood, 5);
        pen.Wake(40);
    }

    public static void Backpack(Pen pen, Look look)
    {
        var cloth = look.Colour("cloth", Bright);
        pen.Shadow(14);
        pen.Box(-17, -18, 34, 14, cloth.Darker(.2f), 4);
        pen.Box(-13, -32, 26, 32, cloth, 7, () => pen.Line("M-13-21Q0-15 13-21", cloth.Darker(.5f)));
        pen.Box(-7, -13, 14, 10, Cream, 3);
        if (look.Has("bedroll")) pen.Box(-18, -43, 36, 12, Evergreen, 6, () => pen.Line("M-8-43v12M8-43v12", Rope, 2));
    }

    /// <summary>A canoe drawn up out of the water, empty, its paddle laid across it.</summary>
    [Prop(Facing = true, Many = true)]
    public static void BeachedCanoe(Pen pen, Look look)
    {
        pen.Shadow(50);
        pen.Shape("M-52-22Q-40-10 0-11T52-22Q52 2 30 2H-30Q-52 2-52-22Z", look.Colour("hull", Bright), () => HullBand(pen, look));
        pen.Tube("M-30-18L34-15", Wood, 2);
        pen.Tube("M30-16l12 1", Wood, 5);
    }

    /// <summary>The band painted along a canoe's side, one of four, so that the canoes on one stretch of water are not one canoe.</summary>
    private static void HullBand(Pen pen, Look look)
    {
        switch (look.Choice("band", 4))
        {
            case 0:
                pen.Line($"M-36-3{Repeat("l6-5l6 5", 6)}", Cream, 1.6f);
                break;
            case 1:
                pen.Line("M-46-10H46M-42-5H42", Cream, 1.6f);
                break;
            case 2:
                for (var x = -30; x <= 30; x += 12) pen.Oval(x, -6, 2.6f, 2.6f, Cream);
                break;
            default:
                pen.Line("M-42-16V0M-35-14V0M35-14V0M42-16V0", Cream, 2.2f);
                break;
        }
    }

    [Prop(Facing = true)]
    public static void Guitar(Pen pen, Look look) => pen.At(0, 0, turn: 16, draw: () => GuitarBody(pen, look));

    /// <summary>A camper playing the guitar, held across the body with a hand on the neck.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Guitarist(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, (_, _) =>
        pen.At(-24, 12, turn: 63, scale: .62f, draw: () => GuitarBody(pen, look))));

    private static void GuitarBody(Pen pen, Look look)
    {
        pen.Shape(Union(Oval(0, -12, 13, 12), Circle(0, -27, 9)), look.Colour("body", [Copper, Red, Blue]));
        pen.Tube("M0-26V-54", Cocoa, 3.4f);
        pen.Box(-3.5f, -61, 7, 9, Cocoa);
        pen.Dot(0, -21, 4, Ink);
        pen.Line("M-4-9H4", Cocoa, 2.4f);
    }

    [Prop(Top = 25, TopWidth = 34)]
    public static void CoolBox(Pen pen, Look look)
    {
        pen.Shadow(17);
        pen.Box(-17, -21, 34, 21, look.Colour("plastic", Bold), 3, () => pen.Fill(Star(6.5f, 2.4f, 6).At(0, -9), White));
        pen.Box(-19, -25, 38, 7, White, 3);
    }

    [Prop(Top = 19, TopWidth = 30, Many = true)]
    public static void Stump(Pen pen, Look look)
    {
        pen.Shadow(17);
        pen.Shape("M-21 0Q-14-6-15-19H15Q14-6 21 0Q0 4-21 0Z", Wood.Darker(.25f), () => pen.Boards(-15, -16, 30, 16, 7.5f, Cocoa));
        pen.Oval(0, -19, 15, 5, Rope, () => pen.Line(Oval(0, -19, 8, 2.4f), Wood, 1));
    }

    [Prop(Top = 17, TopWidth = 56, Many = true)]
    public static void Log(Pen pen, Look look)
    {
        pen.Shadow(30);
        pen.Box(-32, -17, 62, 17, Wood.Darker(.25f), 6, () => pen.Line("M-26-11h18M-2-6h20M4-13h14", Cocoa, 1));
        pen.Oval(28, -8.5f, 5.4f, 8.5f, Rope, () => pen.Line(Oval(28, -8.5f, 2, 4), Wood, 1));
    }

    [Prop(Fixed = true, Top = 34, TopWidth = 72)]
    public static void PicnicTable(Pen pen, Look look)
    {
        pen.Shadow(38);
        pen.Tube("M-18-30L-30-1M18-30L30-1", Wood.Darker(.2f), 4);
        pen.Box(-46, -16, 92, 5, Wood);
        pen.Box(-38, -35, 76, 12, White, inside: () => pen.Gingham(-38, -35, 76, 12, 4, look.Colour("cloth", Bold)));
    }

    /// <summary>A stick fetched from the woods, forked near one end.</summary>
    [Prop(Facing = true)]
    public static void Stick(Pen pen, Look look)
    {
        pen.Shadow(14);
        pen.Tube("M-15-3L15-7M6-6l7-7", look.Colour("wood", [Wood.Darker(.2f), Cocoa, Wood.Lighter(.1f)]), 3.4f);
    }

    [Prop(Size = .62f)]
    public static void Flask(Pen pen, Look look)
    {
        pen.Shadow(8);
        pen.Box(-6.5f, -34, 13, 9, Steel, 3);
        pen.Box(-8, -26, 16, 26, look.Colour("paint", Bright), 3, () => pen.Bands(-18, -8, 2.6f, Cream));
    }

    /// <summary>
    /// The summit's marker: a squat stone pillar with a brass plate, and a pennant flying from the short pole set in its top, low
    /// enough to stay within the height of the walkers round it rather than reach up across the people on the terrace behind.
    /// </summary>
    [Prop(Fixed = true)]
    public static void SummitMarker(Pen pen, Look look)
    {
        pen.Shadow(30);
        pen.Line("M0-62V-84", Wood.Darker(.25f), 2.6f);
        pen.Shape("M1-84L24-77L1-70Z", look.Colour("pennant", Bright));
        pen.Shape("M-20 0L-15-62H15L20 0Z", Cream.Mix(Stone, .5f), () =>
        {
            pen.Line("M-17-20H17M-16-42H16", Stone.Darker(.25f), 1.2f);
            pen.Box(-7, -54, 14, 9, Gold, 2);
        });
        pen.Box(-19, -66, 38, 7, Cream.Mix(Stone, .3f), 3);
    }

    [Prop(Facing = true)]
    public static void Telescope(Pen pen, Look look)
    {
        pen.Shadow(14);
        pen.Tube("M-14 0L0-32L14 0M0-32V0", Wood, 2);
        pen.At(0, -37, turn: -26, draw: () =>
        {
            pen.Box(-24, -3, 12, 6, Gold);
            pen.Box(-15, -6, 36, 12, look.Colour("barrel", Bold));
            pen.Box(19, -7.5f, 6, 15, Gold);
        });
    }

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Hiker(Pen pen, Look look)
    {
        pen.At(-13, -20, () => pen.Box(-9, -26, 18, 26, look.Colour("pack", Bright), 6));
        Folk(pen, look, new Outfit(SunHat, (_, _) => pen.Tube("M0-8L2 34", Wood, 1.8f)));
    }

    /// <summary>
    /// A walker out on the trail, who reads apart from the hiker at a glance: a cap, not a sun hat, a tall rucksack with the bedroll
    /// strapped on top, and the map out in place of a stick.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Rambler(Pen pen, Look look)
    {
        var pack = look.Colour("pack", Bright);
        pen.At(-14, -20, () =>
        {
            pen.Box(-10, -34, 20, 36, pack, 6, () => pen.Line("M-10-16h20", pack.Darker(.25f), 1.4f));
            pen.Box(-12, -43, 24, 10, look.Colour("bedroll", [Teal, Red, Gold]), 5);
        });
        Folk(pen, look, new Outfit(Cap, TrailMap));
    }

    /// <summary>A young camper holding a mug or a map, or with a hand free to wave.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Camper(Pen pen, Look look)
    {
        // Past the throws that dealt the face and the clothes, so that what is held doesn't go with the skin or the hair.
        var dice = look.NewDice();
        for (var i = 0; i < 4; i++) dice.Below(8);
        Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, dice.Below(3) switch { 0 => null, 1 => HeldMug, _ => TrailMap }));
    }

    /// <summary>
    /// The camp's child, who has the common child's cap and clothes but holds what a child finds at camp: a butterfly net, a jar
    /// with a beetle in it or a pine cone, and only now and then an ice cream, so that a picture's children don't all hold the same.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void CampChild(Pen pen, Look look)
    {
        Prop? hat = look.Has("hat") ? Cap : null;
        // Past the throws that dealt the face and the clothes, as the camper's are, so that what is held doesn't go with the skin.
        var dice = look.NewDice();
        for (var i = 0; i < 5; i++) dice.Below(8);
        Folk(pen, look, new Outfit(hat, dice.Below(4) switch { 0 => ButterflyNet, 1 => BeetleJar, 2 => PineCone, _ => IceCream }));
    }

    /// <summary>A young camper holding a marshmallow out on its stick: one for the fireside, where there is a fire to toast it at.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ToastingCamper(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, Marshmallow));

    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Angler(Pen pen, Look look) => Angling(pen, look, fromTheBank: false);

    /// <summary>
    /// An angler a step back from a river's bank: the rod is longer and the catch is held up short on its line, well out beyond the
    /// angler's feet, so that it hangs over the water and not over the grass of the bank.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void BankAngler(Pen pen, Look look) => Angling(pen, look, fromTheBank: true);

    private static void Angling(Pen pen, Look look, bool fromTheBank) => Folk(pen, look, new Outfit(FishingHat, (_, _) =>
    {
        var catchColour = look.Colour("catch", [Orange, Glass]);
        if (fromTheBank)
        {
            pen.Tube("M-3 4Q10-30 32-44", Cocoa, 1.3f);
            pen.Line("M32-44V-28", Cream, .7f);
            pen.At(32, -18, () => Fish(pen, catchColour), turn: -90, scale: .6f);
            return;
        }
        pen.Tube("M-3 4Q8-26 26-32", Cocoa, 1.3f);
        pen.Line("M26-32V-4", Cream, .7f);
        pen.At(26, 6, () => Fish(pen, catchColour), turn: -90, scale: .6f);
    }));

    /// <summary>
    /// The angler's soft hat in the drab of the riverbank, its brim turned down all round against the glare off the water: not the
    /// children's bright peaked cap, so that the angler never reads as a child of the bank in the same clothes.
    /// </summary>
    private static void FishingHat(Pen pen, Look look)
    {
        // Past the throws that dealt the face and the clothes, so that the hat doesn't go with the skin or the hair.
        var dice = look.NewDice();
        for (var i = 0; i < 4; i++) dice.Below(8);
        var colour = dice.OneOf(Rgb(0x8c8f5c), Rgb(0xbfa677), Rgb(0x6f8c7c));
        pen.Shape("M-10 0q0-12 10-12t10 12Z", colour, () => pen.Fill(Rect(-11, -5, 22, 3.4f), colour.Darker(.3f)));
        pen.Shape("M-17 4Q-13-2 0-2T17 4Q0 1-17 4Z", colour.Darker(.1f));
    }

    /// <summary>A walker with a camera held up to take the summit's picture.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void WalkerWithCamera(Pen pen, Look look) => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, (_, _) =>
    {
        pen.Box(-6, -14, 18, 12, look.Colour("camera", [Ink.Lighter(.25f), Cocoa, Steel.Darker(.3f)]), 3);
        pen.Ball(3, -8, 3.6f, Glass);
        pen.Box(6, -17, 5, 3, Steel, 1);
    }));

    /// <summary>A little camping stove with its pan on, steaming.</summary>
    [Prop(Size = .7f)]
    public static void CampStove(Pen pen, Look look)
    {
        pen.Shadow(16);
        pen.Tube("M-12 0L-8-12M12 0L8-12", Steel.Darker(.2f), 2.4f);
        pen.Box(-10, -16, 20, 6, Steel, 2);
        pen.Box(-13, -30, 26, 14, look.Colour("pan", [Red, Teal, Orange]), 4, () => pen.Line("M-10-26H10", Cream, 1.4f));
        pen.Tube("M13-26H22", Cocoa, 2.2f);
        pen.Line("M-4-34q-4-5 0-9t0-9M4-34q-4-5 0-9", White.Faded(.7f), 1.6f);
    }

    private static void HeldMug(Pen pen, Look look)
    {
        var colour = look.NewDice().OneOf(Red, Teal, Gold);
        pen.Tube("M6-7q5 0 5 4t-5 4", colour, 1.6f);
        pen.Box(-5, -10, 11, 12, colour, 2, () => pen.Line("M-3-6h7", Cream, 1.2f));
    }

    private static void TrailMap(Pen pen, Look look)
    {
        pen.At(2, -6, turn: -8, draw: () => pen.Box(-9, -8, 18, 14, Cream, 1.5f, () =>
        {
            pen.Line("M-7-2q4-4 7 0t7-1", Teal, 1.2f);
            pen.Line("M-5 3l4-2l3 2", Red, 1.1f);
        }));
    }

    /// <summary>
    /// The butterfly net up on its cane: the hoop drawn dark and the bag's mesh drawn across it, so that seen small against the grass
    /// it still reads as a net in the child's hand rather than as a pale patch.
    /// </summary>
    private static void ButterflyNet(Pen pen, Look look)
    {
        pen.Line("M-1 4L9-26", Wood, 2.2f);
        pen.Shape("M9-26a7 7 0 1 1 6 6q-4 8-10 5q1-7 4-11Z", White.Faded(.2f), () =>
            pen.Line("M8-34L22-20M12-36L22-26M6-28L18-16M4-20L14-18M10-14L12-30M16-14L18-34", Steel.Faded(.3f), .9f));
        pen.Line("M9-26a7 7 0 1 1 6 6", Cocoa, 2);
    }

    private static void BeetleJar(Pen pen, Look look)
    {
        pen.Box(-5, -12, 11, 13, Glass.Faded(.3f), 3, () => pen.Dot(0.5f, -4, 2.2f, Red));
        pen.Box(-6, -15, 13, 4, Cocoa, 1.5f);
    }

    private static void PineCone(Pen pen, Look look)
    {
        pen.Oval(1, -5, 4.4f, 6.4f, Cocoa.Lighter(.1f), () =>
            pen.Line("M-3-8l4 2l4-2M-4-4l5 2l4-2M-3 0l4 2l3-2", Cocoa.Darker(.3f), 1));
    }

    private static void IceCream(Pen pen, Look look)
    {
        pen.Shape("M-4-9L1 5L6-9Z", Rope);
        var dice = look.NewDice();
        for (var i = 0; i < 7; i++) dice.Below(8);
        pen.Ball(1, -12, 5.6f, dice.OneOf(Pink, Cream, Cocoa.Lighter(.3f)));
    }

    private static void Marshmallow(Pen pen, Look look)
    {
        pen.Line("M-2 1L20-10", Cocoa, 1.4f);
        pen.At(18, -9, () => pen.Box(-4, -3.4f, 8, 6.8f, White, 2), turn: -26);
    }
}
