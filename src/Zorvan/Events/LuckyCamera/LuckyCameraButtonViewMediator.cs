/*
 * Connects the lobby's camera button to the running event. On entry, or when the event is admitted
 * later, Present either updates the icon or starts Take, which plays the reward out of the button.
 * Only when that animation completes does the signal pay the prize, after which stars and coins
 * fly on. The icon's update raises an event that saves the stage shown.
 */
using Zorvan.Backend.Profile;
using Zorvan.Events.Buttons;
using Zorvan.Lobby.StarCase;
using Zorvan.UI.Flyers;
using Zorvan.UI.Rewards;

namespace Zorvan.Events.LuckyCamera;

/// <summary>Pays the streak's reward when the lobby is entered, after a win or after a start that the win's lobby never finished.</summary>
public sealed class LuckyCameraButtonViewMediator(
    EventButtonContext context,
    Player player,
    StarChestOffer starChest,
    TakeLuckyCameraRewardSignal takeReward,
    HardCurrencyBonusCollectSignal collectCoins) : EventButtonViewMediator<LuckyCameraEvent, LuckyCameraButtonView>(context)
{
    private const float TakeDelay = 0.5f;

    /// <summary>A chest that was full already is the window queue's to offer.</summary>
    private bool _starChestCanOpen;

    /// <summary>The prize is on its way to the panels, and the event's arrival must not send it twice.</summary>
    private bool _taking;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Subscribed before Present, because UpdateIcon raises this event before it returns.
        View.UpdateEvetLastIcon += RememberIcon;
        // Read before any payment, so that FlyStars can tell a chest filled by this prize from one
        // that was full on entry.
        _starChestCanOpen = player.StarChestRewardExists();
        if (Event is { } camera) Present(camera);
    }

    protected override void OnAdmitted(LuckyCameraEvent camera) => Present(camera);

    protected override void OnEventButtonClicked(LuckyCameraEvent camera) => PushWindow.Fire<LuckyCameraWindow>();

    private void Present(LuckyCameraEvent camera)
    {
        var reward = camera.GetStarsReward();
        if (reward == default || _taking) View.UpdateIcon(camera);
        else StartRoutine(Take(camera, reward));
    }

    private IEnumerable<Wait> Take(LuckyCameraEvent camera, LuckyCameraEvent.Reward reward)
    {
        // Not set back, so one mediator sends out at most one prize; later calls of Present only
        // update the icon.
        _taking = true;
        View.StaticUpdateIcon(camera.LastIconStage);
        yield return Wait.Seconds(TakeDelay);

        ViewState.Animate();
        View.PlayChargingAnimation(reward.Coins, reward.Stars, () =>
        {
            ViewState.Release();
            takeReward.Fire();
            if (reward.Stars > 0) FlyStars(camera);
            if (reward.Coins > 0) collectCoins.Fire(reward.Coins, FlyObjectView.Carrying(View.CoinView));
        });
    }

    private void FlyStars(LuckyCameraEvent camera)
    {
        var panel = View.Scene!.Descendants().FirstOrDefault(node => node.Tag == StarCasePanelView.StarsPanelTag);
        ViewState.Animate();
        FlyObjectView.Carrying(View.StarView).StartFly(panel, onComplete: () =>
        {
            ViewState.Release();
            View.UpdateIcon(camera);
            if (_starChestCanOpen || starChest.WindowOptions() is not { } options) return;

            options.WaitForAnimations = true;
            PushWindow.Fire<RewardWindow>(options);
        });
    }

    private void RememberIcon()
    {
        if (Event is not { } camera) return;

        // With 1 saved and a streak of 2, UpdateIcon puts the strip at 1, slides it to 2 and then
        // gets here, so the next lobby starts from 2.
        camera.LastIconStage = camera.Stage;
        EventsManager.SaveEvent(camera);
    }
}
