namespace Zorvan.Gameplay.Lineup;

public sealed class NextRoundWindowOptions : WindowOptions
{
    public NextRoundWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";

    /// <summary>The round just played, from 1.</summary>
    public int Round { get; init; }

    public PlayerProfile PlayerProfile { get; init; } = new();

    /// <summary>The one who is about to drop out is still among them.</summary>
    public PlayerProfile[] EnemyProfiles { get; init; } = [];

    /// <summary>Run after the window has closed itself.</summary>
    public Action? OnSubmit { get; init; }
}

public sealed class NextRoundWindow : BaseWindow;
