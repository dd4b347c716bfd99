namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Deals the subjects of a picture's paintings, posters and drawings like a pack of cards, so that a wall of them repeats its frames
/// and never a picture: no subject comes twice, and once the pack is out the rest are told so.
/// </summary>
internal sealed class SubjectDealer(Dice dice)
{
    private Stack<int>? _pack;
    private int _count;

    /// <summary>The next of <paramref name="count"/> subjects, or <paramref name="count"/> itself once every one is dealt.</summary>
    public int Deal(int count)
    {
        if (_pack is null) (_pack, _count) = (new Stack<int>(dice.Shuffled(Enumerable.Range(0, count))), count);
        if (count != _count) throw new ArgumentException($"Every picture deals from one pack of {_count} subjects.", nameof(count));

        return _pack.TryPop(out var subject) ? subject : count;
    }

    /// <summary>Takes back the subjects of a look whose prop was never placed, to be dealt next.</summary>
    public void GiveBack(Look look)
    {
        foreach (var feature in look.Features.Where(feature => feature.IsPicture && feature.Option < _count))
            if (_pack is not null && !_pack.Contains(feature.Option)) _pack.Push(feature.Option);
    }

    /// <summary>A subject not dealt so far, for a difference that changes what a picture shows, or null once the pack is out.</summary>
    public int? Spare(Dice throws) => _pack is { Count: > 0 } pack ? throws.OneOf([.. pack]) : null;
}
