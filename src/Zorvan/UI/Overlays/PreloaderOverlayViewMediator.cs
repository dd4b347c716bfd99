/*
 * Connects the title screen to the start-up. Signals update the loading message or report a
 * failure, while WaitForStartupAsync waits in turn for the texts, the update check and the
 * callback that switches the scene. That callback arrives with the preloading signal, is kept in a
 * field and runs only if no update is required.
 */
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Platform;
using Zorvan.Core.SceneSwitching;

namespace Zorvan.UI.Overlays;

/// <summary>Lets the player in once the texts, the update check and the first main scene are ready, or says why it cannot.</summary>
public sealed class PreloaderOverlayViewMediator(
    LocalizationService localization,
    UpdatesManager updates,
    SceneStartSignal sceneStart,
    PreloadingCompleteSignal preloadingComplete,
    TransitionOverlayHideSignal hideOverlay,
    SocialAPIInitializationFailedSignal socialApiFailed,
    PlayerProfileLoadingFailedSignal profileFailed) : Mediator<PreloaderOverlayView>
{
    /// <summary>
    /// Null until preloading is complete, which is what WaitForStartupAsync waits for.
    /// </summary>
    private Action? _switchSceneCallback;
    private bool _loadingFailed;

    protected override void OnRegister()
    {
        Listen(preloadingComplete, callback => _switchSceneCallback = callback);
        Listen(hideOverlay, View.Hide);
        Listen(sceneStart, ShowLoading);
        // A failure may have come before this view was registered, so one already fired is
        // reported as well.
        Listen(socialApiFailed, () => ShowError(T.GetString("Error: Unable to initialize social API")), callIfWasFired: true);
        Listen(profileFailed, () => ShowError(T.GetString("Error: Unable to load player data")), callIfWasFired: true);
        localization.LocalizationLoaded += UpdateLogo;
        // The event will not come for texts that are loaded already.
        if (localization.LocalizationIsLoaded) UpdateLogo();
        View.UpdateButtonClicked += () => LinkOpener.OpenURL(updates.GetDownloadUpdatesLink());
        WaitForStartupAsync().Forget();
    }

    protected override void OnRemove() => localization.LocalizationLoaded -= UpdateLogo;

    private async Task WaitForStartupAsync()
    {
        await Wait.Until(() => localization.LocalizationIsLoaded);
        // Any state but NotAvailable holds the player on the title screen, with the update button.
        var updateRequired = await updates.CheckForUpdatesAsync() != UpdatesState.NotAvailable;
        await Wait.Until(() => _switchSceneCallback is not null);
        View.ShowControls(updateRequired);
        if (!updateRequired) _switchSceneCallback!();
    }

    private void ShowLoading()
    {
        // An error stays on the screen: a scene that starts later must not cover it with the
        // loading message.
        if (!_loadingFailed) View.UpdateLoadingLabel(T.GetString("Loading..."));
    }

    private void ShowError(string message)
    {
        _loadingFailed = true;
        View.UpdateLoadingLabel(message, loading: false);
    }

    private void UpdateLogo()
    {
        View.UpdateLogo(localization.Locale);
        Log.Info(localization.Locale);
    }
}
