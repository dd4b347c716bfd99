using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Facebook.WindowsStore;

public sealed record FbUwpSettings(string? FbAppID = null);

public sealed record FbUserInfo(string UserId, string Name, string PhotoUrl);

/// <summary>
/// The Facebook client of the Windows store build. Elsewhere it has no callback address, so it never initialises and does
/// nothing.
/// </summary>
public sealed class FbUwp(StoredSettings stored)
{
    private const string SettingsPath = "FbUwp/FbUwpSettings";
    private const string TokenKey = "FbUwpToken";
    private const string UserIdKey = "FbUwpUserId";

    public bool Initialized { get; private set; }
    public string? AppId { get; private set; }
    public string? CurrentApplicationCallbackUri { get; set; }
    public bool IsLoggedIn => Token.Length > 0;

    public string Token
    {
        get => stored.GetString(TokenKey);
        set => stored.SetString(TokenKey, value);
    }

    public string UserId
    {
        get => stored.GetString(UserIdKey);
        set => stored.SetString(UserIdKey, value);
    }

    public void Init()
    {
        try
        {
            AppId = TextResources.Read(SettingsPath + ".json") is null ? null : SettingsResource.Load<FbUwpSettings>(SettingsPath).FbAppID;
            if (string.IsNullOrEmpty(AppId)) Log.Error("FbUwp: Init Can't find settings file, please add to Resources/FbUwp/");
            else Initialized = !string.IsNullOrEmpty(CurrentApplicationCallbackUri);
        }
        catch (SettingsException e)
        {
            Log.Error("FbUwp: Init {0}", e.Message);
        }
    }

    public void Login(Action<bool> onAnswer) { }

    public void LogOut() { }

    public void AppInstallEvent() { }

    public FacebookUserInfo? GetUserInfo() => null;

    public bool Purchase(string productId, int quantity, decimal? price, string? currency) => false;

    public string GetCampaignId() => "";

    public string GetAuthString() => "";

    public sealed record FacebookUserInfo(string Id, string Name, UserPicture? Picture);

    public sealed record UserPicture(UserPictureData? Data);

    public sealed record UserPictureData(string Url, bool IsSilhouette, int Width, int Height);
}
