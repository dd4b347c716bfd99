/*
 * Draws the icons for a money box, a camera, a prize wheel, steps, a sale tag, a clock, an
 * hourglass and a calendar. Each method stands alone, takes only the pen and works in fixed
 * coordinates around the origin. Depth comes from paint order: parts that should seem to sit
 * behind or inside a body are drawn before it and partly covered. Repeated parts, such as wheel
 * slices and calendar days, are placed by loops whose steps must agree with the number of items.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    public static void Piggy(Pen pen)
    {
        // The coin reaches down to y -19 while the body, drawn later, starts at -26, so the coin
        // looks half dropped in.
        pen.Ball(5, -33, 14, Gold);
        pen.Line("M5-39v9", Ochre, 3.5f);
        pen.Tube("M39 4q10-2 7-11", Candy, 4);
        pen.Box(-24, 24, 17, 20, Candy.Darker(.12f), 6);
        pen.Box(12, 24, 17, 20, Candy.Darker(.12f), 6);
        pen.Shape("M-33-12Q-40-30-31-32Q-20-30-14-20Z", Candy.Darker(.12f));
        pen.Oval(2, 6, 41, 32, Candy);
        pen.Shape("M-16-18Q-16-36-7-33Q1-28 1-16", Candy);
        pen.Line("M7-19q8 0 15 4", Candy.Darker(.85f), 4);
        pen.Oval(-34, 12, 14, 12, Rgb(0xff7aa6));
        pen.Fill(Oval(-39, 12, 2.2f, 3.6f) + Oval(-30, 12, 2.2f, 3.6f), Candy.Darker(.9f));
        pen.Fill(Oval(-28, -4, 3.6f, 4.6f) + Oval(-10, -4, 3.6f, 4.6f), Ink);
        pen.Fill(Circle(-29, -6, 1.4f) + Circle(-11, -6, 1.4f), White);
        pen.Dot(-4, 11, 6, Ruby.Faded(.3f));
        pen.Gloss("M26-8q6 5 7 12", 4);
    }

    public static void Camera(Pen pen)
    {
        pen.Box(-37, -32, 16, 12, Gold, 3);
        pen.Shape("M-17-20L-11-37H15L21-20Z", Steel);
        // The cream band is one unit wider than the body on each side, so it reaches the edges
        // without a gap.
        pen.Box(-45, -24, 90, 62, Ruby, 12, () => pen.Fill(Rect(-46, -25, 92, 20), Cream));
        pen.Ball(2, 8, 25, Cream);
        pen.Ball(2, 8, 17, Rgb(0x2a6fd0), () => pen.Dot(2, 8, 9, Rgb(0x1b2f6c)));
        pen.Dot(-4, 2, 4.5f, White);
        pen.Dot(8, 14, 2, White.Faded(.7f));
        pen.Box(28, -18, 11, 8, Sky, 2);
    }

    public static void Wheel(Pen pen)
    {
        // Eight colours match the fixed 45 degree step; another count would need another step and
        // wedge angle. The first slice is centred at the top, under the pointer.
        SKColor[] slices = [Sky, Lemon, Grape, Cream, Lime, Lemon, Ruby, Cream];
        pen.At(0, 3, () =>
        {
            pen.Ball(0, 0, 44, Amber);
            foreach (var (index, colour) in slices.Index())
            {
                pen.Fill(Wedge(34, -22.5f, 22.5f).At(0, 0, index * 45), colour);
                // The extra 22.5 degrees, half a slice, puts each peg on the border between two
                // slices and keeps the top free for the pointer.
                pen.Fill(Circle(0, -39, 2.4f).At(0, 0, index * 45 + 22.5f), White);
            }
            pen.Line(Circle(0, 0, 34), Amber.Darker(.8f), 2);
            pen.Ball(0, 0, 9, Gold);
        });
        pen.Shape("M0-22L-10-40Q-10-49 0-49T10-40Z", Ruby);
    }

    /// <summary>Three rising steps with a prize on each.</summary>
    public static void Ladder(Pen pen)
    {
        // Each step rises 16 and is 16 taller, so the feet stay level at y 42: 20 + 22, 4 + 38 and
        // -12 + 54.
        pen.Box(-46, 20, 31, 22, Lime, 4);
        pen.Box(-15, 4, 31, 38, Amber, 4);
        pen.Box(16, -12, 31, 54, Ruby, 4);
        pen.Ball(-30, 8, 10, Gold);
        pen.Ball(0, -9, 11, Gold);
        pen.Shape(Figures.Star(22, 11.5f).At(31, -29), Lemon);
        pen.Gloss("M-39 27h8M-8 11h8M23-5h8", 3.5f);
    }

    public static void SaleTag(Pen pen) => pen.At(2, -3, turn: 32, draw: () =>
    {
        pen.Shape("M-27-20L-5-44Q0-49 5-44L27-20V36Q27 44 19 44H-19Q-27 44-27 36Z", Ruby);
        pen.Ball(0, -29, 5.5f, Cream);
        // The percent sign is turned back by 28 inside a tag turned by 32, so it ends up leaning
        // only 4 degrees.
        pen.Line(Join(Oval(-10, -10, 5.5f, 6), Oval(10, 10, 5.5f, 6), "M11-15L-11 15").At(0, 11, -28), White, 5);
    });

    public static void Clock(Pen pen)
    {
        pen.Box(-11, -48, 22, 14, Gold, 5);
        pen.Shape(Rect(-6, -50, 12, 14, 4).At(0, 5, 44), Gold);
        pen.Ball(0, 5, 41, Sky);
        // Wedge angles run clockwise from the top, so 0 to 120 shades the part between the upright
        // hand and the one pointing to four o'clock.
        pen.Ball(0, 5, 30, Snow, () => pen.Fill(Wedge(30, 0, 120).At(0, 5), Amber.Faded(.45f)));
        pen.Line("M0-15V5L14 13", Ink, 5.5f);
        pen.Dot(0, 5, 5, Ruby);
    }

    public static void Hourglass(Pen pen)
    {
        pen.Shape("M-26-38H26C28-14 7-8 7 0S28 14 26 38H-26C-28 14-7 8-7 0S-28-14-26-38Z", Rgb(0xc8efff), () =>
        {
            pen.Fill("M-26-21Q0-16 26-21L0 3ZM-28 38V31Q-10 27 0 17Q10 27 28 31V38Z", Amber);
            // The falling sand ends at y 20, inside the heap whose peak is at 17, so the stream
            // meets it.
            pen.Line("M0 0V20", Amber, 3);
        });
        pen.Box(-35, -47, 70, 12, Oak, 6);
        pen.Box(-35, 35, 70, 12, Oak, 6);
        pen.Gloss("M-19-29q1 7 5 11", 3.5f);
    }

    public static void Calendar(Pen pen)
    {
        pen.Box(-42, -36, 84, 80, Snow, 12, () =>
        {
            pen.Gradient(Rect(-44, -38, 88, 27), Ruby.Lighter(.2f), Ruby);
            // Days fill columns 22 apart and rows 20 apart. Only five are drawn: the sixth cell,
            // centred on (22, 25), is taken by the star.
            for (var day = 0; day < 5; day++)
                pen.Fill(Rect(-30 + day % 3 * 22, -2 + day / 3 * 20, 16, 14, 4), Palette.Tan);
        });
        pen.BothSides(() => pen.Box(16, -46, 11, 21, Steel, 5.5f));
        pen.Shape(Figures.Star(19, 10).At(23, 25, 10), Gold);
    }
}
