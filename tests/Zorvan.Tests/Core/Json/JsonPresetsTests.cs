/*
 * Pins down the exact text that the JSON presets write and the irregular input that they accept.
 * The tests serialize a small private type, or read literal JSON, with a preset's options.
 * WithSamples adds reflection behind the preset's own resolver, because that resolver need not
 * know the types declared here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Zorvan.Backend.Profile;
using Zorvan.Core.Json;

namespace Zorvan.Tests.Core.Json;

public sealed class JsonPresetsTests
{
    private static readonly JsonSerializerOptions Backend = WithSamples(ServerRequestAndResponseJsonConverter.Settings);

    /// <summary>
    /// A run of capitals counts as one word, whose last capital starts the next if a small letter
    /// follows: HTTPServer splits before the S. Digits stay with the word before them, and an
    /// underscore already present is not doubled.
    /// </summary>
    [Theory]
    [InlineData("ApiUid", "api_uid")]
    [InlineData("MailID", "mail_id")]
    [InlineData("HTTPServer", "http_server")]
    [InlineData("Level2Name", "level2_name")]
    [InlineData("IOS", "ios")]
    [InlineData("Foo Bar", "foo_bar")]
    [InlineData("FB_IG", "fb_ig")]
    public void Names_become_snake_case(string name, string expected) =>
        Assert.Equal(expected, SnakeCaseNamingPolicy.Instance.ConvertName(name));

    [Fact]
    public void Each_preset_writes_its_own_names_keys_and_nulls()
    {
        // UserId stays null, which shows that the backend preset leaves nulls out while the other
        // two write them.
        var map =
            new Dictionary<string, object> { ["MyKey"] = new Sample { PayerType = PayerType.Payer, Bag = { [BoosterType.Bulb] = 1 } } };

        Assert.Equal("""{"MyKey":{"level":0,"won":false,"payer_type":2,"bag":{"Bulb":1}}}""", JsonSerializer.Serialize(map, Backend));
        Assert.Equal(
            """{"MyKey":{"UserId":null,"Level":0,"Won":false,"PayerType":2,"Bag":{"Bulb":1}}}""",
            JsonSerializer.Serialize(map, WithSamples(DefaultJsonConverter.Settings)));
        // This preset also changes dictionary keys, so MyKey and Bulb lose their capitals, and it
        // writes the enum by name where the others write 2.
        Assert.Equal(
            """{"myKey":{"userId":null,"level":0,"won":false,"payerType":"Payer","bag":{"bulb":1}}}""",
            JsonSerializer.Serialize(map, WithSamples(EventsManifestJsonConverter.Settings)));
    }

    [Fact]
    public void Reading_forgives_case_quoting_and_unknown_members()
    {
        // Each member is irregular in its own way: a number for a string, a quoted number, 1 for
        // true, an enum by name, and two members that the type lacks.
        const string Json = """{"$id":"1","USER_ID":42,"level":"7","won":1,"payer_type":"Payer","bag":{"bulb":3},"other":[]}""";

        var sample = JsonSerializer.Deserialize<Sample>(Json, Backend)!;

        Assert.Equal(("42", 7, true, PayerType.Payer, 3),
            (sample.UserId, sample.Level, sample.Won, sample.PayerType, sample.Bag[BoosterType.Bulb]));
        // The tolerance has a limit: an object where a string belongs is still an error.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Sample>("""{"user_id":{}}""", Backend));
    }

    [Fact]
    public void Untyped_slots_get_plain_values_and_dates_only_where_the_preset_reads_them()
    {
        const string Json = """[1, 1.5, true, "2026-01-05T12:00:00+00:00", {"a":1}]""";

        Type[] TypesBy(JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<object[]>(Json, options)!.Select(value => value.GetType())];

        Assert.Equal([typeof(long), typeof(double), typeof(bool), typeof(DateTimeOffset), typeof(JsonObject)], TypesBy(Backend));
        // The same date stays a string here, as this preset does not turn dates in untyped slots
        // into DateTimeOffset.
        Assert.Equal(typeof(string), TypesBy(LevelDataJsonConverter.Settings)[3]);
    }

    [Fact]
    public void Integer_vectors_need_every_axis()
    {
        var options = new JsonSerializerOptions { Converters = { new VectorIntConverter() } };

        Assert.Equal("""{"x":1,"y":2,"z":3}""", JsonSerializer.Serialize(new Vector3Int(1, 2, 3), options));
        // A null element reads as the default vector, with every axis 0, whereas a missing axis is
        // refused.
        Assert.Equal([new(4, 5), default], JsonSerializer.Deserialize<Vector2Int[]>("""[{"x":4,"y":5},null]""", options)!);
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Vector2Int>("""{"x":4}""", options));
    }

    /// <summary>The preset, able also to describe this test's own types.</summary>
    private static JsonSerializerOptions WithSamples(JsonSerializerOptions preset) =>
        new(preset) { TypeInfoResolver = JsonTypeInfoResolver.Combine(preset.TypeInfoResolver, new DefaultJsonTypeInfoResolver()) };

    /// <summary>
    /// Members are written in the order of their declaration and the expected texts are compared
    /// whole, so reordering them breaks the tests.
    /// </summary>
    private sealed class Sample
    {
        public string? UserId { get; set; }
        public int Level { get; set; }
        public bool Won { get; set; }
        public PayerType PayerType { get; set; }
        /// <summary>
        /// Starts as an empty dictionary because the initializer in the test above adds to the
        /// existing one and would fail on null.
        /// </summary>
        public Dictionary<BoosterType, int> Bag { get; set; } = [];
    }
}
