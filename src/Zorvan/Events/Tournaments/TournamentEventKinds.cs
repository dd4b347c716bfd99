using Zorvan.Lobby.Queue;

namespace Zorvan.Events.Tournaments;

public sealed class StarTournamentEventKind() : EventKind<StarTournamentEvent>(
    StarTournamentEvent.EventType, analyticsCode: 2, EventSettings.Of<StarTournamentEventSettings>("Config/StarTournamentEvent"))
{
    public override Node Button() => Button<StarTournamentButtonView, StarTournamentButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows)
    {
        windows.Add<StarTournamentEventWindow, StarTournamentEventWindowMediator>();
        windows.Add<StarTournamentScoringWindow, StarTournamentScoringWindowMediator>();
        windows.Add<StarTournamentTableWindow, StarTournamentTableWindowMediator>();
        windows.Add<StarTournamentInfoWindow>();
    }

    public override IEnumerable<QueueEntry> Entries(Container lobby) => TournamentEntries.Of(lobby, Running(lobby));
}

public sealed class ScoreTournamentEventKind() : EventKind<ScoreTournamentEvent>(
    ScoreTournamentEvent.EventType, analyticsCode: 4, EventSettings.Of<ScoreTournamentEventSettings>("Config/ScoreTournamentEvent"))
{
    public override Node Button() => Button<ScoreTournamentButtonView, ScoreTournamentButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows)
    {
        windows.Add<ScoreTournamentEventWindow, ScoreTournamentEventWindowMediator>();
        windows.Add<ScoreTournamentScoringWindow, ScoreTournamentScoringWindowMediator>();
        windows.Add<ScoreTournamentTableWindow, ScoreTournamentTableWindowMediator>();
        windows.Add<ScoreTournamentInfoWindow>();
    }

    public override IEnumerable<QueueEntry> Entries(Container lobby) => TournamentEntries.Of(lobby, Running(lobby));
}

file static class TournamentEntries
{
    public static IEnumerable<QueueEntry> Of(Container lobby, BaseRankedEvent? tournament) =>
        lobby.Resolve<TournamentContext>().DueWindows(tournament).Select(due => (QueueEntry)due);
}
