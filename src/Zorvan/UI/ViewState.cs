namespace Zorvan.UI;

/// <summary>What the views of one scene need to know about each other.</summary>
public sealed class ViewState
{
    private int _animationsCounter;

    public bool TutorialInProgress { get; set; }

    /// <summary>A store window or an offer is open, which slows the rivals down.</summary>
    public bool WindowOpened { get; set; }

    /// <summary>Real seconds since the application started, at the start of the scene.</summary>
    public float SceneEnterTime { get; set; }

    /// <summary>Something is flying or turning that buttons and waiting windows must not interrupt.</summary>
    public bool AnimatedNow => _animationsCounter != 0;

    public void Animate() => _animationsCounter++;

    public void Release() => _animationsCounter--;

    /// <summary>A click handler that does nothing while <see cref="AnimatedNow"/>.</summary>
    public Action UnlessAnimated(Action onClick) => () =>
    {
        if (!AnimatedNow) onClick();
    };
}
