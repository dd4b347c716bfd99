namespace Zorvan.Engine.Routines;

/// <summary>Steps the routines of a run in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Step(onlyWhenDue: false);
        return routine;
    }

    /// <summary>Stops the routines of one owner: all of them, or those started from <paramref name="source"/>.</summary>
    public void Stop(Behaviour owner, IEnumerable<Wait>? source = null)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Owner == owner && (source is null || routine.Source == source)) routine.Stop();
        }
    }

    public void Step(FramePhase phase)
    {
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].Poll(phase);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
