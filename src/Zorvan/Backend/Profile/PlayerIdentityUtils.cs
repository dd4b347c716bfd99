using System.Globalization;

namespace Zorvan.Backend.Profile;

/// <summary>Makes up names and avatars, for new players and for rivals.</summary>
public static class PlayerIdentityUtils
{
    public static string GeneratePlayerName(IReadOnlyList<string> firstNames, IReadOnlyList<string> secondNames) =>
        Rand.Pick(firstNames) + Rand.Pick(secondNames);

    /// <summary>
    /// A name that fits a built-in avatar: one of the moods and the animal shown, or a person's given name. Any other avatar gets
    /// a mood and one of <paramref name="secondNames"/>, as <see cref="GeneratePlayerName"/> makes.
    /// </summary>
    public static string GenerateNameFor(string? avatar, IReadOnlyList<string> moods, IReadOnlyList<string> secondNames) =>
        BuiltInAvatar(avatar) is { } index ? Avatars.NameFor(index, Rand.Pick(moods), Rand.Range(0, 100)) : GeneratePlayerName(moods, secondNames);

    /// <summary>The number of a built-in avatar, or null for an address, an empty avatar or a name that is not a number.</summary>
    public static int? BuiltInAvatar(string? avatar) =>
        int.TryParse(avatar, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < Avatars.Count ? index : null;

    /// <param name="range">The first number that can be drawn, and the one after the last.</param>
    public static string GeneratePlayerAvatar(IReadOnlyList<int> range) =>
        Rand.Range(range.ElementAtOrDefault(0), range.ElementAtOrDefault(1)).ToString(CultureInfo.InvariantCulture);
}
