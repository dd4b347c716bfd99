using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Events;
using Zorvan.Lobby;
using Zorvan.UI.Overlays;

namespace Zorvan.Backend.Linking;

/// <summary>The steps that linking and unlinking a Facebook profile share. A step that fails throws, which ends the flow.</summary>
public sealed class ShareProfileFlow(
    Player player,
    SharedPlayerRepository repository,
    IEventsManager events,
    FacebookService facebook,
    ShowSpinnerSignal showSpinner,
    HideSpinnerSignal hideSpinner,
    ShowChooseAccStorageWindowSignal showChoice,
    ShareProfileFailedSignal failed,
    ReloadPlayerInfoSignal reload,
    SwitchToLobbySignal switchToLobby) : IDisposable
{
    private bool _asking;

    /// <summary>Gives the response if it is a good one.</summary>
    public static TResponse Require<TResponse>(TResponse? response, string step) where TResponse : ServerResponse =>
        response is { IsSuccess: true }
            ? response
            : throw new InvalidOperationException($"Unable to {step}: {response?.Status.ToString() ?? "no response"}");

    /// <summary>Gives a user's record if the backend has surely sent it, with the profile that a device saved in it or none.</summary>
    public static UserData<UserState>? RequireProfile(UserDataFetchResponse<UserState>? response, string step) =>
        SharedPlayerRepository.IsUsable(response)
            ? response!.Data
            : throw new InvalidOperationException($"Unable to {step}: the answer holds no profile");

    /// <summary>Runs the steps under the spinner. After a failure, <paramref name="undo"/> runs and the player is told.</summary>
    public async Task RunAsync(Func<Task> steps, Action? undo = null)
    {
        facebook.SynsNow = true;
        showSpinner.Fire();
        try
        {
            await steps();
        }
        catch (ProfileChangedElsewhereException e)
        {
            // The question about the other device's save is up, and the player may start again once it is answered.
            Log.Warning(e.Message);
            undo?.Invoke();
            Stop();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            undo?.Invoke();
            failed.Fire();
            Stop();
        }
    }

    /// <summary>Ends a flow that leaves the profile where it was.</summary>
    public void Stop()
    {
        facebook.SynsNow = false;
        hideSpinner.Fire();
    }

    public async Task<ShareProfileType> AskAsync(SelectSharedProfileWindowOptions question)
    {
        var answer = new TaskCompletionSource<ShareProfileType>();
        question.OnSubmit = choice => answer.TrySetResult(choice);
        _asking = true;
        hideSpinner.Fire();
        showChoice.Fire(question);
        var chosen = await answer.Task;
        _asking = false;
        showSpinner.Fire();
        return chosen;
    }

    /// <summary>Saves the profile and its events under the identity that is about to be left.</summary>
    public async Task SaveUserDataAsync()
    {
        // A linked profile's events go out with the profile, once it has been checked for another device's save.
        player.Shared = ShareProfileType.Shared;
        if (!await events.SaveAllEvents()) throw new InvalidOperationException("Unable to save user data");
        if (!await repository.SavePlayerAsync(player))
        {
            throw repository.LastSaveHeldBack
                ? new ProfileChangedElsewhereException()
                : new InvalidOperationException("Unable to save user data");
        }
    }

    /// <summary>Takes over the backend's copy of the identity in use.</summary>
    public async Task LoadBackendProfileAsync()
    {
        player.IgnoreTimestamp = true;
        try
        {
            await repository.LoadPlayerAsync(player);
        }
        finally
        {
            player.IgnoreTimestamp = false;
        }
    }

    /// <summary>
    /// Reloads the profile and its events, lets <paramref name="adjustPlayer"/> have the last word, and enters the lobby anew.
    /// </summary>
    public void Finish(Action? adjustPlayer = null) => reload.Fire(_ =>
    {
        adjustPlayer?.Invoke();
        switchToLobby.Fire(new LobbySceneOptions { IgnoreOptions = true });
    });

    /// <summary>A question that goes with its lobby is never answered, and must not keep every later flow from starting.</summary>
    public void Dispose()
    {
        if (_asking) facebook.SynsNow = false;
    }
}

/// <summary>The flow's save was held back, since another device has saved the linked profile since this one read it.</summary>
public sealed class ProfileChangedElsewhereException()
    : InvalidOperationException("The profile was saved by another device since it was loaded here, and the player is asked first");
