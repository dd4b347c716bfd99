/*
 * Sends signed POST requests as one user, identified by a type and a uid, and unpacks the JSON
 * envelope of the reply. SendAsync does the work; CallAsync adds the demand for status 0 and
 * returns the data, while StatusAsync hands over the status for tests that expect a refusal. Token
 * and signature are worked out anew from the settings for every request, so a copy made with
 * another type or uid signs correctly as that user.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvan.Tests.Services;

/// <summary>A client of the backend that shares no code with the services or the game.</summary>
public sealed record Caller(TestServices Services, int Type, string Uid)
{
    public string? Session { get; init; }

    /// <summary>
    /// A second identity to prove in the same request, with its own token and its own signature
    /// over the same body. Tests use it to link a device to an account.
    /// </summary>
    public Caller? Source { get; init; }

    /// <summary>A header to send in place of the right one.</summary>
    public (string Name, string Value)? Forged { get; init; }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The "data" of a call that must succeed.</summary>
    public async Task<JsonNode> CallAsync(string path, object? body = null)
    {
        var envelope = await SendAsync(path, body);
        Assert.Equal(0, (int)envelope["status"]!);
        return envelope["data"]!;
    }

    public async Task<List<JsonNode>> ListAsync(string path, object? body = null) =>
        [.. (await CallAsync(path, body)).AsArray().Select(item => item!)];

    public async Task<int> StatusAsync(string path, object? body = null) => (int)(await SendAsync(path, body))["status"]!;

    private string Separator => Services.Setting("BackendSeparator");

    /// <summary>
    /// Depends on the secret, the type and the uid but not on the body, so it stays the same for a
    /// user as long as the settings do.
    /// </summary>
    private string Token => Md5(Services.Setting("BackendSecret") + Separator + Type + Separator + Uid);

    public Task SaveLevelAsync(int level) => CallAsync("users/publish", new { data = new { level } });

    /// <summary>
    /// Null when the user has no profile or the profile has no level; the null passes through the
    /// cast.
    /// </summary>
    public async Task<int?> LevelAsync() => (int?)(await CallAsync("users/fetch"))["data"]?["level"];

    /// <summary>A text is sent as it stands, anything else as JSON.</summary>
    public async Task<JsonNode> SendAsync(string path, object? body = null)
    {
        // A missing body is serialized too and becomes the four characters null, so there is
        // something to sign even then.
        var payload = body as string ?? JsonSerializer.Serialize(body);
        var headers = new Dictionary<string, string?>
        {
            ["X-Auth-Type"] = $"{Type}",
            ["X-Auth-Uid"] = Uid,
            ["X-Auth-Token"] = Token,
            ["X-Request-Signature"] = Sign(payload),
            ["X-Source-Type"] = Source?.Type.ToString(),
            ["X-Source-Uid"] = Source?.Uid,
            ["X-Source-Token"] = Source?.Token,
            ["X-Source-Signature"] = Source?.Sign(payload),
            ["X-Session"] = Session,
        };
        // Comes after the signatures were made, so a forged value doesn't change them.
        if (Forged is { } forged) headers[forged.Name] = forged.Value;

        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Services.Setting("BackendUrl")}/{path}");
        request.Content = new StringContent(payload, Encoding.UTF8, "application/json");
        // Headers without a value are left out altogether, not sent empty: a caller without Source
        // or Session sends none of theirs.
        foreach (var (name, value) in headers.Where(header => header.Value is not null)) request.Headers.Add(name, value);

        using var response = await Services.Http.SendAsync(request);
        // An HTTP error throws HttpRequestException here. The status inside the envelope is read
        // only from replies that succeeded as HTTP.
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// The token is part of the signed text, so a signature belongs to one user as well as to one
    /// body.
    /// </summary>
    private string Sign(string payload) => Md5(Services.Setting("BackendPrefix") + Token + Separator + payload);
}
