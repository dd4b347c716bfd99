using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;

namespace Zorvan.Events.LuckyCamera;

public sealed record LuckyCameraEventSetting
{
    public int LowCoinReward { get; init; }
    public int LowStarReward { get; init; }
    public int MiddleCoinReward { get; init; }
    public int MiddleStarReward { get; init; }
    public int MaxCoinReward { get; init; }
    public int MaxStarReward { get; init; }
}

/// <summary>Rewards a streak of won levels. A win pays for the stage that the player had reached before it.</summary>
public sealed class LuckyCameraEvent(
    IEventsManager manager, GameEventPrototype prototype, LuckyCameraEventSetting settings, IRealTime realTime)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "lucky_camera";
    public const int MaxStage = 3;

    private const string RunnedKey = "runned";
    private const string StageKey = "stage";
    private const string LastIconStageKey = "last_icon_stage";

    public bool Runned { get; set; }

    /// <summary>The levels won in a row, up to <see cref="MaxStage"/>.</summary>
    public int Stage { get; set; }

    /// <summary>The stage that the lobby's button showed last.</summary>
    public int LastIconStage { get; set; }

    public int StageOnLevelStart { get; set; }
    public LuckyCameraEventSetting Settings => settings;

    /// <summary>What the level just played has earned.</summary>
    public Reward GetStarsReward() => Stage == 0 ? default : RewardOf(StageOnLevelStart);

    public Reward RewardOf(int stage) => stage switch
    {
        1 => new Reward(settings.LowCoinReward, settings.LowStarReward),
        2 => new Reward(settings.MiddleCoinReward, settings.MiddleStarReward),
        3 => new Reward(settings.MaxCoinReward, settings.MaxStarReward),
        _ => default,
    };

    /// <summary>The streak counts as broken until the level is won, so that closing the game cannot save it.</summary>
    public override bool ProcessGameStart(Game game)
    {
        if (Counts(game)) LastIconStage = StageOnLevelStart = Stage;
        return TryMoveTo(0, game);
    }

    public override bool ProcessLevelComplete(Game game) => TryMoveTo(Math.Min(StageOnLevelStart + 1, MaxStage), game);

    public override bool ProcessLevelLose(Game game) => TryMoveTo(0, game);

    public override void ResetEventState() => (Stage, StageOnLevelStart) = (0, 0);

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(StageKey, Stage);
        state.Add(LastIconStageKey, LastIconStage);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey, Runned);
        Stage = state.ReadInt(StageKey, Stage);
        LastIconStage = state.ReadInt(LastIconStageKey, LastIconStage);
    }

    private bool Counts(Game game) => Runned && game.LevelType == LevelType.MainChain;

    private bool TryMoveTo(int stage, Game game)
    {
        if (!Counts(game)) return false;

        Stage = stage;
        return true;
    }

    public readonly record struct Reward(int Coins, int Stars);
}
