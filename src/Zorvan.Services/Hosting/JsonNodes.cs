/*
 * Turns sequences and stored JSON text into nodes of an answer's tree, and the finished tree into
 * UTF-8 bytes.
 */
using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvan.Services.Hosting;

/// <summary>Answers are built as JSON trees, which spares the game's start the serializer's reflection.</summary>
internal static class JsonNodes
{
    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode?> convert) => new([.. items.Select(convert)]);

    public static JsonNode? ParseOrNull(string? json) => json is null ? null : JsonNode.Parse(json);

    public static byte[] ToUtf8(this JsonNode node, JsonWriterOptions options = default)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            node.WriteTo(writer);
        }

        // The writer's disposal flushes its last bytes into the buffer, so the buffer is read only
        // after the using block.
        return buffer.WrittenSpan.ToArray();
    }
}
