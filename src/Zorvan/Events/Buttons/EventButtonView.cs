namespace Zorvan.Events.Buttons;

/// <summary>An event's button in the lobby. The view stays active, so that it can hear of its event; the button in it hides.</summary>
public abstract class EventButtonView : View
{
    protected EventButtonView(Tone tone, Sprite? icon) =>
        Button = AddChild(new SideButton(tone, icon, () => EventButtonClicked?.Invoke()).Hidden());

    public event Action? EventButtonClicked;

    /// <summary>The button may have appeared or gone, so its column must be laid out again.</summary>
    public event Action? UpdateStateEvent;

    public bool ButtonActive => Button.Active;

    public SideButton Button { get; }

    /// <summary>The point level with the button at the left edge of the column that holds it: there a reward covers no button.</summary>
    public Vector2 BesideColumn => Parent is { } column
        ? new Vector2(ToLocal(column.ToWorld(new Vector2(column.Rect.Left, 0))).X, 0)
        : new Vector2(-SideButton.DiscSize / 2, 0);

    public void Initialize(IGameEvent? gameEvent, TimeSpan remainingTime)
    {
        UpdateState(gameEvent);
        if (gameEvent is not null) UpdateTimer(remainingTime);
    }

    /// <summary>Shows the button exactly while the event runs.</summary>
    public virtual void UpdateState(IGameEvent? gameEvent)
    {
        Button.Active = gameEvent is { Active: true };
        UpdateStateEvent?.Invoke();
    }

    public virtual void UpdateTimer(TimeSpan remainingTime) => Button.Label.Text = remainingTime.FormatTime();
}
