using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;

namespace Zorvan.Art.Pictures.Kitchen;

/// <summary>
/// The family's breakfast table and the family sat at it. A sitter stands on the table's far edge: the table hides all of them
/// below it, so each is drawn from the waist up, with the back of the chair behind the shoulders.
/// </summary>
internal static class KitchenTable
{
    /// <summary>How high above the table's foot its far edge runs, where the sitters' laps go out of sight.</summary>
    public const float FarEdge = 62;

    /// <summary>A long table under a cloth, seen from a little above, with room along its top for a family's breakfast.</summary>
    [Prop(Fixed = true, Top = 45, TopWidth = 176, TopDepth = 14)]
    public static void LaidTable(Pen pen, Look look)
    {
        var (wood, check) = (look.NewDice().OneOf(Timbers), look.Colour("cloth", Bold).Lighter(.25f));
        pen.Shadow(104);
        pen.BothSides(() =>
        {
            pen.Box(88, -28, 9, 28, wood.Darker(.12f), 2);
            pen.Box(62, -24, 6, 20, wood.Darker(.3f), 2);
        });
        pen.Shape("M-96-62H96L108-44H-108Z", White, () =>
        {
            pen.Gradient(Rect(-108, -63, 216, 10), Ink.Faded(.1f), Ink.Faded(0));
            pen.Line("M-101-53H101", check.Faded(.5f), 2.4f);
        });
        pen.Shape("M-108-44H108L110-24Q82-20 55-24T0-24T-55-24T-110-24Z", White, () =>
        {
            pen.Gingham(-112, -44, 224, 24, 6, check);
            pen.Gradient(Rect(-112, -44, 224, 6), Ink.Faded(.16f), Ink.Faded(0));
        });
    }

    /// <summary>A grown-up at the table pouring the tea into the cup set at the next place.</summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void PouringParent(Pen pen, Look look)
    {
        Sitting(pen, look, new Outfit(Held: Teapot, Scarf: look.Has("scarf")));
        var cup = look.Colour("cup", Bright);
        pen.Tube("M43-16q3 8 2 20", Rgb(0xc98a4e), 2.2f);
        pen.Shadow(8, 45);
        pen.Tube("M51 0q5 0 5 4t-5 4", cup, 1.8f);
        pen.Box(39, -2, 12, 12, cup, 2.5f, () => pen.Fill(Rect(40, -2, 10, 2.4f, 1), Rgb(0xc98a4e)));
    }

    /// <summary>A child at the table spooning up the porridge from the bowl set on the cloth in front.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void PorridgeEater(Pen pen, Look look)
    {
        Sitting(pen, look, new Outfit(look.Has("cap") ? Cap : null, Spoon));
        // The bowl stands on the cloth below the hand, so that it never hangs in the air where a chair or a jug hides the arm.
        pen.At(20, 7, () => Bowl(pen, look));
    }

    /// <summary>A child at the table with a slice of buttered toast, a bow in the hair.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ToastEater(Pen pen, Look look) =>
        Sitting(pen, look, new Outfit(look.Has("bow") ? Bow : null, Slice));

    /// <summary>
    /// The cook come from the range to the table with the pan of eggs and bacon: the kitchen has the one cook, whatever the pose.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true, Figure = "Cook")]
    public static void ServingCook(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Hat, Pan, Apron: true));

    private static void Sitting(Pen pen, Look look, Outfit outfit)
    {
        var paint = look.Colour("chair", Bold);
        // The chair's legs go down behind the table: they end, round caps and all, on its far edge, or they run on over the cloth
        // and the chair reads as stood on the table.
        pen.Tube("M-17-3V-34M17-3V-34", paint.Darker(.1f), 3.6f);
        pen.Box(-21, -41, 42, 9, paint, 4, () => pen.Line("M-18-38H18", paint.Lighter(.3f), 1.4f));
        pen.At(0, 14, () => Folk(pen, look, outfit with { Legs = false }));
    }

    /// <summary>The teapot tipped in the hand, its spout over the next place's cup.</summary>
    private static void Teapot(Pen pen, Look look) => pen.At(4, 1, turn: 30, draw: () =>
    {
        var glaze = look.Colour("teapot", Bright);
        pen.Tube("M0-2q-6 1-5 7q1 4 6 4", glaze, 2.2f);
        pen.Tube("M15-2q6-1 9-8", glaze, 2.4f);
        pen.Oval(8, -1, 9, 7.5f, glaze, () => pen.Fill(Rect(-1, -4, 18, 3.4f), Cream));
        pen.Ball(8, -9.5f, 2, Cream);
    });

    private static void Spoon(Pen pen, Look look)
    {
        pen.Tube("M0 0L2 11", Steel, 1.8f);
        pen.Oval(2.4f, 12, 2.4f, 1.6f, Steel);
    }

    private static void Bowl(Pen pen, Look look)
    {
        pen.Shape(Puff(0, -3, 8, 2.4f, 4), Cream);
        pen.Shape("M-10-3H10Q9 5 0 5T-10-3Z", look.Colour("bowl", Bright), () => pen.Line("M-9 0H9", Cream, 1.3f));
    }

    private static void Slice(Pen pen, Look look)
    {
        pen.Shape("M-6 2V-10Q-8-17 0-17T6-10V2Z", Rgb(0xd98a3c), () => pen.Fill(Rect(-4, -12, 8, 12, 2), Straw.Lighter(.3f)));
        pen.Fill(Rect(-3, -10, 6, 3, 1), Gold.Lighter(.3f));
    }

    private static void Bow(Pen pen, Look look) =>
        pen.Shape("M0-2L-9-8V4ZM0-2L9-8V4Z", look.Colour("bow", Bright), () => pen.Dot(0, -2, 2.4f, Cream));

    private static void Hat(Pen pen, Look look)
    {
        pen.Shape(Puff(0, -13, 12, 6, 7), White);
        pen.Box(-10, -7, 20, 7, White);
    }

    /// <summary>A frying pan held out by its handle, two eggs and the bacon in it.</summary>
    private static void Pan(Pen pen, Look look)
    {
        pen.Tube("M-2 0H10", Iron, 3);
        pen.Oval(22, 0, 13, 4.5f, Iron, () =>
        {
            pen.Oval(18, -1, 4, 2, White);
            pen.Dot(18, -1, 1.4f, Gold);
            pen.Oval(27, 0, 4, 2, White);
            pen.Dot(27, 0, 1.4f, Gold);
        });
        pen.Tube("M14 1q4-2 8 0", Rgb(0xd9685a), 1.6f);
    }
}
