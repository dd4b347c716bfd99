/*
 * Lays out the deal for one timed offer on top of DealWindow: the product's picture, its coins, a
 * reward for unlimited lives and a countdown. The mediator fills it once through
 * InitializeByMediator, feeds UpdateTimer every second and, after a purchase, reads RewardViews
 * and the coin position to start the flights. The options change only the wording.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Rewards;

namespace Zorvan.Store.Offers;

public sealed class OfferWindowOptions : WindowOptions
{
    public int OfferId { get; set; }

    /// <summary>The offer has expired and is made one last time.</summary>
    public bool IsLastChance { get; set; }
}

/// <summary>Presents a timed offer.</summary>
public sealed class OfferWindow : DealWindow<OfferWindowOptions>
{
    private readonly Image _picture = new(null, 240);
    private readonly CoinAmount _coins = new(TextStyle.On(Tone.Purple).Sized(48));
    private readonly InfinityLivesRewardView _lives = new InfinityLivesRewardView(140).Hidden();
    private readonly Label _message = new(TextStyle.Strong, T.GetString("Only for a limited time!"));
    private readonly TimerPill _timer = new();

    public OfferWindow() : base(T.GetString("Special offer!"), Tone.Purple)
    {
        Stage.Add(_picture.At(-96, -6).Floating());
        Stage.Add(_coins.At(156, 72));
        Stage.Add(_lives.At(156, -44));
        Details.Holding(_message, _timer);
    }

    /// <summary>What flies to the panels beside the coins.</summary>
    public IReadOnlyList<BaseRewardView> RewardViews => _lives.Active ? [_lives] : [];

    public void InitializeByMediator(StoreProduct offerProduct, string sale)
    {
        ShowDeal(offerProduct, sale);
        _picture.Sprite = ProductPictures.Of(offerProduct.ID);
        _coins.Show(offerProduct);
        // The lives view starts hidden and only a payout of this type activates it. RewardViews
        // reads that same flag, so a product without such a payout sends no reward flying.
        foreach (var payout in offerProduct.PayoutsOf(PayoutType.InfinityLives))
        {
            _lives.Active = true;
            _lives.Initialize(payout.Amount);
        }
    }

    public Vector2 GetHardCurSpawnPosition() => _coins.Label.WorldPosition;

    public void UpdateTimer(TimeSpan left) => _timer.ShowTime(left);

    protected override void Present(OfferWindowOptions options)
    {
        // Without the flag, the title and message set at construction stay as they are.
        if (options.IsLastChance)
            (Popup.Title, _message.Text) = (T.GetString("Last chance!"), T.GetString("Time is up: it's now or never!"));
    }
}
