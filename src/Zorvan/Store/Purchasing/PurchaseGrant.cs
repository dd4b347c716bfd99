/*
 * Applies a paid product to the player: it counts the purchase, pays each payout, empties the
 * piggy bank for a product of that type, sets a new payer type if there is one and saves.
 * PurchaseManager calls it once payment succeeds and passes the returned record to the recorder.
 */
using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.PiggyBank;
using Zorvan.Store.Catalogue;

namespace Zorvan.Store.Purchasing;

/// <summary>Turns a paid purchase into the player's gain.</summary>
public sealed class PurchaseGrant(Player player, StoredSettings settings, IEventsManager events, SavePlayerProfileSignal savePlayerProfile)
{
    public ConfirmedPurchase ProcessPurchase(StoreProduct product)
    {
        settings.SetInt(product.PurchaseCountKey, settings.GetInt(product.PurchaseCountKey) + 1);
        foreach (var payout in product.Payouts) Pay(payout);
        var savings = product.ProductType == StoreProductType.MoneyBox ? EmptyPiggyBank() : 0;
        if (product.HaveNewPayerType()) player.PayerType = product.NewPayerType;
        // Fired after all the changes to the player, so that one save covers them together.
        savePlayerProfile.Fire();
        return new ConfirmedPurchase(product, player.Level, player.Cohort, savings);
    }

    private void Pay(StoreProductPayout payout)
    {
        switch (payout.Type)
        {
            case PayoutType.HardCurrency:
                player.AccrueHardCurrency(payout.Amount);
                break;
            case PayoutType.InfinityLives:
                // Adds to the time that is left: 3600 bought with 600 remaining gives 4200.
                player.InfinityLivesTime += payout.Amount;
                break;
            case PayoutType.Booster:
                player.AccrueBoosters(payout.GetBoosterType(), payout.Amount);
                break;
        }
    }

    private int EmptyPiggyBank()
    {
        // Read before the reset, or nothing would be left to pay: with 250 saved, the balance
        // grows by 250, the bank holds 0 and 250 is returned for the purchase record.
        var savings = player.MoneyBoxHardCurrency;
        player.MoneyBoxHardCurrency = 0;
        player.AccrueHardCurrency(savings);
        events.ResetPiggyBankLosses();
        return savings;
    }
}
