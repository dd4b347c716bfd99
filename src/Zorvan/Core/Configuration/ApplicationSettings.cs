using System.Text.Json.Serialization;
using Zorvan.Gameplay;
using Zorvan.Lobby.Book;

namespace Zorvan.Core.Configuration;

/// <summary>The record of "Config/Application". Times are in seconds and prices in hard currency.</summary>
public sealed record ApplicationSettings
{
    public float MaxHealth { get; init; }
    public int HealthRepairTimeout { get; init; }
    public int InitialHardCurrency { get; init; }
    public string DefaultLevelsChain { get; set; } = "";
    public string DefaultMatchLevelsChain { get; set; } = "";

    /// <summary>A resume reloads the lobby when it was entered longer ago than this.</summary>
    public int SceneReloadTimeout { get; init; }

    /// <summary>A resume after longer away than this compares the profile with the backend's copy.</summary>
    public int GameSceneReloadTimeout { get; init; }

    public int DailyBonusLevelMin { get; init; }
    public int DailyBonusTimeout { get; init; }
    public int InitialBoosterAmount { get; init; }
    public int InitialInfinityLivesTime { get; init; }
    public int InitialPuzzleElements { get; init; }
    public int WelcomeBackBonusLevelMin { get; init; }
    public int WelcomeBackBonusTimeout { get; init; }
    public int RateUsMinLevel { get; init; }
    public int RateUsShowFrequency { get; init; }
    public int InfinityLivesTimeWelcomeBackBonus { get; init; }
    public int DontGiveUpMinLevel { get; init; }
    public int DontGiveUpMinWaitTime { get; init; }
    public int DontGiveUpCloseWaitLevels { get; init; }
    public float MaxEnergy { get; init; }
    public int EnergyRepairTimeout { get; init; }
    public int StartEnergy { get; init; }
    public int InitialPreBoosterAmount { get; init; }
    public BoosterAccessLevel[] BoosterAccessLevels { get; set; } = [];
    public BoostShopItem[] BoostShopItems { get; set; } = [];
    public DailyBonus[] DailyBonuses { get; set; } = [];

    /// <summary>One prize for each threshold of <see cref="DailyBonusesAdditionalPoints"/>.</summary>
    public DailyBonus.Reward[] DailyBonusesAdditionals { get; set; } = [];

    public int[] DailyBonusesAdditionalPoints { get; set; } = [];
    public int LivesPrice { get; init; }
    public int InitialStarsAmount { get; init; }
    public int StarsPerChest { get; init; }
    public StarChestReward[] StarRewardsByStar { get; set; } = [];

    /// <summary>A player of this name gets the developer panel, if the backend has made them a tester.</summary>
    public string DeveloperAccessCode { get; set; } = "";

    public string SupportEmail { get; set; } = "";
    public PlatformLink[] CommunityLinks { get; set; } = [];
    public PlatformLink[] SupportLinks { get; set; } = [];
    public int LevelsUpdateLevel { get; init; }
    public string[] DefaultPlayerFirstNames { get; set; } = [];
    public string[] DefaultPlayerLastNames { get; set; } = [];

    /// <summary>The lowest number of a built-in avatar, and one above the highest.</summary>
    public int[] DefaultPlayerAvatarsRange { get; set; } = [];

    /// <summary>The host that serves the social network's public profile pictures.</summary>
    public string SocialGraphHost { get; set; } = "";

    public LocalizationSettings Localization { get; set; } = new();
    [JsonIgnore] public GameSettings Game { get; set; } = new();
    [JsonIgnore] public MetaGameSettings MetaGame { get; set; } = new();
    public RoulettReward[] RoulettRewards { get; set; } = [];
    public int ApparentNonPayerTypeLevel { get; init; }
    public int NonPayerTypeLevel { get; init; }
    public SocialInitalInfinityLife SocialInfinityLife { get; set; } = new();

    /// <summary>Reads the record together with the two that it holds.</summary>
    public static ApplicationSettings Load() => SettingsResource.Load<ApplicationSettings>("Config/Application") with
    {
        Game = SettingsResource.Load<GameSettings>("Config/Game"),
        MetaGame = SettingsResource.Load<MetaGameSettings>("Config/MetaGame"),
    };

    public int GetRandomRoulletReward() => GetRoulletReward(Rand.Range(0, RoulettRewards.Sum(reward => reward.Chance)));

    /// <summary>The hard currency of the prize on which a draw between 0 and the sum of all weights falls.</summary>
    internal int GetRoulletReward(float draw)
    {
        var reached = 0f;
        foreach (var reward in RoulettRewards)
        {
            reached += reward.Chance;
            if (draw <= reached) return reward.HardCurrency;
        }

        return RoulettRewards.LastOrDefault()?.HardCurrency ?? 0;
    }
}

/// <summary>A page of the game on one social platform.</summary>
public sealed record PlatformLink
{
    public int ApiType { get; init; }
    public string Link { get; set; } = "";
}

public sealed record RoulettReward
{
    /// <summary>A weight against the other prizes.</summary>
    public float Chance { get; init; }

    public int HardCurrency { get; init; }
}

/// <summary>The seconds of unlimited lives that a new player gets on each social platform.</summary>
public sealed record SocialInitalInfinityLife
{
    public int OK { get; init; }
    public int VK { get; init; }
    public int MM { get; init; }
    public int FS { get; init; }
    public int FBIG { get; init; }
    public int YG { get; init; }
    public int FallBack { get; init; }
}
