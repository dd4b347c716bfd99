using System.Text.Json;

namespace Zorvan.Backend.Facebook.Sdk;

/// <param name="Code">Opens a new account on other devices. The server tells it this once only.</param>
/// <param name="Refused">The server answered, but did not accept the name or the code.</param>
public sealed record SignInResult(AccessToken? Token, string? Code, bool Refused);

/// <summary>Speaks to the accounts server. Nothing here throws or logs.</summary>
public sealed class AccountsClient(string url, Web web)
{
    private const float TimeoutSeconds = 15;

    public Task<SignInResult> CreateAsync(string name) => PostAsync("create", "name", name);

    public Task<SignInResult> SignInAsync(string code) => PostAsync("signin", "code", code, knownCode: code);

    public Task<SignInResult> RefreshAsync(AccessToken token) => PostAsync("refresh", "refresh_token", token.RefreshToken, token.AccountCode);

    public Task<WebResponse> GetAsync(string path, AccessToken token) =>
        web.SendAsync(Request(path) with { Headers = [("Authorization", $"Bearer {token.TokenString}")] });

    private async Task<SignInResult> PostAsync(string path, string key, string value, string? knownCode = null)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { [key] = value });
        var response = await web.SendAsync(Request(path) with { Body = body, Headers = [("Content-Type", "application/json")] });
        var session = response.IsSuccess ? Session.Parse(response.Text) : null;
        return new SignInResult(session?.ToToken(knownCode), session?.Code, Refused: response.Status is 400 or 401);
    }

    private WebRequest Request(string path) => new($"{url.TrimEnd('/')}/{path}") { Timeout = TimeoutSeconds };
}
