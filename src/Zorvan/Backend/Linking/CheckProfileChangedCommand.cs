using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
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

    private async Task<bool> CheckAsync()
    {
        showSpinner.Fire();
        try
        {
            var response = await server.LoadUserDataAsync<UserState>(useShared: true);
            hideSpinner.Fire();
            return response is { IsSuccess: true, Data.Data: { } state }
                   && state.DeviceId != device.Identifier
                   && question.Ask(state, onDecline: question.EnterLobby);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            hideSpinner.Fire();
            return false;
        }
    }
}
