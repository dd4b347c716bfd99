using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay;

/// <summary>What the game scene is entered with. It cannot do without the first three.</summary>
public sealed record GameSceneOptions
{
    public Level? LevelData { get; init; }

    /// <summary>Every pair of the level, round by round.</summary>
    public ImageBundle[]? Images { get; init; }

    /// <summary>One rival for each round.</summary>
    public PlayerInfo[]? EnemyProfiles { get; init; }

    public LevelType LevelType { get; init; }
    public string? CustomLevelId { get; init; }
}

public enum LevelType
{
    MainChain,
    Endless,
    DayLevel,
    Raccoon,
    Treasure,
}
