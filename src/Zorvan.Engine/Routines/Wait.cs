using System.Runtime.CompilerServices;

namespace Zorvan.Engine.Routines;

/// <summary>
/// Something to wait for, asked once a frame. A routine yields it and an async method awaits it.
/// Tweens, rig animations and routines are waits themselves, and a task converts to one.
/// </summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Once(FramePhase.Update);

    /// <summary>Ends after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Once(FramePhase.EndOfFrame);

    public abstract bool KeepWaiting { get; }

    internal virtual FramePhase Phase => FramePhase.Update;

    /// <summary>Waits in game time, counted from when it is yielded, so one object can serve every round of a loop.</summary>
    public static Wait Seconds(float seconds) => new Timer(seconds, static () => Time.Game);

    public static Wait RealSeconds(float seconds) => new Timer(seconds, static () => Time.Real);

    public static Wait While(Func<bool> condition) => new Condition(condition, true);

    public static Wait Until(Func<bool> condition) => new Condition(condition, false);

    public static implicit operator Wait(Task task) => Until(() => task.IsCompleted);

    public Awaiter GetAwaiter() => new(this);

    internal virtual void Begin()
    {
    }

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Start(Resume(wait, continuation), owner: null);

        public void GetResult()
        {
        }

        private static IEnumerable<Wait> Resume(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }

    private sealed class Once(FramePhase phase) : Wait
    {
        public override bool KeepWaiting => false;
        internal override FramePhase Phase => phase;
    }

    private sealed class Condition(Func<bool> condition, bool waitWhile) : Wait
    {
        public override bool KeepWaiting => condition() == waitWhile;
    }

    private sealed class Timer(float seconds, Func<double> clock) : Wait
    {
        /// <summary>Frame lengths are rounded, and thirty sixtieths must still make half a second.</summary>
        private const double Tolerance = 1e-5;

        private double _endsAt;

        public override bool KeepWaiting => clock() < _endsAt - Tolerance;

        internal override void Begin() => _endsAt = clock() + seconds;
    }
}

internal enum FramePhase
{
    Update,
    EndOfFrame,
}
