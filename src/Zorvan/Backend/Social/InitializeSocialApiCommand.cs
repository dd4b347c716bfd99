using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Social;

/// <summary>The start of a web build: connects to the platform and gives a new player the platform's name and picture.</summary>
public sealed class InitializeSocialApiCommand(
    SocialAPIManager social,
    Player player,
    SocialAPIInitializedSignal initialized,
    SocialAPIInitializationFailedSignal initializationFailed) : ICommand
{
    public void Execute() => InitializeAsync().Forget();

    private async Task InitializeAsync()
    {
        if (await social.InitializeAsync() is { } reason)
        {
            Log.Error("Unable to initialize social API: {0}", reason);
            initializationFailed.Fire();
            return;
        }

        initialized.Fire();
        if (await social.LoadUserProfileAsync() is not { } profile) return;

        player.SocialProfile = profile;
        if (player.DefaultStateLoaded) (player.SelfName, player.SelfAvatar) = ("", profile.Avatar ?? "");
    }
}
