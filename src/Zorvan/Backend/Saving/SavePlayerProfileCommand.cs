/*
 * Stamps the save time on the player before the repository takes its snapshot, so that the stamp
 * can go out with the same save; an exception is logged here.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;

namespace Zorvan.Backend.Saving;

public sealed class SavePlayerProfileCommand(Player player, IPlayerRepository repository, IRealTime realTime) : ICommand
{
    public void Execute() => SaveAsync().Forget();

    private async Task SaveAsync()
    {
        try
        {
            player.LastSaveTime = realTime.Now();
            await repository.SavePlayerAsync(player);
        }
        catch (Exception e)
        {
            Log.Error("Unable to save user state: {0}", e.Message);
        }
    }
}
