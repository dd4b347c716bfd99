using Zorvan.Art.Pictures;
using Zorvan.Services.Content;

namespace Zorvan.Services.Backend.Pictures;

/// <summary>Deals the pairs of one level: from each chain the first unused one that does not look like those just before it.</summary>
/// <param name="used">The seeds that the player has used, oldest first.</param>
internal sealed class PictureDealer(IReadOnlyCollection<int> used)
{
    private const int PairsWithoutSameLayout = 20;
    private const int PairsWithoutSameTheme = 9;

    // Far enough to meet every layout of every theme several times.
    private const int Lookahead = 240;

    private readonly HashSet<int> _taken = [.. used];
    private readonly List<int> _history = [.. used.TakeLast(PairsWithoutSameLayout)];
    private readonly List<int> _level = [];

    /// <summary>Returns a slot of the chain. When every pair repeats something, as in a very long list, the mildest wins.</summary>
    public int Deal(ContentChain chain)
    {
        var slot = Enumerable.Range(1, ContentChain.LastSlot)
            .Where(slot => !_taken.Contains(chain.SeedAt(slot)))
            .Take(Lookahead)
            .DefaultIfEmpty(ContentChain.LastSlot)
            .MinBy(slot => Repetition(chain.SeedAt(slot)));

        var seed = chain.SeedAt(slot);
        _taken.Add(seed);
        _history.Add(seed);
        _level.Add(seed);
        return slot;
    }

    private int Repetition(int seed)
    {
        if (_level.Any(SameTheme)) return 3;
        if (_history.TakeLast(PairsWithoutSameLayout - 1).Any(SameLayout)) return 2;
        return _history.TakeLast(PairsWithoutSameTheme - 1).Any(SameTheme) ? 1 : 0;

        bool SameTheme(int other) => PicturePainter.ThemeOf(other) == PicturePainter.ThemeOf(seed);

        bool SameLayout(int other) => SameTheme(other) && PicturePainter.LayoutOf(other) == PicturePainter.LayoutOf(seed);
    }
}
