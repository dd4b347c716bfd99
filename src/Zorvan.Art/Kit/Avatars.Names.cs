namespace Zorvan.Art.Kit;

public static partial class Avatars
{
    // In the order of the portraits. An animal's made-up name is a mood and the animal, such as "SunnyFox"; a person goes by a
    // given name, so that a name never says one thing while the face shows another.
    private static readonly Wearer[] Wearers =
    [
        new("Fox"), new(Given: ["Mia", "Lily", "Zoe", "Ella"]), new("Panda"), new("Cat"), new(Given: ["Oscar", "Walter", "Otto", "Hugo"]),
        new("Frog"), new("Bunny"), new("Bear"), new(Given: ["Theo", "Leo", "Sam", "Max"]), new("Lion"),
        new("Owl"), new(Given: ["Rose", "Mabel", "Edna", "Greta"]), new("Penguin"), new("Piglet"), new(Given: ["Marco", "Bruno", "Pierre", "Paolo"]),
        new("Koala"), new(Given: ["Ada", "Sofia", "Clara", "Isla"]), new("Monkey"), new(Given: ["Jack", "Finn", "Morgan", "Rory"]), new("Tiger"),
        new(Given: ["Nova", "Sasha", "Kai", "Ivy"]), new("Raccoon"), new("Chick"), new(Given: ["Felix", "Orin", "Cedric", "Alden"]), new("Mouse"),
        new("Cow"), new("Robot"), new("Sheep"), new("Elephant"), new("Unicorn"),
    ];

    /// <summary>Whether the portrait shows a person, who goes by a given name rather than a mood and an animal.</summary>
    public static bool IsPerson(int index) => WearerOf(index).Noun is null;

    /// <summary>A made-up name that fits the portrait: <paramref name="mood"/> and the animal, or the given name that <paramref name="pick"/> points at.</summary>
    public static string NameFor(int index, string mood, int pick)
    {
        var wearer = WearerOf(index);
        return wearer.Noun is { } noun ? mood + noun : wearer.Given[(pick % wearer.Given.Length + wearer.Given.Length) % wearer.Given.Length];
    }

    /// <summary>Whether a name is one that <see cref="NameFor"/> could have made for the portrait.</summary>
    public static bool IsNamedFor(string? name, int index)
    {
        var wearer = WearerOf(index);
        if (string.IsNullOrEmpty(name)) return false;
        return wearer.Noun is { } noun ? name.Length > noun.Length && name.EndsWith(noun, StringComparison.Ordinal) : wearer.Given.Contains(name);
    }

    /// <summary>The mood of a name that <see cref="NameFor"/> made for the portrait, or null for a person's or anybody else's.</summary>
    public static string? MoodOf(string? name, int index) =>
        IsNamedFor(name, index) && WearerOf(index).Noun is { } noun ? name![..^noun.Length] : null;

    private static Wearer WearerOf(int index) => Wearers[(index % Count + Count) % Count];

    private sealed record Wearer(string? Noun = null, string[]? Given = null)
    {
        public string[] Given { get; } = Given ?? [];
    }
}
