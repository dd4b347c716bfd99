using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Lobby.Daily;

/// <summary>Pays the next day of the current bag, and adds a point to the bar of additional prizes.</summary>
public sealed class TakeDailyBonusCommand(
    Player player,
    RewardPayer payer,
    SavePlayerProfileSignal saveProfile) : ICommand<bool>
{
    public void Execute(bool withAds)
    {
        // A second window, or one that another device's claim has overtaken, must not pay the next day ahead of its time.
        if (!player.DailyBonusExist() || player.HasPaid(new PrizeName(PrizeName.DailyDay, player.DailyBonusClaims + 1))) return;
        if (player.GetDailyBonuses() is not { } bag) return;
        if (bag.Rewards.ElementAtOrDefault(player.DailyBonusCurrentDay) is not { } reward) return;

        var multiplier = withAds ? 2 : 1;
        player.TakeDailyBonus();
        payer.PayCoinsAndLives(reward, TransactionRefDailyBonus, bag.Id, multiplier);
        payer.PayBoosters(reward.BoostersTypes, TransactionRefDailyBonus, player.DailyBonusCurrentDay, multiplier);

        // A prize that was reached and not taken (the game was closed on it, the lobby reloaded) stays owed by its own name, so
        // this claim moves the bar on all the same.
        player.AddDailyBonusPoint();
        saveProfile.Fire();
    }

    /// <summary>The additional prize that is owed first, if any, and the prize that it is.</summary>
    public static (OwedDailyPrize Owed, DailyBonus.Reward Prize)? NextPrize(ApplicationSettings settings, Player player) =>
        player.NextOwedDailyPrize() is { } owed && settings.DailyBonusesAdditionals.ElementAtOrDefault(owed.Prize) is { } prize
            ? (owed, prize)
            : null;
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
        // Like the chest's, a window left over from before (or a second one) must not pay the prize again: it pays the prize that
        // is owed, by its name, and only once.
        if (TakeDailyBonusCommand.NextPrize(settings, player) is not var (owed, prize))
        {
            player.IsDuplicationReward = false;
            return;
        }

        var multiplier = player.IsDuplicationReward ? 2 : 1;
        payer.PayCoinsAndLives(prize, TransactionRefExtraDailyBonus, owed.Prize, multiplier);
        payer.PayBoosters(prize.BoostersTypes, TransactionRefExtraDailyBonus, owed.Prize, multiplier);
        player.TakeDailyBonusPrize(owed);

        if (player.DailyBonusCurentPoints >= settings.DailyBonusesAdditionalPoints.Max()) player.DailyBonusCurentPoints = 0;
        player.IsDuplicationReward = false;
        saveProfile.Fire();
    }
}
