using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Profile;

// What the lobby hands out or asks for from time to time.
public sealed partial class Player
{
    private const int DaysPerBag = 7;

    public int DailyBonusLastTime { get; set; }

    /// <summary>The next day of the current bag, from 0 to 6.</summary>
    public int DailyBonusCurrentDay { get; set; }

    public int DailyBonusCurentPoints { get; set; }

    /// <summary>The claims made in the profile's life; each is named by its number.</summary>
    public int DailyBonusClaims { get; set; }

    /// <summary>The additional prizes that claims reached, kept apart from the bar, which every claim moves on.</summary>
    public List<OwedDailyPrize> DailyBonusOwedPrizes { get; set; } = [];

    /// <summary>The claim whose additional prize was paid last: every prize reached up to it is paid.</summary>
    public int DailyBonusPaidPrizes { get; set; }

    /// <summary>An additional prize that a claim has reached is waiting to be taken.</summary>
    public bool DailyBonusAdditionalDue => NextOwedDailyPrize() is not null;

    public List<int> DailyBonusUsedBags { get; set; } = [];

    /// <summary>The next star chest or additional daily bonus pays double; the command that pays it clears this.</summary>
    public bool IsDuplicationReward { get; set; }

    /// <summary>
    /// The seconds from the last save of the run before to the start of this one. Later saves and reloads leave it alone.
    /// </summary>
    public int TimeAwayAtStartup { get; set; }

    public bool WelcomeBackBonusReceived { get; set; }

    /// <summary>
    /// Read from the saved profile: the gift was due when it was saved. The save itself makes the time away short, so without
    /// this a gift left unopened would be gone at the next start.
    /// </summary>
    public bool WelcomeBackBonusDue { get; set; }

    /// <summary>Names the absence whose gift <see cref="WelcomeBackBonusDue"/> is, by the time of the save that began it.</summary>
    public int WelcomeBackBonusAbsence { get; set; }

    /// <summary>The absence of this run, named so, when the run began long after the save before it. Reloads leave it alone.</summary>
    public int AbsenceAtStartup { get; set; }

    /// <summary>
    /// No gift is due of an absence that began before this: the time of the latest payment, on this device or another. The other
    /// device's copy of the profile, saved at another time, names the same absence otherwise, and a reload keeps its name.
    /// </summary>
    public int WelcomeBackBonusPaidAbsence { get; set; }

    public bool ShowRateUsDialog { get; set; }
    public int LastLevelShowRateUs { get; set; }
    public int LastRouletTime { get; set; }
    public int LastRoulletUpdateTime { get; set; }
    public int CurrentRouletReward { get; set; }

    public bool DailyBonusExist() => Level >= settings.DailyBonusLevelMin && Now - DailyBonusLastTime > settings.DailyBonusTimeout;

    /// <summary>The current bag: the first one that has not been used.</summary>
    public DailyBonus? GetDailyBonuses() => settings.DailyBonuses.FirstOrDefault(bag => !DailyBonusUsedBags.Contains(bag.Id));

    public int GetTimeBeforeNextDailyBonus() =>
        Level < settings.DailyBonusLevelMin ? 0 : Math.Max(0, DailyBonusLastTime + settings.DailyBonusTimeout - Now);

    public void TakeDailyBonus()
    {
        DailyBonusLastTime = Now;
        DailyBonusClaims++;
        if (++DailyBonusCurrentDay < DaysPerBag) return;

        FinishCurrentBag();
        if (DailyBonusUsedBags.Count >= settings.DailyBonuses.Length) ResetDailyBonus();
    }

    /// <summary>Skips the rest of the current bag.</summary>
    public void BreakDailyBonus()
    {
        FinishCurrentBag();
        if (GetDailyBonuses() is null) ResetDailyBonus();
    }

    public void TryBreakDailyBonus()
    {
        if (DailyBonusLastTime > 0 && Now - DailyBonusLastTime > 2 * settings.DailyBonusTimeout) BreakDailyBonus();
    }

    public void ResetDailyBonus()
    {
        DailyBonusCurrentDay = 0;
        DailyBonusUsedBags.Clear();
    }

    /// <summary>
    /// The claim of the current bar adds its point, and names the additional prize that it reaches. Past the top threshold the bar
    /// starts again, and this claim is its first point.
    /// </summary>
    public void AddDailyBonusPoint()
    {
        var top = settings.DailyBonusesAdditionalPoints.DefaultIfEmpty().Max();
        DailyBonusCurentPoints = DailyBonusCurentPoints >= top ? DailyBonusCurentPoints + 1 - top : DailyBonusCurentPoints + 1;
        if (Array.IndexOf(settings.DailyBonusesAdditionalPoints, DailyBonusCurentPoints) is var prize and >= 0)
            DailyBonusOwedPrizes.Add(new OwedDailyPrize(DailyBonusClaims, prize));
    }

    /// <summary>The oldest additional prize that a claim reached and that has not been paid.</summary>
    public OwedDailyPrize? NextOwedDailyPrize() => DailyBonusOwedPrizes.FirstOrDefault(owed => owed.Claim > DailyBonusPaidPrizes);

    public void TakeDailyBonusPrize(OwedDailyPrize owed)
    {
        DailyBonusPaidPrizes = Math.Max(DailyBonusPaidPrizes, owed.Claim);
        DailyBonusOwedPrizes.RemoveAll(earlier => earlier.Claim <= DailyBonusPaidPrizes);
    }

    /// <summary>The additional prize that the bar's points stand on, in a profile saved before the prizes were kept apart.</summary>
    internal int DailyBonusPrizeAtPoints() => Array.IndexOf(settings.DailyBonusesAdditionalPoints, DailyBonusCurentPoints);

    /// <summary>The absence whose gift is due, named by the save that began it, or 0.</summary>
    public int WelcomeBackBonusDueAbsence()
    {
        var saved = WelcomeBackBonusDue ? Math.Max(1, WelcomeBackBonusAbsence) : 0;
        var thisRun = Level >= settings.WelcomeBackBonusLevelMin && TimeAwayAtStartup > settings.WelcomeBackBonusTimeout ? AbsenceAtStartup : 0;
        var absence = Math.Max(saved, thisRun);
        return absence > WelcomeBackBonusPaidAbsence ? absence : 0;
    }

    public bool WelcomeBackBonusExists() => !WelcomeBackBonusReceived && WelcomeBackBonusDueAbsence() > 0;

    public void TakeWelcomeBackBonus()
    {
        WelcomeBackBonusPaidAbsence = Math.Max(WelcomeBackBonusPaidAbsence, Math.Max(WelcomeBackBonusDueAbsence(), Now));
        (WelcomeBackBonusReceived, WelcomeBackBonusDue, WelcomeBackBonusAbsence) = (true, false, 0);
    }

    public bool RateUsDialogExist() =>
        ShowRateUsDialog
        && Level != LastLevelShowRateUs
        && Level >= settings.RateUsMinLevel
        && Divide(Level - settings.RateUsMinLevel, settings.RateUsShowFrequency).Remainder == 0;

    private void FinishCurrentBag()
    {
        DailyBonusCurrentDay = 0;
        if (GetDailyBonuses() is { } bag) DailyBonusUsedBags.Add(bag.Id);
    }
}
