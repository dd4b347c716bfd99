using Zorvan.Art.Level;
using Zorvan.Gameplay.Moves;

namespace Zorvan.Gameplay.Field;

/// <summary>A spark that flies from the bulb to a difference and makes rings there.</summary>
public sealed class BulbParticleView : View
{
    private readonly Rect _difference;
    private readonly Image _mainParticle = new(Sprites.Glow(Tone.Gold.Light), 130) { new Image(Sprites.Sparkle, 96) };
    private readonly ParticleEmitter _particleSystem = new ParticleEmitter(Flourishes.SparkleTrail with { Rate = 110 }).Sized(34, 34);
    private readonly Rings _rings;
    private bool _arrived;

    public BulbParticleView(Rect difference, Vector2 pictureSize)
    {
        _difference = difference;
        _rings = new Rings(Math.Max(110, (difference.Size * pictureSize).Length() + 24)) { Active = false };

        // The rings keep to the picture: one round a difference at its edge would otherwise spill over the frame.
        var offset = (Anchor.Center - difference.Center) * pictureSize;
        var picture = new Node(pictureSize.X, pictureSize.Y) { ClipsChildren = true }.At(offset.X, offset.Y).Holding(_rings.At(-offset.X, -offset.Y));
        this.CenterOn(difference.Center).Holding(_particleSystem, picture, _mainParticle);
    }

    /// <summary>Flies from wherever the spark has been put.</summary>
    public void Emit(Action onComplete) => StartRoutine(Fly(onComplete));

    public void OnDifferenceFound(Rect difference)
    {
        if (difference == _difference) StartRoutine(Hide());
    }

    private IEnumerable<Wait> Fly(Action onComplete)
    {
        // Above the panels on its way, but under the curtains once it is there.
        SortOrder = 1;
        _mainParticle.ScaleTo(1, 0.3f, Ease.OutBack).From(0);
        yield return Wait.Seconds(0.3f);

        _particleSystem.Emitting = true;
        yield return this.MoveTo(Vector2.Zero, 0.4f);

        _mainParticle.FadeTo(0, 0.6f);
        (_particleSystem.Emitting, SortOrder) = (false, null);
        onComplete();
        (_arrived, _rings.Active) = (true, true);
        yield return _rings.Play(Rings.SpawnClip);

        Destroy();
    }

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.Until(() => _arrived);

        this.FadeTo(0, 0.4f, Ease.InQuad).OnComplete(Destroy);
    }

    /// <summary>A ring that holds round the difference while others close in on it, one after another.</summary>
    private sealed class Rings : Rig
    {
        public const string SpawnClip = "circles_spawn";

        private const int Waves = 6;
        private const float Pace = 0.7f;
        private const float End = (Waves + 1) * Pace;

        private static readonly Sprite Ring = Sprites.Surface(MarkArt.Ring, bleed: 14);

        public Rings(float diameter)
        {
            var steady = AddChild(new Image(Ring, diameter));
            var clip = new Clip(SpawnClip, End).Scale(steady, (0, 0), (0.35f, 1, Ease.OutBack)).Fade(steady, (End - 0.5f, 1), (End, 0));
            for (var wave = 0; wave < Waves; wave++)
            {
                var (ring, start) = (AddChild(new Image(Ring, diameter)), wave * Pace);
                clip.Scale(ring, (start, 1.9f), (start + 1, 1, Ease.OutQuad)).Fade(ring, (start, 0), (start + 0.5f, 0.8f), (start + 1, 0));
            }

            AddClip(clip);
        }
    }
}

public sealed class BulbParticleViewMediator(DifferenceFoundSignal differenceFound) : Mediator<BulbParticleView>
{
    protected override void OnRegister() => Listen(differenceFound, (_, difference, _, _) => View.OnDifferenceFound(difference));
}
