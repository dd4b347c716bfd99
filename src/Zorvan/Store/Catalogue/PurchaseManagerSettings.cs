using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Backend.Profile;

namespace Zorvan.Store.Catalogue;

/// <summary>The record of "Config/Products": everything that is sold for real money.</summary>
public sealed record PurchaseManagerSettings : IJsonOnDeserialized
{
    public StoreProductPrototype[] Products { get; set; } = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Products.CountBy(product => product.ID).FirstOrDefault(uses => uses.Value > 1).Key is { } id)
            throw new JsonException($"the product \"{id}\" is listed twice");
    }
}

public sealed record StoreProductPrototype : IJsonOnDeserialized
{
    /// <summary>Also names the product's picture.</summary>
    public string ID { get; set; } = "";

    /// <summary>The product's number in analytics records.</summary>
    public int RefID { get; init; }

    /// <summary>For stores that know the product by another id.</summary>
    public StoreSpecificID[]? StoreSpecificIDs { get; init; }

    /// <summary>One of <see cref="StoreProductType"/>.</summary>
    public string Type { get; set; } = "";

    public string Title { get; set; } = "";

    /// <summary>The name of the payer class that a buyer gets; empty leaves the class as it is.</summary>
    public string? NewPayerType { get; init; }

    public StoreProductPayout[] Payouts { get; set; } = [];

    public string IdIn(string store) => StoreSpecificIDs?.FirstOrDefault(id => id.Store == store)?.ID ?? ID;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!string.IsNullOrEmpty(NewPayerType)) ConfiguredNames.Require<PayerType>(NewPayerType, $"product \"{ID}\"");
        foreach (var payout in Payouts.Where(payout => payout.Type == PayoutType.Booster))
            ConfiguredNames.Require<BoosterType>(payout.Subtype, $"product \"{ID}\"");
    }

    public sealed record StoreSpecificID(string Store, string ID);
}

public sealed record StoreProductPayout
{
    /// <summary>One of <see cref="PayoutType"/>.</summary>
    public string Type { get; set; } = "";

    /// <summary>For a booster, the name of its <see cref="BoosterType"/>.</summary>
    public string? Subtype { get; init; }

    /// <summary>Coins, seconds of unlimited lives, or boosters.</summary>
    public int Amount { get; init; }

    public BoosterType GetBoosterType() => Enum.Parse<BoosterType>(Subtype ?? "");
}

/// <summary>Soft currency and decorations give nothing.</summary>
public static class PayoutType
{
    public const string HardCurrency = "HardCurrency";
    public const string SoftCurrency = "SoftCurrency";
    public const string Booster = "Booster";
    public const string InfinityLives = "InfinityLives";
    public const string Decoration = "Decoration";
}

public static class StoreProductType
{
    public const string Currency = "Currency";
    public const string Kit = "Kit";
    public const string Offer = "Offer";
    public const string MoneyBox = "MoneyBox";
    public const string Moves = "Moves";
}
