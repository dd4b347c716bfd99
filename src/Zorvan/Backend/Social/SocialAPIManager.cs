namespace Zorvan.Backend.Social;

/// <summary>
/// The facade over the web portal or social network that hosts the game; every request is answered by an event.
/// Only web builds install it, so take it as an optional dependency: <c>SocialAPIManager? social = null</c>.
/// </summary>
public sealed class SocialAPIManager(SocialAPIJSBridge bridge) : SocialAPIEvents
{
    public bool Initialized { get; private set; }
    public int ApiType { get; set; }
    public string ApiUid { get; set; } = "";
    public string AuthSig { get; set; } = "";
    public string SessionKey { get; set; } = "";
    public string? InstallReferrer { get; set; }
    public bool IsAuthorizedUser { get; set; }

    public void Initialize()
    {
        if (bridge.GetAuthFields() is not { } fields)
        {
            OnSocialAPIInitializationFailed("Unable to get auth fields");
            return;
        }

        (ApiType, ApiUid, AuthSig, SessionKey, IsAuthorizedUser) = fields;
        InstallReferrer = "";
        Initialized = true;
        OnSocialAPIInitialized();
    }

    public string GetDefaultLocale() => "en";

    public void Login() => bridge.Login(this);

    public void LoadUserProfile() => bridge.LoadUserProfile(this);

    public void InitializeAdvertisement() => bridge.InitializeAdvertisement(this);

    public void PreloadInterstitial() => bridge.PreloadInterstitial(this);

    public void ShowInterstitial() => bridge.ShowInterstitial(this);

    public void PreloadRewarded() => bridge.PreloadRewarded(this);

    public void ShowRewarded() => bridge.ShowRewarded(this);
}

public static class SocialAPIManagerInstaller
{
    public static void Install(Container container)
    {
        container.Bind<SocialAPIJSBridge>();
        container.Bind<SocialAPIManager>();
    }
}
