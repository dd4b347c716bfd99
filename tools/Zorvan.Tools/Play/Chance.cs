namespace Zorvan.Tools.Play;

internal static class Chance
{
    public static bool Happens(this Random random, double probability) => random.NextDouble() < probability;

    public static float Between(this Random random, float least, float most) => least + (most - least) * random.NextSingle();

    /// <summary>Draws one number whatever the length of the list, so that lists of random length do not change what follows.</summary>
    public static int IndexBelow(this Random random, int count) => (int)(random.NextDouble() * count);

    public static TItem Pick<TItem>(this Random random, IReadOnlyList<TItem> items) => items[random.IndexBelow(items.Count)];

    public static Vector2 PointIn(this Random random, Rect area) => area.At(new Vector2(random.NextSingle(), random.NextSingle()));
}
