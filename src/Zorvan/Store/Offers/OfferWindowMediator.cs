/*
 * Connects the offer window to the profile, the catalogue and the purchase signals. It resolves
 * the offer and its product, fills the window, then lets one OwnPurchase link the buy button to
 * the outcome. Success announces the offer as bought and starts the flights; failure gives the
 * button back.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Offers;

public sealed class OfferWindowMediator(
    Player player,
    IOffersManager offers,
    PurchaseManager purchaseManager,
    PurchaseFlights flights,
    StoreAlerts alerts,
    BuyStoreProductSignal buyProduct,
    StoreProductBoughtSuccessSignal bought,
    StoreProductBoughtFailureSignal failed,
    OfferBoughtSignal offerBought) : Mediator<OfferWindow>
{
    protected override void OnRegister()
    {
        // Both lookups must succeed before anything is subscribed, so a stale offer id just closes
        // the window.
        if (offers.GetOfferById(View.Options.OfferId) is not { } offer || purchaseManager.GetProductById(offer.Product) is not { } product)
        {
            Log.Warning("There is no offer {0} to show", View.Options.OfferId);
            View.Close();
            return;
        }

        var purchase = new OwnPurchase(offer.Product, buyProduct);
        View.BuyButtonClicked += () => Buy(purchase);
        View.InitializeByMediator(product, offer.Sale);
        Listen(bought, purchase.Then(OnBought));
        Listen(failed, purchase.Then(() => View.SetBuyButtonActive(true)));
        EverySecond(() => View.UpdateTimer(TimeSpan.FromSeconds(player.OfferTime)));
    }

    private void Buy(OwnPurchase purchase)
    {
        if (purchaseManager.Initialized)
        {
            // Disabled before asking, because a product without a price can fail before Ask
            // returns, and that failure must be what enables the button last.
            View.SetBuyButtonActive(false);
            purchase.Ask();
            return;
        }

        View.Close();
        alerts.ShowLoginOrConnectionAlert();
    }

    private void OnBought()
    {
        offerBought.Fire();
        flights.SendRewards(View.RewardViews);
        flights.SendCoins(View.GetHardCurSpawnPosition(), heldBack: 0);
        PurchaseFlights.CloseAfterTakeOff(View);
    }
}
