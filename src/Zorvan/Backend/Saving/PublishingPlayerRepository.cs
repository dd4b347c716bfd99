using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>What the repositories with a backend copy share: fetching it, choosing between the two copies, and publishing.</summary>
public abstract class PublishingPlayerRepository(
    ApplicationSettings settings, IRealTime realTime, Server server, StoredSettings stored, IDevice device)
    : StoredSettingsPlayerRepository(settings, realTime, server, stored, device)
{
    private CancellationTokenSource? _pendingPublish;

    /// <summary>
    /// The higher level wins, then the later save; a tie goes to the backend. The copy is taken whole: the prizes that it names as
    /// paid are the ones whose payment it holds, and what the other copy paid goes with that copy's coins.
    /// </summary>
    protected static UserState? Choose(UserState? remote, UserState? local, bool force)
    {
        if (remote is null || local is null) return remote ?? local;

        Log.Info("Local user data is available");
        var preferRemote = force || (remote.Level, remote.Timestamp).CompareTo((local.Level, local.Timestamp)) >= 0;
        Log.Info(preferRemote ? "Prefer server user data" : "Prefer local user data");
        return preferRemote ? remote : local;
    }

    /// <summary>Fetches the user's record and sets the clock by the answer.</summary>
    protected async Task<UserDataFetchResponse<UserState>?> FetchAsync()
    {
        var askedAt = RealTime.LocalTime();
        var response = await Server.LoadUserDataAsync<UserState>();
        if (response is not null) RealTime.TrySetNetworkTime(response.Time, askedAt);
        return response;
    }

    /// <summary>Whether the state, which is already on the device, may replace the backend's copy.</summary>
    protected abstract Task<bool> MayPublishAsync(UserState state);

    protected sealed override async Task<bool> SaveUserStateAsync(UserState state)
    {
        await base.SaveUserStateAsync(state);
        _pendingPublish?.Cancel();
        _pendingPublish = new CancellationTokenSource();
        var (cancellation, owner, sentKey, deviceKey) = (_pendingPublish.Token, Server.ActualApiUid, SentKey, StorageKey);
        var written = Stored.GetString(deviceKey);
        if (!await MayPublishAsync(state) || Server.ActualApiUid != owner) return false;

        // A load meanwhile may have put another copy on the device, such as the other device's profile that the player has just agreed
        // to take. This state is then given up, and sent now it would replace that copy on the backend too, and win the next start.
        if (cancellation.IsCancellationRequested || Stored.GetString(deviceKey) != written)
            return Fail("Save user profile to server cancelled");

        var response = await Server.PublishUserStateAsync(state, cancellation);
        if (response is { IsSuccess: true }) Stored.SetString(sentKey, Describe(state));
        if (cancellation.IsCancellationRequested) return Fail("Save user profile to server cancelled");
        return response is { IsSuccess: true } || Fail("Unable to save user profile to server");
    }

    /// <summary>
    /// Whether the device's copy holds a save of its own that the backend has not accepted. A device that has never recorded what
    /// it sent cannot tell.
    /// </summary>
    protected bool HoldsUnsent(UserState local) =>
        local.DeviceId == Device.Identifier && Stored.HasKey(SentKey) && Stored.GetString(SentKey) != Describe(local);

    /// <summary>
    /// The backend holds a save of this device, which it so has accepted, however it got there: a copy that reached it while this
    /// device signed in was saved under the identity left, and without this no later save could tell whether it was sent.
    /// </summary>
    protected void NoteSent(UserState? remote)
    {
        if (remote?.DeviceId == Device.Identifier) Stored.SetString(SentKey, Describe(remote));
    }

    /// <summary>Every save is stamped later than the one before it on its device.</summary>
    protected static string Describe(UserState copy) => $"{copy.DeviceId}@{copy.Timestamp}";

    /// <summary>The latest save of this device that the backend accepted, for each identity.</summary>
    private string SentKey => $"sent_{StorageKey}";

    private static bool Fail(string error)
    {
        Log.Error(error);
        return false;
    }
}
