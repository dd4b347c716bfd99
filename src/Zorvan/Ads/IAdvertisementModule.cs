namespace Zorvan.Ads;

/// <summary>The adapter of an advertising service. Every show ends in exactly one shown or show-failed event, on the main thread.</summary>
public interface IAdvertisementModule
{
    event Action? AdvertisementInitialized;
    event Action<string>? AdvertisementInitializationFailed;
    event Action? InterstitialPreloaded;
    event Action<string>? InterstitialPreloadFailed;
    event Action? InterstitialShowed;
    event Action<string>? InterstitialShowFailed;
    event Action? RewardedPreloaded;
    event Action<string>? RewardedPreloadFailed;
    event Action? RewardedShowed;
    event Action<string>? RewardedShowFailed;

    void Init();
    bool CanShowRewarded();
    void ShowRewarded();
    bool CanShowInterstitial();
    void ShowInterstitial();
}
