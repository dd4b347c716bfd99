using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Backend.Users;

/// <summary>User records. The profile inside one is the client's business and is stored as it came.</summary>
internal static class Profiles
{
    public static int? FindUser(this Sql sql, Identity identity) =>
        sql.Number($"SELECT id FROM users WHERE api_uid = {identity.Uid} AND api_type = {identity.Type}");

    public static int FindOrAddUser(this Sql sql, Identity identity) =>
        sql.FindUser(identity)
        ?? sql.Number($"INSERT INTO users (api_uid, api_type) VALUES ({identity.Uid}, {identity.Type}) RETURNING id")!.Value;

    public static JsonNode Fetch(Call call) => new JsonObject
    {
        ["api_type"] = call.Caller.Type,
        ["api_uid"] = call.Caller.Uid,
        ["role"] = call.Sql.Number($"SELECT role FROM users WHERE id = {call.User}"),
        ["mail_id"] = 0,
        ["transaction_id"] = 0,
        ["syncs"] = Links.Of(call).ToJsonArray(other => new JsonObject { ["api_type"] = other.Type, ["api_uid"] = other.Uid }),
        ["data"] = JsonNodes.ParseOrNull(call.Sql.Text($"SELECT profile FROM users WHERE id = {call.User}")),
    };

    public static JsonNode Publish(Call call)
    {
        var profile = call.Body.ObjectOrNull("data");

        // A client that names the copy it replaces has not seen what another device saved since: it must ask its player first.
        if (Member(profile, "replaces") is { } replaces && replaces != Describe(call.Sql.Text($"SELECT profile FROM users WHERE id = {call.User}")))
            throw new RefusedException(Status.Forbidden);

        call.Sql.Execute($"UPDATE users SET profile = {profile} WHERE id = {call.User}");
        call.KeepWithinShare();
        Links.RestoreIfStillInUse(call);
        return Fetch(call);
    }

    /// <summary>Names a stored copy as the client does: the device that saved it and the time of the save.</summary>
    private static string Describe(string? profile) =>
        profile is null ? "" : $"{Member(profile, "device_id")}@{Member(profile, "timestamp") ?? "0"}";

    private static string? Member(string? json, string name) =>
        JsonNodes.ParseOrNull(json) is JsonObject fields && fields[name] is JsonValue value ? value.ToString() : null;

    /// <summary>Forgets the caller's progress. The role and the links stay.</summary>
    public static void Reset(Call call) => call.Sql.Execute(
        $"""
        UPDATE users SET profile = NULL WHERE id = {call.User};
        DELETE FROM worlds WHERE user = {call.User};
        DELETE FROM used_pictures WHERE user = {call.User};
        DELETE FROM event_states WHERE user = {call.User};
        DELETE FROM seats WHERE user = {call.User};
        """);
}
