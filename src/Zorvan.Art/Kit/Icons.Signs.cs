/*
 * Draws signs and marks: ticks and crosses, pointers, warnings, a lock, a loading ring, an advert
 * screen and a cloud. Many start as strokes that Thick widens into areas, which can then be merged
 * and outlined as one shape. Some icons are built from others: NoAds draws Video inside a crossed
 * ring, and Offline puts a red badge on Cloud. Question and Info give only their mark and leave
 * the disc to Roundel.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    public static void Tick(Pen pen)
    {
        pen.Shape(Thick("M-32 3L-11 25L33-25", 24), Lime);
        pen.Gloss("M17-14L29-27", 4);
    }

    public static void Cross(Pen pen)
    {
        pen.Shape(Thick("M-27-27L27 27M27-27L-27 27", 25), Ruby);
        pen.Gloss("M-30-30l8 8", 4.5f);
    }

    /// <summary>Points straight down, with its tip at the middle of the box's lower edge.</summary>
    public static void Arrow(Pen pen)
    {
        pen.Shape("M-12-46H12Q19-46 19-39V-4H35Q44-4 38 3L5 44Q0 50-5 44L-38 3Q-44-4-35-4H-19V-39Q-19-46-12-46Z", Gold);
        pen.Gloss("M-10-36V-12M-25 5l7 9", 4.5f);
    }

    /// <summary>Points straight up, with its fingertip at (-10, -48).</summary>
    public static void Hand(Pen pen)
    {
        // The longest finger ends at y -39, and half the stroke's width of 17 takes it to -47.5. A
        // change to either moves the fingertip, so anything placed by that point would be off.
        var fingers = Thick("M-10-39V10M5-8V10M18-5V10M30 1V14M-14 24L-33 3", 17);
        pen.Shape(Union(fingers, Rect(-18, -2, 56, 40, 19)), Snow);
        // These lines run near the midpoints between the finger strokes and part them again after
        // the merge.
        pen.Line("M-1.5-12V1M12-10V3M25-4V6", Snow.Darker(.6f), 2.4f);
        pen.Box(-15, 33, 48, 15, Sky, 6);
    }

    public static void Warning(Pen pen)
    {
        pen.Shape("M-9-38Q0-52 9-38L45 27Q52 41 36 41H-36Q-52 41-45 27Z", Gold);
        pen.Fill("M-7-15Q0-22 7-15L4 11Q0 15-4 11Z", Palette.Cocoa);
        pen.Dot(0, 25, 6, Palette.Cocoa);
        pen.Gloss("M-14-14L-25 6", 4);
    }

    /// <summary>The print of a paw, the dog's own mark.</summary>
    public static void PawPrint(Pen pen)
    {
        pen.Shape(Oval(0, 14, 22, 18), Palette.Cream);
        // Two toes on one side are mirrored to make four.
        pen.BothSides(() =>
        {
            pen.Shape(Oval(12, -18, 8, 10), Palette.Cream);
            pen.Shape(Oval(27, -4, 7.5f, 9), Palette.Cream);
        });
    }

    /// <summary>A detective's glass, leaning as if held: what is still to be found.</summary>
    public static void Magnifier(Pen pen) => pen.At(0, 0, () =>
    {
        // The handle starts 8 units above the lower edge of the ring, which is drawn over it and
        // hides the joint. The turn of -40 then swings the handle to the lower right.
        pen.Box(-9, 12, 18, 44, Rgb(0xb0603a), 8);
        pen.Ball(0, -14, 34, Gold);
        pen.Ball(0, -14, 24, Rgb(0xa8e0fa), () => pen.Line("M-26-10L4-40M-20 6L18-32", White.Faded(.65f), 6));
    }, turn: -40);

    public static void Question(Pen pen) =>
        Roundel(pen, Grape, Thick("M-14-12C-13-29 15-29 15-12C15-2 0-3 0 8", 12) + Circle(0, 25, 7.5f));

    public static void Info(Pen pen) => Roundel(pen, Sky, Thick("M0-3V23", 14) + Circle(0, -22, 8.5f));

    public static void Lock(Pen pen)
    {
        // The legs end at y 0, 10 units below the top of the body, so the shackle looks set into
        // it.
        pen.Shape(Thick("M-20 0V-20A20 20 0 0 1 20-20V0", 13), Steel);
        pen.Box(-36, -10, 72, 56, Gold, 13);
        pen.Fill(Union(Circle(0, 12, 8), "M-3 12L-6 31H6L3 12Z"), Palette.Cocoa);
        pen.Gloss("M-27 10V4q0-5 6-5", 4);
    }

    /// <summary>A ring of dots that fade behind the top one; it is turned clockwise while something loads.</summary>
    public static void Spinner(Pen pen)
    {
        const int dots = 10;
        for (var behind = 0; behind < dots; behind++)
        {
            // Ten dots stand 36 degrees apart. The minus sign sends them anticlockwise from the
            // top, so they trail the first dot when the ring turns clockwise.
            var at = Polar(36, -behind * 360f / dots);
            // Dots shrink from 10 to 4.6 and fade from full to .28 at the last one. More dots
            // would need smaller steps, since both values fall with each dot.
            var radius = 10 - behind * .6f;
            pen.Translucent(1 - behind * .08f, () => pen.Ball(at.X, at.Y, radius, Gold));
        }
    }

    /// <summary>A screen with a play mark: an advert to watch.</summary>
    public static void Video(Pen pen)
    {
        // The aerial's lower point, at y -24, lies behind the top of the set, which starts at -26.
        pen.Tube("M-17-42L0-24L17-42", Steel, 4);
        pen.BothSides(() => pen.Ball(18, -42, 5.5f, Ruby));
        pen.Box(-45, -26, 90, 70, Grape, 15);
        pen.Box(-35, -17, 70, 51, Rgb(0xdff6ff), 9);
        pen.Shape("M-11-5Q-11-11-5-8L16 5Q20 8 16 11L-5 25Q-11 28-11 22Z", Lime);
    }

    public static void NoAds(Pen pen)
    {
        pen.Dot(0, 0, 42, Snow);
        pen.At(0, -2, () => Video(pen), scale: .6f);
        // The bar's ends lie about 41 from the centre, within the ring between 37 and 47, so the
        // two merge into one outline. The ring also covers the edge of the white disc at 42.
        pen.Shape(Union(Circle(0, 0, 47).Except(Circle(0, 0, 37)), Thick("M-29-29L29 29", 9)), Ruby);
        pen.Gloss(Arc(42, 285, 308), 3);
    }

    public static void Cloud(Pen pen)
    {
        pen.Shape(Union(Rect(-47, -6, 94, 38, 19), Circle(-16, -7, 18), Circle(10, -12, 25)), Rgb(0xdff3ff));
        pen.Gloss("M-4-19q4-9 13-10", 4);
    }

    /// <summary>A crossed-out cloud: no connection.</summary>
    public static void Offline(Pen pen)
    {
        // Raised by 6 to leave room for the badge, which reaches down to y 46.
        pen.At(0, -6, () => Cloud(pen));
        pen.Ball(20, 24, 22, Ruby);
        pen.Line("M12 16l16 16M28 16L12 32", White, 7);
    }

    /// <summary>
    /// The mark must be centred on the origin and fit the disc of radius 45. It is drawn twice: a
    /// darker copy 3 units lower as its shadow, then the white one on top.
    /// </summary>
    private static void Roundel(Pen pen, SKColor colour, Figure mark)
    {
        pen.Ball(0, 0, 45, colour);
        pen.Fill(mark.At(0, 3), colour.Darker(.55f));
        pen.Fill(mark, White);
        pen.Gloss(Arc(36, 290, 322), 4);
    }
}
