namespace Zorvan.Backend.Client;

/// <summary>What a link or an unlink does with the caller's profile.</summary>
public enum SyncType
{
    /// <summary>The profile of the request's source replaces it.</summary>
    SyncTypeAll = 1,

    /// <summary>It stays as it is.</summary>
    SyncTypeNothing = 2,
}

/// <summary>The backend's record of one user, with the stored state in <see cref="Data"/>.</summary>
public sealed class UserData<T>
{
    public int ApiType { get; set; }
    public string? ApiUid { get; set; }

    /// <summary>Bit flags; bit 0 allows the developer panel.</summary>
    public int Role { get; set; }

    public int MailID { get; set; }
    public int TransactionID { get; set; }
    public List<SyncInfo?>? Syncs { get; set; }
    public T? Data { get; set; }

    /// <summary>Whether the user is linked with that identity or, without <paramref name="apiUid"/>, with any of that platform.</summary>
    public bool IsLinkedWith(int apiType, string? apiUid = null) =>
        Syncs?.Any(sync => sync?.ApiType == apiType && (apiUid is null || sync.ApiUid == apiUid)) ?? false;
}

/// <summary>An identity linked to a user.</summary>
public sealed class SyncInfo
{
    public int ApiType { get; set; }
    public string? ApiUid { get; set; }
}

public sealed class GameRivalProfile
{
    public int Id { get; set; }
    public int ApiType { get; set; }
    public string? ApiUid { get; set; }
    public string? Name { get; set; }
    public string? Avatar { get; set; }
}

/// <summary>One picture bundle of a content chain.</summary>
public sealed class ContentItem
{
    public string? Chain { get; set; }
    public int Id { get; set; }
    public string? Folder { get; set; }
    public string? Token { get; set; }
    public int SlotId { get; set; }
    public int SlotTime { get; set; }
}

/// <summary>One leaderboard row of a live event.</summary>
public sealed class EventResult
{
    public string? ApiUid { get; set; }
    public int EventId { get; set; }
    public int Group { get; set; }
    public int GroupNum { get; set; }
    public int Result { get; set; }
    public string? Name { get; set; }
    public string? Avatar { get; set; }
}

/// <summary>The stored state of one live event for one user.</summary>
public sealed class EventData
{
    public string? ApiUid { get; set; }
    public int EventId { get; set; }
    public Dictionary<string, object?>? Data { get; set; }
}

public sealed class WorldData<T>
{
    public int Type { get; set; }
    public T? Data { get; set; }
}
