/*
 * Decides when a bulb or an advertisement may end the penalty early. Booster signals reach
 * OnBoosterApplyCall, which closes the window if the player has a bulb or can afford one, and
 * otherwise opens the store. The advertisement path pauses the bots, and closing the window
 * resumes them.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Rivals;
using Zorvan.Store.Coins;

namespace Zorvan.Gameplay.Penalties;

public sealed class PenaltyWindowMediator(
    Player player,
    BoosterTill till,
    AdvertisementManager ads,
    SocialAdsSettings adsSettings,
    ApplyBoosterSignal applyBooster,
    ApplyAdsBoosterSignal applyAdsBooster,
    PushWindowSignal pushWindow,
    SetBotPauseSignal setBotPause,
    ShowAdsSignal showAds,
    SocialAPIManager? social = null) : Mediator<PenaltyWindow>
{
    /// <summary>Ahead of the booster commands, which act only once the penalty has released the field.</summary>
    private const int BeforeCommands = 100;

    /// <summary>
    /// The comparison is strict, so level 4 shows no advertisement button and level 5 is the first
    /// that can.
    /// </summary>
    private const int LastLevelWithoutAds = 4;

    protected override void OnRegister()
    {
        Listen(applyAdsBooster, OnBoosterApplyCall, BeforeCommands);
        Listen(applyBooster, OnBoosterApplyCall, BeforeCommands);
        View.ApplyAdsBooster += OnAdsButtonClick;
        View.OnCloseInvoke += () => setBotPause.Fire(false);
        View.AdsButton.Active = social is not null
            && ads.CanShowRewarded()
            && player.UsedCoreLampPerLevel < adsSettings.CoreLampCount.GetValue(social.ApiType, player.PayerType)
            && player.Level > LastLevelWithoutAds;
    }

    private void OnBoosterApplyCall(BoosterType type)
    {
        if (type != BoosterType.Bulb) return;

        // Nothing is spent here. When the player can't pay, the penalty window stays open beneath
        // the store request and its countdown goes on.
        if (player.GetBoostersAmount(type) > 0 || player.HardCurrency >= till.PriceOf(type)) View.TryClose();
        else pushWindow.Fire<AltGameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = true });
    }

    private void OnAdsButtonClick()
    {
        if (View.IsWaitAds) return;

        // Counted when the advertisement is requested, not when it has been watched.
        player.UsedCoreLampPerLevel++;
        setBotPause.Fire(true);
        // Set before the advertisement starts, so that the countdown can't close the window
        // meanwhile and a second click is ignored.
        View.IsWaitAds = true;
        showAds.Fire(true, OnAdsWatched, _ => View.TryClose());
    }

    private void OnAdsWatched()
    {
        // The bulb is added before the signal, so OnBoosterApplyCall finds a stock above zero and
        // closes the window. The TryClose below then returns early.
        player.AccrueBoosters(BoosterType.Bulb, 1);
        applyAdsBooster.Fire(BoosterType.Bulb);
        View.TryClose();
    }
}
