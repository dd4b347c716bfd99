using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Backend;

/// <summary>The "status" of the backend's envelope.</summary>
internal enum Status
{
    Success = 0,
    InvalidToken = 1,
    InvalidSignature = 2,
    InvalidBody = 3,
    Forbidden = 4,
    InvalidSession = 7,
    NotFound = 404,
    InvalidParams = 2001,
    ErrorSyncSameSourceReceiver = 2101,
    ErrorNoSyncType = 2103,
    ErrorNotSynced = 2104,

    /// <summary>An event's state built on a copy that another device has replaced since.</summary>
    StaleEventState = 2201,
}

/// <summary>Ends a call with a status and undoes what it wrote.</summary>
internal sealed class RefusedException(Status status) : Exception(status.ToString())
{
    public Status Status => status;
}

/// <summary>A user's platform type and id on that platform: an account, or else a device.</summary>
internal sealed record Identity(int Type, string Uid)
{
    private const int AccountType = 203;

    public bool IsAccount => Type == AccountType;
}

/// <summary>An authenticated request, inside its transaction.</summary>
/// <param name="Sql">The transaction.</param>
/// <param name="Caller">Who is calling.</param>
/// <param name="User">The caller's row, which keys all of the caller's data.</param>
/// <param name="Source">The client's other identity, when it names one and signs the request as that one too.</param>
/// <param name="Body">The request's members.</param>
/// <param name="Now">The time of the request.</param>
internal sealed record Call(Sql Sql, Identity Caller, int User, Identity? Source, JsonFields Body, DateTimeOffset Now)
{
    /// <summary>The most ids that one request may list.</summary>
    public const int MaxIds = 1000;

    // Some hundred times a grown profile with a year of events, and far below what would crowd a shared server.
    private const int MaxStoredCharacters = 2 << 20;

    /// <summary>Refuses a write that leaves the caller storing more than its share; the refusal undoes the write.</summary>
    public void KeepWithinShare()
    {
        var stored = Sql.Number(
            $"""
            SELECT coalesce(length(profile), 0)
                + (SELECT coalesce(sum(length(data)), 0) FROM worlds WHERE user = {User})
                + (SELECT coalesce(sum(length(data)), 0) FROM event_states WHERE user = {User})
            FROM users WHERE id = {User}
            """);
        if (stored > MaxStoredCharacters) throw new RefusedException(Status.InvalidParams);
    }
}
