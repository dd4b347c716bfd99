using System.Text.Json.Nodes;
using Zorvan.Services.Backend.Rivals;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Backend.Events;

/// <summary>One table of a tournament run. The wire calls the league "group" and the number "group_num".</summary>
internal sealed record Table(EventRun Run, int League, int Number)
{
    public const int Seats = 25;

    /// <summary>
    /// The id of whoever has the seat. The game never drops a row it has seen, so a newcomer must take over the id of the
    /// computer player whose seat it was, or the table would grow past its size.
    /// </summary>
    public string IdOfSeat(int seat) => Persona.OpaqueId($"seat {Run.Id} {League} {Number} {seat}");
}

internal sealed record Standing(string Uid, int Score, Persona Persona);

/// <summary>Seats players at tables and reports the standings.</summary>
internal static class Tournaments
{
    /// <summary>Takes a score in any stage: the game reports every few minutes at best, so its last score may come late.</summary>
    public static JsonNode Publish(Call call)
    {
        var run = ReadRun(call);
        var league = call.Body.Number("group", min: 1);
        var own = new Standing(call.Caller.Uid, call.Body.Number("result"), Persona.Read(call.Body));

        var table = FindTable(call, run) ?? TakeSeat(call, run, league);
        call.Sql.Execute(
            $"""
            UPDATE seats SET score = {own.Score}, name = {own.Persona.Name}, avatar = {own.Persona.Avatar}
            WHERE user = {call.User} AND event = {run.Id}
            """);
        return ToJson(table, own);
    }

    public static JsonNode FetchTable(Call call)
    {
        var table = new Table(ReadRun(call), call.Body.Number("group", min: 1), call.Body.Number("group_num", min: 1));
        var standings = ComputerPlayers.At(table, call.Now);
        var players = call.Sql.Query(
            $"""
            SELECT seat, user, score, name, avatar FROM seats
            WHERE event = {table.Run.Id} AND league = {table.League} AND table_number = {table.Number}
            """,
            row => (Seat: row.GetInt32(0), User: row.GetInt32(1), Score: row.GetInt32(2),
                Persona: new Persona(row.GetStringOrNull(3), row.GetStringOrNull(4))));
        foreach (var (seat, user, score, persona) in players)
        {
            standings[seat] = new Standing(user == call.User ? call.Caller.Uid : table.IdOfSeat(seat), score, persona);
        }

        return standings.OrderByDescending(standing => standing.Score).ToJsonArray(standing => ToJson(table, standing));
    }

    private static EventRun ReadRun(Call call) =>
        EventSchedule.Find(call.Body.Number("event_id")) is { Series.Tournament: not null } run
            ? run
            : throw new RefusedException(Status.InvalidParams);

    private static Table? FindTable(Call call, EventRun run) => call.Sql.Query(
        $"SELECT league, table_number FROM seats WHERE user = {call.User} AND event = {run.Id}",
        row => new Table(run, row.GetInt32(0), row.GetInt32(1))).FirstOrDefault();

    /// <summary>Takes the seat after the last one given out in the league, at a new table when that one is full.</summary>
    private static Table TakeSeat(Call call, EventRun run, int league)
    {
        var place = call.Sql.Number(
            $"""
            SELECT (table_number - 1) * {Table.Seats} + seat + 1 FROM seats WHERE event = {run.Id} AND league = {league}
            ORDER BY table_number DESC, seat DESC LIMIT 1
            """) ?? 0;
        var table = new Table(run, league, place / Table.Seats + 1);
        var seat = place % Table.Seats;
        call.Sql.Execute($"INSERT INTO seats VALUES ({call.User}, {run.Id}, {league}, {table.Number}, {seat}, 0, NULL, NULL)");
        return table;
    }

    private static JsonObject ToJson(Table table, Standing standing) => new()
    {
        ["api_uid"] = standing.Uid,
        ["event_id"] = table.Run.Id,
        ["group"] = table.League,
        ["group_num"] = table.Number,
        ["result"] = standing.Score,
        ["name"] = standing.Persona.Name,
        ["avatar"] = standing.Persona.Avatar,
    };
}
