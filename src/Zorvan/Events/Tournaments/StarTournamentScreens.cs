/*
 * Binds the shared tournament button and windows to the star tournament. Each view hands
 * TournamentKind.Star to its base for the look and the texts, and each mediator closes its generic
 * base over StarTournamentEvent for the data. The pairing of view and mediator is made in
 * StarTournamentEventKind, so a class added here has no effect until it is named there or in
 * TournamentKind.
 */
using Zorvan.Backend.Profile;
using Zorvan.Events.Buttons;

namespace Zorvan.Events.Tournaments;

public sealed class StarTournamentButtonView() : TournamentButtonView(TournamentKind.Star);

public sealed class StarTournamentButtonViewMediator(EventButtonContext context, TournamentContext tournaments)
    : TournamentButtonViewMediator<StarTournamentEvent>(context, tournaments);

public sealed class StarTournamentEventWindow() : TournamentEventWindow(TournamentKind.Star);

public sealed class StarTournamentEventWindowMediator(IEventsManager events, TryStartRunnableEventSignal tryStart)
    : TournamentEventWindowMediator<StarTournamentEvent>(events, tryStart);

public sealed class StarTournamentScoringWindow() : TournamentScoringWindow(TournamentKind.Star);

public sealed class StarTournamentScoringWindowMediator(IEventsManager events)
    : TournamentScoringWindowMediator<StarTournamentEvent>(events);

public sealed class StarTournamentTableWindow() : TournamentTableWindow(TournamentKind.Star);

public sealed class StarTournamentTableWindowMediator(IEventsManager events, Player player, TournamentContext tournaments)
    : TournamentTableWindowMediator<StarTournamentEvent>(events, player, tournaments);

public sealed class StarTournamentInfoWindow() : TournamentInfoWindow(TournamentKind.Star);
