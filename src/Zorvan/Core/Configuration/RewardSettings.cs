using System.Text.Json.Serialization;
using Zorvan.Backend.Profile;

namespace Zorvan.Core.Configuration;

/// <summary>A prize as the settings write it.</summary>
public abstract record RewardSettings : IJsonOnDeserialized
{
    public int HardCurrency { get; init; }

    /// <summary>Seconds of unlimited lives.</summary>
    public int InfinityLives { get; init; }

    /// <summary>One name for each booster granted.</summary>
    public string[] Boosters { get; set; } = [];

    /// <summary>The boosters that <see cref="Boosters"/> names, unless they have been set directly.</summary>
    [JsonIgnore]
    public BoosterType[] BoostersTypes
    {
        get => field ?? Array.ConvertAll(Boosters, name => BoosterNames.Parse(name, nameof(Boosters)));
        init;
    }

    void IJsonOnDeserialized.OnDeserialized() => _ = BoostersTypes;
}

public sealed record StarChestReward : RewardSettings;

/// <summary>A bag of seven days' prizes.</summary>
public sealed record DailyBonus
{
    public int Id { get; init; }
    public Reward[] Rewards { get; set; } = [];

    public sealed record Reward : RewardSettings;
}
