/*
 * Passes the runtime's pause and focus events on as signals, from Initialize until Dispose, and
 * measures how long each pause lasted. The installer binds the kernel and declares the signals it
 * fires.
 */
namespace Zorvan.Core.Lifecycle;

/// <summary>Starts the application and turns the engine's pause and focus callbacks into signals.</summary>
public sealed class ProjectSignalsKernel(
    Runtime runtime,
    ApplicationStartSignal start,
    ApplicationPauseSignal pause,
    ApplicationUnpauseSignal unpause,
    ApplicationGotFocusSignal gotFocus,
    ApplicationLostFocusSignal lostFocus) : IInitializable, IDisposable
{
    private long? _pausedTime;

    public void Initialize()
    {
        // Subscribing before the start signal means that a pause raised by one of its listeners is
        // still passed on.
        runtime.PauseChanged += OnPauseChanged;
        runtime.FocusChanged += OnFocusChanged;
        start.Fire();
    }

    public void Dispose()
    {
        runtime.PauseChanged -= OnPauseChanged;
        runtime.FocusChanged -= OnFocusChanged;
    }

    private void OnPauseChanged(bool paused)
    {
        var now = Time.UtcNow.ToUnixTimeSeconds();
        if (paused)
        {
            _pausedTime = now;
            pause.Fire();
        }
        else
        {
            // Paused at second 1000 and resumed at 1090, this reports 90. Without an earlier pause
            // it reports 0.
            unpause.Fire(now - (_pausedTime ?? now));
        }
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused) gotFocus.Fire();
        else lostFocus.Fire();
    }
}

public static class ProjectSignalsKernelInstaller
{
    public static void Install(Container container)
    {
        container.Bind<ProjectSignalsKernel>().AsInterfaces().WithOrder(100);
        container.DeclareSignal<ApplicationStartSignal>();
        container.DeclareSignal<ApplicationPauseSignal>();
        container.DeclareSignal<ApplicationUnpauseSignal>();
        container.DeclareSignal<ApplicationGotFocusSignal>();
        container.DeclareSignal<ApplicationLostFocusSignal>();
        // SceneSignalsKernel fires this one, but its own installer does not declare it and relies
        // on this line.
        container.DeclareSignal<SceneAppearSignal>();
    }
}
