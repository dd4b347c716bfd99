namespace Zorvan.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Like a clock's hand, from <see cref="Image.FillStartAngle"/>.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite.</summary>
public class Image : Node
{
    /// <summary>At the sprite's own size.</summary>
    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? Vector2.Zero);

    /// <summary>Fitted into a square.</summary>
    public Image(Sprite? sprite, float size) : this(sprite, size, size)
    {
    }

    public Image(Sprite? sprite, float width, float height) : base(width, height) => Sprite = sprite;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Whether a sprite that is neither elastic nor sliced keeps its proportions within the node's rectangle.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); } = true;

    /// <summary>Adds its light to what lies under it.</summary>
    public bool Additive { get; set => Change(ref field, value); }

    /// <summary>The share of the image that shows. The children are cut with it, so an image without a sprite serves as a wipe.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>Degrees clockwise from straight up.</summary>
    public float FillStartAngle { get; set => Change(ref field, value); }

    /// <summary>Whether nothing shows through anywhere in the node's rectangle.</summary>
    internal bool IsOpaque
    {
        get
        {
            if (Shown is not { Opaque: true } sprite || Additive || (PreservesAspect && !sprite.Elastic)) return false;

            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node is { Alpha: < 1 } or { Rotation: not 0 }) return false;
                if (node is { ClipsChildren: true } or Image { FillAmount: < 1 } or PathMask or SoftMask) return false;
            }

            return true;
        }
    }

    /// <summary>What is drawn; a subclass may put something in the place of <see cref="Sprite"/>.</summary>
    protected virtual Sprite? Shown => Sprite;

    public void SetNativeSize() => Size = Shown?.Size ?? Size;

    protected internal override void Draw(DrawContext context, SKRect bounds)
    {
        if (FillAmount < 1) ClipToFill(context, bounds);
        if (Shown is not { } sprite) return;

        var fitted = PreservesAspect && !sprite.Elastic && sprite.Slices == default;
        context.DrawSprite(sprite, fitted ? bounds.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)) : bounds, Additive);
    }

    private void ClipToFill(DrawContext context, SKRect bounds)
    {
        var share = Math.Max(FillAmount, 0);
        var reach = SKRect.Inflate(bounds, bounds.Width + bounds.Height, bounds.Width + bounds.Height);
        context.Save();
        if (FillMethod == FillMethod.Horizontal)
            context.ClipRect(reach with { Left = bounds.Left, Right = bounds.Left + bounds.Width * share });
        else if (FillMethod == FillMethod.Vertical)
            context.ClipRect(reach with { Top = bounds.Bottom - bounds.Height * share, Bottom = bounds.Bottom });
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.MidX, bounds.MidY);
            builder.ArcTo(reach, FillStartAngle - 90, share * (FillMethod == FillMethod.Clockwise ? 360 : -360), forceMoveTo: false);
            using var wedge = builder.Detach();
            context.ClipPath(wedge);
        }
    }
}

/// <summary>A rectangle of one colour.</summary>
public class ColorFill(SKColor color) : Node
{
    public SKColor Color { get; set => Change(ref field, value); } = color;

    protected internal override void Draw(DrawContext context, SKRect bounds) => context.FillRect(bounds, Color);
}
