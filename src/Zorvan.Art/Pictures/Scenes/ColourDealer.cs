namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// Deals each palette like a pack of cards, so that neighbours don't come out in one colour, and each mark that catches the eye, such
/// as a spotted dress, to one prop of the picture.
/// </summary>
internal sealed class ColourDealer(Dice dice)
{
    private readonly HashSet<string> _marks = [];

    private readonly Dictionary<SKColor[], Queue<int>> _packs = new(EqualityComparer<SKColor[]>.Create(
        (first, second) => first.AsSpan().SequenceEqual(second),
        palette => palette[0].GetHashCode()));

    /// <summary>The index of the palette's next colour.</summary>
    public int Deal(SKColor[] palette)
    {
        if (!_packs.TryGetValue(palette, out var pack))
            _packs[palette] = pack = new Queue<int>(dice.Shuffled(Enumerable.Range(0, palette.Length)));

        var dealt = pack.Dequeue();
        pack.Enqueue(dealt);
        return dealt;
    }

    /// <summary>Whether the mark is still free, and now taken: a second prop with it would read as the first one copied.</summary>
    public bool Take(string mark) => _marks.Add(mark);
}
