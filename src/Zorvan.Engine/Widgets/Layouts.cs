namespace Zorvan.Engine.Widgets;

/// <summary>
/// Gives each active child a place; a child's <see cref="Node.Position"/> is then an offset from that place, free to be tweened.
/// On an axis whose size is left at 0 the group is as large as its content.
/// </summary>
public abstract class LayoutGroup(float spacing) : Node
{
    private readonly Dictionary<Node, Vector2> _corners = [];
    private (Vector2 Given, float Room)? _arrangedFor;
    private Vector2 _content;

    public float Spacing { get; set => Resize(ref field, value); } = spacing;
    public Insets Padding { get; set => Resize(ref field, value); }

    /// <summary>Where the content sits in the group, and each child across its row or column, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Resize(ref field, value); } = Anchor.Center;

    /// <summary>Finds each child's top-left corner, with y down from the content's; returns the content's size.</summary>
    protected abstract Vector2 Arrange(IReadOnlyList<Node> children, IDictionary<Node, Vector2> corners);

    protected override Vector2 Measure(Vector2 given)
    {
        var conditions = (given, Column.RoomFor(this));
        if (_arrangedFor != conditions)
        {
            _corners.Clear();
            _content = ArrangeChildren();
            _arrangedFor = conditions;
        }

        var own = _content + Padding.Total;
        return new Vector2(given.X > 0 ? given.X : own.X, given.Y > 0 ? given.Y : own.Y);
    }

    protected override Vector2 PlaceOf(Node child)
    {
        var rect = Rect;
        if (!_corners.TryGetValue(child, out var corner)) return base.PlaceOf(child);

        var content = rect.Min + new Vector2(Padding.Left, Padding.Bottom) + (rect.Size - Padding.Total - _content) * Align;
        var size = child.RectSize;
        return content + new Vector2(corner.X, _content.Y - corner.Y - size.Y) + size * child.Pivot;
    }

    protected internal override void InvalidateLayout()
    {
        _arrangedFor = null;
        base.InvalidateLayout();
    }

    private Vector2 ArrangeChildren() =>
        Children.Where(child => child.TakesPartInLayout).ToList() is { Count: > 0 } children ? Arrange(children, _corners) : Vector2.Zero;
}

/// <summary>Children side by side, from the left.</summary>
public class Row(float spacing = 0) : LayoutGroup(spacing)
{
    protected override Vector2 Arrange(IReadOnlyList<Node> children, IDictionary<Node, Vector2> corners)
    {
        var (x, height) = (0f, children.Max(child => child.Height));
        foreach (var child in children)
        {
            corners[child] = new Vector2(x, (height - child.Height) * (1 - Align.Y));
            x += child.Width + Spacing;
        }

        return new Vector2(x - Spacing, height);
    }
}

/// <summary>Children one under another, from the top. Labels in a column of a given width wrap at that width.</summary>
public class Column(float spacing = 0) : LayoutGroup(spacing)
{
    /// <summary>The width that a node may take in the columns around it.</summary>
    internal static float RoomFor(Node node)
    {
        if (node.Parent is not Column column || node.IgnoresLayout) return float.PositiveInfinity;

        return (column.GivenSize.X > 0 ? column.GivenSize.X : RoomFor(column)) - column.Padding.Total.X;
    }

    protected override Vector2 Arrange(IReadOnlyList<Node> children, IDictionary<Node, Vector2> corners)
    {
        var (y, width) = (0f, children.Max(child => child.Width));
        foreach (var child in children)
        {
            corners[child] = new Vector2((width - child.Width) * Align.X, y);
            y += child.Height + Spacing;
        }

        return new Vector2(width, y - Spacing);
    }
}

/// <summary>Children in rows of cells that are all as large as the largest child. A short last row follows the alignment.</summary>
public class Grid(int columns, float spacing = 0) : LayoutGroup(spacing)
{
    public int Columns { get; set => Resize(ref field, value); } = columns;

    protected override Vector2 Arrange(IReadOnlyList<Node> children, IDictionary<Node, Vector2> corners)
    {
        var cell = children.Select(child => child.RectSize).Aggregate(Vector2.Max);
        var pitch = cell + new Vector2(Spacing);
        var rows = children.Chunk(Columns).ToList();
        foreach (var (y, row) in rows.Index())
            foreach (var (x, child) in row.Index())
                corners[child] = new Vector2(x + (rows[0].Length - row.Length) * Align.X, y) * pitch + (cell - child.RectSize) / 2;

        return new Vector2(rows[0].Length, rows.Count) * pitch - new Vector2(Spacing);
    }
}

/// <summary>The largest rectangle of a given shape within the room that its anchors and size give it.</summary>
public class AspectFitter(float aspectRatio) : Node
{
    /// <summary>Width divided by height.</summary>
    public float AspectRatio { get; set => Resize(ref field, value); } = aspectRatio;

    /// <summary>Room that is added around the shape, such as a frame.</summary>
    public Insets Padding { get; set => Resize(ref field, value); }

    /// <summary>The size that the shape and its padding take in a room of the given size.</summary>
    public Vector2 Fit(Vector2 room)
    {
        var inside = Vector2.Max(room - Padding.Total, Vector2.Zero);
        return new Vector2(AspectRatio, 1) * Math.Min(inside.Y, inside.X / AspectRatio) + Padding.Total;
    }

    protected override Vector2 Measure(Vector2 given) => Fit(given);
}
