namespace Zorvan.Engine.Tweens;

/// <summary>A cubic Bézier curve.</summary>
public readonly record struct Bezier(Vector2 Start, Vector2 Control1, Vector2 Control2, Vector2 End)
{
    private const int Segments = 20;

    /// <summary>The point at a value of the curve's parameter.</summary>
    public Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * Start + 3 * u * u * t * Control1 + 3 * u * t * t * Control2 + t * t * t * End;
    }

    /// <summary>The point at a share of the curve's length.</summary>
    public Vector2 Along(float share)
    {
        Span<float> lengths = stackalloc float[Segments];
        var total = 0f;
        for (var i = 0; i < Segments; i++) total += lengths[i] = Vector2.Distance(At(i / (float)Segments), At((i + 1f) / Segments));

        var left = total * Math.Max(share, 0);
        for (var i = 0; i < Segments && share < 1; i++)
        {
            if (left < lengths[i]) return At((i + left / lengths[i]) / Segments);
            left -= lengths[i];
        }

        return End;
    }
}
