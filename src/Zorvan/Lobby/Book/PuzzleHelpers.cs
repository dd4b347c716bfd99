using System.Collections.Concurrent;

namespace Zorvan.Lobby.Book;

public static class PuzzleHelpers
{
    private static readonly ConcurrentDictionary<int, int[]> Sequences = new();

    /// <summary>The grid id of a location's n-th piece: the same on every device, so a stored count always shows the same pieces.</summary>
    public static int GetMixedElementId(int locationId, int puzzleId, int totalElementsCount) =>
        Sequences.GetOrAdd(locationId, Shuffled, totalElementsCount)[puzzleId];

    private static int[] Shuffled(int seed, int count)
    {
        var ids = Enumerable.Range(0, count).ToArray();
        Utils.SeededShuffle(ids, seed);
        return ids;
    }
}
