namespace Zorvan.Engine.ImmediateGui;

/// <summary>Matches the calls of a pass, in their order, with the elements that the last pass left.</summary>
internal abstract class GuiGroup(GuiStyle style) : GuiElement(style)
{
    protected const float Gap = 4;

    private readonly List<GuiElement> _elements = [];
    private int _next;

    protected List<GuiElement> Elements => _elements;

    public void Begin() => _next = 0;

    /// <summary>The next element, if it is of this kind and style; otherwise a new one takes the place of all that are left.</summary>
    public T Take<T>(GuiStyle style, Func<GuiStyle, T> create) where T : GuiElement
    {
        if (_next == _elements.Count || _elements[_next].GetType() != typeof(T) || !ReferenceEquals(_elements[_next].Style, style))
        {
            End();
            _elements.Add(AddChild(create(style)));
        }

        return (T)_elements[_next++];
    }

    /// <summary>Drops the elements that this pass has not asked for.</summary>
    public void End()
    {
        for (var i = _next; i < _elements.Count; i++) _elements[i].Destroy();
        _elements.RemoveRange(_next, _elements.Count - _next);
    }

    protected void Place(GuiElement element, float x, float y) =>
        element.Position = new Vector2(Style.Padding.Left + x, -Style.Padding.Top - y);
}

/// <summary>A fixed width includes the gap, so that widths which add up to the whole also fit into it.</summary>
internal sealed class GuiRow(GuiStyle style) : GuiGroup(style)
{
    private protected override float ArrangeContent(float width, float height)
    {
        var (free, stretching) = (width + Gap, 0);
        foreach (var element in Elements)
        {
            if (element.FixedWidth is { } taken) free -= taken;
            else stretching++;
        }

        var tallest = 0f;
        foreach (var element in Elements)
        {
            element.Arrange(Math.Max(0, (element.FixedWidth ?? free / stretching) - Gap), 0);
            tallest = Math.Max(tallest, element.Height);
        }

        var x = 0f;
        foreach (var element in Elements)
        {
            Place(element, x, (tallest - element.Height) / 2);
            x += element.Width + Gap;
        }

        return tallest;
    }
}

internal class GuiColumn(GuiStyle style) : GuiGroup(style)
{
    private protected override float ArrangeContent(float width, float height)
    {
        var (free, filling) = (height - Gap * (Elements.Count - 1), 0);
        foreach (var element in Elements)
        {
            if (element.Fills)
            {
                filling++;
                continue;
            }

            element.Arrange(element.FixedWidth - Gap ?? width, 0);
            free -= element.Height;
        }

        var y = 0f;
        foreach (var element in Elements)
        {
            if (element.Fills) element.Arrange(element.FixedWidth - Gap ?? width, Math.Max(0, free / filling));
            Place(element, 0, y);
            y += element.Height + Gap;
        }

        return Math.Max(0, y - Gap);
    }
}

/// <summary>A column at a given place of the screen.</summary>
internal sealed class GuiArea(GuiStyle style) : GuiColumn(style)
{
    public SKRect Bounds { get; set; }
}

/// <summary>Holds the areas, later ones over earlier ones.</summary>
internal sealed class GuiScreen(GuiStyle style) : GuiGroup(style)
{
    private protected override float ArrangeContent(float width, float height)
    {
        foreach (var element in Elements)
        {
            var bounds = element is GuiArea area ? area.Bounds : SKRect.Create(width, 0);
            element.Arrange(bounds.Width, bounds.Height);
            Place(element, bounds.Left, bounds.Top);
        }

        return height;
    }
}
