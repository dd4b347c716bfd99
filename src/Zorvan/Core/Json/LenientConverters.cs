/*
 * Lets loosely typed JSON fill strings, flags and enumerations by going by the token met instead
 * of insisting on the declared type. JsonPresets puts the converters into its options, and the
 * serializer calls them for values and dictionary keys. Output has one fixed form, and the key
 * writers apply the options' DictionaryKeyPolicy themselves.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Core.Json;

/// <summary>Reads a number or a flag where a text is expected, as peers send ids either way.</summary>
internal sealed class LenientTextConverter : JsonConverter<string>
{
    /// <summary>
    /// Copies the raw bytes of the token, so the sender's notation survives: 1.50 becomes "1.50"
    /// and true becomes "true".
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? Encoding.UTF8.GetString(reader.ValueSpan)
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(options.DictionaryKeyPolicy?.ConvertName(value) ?? value);
}

/// <summary>Reads 0, 1, "true" and "false" as flags.</summary>
internal sealed class LenientFlagConverter : JsonConverter<bool>
{
    /// <summary>
    /// A number other than zero is true. TryParse ignores case, but a quoted "1" is no flag and
    /// throws, as GetBoolean does on null.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetDouble() != 0,
        JsonTokenType.String => bool.TryParse(reader.GetString(), out var flag) ? flag : throw new JsonException(),
        _ => reader.GetBoolean(),
    };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
}

/// <summary>Writes an enumeration as its number, or as its name when it is a key, and reads either.</summary>
internal sealed class LenientEnumConverter<TEnum> : JsonConverter<TEnum> where TEnum : struct, Enum
{
    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The number is not checked against the declared members, so an unknown 99 is kept as 99.
        if (reader.TokenType == JsonTokenType.Number) return (TEnum)Enum.ToObject(typeToConvert, reader.GetInt64());
        // TryParse also takes quoted digits, which is how ReadAsPropertyName can read a key such
        // as "3".
        return Enum.TryParse<TEnum>(reader.GetString(), ignoreCase: true, out var value) ? value : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt64(value));

    public override TEnum ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(ref reader, typeToConvert, options);

    /// <summary>
    /// Reading ignores case, so BigWin written as bigWin comes back; a policy that inserted
    /// underscores would break that.
    /// </summary>
    public override void WriteAsPropertyName(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WritePropertyName(options.DictionaryKeyPolicy?.ConvertName(value.ToString()) ?? value.ToString());
}
