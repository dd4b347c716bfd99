/*
 * Answers synchronously: the events of a call are raised before that call returns. Init sets the
 * flag and reports initialisation and both preloads, while a show reports its outcome first and
 * then a preload of the same kind. A show before Init raises the failed event instead.
 */
namespace Zorvan.Ads;

/// <summary>A module that needs no network: once it is initialised, every show succeeds at once.</summary>
public sealed class AdvertisementModuleStub : IAdvertisementModule
{
    private bool _initialized;

    public event Action? AdvertisementInitialized;
    public event Action? InterstitialPreloaded;
    public event Action<string>? InterstitialPreloadFailed;
    public event Action? InterstitialShowed;
    public event Action<string>? InterstitialShowFailed;
    public event Action? RewardedPreloaded;
    public event Action? RewardedShowed;
    public event Action<string>? RewardedShowFailed;

    // Neither can happen here.
    event Action<string>? IAdvertisementModule.AdvertisementInitializationFailed { add { } remove { } }
    event Action<string>? IAdvertisementModule.RewardedPreloadFailed { add { } remove { } }

    public void Init()
    {
        // Set before the events, since a listener may ask CanShowRewarded or show something
        // straight away, and PreloadInterstitial would otherwise report a failure.
        _initialized = true;
        AdvertisementInitialized?.Invoke();
        RewardedPreloaded?.Invoke();
        PreloadInterstitial();
    }

    public bool CanShowRewarded() => _initialized;

    public void ShowRewarded()
    {
        if (_initialized) RewardedShowed?.Invoke();
        else RewardedShowFailed?.Invoke("Can't show rewarded ad");
        RewardedPreloaded?.Invoke();
    }

    public bool CanShowInterstitial() => _initialized;

    public void ShowInterstitial()
    {
        if (_initialized) InterstitialShowed?.Invoke();
        else InterstitialShowFailed?.Invoke("Can't show interstitial ad");
        // Follows the outcome, so listeners see this show end before they hear of the next
        // preload.
        PreloadInterstitial();
    }

    private void PreloadInterstitial()
    {
        if (_initialized) InterstitialPreloaded?.Invoke();
        else InterstitialPreloadFailed?.Invoke("Can't load interstitial ad");
    }
}
