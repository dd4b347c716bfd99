namespace Zorvan.Engine.Widgets;

/// <summary>Shows its children only inside an outline. A shape that never changes is cheaper baked into a sprite.</summary>
public class PathMask : Node
{
    private SKPath? _path;

    /// <summary>The corners of a polygon in the node's own space; without any, the rounded rectangle of the node is used.</summary>
    public IReadOnlyList<Vector2>? Polygon
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = value is null ? null : ToPath(value);
            Invalidate();
        }
    }

    public float CornerRadius { get; set => Change(ref field, value); }

    private SKRoundRect RoundRect => field ??= new SKRoundRect();

    protected internal override bool ShapesChildren => true;

    protected internal override void DrawChildren(DrawContext context, SKRect bounds)
    {
        context.Save();
        if (_path is not null) context.ClipPath(_path, antialias: true);
        else
        {
            RoundRect.SetRect(bounds, CornerRadius, CornerRadius);
            context.ClipRoundRect(RoundRect);
        }

        base.DrawChildren(context, bounds);
    }

    protected internal override void OnDestroy() => Polygon = null;

    private static SKPath ToPath(IReadOnlyList<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        if (corners.Count > 0) builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Y))], close: true);
        return builder.Detach();
    }
}

/// <summary>Shows its children as far as a sprite, stretched over the node, is opaque.</summary>
public class SoftMask(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    protected internal override bool ShapesChildren => true;

    protected internal override void DrawChildren(DrawContext context, SKRect bounds)
    {
        if (Sprite is not null)
        {
            context.Save();
            context.ClipRect(bounds);
            context.SaveLayer();
        }

        base.DrawChildren(context, bounds);
        if (Sprite is not null) context.KeepOnly(Sprite, bounds);
    }
}
