using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Accounts;

/// <summary>The accounts behind the game's stand-in for the Facebook SDK. There are no passwords: a random code opens an account.</summary>
/// <remarks>
/// Paths follow "AccountsUrl", which ends in "/". Bodies are UTF-8 JSON, sent as "application/json"; requests are not signed.
/// <code>
/// POST create   {"name": "Ann"}           a session, plus "code": "7KQ2-M9XD-4TRB-W3HC". The code is told this once only.
/// POST signin   {"code": "7kq2 m9xd …"}   a session. Case, spaces and hyphens don't matter.
/// POST refresh  {"refresh_token": "…"}    a session with new tokens, also when the old access token has expired. The
///                                         old access token ends; the old refresh token ends once the new one is used.
/// GET  me       Authorization: Bearer …   {"id", "name", "picture": {"data": {"url", "is_silhouette", "width", "height"}}}
///                                         A query, such as "?fields=name,picture", is ignored.
/// GET  pictures/N.png                     the picture that "me" names; open to all
///
/// session: {"user_id": "digits", "access_token": "…", "expires_at": Unix seconds, "refresh_token": "…"}
/// </code>
/// Success is HTTP 200. A refusal is {"error": "…"} with HTTP 400 ("invalid_request": unusable JSON, or a name that is blank or
/// longer than 50 characters), 401 ("invalid_code", "invalid_token"), 415 ("invalid_request": a body that is not JSON) or 429
/// ("too_many_requests": one address opens 10 accounts an hour at most). An access token lasts 60 days, and a refresh token
/// 180 days from when it was given; an account keeps its 20 newest sessions. The backend takes "user_id" as the uid of a
/// type-203 identity and "access_token" as its "X-Session".
/// </remarks>
internal sealed class AccountsEndpoints(Database database, TimeProvider clock)
{
    private const int MaxNameLength = 50;
    private const string BearerScheme = "Bearer ";
    private const int CreationsPerWindow = 10;
    private static readonly TimeSpan CreationWindow = TimeSpan.FromHours(1);

    // When each address last opened accounts, so that nobody fills the table.
    private readonly Dictionary<IPAddress, Queue<DateTimeOffset>> _creations = [];

    private static Reply InvalidRequest => Refusal(StatusCodes.Status400BadRequest, "invalid_request");

    private static Reply InvalidCode => Refusal(StatusCodes.Status401Unauthorized, "invalid_code");

    private static Reply InvalidToken => Refusal(StatusCodes.Status401Unauthorized, "invalid_token");

    private static Reply NotJson => Refusal(StatusCodes.Status415UnsupportedMediaType, "invalid_request");

    private static Reply TooMany => Refusal(StatusCodes.Status429TooManyRequests, "too_many_requests");

    public Reply Answer(Request request)
    {
        if (request.IsGet && AccountPicture.NumberAt(request.Path) is >= 0 and var number)
        {
            return Reply.File("image/png", AccountPicture.Draw(number));
        }

        // A web page may post plain text to any address without asking first, but not JSON.
        if (request.IsPost && !IsJson(request)) return NotJson;
        if (request is { IsPost: true, Path: "create" } && !MayCreate(request)) return TooMany;

        try
        {
            return database.Transact(sql => Answer(request, new AccountStore(sql, clock.GetUtcNow())));
        }
        catch (BadJsonException)
        {
            return InvalidRequest;
        }
    }

    private static Reply Answer(Request request, AccountStore accounts) => request switch
    {
        { IsPost: true, Path: "create" } => Create(accounts, request.Json().Text("name", MaxNameLength).Trim()),
        { IsPost: true, Path: "signin" } => Grant(accounts.SignIn(request.Json().Text("code"))) ?? InvalidCode,
        { IsPost: true, Path: "refresh" } => Grant(accounts.Refresh(request.Json().Text("refresh_token"))) ?? InvalidToken,
        { IsGet: true, Path: "me" } => Describe(accounts, request),
        _ => Reply.NotFound,
    };

    private static bool IsJson(Request request) =>
        MediaTypeHeaderValue.TryParse(request.Http.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase);

    /// <summary>Counts a creation against its address; false when that address has opened its share of accounts already.</summary>
    private bool MayCreate(Request request)
    {
        var address = request.Http.HttpContext.Connection.RemoteIpAddress ?? IPAddress.None;
        var now = clock.GetUtcNow();
        lock (_creations)
        {
            foreach (var (other, times) in _creations)
            {
                while (times.TryPeek(out var time) && time <= now - CreationWindow) times.Dequeue();
                if (times.Count == 0) _creations.Remove(other);
            }

            var recent = _creations.TryGetValue(address, out var list) ? list : _creations[address] = [];
            if (recent.Count >= CreationsPerWindow) return false;

            recent.Enqueue(now);
            return true;
        }
    }

    private static Reply Create(AccountStore accounts, string name)
    {
        if (name.Length == 0) return InvalidRequest;

        var (code, session) = accounts.Create(name);
        var answer = ToJson(session);
        answer["code"] = code;
        return Reply.Json(answer);
    }

    private static Reply Describe(AccountStore accounts, Request request)
    {
        var authorization = request.Header("Authorization");
        if (!authorization.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)) return InvalidToken;
        if (accounts.FindByToken(authorization[BearerScheme.Length..]) is not { } account) return InvalidToken;

        var picture = new JsonObject
        {
            ["url"] = $"{request.Http.Scheme}://{request.Http.Host}{Router.AccountsPath}{AccountPicture.PathOf(account.Picture)}",
            ["is_silhouette"] = false,
            ["width"] = AccountPicture.Size,
            ["height"] = AccountPicture.Size,
        };
        return Reply.Json(new JsonObject
        {
            ["id"] = account.Uid,
            ["name"] = account.Name,
            ["picture"] = new JsonObject { ["data"] = picture },
        });
    }

    private static Reply? Grant(Session? session) => session is null ? null : Reply.Json(ToJson(session));

    private static JsonObject ToJson(Session session) => new()
    {
        ["user_id"] = session.Uid,
        ["access_token"] = session.AccessToken,
        ["expires_at"] = session.ExpiresAt,
        ["refresh_token"] = session.RefreshToken,
    };

    private static Reply Refusal(int statusCode, string error) => Reply.Json(new JsonObject { ["error"] = error }, statusCode);
}
