using System.Text.RegularExpressions;

namespace Zorvan.Core.Utilities;

public static partial class Helpers
{
    /// <summary>A name for somebody who has none, from the last four characters of their id.</summary>
    public static string MakeDefaultUserName(string userId)
    {
        var id = NonWord().Replace(userId, "");
        return T.GetString("User_{0}", id[Math.Max(0, id.Length - 4)..].ToUpperInvariant());
    }

    [GeneratedRegex(@"[^\w\d]+")]
    private static partial Regex NonWord();
}
