/*
 * Introduces a tournament with its podium, its invitation and a bar of progress towards
 * qualification. The view builds its layout once from the kind, and the mediator then fills in the
 * points of the running event. The button merely closes the window; starting the event is left to
 * the mediator's base, which gets the signal for it.
 */
namespace Zorvan.Events.Tournaments;

/// <summary>Presents a tournament, and what it takes to get a seat at its table.</summary>
public abstract class TournamentEventWindow : EventWindow
{
    private readonly ProgressBar _qualification = new(400, 36);

    protected TournamentEventWindow(TournamentKind kind) => Add(new Popup(T.GetString(kind.Title), frame: kind.Tone)
    {
        new Stage(Popup.ContentWidth, 226, kind.Tone)
        {
            new PodiumView(kind.Emblem).Scaled(0.76f).At(0, 6),
            new Image(kind.PointsIcon, 64).At(-188, -22).Rotated(14).Floating(8, 1.5f),
            new Image(kind.PointsIcon, 54).At(192, 34).Rotated(-12).Floating(8, 1.1f),
        },
        new Label(TextStyle.Strong.Sized(25), T.GetString(kind.Invitation)).Sized(Popup.ContentWidth, 64),
        new Node(Popup.ContentWidth, 70)
        {
            new Label(TextStyle.Body.Sized(20), T.GetString("Qualify to get a welcome gift")) { MaxLines = 1 }.Sized(340, 26).At(0, 26),
            _qualification.At(0, -12),
            new Image(kind.PointsIcon, 58).At(-200, -10),
            new Image(PodiumView.PrizeOf(1), 58).At(200, -8),
        },
        new Row(Theme.Gap * 3) { Timer, new Button(Tone.Green, T.GetString("Let's go!"), Close) },
    }.WithDog());

    /// <summary>
    /// Caps the points at the goal, as the score goes on growing after qualification: 130 points of
    /// 100 show as 100 of 100.
    /// </summary>
    public void ShowQualification(int points, int needed) => _qualification.Show(Math.Min(points, needed), needed);
}

/// <summary>Enters the player in the tournament.</summary>
public abstract class TournamentEventWindowMediator<TEvent>(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : RunnableEventWindowMediator<TEvent, TournamentEventWindow>(events, tryStart)
    where TEvent : BaseRankedEvent
{
    protected override void Present(TEvent tournament) => View.ShowQualification(tournament.UserScore, tournament.QualificationScore);

    /// <summary>
    /// Counts down to the end of the active stage, matching the lobby button, because points are
    /// collected in that stage.
    /// </summary>
    protected override TimeSpan GetRemainingTime(TEvent tournament) => tournament.GetActiveStateRemainingTime();
}
