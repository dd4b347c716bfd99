/*
 * Connects the lives window to the player's profile, the ads and the purchase by coins. On opening
 * it decides whether a video may be offered and starts the countdown. Buying is passed on as a
 * signal, while a watched video refills the lives right here.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Store.Purchasing;

namespace Zorvan.Store.Lives;

public sealed class HealthStoreWindowMediator(
    Player player,
    SocialAdsSettings adsSettings,
    AdvertisementManager ads,
    BuyLivesSignal buyLives,
    ShowAdsSignal showAds,
    SavePlayerProfileSignal savePlayerProfile,
    PlayerHealthUpdateSignal healthUpdate,
    SocialAPIManager? social = null) : Mediator<HealthStoreWindow>
{
    /// <summary>
    /// Needs the social service, a ready video and refills left: with a limit of 3, counts 0 to 2
    /// pass.
    /// </summary>
    private bool CanRefillForAds =>
        social is not null
        && ads.CanShowRewarded()
        && player.HealthRefillCount < adsSettings.LiveRestoreCount.GetValue(social.ApiType, player.PayerType);

    protected override void OnRegister()
    {
        View.BuyButtonClicked += OnBuyButtonClicked;
        View.AdsButtonClicked += () => showAds.Fire(true, OnAdsWatched, _ => View.Close());
        // Checked once on opening; the button does not follow later changes while the window stays
        // open.
        View.UpdateAdsButtonState(CanRefillForAds);
        EverySecond(() => View.UpdateTimeLabelView(player.GetHealthRepairTimeout()));
    }

    private void OnBuyButtonClicked()
    {
        // The window closes whether or not the coins sufficed.
        buyLives.Fire();
        View.Close();
    }

    private void OnAdsWatched()
    {
        // Counts towards the limit in CanRefillForAds, and is raised before the save so that the
        // profile keeps it.
        player.HealthRefillCount++;
        player.RefillLives();
        savePlayerProfile.Fire();
        healthUpdate.Fire(player.Health);
        View.Close();
    }
}
