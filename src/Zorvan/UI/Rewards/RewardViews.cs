/*
 * Builds the reward items that show an icon with an amount, and one that shows only a booster
 * icon. Coins and lives have their icon from the constructor, while boosters start with none until
 * Initialize looks it up by type. The amount goes through SetAmount, and the Display overrides
 * decide how the label shows it.
 */
using Zorvan.Backend.Profile;

namespace Zorvan.UI.Rewards;

public sealed class HardCurRewardView(float size = BaseRewardView.StandardSize) : AmountRewardView(Sprites.Coin, size)
{
    public HardCurRewardView Initialize(int amount)
    {
        SetAmount(amount);
        return this;
    }
}

public class InfinityLivesRewardView(float size = BaseRewardView.StandardSize) : AmountRewardView(Sprites.InfinityHeart, size)
{
    /// <param name="time">In seconds.</param>
    public InfinityLivesRewardView Initialize(int time)
    {
        SetAmount(time);
        return this;
    }

    /// <summary>
    /// The label gets a time made from the seconds, not the bare number.
    /// </summary>
    protected override void Display(int amount) => AmountLabel.Text = InfinityLivesHelpers.TimeToString(amount);
}

public sealed class BoosterRewardView(float size = BaseRewardView.StandardSize) : BaseRewardView(null, size)
{
    public void Initialize(BoosterType type) => Icon.Sprite = BoosterIcons.For(type);
}

public class BoosterWithAmountRewardView(float size = BaseRewardView.StandardSize) : AmountRewardView(null, size)
{
    public bool HideAmountLabelForOneBooster { get; init; }

    public BoosterWithAmountRewardView Initialize(BoosterType type, int amount)
    {
        Icon.Sprite = BoosterIcons.For(type);
        SetAmount(amount);
        return this;
    }

    protected override void Display(int amount)
    {
        base.Display(amount);
        // Assigned both ways, so a label hidden at 1 comes back when Display runs with 2. With the
        // flag unset, even a 1 is shown.
        AmountLabel.Active = amount != 1 || !HideAmountLabelForOneBooster;
    }
}

public sealed class GameStoreBoosterRewardView(float size = BaseRewardView.StandardSize) : BoosterWithAmountRewardView(size)
{
    public override void PrepareForCollection() => Shine();
}

public sealed class GameStoreInfinityLivesRewardView(float size = BaseRewardView.StandardSize) : InfinityLivesRewardView(size)
{
    public override void PrepareForCollection() => Shine();
}
