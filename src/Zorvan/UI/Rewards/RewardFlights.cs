using Zorvan.UI.Flyers;

namespace Zorvan.UI.Rewards;

/// <summary>Sends what the player has just been granted flying to the panels of the scene that count it.</summary>
public sealed class RewardFlights(
    HardCurrencyBonusCollectSignal collectHardCurrency,
    HealthBonusCollectSignal collectHealth,
    BoosterBonusCollectSignal collectBooster)
{
    /// <summary>Carries an item out of its window, to the panel of its kind.</summary>
    public void Send(BaseRewardView item, float delay = 0)
    {
        var flyer = FlyObjectView.Carrying(item, delay);
        if (item is HardCurRewardView coins) collectHardCurrency.Fire(coins.Amount, flyer);
        else if (item is InfinityLivesRewardView) collectHealth.Fire(flyer);
        else collectBooster.Fire(flyer);

        // With no such panel in the scene, the item would hang over the screen for good.
        if (!flyer.IsFlying) flyer.StartFly(null);
    }

    /// <summary>Sends a chain of coins from a world point; the panel holds the amount back until they arrive.</summary>
    public void SendCoins(int amount, Vector2 from, int coins = 4) =>
        collectHardCurrency.Fire(amount, new FlyCoinChainView().Initialize(coins, from));
}
