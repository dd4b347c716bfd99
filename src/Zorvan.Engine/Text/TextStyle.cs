namespace Zorvan.Engine.Text;

public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
}

/// <summary>How letters look. Every width and distance but <paramref name="Size"/> is a share of the size.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>With it, the letters' face runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public SKColor? BottomColor { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>Thickens the letters with a round-joined stroke, which also softens their corners.</summary>
    public float Fatten { get; init; }

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool TabularDigits { get; init; }

    /// <summary>Strokes under the face, from the outermost in.</summary>
    public IReadOnlyList<TextOutline> Outlines { get; init; } = [];

    /// <summary>What the names in the tags of a <see cref="RichLabel"/> mean.</summary>
    public IMarkupTheme? Markup { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(SKColor color) => this with { Color = color, BottomColor = null };

    // By value, outlines too: views make their styles afresh on every update, and a style that only looks new would lay out and
    // bake the text again each time.
    public bool Equals(TextStyle? other) =>
        other is not null && (ReferenceEquals(this, other) || ((Size, Color, Weight, BottomColor, Tracking, Fatten, LineHeight,
            TabularDigits) == (other.Size, other.Color, other.Weight, other.BottomColor, other.Tracking, other.Fatten,
            other.LineHeight, other.TabularDigits) && Outlines.SequenceEqual(other.Outlines) && Equals(Markup, other.Markup)));

    public override int GetHashCode() => HashCode.Combine(Size, Color, Weight, BottomColor, Tracking, Fatten, LineHeight,
        HashCode.Combine(TabularDigits, Outlines.Count, Markup));
}

/// <param name="Drop">How far a second copy of the stroke lies below the first; negative for above.</param>
public readonly record struct TextOutline(SKColor Color, float Width, float Drop = 0);

public interface IMarkupTheme
{
    Sprite? FindSprite(string name);

    /// <summary>Gives the style unchanged for a name that it does not know.</summary>
    TextStyle ApplyStyle(string name, TextStyle style);
}
