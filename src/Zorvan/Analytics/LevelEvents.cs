/*
 * Builds the analytics records for a level's start, end and failure. The base class writes the
 * keys that the three kinds share, after those of Event, and each sealed kind then adds its own
 * two. Calling the base first is what keeps the shared keys ahead of the others in the order of
 * insertion.
 */
namespace Zorvan.Analytics;

/// <summary>A level began or ended. The kinds differ in the order of their last two keys.</summary>
public abstract class LevelEvent : Event
{
    public int LevelId { get; set; }
    public int LevelTime { get; set; }
    public int Cohort { get; set; }
    public int Conversion { get; set; }
    /// <summary>
    /// The boosters key is written even when this is null, so the record always has the key.
    /// </summary>
    public IReadOnlyList<int>? Boosters { get; set; }
    public int AbTest { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["level_id"] = LevelId;
        map["level_time"] = LevelTime;
        map["cohort"] = Cohort;
        map["conversion"] = Conversion;
    }
}

public sealed class GameStartEvent : LevelEvent
{
    public override string EventType => "game_start";

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["boosters"] = Boosters;
        map["ab_test"] = AbTest;
    }
}

public sealed class GameEndEvent : LevelEvent
{
    public override string EventType => "game_end";

    /// <summary>
    /// This kind puts ab_test before boosters, so the two lines must not be aligned with the start
    /// and fail records.
    /// </summary>
    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["ab_test"] = AbTest;
        map["boosters"] = Boosters;
    }
}

public sealed class GameFailEvent : LevelEvent
{
    public override string EventType => "game_fail";

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["boosters"] = Boosters;
        map["ab_test"] = AbTest;
    }
}
