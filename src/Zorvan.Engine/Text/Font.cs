/*
 * Turns text into positioned glyphs and glyphs into outlines, with one shared instance per weight.
 * Of creates an instance on first use from a font collection that is unpacked once. Shape asks
 * HarfBuzz for glyph ids and AddGlyph draws those ids through Skia; both read the same face, so an
 * id is valid only with the Font that gave it. One lock per instance guards the shaper, the
 * outlines and the path cache.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using HarfBuzzSharp;

namespace Zorvan.Engine.Text;

/// <summary>One weight of the built-in typeface. Lengths are in ems. Safe on any thread.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.727f;

    /// <summary>
    /// Both libraries work at this scale, so dividing by it gives ems: an advance of 512 becomes
    /// 0.5.
    /// </summary>
    private const int UnitsPerEm = 1024;

    private static readonly ConcurrentDictionary<FontWeight, Lazy<Font>> Loaded = new();
    private static readonly Lazy<SKData> Collection = new(Extract);
    private static readonly Feature[] Proportional = [Feature.Parse("-calt")];
    private static readonly Feature[] Tabular = [Feature.Parse("+tnum")];

    private readonly Lock _lock = new();
    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly Dictionary<ushort, SKPath> _paths = [];

    private Font(SKData collection, int face)
    {
        _outlines = new SKFont(SKTypeface.FromData(collection, face), UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        // The blob reads the collection's memory in place, which stays valid because the static
        // Collection keeps it alive.
        _shaper = new HarfBuzzSharp.Font(new Face(new Blob(collection.Data, (int)collection.Size, MemoryMode.ReadOnly), face));
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>
    /// Racing threads may each make a Lazy, but only the stored one is evaluated, so a weight is
    /// loaded once.
    /// </summary>
    public static Font Of(FontWeight weight) =>
        Loaded.GetOrAdd(weight, w => new Lazy<Font>(() => new Font(Collection.Value, FaceOf(w)))).Value;

    /// <summary>The kerned glyphs of one line of text; <c>Index</c> is the glyph's first character.</summary>
    public (ushort Id, int Index, Vector2 Offset, float Advance)[] Shape(string text, bool tabularDigits)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction above stands.
        buffer.GuessSegmentProperties();
        lock (_lock) _shaper.Shape(buffer, tabularDigits ? Tabular : Proportional);
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var shaped = new (ushort, int, Vector2, float)[Math.Min(glyphs.Length, places.Length)];
        for (var i = 0; i < shaped.Length; i++)
        {
            // After shaping, Codepoint holds a glyph id. HarfBuzz's y points up, hence the minus.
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
            // A glyph without an outline is cached as an empty path, so it is not looked up again.
            if (!_paths.TryGetValue(id, out var path)) _paths[id] = path = _outlines.GetGlyphPath(id) ?? new SKPath();
            target.AddPath(path, placement.PreConcat(SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm)));
        }
    }

    /// <summary>
    /// The build embeds the weights that <see cref="FontWeight"/> names as one deflated font collection, whose faces share the
    /// tables that they hold alike.
    /// </summary>
    private static SKData Extract()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Inter")
            ?? throw new InvalidOperationException("No typeface is embedded");
        using var file = new MemoryStream();
        using (var deflated = new DeflateStream(stream, CompressionMode.Decompress)) deflated.CopyTo(file);
        // SKData reads from the current position, which the copy left at the end.
        file.Position = 0;
        return SKData.Create(file);
    }

    private static int FaceOf(FontWeight weight)
    {
        // FromData gives null past the last face, which ends the search.
        for (var face = 0; SKTypeface.FromData(Collection.Value, face) is { } typeface; face++)
        {
            using (typeface)
            {
                if (typeface.FontWeight == (int)weight) return face;
            }
        }
        throw new InvalidOperationException($"No {weight} face is embedded");
    }
}
