/*
 * Starts the checkout and, once the purchase is granted, clears the flag before it fires the save,
 * so that the saved profile can include the change.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Purchasing;

namespace Zorvan.Ads;

/// <summary>Buys the product that switches interstitial advertisements off.</summary>
public sealed class BuyNoAdsCommand(Checkout checkout, Player player, SavePlayerProfileSignal saveProfile) : ICommand
{
    public const string ProductId = "no_ads_offer";

    public void Execute() => checkout.Buy(ProductId, onGranted: _ =>
    {
        player.ShowInterstitialAds = false;
        saveProfile.Fire();
    });
}
