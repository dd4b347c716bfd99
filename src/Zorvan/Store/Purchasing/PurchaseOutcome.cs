using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>
/// For a window that sells one product. Another window's purchase may end while it is open, over the store or under a platform's
/// sheet, and only the outcome of the product it asked for is its own.
/// </summary>
public static class PurchaseOutcome
{
    public static Action<StoreProduct> Of(string productId, Action handle) => outcome =>
    {
        if (outcome.ID == productId) handle();
    };
}
