namespace Zorvan.Gameplay.Results;

public sealed class LoseLevelWindowOptions : WindowOptions
{
    public LoseLevelWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";
    public int RoundsCount { get; init; }
}

public sealed class LoseLevelWindow : BaseWindow;
