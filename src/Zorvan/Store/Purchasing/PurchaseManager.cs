using Zorvan.Analytics;
using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>Sells the catalogue, one purchase at a time. It outlives scenes, so a paid purchase is always granted.</summary>
/// <remarks>The grant and the recorder are made late: they need services that start-up has not configured yet.</remarks>
public sealed class PurchaseManager(
    PurchaseManagerSettings settings,
    IPurchaseFacility facility,
    Lazy<PurchaseGrant> grant,
    Lazy<PurchaseRecorder> recorder) : IInitializable
{
    private StoreProduct[] _products = [];

    /// <summary>Raised after the grant.</summary>
    public event Action<StoreProduct>? ProductPurchased;

    public event Action<StoreProduct>? ProductPurchaseFailed;

    /// <summary>The prices have arrived, so products can be bought.</summary>
    public bool Initialized { get; private set; }

    /// <summary>A purchase awaits its outcome; <see cref="Buy"/> is ignored meanwhile.</summary>
    public bool PurchasePending { get; private set; }

    public void Initialize()
    {
        _products = [.. settings.Products.Select(prototype => new StoreProduct(prototype))];
        LoadPricesAsync().Forget();
    }

    public IReadOnlyList<StoreProduct> GetAllProducts() => _products;

    public StoreProduct? GetProductById(string id) => Array.Find(_products, product => product.ID == id);

    /// <summary>Ends in exactly one of the two events. An unknown id fails, with a product that has nothing but that id.</summary>
    public void Buy(string id)
    {
        if (!PurchasePending) BuyAsync(GetProductById(id) ?? new StoreProduct(new StoreProductPrototype { ID = id })).Forget();
    }

    private async Task LoadPricesAsync()
    {
        var prices = await facility.RegisterAsync(settings.Products);
        foreach (var product in _products) product.Price = prices.GetValueOrDefault(product.ID);
        Initialized = true;
    }

    private async Task BuyAsync(StoreProduct product)
    {
        var granted = false;
        PurchasePending = true;
        try
        {
            if (product.Price is null) Log.Warning("Product {0} is not on sale", product.ID);
            if (product.Price is null || !await facility.PurchaseAsync(product)) return;

            var purchase = grant.Value.ProcessPurchase(product);
            granted = true;
            recorder.Value.ProcessPurchaseEvents(purchase);
        }
        finally
        {
            PurchasePending = false;
            (granted ? ProductPurchased : ProductPurchaseFailed)?.Invoke(product);
        }
    }
}
