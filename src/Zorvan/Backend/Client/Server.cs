using System.Globalization;
using System.Text;
using System.Text.Json;
using Zorvan.Core.Json;

namespace Zorvan.Backend.Client;

/// <summary>
/// The client of the game's backend. It holds the device's identity and, for a linked profile, a shared one, and signs every request
/// with one of them. An operation never throws: it gives null when no readable answer came, and otherwise the answer whatever its status.
/// </summary>
public sealed partial class Server(Web web)
{
    private const float TimeoutSeconds = 30;
    private const float SecondsPerFailedAttempt = 2;

    private Identity _device = Identity.None;
    private Identity _shared = Identity.None;
    private string _signaturePrefix = "";
    private string _separator = "";

    public string ServerURL { get; private set; } = "";
    public string SecretKey { get; private set; } = "";
    public int ApiType => _device.Type;
    public string ApiUid => _device.Uid;
    public string AuthToken => _device.AuthToken;
    public string AppVersion { get; private set; } = "";
    public string SessionKey => _device.SessionKey;
    public int SharedApiType => _shared.Type;
    public string SharedApiUid => _shared.Uid;
    public string SharedAuthToken => _shared.AuthToken;
    public string SharedSessionKey => _shared.SessionKey;

    /// <summary>Raised for every request that the backend has answered, whatever it said: the moment to send what failed before.</summary>
    public event Action? Answered;

    /// <summary>Whether requests go out under the shared identity.</summary>
    public bool UseShared { get; set; }

    /// <summary>The user id of the identity in use, or of the account whose progress is kept while its sign-in is refused.</summary>
    public string ActualApiUid => UseShared ? SharedApiUid : SignedOutAccount.Length > 0 ? SignedOutAccount : ApiUid;

    /// <summary>
    /// The account that this device is linked with, while the account's sign-in is refused. The device's identity sends the
    /// requests, so that levels still load; the account's progress goes on in the device's copies kept under the account's id, and
    /// none of it goes to the device identity's records, which are the progress from before the account.
    /// </summary>
    public string SignedOutAccount { get; private set; } = "";

    public void KeepSignedOutAccount(string accountUid) => SignedOutAccount = accountUid;

    public bool SharedDataRegistered => SharedApiUid.Length > 0;

    /// <summary>
    /// Set by the testers' user reset, which empties the backend's copies and then quits: a profile or event save that left
    /// meanwhile would put the old player back. Only the reset's own empty state is published from then on.
    /// </summary>
    public bool PublishingStopped { get; private set; }

    public void StopPublishing() => PublishingStopped = true;

    public void Configure(string serverURL, string secretKey, string signaturePrefix, string separator) =>
        (ServerURL, SecretKey, _signaturePrefix, _separator) = (serverURL, secretKey, signaturePrefix, separator);

    /// <summary>Replaces the device identity. Without <paramref name="authToken"/>, one is made from the secret.</summary>
    public void RegisterApiData(int apiType, string apiUid, string appVersion, string? authToken, string? sessionKey)
    {
        _device = CreateIdentity(apiType, apiUid, authToken, sessionKey);
        AppVersion = appVersion;
    }

    public void RegisterSharedApiData(int apiType, string apiUid, string? authToken, string? sessionKey, bool useSharedImmediately)
    {
        SignedOutAccount = "";
        _shared = CreateIdentity(apiType, apiUid, authToken, sessionKey);
        UseShared = useSharedImmediately;
    }

    public void UnRegisterSharedApiData()
    {
        _shared = Identity.None;
        UseShared = false;
    }

    public void SwitchToShared()
    {
        if (SharedDataRegistered) UseShared = true;
        else Log.Error("Can't switch to shared profile");
    }

    public void SwitchBetweenSharedAndCurrent() => (_device, _shared) = (_shared, _device);

    /// <summary>
    /// Starts one request with the two identities exchanged. A request takes its identity as it starts,
    /// so they are back in place before anything else, such as a save, can go out under the wrong one.
    /// </summary>
    public Task<T> WithIdentitiesExchanged<T>(Func<Task<T>> startRequest)
    {
        SwitchBetweenSharedAndCurrent();
        var request = startRequest();
        SwitchBetweenSharedAndCurrent();
        return request;
    }

    /// <summary>A request without a body, which goes out as a JSON null.</summary>
    internal Task<T?> API<T>(string method, int attempts = 1, CancellationToken cancellationToken = default, bool useShared = false)
        where T : ServerResponse => API<T, object?>(method, null, attempts, cancellationToken, useShared);

    internal Task<T?> API<T, TBody>(
        string method, TBody body, int attempts = 1, CancellationToken cancellationToken = default, bool useShared = false)
        where T : ServerResponse => Attempt<T, TBody>(method, body, attempts, currentAttempt: 1, cancellationToken, useShared);

    private async Task<T?> Attempt<T, TBody>(
        string method, TBody body, int attempts, int currentAttempt, CancellationToken cancellationToken, bool useShared)
        where T : ServerResponse
    {
        try
        {
            if (SignedOutAccount.Length > 0 && !(useShared || UseShared) && MSConstants.IsAccountRecord(method))
            {
                Log.Warning("Server request {0} withheld: the account is signed out", method);
                return null;
            }

            var response = await web.SendAsync(CreateRequest(method, body, useShared || UseShared), cancellationToken);
            if (response.IsSuccess) return Announce(Parse<T>(response.Text));
            if (cancellationToken.IsCancellationRequested) return null;

            Log.Error("Server request {0} failed: {1}", method, response.Error);
            if (currentAttempt >= attempts) return null;

            await Wait.Seconds(SecondsPerFailedAttempt * currentAttempt);
            Log.Info("Repeat server request {0}", method);
            return await Attempt<T, TBody>(method, body, attempts, currentAttempt + 1, cancellationToken, useShared);
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidOperationException("Server.Api method exception " + e.Message, e));
            return null;
        }
    }

    private T? Announce<T>(T? answer) where T : ServerResponse
    {
        if (answer is not null) Answered?.Invoke();
        return answer;
    }

    private static T? Parse<T>(string text) where T : ServerResponse
    {
        try
        {
            return TypedJson.Deserialize<T>(text, ServerRequestAndResponseJsonConverter.Settings);
        }
        catch (JsonException e)
        {
            Log.Error("Unable to parse server response: {0}", e.Message);
            return null;
        }
    }

    /// <summary>The request that <see cref="API{T, TBody}"/> sends, signed by the chosen identity.</summary>
    internal WebRequest CreateRequest<TBody>(string method, TBody body, bool useShared)
    {
        var payload = TypedJson.Serialize(body, ServerRequestAndResponseJsonConverter.Settings);
        return new WebRequest(GetMethodUrl(method))
        {
            Body = Encoding.UTF8.GetBytes(payload),
            Headers = [.. GetHeaders(payload, useShared)],
            Timeout = TimeoutSeconds,
        };
    }

    private string GetMethodUrl(string methodPath) => $"{ServerURL.TrimEnd('/')}/{methodPath.TrimStart('/')}";

    private IEnumerable<(string Name, string Value)> GetHeaders(string payload, bool useShared)
    {
        var caller = useShared ? _shared : _device;
        yield return ("Content-Type", "application/json");
        yield return ("X-Auth-Type", Digits(caller.Type));
        yield return ("X-Auth-Uid", caller.Uid);
        yield return ("X-Auth-Token", caller.AuthToken);
        yield return ("X-Request-Signature", GenerateSignature(caller, payload));
        yield return ("X-Client-Version", AppVersion);
        if (useShared)
        {
            // The backend acts for the device only on the device's own token and signature, such as when linking it.
            yield return ("X-Source-Type", Digits(_device.Type));
            yield return ("X-Source-Uid", _device.Uid);
            yield return ("X-Source-Token", _device.AuthToken);
            yield return ("X-Source-Signature", GenerateSignature(_device, payload));
        }

        if (caller.SessionKey.Length > 0) yield return ("X-Session", caller.SessionKey);
    }

    private Identity CreateIdentity(int type, string uid, string? authToken, string? sessionKey)
    {
        var token = string.IsNullOrEmpty(authToken) ? GenerateMobileAuthToken(type, uid) : authToken;
        return new Identity(type, uid, token, sessionKey ?? "");
    }

    private string GenerateMobileAuthToken(int type, string uid) => Md5.Hex(string.Join(_separator, SecretKey, Digits(type), uid));

    private string GenerateSignature(Identity caller, string payload) =>
        Md5.Hex(_signaturePrefix + caller.AuthToken + _separator + payload);

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private sealed record Identity(int Type, string Uid, string AuthToken, string SessionKey)
    {
        public static Identity None { get; } = new(0, "", "", "");
    }
}
