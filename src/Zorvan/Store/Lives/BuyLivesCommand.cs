/*
 * Trades coins for a full set of lives. The payment comes first, and if it fails only the lack of
 * coins is signalled. Otherwise the lives are refilled, the change is announced and saved, and the
 * spending is reported to analytics.
 */
using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Store.Lives;

/// <summary>Refills the lives for coins.</summary>
public sealed class BuyLivesCommand(
    Player player,
    ApplicationSettings settings,
    ClickerEvents clicker,
    HardCurrencyLackSignal hardCurrencyLack,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    ItemBoughtSignal itemBought,
    SavePlayerProfileSignal savePlayerProfile,
    PlayerHealthUpdateSignal healthUpdate) : ICommand
{
    public void Execute()
    {
        // Test and payment are one call, so the lives are touched only once the price has been
        // taken.
        if (!player.TakeHardCurrency(settings.LivesPrice))
        {
            hardCurrencyLack.Fire();
            return;
        }

        player.RefillLives();
        // Fired after both changes, so listeners receive the balance that remains after the
        // payment.
        hardCurrencyUpdate.Fire(player.HardCurrency);
        itemBought.Fire();
        savePlayerProfile.Fire();
        healthUpdate.Fire(player.Health);
        clicker.PushSpend(
            player, ClickerConstants.TransactionTypeHardCurrency, settings.LivesPrice, ClickerConstants.TransactionRefBuyLives);
    }
}
