/*
 * Routes a request by its path to an endpoint and answers with a JSON envelope of status, server
 * time and data. Answer checks the caller's token and signature first, then opens one transaction
 * in which Admit checks the session, finds the user's row and builds the Call that the endpoint
 * works on. A refusal or bad JSON thrown along the way is caught in Answer and becomes the
 * envelope's status. Identities arrive in headers and are proved by digests made with the shared
 * secret.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zorvan.Services.Accounts;
using Zorvan.Services.Backend.Events;
using Zorvan.Services.Backend.Pictures;
using Zorvan.Services.Backend.Rivals;
using Zorvan.Services.Backend.Users;
using Zorvan.Services.Content;
using Zorvan.Services.Hosting;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Backend;

/// <summary>The backend's front door: proves the caller, runs the endpoint in one transaction and wraps its answer.</summary>
internal sealed class BackendEndpoints(Database database, Secret secret, TimeProvider clock, Random random, IBundleSource bundles)
{
    private const int MaxUidLength = 256;

    /// <summary>
    /// Paths match exactly, case included. A publish to event_result is a tournament score when its
    /// body has "result", otherwise saved progress.
    /// </summary>
    private readonly Dictionary<string, Func<Call, JsonNode?>> _endpoints = new()
    {
        ["users/fetch"] = Profiles.Fetch,
        ["users/publish"] = Profiles.Publish,
        ["users/reset"] = NoData(Profiles.Reset),
        ["users/sync"] = NoData(Links.Sync),
        ["worlds/fetch"] = Worlds.Fetch,
        ["worlds/publish"] = NoData(Worlds.Publish),
        ["rivals/fetch"] = call => RivalProfiles.Fetch(call, random),
        ["rivals/publish"] = RivalProfiles.Publish,
        ["content/fetch"] = call => PictureLists.Fetch(call, bundles),
        ["content/publish"] = NoData(PictureLists.MarkUsed),
        ["content/reset"] = NoData(PictureLists.Reset),
        ["events/fetch"] = call => EventSchedule.RunsAround(call.Now).ToJsonArray(run => run.ToJson()),
        ["event_result/fetch"] = EventStates.Fetch,
        ["event_result/publish"] = call => call.Body.Has("result") ? Tournaments.Publish(call) : EventStates.Publish(call),
        ["event_result/table"] = Tournaments.FetchTable,
        ["event_result/reset"] = NoData(EventStates.Reset),
    };

    public Reply Answer(Request request)
    {
        if (!request.IsPost || !_endpoints.TryGetValue(request.Path, out var endpoint))
        {
            // Sets the HTTP status as well; the refusals below report theirs only inside the
            // envelope.
            return Envelope(Status.NotFound) with { StatusCode = Reply.NotFound.StatusCode };
        }

        try
        {
            // Runs before the transaction, so a request without a valid token and signature never
            // reaches the database.
            var caller = Authenticate(request);
            return Envelope(Status.Success, database.Transact(sql => endpoint(Admit(sql, caller, request))));
        }
        catch (RefusedException refusal)
        {
            return Envelope(refusal.Status);
        }
        catch (BadJsonException error)
        {
            return Envelope(error.IsMalformed ? Status.InvalidBody : Status.InvalidParams);
        }
    }

    /// <summary>
    /// The token is tested before the signature, which is keyed on it: a missing identity or wrong
    /// token gives InvalidToken, and only a proven token can give InvalidSignature.
    /// </summary>
    private Identity Authenticate(Request request) =>
        ReadIdentity(request, "X-Auth") is { } caller && HoldsToken(request, caller, "X-Auth-Token")
            ? IsSigned(request, "X-Auth-Token", "X-Request-Signature") ? caller : throw new RefusedException(Status.InvalidSignature)
            : throw new RefusedException(Status.InvalidToken);

    /// <summary>
    /// The client's other identity, when the request is signed as that one too: naming a device must not be enough to act for it.
    /// </summary>
    private Identity? ProveSource(Request request) =>
        ReadIdentity(request, "X-Source") is { } source
        && HoldsToken(request, source, "X-Source-Token")
        && IsSigned(request, "X-Source-Token", "X-Source-Signature")
            ? source
            : null;

    /// <summary>
    /// The token is recomputed from key, type and uid, in that order, so none is looked up.
    /// Changing the order or the separator would stop issued tokens from matching.
    /// </summary>
    private bool HoldsToken(Request request, Identity identity, string tokenHeader) =>
        Secret.IsDigest(request.Header(tokenHeader), string.Join(secret.Separator, secret.Key, identity.Type, identity.Uid));

    /// <summary>
    /// Covers the raw body together with the token, so a signature fits only that body sent under
    /// that token.
    /// </summary>
    private bool IsSigned(Request request, string tokenHeader, string signatureHeader) =>
        Secret.IsDigest(request.Header(signatureHeader), secret.Prefix + request.Header(tokenHeader) + secret.Separator, request.Body);

    /// <summary>
    /// Only accounts need a session, and it must belong to the same uid. That check precedes
    /// FindOrAddUser, so a refused account gets no row. The session lookup and the endpoint share
    /// one reading of the clock.
    /// </summary>
    private Call Admit(Sql sql, Identity caller, Request request)
    {
        var now = clock.GetUtcNow();
        if (caller.IsAccount && new AccountStore(sql, now).FindByToken(request.Header("X-Session"))?.Uid != caller.Uid)
        {
            throw new RefusedException(Status.InvalidSession);
        }

        return new Call(sql, caller, sql.FindOrAddUser(caller), ProveSource(request), request.Json(), now);
    }

    /// <summary>
    /// Accepts a type of plain digits, without sign or spaces, and a uid of 1 to 256 characters.
    /// Otherwise null, which refuses a caller but merely leaves a source out.
    /// </summary>
    private static Identity? ReadIdentity(Request request, string headers) =>
        int.TryParse(request.Header(headers + "-Type"), NumberStyles.None, CultureInfo.InvariantCulture, out var type)
        && request.Header(headers + "-Uid") is { Length: > 0 and <= MaxUidLength } uid
            ? new Identity(type, uid)
            : null;

    private Reply Envelope(Status status, JsonNode? data = null) =>
        Reply.Json(new JsonObject { ["status"] = (int)status, ["time"] = clock.GetUtcNow().ToUnixTimeSeconds(), ["data"] = data });

    private static Func<Call, JsonNode?> NoData(Action<Call> endpoint) => call =>
    {
        endpoint(call);
        return null;
    };
}
