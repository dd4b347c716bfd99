using System.Globalization;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Zorvan.Services.Accounts;
using Zorvan.Services.Backend;
using Zorvan.Services.Content;
using Zorvan.Services.Statistics;

namespace Zorvan.Services.Hosting;

/// <summary>Hands each request to the server whose base path it names.</summary>
internal sealed class Router(
    BackendEndpoints backend,
    ContentEndpoints content,
    StatisticsEndpoint statistics,
    AccountsEndpoints accounts,
    TimeProvider clock,
    ILogger log)
{
    public const string TimePath = "/";
    public const string BackendPath = "/v1/";
    public const string ContentPath = "/content/";
    public const string StatisticsPath = "/statistics/v2/";
    public const string AccountsPath = "/accounts/";

    private const int MaxBodyBytes = 1024 * 1024;

    public async Task HandleAsync(HttpContext context)
    {
        var reply = await TryAnswerAsync(context);
        context.Response.StatusCode = reply.StatusCode;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body?.Length ?? 0;
        if (reply.Body is not null) await context.Response.Body.WriteAsync(reply.Body);
    }

    private async Task<Reply> TryAnswerAsync(HttpContext context)
    {
        try
        {
            if (ClimbsOut(context)) return new Reply(StatusCodes.Status400BadRequest);
            if (await ReadBodyAsync(context.Request) is not { } body) return new Reply(StatusCodes.Status413PayloadTooLarge);
            return await AnswerAsync(context.Request, body);
        }
        catch (BadHttpRequestException error)
        {
            return new Reply(error.StatusCode);
        }
        catch (Exception error) when (error is OperationCanceledException or ConnectionResetException)
        {
            // The client gave up, as the game does with a save that a newer one overtakes, or the services are stopping.
            return new Reply(StatusCodes.Status503ServiceUnavailable);
        }
        catch (Exception error)
        {
            log.LogError(error, "Request {Path} failed", context.Request.Path);
            return new Reply(StatusCodes.Status500InternalServerError);
        }
    }

    private async Task<Reply> AnswerAsync(HttpRequest http, byte[] body)
    {
        var path = http.Path.Value ?? "";
        if (Under(BackendPath) is { } call) return backend.Answer(call);
        if (Under(ContentPath) is { } download) return await content.AnswerAsync(download);
        if (Under(StatisticsPath) is { } batch) return statistics.Answer(batch);
        if (Under(AccountsPath) is { } account) return accounts.Answer(account);
        if (Under(TimePath) is { Path: "", IsGet: true }) return Reply.Text(clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
        return Reply.NotFound;

        Request? Under(string basePath) =>
            path.StartsWith(basePath, StringComparison.Ordinal) ? new Request(path[basePath.Length..], body, http) : null;
    }

    /// <summary>Looks at the path as it was sent: the web server has already resolved the dots in the one it offers.</summary>
    private static bool ClimbsOut(HttpContext context)
    {
        var sent = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        return Uri.UnescapeDataString(sent).Split('/', '\\').Contains("..");
    }

    /// <summary>Null when the body is too large. The web server discards the rest, so the sender gets to read the refusal.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest http)
    {
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (await http.Body.ReadAsync(chunk) is > 0 and var length)
        {
            if (body.Length + length > MaxBodyBytes) return null;
            body.Write(chunk, 0, length);
        }

        return body.ToArray();
    }
}
