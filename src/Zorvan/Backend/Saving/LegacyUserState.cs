/*
 * Turns the profile's separate stored keys into one UserState. Read first checks that such a
 * profile exists, then sums the old booster counts and fills the state key by key. A missing key
 * falls back to the value named beside it, often the starting value of a new player, or else to
 * the default of the stored settings.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>The oldest stored form of the profile, with one key for each field. It is only ever read.</summary>
internal static class LegacyUserState
{
    /// <summary>
    /// How many leading entries of the old booster array count towards the bulbs; later ones are
    /// ignored.
    /// </summary>
    private const int BoosterKinds = 3;

    /// <summary>
    /// The key strings are the stored format, uneven spelling included: a corrected one would find
    /// nothing and quietly give the default. Members without a key stay unset, among them Timestamp
    /// and DeviceId.
    /// </summary>
    public static UserState? Read(StoredSettings stored, ApplicationSettings settings, int now)
    {
        // The level key stands for the whole profile: without it the result is null, whatever
        // other keys are stored.
        if (!stored.HasKey("level")) return null;

        // The old kinds are merged into bulbs: [2, 1, 4, 9] gives 2 + 1 + 4 = 7. A shorter array
        // is summed as far as it goes, and only a missing key gives the starting amount.
        var bulbs = stored.HasKey("boosters") ? stored.GetIntArray("boosters").Take(BoosterKinds).Sum() : settings.InitialBoosterAmount;
        return new UserState
        {
            Cheater = stored.GetBool("cheater"),
            Cohort = stored.GetInt("cohort"),
            CustomChain = stored.GetString("custom_chain"),
            Level = stored.GetInt("level", 1),
            HealthValue = stored.GetFloat("health", settings.MaxHealth),
            HealthUpdateTime = stored.GetInt("health_update_time"),
            PromoHardCurrency = stored.GetInt("hard_currency", settings.InitialHardCurrency),
            RealHardCurrency = stored.GetInt("real_hard_currency"),
            MoneyBoxHardCurrency = stored.GetInt("moneybox_hard_currency"),
            InfinityLivesEndTime = stored.GetInt("infinity_lives_end_time", now + settings.InitialInfinityLivesTime),
            Stars = stored.GetInt("stars", settings.InitialStarsAmount),
            OpenedStarChests = stored.GetInt("opened_star_chests"),
            PuzzleElements = stored.GetInt("puzzle_elements", settings.InitialPuzzleElements),
            PuzzleElementsLevelPointer = stored.GetInt("puzzle_elements_level_pointer"),
            UnlockedPuzzles = stored.GetInt("unlocked_puzzles", DefaultUserState.InitialUnlockedPuzzles(settings)),
            BulbBoosters = bulbs,
            Boosters = new() { [BoosterType.Bulb] = bulbs },
            DailyBonusLastTime = stored.GetInt("daily_bonus_last_time"),
            DailyBonusCurrentDay = stored.GetInt("daily_bonus_current_day"),
            DailyBonusCurentPoints = stored.GetInt("daily_bonus_curent_points"),
            DailyBonusUsedBags = stored.GetIntArray("daily_bonus_used_bags"),
            LastLevelShowRateUs = stored.GetInt("last_level_show_rateUs"),
            ShowRateUsDialog = stored.GetBool("show_rate_us_dialog", true),
            LastLoginTime = stored.GetInt("last_login_time", now),
            LastSaveTime = stored.GetInt("last_save_time", now),
            PayerTypeValue = stored.GetInt("payer_type_value"),
            Offer = stored.GetInt("offer"),
            OfferEndTime = stored.GetInt("offer_end_time"),
            ShowingOffers = stored.GetIntArray("showing_offers"),
            SelfName = stored.GetString("self_name"),
            SelfAvatar = stored.GetString("self_avatar"),
            FacebookId = stored.GetString("fb_id"),
            FacebookName = stored.GetString("fb_name"),
            FacebookAvatar = stored.GetString("fb_avatar"),
            NextLevelDontGiveUp = stored.GetInt("next_level_dontGiveUp"),
            ShowingDontGiveUpOffers = stored.GetIntArray("showing_dontGiveUp_offers"),
        };
    }
}
