/*
 * Takes payment for one use of a booster. TryCharge draws on the player's stock first and turns to
 * TryBuy only when that fails. Either way of paying saves the profile and reports the use; if the
 * currency falls short too, the lack signal fires and false comes back, with nothing saved or
 * reported.
 */
using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Gameplay.Boosters;

/// <summary>Charges for a booster: one of the player's own, or else its price in hard currency.</summary>
public sealed class BoosterTill(
    Game game,
    Player player,
    ApplicationSettings settings,
    LevelAnalytics analytics,
    SavePlayerProfileSignal saveProfile,
    PlayerBoostersUpdateSignal boostersUpdate,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    HardCurrencyLackSignal hardCurrencyLack)
{
    /// <summary>
    /// First throws when the shop lists no item of this type, so a booster that is priced here
    /// needs an entry.
    /// </summary>
    public int PriceOf(BoosterType type) => settings.BoostShopItems.First(item => item.BoosterType == type).Price;

    public bool TryCharge(BoosterType type)
    {
        if (player.TakeBoosters(type, 1)) boostersUpdate.Fire(type, player.GetBoostersAmount(type));
        else if (!TryBuy(type)) return false;

        saveProfile.Fire();
        // Reported for both ways of paying, so a bought booster counts as one gained in TryBuy and
        // one spent here.
        analytics.PushSpend(ClickerUtils.ConvertBoosterType(type), 1, TransactionRefUseBooster, game.LevelData.Id);
        return true;
    }

    private bool TryBuy(BoosterType type)
    {
        var price = PriceOf(type);
        if (!player.TakeHardCurrency(price))
        {
            hardCurrencyLack.Fire();
            return false;
        }

        // The bought booster is used at once and is not added to the stock, so only the currency
        // is announced.
        hardCurrencyUpdate.Fire(player.HardCurrency);
        var code = ClickerUtils.ConvertBoosterType(type);
        analytics.PushSpend(TransactionTypeHardCurrency, price, TransactionRefBuyBooster, code);
        analytics.PushGain(code, 1, TransactionRefBuyBooster, code);
        return true;
    }
}
