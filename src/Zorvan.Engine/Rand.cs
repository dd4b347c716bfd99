namespace Zorvan.Engine;

/// <summary>The random numbers of the current run, which repeat from the host's seed. Not for secrets.</summary>
public static class Rand
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>
    /// An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
