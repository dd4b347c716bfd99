/*
 * Runs the lobby button that pays coins for watching an advertisement. UpdateState decides whether
 * the button shows and what it offers; a click requests the advertisement, whose first callback
 * starts Reward and whose second only refreshes the state. Two times kept on the player drive
 * this: LastRouletTime, set at a payout, gates the button, while LastRoulletUpdateTime, set when
 * an amount is drawn, also identifies the round in the HasPaid check.
 */
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.SideButtons;

public sealed class RoulletButtonMediator(
    Player player,
    ApplicationSettings settings,
    SocialAdsSettings adsSettings,
    AdvertisementManager advertisements,
    IRealTime realTime,
    RewardFlights flights,
    ShowAdsSignal showAds,
    SavePlayerProfileSignal saveProfile,
    SocialAPIManager? social = null) : Mediator<RoulletButtonView>
{
    private const float CoinGrowTime = 0.5f;

    protected override void OnRegister()
    {
        View.OnClick += OnClick;
        UpdateState();
    }

    private void UpdateState()
    {
        // Without a social platform the interval is 0, which hides the button and skips the draw
        // below.
        var interval = social is null ? 0 : adsSettings.RoulletEventTime.GetValue(social.ApiType, player.PayerType);
        var now = realTime.Now();
        View.UpdateActive(interval > 0 && advertisements.CanShowRewarded() && now - player.LastRouletTime >= interval);
        if (interval <= 0) return;

        // The amount stays the same until the interval has passed: with 3600, one drawn at 10000
        // still stands at 13599 and is replaced at 13600. Zero means none has been drawn.
        if (now - player.LastRoulletUpdateTime >= interval || player.CurrentRouletReward == 0)
        {
            player.LastRoulletUpdateTime = now;
            player.CurrentRouletReward = settings.GetRandomRoulletReward();
            saveProfile.Fire();
        }

        View.UpdateLabel(player.CurrentRouletReward);
    }

    private void OnClick()
    {
        // While the coin grows the button still shows, and a second advertisement would pay within the interval.
        if (!View.Coin.Active) showAds.Fire(true, () => StartRoutine(Reward()), _ => UpdateState());
    }

    private IEnumerable<Wait> Reward()
    {
        // The advertisement may end after another device, or a copy of the profile taken meanwhile, has paid this round.
        if (player.HasPaid(new PrizeName(PrizeName.Roulette, player.LastRoulletUpdateTime)))
        {
            UpdateState();
            yield break;
        }

        player.LastRouletTime = realTime.Now();
        View.Coin.Active = true;
        yield return View.Coin.ScaleTo(1, CoinGrowTime).From(0);

        View.Coin.Active = false;
        // Must come before UpdateState, which may draw another amount.
        player.AccrueHardCurrency(player.CurrentRouletReward);
        flights.SendCoins(player.CurrentRouletReward, View.Coin.WorldPosition, coins: player.CurrentRouletReward);
        saveProfile.Fire();
        UpdateState();
    }
}
