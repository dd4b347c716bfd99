namespace Zorvan.Art.Pictures.Scenes;

/// <summary>Ways of placing several props so that they read as one mass, with calm ground round it.</summary>
internal static class Clusters
{
    // From back to front, as shares of the reach and of the scale: tall in the middle, lower at the sides and in front.
    private static readonly (float Across, float Nearer, float Size)[] ClumpPlaces =
        [(-.45f, -8, .92f), (.2f, -6, 1.1f), (.95f, -2, .74f), (-1, 1, .68f), (.5f, 5, .8f), (-.2f, 8, .62f)];

    // The leader is in front; the others trail behind it, above and below.
    private static readonly (float Across, float Nearer, float Size)[] FlockPlaces =
        [(0, 0, 1), (-44, -19, .86f), (-58, 13, .74f), (-98, -6, .66f), (-90, -36, .56f)];

    // The same across open sky, about a body's length apart, so that the birds read as a flock and not as one stamp.
    private static readonly (float Across, float Nearer, float Size)[] LooseFlockPlaces = [(0, 0, 1), (-86, -26, .86f), (-156, 16, .74f)];

    /// <summary>Overlapping trees, plants or corals of mixed heights, within <paramref name="reach"/> of the middle.</summary>
    public static void Clump(this Stage stage, float x, float y, float reach, float scale, params Prop[] props)
    {
        var (order, side) = (stage.Dice.Shuffled(props), stage.Dice.OneOf(-1, 1));
        foreach (var (index, (across, nearer, size)) in ClumpPlaces.Index())
            stage.Perch(order[index % order.Length], x + across * reach * side, y + nearer * scale, scale * size);
    }

    /// <summary>Up to five creatures of a kind that follow their leader to the right, or to the left if mirrored.</summary>
    public static void Flock(this Stage stage, Prop creature, int count, float x, float y, float scale, bool mirrored = false)
    {
        foreach (var (across, nearer, size) in FlockPlaces.Take(count).OrderBy(place => place.Nearer))
        {
            var behind = stage.Dice.Around(across, 3) * scale * (mirrored ? -1 : 1);
            stage.Put(creature, x + behind, y + stage.Dice.Around(nearer, 3) * scale, scale * size, mirrored);
        }
    }

    /// <summary>
    /// Up to three creatures of a kind that follow their leader across open sky, each clear of the next, throwing the same dice as a
    /// close flock of as many. A longer-bodied bird, such as a goose, flies <paramref name="spread"/> times as far apart.
    /// </summary>
    public static void LooseFlock(this Stage stage, Prop creature, int count, float x, float y, float scale, bool mirrored = false,
        float spread = 1)
    {
        foreach (var (across, nearer, size) in LooseFlockPlaces.Take(count).OrderBy(place => place.Nearer))
        {
            var behind = stage.Dice.Around(across * spread, 3) * scale * (mirrored ? -1 : 1);
            stage.Put(creature, x + behind, y + stage.Dice.Around(nearer, 3) * scale, scale * size, mirrored);
        }
    }

    /// <summary>Clumps with open country between them, all along the horizon and faded by distance.</summary>
    public static void FarWoods(this Stage stage, float y, float scale, params Prop[] trees)
    {
        stage.Haze = .28f;
        for (var x = stage.Dice.Between(10, 70); x < stage.Width + 30; x += stage.Dice.Between(230, 330) * scale)
            stage.Clump(x, y, 76 * scale, stage.Dice.Around(scale, scale * .15f), trees);
        stage.Haze = 0;
    }
}
