/*
 * Connects the settings window to the sound, the display, the other windows, the support mail and
 * the Facebook login. Registration adds the listeners, then the click handlers, and last pushes
 * the current state into the view. Sound and login clicks only fire a request, and the window
 * changes when an answering signal arrives. Full screen is answered at once, because the display
 * is set directly.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Platform;
using Zorvan.Lobby.Profile;
using Zorvan.UI.Language;

namespace Zorvan.Lobby.Settings;

public sealed class SettingsWindowMediator(
    Player player,
    ApplicationSettings settings,
    IAudioPlayer audio,
    IDevice device,
    FacebookSdk facebook,
    PushWindowSignal pushWindow,
    MailToSignal mailTo,
    ToggleEffectsStateSignal toggleEffects,
    ToggleMusicStateSignal toggleMusic,
    EffectsStateUpdateSignal effectsUpdate,
    MusicStateUpdateSignal musicUpdate,
    LogInUsingFacebookSignal logIn,
    LogOutFacebookSignal logOut,
    FacebookLoggedInSignal loggedIn,
    FacebookLoggedOutSignal loggedOut,
    ShareProfileResultSignal shareResult,
    ShareProfileFailedSignal shareFailed,
    SavePlayerProfileSignal saveProfile) : Mediator<SettingsWindow>
{
    /// <summary>
    /// Looked up at each use, so no display is held on to.
    /// </summary>
    private static IDisplay Display => Runtime.Current.Host.Display;

    protected override void OnRegister()
    {
        Listen(effectsUpdate, View.UpdateEffectsButton);
        Listen(musicUpdate, View.UpdateMusicButton);
        Listen(loggedIn, () => ShowConnected(true));
        Listen(loggedOut, () => ShowConnected(false));
        Listen(shareResult, OnShareResult);
        // A failed share does not tell whether the player is still logged in, so the SDK is asked.
        Listen(shareFailed, () => ShowConnected(facebook.IsLoggedIn));

        // An edit of the profile or a login, from this window or over it, saves the profile afterwards.
        Listen(saveProfile, () => View.Account.ShowAvatar(player.Avatar));

        View.EffectsStateToggleButtonClicked += toggleEffects.Fire;
        View.MusicStateToggleButtonClicked += toggleMusic.Fire;
        // The assignment yields the value assigned, so the view gets the flipped flag without a
        // second read of the display.
        View.FullscreenToggleButtonClicked += () => View.UpdateFullscreenState(Display.FullScreen = !Display.FullScreen);
        View.LocaleButtonClicked += () => pushWindow.Fire<LocaleWindow>();
        View.ProfileButtonClicked += () => pushWindow.Fire<EditProfileWindow>();
        View.RateButtonClicked += () => LinkOpener.OpenURL(PlatformHelper.GetStoreLink());
        View.SupportButtonClicked += WriteToSupport;
        View.Account.ConnectButtonClicked += ToggleConnection;

        View.InitializeByMediator(
            player.Id,
            facebook.IsInitialized,
            fullscreenAvailable: false,
            rateAvailable: true,
            supportAvailable: true);
        View.UpdateEffectsButton(audio.MuteEffects);
        View.UpdateMusicButton(audio.MuteMusic);
        View.UpdateFullscreenState(Display.FullScreen);
        ShowConnected(facebook.IsLoggedIn);
        View.Account.ShowAvatar(player.Avatar);
    }

    private void ShowConnected(bool connected) => View.Account.UpdateFacebookState(connected);

    private void OnShareResult(ShareProfileType choice)
    {
        // Just these two choices show the card as disconnected; any other leaves it as it is.
        if (choice is ShareProfileType.None or ShareProfileType.Discard) ShowConnected(false);
    }

    /// <summary>
    /// Judges by the SDK's state at the moment of the click, not by what the card shows. The card
    /// itself is updated when the logged-in or logged-out signal comes.
    /// </summary>
    private void ToggleConnection()
    {
        if (facebook.IsLoggedIn) logOut.Fire();
        else logIn.Fire();
    }

    /// <summary>
    /// The text uses its arguments out of order: {1}, the version, stands first and {0}, the
    /// player's id, second. Keep the order of the arguments, or the two values change places in the
    /// mail.
    /// </summary>
    private void WriteToSupport() => mailTo.Fire(new MailToOptions
    {
        Email = settings.SupportEmail,
        Subject = T.GetString("I have a problem with the game!"),
        Body = T.GetString(
            "Please do not delete service information below:\n>>Ver- {1} >>DevID- {0}\nPlease describe your problem below:\n-->",
            player.Id,
            device.AppVersion),
    });
}
