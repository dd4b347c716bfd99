using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Accounts;

/// <summary>The accounts behind the game's stand-in for the Facebook SDK. There are no passwords: a random code opens an account.</summary>
/// <remarks>
/// Paths follow "AccountsUrl", which ends in "/". Bodies are UTF-8 JSON; requests are not signed.
/// <code>
/// POST create   {"name": "Ann"}           a session, plus "code": "7KQ2-M9XD-4TRB-W3HC". The code is told this once only.
/// POST signin   {"code": "7kq2 m9xd …"}   a session. Case, spaces and hyphens don't matter.
/// POST refresh  {"refresh_token": "…"}    a session with a new access token, also when the old one has expired.
///                                         The old access token ends; the refresh token stays the same.
/// GET  me       Authorization: Bearer …   {"id", "name", "picture": {"data": {"url", "is_silhouette", "width", "height"}}}
///                                         A query, such as "?fields=name,picture", is ignored.
/// GET  pictures/N.png                     the picture that "me" names; open to all
///
/// session: {"user_id": "digits", "access_token": "…", "expires_at": Unix seconds, "refresh_token": "…"}
/// </code>
/// Success is HTTP 200. A refusal is {"error": "…"} with HTTP 400 ("invalid_request": unusable JSON, or a name that is blank or
/// longer than 50 characters) or 401 ("invalid_code", "invalid_token"). An access token lasts 60 days. The backend takes
/// "user_id" as the uid of a type-203 identity and "access_token" as its "X-Session".
/// </remarks>
internal sealed class AccountsEndpoints(Database database, TimeProvider clock)
{
    private const int MaxNameLength = 50;
    private const string BearerScheme = "Bearer ";

    private static Reply InvalidRequest => Refusal(StatusCodes.Status400BadRequest, "invalid_request");

    private static Reply InvalidCode => Refusal(StatusCodes.Status401Unauthorized, "invalid_code");

    private static Reply InvalidToken => Refusal(StatusCodes.Status401Unauthorized, "invalid_token");

    public Reply Answer(Request request)
    {
        if (request.IsGet && AccountPicture.NumberAt(request.Path) is >= 0 and var number)
        {
            return Reply.File("image/png", AccountPicture.Draw(number));
        }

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
