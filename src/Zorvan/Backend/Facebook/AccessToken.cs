namespace Zorvan.Backend.Facebook;

/// <summary>The proof of a login. Not a record, so that no log line can print its secrets by accident.</summary>
public sealed class AccessToken(string userId, string tokenString, DateTimeOffset expirationTime, string refreshToken)
{
    public string UserId => userId;
    public string TokenString => tokenString;
    public DateTimeOffset ExpirationTime => expirationTime;
    public bool IsExpired => expirationTime <= Time.UtcNow;

    /// <summary>Opens the account on another device. The server keeps only its hash, so the login remembers it.</summary>
    public string? AccountCode { get; init; }

    internal string RefreshToken => refreshToken;
}
