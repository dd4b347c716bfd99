/*
 * Fills the project container in one pass: settings first, then modules, services, signals and
 * finally the commands that answer signals. Settings must lead because a module installer resolves
 * them while it is being installed. The command bindings form the start-up chain: application
 * start leads to Facebook, its completion to the backend client and the profile load, and the
 * loaded profile to the events manager and the clicker. Signals come in two scopes, one instance
 * for each scene or one for the whole run.
 */
using Zorvan.Ads;
using Zorvan.Analytics;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.WindowsStore;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Backend.Social;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Platform;
using Zorvan.Core.Reminders;
using Zorvan.Core.Routines;
using Zorvan.Core.SceneSwitching;
using Zorvan.DevPanel;
using Zorvan.Events;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Rivals;
using Zorvan.Lobby.Queue;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.UI.Overlays;

namespace Zorvan.App;

/// <summary>
/// Everything that lasts for the whole run. Services start, and the commands of one signal run, in the order written here.
/// </summary>
public static class ProjectInstaller
{
    /// <summary>
    /// ZorvanApplication binds the service settings before this call and runs its optional extras
    /// after it, so that those can replace bindings made here.
    /// </summary>
    public static void InstallBindings(Container container)
    {
        // Must stay ahead of InstallModules, which resolves ApplicationSettings at once.
        LoadSettings(container);
        InstallModules(container);
        BindServices(container);
        DeclareSceneSignals(container);
        DeclareProjectSignals(container);
        BindCommands(container);
    }

    /// <summary>
    /// Loads the configuration while the container is being filled and binds the resulting objects
    /// as ready instances.
    /// </summary>
    private static void LoadSettings(Container container)
    {
        var application = ApplicationSettings.Load();
        container.BindInstance(application);
        // The Game and MetaGame parts are bound separately as well, so a class can ask for the
        // part it needs without taking the whole ApplicationSettings.
        container.BindInstance(application.Game);
        container.BindInstance(application.MetaGame);
        container.BindInstance(SettingsResource.Load<SocialAdsSettings>("Config/SocialAdsSettings"));
        // One loaded catalogue serves two consumers: PurchaseManager receives it directly, and the
        // offers settings are built from it. Both therefore work from the same product
        // definitions.
        var catalogue = SettingsResource.Load<PurchaseManagerSettings>("Config/Products");
        // OnlyFor limits the binding to the named class, so other classes can't take the raw
        // catalogue as a dependency.
        container.BindInstance(catalogue).OnlyFor<PurchaseManager>();
        container.BindInstance(OffersManager.Settings.Load(catalogue)).OnlyFor<OffersManager>();
        // OfType drops the kinds whose Settings is null or of another type, so an event kind
        // without EventSettings needs no special case. The remaining settings bind themselves.
        foreach (var settings in EventKinds.All.Select(kind => kind.Settings).OfType<EventSettings>()) settings.Bind(container);
    }

    /// <summary>
    /// The order of these calls matters, since services start in the order in which they are bound.
    /// Put a new module after those it relies on at start.
    /// </summary>
    private static void InstallModules(Container container)
    {
        ProjectSignalsKernelInstaller.Install(container);
        AudioPlayerInstaller.Install(container);
        RealTimeInstaller.Install(container);
        RoutineRunnerInstaller.Install(container);
        PurchaseManagerInstaller.Install(container);
        OffersManagerInstaller.Install(container);
        EventsManagerInstaller.Install(container);
        // This resolves from the container during installation, unlike the other calls here, which
        // only pass it on. It works because LoadSettings has already bound ApplicationSettings.
        LocalizationServiceInstaller.Install(container, container.Resolve<ApplicationSettings>().Localization);
        UpdatesManagerInstaller.Install(container);
        WidgetsInstaller.Install(container);
        ClickerInstaller.Install(container);
        MobileServicesInstaller.Install(container);
        AdvertisementManagerInstaller.Install(container);
    }

    /// <summary>
    /// Binds services that have no installer of their own. They last for the whole run, except for
    /// the last two, which exist once in each child container.
    /// </summary>
    private static void BindServices(Container container)
    {
        container.Bind<SceneSwitcher>();
        container.Bind<NativeDialogManager>();
        // Bound here because LobbyScene resolves it in its own InstallBindings, before any lobby
        // binding has been made.
        container.Bind<LobbyInstaller>();
        container.Bind<LoginReminderState>();
        container.Bind<FacebookSdk>();
        container.Bind<FacebookService>();
        container.Bind<FacebookLoginOutcome>();
        container.Bind<FbUwp>();
        container.Bind<SharedPlayerRepository>().AsInterfaces();
        container.Bind<Player>();
        container.Bind<LevelDataManager>().AsInterfaces();
        container.Bind<ImageBundleLoader>();
        container.Bind<RivalsLoader>();
        container.Bind<FirstLevelLoader>();
        container.Bind<PictureTestState>();
        // State tied to what one scene shows: with InEachChild a new scene starts with a new
        // instance instead of inheriting the previous scene's.
        container.Bind<ViewState>().InEachChild();
        container.Bind<ChangedProfileQuestion>().InEachChild();
    }

    /// <summary>Every scene gets its own instance of these, which only its objects can fire or hear.</summary>
    private static void DeclareSceneSignals(Container container)
    {
        // A signal that must cross from one scene to another, or reach a listener that outlives
        // the scene, belongs in DeclareProjectSignals instead.
        container.DeclareSignal<PushWindowSignal>().InEachChild();
        container.DeclareSignal<PopWindowSignal>().InEachChild();
        container.DeclareSignal<HardCurrencyUpdateSignal>().InEachChild();
        container.DeclareSignal<HardCurrencyLackSignal>().InEachChild();
        container.DeclareSignal<NetworkLackSignal>().InEachChild();
        container.DeclareSignal<PlayerLevelUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerHealthUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerEnergyUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerHealthLackSignal>().InEachChild();
        container.DeclareSignal<PlayerExperienceUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerBoostersUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerPuzzleProgressUpdateSignal>().InEachChild();
        container.DeclareSignal<PlayerPayerTypeUpdateSignal>().InEachChild();
        container.DeclareSignal<EffectsStateUpdateSignal>().InEachChild();
        container.DeclareSignal<MusicStateUpdateSignal>().InEachChild();
        container.DeclareSignal<ItemBoughtSignal>().InEachChild();
        container.DeclareSignal<StarChestUpdateSignal>().InEachChild();
        container.DeclareSignal<ShowSpinnerSignal>().InEachChild();
        container.DeclareSignal<HideSpinnerSignal>().InEachChild();
        container.DeclareSignal<LevelFetchingStartedSignal>().InEachChild();
        container.DeclareSignal<LevelFetchingFinishedSignal>().InEachChild();
        container.DeclareSignal<LevelFetchingFailedSignal>().InEachChild();
    }

    /// <summary>
    /// Each of these has one instance for the whole run, so a signal fired in one scene can be
    /// heard in another or by a project service.
    /// </summary>
    private static void DeclareProjectSignals(Container container)
    {
        // The overlay lives in TransitionScene while other scenes come and go, so its show and
        // hide signals have to be shared between scenes.
        container.DeclareSignal<TransitionOverlayShowSignal>();
        container.DeclareSignal<TransitionOverlayHideSignal>();
        container.DeclareSignal<StoreProductBoughtStartSignal>();
        container.DeclareSignal<StoreProductBoughtSuccessSignal>();
        container.DeclareSignal<StoreProductBoughtFailureSignal>();
        // Can fire before the preloading scene has a container. That scene's listener therefore
        // asks to be called even if the signal has already fired, which works only because both
        // sides share this instance.
        container.DeclareSignal<PlayerProfileLoadedSignal>();
        container.DeclareSignal<PlayerProfileLoadingFailedSignal>();
        container.DeclareSignal<SocialAPIInitializedSignal>();
        container.DeclareSignal<SocialAPIInitializationFailedSignal>();
        container.DeclareSignal<PlayerCheaterUpdateSignal>();
        container.DeclareSignal<FacebookLogingStartedSignal>();
        container.DeclareSignal<FacebookLoggedInSignal>();
        container.DeclareSignal<FacebookLogingFailedSignal>();
        container.DeclareSignal<FacebookLoggedOutSignal>();
        container.DeclareSignal<FacebookInitializeCompleteSignal>();
        container.DeclareSignal<ReloadPlayerInfoStartedSignal>();
        container.DeclareSignal<ReloadPlayerInfoCompletedSignal>();
        container.DeclareSignal<ReloadPlayerInfoFailedSignal>();
        container.DeclareSignal<ReloadPlayerInfoSignal>();
        container.DeclareSignal<BackendProfileChangedSignal>();
        container.DeclareSignal<PayCarriedEventPrizesSignal>();
        container.DeclareSignal<TakeCarriedEventPrizeSignal>();
    }

    /// <summary>
    /// Ties signals to commands. Where a signal appears more than once, its commands run from top
    /// to bottom; lines for different signals can change places freely.
    /// </summary>
    private static void BindCommands(Container container)
    {
        // First of the two start commands, so the application is configured before Facebook
        // initialization begins.
        container.BindSignal<ApplicationStartSignal>().To<ConfigureApplicationCommand>();
        container.BindSignal<ReloadPlayerInfoSignal>().To<ReloadPlayerInfoCommand>();
        container.BindSignal<ApplicationStartSignal>().To<InitializeFacebookCommand>();
        // Must precede the profile load on the next line: this command gives the backend client
        // its address and identities, and loading the profile needs them.
        container.BindSignal<FacebookInitializeCompleteSignal>().To<InitializeMobileServicesCommand>();
        container.BindSignal<FacebookInitializeCompleteSignal>().To<LoadPlayerProfileCommand>();
        // The events manager is initialized before the clicker, both only once a profile has
        // loaded. If loading fails, PlayerProfileLoadingFailedSignal is a separate signal and
        // neither command is bound to it.
        container.BindSignal<PlayerProfileLoadedSignal>().To<InitializeEventsManagerCommand>();
        container.BindSignal<PlayerProfileLoadedSignal>().To<InitializeClickerCommand>();
        // Bound to the success signal alone, so a purchase that has merely started or has failed
        // sends no purchase event.
        container.BindSignal<StoreProductBoughtSuccessSignal>().To<FbUwpSendPurchaseEventCommand>();
        // The same command also runs in the start-up chain above; this binding lets other code ask
        // for a load through LoadPlayerProfileSignal.
        container.BindSignal<LoadPlayerProfileSignal>().To<LoadPlayerProfileCommand>();
        container.BindSignal<SavePlayerProfileSignal>().To<SavePlayerProfileCommand>();
        container.BindSignal<ApplicationUnpauseSignal>().To<ActivateClickerCommand>();
        container.BindSignal<ApplicationUnpauseSignal>().To<ActivateFacebookCommand>();
        // The clicker is activated on a change of the cheater state as well as on each return from
        // pause, so the command has to cope with running repeatedly.
        container.BindSignal<PlayerCheaterUpdateSignal>().To<ActivateClickerCommand>();
        container.BindSignal<ApplicationPauseSignal>().To<ScheduleRefillLivesNotificationCommand>();
        container.BindSignal<MailToSignal>().To<MailToCommand>();
        container.BindSignal<LogInUsingFacebookSignal>().To<LogInUsingFacebookCommand>();
        container.BindSignal<LogOutFacebookSignal>().To<LogOutFacebookCommand>();
        container.BindSignal<RegisterSharedApiDataSignal>().To<RegisterSharedApiDataCommand>();
        container.BindSignal<UnRegisterSharedApiDataSignal>().To<UnRegisterSharedApiDataCommand>();
    }
}
