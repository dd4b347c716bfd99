namespace Zorvan.UI.Flyers;

/// <summary>A star that loops into the star chest's panel. Its offset from the target is in the target's own space.</summary>
public sealed class FlyingCaseStarView : BaseFlyBonusView
{
    public FlyingCaseStarView() => this.Holding(
        new ParticleEmitter(Flourishes.SparkleTrail) { Emitting = true }.Sized(30, 30),
        new Image(Sprites.Star, 84) { Detail = 1.5f });

    /// <param name="startPosition">In world space.</param>
    public FlyingCaseStarView Initialize(Vector2 startPosition)
    {
        Enter();
        StartPosition = startPosition;
        return this;
    }

    protected override void Animate()
    {
        WorldPosition = StartPosition;
        var end = Target?.ToWorld(TargetOffset) ?? StartPosition;
        this.CurveWorldTo(StartPosition + new Vector2(-1.25f, -0.5f), end + new Vector2(0.5f, -1.25f), end, 1)
            .And(this.ScaleTo(1.5f, 0.4f).From(0.5f).Then(this.ScaleTo(0.5f, 0.4f)))
            .OnComplete(Dispose);
    }
}
