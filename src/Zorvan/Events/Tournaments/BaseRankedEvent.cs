/*
 * Turns won levels into tournament points and pays up to two rewards, one for reaching the
 * qualification score and one for the final rank. ProcessGameInit opens a level,
 * TryToIncreaseScore gathers its points in LastLevelScore, and only ProcessLevelComplete moves
 * them into UserScore and onto the leaderboard. The stage is read from the clock, while the rank
 * comes from the leaderboard. ToDictionary and FromDictionary carry the progress between sessions,
 * and Initialize has to follow a restore to put the player back on the board.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Rewards;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.Tournaments;

public enum RankedEventStage
{
    /// <summary>Won levels count.</summary>
    Active,

    /// <summary>The results are being worked out.</summary>
    Processing,

    /// <summary>
    /// Begins at RewardingTime itself, though the rank reward also waits for SyncedInRewarding.
    /// </summary>
    Rewarding,
}

/// <summary>A tournament: won levels bring points, enough points bring a seat at a table, and the final rank brings a reward.</summary>
public abstract class BaseRankedEvent(
    IEventsManager manager, GameEventPrototype prototype, Player player, IRealTime realTime, BaseRankedEventSettings settings)
    : BaseGameEvent(manager, prototype, realTime), IRunnableEvent
{
    /// <summary>
    /// These strings are the stored keys, odd spellings included; with one changed, the values in
    /// existing saves would no longer be found.
    /// </summary>
    private const string RunnedKey = "runned";
    private const string UserScoreKey = "user_score";
    private const string QualificationRewardKey = "qualification_reward_recieved";
    private const string RankRewardKey = "rank_reward_recieved";
    private const string GroupKey = "group";

    /// <summary>The taken flags stay beside the names of their prizes for older versions; a group of 0 is not yet given.</summary>
    private static readonly SavedField[] Fields =
    [
        .. BaseFields,
        SavedField.Flag(RunnedKey),
        SavedField.Larger(UserScoreKey),
        SavedField.Flag(QualificationRewardKey),
        SavedField.Flag(RankRewardKey),
        SavedField.Larger(GroupKey),
    ];

    public bool Runned { get; set; }
    public int UserScore { get; set; }

    /// <summary>
    /// Has no field of its own: the paid prize names are the one record, so flag and name cannot
    /// disagree.
    /// </summary>
    public bool QualificationRewardRecieved
    {
        get => HasPaid(WelcomePrize);
        set => SetPaid(WelcomePrize, value);
    }

    public bool RankRewardRecieved
    {
        get => HasPaid(RankPrize);
        set => SetPaid(RankPrize, value);
    }

    /// <summary>The group that the backend is asked to seat the player in; 0 until they qualify.</summary>
    public int Group { get; set; }

    /// <summary>
    /// Reads as Active, the enum's zero value, until ProcessGameInit first sets it.
    /// </summary>
    public RankedEventStage StageOnLevelStart { get; private set; }
    public int LastSyncTime { get; set; }
    public RankedEventStage LastSyncEventStage { get; set; }
    public bool SyncInProgress { get; set; }

    /// <summary>The table holds the final results.</summary>
    public bool SyncedInRewarding { get; set; }

    /// <summary>The points of the current or the last completed level.</summary>
    public int LastLevelScore { get; private set; }

    public IEventLeaderBoard LeaderBoard { get; } = new EventLeaderBoard();
    public BaseRankedEventSettings Settings => settings;

    /// <summary>
    /// Worked out afresh on each read, with each boundary belonging to the later stage: with times
    /// 100 and 200, 99 is Active, 100 is Processing and 200 is Rewarding.
    /// </summary>
    public RankedEventStage Stage =>
        Now < ProcessingTime ? RankedEventStage.Active : Now < RewardingTime ? RankedEventStage.Processing : RankedEventStage.Rewarding;

    public int QualificationScore => settings.QualificationScore;
    public int ConsolationPlace => settings.ConsolationPlace;
    public bool QualificationPassed => UserScore >= QualificationScore;
    public int UserRank => LeaderBoard.GetUserRank(player.Id);

    protected Player Player => player;

    public override IReadOnlyList<SavedField> SavedFields => Fields;

    private string WelcomePrize => PrizeName("welcome");
    private string RankPrize => PrizeName("rank");

    /// <summary>A level that was begun in time may be finished while the results are being worked out.</summary>
    private bool LevelCounts => StageOnLevelStart == RankedEventStage.Active && Stage != RankedEventStage.Rewarding;

    private bool QualificationRewardIsDue => QualificationPassed && !QualificationRewardRecieved;
    /// <summary>
    /// SyncedInRewarding is not saved, so after a restart the reward waits until it is set again;
    /// without that condition a rank from an unfinished table could be paid.
    /// </summary>
    private bool RankRewardIsDue => Stage == RankedEventStage.Rewarding && !RankRewardRecieved && SyncedInRewarding;

    /// <summary>The wrapping of the gift for a rank that wins a prize.</summary>
    public static string GiftSkinOfRank(int rank) => rank switch
    {
        1 => RewardWindowGiftSkin.Red,
        2 => RewardWindowGiftSkin.Violet,
        3 => RewardWindowGiftSkin.Green,
        4 => RewardWindowGiftSkin.VioletBlue,
        _ => RewardWindowGiftSkin.Orange,
    };

    public override void Initialize() => LeaderBoard.Add(player.Id, UserScore, player.Name, player.Avatar);

    public TimeSpan GetActiveStateRemainingTime() => TimeUntil(ProcessingTime);

    public TimeSpan GetProcessingStateRemainingTime() => TimeUntil(RewardingTime);

    public override bool CanBeStarted() => Stage == RankedEventStage.Active;

    public override bool MustBeFinished() => Stage != RankedEventStage.Active && !QualificationPassed;

    /// <summary>Not after a welcome reward that is taken late, which would end the tournament with the rank reward unpaid.</summary>
    public override bool MustBeFinishedAfterReward() => Stage == RankedEventStage.Rewarding && RankRewardRecieved;

    public override bool ProcessGameInit()
    {
        (StageOnLevelStart, LastLevelScore) = (Stage, 0);
        return false;
    }

    /// <summary>
    /// UserScore grows before the qualification check, so the level that crosses the threshold also
    /// gives the group: 90 points plus 15 pass a threshold of 100 at once. A group once given
    /// stays, even if the player's level rises later.
    /// </summary>
    public override bool ProcessLevelComplete(Game game)
    {
        if (!Runned) return false;
        if (!LevelCounts || !IsNew(game))
        {
            // Points that were not added to UserScore must not remain as the last level's result.
            LastLevelScore = 0;
            return false;
        }

        Count(game);
        UserScore += LastLevelScore;
        LeaderBoard.SetScore(player.Id, UserScore);
        if (QualificationPassed && Group == 0) Group = GetGroupByLevel(player.Level);
        return true;
    }

    public override bool ProcessLevelLose(Game game)
    {
        LastLevelScore = 0;
        return false;
    }

    /// <summary>
    /// The points stay pending until the level is won; a loss or the next ProcessGameInit drops
    /// them.
    /// </summary>
    public bool TryToIncreaseScore(int points)
    {
        if (!Runned || !LevelCounts) return false;

        LastLevelScore += points;
        return true;
    }

    /// <summary>
    /// Counts the separators below the level, so they must be in ascending order. With 10 and 20,
    /// level 10 gives group 1, level 11 gives 2 and level 21 gives 3; the result is at least 1,
    /// which leaves 0 free for no group.
    /// </summary>
    public int GetGroupByLevel(int level) => settings.GroupLevelSeparators.TakeWhile(lastLevel => lastLevel < level).Count() + 1;

    /// <summary>
    /// The welcome reward goes first when both are due. GetEventRewardName and OnEventRewardTake
    /// test in the same order, and must keep doing so, or one prize would be paid and the other
    /// marked.
    /// </summary>
    public override EventReward? GetEventReward()
    {
        if (QualificationRewardIsDue) return settings.RewardForQualification;

        return RankRewardIsDue ? GetEventRewardByRank(UserRank) : null;
    }

    public override string? GetEventRewardName() => QualificationRewardIsDue ? WelcomePrize : RankRewardIsDue ? RankPrize : null;

    /// <summary>
    /// Both ends of a range count, and the first matching range wins.
    /// </summary>
    public EventReward GetEventRewardByRank(int rank) =>
        Array.Find(settings.RewardsByRank, reward => reward.RankPositionStart <= rank && rank <= reward.RankPositionEnd)
        ?? settings.ConsolationReward;

    /// <summary>
    /// Call it once per reward handed out: marking the welcome prize makes the next call mark the
    /// rank prize.
    /// </summary>
    public override void OnEventRewardTake()
    {
        if (QualificationRewardIsDue) QualificationRewardRecieved = true;
        else RankRewardRecieved = true;
    }

    /// <summary>
    /// Compares by reference, so an equal copy of the reward is not recognised.
    /// </summary>
    public bool IsQualificationReward(EventReward? reward) => ReferenceEquals(reward, settings.RewardForQualification);

    public bool IsRankedReward(EventReward? reward) => Array.Exists(settings.RewardsByRank, ranked => ReferenceEquals(ranked, reward));

    public override string GetGiftSkin() => UserRank >= ConsolationPlace ? base.GetGiftSkin() : GiftSkinOfRank(UserRank);

    public override void ResetEventState()
    {
        LeaderBoard.ResetScore(player.Id);
        (UserScore, LastLevelScore) = (0, 0);
        (QualificationRewardRecieved, RankRewardRecieved) = (false, false);
    }

    /// <summary>
    /// Each key written here needs an entry in Fields, or a merge takes its value from the later
    /// copy instead of joining both.
    /// </summary>
    public override void ToDictionary(IDictionary<string, object?> state)
    {
        base.ToDictionary(state);
        state.Add(RunnedKey, Runned);
        state.Add(UserScoreKey, UserScore);
        state.Add(QualificationRewardKey, QualificationRewardRecieved);
        state.Add(RankRewardKey, RankRewardRecieved);
        state.Add(GroupKey, Group);
    }

    public override void FromDictionary(IDictionary<string, object?> state)
    {
        base.FromDictionary(state);
        LeaderBoard.Clear();
        Runned = state.ReadFlag(RunnedKey);
        UserScore = state.ReadInt(UserScoreKey);
        // The base call comes first, and |= keeps a prize it has already restored as paid even
        // when the flag is false; plain assignment would forget that prize and make it due again.
        QualificationRewardRecieved |= state.ReadFlag(QualificationRewardKey);
        RankRewardRecieved |= state.ReadFlag(RankRewardKey);
        Group = state.ReadInt(GroupKey);
    }

    private void SetPaid(string prize, bool paid)
    {
        if (paid) MarkPaid(prize);
        else ForgetPaid(prize);
    }

    /// <summary>
    /// A moment already past gives zero, not a negative span.
    /// </summary>
    private TimeSpan TimeUntil(long time) => TimeSpan.FromSeconds(Math.Max(0, time - Now));
}
