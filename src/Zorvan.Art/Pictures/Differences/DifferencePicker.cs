using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Pictures.Differences.DifferenceKind;

namespace Zorvan.Art.Pictures.Differences;

/// <summary>
/// A change that proved fair, and what the item looks like after it, unless it is taken away. Its area is in scene units; the higher its
/// prominence, the sooner it is spotted.
/// </summary>
internal sealed record FairChange(DifferenceKind Kind, Item Item, Appearance? After, Footprint Footprint, byte[] Patch, int Pixels)
{
    public SKRectI Area => Footprint.Area;

    public float Prominence => Fairness.Prominence(Kind, Pixels);
}

/// <summary>
/// Tries changes on a scene until it has enough fair ones, of mixed kinds and spread over the picture. It paints only the areas that
/// it tries, never the whole picture, so that a scene which falls short costs no more than its tries.
/// </summary>
internal sealed class DifferencePicker(Scene scene, Dice dice)
{
    private const int TriesPerTurn = 9;
    private const int MostOfOneKind = 4;

    // The kinds that few items allow open, while there is still room. The spare turns serve when earlier ones found nothing.
    private static readonly DifferenceKind[] OpeningTurns = [Move, Detail, Flip, Recolour, Detail];
    private static readonly DifferenceKind[] ClosingTurns = [Remove, Recolour, Resize, Flip, Remove];
    private static readonly DifferenceKind[] SpareTurns =
        [Detail, Recolour, Remove, Flip, Resize, Detail, Recolour, Remove, Move, Resize, Recolour, Flip, Detail, Move, Remove];

    private readonly List<FairChange> _picked = [];
    private readonly HashSet<(Item, DifferenceKind)> _hopeless = [];

    private readonly Dictionary<(Item, SKRectI), SKColor[]> _drawnAlone = [];

    // The kinds for which every item has been tried and found hopeless: none of their turns can find anything any more.
    private readonly HashSet<DifferenceKind> _exhausted = [];

    /// <summary>The changes in the order they were found, or null if the scene doesn't have that many.</summary>
    public IReadOnlyList<FairChange>? Pick(int count)
    {
        DifferenceKind[] turns = [.. dice.Shuffled(OpeningTurns), .. dice.Shuffled(ClosingTurns), .. SpareTurns];
        for (var turn = 0; turn < turns.Length; turn++)
        {
            var kind = turns[turn];
            if (CountOf(kind) < MostOfOneKind && Find(kind) is { } found) _picked.Add(found);
            if (_picked.Count == count) return [.. _picked];

            // A scene that falls short costs only what it took to know it: most that do, do so by many turns.
            if (_picked.Count + MostStillToFind(turns.AsSpan(turn + 1)) < count) return null;
        }
        return null;
    }

    /// <summary>
    /// Judges the picked changes again on the whole picture, the one that players see: painted in one go, it may round a pixel
    /// differently from an area painted alone. Returns them from easy to subtle, or null if one no longer holds.
    /// </summary>
    public static IReadOnlyList<FairChange>? Confirm(IReadOnlyList<FairChange> changes, SKBitmap painted, int width = 1)
    {
        // The picture is cut up on this thread; judging each piece needs nothing but its own bytes.
        var pieces = changes.Select(change => (Change: change, Before: Raster.Encode(painted, change.Area))).ToArray();
        var judged = Concurrently.Map(pieces, width: width, work: piece =>
        {
            var (before, width) = Raster.Decode(piece.Before);
            var after = Raster.Decode(piece.Change.Patch).Pixels;
            return Fairness.Judge(piece.Change.Kind, piece.Change.Footprint, before, after, width) is { } pixels
                ? piece.Change with { Pixels = pixels }
                : null;
        });
        if (judged.Any(change => change is null)) return null;

        var confirmed = judged.OfType<FairChange>().ToList();
        return confirmed.Count(change => change.Pixels > Fairness.Obvious) > 1
            ? null
            : [.. confirmed.OrderByDescending(change => change.Prominence)];
    }

    private FairChange? Find(DifferenceKind kind)
    {
        var tries = 0;
        foreach (var item in scene.Items.Where(IsAvailable).OrderByDescending(Appeal))
        {
            if (_hopeless.Contains((item, kind))) continue;

            using var change = Change.Invent(kind, item, dice);
            if (change is null || (kind == Move && Bumps(change)) || Copies(change)) continue;

            // A crowded prop costs little to rule out, so it doesn't use up the turn.
            var footprint = Footprint.Of(change, scene, _drawnAlone);
            var isCrowded = !Fairness.IsClear(footprint);
            if (!isCrowded && Try(change, footprint) is { } fair) return fair;

            if (kind is Remove or Resize or Flip) _hopeless.Add((item, kind));
            if (!isCrowded && ++tries == TriesPerTurn) return null;
        }

        // Items only ever drop out of reach as more are picked, so a kind whose changes never vary has nothing left to find.
        if (kind is Remove or Resize or Flip) _exhausted.Add(kind);
        return null;
    }

    private int CountOf(DifferenceKind kind) => _picked.Count(change => change.Kind == kind);

    /// <summary>The most that the given turns could still add: each kind's turns, up to its limit, unless it has nothing left.</summary>
    private int MostStillToFind(ReadOnlySpan<DifferenceKind> turns)
    {
        var most = 0;
        foreach (var kind in Enum.GetValues<DifferenceKind>())
        {
            if (_exhausted.Contains(kind)) continue;

            var left = 0;
            foreach (var turn in turns) left += turn == kind ? 1 : 0;
            most += Math.Min(left, MostOfOneKind - CountOf(kind));
        }
        return most;
    }

    private FairChange? Try(Change change, Footprint footprint)
    {
        var area = footprint.Area;
        if (!Fairness.IsPromising(change.Kind, footprint) || !_picked.All(other => Fairness.AreApart(other.Area, area))) return null;

        if (IsAloft(change.Original, area) && _picked.Any(other => IsAloft(other.Item, other.Area))) return null;

        using var painted = Raster.Render(area, Raster.Density, scene.Draw);
        using var repainted = Raster.Render(area, Raster.Density, canvas => scene.Draw(canvas, change.Original, change.Replacement));
        var patch = Raster.Encode(repainted);
        var (before, width) = Raster.Decode(Raster.Encode(painted));
        var after = Raster.Decode(patch).Pixels;
        return Fairness.Judge(change.Kind, footprint, before, after, width) is { } pixels && !IsSecondObvious(pixels)
            ? new FairChange(change.Kind, change.Original, change.Replacement?.Appearance, footprint, patch, pixels)
            : null;
    }

    /// <summary>
    /// Whether a change is in the air, where players who have found one difference look first for the next: in the top of the picture,
    /// or on something that flies, as a low flock of swallows does below it.
    /// </summary>
    private static bool IsAloft(Item item, SKRectI area) =>
        Fairness.IsInSky(area) || item.Appearance.Traits.Aloft;

    private bool IsSecondObvious(int pixels) =>
        pixels > Fairness.Obvious && _picked.Any(change => change.Pixels > Fairness.Obvious);

    /// <summary>Rules out, without drawing anything, specks, props already used and props that a picked difference crowds.</summary>
    private bool IsAvailable(Item item)
    {
        const float smallestArea = 420;
        var bounds = scene.View.MapRect(item.Body);
        var core = SKRectI.Round(SKRect.Inflate(bounds, -bounds.Width * .15f, -bounds.Height * .15f));
        return bounds.Width * bounds.Height >= smallestArea
            && _picked.All(change => change.Item.Appearance.Prop != item.Appearance.Prop && Fairness.AreApart(change.Area, core));
    }

    /// <summary>Favours the emptiest part of the picture, loosely enough that the corners aren't always the answer.</summary>
    private float Appeal(Item item)
    {
        const float farEnough = 190;
        var middle = scene.View.MapPoint(item.Body.MidX, item.Body.MidY);
        var distances = _picked.Select(change => SKPoint.Distance(middle, new SKPoint(change.Area.MidX, change.Area.MidY)));
        return distances.Append(farEnough).Min() * dice.Between(.5f, 1);
    }

    /// <summary>
    /// Whether the changed item would be the twin of another in the picture, as a person recoloured into the clothes of another of the
    /// same kind: the changed picture would show one copied and pasted.
    /// </summary>
    private bool Copies(Change change) => change.Replacement is { } after && scene.Items.Any(other =>
        other != change.Original && other.LooksLike(after.Appearance) && !other.LooksLike(change.Original.Appearance));

    /// <summary>Whether a moved item would end up noticeably further inside a neighbour.</summary>
    private bool Bumps(Change move) => scene.Items.Any(other =>
        other != move.Original && move.Replacement!.ShareCoveredBy(other) - move.Original.ShareCoveredBy(other) > .1f);
}
