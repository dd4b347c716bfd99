/*
 * Buys a product by id through Checkout and, once it has been granted, announces the player's new
 * balances. Checkout sends its success signal after these updates, even if one of them throws.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

public sealed class BuyStoreProductCommand(
    Checkout checkout,
    Player player,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    PlayerBoostersUpdateSignal boostersUpdate,
    PlayerPayerTypeUpdateSignal payerTypeUpdate) : ICommand<string>
{
    public void Execute(string productId) => checkout.Buy(productId, OnProductPurchased);

    private void OnProductPurchased(StoreProduct product)
    {
        foreach (var payout in product.Payouts)
        {
            // Carries the player's new total, not the payout's amount, as the grant has already
            // been added.
            if (payout.Type == PayoutType.HardCurrency) hardCurrencyUpdate.Fire(player.HardCurrency);
            if (payout.Type == PayoutType.Booster)
                boostersUpdate.Fire(payout.GetBoosterType(), player.GetBoostersAmount(payout.GetBoosterType()));
        }

        payerTypeUpdate.Fire(player.PayerType);
    }
}
