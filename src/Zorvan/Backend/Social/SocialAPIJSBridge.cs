using Zorvan.Backend.Client;

namespace Zorvan.Backend.Social;

/// <summary>
/// Talks to the page of a social platform. Outside a browser there is no page, so this one answers every request at once.
/// </summary>
public class SocialAPIJSBridge(IDevice device)
{
    private const string NotImplemented = "Not implemented";

    public virtual SocialAuthFields? GetAuthFields() => new(MSConstants.Web, device.Identifier, AuthSig: "-", SessionKey: "-");

    public virtual void Login(SocialAPIEvents answers) => answers.OnLoginSuccess();

    public virtual void LoadUserProfile(SocialAPIEvents answers) =>
        answers.OnUserProfileLoaded("""{"firstName":"User","lastName":"Morrow","avatar":"","gender":0}""");

    public virtual void InitializeAdvertisement(SocialAPIEvents answers) => answers.OnAdvertisementInitializationFailed(NotImplemented);

    public virtual void PreloadInterstitial(SocialAPIEvents answers) => answers.OnInterstitialPreloadFailed(NotImplemented);

    public virtual void ShowInterstitial(SocialAPIEvents answers) => answers.OnInterstitialShowFailed(NotImplemented);

    public virtual void PreloadRewarded(SocialAPIEvents answers) => answers.OnRewardedPreloadFailed(NotImplemented);

    public virtual void ShowRewarded(SocialAPIEvents answers) => answers.OnRewardedShowFailed(NotImplemented);
}
