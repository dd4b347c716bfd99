using Zorvan.Events.Buttons;
using Zorvan.Store.Offers;

namespace Zorvan.Lobby.SideButtons;

/// <summary>The two columns at the right of the lobby. The buttons that show take the first places, in the order of adding.</summary>
public sealed class RightStackButtonsView() : Node(2 * SideButton.DiscSize + ColumnGap, 0)
{
    private const int Columns = 2;

    // Wider than the usual gap, so that the badges on the rims of two neighbours stay apart, and the badges on a rim keep clear
    // of the countdown of the button above.
    private const float ColumnGap = 26;

    public const float RowPitch = 121;

    private readonly List<(Node Button, Func<bool> Shows)> _buttons = [];

    /// <summary>The column has been laid out again, with this many rows of buttons.</summary>
    public event Action<int>? RowsChanged;

    /// <summary>The height of the middle of a row, below the column's top.</summary>
    public static float RowY(int row) => -SideButton.DiscSize / 2 - row * RowPitch;

    public override void Add(Node? child)
    {
        switch (child)
        {
            case EventButtonView button:
                button.UpdateStateEvent += SortEventButtons;
                _buttons.Add((button, () => button.ButtonActive));
                break;
            case OfferButtonView button:
                button.UpdateStateOffer += SortEventButtons;
                _buttons.Add((button, () => button.ButtonActive));
                break;
            case RoulletButtonView button:
                button.UpdateStateRoulett += SortEventButtons;
                _buttons.Add((button, () => button.ButtonActive));
                break;
        }

        base.Add(child);
        SortEventButtons();
    }

    /// <summary>Row by row from the left; a last button alone in its row stands in the middle, so that no row has a hole.</summary>
    public void SortEventButtons()
    {
        var shown = _buttons.Where(entry => entry.Shows()).Select(entry => entry.Button).ToList();
        foreach (var (slot, button) in shown.Index())
        {
            var (row, column) = Math.DivRem(slot, Columns);
            var x = slot == shown.Count - 1 && column == 0 ? 0 : (column - 0.5f) * (SideButton.DiscSize + ColumnGap);
            button.At(x, RowY(row));
        }

        RowsChanged?.Invoke((shown.Count + Columns - 1) / Columns);
    }
}
