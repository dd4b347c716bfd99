using Zorvan.Core.Json;
using System.Text.Json;

namespace Zorvan.Backend.Facebook.Sdk;

/// <param name="Code">Opens a new account on other devices. The server tells it this once only.</param>
/// <param name="Refused">The server answered, but did not accept the name, the code or the token.</param>
public sealed record SignInResult(AccessToken? Token, string? Code, bool Refused);

/// <summary>Speaks to the accounts server. Nothing here throws or logs.</summary>
public sealed class AccountsClient(string url, Web web)
{
    private const float TimeoutSeconds = 15;

    /// <summary>Short, because the game's start waits for the check.</summary>
    private const float CheckTimeoutSeconds = 3;

    public Task<SignInResult> CreateAsync(string name) => PostAsync("create", "name", name);

    public Task<SignInResult> SignInAsync(string code) => PostAsync("signin", "code", code);

    public Task<SignInResult> RefreshAsync(AccessToken token) => PostAsync("refresh", "refresh_token", token.RefreshToken);

    public Task<WebResponse> GetAsync(string path, AccessToken token, float timeout = TimeoutSeconds) =>
        web.SendAsync(Request(path) with { Headers = [("Authorization", $"Bearer {token.TokenString}")], Timeout = timeout });

    /// <summary>True only when the server says so; no answer is no refusal.</summary>
    public async Task<bool> RefusesAsync(AccessToken token) => await GetAsync("me", token, CheckTimeoutSeconds) is { Status: 401 };

    private async Task<SignInResult> PostAsync(string path, string key, string value)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { [key] = value }, GameJson.Default.DictionaryStringString);
        var response = await web.SendAsync(Request(path) with { Body = body, Headers = [("Content-Type", "application/json")] });
        var session = response.IsSuccess ? Session.Parse(response.Text) : null;
        return new SignInResult(session?.ToToken(), session?.Code, Refused: response.Status is 400 or 401);
    }

    private WebRequest Request(string path) => new($"{url.TrimEnd('/')}/{path}") { Timeout = TimeoutSeconds };
}
