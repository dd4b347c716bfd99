/*
 * Paints the farm and household animals in the same box and back-to-front manner as the people,
 * reached through the Portraits table. The usual order is shirt, ears, head, markings, then eyes,
 * cheeks and nose, so that the head hides the roots of the ears and the features lie on top.
 * Markings that belong to a head are passed as the last argument of its Shape or Oval call.
 * Features come from the shared helpers, except where an animal needs its own, such as the pig's
 * disc or the chick's beak.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Avatars
{
    private static void Cat(Pen pen)
    {
        var fur = Rgb(0xa3abc8);
        // Drawn for the right side only; the union with its mirror image and the head makes one
        // outline without lines where the ears join.
        Figure ear = "M34 0Q38-24 31-38Q16-34 6-20Z";
        Shirt(pen, 0xffc53d);
        pen.Shape(Union(ear, ear.Mirrored(), Oval(0, 7, 37, 30)), fur, () =>
        {
            pen.Fill(Oval(0, 24, 17, 13), Snow);
            pen.Line("M0-22v11M-8-21v7M8-21v7", fur.Darker(.4f), 3.5f);
            pen.BothSides(() => pen.Fill("M18-22L29-30Q31-22 29-13Z", Blush));
        });
        Eyes(pen, 16, 5, 5.5f);
        Snout(pen, 16, Berry);
        pen.BothSides(() => pen.Line("M24 16l16-2M24 21l15 3", Ink, 1.3f));
    }

    private static void Rabbit(Pen pen)
    {
        Shirt(pen, 0x9a68ec);
        // The ear is drawn upright round its own origin and then tilted by 14 degrees, so its pink
        // lining tilts with it. The head, whose top is at y = -14, later covers the foot.
        pen.BothSides(() => pen.At(16, -24, () => pen.Oval(0, 0, 10.5f, 22, Snow, () => pen.Fill(Oval(0, 0, 5, 15), Blush)), turn: 14));
        pen.Oval(0, 13, 33, 27, Snow);
        Eyes(pen, 14, 10);
        Cheeks(pen, 22, 21);
        Snout(pen, 19, Berry);
    }

    private static void Pig(Pen pen)
    {
        var skin = Rgb(0xffb0c4);
        Shirt(pen, 0x3d86e8);
        pen.BothSides(() => pen.Shape("M10-24Q24-40 37-32Q39-18 29-8Z", Rgb(0xff8cae)));
        pen.Oval(0, 5, 37, 32, skin);
        Eyes(pen, 16, -1);
        Cheeks(pen, 26, 13);
        // The disc ends at y = 13 + 9.5 = 22.5, which leaves room for the smile at 27. Nostrils go
        // on after it or they would vanish.
        pen.Oval(0, 13, 13, 9.5f, Rgb(0xff8cae));
        pen.BothSides(() => pen.Fill(Oval(4.6f, 13, 2.2f, 3.6f), Throat));
        Smile(pen, 27, 6);
    }

    private static void Mouse(Pen pen)
    {
        var fur = Rgb(0xd2bca8);
        Shirt(pen, 0xee4f4f);
        RoundEars(pen, 26, -20, 19, fur, Blush);
        pen.Shape("M0-19C22-19 31 0 31 12C31 28 12 38 0 38S-31 28-31 12C-31 0-22-19 0-19Z", fur);
        Eyes(pen, 12, 7, 4.4f);
        Cheeks(pen, 20, 18);
        // The teeth start at y = 25, the height at which Snout(18) begins its mouth line (18 + 7),
        // and go first so that the line crosses their top.
        pen.Fill(Rect(-3.5f, 25, 7, 7.5f, 2), White);
        Snout(pen, 18, Berry);
        pen.BothSides(() => pen.Line("M24 21l15-1M22 26l14 5", Ink, 1.2f));
    }

    private static void Chick(Pen pen)
    {
        // The tuft's roots at y = -24 lie inside the body, whose top is at -27, so the union grows
        // the feathers out of it.
        pen.Shape(Union(Oval(0, 8, 35, 35), Thick("M0-24L-1-38M-2-24L-11-34M2-24L10-35", 7)), Rgb(0xffdc48));
        Eyes(pen, 15, 0);
        Cheeks(pen, 23, 11);
        pen.Shape("M-8 9Q0 1 8 9Q4 18 0 18T-8 9Z", Orange);
        // The broken shell takes the place of a shirt and comes last, to cover the body's lower
        // end.
        pen.Shape("M-39 22L-27 32L-14 24L0 34L14 24L27 32L39 22Q40 46 26 58H-26Q-40 46-39 22Z", Snow);
    }

    private static void Cow(Pen pen)
    {
        Shirt(pen, 0xee4f4f);
        pen.BothSides(() => pen.Shape("M12-25Q22-27 21-40Q33-32 25-17Z", Rgb(0xffd880)));
        pen.BothSides(() => pen.At(35, -9, () => pen.Oval(0, 0, 12, 7.5f, Soot, () => pen.Fill(Oval(0, 0, 7, 3.6f), Blush)), turn: -12));
        // The patches differ from side to side, so they are not mirrored. The large one reaches x
        // = 37, past the head's edge at 30, and relies on being drawn as the head's inner detail.
        pen.Oval(0, 2, 30, 31, Snow, () => pen.Fill(Oval(20, -10, 17, 19) + Circle(-22, -23, 10), Rgb(0xc07a44)));
        Eyes(pen, 13, -3, 4.4f);
        pen.Oval(0, 22, 26, 16, Rgb(0xffb8c4));
        pen.BothSides(() => pen.Fill(Oval(9, 17, 2.4f, 3.2f), Throat));
        Smile(pen, 26, 8);
    }

    private static void Sheep(Pen pen)
    {
        var skin = Rgb(0xf0c8a4);
        Shirt(pen, 0xfffaf0);
        // Unlike the princess's curls, the fleece goes over the shirt, and the ears and face then
        // go over the fleece.
        pen.Shape(Curls(29, 11, 11).At(0, 1), Snow);
        pen.BothSides(() => pen.At(32, 5, () => pen.Oval(0, 0, 13, 7, skin, () => pen.Fill(Oval(1, 0, 8, 3.4f), Blush)), turn: 22));
        pen.Oval(0, 9, 24, 25, skin);
        pen.Shape(Union(Circle(-14, -14, 9), Circle(0, -13, 10), Circle(14, -14, 9), Circle(-7, -22, 9), Circle(7, -22, 9)), Snow);
        Eyes(pen, 11, 7, 4);
        Cheeks(pen, 16, 18);
        Snout(pen, 18, Berry);
    }

    private static void Unicorn(Pen pen)
    {
        // The two halves of the mane have different colours, so each is written out instead of
        // being mirrored.
        pen.Shape(Union(Circle(-27, 0, 14), Circle(-29, 19, 12), Circle(-25, 36, 12)), Rgb(0x6fd4ff));
        pen.Shape(Union(Circle(27, 0, 14), Circle(29, 19, 12), Circle(25, 36, 12)), Rgb(0xff7db4));
        Shirt(pen, 0xfffaf0);
        pen.BothSides(() => pen.Shape("M12-18Q19-34 29-34Q33-21 25-8Z", Snow, () => pen.Fill("M19-17L26-27Q28-20 25-13Z", Blush)));
        pen.Shape(Union(Oval(0, 5, 28, 27), Oval(0, 24, 21, 16)), Snow, () => pen.Fill(Oval(0, 30, 23, 14), Rgb(0xffd4e0)));
        pen.Shape("M-23-8Q-22-27 0-25Q20-26 22-11Q10-6 2-14Q-8-2-23-8Z", Rgb(0xff7db4));
        // Follows the forelock so that the horn stands in front of it. Its stripes start slightly
        // outside the horn's slanting sides to cross it fully.
        pen.Shape("M-7-19L-1-46Q0-48 1-46L7-19Q0-15-7-19Z", Gold, () => pen.Line("M-7-23l13-5M-5-32l10-4", Orange, 1.8f));
        Eyes(pen, 13, 7, 4.3f);
        pen.BothSides(() => pen.Dot(6.5f, 24, 1.7f, Berry));
        Smile(pen, 30, 6);
    }
}
