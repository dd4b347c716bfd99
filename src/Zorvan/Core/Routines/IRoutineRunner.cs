namespace Zorvan.Core.Routines;

/// <summary>Hosts the routines of objects that are not nodes. Every scene switch stops them all, without telling their owners.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerable<Wait> routine);
    void StopRoutine(IEnumerable<Wait> routine);
    void StopRoutine(Routine handle);
    void StopAllRoutines();

    /// <summary>Calls the action once, after some game time.</summary>
    Routine SetTimeout(float timeout, Action onComplete);

    /// <summary>Calls the action after every interval of game time, until stopped.</summary>
    Routine SetInterval(float timeout, Action onIterate);
}
