/*
 * Exercises the lobby as a player meets it: tutorials, the lives panel, side buttons, wall decor,
 * platform offers, and the changes of scene and window around them. Each test starts its own
 * TestGame with a chosen level, screen size or player, acts through clicks and signals, and
 * advances frames until the expected state shows. ViewState's flags tell when the lobby is
 * animated or in a tutorial, and several tests depend on waiting for them before clicking. Layout
 * checks compare world rectangles, in which Y grows upwards and the camera is centred on the
 * origin. Tests of the crowded side column share the session described by BusyLobby.
 */
using Zorvan.App;
using Zorvan.Backend.Client;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Core.SceneSwitching;
using Zorvan.Events;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Gameplay.Lineup;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Panels;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Settings;
using Zorvan.Lobby.SideButtons;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Store.Lives;
using Zorvan.Tools.Driving;
using Zorvan.UI.Characters;
using Zorvan.UI.Fitting;
using Zorvan.UI.Overlays;
using Zorvan.UI.Tutorials;

namespace Zorvan.Tests.Lobby;

public class LobbyTests
{
    [Theory]
    [InlineData(1, 1, "Hey! Let’s beat the first level.")]
    [InlineData(2, 2, "Just tap on the green button!")]
    public void A_tutorial_leaves_only_the_play_button_and_leads_into_the_level(int level, int pointers, string speech)
    {
        // The player also has an offer whose expiry has not been shown yet. The flag must still be
        // false once the tutorial speaks, so the tutorial keeps that notice back.
        using var game = TestGame.InLobby(level, player => (player.Offer, player.IsExpiredOfferShowed) = (player.ShowingOffers[0], false));
        game.RunUntil(() => game.Shows(speech));
        Assert.Equal(pointers, game.FindAll<TutorialPointer>().Count);
        Assert.False(game.CanClick(game.Find<SettingsView>()) || game.Player.IsExpiredOfferShowed);

        game.Click<PlayButtonView>();
        // The level is read from the window's options, which shows that the tutorial leads into
        // the player's own level.
        Assert.Equal(level, ((LaunchLevelWindowOptions)game.WaitFor<LaunchLevelWindow>().Options).Level.Id);
        game.WaitUntilGone<TutorialPointer>();
        game.WaitForScene<GameScene>();
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(2, 1680, 720)]
    public void The_room_dog_says_a_tutorial_himself_from_over_his_head_and_clear_of_the_picture(int level, int width, int height)
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = level, LiveEvents = false, Size = new SKSizeI(width, height) });
        var speech = game.WaitFor<TutorialSpeechView>();
        game.Run(1);

        var dog = Assert.Single(game.FindAll<Dog>());
        // Single also requires that exactly one child of the speech is active, so two bubbles at
        // once would fail.
        var bubble = speech.Children.Single(child => child.Active).WorldRect;
        var screen = game.Host.Runtime.Camera.WorldSize;
        Assert.Same(dog, speech.Speaker);
        // The bubble's lower edge must lie on the dog's top edge or at most 0.5 units above it.
        Assert.InRange(bubble.Bottom - dog.WorldRect.Top, 0, 0.5f);
        Assert.InRange(dog.WorldRect.Center.X, bubble.Left, bubble.Right);
        // With the camera at the origin, the left edge of the screen is -X / 2 and the top edge is
        // Y / 2.
        Assert.True(bubble.Left >= -screen.X / 2 && bubble.Top <= screen.Y / 2);
        Assert.DoesNotContain(game.Find<BookView>().MainPage.Pieces, piece => piece.WorldRect.Overlaps(bubble));
    }

    [Fact]
    public void A_tutorial_whose_level_cannot_start_gives_the_lobby_back()
    {
        using var game = TestGame.InLobby(level: 1);
        // Without a connection the level cannot start, and Ok dismisses the message about it.
        // Settings is the probe afterwards, because a running tutorial blocks that button.
        game.Offline = true;
        game.Click<PlayButtonView>();
        game.Click("Ok");
        game.Click<SettingsView>();
        game.WaitFor<SettingsWindow>();
    }

    /// <summary>
    /// A window may come up before the tutorial points at anything: the choice of profile after a sign-in while the play button
    /// still counts up to the new level, or the question about another device's save while the new lobby is still covered. It ends
    /// the tutorial as a later window would, and is left to be answered.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_window_pushed_before_a_tutorial_points_at_anything_ends_it_and_can_be_answered(int level, bool underTheCover)
    {
        using var game = TestGame.InLobby(level);
        var leaving = game.Scene;
        game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = true });
        // Under the cover, it is enough that the new lobby exists; otherwise the run goes on until
        // the scene is visible and the tutorial has begun.
        game.RunUntil(() => leaving.Destroyed && game.Scene is LobbyScene && (underTheCover || game.SceneIsVisible));
        var state = game.Resolve<ViewState>();
        // Confirms the moment was hit: uncovered, both flags are set; covered, at least one is not
        // yet. Without this the cases could silently test the same thing.
        Assert.Equal(!underTheCover, state.AnimatedNow && state.TutorialInProgress);

        // Starts as a value the answer below does not give, so Current can only come from the
        // submitted choice.
        var chosen = ShareProfileType.Discard;
        var question = SelectSharedProfileWindowOptions.ForLogin(facebookLevel: 7, localLevel: level);
        question.OnSubmit = choice => chosen = choice;
        game.Resolve<ShowChooseAccStorageWindowSignal>().Fire(question);
        game.WaitForScene<LobbyScene>();
        game.RunUntil(() => !state.AnimatedNow);
        // No input is given in these 3 seconds, so the window alone must end the tutorial; waiting
        // for the animation first keeps the limit from covering the level-up.
        game.RunUntil(() => !state.TutorialInProgress, timeout: 3);

        game.ChooseProfile("Local");
        Assert.Equal(ShareProfileType.Current, chosen);
    }

    /// <summary>
    /// Half a life counts as none left, so lives are sold. The unlimited time stays in minutes at
    /// 3600 seconds, 60:00, and has hours at 7200, 02:00:00.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Full", false)]
    [InlineData(0.5f, 0, null, true)]
    [InlineData(5, 3600, "60:00", false)]
    [InlineData(5, 7200, "02:00:00", false)]
    public void The_lives_panel_shows_the_time_and_sells_lives_only_when_none_is_left(float lives, int unlimited, string? text, bool sells)
    {
        using var game = TestGame.InLobby();
        var panel = game.Find<HealthPanelView>();
        game.Player.Health = lives;
        if (unlimited > 0) game.Player.InfinityLivesTime = unlimited;
        game.Resolve<PlayerHealthUpdateSignal>().Fire(lives);

        // At 0.5 lives half of the next life is already restored, so half of HealthRepairTimeout
        // remains on the timer.
        Assert.Contains(text ?? $"{TimeSpan.FromSeconds(game.Resolve<ApplicationSettings>().HealthRepairTimeout / 2):mm\\:ss}", game.Texts);
        Assert.Equal(sells, panel.AddButton.Active);

        // On a broken heart the count stands on a badge of its own, clear of the crack.
        if (unlimited == 0)
        {
            var heart = panel.Descendants().OfType<Image>().First(image => image.Sprite == Sprites.Heart || image.Sprite == Sprites.Icon(Icons.BrokenHeart));
            // The cast drops the fraction, so 0.5 lives are looked up as the label 0.
            var count = panel.Descendants().OfType<Label>().Single(label => label.ActiveInHierarchy && label.Text == $"{(int)lives}");
            Assert.Equal(sells, count.Parent != heart);
        }
        // With lives left there is no add button, so the panel itself is clicked and answers with
        // a message instead of the store.
        game.Click(sells ? panel.AddButton : panel);
        game.RunUntil(() => sells ? game.Shows<HealthStoreWindow>() : game.Shows("It's time to play!"));
    }

    [Fact]
    public void Buttons_wait_for_the_level_up_and_no_flurry_of_clicks_leaves_the_lobby_deaf()
    {
        using var game = TestGame.InLobby(level: 30);
        // Entering as after a win starts the level-up animation, during which the clicks below
        // must open nothing.
        game.ReenterLobby(new LobbySceneOptions { Win = true, WithPuzzleElements = 3 });
        Node[] guarded = [game.Find<PlayButtonView>(), game.Find<SettingsView>(), game.Find<ProfileButtonView>()];
        foreach (var button in guarded) game.Click(button.WorldRect.Center);
        game.AssertNoWindow();

        // A fixed seed repeats the same clicks and pauses in each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        // The play button is left out, since it would lead away from the lobby; it serves as the
        // final check that the lobby still responds.
        Node[] targets = [.. game.Find<BookView>().Children.OfType<Button>(), .. guarded[1..], game.Find<HealthPanelView>()];
        for (var click = 0; click < 150; click++)
        {
            // Over 150 clicks this pushes five windows, at 0, 30, 60, 90 and 120, and the next
            // line sends four progress updates, so both also arrive in the middle of other
            // animations.
            if (click % 30 == 0) game.Resolve<PushWindowSignal>().Fire<WelcomeBackWindow>(new WelcomeBackWindowOptions());
            if (click % 40 == 0) game.Fire<PlayerPuzzleProgressUpdateSignal>();
            // Rebuilt for each click, because close buttons come and go with their windows.
            Node[] choice = [.. targets, .. game.FindAll<CloseButton>()];
            game.Click(choice[random.Next(choice.Length)].WorldRect.Center);
            game.Step(random.Next(8));
        }

        game.CloseWindows();
        game.RunUntil(() => !game.Resolve<ViewState>().AnimatedNow, timeout: 10);
        game.Click<PlayButtonView>();
        game.WaitFor<LaunchLevelWindow>();
    }

    [Theory]
    [InlineData(-60, false)]
    [InlineData(1, true)]
    public void A_lobby_that_has_stood_too_long_is_entered_anew_on_resume(int secondsOver, bool reloads)
    {
        using var game = TestGame.InLobby();
        var first = game.Scene;
        game.StayAway(TimeSpan.FromSeconds(game.Resolve<ApplicationSettings>().SceneReloadTimeout + secondsOver));
        game.Run(5);

        Assert.Equal(reloads, first.Destroyed);
        // A lobby that was not reloaded has no options in its container, while a reloaded one must
        // be told the reason.
        Assert.Equal(
            reloads ? new LobbySceneOptions { ReloadAfterTimeOut = true } : null,
            game.Scene.Container!.TryResolve<LobbySceneOptions>());
        Assert.True(game.Host.Display.KeepAwake);
    }

    [Fact]
    public void On_a_wide_screen_the_bars_dim_with_a_windows_backdrop_and_brighten_when_it_closes()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false, Size = new SKSizeI(1680, 720) });
        var camera = game.Host.Runtime.Camera;
        Assert.Equal(SKColors.Transparent, camera.SurroundVeil);

        game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions());
        game.WaitFor<AlertWindow>();
        game.Run(1);
        Assert.Equal(Theme.Backdrop, camera.SurroundVeil);

        game.Click("Ok");
        game.Run(2);
        Assert.Equal(SKColors.Transparent, camera.SurroundVeil);
        // The veil lies over the surround, so clearing it must leave the surround in place.
        Assert.NotNull(camera.Surround);
    }

    [Fact]
    public void On_a_wide_screen_the_bars_fade_with_the_cover_of_a_scene_switch_and_then_show_the_new_scenes_own_ground()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false, Size = new SKSizeI(1680, 720) });
        var camera = game.Host.Runtime.Camera;
        // Kept so that the end of the test can compare by reference: the new lobby must show the
        // very same surround.
        var room = camera.Surround;

        game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions());
        var (covered, halfway) = (false, false);
        TransitionOverlayView? cover = null;
        // Ends once the cover has been opaque and is clear again; 200 frames bound the loop if
        // that never happens.
        for (var frame = 0; frame < 200 && !(covered && cover!.Alpha == 0); frame++)
        {
            game.Step();
            // The cover may appear some frames after the signal. It is looked up only until found,
            // and the reference then follows its alpha to the end.
            cover ??= game.Host.Runtime.Scenes.FindAll<TransitionOverlayView>().FirstOrDefault();
            if (cover is null) continue;

            halfway |= cover.Alpha is > 0.2f and < 0.8f;
            covered |= cover.Alpha == 1;
            // At 0 or 1 there is no fade to compare, and taking every fourth frame keeps the
            // number of captures down.
            if (cover.Alpha is 0 or 1 || frame % 4 != 0) continue;

            // Across the edge of the viewport, in the middle of its height, a bar goes on with what fades in the viewport.
            using var picture = game.Host.Capture();
            var (bar, inside) = (picture.GetPixel(54, 360), picture.GetPixel(66, 360));
            // The three channel differences are summed, so under 24 means about 8 per channel on
            // average, which leaves room for slight differences in the picture itself.
            Assert.True(Math.Abs(bar.Red - inside.Red) + Math.Abs(bar.Green - inside.Green) + Math.Abs(bar.Blue - inside.Blue) < 24,
                $"at {cover.Alpha:F2} the bar is {bar} beside {inside}");
        }

        // Without these flags the loop could run out having seen no fade at all, and the test
        // would still pass.
        Assert.True(halfway && covered);
        Assert.Same(room, camera.Surround);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    public void Every_side_button_has_a_place_of_its_own_beside_the_book(int width, int height)
    {
        using var game = new TestGame(BusyLobby.Session with { Size = new SKSizeI(width, height) });
        game.StartInBusyLobby();
        var buttons = game.FindAll<SideButton>();

        // RoulletButtonView is a child of the stack but is not counted among the side buttons.
        Assert.Equal(game.Find<RightStackButtonsView>().Children.Count(child => child is not RoulletButtonView), buttons.Count);
        Assert.Equal(buttons.Count, buttons.DistinctBy(button => button.WorldPosition).Count());
        Assert.All(buttons, button => Assert.True(game.CanClick(button) && !button.WorldRect.Overlaps(game.Find<BookView>().WorldRect)));

        // Rows fill from the left, and a lone last button stands in the middle of the column rather than leave a hole.
        var stack = game.Find<RightStackButtonsView>();
        // An even count has no lone last button, so one is hidden and the stack laid out again; 8
        // buttons become 7, in rows of 2, 2, 2 and 1.
        if (buttons.Count % 2 == 0)
        {
            buttons[0].Active = false;
            stack.SortEventButtons();
            buttons = game.FindAll<SideButton>();
        }

        // Rounding puts buttons of one row under the same key, and descending Y lists the rows
        // from the top, so the last group is the lowest row.
        var rows = buttons.GroupBy(button => MathF.Round(button.WorldPosition.Y, 2)).OrderByDescending(row => row.Key).ToList();
        Assert.All(rows.SkipLast(1), row => Assert.Equal(2, row.Count()));
        Assert.Equal(stack.WorldRect.Center.X, Assert.Single(rows[^1]).WorldPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_wall_behind_the_side_column_is_furnished_only_where_no_button_stands()
    {
        // The block disposes of the first game before the second one starts.
        using (var newcomer = TestGame.InLobby())
        {
            newcomer.Run(1);
            Assert.Equal(3, ShownDecor(newcomer).Count);
            AssertNothingBehindAButton(newcomer);
        }

        using var game = new TestGame(BusyLobby.Session);
        game.StartInBusyLobby();
        game.Run(1);
        // Guards the check below, which would prove little in a lobby with few buttons.
        Assert.True(game.FindAll<SideButton>().Count > 4);
        AssertNothingBehindAButton(game);
    }

    /// <summary>
    /// Five buttons take three rows. A tall screen leaves room under them for what stands on the rail, where a short one has none;
    /// the wall must not show bare there.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    public void A_tall_screen_furnishes_the_wall_under_the_last_row_of_buttons(int width, int height, bool furnished)
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 4, Size = new SKSizeI(width, height) });
        game.AwaitAdmission<UnlimitedMadnessEvent>();
        // Admitted events still have to be started, so the start signal is fired for the type of
        // each one running.
        foreach (var running in game.Resolve<IEventsManager>().GetAllActualEvents())
            game.Resolve<TryStartRunnableEventSignal>().Fire(running.GetType());
        for (var win = 0; win < 3; win++) game.WinForEvents(rounds: 1);
        // A claim dated now keeps the daily bonus from being due when the lobby is entered again.
        game.Player.DailyBonusLastTime = game.Resolve<IRealTime>().Now();
        game.ReturnToLobby(won: true);
        game.Run(1);

        var buttons = game.FindAll<SideButton>().Where(button => button.ActiveInHierarchy).ToList();
        // The furnishing depends on how many rows there are, so the count is fixed before the wall
        // is judged: five buttons make rows of 2, 2 and 1.
        Assert.Equal(5, buttons.Count);
        var lowest = buttons.Min(button => button.WorldRect.Y);
        // Y is the lower edge, so Y + Height is a piece's top, and it must lie below the lowest
        // button.
        Assert.Equal(furnished, ShownDecor(game).Any(piece => piece.WorldRect.Y + piece.WorldRect.Height < lowest));
        AssertNothingBehindAButton(game);
    }

    /// <summary>
    /// Only fully faded-in pieces count as shown, so callers let the game run for a second first.
    /// </summary>
    private static List<Node> ShownDecor(TestGame game) =>
        [.. game.Find<WallDecorView>().Children.Where(piece => piece.Alpha > 0.99f)];

    private static void AssertNothingBehindAButton(TestGame game)
    {
        var buttons = game.FindAll<SideButton>().Where(button => button.ActiveInHierarchy).ToList();
        // A piece in the middle of a fade counts as visible here, so it fails if it overlaps a
        // button.
        Assert.All(game.Find<WallDecorView>().Children, piece =>
            Assert.True(piece.Alpha < 0.01f || !buttons.Any(button => button.WorldRect.Overlaps(piece.WorldRect)), $"{piece} behind a button"));
    }

    [Fact]
    public void The_badges_and_countdowns_of_the_side_buttons_keep_apart()
    {
        using var game = new TestGame(BusyLobby.Session);
        game.StartInBusyLobby();

        // What a button carries beside its disc and icon: the countdown under it and the badges on its rim.
        var buttons = game.FindAll<SideButton>();
        // Skip(1) passes over the disc, the first child, and the filter drops the icon, which
        // leaves the active countdown and badges with the index of their button.
        var marks = buttons.SelectMany((button, index) => button.Icon.Parent!.Children.Skip(1)
                .Where(part => part != button.Icon && part.ActiveInHierarchy)
                .Select(part => (Button: index, Mark: part)))
            .ToList();
        // Scales a gap of 8 design units to the world: a button half as wide as DiscSize in world
        // units would need 4.
        var gap = 8 * buttons[0].WorldRect.Width / SideButton.DiscSize;
        // Pairing each mark only with later ones tests each pair once and no mark against itself.
        var touching = marks.SelectMany((mark, index) => marks.Skip(index + 1).Select(other => (mark, other)))
            .Where(pair => Grown(pair.mark.Mark.WorldRect, gap / 2).Overlaps(Grown(pair.other.Mark.WorldRect, gap / 2)))
            .Select(pair => $"button {pair.mark.Button}'s {pair.mark.Mark} and button {pair.other.Button}'s {pair.other.Mark}")
            .ToList();
        // More marks than buttons means at least one button carries two, so there are neighbours
        // that could touch.
        Assert.True(marks.Count > buttons.Count);
        Assert.Empty(touching);

        static Rect Grown(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_newcomer_on_a_social_platform_gets_its_unlimited_lives(int level, bool granted)
    {
        // The flag is cleared to stand for a player who has not had the grant. It must be set
        // together with the lives at level 2, and stay clear at level 3.
        using var game = TestGame.OnPlatform(MSConstants.VK, level, player => player.InfinityLivesWasUpdated = false);
        Assert.Equal((granted, granted), (game.Player.InfinityLivesTime > 0, game.Player.InfinityLivesWasUpdated));
    }

    /// <summary>
    /// Each refusal changes one condition of the accepted case: a payer on the same platform, or a
    /// non-payer on another one.
    /// </summary>
    [Theory]
    [InlineData(MSConstants.OK, PayerType.NonPayer, true)]
    [InlineData(MSConstants.OK, PayerType.Payer, false)]
    [InlineData(MSConstants.MM, PayerType.NonPayer, false)]
    public void The_no_ads_button_is_for_non_payers_where_it_is_sold_and_goes_once_bought(int platform, PayerType payer, bool shown)
    {
        using var game = TestGame.OnPlatform(platform, prepare: player => player.PayerType = payer);
        var button = game.Find<NoAdsButton>().Button;
        Assert.Equal(shown, button.Active);
        if (!shown) return;

        game.Click(button);
        game.Click("Buy");
        // The purchase ends with the button going inactive some frames later, so it is waited for
        // and not asserted at once.
        game.RunUntil(() => !button.Active);
    }

    [Fact]
    public void The_ad_coin_button_pays_its_amount_once_an_interval()
    {
        using var game = TestGame.OnPlatform(MSConstants.OK);
        // The offered amount is read before the clicks, since taking the reward may change it.
        var (button, coins, offered) = (game.Find<RoulletButtonView>().Button, game.Player.HardCurrency, game.Player.CurrentRouletReward);
        game.Click(button);
        game.Click(button);
        game.Run(4);

        // With an offer of zero the coin check below would pass without any payment, so the amount
        // must be positive.
        Assert.True(offered > 0 && !button.Active);
        Assert.Equal(coins + offered, game.Player.HardCurrency);
    }
}
