namespace Zorvan.Lobby.Book;

public enum FlipMode
{
    /// <summary>On to the next location.</summary>
    RightToLeft,
    LeftToRight,
}

/// <summary>Where a sheet bends when its bottom corner is dragged. The origin is the middle of the spine.</summary>
/// <param name="Corner">Where the corner really is: the sheet can neither tear off the spine nor rise above its diagonal.</param>
/// <param name="Foot">Where the fold meets the bottom edge.</param>
/// <param name="Outwards">The unit vector across the fold, towards where the corner lay.</param>
internal readonly record struct Fold(Vector2 Corner, Vector2 Foot, Vector2 Outwards)
{
    /// <param name="restingCorner">The bottom corner of the sheet that turns, before it is lifted.</param>
    public static Fold Following(Vector2 followPoint, Vector2 restingCorner)
    {
        var spineBottom = restingCorner with { X = 0 };
        var corner = Tether(followPoint, spineBottom, Math.Abs(restingCorner.X));
        corner = Tether(corner, -spineBottom, Vector2.Distance(-spineBottom, restingCorner));

        var middle = (corner + restingCorner) / 2;
        var across = restingCorner - middle;
        var foot = middle.X - across.Y * across.Y / across.X;
        if (foot * restingCorner.X < 0) foot = 0;

        var along = Vector2.Normalize(middle - spineBottom with { X = foot });
        return new Fold(corner, spineBottom with { X = foot }, new Vector2(along.Y, -along.X) * Math.Sign(restingCorner.X));
    }

    private static Vector2 Tether(Vector2 point, Vector2 post, float length) =>
        Vector2.Distance(point, post) > length ? post + Vector2.Normalize(point - post) * length : point;
}

/// <summary>Draws a turn from pictures of the two spreads: the old one, the new one beyond the fold, and the back of the sheet.</summary>
internal sealed class PageCurl : Node
{
    private const float ShadowReach = 110;
    private const float Far = 4000;

    private readonly SKImage _from;
    private readonly SKImage _to;
    private readonly SKPaint _shade = new();
    private readonly float _side;

    public PageCurl(Node from, Node to, FlipMode mode)
    {
        var renderer = Runtime.Current.Renderer;
        (_from, _to, Size) = (renderer.Snapshot(from), renderer.Snapshot(to), from.RectSize);
        _side = mode == FlipMode.RightToLeft ? 1 : -1;
        var (light, crease, shadow) = (Palette.White.WithAlpha(150), Palette.Cocoa.WithAlpha(150), Palette.Dusk);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(-ShadowReach, 0),
            new SKPoint(ShadowReach, 0),
            [light.WithAlpha(0), light, crease, shadow, shadow.WithAlpha(0)],
            [0, 0.33f, 0.499f, 0.501f, 1],
            SKShaderTileMode.Clamp);
        _shade.Shader = gradient;
    }

    public Vector2 FollowPoint { get; set => Change(ref field, value); }
    public float ShadowAlpha { get; set => Change(ref field, value); }

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        var fold = Fold.Following(FollowPoint, new Vector2(_side * Width, -Height) / 2);
        var (foot, outwards) = (new SKPoint(fold.Foot.X, -fold.Foot.Y), new SKPoint(fold.Outwards.X, -fold.Outwards.Y));

        // In the fold's own space, x runs outwards from the fold.
        var fromFold = new SKMatrix(outwards.X, -outwards.Y, foot.X, outwards.Y, outwards.X, foot.Y, 0, 0, 1);
        var toFold = fromFold.Invert();
        var turning = _side > 0 ? bounds with { Left = 0 } : bounds with { Right = 0 };
        var flipOver = fromFold.PreConcat(SKMatrix.CreateScale(-1, 1)).PreConcat(toFold);
        _shade.Color = Palette.White.WithAlpha((byte)(255 * ShadowAlpha));

        // The sheet that is turned over lifts beyond the page, but never beyond the page's mirror in the fold. Within that
        // clip of its own, the anti-aliased folds come out the same whether the screen is drawn whole or repaints a part of it.
        var reach = SKRect.Inflate(SKRect.Union(bounds, flipOver.MapRect(bounds)), 2, 2);
        context.Touch(reach);
        var outside = context.Save();
        context.ClipRect(reach);
        context.DrawImage(_from, bounds);
        DrawSheet(SKMatrix.Identity, mirrored: false);
        DrawSheet(flipOver, mirrored: true);
        context.RestoreToCount(outside);

        // Both the page that comes to light and the back of the sheet are the part of the turning half beyond the fold.
        void DrawSheet(SKMatrix placement, bool mirrored)
        {
            var saved = context.Save();
            context.Concat(placement);
            context.ClipRect(turning);
            context.Concat(fromFold);
            context.ClipRect(new SKRect(0, -Far, Far, Far), antialias: true);
            context.Concat(toFold);
            context.Save();
            context.Scale(mirrored ? -1 : 1, 1);
            context.DrawImage(_to, bounds);
            context.Restore();
            context.ClipRect(SKRect.Inflate(bounds, 0, -14));
            context.Concat(fromFold);
            context.Scale(mirrored ? -1 : 1, 1);
            context.DrawRect(new SKRect(-ShadowReach, -Far, ShadowReach, Far), _shade);
            context.RestoreToCount(saved);
        }
    }

    protected override void OnDestroy()
    {
        _from.Dispose();
        _to.Dispose();
        _shade.Dispose();
    }
}
