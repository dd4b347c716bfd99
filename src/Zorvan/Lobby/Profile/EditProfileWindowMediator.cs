/*
 * Joins the profile editor to the player's data and to the Facebook login. Opening fills the
 * window from the player, generating only hands it a new name and avatar to show, and saving sends
 * the result out on a signal, so the player is not written here. A login that succeeds while the
 * window is open fills it again.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Profile;

public sealed class EditProfileWindowMediator(
    Player player,
    ApplicationSettings settings,
    FacebookSdk facebook,
    UpdateUserProfileSignal updateProfile,
    LogInUsingFacebookSignal logIn,
    FacebookLoggedInSignal loggedIn) : Mediator<EditProfileWindow>
{
    protected override void OnRegister()
    {
        // Passes true outright instead of reading player.FacebookConnected, so the display does
        // not depend on that flag being set before this listener runs.
        Listen(loggedIn, () => ShowPlayer(connected: true));
        View.GenerateButtonClicked += Generate;
        View.FacebookButtonClicked += logIn.Fire;
        View.SaveButtonClicked += Save;
        View.InitializeByMediator(player.Id, facebook.IsInitialized, player.SocialProfile);
        ShowPlayer(player.FacebookConnected);
    }

    /// <summary>Never cuts between the two halves of one character, which could not be saved.</summary>
    private static string Cut(string name, int length) =>
        name.Length <= length ? name : name[..(char.IsHighSurrogate(name[length - 1]) ? length - 1 : length)];

    private void ShowPlayer(bool connected)
    {
        View.UpdateProfileState(player.SelfName, player.SelfAvatar);
        View.UpdateFacebookState(connected, player.FacebookName, player.FacebookAvatar);
    }

    /// <summary>The two lists hold words that suit any face, so the name and the avatar are drawn apart.</summary>
    private void Generate() => View.UpdateProfileState(
        PlayerIdentityUtils.GeneratePlayerName(settings.DefaultPlayerFirstNames, settings.DefaultPlayerLastNames),
        PlayerIdentityUtils.GeneratePlayerAvatar(settings.DefaultPlayerAvatarsRange));

    private void Save(string name, string avatar)
    {
        // The cut counts UTF-16 units. With a limit of 10 and a pair at indexes 9 and 10, name[9]
        // is a high surrogate and 9 units are kept.
        updateProfile.Fire(new UpdateUserProfileOptions(Cut(name, EditProfileWindow.MaxNameLength), avatar));
        View.Close();
    }
}
