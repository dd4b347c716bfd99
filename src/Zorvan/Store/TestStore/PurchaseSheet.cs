using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Windows;

namespace Zorvan.Store.TestStore;

/// <summary>
/// Where the test store asks for a purchase to be confirmed. It belongs to no window stack but lies over the whole scene,
/// as a platform's own sheet would, and destroys itself when answered. If its scene goes first, the answer is no.
/// </summary>
public sealed class PurchaseSheet : Node
{
    private readonly Popup _popup;

    public PurchaseSheet(StoreProduct product)
    {
        (SortOrder, CatchesPresses) = (SortOrders.Spinner + 1, true);
        this.Fill();
        Add(new FrostedGlass(hidesDogs: false).Fill());
        _popup = AddChild(new Popup(T.GetString("Test purchase"), closable: false, frame: Tone.Silver, ribbon: Tone.Blue)
        {
            new Stage(Popup.ContentWidth, 180)
            {
                new Row(36)
                {
                    new Image(ProductPictures.Of(product.ID), 150),
                    new Label(TextStyle.On(Tone.Blue).Sized(52), product.LocalizedPriceString ?? "") { MaxWidth = 240, MaxLines = 1 },
                },
            },
            new Label(TextStyle.Strong, T.GetString("This is a test purchase.\nNo money is charged.")),
            new Row(Theme.Gap * 2)
            {
                new Button(Tone.Orange, T.GetString("Cancel"), () => Answer(false)),
                new Button(Tone.Green, T.GetString("Buy"), () => Answer(true)),
            },
        });
    }

    public bool Accepted { get; private set; }

    protected override void Start()
    {
        // Deaf while it slides in, so that the second half of a double click cannot answer it.
        Interactable = false;
        this.FadeTo(1, 0.15f).From(0);
        _popup.MoveFromOffset(new Vector2(0, -160), 0.35f, Ease.OutBack).OnComplete(() => Interactable = true);
    }

    private void Answer(bool accepted)
    {
        (Accepted, Interactable) = (accepted, false);
        this.FadeTo(0, 0.15f).OnComplete(Destroy);
    }
}
