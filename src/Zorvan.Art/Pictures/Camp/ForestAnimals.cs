/*
 * Draws woodland animals as props, in local coordinates where y grows downward and the ground is y
 * = 0. Each method asks the look for its variations, such as a fur colour from a short list or a
 * feature like honey or antlers, then paints from back to front. That order matters: tails, the
 * deer's legs and the bear's ears go down before the shapes that hide their roots. The methods
 * share no state, so each can be changed alone.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Camp;

internal static class ForestAnimals
{
    [Prop(Size = 1.3f, Facing = true)]
    public static void Bear(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [Cocoa.Lighter(.1f), Wood, Charcoal]);
        pen.Shadow(22);
        pen.Shape("M-22 0Q-28-40 0-44Q24-40 20 0Z", fur, () => pen.Fill(Oval(4, -17, 11, 15), fur.Lighter(.35f)));
        // The arm ends at (2, −20), just short of the honey pot's left side at x = 5, and is drawn
        // with or without the pot.
        pen.Tube("M-8-4H0M14-4h9M-8-30l10 10", fur, 8);
        if (look.Has("honey")) pen.Box(5, -29, 18, 18, Gold, 6, () => pen.Line("M5-26h18", Cream, 3));
        pen.Ball(-8, -63, 5.4f, fur);
        pen.Ball(13, -63, 5.4f, fur);
        pen.Oval(3, -51, 16, 14, fur, () => pen.Fill(Oval(8, -46, 8, 6), Rope));
        pen.Dot(10, -48, 2.6f, Ink);
        pen.Eye(0, -54, 1.8f);
        pen.Eye(12, -55, 1.8f);
    }

    [Prop(Size = .84f, Facing = true)]
    public static void Fox(Pen pen, Look look)
    {
        var fur = look.Colour("fur", [Orange, Orange.Darker(.08f), Steel]);
        pen.Shadow(16);
        pen.Shape("M-6-1Q-34 2-30-28Q-14-22-6-10Z", fur, () => pen.Fill(Circle(-31, -27, 10), White));
        pen.Shape("M-11 0Q-11-20 0-27H9L11 0Z", fur, () => pen.Fill(Oval(8, -17, 5, 10), White));
        pen.Shape("M-6-30L-5-47L3-39L10-47L13-36L23-29Q10-19-6-30Z", fur, () => pen.Fill("M-6-29Q8-33 24-28L8-18Z", White));
        pen.Dot(22, -29, 1.9f, Ink);
        pen.Eye(9, -34, 1.6f);
    }

    [Prop(Facing = true)]
    public static void Deer(Pen pen, Look look)
    {
        pen.Shadow(20);
        pen.Tube("M-16-26V-1M-10-26V-1M7-26V-1M12-26V-1", Copper.Darker(.15f), 3);
        // The antlers' roots at y = −60 lie just inside the head's outline, near −61 there, so
        // they must be painted before it.
        if (look.Has("antlers")) pen.Tube("M17-60q-8-6-8-17M11-67l-7-2M21-60q5-8 3-17M24-67l7-4", Cream, 2.4f);
        pen.Shape("M14-56Q2-58 3-65Q12-66 17-58ZM-19-36l-7-8l9 3Z", Copper);
        pen.Shape("M-21-32Q-21-41-10-40H8Q10-63 20-61L31-52q-1 6-12 4Q21-22 8-22H-12Q-21-22-21-32Z", Copper, () =>
            pen.Spots(-15, -36, 20, 6, 6, Cream));
        pen.Dot(31, -52, 1.8f, Ink);
        pen.Eye(21, -55, 1.7f);
    }

    [Prop(Size = .72f)]
    public static void Owl(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [Wood, Steel, White]);
        pen.Shape("M-11-26L-12-37L-4-32H4L12-37L11-26Q19-2 0 0Q-19-2-11-26Z", feathers, () => pen.Scallops(-4, -17, 0, 14, feathers));
        // Only the right eye is described, and its mirror image makes the left. Centre and radius
        // are both 5.4, so the two discs just meet at x = 0.
        pen.BothSides(() => pen.Ball(5.4f, -24, 5.4f, Cream, () => pen.Eye(5.4f, -24, 2.6f)));
        pen.Fill("M-2.4-21H2.4L0-16Z", Orange);
        pen.Line("M-6 0h3M3 0h3", Orange, 2.4f);
    }

    [Prop(Size = .8f, Facing = true)]
    public static void Raccoon(Pen pen, Look look)
    {
        // Two raids on one camp each bring a raccoon of their own.
        var fur = look.Colour("fur", [Rgb(0x9a9fb8), Rgb(0xa39486), Rgb(0x7f8494)]);
        pen.Shadow(15);
        // The tail is a thickened curve drawn as a shape, so that the bands can be painted within
        // it.
        pen.Shape(Thick("M-8-5Q-24-4-24-22", 9), fur, () => pen.Bands(-27, 0, 4, Charcoal));
        pen.Shape("M-11 0Q-12-22 2-23Q14-20 12 0Z", fur, () => pen.Fill(Oval(4, -9, 5, 8), Cream));
        // The mask's curve passes y ≈ −30.1 at x = −1 and x = 9, exactly where the white eyes go,
        // so move both together.
        pen.Shape("M-10-26L-8-41L-1-36H7L14-41L17-26Q4-15-10-26Z", fur, () => pen.Line("M-9-28Q4-33 17-28", Charcoal, 6));
        pen.Line("M-1-30v.1M9-30v.1", White, 3);
        pen.Dot(5, -24, 1.8f, Ink);
    }
}
