/*
 * Runs the last-chance deal from opening to outcome. OnRegister finds the offer and its product,
 * then connects the window and the purchase signals. Three paths end in Settle: a purchase, a shop
 * that is not ready, and a plain close. Settle records the level from which the next offer may
 * come, and because closing the window also leads there, the first two paths must settle before
 * they close it.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Flyers;

namespace Zorvan.Store.DontGiveUp;

public sealed class DontGiveUpWindowMediator(
    Player player,
    ApplicationSettings settings,
    ViewState viewState,
    IOffersManager offers,
    PurchaseManager purchaseManager,
    StoreAlerts alerts,
    BuyStoreProductSignal buyProduct,
    StoreProductBoughtSuccessSignal bought,
    StoreProductBoughtFailureSignal failed,
    Gameplay.BoosterBonusCollectSignal boosterCollect,
    SavePlayerProfileSignal savePlayerProfile) : Mediator<DontGiveUpWindow>
{
    private bool _settled;

    protected override void OnRegister()
    {
        // The window brings only an ID, so the offer is looked up again here.
        var offer = offers.GetDontGiveUpOffers().FirstOrDefault(candidate => candidate.Id == View.Options.OfferId);
        if (offer is null || purchaseManager.GetProductById(offer.Product) is not { } product)
        {
            Log.Warning("There is no dont-give-up offer {0} to show", View.Options.OfferId);
            // Closes before anything is subscribed, so Settle does not run and no waiting levels
            // are set.
            View.Close();
            return;
        }

        var purchase = new OwnPurchase(offer.Product, buyProduct);
        View.BuyButtonClicked += () => Buy(purchase);
        View.OnWindowLose += () => Settle(offer.CloseWaitLevels);
        View.InitializeByMediator(product, offer.Sale, offer.Coins, offer.FreeLamp);
        Listen(bought, purchase.Then(OnBought));
        Listen(failed, purchase.Then(() => View.SetBuyButtonActive(true)));
        viewState.SetWindowOpened(this, true);
    }

    protected override void OnRemove() => viewState.SetWindowOpened(this, false);

    private void Buy(OwnPurchase purchase)
    {
        // An uninitialised shop cannot sell: the player gets a connection alert, and the waiting
        // time comes from the settings instead of the offer.
        if (purchaseManager.Initialized)
        {
            // Blocks a second press while the purchase is under way; the failure handler unlocks
            // the button again.
            View.SetBuyButtonActive(false);
            purchase.Ask();
            return;
        }

        Settle(settings.DontGiveUpCloseWaitLevels);
        View.Close();
        alerts.ShowConnectionAlert();
    }

    private void OnBought()
    {
        // Comes before the close, whose OnWindowLose would otherwise apply the offer's own
        // CloseWaitLevels.
        Settle(waitLevels: 1);
        foreach (var bulb in View.GetRewardViews())
            PurchaseFlights.Launch(FlyObjectView.Carrying(bulb), flyer => boosterCollect.Fire(BoosterType.Bulb, flyer));
        PurchaseFlights.CloseAfterTakeOff(View);
    }

    /// <summary>Gives the rivals their speed back and puts off the next offer. Only the first outcome counts.</summary>
    private void Settle(int waitLevels)
    {
        // A purchase settles with one level, then closing the window calls in here again; this
        // check keeps the first value.
        if (_settled) return;

        _settled = true;
        viewState.SetWindowOpened(this, false);
        // At level 12 with a wait of 1 this gives 13, and TryAddDontGiveUpOfferCommand makes no
        // offer while the level is below it.
        player.NextLevelDontGiveUp = player.Level + waitLevels;
        savePlayerProfile.Fire();
    }
}
