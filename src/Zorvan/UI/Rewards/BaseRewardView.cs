using Zorvan.UI.Helpers;

namespace Zorvan.UI.Rewards;

/// <summary>One item of a reward: an icon in a square.</summary>
public abstract class BaseRewardView : View
{
    public const float StandardSize = 100;

    protected BaseRewardView(Sprite? icon, float size)
    {
        Size = new Vector2(size);
        Icon = AddChild(new Image(icon, size * 0.9f));
    }

    public Image Icon { get; }

    /// <summary>Called just before the item is sent flying.</summary>
    public virtual void PrepareForCollection()
    {
    }

    /// <summary>Lights a sunburst behind the icon.</summary>
    protected void Shine() => AddChild(Flourishes.Sunburst(Size.X * 2)).SiblingIndex = 0;
}

/// <summary>An item with its amount written across its foot.</summary>
public abstract class AmountRewardView : BaseRewardView
{
    private const float CountStepSeconds = 0.1f;

    protected AmountRewardView(Sprite? icon, float size) : base(icon, size)
    {
        Icon.Y = size * 0.06f;
        var style = TextStyle.On(Palette.Cocoa).Sized(Math.Max(17, size * 0.3f));
        AmountLabel = AddChild(new Label(style) { MaxLines = 1, MaxWidth = size * 1.15f }.At(0, -size * 0.36f));
    }

    public int Amount { get; private set; }

    public Label AmountLabel { get; }

    /// <summary>Counts the label to a new amount in four steps.</summary>
    public IEnumerable<Wait> UpdateRewardRoutine(int newValue)
    {
        for (var divisor = 4; divisor > 1; divisor--)
        {
            Display(Amount + (newValue - Amount) / divisor);
            yield return Wait.Seconds(CountStepSeconds);
        }

        SetAmount(newValue);
    }

    public void DuplicateReward() => StartRoutine(UpdateRewardRoutine(2 * Amount));

    /// <summary>
    /// Moves the amount off the icon to under it, and shrinks the icon to make room. Without a style the amount is in Cocoa,
    /// for a cream ground where white letters would not read.
    /// </summary>
    public AmountRewardView WithAmountUnder(TextStyle? style = null)
    {
        var size = Size.X;
        (Icon.Size, Icon.Y) = (new Vector2(size * 0.68f), size * 0.16f);
        AmountLabel.Style = style ?? TextStyle.Strong.Sized(Math.Max(17, size * 0.3f));
        return this;
    }

    protected void SetAmount(int amount) => Display(Amount = amount);

    protected virtual void Display(int amount) => AmountLabel.Text = $"x{Amounts.Format(amount)}";
}
