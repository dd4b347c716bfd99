using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;

namespace Zorvan.Art.Events;

public static class MadnessArt
{
    private static readonly SKColor Feather = Rgb(0xfffdf4);

    /// <summary>A right wing that grows from the lower left of the box of <see cref="Icons"/>.</summary>
    public static void Wing(Pen pen)
    {
        pen.Shape("M-44 24Q-14 16 12 26Q10 42-14 40Q-34 38-44 24Z", Feather.Darker(.12f));
        pen.Shape("M-44 20Q-8 2 30 6Q30 26 2 28Q-26 30-44 20Z", Feather.Darker(.06f));
        pen.Shape("M-44 16Q-6-14 42-16Q44 6 12 12Q-20 20-44 16Z", Feather);
        pen.Shape("M-46 16Q-40-22-6-28Q24-32 46-42Q50-16 14-8Q-20 2-46 16Z", Feather);
        pen.Shape("M-48 20Q-46-14-20-20Q-4-20-8-8Q2 0-10 7Q-6 18-20 19Q-26 32-48 20Z", Gold.Lighter(.45f));
    }
}
