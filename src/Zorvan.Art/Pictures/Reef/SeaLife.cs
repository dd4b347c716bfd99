using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;

namespace Zorvan.Art.Pictures.Reef;

/// <summary>What swims, drawn round its middle.</summary>
internal static class SeaLife
{
    [Prop(Facing = true, Many = true)]
    public static void Clownfish(Pen pen, Look look)
    {
        var colour = look.Colour("body", [Orange, Red, Gold, Violet]);
        pen.Shape("M-14 0L-26-9Q-30 0-26 9ZM-9-9Q0-21 9-10Z", colour.Darker(.12f));
        pen.Oval(0, 0, 19, 12, colour, () => pen.Line("M7-12q-5 12 0 24M-4-13q4 13 0 26M-15-9v18", White, 4.4f));
        FishFace(pen, 12, -2);
    }

    [Prop(Facing = true, Many = true)]
    public static void Angelfish(Pen pen, Look look)
    {
        var colour = look.Colour("body", [Gold, Pink, Cream, Orange]);
        pen.Shape("M-10 0L-24-9V9Z", colour.Darker(.12f));
        pen.Shape("M19 0Q8-18-16-27Q-6-12-12 0Q-6 12-16 27Q8 18 19 0Z", colour, () =>
        {
            if (look.Has("spots")) pen.Spots(-10, -16, 14, 34, 6.5f, Navy);
            else pen.Stripes(-9, 4, 4, Navy);
        });
        FishFace(pen, 10, -2);
    }

    [Prop(Facing = true, Many = true)]
    public static void Parrotfish(Pen pen, Look look)
    {
        var (body, fins) = (look.Colour("body", [Lime, Pink, Violet, Red]), look.Colour("fins", [Gold, Cream, Orange]));
        pen.Shape("M-18 0L-35-13Q-29 0-35 13ZM-14-10Q0-24 14-11Z", fins);
        pen.Shape("M-23 0Q-4-20 16-11Q28-2 22 5Q0 20-23 0Z", body, () => pen.Scallops(-22, -13, 14, 26, body));
        pen.Shape("M6 2L-6 4L-1 11Z", fins);
        FishFace(pen, 15, -3);
    }

    [Prop(Facing = true)]
    public static void Pufferfish(Pen pen, Look look)
    {
        var colour = look.Colour("body", [Straw, Pink, Lime]);
        pen.Shape("M-14 0L-27-7V7Z", Orange);
        pen.Shape(Star(21, 14, 14, .1f), colour.Darker(.12f));
        pen.Ball(0, 0, 16, colour, () => pen.Fill(Oval(2, 12, 16, 10), Cream));
        FishFace(pen, 8, -4);
    }

    [Prop(Facing = true)]
    public static void Shoal(Pen pen, Look look)
    {
        var colour = look.Colour("fish", [Gold, Pink, Red, Cream]);
        foreach (var (x, y) in ((float, float)[])[(20, 0), (0, -13), (-2, 11), (-22, -2)])
            pen.At(x, y, () => Fish(pen, colour), scale: .56f);
    }

    // A school keeps close, each fish half a body from the next, the leader in front and the rest trailing behind it.
    private static readonly (float X, float Y, float Size)[] SchoolPlaces = [(30, 0, 1), (2, -17, .9f), (-2, 16, .88f), (-30, -3, .8f), (-28, -32, .72f)];

    private static readonly (float X, float Y, float Size)[] BloomPlaces = [(-40, -18, .82f), (40, -26, .74f), (0, 0, 1)];

    /// <summary>Fish of one kind and one colour swimming as a school, drawn together so that they change together.</summary>
    private static void School(Pen pen, Look look, Prop fish, int count) => Together(pen, look, fish, SchoolPlaces.Take(count).Reverse());

    /// <summary>Creatures of one look drawn at their places, back to front, as one prop.</summary>
    private static void Together(Pen pen, Look look, Prop creature, IEnumerable<(float X, float Y, float Size)> places)
    {
        foreach (var (x, y, size) in places) pen.At(x, y, () => creature(pen, look), scale: size);
    }

    [Prop(Facing = true)]
    public static void ClownfishSchool(Pen pen, Look look) => School(pen, look, Clownfish, 4);

    [Prop(Facing = true)]
    public static void AngelfishSchool(Pen pen, Look look) => School(pen, look, Angelfish, 3);

    [Prop(Facing = true)]
    public static void ParrotfishSchool(Pen pen, Look look) => School(pen, look, Parrotfish, 3);

    /// <summary>Jellyfish of one colour drifting together, the bloom changing as one.</summary>
    public static void JellyfishBloom(Pen pen, Look look) => Together(pen, look, Jellyfish, BloomPlaces);

    [Prop(Facing = true)]
    public static void Seahorse(Pen pen, Look look)
    {
        var colour = look.Colour("body", [Gold, Pink, Orange, Lime]);
        pen.Shape("M-4-4l-11-4v14ZM-6-20l-3-9l6 2l2-6l4 7Z", Red);
        pen.Tube("M-1 8Q-5 26 5 25q6-2 2-7", colour, 4.4f);
        pen.Shape("M-7-18Q-6-28 4-26l4 5l10 2v5L5-13Q16 2 1 13Q-10 6-7-18Z", colour, () => pen.Line("M3-6h8M3-1h8M2 4h8", Cream, 1.6f));
        pen.Eye(2, -20, 1.8f);
    }

    [Prop(Facing = true)]
    public static void Turtle(Pen pen, Look look)
    {
        var (shell, skin) = (look.Colour("shell", [Wood, Evergreen, Red]), Lime.Lighter(.2f));
        pen.Shape("M-18 2Q-36 6-34 14Q-20 14-12 5Z", skin);
        pen.Oval(33, -5, 11, 8.5f, skin);
        pen.Shape("M-26 3Q-24-22 0-22T26 3Q0 11-26 3Z", shell, () =>
            pen.Line("M-26-1H26M-14-1l4-10h18l5 10M-10-11l-5-8M8-11l5-8M-1-11V-1", Straw, 1.6f));
        pen.Shape("M16 2Q14 22-4 26Q0 12 6 3Z", skin);
        FishFace(pen, 36, -7);
    }

    [Prop(Many = true)]
    public static void Jellyfish(Pen pen, Look look)
    {
        var colour = look.Colour("bell", [Pink, Violet.Lighter(.3f), Gold, Cream]);
        for (var x = -10; x <= 11; x += 7) pen.Tube($"M{x} 0q-5 7 0 13t0 13", colour.Lighter(.3f), 2);
        pen.Shape($"M-17 0Q-18-22 0-22T17 0{Repeat("q-3.4 5-6.8 0", 5)}Z", colour);
        pen.Face(0, -9, .9f);
    }

    public static void Octopus(Pen pen, Look look)
    {
        var colour = look.Colour("skin", [Violet, Red, Pink, Orange]);
        pen.BothSides(() =>
        {
            pen.Tube("M10-20Q28-10 28-28q0-5 5-5", colour.Darker(.12f), 5);
            pen.Tube("M7-16Q14 0 26-4q5-3 2-7M3-16Q2-2 10-1", colour, 5.4f);
        });
        pen.Oval(0, -32, 17, 19, colour, () => pen.Spots(-10, -46, 20, 6, 6, colour.Lighter(.45f)));
        pen.Face(0, -29, 1.35f);
        if (look.Has("hat")) pen.At(0, -47, () => PeakedCap(pen, look), scale: 1.1f);
    }

    [Prop(Facing = true)]
    public static void Shark(Pen pen, Look look)
    {
        var skin = Rgb(0x8296c4);
        pen.Shape("M-40 0L-60-22L-54 0L-59 15ZM-8-14L-8-34Q6-28 12-14Z", skin.Darker(.1f));
        pen.Shape("M-48 0Q0-32 52-4Q46 16 8 16Q-22 14-48 0Z", skin, () => pen.Fill(Oval(14, 14, 46, 11), Cream));
        pen.Shape("M10 7L-6 26L-4 8Z", skin);
        pen.Line("M18-7q-3 5 0 9M13-7q-3 5 0 9M28 5q8 5 16 0", Navy);
        pen.Eye(34, -5, 2.4f);
    }

    [Prop(Facing = true)]
    public static void Whale(Pen pen, Look look)
    {
        var skin = Rgb(0x5c7fd0);
        pen.Shape("M-72-14Q-98-16-102-38Q-86-38-78-28Q-74-42-58-42Q-56-24-66-14Z", skin.Darker(.1f));
        pen.Shape("M-78-24Q-62 2-34-14Q0-44 44-38Q84-30 82 6Q76 38 16 38Q-68 38-78-24Z", skin, () =>
        {
            pen.Fill("M84 8Q40 22 10 16T-54 22V42H84Z", Cream);
            pen.Line("M74 19Q40 29 0 23M62 28Q36 35 4 31", Steel);
            if (look.Has("spots")) pen.Spots(-6, -28, 44, 10, 10, skin.Lighter(.4f));
        });
        pen.Shape("M22 14Q16 44-12 46Q-8 28 2 14Z", skin.Darker(.1f));
        pen.Line("M82 8Q60 16 44 12q-5-1-6-5", Navy, 1.4f);
        pen.Eye(46, -3, 3.4f);
    }

    /// <summary>A manta gliding on its broad wings, dark above with pale patches at the shoulders, its horn-like lobes ahead.</summary>
    [Prop(Facing = true)]
    public static void Manta(Pen pen, Look look)
    {
        var (back, belly) = (look.Colour("back", [Navy.Lighter(.15f), Charcoal.Lighter(.2f), Violet.Darker(.2f)]), Cream);
        pen.Tube("M-30 0q-26-3-52 8", back.Darker(.15f), 2.6f);
        pen.Shape("M46 0Q40-12 22-16Q2-24-16-62Q-20-24-36 0Q-20 24-16 62Q2 24 22 16Q40 12 46 0Z", back, () =>
        {
            pen.Fill(Oval(14, -12, 11, 5) + Oval(14, 12, 11, 5), belly.Faded(.85f));
            if (look.Has("spots")) pen.Spots(-14, -20, 22, 40, 8, back.Lighter(.35f));
            pen.Line("M-12-40Q4-18 20-12M-12 40Q4 18 20 12", back.Darker(.3f), 1.4f);
        });
        pen.Tube("M40-8q10-3 15 5M40 8q10 3 15-5", back.Darker(.1f), 4.4f);
        pen.Eye(34, -9, 2.2f);
        pen.Eye(34, 9, 2.2f);
    }

    /// <summary>
    /// A sea lion swimming up through the water, head raised and whiskered nose first, a broad fore flipper spread out like a wing
    /// and its hind flippers fanned out behind.
    /// </summary>
    [Prop(Facing = true)]
    public static void SeaLion(Pen pen, Look look) => pen.At(0, 0, turn: -16, draw: () =>
    {
        var coat = look.Colour("coat", [Rgb(0x9a6a48), Rgb(0x7e6e62), Rgb(0xb98a58)]);
        pen.Shape("M-54 0L-84-22Q-76-6-78 0Z", coat.Darker(.25f));
        pen.Shape("M-54 4L-82 26Q-72 10-74 4Z", coat.Darker(.15f));
        pen.Shape("M-60 2Q-46-18-6-20Q28-22 46-14Q56-26 70-20Q82-12 76-2Q68 6 50 4Q30 14-6 14Q-44 14-60 2Z", coat, () =>
            pen.Fill(Oval(-2, 14, 52, 8), coat.Lighter(.35f)));
        pen.Shape("M18 4Q34 20 26 44Q18 50 10 40Q2 24-6 6Z", coat.Darker(.15f));
        pen.Oval(78, -10, 3, 2.6f, Navy);
        pen.Line("M72-6l10 3M72-4l9 6M73-8l10-1", Navy.Faded(.7f), .9f);
        pen.Eye(62, -15, 2.4f);
        // Balanced on the tip of its nose, where it rests against the whiskers rather than floating off ahead.
        // A beach ball of coloured gores that meet at its poles, not a disc with a bar, which reads as a road sign.
        if (look.Has("ball"))
            pen.Ball(80, -21, 9, White, () =>
            {
                pen.Fill("M80-30Q66-21 80-12Q74-21 80-30Z", Red);
                pen.Fill("M80-30Q94-21 80-12Q86-21 80-30Z", Blue);
                pen.Fill("M80-30Q77-21 80-12Q83-21 80-30Z", Gold);
            });
    });

    [Prop(Facing = true)]
    public static void Ray(Pen pen, Look look)
    {
        var skin = look.Colour("skin", [Violet, Navy, Copper]);
        pen.Tube("M-16 0q-14-6-28 3", skin, 1.8f);
        pen.Shape("M26 0Q16-10 4-14L-12-27Q-8-10-20 0Q-8 10-12 27L4 14Q16 10 26 0Z", skin, () => pen.Spots(-10, -14, 16, 30, 7, Cream));
        pen.Eye(16, -3.5f, 1.7f);
        pen.Eye(16, 3.5f, 1.7f);
    }

    /// <summary>A diver swimming with a camera held out ahead: fair-skinned and dark-haired, in a clear mask.</summary>
    [Prop(Facing = true)]
    public static void Diver(Pen pen, Look look)
    {
        Swimmer(pen, look, Rgb(0xf5bd8e), hooded: false, [Red, Violet, Blue]);
        pen.Tube("M33 12h5", Steel, 2.4f);
        pen.Box(37, 5, 15, 12, Charcoal, 3, () => pen.Ball(44.5f, 11, 3.6f, Glass.Lighter(.3f)));
        pen.Box(40, 2, 6, 4, Steel, 1.5f);
    }

    /// <summary>The same diver with a lamp in place of the camera, its light spilling round it into the dark.</summary>
    [Prop(Facing = true, Figure = nameof(Diver))]
    public static void LampDiver(Pen pen, Look look)
    {
        Swimmer(pen, look, Rgb(0xf5bd8e), hooded: false, [Red, Violet, Blue]);
        pen.Glow(46, 14, 46, Lamplight.Faded(.9f));
        pen.Tube("M33 12h7", Steel, 2.4f);
        pen.Box(39, 6, 13, 16, look.Colour("lamp", [Gold, Copper, Steel]), 3, () => pen.Oval(45.5f, 14, 4, 5, Lamplight));
    }

    /// <summary>
    /// Another diver, tipped head down and reaching for something on the sand below and in front: darker-skinned, in a hood and a
    /// gold-rimmed mask, with a net bag for finds at the hip.
    /// </summary>
    [Prop(Facing = true)]
    public static void StoopingDiver(Pen pen, Look look) => pen.At(0, 0, () =>
    {
        Swimmer(pen, look, Rgb(0x9c6440), hooded: true, [Teal, Orange, Lime]);
        pen.Line("M-4 8q-2 10 4 16M4 8q2 10-4 16", Rope, 1);
        pen.Shape("M-8 10Q-12 26 0 30Q12 26 8 10Z", look.Colour("bag", [Lime, Orange, Teal]).Faded(.35f), () =>
            pen.Line("M-10 16h20M-10 22h20M-4 10v20M3 10v20", Rope, .8f));
    }, turn: 34);

    /// <summary>
    /// A diver's body, kit and head, swimming towards the right: the face behind the mask, the hair or hood and the suit's own colours
    /// tell one diver from another, and the mouthpiece's hose runs back to the tank.
    /// </summary>
    private static void Swimmer(Pen pen, Look look, SKColor skin, bool hooded, SKColor[] suits)
    {
        var (suit, fins) = (look.Colour("suit", suits), look.Colour("fins", [Gold, Lime, Pink]));
        var trim = suit.Lighter(.35f);
        pen.Tube("M-10 0L-26-7L-38-3M-10 2L-24 10L-37 13", suit, 6.4f);
        pen.Shape("M-38-6L-56-14L-55 1L-38 0ZM-37 10L-55 9L-52 23L-37 16Z", fins);
        pen.Box(-12, -18, 28, 10, look.Colour("tank", [Gold, Steel, Orange]), 5);
        pen.Box(-14, -9, 36, 17, suit, 8, () => pen.Line("M-12 0h32", trim, 2.4f));
        pen.Tube("M13 2L22 13L34 12", suit, 5);
        pen.Line("M4-14Q18-22 31 0", Charcoal, 1.6f);
        if (hooded)
        {
            var hood = look.Colour("hood", [Navy, Teal, Cocoa]);
            pen.Ball(30, -7, 12, hood, () => pen.Fill(Circle(34, -4, 8), skin));
        }
        else pen.Ball(30, -7, 11, skin, () => pen.Fill(Circle(22, -13, 11), Cocoa));
        // The mask's rim, the glass with the eye and brow behind it, and below it the mouthpiece, with a cheek's smile beside it.
        pen.Box(26, -16, 18, 12, hooded ? Gold : Charcoal, 4.5f, () => pen.Box(28, -14.5f, 14, 9, Glass.Lighter(.55f), 3.5f, () =>
        {
            pen.Eye(36, -9.5f, 2.1f);
            pen.Line("M33-13.5q3-1.6 6 0", Ink, 1);
        }));
        pen.Line("M31 2q3 2.4 6 0", Ink, 1.1f);
        pen.Ball(39, -1, 3, Charcoal);
        pen.Line(Circle(47, -20, 2) + Circle(44, -29, 3), White.Faded(.8f), 1);
    }

    [Prop(Facing = true)]
    public static void Submarine(Pen pen, Look look)
    {
        var hull = look.Colour("hull", [Gold, Red, Orange]);
        pen.Tube("M6-30V-44h8M-50 0h8", Steel, 3.4f);
        pen.Oval(-52, 0, 3, 13, Copper);
        pen.Box(-12, -33, 27, 16, look.Colour("tower", [Red, Cream, Teal]), 5);
        pen.Shape("M-44-6L-42-22L-26-14Z", hull.Darker(.15f));
        pen.Oval(0, 0, 45, 22, hull, () => pen.Line("M32-18q-7 18 0 36M-45 13H45", hull.Darker(.25f), 1.6f));
        for (var x = look.Has("third porthole") ? -24 : -4; x < 20; x += 20)
            pen.At(x, -2, () => pen.Ball(0, 0, 8, Cream, () => pen.Dot(0, 0, 5.4f, Blue)));
    }

    private static void FishFace(Pen pen, float x, float y)
    {
        pen.Dot(x, y, 3.4f, White);
        pen.Eye(x + .6f, y, 2.2f);
        pen.Line($"M{x + 1} {y + 6}q2 1.5 4 0", Ink, .9f);
    }
}
