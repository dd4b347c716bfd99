namespace Zorvan.Art.Pictures.Scenes;

/// <summary>Seeded randomness (SplitMix64) that, unlike <see cref="Random"/>, is the same on every version of the runtime.</summary>
internal sealed class Dice(ulong seed)
{
    private ulong _state = seed;

    public ulong NextSeed()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Share() => (NextSeed() >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * Share();

    public float Around(float middle, float spread) => Between(middle - spread, middle + spread);

    public int Below(int count) => (int)(NextSeed() % (ulong)count);

    public bool Chance(float likelihood = .5f) => Share() < likelihood;

    public T OneOf<T>(params IReadOnlyList<T> options) => options[Below(options.Count)];

    /// <summary>
    /// The items in an order of the dice: one throw for each item, or none for a lone item, which every picture painted so far took.
    /// The throws are made here rather than by a sort's key selector, because how often a sort calls that is the library's own
    /// business: the native build's smaller LINQ calls it for a lone item too, and so painted some seeds differently.
    /// </summary>
    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        if (shuffled.Length < 2) return shuffled;

        var throws = new ulong[shuffled.Length];
        for (var i = 0; i < throws.Length; i++) throws[i] = NextSeed();
        // No two throws of one dice are alike, so this sort gives the order that a stable one would.
        Array.Sort(throws, shuffled);
        return shuffled;
    }
}
