namespace Zorvan.Engine.Particles;

/// <summary>A number that each particle draws anew, written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rand.Range(Min, Max);
}

/// <summary>How particles are born and how they move, in canvas units, seconds and counter-clockwise degrees.</summary>
/// <param name="Sprites">Each particle takes one of them.</param>
public sealed record ParticleEffect(IReadOnlyList<Sprite> Sprites)
{
    /// <summary>Particles a second while the emitter is emitting.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 24;
    public Spread Speed { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Turns a second about its own axis, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>The scale at each share of a particle's life.</summary>
    public Func<float, float> ScaleOverLife { get; init; } = static _ => 1;

    public Func<float, float> AlphaOverLife { get; init; } = static life => Math.Min(1, (1 - life) * 4);
    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }
}
