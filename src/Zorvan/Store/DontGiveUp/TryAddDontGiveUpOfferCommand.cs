/*
 * Decides whether a player gets the last-chance offer, and which one. Level and means are checked
 * first; then comes the first offer for the player's payer type that has not been shown yet. When
 * all of those have been seen, the reusable ones are forgotten and the search runs once more. The
 * chosen ID is remembered in the profile and saved.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Store.Offers;

namespace Zorvan.Store.DontGiveUp;

/// <summary>Makes an offer to a player who is stuck on the last difference, with no bulb and hardly a coin.</summary>
public sealed class TryAddDontGiveUpOfferCommand(
    Player player,
    ApplicationSettings settings,
    IOffersManager offers,
    PushWindowSignal pushWindow,
    SavePlayerProfileSignal savePlayerProfile) : ICommand
{
    private const int MostCoins = 100;

    public void Execute()
    {
        if (player.Level < settings.DontGiveUpMinLevel || player.Level < player.NextLevelDontGiveUp) return;
        // Exactly 100 coins still qualifies, 101 does not, and a single bulb rules the offer out.
        if (player.HardCurrency > MostCoins || player.GetBoostersAmount(BoosterType.Bulb) > 0) return;

        if (FindUnseenOffer() is null) ForgetReusableOffers();
        if (FindUnseenOffer() is not { } offer) return;

        pushWindow.Fire<DontGiveUpWindow>(new DontGiveUpWindowOptions { OfferId = offer.Id });
        player.ShowingDontGiveUpOffers.Add(offer.Id);
        savePlayerProfile.Fire();
    }

    private DontGiveUpOffer? FindUnseenOffer() => offers.GetDontGiveUpOffers()
        .FirstOrDefault(offer => offer.Conditions.PayerTypeValue == player.PayerType && !player.ShowingDontGiveUpOffers.Contains(offer.Id));

    /// <summary>
    /// Forgets reusable offers of every payer type. If offers 1 and 2 were both seen and only 1 is
    /// reusable, 1 can be shown again and 2 stays spent.
    /// </summary>
    private void ForgetReusableOffers() =>
        player.ShowingDontGiveUpOffers.RemoveAll(id =>
            offers.GetDontGiveUpOffers().Any(offer => offer.Id == id && offer.Conditions.Reusable));
}
