using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;

namespace Zorvan.Services.Backend.Events;

/// <summary>Each player's saved progress in each run of an event, stored as it came.</summary>
internal static class EventStates
{
    public static JsonNode Fetch(Call call) => call.Body.Numbers("events", Call.MaxIds)
        .Distinct()
        .Select(id => (Id: id, Data: call.Sql.Text($"SELECT data FROM event_states WHERE user = {call.User} AND event = {id}")))
        .Where(state => state.Data is not null)
        .ToJsonArray(state => ToJson(call, state.Id, state.Data));

    /// <summary>
    /// A device that names the copy its state was built on, by that copy's time in "base", may replace only that copy: one that
    /// another device has written since is kept, and the device is told to merge it in and try again.
    /// </summary>
    public static JsonNode Publish(Call call)
    {
        var id = call.Body.Number("event_id");
        if (!EventSchedule.IsAnnounced(id, call.Now)) throw new RefusedException(Status.InvalidParams);

        var data = call.Body.ObjectOrNull("data");
        if (call.Body.Has("base") && call.Body.Number("base") != StoredTime(call, id)) throw new RefusedException(Status.StaleEventState);

        call.Sql.Execute($"INSERT OR REPLACE INTO event_states VALUES ({call.User}, {id}, {data})");
        call.KeepWithinShare();
        return ToJson(call, id, data);
    }

    /// <summary>Forgets the caller's progress and tournament seats in the listed runs.</summary>
    public static void Reset(Call call)
    {
        foreach (var id in call.Body.Numbers("events", Call.MaxIds))
        {
            call.Sql.Execute($"DELETE FROM event_states WHERE user = {call.User} AND event = {id}");
            call.Sql.Execute($"DELETE FROM seats WHERE user = {call.User} AND event = {id}");
        }
    }

    /// <summary>The time of the caller's copy; 0 without one, or for one that names no time.</summary>
    private static long StoredTime(Call call, int id) =>
        JsonNodes.ParseOrNull(call.Sql.Text($"SELECT data FROM event_states WHERE user = {call.User} AND event = {id}"))?["timestamp"]
            is JsonValue time && time.TryGetValue<long>(out var seconds) ? seconds : 0;

    private static JsonObject ToJson(Call call, int id, string? data) =>
        new() { ["api_uid"] = call.Caller.Uid, ["event_id"] = id, ["data"] = JsonNodes.ParseOrNull(data) };
}
