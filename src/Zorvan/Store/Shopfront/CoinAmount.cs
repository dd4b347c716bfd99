/*
 * Shows a product's coin payout in a row whose icon and label width scale with the text size.
 */
using Zorvan.Store.Catalogue;
using Zorvan.UI.Helpers;

namespace Zorvan.Store.Shopfront;

/// <summary>A coin and a number.</summary>
public sealed class CoinAmount : Row
{
    public CoinAmount(TextStyle style) : base(6)
    {
        // At size 48 the icon measures 60 and the label may be 211.2 wide.
        Icon = AddChild(new Image(Sprites.Coin, style.Size * 1.25f));
        Label = AddChild(new Label(style) { MaxLines = 1, MaxWidth = style.Size * 4.4f });
    }

    public Image Icon { get; }
    public Label Label { get; }

    public void Show(StoreProduct product)
    {
        // Without a coin payout the whole row is hidden.
        var coins = product.PayoutsOf(PayoutType.HardCurrency).LastOrDefault();
        (Active, Label.Text) = (coins is not null, coins is null ? "" : Amounts.Format(coins.Amount));
    }
}
