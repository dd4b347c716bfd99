using System.Globalization;

namespace Zorvan.Events.Saving;

/// <summary>Reads and makes the dictionaries in which events keep their progress.</summary>
public static class EventState
{
    public const string TimestampKey = "timestamp";

    /// <summary>True only for the flag true; <paramref name="missing"/> when the key is not there.</summary>
    public static bool ReadFlag(this IDictionary<string, object?> state, string key, bool missing = false) =>
        state.TryGetValue(key, out var value) ? value is true : missing;

    /// <summary>Throws for a value that is not a number, which makes the event start afresh.</summary>
    public static int ReadInt(this IDictionary<string, object?> state, string key, int missing = 0) =>
        state.TryGetValue(key, out var value) ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : missing;

    /// <summary>When the state was written; 0 when it does not say so with an integer.</summary>
    public static long ReadTimestamp(this IDictionary<string, object?> state) =>
        state.TryGetValue(TimestampKey, out var value) && value is long or int ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : 0;

    internal static Dictionary<string, object?> CaptureState(this IGameEvent gameEvent)
    {
        var state = new Dictionary<string, object?>();
        gameEvent.ToDictionary(state);
        return state;
    }

    /// <summary>Applies a saved state to a new event. When that fails half-way, the event is put back as it was built.</summary>
    internal static bool TryRestore(this IGameEvent gameEvent, IDictionary<string, object?>? saved)
    {
        if (saved is null) return true;

        var initial = gameEvent.CaptureState();
        try
        {
            gameEvent.FromDictionary(saved);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Unable load event: {0}", e.Message);

            // The time of the broken copy stays, so that the next save is later and replaces it.
            initial.Remove(TimestampKey);
            gameEvent.FromDictionary(initial);
            return false;
        }
    }
}
