namespace Zorvan.Tools.RealWindow;

/// <summary>Compares the two pictures of a level from one snapshot to the next.</summary>
internal sealed class Eye(SKRectI first, SKRectI second)
{
    /// <summary>Crosses, scores and pointers show on one picture only, but move or go sooner than this.</summary>
    private const int SteadySnapshots = 7;

    private const int ChoicesRemembered = 12;
    private const int Candidates = 12;

    private readonly Queue<SKPointI> _chosen = new([SKPointI.Empty]);
    private Dictionary<SKPointI, int> _timesSeen = [];

    public bool SeesPair(Snapshot snapshot)
    {
        _timesSeen = snapshot.Differences(first, second).ToDictionary(point => point, point => _timesSeen.GetValueOrDefault(point) + 1);
        return _timesSeen.Count > 0;
    }

    /// <summary>What has been found still differs, so of a few random points the one farthest from the last choices is taken.</summary>
    public SKPointI? ChooseDifference()
    {
        var steady = _timesSeen.Where(seen => seen.Value >= SteadySnapshots).Select(seen => seen.Key).ToArray();
        if (steady.Length == 0) return null;

        var choice = Random.Shared.GetItems(steady, Candidates).MaxBy(point => _chosen.Min(earlier => SKPointI.Distance(earlier, point)));
        _chosen.Enqueue(choice);
        if (_chosen.Count > ChoicesRemembered) _chosen.Dequeue();
        return choice;
    }
}
