using System.Globalization;

namespace Zorvan.Backend.Profile;

/// <summary>Makes up names and avatars, for new players and for rivals.</summary>
public static class PlayerIdentityUtils
{
    /// <summary>A first name followed by a last name, the lists' words being chosen so that the two read as one name.</summary>
    public static string GeneratePlayerName(IReadOnlyList<string> firstNames, IReadOnlyList<string> secondNames) =>
        Rand.Pick(firstNames) + Rand.Pick(secondNames);

    /// <summary>The number of a built-in avatar, or null for an address, an empty avatar or a name that is not a number.</summary>
    public static int? BuiltInAvatar(string? avatar) =>
        int.TryParse(avatar, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < Avatars.Count ? index : null;

    /// <param name="range">The first number that can be drawn, and the one after the last.</param>
    public static string GeneratePlayerAvatar(IReadOnlyList<int> range) =>
        Rand.Range(range.ElementAtOrDefault(0), range.ElementAtOrDefault(1)).ToString(CultureInfo.InvariantCulture);
}
