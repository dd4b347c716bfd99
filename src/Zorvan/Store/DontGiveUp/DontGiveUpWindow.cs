/*
 * Shows a deal of coins plus free bulbs inside a level. The options carry the offer's ID in;
 * InitializeByMediator then fills in the price and the amounts. Two things lead back out:
 * OnWindowLose tells that the window closed, and GetRewardViews hands over the bulb pictures for
 * their flight.
 */
using Zorvan.Art.Store;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Helpers;

namespace Zorvan.Store.DontGiveUp;

public sealed class DontGiveUpWindowOptions : WindowOptions
{
    public int OfferId { get; set; }
}

/// <summary>Offers coins and free bulbs in a level that is about to be lost.</summary>
public sealed class DontGiveUpWindow : DealWindow<DontGiveUpWindowOptions>
{
    private readonly Label _coinsLabel = new(TextStyle.On(Tone.Blue).Sized(44));
    private readonly Label _bulbsLabel = new(TextStyle.On(Tone.Blue).Sized(44));

    /// <summary>
    /// The same nodes stand on the stage and fly off later. There are three whatever the number of
    /// free bulbs; the label tells the real amount.
    /// </summary>
    private readonly Node[] _bulbs =
    [
        new Image(Sprites.Bulb, 108).At(92, 6).Rotated(22),
        new Image(Sprites.Bulb, 108).At(208, 6).Rotated(-22),
        new Image(Sprites.Bulb, 144).At(150, 24),
    ];

    public DontGiveUpWindow() : base(T.GetString("Don't give up!"), Tone.Blue)
    {
        Stage.Add(new Image(Sprites.Icon(CoinPackArt.Bag), 170).At(-134, 22).Floating());
        Stage.Add(_coinsLabel.At(-134, -94));
        Stage.Add(new Label(TextStyle.Title.Sized(64), "+").At(-4, 4));
        Stage.Holding(_bulbs);
        Stage.Add(_bulbsLabel.At(150, -94));
        Details.Add(new Label(TextStyle.Strong, T.GetString("Only one difference left!")));
        Details.Add(new Label(TextStyle.Body, T.GetString("Get coins now and the bulbs are free.")));
    }

    /// <summary>Raised when the window closes, in whatever way.</summary>
    public event Action? OnWindowLose;

    public void InitializeByMediator(StoreProduct offerProduct, string sale, int coins, int freeLamp)
    {
        ShowDeal(offerProduct, sale);
        // Both labels stay empty unless the product pays out a booster. With freeLamp at 3 the
        // bulbs read "x3".
        if (offerProduct.PayoutsOf(PayoutType.Booster).Any()) (_coinsLabel.Text, _bulbsLabel.Text) = (Amounts.Format(coins), $"x{freeLamp}");
    }

    /// <summary>What flies to the bulb button after a purchase.</summary>
    public IReadOnlyList<Node> GetRewardViews() => _bulbs;

    /// <summary>
    /// Closing after a purchase raises the event as well, so a listener must itself tell a refusal
    /// from a success.
    /// </summary>
    protected override void OnClose() => OnWindowLose?.Invoke();
}
