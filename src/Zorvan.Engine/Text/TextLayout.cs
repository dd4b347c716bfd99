namespace Zorvan.Engine.Text;

/// <summary>The room that a text has: infinite where it is not limited.</summary>
internal readonly record struct TextBox(float Width, float Height, int MaxLines, float Align);

/// <summary>Text broken into lines and, where it must be, shrunk to fit its box. y points down from the block's top-left corner.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float SpriteEms = 1.3f;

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
        if (!Overflows) Balance();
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

        var text = run.Text.ReplaceLineEndings("\n");
        var spaced = string.Concat(text.Select(c => char.IsControl(c) ? ' ' : c));
        foreach (var (id, index, offset, advance) in Font.Of(run.Style.Weight).Shape(spaced, run.Style.TabularDigits))
            _glyphs.Add(new Glyph(run, text[index], index, id, offset, advance > 0 ? (advance + run.Style.Tracking) * size : 0));
    }

    /// <summary>
    /// Narrows wrapped lines as far as they go without needing one more, so that a text ends on a line about as long as the others
    /// rather than on a lone word.
    /// </summary>
    private void Balance()
    {
        var lines = _lines.Count;
        if (lines < 2 || float.IsInfinity(Box.Width) || !Fits(breakWords: false) || _lines.Count != lines)
        {
            Fits(breakWords: true);
            return;
        }

        var (narrow, wide) = (0f, Box.Width);
        for (var step = 0; step < 12; step++)
        {
            var middle = (narrow + wide) / 2;
            if (Fits(breakWords: false, middle) && _lines.Count == lines) wide = middle;
            else narrow = middle;
        }

        Fits(breakWords: false, wide);
    }

    /// <summary>Breaks the lines at the current scale and tells whether they fit.</summary>
    private bool Fits(bool breakWords, float? width = null)
    {
        _lines.Clear();
        var room = (width ?? Box.Width) / Scale + 0.01f;
        for (var start = 0; start < _glyphs.Count || _lines.Count == 0;)
        {
            var end = EndOfLine(start, room, breakWords);
            if (end < 0) return false;

            _lines.Add((start, end));
            start = end;
        }

        return (Box.MaxLines == 0 || _lines.Count <= Box.MaxLines) && _lines.Sum(HeightOf) * Scale <= Box.Height + 0.01f;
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
        var width = _lines.Max(WidthOf) * Scale;
        var top = 0f;
        foreach (var line in _lines)
        {
            var height = HeightOf(line) * Scale;

            // Capitals are centred in the line, so that a caption sits in the middle of its box.
            var pen = new Vector2((width - WidthOf(line) * Scale) * Box.Align,
                top + (height + LargestSize(line) * Scale * Font.CapHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                _glyphs[i].Origin = pen;
                _glyphs[i].Bounds = SKRect.Create(pen.X, top, _glyphs[i].Advance * Scale, height);
                pen.X += _glyphs[i].Advance * Scale;
            }

            top += height;
        }

        Size = new Vector2(width, top);
    }

    private IEnumerable<Glyph> GlyphsOf((int Start, int End) line) => _glyphs.Take(line.Start..line.End);

    private float WidthOf((int, int) line) => GlyphsOf(line).Reverse().SkipWhile(g => g.Character is ' ' or '\n').Sum(g => g.Advance);

    private float LargestSize((int, int) line) => GlyphsOf(line).Select(g => g.Run.Style.Size).DefaultIfEmpty(_style.Size).Max();

    private float HeightOf((int, int) line) => LargestSize(line) * _style.LineHeight;

    /// <param name="Index">Of its first character, within its run.</param>
    /// <param name="Offset">In ems.</param>
    internal sealed record Glyph(TextRun Run, char Character, int Index, ushort Id, Vector2 Offset, float Advance)
    {
        /// <summary>On the baseline.</summary>
        public Vector2 Origin { get; set; }

        public SKRect Bounds { get; set; }
        public bool IsMissing => Id == 0 && Run.Sprite is null;
    }
}
