using Zorvan.Backend.Client;

namespace Zorvan.Events.Saving;

/// <summary>Saves every event on the device and on the backend, and loads the later of the two copies.</summary>
public sealed class SharedEventsRepository(Server server, StoredSettings stored) : IEventsRepository
{
    private readonly LocalEventsRepository _local = new(server, stored);
    private readonly ServerEventsRepository _backend = new(server);

    public async Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force)
    {
        var ids = events.Select(gameEvent => gameEvent.Id).ToList();

        // A forced load that went on without the backend's copies would save blank states over them.
        var backendCopies = await _backend.GetDictionaryDatas(ids)
                            ?? (force ? throw new InvalidOperationException("The backend's copies are out of reach") : []);
        var localCopies = _local.GetDictionaryDatas(ids);
        if (backendCopies.Count == 0 && localCopies.Count == 0) return [];

        foreach (var gameEvent in events)
        {
            var local = force ? null : StateOf(gameEvent, localCopies);
            var backend = StateOf(gameEvent, backendCopies);
            gameEvent.TryRestore(backend is null || local?.ReadTimestamp() > backend.ReadTimestamp() ? local : backend);
        }

        return [.. events];
    }

    public async Task<bool> SaveEventAsync(IGameEvent gameEvent)
    {
        var state = gameEvent.CaptureState();
        return _local.Save(gameEvent.Id, state) && await _backend.SaveAsync(gameEvent.Id, state);
    }

    private static Dictionary<string, object?>? StateOf(IGameEvent gameEvent, List<EventData> copies) =>
        copies.Find(copy => copy.EventId == gameEvent.Id)?.Data;
}
