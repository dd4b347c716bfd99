using Zorvan.Art.Drawing;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Kit;

public static partial class Icons
{
    /// <summary>A plug that has come out of its socket, with a spark in the gap: something has gone wrong.</summary>
    public static void Unplugged(Pen pen)
    {
        pen.Box(-48, -30, 36, 60, Snow, 11, () =>
        {
            pen.Fill(Rect(-48, 16, 36, 14), Steel.Faded(.5f));
            pen.Box(-37, -12, 6, 10, Iron, 3);
            pen.Box(-37, 4, 6, 10, Iron, 3);
        });
        pen.Tube("M30 2C46 2 50 22 38 34S8 44 2 48", Iron, 8);
        pen.Tube("M-2-8H12M-2 10H12", Steel, 5);
        pen.Box(10, -20, 24, 42, Grape, 9);
        pen.Line("M17-10V12", Grape.Darker(.4f), 2.5f);
        pen.Shape("M-12-40L-4-30L-9-27L0-16L-12-25L-7-28Z", Lemon);
        pen.Shape("M2 30L8 38L4 40L11 48L1 42L5 40Z", Lemon);
        pen.Gloss("M-41-22V-12", 4);
        pen.Gloss("M15-14V-4", 3.5f);
    }

    /// <summary>A door left ajar, with warm light beyond: a choice to step through or to stay.</summary>
    public static void DoorAjar(Pen pen)
    {
        pen.Fill("M-30 44H30L48 50H-12Z", Lemon.Faded(.55f));
        pen.Box(-38, -48, 76, 96, Oak, 10, () => pen.Fill(Rect(-30, -40, 60, 88), Lemon.Lighter(.4f)));
        pen.Glow(0, 0, 40, Lemon);
        pen.Shape("M-30-40L6-46Q10-46 10-42V48Q10 52 6 51L-30 46Z", Wood, () =>
        {
            pen.Fill("M-22-30L0-34V-6L-22-4Z", Wood.Darker(.25f));
            pen.Fill("M-22 8L0 6V36L-22 36Z", Wood.Darker(.25f));
        });
        pen.Ball(2, 2, 6, Gold);
        pen.Gloss("M-24-34L-6-37", 4);
    }

    /// <summary>A key card: what opens an account.</summary>
    public static void KeyCard(Pen pen)
    {
        pen.At(0, 0, turn: -12, draw: () =>
        {
            pen.Box(-46, -30, 92, 60, Sky, 12, () => pen.Fill(Rect(-46, 12, 92, 10), Sky.Darker(.3f)));
            pen.Shape(Union(Thick("M-8-6H30M22-6V6M30-6V3", 9), Circle(-20, -6, 13)), Gold, () => pen.Dot(-20, -6, 5, Sky.Darker(.2f)));
            pen.Gloss("M-36-20Q-36-24-31-24H-12", 4);
        });
    }
}
