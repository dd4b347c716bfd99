/*
 * Shows a long list with few cells by moving those that leave one end of the window to the other.
 * Setting CellData sizes the content, drops the old cells and runs OnScrolled, which creates cells
 * until the window is covered; later scrolls mostly move them. Positions are distances from the
 * start of the list, and only Place and Travel turn them round for a reversed list. _cells stays
 * sorted by DataIndex, each head lying Spacing after the tail before it.
 */
namespace Zorvan.UI.Scrolling;

public enum Direction
{
    Vertical,
    Horizontal,
}

/// <summary>A list that keeps only as many cells as cover its window, and gives them other items as it scrolls.</summary>
public abstract class BaseScollController<TItem> : ScrollView
{
    private readonly Func<BaseScrollCell<TItem>> _newCell;
    private readonly LinkedList<BaseScrollCell<TItem>> _cells = [];
    /// <summary>
    /// Travel at the last OnScrolled, which tells the direction of the next scroll.
    /// </summary>
    private float _lastTravel;

    protected BaseScollController(Direction direction, Func<BaseScrollCell<TItem>> newCell)
        : base(new Node(), direction == Direction.Horizontal)
    {
        _newCell = newCell;
        Scrolled += _ => OnScrolled();
    }

    /// <summary>The list starts at the bottom or the right.</summary>
    public bool ScrollReverse { get; init; }

    public float DefaultCellSize { get; init; } = 200;
    public float Spacing { get; init; } = 20;
    public Insets ContentPadding { get; init; }

    /// <summary>How far beyond both ends of the window cells must exist.</summary>
    public float ActivePadding { get; init; }

    /// <summary>Setting it reloads the list from its start, so the list must have its size by then.</summary>
    public IReadOnlyList<TItem> CellData
    {
        get;
        set
        {
            field = value;
            ReloadData(isReset: true);
        }
    } = [];

    private float WindowLength => Horizontal ? Width : Height;

    /// <summary>How far the window is from the start of the list.</summary>
    private float Travel => ScrollReverse ? Range - Offset : Offset;

    private float ActiveTail => Travel + WindowLength + ActivePadding;

    private float StartPadding => Horizontal
        ? ScrollReverse ? ContentPadding.Right : ContentPadding.Left
        : ScrollReverse ? ContentPadding.Bottom : ContentPadding.Top;

    private BaseScrollCell<TItem> First => _cells.First!.Value;

    private BaseScrollCell<TItem> Last => _cells.Last!.Value;

    /// <param name="isReset">Go back to the start with new cells, rather than refresh those that are there.</param>
    public void ReloadData(bool isReset)
    {
        var travel = isReset ? 0 : Travel;
        // Spacing lies only between cells: three of 200 with 20 between them take 640.
        var cells = Enumerable.Range(0, CellData.Count).Sum(index => GetCellSize(index) + (index > 0 ? Spacing : 0));
        var length = Math.Max(WindowLength, cells + (Horizontal ? ContentPadding.Total.X : ContentPadding.Total.Y));
        Content.Size = Horizontal ? new Vector2(length, Height) : new Vector2(Width, length);
        if (isReset)
        {
            Content.DestroyChildren();
            _cells.Clear();
        }

        // A refresh keeps the first cell's index and head and lays the others out after it, since
        // sizes may have changed.
        for (var cell = _cells.First; cell is not null; cell = cell.Next)
            Place(cell.Value, cell.Previous?.Value.DataIndex + 1 ?? First.DataIndex, cell.Previous?.Value.Tail + Spacing ?? First.Head);
        // Range may have changed with the content, so a reversed list works out its offset anew
        // from the travel.
        Offset = ScrollReverse ? Range - travel : travel;
        OnScrolled();
    }

    protected virtual float GetCellSize(int index) => DefaultCellSize;

    private void OnScrolled()
    {
        // Cells move only in the direction of the scroll, and only once they are wholly outside
        // the window and its padding.
        if (_cells.Count > 0 && Travel > _lastTravel)
            while (Travel - ActivePadding >= First.Tail) MoveFirstToLast();
        else if (_cells.Count > 0 && Travel < _lastTravel)
            while (ActiveTail <= Last.Head) MoveLastToFirst();

        // A window of 800 with cells of 200, spacing 20 and no padding gets four: their tails are
        // at 200, 420, 640 and 860, and a fifth would start at 880. Cell size plus spacing must be
        // above zero, or this loop would not end.
        if (_cells.Count == 0) CreateCell(0, StartPadding);
        while (ActiveTail >= Last.Tail + Spacing) CreateCell(Last.DataIndex + 1, Last.Tail + Spacing);
        _lastTravel = Travel;
    }

    private void CreateCell(int index, float head) => Place(_cells.AddLast(Content.AddChild(_newCell())).Value, index, head);

    private void MoveFirstToLast()
    {
        var moved = _cells.First!;
        // Placed before it is taken out of the list, while Last is still the cell it must follow.
        Place(moved.Value, Last.DataIndex + 1, Last.Tail + Spacing);
        _cells.Remove(moved);
        _cells.AddLast(moved);
    }

    private void MoveLastToFirst()
    {
        var (moved, index) = (_cells.Last!, First.DataIndex - 1);
        // Heads are worked out backwards here: before a head at 220, a cell of 200 with spacing 20
        // starts at 0.
        Place(moved.Value, index, First.Head - Spacing - LengthOf(index));
        _cells.Remove(moved);
        _cells.AddFirst(moved);
    }

    private bool HasItem(int index) => index >= 0 && index < CellData.Count;

    /// <summary>
    /// An index outside the data still gets a length, so cells can be laid out past the ends of the
    /// list.
    /// </summary>
    private float LengthOf(int index) => HasItem(index) ? GetCellSize(index) : DefaultCellSize;

    /// <summary>
    /// A cell without an item is hidden, not removed, and keeps its place in the chain for when it
    /// is moved again.
    /// </summary>
    private void Place(BaseScrollCell<TItem> cell, int index, float head)
    {
        (cell.DataIndex, cell.Head, cell.Length, cell.Active) = (index, head, LengthOf(index), HasItem(index));
        var (near, far) = (cell.Head, (Horizontal ? Content.Width : Content.Height) - cell.Tail);
        // Insets count from the left or top, so a reversed list swaps the two distances.
        if (ScrollReverse) (near, far) = (far, near);

        cell.Fill(Horizontal ? ContentPadding with { Left = near, Right = far } : ContentPadding with { Top = near, Bottom = far });
        if (cell.Active) cell.UpdateContent(CellData[index]);
    }
}
