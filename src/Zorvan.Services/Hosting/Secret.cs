using System.Security.Cryptography;
using System.Text;

namespace Zorvan.Services.Hosting;

/// <summary>The three texts that a server and its clients share to sign requests.</summary>
internal sealed record Secret(string Key, string Prefix, string Separator)
{
    public static Secret Generate(int keyLength) => new(
        RandomNumberGenerator.GetHexString(keyLength, lowercase: true),
        RandomNumberGenerator.GetHexString(5, lowercase: true),
        RandomNumberGenerator.GetString("_:|~#", 1));

    /// <summary>Compares, in constant time, a client's digest with the MD5 of the given pieces. The protocol fixes MD5.</summary>
    public static bool IsDigest(string claimed, string head, ReadOnlySpan<byte> body = default, string tail = "")
    {
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        md5.AppendData(Encoding.UTF8.GetBytes(head));
        md5.AppendData(body);
        md5.AppendData(Encoding.UTF8.GetBytes(tail));
        var expected = Convert.ToHexStringLower(md5.GetHashAndReset());
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(claimed));
    }

    /// <summary>Keeps the key out of any log line.</summary>
    public override string ToString() => nameof(Secret);
}
