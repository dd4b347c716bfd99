using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Zorvan.Core.Json;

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

    public Task<SignInResult> CreateAsync(string name) => PostAsync("create", new NewAccountBody(name), GameJson.Default.NewAccountBody);

    public Task<SignInResult> SignInAsync(string code) => PostAsync("signin", new SignInBody(code), GameJson.Default.SignInBody);

    public Task<SignInResult> RefreshAsync(AccessToken token) =>
        PostAsync("refresh", new RefreshBody(token.RefreshToken), GameJson.Default.RefreshBody);

    public Task<WebResponse> GetAsync(string path, AccessToken token, float timeout = TimeoutSeconds) =>
        web.SendAsync(Request(path) with { Headers = [("Authorization", $"Bearer {token.TokenString}")], Timeout = timeout });

    /// <summary>True only when the server says so; no answer is no refusal.</summary>
    public async Task<bool> RefusesAsync(AccessToken token) => await GetAsync("me", token, CheckTimeoutSeconds) is { Status: 401 };

    private async Task<SignInResult> PostAsync<TBody>(string path, TBody body, JsonTypeInfo<TBody> writer)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(body, writer);
        var response = await web.SendAsync(Request(path) with { Body = bytes, Headers = [("Content-Type", "application/json")] });
        var session = response.IsSuccess ? Session.Parse(response.Text) : null;
        return new SignInResult(session?.ToToken(), session?.Code, Refused: response.Status is 400 or 401);
    }

    private WebRequest Request(string path) => new($"{url.TrimEnd('/')}/{path}") { Timeout = TimeoutSeconds };
}

// The accounts server's bodies, written with the serializer's defaults, which escape whatever is past ASCII.

internal sealed record NewAccountBody([property: JsonPropertyName("name")] string Name);

internal sealed record SignInBody([property: JsonPropertyName("code")] string Code);

internal sealed record RefreshBody([property: JsonPropertyName("refresh_token")] string RefreshToken);
