using Body = System.Collections.Generic.Dictionary<string, object?>;

namespace Zorvan.Backend.Client;

// Bodies are maps, so that their keys go out as written and a key without a value is still sent. A list goes in as an array,
// a type that the writer knows, whatever sequence the caller passes.
public sealed partial class Server
{
    /// <param name="useShared">Asks under the shared identity even when it is not the one in use.</param>
    public Task<UserDataFetchResponse<T>?> LoadUserDataAsync<T>(bool useShared = false) =>
        API<UserDataFetchResponse<T>>(MSConstants.FetchUserData, useShared: useShared);

    /// <summary>Makes the state the user's backend copy; null empties that copy.</summary>
    public Task<PublishUserStateResponse<T>?> PublishUserStateAsync<T>(T? userState, CancellationToken cancellationToken = default) =>
        Publish<PublishUserStateResponse<T>>(
            MSConstants.PublishUserData,
            new Body { ["data"] = userState },
            empties: userState is null,
            cancellationToken);

    public Task<ServerResponse?> SyncSharedUserAsync(SyncType type, bool useShared = false) =>
        API<ServerResponse>(MSConstants.SyncUsers, new Body { ["type"] = (int)type }, useShared: useShared);

    public Task<ServerResponse?> UnsyncSharedUserAsync() => SyncSharedUserAsync(SyncType.SyncTypeNothing, useShared: true);

    public Task<ServerResponse?> ResetUserData() => API<ServerResponse>(MSConstants.ResetUserData);

    public Task<GameRivalsFetchResponse?> LoadGameRivalsAsync(int count) =>
        API<GameRivalsFetchResponse>(MSConstants.FetchRivals, new Body { ["count"] = count });

    public Task<GameRivalDataPublishResponse?> PublishSelfDataToRivalsAsync(string? name, string? avatar) =>
        API<GameRivalDataPublishResponse>(MSConstants.PublishRivalData, new Body { ["name"] = name, ["avatar"] = avatar });

    public Task<ContentFetchResponse?> LoadContentAsync(IEnumerable<string> chains) =>
        API<ContentFetchResponse>(MSConstants.FetchContent, new Body { ["chains"] = chains.ToArray() });

    public Task<ContentFetchResponse?> LoadContentAsync(string chain, int count) =>
        API<ContentFetchResponse>(MSConstants.FetchContent, new Body { ["chain"] = chain, ["count"] = count });

    public Task<ServerResponse?> MarkContentUsedAsync(string? chain, IEnumerable<int> ids) =>
        API<ServerResponse>(MSConstants.PublishContent, new Body { ["chain"] = chain, ["list"] = ids.ToArray() });

    public Task<ServerResponse?> ResetServerContentAsync() => API<ServerResponse>(MSConstants.ResetContent);

    public Task<GameEventsFetchResponse<T>?> LoadGameEventsAsync<T>() => API<GameEventsFetchResponse<T>>(MSConstants.FetchGameEvents);

    public Task<EventDataFetchResponse?> LoadEventsDataAsync(IEnumerable<int> eventIds) =>
        API<EventDataFetchResponse>(MSConstants.FetchEventResult, new Body { ["events"] = eventIds.ToArray() });

    /// <param name="eventData">The event's state: a map from text to value, whose keys are sent unchanged.</param>
    /// <param name="basedOn">
    /// The time of the backend's copy that the state was built on. The backend then refuses the state if another device has replaced
    /// that copy since; without it, the state replaces whatever is there.
    /// </param>
    public Task<EventDataPublishResponse?> PublishEventDataAsync(int eventId, object eventData, long? basedOn = null)
    {
        var body = new Body { ["event_id"] = eventId, ["data"] = eventData };
        if (basedOn is { } time) body["base"] = time;
        return Publish<EventDataPublishResponse>(MSConstants.PublishEventResult, body);
    }

    public Task<EventResultPublishResponse?> PublishEventResultAsync(int eventId, int result, string? name, string? avatar, int group) =>
        Publish<EventResultPublishResponse>(
            MSConstants.PublishEventResult,
            new Body { ["event_id"] = eventId, ["result"] = result, ["name"] = name, ["avatar"] = avatar, ["group"] = group });

    public Task<EventResultTableFetchResponse?> LoadEventResultTableAsync(int eventId, int group, int groupNum) =>
        API<EventResultTableFetchResponse>(
            MSConstants.FetchEventResultTable,
            new Body { ["event_id"] = eventId, ["group"] = group, ["group_num"] = groupNum });

    public Task<ServerResponse?> ResetEventResultsAsync(IEnumerable<int> eventIds) =>
        API<ServerResponse>(MSConstants.ResetEventResult, new Body { ["events"] = eventIds.ToArray() });

    public Task<WorldsDataFetchResponse<T>?> LoadWorldsDataAsync<T>(IEnumerable<int> worldsIds) =>
        API<WorldsDataFetchResponse<T>>(MSConstants.FetchWorld, new Body { ["types"] = worldsIds.ToArray() });

    public Task<ServerResponse?> PublishWorldStateAsync<T>(int worldId, T state) =>
        API<ServerResponse>(MSConstants.PublishWorld, new Body { ["type"] = worldId, ["data"] = state });

    /// <param name="empties">Empties the user's copy, which may go out even after publishing has stopped.</param>
    private Task<T?> Publish<T>(string method, Body data, bool empties = false, CancellationToken cancellationToken = default)
        where T : ServerResponse
    {
        if (!PublishingStopped || empties) return API<T>(method, data, cancellationToken: cancellationToken);

        Log.Warning("Server request {0} withheld: the user is being reset", method);
        return Task.FromResult<T?>(null);
    }
}
