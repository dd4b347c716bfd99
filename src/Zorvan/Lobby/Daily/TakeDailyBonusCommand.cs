using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Lobby.Daily;

/// <summary>Pays the next day of the current bag, and adds a point to the bar of additional prizes.</summary>
public sealed class TakeDailyBonusCommand(
    Player player,
    ApplicationSettings settings,
    RewardPayer payer,
    SavePlayerProfileSignal saveProfile) : ICommand<bool>
{
    public void Execute(bool withAds)
    {
        if (player.GetDailyBonuses() is not { } bag) return;
        if (bag.Rewards.ElementAtOrDefault(player.DailyBonusCurrentDay) is not { } reward) return;

        var multiplier = withAds ? 2 : 1;
        player.TakeDailyBonus();
        payer.PayCoinsAndLives(reward, TransactionRefDailyBonus, bag.Id, multiplier);
        payer.PayBoosters(reward.BoostersTypes, TransactionRefDailyBonus, player.DailyBonusCurrentDay, multiplier);

        // Only taking the top prize empties the bar. If the game was closed on that prize, it must come up again.
        player.DailyBonusCurentPoints = Math.Min(player.DailyBonusCurentPoints + 1, settings.DailyBonusesAdditionalPoints.Max());
        saveProfile.Fire();
    }
}

/// <summary>Pays the prize whose threshold the bar has reached; at the top of the bar, it starts again.</summary>
public sealed class TakeAdditionalDailyBonusCommand(
    Player player,
    ApplicationSettings settings,
    RewardPayer payer,
    SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        var index = Array.IndexOf(settings.DailyBonusesAdditionalPoints, player.DailyBonusCurentPoints);
        if (index >= 0)
        {
            if (settings.DailyBonusesAdditionals.ElementAtOrDefault(index) is not { } prize) return;

            var multiplier = player.IsDuplicationReward ? 2 : 1;
            payer.PayCoinsAndLives(prize, TransactionRefExtraDailyBonus, index, multiplier);
            payer.PayBoosters(prize.BoostersTypes, TransactionRefExtraDailyBonus, index, multiplier);
        }

        if (player.DailyBonusCurentPoints >= settings.DailyBonusesAdditionalPoints.Max()) player.DailyBonusCurentPoints = 0;
        player.IsDuplicationReward = false;
        saveProfile.Fire();
    }
}
