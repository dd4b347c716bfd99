using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>
/// The game's repository: it merges the device's and the backend's copies, and plays on from the device without a backend.
/// </summary>
public sealed class SharedPlayerRepository(
    ApplicationSettings settings,
    IRealTime realTime,
    Server server,
    StoredSettings stored,
    IDevice device)
    : PublishingPlayerRepository(settings, realTime, server, stored, device)
{
    /// <summary>Stored once the player has been offered to restore progress through Facebook.</summary>
    public const string SyncOfferedKey = "sinkShowed";

    /// <summary>The load did not see the backend's copy, which may be far ahead of the profile in play, as after a reinstall.</summary>
    private bool _backendCopyUnseen;

    /// <summary>
    /// The device plays on its own, but the backend knows a Facebook account for it that the player should be told about.
    /// </summary>
    public bool HasSyncs { get; private set; }

    protected override async Task<(string Id, UserState? State)> LoadUserStateAsync(bool force)
    {
        var response = await FetchAsync();
        _backendCopyUnseen = !IsUsable(response);
        var user = _backendCopyUnseen ? null : response?.Data;
        var (deviceId, local) = await base.LoadUserStateAsync(force);
        HasSyncs = !Server.UseShared && !Stored.HasKey(SyncOfferedKey) && user is not null && user.IsLinkedWith(MSConstants.FBLogin);
        return (user?.ApiUid ?? deviceId, Choose(user?.Data, local, force));
    }

    protected override async Task<bool> MayPublishAsync(UserState state)
    {
        if (!_backendCopyUnseen) return true;

        var response = await Server.LoadUserDataAsync<UserState>();
        if (!IsUsable(response) || response?.Data?.Data?.Level > state.Level) return false;

        _backendCopyUnseen = false;
        return true;
    }

    /// <summary>Any JSON object reads as status 0. One with neither a time nor a record is not the backend saying "no profile".</summary>
    private static bool IsUsable(UserDataFetchResponse<UserState>? response) =>
        response is { IsSuccess: true } and ({ Time: > 0 } or { Data: not null });
}
