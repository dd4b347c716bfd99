/*
 * Compares the JSON metadata generated at build time with the serializer's reflection, for stored
 * documents, request bodies, values in untyped slots and settings files. Each test takes a
 * preset's options, pairs them with options that resolve types by reflection, and demands equal
 * text from both. Sample builds the values by walking a type, so a member added to a listed type
 * is covered without a change here. Preset and Reflected turn the names in the test data into
 * options, and Reread carries text through a read and a write.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Zorvan.Analytics;
using Zorvan.Art.Pictures;
using Zorvan.Analytics.Publishing;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Core.Json;
using Zorvan.Events.Manifest;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Store.TestStore;
using Zorvan.Store.Offers;
using Zorvan.Store.Catalogue;
using Zorvan.Lobby.Book;
using Zorvan.Events.Tournaments;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.CascadingAward;

namespace Zorvan.Tests.Core.Json;

/// <summary>
/// The descriptions made at build time must read and write every stored and sent document exactly as reflection did, since saved
/// profiles, the backend and the statistics server know only those bytes.
/// </summary>
public sealed class GameJsonTests
{
    /// <summary>
    /// Pairs each type with the preset that it is compared under. A type that is neither listed nor
    /// reached through a member of a listed one is not compared, so a new kind of document needs a
    /// row.
    /// </summary>
    public static TheoryData<string, Type> Documents => new()
    {
        { nameof(DefaultJsonConverter), typeof(UserState) },
        { nameof(DefaultJsonConverter), typeof(EventsManifest) },
        { nameof(DefaultJsonConverter), typeof(AnalyticsRow) },
        { nameof(DefaultJsonConverter), typeof(Dictionary<string, object?>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(Session) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(ServerResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(UserDataFetchResponse<UserState>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(PublishUserStateResponse<UserState>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(GameRivalsFetchResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(GameRivalDataPublishResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(ContentFetchResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventResultPublishResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventResultTableFetchResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventDataPublishResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventDataFetchResponse) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(GameEventsFetchResponse<GameEventPrototype>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(Dictionary<string, object?>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(SyncBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(UserStateBody<UserState>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(RivalsBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(RivalProfileBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(ChainsBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(ChainBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(UsedContentBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventIdsBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventStateBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventScoreBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(EventTableBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(WorldsDataFetchResponse<Dictionary<string, object?>>) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(WorldIdsBody) },
        { nameof(ServerRequestAndResponseJsonConverter), typeof(WorldStateBody<Dictionary<string, object?>>) },
        { nameof(ServerResponseJsonConverter), typeof(PublishEventsResponse) },
        { nameof(LevelDataJsonConverter), typeof(LevelsManifest) },
        { nameof(LevelDataJsonConverter), typeof(LevelData) },
        { nameof(ImageDataJsonConverter), typeof(ImageData) },
        { nameof(SocialJSBridgeJsonConverter), typeof(SocialProfile) },
        { nameof(DescriptionJson), typeof(PictureBundle.Description) },
        { nameof(GameJson), typeof(NewAccountBody) },
        { nameof(GameJson), typeof(SignInBody) },
        { nameof(GameJson), typeof(RefreshBody) },
    };

    /// <summary>
    /// Writing is compared directly. Reading is compared by writing the result out again, since the
    /// objects themselves need not define equality.
    /// </summary>
    [Theory]
    [MemberData(nameof(Documents))]
    public void A_document_reads_and_writes_as_it_did_by_reflection(string preset, Type type)
    {
        var generated = Preset(preset);
        // The copy keeps the preset's converters, naming and null handling and swaps the source of
        // type metadata, so a difference in the text can come only from the metadata. Presets
        // known to Reflected are compared with the serializer's own options instead.
        var reflected = Reflected(preset) ?? new JsonSerializerOptions(generated) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // One value serves both sides: a second call would draw other numbers and the texts would
        // differ.
        var value = Sample.Of(type);

        var text = JsonSerializer.Serialize(value, type, reflected);
        Assert.Equal(text, JsonSerializer.Serialize(value, generated.GetTypeInfo(type)));
        // The generated side reads and the reflected side writes, so a member lost in reading
        // shows as a difference and cannot be masked by the same loss in writing.
        Assert.Equal(text, Reread(text, type, generated, reflected));
        // An empty object shows what absent members become, such as initial values and constructor
        // defaults. Documents that are not written as objects are left out, because {} would not
        // be valid input for them.
        if (text.StartsWith('{')) Assert.Equal(Reread("{}", type, reflected, reflected), Reread("{}", type, generated, reflected));
    }

    /// <summary>
    /// Each kind of value that the game puts in an untyped slot: an event's flags, counts, times and paid prizes, the lists of a
    /// backend body, a state within a body, a profile within a body, and what a stored state reads back as.
    /// </summary>
    public static TheoryData<string, string> UntypedValues => new()
    {
        { nameof(DefaultJsonConverter), "flag" },
        { nameof(DefaultJsonConverter), "count" },
        { nameof(DefaultJsonConverter), "time" },
        { nameof(DefaultJsonConverter), "names" },
        { nameof(DefaultJsonConverter), "numbers" },
        { nameof(DefaultJsonConverter), "nothing" },
        { nameof(DefaultJsonConverter), "read" },
        { nameof(ServerRequestAndResponseJsonConverter), "names" },
        { nameof(ServerRequestAndResponseJsonConverter), "numbers" },
        { nameof(ServerRequestAndResponseJsonConverter), "state" },
        { nameof(ServerRequestAndResponseJsonConverter), "profile" },
        { nameof(ServerRequestAndResponseJsonConverter), "read" },
    };

    /// <summary>
    /// Here the declared type is just object, so the metadata has to be found from the runtime type
    /// of the value. A type unknown to the generated side would fail although the dictionary itself
    /// is known.
    /// </summary>
    [Theory]
    [MemberData(nameof(UntypedValues))]
    public void A_value_in_an_untyped_slot_writes_as_it_did_by_reflection(string preset, string kind)
    {
        var generated = Preset(preset);
        var reflected = new JsonSerializerOptions(generated) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // Mixes a flag, a number and an array, so that the "state" kind tests untyped values
        // nested one level further down.
        var state = new Dictionary<string, object?> { ["runned"] = true, ["stage"] = 2, ["paid_prizes"] = new[] { "a", "b" } };
        // The last arm serves "read": it holds whatever the preset itself makes of a nested list
        // and map, which must be writable again. A misspelled kind would land there too, without
        // an error.
        object? value = kind switch
        {
            "flag" => true,
            "count" => 3,
            "time" => 1_767_000_000L,
            "names" => new[] { "daily", "weekly" },
            "numbers" => new[] { 4, 5 },
            "nothing" => null,
            "state" => state,
            "profile" => Sample.Of(typeof(UserState)),
            _ => JsonSerializer.Deserialize("""{"list":["a"],"map":{"n":1}}""", generated.GetTypeInfo(typeof(Dictionary<string, object?>))),
        };
        // The second entry makes sure that the value is written correctly beside a neighbour of
        // another type.
        var body = new Dictionary<string, object?> { ["value"] = value, ["event_id"] = 7 };

        var text = JsonSerializer.Serialize(body, reflected);
        Assert.Equal(text, TypedJson.Serialize(body, generated));
        Assert.Equal(text, Reread(text, typeof(Dictionary<string, object?>), generated, reflected));
    }

    /// <summary>
    /// The second column is the file's name in Config without its extension. It does not follow
    /// from the type's name: PurchaseManagerSettings, for example, is read from Products.
    /// </summary>
    public static TheoryData<Type, string> SettingsRecords => new()
    {
        { typeof(ApplicationSettings), "Application" },
        { typeof(GameSettings), "Game" },
        { typeof(MetaGameSettings), "MetaGame" },
        { typeof(SocialAdsSettings), "SocialAdsSettings" },
        { typeof(PurchaseManagerSettings), "Products" },
        { typeof(OffersManager.Settings), "Offers" },
        { typeof(TestStoreSettings), "TestStore" },
        { typeof(PiggyBankEventSetting), "PiggyBankEvent" },
        { typeof(LuckyCameraEventSetting), "LuckyCameraEvent" },
        { typeof(StarTournamentEventSettings), "StarTournamentEvent" },
        { typeof(ScoreTournamentEventSettings), "ScoreTournamentEvent" },
        { typeof(CascadingAwardEventSetting), "CascadingAwardEvent" },
        { typeof(CascadingWheelEventSetting), "CascadingWheel" },
    };

    /// <summary>A member that a file leaves out keeps its initial value, as it did.</summary>
    [Theory]
    [MemberData(nameof(SettingsRecords))]
    public void A_settings_record_reads_as_it_did_by_reflection(Type type, string file)
    {
        // Same options as the settings loader uses, with reflection as the source of metadata.
        var reflected = new JsonSerializerOptions(SettingsResource.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // Both results are written with these options, so they differ only if the objects do.
        // Fields are included, as a value held in a public field would otherwise go unseen.
        var neutral = new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // Gives the object as text or, if the JSON is refused, the error's message, so that both
        // sides must also fail alike. An exception of another kind is not caught and fails the
        // test.
        string Read(string json, JsonSerializerOptions options)
        {
            try
            {
                return JsonSerializer.Serialize(JsonSerializer.Deserialize(json, options.GetTypeInfo(type)), type, neutral);
            }
            catch (JsonException e)
            {
                return e.Message;
            }
        }

        var text = TextResources.Read($"Config/{file}.json")!;
        Assert.Equal(Read(text, reflected), Read(text, SettingsResource.Options));
        // An empty object leaves every member out: both sides must then give the same initial
        // values or the same complaint.
        Assert.Equal(Read("{}", reflected), Read("{}", SettingsResource.Options));
    }

    /// <summary>
    /// Takes separate options for reading and writing, which lets a caller test one reader while
    /// the writer stays fixed.
    /// </summary>
    private static string Reread(string text, Type type, JsonSerializerOptions reader, JsonSerializerOptions writer) =>
        JsonSerializer.Serialize(JsonSerializer.Deserialize(text, reader.GetTypeInfo(type)), type, writer);

    /// <summary>
    /// A name without an arm falls through to the settings options and raises no error, so a new
    /// preset needs an arm here or its rows would be compared under the wrong options.
    /// </summary>
    private static JsonSerializerOptions Preset(string name) => name switch
    {
        nameof(DefaultJsonConverter) => DefaultJsonConverter.Settings,
        nameof(ServerRequestAndResponseJsonConverter) => ServerRequestAndResponseJsonConverter.Settings,
        nameof(ServerResponseJsonConverter) => ServerResponseJsonConverter.Settings,
        nameof(LevelDataJsonConverter) => LevelDataJsonConverter.Settings,
        nameof(ImageDataJsonConverter) => ImageDataJsonConverter.Settings,
        nameof(SocialJSBridgeJsonConverter) => SocialJSBridgeJsonConverter.Settings,
        nameof(DescriptionJson) => DescriptionJson.Default.Options,
        nameof(GameJson) => GameJson.Default.Options,
        _ => SettingsResource.Options,
    };

    /// <summary>
    /// What wrote the documents that have no preset of their own: a picture bundle's description, as a web page writes it, and
    /// the bodies of requests to the accounts, with the serializer's own defaults.
    /// </summary>
    private static JsonSerializerOptions? Reflected(string preset) => preset switch
    {
        nameof(DescriptionJson) => JsonSerializerOptions.Web,
        nameof(GameJson) => JsonSerializerOptions.Default,
        _ => null,
    };

    /// <summary>A value of a type with every member filled, and different values in different members.</summary>
    private static class Sample
    {
        /// <summary>
        /// Shared by all samples and not reset, so the values depend on which tests ran before; no
        /// test may expect a particular number. It needs no lock, as xUnit runs the tests of one
        /// class one after another.
        /// </summary>
        private static int _next;

        /// <summary>
        /// Tries simple types first, then containers, and treats whatever is left as an object to
        /// fill. Containers and objects call back with a greater depth. The order matters: a
        /// string, for instance, must be caught before the members of its type would be walked.
        /// </summary>
        public static object? Of(Type type, int depth = 0)
        {
            // Each call takes a number, also for containers and nullables, so the numbers in a
            // sample have gaps.
            var n = ++_next;
            // A nullable gets a value of its inner type, so that its member is tested filled.
            if (Nullable.GetUnderlyingType(type) is { } inner) return Of(inner, depth);
            if (type == typeof(string)) return $"text {n}";
            // With two possible values, flags cannot all differ; they follow the parity of the
            // number.
            if (type == typeof(bool)) return n % 2 == 0;
            if (type == typeof(int)) return n;
            // Lies beyond the range of int, so reading it through 32 bits would fail.
            if (type == typeof(long)) return 10_000_000_000L + n;
            // Halves, and the quarters below, have exact binary forms, so the fraction survives
            // the way through text.
            if (type == typeof(float)) return n + 0.5f;
            if (type == typeof(double)) return n + 0.25;
            // The remainder stays below 100 and so fits even the smallest numeric type, sbyte,
            // which ends at 127.
            if (type.IsPrimitive) return Convert.ChangeType(n % 100, type);
            if (type == typeof(DateTime)) return new DateTime(2026, 1, 2, 3, 4, n % 60, DateTimeKind.Utc);
            if (type == typeof(DateTimeOffset)) return new DateTimeOffset(2026, 1, 2, 3, 4, n % 60, TimeSpan.Zero);
            // An untyped slot gets a boxed long.
            if (type == typeof(object)) return (long)n;
            // Picks by position, not by numeric value: 7 with three members gives 7 % 3 = 1, the
            // second one.
            if (type.IsEnum) return Enum.GetValues(type).GetValue(n % Enum.GetValues(type).Length);
            if (type.IsAssignableTo(typeof(JsonNode))) return JsonNode.Parse($$"""{"n":{{n}}}""");
            // Ends the walk for types that contain themselves. Simple types have returned above,
            // so they are filled at any depth; containers and objects deeper than five levels
            // become null.
            if (depth > 5) return null;
            if (type.IsArray)
            {
                var array = Array.CreateInstance(type.GetElementType()!, 2);
                for (var i = 0; i < 2; i++) array.SetValue(Of(type.GetElementType()!, depth + 1), i);
                return array;
            }

            // The check for IDictionary keeps other types with two type arguments out of this
            // branch.
            if (type.IsGenericType && type.GetGenericArguments() is [var key, var element] && type.IsAssignableTo(typeof(IDictionary)))
            {
                var map = (IDictionary)Activator.CreateInstance(type)!;
                // The indexer replaces where Add would throw on a repeated key. An enum of two
                // members can repeat: if the first key draws 4 and its int value 5, the second key
                // draws 6, and both pick member 0, leaving one entry.
                for (var i = 0; i < 2; i++) map[Of(key, depth + 1)!] = Of(element, depth + 1);
                return map;
            }

            // A generic response or body has one type argument too, but is not enumerable, so it
            // goes on to Filled.
            if (type.IsGenericType && type.GetGenericArguments() is [var item] && type.IsAssignableTo(typeof(IEnumerable)))
            {
                var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
                for (var i = 0; i < 2; i++) list.Add(Of(item, depth + 1));
                // A list satisfies the collection interfaces directly. Another concrete
                // collection, such as a set, is built from the list and so needs a constructor
                // that accepts it.
                return type.IsInterface || type == list.GetType() ? list : Activator.CreateInstance(type, list);
            }

            return Filled(type, depth);
        }

        /// <summary>
        /// Needs a type with at least one public constructor; without one, MaxBy yields null and
        /// the next line throws.
        /// </summary>
        private static object Filled(Type type, int depth)
        {
            // The longest constructor is the one that takes a positional record's members.
            var constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length)!;
            var value = constructor.Invoke([.. constructor.GetParameters().Select(p => Of(p.ParameterType, depth + 1))]);
            // Init-only properties count as writable to reflection, so those already set through
            // the constructor get a second, newer value. Indexers are skipped because they cannot
            // be set without an index.
            foreach (var property in type.GetProperties().Where(p => p.CanWrite && p.GetIndexParameters().Length == 0))
                property.SetValue(value, Of(property.PropertyType, depth + 1));
            // Readonly fields keep what the constructor gave them.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly))
                field.SetValue(value, Of(field.FieldType, depth + 1));
            return value;
        }
    }
}
