/*
 * Chooses what the coin shop sells and answers a completed purchase. FillWindow hands the packs
 * and the running offer to the window; OnProductBought reports a bought offer before the shared
 * handling runs; Celebrate sends coins flying from the card that sold them. Offer and product are
 * matched by product ID throughout.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Offers;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Coins;

public sealed class AltGameStoreWindowMediator(
    Player player,
    IOffersManager offers,
    PurchaseFlights flights,
    OfferBoughtSignal offerBought,
    PurchaseManager purchaseManager,
    ViewState viewState,
    StoreAlerts alerts,
    BuyStoreProductSignal buyProduct,
    StoreProductBoughtSuccessSignal bought)
    : BaseStoreWindowMediator<AltGameStoreWindow>(purchaseManager, viewState, alerts, buyProduct, bought)
{
    private const string PackMark = "_alt_";

    protected override void FillWindow()
    {
        var packs = PurchaseManager.GetAllProducts().Where(p => p.ProductType == StoreProductType.Currency && p.ID.Contains(PackMark));
        // With no time left the offer is not even looked up, and the window then receives a null
        // product and an empty sale text.
        var offer = player.OfferTime > 0 ? offers.GetOfferById(player.Offer) : null;
        View.InitializeByMediator(packs, offer is null ? null : PurchaseManager.GetProductById(offer.Product), offer?.Sale ?? "");
    }

    protected override void OnProductBought(StoreProduct product)
    {
        // OfferTime is not checked here, so a purchase that completes after the time ran out still
        // counts while player.Offer names that offer.
        if (offers.GetOfferById(player.Offer)?.Product == product.ID) offerBought.Fire();
        base.OnProductBought(product);
    }

    protected override void Celebrate(StoreProduct product)
    {
        if (View.GetProductViewById(product.ID) is not { } view) return;

        flights.SendCoins(view.GetCurrencyIconPosition(), product);
        PurchaseFlights.CloseAfterTakeOff(View);
    }
}
