using Zorvan.Backend.Client;

namespace Zorvan.Events.Saving;

/// <summary>The backend's copies, which follow the player's identity from device to device.</summary>
public sealed class ServerEventsRepository(Server server) : IEventsRepository
{
    /// <summary>Null when the backend gave no usable answer, which is not the same as its having no copies.</summary>
    public async Task<List<EventData>?> GetDictionaryDatas(IEnumerable<int> ids)
    {
        var response = await server.LoadEventsDataAsync(ids);
        if (response is { IsSuccess: true, Data: { } copies }) return [.. copies.OfType<EventData>()];

        Log.Error("Unable to load game events data");
        return response is { IsSuccess: true } ? [] : null;
    }

    public async Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force, bool backendNeeded = false) =>
        await GetDictionaryDatas([.. events.Select(e => e.Id)]) is { } copies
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
