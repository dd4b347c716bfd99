/*
 * Paints a pig with open or smiling eyes, and separately a pile of coins. Both pigs share one body
 * and add their eyes last, because the body's fills would cover them. Nothing is kept between
 * calls except the colours.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using Zorvan.Art.Store;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Events;

/// <summary>The piggy bank at the size of a window's picture, drawn for the box of <see cref="Icons"/>.</summary>
public static class PiggyBankArt
{
    private static readonly SKColor Skin = Rgb(0xffa3c2);
    private static readonly SKColor Snout = Rgb(0xff7aa6);

    public static void Awake(Pen pen)
    {
        Body(pen);
        Eye(pen, -29);
        Eye(pen, -8);
    }

    public static void Pleased(Pen pen)
    {
        Body(pen);
        // The arcs span -33 to -25 and -12 to -4, centred on -29 and -8 like the open eyes, so
        // move both together.
        pen.Line("M-33-3q4-6 8 0M-12-3q4-6 8 0", Ink, 2);
    }

    /// <summary>Coins that are waiting their turn.</summary>
    public static void Savings(Pen pen)
    {
        pen.Stack(-4, 30, 9, 17);
        pen.Stack(-29, 38, 5, 17);
        pen.Stack(22, 40, 3, 17);
        pen.Coin(-4, 32, 15, -14);
        pen.Glint(10, -30);
    }

    /// <summary>
    /// Tail, legs and far ear come before the belly, which hides where they join it; the face must
    /// follow it.
    /// </summary>
    private static void Body(Pen pen)
    {
        pen.Tube("M40 6q9 1 8-6q-2-5-5-1q-1 5 7 2", Skin, 2.6f);
        Leg(pen, -29, 41, Skin.Darker(.22f));
        Leg(pen, 9, 41, Skin.Darker(.22f));
        Leg(pen, -18, 45, Skin);
        Leg(pen, 20, 44, Skin);
        pen.Shape("M-34-10Q-42-26-35-32Q-22-31-16-21Z", Skin.Darker(.14f));
        pen.Oval(1, 6, 42, 33, Skin, () => Blanket(pen));
        pen.Shape("M-15-17Q-17-34-9-35Q1-30 2-16Q-6-13-15-17Z", Skin, () => pen.Fill("M-11-18Q-12-28-8-29Q-3-26-2-17Z", Snout));
        pen.Line("M5-22q7-.5 13 2.5", Ink, 3);
        pen.Dot(-2, 10, 5.5f, Red.Faded(.3f));
        pen.Shape("M-24 22Q-16 22-11 17Q-10 28-18 28Q-23 27-24 22Z", Rgb(0xb83a58), () => pen.Dot(-16, 29, 5, Snout));
        pen.Oval(-29, 12, 14.5f, 11, Snout);
        pen.Fill(Oval(-34, 12, 2.1f, 3.6f) + Oval(-25, 12, 2.1f, 3.6f), Skin.Darker(.9f));
        pen.Gloss("M-37 6q3-3 7-3", 1.6f);
        pen.Gloss("M31-8q5 4 7 11", 2.4f);
    }

    /// <summary>
    /// Runs inside the belly's clip, so the cloth may start at y = -30, above the belly's top at
    /// -27, and still end at its edge.
    /// </summary>
    private static void Blanket(Pen pen)
    {
        pen.Shape("M2-30Q8-8 9 8Q22 15 35 5Q34-14 24-30Z", Teal);
        pen.Line("M8-13Q11-3 12 6Q22 11 32 3.5Q31-7 28-15", Gold, 1.2f);
        pen.Shape(Star(7.5f, 3.8f).At(20.5f, -3, 10), Gold);
    }

    /// <summary>
    /// The hoof reaches 1 below the leg and is clipped to its rounded corners: with bottom 45 the
    /// leg spans 23 to 45, the hoof 40 to 46.
    /// </summary>
    private static void Leg(Pen pen, float x, float bottom, SKColor colour) =>
        pen.Box(x, bottom - 22, 14, 22, colour, 5, () => pen.Fill(Rect(x, bottom - 5, 14, 6), Snout.Darker(.3f)));

    private static void Eye(Pen pen, float x)
    {
        pen.Fill(Oval(x, -4, 4, 5.2f), Ink);
        pen.Dot(x - 1.2f, -6, 1.7f, White);
        pen.Dot(x + 1.5f, -1.8f, .8f, White);
    }
}
