namespace Zorvan.UI.Flyers;

/// <summary>Carries a node that is already on the screen to a panel.</summary>
public sealed class FlyObjectView : BaseFlyBonusView
{
    private float _targetScale;
    private float _flyDelay;

    /// <summary>The usual flyer, which starts where the item is and halves it on the way.</summary>
    public static FlyObjectView Carrying(Node item, float flyDelay = 0) =>
        new FlyObjectView().Initialize(item, Vector2.Zero, 0.5f, flyDelay);

    /// <summary>Takes the item away from its parent, leaving it where it is on the screen.</summary>
    public FlyObjectView Initialize(Node item, Vector2 offset, float targetScale, float flyDelay)
    {
        Enter(item.Scene);
        WorldPosition = item.WorldPosition + offset;
        (StartPosition, _targetScale, _flyDelay) = (WorldPosition, targetScale, flyDelay);

        var (layout, index, size) = (item.IgnoresLayout ? null : item.Parent as LayoutGroup, item.SiblingIndex, item.RectSize);
        item.SetParent(this);

        // A blank keeps the item's place, or its neighbours would jump together.
        layout?.AddChild(new Node { Size = size }).SiblingIndex = index;
        return this;
    }

    public void SetStartPosition(Vector2 position) => StartPosition = position;

    protected override void Animate() =>
        this.Sequence().AppendInterval(_flyDelay).Append(Target is null ? Evaporate(this) : Flight()).OnComplete(Dispose);

    private Sequence Flight()
    {
        var seconds = FlightSeconds(acrossScreen: 1.5f) + _flyDelay;
        var trail = AddChild(new ParticleEmitter(Flourishes.SparkleTrail).Sized(40, 40));
        trail.SiblingIndex = 0;
        return this.ScaleTo(_targetScale, seconds, Ease.OutSine).OnStart(() => trail.Emitting = true)
            .And(Swoop(this, seconds, sweep: 0.4f))
            .Then(Vanish(this, _targetScale * 0.01f));
    }
}
