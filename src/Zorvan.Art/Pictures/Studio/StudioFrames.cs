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
        // The rack's dark inside behind its wire shelves, so that the shelves read as a cabinet's and not as the rungs of a ladder.
        pen.Fill(Rect(-106, -94, 270, 100), Ink.Faded(.28f));
        // On each shelf the children's paintings laid flat, seen a little from above: the paper's top with its picture, a sheet
        // set askew across the next, and one hanging its corner over the shelf's edge with the paint still running.
        for (var y = -72f; y < 8; y += 22)
        {
            var x = -98 + dice.Between(0, 14);
            while (x < 140)
            {
                var (wide, left) = (dice.Between(40, 54), x);
                pen.Shape($"M{left} {y - 1}L{left + 7} {y - 16}H{left + wide + 7}L{left + wide} {y - 1}Z", White.Darker(.03f), () =>
                {
                    var (cx, cy) = (left + wide / 2 + 4, y - 8);
                    switch (dice.Below(4))
                    {
                        case 0:
                            pen.Fill(Rect(left + 3, cy + 1, wide, 6), dice.OneOf(Leaf, Teal));
                            pen.Dot(cx + 8, cy - 2, 3.4f, Gold);
                            break;
                        case 1:
                            pen.Shape($"M{cx - 8} {cy + 6}V{cy - 1}L{cx - 2} {cy - 6}L{cx + 4} {cy - 1}V{cy + 6}Z", dice.OneOf(Red, Blue, Orange), outlined: false);
                            pen.Fill(Rect(cx - 5, cy + 1, 4, 5), Cream);
                            break;
                        case 2:
                            foreach (var (i, band) in ((SKColor[])[Red, Gold, Leaf, Blue]).Index())
                                pen.Line($"M{cx - 16 + i * 2} {cy + 6}Q{cx} {cy - 10 + i * 2} {cx + 16 - i * 2} {cy + 6}", band, 1.8f);
                            break;
                        default:
                            pen.Dot(cx - 6, cy, 3, dice.OneOf(Pink, Violet, Red));
                            pen.Dot(cx + 4, cy - 1, 3, dice.OneOf(Gold, Orange));
                            pen.Line($"M{cx - 6} {cy + 3}v5M{cx + 4} {cy + 2}v6", Leaf, 1.4f);
                            break;
                    }
                });
                x += wide + dice.Between(4, 12);
            }
            // One sheet hung over the edge, its picture facing the room.
            var over = dice.Between(-90, 120);
            pen.At(over, y, () => pen.Box(-11, 0, 22, 14, White.Darker(.03f), 1, () =>
            {
                pen.Fill(Rect(-11, 8, 22, 6), dice.OneOf(Leaf, Blue));
                pen.Dot(4, 4, 2.6f, dice.OneOf(Gold, Red, Pink));
            }), turn: dice.Between(-6, 6));
            pen.Line($"M-104 {y}H160", frame, 1.6f);
        }
        pen.Box(-112, -106, 8, 112, frame, 2);
        pen.Box(40, -106, 7, 112, frame.Darker(.15f), 2);
        pen.Shape("M-116 -106H170V-94H-116Z", Wood.Lighter(.2f), () => pen.Line("M-116 -96H170", Wood.Darker(.2f), 1));
    }

    /// <summary>
    /// A tall round stool right in front with a square checked cloth thrown over it, for the still life to be set on: the seat's lit
    /// top under the fruit, the cloth's corners falling in points with a fringe along the hem, and the legs and their rung showing
    /// in the dips between the points.
    /// </summary>
    [Prop(Fixed = true, Top = 132, TopWidth = 220)]
    public static void NearDrapedStool(Pen pen, Look look)
    {
        var (cloth, legs) = (look.Colour("cloth", [Red, Blue, Violet, Gold]), look.Colour("legs", Timbers));
        // The legs splay out from under the seat, the rung between them at knee height.
        pen.Shape("M-86 -70L-104 6H-92L-74 -70Z", legs.Darker(.1f));
        pen.Shape("M58 -70L76 6H88L70 -70Z", legs.Darker(.1f));
        pen.Shape("M-20 -70L-22 6H-12L-10 -70Z", legs.Darker(.3f));
        pen.Box(-98, -30, 180, 7, legs.Darker(.2f), 2);
        // The cloth hangs from the round seat: the corners fall to points, the sides between them sag up over the legs.
        const string hem = "M-118 -132H104Q114 -96 122 -40L96 -62Q60 -50 32 -12Q-2 -40 -40 -56Q-76 -44 -104 -10L-116 -60Z";
        pen.Shape(hem, cloth, () =>
        {
            // A woven check: bands one way and the other, a darker square where they cross.
            for (var x = -112f; x < 124; x += 28) pen.Fill(Rect(x, -134, 11, 140), White.Faded(.22f));
            for (var y = -120f; y < 0; y += 28) pen.Fill(Rect(-122, y, 250, 11), cloth.Darker(.25f).Faded(.45f));
            // The folds running down from the seat's edge into each point.
            pen.Line("M-80 -118Q-92 -70 -104 -14M-40 -118Q-28 -80 -2 -34M20 -118Q24 -70 32 -16M80 -118Q96 -80 118 -44", cloth.Darker(.3f), 2.4f);
            pen.Gradient(Rect(-120, -134, 250, 24), White.Faded(.3f), White.Faded(0));
        });
        // The seat's round top seen under the cloth, where the fruit stands.
        pen.Fill(Oval(-6, -128, 104, 7), White.Faded(.22f));
        // The fringe along the hem, and a tassel at each point.
        foreach (var (x, y) in ((float, float)[])[(-110, -24), (-96, -24), (-84, -38), (-70, -46), (-56, -52), (-24, -50), (-10, -38), (6, -26),
                     (20, -18), (44, -24), (58, -38), (72, -48), (86, -56), (104, -54), (112, -48)])
            pen.Line($"M{x} {y}l1 8", cloth.Darker(.35f), 1.6f);
        foreach (var (x, y) in ((float, float)[])[(-104, -10), (32, -12), (122, -40)]) pen.Ball(x, y + 5, 4, Gold);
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
