/*
 * Checks a posted batch's signature over the raw body before parsing it. The rows then go into one
 * transaction, and the answer lists their ids. A bad signature or body still gets HTTP 200, with
 * the reason in the envelope's status and an empty result.
 */
using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Statistics;

/// <summary>Takes signed batches of analytics rows and stores each row once, however often it is sent.</summary>
internal sealed class StatisticsEndpoint(Database database, Secret secret, TimeProvider clock)
{
    private const int MaxIdLength = 64;

    private enum Status
    {
        Success = 0,
        InvalidToken = 1,
        InvalidBody = 2,
        InvalidData = 5,
    }

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Reply Answer(Request request)
    {
        if (request is not { IsPost: true, Path: "events/create" }) return Reply.NotFound;
        if (!Secret.IsDigest(request.Header("X-Auth-Token"), secret.Prefix, request.Body, secret.Separator + secret.Key))
        {
            return Envelope(Status.InvalidToken, []);
        }

        try
        {
            var rows = request.Json().Objects("data");
            // ToJsonArray runs Store at once, inside the transaction, so one row with a missing or
            // overlong id undoes the whole batch.
            return Envelope(Status.Success, database.Transact(sql => rows.ToJsonArray(row => Store(sql, row))));
        }
        catch (BadJsonException error)
        {
            return Envelope(error.IsMalformed ? Status.InvalidBody : Status.InvalidData, []);
        }
    }

    private string Store(Sql sql, JsonFields row)
    {
        var id = row.Text("id", MaxIdLength);
        sql.Execute($"INSERT OR IGNORE INTO statistics VALUES ({id}, {Now}, {row.RawText})");
        // A row already stored is skipped, yet its id is returned too, so a resent batch is
        // acknowledged like the first.
        return id;
    }

    private Reply Envelope(Status status, JsonArray received) =>
        Reply.Json(new JsonObject { ["status"] = (int)status, ["time"] = Now, ["result"] = received });
}
