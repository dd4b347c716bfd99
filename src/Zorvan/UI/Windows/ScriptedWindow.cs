namespace Zorvan.UI.Windows;

/// <summary>
/// A window that fills the screen and plays a show of its own. When another window covers it the show is only interrupted:
/// it goes on from the same step afterwards, so no step is lost and none is played twice.
/// </summary>
public abstract class ScriptedWindow<TOptions>(float hideSeconds) : BaseWindow where TOptions : WindowOptions
{
    private const float ReturnSeconds = 0.25f;

    private IEnumerator<Wait>? _script;
    private Action? _onShown;

    public new TOptions Options => (TOptions)base.Options;

    public sealed override void Initialize(WindowOptions options)
    {
        base.Initialize(options);
        Present(Options);
    }

    public sealed override void Show(Action? onComplete)
    {
        if (_script is null)
        {
            (_script, _onShown) = (Script().GetEnumerator(), onComplete);
            PlayShowSound();
        }
        else
        {
            FadeIn(ReturnSeconds, onComplete);
        }

        StartRoutine(Resume(_script));
    }

    public sealed override void Hide(Action? onComplete) => FadeOut(hideSeconds, onComplete);

    /// <summary>Shows what the options say. Called once, before the window is first shown.</summary>
    protected abstract void Present(TOptions options);

    /// <summary>The steps after which the window counts as shown. Hiding kills the window's own tweens, so tween its parts.</summary>
    protected abstract IEnumerable<Wait> Entrance();

    /// <summary>What follows the entrance.</summary>
    protected virtual IEnumerable<Wait> Sequel() => [];

    private static IEnumerable<Wait> Resume(IEnumerator<Wait> script)
    {
        if (script.Current is { } interrupted) yield return interrupted;
        while (script.MoveNext()) yield return script.Current;
    }

    private IEnumerable<Wait> Script()
    {
        foreach (var step in Entrance()) yield return step;
        _onShown?.Invoke();
        foreach (var step in Sequel()) yield return step;
    }
}
