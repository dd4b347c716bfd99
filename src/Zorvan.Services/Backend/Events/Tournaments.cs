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
    // The highest player level of each league but the last, as the game's tournaments have them.
    internal static readonly int[] LeagueLevelSeparators = [34, 59, 99];

    /// <summary>
    /// Takes a score up to what the levels begun in the active stage can score. It may come as late as the run's end: the game
    /// reports every few minutes at best, and a player who was away reports first when the results are out.
    /// </summary>
    public static JsonNode Publish(Call call)
    {
        var run = ReadRun(call);
        if (!run.IsRunningAt(call.Now)) throw new RefusedException(Status.InvalidParams);

        var claimed = call.Body.Number("result");
        var persona = Persona.Read(call.Body);
        var table = FindTable(call, run) ?? TakeSeat(call, run, OwnLeague(call, run));
        var standing = call.Sql.Number($"SELECT score FROM seats WHERE user = {call.User} AND event = {run.Id}")!.Value;
        var score = (int)Math.Min(claimed, Math.Max(standing, MostScore(call, run)));

        call.Sql.Execute(
            $"""
            UPDATE seats SET score = {score}, name = {persona.Name}, avatar = {persona.Avatar}
            WHERE user = {call.User} AND event = {run.Id}
            """);
        return ToJson(table, new Standing(call.Caller.Uid, score, persona));
    }

    /// <summary>A level begins with its pictures, and counts in every tournament that is in its active stage.</summary>
    public static void CountLevel(Call call)
    {
        foreach (var run in EventSchedule.RunsAround(call.Now).Where(run => run.Start <= call.Now && call.Now < run.Processing))
        {
            call.Sql.Execute(
                $"INSERT INTO plays VALUES ({call.User}, {run.Id}, 1) ON CONFLICT DO UPDATE SET levels = levels + 1");
        }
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

    /// <summary>Every won level of the run at its best. Levels are counted as they begin, so one fetched ahead is no harm.</summary>
    private static long MostScore(Call call, EventRun run) =>
        (long)(call.Sql.Number($"SELECT levels FROM plays WHERE user = {call.User} AND event = {run.Id}") ?? 0)
        * run.Series.Tournament!.MostPerWin;

    /// <summary>
    /// The claimed league when it is one that the game may give the player, else the one that the stored level gives. The game
    /// places a player who qualifies by the level that qualified, which the stored profile may show before or after that level's
    /// win, and now and then by the tournament group that the profile keeps.
    /// </summary>
    private static int OwnLeague(Call call, EventRun run)
    {
        var level = ProfileNumber(call, "level");
        var kept = Math.Max(1, ProfileNumber(call, $"{run.Series.Type}_event_group"));
        int[] leagues = [LeagueOfLevel(level), LeagueOfLevel(level - 1), kept];
        var claimed = call.Body.Number("group", min: 1);
        return leagues.Contains(claimed) ? claimed : leagues[0];
    }

    private static int LeagueOfLevel(int level) => LeagueLevelSeparators.TakeWhile(lastLevel => lastLevel < level).Count() + 1;

    /// <summary>A whole number of the caller's stored profile; 0 when there is none.</summary>
    private static int ProfileNumber(Call call, string member)
    {
        var path = $"$.{member}";
        return call.Sql.Number(
            $"SELECT json_extract(profile, {path}) FROM users WHERE id = {call.User} AND json_type(profile, {path}) = 'integer'") ?? 0;
    }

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
