using Zorvan.Core.Json;
using System.Text.Json;

namespace Zorvan.Core.Configuration;

/// <summary>Stops start-up. Its message names the file and, where there is one, the field.</summary>
public sealed class SettingsException(string file, string problem) : Exception($"{file}: {problem}");

/// <summary>
/// Reads settings records. Keys are the members' exact names, a missing key leaves the initial value and unknown keys are ignored.
/// A record checks itself by throwing a <see cref="JsonException"/> from <c>IJsonOnDeserialized.OnDeserialized</c>.
/// </summary>
public static class SettingsResource
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = GameJson.Default,
    };

    /// <param name="path">Such as "Config/Game".</param>
    public static TRecord Load<TRecord>(string path) where TRecord : class
    {
        var file = path + ".json";
        return Parse<TRecord>(TextResources.Read(file) ?? throw new SettingsException(file, "the file is missing"), file);
    }

    public static TRecord Parse<TRecord>(string json, string file) where TRecord : class
    {
        try
        {
            return TypedJson.Deserialize<TRecord>(json, Options) ?? throw new SettingsException(file, "an object is expected");
        }
        catch (JsonException e)
        {
            var field = e.Path?.TrimStart('$', '.');
            var problem = e.Message.Split(" Path: ")[0];
            throw new SettingsException(file, string.IsNullOrEmpty(field) ? problem : $"{field}: {problem}");
        }
    }
}
