/*
 * Fills the container of the lobby scene with declared signals, services and the commands that
 * answer each signal. All of it is repeated for every opening of the lobby, except two
 * notification commands that are bound only the first time. The installer remembers that in a
 * field, so the same instance has to serve each opening. The kinds of events add bindings of their
 * own at the end, after the fixed ones.
 */
using Zorvan.Ads;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Backend.Social;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Reminders;
using Zorvan.Core.SceneSwitching;
using Zorvan.Events;
using Zorvan.Events.Buttons;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Rewards;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Start;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.Queue;
using Zorvan.Lobby.StarCase;
using Zorvan.Lobby.Start;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;

namespace Zorvan.App;

/// <summary>The lobby's bindings; the commands of one signal run in the order written here. One installer serves the whole run.</summary>
public sealed class LobbyInstaller
{
    /// <summary>
    /// True until the first InstallBindings has run to its end, then false for the life of this
    /// instance. A second installer would start from true and bind the first-opening commands
    /// again.
    /// </summary>
    private bool _firstSceneOpening = true;

    public void InstallBindings(Container container)
    {
        SceneSignalKernelInstaller.Install(container);
        DeclareSignals(container);
        BindServices(container);
        BindStartCommands(container);
        BindCommands(container);
        // Cleared only after BindStartCommands has read it; set any earlier, the daily bonus and
        // retention notifications would never be bound. If a step above throws, it stays true and
        // the next opening still counts as the first.
        _firstSceneOpening = false;
    }

    /// <summary>
    /// No command is bound to these in this class.
    /// </summary>
    private static void DeclareSignals(Container container)
    {
        container.DeclareSignal<LoginVerifiedSignal>();
        container.DeclareSignal<RunnableEventStarted>();
        container.DeclareSignal<OfferUpdateSignal>();
        container.DeclareSignal<RankedEventUpdateSignal>();
        container.DeclareSignal<ExtraLevelDataFetchingFinishedSignal>();
        container.DeclareSignal<ExtraLevelDataFetchingFailedSignal>();
        container.DeclareSignal<ShareProfileResultSignal>();
        container.DeclareSignal<ShareProfileFailedSignal>();
        container.DeclareSignal<ShowChooseAccStorageWindowSignal>();
    }

    private static void BindServices(Container container)
    {
        container.BindInstance(SceneWindows.Lobby());
        container.Bind<WindowFactory>();
        container.Bind<ShareProfileFlow>();
        container.Bind<MetaGame>();
        container.Bind<RewardPayer>();
        container.Bind<StarChestOffer>();
        container.Bind<EventButtonContext>();
        container.Bind<TournamentContext>();
        container.Bind<CascadingAwardOffer>();
        container.Bind<WelcomeBackGift>();
        container.Bind<AccountPrompts>();
        container.Bind<EventWindowQueue>();
        container.Bind<LobbyWindowQueue>();
    }

    /// <summary>
    /// Not static like its neighbours, because it reads _firstSceneOpening. LobbySceneStartCommand
    /// stays at the head of the chain, and carried prizes are paid before an offer is added.
    /// </summary>
    private void BindStartCommands(Container container)
    {
        container.BindSignal<SceneStartSignal>().To<LobbySceneStartCommand>();
        container.BindSignal<SceneStartSignal>().To<PayCarriedEventPrizesCommand>();
        container.BindSignal<SceneStartSignal>().To<LoadAudioStateCommand>();
        container.BindSignal<SceneStartSignal>().To<TryAddOfferCommand>();
        container.BindSignal<SceneStartSignal>().To<PrefetchLevelCommand>();
        // The same command also answers unpausing and SyncRankedEventsSignal, so it has to bear
        // being run repeatedly within one visit to the lobby.
        container.BindSignal<SceneStartSignal>().To<SyncRankedEventsCommand>();
        container.BindSignal<SceneStartSignal>().To<TryRestoreAdsTimersCommand>();
        container.BindSignal<SceneStartSignal>().To<UpdateInitalInfinityLivesCommand>();
        container.BindSignal<SceneStartSignal>().To<ScheduleRefillLivesNotificationCommand>();
        // Everything below is for the first opening only, so a command that each opening needs
        // must be bound above this line.
        if (!_firstSceneOpening) return;

        container.BindSignal<SceneStartSignal>().To<ScheduleDailyBonusNotificationCommand>();
        container.BindSignal<SceneStartSignal>().To<ScheduleRetantionNotificationsCommand>();
    }

    private static void BindCommands(Container container)
    {
        // Three commands answer unpausing, with the reload first. The game scene binds only the
        // profile check, so a level is not reloaded this way.
        container.BindSignal<ApplicationUnpauseSignal>().To<ReloadLobbySceneAfterUnpauseCommand>();
        container.BindSignal<ApplicationUnpauseSignal>().To<SyncRankedEventsCommand>();
        container.BindSignal<ApplicationUnpauseSignal>().To<CheckProfileChangedCommand>();
        container.BindSignal<BackendProfileChangedSignal>().To<OfferChangedProfileCommand>();
        container.BindSignal<PayCarriedEventPrizesSignal>().To<PayCarriedEventPrizesCommand>();
        container.BindSignal<TakeCarriedEventPrizeSignal>().To<TakeCarriedEventPrizeCommand>();
        container.BindSignal<VerifyLoginSignal>().To<VerifyLoginCommand>();
        container.BindSignal<ReloadSceneSignal>().To<ReloadSceneCommand>();
        // Only the switch is bound here. The commands that update events and count a lost level on
        // the way out belong to the game scene's installer.
        container.BindSignal<SwitchToLobbySignal>().To<SwitchToLobbyCommand>();
        container.BindSignal<ToggleEffectsStateSignal>().To<ToggleEffectsStateCommand>();
        container.BindSignal<ToggleMusicStateSignal>().To<ToggleMusicStateCommand>();
        container.BindSignal<SwitchSceneSignal>().To<SwitchSceneCommand>();
        container.BindSignal<BuyLivesSignal>().To<BuyLivesCommand>();
        container.BindSignal<BuyStoreProductSignal>().To<BuyStoreProductCommand>();
        container.BindSignal<BuyNoAdsSignal>().To<BuyNoAdsCommand>();
        container.BindSignal<ShowAdsSignal>().To<ShowAdsCommand>();
        container.BindSignal<TakeStarChestRewardSignal>().To<TakeStarChestRewardCommand>();
        container.BindSignal<TakeDailyBonusSignal>().To<TakeDailyBonusCommand>();
        container.BindSignal<TakeAdditionalDailyBonusSignal>().To<TakeAdditionalDailyBonusCommand>();
        container.BindSignal<TryTakeWelcomeBonusSignal>().To<TryTakeWelcomeBonusCommand>();
        container.BindSignal<FetchLevelSignal>().To<FetchLevelCommand>();
        container.BindSignal<FetchExtraLevelDataSignal>().To<FetchExtraLevelDataCommand>();
        container.BindSignal<SwitchToGameSignal>().To<SwitchToGameCommand>();
        container.BindSignal<TakeEventRewardSignal>().To<TakeEventRewardCommand>();
        container.BindSignal<TryStartRunnableEventSignal>().To<TryStartRunnableEventCommand>();
        container.BindSignal<OfferBoughtSignal>().To<HideOfferCommand>();
        container.BindSignal<UpdateUserProfileSignal>().To<UpdateUserProfileCommand>();
        container.BindSignal<SwitchLocaleSignal>().To<SwitchLocaleCommand>();
        container.BindSignal<TakeLocationRewardSignal>().To<TakeLocationRewardCommand>();
        container.BindSignal<SyncRankedEventsSignal>().To<SyncRankedEventsCommand>();
        // Logging in and logging out of Facebook lead to separate commands, so a change to profile
        // sharing may have to be made in both.
        container.BindSignal<FacebookLoggedInSignal>().To<ShareProfileOnFacebookLoginCommand>();
        container.BindSignal<FacebookLoggedOutSignal>().To<ShareProfileOnFacebookLogoutCommand>();
        // Each kind in EventKinds.All binds its own signals. Coming last, a command that a kind
        // adds to a signal bound above runs after the commands already there. The game scene has
        // no such loop, so these bindings exist in the lobby alone.
        foreach (var kind in EventKinds.All) kind.BindLobbySignals(container);
    }
}
