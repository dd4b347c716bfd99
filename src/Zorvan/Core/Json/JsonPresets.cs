using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Core.Json;

/// <summary>Saved profiles, local event state, the cached event manifest and analytics rows: members keep their declared names.</summary>
public static class DefaultJsonConverter
{
    public static JsonSerializerOptions Settings { get; } = JsonPresets.Create(names: null, DateTexts.DateTime);
}

/// <summary>The backend's requests and answers.</summary>
public static class ServerRequestAndResponseJsonConverter
{
    public static JsonSerializerOptions Settings { get; } = new(ServerResponseJsonConverter.Settings)
    {
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
    };
}

/// <summary>The statistics server's messages.</summary>
public static class ServerResponseJsonConverter
{
    public static JsonSerializerOptions Settings { get; } =
        JsonPresets.Create(SnakeCaseNamingPolicy.Instance, DateTexts.DateTimeOffset, omitNulls: true);
}

/// <summary>Level files and chain manifests.</summary>
public static class LevelDataJsonConverter
{
    public static JsonSerializerOptions Settings { get; } = JsonPresets.Create(SnakeCaseNamingPolicy.Instance, DateTexts.Text);
}

/// <summary>The description inside a picture bundle.</summary>
public static class ImageDataJsonConverter
{
    public static JsonSerializerOptions Settings { get; } =
        JsonPresets.Create(JsonNamingPolicy.CamelCase, DateTexts.Text, renameKeys: true);
}

public static class EventsManifestJsonConverter
{
    public static JsonSerializerOptions Settings { get; } =
        JsonPresets.Create(JsonNamingPolicy.CamelCase, DateTexts.DateTimeOffset, renameKeys: true, enumNames: true);
}

/// <summary>Messages to and from a social platform's page.</summary>
public static class SocialJSBridgeJsonConverter
{
    public static JsonSerializerOptions Settings { get; } = JsonPresets.Create(JsonNamingPolicy.CamelCase, DateTexts.Text, omitNulls: true);
}

/// <summary>
/// What all documents share: fields count as members, and reading forgives the case of a name and the quoting of a value.
/// </summary>
internal static class JsonPresets
{
    public static JsonSerializerOptions Create(
        JsonNamingPolicy? names, DateTexts dates, bool omitNulls = false, bool renameKeys = false, bool enumNames = false) => new()
        {
            PropertyNamingPolicy = names,
            DictionaryKeyPolicy = renameKeys ? names : null,
            DefaultIgnoreCondition = omitNulls ? JsonIgnoreCondition.WhenWritingNull : JsonIgnoreCondition.Never,
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = GameJson.Default,
            Converters =
        {
            new UntypedValueConverter(dates),
            new LenientTextConverter(),
            new LenientFlagConverter(),
            enumNames ? EnumConverters.ByName : EnumConverters.Lenient,
        },
        };
}
