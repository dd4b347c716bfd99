using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zorvan.Analytics;
using Zorvan.Analytics.Publishing;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Facebook.WindowsStore;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Manifest;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Lobby.Book;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Offers;
using Zorvan.Store.TestStore;

namespace Zorvan.Core.Json;

/// <summary>
/// Every type that the game stores, sends or reads, described at build time, so that a trimmed or native program needs no
/// reflection to read or write them. Each preset of <see cref="JsonPresets"/> reads these descriptions with its own names and
/// converters. A value in an untyped slot must be of a type listed here too.
/// A member with an initial value has a setter rather than an init accessor: the generated reader passes every init accessor a
/// value, so that a member that a document leaves out would lose its initial value.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
// Saved on the device.
[JsonSerializable(typeof(UserState))]
[JsonSerializable(typeof(EventsManifest))]
[JsonSerializable(typeof(Session))]
[JsonSerializable(typeof(AnalyticsRow))]
// The backend's answers, and the bodies of requests.
[JsonSerializable(typeof(ServerResponse))]
[JsonSerializable(typeof(UserDataFetchResponse<UserState>))]
[JsonSerializable(typeof(PublishUserStateResponse<UserState>))]
[JsonSerializable(typeof(GameRivalsFetchResponse))]
[JsonSerializable(typeof(GameRivalDataPublishResponse))]
[JsonSerializable(typeof(ContentFetchResponse))]
[JsonSerializable(typeof(EventResultPublishResponse))]
[JsonSerializable(typeof(EventResultTableFetchResponse))]
[JsonSerializable(typeof(EventDataPublishResponse))]
[JsonSerializable(typeof(EventDataFetchResponse))]
[JsonSerializable(typeof(GameEventsFetchResponse<GameEventPrototype>))]
[JsonSerializable(typeof(PublishEventsResponse))]
[JsonSerializable(typeof(SyncBody))]
[JsonSerializable(typeof(UserStateBody<UserState>))]
[JsonSerializable(typeof(RivalsBody))]
[JsonSerializable(typeof(RivalProfileBody))]
[JsonSerializable(typeof(ChainsBody))]
[JsonSerializable(typeof(ChainBody))]
[JsonSerializable(typeof(UsedContentBody))]
[JsonSerializable(typeof(EventIdsBody))]
[JsonSerializable(typeof(EventStateBody))]
[JsonSerializable(typeof(EventScoreBody))]
[JsonSerializable(typeof(EventTableBody))]
[JsonSerializable(typeof(WorldsDataFetchResponse<Dictionary<string, object?>>))]
[JsonSerializable(typeof(WorldIdsBody))]
[JsonSerializable(typeof(WorldStateBody<Dictionary<string, object?>>))]
[JsonSerializable(typeof(NewAccountBody))]
[JsonSerializable(typeof(SignInBody))]
[JsonSerializable(typeof(RefreshBody))]
[JsonSerializable(typeof(Analytics.Publishing.ServerResponseStatus), TypeInfoPropertyName = "StatisticsResponseStatus")]
[JsonSerializable(typeof(SocialProfile))]
// Content.
[JsonSerializable(typeof(LevelsManifest))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(ImageData))]
// Settings records.
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(ApplicationSettings))]
[JsonSerializable(typeof(SocialAdsSettings))]
[JsonSerializable(typeof(FbUwpSettings))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(MetaGameSettings))]
[JsonSerializable(typeof(PurchaseManagerSettings))]
[JsonSerializable(typeof(OffersManager.Settings))]
[JsonSerializable(typeof(TestStoreSettings))]
[JsonSerializable(typeof(CascadingAwardEventSetting))]
[JsonSerializable(typeof(CascadingWheelEventSetting))]
[JsonSerializable(typeof(LuckyCameraEventSetting))]
[JsonSerializable(typeof(PiggyBankEventSetting))]
[JsonSerializable(typeof(ScoreTournamentEventSettings))]
[JsonSerializable(typeof(StarTournamentEventSettings))]
// What untyped slots hold: event states, analytics rows and nested documents.
[JsonSerializable(typeof(Dictionary<string, object?>))]
[JsonSerializable(typeof(OrderedDictionary<string, object?>))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(JsonArray))]
[JsonSerializable(typeof(JsonValue))]
[JsonSerializable(typeof(object[]))]
[JsonSerializable(typeof(List<object?>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(DateTimeOffset))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class GameJson : JsonSerializerContext;

/// <summary>Reads and writes through the descriptions that options carry, never through reflection.</summary>
public static class TypedJson
{
    public static string Serialize<T>(T value, JsonSerializerOptions options) => JsonSerializer.Serialize(value, Info<T>(options));

    public static byte[] SerializeToUtf8Bytes<T>(T value, JsonSerializerOptions options) =>
        JsonSerializer.SerializeToUtf8Bytes(value, Info<T>(options));

    public static T? Deserialize<T>(string json, JsonSerializerOptions options) => JsonSerializer.Deserialize(json, Info<T>(options));

    public static T? Deserialize<T>(Stream json, JsonSerializerOptions options) => JsonSerializer.Deserialize(json, Info<T>(options));

    public static T? Deserialize<T>(JsonNode? json, JsonSerializerOptions options) => json.Deserialize(Info<T>(options));

    private static JsonTypeInfo<T> Info<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
