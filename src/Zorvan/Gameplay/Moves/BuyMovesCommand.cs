/*
 * Charges the price from the settings first and only then credits the bulb and the moves, asks for
 * a save and reports the sale. Outside the out-of-moves state, or once the game has finished, a
 * purchase does nothing. A player who cannot pay gets nothing, and only the lack signal is fired.
 */
using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Moves;

/// <summary>Sells more moves, with a bulb thrown in. The bulb's button learns of it when the window flies it there.</summary>
public sealed class BuyMovesCommand(
    Game game,
    GameSettings settings,
    Player player,
    LevelAnalytics analytics,
    HardCurrencyLackSignal hardCurrencyLack,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    SavePlayerProfileSignal saveProfile,
    MovesBoughtSignal movesBought,
    ItemBoughtSignal itemBought,
    RequestGameIterationSignal requestIteration) : ICommand
{
    public void Execute()
    {
        if (!game.OutOfMoves || game.Finished) return;

        var price = settings.AdditionalMovesPrice;
        if (!player.TakeHardCurrency(price))
        {
            hardCurrencyLack.Fire();
            return;
        }

        hardCurrencyUpdate.Fire(player.HardCurrency);
        player.AccrueBoosters(BoosterType.Bulb, 1);
        game.GrantMoves();
        // Comes after both the charge and the bulb, so that one save covers the two.
        saveProfile.Fire();
        movesBought.Fire();
        itemBought.Fire();
        analytics.PushSpend(
            ClickerConstants.TransactionTypeHardCurrency, price, ClickerConstants.TransactionRefBuyMoves, game.NumOfMovesPurchases);
        requestIteration.Fire();
    }
}
