using Zorvan.Events;
using Zorvan.Events.Tournaments;

namespace Zorvan.Lobby.Queue;

/// <summary>The end of the lobby's queue: what the live events have waiting, in the order in which it is shown.</summary>
public sealed class EventWindowQueue(IEventsManager events, TournamentContext tournaments)
{
    public IEnumerable<QueueEntry> Entries()
    {
        foreach (var entry in tournaments.DueWindows(events.GetEvent<StarTournamentEvent>())) yield return entry;
        foreach (var entry in tournaments.DueWindows(events.GetEvent<ScoreTournamentEvent>())) yield return entry;
    }
}
