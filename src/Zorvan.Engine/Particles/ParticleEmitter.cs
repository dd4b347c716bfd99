/*
 * Simulates and draws short-lived sprites in the node's local space. LateUpdate ages and moves the
 * particles of the shared list, drops the expired and only then adds the births due, so those
 * first move a frame later. Draw only reads the list. Burst adds particles whether or not Emitting
 * is set, and disabling the node empties the list.
 */
using System.Runtime.InteropServices;

namespace Zorvan.Engine.Particles;

/// <summary>Gives birth to particles anywhere within its rectangle, and draws them.</summary>
public class ParticleEmitter(ParticleEffect effect) : Node
{
    private readonly List<Particle> _particles = [];
    private Vector2? _lastWorldPosition;
    private float _due;

    /// <summary>Whether particles are born at the effect's rate. Those alive fly on either way.</summary>
    public bool Emitting { get; set; }

    public int Count => _particles.Count;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) _particles.Add(NewParticle());
    }

    public void Clear()
    {
        _particles.Clear();
        // Keeps a move made while disabled from shifting particles born afterwards.
        _lastWorldPosition = null;
        Invalidate();
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        var seconds = Time.Delta;
        // The old world position seen from the new one: after an unrotated, unscaled emitter moves
        // 10 units right this is (-10, 0), which holds particles in place.
        var drift = effect.LeavesTrail && _lastWorldPosition is { } last ? ToLocal(last) : Vector2.Zero;
        if (effect.LeavesTrail) _lastWorldPosition = WorldPosition;
        // Tested before the removal below, so the frame in which the last particle dies is still
        // redrawn.
        if (_particles.Count > 0) Invalidate();

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + effect.Gravity * seconds) * MathF.Exp(-effect.Drag * seconds);
            particle.Position += particle.Velocity * seconds + drift;
            particle.Rotation += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        // Carries the fraction of a birth between frames: at a rate of 30 and 1/60 s a frame it
        // reaches 0.5, then 1, so one is born every second frame.
        _due = Emitting ? _due + effect.Rate * seconds : 0;
        Burst((int)_due);
        _due %= 1;
    }

    protected internal override void Draw(DrawContext context, SKRect bounds)
    {
        // Sprite by sprite, so that the graphics card can draw each kind in one go.
        for (var kind = 0; kind < effect.Sprites.Count; kind++)
        {
            var sprite = effect.Sprites[kind];
            // Fits the sprite's longer side to the largest size: 100 by 50 with a maximum of 24
            // becomes 24 by 12, and a particle of size 12 then starts from scale 0.5.
            var size = sprite.Size * (effect.Size.Max / Math.Max(sprite.Size.X, sprite.Size.Y));
            foreach (var particle in _particles)
            {
                if (particle.Kind != kind) continue;

                var life = particle.Age / particle.Lifetime;
                var scale = particle.Size / effect.Size.Max * effect.ScaleOverLife(life);
                // The cosine squeezes and mirrors the height to suggest turning; Spin also offsets
                // the phase, so particles with different spins flutter out of step.
                var flip = effect.Flutter > 0 ? MathF.Cos(particle.Age * effect.Flutter * MathF.Tau + particle.Spin) : 1;
                var placement = Matrix3x2.CreateScale(scale, scale * flip)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
                context.DrawStamp(sprite, size, placement with { Translation = particle.Position },
                    effect.AlphaOverLife(life), effect.Additive);
            }
        }
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Direction.Draw()));
        return new Particle
        {
            Kind = Rand.Range(0, effect.Sprites.Count),
            Position = Rect.At(new Vector2(Rand.Value, Rand.Value)),
            Velocity = new Vector2(cos, sin) * effect.Speed.Draw(),
            Lifetime = effect.Lifetime.Draw(),
            Size = effect.Size.Draw(),
            Rotation = effect.Rotation.Draw(),
            Spin = effect.Spin.Draw(),
        };
    }

    private struct Particle
    {
        public int Kind;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
