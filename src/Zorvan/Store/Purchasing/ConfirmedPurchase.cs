using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>A purchase that has been granted, with the player's level and cohort at that time.</summary>
/// <param name="MoneyBoxHardCurrency">The coins that it moved out of the piggy bank.</param>
public sealed record ConfirmedPurchase(StoreProduct Product, int Level, int Cohort, int MoneyBoxHardCurrency);
