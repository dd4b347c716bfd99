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
}
