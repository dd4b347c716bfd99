using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Backend.Rivals;

/// <summary>The names and avatars that a level's rivals wear: other published players first, then made-up ones.</summary>
internal static class RivalProfiles
{
    // Opaque ids belong to no platform.
    private const int NoPlatform = 0;

    // Multiplying by a random number modulo a prime shuffles the rows, and unlike SQLite's random() it follows the seed.
    private const int ShufflePrime = 1_000_003;

    public static JsonNode Fetch(Call call, Random random)
    {
        var count = call.Body.Number("count", max: Persona.MaxMadeUp);
        var rivals = call.Sql.Query(
            $"""
            SELECT user, name, avatar FROM rivals
            WHERE user <> {call.User}
                AND user NOT IN (SELECT device FROM links WHERE account = {call.User})
                AND user NOT IN (SELECT account FROM links WHERE device = {call.User})
            ORDER BY user * {random.Next(1, ShufflePrime)} % {ShufflePrime} LIMIT {count}
            """,
            row => (Id: row.GetInt32(0), Persona: new Persona(row.GetStringOrNull(1), row.GetStringOrNull(2))));
        rivals.AddRange(Persona.MakeUp(count - rivals.Count, random).Select((persona, i) => (int.MaxValue - i, persona)));

        return rivals.ToJsonArray(rival => ToJson(rival.Id, Disguise(rival.Id), rival.Persona));
    }

    public static JsonNode Publish(Call call)
    {
        if (!call.Body.Has("name")) throw new RefusedException(Status.InvalidParams);

        var persona = Persona.Read(call.Body);
        call.Sql.Execute($"INSERT OR REPLACE INTO rivals VALUES ({call.User}, {persona.Name}, {persona.Avatar})");
        return ToJson(call.User, call.Caller, persona);
    }

    private static Identity Disguise(int id) => new(NoPlatform, Persona.OpaqueId($"rival {id}"));

    private static JsonObject ToJson(int id, Identity identity, Persona persona) => new()
    {
        ["id"] = id,
        ["api_type"] = identity.Type,
        ["api_uid"] = identity.Uid,
        ["name"] = persona.Name,
        ["avatar"] = persona.Avatar,
    };
}
