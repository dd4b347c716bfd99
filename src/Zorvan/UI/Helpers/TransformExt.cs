namespace Zorvan.UI.Helpers;

public static class TransformExt
{
    /// <summary>Maps points of one node's space into another's.</summary>
    public static Matrix3x2 TransformTo(this Node from, Node to) => from.LocalToWorld * to.WorldToLocal;

    /// <summary>A node's rectangle in another node's space.</summary>
    public static Rect RectRelativeTo(this Node node, Node to)
    {
        var matrix = node.TransformTo(to);
        return Rect.FromCorners(Vector2.Transform(node.Rect.Min, matrix), Vector2.Transform(node.Rect.Max, matrix));
    }

    /// <summary>Whether the pointer is held down somewhere else than on the node.</summary>
    public static bool IsPressedOutside(this Node node) =>
        Runtime.Current.Input is { PointerHeld: true } input && !node.Contains(input.PointerPosition);
}
