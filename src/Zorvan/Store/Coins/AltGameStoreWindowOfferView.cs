/*
 * Turns the ordinary pack card into a larger one for the running offer, with a title, a sale seal
 * and a view for unlimited lives. The base constructor has already built the shared parts, so this
 * one only resizes, moves and recolours them before adding its own.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Rewards;

namespace Zorvan.Store.Coins;

/// <summary>The running offer, on a card as tall as two packs.</summary>
public sealed class AltGameStoreWindowOfferView : AltGameStoreWindowProductView
{
    private readonly InfinityLivesRewardView _lives = new InfinityLivesRewardView(86).Hidden();
    private readonly SaleSeal _sale = new(104);

    public AltGameStoreWindowOfferView(float width, float height)
    {
        Size = new Vector2(width, height);
        (Plate.Sprite, Stage.Sprite) = (Sprites.Slab(Tone.Gold), Sprites.Stage(Tone.Purple));
        Icon.Sized(200, 200).At(8, 66).Floating();
        Coins.At(0, -54).Scaled(1.25f);
        // The base made the button for a pack's width, so it is widened here and keeps its height.
        BuyButton.Sized(width - 24, BuyButton.Size.Y);
        Add(new Label(TextStyle.Title.Sized(32), T.GetString("Special offer!")) { MaxLines = 1 }
            .Sized(width - 40, 50).Pin(Anchor.Top, 0, -16));
        Add(_lives.At(0, -130));
        Add(_sale.CenterOn(Anchor.TopLeft, 42, -124));
    }

    public void Initialize(StoreProduct product, string sale)
    {
        // The Empty tag skips the highlight, which would otherwise recolour the stage and put a
        // ribbon on the card.
        Initialize(product, StoreProductTag.Empty);
        _sale.Text = sale;
        // Without such a payout the lives stay hidden; with several, the amount of the last one
        // remains.
        foreach (var payout in product.PayoutsOf(PayoutType.InfinityLives))
        {
            _lives.Active = true;
            _lives.Initialize(payout.Amount);
        }
    }
}
