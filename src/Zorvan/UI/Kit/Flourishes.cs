namespace Zorvan.UI.Kit;

/// <summary>Small endless motions and ready-made sparkle that keep a screen alive.</summary>
public static class Flourishes
{
    /// <summary>Paper falling from an emitter stretched along the top of the screen.</summary>
    public static ParticleEffect ConfettiRain { get; } = new(
        [.. Effects.PartyTones.Select((tone, index) => Sprites.Confetti((ConfettiShape)(index % 3), tone))])
    {
        Rate = 16,
        Lifetime = (4, 6),
        Size = (14, 24),
        Speed = (110, 200),
        Direction = (255, 285),
        Rotation = (0, 360),
        Spin = (-160, 160),
        Flutter = 0.7f,
    };

    /// <summary>Paper thrown up, for <see cref="ParticleEmitter.Burst"/>.</summary>
    public static ParticleEffect ConfettiBurst { get; } = ConfettiRain with
    {
        Lifetime = (1.2f, 2),
        Speed = (350, 900),
        Direction = (30, 150),
        Gravity = new Vector2(0, -700),
        Drag = 2,
    };

    /// <summary>Glints that come and go over the emitter's rectangle.</summary>
    public static ParticleEffect Twinkle { get; } = new([Sprites.Sparkle])
    {
        Rate = 4,
        Lifetime = (0.7f, 1.1f),
        Size = (18, 38),
        Spin = (-40, 40),
        ScaleOverLife = life => MathF.Sin(life * MathF.PI),
    };

    /// <summary>Glints flying apart, for <see cref="ParticleEmitter.Burst"/>.</summary>
    public static ParticleEffect SparkleBurst { get; } =
        Twinkle with { Speed = (160, 420), Drag = 3, ScaleOverLife = life => 1 - life * life };

    /// <summary>Glints left behind something that flies.</summary>
    public static ParticleEffect SparkleTrail { get; } =
        SparkleBurst with { Rate = 50, Lifetime = (0.35f, 0.7f), Speed = (20, 90), LeavesTrail = true };

    /// <summary>A golden sunburst that turns slowly behind a prize.</summary>
    public static Node Sunburst(float size) =>
        new Image(Sprites.Rays(Tone.Gold.Light.WithAlpha(150)), size) { Detail = 0.5f }.Spinning(-14);

    /// <summary>Bobs gently up and down from where it has been placed.</summary>
    public static T Floating<T>(this T node, float height = 6, float seconds = 1.3f) where T : Node =>
        node.With(n => n.MoveBy(new Vector2(0, height), seconds, Ease.InOutSine).Yoyo());

    public static T Pulsing<T>(this T node, float scale = 1.06f, float seconds = 0.7f) where T : Node =>
        node.With(n => n.ScaleTo(n.Scale * scale, seconds, Ease.InOutSine).Yoyo());

    public static T Spinning<T>(this T node, float degreesPerSecond) where T : Node =>
        node.With(n => n.RotateTo(n.Rotation + 360 * Math.Sign(degreesPerSecond), 360 / Math.Abs(degreesPerSecond), Ease.Linear).Loop());
}
