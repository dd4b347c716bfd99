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

        // A prize that was reached and not taken (the game was closed on it, the lobby reloaded) holds the bar on its threshold,
        // so that this claim offers it again. The top prize holds it anyway: only taking it empties the bar.
        if (!player.DailyBonusAdditionalDue)
            player.DailyBonusCurentPoints = Math.Min(player.DailyBonusCurentPoints + 1, settings.DailyBonusesAdditionalPoints.Max());
        player.DailyBonusAdditionalDue = PrizeAt(settings, player.DailyBonusCurentPoints) is not null;
        saveProfile.Fire();
    }

    /// <summary>The additional prize whose threshold the points are, if any.</summary>
    public static DailyBonus.Reward? PrizeAt(ApplicationSettings settings, int points)
    {
        var index = Array.IndexOf(settings.DailyBonusesAdditionalPoints, points);
        return index < 0 ? null : settings.DailyBonusesAdditionals.ElementAtOrDefault(index);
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
        // Like the chest's, a window left over from before (or a second one) must not pay the prize again.
        if (!player.DailyBonusAdditionalDue)
        {
            player.IsDuplicationReward = false;
            return;
        }

        var index = Array.IndexOf(settings.DailyBonusesAdditionalPoints, player.DailyBonusCurentPoints);
        if (index >= 0)
        {
            if (settings.DailyBonusesAdditionals.ElementAtOrDefault(index) is not { } prize) return;

            var multiplier = player.IsDuplicationReward ? 2 : 1;
            payer.PayCoinsAndLives(prize, TransactionRefExtraDailyBonus, index, multiplier);
            payer.PayBoosters(prize.BoostersTypes, TransactionRefExtraDailyBonus, index, multiplier);
        }

        if (player.DailyBonusCurentPoints >= settings.DailyBonusesAdditionalPoints.Max()) player.DailyBonusCurentPoints = 0;
        player.DailyBonusAdditionalDue = player.IsDuplicationReward = false;
        saveProfile.Fire();
    }
}
