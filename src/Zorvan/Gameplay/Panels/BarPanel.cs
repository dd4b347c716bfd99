namespace Zorvan.Gameplay.Panels;

/// <summary>A pill of the top bar, as wide as the things in it. It grows from its pivot.</summary>
public abstract class BarPanel : View
{
    protected BarPanel() => Add(Content.Holding(new Image(Sprites.Pill).Fill()));

    protected Row Content { get; } = new(4) { Size = new Vector2(0, Theme.BarHeight), Padding = new Insets(12, 0, 12, 4) };

    /// <summary>Adds a line of text, which shrinks when a translation is wider than the bar has room for.</summary>
    protected Label AddLabel(float size)
    {
        var label = new Label(TextStyle.Strong.Sized(size)) { MaxLines = 1, MaxWidth = 160 };
        Content.Add(new Row { Padding = Insets.Symmetric(9, 0) }.Holding(label));
        return label;
    }

    protected override Vector2 Measure(Vector2 given) => Content.RectSize;
}
