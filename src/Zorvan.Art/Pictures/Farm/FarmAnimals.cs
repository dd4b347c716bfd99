using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;

namespace Zorvan.Art.Pictures.Farm;

internal static class FarmAnimals
{
    /// <summary>A white dove out from the dovecote, wings raised high and its fanned tail spread.</summary>
    [Prop(Size = 1.1f, Facing = true, Many = true)]
    public static void Dove(Pen pen, Look look)
    {
        var white = ((SKColor[])[White, Cream, Rgb(0xe6e2ee)])[look.Choice("feathers", 3)];
        pen.Shape("M-18-2L-34-10Q-38 0-34 8L-18 4Z", white.Darker(.1f), () => pen.Line("M-34-3L-20 0M-35 4L-20 2", white.Darker(.22f), 1));
        pen.Shape("M-2 0Q-10-14-4-34Q8-24 8-2Z", white.Darker(.14f));
        pen.Shape("M-20 0Q-6-6 8-5Q20-9 22-1Q16 9-2 7Q-12 6-20 3Z", white);
        pen.Ball(18, -3, 5.6f, white);
        pen.Shape("M23-4l6 1.5l-6 2Z", Pink.Darker(.1f));
        pen.Shape("M4-2Q0-24-20-38Q-18-22-8 2Z", white.Lighter(.04f), () => pen.Line("M-14-26l8 8M-10-32l7 10", white.Darker(.18f), 1.2f));
        pen.Dot(19, -4, 1.2f, Ink);
    }

    /// <summary>A kestrel hanging in the wind over the stubble, wings spread and tail fanned, head down.</summary>
    [Prop(Size = 1.2f, Facing = true)]
    public static void Kestrel(Pen pen, Look look)
    {
        var back = Rgb(0xb06a3c);
        pen.Shape("M-8 2L-22 16Q-14 22-4 18L0 4Z", Rgb(0x8d95a8), () => pen.Line("M-20 14L-4 16", Ink.Faded(.6f), 1.4f));
        pen.Shape("M-4-2Q-26-10-44-4Q-30 0-6 6Z", back.Darker(.14f), () => pen.Line("M-40-5l-2 4M-34-6l-2 5M-28-6l-1 5", Ink.Faded(.5f), 1.2f));
        pen.Shape("M-10 6Q-4-6 8-6Q16-4 14 6Q6 12-6 10Z", back, () => pen.Line("M-2 0v2M4-2v2M2 5v2", Ink.Faded(.5f), 1.4f));
        pen.Ball(14, 2, 6, Rgb(0x8d95a8));
        pen.Shape("M19 3l4 3l-5 1Z", Gold.Darker(.2f));
        pen.Shape("M6-4Q26-14 46-8Q30-2 10 4Z", back.Lighter(.08f), () => pen.Line("M42-9l2 4M36-10l1 5M30-10l1 5", Ink.Faded(.5f), 1.2f));
        pen.Dot(15, 1, 1.3f, Ink);
    }

    [Prop(Size = 1.2f, Facing = true)]
    public static void Cow(Pen pen, Look look)
    {
        var patches = look.Colour("patches", [Charcoal, Copper, Cocoa]);
        pen.Shadow(32);
        pen.Tube("M-32-44q-9 6-7 22", patches, 2.4f);
        pen.Oval(-10, -18, 7, 5, Pink);
        Legs(pen, White, 24, 7);
        pen.Box(-34, -52, 62, 34, White, 14, () => pen.Fill(Puff(-20, -44, 10, 10, 5) + Puff(6, -27, 9, 7, 5), patches));
        if (look.Has("bell")) pen.Shape(Arch(28, -23, 11, 13), Gold);
        pen.At(30, -48, () => pen.BothSides(() =>
        {
            pen.Tube("M7-11q5-2 4-8", Rope, 2.6f);
            pen.Oval(15, -7, 6, 3.6f, patches);
        }));
        pen.Oval(30, -48, 12, 14, White, () => pen.Fill(Oval(22, -55, 8, 9), patches.Lighter(.2f)));
        pen.Oval(31, -39, 11.5f, 7.5f, Pink.Lighter(.3f), () => pen.Line("M27-40v1M35-40v1", Cocoa, 2));
        pen.Eye(26, -51);
        pen.Eye(35, -51);
    }

    [Prop(Size = 1.15f, Facing = true)]
    public static void Horse(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [Wood, Cream, Cocoa, Steel]);
        var mane = coat.Darker(.6f);
        pen.Shadow(30);
        pen.Shape("M-28-52Q-46-50-42-18Q-32-26-29-44Z", mane);
        Legs(pen, coat, 34, 6);
        pen.Tube("M9-56Q13-76 26-80", mane, 8);
        pen.Shape("M-31-42Q-32-57-14-56H8Q14-76 26-79l2-8l4 9L47-62q-1 9-18 0Q30-28 14-28H-18Q-31-28-31-42Z", coat);
        if (look.Has("blanket")) pen.Shape("M-16-57H6v17q-11 4-22 0Z", look.Colour("blanket colour", Bold));
        pen.Line("M39-70l-4 10", Red, 1.6f);
        pen.Eye(31, -71);
    }

    /// <summary>
    /// A horse in harness between a cart's shafts: the collar round its neck, the saddle pad with its girth, and the near shaft along
    /// its flank from the collar to behind its quarters, where the cart's own shafts meet it.
    /// </summary>
    [Prop(Size = 1.15f, Facing = true)]
    public static void DraughtHorse(Pen pen, Look look)
    {
        Horse(pen, look);
        var leather = Cocoa.Darker(.2f);
        pen.Tube("M-12-57V-29", leather, 3);
        pen.Tube("M9-60Q3-46 13-32", leather, 7);
        pen.Tube("M9-60Q3-46 13-32", Gold, 2);
        pen.Tube("M18-42L-50-36", Wood.Darker(.2f), 4);
        pen.Tube("M18-42L-50-36", Wood.Lighter(.1f), 1.4f);
    }

    /// <summary>
    /// A foal beside its mother, drawn to its own make and never as her shrunk: a short round barrel high up on long thin legs splayed
    /// at the front, knobbly at the knee, its neck stretched out level to sniff at what it is offered, a big head for its size, a
    /// brush of a mane and a fluffy stub of a tail. It may have a white star or a white sock, and never a blanket.
    /// </summary>
    [Prop(Size = .74f, Facing = true)]
    public static void Foal(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [Wood, Cream, Cocoa, Steel]);
        var mane = coat.Darker(.6f);
        pen.Shadow(24, 2);
        // The legs first, the far pair darker, so that the barrel sits over their tops.
        foreach (var (top, foot, isFar) in ((float, float, bool)[])[(-15, -19, true), (13, 9, true), (-9, -10, false), (17, 24, false)])
        {
            var colour = coat.Darker(isFar ? .15f : 0);
            pen.Tube($"M{top} -48L{foot} -3", colour, 4.6f);
            pen.Ball(top + (foot - top) * .45f, -27, 2.6f, colour);
            var sock = !isFar && foot > 0 && look.Has("sock");
            pen.Box(foot - 3.4f, -6, 6.8f, 6, sock ? Charcoal.Lighter(.3f) : Charcoal, 1.5f);
            if (sock) pen.Fill(Rect(foot - 2.6f, -13, 5.2f, 7), White);
        }
        pen.Shape("M-20-56Q-31-56-30-42Q-27-46-25-44Q-25-50-19-50Z", mane);
        pen.Shape(Union(Oval(0, -54, 22, 11.5f), Path("M8-63Q20-70 32-73L37-62Q25-58 16-47Z")), coat);
        pen.Line("M10-63Q21-70 31-73", mane, 3.6f);
        pen.Shape("M31-72l1-8l4 7Z", coat.Lighter(.08f));
        pen.Oval(38, -66, 9.5f, 6.8f, coat, () =>
        {
            pen.Fill(Oval(46, -63, 5, 5), coat.Lighter(.28f));
            if (look.Has("star")) pen.Fill(Oval(36, -70, 2.2f, 1.8f), White);
        });
        pen.Dot(48.5f, -64, .9f, Ink);
        pen.Eye(38, -68, 1.8f);
    }

    /// <summary>
    /// A ewe of the flock, each one her own: her face tan, black or white with pink ears, standing square or stepping out, her head
    /// forward, turned round to look out of the picture or raised to bleat. One sheep of the picture may be the black sheep and one
    /// the ram with his curled horns, so that the flock reads as a flock and never as one sheep stamped across the field.
    /// </summary>
    [Prop(Facing = true, Many = true)]
    public static void Sheep(Pen pen, Look look)
    {
        var wool = look.Colour("wool", [White, Cream, Rgb(0x8d86a0)]);
        var (breed, pose, stepping) = (look.Choice("face", 3), look.Choice("pose", 3), look.Has("stepping out"));
        var isBlack = look.HasOnce("black sheep");
        if (isBlack) (wool, breed) = (Rgb(0x4b4349), 1);
        var face = breed switch { 1 => Rgb(0x3a3236), 2 => White.Darker(.06f), _ => Rope };
        var ear = breed == 2 ? Pink.Lighter(.1f) : breed == 1 ? face : Charcoal;
        var legs = breed == 1 ? face : Charcoal;
        pen.Shadow(20);
        pen.Tube(stepping ? "M-12-12L-16-1M-5-12L-2-1M6-12L2-1M12-12L16-1" : "M-12-12V-1M-5-12V-1M6-12V-1M12-12V-1", legs, 3);
        pen.Shape(Puff(-1, -22, 20, 12, 11), wool, () => pen.Line("M-12-24q3 4 6 0M-2-17q3 4 6 0M0-28q3 4 6 0", isBlack ? wool.Lighter(.3f) : wool.Darker(.25f), 1));
        var (x, y) = pose switch { 1 => (17f, -27f), 2 => (24f, -36f), _ => (22f, -26f) };
        if (pose == 2) pen.Shape("M10-28Q16-38 22-40L27-32Q20-30 16-22Z", wool);
        if (pose == 1) pen.At(x, 0, () => pen.BothSides(() => pen.Oval(-9, y - 3, 4.6f, 2.4f, ear)));
        else pen.Oval(x - 9, y - 3, 5, 2.6f, ear);
        pen.Oval(x, y, 7.5f, 9, face);
        if (look.HasOnce("ram"))
        {
            void Horn() => pen.Tube("M-4-6q-7-2-8 4q0 6 6 5q3-1 2-4", Rope.Lighter(.2f), 2.6f);
            if (pose == 1) pen.At(x, y, () => pen.BothSides(Horn));
            else pen.At(x, y, Horn);
        }
        pen.Shape(Puff(x - 1, y - 9, 6, 3, 6), wool);
        if (breed == 1)
        {
            foreach (var eye in pose == 1 ? (float[])[-3, 3] : [3.5f])
            {
                pen.Dot(x + eye, y - 2, 1.9f, White);
                pen.Dot(x + eye + .4f, y - 2, 1.1f, Ink);
            }
            pen.At(x, y, () => pen.Line(pose == 2 ? "M1 5q2 2 4 0" : "M1 6q2 1.6 4 0", White.Darker(.3f), 1));
        }
        else pen.Face(pose == 1 ? x : x + 1, y - 1, .65f);
        if (pose == 2) pen.Oval(x + 3, y + 5, 2, 2.4f, Ink.Lighter(.2f));
    }

    /// <summary>
    /// A ewe of the dark-faced breed, her face, ears and legs black under a pale fleece, so that a flock reads as mixed and not as one
    /// sheep stamped across the field.
    /// </summary>
    [Prop(Facing = true, Many = true)]
    public static void DarkFacedEwe(Pen pen, Look look)
    {
        var wool = look.Colour("wool", [White, Cream, Rgb(0xd9cdb8)]);
        var face = Rgb(0x3a3236);
        pen.Shadow(20);
        pen.Tube("M-12-12V-1M-5-12V-1M6-12V-1M12-12V-1", face, 3);
        pen.Shape(Puff(-1, -23, 21, 13, 11), wool, () => pen.Line("M-12-25q3 4 6 0M-2-18q3 4 6 0M0-29q3 4 6 0", wool.Darker(.25f), 1));
        pen.Oval(13, -30, 5.5f, 2.8f, face);
        pen.Oval(22, -26, 7.5f, 9.5f, face);
        pen.Shape(Puff(20, -36, 6, 3, 6), wool);
        pen.Dot(25.5f, -28, 1.9f, White);
        pen.Dot(26, -28, 1.1f, Ink);
        pen.Line("M23-20q2 1.6 4 0", White.Darker(.3f), 1);
    }

    /// <summary>A ewe with her head down in the grass, cropping it: her face low at her forefeet, clear of her fleece.</summary>
    [Prop(Facing = true, Many = true)]
    public static void GrazingEwe(Pen pen, Look look)
    {
        var wool = look.Colour("wool", [White, Cream, Rgb(0x8d86a0)]);
        pen.Shadow(22);
        pen.Tube("M-14-12V-1M-7-12V-1M5-12V-1M11-12V-1", Charcoal, 3);
        pen.Shape(Puff(-3, -23, 20, 12, 11), wool, () => pen.Line("M-14-25q3 4 6 0M-4-18q3 4 6 0M-2-29q3 4 6 0", wool.Darker(.25f), 1));
        pen.Line("M28 0l-2-7M32 0l1-8M36 0l3-6", Leaf.Darker(.2f), 1.6f);
        pen.Oval(16, -18, 5, 2.6f, Charcoal);
        pen.Oval(25, -10, 7, 8.5f, Rope);
        pen.Shape(Puff(21, -19, 6, 3, 6), wool);
        pen.Eye(28, -11, 1.3f);
    }

    /// <summary>A ewe lying down in the grass chewing the cud, her legs folded under her and her head up.</summary>
    [Prop(Size = .85f, Facing = true, Many = true)]
    public static void LyingEwe(Pen pen, Look look)
    {
        var wool = look.Colour("wool", [White, Cream, Rgb(0x8d86a0)]);
        pen.Shadow(24);
        pen.Shape(Puff(-2, -12, 22, 10, 11), wool, () => pen.Line("M-14-14q3 4 6 0M-4-7q3 4 6 0M2-17q3 4 6 0", wool.Darker(.25f), 1));
        pen.Oval(12, -1, 6, 2.6f, Charcoal);
        pen.Oval(13, -23, 5, 2.6f, Charcoal);
        pen.Oval(22, -20, 7.5f, 9, Rope);
        pen.Shape(Puff(21, -29, 6, 3, 6), wool);
        pen.Face(23, -21, .65f);
    }

    /// <summary>
    /// A lamb, small and new beside the ewes and drawn to its own make: a short curly fleece high on long thin legs, a big head with its
    /// ears stuck out sideways and a stub of a tail, standing square or frisking with its legs splayed.
    /// </summary>
    [Prop(Size = .6f, Facing = true, Many = true)]
    public static void Lamb(Pen pen, Look look)
    {
        var wool = look.Colour("wool", [White, Cream, Rgb(0x8d86a0)]).Lighter(.06f);
        var frisking = look.Has("frisking");
        pen.Shadow(17);
        pen.Tube(frisking ? "M-10-18L-17-1M-4-18L-6-1M6-18L8-1M11-18L19-1" : "M-10-18V-1M-4-18V-1M6-18V-1M11-18V-1", Charcoal, 2.8f);
        pen.Shape(Puff(-17, -29, 4, 3, 5), wool);
        pen.Shape(Puff(0, -28, 16, 10, 9), wool, () => pen.Line("M-9-30q3 4 6 0M0-24q3 4 6 0", wool.Darker(.25f), 1));
        pen.Oval(11, -38, 6.5f, 2.8f, Charcoal.Lighter(.25f));
        pen.Oval(31, -38, 6.5f, 2.8f, Charcoal.Lighter(.25f));
        pen.Oval(21, -33, 8.5f, 9.5f, Rope.Lighter(.12f));
        pen.Shape(Puff(21, -42, 6, 3, 6), wool);
        pen.Face(21, -33, .75f);
    }

    [Prop(Facing = true, Many = true)]
    public static void Pig(Pen pen, Look look)
    {
        var skin = Pink.Lighter(.3f);
        pen.Shadow(21);
        pen.Line("M-22-22q-8 0-6-6q4-2 3 2q-2 4-6 1", Pink.Darker(.2f), 1.8f);
        pen.Tube("M-14-10V-2M-6-10V-2M6-10V-2M13-10V-2", skin, 5);
        pen.Oval(0, -20, 23, 15, skin, () =>
        {
            if (look.Has("muddy")) pen.Fill(Puff(-11, -24, 8, 7, 5) + Puff(1, -10, 7, 4, 5), Cocoa);
        });
        pen.Shape("M7-30l2-10l9 9Z", Pink);
        pen.Oval(23, -18, 5, 6, Pink, () => pen.Line("M22-19v2M25-19v2", Cocoa));
        pen.Eye(15, -24, 1.8f);
    }

    [Prop(Facing = true)]
    public static void Goat(Pen pen, Look look)
    {
        var coat = look.Colour("coat", [White, Wood, Steel]);
        pen.Shadow(19);
        pen.Tube("M-14-18V-1M-8-18V-1M7-18V-1M12-18V-1M-17-30l-5-6", coat, 3.4f);
        pen.Tube("M16-47q-2-9-10-8", Cocoa, 2.8f);
        pen.Shape("M22-36l2 11l4-11Z", Cream);
        pen.Shape("M-19-24Q-19-34-8-33H8Q10-50 19-48L30-39q-2 6-12 3Q20-15 8-15H-10Q-19-15-19-24Z", coat);
        pen.Oval(9, -42, 5, 2.4f, coat);
        pen.Eye(20, -42, 1.6f);
    }

    [Prop(Size = .74f, Facing = true, Many = true)]
    public static void Hen(Pen pen, Look look) => Fowl(pen, look.Colour("feathers", [White, Copper, Charcoal]));

    [Prop(Size = .84f, Facing = true)]
    public static void Rooster(Pen pen, Look look)
    {
        foreach (var (i, plume) in ((SKColor[])[Navy, Teal, Blue]).Index())
            pen.Shape(Path("M0 0Q-2-26-18-16Q-8-16-5 3Z").At(-8, -17, i * 24 - 38), plume);
        Fowl(pen, look.Colour("feathers", [Orange, White]));
    }

    [Prop(Size = .75f, Facing = true, Many = true)]
    public static void Chicks(Pen pen, Look look)
    {
        for (var chick = 0; chick < (look.Has("third") ? 3 : 2); chick++)
        {
            pen.At(16 - chick * 18, chick % 2 * 3, () =>
            {
                pen.Line("M-1-4V0M3-4V0M7-13l4 1", Orange, 1.8f);
                pen.Shape(Union(Oval(0, -7, 7.5f, 5.5f), Circle(3, -13, 5)), Gold.Lighter(.2f));
                pen.Dot(4.5f, -14, 1, Ink);
            });
        }
    }

    /// <summary>A duck up-ended in the water after the weed: only her tail and her kicking feet above it.</summary>
    [Prop(Size = .8f, Facing = true, Afloat = true)]
    public static void DabblingDuck(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [Rgb(0xb98a62), White]);
        pen.Line("M3-19L11-29M-7-12L-16-19", Orange, 1.8f);
        pen.Shape("M11-29l7-3l-1 7Z", Orange);
        pen.Shape("M-16-19l-7 0l3 6Z", Orange);
        pen.Shape("M-15 0Q-17-12-9-22L-5-34Q3-27 9-19Q15-10 13 0Z", feathers, () =>
            pen.Shape("M-3-2Q-2-14 5-16Q10-9 9-2Z", Cream.Faded(.8f)));
        pen.Line("M-5-33q-6-1-4 5", feathers.Darker(.45f), 1.8f);
        pen.Wake(16);
    }

    /// <summary>Ducklings paddling after their mother in a string, three or four of them.</summary>
    [Prop(Size = .7f, Facing = true, Afloat = true, Many = true)]
    public static void SwimmingDucklings(Pen pen, Look look)
    {
        for (var duckling = 0; duckling < (look.Has("fourth") ? 4 : 3); duckling++)
        {
            pen.At(14 - duckling * 17, duckling % 2 * 2, () =>
            {
                pen.Shape(Union(Oval(0, -5, 7.5f, 4.5f), Circle(4, -11, 4.5f)), Gold.Lighter(.2f));
                pen.Shape("M8-12l4 1l-4 1.5Z", Orange);
                pen.Dot(5.5f, -12.5f, 1, Ink);
                pen.Line("M-8 1q8 3 16 0", White.Faded(.7f), 1.4f);
            });
        }
    }

    /// <summary>
    /// A goose, white or grey, in one of four carriages: standing tall, honking with its neck stretched and its wings half open, its
    /// head down at the grass, or its head turned back to preen. The feathers are dealt round a picture's geese in turn, and each
    /// colour takes a carriage the picture has not shown in it where it can, so that no goose reads as another drawn again.
    /// </summary>
    [Prop(Size = .86f, Facing = true, Many = true)]
    public static void Goose(Pen pen, Look look)
    {
        var feathers = look.Colour("feathers", [White, Stone]);
        var breed = feathers == White ? "white" : "grey";
        string[] carriages = ["standing", "grazing", "honking", "preening"];
        var carriage = Array.Find(carriages, carriage => look.HasOnce($"{breed} goose {carriage}")) ?? carriages[look.Choice("carriage", 4)];
        pen.Shadow(14);
        pen.Tube("M-3-9V0h5M4-9V-1h5", Orange, 1.8f);
        switch (carriage)
        {
            case "preening":
                pen.Tube("M9-22Q18-42 1-40", feathers, 8);
                pen.Shape("M-4-37l-7 7l8-3Z", Orange);
                pen.Ball(0, -39, 5.5f, feathers);
                pen.Shape("M-22-25Q-8-29 6-27Q18-24 14-12Q8-6 0-7Q-16-8-22-25Z", feathers);
                pen.Eye(1, -41, 1.3f);
                break;
            case "grazing":
                pen.Shape(Union(Path("M-22-26Q-8-31 6-28Q18-25 15-14Q10-6 0-7Q-16-8-22-26Z"), Path("M5-28Q22-31 28-13L29-5L22-4Q21-16 9-16Z")), feathers);
                pen.Shape("M28-7l6 7l-8-1Z", Orange);
                pen.Eye(25, -12, 1.3f);
                break;
            case "honking":
                pen.Shape("M-6-24Q-16-44-32-46Q-26-36-24-28Q-16-22-6-24Z", feathers.Darker(.1f));
                pen.Shape("M26-47l10-5l-8 6Z", Orange);
                pen.Shape("M26-44l10 1l-9 2Z", Orange);
                pen.Shape("M-22-24Q-8-22 5-25Q6-36 18-48Q27-50 27-42L14-28Q22-8 0-7Q-16-8-22-24Z", feathers);
                pen.Eye(21, -44, 1.4f);
                break;
            default:
                pen.Shape("M15-48l10 4l-10 2Z", Orange);
                pen.Shape("M-22-24Q-8-22 5-25Q2-52 11-51Q19-50 15-40L14-28Q22-8 0-7Q-16-8-22-24Z", feathers);
                pen.Eye(11, -46, 1.4f);
                break;
        }
        pen.Line("M-12-19q8 10 18 0", feathers.Darker(.3f));
    }

    private static void Legs(Pen pen, SKColor coat, float length, float width)
    {
        foreach (var (x, isFar) in ((float, bool)[])[(-16, true), (19, true), (-25, false), (10, false)])
            pen.Box(x - width / 2, -length, width, length, coat.Darker(isFar ? .15f : 0), 2, () =>
                pen.Fill(Rect(x - 5, -4, 10, 4), Charcoal));
    }

    private static void Fowl(Pen pen, SKColor feathers)
    {
        pen.Shadow(12);
        pen.Line("M-2-8V0h4M4-8V0h4", Orange, 1.6f);
        pen.Shape(Puff(9, -34, 4, 2.6f, 5) + Oval(14, -22, 2, 3.4f), Red);
        pen.Shape("M14-29l7 3l-7 2Z", Gold);
        pen.Shape("M-17-28Q-8-18 2-21Q2-34 10-33Q17-31 14-21Q17-6 0-6Q-17-7-17-28Z", feathers);
        pen.Line("M-8-16q6 8 13 0", feathers.Darker(.35f));
        pen.Eye(10.5f, -28, 1.4f);
    }
}
