using Zorvan.Events.Rewards;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.Tournaments;

/// <summary>The rank that each tournament's button showed last, which it counts on from in the next lobby.</summary>
public sealed class ShownTournamentRanks : Dictionary<Type, int>;

/// <summary>What the tournaments' buttons and windows share in a lobby.</summary>
public sealed class TournamentContext(
    PushWindowSignal pushWindow,
    TakeEventRewardSignal takeReward,
    SyncRankedEventsSignal sync,
    RankedEventUpdateSignal updated,
    ShownTournamentRanks shownRanks,
    IDevice device)
{
    /// <summary>The tournaments whose rank reward this lobby has put up. The window stays until the reward is taken.</summary>
    private readonly HashSet<BaseRankedEvent> _rankRewardsOffered = [];

    public RankedEventUpdateSignal Updated => updated;
    public ShownTournamentRanks ShownRanks => shownRanks;

    public void Push(Type window) => pushWindow.Fire(window, WindowOptions.Empty);

    /// <summary>Asks for fresh tables; false when there is no network to ask over.</summary>
    public bool TrySync()
    {
        if (device.NetworkReachable) sync.Fire();
        return device.NetworkReachable;
    }

    /// <summary>Shows the reward for the final rank if it is due and not up yet. The welcome reward is left to the lobby's queue.</summary>
    public void OfferRankReward(BaseRankedEvent tournament)
    {
        if (tournament.IsQualificationReward(tournament.GetEventReward()) || RewardOptions(tournament) is not { } options) return;
        if (!_rankRewardsOffered.Add(tournament)) return;

        options.WaitForAnimations = true;
        pushWindow.Fire<RewardWindow>(options);
    }

    /// <summary>The windows that a tournament has waiting when the lobby is entered, in their order, each with new options.</summary>
    public IEnumerable<(Type Window, WindowOptions Options)> DueWindows(BaseRankedEvent? tournament)
    {
        if (tournament is null) yield break;

        var kind = TournamentKind.Of(tournament);
        if (!tournament.Runned) yield return (kind.IntroWindow, new WindowOptions());
        if (RewardOptions(tournament) is not { } options) yield break;

        var reward = tournament.GetEventReward();
        var welcome = tournament.IsQualificationReward(reward);
        if (!tournament.IsRankedReward(reward)) options.GiftSkin = RewardWindowGiftSkin.Red;
        if (welcome) yield return (typeof(RewardWindow), options);
        yield return (kind.TableWindow, new WindowOptions());
        if (!welcome && _rankRewardsOffered.Add(tournament)) yield return (typeof(RewardWindow), options);
    }

    /// <summary>Null while nothing is due; the rank is read only then, since the table may not hold the player before.</summary>
    private RewardWindowOptions? RewardOptions(BaseRankedEvent tournament)
    {
        if (tournament.GetEventReward() is not { } reward) return null;

        var message = tournament.IsQualificationReward(reward)
            ? T.GetString("Welcome to the tournament!")
            : T.GetString(
                "You've collected {0} points and earned a reward for finishing in #{1} place!", tournament.UserScore, tournament.UserRank);
        return EventsRewardWindowHelper.GetRewardWindowOptions(message, tournament, () => takeReward.Fire(tournament.GetType()));
    }
}
