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

    public T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => NextSeed())];
}
