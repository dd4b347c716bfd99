using Zorvan.Backend.Profile;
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
    IEventsManager manager, GameEventPrototype prototype, LuckyCameraEventSetting settings, Player player, IRealTime realTime)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "lucky_camera";
    public const int MaxStage = 3;

    private const string RunnedKey = "runned";
    private const string StageKey = "stage";
    private const string LastIconStageKey = "last_icon_stage";
    private const string PrizeCoinsKey = "prize_coins";
    private const string PrizeStarsKey = "prize_stars";
    private const string PrizeLevelKey = "prize_level";

    public bool Runned { get; set; }

    /// <summary>The levels won in a row, up to <see cref="MaxStage"/>.</summary>
    public int Stage { get; set; }

    /// <summary>The stage that the lobby's button showed last.</summary>
    public int LastIconStage { get; set; }

    public int StageOnLevelStart { get; set; }

    /// <summary>What wins have earned and the lobby has not paid yet, saved with the win so that closing the game loses nothing.</summary>
    public Reward Prize { get; set; }

    /// <summary>
    /// The level whose win added to the prize last: only a profile that holds that win is owed the prize. The event reaches the
    /// backend apart from the profile, so the account's other device may take the prize with a profile in which the level is still
    /// to be won, and would be paid for the win twice, now and when it wins the level itself.
    /// </summary>
    public int PrizeLevel { get; set; }

    public LuckyCameraEventSetting Settings => settings;

    /// <summary>What the wins have earned and is still to be paid, once the profile holds the last of them.</summary>
    public Reward GetStarsReward() => player.Level > PrizeLevel ? Prize : default;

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

    public override bool ProcessLevelComplete(Game game)
    {
        if (!TryMoveTo(Math.Min(StageOnLevelStart + 1, MaxStage), game)) return false;

        // A prize that this profile has not earned gives way to the one that it earns now.
        (Prize, PrizeLevel) = (GetStarsReward() + RewardOf(StageOnLevelStart), game.LevelData.Id);
        return true;
    }

    public override bool ProcessLevelLose(Game game) => TryMoveTo(0, game);

    public override void ResetEventState() => (Stage, StageOnLevelStart) = (0, 0);

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(StageKey, Stage);
        state.Add(LastIconStageKey, LastIconStage);
        state.Add(PrizeCoinsKey, Prize.Coins);
        state.Add(PrizeStarsKey, Prize.Stars);
        state.Add(PrizeLevelKey, PrizeLevel);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey, Runned);
        Stage = state.ReadInt(StageKey, Stage);
        LastIconStage = state.ReadInt(LastIconStageKey, LastIconStage);
        Prize = new Reward(state.ReadInt(PrizeCoinsKey, Prize.Coins), state.ReadInt(PrizeStarsKey, Prize.Stars));
        PrizeLevel = state.ReadInt(PrizeLevelKey, PrizeLevel);
    }

    private bool Counts(Game game) => Runned && game.LevelType == LevelType.MainChain;

    private bool TryMoveTo(int stage, Game game)
    {
        if (!Counts(game)) return false;

        Stage = stage;
        return true;
    }

    public readonly record struct Reward(int Coins, int Stars)
    {
        public static Reward operator +(Reward one, Reward other) => new(one.Coins + other.Coins, one.Stars + other.Stars);
    }
}
