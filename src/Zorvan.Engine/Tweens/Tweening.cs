namespace Zorvan.Engine.Tweens;

/// <summary>The tweens of a node. Without a curve they ease out quadratically.</summary>
public static class Tweening
{
    public static Sequence Sequence(this Node node) => new(node);

    /// <summary>Kills the tweens and sequences that were made on this node.</summary>
    public static void KillTweens(this Node node) => Runtime.Current.Tweener.Kill(node);

    public static ValueTween<float> TweenValue(
        this Node node, Func<float> read, Action<float> write, float target, float duration, Ease? ease = null) =>
        new(node, read, write, float.Lerp, target, duration, ease);

    /// <summary>Calls back with the eased share of the way, from 0 to 1.</summary>
    public static Tween Animate(this Node node, float duration, Action<float> show, Ease? ease = null) =>
        node.TweenValue(static () => 0, show, 1, duration, ease);

    public static ValueTween<float> FadeTo(this Node node, float alpha, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.Alpha, value => node.Alpha = value, alpha, duration, ease);

    public static ValueTween<float> RotateTo(this Node node, float degrees, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.Rotation, value => node.Rotation = value, degrees, duration, ease);

    public static VectorTween ScaleTo(this Node node, float scale, float duration, Ease? ease = null) =>
        node.ScaleTo(new Vector2(scale), duration, ease);

    public static VectorTween ScaleTo(this Node node, Vector2 scale, float duration, Ease? ease = null) =>
        new(node, () => node.Scale, value => node.Scale = value, scale, duration, ease);

    public static ValueTween<float> ScaleXTo(this Node node, float x, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, duration, ease);

    public static ValueTween<float> ScaleYTo(this Node node, float y, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, duration, ease);

    public static VectorTween ResizeTo(this Node node, Vector2 size, float duration, Ease? ease = null) =>
        new(node, () => node.Size, value => node.Size = value, size, duration, ease);

    /// <summary>Tweens <see cref="Node.Position"/>, the offset from the node's anchor or its place in a layout.</summary>
    public static VectorTween MoveTo(this Node node, Vector2 position, float duration, Ease? ease = null) =>
        new(node, () => node.Position, value => node.Position = value, position, duration, ease);

    public static ValueTween<float> MoveXTo(this Node node, float x, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.X, value => node.X = value, x, duration, ease);

    public static ValueTween<float> MoveYTo(this Node node, float y, float duration, Ease? ease = null) =>
        node.TweenValue(() => node.Y, value => node.Y = value, y, duration, ease);

    /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float duration, Ease? ease = null) =>
        new ValueTween<Vector2>(node, () => node.Position, value => node.Position = value,
            static (from, by, t) => from + by * t, offset, duration, ease);

    /// <summary>Displaces the node at once, and moves it back to where it is now.</summary>
    public static Tween MoveFromOffset(this Node node, Vector2 offset, float duration, Ease? ease = null) =>
        node.MoveTo(node.Position + offset, duration, ease).Reversed();

    public static VectorTween MoveLocalTo(this Node node, Vector2 position, float duration, Ease? ease = null) =>
        new(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration, ease);

    public static VectorTween MoveWorldTo(this Node node, Vector2 position, float duration, Ease? ease = null) =>
        new(node, () => node.WorldPosition, value => node.WorldPosition = value, position, duration, ease);

    /// <summary>Moves at an even pace along a cubic Bézier curve of the parent's space, from wherever the node is at the start.</summary>
    public static Tween CurveLocalTo(this Node node, Vector2 control1, Vector2 control2, Vector2 end, float duration, Ease? ease = null) =>
        new ValueTween<Vector2>(node, () => node.LocalPosition, value => node.LocalPosition = value,
            Curve(control1, control2), end, duration, ease);

    /// <summary>The same as <see cref="CurveLocalTo"/>, in world space.</summary>
    public static Tween CurveWorldTo(this Node node, Vector2 control1, Vector2 control2, Vector2 end, float duration, Ease? ease = null) =>
        new ValueTween<Vector2>(node, () => node.WorldPosition, value => node.WorldPosition = value,
            Curve(control1, control2), end, duration, ease);

    public static ValueTween<SKColor> TintTo(this Node node, SKColor tint, float duration, Ease? ease = null) =>
        new(node, () => node.Tint, value => node.Tint = value, Mix, tint, duration, ease);

    private static Func<Vector2, Vector2, float, Vector2> Curve(Vector2 control1, Vector2 control2) =>
        (start, end, share) => new Bezier(start, control1, control2, end).Along(share);

    private static SKColor Mix(SKColor a, SKColor b, float t)
    {
        byte Channel(byte from, byte to) => (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, t)), 0, 255);
        return new SKColor(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue), Channel(a.Alpha, b.Alpha));
    }
}
