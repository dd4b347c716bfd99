/*
 * Paints the wild animals and birds, again back to front in the 100 × 100 box that Draw sets up.
 * Bear shows the plain recipe: shirt, RoundEars, head with its muzzle, then Eyes, Cheeks and
 * Snout. The others vary it with masks under the eyes, merged outlines, or a beak or trunk instead
 * of a snout. The methods keep no state of their own, so a portrait depends only on the order of
 * its calls and on the shared colours and helpers.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Avatars
{
    private static void Fox(Pen pen)
    {
        var fur = Rgb(0xff8a33);
        Shirt(pen, 0x3aa860);
        pen.BothSides(() => pen.Shape("M8-20Q20-40 33-41Q39-24 32-4Z", fur));
        pen.BothSides(() => pen.Fill("M18-20L30-32Q32-22 29-13Z", Snow));
        // The white cheek starts at x = -1, so the mirrored halves overlap by two units and leave
        // no gap down the middle. It runs on to y = 40, below the chin at 37, and relies on the
        // head to bound it.
        pen.Shape("M0-25C24-25 33-10 41 14C30 30 14 37 0 37S-30 30-41 14C-33-10-24-25 0-25Z", fur, () =>
            pen.BothSides(() => pen.Fill("M-1 18Q8 18 12 12Q26 6 44 14V40H-1Z", Snow)));
        Eyes(pen, 15, 3, 5);
        Snout(pen, 18, Ink);
    }

    private static void Panda(Pen pen)
    {
        Shirt(pen, 0x54466a);
        pen.BothSides(() => pen.Ball(26, -23, 13, Soot));
        pen.Oval(0, 5, 37, 32, Snow);
        // The patch is made round the origin so that the -25 degree turn spins it about its own
        // middle before it moves to (15, 4). Patch, white and pupil must follow in this order,
        // each smaller than the last.
        pen.BothSides(() => pen.Fill(Oval(0, 0, 9.5f, 12).At(15, 4, -25), Soot));
        pen.BothSides(() => pen.Fill(Oval(14, 3, 6, 6.8f), White));
        Eyes(pen, 13.4f, 3, 4.8f);
        Cheeks(pen, 25, 19);
        Snout(pen, 17, Ink);
    }

    private static void Frog(Pen pen)
    {
        Shirt(pen, 0xee4f4f);
        // The bulges for the eyes are part of the head's outline, so the whites and pupils have to
        // stay centred near (19, -17).
        pen.Shape(Union(Circle(-19, -17, 16), Circle(19, -17, 16), Oval(0, 11, 39, 27)), Rgb(0x74cf44), () =>
            pen.Fill(Oval(0, 36, 30, 13), Rgb(0xe4f7a8)));
        pen.BothSides(() => pen.Dot(19, -17, 10.5f, White));
        Eyes(pen, 18, -16, 5.6f);
        Cheeks(pen, 27, 10);
        // A mouth far wider than Smile draws, which dips to y = 17, halfway from its ends at 9 to
        // its control point at 25.
        pen.Line("M-17 9Q0 25 17 9", Ink, 2.6f);
    }

    private static void Bear(Pen pen)
    {
        var fur = Rgb(0xc07a44);
        Shirt(pen, 0xff9140);
        RoundEars(pen, 26, -22, 13, fur, Rgb(0xf6cf9c));
        pen.Oval(0, 5, 36, 32, fur, () => pen.Fill(Oval(0, 20, 16, 13), Rgb(0xfbe0b4)));
        Eyes(pen, 15, 1);
        Cheeks(pen, 25, 14);
        Snout(pen, 15, Ink);
    }

    private static void Lion(Pen pen)
    {
        var fur = Rgb(0xffc850);
        Shirt(pen, 0x3d86e8);
        // The mane reaches 32 + 12 = 44 from its centre, well beyond the head's 29. It goes before
        // the ears, which would otherwise be buried in it.
        pen.Shape(Curls(32, 12, 11).At(0, 1), Rgb(0xd8642c));
        RoundEars(pen, 21, -19, 8.5f, fur, Rgb(0xf09848));
        pen.Oval(0, 5, 29, 27, fur, () => pen.Fill(Oval(0, 20, 14, 11), Snow));
        Eyes(pen, 12.5f, 1, 4.3f);
        Cheeks(pen, 20, 12);
        Snout(pen, 14, Palette.Cocoa);
    }

    private static void Tiger(Pen pen)
    {
        var fur = Rgb(0xffa030);
        Shirt(pen, 0x8a58e0);
        RoundEars(pen, 26, -23, 12, fur, Snow);
        pen.Oval(0, 5, 38, 32, fur, () =>
        {
            pen.Fill(Oval(0, 26, 22, 16), Snow);
            pen.Line("M0-27v16M-9-21h18M-6-14h12", Palette.Cocoa, 3);
            // The side stripes start at x = 40, past the head's edge at 38, so that they run off
            // the edge instead of stopping short.
            pen.BothSides(() => pen.Fill("M40-5L26 1L40 4ZM40 9L26 12L38 18Z", Palette.Cocoa));
        });
        Eyes(pen, 15, 2, 4.8f);
        Snout(pen, 17, Berry);
    }

    private static void Koala(Pen pen)
    {
        var fur = Rgb(0xaab4cc);
        Shirt(pen, 0x3aa860);
        pen.BothSides(() => pen.Shape(Curls(12, 6, 8).At(29, -15), fur, () => pen.Dot(29, -13, 10, Rgb(0xffd4dc))));
        pen.Oval(0, 7, 33, 30, fur);
        Eyes(pen, 17, 4, 4.2f);
        Cheeks(pen, 22, 16);
        // A tall nose from y = 0 to 22 replaces Snout, and so the smile sits low, at 26.
        pen.Oval(0, 11, 8, 11, Soot);
        Smile(pen, 26, 5);
    }

    private static void Monkey(Pen pen)
    {
        var fur = Rgb(0x9a5c38);
        var skin = Rgb(0xffd8ac);
        Shirt(pen, 0xee4f4f);
        RoundEars(pen, 34, 5, 11, fur, skin);
        pen.Shape(Union(Oval(0, 4, 32, 32), "M-9-25Q-10-38 3-39Q-1-34 2-32Q7-37 12-34Q7-31 8-25Z"), fur);
        // The circles overlap, as each reaches 3 units over the middle, and merge with the muzzle
        // into a single pale mask.
        pen.Fill(Union(Circle(-11, -1, 14), Circle(11, -1, 14), Oval(0, 17, 23, 16)), skin);
        Eyes(pen, 11, 0, 4.4f);
        pen.BothSides(() => pen.Dot(2.6f, 11, 1.4f, Ink));
        Cheeks(pen, 16, 14);
        Laugh(pen, 18);
    }

    private static void Raccoon(Pen pen)
    {
        var fur = Rgb(0xa89cb0);
        Shirt(pen, 0xffc53d);
        pen.BothSides(() => pen.Shape("M10-22Q18-38 32-37Q38-22 31-8Z", Soot, () => pen.Fill("M18-19L28-29Q31-20 28-13Z", Snow)));
        pen.Shape("M0-26C24-26 34-10 42 14C30 30 16 36 0 36S-30 30-42 14C-34-10-24-26 0-26Z", fur, () =>
        {
            pen.BothSides(() => pen.Fill(Oval(0, 0, 20, 15).At(21, 3, 22), Snow));
            // The same tilted oval, smaller and 3 lower than the white one beneath it, which
            // leaves a broad pale brow above the dark mask and only a thin rim below.
            pen.BothSides(() => pen.Fill(Oval(0, 0, 18, 10.5f).At(21, 6, 22), Soot));
            pen.Fill(Oval(0, 24, 14, 12), Snow);
        });
        pen.BothSides(() => pen.Dot(16, 3, 6.4f, White));
        Eyes(pen, 15.5f, 3, 4.4f);
        Snout(pen, 18, Ink);
    }

    private static void Elephant(Pen pen)
    {
        var hide = Rgb(0x9db8e8);
        Shirt(pen, 0xffc53d);
        pen.BothSides(() => pen.Shape("M16-18C34-40 52-24 47 0C44 22 30 30 18 16Z", hide, () => pen.Fill(Oval(32, -2, 10, 16), Blush)));
        // The trunk is a curved stroke 15 wide that starts at y = 14, inside the head, so the
        // union shows no joint. It stands in for a nose and mouth.
        pen.Shape(Union(Oval(0, 0, 28, 29), Thick("M0 14V30Q1 41 13 38", 15)), hide);
        pen.Line("M-4 17h8M-4 23h8M-3-29l-2-6M2-29l2-7", hide.Darker(.6f), 1.7f);
        Eyes(pen, 13, -1, 4.3f);
        Cheeks(pen, 18, 11);
    }

    private static void Owl(Pen pen)
    {
        var feathers = Rgb(0xa8703f);
        // The body runs down to y = 58, beyond the portrait's lower edge, so the owl needs no
        // shirt.
        Figure body = "M-34-38Q-22-36-16-29Q0-33 16-29Q22-36 34-38Q35-28 33-20C44 4 40 40 32 58H-32C-40 40-44 4-33-20Q-35-28-34-38Z";
        pen.Shape(body, feathers, () =>
        {
            pen.Fill(Oval(0, 48, 24, 26), Rgb(0xfbe0b4));
            pen.Line("M-10 29q5 6 10 0q5 6 10 0M-15 38q5 6 10 0q5 6 10 0q5 6 10 0", feathers, 2);
        });
        // The discs, 17 in radius and 15 from the middle, overlap by 4 units and are merged. Iris,
        // pupil and beak are laid over them in turn.
        pen.Shape(Union(Circle(-15, -3, 17), Circle(15, -3, 17)), Snow);
        pen.BothSides(() => pen.Dot(15, -3, 10.5f, Gold));
        Eyes(pen, 15, -3, 6);
        pen.Shape("M-6 8Q0 3 6 8Q4 17 0 20Q-4 17-6 8Z", Orange);
    }

    private static void Penguin(Pen pen)
    {
        Shirt(pen, 0x3f4c80);
        pen.Oval(0, 1, 36, 35, Rgb(0x3f4c80), () => pen.Fill(Union(Oval(-13, 3, 16, 19), Oval(13, 3, 16, 19), Oval(0, 20, 28, 17)), Snow));
        Eyes(pen, 13, 2);
        Cheeks(pen, 21, 14);
        pen.Shape("M-8 12Q0 6 8 12Q4 20 0 21Q-4 20-8 12Z", Orange);
        // The scarf hides where head and body meet, so it comes last. At the middle it covers y =
        // 33.5 to 43.5, and its stripe runs from 32 to 46 to cross it completely.
        pen.Shape(Thick("M-24 33Q0 44 24 33", 10), Red, () => pen.Line("M-14 30l-3 14M0 32v14M14 30l3 14", Snow, 4));
    }
}
