/*
 * Turns the lobby's signals into windows, so that the senders need not know which window answers
 * them. All subscriptions are made in OnRegister, and the music starts there too, before the scene
 * has appeared. The queue of due windows waits for the scene to appear and is shown only if no
 * tutorial is running. Failures end in one alert window, with a text chosen by their kind.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Lifecycle;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Lineup;
using Zorvan.Lobby.Queue;
using Zorvan.Store.Coins;
using Zorvan.Store.Lives;

namespace Zorvan.Lobby;

/// <summary>Opens the windows that are due on entry, and answers the lobby's requests and failures with the right window.</summary>
public sealed class MetaGameViewMediator(
    Player player,
    ApplicationSettings settings,
    ViewState viewState,
    LobbyWindowQueue queue,
    PushWindowSignal pushWindow,
    SceneAppearSignal sceneAppear,
    HardCurrencyLackSignal hardCurrencyLack,
    PlayerHealthLackSignal healthLack,
    NetworkLackSignal networkLack,
    ShareProfileFailedSignal shareProfileFailed,
    ItemBoughtSignal itemBought,
    LevelFetchingFinishedSignal levelFetchingFinished,
    LevelFetchingFailedSignal levelFetchingFailed,
    FacebookLogingFailedSignal facebookLoginFailed,
    ShowChooseAccStorageWindowSignal chooseProfile) : Mediator<MetaGameView>
{
    /// <summary>After the book, the play button and the tutorials.</summary>
    private const int QueuePriority = -100;

    /// <summary>
    /// Keeps a Facebook failure silent while the lobby is still coming up; from OnSceneAppear on,
    /// it is reported.
    /// </summary>
    private bool _sceneAppeared;

    protected override void OnRegister()
    {
        Listen(sceneAppear, OnSceneAppear, QueuePriority);
        Listen(hardCurrencyLack, () => pushWindow.Fire<AltGameStoreWindow>(new GameStoreWindowOptions { WithSuccessAnimation = false }));
        Listen(healthLack, () => pushWindow.Fire<HealthStoreWindow>());
        Listen(networkLack, AlertNoNetwork);
        // A failed profile share gets the same advice as a lost connection.
        Listen(shareProfileFailed, AlertNoNetwork);
        Listen(itemBought, View.PlayPurchaseSound);
        Listen(levelFetchingFinished, OnLevelFetched);
        Listen(levelFetchingFailed, OnLevelFetchingFailed);
        Listen(facebookLoginFailed, OnFacebookLoginFailed);
        Listen(chooseProfile, pushWindow.Fire<SelectSharedProfileTypeWindow>);
        View.PlayMusic();
    }

    private void OnSceneAppear()
    {
        // Set before the tutorial check, so that login failures are reported even when a tutorial
        // holds the queue back.
        _sceneAppeared = true;
        if (!viewState.TutorialInProgress) queue.Show();
    }

    /// <summary>
    /// The window gets the fetched level together with the type and id from the request that
    /// fetched it, so the two must come from the same signal.
    /// </summary>
    private void OnLevelFetched(Level level, FetchLevelOptions fetch) => pushWindow.Fire<LaunchLevelWindow>(new LaunchLevelWindowOptions
    {
        Level = level,
        PlayerName = player.Name,
        PlayerAvatar = player.Avatar,
        LevelType = fetch.Type,
        LevelId = fetch.LevelId,
        DefaultPlayerAvatarsRange = settings.DefaultPlayerAvatarsRange,
    });

    /// <summary>
    /// Only running past the last level has a text of its own; any other fetch failure is shown as
    /// a network problem.
    /// </summary>
    private void OnLevelFetchingFailed(bool beyondLastLevel)
    {
        if (beyondLastLevel) Alert(T.GetString("You beat all the levels!\nNew ones are coming soon!"));
        else AlertNoNetwork();
    }

    private void OnFacebookLoginFailed()
    {
        if (_sceneAppeared) Alert(T.GetString("Failed to connect to Facebook"));
    }

    private void AlertNoNetwork() => Alert(T.GetString("Please check your internet connection and try again"));

    private void Alert(string message) => pushWindow.Fire<AlertWindow>(new AlertWindowOptions { Message = message });
}
