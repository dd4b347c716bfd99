/*
 * Draws a bulb, a dynamite bundle, a spinning top, a hammer, a glove and a racket from simple
 * shapes around the origin, with y growing downwards. Later calls paint over earlier ones, so
 * whatever should look tucked behind is drawn first. Leaning pictures are laid out upright inside
 * pen.At, which turns the whole. The combined icon reuses StartWithTopToy at a smaller scale, and
 * both fuses end in the shared Spark.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    public static void Bulb(Pen pen)
    {
        pen.Oval(0, 41, 9, 7, Iron);
        pen.Box(-16, 20, 32, 22, Steel, 7, () => pen.Line("M-16 30h32M-16 36h32", Steel.Darker(.45f), 2));
        pen.Shape("M-15 23C-15 10-35 4-35-15C-35-36-18-47 0-47S35-36 35-15C35 4 15 10 15 23Z", Rgb(0xffdc3c), () =>
        {
            pen.Glow(-2, -16, 36, Rgb(0xfffff0));
            pen.Line("M-6 22L-10-6Q-5 2 0-7Q5 2 10-6L6 22", Rgb(0xf08c1c), 3.5f);
        });
        pen.Gloss("M-25-18Q-24-33-10-37");
    }

    /// <summary>A bundle of dynamite.</summary>
    public static void StartWithBombs(Pen pen) => pen.At(-3, 3, turn: 24, scale: .95f, draw: () =>
    {
        // The fuse starts at y -26, one unit below the top of the middle stick, which is drawn
        // later and hides its lower end.
        pen.Tube("M0-26Q-3-40 10-41", Rope, 4);
        // The side sticks reach in to 9 and the middle one out to 12, so they overlap by 3 and
        // leave no gap.
        pen.BothSides(() => pen.Box(9, -21, 21, 60, Ruby.Darker(.14f), 7));
        pen.Box(-12, -27, 24, 70, Ruby, 8);
        pen.Box(-32, 1, 64, 15, Gold, 4);
        pen.Gloss("M-4-18v11", 4);
        Spark(pen, 15, -41);
    });

    public static void StartWithTopToy(Pen pen) => pen.At(0, 0, turn: 16, draw: () =>
    {
        pen.Box(-5, -42, 10, 26, Steel, 4);
        pen.Oval(0, -40, 10, 8, Ruby);
        // The tip goes under the body, which ends at y 36 and covers the tip's top edge at 30.
        pen.Shape("M-7 30H7L2 46Q0 49-2 46Z", Steel);
        pen.Shape("M0-24C24-24 45-12 45 0C45 14 18 24 7 36H-7C-18 24-45 14-45 0C-45-12-24-24 0-24Z", Sky, () =>
        {
            pen.Line("M-46-2Q0 20 46-2", Lemon, 10);
            pen.Line("M-30 19Q0 32 30 19", Ruby, 7);
            pen.Fill(Oval(0, -21, 19, 8), Cream);
        });
        pen.Gloss("M-33-7q4-5 10-7", 4);
    });

    /// <summary>The top beside a cannonball.</summary>
    public static void StartWithTopToyAndBombs(Pen pen)
    {
        pen.At(13, -12, () => StartWithTopToy(pen), scale: .76f);
        pen.At(-18, 19, turn: -16, draw: () =>
        {
            pen.Tube("M0-28Q2-40-7-42", Rope, 3.5f);
            pen.Box(-8, -33, 16, 12, Steel, 3);
            pen.Ball(0, 0, 27, Iron);
            pen.Gloss("M-17-4Q-15-14-6-17", 4.5f);
            Spark(pen, -8, -44);
        });
    }

    public static void Hammer(Pen pen) => pen.At(2, 0, turn: 36, scale: .95f, draw: () =>
    {
        pen.Box(-7.5f, -18, 15, 70, Rgb(0xe8a45c), 7, () => pen.Fill(Rect(-9, 24, 18, 30), Sky));
        pen.Box(-27, -42, 54, 36, Ruby, 6);
        pen.BothSides(() => pen.Box(22, -45, 13, 42, Gold, 6));
        // Star must be qualified: inside Icons the bare name means the icon method, which hides
        // the imported figure.
        pen.Gradient(Figures.Star(13, 6.5f).At(0, -23), White, Lemon);
    });

    public static void Glove(Pen pen) => pen.At(2, 0, turn: 10, draw: () =>
    {
        // Strokes are widened into areas and merged with the palm, so the glove gets one outline
        // without seams between the fingers.
        var fingers = Thick("M-14 0L-19-32M0 0L-2-39M12 0L15-35M20 6L30-22M-14 16L-37-1", 15);
        pen.Shape(Union(fingers, Oval(2, 9, 26, 25)), Rgb(0xffd23a));
        pen.Line("M-7 4l1 12M3 3v13M13 4l-2 12", Ochre, 2.6f);
        pen.Box(-22, 28, 48, 17, Sky, 7);
        pen.Gloss("M-14 34h10", 3.5f);
    });

    public static void Racket(Pen pen)
    {
        pen.At(0, 0, turn: 40, draw: () =>
        {
            pen.Tube("M-14 4L0 25L14 4", Ruby, 5);
            pen.Box(-7, 22, 14, 34, Sky, 6, () => pen.Line("M-8 34l16-4M-8 43l16-4M-8 52l16-4", Sky.Darker(.45f), 2));
            pen.Oval(0, -20, 29, 34, Ruby);
            pen.Oval(0, -20, 21, 26, Snow, () =>
            {
                // Five strings each way, 9 apart: x runs from -18 to 18 and y from -38 to -2,
                // centred on the oval at (0, -20).
                for (var line = -2; line <= 2; line++)
                    pen.Line($"M{line * 9} -50v60M-30 {line * 9 - 20}h60", Steel.Darker(.2f), 1.8f);
            });
        });
        // Drawn outside the turned frame, so the ball's seams stay upright.
        pen.Ball(30, 32, 13, Rgb(0xc9ec3c), () => pen.Line("M20 23q10 9 0 18M40 23q-10 9 0 18", White, 2.2f));
    }

    /// <summary>
    /// The position is in the caller's current frame, so the spark turns along with the fuse it
    /// ends.
    /// </summary>
    private static void Spark(Pen pen, float x, float y)
    {
        pen.Shape(Figures.Star(13, 6.5f, points: 7, softness: .1f).At(x, y), Amber);
        pen.Dot(x, y, 4, Rgb(0xfff9c0));
    }
}
