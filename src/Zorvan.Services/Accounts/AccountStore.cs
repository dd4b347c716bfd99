using System.Security.Cryptography;
using System.Text;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Accounts;

internal sealed record Account(string Uid, string Name, int Picture);

/// <summary>One device's sign-in.</summary>
internal sealed record Session(string Uid, string AccessToken, long ExpiresAt, string RefreshToken);

/// <summary>
/// Accounts and their sessions. Codes and tokens are stored and looked up only as hashes, so neither the file nor the time that a
/// lookup takes gives them away.
/// </summary>
internal sealed class AccountStore(Sql sql, DateTimeOffset now)
{
    // Without 0, 1, I, L, O and U, which people misread when they copy a code by hand.
    private const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTVWXYZ";

    // More devices than one player signs in on; a sign-in beyond them signs out the one that signed in longest ago.
    private const int MaxSessions = 20;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

    // A device that has been away longer signs in again with the code.
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(180);

    /// <summary>The access expiry of the oldest session whose refresh token still works.</summary>
    private long OldestLive => (now - RefreshLifetime + TokenLifetime).ToUnixTimeSeconds();

    public (string Code, Session Session) Create(string name)
    {
        var uid = "1" + RandomNumberGenerator.GetString("0123456789", 15);
        var code = string.Join('-', Enumerable.Range(0, 4).Select(_ => RandomNumberGenerator.GetString(CodeAlphabet, 4)));
        var picture = RandomNumberGenerator.GetInt32(AccountPicture.Count);
        sql.Execute($"INSERT INTO accounts VALUES ({uid}, {HashOfCode(code)}, {name}, {picture})");
        return (code, Open(uid, NewToken()));
    }

    public Session? SignIn(string code) =>
        sql.Text($"SELECT uid FROM accounts WHERE code_hash = {HashOfCode(code)}") is { } uid ? Open(uid, NewToken()) : null;

    /// <summary>
    /// Gives a new refresh token for the old one. The answer may be lost, so the old token serves again until its successor is
    /// first used; a copy of a token thus keeps the account only until the device that holds the other copy refreshes.
    /// </summary>
    public Session? Refresh(string refreshToken)
    {
        var used = Hash(refreshToken);
        var held = sql.Text($"SELECT successor FROM retired_refreshes WHERE refresh_hash = {used}") ?? used;
        if (sql.Text($"SELECT account FROM sessions WHERE refresh_hash = {held} AND expires_at >= {OldestLive}") is not { } uid) return null;

        sql.Execute($"DELETE FROM sessions WHERE refresh_hash = {held}");
        var session = Open(uid, NewToken());
        sql.Execute($"REPLACE INTO retired_refreshes VALUES ({used}, {Hash(session.RefreshToken)})");
        return session;
    }

    /// <summary>Null for a token that is unknown or has expired.</summary>
    public Account? FindByToken(string accessToken) => sql.Query(
        $"""
        SELECT uid, name, picture FROM accounts JOIN sessions ON account = uid
        WHERE token_hash = {Hash(accessToken)} AND expires_at >= {now.ToUnixTimeSeconds()}
        """,
        row => new Account(row.GetString(0), row.GetString(1), row.GetInt32(2))).FirstOrDefault();

    /// <summary>
    /// Opens a session, and forgets those whose refresh tokens have ended, those of the account beyond its newest few, and the
    /// tokens that they replaced.
    /// </summary>
    private Session Open(string uid, string refreshToken)
    {
        var session = new Session(uid, NewToken(), (now + TokenLifetime).ToUnixTimeSeconds(), refreshToken);
        sql.Execute(
            $"""
            REPLACE INTO sessions VALUES ({Hash(refreshToken)}, {uid}, {Hash(session.AccessToken)}, {session.ExpiresAt});
            DELETE FROM sessions WHERE expires_at < {OldestLive}
                OR rowid IN (SELECT rowid FROM sessions WHERE account = {uid} ORDER BY rowid DESC LIMIT -1 OFFSET {MaxSessions});
            DELETE FROM retired_refreshes WHERE successor NOT IN (SELECT refresh_hash FROM sessions);
            """);
        return session;
    }

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static string HashOfCode(string code) => Hash(string.Concat(code.Where(char.IsLetterOrDigit)).ToUpperInvariant());

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
