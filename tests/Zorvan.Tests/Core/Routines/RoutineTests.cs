/*
 * Checks the timers, waits and locks that game routines build on. A headless host supplies the
 * frames and the time, which tests advance with Step, in frames, or Run, in seconds. xUnit creates
 * the class anew for each test, so each has its own host.
 */
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Routines;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Core.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Sandbox();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Time_outs_run_once_and_intervals_until_everything_is_stopped()
    {
        var runner = new RoutineRunner();
        var (timeouts, rounds) = (0, 0);
        runner.SetTimeout(0.1f, () => timeouts++);
        runner.SetTimeout(1, () => timeouts++);
        runner.SetInterval(0, () => rounds++);

        _host.Step(30);
        runner.StopAllRoutines();
        _host.Run(2);

        // A zero interval runs once a frame, hence 30 rounds; the one-second time-out was still
        // pending when everything stopped.
        Assert.Equal((1, 30), (timeouts, rounds));
    }

    [Fact]
    public void A_signal_wait_takes_only_the_next_fire()
    {
        var signal = new ApplicationUnpauseSignal();
        signal.Fire(1);
        using var wait = new WaitForSignal(signal);
        Assert.True(wait.KeepWaiting);

        signal.Fire(2);
        Assert.False(wait.KeepWaiting);

        wait.Reset();
        // The wait has already taken its one fire, so after Reset this one goes unheard.
        signal.Fire(3);
        Assert.True(wait.KeepWaiting);
    }

    [Fact]
    public void An_event_wait_unsubscribes_when_it_is_called()
    {
        Action? handlers = null;
        var wait = new WaitForEvent(handler => handlers += handler, handler => handlers -= handler);

        handlers!();

        // A delegate field becomes null when its last handler is removed, which proves the
        // unsubscription.
        Assert.Equal((false, null), (wait.KeepWaiting, handlers));
    }

    [Fact]
    public void A_time_lock_opens_once_in_its_span()
    {
        var gate = new TimeLock(0.15f);
        Assert.False(gate.Signal());

        _host.Run(0.2f);

        // The lock starts closed. The first signal after 0.15 seconds opens it and begins a new
        // span, so the second is refused.
        Assert.Equal((true, false), (gate.Signal(), gate.Signal()));
    }
}
