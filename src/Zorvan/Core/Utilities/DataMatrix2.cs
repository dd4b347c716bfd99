/*
 * Keeps a grid in one list in which cell (x, y) lies at y * width + x, so the flat index, the
 * coordinates and enumeration share one order. Size sets the list's length, and only Resize and
 * Clear change the two together.
 */
using System.Collections;

namespace Zorvan.Core.Utilities;

/// <summary>A matrix over a flat list, row after row.</summary>
public sealed class DataMatrix2<TItem> : IReadOnlyList<TItem>
{
    private readonly List<TItem> _rawData = [];

    public DataMatrix2(Vector2Int size, TItem padding) => Resize(size, padding);

    public Vector2Int Size { get; private set; }
    public int Count => Size.X * Size.Y;

    public TItem this[int index]
    {
        get => _rawData[index];
        set => _rawData[index] = value;
    }

    public TItem this[int x, int y]
    {
        get => _rawData[ToIndex(x, y)];
        set => _rawData[ToIndex(x, y)] = value;
    }

    public int ToIndex(int x, int y) => y * Size.X + x;

    /// <summary>
    /// With a size of 4 by 3, index 6 gives (2, 1). Index 12 wraps round to (0, 0), and an empty
    /// matrix throws DivideByZeroException.
    /// </summary>
    public Vector2Int ToCoords(int index) => new(index % Size.X, index / Size.X % Size.Y);

    /// <summary>Cuts or pads the list at its end, so a change of width shifts the rows.</summary>
    public void Resize(Vector2Int size, TItem padding)
    {
        // Set first, because Count below is computed from it.
        Size = size;
        if (_rawData.Count > Count) _rawData.RemoveRange(Count, _rawData.Count - Count);
        else _rawData.AddRange(Enumerable.Repeat(padding, Count - _rawData.Count));
    }

    public void Clear()
    {
        _rawData.Clear();
        Size = default;
    }

    public bool Contains(TItem item) => _rawData.Contains(item);

    public IEnumerator<TItem> GetEnumerator() => _rawData.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
