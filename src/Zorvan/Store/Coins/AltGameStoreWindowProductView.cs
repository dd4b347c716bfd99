/*
 * Lays out one coin pack and marks it when its tag asks for that. The constructor builds the
 * parts, which a derived card can rearrange, and Initialize fills them from the product. A press
 * on the button comes out as BuyButtonClicked, so the card itself knows nothing of purchasing.
 */
using Zorvan.Store.Catalogue;
using Zorvan.Store.Shopfront;

namespace Zorvan.Store.Coins;

public enum StoreProductTag
{
    Empty,
    Popular,
    Best,
}

/// <summary>The card of one coin pack.</summary>
public class AltGameStoreWindowProductView : View
{
    public const float CardWidth = 212;
    public const float CardHeight = 256;

    public AltGameStoreWindowProductView()
    {
        Size = new Vector2(CardWidth, CardHeight);
        Plate = AddChild(new Image(Sprites.Slab(Tone.Paper)).Fill());
        // The inset of 76 leaves room for the buy button, which is 56 high and sits 13 above the
        // bottom edge: 69 in all.
        Stage = AddChild(new Image(Sprites.Stage(Tone.Blue)).Fill(new Insets(9, 9, 9, 76)));
        Icon = AddChild(new Image(null, 126).At(0, 52));
        Coins = AddChild(new CoinAmount(TextStyle.On(Palette.Cocoa).Sized(27)).At(0, -30));
        // The event is read at the moment of the press, so handlers attached after construction
        // are reached, and a press with no handler does nothing.
        BuyButton = AddChild(new BuyButton(() => BuyButtonClicked?.Invoke(), CardWidth - 24, 56).Pin(Anchor.Bottom, 0, 13));
    }

    public event Action? BuyButtonClicked;

    public BuyButton BuyButton { get; }

    protected Image Plate { get; }
    protected Image Stage { get; }
    protected Image Icon { get; }
    protected CoinAmount Coins { get; }

    /// <summary>
    /// Call it once for a tagged card, because Highlight adds its sparkles and ribbon anew each
    /// time.
    /// </summary>
    public virtual void Initialize(StoreProduct product, StoreProductTag tag)
    {
        Coins.Show(product);
        Icon.Sprite = ProductPictures.Of(product.ID);
        BuyButton.ShowPrice(product);
        if (tag == StoreProductTag.Popular) Highlight(T.GetString("Popular!"), Tone.Green, Tone.Orange);
        if (tag == StoreProductTag.Best) Highlight(T.GetString("Best!"), Tone.Purple, Tone.Red);
    }

    /// <summary>Where the coins' flight starts, in world space.</summary>
    public Vector2 GetCurrencyIconPosition() => Coins.Icon.WorldPosition;

    /// <summary>
    /// The gold plate is common to both tags; only the stage and ribbon colours differ. The ribbon
    /// is added last, after the sparkles, and hangs over the top left corner.
    /// </summary>
    private void Highlight(string text, Tone stage, Tone tag)
    {
        (Plate.Sprite, Stage.Sprite) = (Sprites.Slab(Tone.Gold), Sprites.Stage(stage));
        Icon.Floating(4);
        Add(new ParticleEmitter(Flourishes.Twinkle with { Rate = 2 }) { Emitting = true }.Sized(170, 110).At(0, 50));
        Add(new Image(Sprites.Slab(tag, radius: 12, lip: 3), 112, 34)
        {
            new Label(TextStyle.On(tag).Sized(19), text) { MaxLines = 1 }.Fill(new Insets(8, 0, 8, 3)),
        }.CenterOn(Anchor.TopLeft, 48, -13).Rotated(10));
    }
}
