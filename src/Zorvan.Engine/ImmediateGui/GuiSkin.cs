namespace Zorvan.Engine.ImmediateGui;

/// <summary>The look of one kind of element.</summary>
public sealed record GuiStyle(TextStyle Text)
{
    /// <summary>An element with a background also stops presses.</summary>
    public SKColor Background { get; init; } = SKColors.Empty;

    /// <summary>A pressed or chosen button, a caret, the handle of a slider or of a scroll view.</summary>
    public SKColor Accent { get; init; } = SKColors.Empty;

    public Insets Padding { get; init; }

    /// <summary>Where the text sits, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Left;

    public float MinHeight { get; init; }
}

/// <summary>The styles that elements have unless they are given one.</summary>
/// <param name="Field">Of text fields, sliders and scroll bars.</param>
public sealed record GuiSkin(GuiStyle Label, GuiStyle Button, GuiStyle Field)
{
    /// <summary>Of groups and spaces: nothing to see.</summary>
    internal GuiStyle Plain { get; } = new(Label.Text);
}
