using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>The profile of a new player.</summary>
internal static class DefaultUserState
{
    public static UserState Create(ApplicationSettings settings, int now) => Create(settings, now, GenerateAvatar(settings));

    public static string GenerateName(ApplicationSettings settings, string avatar) =>
        PlayerIdentityUtils.GenerateNameFor(avatar, settings.DefaultPlayerFirstNames, settings.DefaultPlayerLastNames);

    public static string GenerateAvatar(ApplicationSettings settings) =>
        PlayerIdentityUtils.GeneratePlayerAvatar(settings.DefaultPlayerAvatarsRange);

    public static int InitialUnlockedPuzzles(ApplicationSettings settings) =>
        Player.Divide(settings.InitialPuzzleElements, settings.MetaGame.ElementsPerPuzzle).Quotient;

    /// <summary>The name is made for the avatar, so that the two agree.</summary>
    private static UserState Create(ApplicationSettings settings, int now, string avatar) => new()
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
        SelfName = GenerateName(settings, avatar),
        SelfAvatar = avatar,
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
