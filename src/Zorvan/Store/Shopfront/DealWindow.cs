/*
 * Builds the frame that windows selling a single product share: a stage for the goods, a details
 * column, the buy button and the discount seal. Stage and Details enter the pop-up before a
 * derived constructor has filled them, and ShowDeal later sets the price and the discount.
 */
using Zorvan.Store.Catalogue;
using Zorvan.UI.Characters;

namespace Zorvan.Store.Shopfront;

/// <summary>A pop-up that sells one product at a discount, with the dog looking round its corner.</summary>
public abstract class DealWindow<TOptions> : Window<TOptions> where TOptions : WindowOptions
{
    private const float PopupWidth = 660;

    private readonly SaleSeal _sale = new(132);

    protected DealWindow(string title, Tone tone)
    {
        var (dog, paw) = Dog.PeekRoundCorner();
        Stage = new Stage(PopupWidth - 2 * Popup.SidePadding, 280, tone)
        {
            new ParticleEmitter(Flourishes.Twinkle) { Emitting = true }.Fill(30),
        };
        // The lambda reads the event at the click, so handlers added after construction are called
        // too.
        BuyButton = new BuyButton(() => BuyButtonClicked?.Invoke());
        _sale.CenterOn(Anchor.TopLeft, 58, -116);
        Popup = AddChild(new Popup(title, PopupWidth, frame: tone) { Stage, Details, BuyButton, dog, paw, _sale });
        // Makes the dog the pop-up's first child, while the paw keeps its later place among the
        // siblings.
        dog.SiblingIndex = 0;
    }

    public event Action? BuyButtonClicked;

    public BuyButton BuyButton { get; }

    protected Popup Popup { get; }

    /// <summary>For the goods.</summary>
    protected Stage Stage { get; }

    /// <summary>Between the goods and the buy button.</summary>
    protected Column Details { get; } = new(Theme.Gap - 4);

    public void SetBuyButtonActive(bool active) => BuyButton.Enabled = active;

    protected void ShowDeal(StoreProduct product, string sale)
    {
        BuyButton.ShowPrice(product);
        _sale.Text = sale;
    }
}
