/*
 * Starts the fetch of the player's current level on a press and keeps the number on the button up
 * to date. After a fresh win the number is first held one back, then raised by an animation once
 * the scene appears.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Lifecycle;
using Zorvan.Gameplay.Fetching;
using Zorvan.UI.Flyers;

namespace Zorvan.Lobby.Panels;

public sealed class PlayButtonViewMediator(
    Player player,
    ViewState viewState,
    FetchLevelSignal fetchLevel,
    PlayerLevelUpdateSignal levelUpdate,
    BoosterBonusCollectSignal bonusCollect,
    SceneAppearSignal sceneAppear,
    LobbySceneOptions? options = null) : Mediator<PlayButtonView>
{
    /// <summary>
    /// False without options, and also for a win carried through a visit to another mode.
    /// </summary>
    private bool LevelledUp => options is { IsFreshWin: true };

    protected override void OnRegister()
    {
        Listen(levelUpdate, View.UpdateLevel);
        Listen(bonusCollect, OnCollect);
        Listen(sceneAppear, OnSceneAppear);
        View.PlayButtonClicked += viewState.UnlessAnimated(() => fetchLevel.Fire(new FetchLevelOptions(player.Level, player.Cohort)));
        // After winning level 11 the player is at 12, so the button shows 11 until OnSceneAppear
        // raises it.
        View.UpdateLevel(LevelledUp ? player.Level - 1 : player.Level);
    }

    private void OnSceneAppear()
    {
        if (!LevelledUp) return;

        // Each Animate here is paired with a Release as the completion callback; without it the
        // state would stay held.
        viewState.Animate();
        View.PlayLevelIncrementAnimation(player.Level, viewState.Release);
    }

    private void OnCollect(BaseFlyBonusView flyer)
    {
        viewState.Animate();
        View.CollectBonus(flyer, viewState.Release);
    }
}
