using Zorvan.Events.Buttons;
using Zorvan.Store.Offers;

namespace Zorvan.Lobby.SideButtons;

/// <summary>The two columns at the right of the lobby. The buttons that show take the first places, in the order of adding.</summary>
public sealed class RightStackButtonsView() : Node(2 * SideButton.DiscSize + Theme.Gap, 0)
{
    private const int Columns = 2;
    private const float RowPitch = 113;

    private readonly List<(Node Button, Func<bool> Shows)> _buttons = [];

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

    public void SortEventButtons()
    {
        foreach (var (slot, (button, _)) in _buttons.Where(entry => entry.Shows()).Index())
        {
            // From the edge of the screen inwards, so that a single button does not float beside the book.
            var (row, column) = Math.DivRem(slot, Columns);
            button.At((0.5f - column) * (SideButton.DiscSize + Theme.Gap), -SideButton.DiscSize / 2 - row * RowPitch);
        }
    }
}
