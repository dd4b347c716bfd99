/*
 * Checks lists that reuse a few cells, strips that snap to an item, and dragging with two fingers.
 * Positions are set directly or through pointer events, and the results are compared with numbers
 * worked out from the sizes of the items. Numbers and Cell are the smallest list that can be
 * shown: a cell just remembers its item.
 */
using Zorvan.UI.Scrolling;

namespace Zorvan.Tests.UI;

public sealed class ScrollingTests : WidgetTest
{
    [Theory]
    [InlineData(Direction.Vertical, false)]
    [InlineData(Direction.Vertical, true)]
    [InlineData(Direction.Horizontal, false)]
    [InlineData(Direction.Horizontal, true)]
    public void A_long_list_shows_the_right_item_everywhere_with_a_few_cells(Direction direction, bool reverse)
    {
        var list = Host.Show(new Numbers(direction) { ScrollReverse = reverse, ContentPadding = 10 }.Sized(300, 300));
        list.CellData = [.. Enumerable.Range(0, 50)];
        foreach (var item in (int[])[1, 2, 48, 47, 20, 1])
        {
            // Brings the middle of the item to the middle of the 300 view: padding 10, 220 for
            // each item before it, half a cell of 100, less half the view. Item 1 gives 180. A
            // reversed list measures the same distance from the other end.
            var travel = 10 + item * 220 + 100 - 150;
            list.Offset = reverse ? list.Range - travel : travel;
            Assert.Equal(item, Shown<Cell>().Single(cell => cell.Contains(Vector2.Zero)).Item);
        }

        Assert.InRange(list.Content.Children.Count, 2, 3);
    }

    [Fact]
    public void A_list_is_as_long_as_its_items_and_takes_more_without_a_reset()
    {
        var items = new List<int>();
        var list = Host.Show(new Numbers(Direction.Vertical) { ContentPadding = 10 }.Sized(300, 300));
        list.CellData = items;
        // An empty list is as long as its view, not just its padding.
        Assert.Equal(300, list.Content.Height);
        Assert.Empty(Shown<Cell>());

        items.AddRange([7, 8, 9]);
        list.ReloadData(isReset: false);
        // Three cells of 200, two gaps of 20 and 10 of padding at both ends make 660. Item 9
        // begins at 450, outside the 300 view.
        Assert.Equal(660, list.Content.Height);
        Assert.Equal([7, 8], Shown<Cell>().Select(cell => cell.Item));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(260, 208)]
    [InlineData(380, 418)]
    public void A_strip_at_rest_snaps_to_the_nearer_item(float offset, float snapped)
    {
        var items = new Row();
        for (var i = 0; i < 12; i++) items.Add(new Node(i % 2 == 0 ? 210 : 0, 100));
        var strip = Host.Show(new AutoScrollView(items).Sized(400, 100));
        strip.Offset = offset;
        Host.Run(1);
        // The halfway point between 208 and 418 is 313, so 260 goes back and 380 goes on.
        Assert.Equal(snapped, strip.Offset, tolerance: 0.01f);
    }

    [Fact]
    public void A_second_finger_neither_moves_a_list_nor_ends_its_drag()
    {
        var list = Host.Show(new TouchScrollRect(new Node(100, 1000)).Sized(100, 100));
        var second = new PointerEvent(list, Vector2.UnitY, Vector2.UnitY, PointerId: 1);
        list.OnBeginDrag(new PointerEvent(list, Vector2.Zero));
        list.OnBeginDrag(second);
        list.OnDrag(second);
        list.OnEndDrag(second);
        Assert.Equal((0f, true), (list.Offset, list.IsDragging));
    }

    private sealed class Numbers(Direction direction) : BaseScollController<int>(direction, () => new Cell());

    private sealed class Cell : BaseScrollCell<int>
    {
        public int Item { get; private set; }

        public override void UpdateContent(int item) => Item = item;
    }
}
