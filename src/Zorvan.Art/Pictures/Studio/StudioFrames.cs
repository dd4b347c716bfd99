using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Studio;

/// <summary>
/// The near frames of the studio's rooms other than the attic, each its own build, so that no two rooms open on the same thing: the
/// pottery's plinth, the art class's drying rack, the still life's draped stool and the gallery's bench and rope post. Each is drawn
/// standing on the bottom of the frame with its inner edge at x = −112, running out of the picture to the right.
/// </summary>
internal static class StudioFrames
{
    /// <summary>
    /// The potter's display cupboard, for her best pots to be shown on: a painted plinth with a moulded cap, panelled doors under it, a
    /// skirting on the flags and a price card hung on the front, cut by the bottom of the frame.
    /// </summary>
    [Prop(Fixed = true, Top = 112, TopWidth = 220, TopDepth = 10)]
    public static void NearPlinth(Pen pen, Look look)
    {
        var plaster = look.Colour("paint", [Teal.Lighter(.15f), Blue.Lighter(.2f), Rgb(0xc98b5a), Navy.Lighter(.35f)]);
        pen.Box(-100, -104, 150, 110, plaster.Darker(.08f), 2, () =>
        {
            pen.Gradient(Rect(-100, -104, 30, 110), Ink.Faded(0), Ink.Faded(.12f));
            // Two doors, each with a sunk panel lit along its upper edge, and their knobs either side of the meeting stiles.
            // Only the near door and the edge of the other come into the picture.
            foreach (var left in (float[])[-94, -40])
            {
                pen.Box(left, -94, 52, 84, plaster.Darker(.03f), 2);
                pen.Box(left + 8, -84, 36, 64, plaster.Darker(.16f), 2, () => pen.Line($"M{left + 8} -83H{left + 44}", plaster.Lighter(.2f), 1.6f));
            }
            pen.Ball(-49, -50, 3.6f, Gold);
            pen.Ball(-35, -50, 3.6f, Gold);
            // The skirting the cupboard stands on.
            pen.Box(-104, -6, 160, 14, plaster.Darker(.3f), 1);
        });
        // The plinth's other face, turned away into the shadow of the room.
        pen.Shape("M50 -104L92 -114V6H50Z", plaster.Darker(.26f));
        pen.Shape("M-112 -112H60L104 -124H-62Z", plaster.Lighter(.12f));
        pen.Box(-112, -112, 172, 12, plaster, 2, () => pen.Line("M-112 -103H60", plaster.Darker(.18f), 1));
        // A price card hung on a string from the cap over the far door.
        pen.Line("M-26 -100L-18 -80M-10 -100L-18 -80", Ink.Faded(.7f), 1);
        pen.Box(-32, -80, 28, 18, White.Darker(.03f), 2, () => pen.Line("M-26 -73H-10M-26 -68H-14", Red.Darker(.1f), 1.6f));
        // Clay dust and a spilt trail of slip down its front.
        pen.Tube("M-60 -100Q-62 -80 -58 -64", Terracotta.Lighter(.35f).Faded(.7f), 4);
        pen.Dot(-30, -96, 2.4f, Terracotta.Lighter(.3f));
    }

    /// <summary>A wire drying rack right in front, its shelves full of wet paintings laid flat, its top a board for the paint pots.</summary>
    [Prop(Fixed = true, Top = 106, TopWidth = 220)]
    public static void NearDryingRack(Pen pen, Look look)
    {
        var frame = look.Colour("frame", [Iron.Lighter(.2f), Navy.Lighter(.2f), Teal.Darker(.2f)]);
        var dice = look.NewDice();
        // The sheets laid on the shelves, their painted edges towards the room.
        for (var y = -84f; y < 8; y += 22)
        {
            pen.Shape($"M-104 {y - 6}H150L160 {y}H-100Z", White.Darker(.04f), () =>
            {
                var paint = dice.OneOf(Bright);
                pen.Line($"M-92 {y - 2}H{dice.Between(-40, 40)}", paint, 2.4f);
                pen.Line($"M{dice.Between(-20, 30)} {y - 3}H{dice.Between(60, 140)}", dice.OneOf(Bright), 2);
            });
            pen.Line($"M-104 {y}H160", frame, 1.6f);
        }
        pen.Box(-112, -106, 8, 112, frame, 2);
        pen.Box(40, -106, 7, 112, frame.Darker(.15f), 2);
        pen.Shape("M-116 -106H170V-94H-116Z", Wood.Lighter(.2f), () => pen.Line("M-116 -96H170", Wood.Darker(.2f), 1));
    }

    /// <summary>A tall stool right in front with a striped cloth thrown over it, for the still life to be set on.</summary>
    [Prop(Fixed = true, Top = 132, TopWidth = 220)]
    public static void NearDrapedStool(Pen pen, Look look)
    {
        var (cloth, legs) = (look.Colour("cloth", [Red, Blue, Violet, Gold]), look.Colour("legs", Timbers));
        pen.BothSides(() => pen.Shape("M62 -118L78 6H66L52 -118Z", legs.Darker(.1f)));
        pen.Box(-70, -60, 136, 8, legs.Darker(.2f), 2);
        pen.Shape("M-118 -132H94L104 -120Q98 -60 110 -26Q70 -40 40 -20Q0 -40 -40 -18Q-80 -36 -114 -30Q-104 -70 -118 -120Z", cloth, () =>
        {
            for (var x = -100f; x < 110; x += 26) pen.Line($"M{x} -132Q{x + 4} -80 {x - 2} -24", cloth.Lighter(.35f), 3);
            pen.Gradient(Rect(-120, -134, 240, 20), White.Faded(.18f), White.Faded(0));
        });
        pen.Fill(Oval(40, -22, 5, 4), Gold);
    }

    /// <summary>The end of a long padded gallery bench right in front, a brass rope post at its end with the red rope running off.</summary>
    [Prop(Fixed = true, Top = 76, TopWidth = 220)]
    public static void NearGalleryBench(Pen pen, Look look)
    {
        var leather = look.Colour("leather", [Rgb(0x3f5f8a), Rgb(0x6b3a3a), Rgb(0x3f6b55)]);
        pen.Box(-96, -44, 10, 50, Charcoal, 2);
        pen.Box(150, -44, 10, 50, Charcoal, 2);
        pen.Box(-100, -60, 280, 18, Wood.Darker(.1f), 3);
        pen.Shape("M-104 -76H190V-58H-104Z", leather, () =>
        {
            for (var x = -80f; x < 190; x += 34) pen.Dot(x, -67, 2, leather.Darker(.3f));
            pen.Gradient(Rect(-104, -78, 300, 8), White.Faded(.2f), White.Faded(0));
        });
        // The rope post stands at the bench's end, its rope swagged away into the room.
        pen.Box(-130, -112, 8, 118, Gold.Darker(.1f), 3);
        pen.Ball(-126, -116, 8, Gold);
        pen.Fill(Oval(-126, 4, 20, 5), Gold.Darker(.25f));
        pen.Tube("M-122 -104Q-60 -80 20 -100", Red.Darker(.15f), 6);
    }
}
