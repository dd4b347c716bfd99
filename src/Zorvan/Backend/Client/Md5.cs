using System.Security.Cryptography;
using System.Text;

namespace Zorvan.Backend.Client;

/// <summary>The digest that the backend and the statistics server expect in tokens and signatures.</summary>
internal static class Md5
{
    public static string Hex(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
