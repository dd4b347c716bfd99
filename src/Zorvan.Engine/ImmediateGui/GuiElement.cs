namespace Zorvan.Engine.ImmediateGui;

/// <summary>The node behind one call of a <see cref="Gui"/> pass. It lives for as long as the passes keep making that call.</summary>
public class GuiElement : Node
{
    internal GuiElement(GuiStyle style)
    {
        Style = style;
        AnchorMin = AnchorMax = Pivot = Anchor.TopLeft;
        CatchesPresses = style.Background.Alpha > 0;
    }

    internal GuiStyle Style { get; }

    /// <summary>Null takes what the others leave.</summary>
    internal float? FixedWidth { get; set; }

    /// <summary>Whether the element takes a share of the height that is left in its column.</summary>
    internal bool Fills { get; set; }

    private protected virtual SKColor Background => Style.Background;

    /// <summary>Sizes the element and places all below it; a height of 0 leaves the height to the content.</summary>
    internal void Arrange(float width, float height)
    {
        var padding = Style.Padding.Total;
        var content = ArrangeContent(Math.Max(1, width - padding.X), Math.Max(0, height - padding.Y));
        Size = new Vector2(width, height > 0 ? height : Math.Max(Style.MinHeight, content + padding.Y));
    }

    protected internal override void Draw(DrawContext context, SKRect bounds)
    {
        if (Background.Alpha > 0) context.FillRect(bounds, Background);
    }

    /// <returns>The height that the content needs.</returns>
    private protected virtual float ArrangeContent(float width, float height) => 0;
}
