namespace Zorvan.Gameplay.Field;

/// <summary>An image that leaves out the part which something opaque covers anyway. Filling pixels is most of a frame's cost.</summary>
/// <param name="cover">Upright, and opaque all over its rectangle for as long as it is active.</param>
public sealed class HollowImage(Sprite sprite, Node cover) : Image(sprite)
{
    /// <summary>The cover may be moved to whole pixels, which must not open a gap.</summary>
    private const float Overlap = 3;

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        if (!cover.ActiveInHierarchy)
        {
            base.Draw(context, bounds);
            return;
        }

        var covered = cover.WorldRect;
        var hole = SKRect.Inflate(Rect.FromCorners(ToLocal(covered.Min), ToLocal(covered.Max)).ToCanvas(), -Overlap, -Overlap);
        var all = SKRect.Inflate(bounds, Sprite!.Bleed, Sprite.Bleed);
        ReadOnlySpan<SKRect> strips =
        [
            all with { Bottom = hole.Top },
            all with { Top = hole.Bottom },
            hole with { Left = all.Left, Right = hole.Left },
            hole with { Left = hole.Right, Right = all.Right },
        ];
        foreach (var strip in strips)
        {
            context.Save();
            context.ClipRect(strip);
            base.Draw(context, bounds);
            context.Restore();
        }
    }
}
