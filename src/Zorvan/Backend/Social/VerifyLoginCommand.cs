/*
 * Logs a guest in and saves the current profile under the platform's user id. A user who is
 * already authorised skips straight to the signal; otherwise the spinner covers the login, the
 * profile request and the save.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.UI.Overlays;

namespace Zorvan.Backend.Social;

/// <summary>Logs a guest of a social platform in, and moves the profile under the platform's identity.</summary>
public sealed class VerifyLoginCommand(
    SocialAPIManager social,
    Player player,
    IPlayerRepository repository,
    Server server,
    IDevice device,
    ShowSpinnerSignal showSpinner,
    HideSpinnerSignal hideSpinner,
    LoginVerifiedSignal loginVerified) : ICommand
{
    public void Execute()
    {
        if (social.IsAuthorizedUser) loginVerified.Fire();
        else LogInAsync().Forget();
    }

    private async Task LogInAsync()
    {
        showSpinner.Fire();
        try
        {
            if (await social.LoginAsync())
            {
                // Leaving here still hides the spinner through the finally block, but skips the
                // save and `LoginVerifiedSignal`.
                if (await social.LoadUserProfileAsync() is not { } profile) return;

                await AdoptAsync(profile);
            }
        }
        finally
        {
            hideSpinner.Fire();
        }

        loginVerified.Fire();
    }

    private Task<bool> AdoptAsync(SocialProfile profile)
    {
        player.SocialProfile = profile;
        // While this is set, `LoadPlayerAsync` takes the name and picture from `SocialProfile`.
        player.DefaultStateLoaded = true;
        player.SelfName = "";
        player.SelfAvatar = profile.Avatar ?? "";
        player.Id = social.ApiUid;
        // Comes before the save because the repository derives its storage key from the server's
        // current user id at that moment.
        server.RegisterApiData(social.ApiType, social.ApiUid, device.AppVersion, social.AuthSig, social.SessionKey);
        return repository.SavePlayerAsync(player);
    }
}
