namespace Zorvan.Gameplay.Panels;

/// <summary>
/// A pill of the top bar, as wide as the things in it. It grows from its pivot. In a column narrower than the pill it folds into a
/// card of the column's width, with a second line under the first.
/// </summary>
public abstract class BarPanel : View
{
    private static readonly Sprite Card = Sprites.Surface((canvas, rect) => Surfaces.Slab(canvas, rect, Theme.BarHeight / 2, Tone.Paper));

    private readonly Image _ground = new Image(Sprites.Pill).Fill();
    private readonly Column _lines = new();

    protected BarPanel() => Add(_lines.Holding(_ground, Content, SecondLine));

    protected Row Content { get; } = new(4) { Size = new Vector2(0, Theme.BarHeight), Padding = new Insets(12, 0, 12, 4) };

    /// <summary>The line under the first one, in a folded panel.</summary>
    protected Row SecondLine { get; } = new(4) { Padding = new Insets(12, 0, 12, 14), Active = false };

    /// <summary>The width of the card, or null for a pill in the bar.</summary>
    public float? Folded { get; private set; }

    /// <summary>Folds the panel into a card of the given width, or unfolds it for the bar with null.</summary>
    public void Fold(float? width)
    {
        if (Folded == width) return;

        Folded = width;
        _lines.Size = new Vector2(width ?? 0, 0);
        _ground.Sprite = width is null ? Sprites.Pill : Card;
        PlaceParts();
    }

    /// <summary>Puts each part on its line, as folded or not; a panel that adds its parts later calls it then.</summary>
    protected void PlaceParts()
    {
        OnFolded();
        SecondLine.Active = Folded is not null && SecondLine.Any();
    }

    /// <summary>Moves the parts that the second line holds between the two lines.</summary>
    protected virtual void OnFolded()
    {
    }

    /// <summary>Adds a line of text, which shrinks when a translation is wider than the bar has room for.</summary>
    protected Label AddLabel(float size)
    {
        var label = new Label(TextStyle.Strong.Sized(size)) { MaxLines = 1, MaxWidth = 160 };
        Content.Add(new Row { Padding = Insets.Symmetric(9, 0) }.Holding(label));
        return label;
    }

    protected override Vector2 Measure(Vector2 given) => _lines.RectSize;
}
