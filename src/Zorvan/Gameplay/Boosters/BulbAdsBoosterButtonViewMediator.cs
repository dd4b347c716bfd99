/*
 * Puts the bulb on its booster button either as an ordinary booster or in exchange for a rewarded
 * advert. A tap on the advert form spends one of the level's offers, pauses the bots and fires the
 * advert signal with two callbacks. A watched advert grants a bulb, applies it and announces the
 * new amount; both outcomes then resume the bots and refresh the button. Whether the offer stands
 * is checked again every second.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay.Rivals;
using Zorvan.UI.Flyers;

namespace Zorvan.Gameplay.Boosters;

/// <summary>Offers a bulb for a rewarded advert, on a social platform that has one to show.</summary>
public sealed class BulbAdsBoosterButtonViewMediator(
    Player player,
    BoosterTill till,
    BoosterButtonSignals signals,
    AdvertisementManager ads,
    SocialAdsSettings adsSettings,
    BoosterAppliedSignal boosterApplied,
    ApplyAdsBoosterSignal applyAdsBooster,
    SetBotPauseSignal setBotPause,
    ShowAdsSignal showAds,
    SocialAPIManager? social = null) : BoosterButtonMediator(BoosterType.Bulb, player, till, signals)
{
    private const int FirstLevel = 3;

    private bool _waitAnimation;

    /// <summary>
    /// The level's count must stay below the limit: with a limit of 2 the offer stands at 0 and 1
    /// used, and goes at 2.
    /// </summary>
    private bool AdvertIsOnOffer =>
        social is not null && ads.CanShowRewarded() && Player.Level >= FirstLevel
        && Player.UsedCoreLampPerLevel < adsSettings.CoreLampCount.GetValue(social.ApiType, Player.PayerType);

    protected override void OnRegister()
    {
        base.OnRegister();
        EverySecond(UpdateButtonActive);
        Listen(Signals.BulbAnimationShow, OnBulbAnimationShow);
        // An applied bulb clears the flag; another booster type leaves it as it was.
        Listen(boosterApplied, type => _waitAnimation &= type != BoosterType.Bulb);
    }

    protected override void OnBoosterUpdate(BoosterType type, int amount)
    {
    }

    protected override void OnBoosterBonusCollect(BoosterType type, BaseFlyBonusView flyView)
    {
    }

    protected override void OnApplyButtonClicked()
    {
        if (!View.IsAdsButton) applyAdsBooster.Fire(BoosterType.Bulb);
        else if (!_waitAnimation) ShowAdvert();
    }

    /// <summary>The wait starts with the hint itself: after a bulb that the rules refused, nothing would ever end it.</summary>
    private void OnBulbAnimationShow()
    {
        _waitAnimation = true;
        View.ShowActionAnimation();
        UpdateButtonActive();
    }

    private void ShowAdvert()
    {
        // Counted before the outcome is known, so an advert that fails uses up an offer too.
        Player.UsedCoreLampPerLevel++;
        setBotPause.Fire(true);
        showAds.Fire(true, OnAdvertWatched, _ => OnAdvertOver());
    }

    private void OnAdvertWatched()
    {
        // The bulb is credited before it is applied, and the amount announced below is read after
        // both.
        Player.AccrueBoosters(BoosterType.Bulb, 1);
        applyAdsBooster.Fire(BoosterType.Bulb);
        Signals.BoostersUpdate.Fire(BoosterType.Bulb, Player.GetBoostersAmount(BoosterType.Bulb));
        OnAdvertOver();
    }

    private void OnAdvertOver()
    {
        // Pairs with the pause in ShowAdvert, so each ending of the advert has to come through
        // here.
        setBotPause.Fire(false);
        UpdateButtonActive();
    }

    private void UpdateButtonActive() => View.SetActiveButton(!View.IsAdsButton || AdvertIsOnOffer);
}
