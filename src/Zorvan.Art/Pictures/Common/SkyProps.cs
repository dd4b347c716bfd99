/*
 * Draws birds, a kite and aircraft, each as a self-contained prop that shares no state with the
 * others and takes its varying colours from the Look by name. Apart from the balloon they are
 * marked Facing and drawn with the front towards positive x, so a new one should point the same
 * way. Shapes are painted back to front: tails, struts and far parts first, then the body over
 * their ends, then near wings and eyes. Negative y is up.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Things that fly. Each theme has its own, so that the sky of one place never looks like the sky of another.</summary>
internal static class SkyProps
{
    [Prop(Size = .8f, Aloft = true)]
    public static void HotAirBalloon(Pen pen, Look look)
    {
        var silk = look.Colour("silk", Bright);
        // The ropes run from -26 to -10, and both ends get covered: the lower by the basket, whose
        // top is at -11, and the upper by the gold collar from -28 to -23, which also hides the
        // mouth of the silk.
        pen.Line("M-10-26L-6-10M10-26L6-10", Ink, 1);
        pen.Box(-8, -11, 16, 12, Wood, 3);
        pen.Shape("M-10-25C-52-58-34-100 0-100C34-100 52-58 10-25Z", silk, () =>
        {
            if (look.Has("zigzag")) pen.Line("M-42-66l10 9l10-9l11 10l11-10l11 10l11-10l10 9l10-9", Cream, 11);
            else pen.Fill(Oval(0, -62, 23, 42).Except(Oval(0, -62, 9, 42)), Cream);
        });
        pen.Box(-11, -28, 22, 5, Gold);
    }

    [Prop(Size = .8f, Facing = true, Many = true, Aloft = true)]
    public static void FlyingBird(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [White, Blue, Cream, Copper]);
        // This is the far wing, darker and painted before the body, so that the lighter near wing
        // drawn later seems closer.
        pen.Shape("M2-2Q10-22 30-22Q17-12 11 0Z", feathers.Darker(.14f));
        pen.Shape("M20-2l9 2l-9 3Z", Orange);
        pen.Shape("M-24-2Q-6 0 8-4Q20-10 22 0Q14 10-4 8Q-14 6-26 4Z", feathers);
        // The dark patch covers the wing only left of x = -17, which colours just its tip.
        pen.Shape("M6 1Q0-26-28-26Q-12-14-7 2Z", feathers, () => pen.Fill(Rect(-32, -30, 15, 20), Iron));
        pen.Dot(16, -2, 1.2f, Ink);
    }

    [Prop(Facing = true, Aloft = true)]
    public static void Kite(Pen pen, Look look)
    {
        var colour = look.Colour("kite", Bold);
        // The string starts at (-6, -8), where the kite's lower tip lands: (0, 24) turned by 24
        // degrees is about (-10, 22), and moving it by (4, -30) gives (-6, -8). Change the turn or
        // the position and the string comes loose.
        pen.Line("M-6-8q-2 14-16 14t-18 14", Ink, .9f);
        pen.Bow(-14, 6, Gold, .6f);
        pen.Bow(-32, 11, colour, .6f);
        pen.At(4, -30, turn: 24, draw: () =>
            pen.Shape("M0-22L17-5L0 24L-17-5Z", colour, () => pen.Fill("M0-22V-5H17ZM0 24V-5H-17Z", Gold)));
    }

    [Prop(Facing = true, Aloft = true)]
    public static void Biplane(Pen pen, Look look)
    {
        var body = look.Colour("body", Bold);
        var wings = look.Colour("wings", [Gold, Cream, Orange]);
        pen.Shape("M-30-14l-4-16h8l9 13Z", wings);
        // The pilot's head is drawn before the fuselage, which hides its lower part and seats it
        // in the cockpit.
        pen.Ball(-3, -22, 4.5f, Cocoa);
        // The wing struts run from -30 to -8, the heights of the two wings, which cover their
        // ends. The short leg ends at (10, 0), inside the wheel.
        pen.Line("M8-6l2 6M4-30V-8M17-30V-8", Iron, 1.5f);
        pen.Shape("M-32-17Q0-22 24-21Q32-13 24-5Q0-3-32-13Z", body, () => pen.Dot(-12, -13, 3.4f, Cream));
        pen.Oval(10, -31, 17, 3, wings);
        pen.Oval(10, -8, 16, 3, wings);
        pen.Tyre(10, 1, 4, Cream);
        pen.Oval(30, -13, 1.8f, 12, Cream);
    }

    /// <summary>A crow over the fields, its wing tips spread like fingers.</summary>
    [Prop(Size = 1.15f, Facing = true, Many = true, Aloft = true)]
    public static void Crow(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [Rgb(0x4a4f66), Rgb(0x3d3a58), Rgb(0x56506e)]);
        pen.Shape("M-26-2L-36-8L-34 2L-38 8L-24 5Z", feathers.Darker(.1f));
        pen.Shape("M-26-2Q-6-4 10-5Q22-9 24-1Q16 9-4 7Q-16 6-26 5Z", feathers);
        pen.Shape("M22-4l10 2l-10 4Z", look.Colour("beak", [Rgb(0x8a8fa8), Gold]));
        // The zigzag after the curve makes three separate points, at (-30, -34), (-35, -29) and
        // (-37, -22), which are the spread tips.
        pen.Shape("M4-3Q-2-30-30-34l4 6l-9-1l6 6l-8 1Q-12-14-8 2Z", feathers.Lighter(.08f));
        pen.Dot(17, -2, 1.3f, Cream);
    }

    /// <summary>A wild goose with its neck stretched out, flying in a line with the others.</summary>
    [Prop(Size = 1.15f, Facing = true, Many = true, Aloft = true)]
    public static void WildGoose(Pen pen, Look look)
    {
        var back = look.Colour("back", [Rgb(0x9b8a78), Rgb(0xe8e4dc), Rgb(0x6f7a96)]);
        pen.Shape("M-30 0Q-12-8 10-6Q18-6 18 1Q10 10-12 9Q-24 8-30 0Z", back, () => pen.Fill(Rect(-12, 3, 28, 8), Cream));
        // Neck, head and tail keep one dark colour whatever the back is. The neck ends at (34,
        // -9), inside the head drawn over it.
        pen.Tube("M14-3Q26-6 34-9", Rgb(0x3d3a58), 5);
        pen.Ball(36, -10, 4.4f, Rgb(0x3d3a58), () => pen.Fill(Rect(32, -9, 5, 5), White));
        pen.Shape("M39-11l7 1l-7 3Z", Iron);
        pen.Shape("M6-4Q-2-30-26-36Q-14-20-10 2Z", back.Lighter(.1f));
        pen.Shape("M-30 0l-8-5l1 9Z", Rgb(0x3d3a58));
    }

    /// <summary>A swallow darting past, with its forked tail and red throat.</summary>
    [Prop(Size = 1.2f, Facing = true, Many = true, Aloft = true)]
    public static void Swallow(Pen pen, Look look)
    {
        var back = look.Colour("back", [Navy, Rgb(0x3f4f9a), Rgb(0x2f5f8a)]);
        // The notch at (-22, 3) between points at x = -40 makes the fork. The body starts at -16
        // and so covers the tail's root at -14 and -12.
        pen.Shape("M-14 0L-40-8L-22 3L-40 10L-12 5Z", back.Darker(.1f));
        pen.Shape("M-16 0Q0-6 14-3Q20 0 14 4Q0 7-16 4Z", back, () => pen.Fill(Rect(-10, 2, 24, 6), Cream));
        pen.Ball(16, -1, 4.6f, back, () => pen.Fill(Rect(14, 0, 8, 6), look.Colour("throat", [Red, Orange])));
        pen.Shape("M20-2l6 1l-6 2Z", Ink.Lighter(.3f));
        pen.Shape("M6-2Q-10-22-38-30Q-16-10-6 3Z", back.Lighter(.1f));
        pen.Dot(17, -2, 1.1f, Cream);
    }

    /// <summary>A town pigeon in flight, its neck shot with green and violet.</summary>
    [Prop(Size = 1.15f, Facing = true, Many = true, Aloft = true)]
    public static void FlyingPigeon(Pen pen, Look look)
    {
        var grey = look.Colour("feathers", [Rgb(0x9aa3bf), Rgb(0xb3b0c4), Rgb(0x8f9bb5)]);
        pen.Shape("M-22-2L-34-6L-32 6L-22 4Z", grey.Darker(.2f));
        // The coloured band lies between x = 8 and 18, just behind the front of the body, and is
        // painted in the body's callback before the wing and eye go on top.
        pen.Shape("M-24 0Q-8-6 8-5Q20-8 22 0Q16 10-2 8Q-14 7-24 4Z", grey, () => pen.Fill(Rect(8, -8, 10, 10), look.Colour("neck", [Teal, Violet])));
        pen.Shape("M21-2l7 1.5l-7 2.5Z", Pink);
        pen.Shape("M6 0Q2-20-22-32Q-10-16-8 2Z", grey.Lighter(.12f), () => pen.Line("M-14-14l10 3M-10-6l10 2", grey.Darker(.25f), 2));
        pen.Dot(16, -2, 1.2f, Orange);
    }

    /// <summary>A round little robin flitting over the snow.</summary>
    [Prop(Size = 1.05f, Facing = true, Many = true, Aloft = true)]
    public static void Robin(Pen pen, Look look)
    {
        var brown = look.Colour("back", [Rgb(0xa8794e), Rgb(0x96704f), Rgb(0xb88a5c)]);
        pen.Shape("M-14-4L-26-10L-24 2Z", brown.Darker(.2f));
        // The breast is set forward and low. Its far edge is about 16 from the centre while the
        // body's radius is 13, so it depends on being painted inside the ball.
        pen.Ball(0, 0, 13, brown, () => pen.Oval(6, 4, 9, 9, look.Colour("breast", [Red, Orange])));
        pen.Shape("M12-1l7 2l-7 2Z", Ink.Lighter(.3f));
        pen.Shape("M2-6Q-4-24-22-26Q-14-12-8 2Z", brown.Lighter(.12f));
        pen.Dot(7, -4, 1.5f, Ink);
    }

    /// <summary>An airship drifting high over the line, its gondola hung under the envelope.</summary>
    [Prop(Size = .9f, Facing = true, Aloft = true)]
    public static void Airship(Pen pen, Look look)
    {
        var envelope = look.Colour("envelope", [Cream, Rgb(0xd9dce8), Gold, Rgb(0xf2b8a0)]);
        // The struts go first: the gondola, with its top at -9, covers their lower ends at -8, and
        // the envelope, reaching down to -16, covers the upper ends at -18.
        pen.Line("M-14-18l4 10M14-18l-4 10", Iron, 1);
        pen.Box(-14, -9, 28, 9, look.Colour("gondola", [Red, Blue, Teal]), 3, () => pen.Line("M-9-5h4M-1-5h4M7-5h3", Glass, 2.4f));
        // The two fins mirror each other about y = -32, the envelope's centre line, and are
        // painted before it so that their roots are tucked underneath.
        pen.Shape("M-50-38l-12-14h10l12 10ZM-50-26l-12 12h10l12-10Z", envelope.Darker(.2f));
        pen.Oval(-2, -32, 50, 16, envelope, () =>
        {
            // The band runs from -50 to -14, two units beyond the envelope at top and bottom, so
            // it leaves no gap. The seam follows and crosses over it.
            if (look.Has("band")) pen.Fill(Rect(-6, -50, 12, 36), Red);
            pen.Line("M-48-32H46", envelope.Darker(.15f), 1.2f);
        });
    }
}
