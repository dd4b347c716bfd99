using System.Security.Cryptography;
using System.Text;
using Zorvan.Art.Kit;
using Zorvan.Services.Hosting;

namespace Zorvan.Services.Backend.Rivals;

/// <summary>How a player, real or made up, looks to the others.</summary>
internal sealed record Persona(string? Name, string? Avatar)
{
    /// <summary>The most personas that can be made up at once.</summary>
    public const int MaxMadeUp = 100;

    private const int MaxNameLength = 200;

    private static readonly string[] Moods =
    [
        "Sunny", "Clever", "Lucky", "Cosy", "Swift", "Merry", "Brave", "Dreamy", "Gentle", "Jolly",
        "Keen", "Misty", "Nimble", "Plucky", "Quiet", "Rosy", "Sharp", "Tiny", "Witty", "Zesty",
    ];

    // For the rare table with more animals than moods. They stay out of the shuffle, which would otherwise draw other numbers
    // and so change the scores of tables that are already running.
    private static readonly string[] SpareMoods = ["Bold", "Bright", "Cheery", "Daring", "Eager", "Fancy", "Happy", "Mighty", "Sleepy", "Snappy"];

    public static Persona Read(JsonFields body) => new(body.TextOrNull("name", MaxNameLength), body.TextOrNull("avatar"));

    /// <summary>
    /// Personas with names that fit their faces and, as far as they last, different built-in avatars and different moods.
    /// </summary>
    public static List<Persona> MakeUp(int count, Random random)
    {
        var picks = Shuffled([.. Enumerable.Range(0, Avatars.Count)], random);
        var moods = Shuffled(Moods, random).Concat(SpareMoods).ToArray();
        var avatars = Shuffled([.. Enumerable.Range(0, Avatars.Count)], random);
        var animals = 0;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var avatar = avatars[i % avatars.Length];
            var lap = i / avatars.Length;

            // Only animals take a mood; each lap of the avatars shifts the moods by one more, so no name comes round again.
            var mood = Avatars.IsPerson(avatar) ? "" : moods[(animals++ + lap) % moods.Length];
            return new Persona(Avatars.NameFor(avatar, mood, pick: picks[i % picks.Length] + lap), $"{avatar}");
        })];
    }

    /// <summary>What stands in for the uid of anyone but the caller: a real uid is as good as a password.</summary>
    public static string OpaqueId(string subject) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(subject)), 0, 8);

    private static T[] Shuffled<T>(T[] items, Random random)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }
}
