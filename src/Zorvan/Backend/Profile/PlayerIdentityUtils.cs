using System.Globalization;

namespace Zorvan.Backend.Profile;

/// <summary>Makes up names and avatars, for new players and for rivals.</summary>
public static class PlayerIdentityUtils
{
    public static string GeneratePlayerName(IReadOnlyList<string> firstNames, IReadOnlyList<string> secondNames) =>
        Rand.Pick(firstNames) + Rand.Pick(secondNames);

    /// <param name="range">The first number that can be drawn, and the one after the last.</param>
    public static string GeneratePlayerAvatar(IReadOnlyList<int> range) =>
        Rand.Range(range.ElementAtOrDefault(0), range.ElementAtOrDefault(1)).ToString(CultureInfo.InvariantCulture);
}
