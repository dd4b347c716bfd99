/*
 * Builds the button in one of two forms and shows its stock, price, lock and bulb animations.
 * Initialize has to come before other amount updates, because it stores the price they fall back
 * on when the stock is empty. Presses leave through ApplyButtonClicked, and the owner decides what
 * they do.
 */
using Zorvan.Art.Level;
using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay.Boosters;

/// <summary>The bulb's key: the large one that shows the stock or the price, or the small one that is paid for by an advert.</summary>
public sealed class BoosterButtonView : View
{
    public const string ButtonTag = "BulbBoosterButton";
    public const string IconTag = "BulbBoosterButtonIcon";
    public const string AdsIconTag = "BulbAdsBoosterButtonIcon";

    private static readonly Sprite Rays = Sprites.Surface(BoardArt.KeyRays, bleed: 0);

    private readonly Button _mainButton;
    /// <summary>
    /// Added to the large button only; on the advert's button its text is still set but does not
    /// appear.
    /// </summary>
    private readonly RichLabel _infoLabel = new(TextStyle.On(Tone.Blue).Sized(24)) { MaxLines = 1 };
    private readonly BulbFigure _bulb;
    private int _price;

    public BoosterButtonView(float width, float height, bool isAdsButton = false)
    {
        (Size, IsAdsButton) = (new Vector2(width, height), isAdsButton);
        // The event is read at the moment of the press, so handlers attached after construction
        // are called, and with none a press does nothing.
        _mainButton = AddChild(new Button(isAdsButton ? Tone.Purple : Tone.Blue, "", () => ApplyButtonClicked?.Invoke(), width, height));
        if (isAdsButton)
        {
            _bulb = new BulbFigure(36).Tagged(AdsIconTag).At(16, 0);
            _mainButton.Holding(new Image(Sprites.Icon(Icons.Video), 32).At(-16, 0), _bulb);
        }
        else
        {
            (Tag, _mainButton.Corner) = (ButtonTag, 28);
            _bulb = new BulbFigure(68).Tagged(IconTag).At(0, 13);
            _mainButton.Holding(new Image(Rays, width - 8, height - 16).At(0, -1), _bulb, _infoLabel.Sized(width - 24, 32).At(0, -37));
        }
    }

    public event Action? ApplyButtonClicked;

    public bool IsAdsButton { get; }

    public void Initialize(int amount, int price, bool locked)
    {
        // Must precede the amount, which reads it: in the other order an empty stock would show a
        // price of 0.
        _price = price;
        UpdateBoostersAmount(amount);
        UpdateLockedState(locked);
    }

    /// <summary>
    /// At a price of 90, a stock of 3 shows the count, and a stock of 0 shows 90 with the coin.
    /// </summary>
    public void UpdateBoostersAmount(int amount) => _infoLabel.Text = BoosterHelpers.StockText(amount, _price);

    /// <summary>
    /// Locked, the advert's button disappears altogether, while the large one stays in sight,
    /// dimmed to 0.4.
    /// </summary>
    public void UpdateLockedState(bool locked) => (_mainButton.Interactable, Alpha) = (!locked, !locked ? 1 : IsAdsButton ? 0 : 0.4f);

    public void SetActiveButton(bool active) => UpdateLockedState(!active);

    public void ShowActionAnimation() => _bulb.Play(BulbFigure.ActionClip);

    public void UpdatePermanentHintAnimationState(bool on)
    {
        // An unseen bulb that moved would keep the screen drawing.
        if (on && Alpha > 0) _bulb.Play(BulbFigure.HintClip, loop: true);
        else _bulb.ClearTracks();
    }

    public void CollectBonus(BaseFlyBonusView flyView, Action onComplete)
    {
        // The button must already have a parent, which the flyer joins before it sets off.
        flyView.SetParent(Parent!);
        // The target is an offset from the button's own position, ending 20 to the left of its
        // centre and 20 above.
        flyView.StartFly(this, ToWorld(Rect.Center + new Vector2(-20, 20)) - WorldPosition, onComplete);
    }
}
