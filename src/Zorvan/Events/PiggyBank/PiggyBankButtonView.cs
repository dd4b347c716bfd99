/*
 * Shows the piggy bank's savings on its event button. The mediator passes amounts from the event
 * to the view, which sets them at once or counts up to them; after a win the count starts from the
 * savings before it. Amounts are held against the cap that UpdateState stores, and from the cap on
 * the text Full replaces the number.
 */
using Zorvan.Art.Drawing;
using Zorvan.Events.Buttons;
using Zorvan.Store.Purchasing;
using Zorvan.UI.Counters;

namespace Zorvan.Events.PiggyBank;

/// <summary>Shows the savings in place of a countdown.</summary>
public sealed class PiggyBankButtonView : EventButtonView
{
    private static readonly SKColor FullnessColor = new(198, 0, 10);

    private readonly GradualCounterLabel _valueLabel;
    private readonly TextStyle _valueStyle;
    private int _maxHardCurrencyForReward;

    public PiggyBankButtonView() : base(Tone.Purple, Sprites.Icon(Icons.Piggy))
    {
        _valueLabel = Button.TagPlate.AddChild(new GradualCounterLabel(Button.Label.Style).Fill(new Insets(24, 0, 6, 4)));
        _valueStyle = _valueLabel.Style;
        // CountTo skips the cap check, so a count that ends at the cap turns into Full here, once
        // the number has settled.
        _valueLabel.LabelSettled += () => ShowIfFull(_valueLabel.Value);
        Button.TagPlate.Add(new Image(Sprites.Coin, 26).CenterOn(Anchor.Left, 11, 1));
        Coin = AddChild(new FlyingUIIconView(Sprites.Coin));
    }

    public FlyingUIIconView Coin { get; }

    public override void UpdateState(IGameEvent? gameEvent)
    {
        base.UpdateState(gameEvent);
        if (gameEvent is not PiggyBankEvent { Active: true } piggyBank) return;

        // Must be set before the amount is shown: against a cap of 0, any savings would pass as
        // full.
        _maxHardCurrencyForReward = piggyBank.Settings.MaxHardCurrencyForReward;
        UpdateCurrencyReward(piggyBank.Savings, force: true);
    }

    public override void UpdateTimer(TimeSpan remainingTime)
    {
    }

    public void UpdateCurrencyReward(int amount, bool force)
    {
        if (ShowIfFull(amount)) return;

        if (force) _valueLabel.Value = amount;
        else CountTo(amount);
    }

    /// <summary>Counts all the way, even to the cap, before it says that the bank is full.</summary>
    public void CountTo(int amount) => _valueLabel.UpdateGradually(amount);

    /// <summary>
    /// Each step mixes from the style kept at construction, not from the label's current one, so
    /// the red does not build up.
    /// </summary>
    public void PlayFullnessAnimation() => _valueLabel
        .Animate(0.3f, share => _valueLabel.Style = _valueStyle.Colored(_valueStyle.Color.Mix(FullnessColor, share)), Ease.InSine)
        .Delay(0.5f)
        .Yoyo(6);

    private bool ShowIfFull(int amount)
    {
        if (amount < _maxHardCurrencyForReward) return false;

        // A count still running would write its numbers over the text, so it is stopped first.
        _valueLabel.Stop();
        _valueLabel.UpdateValueQuietly(amount);
        _valueLabel.Text = T.GetString("Full");
        return true;
    }
}

public sealed class PiggyBankButtonViewMediator(EventButtonContext context, StoreProductBoughtSuccessSignal productBought)
    : EventButtonViewMediator<PiggyBankEvent, PiggyBankButtonView>(context)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(productBought, _ => Refresh());
    }

    protected override void OnEventButtonClicked(PiggyBankEvent piggyBank) => PushWindow.Fire<PiggyBankEventWindow>();

    protected override void OnAppearAfterWin(PiggyBankEvent piggyBank)
    {
        // With savings of 60 and a last reward of 10, the label starts at 50 and counts to 60. A
        // bank that was already full gains 0, so it blinks instead.
        if (piggyBank.LastReward > 0)
        {
            View.UpdateCurrencyReward(piggyBank.Savings - piggyBank.LastReward, force: true);
            Charge(View.Coin, piggyBank.LastReward, () => View.CountTo(piggyBank.Savings));
        }
        else if (piggyBank.IsFull())
        {
            View.PlayFullnessAnimation();
        }
    }

    private void Refresh()
    {
        if (Event is { } piggyBank) View.UpdateCurrencyReward(piggyBank.Savings, force: false);
    }
}
