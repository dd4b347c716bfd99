using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zorvan.Desktop.Platform;
using Zorvan.Desktop.Windowing;

namespace Zorvan.Desktop.Hosting;

/// <summary>
/// One run of an application on the desktop host. <see cref="Run"/> plays it to its end; a tool that wants to time frames or
/// act between them calls <see cref="Step"/>, and <see cref="Rest"/> if it wants the real pace, in a loop of its own.
/// </summary>
internal sealed class FrameLoop : IDisposable
{
    private static readonly TimeSpan TimeForLastRequests = TimeSpan.FromSeconds(1.5);

    /// <summary>How long a new screen goes on making what it shows in the background: its pictures, its tune.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    private readonly DesktopHost _host;
    private readonly EventPump _events;
    private readonly PosixSignalRegistration[] _signals;
    private double _nextFrameAt;
    private Scene? _sceneOnScreen;
    private double? _returnFreePagesAt;

    /// <exception cref="StartupException">The application could not be started.</exception>
    public FrameLoop(DesktopHost host, IApplication application)
    {
        _host = host;
        try
        {
            Runtime = new Runtime(host, application);
        }
        catch (Exception e)
        {
            throw new StartupException(e.Message, e);
        }

        _events = new EventPump(host.Window, Runtime);
        _signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
    }

    public Runtime Runtime { get; }
    public long FramesDrawn { get; private set; }

    public void Run()
    {
        while (Step()) Rest();
    }

    /// <summary>Takes the system's events and, unless minimised, does one frame. Returns false when the run is over.</summary>
    /// <exception cref="StartupException">The application could not be started.</exception>
    public bool Step()
    {
        _events.Pump();
        if (_events.QuitRequested) return false;

        _host.Notifier.Deliver(inBackground: Runtime.Paused);
        if (!Runtime.Paused) Frame();
        if (Runtime.StartupFailure is { } failure) throw new StartupException(failure.Message, failure);

        _host.Mixer.Update(Runtime.Paused);
        if (!Runtime.Paused) _host.Device.ShowWaitingDialogs();
        ReturnFreePagesOnceSettled();
        return true;
    }

    /// <summary>Sleeps until the next frame is due or, while minimised, until there is an event or a notification.</summary>
    public void Rest()
    {
        if (Runtime.Paused)
        {
            EventPump.WaitForEvent(_host.Notifier.TimeToNextCheck);
            return;
        }

        // Counted from when the last frame was due, so the rate holds; a late frame is not made up for.
        var now = _host.RealTime;
        _nextFrameAt = Math.Max(_nextFrameAt + _host.Window.FrameSeconds, now);
        SDL.SDL3.SDL_DelayNS((ulong)((_nextFrameAt - now) * 1e9));
    }

    /// <summary>Pauses the application, which makes it save, and lets what it has sent arrive before the run ends.</summary>
    public void Dispose()
    {
        _host.Notifier.Close();
        Runtime.SetPaused(true);
        _host.Mixer.Update(paused: true);
        _host.Window.Hide();
        _host.Transport.WaitForTransfers(TimeForLastRequests);
        Runtime.Dispose();
        foreach (var signal in _signals) signal.Dispose();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var heard = false;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal takes its usual course, in case the first found the loop stuck in a dialog.
            context.Cancel = !Interlocked.Exchange(ref heard, true);
            EventPump.RequestQuit();
        });
    }

    private void Frame()
    {
        Guard(static loop => loop.Runtime.Update());
        if (Runtime.NeedsDraw) Guard(static loop => loop.Draw());
        Guard(static loop => loop.Runtime.EndFrame());
    }

    /// <summary>A frame in which nothing on the screen changed is not handed to the screen.</summary>
    private void Draw()
    {
        var canvas = _host.Window.BeginFrame(out var holdsLastFrame);
        var damage = Runtime.Draw(canvas, holdsLastFrame);
        if (!damage.Any) return;

        _host.Window.Present(damage);
        if (FramesDrawn++ == 0) LogSinceStart("The first frame is on the screen");
        if (Runtime.Scenes.ActiveScene is { } scene && scene != _sceneOnScreen)
        {
            _sceneOnScreen = scene;
            LogSinceStart($"{scene.Name} is on the screen");
            _returnFreePagesAt = _host.RealTime + SettlingTime.TotalSeconds;
        }
    }

    /// <summary>What a screen freed on its way up goes back to the system once the screen has settled, rather than lying idle.</summary>
    private void ReturnFreePagesOnceSettled()
    {
        if (_returnFreePagesAt is not { } at || _host.RealTime < at) return;

        _returnFreePagesAt = null;

        // The collector keeps the regions that the way up emptied, some three times what is alive, for a nursery that a settled
        // screen seldom fills again. This one collection, of a few milliseconds, hands them back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }

    /// <summary>Counted from the start of the process, so that a slow start shows in a player's log whatever its cause.</summary>
    private void LogSinceStart(string what)
    {
        using var process = Process.GetCurrentProcess();
        var milliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;
        _host.Logger.LogInformation("{What}, {Milliseconds:F0} ms after the start", what, milliseconds);
    }

    private void Guard(Action<FrameLoop> phase)
    {
        try
        {
            phase(this);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
