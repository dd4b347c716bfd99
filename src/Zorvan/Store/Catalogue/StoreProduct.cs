using Zorvan.Backend.Profile;

namespace Zorvan.Store.Catalogue;

/// <summary>What the platform's store charges for a product.</summary>
/// <param name="Text">The price with its currency sign.</param>
public sealed record ProductPrice(decimal Amount, string IsoCurrencyCode, string Text);

/// <summary>A catalogue record and, once the platform's store has delivered it, its price.</summary>
public sealed class StoreProduct(StoreProductPrototype prototype)
{
    public string ID => prototype.ID;
    public string ProductType => prototype.Type;
    public int RefID => prototype.RefID;
    public string Title => prototype.Title;
    public StoreProductPayout[] Payouts => prototype.Payouts;
    public PayerType NewPayerType => Enum.Parse<PayerType>(prototype.NewPayerType ?? "");
    public decimal? LocalizedPrice => Price?.Amount;
    public string? LocalizedPriceString => Price?.Text;
    public string? IsoCurrencyCode => Price?.IsoCurrencyCode;

    /// <summary>The stored setting that counts this device's purchases of the product.</summary>
    public string PurchaseCountKey => $"purchased_item_{ID}";

    internal StoreProductPrototype Prototype => prototype;
    internal ProductPrice? Price { get; set; }

    public bool HaveNewPayerType() => !string.IsNullOrEmpty(prototype.NewPayerType);

    public decimal? GetPrice() => LocalizedPrice;

    public string? GetIsoCurrencyCode() => IsoCurrencyCode;

    /// <param name="type">One of <see cref="PayoutType"/>.</param>
    public IEnumerable<StoreProductPayout> PayoutsOf(string type) => Payouts.Where(payout => payout.Type == type);
}
