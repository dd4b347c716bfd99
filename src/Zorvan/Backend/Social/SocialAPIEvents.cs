/*
 * Turns the answers of a social platform into C# events. `SocialAPIManager` derives from this
 * class and hands itself to the bridge, which calls the method matching the outcome;
 * `SocialRequests` listens to the events and turns them into tasks. Requests and answers are tied
 * only by the kind of event, as no answer carries a request id. An answer may arrive while the
 * request is still being made, so listeners must subscribe before they ask.
 */
using System.Text.Json;
using Zorvan.Core.Json;

namespace Zorvan.Backend.Social;

/// <summary>
/// The receiving side of the bridge: the page calls one of these for each answer, and it raises the event of that meaning.
/// </summary>
public abstract class SocialAPIEvents
{
    /// <summary>
    /// Without a listener an answer is dropped, not kept for a later subscriber.
    /// </summary>
    public event Action? SocialAPIInitialized;
    public event Action<string>? SocialAPIInitializationFailed;
    public event Action? LoginSuccess;
    public event Action<string>? LoginFailed;
    public event Action<SocialProfile>? UserProfileLoaded;
    public event Action<string>? UserProfileLoadingFailed;
    public event Action? AdvertisementInitialized;
    public event Action<string>? AdvertisementInitializationFailed;
    public event Action? InterstitialPreloaded;
    public event Action<string>? InterstitialPreloadFailed;
    public event Action? InterstitialShowed;
    public event Action<string>? InterstitialShowFailed;
    public event Action? RewardedPreloaded;
    public event Action<string>? RewardedPreloadFailed;
    public event Action? RewardedShowed;
    public event Action<string>? RewardedShowFailed;

    public void OnSocialAPIInitialized() => SocialAPIInitialized?.Invoke();

    public void OnSocialAPIInitializationFailed(string reason) => SocialAPIInitializationFailed?.Invoke(reason);

    public void OnLoginSuccess() => LoginSuccess?.Invoke();

    public void OnLoginFailed(string reason) => LoginFailed?.Invoke(reason);

    /// <summary>
    /// The one success answer that can still turn into a failure: the JSON text is parsed first,
    /// and a listener gets either a profile that is not null or a reason.
    /// </summary>
    public void OnUserProfileLoaded(string message)
    {
        // Text cut short, such as `{"firstName":`, ends in the failure event, so a task waiting
        // for the profile still completes.
        if (ParseProfile(message) is { } profile) UserProfileLoaded?.Invoke(profile);
        else OnUserProfileLoadingFailed("Unable to parse social profile data");
    }

    public void OnUserProfileLoadingFailed(string reason) => UserProfileLoadingFailed?.Invoke(reason);

    public void OnAdvertisementInitialized() => AdvertisementInitialized?.Invoke();

    public void OnAdvertisementInitializationFailed(string reason) => AdvertisementInitializationFailed?.Invoke(reason);

    public void OnInterstitialPreloaded() => InterstitialPreloaded?.Invoke();

    public void OnInterstitialPreloadFailed(string reason) => InterstitialPreloadFailed?.Invoke(reason);

    public void OnInterstitialShowed() => InterstitialShowed?.Invoke();

    public void OnInterstitialShowFailed(string reason) => InterstitialShowFailed?.Invoke(reason);

    public void OnRewardedPreloaded() => RewardedPreloaded?.Invoke();

    public void OnRewardedPreloadFailed(string reason) => RewardedPreloadFailed?.Invoke(reason);

    public void OnRewardedShowed() => RewardedShowed?.Invoke();

    public void OnRewardedShowFailed(string reason) => RewardedShowFailed?.Invoke(reason);

    /// <summary>
    /// Gives null for malformed JSON; exceptions of other types go on to the caller of
    /// `OnUserProfileLoaded`.
    /// </summary>
    private static SocialProfile? ParseProfile(string message)
    {
        try
        {
            return TypedJson.Deserialize<SocialProfile>(message, SocialJSBridgeJsonConverter.Settings);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
