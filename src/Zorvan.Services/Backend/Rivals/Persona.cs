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

    private static readonly string[] Nicknames =
    [
        "Otter", "Robin", "Maple", "Fox", "Panda", "Poppy", "Owl", "Clover", "Finch", "Koala", "Peach", "Lynx", "Daisy", "Comet", "Badger",
        "Mango", "Heron", "Olive", "Tiger", "Willow", "Puffin", "Berry", "Gecko", "Pebble", "Wren", "Cocoa", "Seal", "Fern", "Bee", "Acorn",
    ];

    public static Persona Read(JsonFields body) => new(body.TextOrNull("name", MaxNameLength), body.TextOrNull("avatar"));

    /// <summary>Personas with different names and, as far as they last, different built-in avatars.</summary>
    public static List<Persona> MakeUp(int count, Random random)
    {
        var nicknames = Shuffled(Nicknames, random);
        var moods = Shuffled(Moods, random);
        var avatars = Shuffled([.. Enumerable.Range(0, Avatars.Count)], random);
        return [.. Enumerable.Range(0, count).Select(i => new Persona(NameOf(i), $"{avatars[i % avatars.Length]}"))];

        // Each lap of the nicknames shifts the moods by one more, so no pair comes round again.
        string NameOf(int i) => moods[(i % nicknames.Length + i / nicknames.Length) % moods.Length] + nicknames[i % nicknames.Length];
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
