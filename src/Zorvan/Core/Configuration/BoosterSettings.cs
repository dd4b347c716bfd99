using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Backend.Profile;

namespace Zorvan.Core.Configuration;

public static class BoosterNames
{
    /// <summary>The booster of exactly this name; any other text is an error in the settings.</summary>
    public static BoosterType Parse(string name, string field = "Type") => Enum.GetNames<BoosterType>().Contains(name)
        ? Enum.Parse<BoosterType>(name)
        : throw new JsonException($"{field} names the unknown booster \"{name}\"");
}

/// <summary>A row of a table about boosters.</summary>
public abstract record BoosterRow : IJsonOnDeserialized
{
    public string Type { get; set; } = "";
    [JsonIgnore] public BoosterType BoosterType => BoosterNames.Parse(Type);

    void IJsonOnDeserialized.OnDeserialized() => _ = BoosterType;
}

public sealed record BoosterAccessLevel : BoosterRow
{
    public int Level { get; init; }
}

public sealed record BoostShopItem : BoosterRow
{
    public int Price { get; init; }
}
