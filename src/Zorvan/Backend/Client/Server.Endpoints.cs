namespace Zorvan.Backend.Client;

// A list goes into its body as an array, a type that the writer knows, whatever sequence the caller passes.
public sealed partial class Server
{
    /// <param name="useShared">Asks under the shared identity even when it is not the one in use.</param>
    public Task<UserDataFetchResponse<T>?> LoadUserDataAsync<T>(bool useShared = false) =>
        API<UserDataFetchResponse<T>>(MSConstants.FetchUserData, useShared: useShared);

    /// <summary>Makes the state the user's backend copy; null empties that copy.</summary>
    public Task<PublishUserStateResponse<T>?> PublishUserStateAsync<T>(T? userState, CancellationToken cancellationToken = default) =>
        Publish<PublishUserStateResponse<T>, UserStateBody<T>>(
            MSConstants.PublishUserData,
            new UserStateBody<T>(userState),
            empties: userState is null,
            cancellationToken);

    public Task<ServerResponse?> SyncSharedUserAsync(SyncType type, bool useShared = false) =>
        API<ServerResponse, SyncBody>(MSConstants.SyncUsers, new SyncBody((int)type), useShared: useShared);

    public Task<ServerResponse?> UnsyncSharedUserAsync() => SyncSharedUserAsync(SyncType.SyncTypeNothing, useShared: true);

    public Task<ServerResponse?> ResetUserData() => API<ServerResponse>(MSConstants.ResetUserData);

    public Task<GameRivalsFetchResponse?> LoadGameRivalsAsync(int count) =>
        API<GameRivalsFetchResponse, RivalsBody>(MSConstants.FetchRivals, new RivalsBody(count));

    public Task<GameRivalDataPublishResponse?> PublishSelfDataToRivalsAsync(string? name, string? avatar) =>
        API<GameRivalDataPublishResponse, RivalProfileBody>(MSConstants.PublishRivalData, new RivalProfileBody(name, avatar));

    public Task<ContentFetchResponse?> LoadContentAsync(IEnumerable<string> chains) =>
        API<ContentFetchResponse, ChainsBody>(MSConstants.FetchContent, new ChainsBody([.. chains]));

    public Task<ContentFetchResponse?> LoadContentAsync(string chain, int count) =>
        API<ContentFetchResponse, ChainBody>(MSConstants.FetchContent, new ChainBody(chain, count));

    public Task<ServerResponse?> MarkContentUsedAsync(string? chain, IEnumerable<int> ids) =>
        API<ServerResponse, UsedContentBody>(MSConstants.PublishContent, new UsedContentBody(chain, [.. ids]));

    public Task<ServerResponse?> ResetServerContentAsync() => API<ServerResponse>(MSConstants.ResetContent);

    public Task<GameEventsFetchResponse<T>?> LoadGameEventsAsync<T>() => API<GameEventsFetchResponse<T>>(MSConstants.FetchGameEvents);

    public Task<EventDataFetchResponse?> LoadEventsDataAsync(IEnumerable<int> eventIds) =>
        API<EventDataFetchResponse, EventIdsBody>(MSConstants.FetchEventResult, new EventIdsBody([.. eventIds]));

    /// <param name="eventData">The event's state: a map from text to value, whose keys are sent unchanged.</param>
    /// <param name="basedOn">
    /// The time of the backend's copy that the state was built on. The backend then refuses the state if another device has replaced
    /// that copy since; without it, the state replaces whatever is there.
    /// </param>
    public Task<EventDataPublishResponse?> PublishEventDataAsync(
        int eventId, Dictionary<string, object?> eventData, long? basedOn = null) =>
        Publish<EventDataPublishResponse, EventStateBody>(MSConstants.PublishEventResult, new EventStateBody(eventId, eventData, basedOn));

    public Task<EventResultPublishResponse?> PublishEventResultAsync(int eventId, int result, string? name, string? avatar, int group) =>
        Publish<EventResultPublishResponse, EventScoreBody>(
            MSConstants.PublishEventResult,
            new EventScoreBody(eventId, result, name, avatar, group));

    public Task<EventResultTableFetchResponse?> LoadEventResultTableAsync(int eventId, int group, int groupNum) =>
        API<EventResultTableFetchResponse, EventTableBody>(MSConstants.FetchEventResultTable, new EventTableBody(eventId, group, groupNum));

    public Task<ServerResponse?> ResetEventResultsAsync(IEnumerable<int> eventIds) =>
        API<ServerResponse, EventIdsBody>(MSConstants.ResetEventResult, new EventIdsBody([.. eventIds]));

    public Task<WorldsDataFetchResponse<T>?> LoadWorldsDataAsync<T>(IEnumerable<int> worldsIds) =>
        API<WorldsDataFetchResponse<T>, WorldIdsBody>(MSConstants.FetchWorld, new WorldIdsBody([.. worldsIds]));

    public Task<ServerResponse?> PublishWorldStateAsync<T>(int worldId, T state) =>
        API<ServerResponse, WorldStateBody<T>>(MSConstants.PublishWorld, new WorldStateBody<T>(worldId, state));

    /// <param name="empties">Empties the user's copy, which may go out even after publishing has stopped.</param>
    private Task<T?> Publish<T, TBody>(string method, TBody body, bool empties = false, CancellationToken cancellationToken = default)
        where T : ServerResponse
    {
        if (!PublishingStopped || empties) return API<T, TBody>(method, body, cancellationToken: cancellationToken);

        Log.Warning("Server request {0} withheld: the user is being reset", method);
        return Task.FromResult<T?>(null);
    }
}
