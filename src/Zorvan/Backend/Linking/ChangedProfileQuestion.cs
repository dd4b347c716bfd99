using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Lobby;

namespace Zorvan.Backend.Linking;

/// <summary>
/// Asks, once at a time in a scene, whether to take the linked profile that another device has saved. Taking it reloads the profile
/// and enters the lobby anew; declining lets this device's saves replace that copy, and this profile takes on the event prizes
/// that only that copy was paid, since its events hold them as taken.
/// </summary>
public sealed class ChangedProfileQuestion(
    Player player,
    SharedPlayerRepository repository,
    PayCarriedEventPrizesSignal payCarried,
    PushWindowSignal pushWindow,
    ReloadPlayerInfoSignal reload,
    SwitchToLobbySignal switchToLobby)
{
    private bool _asking;

    /// <summary>The check made on the latest return from the background; true when it has asked.</summary>
    public Task<bool> Check { get; set; } = Task.FromResult(false);

    public void Ask(UserState changed, Action onDecline)
    {
        if (_asking) return;

        _asking = true;
        pushWindow.Fire<AlertWindow>(new AlertWindowOptions
        {
            Message = T.GetString("Your profile was changed on another device. Do you want to update it?"),
            SubmitButtonMessage = T.GetString("Ok"),
            ShowCloseButton = true,
            OnSubmit = () => reload.Fire(_ => EnterLobby()),
            OnClose = () =>
            {
                _asking = false;
                player.CarryFrom(changed);
                repository.AcceptBackendCopy(changed);
                payCarried.Fire();
                onDecline();
            },
        });
    }

    public void EnterLobby() => switchToLobby.Fire(new LobbySceneOptions { IgnoreOptions = true });
}
