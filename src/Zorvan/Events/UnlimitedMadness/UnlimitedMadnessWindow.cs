/*
 * Announces the endless lives in a popup, with small hearts floating round a winged one, the time
 * left and a button that does no more than close it. The mediator has no body of its own: it
 * passes the start signal to the base that runnable events' windows use.
 */
namespace Zorvan.Events.UnlimitedMadness;

public sealed class UnlimitedMadnessWindow : EventWindow
{
    public UnlimitedMadnessWindow() => Add(new Popup(T.GetString("Unlimited Madness"), frame: Tone.Orange)
    {
        new Stage(Popup.ContentWidth, 260)
        {
            // No two of the small hearts share the same Floating values, so they do not move as
            // one.
            new Image(Sprites.Heart, 52).At(-204, -76).Rotated(16).Floating(10, 1.5f),
            new Image(Sprites.Heart, 36).At(-128, -98).Rotated(-10).Floating(8, 1.1f),
            new Image(Sprites.Heart, 56).At(196, -84).Rotated(-16).Floating(10, 1.3f),
            new Image(Sprites.Heart, 34).At(218, 92).Rotated(-8).Floating(8, 1.7f),
            new WingedHeart(190).At(0, -4),
        },
        new Label(TextStyle.Strong, T.GetString("Play as much as you like!")).Sized(Popup.ContentWidth, 38),
        new Label(TextStyle.Body, T.GetString("Lives never run out until the time is up!")).Sized(Popup.ContentWidth, 34),
        new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Great!"), Close) },
    }.WithDog());
}

public sealed class UnlimitedMadnessWindowMediator(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : RunnableEventWindowMediator<UnlimitedMadnessEvent, UnlimitedMadnessWindow>(events, tryStart);
