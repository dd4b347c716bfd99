namespace Zorvan.UI;

/// <summary>What the views of one scene need to know about each other.</summary>
public sealed class ViewState
{
    private readonly HashSet<object> _openedWindows = [];
    private int _animationsCounter;

    public bool TutorialInProgress { get; set; }

    /// <summary>A store window or an offer is open, which slows the rivals down.</summary>
    public bool WindowOpened => _openedWindows.Count > 0;

    /// <summary>Real seconds since the application started, at the start of the scene.</summary>
    public float SceneEnterTime { get; set; }

    /// <summary>Something is flying or turning that buttons and waiting windows must not interrupt.</summary>
    public bool AnimatedNow => _animationsCounter != 0;

    public void Animate() => _animationsCounter++;

    public void Release() => _animationsCounter--;

    /// <summary>
    /// Marks or clears one window's part in <see cref="WindowOpened"/>. The store and an offer may be open together, one under
    /// the other, and the one that goes first must not speed the rivals up under the other.
    /// </summary>
    public void SetWindowOpened(object window, bool opened)
    {
        if (opened) _openedWindows.Add(window);
        else _openedWindows.Remove(window);
    }

    /// <summary>A click handler that does nothing while <see cref="AnimatedNow"/>.</summary>
    public Action UnlessAnimated(Action onClick) => () =>
    {
        if (!AnimatedNow) onClick();
    };
}
