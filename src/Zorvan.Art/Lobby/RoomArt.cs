using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Lobby;

/// <summary>The study behind the lobby, for a screen of any shape. It is darker and softer than anything that can be pressed.</summary>
public static class RoomArt
{
    /// <summary>Canvas units to one of the room's own, in which the smallest screen is 1280 × 720 round the origin.</summary>
    private const float Zoom = 1366 / 1280f;

    private const float DeskTop = 188;
    private const float RailTop = 84;
    private const float BookEdge = 384;

    private static readonly SKColor Paintwork = Rgb(0xf6d2a0);

    public static void Draw(SKCanvas canvas, SKRect rect)
    {
        var pen = new Pen(canvas, 1.4f);
        var room = SKRect.Create(-rect.Width / 2 / Zoom, -rect.Height / 2 / Zoom, rect.Width / Zoom, rect.Height / Zoom);
        var beside = (BookEdge + room.Right) / 2;
        var headroom = room.Bottom - 360;

        Backdrops.Wallpaper(canvas, rect, Rgb(0x803a66), Rgb(0xf08c64));
        pen.At(rect.MidX, rect.MidY, scale: Zoom, draw: () =>
        {
            Panelling(pen, room);
            Lamplight(pen, beside);
            Desk(pen, room);
            if (headroom > 80) Shelf(pen, -278);
            Effects.Vignette(canvas, room, .3f);
            pen.At(-6 - beside, -360, () => Window(pen));
            pen.At(beside + 24, 324 + headroom / 2, () => BooksAndCocoa(pen));
        });
    }

    /// <summary>
    /// The wall and the floor alone, for the bars round a screen of the shape <paramref name="inner"/> in the middle of
    /// <paramref name="rect"/>: they go on from the room drawn there, with its lamp and its shading, so darkening as
    /// they leave the lamp's reach.
    /// </summary>
    public static void DrawSurround(SKCanvas canvas, SKRect rect, SKSize inner)
    {
        var pen = new Pen(canvas, 1.4f);
        var room = SKRect.Create(-rect.Width / 2 / Zoom, -rect.Height / 2 / Zoom, rect.Width / Zoom, rect.Height / Zoom);
        var middle = SKRect.Create(-inner.Width / 2 / Zoom, -inner.Height / 2 / Zoom, inner.Width / Zoom, inner.Height / Zoom);
        var beside = (BookEdge + middle.Right) / 2;
        var wall = SKRect.Create(rect.MidX - inner.Width / 2, rect.MidY - inner.Height / 2, inner.Width, inner.Height);
        Backdrops.Wallpaper(canvas, rect, Rgb(0x803a66), Rgb(0xf08c64), wall);
        pen.At(rect.MidX, rect.MidY, scale: Zoom, draw: () =>
        {
            Panelling(pen, room);
            Lamplight(pen, beside);
            Desk(pen, room);
            Effects.Vignette(canvas, middle, .3f, area: room);
        });
    }

    /// <summary>The size of <see cref="CaseBoard"/>, in canvas units.</summary>
    public static readonly SKSize CaseBoardSize = new(184, 196);

    /// <summary>How far above its middle <see cref="CaseBoard"/> reaches.</summary>
    public const float CaseBoardReach = 86;

    /// <summary>The size of <see cref="FramedSnapshot"/>, in canvas units.</summary>
    public static readonly SKSize FramedSnapshotSize = new(96, 104);

    /// <summary>How far above the middle of <see cref="FramedSnapshot"/> its frame and its nail reach.</summary>
    public const float FramedSnapshotReach = 48;

    /// <summary>The size of <see cref="WallClock"/>, in canvas units.</summary>
    public static readonly SKSize WallClockSize = new(110, 110);

    /// <summary>How far above the rail <see cref="WallClock"/> hangs, over the keepsakes.</summary>
    public const float ClockAboveRail = 100;

    /// <summary>How far above its middle <see cref="WallClock"/> reaches.</summary>
    public const float WallClockReach = 35;

    /// <summary>The size of <see cref="Keepsakes"/>, in canvas units.</summary>
    public static readonly SKSize KeepsakesSize = new(190, 90);

    /// <summary>How far below the middle of <see cref="Keepsakes"/> they stand, and how far above that the tallest reaches.</summary>
    public const float KeepsakesBase = 34;

    public const float KeepsakesHeight = 68;

    /// <summary>The top of the rail along the wall, on which things can stand, in canvas units below the room's middle.</summary>
    public const float RailLedge = RailTop * Zoom;

    public static readonly SKSize ClockAndShelfSize = new(190, 200);

    /// <summary>The detective's pinboard, with snapshots of the places in the book joined by red string.</summary>
    public static void CaseBoard(SKCanvas canvas, SKRect rect) => OnTheWall(canvas, rect, CaseBoardSize, pen =>
    {
        pen.Fill(Rect(-78, -74, 164, 160, 10), Palette.Dusk.Faded(.3f), blur: 6);
        pen.Box(-84, -84, 168, 164, Wood.Darker(.2f), 9);
        pen.Box(-72, -72, 144, 140, Rgb(0xc99560), 4, () =>
        {
            var dice = new Dice(7);
            for (var speck = 0; speck < 70; speck++)
                pen.Fill(Circle(dice.Between(-70, 70), dice.Between(-70, 66), dice.Between(1, 2.2f)), Rgb(0x9a6a3e).Faded(.5f));
        });
        pen.At(-36, -26, () => Snapshot(pen, Rgb(0x8fd0f0), () =>
        {
            pen.Dot(9, -11, 6, Rgb(0xfff2b0));
            pen.Fill("M-19 13Q-6-6 6 4Q12-2 19 6V13Z", Leaf);
        }), turn: -8);
        pen.At(34, -32, () => Snapshot(pen, Rgb(0xffd6b0), () =>
        {
            pen.Fill(Rect(-11, -2, 22, 15), Rgb(0xf3e2c8));
            pen.Fill("M-15-1L0-14L15-1Z", Red.Darker(.1f));
            pen.Fill(Rect(-3, 4, 6, 9), Wood.Darker(.2f));
        }), turn: 7);
        pen.At(2, 34, () =>
        {
            pen.Box(-24, -20, 48, 42, Rgb(0xfff0a0), 2);
            pen.Fill(Oval(0, 6, 7, 5.5f), Palette.Toffee);
            pen.BothSides(() => pen.Fill(Circle(4, -5, 3) + Circle(10, 0, 2.8f), Palette.Toffee));
        }, turn: -4);
        pen.Line("M-32-55L31-61L2 15Z", Red.Darker(.2f), 1.6f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-32, -55), (31, -61), (2, 15)]) pen.Ball(x, y, 4.5f, Red);
        pen.At(50, 48, () =>
        {
            pen.Tube("M0 0L18 18", Wood.Darker(.3f), 7);
            pen.Ball(-6, -6, 15, Gold.Darker(.1f), () => pen.Fill(Circle(-6, -6, 10), Glass.Lighter(.3f)));
        });
    });

    /// <summary>A photograph of a case, pinned in a frame that hangs from a nail.</summary>
    public static void FramedSnapshot(SKCanvas canvas, SKRect rect) => OnTheWall(canvas, rect, FramedSnapshotSize, pen =>
    {
        pen.Line("M-22-24L0-44L22-24", Palette.Cocoa.Lighter(.1f), 1.6f);
        pen.Fill(Rect(-33, -22, 72, 72, 6), Palette.Dusk.Faded(.3f), blur: 5);
        pen.Box(-37, -28, 74, 74, Wood.Darker(.2f), 7);
        pen.At(0, 9, () => Snapshot(pen, Rgb(0xbfe3f2), () =>
        {
            pen.Fill("M-19 13Q-9 2 0 8Q9 0 19 6V13Z", Rgb(0x63b7d8));
            pen.Fill(Rect(-7, -12, 6, 16), Cream);
            pen.Fill(Rect(-7, -6, 6, 4), Red.Darker(.1f));
            pen.Fill("M-9-12L-4-18L1-12Z", Red.Darker(.1f));
            pen.Dot(11, -12, 4, Rgb(0xfff2b0));
        }), turn: -3);
        pen.Ball(0, -44, 3.4f, Gold.Darker(.1f));
    });

    /// <summary>A round wall clock.</summary>
    public static void WallClock(SKCanvas canvas, SKRect rect) => OnTheWall(canvas, rect, WallClockSize, pen =>
    {
        pen.Fill(Circle(4, 6, 33), Palette.Dusk.Faded(.3f), blur: 6);
        pen.Ball(0, 0, 33, Wood.Darker(.15f), () => pen.Fill(Circle(0, 0, 26), Cream));
        for (var hour = 0; hour < 12; hour++)
            pen.At(0, 0, () => pen.Fill(Rect(-1.2f, -23, 2.4f, hour % 3 == 0 ? 6 : 3.5f), Palette.Cocoa), turn: hour * 30);
        pen.Tube("M0 0V-18", Palette.Cocoa, 3.2f);
        pen.Tube("M0 0L11 5", Palette.Cocoa, 3.8f);
        pen.Ball(0, 0, 3.2f, Red);
    });

    /// <summary>Books, a plant and a framed paw print that stand on the rail.</summary>
    public static void Keepsakes(SKCanvas canvas, SKRect rect) => OnTheWall(canvas, rect, KeepsakesSize, pen => pen.At(0, KeepsakesBase, () =>
    {
        pen.Fill(Oval(0, 0, 92, 5), Palette.Dusk.Faded(.35f), blur: 4);
        pen.At(-84, 0, () => Spines(pen, Teal, Red, Gold));
        pen.At(18, 0, () => PottedPlant(pen));
        pen.At(62, 0, () => FramedPawPrint(pen), turn: 4);
    }));

    /// <summary>Draws something hung on the wall in its own units round the middle of the rectangle, as softly as the room.</summary>
    private static void OnTheWall(SKCanvas canvas, SKRect rect, SKSize size, Action<Pen> draw)
    {
        var pen = new Pen(canvas, rect.Width / size.Width);
        canvas.SaveLayer();
        pen.At(rect.MidX, rect.MidY, () => draw(pen), scale: rect.Width / size.Width);
        canvas.DrawColor(Palette.Dusk.Faded(.16f), SKBlendMode.SrcATop);
        canvas.Restore();
    }

    private static void Snapshot(Pen pen, SKColor sky, Action scene)
    {
        pen.Box(-24, -26, 48, 54, Cream, 2);
        pen.Clip(Rect(-19, -21, 38, 34), () =>
        {
            pen.Gradient(Rect(-19, -21, 38, 34), sky.Lighter(.2f), sky);
            scene();
        });
    }

    /// <summary>The light from the window beside the book, which lies on the wall round it.</summary>
    private static void Lamplight(Pen pen, float beside) => pen.Glow(12 - beside, -80, 480, Rgb(0xffb070).Faded(.5f));

    private static void Panelling(Pen pen, SKRect room)
    {
        const float pitch = 128;
        var wood = Rgb(0x94503c);
        pen.Gradient(Rect(room.Left, RailTop + 8, room.Width, 100), wood, wood.Darker(.35f));

        // From the middle outwards, so that a wider wall goes on with the same panels.
        for (var x = -pitch * MathF.Ceiling(-room.Left / pitch) - 54; x < room.Right; x += pitch)
            Surfaces.Well(pen.Canvas, SKRect.Create(x, RailTop + 34, 108, 90), 8, wood.Darker(.25f));
        pen.Box(room.Left - 10, RailTop, room.Width + 20, 16, wood.Lighter(.14f), 3);
    }

    private static void Desk(Pen pen, SKRect room)
    {
        var dice = new Dice(4);
        pen.Gradient(Rect(room.Left, DeskTop - 18, room.Width, 18), Palette.Dusk.Faded(0), Palette.Dusk.Faded(.35f));
        for (float top = DeskTop, depth = 34; top < room.Bottom; top += depth, depth += 9)
            Plank(pen, dice, SKRect.Create(room.Left, top, room.Width, depth));
        pen.Glow(0, 280, 420, Rgb(0xffe0a0).Faded(.28f));
    }

    private static void Plank(Pen pen, Dice dice, SKRect plank)
    {
        var wood = Rgb(0xe6a25c).Mix(Rgb(0xd48a48), dice.Between(0, 1));
        pen.Gradient(Rect(SKRect.Inflate(plank, 1, 1)), wood.Lighter(.1f), wood);
        for (var grain = 0; grain < 12; grain++)
        {
            var start = new SKPoint(dice.Between(plank.Left - 60, plank.Right), dice.Between(plank.Top + 7, plank.Bottom - 6));
            pen.Line($"M{start}q50-4 {dice.Between(90, 200)} 0", wood.Darker(.5f).Faded(.22f), 1.4f);
        }

        pen.Line($"M{plank.Left} {plank.Top}H{plank.Right}", wood.Darker(.45f), 2);
        pen.Line($"M{plank.Left} {plank.Top + 2}H{plank.Right}", Cream.Faded(.3f), 1.5f);
    }

    private static void Window(Pen pen)
    {
        var glass = Rect(-73, 132, 146, 212, 4);
        pen.Box(-84, 122, 168, 232, Paintwork, 6);
        pen.Clip(glass, () => SeaView(pen));
        pen.Line(glass, Paintwork.Darker(.7f), 1.6f);
        pen.Box(-94, 346, 188, 14, Paintwork, 5);
        pen.BothSides(() => Curtain(pen));
        pen.Box(-100, 109, 200, 9, Wood.Darker(.15f), 4);
        pen.BothSides(() => pen.Ball(100, 113.5f, 7, Gold));
    }

    private static void SeaView(Pen pen)
    {
        pen.Gradient(Rect(-80, 130, 160, 160), Rgb(0x6fb8f4), Rgb(0xffd0b8), Rgb(0xffeab0));
        pen.Glow(26, 268, 100, Rgb(0xfff6cf));
        pen.Dot(26, 268, 17, Rgb(0xfffbe2));
        pen.Gradient(Union(Rect(-44, 186, 68, 14, 7), Circle(-20, 186, 13), Circle(2, 188, 10)), White, Rgb(0xe6e0f4));
        pen.Gradient(Rect(-80, 288, 160, 60), Rgb(0x9fe0e0), Rgb(0x38a8d4));
        pen.Line("M14 296h24M20 303h14M8 310h20", Cream.Faded(.8f), 2);
        pen.At(-34, 322, () => Sailboat(pen));
        pen.Tube("M0 120V360M-90 232H90", Paintwork, 6);
    }

    private static void Sailboat(Pen pen)
    {
        pen.Tube("M-2-8V-48", Wood, 1.5f);
        pen.Shape("M1-44Q16-30 19-12H1Z", Cream, () => pen.Line("M0-18h22M0-28h22M0-38h22", Gold, 4));
        pen.Shape("M-5-40Q-16-26-19-12H-5Z", Gold);
        pen.Shape("M-2-50l9 3l-9 3Z", Red);
        pen.Shape("M-22-9H23Q19 2 12 2H-13Q-20 2-22-9Z", Red, () => pen.Line("M-22-6H23", Cream, 1.6f));
    }

    private static void Curtain(Pen pen)
    {
        var cloth = Rgb(0xe0604c);
        pen.Shape("M24 116H100Q102 200 96 262Q102 300 102 334Q86 342 68 334Q70 296 80 264Q30 214 24 116Z", cloth,
            () => pen.Line("M46 118Q52 204 85 260M74 118Q76 204 90 260M87 272L84 336", cloth.Darker(.3f), 2.5f));
        pen.Box(75, 258, 25, 9, Gold, 4);
    }

    /// <summary>Fills the wall between the book and the top bar of a tall screen.</summary>
    private static void Shelf(Pen pen, float y) => pen.At(0, y, () =>
    {
        pen.Fill(Rect(-300, 6, 600, 14), Palette.Dusk.Faded(.35f), blur: 5);
        pen.At(-270, 0, () => Spines(pen, Teal, Red, Gold, Violet, Blue));
        pen.At(-70, 0, () => PottedPlant(pen));
        pen.At(60, 0, () => FramedPawPrint(pen));
        pen.At(270, 0, () => Spines(pen, Orange, Blue, Leaf, Red), mirror: true);
        pen.Box(-300, 0, 600, 11, Wood.Darker(.15f), 4);
    });

    private static void Spines(Pen pen, params SKColor[] covers)
    {
        foreach (var (index, cover) in covers.Index())
        {
            var (left, height) = (index * 23, 62 - index * 7 % 16);
            pen.Box(left, -height, 22, height, cover.Darker(.2f), 3,
                () => pen.Line($"M{left} {10 - height}h22M{left}-10h22", Paintwork, 2));
        }
    }

    private static void PottedPlant(Pen pen)
    {
        for (var turn = -60; turn <= 60; turn += 30)
            pen.At(0, -24, () => pen.Shape("M0 0Q-13-22 0-42Q13-22 0 0Z", Leaf.Darker(.15f)), turn);
        pen.Shape("M-19-28H19L14 0H-14Z", Rgb(0xd9784a));
    }

    private static void FramedPawPrint(Pen pen)
    {
        pen.Box(-30, -58, 60, 58, Gold.Darker(.15f), 5);
        pen.Box(-23, -51, 46, 44, Paintwork, 2);
        pen.Fill(Oval(0, -22, 10, 8), Palette.Toffee);
        pen.BothSides(() => pen.Fill(Circle(5, -39, 4.4f) + Circle(13, -32, 4), Palette.Toffee));
    }

    private static void BooksAndCocoa(Pen pen)
    {
        pen.Fill(Oval(4, 0, 92, 12), Palette.Dusk.Faded(.35f), blur: 5);
        LyingBook(pen, -78, -26, 156, Rgb(0x2a9d94));
        LyingBook(pen, -64, -52, 134, Rgb(0xd8564a));
        pen.Tube("M24-92q20-2 19 13q-1 14-20 13", Cream, 6);
        pen.Shape("M-28-100H28V-68Q28-52 12-52H-12Q-28-52-28-68Z", Cream, () => pen.Fill(Rect(-30, -84, 60, 14), Rgb(0x4a9fe0)));
        pen.Oval(0, -100, 28, 6, Cream);
        pen.Fill(Oval(0, -99.5f, 23, 3.8f), Palette.Cocoa);
        pen.Fill(Thick("M-8-112q-7-7 0-14t0-13M9-112q-6-6 0-12", 4), White.Faded(.45f), blur: 1.5f);
    }

    private static void LyingBook(Pen pen, float x, float y, float width, SKColor cover)
    {
        pen.Box(x, y, width, 26, cover, 7);
        pen.Box(x + 16, y + 5, width - 18, 16, Cream, 3,
            () => pen.Line($"M{x + 22} {y + 11}h{width}M{x + 30} {y + 16}h{width}", Palette.Tan, 1));
    }
}
