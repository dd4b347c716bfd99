/*
 * Turns an award's type and amount into an icon and a caption on its sector, and sends the caption
 * off when the prize is claimed.
 */
namespace Zorvan.Events.CascadingWheel;

/// <summary>An award on the wheel.</summary>
public sealed class PrizeView : SectorView
{
    public PrizeView() : base("", growth: 1.6f, TextStyle.Caption.Sized(31))
    {
        AddSkin("heart", () => Icon.Sprite = Sprites.InfinityHeart);
        AddSkin("lamp", () => Icon.Sprite = Sprites.Bulb);
        AddSkin("coin", () => Icon.Sprite = Sprites.Coin);
    }

    public void Initialize(CascadingWheelAwardType cascadingWheelAwardType, int amount)
    {
        // None and Jackpot have no skin here and throw. An award whose type name is not recognised
        // reads as None, so it fails at this point too.
        Skin = cascadingWheelAwardType switch
        {
            CascadingWheelAwardType.EndlessLife => "heart",
            CascadingWheelAwardType.Bulb => "lamp",
            CascadingWheelAwardType.Coin => "coin",
            _ => throw new ArgumentOutOfRangeException(nameof(cascadingWheelAwardType), cascadingWheelAwardType, null),
        };
        AmountText.Text = WheelTexts.Amount(cascadingWheelAwardType, amount);
    }

    public override TrackEntry EndWinAnimation()
    {
        // The amount slides to its parent's origin while fading, alongside the base animation
        // whose track is returned.
        AmountText.MoveTo(Vector2.Zero, 0.3f).And(AmountText.FadeTo(0, 0.3f));
        return base.EndWinAnimation();
    }
}
