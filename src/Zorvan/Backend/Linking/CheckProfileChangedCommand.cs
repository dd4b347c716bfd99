using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Lobby;
using Zorvan.UI.Overlays;

namespace Zorvan.Backend.Linking;

/// <summary>After a long time in the background, offers to reload a linked profile that another device has saved meanwhile.</summary>
public sealed class CheckProfileChangedCommand(
    Server server,
    ApplicationSettings settings,
    IDevice device,
    ShowSpinnerSignal showSpinner,
    HideSpinnerSignal hideSpinner,
    PushWindowSignal pushWindow,
    ReloadPlayerInfoSignal reload,
    SwitchToLobbySignal switchToLobby) : ICommand<long>
{
    public void Execute(long timePassed)
    {
        if (server.UseShared && timePassed > settings.GameSceneReloadTimeout) CheckAsync().Forget();
        else hideSpinner.Fire();
    }

    private async Task CheckAsync()
    {
        showSpinner.Fire();
        var response = await server.LoadUserDataAsync<UserState>(useShared: true);
        hideSpinner.Fire();
        if (response is not { IsSuccess: true, Data.Data: { } state } || state.DeviceId == device.Identifier) return;

        pushWindow.Fire<AlertWindow>(new AlertWindowOptions
        {
            Message = T.GetString("Your profile was changed on another device. Do you want to update it?"),
            SubmitButtonMessage = T.GetString("Ok"),
            ShowCloseButton = true,
            OnSubmit = () => reload.Fire(_ => EnterLobby()),
            OnClose = EnterLobby,
        });
    }

    private void EnterLobby() => switchToLobby.Fire(new LobbySceneOptions { IgnoreOptions = true });
}
