using System.Buffers.Binary;
using System.Collections.Concurrent;
using HarfBuzzSharp;

namespace Zorvan.Engine.Text;

/// <summary>One weight of the built-in typeface. Lengths are in ems. Safe on any thread.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.727f;

    private const int UnitsPerEm = 1024;

    private static readonly ConcurrentDictionary<FontWeight, Lazy<Font>> Loaded = new();
    private static readonly Feature[] Proportional = [Feature.Parse("-calt")];
    private static readonly Feature[] Tabular = [Feature.Parse("+tnum")];

    private readonly Lock _lock = new();
    private readonly SKData _file;
    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly Dictionary<ushort, SKPath> _paths = [];

    private Font(SKData file)
    {
        _file = file;
        _outlines = new SKFont(SKTypeface.FromData(file), UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        _shaper = new HarfBuzzSharp.Font(new Face(new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly), 0));
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public static Font Of(FontWeight weight) => Loaded.GetOrAdd(weight, w => new Lazy<Font>(() => new Font(Extract(w)))).Value;

    /// <summary>The kerned glyphs of one line of text; <c>Index</c> is the glyph's first character.</summary>
    public (ushort Id, int Index, Vector2 Offset, float Advance)[] Shape(string text, bool tabularDigits)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        lock (_lock) _shaper.Shape(buffer, tabularDigits ? Tabular : Proportional);
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var shaped = new (ushort, int, Vector2, float)[Math.Min(glyphs.Length, places.Length)];
        for (var i = 0; i < shaped.Length; i++)
        {
            shaped[i] = ((ushort)glyphs[i].Codepoint, (int)glyphs[i].Cluster,
                new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm, places[i].XAdvance / (float)UnitsPerEm);
        }

        return shaped;
    }

    /// <summary>Adds a glyph's outline to a path; <paramref name="placement"/> maps ems, with y down from the baseline.</summary>
    public void AddGlyph(SKPathBuilder target, ushort id, SKMatrix placement)
    {
        lock (_lock)
        {
            if (!_paths.TryGetValue(id, out var path)) _paths[id] = path = _outlines.GetGlyphPath(id) ?? new SKPath();
            target.AddPath(path, placement.PreConcat(SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm)));
        }
    }

    /// <summary>The font files lie uncompressed inside the embedded assembly: find each by its table directory.</summary>
    private static SKData Extract(FontWeight weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Inter")!;
        using var assembly = SKData.Create(stream);
        var rest = assembly.AsSpan();
        for (int start; (start = rest.IndexOf<byte>([0, 1, 0, 0, 0])) >= 0; rest = rest[(start + 1)..])
            if (LengthOfFont(rest[start..], weight) is > 0 and var length) return SKData.CreateCopy(rest.Slice(start, length));
        throw new InvalidOperationException($"The font package holds no {weight} face");
    }

    private static int LengthOfFont(ReadOnlySpan<byte> file, FontWeight weight)
    {
        const int header = 12, entrySize = 16;
        if (file.Length < 1024 || file[5] is < 9 or > 30) return 0;

        var directory = file.Slice(header, file[5] * entrySize);
        var metrics = directory.IndexOf("OS/2"u8);
        if (metrics % entrySize != 0 || directory.IndexOf("cmap"u8) % entrySize != 0) return 0;

        var length = 0;
        for (var entry = 0; entry < directory.Length; entry += entrySize)
            length = Math.Max(length, Number(directory, entry + 8) + Number(directory, entry + 12));
        var weightClass = BinaryPrimitives.ReadUInt16BigEndian(file[(Number(directory, metrics + 8) + 4)..]);
        return weightClass == (int)weight ? length : 0;

        static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes[at..]);
    }
}
