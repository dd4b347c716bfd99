using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay.Field;

/// <summary>Carries the figure of a won round to the level panel.</summary>
public sealed class FlyingStarView : BaseFlyBonusView
{
    public const float FlightTime = 0.8f;

    /// <summary>How far the flight swings out, in world units.</summary>
    private const float Swing = 2.5f;

    private Action? _giveBack;
    private float _flyDelay;

    /// <summary>Borrows the object, leaving it where it is on the screen.</summary>
    public FlyingStarView Initialize(Node flyingObject, float flyDelay = 0, bool destroyFlyObject = false)
    {
        var startParent = flyingObject.Parent!;
        Enter(flyingObject.Scene);
        (WorldPosition, _flyDelay) = (flyingObject.WorldPosition, flyDelay);
        flyingObject.SetParent(this);
        _giveBack = destroyFlyObject ? null : () => flyingObject.SetParent(startParent);
        return this;
    }

    protected override void Animate()
    {
        var (start, end) = (WorldPosition, Target?.ToWorld(TargetOffset) ?? WorldPosition);
        if (_flyDelay > 0) Scale = Vector2.Zero;
        this.CurveWorldTo(start - new Vector2(Swing), end + new Vector2(Swing, -Swing), end, FlightTime)
            .Delay(_flyDelay)
            .OnStart(() => Scale = Vector2.One)
            .OnComplete(_giveBack + Dispose);
    }
}
