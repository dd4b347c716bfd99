using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Facebook;

/// <summary>Knows whether this device is linked with a Facebook profile.</summary>
public sealed class FacebookService(Player player, FacebookSdk sdk, StoredSettings stored)
{
    private const string WasSyncedKey = "wasSynced";

    /// <summary>A flow that links or unlinks the profile is running.</summary>
    public bool SynsNow { get; set; }

    /// <summary>The token of the logged-in user, unless it has expired.</summary>
    public AccessToken? ValidToken => sdk.CurrentAccessToken is { IsExpired: false } token ? token : null;

    /// <summary>
    /// The token of a linked device, even one that has expired and could not be refreshed yet. Its profile stays the one in play
    /// meanwhile, kept on the device, since the device's own would hide all the progress made since the link.
    /// </summary>
    public AccessToken? LinkedToken => stored.HasKey(WasSyncedKey) ? sdk.CurrentAccessToken : null;

    /// <summary>
    /// The account of a linked device whose login the accounts server refused at this start. The device plays on the account's
    /// last copy on the device, and the next start whose login is accepted sends what it won meanwhile.
    /// </summary>
    public string? SignedOutAccount => stored.HasKey(WasSyncedKey) && sdk.CurrentAccessToken is null ? sdk.RefusedUserId : null;

    /// <summary>The user is logged in and the device has been linked. Setting it to false does nothing.</summary>
    public bool WasSynched
    {
        get => ValidToken is not null && stored.HasKey(WasSyncedKey);
        set
        {
            if (value) stored.SetInt(WasSyncedKey, 1);
        }
    }

    /// <summary>The user is logged in, but the device has not been linked yet.</summary>
    public bool NeedLogin => ValidToken is not null && !stored.HasKey(WasSyncedKey);

    /// <summary>
    /// A new login is not linked yet, whatever earlier ones were. If the game ends before it is, the next start must ask again.
    /// </summary>
    public void ForgetLink() => stored.DeleteKey(WasSyncedKey);

    /// <summary>Logs out and takes the account's id, name and picture off the player.</summary>
    public void DiscardSync()
    {
        sdk.LogOut();
        player.FacebookId = "";
        player.FacebookName = "";
        player.FacebookAvatar = "";
    }
}
