using System.Text.Json;
using System.Text.Unicode;

namespace Zorvan.Services.Hosting;

/// <summary>JSON from outside is unusable: not JSON at all when <see cref="IsMalformed"/>, else a member is missing or wrong.</summary>
internal sealed class BadJsonException(bool isMalformed) : Exception(isMalformed ? "Malformed JSON" : "Missing or invalid member")
{
    public bool IsMalformed => isMalformed;
}

/// <summary>Checked access to the members of a JSON object. Whatever is not as asked for throws <see cref="BadJsonException"/>.</summary>
internal readonly struct JsonFields(JsonElement root)
{
    private const int MaxTextLength = 4096;

    public string RawText => root.GetRawText();

    public static JsonFields Parse(byte[] utf8)
    {
        if (!Utf8.IsValid(utf8)) throw new BadJsonException(isMalformed: true);
        try
        {
            // Half a surrogate pair passes the parser and would only fail later, when its text is read.
            var reader = new Utf8JsonReader(utf8);
            while (reader.Read())
            {
                if (reader.ValueIsEscaped) reader.GetString();
            }

            return new JsonFields(JsonElement.Parse(utf8));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new BadJsonException(isMalformed: true);
        }
    }

    public bool Has(string name) => Member(name).ValueKind != JsonValueKind.Undefined;

    public int Number(string name, int min = 0, int max = int.MaxValue) => ToNumber(Member(name), min, max);

    public string Text(string name, int maxLength = MaxTextLength) => ToText(Member(name), maxLength);

    public string? TextOrNull(string name, int maxLength = MaxTextLength) =>
        Member(name).ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? null : Text(name, maxLength);

    /// <summary>The JSON text of an object. Null must be spelled out, so that a forgotten member wipes nothing.</summary>
    public string? ObjectOrNull(string name) => Member(name) switch
    {
        { ValueKind: JsonValueKind.Null } => null,
        { ValueKind: JsonValueKind.Object } value => value.GetRawText(),
        _ => throw Invalid(),
    };

    public List<int> Numbers(string name, int maxCount, int min = 0, int max = int.MaxValue) =>
        List(name, maxCount, item => ToNumber(item, min, max));

    public List<string> Texts(string name, int maxCount) => List(name, maxCount, item => ToText(item, MaxTextLength));

    public List<JsonFields> Objects(string name) => List(name, int.MaxValue, item => new JsonFields(item));

    private List<T> List<T>(string name, int maxCount, Func<JsonElement, T> convert) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() <= maxCount
            ? [.. list.EnumerateArray().Select(convert)]
            : throw Invalid();

    private JsonElement Member(string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var value) ? value : default;

    private static int ToNumber(JsonElement value, int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw Invalid();

    private static string ToText(JsonElement value, int maxLength) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { } text && text.Length <= maxLength ? text : throw Invalid();

    private static BadJsonException Invalid() => new(isMalformed: false);
}
