using System.Text.Json;

namespace Zorvan.Store.Catalogue;

internal static class ConfiguredNames
{
    /// <summary>Stops start-up over a misspelt name, which would otherwise only show once a player has paid.</summary>
    public static void Require<TEnum>(string? name, string owner) where TEnum : struct, Enum
    {
        if (!Enum.GetNames<TEnum>().Contains(name)) throw new JsonException($"{owner} names the unknown {typeof(TEnum).Name} \"{name}\"");
    }
}
