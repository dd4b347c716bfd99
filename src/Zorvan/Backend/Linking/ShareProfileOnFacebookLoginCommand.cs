using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;

namespace Zorvan.Backend.Linking;

/// <summary>
/// Links the device with the account that has just logged in. When both have a profile, the player chooses which goes on.
/// </summary>
public sealed class ShareProfileOnFacebookLoginCommand(
    ShareProfileFlow flow,
    Player player,
    SharedPlayerRepository repository,
    Server server,
    FacebookSdk sdk,
    FacebookService facebook,
    RegisterSharedApiDataSignal registerShared,
    SavePlayerProfileSignal saveProfile,
    ShareProfileResultSignal result) : ICommand
{
    public void Execute()
    {
        if (sdk.IsLoggedIn && !facebook.SynsNow)
        {
            flow.RunAsync(ShareAsync, undo: AbandonLogin).Forget();
            return;
        }

        flow.Stop();
        Log.Exception(new InvalidOperationException("Can't share profile"));
    }

    private async Task ShareAsync()
    {
        if (server.SignedOutAccount.Length > 0 && server.SignedOutAccount == sdk.CurrentAccessToken?.UserId)
        {
            await SignBackInAsync();
            return;
        }

        var registered = new TaskCompletionSource<bool>();
        registerShared.Fire(false, registered.SetResult);
        if (!await registered.Task)
        {
            flow.Stop();
            return;
        }

        var answer = await server.LoadUserDataAsync<UserState>(useShared: true);
        var user = ShareProfileFlow.RequireProfile(answer, "load the Facebook profile");
        if (user?.IsLinkedWith(server.ApiType, server.ApiUid) ?? false) await server.WithIdentitiesExchanged(server.UnsyncSharedUserAsync);

        if (user?.Data is { } facebookState)
        {
            await ChooseAsync(facebookState);
            return;
        }

        await LinkAsync(facebookState: null);
        flow.Finish(TakeAccountsNameAndPicture);
    }

    /// <summary>
    /// The device's own account signs in again after a start that it refused. The profile in play is that account's, with what was
    /// won since: it goes to the account as any save does, and nothing is chosen.
    /// </summary>
    private async Task SignBackInAsync()
    {
        var registered = new TaskCompletionSource<bool>();
        registerShared.Fire(true, registered.SetResult);
        if (await registered.Task)
        {
            facebook.WasSynched = true;
            saveProfile.Fire();
        }

        flow.Stop();
    }

    /// <summary>Saved at once, or a restart and the player's other devices would show the old ones again.</summary>
    private void TakeAccountsNameAndPicture()
    {
        (player.SelfName, player.SelfAvatar) = ("", "");
        saveProfile.Fire();
    }

    private async Task ChooseAsync(UserState facebookState)
    {
        var choice = await flow.AskAsync(SelectSharedProfileWindowOptions.ForLogin(facebookState.Level, player.Level));
        try
        {
            await (choice switch
            {
                ShareProfileType.Shared => TakeFacebookAsync(facebookState),
                ShareProfileType.Current => KeepLocalAsync(),
                _ => DiscardAsync(choice),
            });
        }
        finally
        {
            result.Fire(choice);
        }
    }

    private async Task KeepLocalAsync()
    {
        await LinkAsync(facebookState: null);
        flow.Finish();
    }

    private async Task TakeFacebookAsync(UserState facebookState)
    {
        await LinkAsync(facebookState);
        await flow.LoadBackendProfileAsync();
        await repository.SavePlayerAsync(player);
        flow.Finish();
    }

    private async Task DiscardAsync(ShareProfileType choice)
    {
        facebook.WasSynched = true;
        facebook.DiscardSync();
        player.Shared = choice;
        await repository.SavePlayerAsync(player);
        flow.Stop();
    }

    /// <summary>
    /// Links the two identities and moves on to the account's, which keeps its own state if one is given and else gets the local
    /// one.
    /// </summary>
    private async Task LinkAsync(UserState? facebookState)
    {
        await flow.SaveUserDataAsync();
        var type = facebookState is null ? SyncType.SyncTypeAll : SyncType.SyncTypeNothing;
        ShareProfileFlow.Require(await server.SyncSharedUserAsync(type, useShared: true), "link the profiles");
        server.SwitchToShared();
        facebook.WasSynched = true;

        // Should the backend fall silent now, the loads that follow must find the chosen profile, not an older one or none.
        repository.WriteDeviceCopy(facebookState ?? repository.Snapshot(player));
    }

    private void AbandonLogin()
    {
        server.UnRegisterSharedApiData();
        facebook.DiscardSync();
        saveProfile.Fire();
    }
}
