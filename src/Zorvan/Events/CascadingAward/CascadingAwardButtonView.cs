using Zorvan.Art.Events;
using Zorvan.Events.Buttons;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.CascadingAward;

/// <summary>Shows how full the stage is, over the countdown.</summary>
public sealed class CascadingAwardButtonView : EventButtonView
{
    private readonly ProgressBar _stageProgress = new(50, 22);

    public CascadingAwardButtonView() : base(Tone.Green, Sprites.Icon(RewardRollArt.Roll))
    {
        // The canister reaches past the icon's box, so the roll is drawn smaller and to the right to stay inside the disc.
        Button.Icon.Sized(52, 52).At(5, 3);

        // In the corner, clear of the roll and of the countdown.
        Button.Add(_stageProgress.At(23, 38));
        Coin = AddChild(new FlyingUIIconView(Sprites.Icon(RewardRollArt.Snapshot)));
    }

    public FlyingUIIconView Coin { get; }

    public override void UpdateState(IGameEvent? gameEvent)
    {
        base.UpdateState(gameEvent);
        if (gameEvent is CascadingAwardEvent { Active: true } ladder)
            UpdateStageProgress(ladder.BeforeLevelPicturesCount, ladder.MaxPictureCount);
    }

    public void UpdateStageProgress(int current, int max)
    {
        _stageProgress.Text = $"{current}/{max}";
        _stageProgress.KillTweens();
        _stageProgress.FillTo((float)current / Math.Max(max, 1), 0.2f, Ease.OutQuad);
    }
}

public sealed class CascadingAwardButtonViewMediator(
    EventButtonContext context, CascadingAwardOffer offer, TakeEventRewardSignal takeReward)
    : EventButtonViewMediator<CascadingAwardEvent, CascadingAwardButtonView>(context)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(takeReward, OnRewardTaken);

        // No pictures are going to fly in, so the count from before the last level would stay.
        if (!EnteredAfterWin) Refresh();
    }

    protected override void OnAppearAfterWin(CascadingAwardEvent ladder)
    {
        if (ladder is { FromLevelStarted: true, InGamePictureCount: > 0 }) Charge(View.Coin, ladder.InGamePictureCount, Refresh);
    }

    protected override void OnEventButtonClicked(CascadingAwardEvent ladder)
    {
        if (offer.RewardOptions(ladder, ShowNextStage) is { } reward) PushWindow.Fire<RewardWindow>(reward);
        else PushWindow.Fire<CascadingAwardWindow>();
    }

    private void ShowNextStage()
    {
        if (Event is { Runned: true }) PushWindow.Fire<CascadingAwardWindow>();
    }

    private void OnRewardTaken(Type eventClass)
    {
        if (eventClass == typeof(CascadingAwardEvent)) Refresh();
    }

    private void Refresh()
    {
        if (Event is { } ladder) View.UpdateStageProgress(ladder.CurrentPictureCount, ladder.MaxPictureCount);
    }
}
