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

    private static readonly SavedField PrizeLevelField = SavedField.Larger(PrizeLevelKey);

    /// <summary>
    /// A streak follows the copy that counted the later win; of two that counted the same, the broken one, for a level started
    /// since breaks it. The prize of the older form follows the later level that it was earned by.
    /// </summary>
    private static readonly SavedField[] Fields =
    [
        .. BaseFields,
        SavedField.Flag(RunnedKey),
        SavedField.Smaller(StageKey, within: CountedLevelField),
        SavedField.Later(LastIconStageKey),
        PrizeLevelField,
        SavedField.Larger(PrizeCoinsKey, within: PrizeLevelField),
        SavedField.Larger(PrizeStarsKey, within: PrizeLevelField),
    ];

    public bool Runned { get; set; }

    /// <summary>The levels won in a row, up to <see cref="MaxStage"/>.</summary>
    public int Stage { get; set; }

    /// <summary>The stage that the lobby's button showed last.</summary>
    public int LastIconStage { get; set; }

    public int StageOnLevelStart { get; set; }

    /// <summary>
    /// A prize that an older version kept here, with the level whose win earned it. Wins now owe their prize in the profile, which
    /// holds the win, and so it outlives the event.
    /// </summary>
    public Reward Prize { get; set; }

    public int PrizeLevel { get; set; }

    public LuckyCameraEventSetting Settings => settings;

    public override IReadOnlyList<SavedField> SavedFields => Fields;

    /// <summary>What the wins have earned and is still to be paid.</summary>
    public Reward GetStarsReward() => OwedInProfile(player) + (LegacyPrizeName() is null ? default : Prize);

    /// <summary>What the profile owes for wins in any run of the camera, which the lobby pays also when no run is on.</summary>
    public static Reward OwedInProfile(Player player) =>
        player.OwedEventPrizes.Where(IsCameraPrize).Aggregate(default(Reward), (sum, prize) => sum + new Reward(prize.Coins, prize.Stars));

    public static bool IsCameraPrize(OwedPrize prize) => prize.Name.StartsWith(EventType + ":", StringComparison.Ordinal);

    /// <summary>The name of the older form's prize while the profile holds its win and it is unpaid; none otherwise.</summary>
    public string? LegacyPrizeName() =>
        Prize != default && player.Level > PrizeLevel && PrizeName($"level:{PrizeLevel}") is var name && !HasPaid(name) ? name : null;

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

    /// <summary>The prize is owed in the profile that the win raises, which is saved with it.</summary>
    public override bool ProcessLevelComplete(Game game)
    {
        if (!TryMoveTo(Math.Min(StageOnLevelStart + 1, MaxStage), game)) return false;

        Count(game);
        // A level won anew, as when the player took another device's profile and events and won it again, owes nothing that the
        // profile was paid or carried for it from a copy given up: the prize has one name. A level without an id is always new.
        var name = PrizeName($"level:{game.LevelData.Id}");
        if (RewardOf(StageOnLevelStart) is { } earned && earned != default && !(game.LevelData.Id > 0 && player.HoldsEventPrize(name)))
            Owe(name, earned);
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

    /// <summary>A level that this run has counted already leaves the streak as it is.</summary>
    private bool Counts(Game game) => Runned && game.LevelType == LevelType.MainChain && IsNew(game);

    private void Owe(string name, Reward earned)
    {
        var owed = player.OwedEventPrizes;
        var index = owed.FindIndex(prize => prize.Name == name);
        if (index < 0) owed.Add(new OwedPrize(name, earned.Coins, earned.Stars));
        else owed[index] = owed[index] with { Coins = owed[index].Coins + earned.Coins, Stars = owed[index].Stars + earned.Stars };
    }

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
