/*
 * Gives each backend answer a type: a shared envelope with status and clock, plus the data that
 * the request returns. Server's endpoint methods name these types as their results, and a caller
 * checks the status first and the data for null second.
 */
namespace Zorvan.Backend.Client;

public enum ServerResponseStatus
{
    /// <summary>
    /// Zero is also the enum's default, so a response whose Status was never set reads as a
    /// success.
    /// </summary>
    Success = 0,
    InvalidToken = 1,
    InvalidSignature = 2,
    InvalidBody = 3,
    Forbidden = 4,
    InvalidSession = 7,
    NotFound = 404,
    ServerError = 500,
    InvalidParams = 2001,
    ErrorSyncSameSourceReceiver = 2101,
    ErrorTooManySyncTypes = 2102,
    ErrorNoSyncType = 2103,
    ErrorNotSynced = 2104,
    ErrorAlreadySynced = 2105,
}

/// <summary>The envelope of every backend answer. A good one matches <c>{ IsSuccess: true }</c>.</summary>
public class ServerResponse
{
    public ServerResponseStatus Status { get; set; }

    /// <summary>The server's clock in Unix seconds.</summary>
    public long Time { get; set; }

    /// <summary>
    /// Looks at the status alone. Matching with a pattern also covers a null response, such as
    /// Server returns for a withheld publish.
    /// </summary>
    public bool IsSuccess => Status == ServerResponseStatus.Success;
}

/// <summary>An answer with data, which can be missing even when the status is good.</summary>
public abstract class ServerResponse<TData> : ServerResponse where TData : class
{
    public TData? Data { get; set; }
}

/// <summary>
/// Entries of the list can be null as well as the list itself.
/// </summary>
public sealed class GameRivalsFetchResponse : ServerResponse<List<GameRivalProfile?>>;

public sealed class GameRivalDataPublishResponse : ServerResponse<GameRivalProfile>;

public sealed class ContentFetchResponse : ServerResponse<List<ContentItem?>>;

public sealed class EventResultPublishResponse : ServerResponse<EventResult>;

public sealed class EventResultTableFetchResponse : ServerResponse<List<EventResult?>>;

/// <summary>
/// Answers the same path as EventResultPublishResponse, but for a published state instead of a
/// score.
/// </summary>
public sealed class EventDataPublishResponse : ServerResponse<EventData>;

public sealed class EventDataFetchResponse : ServerResponse<List<EventData?>>;

public sealed class GameEventsFetchResponse<T> : ServerResponse<List<T?>>;

public sealed class UserDataFetchResponse<T> : ServerResponse<UserData<T>>;

public sealed class PublishUserStateResponse<T> : ServerResponse<UserData<T>>;

public sealed class WorldsDataFetchResponse<T> : ServerResponse<List<WorldData<T>?>>;
