/*
 * Builds the state that a new player starts from, with amounts taken from the settings and times
 * counted from the given now. Create calls the helpers beside it, and LegacyUserState uses the
 * puzzle count too, for an old profile that lacks one. Members that Create leaves out keep the
 * defaults of UserState.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>The profile of a new player.</summary>
internal static class DefaultUserState
{
    /// <summary>Drawn apart from the avatar, so the lists hold only words that suit any face.</summary>
    public static string GenerateName(ApplicationSettings settings) =>
        PlayerIdentityUtils.GeneratePlayerName(settings.DefaultPlayerFirstNames, settings.DefaultPlayerLastNames);

    public static string GenerateAvatar(ApplicationSettings settings) =>
        PlayerIdentityUtils.GeneratePlayerAvatar(settings.DefaultPlayerAvatarsRange);

    /// <summary>
    /// Counts whole puzzles only: 25 starting elements at 10 for each puzzle unlock 2, and the
    /// other 5 unlock nothing yet.
    /// </summary>
    public static int InitialUnlockedPuzzles(ApplicationSettings settings) =>
        Player.Divide(settings.InitialPuzzleElements, settings.MetaGame.ElementsPerPuzzle).Quotient;

    /// <summary>
    /// The default flag reaches the player as DefaultStateLoaded. Timestamp stays 0, so as it
    /// stands this state loses in Choose to a backend copy of level 1, even one with timestamp 0.
    /// </summary>
    public static UserState Create(ApplicationSettings settings, int now) => new()
    {
        IsDefaultUserState = true,
        Level = 1,
        MatchLevel = 1,
        HealthValue = settings.MaxHealth,
        PromoHardCurrency = settings.InitialHardCurrency,
        InfinityLivesEndTime = now + settings.InitialInfinityLivesTime,
        PuzzleElements = settings.InitialPuzzleElements,
        UnlockedPuzzles = InitialUnlockedPuzzles(settings),
        ShowRateUsDialog = true,
        LastLoginTime = now,
        LastSaveTime = now,
        SelfName = GenerateName(settings),
        SelfAvatar = GenerateAvatar(settings),
        PayerTypeValue = (int)PayerType.InitialPayerType,
        ShowInterstitialAds = true,
        Boosters = new()
        {
            [BoosterType.Bulb] = settings.InitialBoosterAmount,
            [BoosterType.Glove] = settings.InitialBoosterAmount,
            [BoosterType.Hammer] = settings.InitialBoosterAmount,
            [BoosterType.Racket] = settings.InitialBoosterAmount,
            [BoosterType.StartWithBombs] = settings.InitialPreBoosterAmount,
            [BoosterType.StartWithTopToy] = settings.InitialPreBoosterAmount,
            [BoosterType.StartWithTopToyAndBombs] = settings.InitialPreBoosterAmount,
        },
    };
}
