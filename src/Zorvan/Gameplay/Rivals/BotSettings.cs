using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Rivals;

/// <summary>A rival's tuning for one round. Times are in seconds and chances from 0 to 1.</summary>
public sealed record BotSettings
{
    public int ImagesCount { get; init; }
    public int DifferencesCount { get; init; }

    /// <summary>The first rival of the round, which plays with the level's best values.</summary>
    public bool Smart { get; init; }

    /// <summary>The time between two attempts, and the quiet start of the round.</summary>
    public int BaseTick { get; init; }

    /// <summary>The time before an attempt at the round's last difference.</summary>
    public int LastTick { get; init; }

    public float BasicChance { get; init; }

    /// <summary>
    /// Applies while the rival leads by <see cref="SlowLineDelta"/>, unless the player is silent for <see cref="FuryTimeout"/>.
    /// </summary>
    public float SlowChance { get; init; }

    public float LastChance { get; init; }
    public int SlowLineDelta { get; init; }
    public int FuryTimeout { get; init; }
    public float SlowdownChanceModifier { get; init; }
}

public static class BotSettingsUtils
{
    public static BotSettings GenerateBotSettings(
        bool isSmart, int differencesCount, float slowdownChanceModifier, SettingsData level) => new()
        {
            ImagesCount = level.ImagesCount,
            DifferencesCount = differencesCount,
            Smart = isSmart,
            BaseTick = level.BaseTick,
            LastTick = level.LastTick,
            BasicChance = isSmart ? level.BestBasicChance : level.NormalBasicChance,
            SlowChance = isSmart ? level.BestSlowChance : level.NormalSlowChance,
            LastChance = isSmart ? level.BestLastChance : level.NormalLastChance,
            SlowLineDelta = isSmart ? level.BestSlowLineDelta : level.NormalSlowLineDelta,
            FuryTimeout = level.FuryTimeout,
            SlowdownChanceModifier = slowdownChanceModifier,
        };
}
