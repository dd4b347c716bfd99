namespace Zorvan.Engine.Drawing;

/// <summary>What a node drew in a frame: a digest of every call it made, and the pixels that those calls can reach.</summary>
internal readonly record struct DrawnRecord(ulong Digest, SKRectI Bounds, int Frame);

/// <summary>
/// The pixels that a frame repaints: the whole screen, or a few rectangles. Rectangles that overlap or nearly touch are merged as
/// they come, and past a handful the pair that wastes least is merged, so a frame is never more than a few clipped passes.
/// </summary>
public sealed class FrameDamage
{
    private const int MostRects = 4;
    private const int Reach = 8;

    private readonly List<SKRectI> _rects = new(MostRects + 1);

    /// <summary>Whether every pixel was drawn anew.</summary>
    public bool Whole { get; private set; }

    /// <summary>When not <see cref="Whole"/>, the only pixels that changed.</summary>
    public IReadOnlyList<SKRectI> Rects => _rects;

    public bool Any => Whole || _rects.Count > 0;

    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in _rects) area += (long)rect.Width * rect.Height;
            return area;
        }
    }

    internal void Clear()
    {
        Whole = false;
        _rects.Clear();
    }

    internal void SetWhole()
    {
        Whole = true;
        _rects.Clear();
    }

    internal void Add(SKRectI rect)
    {
        if (Whole || rect.IsEmpty) return;

        for (var i = 0; i < _rects.Count; i++)
        {
            if (!Near(_rects[i], rect)) continue;

            rect = Union(_rects[i], rect);
            _rects.RemoveAt(i);
            i = -1;
        }

        _rects.Add(rect);
        if (_rects.Count > MostRects) MergeCheapestPair();
    }

    /// <summary>
    /// Widens the damage over each of the areas that it cuts into. A path comes out a little differently when a clip crosses it,
    /// since its edges are cut at the clip first, so a path is repainted whole or not at all.
    /// </summary>
    internal void Cover(List<SKRectI> areas)
    {
        if (Whole || _rects.Count == 0 || areas.Count == 0) return;

        for (var widened = true; widened;)
        {
            widened = false;
            for (var i = 0; i < _rects.Count; i++)
                foreach (var area in areas)
                {
                    var rect = _rects[i];
                    if (!rect.IntersectsWith(area) || rect.Contains(area)) continue;

                    _rects.RemoveAt(i);
                    Add(Union(rect, area));
                    (widened, i) = (true, _rects.Count);
                    break;
                }
        }
    }

    private void MergeCheapestPair()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rects.Count; i++)
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var waste = AreaOf(Union(_rects[i], _rects[j])) - AreaOf(_rects[i]) - AreaOf(_rects[j]);
                if (waste < best) (best, first, second) = (waste, i, j);
            }

        var merged = Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(merged);
    }

    private static bool Near(SKRectI a, SKRectI b) =>
        a.Left - Reach < b.Right && b.Left - Reach < a.Right && a.Top - Reach < b.Bottom && b.Top - Reach < a.Bottom;

    private static SKRectI Union(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
