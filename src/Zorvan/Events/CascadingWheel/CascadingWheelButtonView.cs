using Zorvan.Art.Events;
using Zorvan.Events.Buttons;

namespace Zorvan.Events.CascadingWheel;

/// <summary>Shows the wheel's look, its jackpot and how far it is charged.</summary>
public sealed class CascadingWheelButtonView : EventButtonView
{
    private readonly RichLabel _jackpotAmount = new(TextStyle.On(Tone.Red).Sized(14)) { MaxLines = 1 };
    private readonly ProgressBar _stageProgress = new(46, 22);

    public CascadingWheelButtonView() : base(Tone.Purple, Emblem(1))
    {
        // The jackpot and the charge sit on the rim, in the two top corners with a gap between them, and leave the wheel
        // itself in view.
        Button.Add(new Image(Sprites.Slab(Tone.Red, radius: 10, lip: 2), 46, 22) { _jackpotAmount.Sized(42, 22).At(0, 1) }.At(-28, 38));
        Button.Add(_stageProgress.At(28, 38));
        Button.Icon.Sized(58, 58).At(0, 1);
        Coin = AddChild(new FlyingUIIconView(Sprites.Icon(Icons.Energy)));
    }

    public FlyingUIIconView Coin { get; }

    public override void UpdateState(IGameEvent? gameEvent)
    {
        base.UpdateState(gameEvent);
        if (gameEvent is CascadingWheelEvent { Active: true } wheel) UpdateStageProgress(wheel, wheel.LastLevelsCount);
    }

    public void UpdateStageProgress(CascadingWheelEvent wheel, int wonLevels)
    {
        _jackpotAmount.Text = WheelTexts.Coins(wheel.GetJackpotProbabilities().Amount);
        _stageProgress.Text = $"{wonLevels}/{wheel.WinLevelsCount}";
        _stageProgress.KillTweens();
        _stageProgress.FillTo(wonLevels >= wheel.WinLevelsCount ? 1 : (float)wonLevels / wheel.WinLevelsCount, 0.2f, Ease.OutQuad);
        Button.Icon.Sprite = Emblem(wheel.GetSkin());
    }

    private static Sprite Emblem(int skin) => Sprites.Once(skin, () => WheelRig.Piece(pen => WheelArt.Emblem(pen, skin)));
}

public sealed class CascadingWheelButtonViewMediator(EventButtonContext context, TakeWheelEventRewardSignal takeReward)
    : EventButtonViewMediator<CascadingWheelEvent, CascadingWheelButtonView>(context)
{
    /// <summary>Behind the command that moves the wheel on.</summary>
    private const int AfterPayment = -1;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(takeReward, (_, _) => ShowCharge(), AfterPayment);

        // Without a win nothing counts up, and the count before the latest level may be long out of date.
        if (!EnteredAfterWin) ShowCharge();
    }

    protected override void OnAppearAfterWin(CascadingWheelEvent wheel)
    {
        if (wheel.Runned) Charge(View.Coin, 1, ShowCharge);
    }

    protected override void OnEventButtonClicked(CascadingWheelEvent wheel)
    {
        if (wheel.IsCharged) PushWindow.Fire<CascadingWheelPlayWindow>();
        else PushWindow.Fire<CascadingWheelWindow>();
    }

    private void ShowCharge()
    {
        if (Event is { } wheel) View.UpdateStageProgress(wheel, wheel.LevelsCount);
    }
}
