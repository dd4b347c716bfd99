/*
 * Defines the records for starting, winning, failing and leaving a picture pair. ContentEvent
 * holds the shared values but writes none of them; ContentStartEvent and ContentOutcomeEvent write
 * them after the base call, which puts the stamp first. The win, fail and exit records differ only
 * in their type.
 */
namespace Zorvan.Analytics;

/// <summary>Something happened on one picture pair.</summary>
public abstract class ContentEvent : Event
{
    /// <summary>
    /// A member added here is sent only once both ToDictionary overrides below write it.
    /// </summary>
    public int AbTest { get; set; }
    public int ContentId { get; set; }
    public string? ContentChain { get; set; }
    public int ContentTime { get; set; }
    public int SlotId { get; set; }
    public int SlotTime { get; set; }
}

public sealed class ContentStartEvent : ContentEvent
{
    public override string EventType => "content_start";

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        map["ab_test"] = AbTest;
        map["content_id"] = ContentId;
        map["content_chain"] = ContentChain;
        map["content_time"] = ContentTime;
        map["slot_id"] = SlotId;
        map["slot_time"] = SlotTime;
    }
}

/// <summary>The player is done with a picture pair, one way or another.</summary>
public abstract class ContentOutcomeEvent : ContentEvent
{
    public IReadOnlyList<int>? Boosters { get; set; }
    public IReadOnlyList<int>? Elapsed { get; set; }

    public override void ToDictionary(IDictionary<string, object?> map)
    {
        base.ToDictionary(map);
        // Boosters and elapsed fall between the shared members. Since the order of insertion is
        // the order of sending, moving the shared ones into ContentEvent would change the rows.
        map["ab_test"] = AbTest;
        map["boosters"] = Boosters;
        map["content_id"] = ContentId;
        map["content_chain"] = ContentChain;
        map["content_time"] = ContentTime;
        map["elapsed"] = Elapsed;
        map["slot_id"] = SlotId;
        map["slot_time"] = SlotTime;
    }
}

public sealed class ContentWinEvent : ContentOutcomeEvent
{
    public override string EventType => "content_win";
}

public sealed class ContentFailEvent : ContentOutcomeEvent
{
    public override string EventType => "content_fail";
}

public sealed class ContentExitEvent : ContentOutcomeEvent
{
    public override string EventType => "content_exit";
}
