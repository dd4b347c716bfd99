/*
 * Fills the player through the repository, settles what depends on the loaded values, and then
 * fires the loaded signal, or the failed one if the load throws.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Offers;

namespace Zorvan.Backend.Saving;

/// <summary>Loads the profile at start-up.</summary>
public sealed class LoadPlayerProfileCommand(
    Player player,
    IPlayerRepository repository,
    IOffersManager offers,
    PlayerProfileLoadedSignal loaded,
    PlayerProfileLoadingFailedSignal loadingFailed) : ICommand
{
    public void Execute() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        try
        {
            await repository.LoadPlayerAsync(player);
        }
        catch (Exception e)
        {
            Log.Error("Unable to load user state: {0}", e.Message);
            loadingFailed.Fire();
            return;
        }

        // An offer that the manager does not know is dropped before the loaded signal goes out.
        if (player.Offer > 0 && offers.GetOfferById(player.Offer) is null) player.Offer = 0;
        // Gives 0 when no save is recorded; a save at 1000 and a login at 4600 give 3600.
        player.TimeAwayAtStartup = player.LastSaveTime == 0 ? 0 : player.CurrentLoginTime - player.LastSaveTime;
        player.AbsenceAtStartup = player.LastSaveTime;
        loaded.Fire();
    }
}
