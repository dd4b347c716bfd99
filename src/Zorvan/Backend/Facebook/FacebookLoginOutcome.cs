/*
 * Turns the end of a login into signals. Success starts loading the picture, asks for the profile
 * to be saved and only then announces the login, while failure is just announced.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Routines;
using Zorvan.UI.Portraits;

namespace Zorvan.Backend.Facebook;

/// <summary>How a login ends, whichever client made it.</summary>
public sealed class FacebookLoginOutcome(
    Player player,
    IRoutineRunner routineRunner,
    SavePlayerProfileSignal saveProfile,
    FacebookLoggedInSignal loggedIn,
    FacebookLogingFailedSignal failed)
{
    private const float PrefetchSeconds = 10;

    /// <summary>
    /// The player must carry the account's data by now, because the avatar is read at once.
    /// </summary>
    public void Succeed()
    {
        if (player.FacebookAvatar.Length > 0)
            routineRunner.StartRoutine(NetworkImage.PrefetchImage(player.FacebookAvatar, PrefetchSeconds));
        saveProfile.Fire();
        loggedIn.Fire();
    }

    public void Fail() => failed.Fire();
}
