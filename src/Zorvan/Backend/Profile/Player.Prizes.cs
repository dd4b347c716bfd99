namespace Zorvan.Backend.Profile;

// What the profile has paid of the prizes that it pays by itself.
public sealed partial class Player
{
    public ProfilePrizes Prizes => new(
        OpenedStarChests,
        UnlockedPuzzles,
        DailyBonusClaims,
        DailyBonusPaidPrizes,
        WelcomeBackBonusPaidAbsence,
        LastRouletTime,
        new DailyStreak(
            DailyBonusLastTime,
            DailyBonusCurrentDay,
            [.. DailyBonusUsedBags],
            DailyBonusCurentPoints),
        [.. DailyBonusOwedPrizes]);

    public bool HasPaid(PrizeName name) => Prizes.IsPaid(name);

    /// <summary>Takes in what another copy of this profile has paid, so that none of it is due here again.</summary>
    public void Join(ProfilePrizes other)
    {
        var joined = Prizes.Join(other);
        (OpenedStarChests, UnlockedPuzzles, DailyBonusClaims) = (joined.StarChests, joined.Pictures, joined.DailyClaims);
        (DailyBonusPaidPrizes, WelcomeBackBonusPaidAbsence, LastRouletTime) = (joined.DailyPrizes, joined.WelcomeBack, joined.Roulette);
        var daily = joined.Daily;
        (DailyBonusLastTime, DailyBonusCurrentDay) = (daily.LastTime, daily.Day);
        (DailyBonusUsedBags, DailyBonusCurentPoints, DailyBonusOwedPrizes) = ([.. daily.UsedBags], daily.Points, [.. joined.OwedDailyPrizes]);
    }
}
