namespace Zorvan.UI.Windows;

/// <summary>How the stack treats one push. A window with data of its own derives from it.</summary>
public class WindowOptions
{
    /// <summary>For pushes that need no options. It is shared, so nothing may change it.</summary>
    public static WindowOptions Empty { get; } = new();

    /// <summary>A press on the backdrop does not close the window.</summary>
    public bool Fixed { get; set; }

    /// <summary>A window of the same type that is already on the stack is reused, with its own options.</summary>
    public bool Single { get; set; }

    /// <summary>The window queues up under all the others.</summary>
    public bool Secondary { get; set; }

    /// <summary>More windows are queued behind this one.</summary>
    public bool Stacked { get; set; }

    /// <summary>The window is not shown while <see cref="ViewState.AnimatedNow"/>.</summary>
    public bool WaitForAnimations { get; set; }

    /// <summary>The window stays visible under one that is pushed over it.</summary>
    public bool Covered { get; set; }
}

/// <summary>A modal window, as large as the screen. Presses go through to the backdrop wherever nothing of it catches them.</summary>
public abstract class BaseWindow : View
{
    private const string ShowSoundId = "popup_open";
    private const string HideSoundId = "popup_close";

    protected BaseWindow() => this.Fill();

    public event Action? CloseWindow;

    public WindowOptions Options { get; private set; } = WindowOptions.Empty;
    public bool Closed { get; private set; }

    protected virtual string ShowSound => ShowSoundId;

    /// <summary>Called once, before the first <see cref="Show"/>.</summary>
    public virtual void Initialize(WindowOptions options) => (Options, Closed) = (options, false);

    /// <summary>Called each time the window comes to the top. It must always call back.</summary>
    public virtual void Show(Action? onComplete) => onComplete?.Invoke();

    /// <summary>It must always call back: the stack is blocked until then.</summary>
    public virtual void Hide(Action? onComplete) => onComplete?.Invoke();

    public void Close()
    {
        if (Closed) return;

        Closed = true;
        OnClose();
        CloseWindow?.Invoke();
    }

    protected virtual void OnClose()
    {
    }

    protected void PlayShowSound() => this.PlaySound(ShowSound);

    protected void PlayHideSound() => this.PlaySound(HideSoundId);

    /// <summary>The entrance of a window that fills the screen: a fade from nothing, with the show sound.</summary>
    protected void FadeIn(float seconds, Action? onComplete, Ease? ease = null)
    {
        this.KillTweens();
        this.FadeTo(1, seconds, ease).From(0).OnComplete(onComplete);
        PlayShowSound();
    }

    protected void FadeOut(float seconds, Action? onComplete)
    {
        this.KillTweens();
        this.FadeTo(0, seconds).OnComplete(onComplete);
        PlayHideSound();
    }
}
