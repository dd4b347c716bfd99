using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>What every buy command does around a purchase: it announces the start and exactly one outcome.</summary>
public sealed class Checkout(
    PurchaseManager purchaseManager,
    IDisplay display,
    StoreProductBoughtStartSignal started,
    StoreProductBoughtSuccessSignal succeeded,
    StoreProductBoughtFailureSignal failed)
{
    /// <summary>Does nothing while another purchase is pending.</summary>
    /// <param name="onGranted">Runs between the grant and the success signal.</param>
    public void Buy(string productId, Action<StoreProduct> onGranted)
    {
        if (purchaseManager.PurchasePending) return;

        if (display.FullScreen) display.FullScreen = false;
        started.Fire();
        purchaseManager.ProductPurchased += OnProductPurchased;
        purchaseManager.ProductPurchaseFailed += OnProductPurchaseFailed;
        purchaseManager.Buy(productId);

        // The grant is done: a listener of the announcements that throws must not keep the purchase from its end.
        void OnProductPurchased(StoreProduct product)
        {
            Unsubscribe();
            try
            {
                onGranted(product);
            }
            finally
            {
                succeeded.Fire(product);
            }
        }

        void OnProductPurchaseFailed(StoreProduct product)
        {
            Unsubscribe();
            failed.Fire(product);
        }

        void Unsubscribe()
        {
            purchaseManager.ProductPurchased -= OnProductPurchased;
            purchaseManager.ProductPurchaseFailed -= OnProductPurchaseFailed;
        }
    }
}
