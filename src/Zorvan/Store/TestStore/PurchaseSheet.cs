using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Rewards;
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
        Add(new FrostedGlass(hidesDogs: false, dimsBars: true).Fill());
        _popup = AddChild(new Popup(T.GetString("Test purchase"), closable: false, frame: Tone.Silver, ribbon: Tone.Blue)
        {
            new Stage(Popup.ContentWidth, 190)
            {
                new Row(28)
                {
                    new Image(ProductPictures.Of(product.ID), 156).Floating(4),
                    new Column(6)
                    {
                        Contents(product),
                        new Label(TextStyle.On(Tone.Blue).Sized(52), product.LocalizedPriceString ?? "") { MaxWidth = 250, MaxLines = 1 },
                    },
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

    /// <summary>What the purchase pays, as the store's own cards show it, so that the sheet names the very thing being bought.</summary>
    private static Row Contents(StoreProduct product)
    {
        const float rewardSize = 70;
        var style = TextStyle.On(Tone.Blue).Sized(30);
        var coins = new CoinAmount(style);
        coins.Show(product);
        var row = new Row(Theme.Gap) { coins };
        foreach (var payout in product.PayoutsOf(PayoutType.Booster))
            row.Add(new BoosterWithAmountRewardView(rewardSize).Initialize(payout.GetBoosterType(), payout.Amount).WithAmountUnder(style.Sized(22)));
        foreach (var payout in product.PayoutsOf(PayoutType.InfinityLives))
            row.Add(new InfinityLivesRewardView(rewardSize).Initialize(payout.Amount).WithAmountUnder(style.Sized(22)));
        row.Active = row.Children.Any(child => child.Active);
        return row;
    }

    private void Answer(bool accepted)
    {
        (Accepted, Interactable) = (accepted, false);
        this.FadeTo(0, 0.15f).OnComplete(Destroy);
    }
}
