/*
 * Joins rows that are already JSON into one request body, sends it in a routine and tells the
 * caller whether the server took the batch. RegisterApiData should come first, because until then
 * a batch carries the initial values of _sender. A failed request, an unreadable reply and a
 * refusal all reach the callback as false, with the same rows.
 */
using System.Text;
using System.Text.Json;
using Zorvan.Analytics.Queue;
using Zorvan.Backend.Client;
using Zorvan.Core.Configuration;
using Zorvan.Core.Json;
using Zorvan.Core.Routines;

namespace Zorvan.Analytics.Publishing;

/// <summary>
/// Sends each batch to the statistics server in one signed request. A scene switch stops the request's routine,
/// and the batch then never calls back; its rows are still stored and go out after the next start.
/// </summary>
public sealed class ServerEventsDataPublisher(IRoutineRunner routineRunner, Web web, ServiceSettings services) : IEventsDataPublisher
{
    private const string PublishMethod = "events/create";
    private const float TimeoutSeconds = 45;

    private Sender _sender = new(0, "", "", "", "");

    public void RegisterApiData(int apiType, string apiUid, string appVersion, string projectName, string projectBase) =>
        _sender = new Sender(apiType, apiUid, appVersion, projectName, projectBase);

    /// <summary>
    /// The request is built before the routine starts, so a later RegisterApiData does not change a
    /// batch that is already on its way.
    /// </summary>
    public void PublishEvents(EventDataRow[] rows, Action<EventDataRow[], bool> callback) =>
        routineRunner.StartRoutine(Send(CreateRequest(rows), rows, callback));

    /// <summary>
    /// Gives null for text that does not parse, so that IsAccepted refuses the batch and the
    /// callback still runs instead of the exception ending the routine.
    /// </summary>
    private static PublishEventsResponse? Parse(string text)
    {
        try
        {
            return TypedJson.Deserialize<PublishEventsResponse>(text, ServerResponseJsonConverter.Settings);
        }
        catch (JsonException e)
        {
            Log.Error("Unable to parse telvora server response: {0}", e.Message);
            return null;
        }
    }

    private static bool IsAccepted(PublishEventsResponse? response, int rowsSent)
    {
        // A Success status is not enough: a null or empty Result is a refusal too.
        if (response is not { Status: ServerResponseStatus.Success, Result.Count: > 0 and var received })
        {
            Log.Error("Sending events request failed");
            return false;
        }

        // A mismatch is only logged: with 10 rows sent and 8 entries received, the batch still
        // counts as accepted.
        if (received != rowsSent) Log.Error("The number of received events does not match the number of sent!");
        return true;
    }

    private IEnumerable<Wait> Send(WebRequest request, EventDataRow[] rows, Action<EventDataRow[], bool> callback)
    {
        var sending = web.SendAsync(request);
        yield return sending;
        var response = sending.Result.IsSuccess ? Parse(sending.Result.Text) : null;
        callback(rows, IsAccepted(response, rows.Length));
    }

    private WebRequest CreateRequest(EventDataRow[] rows)
    {
        // The uid is serialized to get its quotes and escapes, while the rows go in raw: {"a":1}
        // and {"b":2} become [{"a":1},{"b":2}].
        var uid = TypedJson.Serialize(_sender.ApiUid, ServerResponseJsonConverter.Settings);
        var data = string.Join(',', rows.Select(row => row.SerializedDictionary));
        var body = FormattableString.Invariant(
            $$"""{"api_type":{{_sender.ApiType}},"api_uid":{{uid}},"source":"mobile","data":[{{data}}]}""");
        // The token is hashed over the same string that is encoded as the body, so both must
        // change together.
        return new WebRequest(services.StatisticsUrl + PublishMethod)
        {
            Body = Encoding.UTF8.GetBytes(body),
            Timeout = TimeoutSeconds,
            Headers =
            [
                ("Content-Type", "application/json"),
                ("X-Auth-Token", Md5.Hex(services.StatisticsPrefix + body + services.StatisticsSeparator + services.StatisticsSecret)),
                ("X-Client-Game", _sender.ProjectName),
                ("X-Client-Base", _sender.ProjectBase),
                ("X-Client-Version", _sender.AppVersion),
            ],
        };
    }

    private sealed record Sender(int ApiType, string ApiUid, string AppVersion, string ProjectName, string ProjectBase);
}
