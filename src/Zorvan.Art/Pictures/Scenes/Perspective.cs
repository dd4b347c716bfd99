namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Level ground seen from a little above: equal steps into the distance come out shallower towards the horizon, and the lines that run
/// straight away from the viewer meet at a vanishing point on it. Distances across are measured on the near edge of the picture.
/// </summary>
internal readonly record struct Perspective(float VanishingX, float Horizon)
{
    /// <summary>How deep the farthest row of a ground is beside its nearest: shallow enough to read as distance, not a sliver.</summary>
    private const float FarthestRow = .3f;

    /// <summary>A ground from <paramref name="top"/> to the bottom of the picture, its horizon where the far rows look right.</summary>
    public static Perspective Towards(float vanishingX, float top)
    {
        // A row's depth goes with the square of its distance below the horizon.
        var share = MathF.Sqrt(FarthestRow);
        return new Perspective(vanishingX, (top - share * Scene.Height) / (1 - share));
    }

    /// <summary>How large something at <paramref name="y"/> looks beside the same thing on the near edge.</summary>
    public float Shrink(float y) => Math.Max(y - Horizon, .5f) / (Scene.Height - Horizon);

    /// <summary>Where the line that meets the near edge at <paramref name="x"/> crosses the height <paramref name="y"/>.</summary>
    public float Across(float x, float y) => VanishingX + (x - VanishingX) * Shrink(y);

    /// <summary>Where the line through a point meets the near edge.</summary>
    public float AtNearEdge(float x, float y) => VanishingX + (x - VanishingX) / Shrink(y);

    /// <summary>
    /// The joints between rows of equal depth on the ground, from the near edge back to <paramref name="top"/> (the last), the nearest
    /// row <paramref name="nearest"/> deep.
    /// </summary>
    public IEnumerable<float> Rows(float top, float nearest)
    {
        var below = Scene.Height - Horizon;
        var step = nearest / Math.Max(below - nearest, 1);
        for (var row = 0; ; row++)
        {
            var y = Horizon + below / (1 + row * step);
            if (y <= top + .5f)
            {
                yield return top;
                yield break;
            }
            yield return y;
        }
    }
}
