/*
 * Tells the player to wait while a tournament's points are counted, showing the time left and an
 * Ok button that closes the popup. The mediator takes that time from the event's processing state
 * and polls the stage each second, so the window also closes by itself once the stage becomes
 * Rewarding. Both classes are abstract: a tournament derives its own pair.
 */
namespace Zorvan.Events.Tournaments;

/// <summary>Counts down to the results.</summary>
public abstract class TournamentScoringWindow : EventWindow
{
    protected TournamentScoringWindow(TournamentKind kind) => Add(new Popup(T.GetString(kind.Title), frame: kind.Tone)
    {
        new Stage(Popup.ContentWidth, 226, kind.Tone)
        {
            new PodiumView(kind.Emblem).Scaled(0.76f).At(-64, 6),
            new Image(Sprites.Icon(Icons.Hourglass), 136).At(152, -4).Rotated(-12)
                .With(glass => glass.RotateTo(12, 1.2f, Ease.InOutSine).Yoyo()),
        },
        new Label(TextStyle.Strong, T.GetString("The tournament is over!")),
        new Label(TextStyle.Body, T.GetString("We are counting everyone's points. Come back soon for your prize!")),
        new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Ok"), Close) },
    }.WithDog());
}

public abstract class TournamentScoringWindowMediator<TEvent>(IEventsManager events)
    : EventWindowMediator<TEvent, TournamentScoringWindow>(events)
    where TEvent : BaseRankedEvent
{
    protected override void Present(TEvent tournament) => EverySecond(() =>
    {
        // Registered is tested first, so a tick that comes while the mediator is not registered
        // closes nothing.
        if (Registered && tournament.Stage == RankedEventStage.Rewarding) View.Close();
    });

    protected override TimeSpan GetRemainingTime(TEvent tournament) => tournament.GetProcessingStateRemainingTime();
}
