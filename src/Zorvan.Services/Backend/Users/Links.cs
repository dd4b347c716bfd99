namespace Zorvan.Services.Backend.Users;

/// <summary>Links between accounts and devices. A link that was removed stays in the table, inactive.</summary>
internal static class Links
{
    private const int SyncTypeAll = 1;
    private const int SyncTypeNothing = 2;

    /// <summary>The identities that the caller is linked with.</summary>
    public static List<Identity> Of(Call call) => call.Sql.Query(
        $"""
        SELECT api_type, api_uid FROM users WHERE id IN (
            SELECT device FROM links WHERE active AND account = {call.User}
            UNION SELECT account FROM links WHERE active AND device = {call.User})
        """,
        row => new Identity(row.GetInt32(0), row.GetString(1)));

    /// <summary>An account links the device that it names as its source; a device unlinks the account that it names.</summary>
    public static void Sync(Call call)
    {
        var type = call.Body.Has("type") ? call.Body.Number("type", min: int.MinValue) : 0;
        if (type is not (SyncTypeAll or SyncTypeNothing)) throw new RefusedException(Status.ErrorNoSyncType);
        if (call.Source == call.Caller) throw new RefusedException(Status.ErrorSyncSameSourceReceiver);
        if (call.Source is null || call.Source.IsAccount == call.Caller.IsAccount) throw new RefusedException(Status.InvalidParams);

        var source = call.Sql.FindOrAddUser(call.Source);
        if (call.Caller.IsAccount)
        {
            call.Sql.Execute($"INSERT OR REPLACE INTO links VALUES ({call.User}, {source}, TRUE)");
        }
        else if (call.Sql.Execute($"UPDATE links SET active = FALSE WHERE active AND account = {source} AND device = {call.User}") == 0)
        {
            throw new RefusedException(Status.ErrorNotSynced);
        }

        AddUsedPictures(call, source);
        if (type == SyncTypeAll) TakeProgress(call, source);
    }

    /// <summary>
    /// A device that still saves under an account after unlinking never got the answer, and its player is still logged in.
    /// Every logout saves first, so restoring the link here lets the next one succeed instead of being refused for good.
    /// </summary>
    public static void RestoreIfStillInUse(Call call)
    {
        if (call.Source is null || call.Sql.FindUser(call.Source) is not { } device) return;

        call.Sql.Execute($"UPDATE links SET active = TRUE WHERE NOT active AND account = {call.User} AND device = {device}");
    }

    /// <summary>Whichever profile is kept, the same person has seen these pictures.</summary>
    private static void AddUsedPictures(Call call, int source) => call.Sql.Execute(
        $"""
        INSERT OR IGNORE INTO used_pictures (user, seed)
        SELECT {call.User}, seed FROM used_pictures WHERE user = {source} ORDER BY turn
        """);

    /// <summary>
    /// Tournament seats move instead of being copied, or players would meet themselves in their tables; the levels played move
    /// with them, as they are what the seat's score may grow by.
    /// </summary>
    private static void TakeProgress(Call call, int source) => call.Sql.Execute(
        $"""
        UPDATE users SET profile = (SELECT profile FROM users WHERE id = {source}) WHERE id = {call.User};
        DELETE FROM event_states WHERE user = {call.User};
        INSERT INTO event_states SELECT {call.User}, event, data FROM event_states WHERE user = {source};
        UPDATE OR REPLACE seats SET user = {call.User} WHERE user = {source};
        UPDATE OR REPLACE plays SET user = {call.User} WHERE user = {source};
        """);
}
