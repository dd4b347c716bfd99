namespace Zorvan.Engine.Tweens;

/// <summary>Moves one value from what it is when the tween starts to a target.</summary>
public class ValueTween<T>(Node? owner, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T target, float duration, Ease? ease)
    : Tween(owner) where T : struct
{
    private readonly Ease _ease = ease ?? Ease.OutQuad;
    private T? _start;

    protected T Target { get; set; } = target;
    protected override float Duration => duration;

    /// <summary>Starts from a given value, which is applied at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        write(start);
        return this;
    }

    /// <summary>Turns the tween round: the value jumps to the target at once and comes back to what it is now.</summary>
    public ValueTween<T> Reversed()
    {
        var start = Target;
        Target = read();
        return From(start);
    }

    protected override void Prepare() => _start ??= read();

    protected override void Render(float time) => write(blend(_start!.Value, Target, _ease.At(duration > 0 ? time / duration : 1)));
}

/// <summary>A tween of a vector, whose start may be one number for both axes.</summary>
public sealed class VectorTween(Node owner, Func<Vector2> read, Action<Vector2> write, Vector2 target, float duration, Ease? ease)
    : ValueTween<Vector2>(owner, read, write, Vector2.Lerp, target, duration, ease)
{
    public ValueTween<Vector2> From(float both) => From(new Vector2(both));
}
