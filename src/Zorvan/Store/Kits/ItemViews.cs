/*
 * Defines the cards of the catalogue's shelves in layers. The base card gives plate, height and
 * the pop-up animation; the product card adds picture, coins and a buy button; the kit card adds a
 * title and a row of rewards. A separate card ends the short shelf with a "Show more" button. Each
 * card starts invisible, so the window has to call Show after adding it.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;
using Zorvan.UI.Rewards;

namespace Zorvan.Store.Kits;

/// <summary>A card on the catalogue's shelf, unseen until it is its turn to pop up.</summary>
public abstract class GameStoreWindowBaseItemView : View
{
    public const float CardHeight = 380;

    /// <summary>
    /// Alpha starts at 0, and only the fade in Show raises it here; a card that is never shown
    /// stays invisible in its place.
    /// </summary>
    protected GameStoreWindowBaseItemView(float width, Tone plate)
    {
        (Size, Alpha) = (new Vector2(width, CardHeight), 0);
        Add(new Image(Sprites.Slab(plate)).Fill());
    }

    /// <summary>
    /// The delay staggers the cards. The window passes index * 0.1, so the third card waits 0.2,
    /// then grows from 0.7 to full size in 0.25 while it fades in within 0.15.
    /// </summary>
    public virtual void Show(float delay) => this.Sequence()
        .AppendInterval(delay)
        .AppendCallback(OnShow)
        .Append(this.ScaleTo(1, 0.25f, Ease.OutBack).From(0.7f))
        .Join(this.FadeTo(1, 0.15f));

    /// <summary>
    /// Runs after the delay, just as the card begins to appear; a derived card can start its own
    /// motion here.
    /// </summary>
    protected virtual void OnShow()
    {
    }
}

/// <summary>A coin pack.</summary>
public class GameStoreWindowProductItemView : GameStoreWindowBaseItemView
{
    public const float PackWidth = 140;

    /// <param name="width">Wider than its own on a shelf whose cards are all as wide as the widest.</param>
    public GameStoreWindowProductItemView(float width = PackWidth) : this(width, Tone.Paper, Tone.Blue)
    {
    }

    protected GameStoreWindowProductItemView(float width, Tone plate, Tone stage) : base(width, plate)
    {
        Add(new Image(Sprites.Stage(stage)).Fill(new Insets(8, 8, 8, 76)));
        // The picture leaves 24 of the width free but stops at 196. A pack of 140 gets 116 and a
        // card of 280 gets 196, set a little higher to suit its size.
        Preview = AddChild(new Image(null, Math.Min(width - 24, 196)).At(0, width > PackWidth ? 62 : 50));
        Coins = AddChild(new CoinAmount(TextStyle.On(Palette.Cocoa).Sized(23)).At(0, -70));
        BuyButton = AddChild(new BuyButton(() => BuyButtonClicked?.Invoke(), width - 20, 56).Pin(Anchor.Bottom, 0, 13));
    }

    public event Action? BuyButtonClicked;

    /// <summary>
    /// Empty until Initialize; the mediator compares it with the bought product to find the card.
    /// </summary>
    public string ProductId { get; private set; } = "";
    public BuyButton BuyButton { get; }
    public CoinAmount Coins { get; }

    protected Image Preview { get; }

    public virtual void Initialize(StoreProduct product)
    {
        ProductId = product.ID;
        Preview.Sprite = ProductPictures.Of(product.ID);
        BuyButton.ShowPrice(product);
        Coins.Show(product);
    }
}

/// <summary>A bundle of coins, boosters and unlimited lives.</summary>
public sealed class GameStoreWindowKitItemView : GameStoreWindowProductItemView
{
    public const float KitWidth = 250;

    private const float RewardSize = 68;

    private readonly Label _title = new(TextStyle.Title.Sized(26)) { MaxLines = 1 };
    private readonly Row _rewards = new(Theme.Gap);
    private readonly List<BaseRewardView> _rewardViews = [];

    /// <summary>
    /// The picture gets a fixed size here in place of the one derived from the width, which makes
    /// room for the coins and the row of rewards beneath it.
    /// </summary>
    public GameStoreWindowKitItemView(float width = KitWidth) : base(width, Tone.Gold, Tone.Purple)
    {
        Add(_title.Sized(width - 30, 40).Pin(Anchor.Top, 0, -12));
        Preview.Sized(140, 140).At(0, 72);
        Coins.At(0, -12).Scaled(1.15f);
        Add(_rewards.At(0, -70));
    }

    public IReadOnlyList<BaseRewardView> RewardViews => _rewardViews;

    /// <summary>
    /// Each call appends rewards without removing earlier ones, so a card is to be initialised
    /// once.
    /// </summary>
    public override void Initialize(StoreProduct product)
    {
        base.Initialize(product);
        _title.Text = TitleOf(product);
        // Boosters come first and unlimited lives after them, one view for each payout; a kit with
        // neither keeps an empty row.
        foreach (var payout in product.PayoutsOf(PayoutType.Booster))
            AddReward(new GameStoreBoosterRewardView(RewardSize)).Initialize(payout.GetBoosterType(), payout.Amount);
        foreach (var payout in product.PayoutsOf(PayoutType.InfinityLives))
            AddReward(new GameStoreInfinityLivesRewardView(RewardSize)).Initialize(payout.Amount);
    }

    protected override void OnShow() => Preview.Floating(4);

    /// <summary>
    /// An ID that is not listed gets the detective title, so a new kit needs a line here to have
    /// its own.
    /// </summary>
    private static string TitleOf(StoreProduct kit) => kit.ID switch
    {
        "kit_rookie" => T.GetString("Rookie kit"),
        "kit_inspector" => T.GetString("Inspector kit"),
        _ => T.GetString("Detective kit"),
    };

    /// <summary>
    /// Keeps the concrete type, because booster and lives views take different arguments in
    /// Initialize.
    /// </summary>
    private TView AddReward<TView>(TView view) where TView : AmountRewardView
    {
        // Under the icon, where it covers nothing.
        view.WithAmountUnder(view.AmountLabel.Style);
        // The list gives the mediator the views that fly off after a purchase; the row only lays
        // them out.
        _rewardViews.Add(view);
        return _rewards.AddChild(view);
    }
}

/// <summary>Ends the short shelf and leads to the full one.</summary>
public sealed class GameStoreWindowShowMoreItemView : GameStoreWindowBaseItemView
{
    public GameStoreWindowShowMoreItemView() : base(140, Tone.Paper) => Add(new Column(Theme.Gap)
    {
        new Image(Sprites.Gift, 96),
        new Label(TextStyle.Strong.Sized(23), T.GetString("Show more")).Sized(120, 70),
        new GlyphButton(Tone.Orange, Glyphs.Next, () => ButtonClicked?.Invoke(), 72),
    });

    /// <summary>
    /// The window answers it by swapping the short shelf for the full one.
    /// </summary>
    public event Action? ButtonClicked;
}
