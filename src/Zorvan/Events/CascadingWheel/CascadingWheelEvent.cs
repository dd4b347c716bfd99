using Zorvan.Art.Events;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.CascadingWheel;

/// <summary>
/// Won levels charge a wheel of prizes, and every spin leads to a rotation that needs more wins and pays more.
/// The outcome of the next spin, the pick, is drawn in advance; the window only shows it.
/// </summary>
public sealed class CascadingWheelEvent(
    IEventsManager manager,
    GameEventPrototype prototype,
    CascadingWheelEventSetting settings,
    WheelRival rival,
    Player player,
    IRealTime realTime) : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "cascade_wheel";

    /// <summary>The pick and the sector of the jackpot. Any other pick is the id of an award.</summary>
    public const int JackpotIndex = 0;

    private const string RunnedKey = "Runned";
    private const string RotationKey = "StageId";
    private const string LevelsKey = "WinRoundsCount";

    private static readonly SavedField RotationField = SavedField.Larger(RotationKey, missing: 1);

    private int _randomRewardIndex;
    private SavedField[]? _fields;
    private bool _jackpotOnly;

    public CascadingWheelEventSetting Settings => settings;

    /// <summary>Who is shown as the last winner; null until somebody is known.</summary>
    public PlayerInfo? Enemy => rival.Enemy;

    public bool Runned { get; set; }
    public int RotationId { get; set; } = 1;

    /// <summary>The levels won in this rotation.</summary>
    public int LevelsCount { get; set; }

    /// <summary>The count before the latest level, which the lobby's button counts on from.</summary>
    public int LastLevelsCount { get; private set; }

    /// <summary>The won levels that this rotation needs.</summary>
    public int WinLevelsCount => settings.GetRotation(RotationId).LevelsToPlay;

    public bool IsCharged => LevelsCount >= WinLevelsCount && !HasPaid(RotationPrize);

    /// <summary>
    /// A later rotation carries its own levels; within one, the more levels. An award's issues are only ever spent, so the fewer
    /// left wins, whatever the rotation.
    /// </summary>
    public override IReadOnlyList<SavedField> SavedFields => _fields ??=
    [
        .. BaseFields,
        SavedField.Flag(RunnedKey),
        RotationField,
        SavedField.Larger(LevelsKey, within: RotationField),
        .. settings.StageAwards.Select(award => SavedField.Smaller(IssuesKey(award))),
    ];

    private string RotationPrize => PrizeName($"rotation:{RotationId}");

    public List<CascadingWheelEventStageAward> GetAwards() => settings.GetAwards(RotationId);

    public List<CascadingWheelEventStageAward> GetAllAwards() => settings.GetAllAwards(RotationId);

    public JackpotProbability GetJackpotProbabilities() => settings.GetJackPot(RotationId, player);

    public int GetSkin() => Math.Clamp(RotationId, 1, WheelArt.SkinCount);

    public int GetAwardIndex() => _randomRewardIndex;

    /// <summary>The first pick waits until now, when the saved counts are known, so that it is never an exhausted award.</summary>
    public override void Initialize() => Refresh();

    public override bool ProcessGameStart(Game game)
    {
        if (!Counts(game)) return false;

        LastLevelsCount = LevelsCount;
        return true;
    }

    public override bool ProcessLevelComplete(Game game)
    {
        if (!Counts(game) || !IsNew(game)) return false;

        Count(game);
        LevelsCount++;
        Refresh();
        return true;
    }

    public override EventReward GetEventReward()
    {
        if (_randomRewardIndex == JackpotIndex) return new EventReward { HardCurrency = GetJackpotProbabilities().Amount };

        var award = GetAllAwards()[_randomRewardIndex - 1];
        return award.Type switch
        {
            CascadingWheelAwardType.Coin => new EventReward { HardCurrency = award.Amount },
            CascadingWheelAwardType.Bulb => new EventReward { BoostersTypes = [.. Enumerable.Repeat(BoosterType.Bulb, award.Amount)] },
            CascadingWheelAwardType.EndlessLife => new EventReward { InfinityLives = award.Amount },
            _ => new EventReward(),
        };
    }

    public override string? GetEventRewardName() => IsCharged ? RotationPrize : null;

    public override void OnEventRewardTake()
    {
        if (_randomRewardIndex != JackpotIndex) settings.StageAwards[_randomRewardIndex - 1].NumberOfIssues--;
        _randomRewardIndex = GetRandomAwardIndex();
        (RotationId, LevelsCount) = (RotationId + 1, 0);
    }

    public override void ResetEventState()
    {
        (RotationId, LevelsCount) = (1, 0);
        rival.Expire();
    }

    public override string GetGiftSkin() => RewardWindowGiftSkin.Red;

    /// <summary>For testers: charges the wheel.</summary>
    public void EndStage() => LevelsCount = WinLevelsCount;

    /// <summary>For testers.</summary>
    public void AddLevels(int count) => LevelsCount = Math.Clamp(LevelsCount + count, 0, WinLevelsCount);

    /// <summary>For testers: this and every later pick is the jackpot.</summary>
    public void SetJackpot() => (_jackpotOnly, _randomRewardIndex) = (true, JackpotIndex);

    /// <summary>For testers: fetches another last winner.</summary>
    public void ResetEnemy() => rival.Replace();

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(RotationKey, RotationId);
        state.Add(LevelsKey, LevelsCount);
        foreach (var award in settings.StageAwards) state.Add(IssuesKey(award), award.NumberOfIssues);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey);
        RotationId = Math.Max(1, state.ReadInt(RotationKey));
        LastLevelsCount = LevelsCount = state.ReadInt(LevelsKey);
        foreach (var award in settings.StageAwards) award.NumberOfIssues = state.ReadInt(IssuesKey(award), award.NumberOfIssues);
    }

    private static string IssuesKey(CascadingWheelEventStageAward award) => $"AwardWeight_{award.AwardId}";

    private bool Counts(Game game) => Runned && game.LevelType == LevelType.MainChain;

    private void Refresh()
    {
        _randomRewardIndex = GetRandomAwardIndex();
        rival.Refresh();
    }

    private int GetRandomAwardIndex()
    {
        if (_jackpotOnly || Rand.Value * 100 <= GetJackpotProbabilities().Chance) return JackpotIndex;

        var awards = GetAwards();
        var drawn = Rand.Range(0, awards.Sum(award => award.Chance));
        var sum = 0;
        foreach (var award in awards)
        {
            sum += award.Chance;
            if (sum >= drawn) return award.AwardId;
        }

        return JackpotIndex;
    }
}
