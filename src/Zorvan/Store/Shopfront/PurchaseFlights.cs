using Zorvan.Store.Catalogue;
using Zorvan.UI.Flyers;
using Zorvan.UI.Rewards;

namespace Zorvan.Store.Shopfront;

/// <summary>Sends what has been bought from a window to the scene's panels.</summary>
public sealed class PurchaseFlights(
    HardCurrencyBonusCollectSignal coinsCollect,
    HealthBonusCollectSignal healthCollect,
    BoosterBonusCollectSignal boosterCollect)
{
    private const int CoinsInChain = 4;
    private const float TakeOffSeconds = 0.3f;

    /// <summary>The wait runs on the stack, because a window that another hides meanwhile loses its routines and tweens.</summary>
    public static void CloseAfterTakeOff(BaseWindow window)
    {
        window.Interactable = false;
        window.Parent!.Sequence().AppendInterval(TakeOffSeconds).OnComplete(window.Close);
    }

    /// <summary>Hands a flyer to its panel. In a scene without that panel it fades where it is.</summary>
    public static void Launch(BaseFlyBonusView flyer, Action<BaseFlyBonusView> handOver)
    {
        handOver(flyer);
        if (!flyer.IsFlying) flyer.StartFly(target: null);
    }

    /// <summary>Sends the product's coins, if it has any; the panel counts them when they arrive.</summary>
    public void SendCoins(Vector2 from, StoreProduct product)
    {
        if (product.PayoutsOf(PayoutType.HardCurrency).FirstOrDefault() is { } coins) SendCoins(from, coins.Amount);
    }

    public void SendCoins(Vector2 from, int heldBack) =>
        Launch(new FlyCoinChainView().Initialize(CoinsInChain, from), chain => coinsCollect.Fire(heldBack, chain));

    /// <summary>The last one leaves first.</summary>
    public void SendRewards(IEnumerable<BaseRewardView> rewards)
    {
        foreach (var (index, reward) in rewards.Index())
        {
            reward.PrepareForCollection();
            var flyer = FlyObjectView.Carrying(reward, Math.Max(0, TakeOffSeconds - 0.1f * index));
            Launch(flyer, reward is InfinityLivesRewardView ? healthCollect.Fire : boosterCollect.Fire);
        }
    }
}
