using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Station;

/// <summary>The farmland that a country branch line runs through: its village church, its fields and its river.</summary>
internal static class Countryside
{
    /// <summary>A village church seen from the side: the nave with its arched windows and the tower's tall spire at its west end.</summary>
    [Prop(Fixed = true)]
    public static void Church(Pen pen, Look look)
    {
        var stone = look.NewDice().OneOf(Cream, Stone.Lighter(.3f), Straw.Lighter(.35f));
        var roof = look.Colour("roof", [Navy.Lighter(.2f), Brick, Evergreen]);
        pen.Shadow(70);
        pen.Box(-20, -70, 90, 70, stone, inside: () => pen.Masonry(new SKRect(-20, -70, 70, 0), 8, stone.Darker(.05f), look.NewDice()));
        pen.Shape("M-24-68L-4-100H54L74-68Z", roof);
        foreach (var x in (float[])[6, 28, 50]) pen.Shape(Arch(x, -22, 6, 28), Glass.Darker(.1f));
        pen.Box(-52, -112, 40, 112, stone, inside: () => pen.Masonry(new SKRect(-52, -112, -12, 0), 8, stone.Darker(.05f), look.NewDice()));
        pen.Shape(Arch(-32, -74, 8, 18), Rgb(0x574a78));
        pen.At(-32, 0, () => Door(pen, look.Colour("door", [Wood, Red, Teal])), scale: .9f);
        pen.Box(-56, -116, 48, 8, Cream);
        pen.Shape("M-54-114L-32-214L-10-114Z", roof, () => pen.Line("M-32-214L-24-114", roof.Lighter(.3f), 2));
        pen.Tube("M-32-214v-16M-38-224h12", Gold, 2);
        if (look.Has("weathercock")) pen.Shape("M-32-232l8-2l-2 5l5 1l-11 3Z", Gold);
        pen.Ball(-32, -92, 8, look.Colour("clock", [Gold, Cream]));
        pen.Dial(-32, -92, 6);
    }

    /// <summary>
    /// An eagle soaring on the mountain's air, its broad wings held up in a shallow vee and fingered at their tips, its pale head and
    /// hooked gold beak turned along its flight.
    /// </summary>
    [Prop(Size = 1.3f, Facing = true, Aloft = true)]
    public static void Eagle(Pen pen, Look look)
    {
        var plumage = look.Colour("plumage", [Rgb(0x7a5536), Rgb(0x5e4a3c), Rgb(0x8a6a48)]);
        pen.Shape("M2-4Q-4-22-20-36L-18-28L-28-34L-22-24L-32-26Q-18-8-8 0Z", plumage.Darker(.18f));
        pen.Shape("M-20-2L-40-10Q-42 0-40 10L-20 4Z", plumage.Darker(.1f), () => pen.Line("M-38-4L-24 0M-38 5L-24 2", plumage.Darker(.3f), 1.4f));
        pen.Shape("M-24 0Q-8-8 12-6Q22-5 22 2Q12 10-8 8Q-20 6-24 2Z", plumage, () => pen.Fill(Rect(-14, 3, 24, 6), plumage.Lighter(.18f)));
        pen.Ball(22, -3, 7, look.Colour("head", [Cream, Straw.Lighter(.35f)]), () => pen.Dot(24, -5, 1.4f, Ink));
        pen.Shape("M27-5Q34-5 34 1L29 0Z", Gold);
        pen.Shape("M10-2Q8-30-10-52L-6-44L-18-50L-10-40L-22-44L-12-34L-24-36Q-10-14-8 4Z", plumage.Lighter(.1f), () =>
            pen.Line("M4-16Q-4-18-12-26M6-6Q-4-8-14-14", plumage.Darker(.2f), 1.6f));
        pen.Shape("M4 6l-2 6l4-1l2 4l2-7Z", Gold.Darker(.1f));
    }

    /// <summary>The goods shed by the line: a timber barn with a canopy over its loading door and parcels waiting on the step.</summary>
    [Prop(Fixed = true)]
    public static void GoodsShed(Pen pen, Look look)
    {
        var paint = look.NewDice().OneOf(Evergreen.Lighter(.2f), Brick.Lighter(.1f), Teal);
        pen.Shadow(64);
        pen.Shape("M-60 0V-62L-64-62L0-96L64-62H60V0Z", paint, () => pen.Boards(-60, -96, 120, 96, 10, paint));
        pen.Tube("M-68-60L0-98L68-60", Iron.Lighter(.15f), 6);
        // The loading door slid open on the sacks stacked inside, or shut.
        if (look.Has("door open")) pen.Box(-30, -58, 60, 58, Wood.Darker(.55f), 2, () =>
        {
            pen.Oval(-12, -12, 14, 12, Straw.Darker(.1f));
            pen.Oval(10, -12, 13, 12, Straw.Darker(.2f));
            pen.Oval(-2, -30, 13, 11, Straw);
        });
        else pen.Box(-30, -58, 60, 58, look.Colour("door", [Wood, Cream, Red]), 2, () =>
            pen.Tube("M-30 0L30-58M-30-58L30 0", Cream.Faded(.7f), 2.4f));
        pen.Box(-36, -70, 72, 10, Iron.Lighter(.2f), 3);
        pen.Box(-64, -6, 128, 8, Stone);
        pen.Box(-14, -88, 28, 14, Cream, 3, () => pen.Line("M-9-81h18", Cocoa, 2.4f));
        // The parcels waiting on the step for the carrier.
        if (look.Has("parcels"))
        {
            pen.Box(34, -26, 26, 22, Rgb(0xc8a070), 3, () => pen.Line("M47-26v22M34-15h26", Rope, 2));
            pen.Box(38, -42, 18, 16, Cream.Darker(.1f), 3, () => pen.Line("M47-42v16", Red, 2));
        }
    }

    /// <summary>
    /// The farmland on the hills beyond the village: fields of corn, of grass and freshly ploughed, stitched together by hedges, the
    /// nearer row a little taller than the farther.
    /// </summary>
    public static void Fields(this Stage stage, float top, float bottom) => stage.Paint(pen =>
    {
        var dice = stage.Dice;
        SKColor[] crops = [Straw.Lighter(.25f), Leaf.Lighter(.2f), Rgb(0xc9a47c), Lime.Mix(Leaf, .5f), Gold.Lighter(.35f)];
        var middle = Numbers.Lerp(top, bottom, .42f);
        foreach (var (far, near) in ((float, float)[])[(top, middle), (middle, bottom)])
        {
            var lean = (near - far) * .7f;
            for (float x = -dice.Between(20, 80), step; x < stage.Width + 20; x += step)
            {
                step = dice.Between(90, 160) * (near == bottom ? 1.2f : 1);
                var crop = dice.OneOf(crops);
                Figure field = $"M{x} {far}H{x + step}L{x + step + lean * .3f} {near}H{x + lean * .3f}Z";
                pen.Fill(field, crop);
                if (crop == crops[2]) pen.Clip(field, () =>
                {
                    for (var furrow = far + 4; furrow < near; furrow += 5) pen.Line($"M{x - 10} {furrow}H{x + step + 20}", crop.Darker(.18f), 1.2f);
                });
                pen.Line($"M{x + lean * .3f} {near}L{x} {far}", Evergreen.Faded(.6f), 3);
            }
            pen.Line($"M-5 {near}H{stage.Width + 5}", Evergreen.Faded(.7f), 4);
            for (var bush = dice.Between(0, 30); bush < stage.Width; bush += dice.Between(26, 60))
                pen.Fill(Puff(bush, near - 2, 9, 6, 4), Evergreen.Faded(.8f));
        }
    });

    /// <summary>
    /// A river across the middle distance with grassy banks, and the village's lane crossing it on a low stone bridge, whose arch the
    /// water runs through.
    /// </summary>
    public static void River(this Stage stage, float far, float near, float bridgeX)
    {
        stage.Sea(far, near);
        stage.Paint(pen =>
        {
            pen.Tube($"M-5 {far}Q{stage.Width * .3f} {far - 3} {stage.Width * .6f} {far}T{stage.Width + 5} {far}", Leaf.Darker(.1f), 4);
            pen.Tube($"M-5 {near}Q{stage.Width * .4f} {near + 4} {stage.Width * .7f} {near}T{stage.Width + 5} {near}", Rope, 5);

            // The bridge's face: its parapet level with the far bank and its arch springing from the water.
            var (span, rise) = (118f, near - far + 18);
            var face = Rect(bridgeX - span / 2, far - 16, span, rise + 2).Except(Arch(bridgeX, near + 2, span * .5f, near - far + 6));
            pen.Shape(face, Stone.Lighter(.15f), () => pen.Masonry(new SKRect(bridgeX - span / 2, far - 16, bridgeX + span / 2, near + 2), 6,
                Stone.Lighter(.3f), stage.Dice));
            pen.Box(bridgeX - span / 2 - 4, far - 20, span + 8, 6, Cream, 2);
            pen.Fill(Oval(bridgeX, near - 3, span * .26f, 3), White.Faded(.35f));
        });
    }
}
