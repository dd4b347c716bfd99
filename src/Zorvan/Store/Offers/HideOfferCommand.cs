/*
 * Clears both the offer id and its remaining seconds before firing the save, so no half-ended
 * offer is stored.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.Store.Offers;

/// <summary>Ends the current timed offer.</summary>
public sealed class HideOfferCommand(Player player, SavePlayerProfileSignal savePlayerProfile) : ICommand
{
    public void Execute()
    {
        player.Offer = 0;
        player.OfferTime = 0;
        savePlayerProfile.Fire();
    }
}
