using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures.Market;

/// <summary>Birds that fly together across open sky, each clear of the next, so that they read as a flock and not as one stamp.</summary>
internal static class LooseFlocks
{
    // The leader is in front; the others trail behind it, above and below, about a body's length apart.
    private static readonly (float Across, float Nearer, float Size)[] Places = [(0, 0, 1), (-86, -26, .86f), (-156, 16, .74f)];

    /// <summary>
    /// Up to three creatures of a kind that follow their leader to the right, or to the left if mirrored, throwing the same dice as a
    /// close flock of as many. A longer-bodied bird, such as a goose, flies <paramref name="spread"/> times as far apart.
    /// </summary>
    public static void LooseFlock(this Stage stage, Prop creature, int count, float x, float y, float scale, bool mirrored = false,
        float spread = 1)
    {
        foreach (var (across, nearer, size) in Places.Take(count).OrderBy(place => place.Nearer))
        {
            var behind = stage.Dice.Around(across * spread, 3) * scale * (mirrored ? -1 : 1);
            stage.Put(creature, x + behind, y + stage.Dice.Around(nearer, 3) * scale, scale * size, mirrored);
        }
    }
}
