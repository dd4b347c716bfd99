using Zorvan.Art.Pictures.Scenes;

namespace Zorvan.Art.Pictures.Differences;

public enum DifferenceKind
{
    Remove,
    Recolour,
    Flip,
    Resize,
    Move,
    Detail,
}

/// <summary>One way of altering one item: <paramref name="Replacement"/> takes its place, or nothing does.</summary>
internal sealed record Change(DifferenceKind Kind, Item Original, Item? Replacement) : IDisposable
{
    private const float Shrink = .68f;

    /// <summary>All that the change can touch, in the layers' coordinates.</summary>
    public SKRect Reach => SKRect.Union(Original.Bounds, (Replacement ?? Original).Bounds);

    /// <summary>Makes up a change of the kind, or returns null where that kind would make no sense for the item.</summary>
    public static Change? Invent(DifferenceKind kind, Item item, Dice dice)
    {
        var before = item.Appearance;
        var isFree = !before.Traits.Fixed && !item.IsSupport;
        return kind switch
        {
            DifferenceKind.Remove when isFree => new Change(kind, item, null),
            DifferenceKind.Resize when isFree => Into(before with { Scale = before.Scale * Shrink }),
            DifferenceKind.Flip when isFree && before.Traits.Facing => Into(before with { Mirrored = !before.Mirrored }),
            DifferenceKind.Move when isFree && item.IsLoose => Into(before, dice.OneOf(-1, 1) * dice.Between(20, 28)),
            DifferenceKind.Recolour when Vary(before.Look, colour: true, dice) is { } look => Into(before with { Look = look }),
            DifferenceKind.Detail when Vary(before.Look, colour: false, dice) is { } look => Into(before with { Look = look }),
            _ => null,
        };

        Change Into(Appearance after, float shift = 0) => new(kind, item, Item.Create(after, item.Position + new SKPoint(shift, 0)));
    }

    public void Dispose() => Replacement?.Dispose();

    private static Look? Vary(Look look, bool colour, Dice dice)
    {
        var features = look.Features.Where(feature => feature.IsColour == colour).ToArray();
        if (features.Length == 0) return null;

        var varied = dice.OneOf(features);
        if (varied.IsPicture) return look.WithOtherPicture(varied, dice);
        return look.With(varied with { Option = (varied.Option + 1 + dice.Below(varied.Count - 1)) % varied.Count });
    }
}
