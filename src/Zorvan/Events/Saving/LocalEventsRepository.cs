using System.Text.Json;
using Zorvan.Backend.Client;
using Zorvan.Core.Json;

namespace Zorvan.Events.Saving;

/// <summary>The device's copies, in the stored settings: one for each event and each identity that has played here.</summary>
public sealed class LocalEventsRepository(Server server, StoredSettings stored) : IEventsRepository
{
    /// <summary>An entry for each id whose text can be read; where nothing is stored, it has no data.</summary>
    public List<EventData> GetDictionaryDatas(IEnumerable<int> ids) =>
        [.. ids.Select(id => Read(id, "Unable load event data: {0}")).OfType<EventData>()];

    public Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force, bool backendNeeded = false) =>
        Task.FromResult(events.Where(e => Read(e.Id, "Unable load event: {0}") is { } copy && e.TryRestore(copy.Data)).ToList());

    public void ForgetUnsent()
    {
    }

    public Task<bool> SaveEventAsync(IGameEvent gameEvent) => Task.FromResult(Save(gameEvent.Id, gameEvent.CaptureState()));

    internal bool Save(int id, Dictionary<string, object?> state)
    {
        try
        {
            stored.SetString(KeyOf(id), TypedJson.Serialize(state, DefaultJsonConverter.Settings));
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error("Unable store event: {0}", e.Message);
            return false;
        }
    }

    private string KeyOf(int id) => $"game_event_{id}_{server.ActualApiUid}";

    private EventData? Read(int id, string failureMessage)
    {
        MoveOldCopy(id);
        try
        {
            var text = stored.GetString(KeyOf(id));
            var state = text.Length == 0
                ? null
                : TypedJson.Deserialize<Dictionary<string, object?>>(text, DefaultJsonConverter.Settings);
            return new EventData { ApiUid = server.ActualApiUid, EventId = id, Data = state };
        }
        catch (JsonException e)
        {
            Log.Error(failureMessage, e.Message);
            return null;
        }
    }

    /// <summary>Older installations kept one copy of an event, whoever was playing.</summary>
    private void MoveOldCopy(int id)
    {
        var oldKey = $"game_event_{id}";
        if (!stored.HasKey(oldKey)) return;

        stored.SetString(KeyOf(id), stored.GetString(oldKey));
        stored.DeleteKey(oldKey);
    }
}
