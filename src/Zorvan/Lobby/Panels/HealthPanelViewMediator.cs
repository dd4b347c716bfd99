/*
 * Feeds the lives panel from the player, both on a health signal and once a second, which is what
 * makes the countdown tick. While a bonus flies, the view state is held as animated and let go on
 * landing.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Store.Lives;
using Zorvan.UI.Flyers;

namespace Zorvan.Lobby.Panels;

public sealed class HealthPanelViewMediator(
    Player player,
    ViewState viewState,
    AdvertisementManager advertisements,
    SocialAdsSettings adsSettings,
    PushWindowSignal pushWindow,
    PlayerHealthUpdateSignal healthUpdate,
    HealthBonusCollectSignal bonusCollect,
    SocialAPIManager? social = null) : Mediator<HealthPanelView>
{
    /// <summary>
    /// The null check comes first because the limit is looked up by the social platform's type.
    /// Without a social manager no refill is offered.
    /// </summary>
    private bool AdRefillAvailable =>
        social is not null && player is { Health: < 1, InfinityLivesTime: 0 } && advertisements.CanShowRewarded()
        && player.HealthRefillCount < adsSettings.LiveRestoreCount.GetValue(social.ApiType, player.PayerType);

    protected override void OnRegister()
    {
        Listen(healthUpdate, _ => Refresh());
        Listen(bonusCollect, OnCollect);
        View.AddButtonClicked += viewState.UnlessAnimated(() => pushWindow.Fire<HealthStoreWindow>());
        EverySecond(Refresh);
    }

    private void Refresh()
    {
        // The cast drops any fraction, so 2.7 would show as 2.
        View.UpdateHealth((int)player.Health, player.GetHealthRepairTimeout(), player.InfinityLivesTime);
        View.UpdateFlapper(AdRefillAvailable);
    }

    private void OnCollect(BaseFlyBonusView flyer)
    {
        viewState.Animate();
        View.CollectBonus(flyer, () =>
        {
            viewState.Release();
            // Brings the count up to date as the bonus lands, without waiting for the next tick.
            Refresh();
        });
    }
}
