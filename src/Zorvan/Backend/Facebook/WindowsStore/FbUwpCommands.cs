using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Facebook.WindowsStore;

public sealed class InitializeFacebookUWPCommand(FbUwp client) : ICommand
{
    public void Execute()
    {
        if (!client.Initialized) client.Init();
        client.AppInstallEvent();
    }
}

/// <summary>The login of the Windows store build, where the account's name and picture replace the player's own at once.</summary>
public sealed class LoginFacebookWSACommand(FbUwp client, Player player, FacebookLoginOutcome outcome) : ICommand
{
    public void Execute() => client.Login(OnAnswer);

    private void OnAnswer(bool success)
    {
        if (!success || client.GetUserInfo() is not { } user)
        {
            outcome.Fail();
            return;
        }

        (player.FacebookId, player.FacebookName, player.SelfName) = (user.Id, user.Name, "");
        if (user.Picture?.Data is { IsSilhouette: false, Url.Length: > 0 } picture)
            (player.FacebookAvatar, player.SelfAvatar) = (picture.Url, "");
        outcome.Succeed();
    }
}
