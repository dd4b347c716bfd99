namespace Zorvan.Engine.Nodes;

/// <summary>Chained settings, for writing a tree as one expression.</summary>
public static class Placement
{
    /// <summary>Offsets the node from its anchor, which is the parent's centre unless changed.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.With(n => n.Position = new Vector2(x, y));

    /// <summary>
    /// Pins a point of the node to the same point of its parent: <c>Pin(Anchor.TopRight, -16, -16)</c> sits in that corner.
    /// </summary>
    public static T Pin<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.CenterOn(anchor, x, y).With(n => n.Pivot = anchor);

    /// <summary>Hangs the node by its pivot from a point of its parent, outside any layout.</summary>
    public static T CenterOn<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.At(x, y).With(n => (n.AnchorMin, n.AnchorMax, n.IgnoresLayout) = (anchor, anchor, true));

    /// <summary>Stretches the node over its parent, less the insets.</summary>
    public static T Fill<T>(this T node, Insets insets = default) where T : Node => node.Stretch(Vector2.Zero, Vector2.One, insets);

    /// <summary>
    /// Stretches the node over a part of its parent, less the insets. A negative inset gives size to an axis with no span.
    /// </summary>
    public static T Stretch<T>(this T node, Vector2 min, Vector2 max, Insets insets = default) where T : Node
    {
        (node.AnchorMin, node.AnchorMax, node.Size, node.IgnoresLayout) = (min, max, -insets.Total, true);
        node.Position = new Vector2(insets.Left, insets.Bottom) - insets.Total * node.Pivot;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.With(n => n.Size = new Vector2(width, height));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.With(n => n.Scale = new Vector2(scale));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.With(n => n.Rotation = degrees);

    public static T Tagged<T>(this T node, string tag) where T : Node => node.With(n => n.Tag = tag);

    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.Active = false);

    /// <summary>Adds children to a node that also needs an object initialiser, or that is kept in a field.</summary>
    public static T Holding<T>(this T node, params ReadOnlySpan<Node?> children) where T : Node
    {
        foreach (var child in children) node.Add(child);
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node => node.With(n => n.AddComponent(component));

    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }
}
