/*
 * Shows a fixed pop-up with three answers: pay, give up or watch an advertisement. The window
 * decides nothing itself, as a click just raises an event. EndMovesWindowMediator turns those
 * events into signals, decides whether AdsButton is visible and closes the window.
 */
namespace Zorvan.Gameplay.Penalties;

public sealed class EndMovesWindowOptions : WindowOptions
{
    public EndMovesWindowOptions() => Fixed = true;

    /// <summary>
    /// Used for the label on the buy button. The buy event carries no amount, so changing this
    /// value alters what is displayed and nothing more in this window.
    /// </summary>
    public int Price { get; init; }
}

/// <summary>Offers more moves and a bulb when every warning is used up. It has no close button: the level needs an answer.</summary>
public sealed class EndMovesWindow : Window<EndMovesWindowOptions>
{
    private readonly Button _buyButton;

    public EndMovesWindow()
    {
        // The text stays empty until Present knows the price. The lambda looks the event up at
        // click time, so handlers attached after construction are still reached.
        _buyButton = new Button(Tone.Green, "", () => BuyButtonClicked?.Invoke(), width: 270);
        AdsButton = new AdsButton(() => AdsButtonClicked?.Invoke());
        Add(new Popup(T.GetString("Out of moves!"), closable: false)
        {
            new Stage(Popup.ContentWidth, 180)
            {
                new Image(Sprites.Icon(Icons.Hand), 124).At(-112, -4).Floating(),
                new Image(Sprites.Glyph(Glyphs.Plus, Tone.Blue), 54),
                new Node { BoosterView }.At(112, -4).Floating(seconds: 1.5f),
            },
            new Column(4)
            {
                new Label(TextStyle.Strong, T.GetString("Too many misses this round!")),
                new Label(TextStyle.Body, T.GetString("Play on with new moves and a hint.")),
            },
            new Row(Theme.Gap * 1.5f)
            {
                new Button(Tone.Orange, T.GetString("Give up"), () => RejectButtonClicked?.Invoke(), width: 220),
                _buyButton,
            },
            AdsButton,
        }.WithDog());
    }

    public event Action? BuyButtonClicked;
    public event Action? RejectButtonClicked;
    public event Action? AdsButtonClicked;

    public Button AdsButton { get; }

    /// <summary>The bulb that flies to its button after a purchase.</summary>
    public Node BoosterView { get; } = new Image(Sprites.Bulb, 140);

    /// <summary>
    /// Fills {0} with the price, so 900 gives "Pay", the coin sprite and 900.
    /// </summary>
    protected override void Present(EndMovesWindowOptions options) =>
        _buyButton.Text = T.GetString("Pay <sprite name=\"coin\">{0}", options.Price);
}
