namespace Zorvan.UI.Scrolling;

/// <summary>A place in a <see cref="BaseScollController{TItem}"/>, which shows one item after another.</summary>
public abstract class BaseScrollCell<TItem> : Node
{
    public int DataIndex { get; internal set; } = -1;

    /// <summary>Its nearer edge, as a distance from the start of the list.</summary>
    internal float Head { get; set; }

    internal float Length { get; set; }

    internal float Tail => Head + Length;

    public abstract void UpdateContent(TItem item);
}
