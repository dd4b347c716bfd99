namespace Zorvan.Gameplay;

/// <summary>The record of "Config/Game": the tuning of a level's rules. Times are in seconds.</summary>
public sealed record GameSettings
{
    /// <summary>A picture pair that has run longer than this loses the level.</summary>
    public int LoseTimeoutTime { get; init; }

    public int AdditionalMovesPrice { get; init; }

    /// <summary>A miss within this time of the previous one continues the chain of misses.</summary>
    public int WarningResetInterval { get; init; }

    public int NumOfMissesBeforeWarning { get; init; }

    /// <summary>The length of a warning's penalty.</summary>
    public int WarningTimeout { get; init; }

    public int MinLevelForWarnings { get; init; }
    public int NumOfWarningsBeforeLosing { get; init; }
    public int DifferenceScore { get; init; }

    /// <summary>Points for a difference that everybody else has found already.</summary>
    public int DifferenceScoreLast { get; init; }

    /// <summary>The bonus for completing a picture pair first; <see cref="LastImageScore"/> when it ends the round.</summary>
    public int ImageScore { get; init; }

    public int LastImageScore { get; init; }

    /// <summary>The level from which the idle hint and the losing state are shown.</summary>
    public int MinLevelBoosterAnimation { get; init; }

    public float HintTime { get; init; }

    /// <summary>The least size of a tap area along the picture's longer side.</summary>
    public float MinDiferenceSizeMainAxis { get; init; }

    public float MinDiferenceSizeSecondAxis { get; init; }

    /// <summary>The factor on a rival's chance while a window is open.</summary>
    public float BotsSlowdownChanceModifier { get; init; }

    public int HintIntervalInTutorial { get; init; }
}
