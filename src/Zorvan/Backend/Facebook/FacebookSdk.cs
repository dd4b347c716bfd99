using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Facebook;

/// <summary>How a call of the SDK ended. The text never holds a token, so it may be logged.</summary>
public sealed record FacebookResult(string RawResult, string? Error = null);

/// <summary>
/// Stands in for the Facebook SDK, on top of the accounts of the game's own services; nothing reaches Facebook.
/// Without an address for those accounts it does not initialise, and the game runs without it.
/// </summary>
public sealed class FacebookSdk(ServiceSettings services, IDevice device, Web web)
{
    private readonly AccountsClient _accounts = new(services.AccountsUrl ?? "", web);
    private readonly TokenFile _tokenFile = new(device.DataFolder);

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => CurrentAccessToken is not null;
    public AccessToken? CurrentAccessToken { get; private set; }

    /// <summary>The user whose login the accounts server refused in this run, if it did.</summary>
    public string? RefusedUserId { get; private set; }

    /// <summary>Takes up the stored login and checks it: under a refused token the game could neither fetch a level nor log out.</summary>
    public async Task InitAsync()
    {
        IsInitialized = !string.IsNullOrEmpty(services.AccountsUrl);
        if (IsInitialized) CurrentAccessToken = _tokenFile.Read();
        if (CurrentAccessToken is { IsExpired: false } token && await _accounts.RefusesAsync(token)) await RefreshCurrentAccessTokenAsync();
    }

    /// <summary>An account has nothing but its public profile, so there are no permissions to ask for.</summary>
    /// <param name="signIn">Lets the player open an account, and gives its token or null.</param>
    public async Task<FacebookResult> LogInAsync(Func<AccountsClient, Task<AccessToken?>> signIn)
    {
        if (await signIn(_accounts) is not { } token) return new FacebookResult("""{"cancelled":true}""", "cancelled");

        Keep(token);
        return new FacebookResult($$"""{"user_id":"{{token.UserId}}"}""");
    }

    public void LogOut()
    {
        (CurrentAccessToken, RefusedUserId) = (null, null);
        _tokenFile.Delete();
    }

    /// <summary>
    /// Without an answer the old token stays, and the next start tries again. A refusal logs out for this run only:
    /// the stored login may belong to other services, which the game may be started with again.
    /// </summary>
    public async Task RefreshCurrentAccessTokenAsync()
    {
        if (CurrentAccessToken is not { } old) return;

        var result = await _accounts.RefreshAsync(old);
        if (CurrentAccessToken != old) return;

        if (result.Token is { } token) Keep(token);
        else if (result.Refused) (CurrentAccessToken, RefusedUserId) = (null, old.UserId);
    }

    /// <summary>A graph request, such as "me?fields=name,picture".</summary>
    public async Task<FacebookResult> GetAsync(string path)
    {
        if (CurrentAccessToken is not { } token) return new FacebookResult("", "not logged in");

        var response = await _accounts.GetAsync(path, token);
        return new FacebookResult(response.Text, response.Error);
    }

    /// <summary>The stand-in has nobody to report to, so reports end in the log.</summary>
    public void ActivateApp() => Report("app activated");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Report(FormattableString.Invariant($"purchase of {amount} {currency} {string.Concat(parameters)}"));

    private static void Report(string report) => Log.Info("Facebook stand-in: {0}", report);

    private void Keep(AccessToken token)
    {
        CurrentAccessToken = token;
        _tokenFile.Write(token);
    }
}
