/*
 * Draws repeating textures and small fittings as extension methods on a Pen. The textures step
 * across a given area and may run past its edges without trimming themselves, so the caller clips
 * them to the shape being filled. The fittings are mostly drawn at a fixed size around the origin
 * and moved or scaled into place with pen.At. Only Masonry throws dice; the rest look the same for
 * the same arguments.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Common;

/// <summary>Textures for the inside of a shape, which clips them, and small details that many props share.</summary>
internal static class Patterns
{
    /// <summary>Horizontal bands, as thick as the gaps between them.</summary>
    public static void Bands(this Pen pen, float top, float bottom, float thickness, SKColor colour, float halfWidth = 90)
    {
        // Bands are centred on x = 0 and the last is not shortened: from 0 to 45 with a thickness
        // of 10 they start at 0, 20 and 40, and end at 50. Thickness must be positive for the loop
        // to advance.
        for (var y = top; y < bottom; y += thickness * 2) pen.Fill(Rect(-halfWidth, y, halfWidth * 2, thickness), colour);
    }

    /// <summary>Vertical stripes, as thick as the gaps between them.</summary>
    public static void Stripes(this Pen pen, float left, float right, float thickness, SKColor colour, float reach = 200)
    {
        for (var x = left; x < right; x += thickness * 2) pen.Fill(Rect(x, -reach, thickness, reach * 2), colour);
    }

    public static void Spots(this Pen pen, float left, float top, float width, float height, float step, SKColor colour)
    {
        for (var row = 0; row * step <= height; row++)
        {
            // Odd rows move right by half a step: with a step of 10 they start at 5. Spots centred
            // on the border stick out by their radius.
            for (var x = row % 2 * step / 2; x <= width; x += step) pen.Dot(left + x, top + row * step, step * .24f, colour);
        }
    }

    public static void Gingham(this Pen pen, float left, float top, float width, float height, float step, SKColor colour)
    {
        // Columns and rows are each half transparent, so where they cross an opaque colour adds up
        // to three quarters, the darker squares of the weave.
        for (var x = 0f; x < width; x += step * 2) pen.Fill(Rect(left + x, top, step, height), colour.Faded(.5f));
        for (var y = 0f; y < height; y += step * 2) pen.Fill(Rect(left, top + y, width, step), colour.Faded(.5f));
    }

    /// <summary>The joints between upright boards.</summary>
    public static void Boards(this Pen pen, float left, float top, float width, float height, float step, SKColor wood)
    {
        // Starts one step in, so neither side gets a joint: a width of 60 with a step of 20 has
        // them at 20 and 40.
        for (var x = step; x < width; x += step) pen.Line($"M{left + x} {top}v{height}", wood.Darker(.38f), 1);
    }

    /// <summary>Rows of scallops: roof tiles, scales or wickerwork.</summary>
    public static void Scallops(this Pen pen, float left, float top, float width, float height, SKColor ground)
    {
        for (var row = 0; row * 7 < height; row++)
            pen.Line($"M{left - row % 2 * 4} {top + 3 + row * 7}{Repeat("q4 6 8 0", (int)width / 8 + 2)}", ground.Darker(.42f), 1);
    }

    public static void Masonry(this Pen pen, SKRect wall, float course, SKColor stone, Dice dice)
    {
        var length = course * 2.6f;
        for (var row = 0; row * course < wall.Height; row++)
        {
            // Odd rows start half a stone outside the wall to break the joints: a course of 10
            // makes stones 26 long, shifted by 13. The joints are left unpainted, so whatever lies
            // beneath shows through.
            for (var x = wall.Left - row % 2 * length / 2; x < wall.Right; x += length)
            {
                var shade = stone.Lighter(.3f).Mix(stone.Darker(.22f), dice.Share());
                pen.Fill(Rect(x, wall.Top + row * course + 1, length - 1.6f, course - 1.6f, 2), shade);
            }
        }
    }

    public static void Eye(this Pen pen, float x, float y, float radius = 2)
    {
        pen.Fill(Oval(x, y, radius * .85f, radius * 1.1f), Ink);
        // The highlight sits up and to the left and must follow the dark oval, which would hide
        // it.
        pen.Dot(x - radius * .25f, y - radius * .4f, radius * .36f, White);
    }

    /// <summary>Two eyes, cheeks and a smile.</summary>
    public static void Face(this Pen pen, float x, float y, float scale = 1) => pen.At(x, y, scale: scale, draw: () =>
    {
        pen.BothSides(() => pen.Dot(7, 3.4f, 2.1f, Red.Faded(.32f)));
        // Drawn by two calls rather than through BothSides, so both eyes carry their highlight on
        // the same side.
        pen.Eye(-4, 0, 1.6f);
        pen.Eye(4, 0, 1.6f);
        pen.Line("M-2.4 4q2.4 2.6 4.8 0", Ink, .9f);
    });

    public static void Wheel(this Pen pen, float x, float y, float radius, SKColor colour, int spokes = 8) => pen.At(x, y, () =>
    {
        // The spokes come first so that rim and hub cover their ends; eight of them stand 45
        // degrees apart. The rim's centre line lies at .92 of the radius, so its outer edge lands
        // almost exactly on it.
        for (var i = 0; i < spokes; i++) pen.Line($"M0 0L{Polar(radius, i * 360f / spokes)}", colour.Darker(.25f), 1 + radius * .05f);
        pen.Tube(Circle(0, 0, radius * .92f), colour, radius * .17f);
        pen.Ball(0, 0, radius * .2f, Gold);
    });

    public static void Tyre(this Pen pen, float x, float y, float radius, SKColor hub)
    {
        // Three discs from large to small, each leaving a ring of the one before.
        pen.Ball(x, y, radius, Charcoal);
        pen.Ball(x, y, radius * .55f, hub);
        pen.Dot(x, y, radius * .16f, Ink);
    }

    /// <summary>
    /// The face is drawn with a radius of 12 and scaled, so a radius of 30 enlarges ticks and hands
    /// 2.5 times.
    /// </summary>
    public static void Dial(this Pen pen, float x, float y, float radius, bool late = false) => pen.At(x, y, scale: radius / 12, draw: () =>
    {
        pen.Dot(0, 0, 12, White);
        for (var hour = 0; hour < 12; hour++) pen.Line($"M{Polar(9.6f, hour * 30)}L{Polar(10.8f, hour * 30)}", Iron, .7f);
        // The longer hand points straight down when late, with the shorter one towards ten;
        // otherwise the hands show four o'clock.
        pen.Line(late ? "M-5-3L0 0L0 8" : "M0-8V0l5 3", Ink, 1.5f);
    });

    /// <summary>A pennant on a staff that stands at the point given.</summary>
    public static void Pennant(this Pen pen, float x, float y, SKColor colour, float scale = 1) => pen.At(x, y, scale: scale, draw: () =>
    {
        pen.Tube("M0 0v-22", Iron, 1.3f);
        // The cloth starts at the top of the staff and flies 19 units to the right.
        pen.Shape("M1-23q9 1 19 6q-10 4-19 7Z", colour);
    });

    public static void Bow(this Pen pen, float x, float y, SKColor colour, float scale = 1) => pen.At(x, y, scale: scale, draw: () =>
    {
        pen.BothSides(() => pen.Shape("M0 0Q9-10 11-4T0 0Z", colour));
        // The knot goes last, over the point where the two loops meet.
        pen.Ball(0, -1, 2.2f, colour);
    });

    public static void Steam(this Pen pen, float x, float y) =>
        pen.Line($"M{x - 3} {y}q-4-4 0-8t0-8M{x + 4} {y}q-4-4 0-8t0-5", White.Faded(.75f), 2);

    /// <summary>A puff of smoke or steam drifting to the left.</summary>
    public static void Smoke(this Pen pen, float x, float y, float scale = 1) => pen.At(x, y, scale: scale, draw: () =>
        pen.Fill(Union(Circle(0, -5, 5), Circle(-6, -13, 7), Circle(-16, -20, 9), Circle(-28, -22, 7)), White.Faded(.85f)));

    /// <summary>The foam along the waterline of something afloat.</summary>
    public static void Wake(this Pen pen, float halfWidth)
    {
        var half = halfWidth / 2;
        // Four arcs of half the half-width span the hull: for 40 they run from -40 to 40 in steps
        // of 20. The origin must lie on the waterline, amidships.
        pen.Line($"M{-halfWidth} 0q{half / 2} 4 {half} 1t{half} 1t{half} 0t{half} -2", White.Faded(.9f), 2.4f);
        // Two fainter strokes lie lower and reach 6 units beyond either end.
        pen.Line($"M{-halfWidth - 6} 5q8 3 16 2M{halfWidth - 10} 7q10 0 16-3", White.Faded(.55f), 1.6f);
    }
}
