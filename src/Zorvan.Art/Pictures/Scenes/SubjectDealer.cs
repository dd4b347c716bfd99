namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Deals the subjects of a picture's paintings, posters and drawings like a pack of cards, one pack for each set of subjects, so that a
/// wall of them repeats its frames and never a picture: no subject comes twice, and once a pack is out the rest are told so.
/// </summary>
internal sealed class SubjectDealer(Dice dice)
{
    private readonly Dictionary<string, (Stack<int> Pack, int Count)> _packs = [];

    /// <summary>The next of the set's <paramref name="count"/> subjects, or <paramref name="count"/> itself once every one is dealt.</summary>
    public int Deal(string set, int count)
    {
        if (!_packs.TryGetValue(set, out var pack))
            _packs[set] = pack = (new Stack<int>(dice.Shuffled(Enumerable.Range(0, count))), count);
        if (count != pack.Count) throw new ArgumentException($"The {set} set has {pack.Count} subjects, not {count}.", nameof(count));

        return pack.Pack.TryPop(out var subject) ? subject : count;
    }

    /// <summary>Takes back the subjects of a look whose prop was never placed, to be dealt next.</summary>
    public void GiveBack(Look look)
    {
        foreach (var feature in look.Features.Where(feature => feature.ShowsPicture))
        {
            if (_packs.TryGetValue(feature.Pictures!, out var pack) && !pack.Pack.Contains(feature.Option)) pack.Pack.Push(feature.Option);
        }
    }

    /// <summary>A subject of the set not dealt so far, for a difference that changes what a picture shows, or null once it is out.</summary>
    public int? Spare(string set, Dice throws) => _packs.TryGetValue(set, out var pack) && pack.Pack.Count > 0 ? throws.OneOf([.. pack.Pack]) : null;
}
