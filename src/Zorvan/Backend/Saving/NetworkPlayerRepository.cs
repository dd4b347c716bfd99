/*
 * Asks the backend both ways: a load fetches its copy before reading the device's and weighs the
 * two with Choose, and a save is compared with the backend's level before the base class publishes
 * it.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;

namespace Zorvan.Backend.Saving;

/// <summary>A stricter repository: it does not load without the backend, and never publishes a lower level than the backend has.</summary>
public sealed class NetworkPlayerRepository(
    ApplicationSettings settings,
    IRealTime realTime,
    Server server,
    StoredSettings stored,
    IDevice device)
    : PublishingPlayerRepository(settings, realTime, server, stored, device)
{
    protected override async Task<(string Id, UserState? State)> LoadUserStateAsync(bool force)
    {
        // Comes before the device copy is read, so without a successful answer the load ends here.
        // A record that holds no saved state passes, and Choose then returns the device copy.
        if (await FetchAsync() is not { IsSuccess: true, Data: { } user })
            throw new InvalidOperationException("Unable to load server user data");

        var (deviceId, local) = await base.LoadUserStateAsync(force);
        // Only reports a device copy that is behind in level yet not older, such as level 10 at
        // 150 against level 12 at 100. Choose still takes the higher level.
        if (local is not null && user.Data is { } remote && local.Level < remote.Level && local.Timestamp >= remote.Timestamp)
            Log.Exception(new InvalidOperationException($"LoadUserStateAsync: {DescribeLevels(remote, local)}"));

        return (user.ApiUid ?? deviceId, Choose(user.Data, local, force: false));
    }

    protected override async Task<bool> MayPublishAsync(UserState state)
    {
        var response = await Server.LoadUserDataAsync<UserState>();
        // Level 11 over 12 is refused, 11 over 11 goes through: timestamps play no part here.
        if (response is not { IsSuccess: true, Data.Data: { } remote } || remote.Level <= state.Level) return true;

        var conflict = $"SaveUserStateAsync: {DescribeLevels(remote, state)} st{remote.Timestamp} ct{state.Timestamp}";
        Log.Exception(new InvalidOperationException(conflict));
        return false;
    }

    private string DescribeLevels(UserState remote, UserState local) =>
        $"Levels are not equal sl: {remote.Level} ll: {local.Level} ApiUid: {Server.ActualApiUid} profiles on device {ApiUids.Count}";
}
