using Zorvan.Events;

namespace Zorvan.Lobby.Queue;

/// <summary>
/// The end of the lobby's queue: what the live events have waiting, in the order in which it is shown. What ended runs still owe
/// comes first; then each kind's windows, by its place in the queue and then in the order of registration.
/// </summary>
public sealed class EventWindowQueue(Container lobby)
{
    public IEnumerable<QueueEntry> Entries() =>
        EventKinds.All.SelectMany(kind => kind.Owed(lobby))
            .Concat(EventKinds.All.OrderBy(kind => kind.QueuePlace).SelectMany(kind => kind.Entries(lobby)));
}
