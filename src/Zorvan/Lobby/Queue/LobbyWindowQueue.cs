/*
 * Collects the windows due in the lobby and pushes them in the order of the yields, with the live
 * events last. Entries is a lazy iterator whose checks have effects: they mark prompts as given,
 * set flags on the player and may save the profile. Show therefore walks it just once, and a
 * second walk could give a different list.
 */
using Zorvan.Backend.Profile;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.RateUs;
using Zorvan.Lobby.StarCase;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Store.Offers;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.Queue;

/// <summary>The windows that greet the player in the lobby, one after another.</summary>
public sealed class LobbyWindowQueue(
    Player player,
    MetaGame metaGame,
    IOffersManager offers,
    AccountPrompts accountPrompts,
    StarChestOffer starChest,
    WelcomeBackGift welcomeBack,
    EventWindowQueue eventWindows,
    PushWindowSignal pushWindow,
    SavePlayerProfileSignal saveProfile,
    TakeLocationRewardSignal takeLocationReward,
    LobbySceneOptions? lobbyOptions = null)
{
    public void Show()
    {
        // The list is made to its end first: a window that opens may change what the later entries are judged by.
        foreach (var (window, options) in Entries().ToList())
        {
            options.Secondary = options.WaitForAnimations = true;
            pushWindow.Fire(window, options);
        }
    }

    private IEnumerable<QueueEntry> Entries()
    {
        if (accountPrompts.SignedOutNotice() is { } signedOut) yield return QueueEntry.Of<AlertWindow>(signedOut);
        if (accountPrompts.LoginReminder() is { } reminder) yield return QueueEntry.Of<ConfirmWindow>(reminder);
        if (accountPrompts.FacebookPrompt() is { } prompt) yield return QueueEntry.Of<AlertWindow>(prompt);
        // The && checks the win first, so the reward is not even looked up otherwise. With no
        // lobby options, neither this window nor the chest is offered.
        if (lobbyOptions is { IsFreshWin: true } && LocationReward() is { } location) yield return QueueEntry.Of<RewardWindow>(location);
        if (lobbyOptions is { Win: true } && starChest.WindowOptions() is { } chest) yield return QueueEntry.Of<RewardWindow>(chest);
        if (player.RateUsDialogExist()) yield return QueueEntry.Of<RateUsWindow>();
        if (DailyBonus() is { } daily) yield return QueueEntry.Of<DailyBonusWindow>(daily);
        // At most one offer window is queued. The last chance wants OfferTime at 0 or below, the
        // running offer at 1 or above, and RunningOffer is not called when a last chance is found.
        if ((LastChanceOffer() ?? RunningOffer()) is { } offer) yield return QueueEntry.Of<OfferWindow>(offer);
        if (player.WelcomeBackBonusExists()) yield return QueueEntry.Of<RewardWindow>(welcomeBack.WindowOptions());
        foreach (var entry in eventWindows.Entries()) yield return entry;
    }

    /// <summary>
    /// Gives null when no reward is due, the location is not found or it has no reward. The signal
    /// is handed to the window as a callback and is not fired here.
    /// </summary>
    private RewardWindowOptions? LocationReward() =>
        player.PuzzleRewardExists() && metaGame.GetLocationById(player.GetLastPassedPuzzleId())?.Reward is { } reward
            ? new RewardWindowOptions(
                reward,
                T.GetString("You have fully completed the episode!"),
                RewardWindowGiftSkin.Red,
                takeLocationReward.Fire)
            : null;

    private DailyBonusWindowOptions? DailyBonus() => player.DailyBonusExist() && player.GetDailyBonuses() is { } bag
        ? new DailyBonusWindowOptions { DailyBonuses = bag, CurrentDay = player.DailyBonusCurrentDay }
        : null;

    private OfferWindowOptions? LastChanceOffer()
    {
        // An Offer below 1 counts as no offer. The flag below is set and the save fired before the
        // window opens, so the last chance is not given again while the flag stands.
        if (player.IsExpiredOfferShowed || player.Offer < 1 || player.OfferTime > 0) return null;

        player.IsExpiredOfferShowed = true;
        player.OfferTime = 0;
        saveProfile.Fire();
        return new OfferWindowOptions { OfferId = player.Offer, IsLastChance = true };
    }

    private OfferWindowOptions? RunningOffer()
    {
        // Cleared before the checks, so it happens even when no offer window is due.
        offers.New = false;
        if (player.IsOfferWindowShowed || player.Offer < 1 || player.OfferTime < 1) return null;

        player.IsOfferWindowShowed = true;
        return new OfferWindowOptions { OfferId = player.Offer };
    }
}
