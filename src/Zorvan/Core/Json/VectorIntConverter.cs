/*
 * Converts Vector2Int and Vector3Int through one generic converter, which is given a function to
 * split a vector into numbers and another to join it again. The serializer asks CanConvert first,
 * where either type can be switched off, and then has CreateConverter supply the matching pair.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Core.Json;

/// <summary>Integer vectors as objects with the members "x", "y" and "z". A null reads as the zero vector.</summary>
public sealed class VectorIntConverter(bool enableVector2 = true, bool enableVector3 = true) : JsonConverterFactory
{
    private static readonly string[] Axes = ["x", "y", "z"];

    public bool EnableVector2 { get; set; } = enableVector2;
    public bool EnableVector3 { get; set; } = enableVector3;

    public override bool CanConvert(Type typeToConvert) =>
        (EnableVector2 && typeToConvert == typeof(Vector2Int)) || (EnableVector3 && typeToConvert == typeof(Vector3Int));

    /// <summary>
    /// CanConvert admits just the two vector types, so whatever is not Vector2Int here is
    /// Vector3Int.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) => typeToConvert == typeof(Vector2Int)
        ? new Of<Vector2Int>(v => [v.X, v.Y], axis => new Vector2Int(axis("x"), axis("y")))
        : new Of<Vector3Int>(v => [v.X, v.Y, v.Z], axis => new Vector3Int(axis("x"), axis("y"), axis("z")));

    private sealed class Of<TVector>(Func<TVector, int[]> split, Func<Func<string, int>, TVector> join) : JsonConverter<TVector>
        where TVector : struct
    {
        public override TVector Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null) return default;

            // Parsing the whole value first lets members come in any order and ignores extra ones.
            // Names are case-sensitive, and {"x":1} fails for want of "y".
            var vector = JsonElement.ParseValue(ref reader);
            return join(axis => vector.TryGetProperty(axis, out var value) ? value.GetInt32() : throw new JsonException($"No \"{axis}\""));
        }

        public override void Write(Utf8JsonWriter writer, TVector value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            // Zip stops at the shorter side, so a Vector2Int of 3 and 4 gives {"x":3,"y":4}.
            foreach (var (axis, number) in Axes.Zip(split(value))) writer.WriteNumber(axis, number);
            writer.WriteEndObject();
        }
    }
}
