namespace Zorvan.Backend.Profile;

// What the player owns, buys and is offered.
public sealed partial class Player
{
    /// <summary>Every gain lands here, and spending starts here.</summary>
    public int PromoHardCurrency { get; set; }

    public int RealHardCurrency { get; set; }
    public int MoneyBoxHardCurrency { get; set; }

    /// <summary>
    /// Prizes that an event has earned and the lobby has still to pay, each under its name. They are kept here, in the record that
    /// they are paid into, so that a copy of the profile either owes a prize or holds its payment, and the prize outlives its event.
    /// </summary>
    public List<OwedPrize> OwedEventPrizes { get; set; } = [];

    /// <summary>The prizes that events have paid into this profile, each under its name, with what it paid.</summary>
    public List<EventPrize> PaidEventPrizes { get; set; } = [];

    /// <summary>
    /// Event prizes that a copy of the profile given up for this one was paid, and that this one has still to be paid: the player
    /// keeps what they took on the other device, whichever of the two profiles goes on.
    /// </summary>
    public List<EventPrize> CarriedEventPrizes { get; set; } = [];

    /// <summary>Whether an event prize of this name has been paid into this profile, or is owed to it.</summary>
    public bool HoldsEventPrize(string name) =>
        PaidEventPrizes.Exists(prize => prize.Name == name) || CarriedEventPrizes.Exists(prize => prize.Name == name);
    public int HardCurrency => PromoHardCurrency + RealHardCurrency;

    public Dictionary<BoosterType, int> Boosters { get; set; } = [];
    public string? NextGiftLevelBooster { get; set; }

    /// <summary>The id of the running timed offer, or 0.</summary>
    public int Offer { get; set; }

    public int OfferEndTime { get; set; }

    /// <summary>The offers that have been shown.</summary>
    public List<int> ShowingOffers { get; set; } = [];

    public List<int> ShowingDontGiveUpOffers { get; set; } = [];
    public int NextLevelDontGiveUp { get; set; }
    public bool IsOfferWindowShowed { get; set; }
    public bool IsExpiredOfferShowed { get; set; }

    public bool ShowInterstitialAds { get; set; }
    public int LastAdsCountersRefill { get; set; }
    public int HealthRefillCount { get; set; }
    public int EndmovesAdsBoosterCount { get; set; }
    public int EndmovesAdsBoosterCountPerLevel { get; set; }
    public int UsedCoreLampPerLevel { get; set; }

    public PayerType PayerTypeValue { get; set; }

    /// <summary>The payer class. A player who has not paid sinks with the levels played, and reading this stores the demotion.</summary>
    public PayerType PayerType
    {
        get
        {
            if (PayerTypeValue == PayerType.InitialPayerType && Level >= settings.ApparentNonPayerTypeLevel)
                PayerTypeValue = PayerType.ProbablyNonPayer;
            if (PayerTypeValue == PayerType.ProbablyNonPayer && Level >= settings.NonPayerTypeLevel) PayerTypeValue = PayerType.NonPayer;
            return PayerTypeValue;
        }
        set => PayerTypeValue = value;
    }

    /// <summary>The seconds that the offer still runs.</summary>
    public int OfferTime
    {
        get => Math.Max(0, OfferEndTime - Now);
        set => OfferEndTime = Now + value;
    }

    /// <summary>The seconds since the offer ended.</summary>
    public int OfferTimeout
    {
        get => Math.Max(0, Now - OfferEndTime);
        set => OfferEndTime = Now - value;
    }

    public void AccrueHardCurrency(int amount) => PromoHardCurrency += amount;

    /// <summary>Gives false, and takes nothing, when the player has too little.</summary>
    public bool TakeHardCurrency(int amount)
    {
        if (HardCurrency < amount) return false;

        var promo = Math.Min(PromoHardCurrency, amount);
        PromoHardCurrency -= promo;
        RealHardCurrency -= amount - promo;
        return true;
    }

    public int GetBoostersAmount(BoosterType type) => Boosters.GetValueOrDefault(type);

    public void SetBoostersAmount(BoosterType type, int amount) => Boosters[type] = amount;

    public void AccrueBoosters(BoosterType type, int amount) => SetBoostersAmount(type, GetBoostersAmount(type) + amount);

    public bool TakeBoosters(BoosterType type, int amount)
    {
        if (!Boosters.TryGetValue(type, out var count) || count < amount) return false;

        Boosters[type] = count - amount;
        return true;
    }

    public BoosterType[] GetCurrentLevelUnlockedBoosters() =>
        [.. settings.BoosterAccessLevels.Where(access => access.Level == Level).Select(access => access.BoosterType)];

    public int GetBoosterAccessLevel(BoosterType type) =>
        settings.BoosterAccessLevels.FirstOrDefault(access => access.BoosterType == type)?.Level ?? 0;

    public bool BoosterIsAvailable(BoosterType type) => MatchLevel >= GetBoosterAccessLevel(type);
}
