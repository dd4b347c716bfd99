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
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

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

    public Session? Refresh(string refreshToken) =>
        sql.Text($"SELECT account FROM sessions WHERE refresh_hash = {Hash(refreshToken)}") is { } uid ? Open(uid, refreshToken) : null;

    /// <summary>Null for a token that is unknown or has expired.</summary>
    public Account? FindByToken(string accessToken) => sql.Query(
        $"""
        SELECT uid, name, picture FROM accounts JOIN sessions ON account = uid
        WHERE token_hash = {Hash(accessToken)} AND expires_at >= {now.ToUnixTimeSeconds()}
        """,
        row => new Account(row.GetString(0), row.GetString(1), row.GetInt32(2))).FirstOrDefault();

    private Session Open(string uid, string refreshToken)
    {
        var session = new Session(uid, NewToken(), (now + TokenLifetime).ToUnixTimeSeconds(), refreshToken);
        sql.Execute($"REPLACE INTO sessions VALUES ({Hash(refreshToken)}, {uid}, {Hash(session.AccessToken)}, {session.ExpiresAt})");
        return session;
    }

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static string HashOfCode(string code) => Hash(string.Concat(code.Where(char.IsLetterOrDigit)).ToUpperInvariant());

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
