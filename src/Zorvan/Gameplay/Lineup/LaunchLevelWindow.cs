using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Lineup;

public sealed class LaunchLevelWindowOptions : WindowOptions
{
    public LaunchLevelWindowOptions() => Fixed = true;

    public Level Level { get; init; } = new();
    public string? PlayerName { get; init; }
    public string? PlayerAvatar { get; init; }
    public LevelType LevelType { get; init; }

    /// <summary>Shown in place of the level's number when it is not empty.</summary>
    public string? LevelId { get; init; }

    public int[] DefaultPlayerAvatarsRange { get; init; } = [0, 0];
}

public sealed class LaunchLevelWindow : BaseWindow;
