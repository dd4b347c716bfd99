/*
 * Keeps the state of a ladder of stages in which won levels add finished pictures to the current
 * stage and a full stage pays one award. A level start notes the count so far, a counted win adds
 * to it, and once the stage is full a reward is offered whose taking moves StageId on. StageId
 * running one past the last stage is the mark of a climbed ladder: it ends Runned and the offering
 * of rewards. The dictionary methods write and restore this progress.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.CascadingAward;

/// <summary>A ladder of stages, each filled by the pictures finished in won levels and paying one award.</summary>
public sealed class CascadingAwardEvent(
    IEventsManager manager, GameEventPrototype prototype, CascadingAwardEventSetting settings, IRealTime realTime)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    public const string EventType = "awards_cascade";

    /// <summary>
    /// The same keys serve writing, reading and the SavedField list, so a changed key would leave
    /// progress already stored under the old one unread.
    /// </summary>
    private const string RunnedKey = "Runned";
    private const string StageIdKey = "StageId";
    private const string CurrentPictureCountKey = "CurrentPictureCount";
    private const string FromLevelStartedKey = "FromLevelStarted";

    private static readonly SavedField StageField = SavedField.Larger(StageIdKey, missing: 1);

    /// <summary>A later stage carries its own pictures; within one stage, the more pictures.</summary>
    private static readonly SavedField[] Fields =
    [
        .. BaseFields,
        SavedField.Flag(RunnedKey),
        StageField,
        SavedField.Larger(CurrentPictureCountKey, within: StageField),
        SavedField.Flag(FromLevelStartedKey),
    ];

    /// <summary>False again once the last award has been taken.</summary>
    public bool Runned
    {
        // The stored flag is masked, not cleared, so ToDictionary also writes false once StageId
        // has passed the last stage.
        get => field && !MustBeFinished();
        set;
    }

    /// <summary>From 1, and one beyond the last stage when the ladder has been climbed.</summary>
    public int StageId { get; private set; } = 1;

    public int CurrentPictureCount { get; private set; }

    /// <summary>The pictures finished in the last won level.</summary>
    public int InGamePictureCount { get; private set; }

    /// <summary>A level has been started since the event was.</summary>
    public bool FromLevelStarted { get; private set; }

    /// <summary>The count that the lobby's button shows until the last level's pictures have flown into it.</summary>
    public int BeforeLevelPicturesCount { get; private set; }

    public CascadingAwardEventSetting Settings => settings;
    public override IReadOnlyList<SavedField> SavedFields => Fields;
    public bool IsLastStage => StageId == settings.GetMaxStageId;
    /// <summary>
    /// Still valid after the last award, because GetStage clamps the id and gives the last stage.
    /// </summary>
    public int MaxPictureCount => GetCurrentStageInfo().PicturesCount;
    public bool StageCompleted => CurrentPictureCount >= MaxPictureCount;

    public CascadingAwardStage GetCurrentStageInfo() => settings.GetStage(StageId);

    public CascadingAwardStage GetLastStageInfo() => settings.GetStage(settings.GetMaxStageId);

    /// <summary>
    /// Only fills the stage; StageId moves when the award is taken.
    /// </summary>
    public void EndStage() => CurrentPictureCount = MaxPictureCount;

    public void MoveToLastStage() => MoveTo(settings.GetMaxStageId);

    public void MoveToNextStage() => MoveTo(StageId + 1);

    public void MoveToPrevStage() => MoveTo(StageId - 1);

    public void ClearPicturesCount() => CurrentPictureCount = 0;

    /// <summary>
    /// Pictures beyond the maximum are dropped and not carried over: at 8 of 10, adding 5 gives 10,
    /// and the next stage still begins at 0.
    /// </summary>
    public void AddPictures(int count) => CurrentPictureCount = Math.Clamp(CurrentPictureCount + count, 0, MaxPictureCount);

    public override bool ProcessGameStart(Game game)
    {
        if (!Runned) return false;

        (InGamePictureCount, FromLevelStarted, BeforeLevelPicturesCount) = (0, true, CurrentPictureCount);
        return true;
    }

    public override bool ProcessLevelComplete(Game game)
    {
        // FromLevelStarted is set at a level start while the event runs, so a level begun before
        // that does not count. The checks stand ahead of every change, so a refused level leaves
        // the counts alone.
        if (!Runned || !FromLevelStarted || game.LevelType != LevelType.MainChain || !IsNew(game)) return false;

        Count(game);
        AddPictures(game.FinishedImages);
        // The full number, not the clamped gain: with 8 of 10 and 5 finished, the button's icon
        // shows +5 while the stage rises by 2.
        InGamePictureCount = game.FinishedImages;
        return true;
    }

    public override EventReward? GetEventReward()
    {
        // The last stage stays full after its award, and the manager needs a moment to end the event.
        if (GetEventRewardName() is null) return null;

        var stage = GetCurrentStageInfo();
        return stage.Type switch
        {
            CascadingAwardType.Coin => new EventReward { HardCurrency = stage.AwardCount },
            CascadingAwardType.Bulb => new EventReward { BoostersTypes = [.. Enumerable.Repeat(BoosterType.Bulb, stage.AwardCount)] },
            CascadingAwardType.EndlessLife => new EventReward { InfinityLives = stage.AwardCount },
            _ => new EventReward(),
        };
    }

    /// <summary>
    /// The stage number is part of the name, so each stage is checked against HasPaid separately.
    /// MustBeFinished is needed too, as a climbed ladder still counts as completed.
    /// </summary>
    public override string? GetEventRewardName() =>
        StageCompleted && !MustBeFinished() && PrizeName($"stage:{StageId}") is var name && !HasPaid(name) ? name : null;

    public override void OnEventRewardTake()
    {
        // Must come before the check below, which reads StageId. With 5 stages, taking award 4
        // gives stage 5 with empty counts; taking award 5 gives 6, and the counts stay as they
        // were.
        StageId++;
        if (!MustBeFinished()) (CurrentPictureCount, InGamePictureCount) = (0, 0);
    }

    public override bool MustBeFinished() => StageId > settings.GetMaxStageId;

    public override string GetGiftSkin() => RewardWindowGiftSkin.Red;

    public override void ResetEventState() => MoveTo(1);

    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(StageIdKey, StageId);
        state.Add(CurrentPictureCountKey, CurrentPictureCount);
        state.Add(FromLevelStartedKey, FromLevelStarted);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        Runned = state.ReadFlag(RunnedKey);
        FromLevelStarted = state.ReadFlag(FromLevelStartedKey);
        // Raised to at least 1 but not capped at the last stage, since one beyond it is how a
        // climbed ladder is remembered.
        StageId = Math.Max(1, state.ReadInt(StageIdKey));
        // The count before the level is not saved, so after loading both start equal, and with no
        // level pictures nothing flies into the button.
        BeforeLevelPicturesCount = CurrentPictureCount = state.ReadInt(CurrentPictureCountKey);
        InGamePictureCount = 0;
    }

    /// <summary>
    /// Clamps at both ends, so unlike OnEventRewardTake it cannot finish the ladder: from the last
    /// stage, a move to the next one stays there and empties it.
    /// </summary>
    private void MoveTo(int stageId) => (StageId, CurrentPictureCount) = (Math.Clamp(stageId, 1, settings.GetMaxStageId), 0);
}
