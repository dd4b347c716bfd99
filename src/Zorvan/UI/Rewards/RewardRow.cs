using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.UI.Rewards;

/// <summary>The items of a reward side by side, in the order in which they are added. Amounts of nothing are left out.</summary>
public sealed class RewardRow(float itemSize = BaseRewardView.StandardSize) : Row(itemSize * 0.16f)
{
    public IReadOnlyList<AmountRewardView> Items => [.. Children.OfType<AmountRewardView>()];

    /// <summary>Replaces the items with those of a prize, in the usual order.</summary>
    public RewardRow Show(int hardCurrency, IEnumerable<BoosterType>? boosters, int infinityLives)
    {
        DestroyChildren();
        return AddCoins(hardCurrency).AddBoosters(boosters).AddLives(infinityLives);
    }

    public RewardRow Show(RewardSettings reward) => Show(reward.HardCurrency, reward.BoostersTypes, reward.InfinityLives);

    /// <summary>Writes every amount in Cocoa under its icon, as on a tooltip.</summary>
    public RewardRow OnCream()
    {
        foreach (var item in Items) item.WithAmountUnder();
        return this;
    }

    public RewardRow AddCoins(int amount) => amount > 0 ? this.Holding(new HardCurRewardView(itemSize).Initialize(amount)) : this;

    public RewardRow AddLives(int seconds) => seconds > 0 ? this.Holding(new InfinityLivesRewardView(itemSize).Initialize(seconds)) : this;

    public RewardRow AddBooster(BoosterType type, int amount) =>
        amount > 0 ? this.Holding(new BoosterWithAmountRewardView(itemSize).Initialize(type, amount)) : this;

    /// <summary>Equal boosters make one item with their count.</summary>
    public RewardRow AddBoosters(IEnumerable<BoosterType>? boosters)
    {
        foreach (var group in (boosters ?? []).GroupBy(type => type)) AddBooster(group.Key, group.Count());
        return this;
    }
}
