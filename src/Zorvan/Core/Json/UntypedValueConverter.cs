using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zorvan.Core.Json;

/// <summary>What a text that holds a date and a time becomes in an untyped slot.</summary>
internal enum DateTexts
{
    Text,
    DateTime,
    DateTimeOffset,
}

/// <summary>Fills a slot of type <see cref="object"/> with a long, a double, a flag, a text, a date or a <see cref="JsonNode"/>.</summary>
internal sealed class UntypedValueConverter(DateTexts dates) : JsonConverter<object>
{
    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.String => ReadText(ref reader),
        _ => JsonNode.Parse(ref reader),
    };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        if (value.GetType() == typeof(object)) writer.WriteRawValue("{}");
        else JsonSerializer.Serialize(writer, value, options.GetTypeInfo(value.GetType()));
    }

    private object ReadText(ref Utf8JsonReader reader)
    {
        var text = reader.GetString()!;
        if (!text.Contains('T')) return text;

        return dates switch
        {
            DateTexts.DateTime when reader.TryGetDateTime(out var date) => (object)date,
            DateTexts.DateTimeOffset when reader.TryGetDateTimeOffset(out var date) => date,
            _ => text,
        };
    }
}
