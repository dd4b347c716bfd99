/*
 * Draws the icons for settings, sound, language, mail, editing, chance, an account and a device.
 * The gear, the notes and the speaker take their outlines from Glyphs and only add colour and
 * detail here, so a change to those outlines changes these icons too. The rest are built from
 * figures in place, back to front, with inner details passed as a callback to the shape that holds
 * them.
 */
using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    public static void Gear(Pen pen) => pen.Shape(Glyphs.GearOutline, Steel, () => pen.Line(Circle(0, 0, 22), Steel.Darker(.3f), 3));

    public static void Music(Pen pen)
    {
        pen.Shape(Glyphs.NotesOutline, Grape);
        pen.Gloss("M-33 25q2-4 7-5M-8-27l16-3.5", 4);
    }

    public static void Sound(Pen pen)
    {
        pen.Shape(Glyphs.SpeakerOutline, Sky);
        pen.Shape(Thick("M20-14Q28 0 20 14", 9), Gold);
        pen.Shape(Thick("M33-28Q50 0 33 28", 9), Gold);
        pen.Gloss("M-36-8h10l14-12", 4);
    }

    public static void Globe(Pen pen)
    {
        pen.Ball(0, 0, 45, Sky, () =>
        {
            // The land runs past the ball's radius of 45, so its coast ends at the ball's edge and
            // not short of it. Flag also returns this icon for languages it has no flag for.
            pen.Fill("M-46-26Q-30-46-8-42Q2-32-10-26T-20-12Q-24-4-14 0Q2 2-2 16L-12 38Q-22 34-22 20Q-34 12-30 0Q-46-6-46-26Z", Lime);
            pen.Fill("M20-42Q46-34 48 0Q40 2 38 14Q34 30 24 28Q20 18 22 8Q8 6 10-8Q14-16 24-16Q10-26 20-42Z", Lime);
        });
        pen.Gloss(Arc(36, 292, 326), 4.5f);
    }

    public static void Mail(Pen pen)
    {
        pen.Box(-46, -32, 92, 66, Rgb(0xffedcc), 9, () => pen.Line("M-44 32L-12 2M44 32L12 2", Palette.Tan, 3));
        // The flap covers the inner ends of the two fold lines, which stop at (-12, 2) and (12,
        // 2), just under its edges.
        pen.Shape("M-38-32H38Q48-31 42-24L6 8Q0 13-6 8L-42-24Q-48-31-38-32Z", Snow);
        pen.Shape(Figures.Heart(14).At(0, 7), Ruby);
    }

    /// <summary>
    /// Laid out pointing straight down; the turn of 45 brings the tip to the lower left.
    /// </summary>
    public static void Pencil(Pen pen) => pen.At(0, 0, turn: 45, draw: () =>
    {
        // The dot is far wider than the tip, so the part inside the cone becomes the lead.
        pen.Shape("M-14 26H14L2 55Q0 58-2 55Z", Rgb(0xffe0b0), () => pen.Dot(0, 57, 13, Ink));
        pen.Box(-14, -52, 28, 26, Candy, 9);
        pen.Box(-14, -30, 28, 58, Gold, 1, () => pen.Line("M-5-30v60M5-30v60", Amber, 2.4f));
        pen.Box(-15, -36, 30, 10, Steel, 3);
    });

    public static void Dice(Pen pen) => pen.At(0, 0, turn: -12, draw: () =>
    {
        // The tan box ends at y 41 and the white face at 33, so 8 units show as the die's side.
        pen.Box(-37, -35, 74, 76, Palette.Tan, 17);
        pen.Box(-37, -39, 74, 72, Snow, 17);
        pen.Dot(0, -3, 7.5f, Ruby);
        // The dark pips lie 18 from the red one at (0, -3) in both directions, which makes a five.
        pen.BothSides(() => pen.Fill(Circle(18, -21, 7) + Circle(18, 15, 7), Ink));
    });

    /// <summary>A badge with an anonymous bust on it.</summary>
    public static void Account(Pen pen)
    {
        // Head and shoulders are one figure, so a single gradient runs over both. The shoulders
        // reach below the badge and are cut by its edge.
        pen.Box(-43, -43, 86, 86, Rgb(0x3d86e8), 22, () => pen.Gradient(Circle(0, -10, 16) + Oval(0, 39, 29, 28), White, Cream));
        pen.Gloss("M-34-18Q-34-32-21-34", 4);
    }

    /// <summary>A laptop: the machine the game runs on.</summary>
    public static void Device(Pen pen)
    {
        pen.Box(-39, -35, 78, 62, Iron, 8);
        pen.Box(-32, -28, 64, 46, Rgb(0x8fdcff), 3, () =>
        {
            pen.Dot(16, -14, 7, Lemon);
            pen.Fill("M-34 8Q-16-12 2 8Q18-2 34 8V20H-34Z", Lime);
        });
        pen.Shape("M-48 24H48Q48 37 36 37H-36Q-48 37-48 24Z", Steel);
        pen.Line("M-8 29H8", Steel.Darker(.45f), 3);
    }
}
