using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;

namespace Zorvan.Core.Json;

/// <summary>
/// The converters of the enumerations that documents hold, one made for each, since a converter for any enumeration would
/// have to be built at run time. An enumeration missing here fails the first time a document holds it.
/// </summary>
internal static class EnumConverters
{
    private static readonly Dictionary<Type, (JsonConverter Lenient, JsonConverter ByName)> Known = new(
    [
        Add<ServerResponseStatus>(),
        Add<Analytics.Publishing.ServerResponseStatus>(),
        Add<PayerType>(),
        Add<BoosterType>(),
        Add<SocialGender>(),
    ]);

    /// <summary>Numbers, and names as keys; either is read.</summary>
    public static JsonConverter Lenient { get; } = new Factory(converters => converters.Lenient);

    /// <summary>Names everywhere.</summary>
    public static JsonConverter ByName { get; } = new Factory(converters => converters.ByName);

    public static IEnumerable<Type> Types => Known.Keys;

    private static KeyValuePair<Type, (JsonConverter, JsonConverter)> Add<TEnum>() where TEnum : struct, Enum =>
        new(typeof(TEnum), (new LenientEnumConverter<TEnum>(), new JsonStringEnumConverter<TEnum>()));

    private sealed class Factory(Func<(JsonConverter Lenient, JsonConverter ByName), JsonConverter> pick) : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            !Known.TryGetValue(typeToConvert, out var converters)
                ? throw new NotSupportedException($"{typeToConvert.Name} is missing from the enumerations that documents hold")
                : pick(converters) is JsonConverterFactory factory ? factory.CreateConverter(typeToConvert, options) : pick(converters);
    }
}
