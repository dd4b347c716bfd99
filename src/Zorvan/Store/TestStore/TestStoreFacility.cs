using System.Globalization;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Purchasing;

namespace Zorvan.Store.TestStore;

/// <summary>The record of "Config/TestStore": the test store's price list.</summary>
public sealed record TestStoreSettings
{
    public string IsoCurrencyCode { get; set; } = "";
    public string CurrencySign { get; set; } = "";

    /// <summary>By the id that a product has in this store.</summary>
    public Dictionary<string, decimal> Prices { get; set; } = [];
}

/// <summary>A store that takes no money: a purchase is paid by confirming it on a <see cref="PurchaseSheet"/>.</summary>
public sealed class TestStoreFacility(TestStoreSettings settings, SceneManager scenes) : IPurchaseFacility
{
    public const string StoreName = "TestStore";

    public async Task<IReadOnlyDictionary<string, ProductPrice>> RegisterAsync(IReadOnlyList<StoreProductPrototype> catalogue)
    {
        await Wait.NextFrame;
        return catalogue
            .Where(product => settings.Prices.ContainsKey(product.IdIn(StoreName)))
            .ToDictionary(product => product.ID, product => PriceOf(settings.Prices[product.IdIn(StoreName)]));
    }

    public async Task<bool> PurchaseAsync(StoreProduct product)
    {
        if (scenes.ActiveScene is not { } scene) return false;

        var sheet = scene.AddChild(new PurchaseSheet(product));
        await Wait.Until(() => sheet.Destroyed);
        return sheet.Accepted;
    }

    private ProductPrice PriceOf(decimal amount) =>
        new(amount, settings.IsoCurrencyCode, settings.CurrencySign + amount.ToString("0.00", CultureInfo.InvariantCulture));
}
