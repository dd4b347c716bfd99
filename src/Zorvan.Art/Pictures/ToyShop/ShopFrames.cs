using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.ToyShop;

/// <summary>
/// The toy shop's near frames, each room its own: the end of a toy shelf, the corner of the model railway's table, a pile of giant
/// letter blocks and the stockroom's crates. Each is drawn standing on the bottom of the frame with its inner edge at x = −112,
/// running out of the picture to the right.
/// </summary>
internal static class ShopFrames
{
    /// <summary>The end of a low toy shelf right in front, its cubbies holding a ball and a stack of boxed games.</summary>
    [Prop(Fixed = true, Top = 104, TopWidth = 220)]
    public static void NearShelfEnd(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Rgb(0xe9c46a), Rgb(0x8ecae6), Rgb(0xf4a6a6), Lime.Lighter(.3f)]);
        pen.Box(-112, -96, 240, 102, paint.Darker(.22f), 3);
        // Two cubbies open towards the room.
        pen.Box(-100, -86, 70, 40, paint.Darker(.45f), 2, () => pen.Ball(-64, -58, 12, Red, () => pen.Line("M-76 -58H-52", White, 2)));
        pen.Box(-100, -40, 70, 40, paint.Darker(.45f), 2, () =>
        {
            pen.Box(-94, -20, 56, 16, Blue, 2);
            pen.Box(-90, -32, 48, 12, Gold, 2);
        });
        pen.Box(-20, -86, 140, 86, paint.Darker(.1f), 2);
        pen.Box(-116, -104, 250, 12, paint.Lighter(.2f), 3, () => pen.Line("M-116 -95H134", paint.Darker(.15f), 1));
    }

    /// <summary>The corner of the model railway's table right in front, a loop of track and a tunnel mouth on its green top.</summary>
    [Prop(Fixed = true, Top = 70, TopWidth = 220, TopDepth = 14)]
    public static void NearTrainTable(Pen pen, Look look)
    {
        var wood = look.Colour("wood", Timbers);
        pen.Box(-104, -50, 12, 56, wood.Darker(.3f), 2);
        pen.Box(-112, -62, 260, 18, wood.Darker(.12f), 3, () => pen.Line("M-112 -52H148", wood.Darker(.3f), 1));
        pen.Shape("M-108 -82H148V-62H-112Z", Grass.Lighter(.15f), () =>
        {
            // The rails run along the table's edge and under the tunnel's mouth.
            pen.Line("M-108 -70H148", Wood.Darker(.2f), 4);
            for (var x = -100f; x < 148; x += 12) pen.Line($"M{x} -76V-64", Wood.Darker(.35f), 2.4f);
            pen.Line("M-108 -74H148M-108 -66H148", Steel, 1.4f);
        });
        pen.Shape("M40 -70V-104Q70 -132 100 -104V-70Z", Stone.Darker(.1f), () =>
            pen.Shape("M52 -70V-98Q70 -116 88 -98V-70Z", Ink.Lighter(.15f)));
    }

    /// <summary>A row of giant wooden letter blocks right in front, low enough for the toys stood on them to hide no one.</summary>
    [Prop(Fixed = true, Top = 66, TopWidth = 220)]
    public static void NearLetterBlocks(Pen pen, Look look)
    {
        var dice = look.NewDice();
        var colours = new[] { Red, Blue, Gold, Lime, Violet };
        var first = (int)dice.Between(0, colours.Length - .01f);
        void Block(float x, float y, int i, int sign)
        {
            var (colour, ink) = (colours[(first + i) % colours.Length], colours[(first + i + 2) % colours.Length].Darker(.2f));
            pen.Box(x, y, 70, 70, Cream, 6, () =>
            {
                pen.Box(x + 6, y + 6, 58, 58, colour.Lighter(.2f), 5);
                // Each block's raised sign: a letter A, a ring or a star of four points.
                if (sign == 0) pen.Line($"M{x + 20} {y + 56}L{x + 35} {y + 14}L{x + 50} {y + 56}M{x + 26} {y + 42}H{x + 44}", ink, 7);
                else if (sign == 1) pen.Ball(x + 35, y + 35, 16, ink, () => pen.Ball(x + 35, y + 35, 7, colour.Lighter(.2f)));
                else pen.Shape($"M{x + 35} {y + 12}L{x + 42} {y + 28}L{x + 58} {y + 35}L{x + 42} {y + 42}L{x + 35} {y + 58}L{x + 28} {y + 42}L{x + 12} {y + 35}L{x + 28} {y + 28}Z", ink);
            });
            pen.Shape($"M{x + 70} {y}l12 -8v70l-12 8Z", Cream.Darker(.2f));
        }
        Block(-110, -66, 0, 0);
        Block(-30, -66, 1, 2);
        Block(50, -66, 2, 1);
    }

    /// <summary>Two wooden packing crates stacked right in front, stencilled and banded, straw spilling from the top one.</summary>
    [Prop(Fixed = true, Top = 104, TopWidth = 180)]
    public static void NearCrates(Pen pen, Look look)
    {
        var wood = look.Colour("wood", [Wood.Lighter(.2f), Straw.Darker(.15f), Wood]);
        void Crate(float x, float y, float width, float height)
        {
            pen.Box(x, y, width, height, wood, 2, () =>
            {
                pen.Boards(x, y, width, height, 22, wood.Darker(.12f));
                pen.Line($"M{x} {y}L{x + width} {y + height}", wood.Darker(.25f), 5);
                // The stencilled "this way up" arrows.
                pen.Box(x + width / 2 - 26, y + height / 2 - 12, 52, 24, Cream.Faded(.6f), 2, () =>
                    pen.Line($"M{x + width / 2 - 12} {y + height / 2 + 6}V{y + height / 2 - 6}l-5 5m5 -5l5 5M{x + width / 2 + 12} {y + height / 2 + 6}V{y + height / 2 - 6}l-5 5m5 -5l5 5", Red.Darker(.2f), 2.4f));
            });
            pen.Box(x, y, width, 6, wood.Darker(.3f), 1);
        }
        Crate(-112, -60, 230, 66);
        Crate(-96, -104, 180, 44);
        for (var x = -90f; x < 80; x += 14) pen.Line($"M{x} -104q4 -8 10 -2", Straw, 1.6f);
    }
}
