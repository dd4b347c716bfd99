namespace Zorvan.Art.Pictures.Scenes;

/// <summary>
/// One named decision about how a prop looks: which of <paramref name="Count"/> options was taken. <paramref name="Pictures"/> names
/// the set of subjects from which a painting, a poster or a drawing was dealt, since the eye matches a subject across frames of every
/// kind; its last option is none of them. A <paramref name="IsSlight"/> colour is drawn too small or too hidden to tell one person
/// from another.
/// </summary>
internal sealed record Feature(string Name, int Option, int Count, bool IsColour, string? Pictures = null, bool IsSlight = false)
{
    public bool IsPicture => Pictures is not null;

    /// <summary>It shows one of its set's subjects rather than what stands in for them once all are shown.</summary>
    public bool ShowsPicture => IsPicture && Option < Count - 1;
}

/// <summary>
/// How one prop looks. A feature is decided when the prop first asks for it and then stays, so a look is also the list of all that a
/// difference could change about its prop.
/// </summary>
internal sealed class Look(ColourDealer colours, ulong seed, SubjectDealer? subjects = null)
{
    private readonly Dice _dice = new(~seed);
    private List<Feature> _features = [];
    private List<SKColor>? _watched;

    public IReadOnlyList<Feature> Features => _features;

    /// <summary>
    /// What tells the person that the prop draws from another at a glance, whatever prop draws either: the face, the hair and what they
    /// wear, but not what they hold. Noted as the prop is drawn; null for a prop that draws nobody, or that has not been drawn yet.
    /// </summary>
    public string? Likeness { get; set; }

    public SKColor Colour(string name, SKColor[] palette) =>
        Watched(palette[Decide(name, palette.Length, isColour: true, () => colours.Deal(palette))]);

    /// <summary>The colours that <paramref name="draw"/> asks of this look, as a hat's, to tell by them what it drew.</summary>
    public IReadOnlyList<SKColor> ColoursOf(Action draw)
    {
        var outer = _watched;
        _watched = [];
        try
        {
            draw();
            return _watched;
        }
        finally
        {
            _watched = outer;
        }
    }

    /// <summary>
    /// The colour of something a person holds or half hides, a dab of paint, a cup, a sketchbook's edge: it is seen when it changes,
    /// but two people who differ only in it read as one person copied.
    /// </summary>
    public SKColor SlightColour(string name, SKColor[] palette) =>
        Watched(palette[Decide(name, palette.Length, isColour: true, () => colours.Deal(palette), slight: true)]);

    /// <summary>One of <paramref name="count"/> forms of a detail, from 0.</summary>
    public int Choice(string name, int count) => Decide(name, count, isColour: false, () => _dice.Below(count));

    public bool Has(string name) => Choice(name, 2) == 1;

    /// <summary>Whether the prop has a detail that catches the eye, which one prop of the picture at most is dealt.</summary>
    public bool HasOnce(string name) => Decide(name, 2, isColour: false, () => _dice.Below(2) == 1 && colours.Take(name) ? 1 : 0) == 1;

    /// <summary>
    /// Which of the <paramref name="count"/> subjects of <paramref name="set"/> a picture shows, from 0, dealt across the scene so that
    /// none shows twice; or <paramref name="count"/> itself once all have been shown, for the prop to show something that is no picture.
    /// </summary>
    public int Picture(string name, string set, int count) =>
        Decide(name, count + 1, isColour: false, () => subjects?.Deal(set, count) ?? _dice.Below(count), set);

    /// <summary>Another subject for the picture that <paramref name="feature"/> chose, one the scene has not shown yet where any is left.</summary>
    public Look WithOtherPicture(Feature feature, Dice dice) => With(feature with
    {
        Option = subjects?.Spare(feature.Pictures!, dice) ?? (feature.Option + 1 + dice.Below(feature.Count - 1)) % feature.Count,
    });

    /// <summary>Dice for what should vary but never be a difference; they give the same throws every time the prop is drawn.</summary>
    public Dice NewDice() => new(seed);

    public Look With(Feature changed) =>
        new(colours, seed, subjects) { _features = [.. _features.Select(feature => IsOne(feature, changed.Name, changed.IsColour) ? changed : feature)] };

    private SKColor Watched(SKColor colour)
    {
        _watched?.Add(colour);
        return colour;
    }

    /// <summary>
    /// A colour and a detail may share a name, as a cap that a person may wear and the cap's colour do: they are two decisions, or the
    /// colour would come out as the detail's yes and every cap in one colour.
    /// </summary>
    private static bool IsOne(Feature feature, string name, bool isColour) => feature.Name == name && feature.IsColour == isColour;

    private int Decide(string name, int count, bool isColour, Func<int> choose, string? pictures = null, bool slight = false)
    {
        if (_features.Find(feature => IsOne(feature, name, isColour)) is { } known) return known.Option;

        var option = choose();
        _features.Add(new Feature(name, option, count, isColour, pictures, slight));
        return option;
    }
}
