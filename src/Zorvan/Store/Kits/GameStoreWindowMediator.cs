/*
 * Feeds the catalogue of kits and coin packs to its window and stages the celebration after a
 * purchase. Celebrate looks for the bought item among the cards of the shelf that is showing, and
 * sends the rewards and coins off from there.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Purchasing;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Kits;

public sealed class GameStoreWindowMediator(
    StoredSettings storedSettings,
    PurchaseFlights flights,
    PurchaseManager purchaseManager,
    ViewState viewState,
    StoreAlerts alerts,
    BuyStoreProductSignal buyProduct,
    StoreProductBoughtSuccessSignal bought)
    : BaseStoreWindowMediator<GameStoreWindow>(purchaseManager, viewState, alerts, buyProduct, bought)
{
    /// <summary>
    /// A kit counts as bought as soon as its key exists in the stored settings; the stored value is
    /// not read.
    /// </summary>
    protected override void FillWindow() =>
        View.InitializeByMediator(PurchaseManager.GetAllProducts(), product => storedSettings.HasKey(product.PurchaseCountKey));

    protected override void AskToLogIn()
    {
        View.Close();
        base.AskToLogIn();
    }

    protected override void Celebrate(StoreProduct product)
    {
        // With no card for the product on the visible shelf, nothing flies and this method leaves
        // the window open.
        if (View.ProductViews.FirstOrDefault(view => view.ProductId == product.ID) is not { } item) return;

        if (item is GameStoreWindowKitItemView kit) flights.SendRewards(kit.RewardViews);
        flights.SendCoins(item.Coins.Icon.WorldPosition, product);
        PurchaseFlights.CloseAfterTakeOff(View);
    }
}
