using Zorvan.Core.Configuration;
using Zorvan.UI.Helpers;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.Daily;

/// <summary>The prize on a day's card. Of a prize with several parts it shows the boosters, else the lives.</summary>
public sealed class DailyBonusBoosterView : AmountRewardView
{
    private readonly Image _shine;
    private bool _showsTime;

    public DailyBonusBoosterView() : base(null, 92)
    {
        _shine = AddChild(new Image(Sprites.Glow(Tone.Gold.Light), 136));
        _shine.SiblingIndex = 0;

        // Under the coin, not across its rim.
        WithAmountUnder();
    }

    /// <summary>The coins that it carries.</summary>
    public int HardCurrency { get; private set; }

    /// <summary>Whether it carries unlimited lives.</summary>
    public bool InfinityLives { get; private set; }

    public void Initialize(DailyBonus.Reward reward)
    {
        (HardCurrency, InfinityLives) = (Math.Max(0, reward.HardCurrency), reward.InfinityLives > 0);
        if (reward.BoostersTypes is [var first, ..] boosters) Show(BoosterIcons.For(first), boosters.Count(type => type == first));
        else if (InfinityLives) Show(Sprites.InfinityHeart, reward.InfinityLives, time: true);
        else if (HardCurrency > 0) Show(Sprites.Coin, HardCurrency);
    }

    public override void PrepareForCollection() => _shine.Active = false;

    protected override void Display(int amount) => AmountLabel.Text = _showsTime ? InfinityLivesHelpers.TimeToString(amount) : $"x{Amounts.Format(amount)}";

    private void Show(Sprite? icon, int amount, bool time = false)
    {
        (Icon.Sprite, _showsTime) = (icon, time);
        SetAmount(amount);
    }
}
