using System.Globalization;

namespace Zorvan.Events.Saving;

/// <summary>Reads and makes the dictionaries in which events keep their progress.</summary>
public static class EventState
{
    public const string WasStartedKey = "was_started";
    public const string WasFinishedKey = "was_finished";
    public const string TimestampKey = "timestamp";

    /// <summary>True only for the flag true; <paramref name="missing"/> when the key is not there.</summary>
    public static bool ReadFlag(this IDictionary<string, object?> state, string key, bool missing = false) =>
        state.TryGetValue(key, out var value) ? value is true : missing;

    /// <summary>Throws for a value that is not a number, and names its key, so that the rest of the state can still be read.</summary>
    public static int ReadInt(this IDictionary<string, object?> state, string key, int missing = 0)
    {
        if (!state.TryGetValue(key, out var value)) return missing;

        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            throw new UnreadableValueException(key, e);
        }
    }

    /// <summary>When the state was written; 0 when it does not say so with an integer.</summary>
    public static long ReadTimestamp(this IDictionary<string, object?> state) =>
        state.TryGetValue(TimestampKey, out var value) && value is long or int ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : 0;

    /// <summary>One state that holds the progress of both copies, by the rules of the event's fields; null when there is one copy.</summary>
    internal static Dictionary<string, object?>? Merge(
        this IGameEvent gameEvent, IDictionary<string, object?>? first, IDictionary<string, object?>? second) =>
        first is null || second is null ? null : SavedValues.Join(gameEvent.SavedFields, first, second);

    internal static Dictionary<string, object?> CaptureState(this IGameEvent gameEvent)
    {
        var state = new Dictionary<string, object?>();
        gameEvent.ToDictionary(state);
        return state;
    }

    /// <summary>
    /// Applies the first saved state, in the order given, that can be read whole. Flags that an unreadable copy had set stay set, for
    /// an event never comes back from the end, and its time stays, so that the next save replaces it. When no copy can be read whole,
    /// the values of the first that can be read are applied. False when that was needed.
    /// </summary>
    internal static bool TryRestore(this IGameEvent gameEvent, params IDictionary<string, object?>?[] copies)
    {
        var saved = copies.OfType<IDictionary<string, object?>>().ToList();
        if (saved.Count == 0) return true;

        var initial = gameEvent.CaptureState();
        initial.Remove(TimestampKey);
        var certain = new Dictionary<string, object?>();
        for (var i = 0; i < saved.Count; i++)
        {
            if (gameEvent.TryApply(With(saved[i], certain), initial) is null) return i == 0;

            Remember(saved[i], certain);
        }

        var readable = With(saved[0], certain);
        while (gameEvent.TryApply(readable, initial) is { } unreadable)
        {
            if (readable.Remove(unreadable)) continue;

            gameEvent.FromDictionary(With(initial, certain));
            break;
        }

        return false;
    }

    /// <summary>Null when the state has been applied; otherwise the event is put back as it was built, and the bad key is given.</summary>
    private static string? TryApply(this IGameEvent gameEvent, IDictionary<string, object?> state, Dictionary<string, object?> initial)
    {
        try
        {
            gameEvent.FromDictionary(state);
            return null;
        }
        catch (Exception e)
        {
            Log.Error("Unable load event: {0}", e.Message);
            gameEvent.FromDictionary(initial);
            return (e as UnreadableValueException)?.Key ?? "";
        }
    }

    private static void Remember(IDictionary<string, object?> copy, Dictionary<string, object?> certain)
    {
        foreach (var flag in (string[])[WasStartedKey, WasFinishedKey])
            if (copy.ReadFlag(flag)) certain[flag] = true;
        certain[TimestampKey] = Math.Max(copy.ReadTimestamp(), certain.ReadTimestamp());
    }

    private static Dictionary<string, object?> With(IDictionary<string, object?> copy, Dictionary<string, object?> certain)
    {
        var state = new Dictionary<string, object?>(copy);
        foreach (var (key, value) in certain) state[key] = key == TimestampKey ? Math.Max(copy.ReadTimestamp(), (long)value!) : value;
        return state;
    }
}

/// <summary>A saved value of the wrong kind.</summary>
public sealed class UnreadableValueException(string key, Exception inner) : FormatException($"The saved {key} is not a number", inner)
{
    public string Key => key;
}
