/*
 * Decides when and how the reward of a RewardWindow is collected. Once the items are out, it
 * either offers to double them for an ad or collects by itself after a delay. A tap, the delay and
 * the ad all lead to Collect, where _rewardTaken lets only the first through to run the grant and
 * close the window.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;

namespace Zorvan.UI.Rewards;

public sealed class RewardWindowMediator(
    Player player,
    RewardFlights flights,
    AdvertisementManager advertisements,
    SocialAdsSettings adsSettings,
    ShowAdsSignal showAds,
    SocialAPIManager? social = null) : Mediator<RewardWindow>
{
    private const float CollectDelay = 0.75f;
    private const float FlightInterval = 0.09f;

    private bool _rewardTaken;

    protected override void OnRegister()
    {
        View.GetReward += Collect;
        View.BoxOpen += OnBoxOpen;
        View.AdsButtonClick += OnAdsButtonClick;
    }

    private void OnBoxOpen()
    {
        var doubling = View.IsStarCase ? adsSettings.DoubleStarChestReward : null;
        // The daily setting replaces the one for the star chest, even when it is null.
        if (View.Options.IsDailyReward) doubling = adsSettings.DailyBonusBigDoubleReward;
        if (social is null || doubling is null)
        {
            AfterShownFor(CollectDelay, Collect);
            return;
        }

        var offered = doubling.GetValue(social.ApiType, player.PayerType) && advertisements.CanShowRewarded();
        View.UpdateAdsButtonState(offered);
        if (offered) View.UpdateTapLabelText(T.GetString("Tap to get standard reward!"));
    }

    private void OnAdsButtonClick()
    {
        View.UpdateAdsButtonState(false);
        showAds.Fire(true, DoubleReward, _ => AfterShownFor(CollectDelay, Collect));
    }

    private void DoubleReward()
    {
        foreach (var item in View.RewardViews) item.DuplicateReward();
        // The delay leaves the doubled amounts in view for a while. A tap can collect in the
        // meantime.
        AfterShownFor(CollectDelay, () =>
        {
            // Once the grant has run, nothing would clear the flag, and it would double some later reward.
            if (_rewardTaken) return;

            player.IsDuplicationReward = true;
            // Doubled before Collect, because that runs OnSubmit.
            View.Options.HardCurrency *= 2;
            Collect();
        });
    }

    private void Collect()
    {
        if (_rewardTaken) return;

        // Set before the grant, so a call to Collect from within it returns at once.
        _rewardTaken = true;
        View.Options.OnSubmit?.Invoke();
        if (!View.Options.WithBonusesAnimation)
        {
            View.Close();
            return;
        }

        var items = View.RewardViews;
        // The last item leaves first: three items wait 0.18, 0.09 and 0 s, and the window closes
        // after 0.27 s.
        foreach (var (index, item) in items.Index()) flights.Send(item, (items.Count - 1 - index) * FlightInterval);
        CloseAfter(items.Count * FlightInterval).Forget();
    }

    /// <summary>Not a routine: a window pushed by the grant would stop that, and leave this one empty and open for good.</summary>
    private async Task CloseAfter(float seconds)
    {
        await Wait.Seconds(seconds);
        if (!Destroyed) View.Close();
    }
}
