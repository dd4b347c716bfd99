namespace Zorvan.Gameplay.Results;

public sealed class CompleteLevelWindowOptions : WindowOptions
{
    public CompleteLevelWindowOptions() => Fixed = true;

    public string LevelId { get; init; } = "";
    public int RoundsCount { get; init; }
    public int Stars { get; init; }
    public int PuzzleElements { get; init; }
    public int TotalScore { get; init; }

    /// <summary>The points are shown only while a tournament counts them.</summary>
    public bool ScoreTournamentAvailable { get; init; }
}

public sealed class CompleteLevelWindow : BaseWindow;
