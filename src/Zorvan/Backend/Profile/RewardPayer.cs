using Zorvan.Analytics;
using Zorvan.Core.Configuration;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Backend.Profile;

/// <summary>Adds a prize to the profile and records each gain under its cause. The caller marks the prize as taken and saves.</summary>
public sealed class RewardPayer(
    Player player,
    ClickerEvents clicker,
    HardCurrencyUpdateSignal hardCurrencyUpdate,
    PlayerHealthUpdateSignal healthUpdate,
    PlayerBoostersUpdateSignal boostersUpdate)
{
    /// <summary>Pays everything, then tells the panels, with one signal and one record for each booster listed.</summary>
    public void PayAndAnnounce(RewardSettings reward, int cause, int causeId, int multiplier = 1)
    {
        PayCoinsAndLives(reward, cause, causeId, multiplier);
        foreach (var booster in reward.BoostersTypes) player.AccrueBoosters(booster, multiplier);

        if (reward.HardCurrency > 0) hardCurrencyUpdate.Fire(player.HardCurrency);
        if (reward.InfinityLives > 0) healthUpdate.Fire(player.Health);
        foreach (var booster in reward.BoostersTypes) AnnounceBoosters(booster, multiplier, cause, causeId);
    }

    /// <summary>Tells no panel: they learn of it from the items that fly to them.</summary>
    public void PayCoinsAndLives(RewardSettings reward, int cause, int causeId, int multiplier = 1)
    {
        PayCoins(reward.HardCurrency * multiplier, cause, causeId);
        PayLives(reward.InfinityLives * multiplier, cause, causeId);
    }

    public void PayCoins(int coins, int cause, int causeId)
    {
        if (coins <= 0) return;

        player.AccrueHardCurrency(coins);
        clicker.PushGain(player, TransactionTypeHardCurrency, coins, cause, causeId);
    }

    public void PayLives(int seconds, int cause, int causeId)
    {
        if (seconds <= 0) return;

        player.InfinityLivesTime += seconds;
        clicker.PushGain(player, TransactionTypeInfinityLives, seconds, cause, causeId);
    }

    /// <summary>Pays equal boosters in one step, with one signal and one record.</summary>
    public void PayBoosters(IEnumerable<BoosterType> boosters, int cause, int causeId, int multiplier = 1)
    {
        foreach (var (booster, count) in boosters.CountBy(type => type))
        {
            player.AccrueBoosters(booster, count * multiplier);
            AnnounceBoosters(booster, count * multiplier, cause, causeId);
        }
    }

    private void AnnounceBoosters(BoosterType booster, int amount, int cause, int causeId)
    {
        boostersUpdate.Fire(booster, player.GetBoostersAmount(booster));
        clicker.PushGain(player, ClickerUtils.ConvertBoosterType(booster), amount, cause, causeId);
    }
}
