namespace Zorvan.Backend.Facebook;

/// <summary>The proof of a login. Not a record, so that no log line can print its secrets by accident.</summary>
public sealed class AccessToken(string userId, string tokenString, DateTimeOffset expirationTime, string refreshToken)
{
    public string UserId => userId;
    public string TokenString => tokenString;
    public DateTimeOffset ExpirationTime => expirationTime;
    public bool IsExpired => expirationTime <= Time.UtcNow;

    internal string RefreshToken => refreshToken;
}
