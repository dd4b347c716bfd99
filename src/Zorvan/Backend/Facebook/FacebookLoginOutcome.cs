using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Facebook;

/// <summary>How a login ends, whichever client made it.</summary>
public sealed class FacebookLoginOutcome(
    SavePlayerProfileSignal saveProfile,
    FacebookLoggedInSignal loggedIn,
    FacebookLogingFailedSignal failed)
{
    public void Succeed()
    {
        saveProfile.Fire();
        loggedIn.Fire();
    }

    public void Fail() => failed.Fire();
}
