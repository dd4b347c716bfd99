namespace Zorvan.Backend.Profile;

/// <summary>
/// The saved form of <see cref="Player"/>, on the device and on the backend. Its members' names and order are the format.
/// </summary>
public sealed class UserState
{
    public int Shared { get; set; }
    public string? DeviceId { get; set; }
    public string? ApiUid { get; set; }
    public bool? Cheater { get; set; }
    public int Cohort { get; set; }
    public string? CustomChain { get; set; }
    public int Level { get; set; }
    public float HealthValue { get; set; }
    public int HealthUpdateTime { get; set; }
    public int PromoHardCurrency { get; set; }
    public int RealHardCurrency { get; set; }
    public int MoneyBoxHardCurrency { get; set; }
    public int InfinityLivesEndTime { get; set; }
    public int Stars { get; set; }
    public int OpenedStarChests { get; set; }
    public int PuzzleElements { get; set; }
    public int PuzzleElementsLevelPointer { get; set; }
    public int UnlockedPuzzles { get; set; }
    public int BulbBoosters { get; set; }
    public Dictionary<BoosterType, int>? Boosters { get; set; } = [];
    public int DailyBonusLastTime { get; set; }
    public int LastLevelShowRateUs { get; set; }
    public bool ShowRateUsDialog { get; set; }
    public int LastLoginTime { get; set; }
    public int LastSaveTime { get; set; }
    public int DailyBonusCurrentDay { get; set; }
    public int DailyBonusCurentPoints { get; set; }
    public int[]? DailyBonusUsedBags { get; set; }
    public int PayerTypeValue { get; set; }
    public int Offer { get; set; }
    public int OfferEndTime { get; set; }
    public int[]? ShowingOffers { get; set; }
    public string? SelfName { get; set; }
    public string? SelfAvatar { get; set; }
    public string? FacebookId { get; set; }
    public string? FacebookName { get; set; }
    public string? FacebookAvatar { get; set; }
    public int NextLevelDontGiveUp { get; set; }
    public int[]? ShowingDontGiveUpOffers { get; set; }
    public int Timestamp { get; set; }
    public bool IsDefaultUserState { get; set; }
    public string? SelfNameBackup { get; set; }
    public string? SelfAvatarBackup { get; set; }
    public int MatchLevel { get; set; }
    public float EnergyValue { get; set; }
    public int EnergyUpdateTime { get; set; }
    public string? NextGiftLevelBooster { get; set; }
    public int ScoreTournamentEventGroup { get; set; }
    public int StarTournamentEventGroup { get; set; }
    public bool IsExpiredOfferShowed { get; set; }
    public int LastRouletTime { get; set; }
    public int LastRoulletUpdateTime { get; set; }
    public int CurrentRouletReward { get; set; }
    public int HealthRefillCount { get; set; }
    public int EndmovesAdsBoosterCount { get; set; }
    public int UsedCoreLampPerLevel { get; set; }
    public bool ShowInterstitialAds { get; set; }
    public int LastAdsCountersRefill { get; set; }
    public bool InfinityLivesWasUpdated { get; set; }
    public bool DailyBonusAdditionalDue { get; set; }
    public bool WelcomeBackBonusDue { get; set; }

    // What the profile has paid by name, beside the older members that cannot tell (they stay, for older readers).
    public int DailyBonusClaims { get; set; }
    public OwedDailyPrize[]? DailyBonusOwedPrizes { get; set; }
    public int DailyBonusPaidPrizes { get; set; }
    public int WelcomeBackBonusAbsence { get; set; }
    public int WelcomeBackBonusPaidAbsence { get; set; }
    public OwedPrize[]? OwedEventPrizes { get; set; }
    public EventPrize[]? PaidEventPrizes { get; set; }
    public EventPrize[]? CarriedEventPrizes { get; set; }

    /// <summary>
    /// Sent with a save of a linked profile: the backend's copy that it replaces, as "device@timestamp", or empty when there was
    /// none. The backend refuses the save when it holds another by then, so that a save never replaces one it has not seen.
    /// </summary>
    public string? Replaces { get; set; }
}
