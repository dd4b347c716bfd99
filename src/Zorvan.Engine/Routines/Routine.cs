/*
 * Drives an iterator of waits: the scheduler calls Step once to reach the first yield, then Poll
 * in each frame phase, which moves on once the current wait has ended.
 */
namespace Zorvan.Engine.Routines;

/// <summary>A running sequence of waits. Stopping it runs its <c>finally</c> blocks and ends its <c>using</c>s.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> _steps;
    private long _yieldedInFrame;
    private bool _stepping;

    internal Routine(IEnumerable<Wait> source, Behaviour? owner)
    {
        Source = source;
        Owner = owner;
        _steps = source.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;
    public override bool KeepWaiting => IsRunning;

    internal IEnumerable<Wait> Source { get; }
    internal Behaviour? Owner { get; }

    public void Stop()
    {
        if (!IsRunning) return;

        IsRunning = false;
        // A routine stopped from within its own step is still inside MoveNext, so the finally in
        // Step disposes it instead.
        if (!_stepping) Log.Guard(static steps => steps.Dispose(), _steps);
    }

    internal void Poll(FramePhase phase)
    {
        if (!IsRunning || _steps.Current.Phase != phase) return;
        // A NextFrame yielded early in frame 10 would otherwise end in that same frame's update;
        // EndOfFrame may end in the frame that yielded it.
        if (phase == FramePhase.Update && _yieldedInFrame == Time.Frame) return;

        Step(onlyWhenDue: true);
    }

    internal void Step(bool onlyWhenDue)
    {
        var ended = false;
        _stepping = true;
        try
        {
            // Asked inside the try, so a condition that throws is logged and ends this routine
            // alone.
            if (onlyWhenDue && _steps.Current.KeepWaiting) return;

            ended = !_steps.MoveNext();
            if (!ended) _steps.Current.Begin();
            _yieldedInFrame = Time.Frame;
        }
        catch (Exception e)
        {
            ended = true;
            Log.Exception(e);
        }
        finally
        {
            _stepping = false;
            IsRunning &= !ended;
            if (!IsRunning) Log.Guard(static steps => steps.Dispose(), _steps);
        }
    }
}
