/*
 * Paints a camera in three versions that differ in metal, leather colour and number of stars. Each
 * public method passes its choices to one shared routine, which works from back to front, so the
 * order of its calls decides what covers what.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using Zorvan.Art.Store;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Events;

/// <summary>The cameras of a streak's three stages, drawn for the box of <see cref="Icons"/>.</summary>
public static class LuckyCameraArt
{
    public static void Bronze(Pen pen) => Camera(pen, Tone.Bronze, Teal, stars: 1);

    public static void Silver(Pen pen) => Camera(pen, Tone.Silver, Violet, stars: 2);

    public static void Golden(Pen pen)
    {
        Camera(pen, Tone.Gold, Red, stars: 3);
        pen.Glint(-36, 22, 9);
    }

    private static void Camera(Pen pen, Tone metal, SKColor leather, int stars)
    {
        pen.Box(-39, -23, 14, 10, leather, 3);
        pen.Box(-45, -16, 90, 58, metal.Base, 12, () => pen.Gradient(Rect(-46, 4, 92, 22), leather.Lighter(.15f), leather));
        pen.Box(27, -10, 12, 8, White, 2);
        pen.Ball(0, 14, 24, metal.Light);
        pen.Ball(0, 14, 16, Blue, () => pen.Dot(0, 14, 8.5f, Rgb(0x1b2f6c)));
        pen.Dot(-6, 8, 4.2f, White);
        pen.Dot(6, 20, 2, White.Faded(.7f));
        for (var star = 0; star < stars; star++)
        {
            // Counts from the middle, with 2f keeping halves: three stars get -1, 0 and 1, so the
            // outer two sit 26 to the side and 5 lower; two get -0.5 and 0.5.
            var place = star - (stars - 1) / 2f;
            pen.Shape(Star(15, 8).At(place * 26, -31 + Math.Abs(place) * 5, place * 16), Tone.Gold.Light);
        }
    }
}
