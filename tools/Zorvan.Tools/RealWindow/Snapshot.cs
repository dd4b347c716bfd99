using System.Buffers.Binary;

namespace Zorvan.Tools.RealWindow;

/// <summary>A display's pixels at one moment, from an X window dump of 32 bits a pixel.</summary>
internal sealed class Snapshot(byte[] dump)
{
    private const int BytesPerPixel = 4;
    private const int BytesPerPaletteEntry = 12;
    private const int CellSize = 8;

    /// <summary>By how much the average of a colour channel must differ between two cells, out of 255.</summary>
    private const int Contrast = 20;

    /// <summary>When a larger share of the cells differs, the screen shows no pair of pictures.</summary>
    private const double LargestDifferingShare = 0.15;

    private static readonly SKSizeI HalfCell = new(CellSize / 2, CellSize / 2);

    public SKSizeI Size => new(Header(4), Header(5));

    private int FirstPixel => Header(0) + Header(19) * BytesPerPaletteEntry;
    private int BytesPerRow => Header(12);

    public static Snapshot Read(string file) => new(File.ReadAllBytes(file));

    /// <summary>The points of the first picture at which it differs from the second; none when the two are not a pair.</summary>
    public List<SKPointI> Differences(SKRectI first, SKRectI second)
    {
        var shift = second.Location - (SKSizeI)first.Location;
        var cells = (from y in Steps(first.Top, first.Bottom) from x in Steps(first.Left, first.Right) select new SKPointI(x, y)).ToList();
        var differing = cells.FindAll(cell => Differs(cell, cell + shift));
        return differing.Count > cells.Count * LargestDifferingShare ? [] : differing.ConvertAll(cell => cell + HalfCell);
    }

    /// <summary>Leaves out the picture's rim, where the frame and the shadows are.</summary>
    private static IEnumerable<int> Steps(int from, int to) =>
        Enumerable.Range(1, (to - from) / CellSize - 2).Select(step => from + step * CellSize);

    private bool Differs(SKPointI cell, SKPointI twin) =>
        Enumerable.Range(0, 3).Any(channel => Math.Abs(Average(cell, channel) - Average(twin, channel)) > Contrast);

    private int Average(SKPointI cell, int channel)
    {
        var (corner, sum) = (FirstPixel + cell.Y * BytesPerRow + cell.X * BytesPerPixel + channel, 0);
        for (var y = 0; y < CellSize; y++)
            for (var x = 0; x < CellSize; x++)
                sum += dump[corner + y * BytesPerRow + x * BytesPerPixel];
        return sum / (CellSize * CellSize);
    }

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * sizeof(int)));
}
