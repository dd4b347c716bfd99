using Zorvan.Backend.Profile;

namespace Zorvan.Events.Manifest;

/// <summary>One row of the event manifest: which event runs, for whom and when. A bound that is 0 or missing admits everyone.</summary>
public sealed class GameEventPrototype
{
    public int Id { get; set; }

    /// <summary>The key that chooses the event's class.</summary>
    public string? Type { get; set; }

    public int MinLevel { get; set; }
    public int MaxLevel { get; set; }
    public string? MinVersion { get; set; }
    public string? MaxVersion { get; set; }
    public PayerType? PayerType { get; set; }
    public DateTimeOffset StartTime { get; set; }
    public DateTimeOffset? ProcessingTime { get; set; }
    public DateTimeOffset? RewardingTime { get; set; }
    public DateTimeOffset FinishTime { get; set; }
    public GameEventData? Data { get; set; }
}

public sealed class GameEventData
{
    public int Multiplier { get; set; }
    public List<int>? Levels { get; set; }
    public int Cohort { get; set; }
}
