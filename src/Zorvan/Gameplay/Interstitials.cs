using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;

namespace Zorvan.Gameplay;

/// <summary>
/// The advertisements that a social platform may show at the breaks of a level. Play goes on the same with or without them.
/// </summary>
public sealed class Interstitials(
    Player player, SocialAdsSettings settings, AdvertisementManager ads, ShowAdsSignal showAds, SocialAPIManager? social = null)
{
    public void AfterRound() => TryShow(settings.InterstitialAfterRound);

    public void AfterWin() => TryShow(settings.InterstitialAfterWin);

    public void AfterLose() => TryShow(settings.InterstitialAfterLose);

    private void TryShow(SocialAdsParametr<bool> enabled)
    {
        if (social is null || !player.ShowInterstitialAds || !enabled.GetValue(social.ApiType, player.PayerType)) return;
        if (player.Level < settings.InterstitialMinLevel.GetValue(social.ApiType, player.PayerType)) return;

        if (ads.CanShowInterstitial()) showAds.Fire(false, null, null);
    }
}
