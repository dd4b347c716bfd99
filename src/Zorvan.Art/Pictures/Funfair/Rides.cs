/*
 * Draws the funfair's rides, the seats and riders that go with them, and the prize booth. Methods
 * take a pen to draw with and a look that supplies named colours and extras, and they paint back
 * to front, so statement order decides which part hides another. Heights above the origin are
 * negative. The wheel and carousel are drawn empty; WheelRadius, WheelHub and Saddles give the
 * geometry for placing gondolas and riders on them.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using Zorvan.Art.Pictures.ToyShop;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Funfair;

internal static class Rides
{
    public const float WheelRadius = 100;
    /// <summary>
    /// Height of the axle above the ground; with a radius of 100 the rim comes down to 40 above it.
    /// </summary>
    public const float WheelHub = 140;

    /// <summary>The big wheel without its gondolas, which are props of their own.</summary>
    [Prop(Fixed = true)]
    public static void BigWheel(Pen pen, Look look)
    {
        pen.At(0, -WheelHub, () =>
        {
            // Each line is a whole diameter, so half a turn in steps of 15 degrees gives 24 spokes
            // from 12 lines. The 100 in the path is WheelRadius written out, so the two must
            // change together.
            for (var angle = 0; angle < 180; angle += 15) pen.Line(Path("M0-100V100").At(0, 0, angle), White, angle % 45 == 0 ? 2.6f : 1);
            pen.Tube(Circle(0, 0, WheelRadius), look.NewDice().OneOf(Bold), 4.4f);
            pen.Tube(Circle(0, 0, WheelRadius * .55f), Gold, 2.4f);
            for (var angle = 0; angle < 360; angle += 15) pen.At(0, 0, () => pen.Dot(0, -WheelRadius, 1.6f, Lamplight), angle);
        });
        pen.Tube($"M-48 0L0 {-WheelHub}L48 0M-32-46H32", Cream, 5.4f);
        pen.Shape(Star(18, 10, 8).At(0, -WheelHub), look.Colour("hub", Bright));
    }

    /// <summary>
    /// The origin is the hanging point: the canopy peaks at about 0 and the tub reaches down to 35.
    /// </summary>
    [Prop(Many = true)]
    public static void Gondola(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        pen.Line("M-11 8V22M11 8V22", Iron, 1.4f);
        // The clip cuts the figure at -38 in its own units, which lands at 46 - 38 × .52, about
        // 26. The tub drawn afterwards starts at 22 and hides that edge.
        if (look.Has("rider"))
            pen.At(0, 46, () => pen.Clip(Rect(-30, -80, 60, 42), () => Folk(pen, look, new Outfit(Legs: false))), scale: .52f);
        pen.Shape("M-15 9Q0-8 15 9Z", paint);
        pen.Shape("M-15 22H15Q15 35 0 35T-15 22Z", paint);
    }

    [Prop(Fixed = true)]
    public static void Carousel(Pen pen, Look look)
    {
        var canopy = look.NewDice().OneOf(Bold);
        pen.Shadow(72);
        // The drum at the ride's heart, panelled and lit from within, so that nothing behind the ride shows between its horses.
        var drum = canopy.Darker(.4f);
        pen.Box(-72, -92, 144, 82, drum, inside: () =>
        {
            for (var x = -62; x < 70; x += 20) pen.Box(x - 6, -84, 12, 60, drum.Lighter(.25f), 3);
        });
        pen.Luminous(() => pen.Gradient(Rect(-70, -92, 140, 82), Orange.Faded(.55f), Lamplight.Faded(.5f)));
        pen.Box(-14, -92, 28, 82, Cream, inside: () => pen.Stripes(-14, 14, 5.6f, Gold));
        pen.Tube("M-72-12V-90M72-12V-90", Cream, 3);
        // Saddles repeats these positions shifted by (-2, -18): the horse at (-46, -32) has its
        // rider at (-48, -50), so move both together. The name built from x lets each coat be
        // chosen separately.
        foreach (var x in (float[])[-46, 0, 46])
        {
            pen.Tube($"M{x} -12V-90", Gold, 2);
            pen.At(x, x == 0 ? -22 : -32, () => Pony(pen, look.Colour($"pony at {x}", [White, Pink, Wood, Glass])), scale: .72f);
        }
        pen.Box(-80, -14, 160, 14, canopy, 4, () => pen.Spots(-72, -7, 150, 0, 12, Lamplight));
        pen.Pennant(0, -138, look.Colour("flag", Bright), 1.2f);
        StripedCone(pen, 80, -98, -140, canopy);
        // Ten scallops of 16.4 span the 164 from -82 to 82. The spots share that spacing and start
        // half a scallop in.
        pen.Shape($"M-82-100v8{Repeat("q8.2 13 16.4 0", 10)}v-8Z", Gold, () => pen.Spots(-74, -93, 150, 0, 16.4f, White));
    }

    /// <summary>Where a rider sits on each of the carousel's horses, in the ride's own units.</summary>
    public static readonly SKPoint[] Saddles = [new(-48, -50), new(-2, -40), new(44, -50)];

    /// <summary>A child riding a carousel horse, holding on to its pole: drawn from the saddle up, the horse hiding the legs.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    public static void Rider(Pen pen, Look look) => Astride(pen, look, new Outfit(look.Has("hat") ? Cap : null, Legs: false));

    /// <summary>A child riding a carousel horse with a windmill held up to catch the wind of the ride.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    public static void RiderWithPinwheel(Pen pen, Look look) => Astride(pen, look, new Outfit(Held: (_, _) =>
        pen.At(0, 4, () => FunfairProps.Pinwheel(pen, look), scale: .6f), Legs: false));

    /// <summary>A child riding a carousel horse in a sun hat, waving to somebody in the crowd.</summary>
    [Prop(Size = People.Young, Facing = true, Character = true)]
    public static void WavingRider(Pen pen, Look look) => Astride(pen, look, new Outfit(SunHat, Legs: false));

    /// <summary>
    /// Shared by the three carousel riders, with the origin at the saddle. One bent leg and its
    /// shoe are drawn here, then the figure over them, so callers pass Legs: false.
    /// </summary>
    private static void Astride(Pen pen, Look look, Outfit outfit)
    {
        var trousers = look.SlightColour("trousers", [Navy, Teal, Wood, Violet]);
        pen.Tube("M-2-4Q8-2 9 10", trousers, 7);
        pen.Dot(10, 12, 3.6f, Charcoal);
        pen.At(0, 30, () => Folk(pen, look, outfit));
    }

    [Prop(Fixed = true)]
    public static void BigTop(Pen pen, Look look)
    {
        var canvas = look.NewDice().OneOf(Red, Red, Blue, Violet);
        pen.Shadow(68);
        pen.Shape("M-68-58H68L76 0H-76Z", Cream, () => pen.Stripes(-76, 76, 13.8f, canvas));
        pen.Shape("M-26 0Q-6-18 0-50Q6-18 26 0Z", Navy.Darker(.4f));
        pen.Pennant(0, -116, look.Colour("flag", Bright), 1.3f);
        StripedCone(pen, 76, -60, -118, canvas);
        // This band starts at -62 and hangs past -57, hiding the join between the cone's foot at
        // -60 and the wall's top at -58.
        pen.Shape($"M-77-62v5{Repeat("q7.7 12 15.4 0", 10)}v-5Z", Gold);
        pen.Shape((look.Has("heart") ? Heart(12) : Star(14, 6.6f)).At(0, -76), look.Colour("badge", [Gold, Teal, Pink]));
    }

    [Prop(Fixed = true)]
    public static void HelterSkelter(Pen pen, Look look)
    {
        var slide = look.Colour("slide", [Gold, Blue, Teal]);
        pen.Shape("M-30 0L-17-130H17L30 0Z", Cream, () => pen.Stripes(-30, 30, 8.6f, Red));
        // Only the front of each turn is drawn; the next starts back on the left, 14 lower, as if
        // the slide had passed behind the tower. Turn 0 runs from (-22, -116) to (25, -92) and
        // turn 1 from (-26, -78) to (29, -54), widening with the tower.
        for (var turn = 0; turn < 3; turn++)
            pen.Tube($"M{-22 - turn * 4} {turn * 38 - 116}q{20 + turn * 4} 22 {47 + turn * 8} 24", slide, 8);
        pen.Shape(Arch(-6, 0, 16, 22), Navy);
        pen.Box(-22, -140, 44, 13, Gold, inside: () => pen.Spots(-16, -133.5f, 36, 0, 8, White));
        pen.Pennant(0, -168, Red);
        pen.Shape("M-24-140Q-6-150 0-172Q6-150 24-140Z", look.Colour("roof", Bold));
    }

    [Prop(Many = true)]
    public static void CoasterCar(Pen pen, Look look)
    {
        // The clip ends the figure at 10 - 28 × .66, about -8, behind the bodywork drawn next.
        pen.At(-3, 10, () => pen.Clip(Rect(-30, -80, 60, 52), () => Folk(pen, look, new Outfit(Legs: false))), scale: .66f);
        pen.Shape("M-19-22h7l2 6H10Q22-16 22-4H-19Z", look.Colour("paint", Bright), () => pen.Fill(Star(4.6f, 2).At(2, -10), Cream));
        pen.BothSides(() => pen.Tyre(11, -3.4f, 3.6f, Cream));
    }

    [Prop(Facing = true, Many = true)]
    public static void BumperCar(Pen pen, Look look)
    {
        pen.Shadow(28);
        pen.Pennant(-24, -26, Gold, 1.1f);
        pen.At(-6, 2, () => Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, Legs: false)), scale: .8f);
        pen.Shape("M-28-6V-29q9-3 11 10H4Q10-27 22-22Q30-18 29-6Z", look.Colour("paint", Bright), () => pen.Dot(24, -15, 3.4f, Lamplight));
        pen.Box(-32, -8, 64, 8, Charcoal, 4);
    }

    [Prop(Fixed = true)]
    public static void PrizeBooth(Pen pen, Look look) => Stall(pen, look, sign: () => pen.Shape(Star(11, 5), Gold), wares: () =>
    {
        pen.At(-42, 0, () => Toys.Teddy(pen, look), scale: .9f);
        // Two tins stand 14 apart and the third rests centred on their tops.
        foreach (var (x, y) in ((float, float)[])[(38, -14), (52, -14), (45, -28)])
            pen.Box(x - 6, y, 12, 14, look.Colour("tins", Bright), 2);
        pen.Ball(46, -58, 13, White, () => pen.Fill(Circle(46, -58, 10).Except(Circle(46, -58, 5)), look.Colour("target", Bold)));
    });

    /// <summary>
    /// Both foot and tip are y positions, so tip must be the smaller number.
    /// </summary>
    private static void StripedCone(Pen pen, float halfWidth, float foot, float tip, SKColor colour) =>
        pen.Shape($"M{-halfWidth} {foot}Q-20 {foot - 16} 0 {tip}Q20 {foot - 16} {halfWidth} {foot}Z", Cream, () =>
        {
            // This divides the foot into nine strips, coloured at both edges. A halfWidth of 80
            // gives a step of about 17.8 and stripes starting at -80, -44.4, -8.9, 26.7 and 62.2,
            // the last ending at 80.
            var step = halfWidth / 4.5f;
            for (var x = -halfWidth; x < halfWidth; x += step * 2) pen.Fill($"M0 {tip + 8}L{x} {foot}h{step}Z", colour);
        });

    /// <summary>
    /// Mane, tail and legs come first so that the body covers where they join.
    /// </summary>
    private static void Pony(Pen pen, SKColor coat)
    {
        pen.Tube("M-18-22q-10 0-9 13M6-28Q8-42 16-44", Gold, 4.6f);
        pen.Tube("M-12-14L-20-2M10-14l10 2l-1 8", coat, 4.4f);
        pen.Shape("M-19-19Q-19-28-7-27H5Q8-43 16-43l2-5l3 6L30-32q-2 7-12 1Q19-11 8-11H-10Q-19-11-19-19Z", coat);
        pen.Shape("M-9-28H4v8q-6 5-13 0Z", Red);
        pen.Eye(20, -37, 1.6f);
    }
}
