/*
 * Carries the prizes of a claimed day out of the window. Collecting wraps each prize in a flyer;
 * when doubling for an ad is on offer the flyers wait for the player's choice, otherwise TakeBonus
 * runs at once. TakeBonus fires the claim, hands the flyers to the collect signals, offers the
 * additional prize and asks the window to close. The shared list holds only flyers that are not
 * handed over yet.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.UI.Flyers;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.Daily;

public sealed class DailyBonusDayCardMediator(
    Player player,
    ApplicationSettings settings,
    SocialAdsSettings socialAdsSettings,
    AdvertisementManager advertisements,
    TakeDailyBonusSignal takeDailyBonus,
    TakeAdditionalDailyBonusSignal takeAdditionalDailyBonus,
    PushWindowSignal pushWindow,
    ShowAdsSignal showAds,
    BoosterBonusCollectSignal collectBooster,
    HealthBonusCollectSignal collectHealth,
    HardCurrencyBonusCollectSignal collectHardCurrency,
    SocialAPIManager? social = null) : Mediator<DailyBonusDayCardView>
{
    private const float FlyDelay = 0.3f;

    private readonly List<(FlyObjectView Flyer, DailyBonusBoosterView Prize)> _flyBoosters = [];
    /// <summary>
    /// True from the arrival of a waiting flyer until the first choice, so that the bonus is taken
    /// once.
    /// </summary>
    private bool _canContinueRewarding;

    private bool OffersDoubling =>
        social is not null
        && socialAdsSettings.DailyBonusDoubleReward.GetValue(social.ApiType, player.PayerType)
        && advertisements.CanShowRewarded();

    protected override void OnRegister()
    {
        View.OnStartArrowFly += FlyArrow;
        View.CollectBonus += OnCollectBonus;
    }

    // Prizes that were still waiting for the player's choice go with the window.
    protected override void OnRemove() => _flyBoosters.ForEach(waiting => waiting.Flyer.Destroy());

    private void FlyArrow(Node target, Action onComplete)
    {
        var flyer = FlyObjectView.Carrying(View.CloneArrow(), FlyDelay);
        flyer.SetParent(target.Parent!);
        View.Arrow.ScaleTo(1.5f, 0.25f, Ease.InOutSine).Yoyo(2);
        // The copy swells and shrinks back together with the arrow, and only then flies off.
        flyer.ScaleTo(1.5f, 0.25f, Ease.InOutSine).Yoyo(2).OnComplete(() => flyer.StartFly(target, onComplete: onComplete));
    }

    private void OnCollectBonus()
    {
        foreach (var prize in View.RewardViews)
        {
            prize.PrepareForCollection();
            _flyBoosters.Add((FlyObjectView.Carrying(prize, FlyDelay), prize));
        }

        if (OffersDoubling) OfferDoubling();
        else TakeBonus(doubled: false);
    }

    private void OfferDoubling()
    {
        foreach (var (index, (flyer, _)) in _flyBoosters.Index())
        {
            // A single prize waits in the middle. Of several, the first waits 1 to the right and
            // the others 1 to the left.
            var place = View.AdsWaitingPlace + new Vector2(_flyBoosters.Count < 2 ? 0 : index == 0 ? 1 : -1, 0);
            flyer.MoveWorldTo(place, 1.5f, Ease.InOutSine).OnComplete(() =>
            {
                flyer.SetStartPosition(place);
                View.AdsButton.Active = _canContinueRewarding = true;
            });
        }

        // If the ad falls through, the last callback still takes the plain bonus.
        View.AdsButton.Clicked += () => showAds.Fire(true, () => Choose(DoubleAndTakeBonus), _ => Choose(() => TakeBonus(doubled: false)));
        View.BasckedButton.Clicked += () => Choose(() => TakeBonus(doubled: false));
        View.HideCardsPlate();
    }

    private void Choose(Action choice)
    {
        // An ad may report back after the window is gone, when OnRemove has already destroyed the
        // flyers.
        if (!_canContinueRewarding || Destroyed) return;

        _canContinueRewarding = View.AdsButton.Interactable = View.BasckedButton.Interactable = false;
        choice();
    }

    private void DoubleAndTakeBonus()
    {
        // This leaves the prize's HardCurrency as it was, so TakeBonus multiplies it: 50 coins are
        // announced as 100.
        foreach (var (_, prize) in _flyBoosters) prize.DuplicateReward();
        AfterShownFor(0.75f, () => TakeBonus(doubled: true));
    }

    private void TakeBonus(bool doubled)
    {
        takeDailyBonus.Fire(doubled);

        // Announced first: the flights hold the screen, and the additional prize's window then waits for them.
        foreach (var (flyer, prize) in _flyBoosters)
        {
            // Each flyer goes to one signal only: lives come before coins, and coins before
            // boosters.
            if (prize.InfinityLives) collectHealth.Fire(flyer);
            else if (prize.HardCurrency > 0) collectHardCurrency.Fire(prize.HardCurrency * (doubled ? 2 : 1), flyer);
            else collectBooster.Fire(flyer);
        }

        // The flyers now belong to their receivers. Left in the list, they would be destroyed by
        // OnRemove in mid-flight when the window closes.
        _flyBoosters.Clear();
        OfferAdditionalPrize();
        View.RequestClose();
    }

    private void OfferAdditionalPrize()
    {
        // The pattern does not match null, so no window opens when there is no prize to offer.
        if (TakeDailyBonusCommand.NextPrize(settings, player) is not var (_, prize)) return;

        pushWindow.Fire<RewardWindow>(new RewardWindowOptions
        {
            HardCurrency = prize.HardCurrency,
            BoostersTypes = prize.BoostersTypes,
            InfinityLives = prize.InfinityLives,
            GiftSkin = RewardWindowGiftSkin.Red,
            WithBonusesAnimation = true,
            WaitForAnimations = true,
            IsDailyReward = true,
            OnSubmit = takeAdditionalDailyBonus.Fire,
        });
    }
}
