/*
 * Paints a railway's rolling stock and buildings, each as a prop drawn straight onto the pen
 * around its own origin, with the ground at y = 0 and heights negative. Nothing is kept between
 * calls: the look passed in settles colours and optional details, either by a named choice or by
 * dice. Later strokes lie over earlier ones, so the order of calls inside a method decides what
 * hides what. The carriage, goods wagon and tanker begin with the same underframe and then set
 * their bodies on it.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Station;

/// <summary>Rolling stock and the railway's buildings.</summary>
internal static class Trains
{
    [Prop(Fixed = true)]
    public static void Locomotive(Pen pen, Look look)
    {
        // One roll serves both the boiler and the cab, which therefore match; rolling again for
        // the cab could part their colours.
        var livery = look.NewDice().OneOf(Teal, Red, Blue);
        pen.Smoke(42, -92, 1.5f);
        pen.Shape(look.Has("flared chimney") ? "M37-60V-72L29-84V-91H57V-84L49-72V-60Z" : "M37-60V-84H34v-7H52v7H49V-60Z", Iron);
        pen.Shape(Arch(8, -60, 19, 19), look.Colour("dome", [Gold, Red, Cream]));
        pen.Box(-22, -64, 84, 38, livery, 14, () => pen.Line("M-2-64v38M22-64v38", Gold, 2.4f));
        pen.Box(48, -64, 17, 38, Iron, 7);
        pen.Ball(66, -52, 5, Lamplight);
        pen.Box(-62, -82, 44, 58, livery, 3);
        // The driver's origin is at y = -22, well below the window's lower edge at -50, so that
        // his upper half comes level with the opening.
        pen.Box(-54, -75, 28, 25, Cream, 4, () => pen.At(-42, -22, () => Folk(pen, look, new Outfit(PeakedCap, Legs: false)), scale: .7f));
        pen.Box(-50, -44, 20, 12, look.Colour("plate", [Gold, Navy, Cream]), 5);
        pen.Box(-68, -88, 56, 8, Iron, 4);
        pen.Shape("M58-24L78-3H56Z", Red);
        pen.Box(-66, -28, 132, 7, Red);
        // A wheel's centre is set one radius above the ground, so both sizes touch the rail:
        // radius 18 spans -36 to 0 and radius 9 spans -18 to 0. The coupling rod has to follow, to
        // lie across them.
        foreach (var (x, radius) in ((float, float)[])[(-40, 18), (-2, 18), (27, 9), (47, 9)]) pen.Wheel(x, -radius, radius, Red, 10);
        pen.Tube("M-36-12H2L30-22", Steel, 2.6f);
    }

    [Prop(Fixed = true)]
    public static void Carriage(Pen pen, Look look)
    {
        var livery = look.Colour("livery", Bright);
        Chassis(pen);
        // The livery fills just the lower 22 of the body's 56 units, from -40 down to -18, leaving
        // cream around the windows.
        pen.Box(-58, -74, 116, 56, Cream, 4, () => pen.Fill(Rect(-58, -40, 116, 22), livery));
        foreach (var x in (float[])[-36, 0, 36])
        {
            // The keys carry the window's x, so each window is decided apart from the others.
            // Changing an x in the list also changes the keys it asks for.
            pen.Box(x - 13, -68, 26, 24, Glass.Lighter(.2f), 4, () =>
            {
                // A blind pulled down against the sun, over whoever sits behind it.
                var (passenger, blind) = (look.Has($"passenger at {x}"), look.Has($"blind at {x}"));
                // The blind wins: both questions are already answered, and when both are true the
                // return below leaves the passenger undrawn.
                if (blind)
                {
                    pen.Box(x - 13, -68, 26, 24, Straw.Lighter(.1f), 0, () => pen.Line($"M{x - 13} -50H{x + 13}", Straw.Darker(.25f), 2));
                    return;
                }
                if (!passenger) return;

                // The middle window holds a cat. The people sit at -36 and 36, and only the one at
                // 36 is mirrored, so the two face opposite ways.
                if (x == 0) pen.At(x - 2, -28, () => Cat(pen, look), scale: .56f);
                else pen.At(x, -17, () => Folk(pen, look, new Outfit(Legs: false)), scale: .7f, mirror: x > 0);
            });
        }
        pen.Shape("M-63-73Q-60-84-44-84H44Q60-84 63-73Z", Iron.Lighter(.2f));
    }

    /// <summary>
    /// Top and TopWidth describe where a load may stand, and must move with the body below: its
    /// upper edge is at -39 and it is 116 wide, so 108 keeps a load 4 units in from either end.
    /// </summary>
    [Prop(Fixed = true, Top = 38, TopWidth = 108)]
    public static void GoodsWagon(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        Chassis(pen);
        pen.Box(-58, -39, 116, 21, paint, inside: () => pen.Boards(-58, -39, 116, 21, 19.3f, paint));
    }

    [Prop(Fixed = true)]
    public static void Tanker(Pen pen, Look look)
    {
        Chassis(pen);
        // The filler cap goes on before the barrel, whose top at -66 covers the cap's lowest 4
        // units and seats it.
        pen.Box(-10, -74, 20, 12, Iron, 3);
        // A corner radius of 21 on a height of 46 is nearly half, which rounds the ends into a
        // barrel.
        pen.Box(-56, -66, 112, 46, look.NewDice().OneOf(Cream, Steel, Gold), 21, () => pen.Line("M-32-66v46M32-66v46", Iron, 3));
        pen.Shape((look.Has("star") ? Star(17, 8) : Circle(0, 0, 13)).At(0, -43), look.Colour("badge", Bold));
    }

    [Prop(Fixed = true)]
    public static void StationHouse(Pen pen, Look look)
    {
        // The brick colour, the masonry and the windows draw on these same dice in turn, so a roll
        // added between them changes what the later ones get.
        var (dice, roof) = (look.NewDice(), Rgb(0x5577a8));
        var brick = dice.OneOf(Terracotta, Straw, Pink).Lighter(.2f);
        // The chimneys come before the roof, which hides their feet: they reach down to -88 and
        // the roof starts at -98.
        pen.BothSides(() => pen.Box(62, -114, 12, 26, Brick));
        pen.Box(-96, -70, 192, 70, Cream, inside: () => pen.Masonry(new SKRect(-96, -70, 96, 0), 7, brick, dice));
        pen.Shape("M-104-70L-86-98H86L104-70Z", roof, () => pen.Scallops(-104, -98, 208, 28, roof));
        pen.Pennant(0, -136, look.Colour("flag", Bright), 1.2f);
        pen.Shape("M-32 0V-108L0-134L32-108V0Z", Cream);
        pen.Tube("M-38-105L0-136L38-105", roof, 6);
        pen.Ball(0, -98, 17, look.Colour("clock", [Gold, Red, Teal]));
        pen.Dial(0, -98, 13);
        pen.At(0, 0, () => Door(pen, look.Colour("door", Bold)), scale: 1.45f);
        foreach (var x in (float[])[-78, -49, 49, 78]) pen.At(x, -18, () => HouseWindow(pen, dice, null));
        // An awning 66 wide centred on 64 spans 31 to 97, sheltering the pair of windows at 49 and
        // 78.
        foreach (var x in (float[])[-64, 64]) Awning(pen, x, -66, 66, 10, look.Colour($"awning at {x}", Bold), 9);
    }

    /// <summary>
    /// A branch line's timber station: long and low under a hipped roof, its fretted valance over the platform, the line's nameboard
    /// on the ridge, flower baskets hung from the eaves and a chimney at each end.
    /// </summary>
    [Prop(Fixed = true)]
    public static void CountryStation(Pen pen, Look look)
    {
        var (dice, paint) = (look.NewDice(), look.Colour("paint", [Evergreen, Brick, Navy, Teal]));
        var boards = dice.OneOf(Cream, Straw.Lighter(.3f), Pink.Lighter(.35f));
        pen.Box(-76, -120, 13, 30, Brick);
        pen.Box(54, -126, 13, 36, Brick);
        pen.Box(-98, -66, 196, 66, boards, inside: () =>
        {
            pen.Boards(-98, -66, 196, 66, 11, boards);
            pen.Fill(Rect(-98, -12, 196, 12), paint.Darker(.1f));
        });
        pen.Shape("M-114-64L-84-104H84L114-64Z", paint.Darker(.05f), () => pen.Line("M-98-84H98", paint.Lighter(.25f), 2));
        // Thirteen scallops of 18 units make 234, exactly the run from 114 back to -120; change
        // the count, the step or the ends together.
        pen.Shape($"M114-68v10{Repeat("q-9 11-18 0", 13)}H-120V-68Z", Cream, () => pen.Line("M-120-63H114", Cream.Darker(.2f), 1.4f));
        // The bell-cote on the ridge, its bell rung for each train, the line's flag flying over it.
        pen.Pennant(0, -146, look.Colour("flag", Bright), 1.2f);
        pen.Box(-12, -134, 24, 24, Cream, 3, () => pen.Ball(0, -122, 6, Gold));
        pen.Shape("M-18-132L0-148L18-132Z", paint.Darker(.1f));
        pen.Box(-44, -116, 88, 20, White, 4, () => pen.Line("M-30-106H30", paint, 3));
        // Chosen ahead of the branch, since both the open and the shut door use it.
        var door = look.Colour("door", [Red, Navy, Evergreen, Wood]);
        // The door stands open on the stationmaster at his desk, or shut between trains.
        if (look.Has("door open")) pen.At(0, 0, () =>
        {
            pen.Shape(Arch(0, 0, 26, 39), Cream);
            pen.Shape(Arch(0, 0, 20, 35), Wood.Darker(.6f));
            pen.Oval(0, -16, 9, 12, Navy.Lighter(.1f));
            pen.Ball(0, -29, 6, Rgb(0xf5bd8e));
            pen.Box(-7, -37, 14, 5, Navy, 2);
            // Drawn last, this hides the lower part of the seated figure.
            pen.Shape("M20-1L14-14L-4-14L-10-1Z", door.Darker(.1f));
        }, scale: 1.3f);
        else pen.At(0, 0, () => Door(pen, door), scale: 1.3f);
        // Smoke from the waiting room's stove, when it is lit.
        if (look.Has("smoke")) pen.Fill(Circle(-70, -128, 7) + Circle(-64, -140, 9) + Circle(-54, -154, 11), White.Faded(.85f));
        foreach (var x in (float[])[-70, -38, 38, 70]) pen.At(x, -16, () => HouseWindow(pen, dice, null));
        foreach (var x in (float[])[-56, 56])
        {
            pen.Line($"M{x} -50v6", Iron, 1.4f);
            // The basket's top, at -46, overlaps the wire's end at -44, so it hangs without a gap.
            pen.Ball(x, -38, 8, Leaf, () => pen.Fill(Circle(x - 4, -42, 3) + Circle(x + 3, -40, 3) + Circle(x, -35, 2.6f), look.Colour($"flowers at {x}", [Pink, Red, Gold])));
        }
    }

    [Prop(Fixed = true)]
    public static void WaterTower(Pen pen, Look look)
    {
        // The legs and braces come first, so that the tank, reaching down to -60, covers their
        // tops at -62.
        pen.Tube("M-18-62L-24 0M18-62L24 0M-19-56L22-26H-21L23-2M19-56L-21-26", Wood.Darker(.2f), 3);
        pen.Box(-25, -100, 50, 40, Wood, 4, () =>
        {
            pen.Boards(-25, -100, 50, 40, 8.3f, Wood);
            pen.Line("M-25-91H25M-25-69H25", Iron, 2.4f);
        });
        pen.Shape("M-30-100L0-120L30-100Z", look.Colour("roof", Bold));
    }

    [Prop(Fixed = true)]
    public static void SignalBox(Pen pen, Look look)
    {
        pen.Box(-30, -40, 60, 40, Cream, inside: () => pen.Masonry(new SKRect(-30, -40, 30, 0), 6, Brick, look.NewDice()));
        pen.At(-10, 0, () => Door(pen, look.Colour("door", Bold)), scale: .8f);
        pen.Box(-34, -76, 68, 38, Cream);
        // Runs for x = -29, -9 and 11: three panes 18 wide with 2 between them, ending at 29.
        for (var x = -29; x < 20; x += 20) pen.Gradient(Rect(x, -71, 18, 21, 2), Blue, Glass);
        pen.Shape("M-41-76L-24-96H24L41-76Z", look.Colour("roof", Bold));
    }

    [Prop(Facing = true)]
    public static void Semaphore(Pen pen, Look look)
    {
        pen.Box(-3, -104, 6, 104, White, inside: () => pen.Fill(Rect(-3, -24, 6, 24), Iron));
        pen.Ball(0, -106, 4, Red);
        // The arm is drawn around its own origin on the post, so it turns about that pivot and not
        // about the foot of the signal.
        pen.At(0, -90, turn: look.Has("clear") ? -40 : 0, draw: () =>
            pen.Box(-6, -5.5f, 44, 11, look.Colour("arm", [Red, Gold]), inside: () => pen.Fill(Rect(25, -6, 6, 12), White)));
        pen.Box(-7, -76, 14, 24, Iron, 5, () => pen.Dot(0, -70, 4, Red));
        pen.Dot(0, -59, 4, Lime);
    }

    /// <summary>
    /// Call it before drawing a body: the beam is centred on -19, and the bodies end at -18 or -20,
    /// so they overlap it and leave no gap.
    /// </summary>
    private static void Chassis(Pen pen)
    {
        pen.Tube("M-65-19H65", Iron, 4);
        foreach (var x in (float[])[-42, -22, 22, 42]) pen.Tyre(x, -9, 9, Steel);
    }
}
