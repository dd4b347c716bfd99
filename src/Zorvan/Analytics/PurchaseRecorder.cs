/*
 * Reports a confirmed purchase as one gain for each payout that has a transaction code, then a
 * money box's content, and last the payment itself. Gains and payment go through ClickerEvents,
 * and the payment may go to Facebook as well.
 */
using System.Globalization;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.PiggyBank;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Purchasing;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Analytics;

/// <summary>Records what a granted purchase gave and what it cost.</summary>
public sealed class PurchaseRecorder(ClickerEvents clicker, Player player, IEventsManager events, FacebookSdk facebook)
{
    public void ProcessPurchaseEvents(ConfirmedPurchase purchase)
    {
        foreach (var payout in purchase.Product.Payouts)
            if (TransactionTypeOf(payout) is { } type) RecordGain(purchase, type, payout.Amount);

        // A money box's amount comes from the purchase and not from its payouts, so it is recorded
        // apart. The piggy bank's losses are reset here too, so this method does more than record.
        if (purchase.Product.ProductType == StoreProductType.MoneyBox)
        {
            events.ResetPiggyBankLosses();
            RecordGain(purchase, TransactionTypeHardCurrency, purchase.MoneyBoxHardCurrency);
        }

        RecordPayment(purchase.Product, purchase.Cohort);
    }

    /// <summary>
    /// Null means that the payout has no transaction code, and the caller then records no gain for
    /// it.
    /// </summary>
    private static int? TransactionTypeOf(StoreProductPayout payout) => payout.Type switch
    {
        PayoutType.HardCurrency => TransactionTypeHardCurrency,
        PayoutType.InfinityLives => TransactionTypeInfinityLives,
        PayoutType.Booster => ClickerUtils.ConvertBoosterType(payout.GetBoosterType()),
        _ => null,
    };

    private void RecordGain(ConfirmedPurchase purchase, int type, int amount) => clicker.PushEvent(new TransactionEvent
    {
        LevelId = purchase.Level,
        Cohort = purchase.Cohort,
        Debit = DebitSource,
        Type = type,
        Amount = amount,
        Ref = TransactionRefPurchase,
        RefId = purchase.Product.RefID,
    });

    private void RecordPayment(StoreProduct product, int cohort)
    {
        var paidIn = product.IsoCurrencyCode ?? "";
        // Price and currency are both converted from the code the product was paid in, and a null
        // price counts as 0.
        var price = ClickerUtils.ConvertLocalizedPrice(paidIn, product.LocalizedPrice ?? 0);
        var currency = ClickerUtils.ConvertISOCurrencyCode(paidIn);
        // The invariant culture writes 1.99 and not 1,99, whatever the device's locale.
        clicker.PushEvent(new PaymentEvent
        {
            Cohort = cohort,
            Amount = price.ToString(CultureInfo.InvariantCulture),
            Currency = currency,
            Ref = PaymentRefStore,
            RefId = product.RefID,
        });

        // A cheater's payment is still pushed above, but is kept from Facebook.
        if (!player.Cheater && facebook.IsInitialized)
            facebook.LogPurchase((float)price, currency, new Dictionary<string, object> { ["ProductId"] = product.ID });
    }
}
