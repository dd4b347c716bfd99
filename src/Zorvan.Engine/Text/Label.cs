namespace Zorvan.Engine.Text;

/// <summary>
/// Plain text. Given a size, it wraps and shrinks to stay inside; on an axis left at 0 it is as large as its text,
/// but never wider than <see cref="MaxWidth"/> or the column that it stands in.
/// </summary>
public class Label(TextStyle style, string text = "") : Node
{
    private TextLayout? _layout;
    private Sprite? _sprite;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = text;
    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    /// <summary>Where the text sits in the label's box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Restyle(ref field, value); } = Anchor.Center;

    public float MaxWidth { get; set => Restyle(ref field, value); } = float.PositiveInfinity;

    /// <summary>The text shrinks rather than take more lines; 0 allows any number.</summary>
    public int MaxLines { get; set => Restyle(ref field, value); }

    /// <summary>When positive, the text arches over a circle of this radius.</summary>
    public float ArcRadius { get; set => Restyle(ref field, value); }

    /// <summary>The size that the letters have after shrinking.</summary>
    public float FontSize => Style.Size * Layout.Scale;

    /// <summary>Whether the text is too long for its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyphs => Layout.Glyphs.Any(glyph => glyph.IsMissing);

    /// <summary>The block of text within the label's own space.</summary>
    public Rect TextRect => new(Rect.Min + (RectSize - Layout.Size) * Align, Layout.Size);

    internal TextLayout Layout
    {
        get
        {
            var given = GivenSize;
            var width = given.X > 0 ? given.X : Math.Min(MaxWidth, Column.RoomFor(this));
            var box = new TextBox(width, given.Y > 0 ? given.Y : float.PositiveInfinity, MaxLines, Align.X);
            if (_layout?.Box == box) return _layout;

            Forget();
            return _layout = new TextLayout(Runs(), Style, box);
        }
    }

    public override string ToString() => $"{base.ToString()} \"{Text}\"";

    private protected virtual IEnumerable<TextRun> Runs() => [new TextRun(Text, Style)];

    protected override Vector2 Measure(Vector2 given) =>
        given is { X: > 0, Y: > 0 } ? given : new Vector2(given.X > 0 ? given.X : Layout.Size.X, given.Y > 0 ? given.Y : Layout.Size.Y);

    protected internal override void Draw(DrawContext context, SKRect bounds)
    {
        var layout = Layout;
        if (layout.Size.X > 0) context.DrawSprite(_sprite ??= ToSprite(layout), TextRect.ToCanvas());
    }

    protected internal override void OnDestroy() => Forget();

    private Sprite ToSprite(TextLayout layout)
    {
        var sag = ArcRadius > 0 ? layout.Size.X * layout.Size.X / (8 * ArcRadius) : 0;
        return new Sprite(layout.Size.X, layout.Size.Y, (canvas, _) => TextPainter.Paint(canvas, layout, ArcRadius))
        {
            Bleed = Style.Size * layout.Scale * 0.3f + sag + 2,
        };
    }

    private void Restyle<T>(ref T stored, T value)
    {
        if (Resize(ref stored, value)) Forget();
    }

    private void Forget()
    {
        if (_sprite is not null) Runtime.Current.Renderer.Sprites.Drop(_sprite);
        (_layout, _sprite) = (null, null);
    }
}

/// <summary>Text with <see cref="Markup"/>. Whatever comes from a player or a server must go through <see cref="Markup.Escape"/>.</summary>
public class RichLabel(TextStyle style, string text = "") : Label(style, text)
{
    /// <summary>The address of the link under a world point, if there is one.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var (point, block) = (ToLocal(worldPoint), TextRect);
        foreach (var glyph in Layout.Glyphs)
            if (glyph.Bounds.Contains(point.X - block.Left, block.Top - point.Y)) return glyph.Run.Link;
        return null;
    }

    private protected override IEnumerable<TextRun> Runs() => Markup.Parse(Text, Style);
}
