/*
 * Plays a whole game from the lobby or inside level 12 and checks the windows that end or
 * interrupt a level: the win, the defeat, the penalty and the sale of moves. Each test brings its
 * window up by play or by firing the window signal with chosen options, clicks what a player would
 * click, and then compares the player, the level and the options given to the lobby. Lose brings
 * about one of the four defeats, and HammerUntilLeft clicks the level away and returns those
 * options. DoubleClick and the hammering show that impatient clicks neither pay nor leave twice.
 */
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Lobby.Panels;
using Zorvan.Store.Coins;
using Zorvan.UI.Counters;
using Zorvan.UI.Flyers;
using Zorvan.UI.Menu;

namespace Zorvan.Tests.Gameplay;

public sealed class LevelWindowTests
{
    public enum Loss
    {
        DropOut,
        TimeOut,
        DecliningMoves,
        Quitting,
    }

    [Fact]
    public void Three_rounds_are_won_from_the_play_button_and_the_stars_and_pieces_are_saved()
    {
        // Four stars and no opened chest make the bar start at "4/"; the three stars of this win
        // must bring it to "7/".
        using var game = TestGame.InLobby(12, player => (player.Stars, player.OpenedStarChests) = (4, 0));
        // Both numbers are read before the win, because the player stands at level 13 by the end
        // of the test.
        var (pieces, earned) = (game.Player.PuzzleElements, game.Player.GetCurrentLevelPuzzleElements());
        game.Click<PlayButtonView>();
        game.WaitForScene<GameScene>();

        game.WinLevel();
        game.WaitFor<CompleteLevelWindow>();
        game.Step();
        var chest = game.Find<WindowStarCasePanelView>().Bar;
        Assert.StartsWith("4/", chest.Text);
        Assert.Equal(earned, game.FindAll<WindowPuzzleElementView>().Count);
        Assert.False(game.Shows("Points earned"));

        var exit = HammerUntilLeft(game);
        // The bar found in the window is read again after the level has been left, so its text is
        // the last value it counted to, even if clicks cut the counting short.
        Assert.StartsWith("7/", chest.Text);
        Assert.Equal(new LobbySceneOptions { Win = true, WithStars = 3, WithPuzzleElements = earned }, exit);
        // Only what was saved survives the restart, so the numbers below prove the saving and not
        // just the state in memory.
        game.Restart();
        Assert.Equal((13, 7, pieces + earned), (game.Player.Level, game.Player.Stars, game.Player.PuzzleElements));
    }

    [Fact]
    public void A_win_that_completes_a_picture_shows_its_last_pieces_and_no_star_that_was_not_won()
    {
        using var game = TestGame.InLevel(12);
        var book = game.Resolve<MetaGameSettings>();
        var (location, count) = (book.LocationCards[0], book.ElementsPerPuzzle);
        // The player owns exactly one full picture, so the single piece won here is the last of
        // the first location, with the zero-based index count - 1.
        game.Player.PuzzleElements = count;
        // This piece is built outside the window only to get the expected sprite for that index.
        var lastPiece = new WindowPuzzleElementView();
        lastPiece.Initialize(PuzzleHelpers.GetMixedElementId(location.Id, count - 1, count), BookSprites.PictureOf(location.Sid));

        game.Resolve<PushWindowSignal>().Fire<CompleteLevelWindow>(
            new CompleteLevelWindowOptions { PuzzleElements = 1, TotalScore = 245, ScoreTournamentAvailable = true });

        // The options set no stars, so six seconds must pass without a flying star; a true result
        // would mean that one had appeared.
        Assert.False(game.TryRunUntil(game.Shows<FlyingCaseStarView>, timeout: 6));
        Assert.Same(SpriteOf(lastPiece), SpriteOf(game.Find<WindowPuzzleElementView>()));
        Assert.Contains("Points earned: <sprite name=\"medal\">245", game.Texts);

        static Sprite? SpriteOf(Node piece) => ((Image)piece.Children[0]).Sprite;
    }

    [Fact]
    public void A_win_of_more_pieces_than_the_tray_holds_shows_three_at_full_size_and_counts_the_rest()
    {
        using var game = TestGame.InLevel(12);
        game.Player.PuzzleElements = 5;

        game.Resolve<PushWindowSignal>().Fire<CompleteLevelWindow>(
            new CompleteLevelWindowOptions { Stars = 2, PuzzleElements = 5, TotalScore = 245, ScoreTournamentAvailable = true });
        game.WaitFor<CompleteLevelWindow>();
        game.Step();

        var pieces = game.FindAll<WindowPuzzleElementView>();
        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, piece => Assert.InRange(piece.Width, 75, 84));
        // Five pieces won, three of them shown, leaves "+2".
        Assert.True(game.Shows("+2"));

        // A piece's tabs reach a fifth of its width past its square: between two squares there must be room for two, and between
        // the tray's edge and a square for one.
        var xs = pieces.Select(piece => piece.Position.X).Order().ToList();
        // Half a square on either side and two tabs of 0.2 make 1.4 widths between centres: 112
        // for a piece 80 wide.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1.4f * pieces[0].Width, $"{pair}"));
        var tray = pieces[0].Parent!.Parent!;
        // Positions count from the middle of the tray, so its edges lie at minus and plus half its
        // width. The outermost centres need 0.5 + 0.2 = 0.7 of a width to the edge, or 56 for a
        // piece 80 wide.
        Assert.True(xs[0] - 0.7f * pieces[0].Width >= -tray.Width / 2 && xs[^1] + 0.7f * pieces[0].Width <= tray.Width / 2);
    }

    [Theory]
    [InlineData(Loss.DropOut)]
    [InlineData(Loss.TimeOut)]
    [InlineData(Loss.DecliningMoves)]
    [InlineData(Loss.Quitting)]
    public void Every_loss_leads_through_the_defeat_to_the_lobby_and_counts_once(Loss loss)
    {
        using var game = TestGame.InLevel(12);
        // Lives are read after the level has been entered, so the check below says that the defeat
        // itself changes nothing in them.
        var lives = (int)game.Player.Health;

        Lose(game, loss);
        game.WaitFor<LoseLevelWindow>();

        // A defeat passes default options: no win, no stars and no pieces.
        Assert.Equal(new LobbySceneOptions(), HammerUntilLeft(game));
        Assert.Equal((12, lives), (game.Player.Level, (int)game.Player.Health));
        Assert.Equal(1, ((LevelDataManager)game.Resolve<ILevelDataManager>()).NumberOfLoses);
    }

    [Fact]
    public void A_defeat_with_no_star_plates_still_takes_a_tap_but_not_before_its_hint()
    {
        using var game = TestGame.InLevel(12);
        game.Resolve<PushWindowSignal>().Fire<LoseLevelWindow>(new LoseLevelWindowOptions { RoundsCount = 5 });
        var window = game.Find<LoseLevelWindow>();
        // The hint is in the window from the start with an alpha of 0, so it can be found before
        // it is visible.
        var hint = game.Find<Label>(label => label.Text == "Click to continue");

        while (hint.Alpha == 0 && !window.Closed) game.Click(Vector2.Zero);

        // The loop stops either when the hint appears or when the window closes. If a click closed
        // the window too early, the hint is still at 0 and this fails.
        Assert.True(hint.Alpha > 0);
        game.Click(Vector2.Zero);
        game.WaitForScene<LobbyScene>();
    }

    [Fact]
    public void A_penalty_counts_down_and_frees_the_field()
    {
        using var game = TestGame.InLevel(12);
        var window = game.MissUntil<PenaltyWindow>();
        Assert.Contains("Warnings left: <style=red>2</style>", game.Texts);
        Assert.False(window.AdsButton.Active);

        var shown = new List<string>();
        // The clicks in the middle of the stage must not disturb the countdown. They also move the
        // game on, which is what lets the loop end. Single demands exactly one countdown text at
        // each pass.
        while (!window.Closed)
        {
            shown.Add(game.Texts.Single(text => text.StartsWith("00:")));
            game.Click(game.Find<Stage>().WorldRect.Center);
        }

        Assert.Equal(("00:05", "00:00"), (shown[0], shown[^1]));
        game.AssertPlayGoesOn();
    }

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(0, 0, true)]
    public void A_bulb_ends_the_penalty_and_is_paid_for_once(int bulbs, int bulbsLeft, bool costsCoins)
    {
        using var game = TestGame.InLevel(12, player => player.SetBoostersAmount(BoosterType.Bulb, bulbs));
        // With two bulbs one is used up and the coins stay as they are; with none the price of one
        // bulb is taken from the coins.
        var coinsLeft = game.Player.HardCurrency - (costsCoins ? game.Resolve<BoosterTill>().PriceOf(BoosterType.Bulb) : 0);
        var window = game.MissUntil<PenaltyWindow>();
        game.Run(0.5f);

        // The second click lands on the same spot and must neither use another bulb nor charge
        // again.
        DoubleClick(game, game.Find<PenaltyBulbButton>());

        Assert.True(window.Closed);
        Assert.Equal((bulbsLeft, coinsLeft), (game.Player.GetBoostersAmount(BoosterType.Bulb), game.Player.HardCurrency));
        Assert.Single(game.Level.UsedBoosters);
        game.AssertPlayGoesOn();
    }

    [Fact]
    public void A_penalty_that_runs_out_under_the_store_ends_when_the_store_is_closed()
    {
        // With no boosters and no coins the bulb can't be paid for, so clicking it opens the
        // store.
        using var game = TestGame.InLevel(12, player => (player.Boosters, player.PromoHardCurrency) = ([], 0));
        var window = game.MissUntil<PenaltyWindow>();

        game.Click<PenaltyBulbButton>();
        game.WaitFor<AltGameStoreWindow>();
        // Seven seconds outlast the five-second countdown, so it runs out while the store is open,
        // and the penalty still has to wait.
        game.Run(7);
        Assert.False(window.Closed);
        game.Click<CloseButton>();

        // The short timeout shows that the countdown does not start again after the store is
        // closed.
        game.RunUntil(() => window.Closed, timeout: 0.5f);
        game.AssertPlayGoesOn();
    }

    [Fact]
    public void Moves_are_sold_once_and_only_to_a_player_who_can_pay()
    {
        using var game = TestGame.InLevel(12, player => (player.Boosters, player.PromoHardCurrency) = ([], 0));
        // With the warnings already used up, the next run of misses leads straight to the sale of
        // moves instead of a penalty.
        game.Level.WarningsCount = game.Resolve<GameSettings>().NumOfWarningsBeforeLosing;
        var window = game.MissUntil<EndMovesWindow>();

        game.Click("Pay");
        game.WaitFor<AltGameStoreWindow>();
        // Twice the price is given, so that a second charge could be paid and would show as 0
        // coins left instead of one price.
        game.Player.AccrueHardCurrency(window.Options.Price * 2);
        game.Click<CloseButton>();
        game.WaitFor<EndMovesWindow>();
        game.Run(0.5f);
        DoubleClick(game, game.Find<Button>(button => button.Text.StartsWith("Pay")));

        Assert.Equal((window.Options.Price, 0), (game.Player.HardCurrency, game.Level.WarningsCount));
        game.RunUntil(() => game.Shows("1 pc."), timeout: 3);
        game.AssertPlayGoesOn();
    }

    [Fact]
    public void Moves_bought_after_a_long_wait_in_their_window_can_be_played()
    {
        using var game = TestGame.InLevel(12, player => player.PromoHardCurrency = 1000);
        var settings = game.Resolve<GameSettings>();
        game.Level.Offline = true;
        game.Level.WarningsCount = settings.NumOfWarningsBeforeLosing;
        game.MissUntil<EndMovesWindow>();

        // The wait is one second longer than the time that loses a level in the TimeOut case of
        // Lose, but here it passes with the window of moves open.
        game.Skip(TimeSpan.FromSeconds(settings.LoseTimeoutTime + 1));
        game.Click("Pay");

        game.AssertPlayGoesOn();
        // Almost the whole timeout passes once more. If the wait before the purchase still
        // counted, the level would be finished by now.
        game.Run(settings.LoseTimeoutTime - 10);
        Assert.False(game.Level.Finished);
    }

    /// <summary>
    /// Returns as soon as the defeat is certain, which may be before its window is up, so the
    /// caller has to wait for LoseLevelWindow.
    /// </summary>
    private static void Lose(TestGame game, Loss loss)
    {
        switch (loss)
        {
            case Loss.DropOut:
                game.LetRivalWinRound();
                game.WaitFor<NextRoundWindow>();
                break;
            case Loss.TimeOut:
                game.Level.Offline = true;
                game.Skip(TimeSpan.FromSeconds(game.Resolve<GameSettings>().LoseTimeoutTime + 1));
                break;
            case Loss.DecliningMoves:
                game.Level.Offline = true;
                // Each pass uses up one warning. The penalty must be gone before the next misses,
                // because the field takes none while it lasts. With no warnings left, the misses
                // after the loop open the sale of moves.
                while (game.Level.RemainMissWarnings > 0)
                {
                    game.MissUntil<PenaltyWindow>();
                    game.WaitUntilGone<PenaltyWindow>();
                }

                game.MissUntil<EndMovesWindow>();
                game.Click("Give up");
                break;
            case Loss.Quitting:
                game.Click(game.Find<MenuView>().MainButton);
                game.Run(0.5f);
                game.Click(game.Find<MenuView>().ExitButton);
                game.WaitFor<ConfirmWindow>();
                game.Click("End Game");
                break;
        }
    }

    private static void DoubleClick(TestGame game, Node node)
    {
        // The point is taken before the first click, so the second one hits the same place even if
        // the node has moved or gone.
        var point = node.WorldRect.Center;
        game.Click(point);
        game.Click(point);
    }

    /// <summary>Clicks in every frame until the level is left, which must be asked for only once.</summary>
    private static LobbySceneOptions? HammerUntilLeft(TestGame game)
    {
        // The scene is kept, because game.Scene will point to the lobby later, while the loop
        // needs to know when this one is destroyed.
        var (level, exits) = (game.Scene, new List<LobbySceneOptions?>());
        game.Resolve<SwitchToLobbySignal>().Listen(exits.Add);
        // The limit of 1000 clicks keeps a window that never closes from hanging the test; the
        // wait for the lobby then reports it.
        for (var clicks = 0; clicks < 1000 && !level.Destroyed; clicks++) game.Click(Vector2.Zero);
        game.WaitForScene<LobbyScene>();
        // Fails when the lobby was asked for twice as well as when it was not asked for at all.
        return Assert.Single(exits);
    }
}
