using Zorvan.Backend.Linking;
using Zorvan.Core.Configuration;

namespace Zorvan.Lobby.Start;

/// <summary>A lobby that has stood for long is entered anew, so that whatever has become due meanwhile is offered.</summary>
public sealed class ReloadLobbySceneAfterUnpauseCommand(
    ViewState viewState,
    ApplicationSettings settings,
    ChangedProfileQuestion changedProfile,
    SwitchToLobbySignal switchToLobby)
    : ICommand
{
    public void Execute()
    {
        var now = (float)Time.Real;
        if (now - viewState.SceneEnterTime <= settings.SceneReloadTimeout) return;

        viewState.SceneEnterTime = now;
        ReloadAsync().Forget();
    }

    /// <summary>
    /// The changed-profile check of the same return is started after this command. A question that it asks would go with this
    /// lobby, and its answer enters the lobby anew anyway.
    /// </summary>
    private async Task ReloadAsync()
    {
        await Wait.NextFrame;
        if (!await changedProfile.Check) switchToLobby.Fire(new LobbySceneOptions { ReloadAfterTimeOut = true });
    }
}
