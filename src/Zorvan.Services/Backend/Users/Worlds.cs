using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;

namespace Zorvan.Services.Backend.Users;

/// <summary>States that a client stores beside its profile, one for each world type. The game has no world type yet.</summary>
internal static class Worlds
{
    private static readonly int[] Types = [];

    public static JsonNode Fetch(Call call) => call.Body.Numbers("types", Call.MaxIds)
        .Distinct()
        .Select(type => (Type: type, Data: call.Sql.Text($"SELECT data FROM worlds WHERE user = {call.User} AND type = {type}")))
        .Where(world => world.Data is not null)
        .ToJsonArray(world => new JsonObject { ["type"] = world.Type, ["data"] = JsonNodes.ParseOrNull(world.Data) });

    public static void Publish(Call call)
    {
        var type = call.Body.Number("type");
        if (!Types.Contains(type)) throw new RefusedException(Status.InvalidParams);

        call.Sql.Execute($"INSERT OR REPLACE INTO worlds VALUES ({call.User}, {type}, {call.Body.ObjectOrNull("data")})");
        call.KeepWithinShare();
    }
}
