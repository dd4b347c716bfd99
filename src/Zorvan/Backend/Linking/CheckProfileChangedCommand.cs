using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Core.Configuration;
using Zorvan.UI.Overlays;

namespace Zorvan.Backend.Linking;

/// <summary>After a long time in the background, offers to reload a linked profile that another device has saved meanwhile.</summary>
public sealed class CheckProfileChangedCommand(
    Server server,
    ApplicationSettings settings,
    IDevice device,
    ChangedProfileQuestion question,
    ShowSpinnerSignal showSpinner,
    HideSpinnerSignal hideSpinner) : ICommand<long>
{
    public void Execute(long timePassed)
    {
        if (server.UseShared && timePassed > settings.GameSceneReloadTimeout)
        {
            question.Check = CheckAsync();
            return;
        }

        question.Check = Task.FromResult(false);
        hideSpinner.Fire();
    }

    /// <summary>Never fails, as a lobby reload waits for it.</summary>
    private async Task<bool> CheckAsync()
    {
        try
        {
            showSpinner.Fire();
            var response = await server.LoadUserDataAsync<UserState>(useShared: true);
            hideSpinner.Fire();
            if (!SharedPlayerRepository.IsUsable(response) || response!.Data?.Data is not { } state) return false;
            if (state.DeviceId == device.Identifier) return false;

            question.Ask(state, onDecline: question.EnterLobby);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }
}
