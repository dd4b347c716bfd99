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
    IDevice device,
    BackendProfileChangedSignal changedElsewhere,
    IProfilePayer? payer = null)
    : PublishingPlayerRepository(settings, realTime, server, stored, device)
{
    /// <summary>Stored once the player has been offered to restore progress through Facebook.</summary>
    public const string SyncOfferedKey = "sinkShowed";

    /// <summary>The load did not see the backend's copy, which may be far ahead of the profile in play, as after a reinstall.</summary>
    private bool _backendCopyUnseen;

    private UserState? _chosenBackendCopy;

    /// <summary>
    /// The device plays on its own, but the backend knows a Facebook account for it that the player should be told about.
    /// </summary>
    public bool HasSyncs { get; private set; }

    /// <summary>
    /// The last save was held back because another device saved the linked profile since this one read it. The player has been
    /// asked which goes on, so it is no failure of the network.
    /// </summary>
    public bool LastSaveHeldBack { get; private set; }

    protected override async Task<(string Id, UserState? State)> LoadUserStateAsync(bool force)
    {
        var response = await FetchAsync();
        _backendCopyUnseen = !IsUsable(response);
        var user = _backendCopyUnseen ? null : response?.Data;
        NoteSent(user?.Data);
        var (deviceId, local) = await base.LoadUserStateAsync(force);
        HasSyncs = !Server.UseShared && !Stored.HasKey(SyncOfferedKey) && user is not null && user.IsLinkedWith(MSConstants.FBLogin);
        var chosen = Choose(user?.Data, local, force);

        // What this device could not send must not give way to another device's copy: the player has declined that copy, or the
        // first save asks about it.
        if (!force && Server.UseShared && chosen is not null && chosen == user?.Data && chosen.DeviceId != Device.Identifier
            && local is not null && HoldsUnsent(local))
            chosen = local;

        _chosenBackendCopy = chosen is not null && chosen == user?.Data ? chosen : null;

        // A backend copy that lost to the device's stays unread, so that the first save asks before replacing it.
        if (chosen is not null && chosen == user?.Data)
        {
            // Another device's copy of the linked profile replaces this device's, whose event prizes are taken in the events that
            // both share: the player keeps those that only this device's copy was paid.
            if (Server.UseShared && local is not null) chosen.CarryFrom(local);
            AcceptBackendCopy(chosen);

            // Else the next start would prefer the progress that the player has just given up for it, or one without the backend
            // would go back to the older copy.
            WriteDeviceCopy(chosen);
        }

        return (user?.ApiUid ?? deviceId, chosen);
    }

    protected override bool LoadedFromBackend(UserState state) => ReferenceEquals(state, _chosenBackendCopy);

    protected override bool BackendCopyUnseen => _backendCopyUnseen;

    /// <summary>Lets the next saves replace this backend copy of the identity in use, as if the device had loaded it.</summary>
    public void AcceptBackendCopy(UserState copy) => Stored.SetString(ReadCopyKey, Describe(copy));

    protected override async Task<bool> MayPublishAsync(UserState state)
    {
        LastSaveHeldBack = false;
        // Only a linked profile is shared with other devices.
        if (!_backendCopyUnseen && !Server.UseShared) return true;

        // Rewards that the backend lacks go out only beside a profile that this device has read: if the player takes the other
        // device's profile instead, they go with this one.
        if (Server.UseShared && payer is { HoldsUnsent: true } && await Server.LoadUserDataAsync<UserState>() is var before
            && IsUsable(before) && before!.Data?.Data is { } changed && IsUnread(changed))
        {
            Log.Warning("The profile was saved by another device since it was loaded here");
            LastSaveHeldBack = true;
            changedElsewhere.Fire(changed);
            return false;
        }

        // Else the account's other devices would pay such a reward again.
        if (Server.UseShared && payer is not null && !await payer.ReachBackendAsync())
        {
            Log.Warning("The profile waits for the progress that paid into it to reach the server");
            return false;
        }

        // Without the backend's copy there is no telling whose it is.
        var response = await Server.LoadUserDataAsync<UserState>();
        if (!IsUsable(response)) return false;

        var copy = response!.Data?.Data;
        if (copy is not null && IsUnread(copy))
        {
            Log.Warning("The profile was saved by another device since it was loaded here");
            LastSaveHeldBack = true;
            changedElsewhere.Fire(copy);
            return false;
        }

        if (copy?.Level > state.Level && _backendCopyUnseen) return false;

        // Another device's save may still arrive between this fetch and the publish.
        state.Replaces = copy is null ? "" : Describe(copy);
        _backendCopyUnseen = false;
        return true;
    }

    /// <summary>The backend copy that another device saved and this one has read, for each identity.</summary>
    private string ReadCopyKey => $"read_{StorageKey}";

    /// <summary>Another device saved the copy after this one last read the backend's.</summary>
    private bool IsUnread(UserState copy) => copy.DeviceId != Device.Identifier && Stored.GetString(ReadCopyKey) != Describe(copy);

    /// <summary>
    /// Any JSON object reads as status 0. One with neither a time nor a record is not the backend saying "no profile", and a profile
    /// that names no device, or whose lists hold an empty entry, has lost its members on the way, since every save names the device
    /// that made it and writes each entry whole.
    /// </summary>
    public static bool IsUsable(UserDataFetchResponse<UserState>? response) =>
        response is { IsSuccess: true } and ({ Time: > 0 } or { Data: not null }) and not { Data.Data.DeviceId: null or "" }
        && !LostAnEntry(response.Data?.Data);

    private static bool LostAnEntry(UserState? copy) => copy is not null
        && (copy.OwedEventPrizes?.Contains(null) == true || copy.PaidEventPrizes?.Contains(null) == true
            || copy.CarriedEventPrizes?.Contains(null) == true || copy.DailyBonusOwedPrizes?.Contains(null) == true);
}
