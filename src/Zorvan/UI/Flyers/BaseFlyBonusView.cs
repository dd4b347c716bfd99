namespace Zorvan.UI.Flyers;

/// <summary>
/// Something won, on its way to the panel that counts it, above all windows. Panels hold the screen until their completion has run,
/// so it always runs: flights are tweens, which hiding a parent does not stop, and a flyer destroyed on its way completes too.
/// </summary>
public abstract class BaseFlyBonusView : View, IDisposable
{
    private Action? _onComplete;
    private Vector2 _lastDestination;

    protected BaseFlyBonusView() => (SortOrder, BlocksPresses, IgnoresLayout) = (SortOrders.Flyers, false, true);

    public bool IsFlying { get; private set; }

    /// <summary>In world space.</summary>
    protected Vector2 StartPosition { get; set; }

    protected Node? Target { get; private set; }

    protected Vector2 TargetOffset { get; private set; }

    private Vector2 Destination =>
        Target is { Destroyed: false } ? _lastDestination = Target.WorldPosition + TargetOffset : _lastDestination;

    /// <param name="target">Followed while it moves. Without one, the flyer rises and fades where it is.</param>
    /// <remarks>A flyer that is already under way keeps its course, and runs this completion as well.</remarks>
    public void StartFly(Node? target, Vector2 targetOffset = default, Action? onComplete = null)
    {
        _onComplete += onComplete;
        if (IsFlying) return;

        (Target, TargetOffset, IsFlying) = (target, targetOffset, true);
        Animate();
    }

    public void Dispose()
    {
        RunCompletion();
        Destroy();
    }

    protected abstract void Animate();

    protected override void OnDestroy()
    {
        if (Scene is { ActiveInHierarchy: true }) RunCompletion();
    }

    protected void RunCompletion() => Interlocked.Exchange(ref _onComplete, null)?.Invoke();

    /// <summary>Puts a flyer that has no parent yet into a scene.</summary>
    protected void Enter(Scene? scene = null)
    {
        if (Parent is null) (scene ?? Runtime.Current.Scenes.ActiveScene)!.Add(this);
    }

    /// <summary>The time to the target, for something that takes the given time from corner to corner of the screen.</summary>
    protected float FlightSeconds(float acrossScreen) =>
        Vector2.Distance(StartPosition, Destination) * acrossScreen / Runtime.Current.Camera.WorldSize.Length();

    /// <param name="sweep">The share of the sideways distance at which the curve's second control point lies.</param>
    protected Tween Swoop(Node node, float seconds, float sweep)
    {
        var lead = StartPosition + (Destination - StartPosition) * new Vector2(0.2f, 0.01f);
        return node.Animate(seconds, ease: Ease.Linear, show: progress =>
        {
            var end = Destination;
            var bend = StartPosition + (end - StartPosition) * new Vector2(sweep, 0.6f);
            node.WorldPosition = new Bezier(StartPosition, lead, bend, end).At(progress);
        });
    }

    protected static Tween Vanish(Node node, float scale) =>
        node.Sequence().Append(node.ScaleTo(scale, 0.2f)).Insert(0.1f, node.FadeTo(0, 0.1f));

    protected Tween Evaporate(Node node) => node.Sequence()
        .Append(node.MoveBy(new Vector2(0, Runtime.Current.Camera.CanvasSize.Y * 0.03f), 0.7f, Ease.InSine))
        .Insert(0.1f, node.ScaleTo(new Vector2(1.5f) / Scale, 0.6f))
        .Insert(0.2f, node.FadeTo(0, 0.5f));
}
