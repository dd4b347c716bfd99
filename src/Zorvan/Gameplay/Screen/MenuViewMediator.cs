/*
 * Ties the menu to sound, display and leaving the level. Sound clicks go out as toggle signals,
 * and the update signals bring the state back to the view. The exit button opens a confirmation
 * first, and declining to play on is what ends the game.
 */
using Zorvan.Gameplay.Ending;
using Zorvan.UI.Menu;

namespace Zorvan.Gameplay.Screen;

/// <summary>The menu during a level, whose way out asks before the level is given up.</summary>
public sealed class MenuViewMediator(
    ViewState viewState,
    IAudioPlayer audioPlayer,
    IDisplay display,
    PushWindowSignal pushWindow,
    ToggleEffectsStateSignal toggleEffects,
    ToggleMusicStateSignal toggleMusic,
    EffectsStateUpdateSignal effectsStateUpdate,
    MusicStateUpdateSignal musicStateUpdate,
    FinishGameInstantlySignal finishGameInstantly) : Mediator<MenuView>
{
    /// <summary>Keeps the full-screen button's picture true, for a menu that shows that button.</summary>
    public Routine WatchForFullscreenState() => Every(0.5f, () => View.UpdateFullscreenState(display.FullScreen));

    protected override void OnRegister()
    {
        Listen(effectsStateUpdate, View.UpdateEffectsState);
        Listen(musicStateUpdate, View.UpdateMusicState);
        View.ExitButtonClicked += OnExitButtonClicked;
        View.EffectsStateToggleButtonClicked += toggleEffects.Fire;
        View.MusicStateToggleButtonClicked += toggleMusic.Fire;
        View.FullscreenStateToggleButtonClicked += () => display.FullScreen = !display.FullScreen;
        // Gives the buttons their state at the start, since the update signals subscribed above
        // tell of it only when they fire.
        View.Initialize(audioPlayer.MuteEffects, audioPlayer.MuteMusic, fullscreenAvailable: false, display.FullScreen);
    }

    private void OnExitButtonClicked()
    {
        // During a tutorial the click is dropped without a window, so the level cannot be left by
        // this button.
        if (viewState.TutorialInProgress) return;

        // Submitting means staying, and so needs no callback; quitting hangs on OnDecline.
        // Swapping the two captions alone would make each button do the opposite of what it says.
        pushWindow.Fire<ConfirmWindow>(new ConfirmWindowOptions
        {
            HeaderText = T.GetString("End Game?"),
            Message = T.GetString("Are you sure you want to quit now? If you quit, you'll lose all your progress!"),
            SubmitButtonMessage = T.GetString("Play On!"),
            DeclineButtonMessage = T.GetString("End Game"),
            OnDecline = finishGameInstantly.Fire,
        });
    }
}
