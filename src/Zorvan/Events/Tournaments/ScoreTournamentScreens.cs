/*
 * Gives the score tournament its own button and window classes, though the behaviour sits in the
 * shared tournament bases. The views pass TournamentKind.Score, which settles texts, colours and
 * icons, while the mediators fix TEvent to ScoreTournamentEvent, which settles whose data is
 * shown. Distinct classes are needed because windows are registered and pushed by their Type.
 */
using Zorvan.Backend.Profile;
using Zorvan.Events.Buttons;

namespace Zorvan.Events.Tournaments;

public sealed class ScoreTournamentButtonView() : TournamentButtonView(TournamentKind.Score);

public sealed class ScoreTournamentButtonViewMediator(EventButtonContext context, TournamentContext tournaments)
    : TournamentButtonViewMediator<ScoreTournamentEvent>(context, tournaments);

public sealed class ScoreTournamentEventWindow() : TournamentEventWindow(TournamentKind.Score);

public sealed class ScoreTournamentEventWindowMediator(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : TournamentEventWindowMediator<ScoreTournamentEvent>(events, tryStart);

public sealed class ScoreTournamentScoringWindow() : TournamentScoringWindow(TournamentKind.Score);

public sealed class ScoreTournamentScoringWindowMediator(IEventsManager events)
    : TournamentScoringWindowMediator<ScoreTournamentEvent>(events);

public sealed class ScoreTournamentTableWindow() : TournamentTableWindow(TournamentKind.Score);

public sealed class ScoreTournamentTableWindowMediator(IEventsManager events, Player player, TournamentContext tournaments)
    : TournamentTableWindowMediator<ScoreTournamentEvent>(events, player, tournaments);

/// <summary>
/// Has no mediator, since its rules come wholly from the kind.
/// </summary>
public sealed class ScoreTournamentInfoWindow() : TournamentInfoWindow(TournamentKind.Score);
