/*
 * Carries a profile between the live player and UserState, one member at a time. ToUserState
 * builds a new state with copies of the player's collections, while ApplyTo overwrites the given
 * player in place. They are not mirror images: device id, cheater flag and timestamp go out but
 * are not read back, and the default flag is read but not written. A member added to the profile
 * needs a line in both, or a save and a load lose it. ApplyTo also depends on its order, since its
 * last lines read what earlier ones set.
 */
namespace Zorvan.Backend.Profile;

/// <summary>Copies between the player and the saved form.</summary>
public static class UserStateMapping
{
    /// <summary>A snapshot: later changes of the player do not reach it.</summary>
    public static UserState ToUserState(this Player player, int timestamp) => new()
    {
        Shared = (int)player.Shared,
        DeviceId = player.DeviceId,
        Cheater = player.Cheater,
        Cohort = player.Cohort,
        CustomChain = player.CustomChain,
        Level = player.Level,
        HealthValue = player.HealthValue,
        HealthUpdateTime = player.HealthUpdateTime,
        PromoHardCurrency = player.PromoHardCurrency,
        RealHardCurrency = player.RealHardCurrency,
        MoneyBoxHardCurrency = player.MoneyBoxHardCurrency,
        InfinityLivesEndTime = player.InfinityLivesEndTime,
        Stars = player.Stars,
        OpenedStarChests = player.OpenedStarChests,
        PuzzleElements = player.PuzzleElements,
        PuzzleElementsLevelPointer = player.PuzzleElementsLevelPointer,
        UnlockedPuzzles = player.UnlockedPuzzles,
        Boosters = new(player.Boosters),
        DailyBonusLastTime = player.DailyBonusLastTime,
        LastLevelShowRateUs = player.LastLevelShowRateUs,
        ShowRateUsDialog = player.ShowRateUsDialog,
        LastLoginTime = player.LastLoginTime,
        LastSaveTime = player.LastSaveTime,
        DailyBonusCurrentDay = player.DailyBonusCurrentDay,
        DailyBonusCurentPoints = player.DailyBonusCurentPoints,
        DailyBonusUsedBags = [.. player.DailyBonusUsedBags],
        PayerTypeValue = (int)player.PayerTypeValue,
        Offer = player.Offer,
        OfferEndTime = player.OfferEndTime,
        ShowingOffers = [.. player.ShowingOffers],
        SelfName = player.SelfName,
        SelfAvatar = player.SelfAvatar,
        FacebookId = player.FacebookId,
        FacebookName = player.FacebookName,
        FacebookAvatar = player.FacebookAvatar,
        NextLevelDontGiveUp = player.NextLevelDontGiveUp,
        ShowingDontGiveUpOffers = [.. player.ShowingDontGiveUpOffers],
        Timestamp = timestamp,
        SelfNameBackup = player.SelfNameBackup,
        SelfAvatarBackup = player.SelfAvatarBackup,
        MatchLevel = player.MatchLevel,
        EnergyValue = player.EnergyValue,
        EnergyUpdateTime = player.EnergyUpdateTime,
        NextGiftLevelBooster = player.NextGiftLevelBooster,
        ScoreTournamentEventGroup = player.ScoreTournamentEventGroup,
        StarTournamentEventGroup = player.StarTournamentEventGroup,
        IsExpiredOfferShowed = player.IsExpiredOfferShowed,
        LastRouletTime = player.LastRouletTime,
        LastRoulletUpdateTime = player.LastRoulletUpdateTime,
        CurrentRouletReward = player.CurrentRouletReward,
        HealthRefillCount = player.HealthRefillCount,
        EndmovesAdsBoosterCount = player.EndmovesAdsBoosterCount,
        UsedCoreLampPerLevel = player.UsedCoreLampPerLevel,
        ShowInterstitialAds = player.ShowInterstitialAds,
        LastAdsCountersRefill = player.LastAdsCountersRefill,
        InfinityLivesWasUpdated = player.InfinityLivesWasUpdated,
        DailyBonusAdditionalDue = player.DailyBonusAdditionalDue,
        WelcomeBackBonusDue = player.WelcomeBackBonusExists(),
        DailyBonusClaims = player.DailyBonusClaims,
        DailyBonusOwedPrizes = [.. player.DailyBonusOwedPrizes],
        DailyBonusPaidPrizes = player.DailyBonusPaidPrizes,
        WelcomeBackBonusAbsence = player.WelcomeBackBonusExists() ? player.WelcomeBackBonusDueAbsence() : 0,
        WelcomeBackBonusPaidAbsence = player.WelcomeBackBonusPaidAbsence,
        OwedEventPrizes = [.. player.OwedEventPrizes],
        PaidEventPrizes = [.. player.PaidEventPrizes],
        CarriedEventPrizes = [.. player.CarriedEventPrizes],
    };

    /// <summary>Fills the player from a state, mending what an older or foreign writer left missing or out of range.</summary>
    public static void ApplyTo(this UserState state, Player player)
    {
        // The cast takes any number, also one that no member of the enum has, and ToUserState
        // writes the same number back. The payer type below is read the same way.
        player.Shared = (ShareProfileType)state.Shared;
        player.Cohort = state.Cohort;
        // Missing text becomes an empty string, here and for the names, avatars and Facebook
        // members below. NextGiftLevelBooster alone stays null.
        player.CustomChain = state.CustomChain ?? "";
        // A state without a level reads as 0, and this lifts it, or a negative one, to 1. Higher
        // levels pass unchanged, with no upper limit.
        player.Level = Math.Max(1, state.Level);
        // Infinity and NaN turn into 0, while a finite value passes as it is, even if negative or
        // above the maximum.
        player.HealthValue = Finite(state.HealthValue);
        player.HealthUpdateTime = state.HealthUpdateTime;
        player.PromoHardCurrency = state.PromoHardCurrency;
        player.RealHardCurrency = state.RealHardCurrency;
        player.MoneyBoxHardCurrency = state.MoneyBoxHardCurrency;
        player.InfinityLivesEndTime = state.InfinityLivesEndTime;
        player.Stars = state.Stars;
        player.OpenedStarChests = state.OpenedStarChests;
        player.PuzzleElements = state.PuzzleElements;
        player.PuzzleElementsLevelPointer = state.PuzzleElementsLevelPointer;
        player.UnlockedPuzzles = state.UnlockedPuzzles;
        // Passed on without a copy being made here, so a state that is used again may share its
        // dictionary with the player. ToUserState does copy it, which keeps its snapshot apart.
        player.Boosters = state.Boosters ?? [];
        player.DailyBonusLastTime = state.DailyBonusLastTime;
        player.LastLevelShowRateUs = state.LastLevelShowRateUs;
        player.ShowRateUsDialog = state.ShowRateUsDialog;
        player.LastLoginTime = state.LastLoginTime;
        player.LastSaveTime = state.LastSaveTime;
        player.DailyBonusCurrentDay = state.DailyBonusCurrentDay;
        player.DailyBonusCurentPoints = state.DailyBonusCurentPoints;
        player.DailyBonusUsedBags = [.. state.DailyBonusUsedBags ?? []];
        player.PayerTypeValue = (PayerType)state.PayerTypeValue;
        player.Offer = state.Offer;
        player.OfferEndTime = state.OfferEndTime;
        player.ShowingOffers = [.. state.ShowingOffers ?? []];
        player.SelfName = state.SelfName ?? "";
        player.SelfAvatar = state.SelfAvatar ?? "";
        player.FacebookId = state.FacebookId ?? "";
        player.FacebookName = state.FacebookName ?? "";
        player.FacebookAvatar = state.FacebookAvatar ?? "";
        player.NextLevelDontGiveUp = state.NextLevelDontGiveUp;
        player.ShowingDontGiveUpOffers = [.. state.ShowingDontGiveUpOffers ?? []];
        // True for a state from DefaultUserState.Create. ToUserState leaves the flag unset, so a
        // state that it built gives false here.
        player.DefaultStateLoaded = state.IsDefaultUserState;
        player.SelfNameBackup = state.SelfNameBackup ?? "";
        player.SelfAvatarBackup = state.SelfAvatarBackup ?? "";
        // The legacy form sets no match level and leaves 0 here, which becomes 1.
        player.MatchLevel = Math.Max(1, state.MatchLevel);
        player.EnergyValue = Finite(state.EnergyValue);
        player.EnergyUpdateTime = state.EnergyUpdateTime;
        player.NextGiftLevelBooster = state.NextGiftLevelBooster;
        player.ScoreTournamentEventGroup = state.ScoreTournamentEventGroup;
        player.StarTournamentEventGroup = state.StarTournamentEventGroup;
        player.IsExpiredOfferShowed = state.IsExpiredOfferShowed;
        player.LastRouletTime = state.LastRouletTime;
        player.LastRoulletUpdateTime = state.LastRoulletUpdateTime;
        player.CurrentRouletReward = state.CurrentRouletReward;
        player.HealthRefillCount = state.HealthRefillCount;
        player.EndmovesAdsBoosterCount = state.EndmovesAdsBoosterCount;
        player.UsedCoreLampPerLevel = state.UsedCoreLampPerLevel;
        player.ShowInterstitialAds = state.ShowInterstitialAds;
        player.LastAdsCountersRefill = state.LastAdsCountersRefill;
        player.InfinityLivesWasUpdated = state.InfinityLivesWasUpdated;
        player.WelcomeBackBonusDue = state.WelcomeBackBonusDue;
        player.DailyBonusClaims = state.DailyBonusClaims;
        player.DailyBonusPaidPrizes = state.DailyBonusPaidPrizes;
        // Null means that the writer did not know this member, and only then is a prize worked out
        // from the older ones. An empty array means that nothing is owed. OlderOwedPrize reads the
        // claims and paid prizes from the player, so the two lines above have to run first.
        player.DailyBonusOwedPrizes = state.DailyBonusOwedPrizes is { } owed ? [.. owed] : OlderOwedPrize(state, player);
        player.WelcomeBackBonusAbsence = state.WelcomeBackBonusAbsence;
        player.WelcomeBackBonusPaidAbsence = state.WelcomeBackBonusPaidAbsence;
        // Entries without a name are dropped, and a missing array gives an empty list.
        player.OwedEventPrizes = [.. state.OwedEventPrizes?.Where(prize => prize.Name is not null) ?? []];
        player.PaidEventPrizes = [.. state.PaidEventPrizes?.Where(prize => prize.Name is not null) ?? []];
        // Passes in the paid prizes just set on the player, already rid of nameless entries, so
        // this line has to stay below that one.
        player.CarriedEventPrizes = EventPrizes.Unheld(state.CarriedEventPrizes, [], player.PaidEventPrizes, []);
    }

    /// <summary>
    /// An older profile held the bar on the threshold of a prize that it owed. That prize is named after the claim that reached it,
    /// which such a profile did not count: it is its first.
    /// </summary>
    private static List<OwedDailyPrize> OlderOwedPrize(UserState state, Player player)
    {
        // Goes on only if the flag is set and the lookup finds a prize: 0 or more is bound to
        // prize, a negative answer gives an empty list. The lookup asks the player, not the state,
        // so the daily bonus points must already be applied.
        if (!state.DailyBonusAdditionalDue || player.DailyBonusPrizeAtPoints() is not (>= 0 and var prize)) return [];

        // The claim number ends up above DailyBonusPaidPrizes: 0 claims and 0 paid give 1, 0 and 3
        // give 4, and 5 and 3 stay at 5. The raised count remains on the player and goes out with
        // the next state.
        player.DailyBonusClaims = Math.Max(player.DailyBonusClaims, player.DailyBonusPaidPrizes + 1);
        return [new OwedDailyPrize(player.DailyBonusClaims, prize)];
    }

    /// <summary>A number too large for a float reads as infinity, which JSON can't write: every later save would fail.</summary>
    private static float Finite(float value) => float.IsFinite(value) ? value : 0;
}
