/*
 * Sets the unlimited lives configured for the player's social platform, marks them as given and
 * saves the profile, or changes nothing when a check at the start fails.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Start;

/// <summary>Gives a new player on a social platform that platform's time of unlimited lives, once.</summary>
public sealed class UpdateInitalInfinityLivesCommand(
    Player player,
    ApplicationSettings settings,
    SavePlayerProfileSignal saveProfile,
    SocialAPIManager? social = null) : ICommand
{
    /// <summary>
    /// Inclusive: level 2 still qualifies, level 3 does not.
    /// </summary>
    private const int LastNewcomerLevel = 2;

    public void Execute()
    {
        if (social is null || player.InfinityLivesWasUpdated || player.Level > LastNewcomerLevel) return;

        var seconds = settings.SocialInfinityLife;
        // Assigned, not added, so a time already there is replaced. A platform without its own
        // case gets FallBack.
        player.InfinityLivesTime = social.ApiType switch
        {
            MSConstants.OK => seconds.OK,
            MSConstants.VK => seconds.VK,
            MSConstants.MM => seconds.MM,
            MSConstants.FS => seconds.FS,
            MSConstants.FBIG => seconds.FBIG,
            MSConstants.YG or MSConstants.Unauthorized_YG => seconds.YG,
            _ => seconds.FallBack,
        };
        // Set before the save, so that the stored profile makes later runs stop at the first
        // check.
        player.InfinityLivesWasUpdated = true;
        saveProfile.Fire();
    }
}
