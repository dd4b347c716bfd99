namespace Zorvan.Core.Utilities;

public static class Utils
{
    /// <summary>Sorts in place; equal items keep their order.</summary>
    public static void InsertionSort<TItem>(IList<TItem> list, Comparison<TItem> comparison)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var place = i;
            for (; place > 0 && comparison(list[place - 1], item) > 0; place--) list[place] = list[place - 1];
            list[place] = item;
        }
    }

    /// <summary>
    /// Shuffles in place, the same way on every device: saved jigsaw progress depends on it.
    /// A seeded <see cref="Random"/> is Knuth's subtractive generator, and a test pins its sequence.
    /// </summary>
    public static void SeededShuffle<TItem>(IList<TItem> items, int seed) => Shuffle(items, new Random(seed));

    public static void Shuffle<TItem>(IList<TItem> items) => Shuffle(items, Random.Shared);

    public static int Manhattan(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static float Manhattan(Vector2 a, Vector2 b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static bool VectorWithinBounds(Vector2Int vector, Vector2Int from, Vector2Int to) =>
        CoordsWithinBounds(vector.X, vector.Y, from, to);

    /// <summary>The upper bounds are excluded.</summary>
    public static bool CoordsWithinBounds(int x, int y, Vector2Int from, Vector2Int to) =>
        from.X <= x && x < to.X && from.Y <= y && y < to.Y;

    /// <summary>The point of a cubic curve at <paramref name="t"/>, which is held between 0 and 1.</summary>
    public static Vector3 Bezier(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        t = Math.Clamp(t, 0, 1);
        var (ab, bc, cd) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), Vector3.Lerp(c, d, t));
        return Vector3.Lerp(Vector3.Lerp(ab, bc, t), Vector3.Lerp(bc, cd, t), t);
    }

    private static void Shuffle<TItem>(IList<TItem> items, Random random)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (items[other], items[last]) = (items[last], items[other]);
        }
    }
}
