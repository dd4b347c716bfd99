using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>The platform's in-app purchases.</summary>
public interface IPurchaseFacility
{
    /// <summary>Registers the catalogue and gives the prices by product id. A product without one is not on sale.</summary>
    Task<IReadOnlyDictionary<string, ProductPrice>> RegisterAsync(IReadOnlyList<StoreProductPrototype> catalogue);

    /// <summary>Asks the player to pay; gives whether they did.</summary>
    Task<bool> PurchaseAsync(StoreProduct product);
}
