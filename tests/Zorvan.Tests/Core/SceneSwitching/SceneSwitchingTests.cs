/*
 * Checks how scenes replace one another and what holds the player up meanwhile: the transition
 * overlay, the preloader and the spinner. Tests fire the game's own signals in a TestGame session
 * and then read the loaded scenes, the visible texts or the view that a press at the origin would
 * hit. Two start-up tests swap a service through the Install option to bring about a failed load
 * or an available update.
 */
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Core.Lifecycle;
using Zorvan.Core.Platform;
using Zorvan.Core.Routines;
using Zorvan.Core.SceneSwitching;
using Zorvan.Tools.Driving;
using Zorvan.UI.Overlays;

namespace Zorvan.Tests.Core.SceneSwitching;

public sealed class SceneSwitchingTests
{
    [Fact]
    public void A_switch_runs_its_steps_in_order_and_refuses_others_meanwhile()
    {
        using var game = TestGame.InLobby(2);
        var steps = new List<string>();
        var switchScene = game.Resolve<SwitchSceneSignal>();
        Note<TransitionOverlayShowSignal>("cover");
        Note<TransitionOverlayHideSignal>("reveal");
        Note<SceneAppearSignal>("appear");

        // The last argument binds the list into the new scene's container, which the Resolve
        // further down confirms.
        switchScene.Fire(SceneNames.Lobby, () => Record("between"), container => container.BindInstance(steps));
        switchScene.Fire(SceneNames.Game, () => Record("same frame"), null);
        game.Run(0.3f);
        // By now the switch is under way, whereas the call before came in its first frame. Both
        // are refused, and each logs one message.
        switchScene.Fire(SceneNames.Game, () => Record("later"), null);
        game.WaitForSwitch();

        // The old lobby is gone before "between" runs, the new one is loaded before the cover
        // lifts, and the Transition scene is unloaded before the lobby appears.
        Assert.Equal(["cover: Lobby Transition", "between: Transition", "reveal: Lobby Transition", "appear: Lobby"], steps);
        Assert.Same(steps, game.Resolve<List<string>>());
        Assert.Equal(2, game.Host.Log.Messages.Count(message => message == "Incorrent switch scene call"));

        void Note<TSignal>(string step) where TSignal : Signal => game.Resolve<TSignal>().Listen(() => Record(step));
        // Noting the loaded scenes with each step lets one list prove both the order and what was
        // alive at the time.
        void Record(string step) => steps.Add($"{step}: {string.Join(' ', game.Host.Runtime.Scenes.Loaded.Select(scene => scene.Name))}");
    }

    [Fact]
    public void A_reload_stops_the_runner_s_routines_and_blocks_presses_at_once()
    {
        using var game = TestGame.InLobby(2);
        // A hundred seconds cannot pass in two frames, so only the reload can have stopped this
        // routine.
        var routine = game.Resolve<IRoutineRunner>().SetTimeout(100, () => { });

        game.Fire<ReloadSceneSignal>();
        game.Step(2);

        Assert.False(routine.IsRunning);
        Assert.IsType<TransitionOverlayView>(game.Host.Runtime.Input.HitTest(Vector2.Zero));
    }

    [Fact]
    public void A_first_start_without_a_network_reaches_the_lobby()
    {
        using var game = TestGame.Start(new SessionOptions { Offline = true });

        Assert.IsType<LobbyScene>(game.Scene);
    }

    [Fact]
    public void A_profile_that_cannot_be_loaded_stops_start_up_with_its_error()
    {
        // Built directly and run for a fixed time, because this session never reaches a lobby to
        // wait for.
        using var game = new TestGame(
            new SessionOptions { Locale = "ru", Install = project => project.Bind<BrokenRepository>().AsInterfaces() });

        game.Run(5);

        Assert.IsType<PreloadingScene>(game.Scene);
        Assert.Contains("Ошибка: не удалось загрузить данные игрока", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("Играя"));
        Assert.True(game.Find<Logo>().IsRussian);
    }

    [Fact]
    public void An_update_holds_the_player_on_the_preloader_with_a_way_to_the_store()
    {
        using var game = new TestGame(
            new SessionOptions { Level = 2, Install = project => project.Bind<UpdateOnOffer>().As<UpdatesManager>() });

        game.Click("Update");
        game.Run(5);

        // Opening the store does not let the player through, even though the update is only a
        // recommended one.
        Assert.True(game.Shows<PreloaderOverlayView>());
        Assert.Equal([$"market://details?id={game.Host.Device.AppIdentifier}"], game.Host.Device.OpenedUrls);
    }

    [Fact]
    public void The_spinner_blocks_presses_until_the_first_hide()
    {
        using var game = TestGame.InLobby(2);

        game.Fire<ShowSpinnerSignal>();
        // Two signals ask for the spinner and one takes it away, so requests are not counted.
        game.Fire<ReloadPlayerInfoStartedSignal>();
        Assert.NotNull(game.Host.Runtime.Input.HitTest(Vector2.Zero)?.Ancestor<SpinnerView>());

        game.Fire<ReloadPlayerInfoFailedSignal>();
        Assert.Null(game.Host.Runtime.Input.HitTest(Vector2.Zero)?.Ancestor<SpinnerView>());
    }

    private sealed class BrokenRepository : IPlayerRepository
    {
        /// <summary>
        /// Fails at the call itself and not through a returned task, so the caller gets no task to
        /// await.
        /// </summary>
        public Task LoadPlayerAsync(Player player) => throw new IOException();

        public Task<bool> SavePlayerAsync(Player player) => throw new IOException();
    }

    /// <summary>
    /// Replaces only the check for updates; the offer and the way to the store remain those of
    /// UpdatesManager.
    /// </summary>
    private sealed class UpdateOnOffer(LocalizationService localization, Web web, IDevice device)
        : UpdatesManager(localization, web, device)
    {
        public override Task<UpdatesState> CheckForUpdatesAsync() => Task.FromResult(UpdatesState.Recommended);
    }
}
