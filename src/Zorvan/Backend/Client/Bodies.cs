using System.Text.Json.Serialization;

namespace Zorvan.Backend.Client;

// The bodies of the backend's requests. Members go out snake-cased in the order declared. The backend tells a null from a missing
// key, so a body writes every null that it holds; only an event state's "base" is left out when it has none.

internal sealed record SyncBody(int Type);

internal sealed record UserStateBody<T>([property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] T? Data);

internal sealed record RivalsBody(int Count);

internal sealed record RivalProfileBody(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? Name,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? Avatar);

internal sealed record ChainsBody(string[] Chains);

internal sealed record ChainBody([property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string Chain, int Count);

internal sealed record UsedContentBody([property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? Chain, int[] List);

/// <summary>The runs of events whose states or results a request asks for or forgets.</summary>
internal sealed record EventIdsBody(int[] Events);

/// <param name="Data">The event's state, whose keys go out unchanged.</param>
/// <param name="Base">The time of the backend's copy that the state was built on.</param>
internal sealed record EventStateBody(
    int EventId,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] Dictionary<string, object?> Data,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] long? Base);

internal sealed record EventScoreBody(
    int EventId,
    int Result,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? Name,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] string? Avatar,
    int Group);

internal sealed record EventTableBody(int EventId, int Group, int GroupNum);

internal sealed record WorldIdsBody(int[] Types);

internal sealed record WorldStateBody<T>(int Type, [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] T Data);
