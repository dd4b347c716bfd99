using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;

namespace Zorvan.Backend.Linking;

/// <summary>
/// Unlinks the device from its account and logs out. The player chooses between the device's own profile and a copy of the account's.
/// After a failure the device is still linked and logged in.
/// </summary>
public sealed class ShareProfileOnFacebookLogoutCommand(
    ShareProfileFlow flow,
    Player player,
    SharedPlayerRepository repository,
    Server server,
    FacebookSdk sdk,
    FacebookService facebook,
    SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        if (facebook.SynsNow) return;

        if (server.UseShared) flow.RunAsync(UnshareAsync).Forget();
        else LogOutUnlinked();
    }

    /// <summary>A login that was never linked has no account identity to unlink from: only the login and its name go.</summary>
    private void LogOutUnlinked()
    {
        ForgetAccount();
        saveProfile.Fire();
    }

    private async Task UnshareAsync()
    {
        var response = await server.WithIdentitiesExchanged(() => server.LoadUserDataAsync<UserState>());
        var localState = ShareProfileFlow.RequireProfile(response, "load the local profile")?.Data;
        var keepFacebook = localState is not null && await AskAsync(localState) == ShareProfileType.Shared;

        await flow.SaveUserDataAsync();
        var type = keepFacebook ? SyncType.SyncTypeAll : SyncType.SyncTypeNothing;
        ShareProfileFlow.Require(await server.WithIdentitiesExchanged(() => server.SyncSharedUserAsync(type)), "unlink the profiles");
        server.UnRegisterSharedApiData();
        sdk.LogOut();

        // Should the backend fall silent now, the loads that follow must find the chosen profile, not an older one.
        if ((keepFacebook ? repository.Snapshot(player) : localState) is { } chosen) repository.WriteDeviceCopy(chosen);

        await flow.LoadBackendProfileAsync();
        ForgetAccount();
        await repository.SavePlayerAsync(player);

        // If that save did not reach the backend, the reload brings the account's name back.
        flow.Finish(ForgetAccount);
    }

    private Task<ShareProfileType> AskAsync(UserState localState) =>
        flow.AskAsync(SelectSharedProfileWindowOptions.ForLogout(player.Level, localState.Level));

    private void ForgetAccount()
    {
        facebook.DiscardSync();
        if (player.SelfName.Length == 0) player.SelfName = player.SelfNameBackup;
        if (player.SelfAvatar.Length == 0) player.SelfAvatar = player.SelfAvatarBackup;
    }
}
