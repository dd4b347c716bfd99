/*
 * Draws grids of pictures and saves each grid as one PNG. WritePairs and WriteLocations choose the
 * cell size, the grid and a callback that draws one cell; Write owns the surface, moves the pen to
 * each cell and encodes the result. The callbacks therefore draw from their cell's own corner and
 * know nothing of gutters.
 */
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures;

namespace Zorvan.Tools.Pictures;

/// <summary>Sheets that show pictures at the size players see them.</summary>
internal static class ContactSheets
{
    public const int PairsPerSheet = 3;

    private const int Gutter = 8;
    /// <summary>
    /// Half the size of a bundle's picture, which must agree with the scale that WritePairs sets.
    /// </summary>
    private static readonly SKSizeI PairCell = new(PictureBundle.Width / 2, PictureBundle.Height / 2);
    private static readonly SKSizeI LocationCell = new(720, 464);

    /// <summary>One pair to a column. The answers are framed on the lower picture, green for the easiest to red for the subtlest.</summary>
    public static void WritePairs(string path, IReadOnlyList<PictureBundle> bundles, bool marked) =>
        Write(path, PairCell, bundles.Count, rows: 2, (canvas, column, row) =>
        {
            // Everything after this is drawn in the picture's full-size coordinates, so patches
            // and frames can use a difference's Bounds as they are.
            canvas.Scale(.5f);
            DrawSide(canvas, bundles[column], first: row == 0);
            if (marked && row == 1) DrawAnswers(new Pen(canvas), bundles[column].Differences);
        });

    public static void WriteLocations(string folder)
    {
        const int columns = 2, rows = 3;
        foreach (var (index, sheet) in Locations.All.Chunk(columns * rows).Index())
        {
            Write(Path.Combine(folder, $"Locations-{index + 1}.png"), LocationCell, columns, rows, (canvas, column, row) =>
                Locations.Draw(sheet[row * columns + column].Sid, canvas, LocationCell));
        }
    }

    private static void Write(string path, SKSizeI cell, int columns, int rows, Action<SKCanvas, int, int> drawCell)
    {
        // Each step holds a cell and one gutter, and the surface adds a last gutter at the far
        // edges: two columns of 720 make 2 * 728 + 8 = 1464 pixels.
        var (stepX, stepY) = (cell.Width + Gutter, cell.Height + Gutter);
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gutter, rows * stepY + Gutter));
        var pen = new Pen(surface.Canvas);
        pen.Canvas.Clear(Colours.Ink);
        for (var index = 0; index < columns * rows; index++)
        {
            // Cells fill row by row: with two columns, index 5 is row 2, column 1.
            var (row, column) = Math.DivRem(index, columns);
            pen.At(Gutter + column * stepX, Gutter + row * stepY, () => drawCell(pen.Canvas, column, row));
        }

        using var pixels = surface.PeekPixels();
        using var file = File.Create(path);
        // The light compression saves time at the cost of larger files; PNG loses nothing either
        // way.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    private static void DrawSide(SKCanvas canvas, PictureBundle bundle, bool first)
    {
        // Both sides start from the same picture and differ only in the patches laid over it.
        DrawJpeg(canvas, bundle.Picture, SKPointI.Empty);
        foreach (var difference in bundle.Differences.Where(difference => difference.IsOnFirstPicture == first))
            DrawJpeg(canvas, difference.Patch, difference.Bounds.Location);
    }

    private static void DrawJpeg(SKCanvas canvas, byte[] jpeg, SKPointI corner)
    {
        using var image = SKImage.FromEncodedData(jpeg);
        canvas.DrawImage(image, corner, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void DrawAnswers(Pen pen, IReadOnlyList<Difference> differences)
    {
        foreach (var (rank, difference) in differences.Index())
        {
            var frame = Figures.Rect(difference.Bounds, radius: 10);
            pen.Line(frame, Colours.White, 9);
            // The hue falls evenly from 120 to 0 in list order: five differences get 120, 90, 60,
            // 30 and 0. The wider white line beneath stays visible as an edge.
            pen.Line(frame, SKColor.FromHsv(120 - 120f * rank / (differences.Count - 1), 100, 85), 5);
        }
    }
}
