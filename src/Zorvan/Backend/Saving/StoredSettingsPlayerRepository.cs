using System.Text.Json;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Core.Json;

namespace Zorvan.Backend.Saving;

/// <summary>Keeps the profile in the device's stored settings, one copy for each identity that has played here.</summary>
public class StoredSettingsPlayerRepository(
    ApplicationSettings settings,
    IRealTime realTime,
    Server server,
    StoredSettings stored,
    IDevice device)
    : IPlayerRepository
{
    private const string SingleKey = "user_state";
    private const string ApiUidsKey = "ApiUidsTemp";
    private const int TesterRole = 1;

    private int _lastTimestamp;
    private int _runningLoads;

    /// <summary>The key that the profile in memory belongs under.</summary>
    private string? _playerKey;

    /// <summary>Every user id under which a profile has been opened on this device.</summary>
    public IReadOnlyList<string> ApiUids => stored.GetStringArray(ApiUidsKey);

    protected Server Server => server;
    protected IRealTime RealTime => realTime;
    protected StoredSettings Stored => stored;
    protected IDevice Device => device;

    /// <summary>Where the device copy of the identity in use is kept.</summary>
    protected string StorageKey => server.ActualApiUid.Length == 0 ? SingleKey : $"{SingleKey}_{server.ActualApiUid}";

    public async Task LoadPlayerAsync(Player player)
    {
        var (id, saved) = await LoadUserStateHoldingSavesAsync(player.IgnoreTimestamp);
        var state = saved ?? LegacyUserState.Read(stored, settings, realTime.Now()) ?? DefaultUserState.Create(settings, realTime.Now());
        state.ApplyTo(player);
        _playerKey = StorageKey;
        _lastTimestamp = Math.Max(_lastTimestamp, state.Timestamp);
        player.Id = id;
        player.New = saved is null;
        player.FromAnotherDevice = saved is not null && saved.DeviceId != device.Identifier && LoadedFromBackend(saved);

        // The events follow the profile: a profile that stayed the device's keeps what the device's copies of them say it was paid.
        if (BackendCopyUnseen) player.IgnoreTimestamp = false;
        player.CurrentLoginTime = realTime.Now();
        player.DeviceId = device.Identifier;
        FillBackups(player);

        player.CheatPanel = await LoadUserCheatPanelStateAsync(state);
        player.Cheater = state.Cheater ?? player.CheatPanel;
        if (player is { DefaultStateLoaded: true, SocialProfile: { } social })
        {
            player.SelfName = social.FirstName ?? "";
            if (!string.IsNullOrEmpty(social.Avatar)) player.SelfAvatar = social.Avatar;
        }
    }

    public Task<bool> SavePlayerAsync(Player player)
    {
        // While another identity's profile is on its way, the one in memory would overwrite it.
        if (_runningLoads > 0 && _playerKey != StorageKey) return Task.FromResult(false);

        _playerKey = StorageKey;
        return SaveUserStateAsync(Snapshot(player));
    }

    /// <summary>The player's state, stamped later than every one before it, so that the newer of two copies always wins a merge.</summary>
    public UserState Snapshot(Player player)
    {
        _lastTimestamp = Math.Max(realTime.Now(), int.CreateSaturating(_lastTimestamp + 1L));
        return player.ToUserState(_lastTimestamp);
    }

    /// <summary>Replaces the device copy of the identity in use.</summary>
    public void WriteDeviceCopy(UserState state)
    {
        var json = TypedJson.Serialize(state, DefaultJsonConverter.Settings);
        RememberIdentity();
        stored.DeleteKey(SingleKey);
        stored.SetString(StorageKey, json);
    }

    /// <param name="force">Asks a repository that has a backend copy to prefer it.</param>
    protected virtual Task<(string Id, UserState? State)> LoadUserStateAsync(bool force) =>
        Task.FromResult((device.Identifier, ReadDeviceCopy()));

    /// <summary>Whether the last load went on without the backend's copy, which it may have been asked to prefer.</summary>
    protected virtual bool BackendCopyUnseen => false;

    /// <summary>Whether the state that the last load chose is the backend's copy.</summary>
    protected virtual bool LoadedFromBackend(UserState state) => false;

    /// <summary>The developer panel needs both the access code as the player's name and a role granted by the backend.</summary>
    protected virtual async Task<bool> LoadUserCheatPanelStateAsync(UserState state) =>
        !string.IsNullOrEmpty(state.SelfName)
        && state.SelfName == settings.DeveloperAccessCode
        && await server.LoadUserDataAsync<UserState>() is { IsSuccess: true, Data: { } user }
        && (user.Role & TesterRole) != 0;

    protected virtual Task<bool> SaveUserStateAsync(UserState state)
    {
        WriteDeviceCopy(state);
        return Task.FromResult(true);
    }

    private async Task<(string Id, UserState? State)> LoadUserStateHoldingSavesAsync(bool force)
    {
        _runningLoads++;
        try
        {
            return await LoadUserStateAsync(force);
        }
        finally
        {
            _runningLoads--;
        }
    }

    private UserState? ReadDeviceCopy()
    {
        RememberIdentity();
        var key = stored.HasKey(StorageKey) ? StorageKey : SingleKey;
        var json = stored.GetString(key);
        if (json.Length == 0) return null;

        try
        {
            return TypedJson.Deserialize<UserState>(json, DefaultJsonConverter.Settings);
        }
        catch (JsonException e)
        {
            Log.Error("Unable to deserialize local user state data: {0}", e.Message);
            KeepDamagedCopy(key, json);
            return null;
        }
    }

    /// <summary>The next save replaces the text, and it may be all that is left of the player's progress.</summary>
    private void KeepDamagedCopy(string key, string json)
    {
        var names = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"damaged_{number}_{key}");
        stored.SetString(names.First(name => stored.GetString(name, json) == json), json);
    }

    private void RememberIdentity()
    {
        var uid = server.ActualApiUid;
        if (uid.Length > 0 && !ApiUids.Contains(uid)) stored.SetStringArray(ApiUidsKey, [.. ApiUids, uid]);
    }

    private void FillBackups(Player player)
    {
        if (player.SelfAvatarBackup.Length == 0)
            player.SelfAvatarBackup = player.SelfAvatar.Length > 0 ? player.SelfAvatar : DefaultUserState.GenerateAvatar(settings);
        if (player.SelfNameBackup.Length == 0)
            player.SelfNameBackup = player.SelfName.Length > 0 ? player.SelfName : DefaultUserState.GenerateName(settings);
    }
}
