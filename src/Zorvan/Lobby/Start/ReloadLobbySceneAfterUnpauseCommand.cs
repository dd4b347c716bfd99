using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Start;

/// <summary>A lobby that has stood for long is entered anew, so that whatever has become due meanwhile is offered.</summary>
public sealed class ReloadLobbySceneAfterUnpauseCommand(
    ViewState viewState,
    ApplicationSettings settings,
    SwitchToLobbySignal switchToLobby)
    : ICommand
{
    public void Execute()
    {
        var now = (float)Time.Real;
        if (now - viewState.SceneEnterTime <= settings.SceneReloadTimeout) return;

        viewState.SceneEnterTime = now;
        switchToLobby.Fire(new LobbySceneOptions { ReloadAfterTimeOut = true });
    }
}
