using Zorvan.Art.Drawing;
using Zorvan.Art.Kit;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;

namespace Zorvan.Art.Book;

/// <summary>
/// A picture as interlocking pieces. A piece's id counts up the columns from the bottom left; it is drawn round the middle of its cell.
/// The picture comes as a painter that fills the rectangle it is given.
/// </summary>
public static class JigsawArt
{
    public const int Columns = 6;
    public const int Rows = 4;
    public const float CellWidth = 120;
    public const float CellHeight = 116;

    /// <summary>How far knobs, borders and shadows reach outside a cell.</summary>
    public const float Overhang = 38;

    private const float BoardRadius = 12;

    private static readonly SKRect Board = SKRect.Create(Columns * CellWidth, Rows * CellHeight);

    internal static readonly SKColor Paper = Rgb(0xfbe2b4);

    /// <summary>A faint print in sepia: in full colour the blues would turn the paper green.</summary>
    private static readonly float[] FaintSepia =
        [.4f, .6f, .1f, 0, .12f, .36f, .54f, .09f, 0, -.12f, .28f, .42f, .07f, 0, -.25f, 0, 0, 0, .13f, 0];

    /// <summary>The board before any piece lies on it, from the origin.</summary>
    public static void EmptyBoard(SKCanvas canvas, Action<SKCanvas, SKRect> picture) => WholePicture(canvas, (_, _) =>
    {
        var pen = new Pen(canvas);
        canvas.DrawColor(Paper);
        using var filter = SKColorFilter.CreateColorMatrix(FaintSepia);
        using var print = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(print);
        picture(canvas, Board);
        canvas.Restore();
        for (var id = 0; id < Columns * Rows; id++) pen.Line(Outline(id).At(Middle(id).X, Middle(id).Y), Rgb(0xd9ad74), 1.9f);
    });

    public static void WholePicture(SKCanvas canvas, Action<SKCanvas, SKRect> picture) =>
        new Pen(canvas).Clip(Rect(Board, BoardRadius), () => picture(canvas, Board));

    /// <summary>A piece as it lies on the board.</summary>
    public static void Piece(SKCanvas canvas, int id, Action<SKCanvas, SKRect> picture)
    {
        var (pen, outline) = (new Pen(canvas), Outline(id));
        pen.DropShadow(outline, drop: 2.5f, blur: 2, opacity: .4f);
        Cut(pen, id, picture);
        pen.Rim(outline, 2.4f, White.Faded(.5f));
        pen.Rim(outline, -2.4f, Palette.Dusk.Faded(.22f));
        pen.Line(outline, Ink.Faded(.3f), 1.2f);
    }

    /// <summary>A piece off the board, with a white border and some thickness.</summary>
    public static void LoosePiece(SKCanvas canvas, int id, Action<SKCanvas, SKRect> picture)
    {
        var (pen, outline) = (new Pen(canvas), Outline(id));
        pen.Line(outline.At(0, 6), Palette.Cocoa, 13);
        pen.Line(outline, Palette.Cocoa, 13);
        pen.Line(outline, White, 7);
        Cut(pen, id, picture);
    }

    /// <summary>A piece's shape in one colour, for its shadow or a flash on it.</summary>
    public static void Silhouette(SKCanvas canvas, int id, SKColor colour, float blur = 0) =>
        new Pen(canvas).Fill(Outline(id), colour, blur);

    /// <summary>A light along a piece's edge.</summary>
    public static void Shine(SKCanvas canvas, int id)
    {
        var pen = new Pen(canvas);
        pen.Fill(Thick(Outline(id), 9), Tone.Gold.Light, blur: 3);
        pen.Line(Outline(id), White, 3.5f);
    }

    private static SKPoint Middle(int id) => new((id / Rows + .5f) * CellWidth, Board.Height - (id % Rows + .5f) * CellHeight);

    private static SKRect BoardAround(int id) => SKRect.Create(-Middle(id).X, -Middle(id).Y, Board.Width, Board.Height);

    private static void Cut(Pen pen, int id, Action<SKCanvas, SKRect> picture) =>
        pen.Clip(Outline(id), () => picture(pen.Canvas, BoardAround(id)));

    /// <summary>Knobs and sockets alternate like the squares of a chessboard, and the board's own edges are straight.</summary>
    private static Figure Outline(int id)
    {
        const float x = CellWidth / 2, y = CellHeight / 2;
        var (column, row) = Math.DivRem(id, Rows);
        var knob = (column + row) % 2 == 0 ? -1 : 1;
        var top = Side(new(-x, -y), new(x, -y), row == Rows - 1 ? 0 : knob);
        var right = Side(new(x, -y), new(x, y), column == Columns - 1 ? 0 : -knob);
        var bottom = Side(new(x, y), new(-x, y), row == 0 ? 0 : knob);
        var left = Side(new(-x, y), new(-x, -y), column == 0 ? 0 : -knob);
        return Path($"M{-x} {-y}{top}{right}{bottom}{left}Z").Intersect(Rect(BoardAround(id), BoardRadius));
    }

    /// <param name="knob">1 for a knob, -1 for a socket, 0 for a straight side.</param>
    private static string Side(SKPoint from, SKPoint to, int knob)
    {
        var (along, middle) = (SKPoint.Normalize(to - from), Between(from, to, .5f));
        string Point(SKPoint point) => FormattableString.Invariant($"{point.X:F2} {point.Y:F2} ");
        string At(float u, float v) =>
            Point(middle + new SKPoint((along.X * u + along.Y * v * knob) * CellHeight, (along.Y * u - along.X * v * knob) * CellHeight));

        return knob == 0
            ? "L" + Point(to)
            : "C" + At(-.3f, -.015f) + At(-.02f, -.06f) + At(-.095f, .065f) +
              "C" + At(-.17f, .18f) + At(-.09f, .245f) + At(0, .245f) +
              "C" + At(.09f, .245f) + At(.17f, .18f) + At(.095f, .065f) +
              "C" + At(.02f, -.06f) + At(.3f, -.015f) + Point(to);
    }
}
