/*
 * Runs routines on one private node for objects that have none of their own. Timeouts use the
 * node's own delay, while intervals are built from an endless routine. LateDispose stops whatever
 * is still running.
 */
namespace Zorvan.Core.Routines;

public sealed class RoutineRunner : IRoutineRunner, ILateDisposable
{
    // In no scene, so nothing ever deactivates it.
    private readonly Node _runner = new();

    public Routine StartRoutine(IEnumerable<Wait> routine) => _runner.StartRoutine(routine);

    public void StopRoutine(IEnumerable<Wait> routine) => _runner.StopRoutine(routine);

    public void StopRoutine(Routine handle) => handle.Stop();

    public void StopAllRoutines() => _runner.StopAllRoutines();

    public Routine SetTimeout(float timeout, Action onComplete) => _runner.After(timeout, onComplete);

    public Routine SetInterval(float timeout, Action onIterate) => StartRoutine(Repeat(Wait.Seconds(timeout), onIterate));

    public void LateDispose() => StopAllRoutines();

    /// <summary>
    /// Waits before each call, so an interval of 5 seconds first calls the action after 5 seconds,
    /// not at once. The loop has no exit of its own: the caller must stop the returned routine.
    /// </summary>
    private static IEnumerable<Wait> Repeat(Wait interval, Action onIterate)
    {
        while (true)
        {
            yield return interval;
            onIterate();
        }
    }
}

public static class RoutineRunnerInstaller
{
    public static void Install(Container container) => container.Bind<RoutineRunner>().AsInterfaces();
}
