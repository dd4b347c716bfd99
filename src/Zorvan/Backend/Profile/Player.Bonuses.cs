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

    /// <summary>The bar stands on a threshold whose prize has not been taken yet, so the next claim must not pass it.</summary>
    public bool DailyBonusAdditionalDue { get; set; }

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

    public bool WelcomeBackBonusExists() =>
        !WelcomeBackBonusReceived
        && (WelcomeBackBonusDue
            || (Level >= settings.WelcomeBackBonusLevelMin && TimeAwayAtStartup > settings.WelcomeBackBonusTimeout));

    public void TakeWelcomeBackBonus() => (WelcomeBackBonusReceived, WelcomeBackBonusDue) = (true, false);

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
