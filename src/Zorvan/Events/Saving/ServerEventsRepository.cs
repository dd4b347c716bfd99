using Zorvan.Backend.Client;

namespace Zorvan.Events.Saving;

/// <summary>The backend's copies, which follow the player's identity from device to device.</summary>
public sealed class ServerEventsRepository(Server server) : IEventsRepository
{
    private static readonly string[] BaseKeys = [EventState.WasStartedKey, EventState.WasFinishedKey, EventState.TimestampKey];

    /// <summary>
    /// Null when the backend gave no usable answer, which is not the same as its having no copies. An answer that holds what no save
    /// can be, such as a record or a state that lost its members on the way, is none either: taken at its word, it would start the
    /// events afresh, and a reload would put that over the device's copies and pay again what they had paid.
    /// </summary>
    /// <param name="kinds">The events asked after, whose saves hold the keys that they write.</param>
    public async Task<List<EventData>?> GetDictionaryDatas(IEnumerable<int> ids, IReadOnlyDictionary<int, IGameEvent>? kinds = null)
    {
        var asked = ids.ToList();
        var response = await server.LoadEventsDataAsync(asked);
        if (response is { IsSuccess: true, Data: { } copies } && copies.All(copy => IsSave(copy, asked, kinds))) return [.. copies.OfType<EventData>()];

        Log.Error("Unable to load game events data");
        return null;
    }

    /// <summary>The backend keeps what a device published, and every save is a state that holds keys of its event.</summary>
    private static bool IsSave(EventData? copy, List<int> asked, IReadOnlyDictionary<int, IGameEvent>? kinds)
    {
        if (copy is not { Data: { } state } || !asked.Contains(copy.EventId)) return false;

        IEnumerable<string> written = kinds?.GetValueOrDefault(copy.EventId)?.CaptureState().Keys ?? Enumerable.Empty<string>();
        return written.Concat(BaseKeys).Any(state.ContainsKey);
    }

    public async Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force, bool backendNeeded = false) =>
        await GetDictionaryDatas([.. events.Select(e => e.Id)], events.ToDictionary(e => e.Id)) is { } copies
            ? [.. events.Where(e => e.TryRestore(copies.Find(copy => copy.EventId == e.Id && copy.Data is not null)?.Data))]
            : [];

    public void ForgetUnsent()
    {
    }

    public Task<bool> SaveEventAsync(IGameEvent gameEvent) => SaveAsync(gameEvent.Id, gameEvent.CaptureState());

    /// <param name="builtOn">The time of the backend's copy that the state was built on; the backend refuses it if that is gone.</param>
    internal async Task<bool> SaveAsync(int id, Dictionary<string, object?> state, long? builtOn = null)
    {
        try
        {
            return await server.PublishEventDataAsync(id, state, builtOn) is { IsSuccess: true };
        }
        catch (Exception e)
        {
            Log.Error("Unable store event: {0}", e.Message);
            return false;
        }
    }
}
