using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Fetching;

public sealed record FetchLevelOptions(int Id, int Cohort)
{
    public LevelType Type { get; init; }

    /// <summary>A label to show in place of the level's number.</summary>
    public string? LevelId { get; init; }
}

/// <summary>Asks for a level's pictures and rivals. The requester chooses the id, to recognise its answer.</summary>
public sealed record FetchExtraLevelDataOptions(int RequestID, Level Level);

public sealed record FetchExtraLevelDataResult(int RequestID, Level Level, PlayerInfo[] EnemyProfiles, ImageBundle[] Images);
