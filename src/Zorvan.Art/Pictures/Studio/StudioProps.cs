using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Furniture;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;

namespace Zorvan.Art.Pictures.Studio;

internal static class StudioProps
{
    // The class's paintings and the painter's sketches, each dealt from a pack of its own.
    private const string ChildrensPaintings = "child's painting";
    private const string Sketches = "sketch";

    private static readonly SKColor Plaster = Rgb(0xf1ecf4);

    [Prop(Fixed = true)]
    public static void Easel(Pen pen, Look look)
    {
        pen.Shadow(26);
        pen.Tube("M0-100L3-6", Wood.Darker(.25f), 3.4f);
        pen.Tube("M-3-104L-24 0M3-104L24 0M-19-20H19", Wood, 4);
        pen.Box(-31, -92, 62, 49, White);
        pen.At(0, -67.5f, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)), scale: 1.33f);
        pen.Box(-35, -44, 70, 5, Wood);
        pen.Box(-7, -96, 14, 6, Wood);
    }

    /// <summary>
    /// The portrait painter's easel, its canvas half turned to the viewer: the sitter coming on in head and shoulders against the
    /// drape, the last strip of the canvas still bare.
    /// </summary>
    public static void PortraitEasel(Pen pen, Look look)
    {
        var ground = look.Colour("ground", [Rgb(0xa23a4e).Lighter(.3f), Teal.Lighter(.25f), Gold.Lighter(.2f), Navy.Lighter(.35f)]);
        pen.Shadow(26);
        pen.Tube("M0-100L3-6", Wood.Darker(.25f), 3.4f);
        pen.Tube("M-3-104L-24 0M3-104L24 0M-19-20H19", Wood, 4);
        pen.Box(-31, -92, 62, 49, White);
        pen.Box(-31, -92, 48, 49, ground);
        pen.Shape("M-22-43Q-21-58-5-60Q9-60 13-50L13-43Z", look.Colour("coat", Bright));
        pen.At(-5, -22, () =>
        {
            pen.Ball(0, -55, 11.5f, look.Colour("skin", [Rgb(0xffcfa6), Rgb(0xe0a070), Rgb(0xb4774e)]));
            pen.Shape("M-11.5-52Q-15-68 0-68Q14-68 11.5-56Q2-58-2-62Q-5-55-11.5-52Z", look.Colour("hair", [Rgb(0x6a3d2a), Rgb(0xe9b04c), Rgb(0x3d3350)]));
            pen.Face(2.6f, -54, .88f);
        }, scale: .8f);
        // The brush's last strokes, where the portrait runs out into the bare canvas.
        pen.Line("M15-84q3 8 0 16M16-62q2 6 0 12", ground, 3);
        pen.Box(-35, -44, 70, 5, Wood);
        pen.Box(-7, -96, 14, 6, Wood);
    }

    public static void LeaningCanvas(Pen pen, Look look)
    {
        pen.Shadow(24);
        pen.At(-6, 0, () => pen.Box(-18, -50, 38, 50, Rope, inside: () => pen.Line("M1-50V0M-18-25H20", Wood, 4)), turn: -5);
        pen.Box(-21, -38, 48, 38, look.Colour("frame", [Gold, White, Cocoa]));
        pen.At(3, -19, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)));
    }

    /// <summary>A framed picture in a show, with its card beside it; a gallery hangs them by the dozen.</summary>
    [Prop(Many = true)]
    public static void Exhibit(Pen pen, Look look)
    {
        pen.Box(-25, -20, 50, 40, look.Colour("frame", [Gold, Cocoa, White, Navy]), 2);
        pen.At(0, 0, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)));
        pen.Box(28, 10, 9, 7, Cream, 1);
        if (!look.Has("lamp")) return;
        pen.Tube("M0-20V-27", Iron, 1.6f);
        pen.Box(-11, -31, 22, 5, Gold, 2);
    }

    /// <summary>
    /// A framed picture of a crowded hang: wide, upright or square, in a frame and mount of its own, so that a wall of them repeats the
    /// kind and never the picture.
    /// </summary>
    [Prop(Many = true)]
    public static void HungPicture(Pen pen, Look look)
    {
        var (width, height, art) = look.Choice("shape", 3) switch { 0 => (58f, 44f, 1.12f), 1 => (42f, 56f, .78f), _ => (46f, 46f, .86f) };
        pen.Box(-width / 2, -height / 2, width, height, look.Colour("frame", [Gold, Cocoa, White, Navy, Red, Teal]), 2);
        pen.Box(-width / 2 + 4, -height / 2 + 4, width - 8, height - 8, look.Colour("mount", [Cream, White, Straw, Glass]), 1);
        pen.At(0, 0, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)), scale: art);
    }

    public static void AbstractPicture(Pen pen, Look look)
    {
        pen.Box(-21, -27, 42, 54, White, 1);
        pen.Fill(Rect(-16, -22, 19, 26), look.Colour("block", Bright));
        pen.Dot(6, -2, 11, look.Colour("disc", Bright));
        pen.Fill(look.Has("triangle") ? "M-16 22L-3 2L10 22Z" : Rect(-16, 14, 32, 8), Navy);
    }

    public static void ColourWheel(Pen pen, Look look)
    {
        SKColor[] hues = [Red, Orange, Gold, Leaf, Blue, Violet];
        var turn = look.Choice("turn", 2) * 180;
        pen.Ball(0, 0, 21, White);
        foreach (var (i, hue) in hues.Index()) pen.Fill(Wedge(18, turn + i * 60, turn + i * 60 + 60), hue);
        pen.Dot(0, 0, 6, White);
    }

    [Prop(Facing = true)]
    public static void PeggedSketch(Pen pen, Look look)
    {
        var paper = look.Colour("paper", [White, Straw, Glass, Pink]);
        pen.Box(-17, 3, 34, 40, paper.Lighter(.3f), 1);
        pen.At(0, 0, () => Sketch(pen, look));
        pen.Box(-2, -4, 4, 12, Wood, 1);
    }

    [Prop(Facing = true)]
    public static void HangingPalette(Pen pen, Look look)
    {
        pen.Line("M0 0v10", Cocoa, 1.4f);
        pen.At(0, 24, () => Palette(pen, look), scale: 1.4f);
    }

    public static void BrushJar(Pen pen, Look look)
    {
        pen.Shadow(11);
        for (var i = -1; i <= 1; i++)
        {
            var tip = Bright[i + 1];
            pen.At(i * 3, -6, turn: i * 14, draw: () =>
            {
                pen.Tube("M0 0V-28", Wood, 2);
                pen.Shape("M-2-27q-4-6 2-14q6 8 2 14Z", tip);
            });
        }
        pen.Box(-11, -22, 22, 22, look.Colour("jar", Bright), 4, () => pen.Line("M-11-17H11", Cream, 2));
    }

    [Prop(Many = true)]
    public static void PaintTin(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bright);
        pen.Shadow(13);
        pen.Box(-14, -27, 28, 27, Steel.Lighter(.3f), 2, () =>
            pen.Fill("M-14-27H14v11q-3 5-6 0v6q-4 6-7 0v-6q-3-3-5 0v3q-4 5-7 0l-3-4Z", paint));
        pen.Oval(0, -27, 14, 4, paint);
        if (look.Has("brush")) pen.Tube("M3-28L11-46", Wood, 4);
    }

    public static void PaintTubes(Pen pen, Look look)
    {
        pen.Shadow(12);
        foreach (var (x, name) in ((float, string)[])[(-8, "left"), (8, "right")])
        {
            pen.Box(x - 4, -6, 8, 6, Iron);
            pen.Shape($"M{x - 5} -6L{x - 8} -34h16L{x + 5} -6Z", White, () =>
                pen.Fill(Rect(x - 8, -29, 16, 19), look.Colour(name, Bright)));
        }
    }

    public static void PencilPot(Pen pen, Look look)
    {
        pen.Shadow(11);
        for (var i = -2; i <= 2; i++) pen.Shape(Path("M-2 0V-28L0-34L2-28V0Z").At(i * 3, -6 - Math.Abs(i % 2) * 3, i * 7), Bright[i + 2]);
        pen.Box(-12, -20, 24, 20, look.Colour("pot", Bright), 2, () => pen.Spots(-9, -15, 20, 14, 6, Cream));
    }

    [Prop(Facing = true)]
    public static void Bust(Pen pen, Look look)
    {
        var material = look.Colour("material", [Plaster, Terracotta, Teal.Lighter(.3f)]);
        pen.Box(-10, -7, 20, 7, Iron);
        pen.Shape("M-6-7Q-17-10-16-19L-4-23V-30H5V-23L15-19Q17-10 6-7Z", material);
        pen.Shape("M-8-38Q-7-49 3-48Q10-47 10-40l4 5l-4 1Q9-24 0-27Q-8-29-8-38Z", material);
        pen.Shape(Puff(-3, -43, 7, 6.5f, 8), material.Darker(.1f));
        pen.Line("M5-39h3M6-31h3", material.Darker(.6f), 1);
    }

    [Prop(Facing = true)]
    public static void Mannequin(Pen pen, Look look)
    {
        var beech = Wood.Lighter(.35f);
        pen.Box(-13, -4, 26, 4, Wood.Darker(.2f), 2);
        pen.Tube("M-2-24L-4-5M2-24L12-20L10-10", beech, 4);
        pen.Tube(look.Has("both arms up") ? "M-4-37L-13-42L-12-52M4-37L13-42L17-51" : "M-4-37L-13-31L-7-25M4-37L13-42L17-51", beech, 3.2f);
        pen.Shape("M-6-40H6L3-30L5-22H-5L-3-30Z", beech);
        pen.Oval(0, -46, 4.6f, 6, beech);
    }

    [Prop(Stand = true, Top = 48, TopWidth = 34, Many = true)]
    public static void Plinth(Pen pen, Look look)
    {
        pen.Shadow(17);
        pen.Box(-11, -44, 22, 40, Plaster, inside: () => pen.Boards(-11, -44, 22, 40, 5.5f, Plaster));
        pen.Box(-16, -6, 32, 6, Plaster);
        pen.Box(-17, -49, 34, 7, Plaster, 3);
    }

    /// <summary>
    /// A tall jar of the potter's stock. A pottery holds several, so each is glazed and patterned its own way: two in one glaze and
    /// one pattern standing apart read as one jar copied.
    /// </summary>
    [Prop(Many = true)]
    public static void Amphora(Pen pen, Look look)
    {
        var glaze = look.Colour("glaze", [Terracotta, Blue, Teal, Gold]);
        pen.Shadow(9);
        if (look.Has("handles")) pen.BothSides(() => pen.Tube("M5-38q14-2 8 12", glaze, 2.8f));
        pen.Shape("M-8-43H8L5-34Q22-22 6-3l2 3H-8l2-3Q-22-22-5-34Z", glaze, () =>
        {
            switch (look.Choice("pattern", 3))
            {
                case 0: pen.Line($"M-16-18{Repeat("l4-6l4 6", 4)}", Cream, 2.2f); break;
                case 1: pen.Bands(-28, -8, 4, Cream); break;
                default: pen.Spots(-14, -30, 28, 24, 6, Cream); break;
            }
        });
    }

    [Prop(Many = true)]
    public static void RoundPot(Pen pen, Look look)
    {
        pen.Shadow(11);
        pen.Shape("M-9-28H9L8-24Q25-12 9 0H-9Q-25-12-8-24Z", look.Colour("glaze", Bright), () =>
        {
            if (look.Has("spots")) pen.Spots(-15, -18, 32, 16, 7, Cream);
            else pen.Bands(-18, -6, 3, Cream);
        });
    }

    [Prop(Many = true)]
    public static void BowlStack(Pen pen, Look look)
    {
        pen.Shadow(10);
        for (var bowl = look.Has("third bowl") ? 2 : 1; bowl >= 0; bowl--)
            pen.Shape(Path("M-17-13H17Q15-2 7 0H-7Q-15-2-17-13Z").At(0, bowl * -9), look.Colour($"bowl {bowl}", Bright));
    }

    [Prop(Fixed = true, Top = 36, TopWidth = 40)]
    public static void PottersWheel(Pen pen, Look look)
    {
        pen.Shadow(26);
        pen.Tube("M-20-24L-25 0M20-24L25 0M0-30V-6", Wood, 4);
        pen.Oval(0, -6, 19, 4.6f, Stone);
        pen.Shape("M-28-34H28Q26-21 16-21H-16Q-26-21-28-34Z", look.Colour("tray", Bold));
        pen.Oval(0, -35, 20, 3.6f, Steel);
    }

    [Prop(Fixed = true)]
    public static void Kiln(Pen pen, Look look)
    {
        pen.Box(-9, -330, 18, 240, Iron.Lighter(.15f));
        pen.Shadow(40);
        pen.Shape("M-42 0V-50Q-40-84-14-98H14Q40-84 42-50V0Z", Cream, () =>
            pen.Masonry(new SKRect(-44, -100, 44, 0), 8, Brick, look.NewDice()));
        pen.Tube(Arch(0, -14, 44, 48), Cream, 4);
        pen.Luminous(() => pen.Gradient(Arch(0, -14, 42, 47), Red.Darker(.4f), Orange, Lamplight));
        if (look.Has("firing")) pen.Fill("M-6-46H6L4-38Q18-26 6-15H-6Q-18-26-4-38Z", Cocoa);
    }

    public static void PaperRolls(Pen pen, Look look)
    {
        pen.Shadow(15);
        for (var i = -1; i <= 1; i++)
        {
            var (paper, length) = (look.Colour($"roll {i + 1}", Bright).Lighter(.2f), 52 - Math.Abs(i) * 7);
            pen.At(i * 6, -6, () => pen.Box(-4.5f, -length, 9, length, paper, 3), turn: i * 9);
        }
        Wicker(pen, 16, 28);
    }

    [Prop(Facing = true)]
    public static void Gramophone(Pen pen, Look look)
    {
        var horn = look.Colour("horn", [Gold, Red, Teal]);
        pen.Box(-16, -13, 32, 13, Cocoa, inside: () => pen.Dot(0, -6, 3, Gold));
        pen.Oval(2, -14, 13, 2, Charcoal);
        pen.Shape("M-13-14Q-18-30-4-36L8-50L20-26Q-8-32-9-14Z", horn);
        pen.At(14, -38, () => pen.Oval(0, 0, 5.4f, 14, horn.Darker(.3f)), turn: -26);
    }

    public static void FruitBowl(Pen pen, Look look)
    {
        Heap(pen, 0, -20, 3, 6.6f, look.Colour("fruit", Fruits));
        pen.Shape("M-20-17H20Q16-6 4-5L9 0H-9L-4-5Q-16-6-20-17Z", look.Colour("bowl", [White, Blue, Teal]));
    }

    // The studio's painter and the pottery's potter are each one person, whose smock and beret or apron a reader knows again in any
    // colours.
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Painter(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Beret, (_, _) => pen.At(5, -2, () => Palette(pen, look), scale: .7f), Apron: true));

    /// <summary>The portrait painter: no beret or apron but a scarf, the long brush held out at arm's length to take the sitter's measure.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void PortraitPainter(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Held: (_, _) =>
        {
            pen.Tube("M-2 4L6-18", Wood.Darker(.1f), 2.2f);
            pen.Ball(6.5f, -19.5f, 2.4f, look.SlightColour("paint", Bright));
        }, Scarf: true));

    /// <summary>The gallery's guide, who shows the visitors round: a scarf of the gallery's colour and the catalogue held open.</summary>
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Guide(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Held: (_, _) =>
        {
            pen.Box(-6, -8, 14, 10, look.Colour("catalogue", [Navy, Red, Teal]), 1);
            pen.Box(-4, -7, 5, 8, White, 1);
        }, Scarf: true));

    /// <summary>
    /// A visitor to the show, with the catalogue, a glass from the drinks table or a rolled print bought at the door: each of those in
    /// one hand of the floor, and the rest of the visitors' hands free, so that no two carry the same thing.
    /// </summary>
    [Prop(Size = Adult, Facing = true, Character = true)]
    public static void Visitor(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? Beret : null, look.Picture("carried", "visitor's hand", 3) switch
        {
            0 => Catalogue,
            1 => WineGlass,
            2 => RolledPrint,
            _ => null,
        }));

    private static void Catalogue(Pen pen, Look look)
    {
        pen.Box(-5, -9, 11, 13, look.Colour("catalogue", [Navy, Red, Teal]), 1);
        pen.Line("M-3-5h7M-3-1h5", White, 1.4f);
    }

    private static void WineGlass(Pen pen, Look look)
    {
        pen.Tube("M1 2V-6", White.Darker(.08f), 1.6f);
        pen.Shape("M-4-6H6Q6-15 1-16Q-4-15-4-6Z", Rgb(0xc8324a).Faded(.85f));
    }

    private static void RolledPrint(Pen pen, Look look)
    {
        pen.Tube("M-6 6L8-14", Cream, 5.4f);
        pen.Ball(8, -14, 2.7f, Cream.Darker(.12f));
    }

    /// <summary>
    /// A child come to the studio or the show, a sketchbook of their own held to the chest, some in a knitted bobble hat: the class's
    /// pupils wear the caps, so that a visitor and a pupil with the same face never read as one child twice.
    /// </summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void StudioChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("hat") ? BobbleHat : null, (_, _) =>
        {
            pen.Box(-5, -12, 11, 14, look.SlightColour("sketchbook", [Red, Navy, Teal, Gold]), 1.5f);
            pen.Box(-3, -10, 7, 10, White, 1);
        }));

    // The wools a bobble hat is knitted in, one for each of the caps' bright colours and none of them one of those, so that a visitor
    // in a bobble hat and a pupil in a cap never wear the same yellow.
    private static readonly SKColor[] Wools = [Rgb(0xa8405c), Navy, Cream, Evergreen, Steel, Charcoal, Lime];

    /// <summary>A knitted hat, ribbed round its turned-up brim, with a bobble on top.</summary>
    private static void BobbleHat(Pen pen, Look look)
    {
        // Dealt from the caps' pack, as it was when the hats took the caps' colours, and knitted in the wool that stands for it.
        var wool = Wools[Array.IndexOf(Bright, look.Colour("cap", Bright))];
        pen.Shape("M-11 0q0-14 11-14t11 14Z", wool, () =>
        {
            for (var x = -6; x <= 6; x += 4) pen.Line($"M{x}-12v9", wool.Darker(.18f), 1);
        });
        pen.Box(-12, -4, 24, 6, wool.Darker(.12f), 2.5f);
        pen.Ball(0, -14, 3.8f, Cream);
    }

    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Potter(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Held: (_, _) => pen.At(2, -1, () => RoundPot(pen, look), scale: .5f), Apron: true));

    // The frame-maker of the workshop is one person too, known again by the cap and the hammer.
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void Framer(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Cap, (_, _) =>
        {
            pen.Tube("M0 2L3-13", Wood.Darker(.1f), 2.6f);
            pen.Box(-3, -18, 13, 5, Iron, 1.5f);
        }, Apron: true));

    // The art class's teacher is one person, known again by the scarf and the open sketchbook held up to the class.
    [Prop(Size = Adult, Facing = true, Character = true, Role = true)]
    public static void ArtTeacher(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(Held: (_, _) => pen.At(2, -4, () =>
        {
            pen.Box(-11, -9, 11, 15, White, 1, () => pen.Line("M-9-5h7M-9-1h6", Blue, 1.4f));
            pen.Box(0, -9, 11, 15, Cream, 1, () => pen.Fill(Circle(5.5f, -1, 3.4f), look.Colour("sketch", Bright)));
        }), Scarf: true));

    /// <summary>A child of the class in its own clothes, some in a cap or a scarf, a brush held ready.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void Pupil(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, (_, _) =>
        {
            pen.Tube("M0 3L5-11", Wood.Lighter(.1f), 2.2f);
            pen.Ball(5.5f, -12.5f, 2.4f, look.SlightColour("paint", Bright));
        }, Scarf: look.Has("scarf")));

    /// <summary>
    /// A child's painting pegged up to dry, in thick bright strokes: a sun, a house, a flower, a tree, a boat, a fish and the rest. The
    /// class makes dozens, so once each subject is up the rest are handprints.
    /// </summary>
    [Prop(Many = true, Facing = true)]
    public static void DryingPicture(Pen pen, Look look)
    {
        var (paper, paint) = (look.Colour("paper", [White, Straw, Cream, Glass]), look.Colour("paint", Bright));
        pen.Box(-16, 3, 32, 38, paper.Lighter(.2f), 1, () => ChildsPainting(pen, look.Picture("subject", ChildrensPaintings, 13), paint));
        pen.Box(-2, -3, 4, 10, look.Colour("peg", [Wood, Red, Blue]), 1);
    }

    private static void ChildsPainting(Pen pen, int subject, SKColor paint)
    {
        switch (subject)
        {
            case 0:
                pen.Fill(Circle(-5, 14, 6), Gold);
                pen.Line("M-5 4v-2M-15 14h-2M5 14h2M-5 24v2", Gold, 2);
                pen.Fill(Rect(-14, 32, 28, 8), paint);
                break;
            case 1:
                pen.Fill(Rect(-9, 22, 18, 14), paint);
                pen.Shape("M-12 23L0 11L12 23Z", Red);
                pen.Fill(Rect(-2, 28, 5, 8), Wood);
                break;
            case 2:
                pen.Line("M0 38V22", Leaf, 2.4f);
                foreach (var (x, y) in ((float, float)[])[(-5, 16), (5, 16), (0, 11), (0, 21)]) pen.Fill(Circle(x, y, 4.2f), paint);
                pen.Fill(Circle(0, 16, 3), Gold);
                break;
            case 3:
                pen.Line("M0 39V24", Cocoa, 3.4f);
                pen.Fill(Circle(0, 18, 9), Leaf);
                foreach (var (x, y) in ((float, float)[])[(-4, 15), (4, 19), (-2, 22)]) pen.Fill(Circle(x, y, 2), paint);
                break;
            case 4:
                pen.Fill(Rect(-14, 32, 28, 7), Blue);
                pen.Line("M0 29V11", Cocoa, 1.6f);
                pen.Fill("M1 12L11 27H1Z", paint);
                pen.Fill("M-12 28H12L8 34H-8Z", Red);
                break;
            case 5:
                pen.Fill("M5 22L13 15V29Z", paint);
                pen.Fill(Oval(-2, 22, 9, 6), paint);
                pen.Dot(-6, 20.5f, 1.4f, Ink);
                pen.Line("M2 17q2 5 0 10", Ink, 1);
                break;
            case 6:
                pen.Fill("M-9 18L-8 8L-2 14ZM9 18L8 8L2 14Z", paint);
                pen.Fill(Circle(0, 22, 9.5f), paint);
                pen.Dot(-3.5f, 20, 1.4f, Ink);
                pen.Dot(3.5f, 20, 1.4f, Ink);
                pen.Line("M-12 24h7M5 24h7M0 23v2", Ink, .9f);
                break;
            case 7:
                foreach (var (i, colour) in ((SKColor[])[paint, Gold, Blue]).Index())
                    pen.At(0, 38, () => pen.Line(Arc(13 - i * 3.4f, -90, 90), colour, 3));
                break;
            case 8:
                pen.Fill(Heart(12).At(0, 20), paint);
                break;
            case 9:
                pen.Fill(Star(12, 5.5f).At(0, 22), paint);
                break;
            case 10:
                pen.Fill("M-6 25L-3 18H5L8 25Z", paint);
                pen.Fill(Rect(-13, 24, 26, 8, 3), paint);
                pen.Dot(-7, 33, 3, Ink);
                pen.Dot(7, 33, 3, Ink);
                break;
            case 11:
                pen.Line("M-3 34V39M3 34V39M-9 24L0 21L9 24", Ink, 1.4f);
                pen.Fill("M-7 35L0 19L7 35Z", paint);
                pen.Dot(0, 15, 4.5f, Rgb(0xf2c7a5));
                break;
            case 12:
                foreach (var (x, y, radius) in ((float, float, float)[])[(-6, 17, 6), (6, 17, 6), (-5, 28, 4.5f), (5, 28, 4.5f)])
                    pen.Fill(Circle(x, y, radius), paint);
                pen.Line("M0 13V32M0 13L-3 8M0 13L3 8", Ink, 1.8f);
                break;
            default:
                // Once every subject is up: a handprint.
                pen.Line("M-5 22L-7 12M-1.5 20L-2 9M2 20L3 10M5 23L8 15M-6 28L-12 23", paint, 3.4f);
                pen.Fill(Oval(0, 28, 6.5f, 7.5f), paint);
                break;
        }
    }

    /// <summary>The framer's bench on open legs, its vice at one end and a rail under the top for the mouldings in hand.</summary>
    [Prop(Fixed = true, Top = 50, TopWidth = 112)]
    public static void Workbench(Pen pen, Look look)
    {
        var top = look.NewDice().OneOf(Timbers);
        pen.Shadow(62);
        pen.BothSides(() =>
        {
            pen.Box(46, -44, 8, 44, top.Darker(.28f), 2);
            pen.Tube("M50-10L30-40", top.Darker(.34f), 3);
        });
        pen.Box(-52, -14, 104, 4, top.Darker(.22f), 1);
        pen.Box(-60, -52, 120, 9, top.Lighter(.22f), 2, () => pen.Line("M-60-47H60", top.Darker(.18f), 1));
        pen.Box(-70, -56, 12, 22, look.Colour("vice", [Iron.Lighter(.3f), Blue, Red.Darker(.1f)]), 2);
        pen.Tube("M-78-46h24", Steel, 2.6f);
    }

    /// <summary>A frame glued up in the clamp, a screw at each corner drawing the mitres tight.</summary>
    public static void ClampedFrame(Pen pen, Look look)
    {
        var (frame, clamp) = (look.Colour("moulding", [Gold, Cocoa, White, Teal, Red]), look.Colour("clamp", [Red, Blue, Orange]));
        pen.Shadow(26);
        pen.Tube(Rect(-24, -40, 48, 36, 1), frame, 6);
        pen.Box(-20, -36, 40, 28, Cream.Darker(.06f), 1);
        foreach (var (x, y) in ((float, float)[])[(-24, -40), (24, -40), (-24, -4), (24, -4)])
        {
            pen.Box(x - 5, y - 5, 10, 10, clamp, 2);
            pen.Dot(x, y, 2, Steel);
        }
        pen.Tube("M-24-4V2M24-4V2", Steel, 2.4f);
    }

    /// <summary>A pane of glass cut to size, stood on edge, catching the light.</summary>
    public static void GlassPane(Pen pen, Look look)
    {
        pen.Shadow(18);
        pen.At(0, 0, () =>
        {
            pen.Box(-17, -48, 34, 48, Glass.Lighter(.45f).Faded(.75f), 1, () =>
            {
                pen.Line("M-10-40L-2-48M-14-26L2-44M6-8L14-18", White, 2.4f);
                if (look.Has("label")) pen.Box(3, -14, 11, 7, look.Colour("label", [Red, Gold, Leaf]), 1);
            });
            pen.Box(-17, -4, 34, 4, look.Colour("edge", [Cocoa, Steel, Cream]), 1);
        }, turn: -4);
    }

    /// <summary>The mount cutter: a board with its straight edge and the blade's carriage sitting on the rail.</summary>
    [Prop(Facing = true)]
    public static void MountCutter(Pen pen, Look look)
    {
        var (mat, head) = (look.Colour("board", [Leaf.Darker(.2f), Navy, Cocoa]), look.Colour("head", [Red, Blue, Gold]));
        pen.Shadow(30);
        pen.Box(-30, -9, 60, 9, mat, 2, () =>
        {
            for (var x = -24; x < 30; x += 9) pen.Line($"M{x}-9v9", mat.Lighter(.3f), .8f);
        });
        pen.Box(-29, -13, 58, 4, Steel, 1);
        pen.Box(look.Has("head left") ? -22 : 4, -23, 18, 11, head, 3, () => pen.Line("M9-23v-5", Iron, 2));
    }

    /// <summary>A print in its new mount, come in to be framed, its ticket tied on.</summary>
    public static void WaitingPicture(Pen pen, Look look)
    {
        pen.Shadow(20);
        pen.At(0, 0, () =>
        {
            pen.Box(-20, -46, 40, 46, look.Colour("mount", [Cream, White, Straw]), 1);
            pen.At(0, -23, () => Artwork(pen, look.Picture("subject", Artworks, ArtworkSubjects)), scale: .82f);
            pen.Line("M14-42q8 2 10 10", Rope, 1);
            pen.Box(19, -34, 8, 10, look.Colour("ticket", [Red, Gold, Blue]), 1);
        }, turn: 5);
    }

    /// <summary>
    /// A new frame leant on end, its glass in and the backing board behind it, so that nothing beyond shows through; frames come in
    /// stacks, so alike ones lean together.
    /// </summary>
    [Prop(Many = true)]
    public static void EmptyFrame(Pen pen, Look look)
    {
        var (width, height) = look.Choice("shape", 3) switch { 0 => (44f, 58f), 1 => (58f, 44f), _ => (38f, 48f) };
        var frame = look.Colour("moulding", [Gold, Cocoa, Wood, Teal, Red, Navy]);
        pen.Shadow(width / 2 + 2);
        pen.At(0, 0, () =>
        {
            pen.Fill(Rect(-width / 2, -height, width, height - 3), Glass.Lighter(.5f));
            pen.Line($"M{-width / 2 + 8} {-height + 14}l12-10M{width / 2 - 14} -10l8-7", White.Faded(.8f), 2);
            pen.Tube(Rect(-width / 2, -height, width, height - 3, 1), frame, 6.5f);
            pen.Line(Rect(-width / 2 + 4, -height + 4, width - 8, height - 11, 1), frame.Darker(.25f), 1);
            if (look.Has("corner tag")) pen.Box(width / 2 - 12, -height + 3, 9, 7, Cream, 1);
        }, turn: look.Choice("lean", 3) * 4 - 4);
    }

    /// <summary>A fan of moulding corners on a ring, for a customer to choose the frame by.</summary>
    public static void CornerSamples(Pen pen, Look look)
    {
        pen.Shadow(12);
        // Each corner is a short, broad piece of moulding with its mitre cut and its rebate showing, fanned out over the one before,
        // each nearer one to the left of the one behind so that every mitre shows: the fan reads as pieces of frame, not letters.
        for (var i = 0; i < 3; i++)
        {
            var colour = look.Colour($"sample {i}", [Gold, Cocoa, White, Teal, Red, Navy, Wood]);
            pen.At(8 - i * 8, -3, () =>
            {
                pen.Shape("M-2-16H7V-7H16V2H-2Z", colour, () =>
                {
                    pen.Line("M-2 2L7-7", colour.Darker(.4f), 1);
                    pen.Line("M3-16V-3H16", colour.Lighter(.35f), 1.6f);
                });
            }, turn: -40 + i * 28);
        }
        pen.Ball(-8, -3, 2.6f, Steel);
    }

    /// <summary>The shop counter where customers choose their frames, its front hung with corner samples.</summary>
    [Prop(Fixed = true, Top = 46, TopWidth = 96)]
    public static void FrameCounter(Pen pen, Look look)
    {
        var wood = look.NewDice().OneOf(Timbers);
        pen.Shadow(56);
        pen.Box(-50, -42, 100, 42, wood.Darker(.12f), 2, () =>
        {
            pen.Boards(-50, -42, 100, 42, 20, wood.Darker(.06f));
            // The samples are whole little frames hung on pegs, each round a card, of mixed size and a little askew, so the front
            // reads as mouldings to choose from and never as a line of letters.
            foreach (var (i, colour) in ((SKColor[])[Gold, Teal, Cocoa, Red]).Index())
            {
                var (x, side) = (-34 + i * 23, i % 2 == 0 ? 17f : 14f);
                pen.Dot(x, -36, 1.6f, Iron);
                pen.At(x, -34, () =>
                {
                    pen.Line($"M0 0L{-side / 2} 4M0 0L{side / 2} 4", Ink.Faded(.6f), .8f);
                    pen.Box(-side / 2, 4, side, side, colour, 1.5f, () =>
                    {
                        pen.Box(-side / 2 + 3.5f, 7.5f, side - 7, side - 7, Cream.Darker(.04f), .5f);
                        pen.Line($"M{-side / 2} 4l3.5 3.5M{side / 2} 4l-3.5 3.5", colour.Darker(.35f), .8f);
                    });
                }, turn: i % 2 == 0 ? -5 : 6);
            }
        });
        pen.Box(-56, -48, 112, 7, wood.Lighter(.2f), 2);
    }

    /// <summary>A trestle for sawing on, a board laid across it.</summary>
    [Prop(Top = 38, TopWidth = 56)]
    public static void Sawhorse(Pen pen, Look look)
    {
        var wood = look.Colour("wood", Timbers);
        pen.Shadow(36);
        pen.BothSides(() => pen.Tube("M24-32L33-1M19-32L11-1", wood.Darker(.15f), 4.4f));
        pen.Box(-34, -38, 68, 8, wood, 2, () => pen.Line("M-30-34H30", wood.Darker(.25f), 1));
    }

    [Prop(Facing = true)]
    public static void ToolBox(Pen pen, Look look)
    {
        var paint = look.Colour("paint", Bold);
        pen.Shadow(24);
        pen.Tube("M-12-25V-34H12V-25", Iron, 3);
        pen.Tube("M-7-20L-2-41", look.Has("saw") ? Steel : Gold, 3.4f);
        pen.Tube("M6-20L12-38", Wood, 3);
        pen.Box(-23, -25, 46, 25, paint, 3, () => pen.Line("M-23-15H23", paint.Darker(.25f), 1.4f));
    }

    /// <summary>Long boards stood on end against the wall.</summary>
    public static void Timber(Pen pen, Look look)
    {
        var wood = look.Colour("timber", Timbers);
        pen.Shadow(20);
        for (var i = look.Has("four boards") ? 3 : 2; i >= 0; i--)
        {
            var (board, length) = (wood.Lighter(i * .08f), 96 - i * 9);
            pen.At(i * 9 - 12, 0, () => pen.Box(-5, -length, 10, length, board, 2, () => pen.Line($"M-1 {-length + 8}v{length - 16}", board.Darker(.2f), 1)), turn: 7 - i * 2);
        }
    }

    /// <summary>Empty picture frames leant one against another, waiting for their canvases.</summary>
    public static void FrameStack(Pen pen, Look look)
    {
        pen.Shadow(24);
        for (var i = 0; i < 3; i++)
        {
            var (frame, height) = (look.Colour($"frame {i}", [Gold, Cocoa, White, Wood, Teal]), 48 - i * 8);
            pen.At(i * 9 - 9, 0, () => pen.Tube(Rect(-17, -height, 34, height - 3, 2), frame, 5.5f), turn: -6 + i * 3);
        }
    }

    /// <summary>A lamp hung on its twisted flex from the roof's ridge, an enamel shade over the bulb, lit for painting on dark days.</summary>
    public static void PendantLamp(Pen pen, Look look)
    {
        var shade = look.Colour("shade", [Teal, Red.Darker(.1f), Gold, Navy.Lighter(.15f)]);
        pen.Box(-5, -2, 10, 5, shade.Darker(.2f), 2);
        pen.Line("M0 3C-2 14 2 22 0 36", Ink.Faded(.8f), 1.4f);
        pen.Glow(0, 56, 26, Lamplight.Faded(.5f));
        pen.Box(-3.5f, 34, 7, 8, Steel, 1.5f);
        pen.Luminous(() => pen.Dot(0, 52, 7, Lamplight));
        pen.Shape("M-4 40H4Q20 42 22 54H-22Q-20 42-4 40Z", shade, () => pen.Line("M-14 47Q0 42 14 47", White.Faded(.6f), 1.6f));
        pen.Box(-23, 53, 46, 3.5f, shade.Darker(.25f), 1.5f);
    }

    /// <summary>The steel peg a tool hangs from, standing out of the board, and the tool's shadow cast on the board behind it.</summary>
    private static void OnPeg(Pen pen, string outline)
    {
        pen.At(3, 3, () => pen.Fill(outline, Ink.Faded(.16f)));
        pen.Tube("M0-2V4q0 3 3 3", Steel.Darker(.1f), 2.2f);
        pen.Dot(0, -2, 2.2f, Iron);
    }

    /// <summary>A panel saw hung by its handle, the teeth down its edge and the wooden grip open for the hand.</summary>
    [Prop(Facing = true)]
    public static void Saw(Pen pen, Look look)
    {
        var handle = look.Colour("handle", [Wood, Red, Cocoa]);
        OnPeg(pen, "M-9 3H9V22H6L4 70H-6L-6 22H-9Z");
        pen.Shape("M-6 20H6L4 68Q-1 72-6 68Z", Steel.Lighter(.1f), () =>
        {
            pen.Line($"M-6 24{Repeat("l-2.4 3l2.4 3", 7)}", Iron.Lighter(.2f), 1);
            pen.Line("M2 24L1 64", White.Faded(.55f), 1.4f);
        });
        pen.Shape("M-9 3H9V22H-9Z", handle, () => pen.Box(-4, 7, 8, 9, Cream.Darker(.08f), 3));
        pen.Dot(-5, 19, 1.2f, Steel);
        pen.Dot(5, 19, 1.2f, Steel);
    }

    /// <summary>A claw hammer hung head up between two pegs, its handle wrapped for the grip.</summary>
    [Prop(Facing = true)]
    public static void Hammer(Pen pen, Look look)
    {
        var grip = look.Colour("handle", [Wood, Red, Gold]);
        OnPeg(pen, "M-13 4H13V13H-13ZM-3 13H3V48H-3Z");
        pen.Shape("M-12 5H6Q12 5 14 2Q15 8 9 13H-12Z", Iron.Lighter(.25f), () => pen.Line("M-10 7H4", White.Faded(.5f), 1.2f));
        pen.Box(-3, 13, 6, 36, Wood.Lighter(.15f), 2.5f);
        pen.Box(-3.6f, 32, 7.2f, 17, grip, 2.5f, () =>
        {
            for (var y = 35f; y < 48; y += 4) pen.Line($"M-3.6 {y}l7.2-2", grip.Darker(.3f), .8f);
        });
    }

    /// <summary>A try square: the steel blade set in its wooden stock with brass rivets, hung slantwise from a peg.</summary>
    [Prop(Facing = true)]
    public static void SetSquare(Pen pen, Look look)
    {
        var blade = look.Colour("square", [Steel, Gold, Wood.Lighter(.3f)]);
        OnPeg(pen, "M-6 4H6V20H34V27H-6Z");
        pen.At(0, 4, () =>
        {
            pen.Box(0, 14, 36, 6, blade, 1, () =>
            {
                for (var x = 6f; x < 36; x += 5) pen.Line($"M{x} 14v2.5", Ink.Faded(.5f), .7f);
            });
            pen.Box(-6, -2, 11, 26, Wood.Darker(.1f), 2.5f, () => pen.Line("M-3 1v19", Wood.Lighter(.2f), 1.4f));
            pen.Dot(-1, 5, 1.3f, Gold);
            pen.Dot(-1, 17, 1.3f, Gold);
        }, turn: 18);
    }

    /// <summary>A G-clamp hung by its frame, the screw through its lower jaw with the tommy bar across the end and the swivel pad.</summary>
    [Prop(Facing = true)]
    public static void Clamp(Pen pen, Look look)
    {
        var paint = look.Colour("paint", [Red, Blue, Orange]);
        OnPeg(pen, "M-10 4H12V14H-2V32H12V40H-10Z");
        pen.Tube("M10 8H-6V36H10", paint, 7);
        pen.Tube("M10 8H-6V36H10", paint.Lighter(.3f), 1.6f);
        pen.Tube("M8 46V16", Steel, 3);
        pen.Box(3, 14, 10, 3.5f, Iron, 1.5f);
        pen.Tube("M1 46H15", Steel.Darker(.1f), 2.6f);
        pen.Ball(8, 40, 2.6f, Iron);
    }

    /// <summary>An old travelling trunk thrown open, a scarf spilling over its front and a hat left on the heap inside.</summary>
    [Prop(Facing = true)]
    public static void OpenTrunk(Pen pen, Look look)
    {
        var (trunk, scarf) = (look.Colour("trunk", [Navy, Red.Darker(.15f), Teal.Darker(.1f), Cocoa]), look.Colour("scarf", Bright));
        pen.Shadow(36);
        pen.At(0, -34, () => pen.Box(-31, -30, 62, 30, trunk.Darker(.1f), 6, () =>
        {
            pen.Box(-26, -25, 52, 22, Cream.Darker(.1f), 4);
            pen.Line("M-26-14H26", trunk.Lighter(.2f), 1.4f);
        }), turn: -6);
        pen.Fill(Puff(-8, -36, 14, 6, 7), look.Colour("heap", [Pink, Straw, Glass]));
        pen.At(12, -40, () => SunHatOnHeap(pen), scale: .9f);
        pen.Box(-33, -36, 66, 36, trunk, 4, () =>
        {
            pen.Line("M-33-24H33", trunk.Lighter(.25f), 2.4f);
            pen.Box(-22, -36, 6, 36, Wood.Darker(.2f), 1);
            pen.Box(16, -36, 6, 36, Wood.Darker(.2f), 1);
        });
        pen.Box(-5, -30, 10, 9, Gold, 2, () => pen.Dot(0, -25, 1.6f, Iron));
        pen.Tube("M-26-36Q-30-22-22-12Q-18-4-24 4", scarf, 6);
        if (look.Has("doll")) pen.At(-4, -38, () =>
        {
            pen.Ball(0, -8, 5, Rgb(0xf5bd8e));
            pen.Shape("M-5-4H5L7 4H-7Z", look.Colour("dress", Bright));
        });
    }

    private static void SunHatOnHeap(Pen pen)
    {
        pen.Oval(0, 0, 14, 3.4f, Rope);
        pen.Shape("M-8 0q0-10 8-10t8 10Z", Rope, () => pen.Fill(Rect(-9, -4, 18, 3), Red));
    }

    /// <summary>A child dressed up from the costume trunk: a grown-up's hat down to the ears, a feather boa and a feather held up.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void CostumedChild(Pen pen, Look look) =>
        Folk(pen, look, new Outfit((_, _) => pen.At(0, 2, () => SunHat(pen, look), scale: 1.3f),
            (_, _) => pen.Tube("M0 2Q-3-9 5-19", look.Colour("feather", [Pink, Gold, Teal]), 3.4f), Scarf: true));

    /// <summary>A big portfolio leant on end, its ties undone and a drawing showing at the top.</summary>
    [Prop(Facing = true)]
    public static void Portfolio(Pen pen, Look look)
    {
        var cover = look.Colour("cover", [Navy, Cocoa, Leaf.Darker(.25f), Red.Darker(.2f)]);
        // A wide, flat artist's case stood on its long edge, its carrying handles up and a drawing slipping out of its mouth: a
        // portfolio's shape, never a book's, whatever its size beside the people.
        var ties = look.Colour("ties", [Red, Gold, Cream]);
        pen.Shadow(40);
        pen.At(0, 0, () =>
        {
            pen.Tube("M-20-50Q-20-66-8-66Q2-66 2-50M-2-50Q-2-66 10-66Q20-66 20-50", cover.Darker(.3f), 3.4f);
            pen.At(14, -50, () => pen.Box(-18, -8, 34, 24, White, 1, () => pen.At(-1, 4, () => Sketch(pen, look), scale: .5f)), turn: 8);
            pen.Box(-40, -52, 80, 52, cover, 4, () =>
            {
                pen.Line("M-40-30H40", cover.Darker(.2f), 1.2f);
                pen.Shape("M-40-52H-30L-40-42Z", cover.Darker(.3f), outlined: false);
                pen.Shape("M40-52H30L40-42Z", cover.Darker(.3f), outlined: false);
                pen.Box(-8, -33, 16, 6, ties, 2);
            });
        }, turn: -3);
    }

    /// <summary>A folding stool of the kind taken out to paint from life, its canvas seat slung between crossed legs.</summary>
    [Prop(Top = 28, TopWidth = 30)]
    public static void FoldingStool(Pen pen, Look look)
    {
        pen.Shadow(15);
        pen.Tube("M-12-26L12 0M12-26L-12 0", Wood.Darker(.1f), 3);
        pen.Box(-15, -30, 30, 6, look.Colour("seat", [Red, Navy, Leaf, Gold]), 3);
    }

    /// <summary>A box of watercolours open on its lid, the pans in a row and the brush laid across them.</summary>
    public static void PaintBox(Pen pen, Look look)
    {
        var tin = look.Colour("tin", [Navy, Red, Iron.Lighter(.3f)]);
        pen.Shadow(16);
        pen.At(0, -9, () => pen.Box(-16, -14, 32, 14, White, 2, () => pen.Box(-16, -14, 32, 3, tin, 1)), turn: -4);
        pen.Box(-17, -10, 34, 10, tin, 2, () =>
        {
            foreach (var (i, paint) in Bright[..6].Index()) pen.Box(-14 + i * 4.8f, -8, 4, 5, paint, 1);
        });
        pen.Tube("M-12-11L14-14", Wood, 1.8f);
    }

    /// <summary>
    /// An easel seen from behind, as its painter faces what they paint: the back of the canvas and its stretcher bars, the paint that
    /// has crept round its edges, the painter's name chalked on it and the rag thrown over its corner.
    /// </summary>
    [Prop(Fixed = true)]
    public static void EaselFromBehind(Pen pen, Look look)
    {
        var rag = look.Colour("rag", [Red, Blue, Teal, Gold]);
        pen.Shadow(26);
        pen.Tube("M-3-104L-24 0M3-104L24 0M-19-20H19", Wood, 4);
        pen.Box(-31, -92, 62, 49, Rope.Lighter(.25f), 1, () =>
        {
            pen.Line("M0-92V-43M-31-67H31", Wood.Lighter(.1f), 4);
            pen.Fill(Puff(-27, -88, 5, 4, 5) + Puff(26, -50, 6, 4, 5), Orange.Faded(.35f));
            pen.Fill(Puff(28, -84, 4, 5, 5), Blue.Faded(.4f));
            pen.Line("M-24-56q3-4 6 0t6 0t6 0", Cream, 1.6f);
        });
        pen.Shape("M22-95Q34-96 35-86L33-62Q30-58 28-64L27-80Q24-86 19-88Z", rag, () => pen.Line("M26-90L30-66", rag.Darker(.2f), 1.4f));
        pen.Box(-35, -44, 70, 5, Wood);
        pen.Tube("M0-100L-3-6", Wood.Darker(.25f), 3.4f);
    }

    /// <summary>Two sacks of clay slumped one against the other, the top of one rolled down and the grey clay showing.</summary>
    public static void ClaySacks(Pen pen, Look look)
    {
        var sacking = look.Colour("sacking", [Rope, Cream.Darker(.1f), Straw]);
        pen.Shadow(30);
        pen.Shape("M4 0Q2-30 12-40H34Q42-26 36 0Z", sacking.Darker(.08f), () => pen.Line("M12-34H34", sacking.Darker(.3f), 1.4f));
        pen.Shape("M-30 0Q-34-28-22-44H2Q12-28 6 0Z", sacking, () => pen.Box(-20, -30, 18, 12, look.Colour("stamp", [Blue, Red, Leaf]), 2));
        pen.Oval(-10, -44, 12, 4, Stone.Darker(.15f));
    }

    /// <summary>
    /// The trolley that takes the dried ware to the kiln: two iron-framed shelves on castors, the pale unfired pots packed close on them
    /// and one already glazed, and the handle to push it by.
    /// </summary>
    [Prop(Facing = true)]
    public static void WareTrolley(Pen pen, Look look)
    {
        var (clay, frame) = (Rgb(0xe8d9c4), Iron.Lighter(.15f));
        pen.Shadow(40);
        pen.Tube("M-38-4V-78M38-4V-78M38-70L52-82", frame, 3);
        foreach (var (y, row) in ((float, int)[])[(-42, 0), (-76, 1)])
        {
            for (var i = 0; i < 4; i++)
            {
                var x = -28 + i * 19;
                var glazed = row == 1 && i == look.Choice("glazed pot", 4);
                var body = glazed ? look.Colour("glaze", [Blue, Teal, Red, Gold]) : clay.Darker(i % 2 * .06f);
                if ((row + i) % 2 == 0) pen.Shape($"M{x - 8} {y}q-3-10 3-14h10q6 4 3 14Z", body);
                else pen.Shape($"M{x - 9} {y}q0-6 2-8h14q2 2 2 8Z", body, () => pen.Line($"M{x - 8} {y - 4}h16", clay.Darker(.2f), 1));
            }
            pen.Box(-42, y, 84, 5, Wood.Lighter(.15f), 2);
        }
        pen.Box(-42, -10, 84, 5, Wood.Lighter(.15f), 2);
        foreach (var x in (float[])[-34, 34]) pen.Wheel(x, -3, 4.5f, Charcoal, 4);
    }

    /// <summary>A child of the pottery class in an apron, a ball of clay held out to the wheel.</summary>
    [Prop(Size = Young, Facing = true, Character = true)]
    public static void ClayPupil(Pen pen, Look look) =>
        Folk(pen, look, new Outfit(look.Has("cap") ? Cap : null, (_, _) => pen.Ball(4, -2, 5, Stone.Darker(.1f)), Apron: true));

    private static void Palette(Pen pen, Look look)
    {
        pen.Shape("M-15 0Q-14-12 1-12T16-2Q14 3 8 2Q4 3 7 7Q4 12-4 11T-15 0Z", Wood.Lighter(.4f));
        foreach (var (i, paint) in Bright[..4].Index()) pen.Dot(Polar(9, i * 52 - 120).X, Polar(7, i * 52 - 120).Y, 2.7f, paint);
    }

    private static void Sketch(Pen pen, Look look)
    {
        switch (look.Picture("subject", Sketches, 3))
        {
            case 0:
                pen.At(1, 24, () => Fish(pen, Blue), scale: .7f, turn: -20);
                break;
            case 1:
                pen.At(2, 38, () => Songbird(pen, look), scale: .62f);
                break;
            default:
                pen.Line("M3 22q-6 8-4 17", Leaf, 2);
                pen.At(3, 19, () => Blossom(pen, Red));
                break;
        }
    }
}
