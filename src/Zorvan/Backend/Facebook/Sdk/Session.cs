using System.Text.Json;
using Zorvan.Core.Json;

namespace Zorvan.Backend.Facebook.Sdk;

/// <summary>A login as the accounts server sends it, and as it is kept on the device.</summary>
internal sealed class Session
{
    public string? UserId { get; init; }
    public string? AccessToken { get; init; }
    public uint ExpiresAt { get; init; }
    public string? RefreshToken { get; init; }

    /// <summary>Comes with a new account only. It opens the account for good, so it is never kept on the device.</summary>
    public string? Code { get; init; }

    public static Session? Parse(string json)
    {
        try
        {
            return TypedJson.Deserialize<Session>(json, ServerRequestAndResponseJsonConverter.Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(AccessToken token)
    {
        var session = new Session
        {
            UserId = token.UserId,
            AccessToken = token.TokenString,
            ExpiresAt = (uint)token.ExpirationTime.ToUnixTimeSeconds(),
            RefreshToken = token.RefreshToken,
        };
        return TypedJson.Serialize(session, ServerRequestAndResponseJsonConverter.Settings);
    }

    public AccessToken? ToToken() => string.IsNullOrEmpty(UserId) || string.IsNullOrEmpty(AccessToken)
        ? null
        : new AccessToken(UserId, AccessToken, DateTimeOffset.FromUnixTimeSeconds(ExpiresAt), RefreshToken ?? "");
}
