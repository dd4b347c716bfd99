/*
 * Sells the current event's savings through the checkout, or does nothing without such an event;
 * coins and payer type are read only inside the callback, so both signals carry the values of that
 * moment.
 */
using Zorvan.Backend.Profile;
using Zorvan.Store.Purchasing;

namespace Zorvan.Events.PiggyBank;

public sealed class BuyPiggyBankCommand(
    Checkout checkout,
    IEventsManager events,
    Player player,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    PlayerPayerTypeUpdateSignal payerTypeUpdate) : ICommand
{
    public void Execute()
    {
        if (events.GetEvent<PiggyBankEvent>() is not { } piggyBank) return;

        checkout.Buy(piggyBank.Settings.StoreProductID, _ =>
        {
            hardCurrencyUpdate.Fire(player.HardCurrency);
            payerTypeUpdate.Fire(player.PayerType);
        });
    }
}
