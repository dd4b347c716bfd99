using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>
/// The purchase of a window that sells one product. Another purchase may end while the window is open, one that the store began
/// under it or under a platform's sheet, and only the outcome of what this window asked for is its own.
/// </summary>
public sealed class OwnPurchase(string productId, BuyStoreProductSignal buyProduct)
{
    private bool _asked;

    public void Ask()
    {
        _asked = true;
        buyProduct.Fire(productId);
    }

    /// <summary>A listener of the success or the failure signal that hands on only this purchase's outcome.</summary>
    public Action<StoreProduct> Then(Action handle) => outcome =>
    {
        if (!_asked || outcome.ID != productId) return;

        _asked = false;
        handle();
    };
}
