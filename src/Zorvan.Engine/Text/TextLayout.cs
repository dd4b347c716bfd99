using System.Buffers;

namespace Zorvan.Engine.Text;

/// <summary>The room that a text has: infinite where it is not limited.</summary>
internal readonly record struct TextBox(float Width, float Height, int MaxLines, float Align);

/// <summary>Text broken into lines and, where it must be, shrunk to fit its box. y points down from the block's top-left corner.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float SpriteEms = 1.3f;

    private static readonly SearchValues<char> ControlCharacters =
        SearchValues.Create([.. Enumerable.Range(0, 0x20).Concat(Enumerable.Range(0x7f, 0x21)).Select(code => (char)code)]);

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End)> _lines = [];
    private readonly TextStyle _style;

    public TextLayout(IEnumerable<TextRun> runs, TextStyle style, TextBox box)
    {
        _style = style;
        Box = box;
        foreach (var run in runs) Shape(run);

        while (!Fits(breakWords: Scale < 0.5f) && Scale > SmallestScale) Scale *= ShrinkStep;
        Overflows = !Fits(breakWords: true);
        if (!Overflows && _lines.Count > 1) Balance();
        Place();
    }

    public TextBox Box { get; }
    public IReadOnlyList<Glyph> Glyphs => _glyphs;
    public Vector2 Size { get; private set; }
    public float Scale { get; private set; } = 1;
    public bool Overflows { get; }

    private void Shape(TextRun run)
    {
        var size = run.Style.Size;
        if (run.Sprite is not null)
        {
            _glyphs.Add(new Glyph(run, '\uFFFC', 0, 0, default, size * SpriteEms));
            return;
        }

        // Countdowns lay out their text again every second, so this path keeps its garbage small.
        var text = run.Text.ReplaceLineEndings("\n");
        var spaced = text.AsSpan().ContainsAny(ControlCharacters) ? string.Create(text.Length, text, Space) : text;
        var shaped = Font.Of(run.Style.Weight).Shape(spaced, run.Style.TabularDigits);
        _glyphs.EnsureCapacity(_glyphs.Count + shaped.Length);
        foreach (var (id, index, offset, advance) in shaped)
            _glyphs.Add(new Glyph(run, text[index], index, id, offset, advance > 0 ? (advance + run.Style.Tracking) * size : 0));
    }

    /// <summary>
    /// Narrows the lines as far as their number allows, so that a wrapped text has lines of about one length rather than a last
    /// word alone on its line.
    /// </summary>
    private void Balance()
    {
        var (count, widest) = (_lines.Count, Box.Width / Scale);
        if (float.IsInfinity(widest)) return;

        var (narrow, wide) = (0f, widest);
        for (var step = 0; step < 12 && wide - narrow > 1; step++)
        {
            var room = (narrow + wide) / 2;
            if (Fits(breakWords: false, room) && _lines.Count == count) wide = room;
            else narrow = room;
        }

        if (!Fits(breakWords: false, wide) || _lines.Count != count) Fits(breakWords: true);
    }

    /// <summary>Breaks the lines at the current scale and tells whether they fit.</summary>
    private bool Fits(bool breakWords, float? width = null)
    {
        _lines.Clear();
        var room = (width ?? Box.Width / Scale) + 0.01f;
        for (var start = 0; start < _glyphs.Count || _lines.Count == 0;)
        {
            var end = EndOfLine(start, room, breakWords);
            if (end < 0) return false;

            _lines.Add((start, end));
            start = end;
        }

        var height = 0f;
        foreach (var line in _lines) height += HeightOf(line);
        return (Box.MaxLines == 0 || _lines.Count <= Box.MaxLines) && height * Scale <= Box.Height + 0.01f;
    }

    private int EndOfLine(int start, float room, bool breakWords)
    {
        var lastBreak = -1;
        for (var i = start; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Character == '\n') return i + 1;

            room -= glyph.Advance;
            if (room < 0 && glyph.Character != ' ') return lastBreak > 0 ? lastBreak : breakWords ? Math.Max(i, start + 1) : -1;
            if (glyph.Character == ' ' || (glyph.Character == '-' && i > start + 2)) lastBreak = i + 1;
        }

        return _glyphs.Count;
    }

    private void Place()
    {
        var width = 0f;
        foreach (var line in _lines) width = Math.Max(width, WidthOf(line));
        width *= Scale;
        var top = 0f;
        foreach (var line in _lines)
        {
            var height = HeightOf(line) * Scale;

            // Capitals are centred in the line, so that a caption sits in the middle of its box.
            var pen = new Vector2((width - WidthOf(line) * Scale) * Box.Align,
                top + (height + LargestSize(line) * Scale * Font.CapHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = _glyphs[i];
                (glyph.Origin, glyph.Bounds) = (pen, SKRect.Create(pen.X, top, glyph.Advance * Scale, height));
                _glyphs[i] = glyph;
                pen.X += glyph.Advance * Scale;
            }

            top += height;
        }

        Size = new Vector2(width, top);
    }

    private static void Space(Span<char> target, string text)
    {
        for (var i = 0; i < text.Length; i++) target[i] = char.IsControl(text[i]) ? ' ' : text[i];
    }

    /// <summary>Without the spaces and line break at its end.</summary>
    private float WidthOf((int Start, int End) line)
    {
        var end = line.End;
        while (end > line.Start && _glyphs[end - 1].Character is ' ' or '\n') end--;

        var width = 0f;
        for (var i = line.Start; i < end; i++) width += _glyphs[i].Advance;
        return width;
    }

    private float LargestSize((int Start, int End) line)
    {
        if (line.End <= line.Start) return _style.Size;

        var largest = float.NegativeInfinity;
        for (var i = line.Start; i < line.End; i++) largest = Math.Max(largest, _glyphs[i].Run.Style.Size);
        return largest;
    }

    private float HeightOf((int, int) line) => LargestSize(line) * _style.LineHeight;

    /// <param name="Index">Of its first character, within its run.</param>
    /// <param name="Offset">In ems.</param>
    internal record struct Glyph(TextRun Run, char Character, int Index, ushort Id, Vector2 Offset, float Advance)
    {
        /// <summary>On the baseline.</summary>
        public Vector2 Origin { get; set; }

        public SKRect Bounds { get; set; }
        public bool IsMissing => Id == 0 && Run.Sprite is null;
    }
}
