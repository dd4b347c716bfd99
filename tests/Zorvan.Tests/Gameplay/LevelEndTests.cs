/*
 * Checks how a level ends and what it does to the profile: stars, lives, level number, puzzle
 * elements and the records written. Most tests play the bare rules through helpers of RulesTest:
 * Enter starts a level, Find, RivalsFind, Miss and CompletePair play it, and Run lets time pass.
 * Screen then holds the results and counts, and Records the events in order. One test uses the
 * full game instead, as it quits through the menu. Several go on acting after the end to show that
 * a level ends once.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Ending;
using Zorvan.Gameplay.Moves;
using Zorvan.Lobby.Book;
using Zorvan.UI.Menu;

namespace Zorvan.Tests.Gameplay;

public sealed class LevelEndTests : RulesTest
{
    [Fact]
    public void Three_rounds_drop_a_rival_each_and_the_win_is_booked()
    {
        Enter(level: 12, rounds: 3, pairs: 2);
        // One element short of a full puzzle, so the single element won completes it and the
        // pointer must move from 0 to 1.
        var perPuzzle = The<MetaGameSettings>().ElementsPerPuzzle;
        (Player.Stars, Player.PuzzleElements, Player.PuzzleElementsLevelPointer) = (4, perPuzzle - 1, 0);
        Assert.Equal((2, 4), ((int)Player.Health, Game.PlayerProfile.Place));

        // The second rival finds nothing, which makes him the one to drop out when the player
        // completes the round.
        RivalsFind(2, 0, 1);
        CompletePair();
        CompletePair();
        Assert.Equal(["Rival 1", "Rival 3"], Game.EnemyProfiles.Select(rival => rival.Info.Name));
        Assert.Equal(
            (1, 0, 3, 3), (Game.CurrentRound, Game.PlayerProfile.RoundScore, Game.PlayerProfile.Place, Game.RoundImageBundle.Info.Id));

        // Two rounds of two pairs remain. In all that makes 6 finished images and 3 stars, which
        // raise the player's 4 to 7.
        for (var pair = 0; pair < 4; pair++) CompletePair();

        Assert.Equal([new LevelResult(Stars: 3, PuzzleElements: 1)], Screen.Results);
        Assert.Equal((2, 6), (Screen.ScoreTables, Game.FinishedImages));
        // The level goes from 12 to 13, and the life count, 2 during the level, is back at 3 after
        // the win.
        Assert.Equal((13, 3, 7), (Player.Level, (int)Player.Health, Player.Stars));
        Assert.Equal((perPuzzle, 1), (Player.PuzzleElements, Player.PuzzleElementsLevelPointer));
        var pairs = Enumerable.Repeat<string[]>(["content_start", "content_win"], 6).SelectMany(pair => pair);
        Assert.Equal(["game_start", .. pairs, "game_end"], Records);
    }

    [Theory]
    [InlineData("winning")]
    [InlineData("timing out")]
    [InlineData("quitting")]
    public void A_level_whose_profile_was_replaced_under_it_neither_pays_nor_charges_the_new_one(string end)
    {
        using var game = TestGame.InLevel(level: 6);
        var fullLives = game.Resolve<ApplicationSettings>().MaxHealth;
        // Only the winning case plays ahead. It stops at the start of the last round, so the win
        // itself falls after the profile has been replaced.
        while (end == "winning" && !game.Level.IsLastRound)
        {
            var round = game.Level.CurrentRound;
            game.WinRound();
            game.RunUntil(() => game.Level.CurrentRound > round);
        }

        // As the reload that takes the profile which another device has played further.
        (game.Player.Level, game.Player.Stars, game.Player.Health) = (10, 30, fullLives);
        if (end == "winning") game.WinRound();
        // One second past the limit, so the time-out is sure to have been reached.
        if (end == "timing out") game.Skip(TimeSpan.FromSeconds(game.Resolve<GameSettings>().LoseTimeoutTime + 1));
        if (end == "quitting")
        {
            game.Click(game.Find<MenuView>().MainButton);
            game.Click(game.Find<MenuView>().ExitButton);
            game.Click("End Game");
        }

        game.Run(10);

        // Finished shows that the level did end, so the unchanged numbers are not those of a level
        // still running.
        Assert.Equal((10, 30, fullLives, true), (game.Player.Level, game.Player.Stars, game.Player.Health, game.Level.Finished));
    }

    [Fact]
    public void A_round_won_by_a_rival_gives_no_star_but_only_the_last_drops_out()
    {
        Enter(rounds: 2);
        Find(2);
        // The player's 2 finds lie between the rivals' 5 and 1, so he loses the round but is not
        // last and stays in.
        RivalsFind(5, 1);
        RunUntil(() => Game.CurrentRound == 1 && Game.AtRest);
        // The last pair is completed only after 61 seconds. It is recorded as content_fail, yet
        // the level still ends with one star.
        Run(61);
        CompletePair();

        Assert.Equal(1, Assert.Single(Screen.Results)?.Stars);
        Assert.Equal(["game_start", "content_start", "content_exit", "content_start", "content_fail", "game_end"], Records);
    }

    /// <summary>
    /// Each way of losing is followed by a burst of late events. The second value is the number of
    /// score tables expected: 1 where the player drops out at the end of a round, 0 where the level
    /// breaks off.
    /// </summary>
    [Theory]
    [InlineData("dropping out", 1)]
    [InlineData("leading an unfinished last round", 0)]
    [InlineData("time-out", 0)]
    [InlineData("declining moves", 0)]
    [InlineData("quitting", 0)]
    [InlineData("quitting as the round ends", 0)]
    public void A_level_is_lost_once_whatever_is_clicked_afterwards(string way, int scoreTables)
    {
        Enter(rounds: way.StartsWith("leading") ? 1 : 2);
        Lose(way);
        RunUntil(() => Screen.Results.Count > 0);
        Assert.Equal(Game.HealthOnGameStart, Player.Health, tolerance: 0.001);

        // Remembered so that the misses below can be shown to add no penalty once the level is
        // over.
        var penalties = Screen.Penalties;
        Miss(3);
        The<FinishGameInstantlySignal>().Fire();
        The<RejectMovesBuyingSignal>().Fire();
        The<RequestGameFinishSignal>().Fire();
        Run(15);

        // A loss is reported as a null result, and the late signals must not add a second one.
        Assert.Equal([null], Screen.Results);
        Assert.Equal((10, scoreTables, penalties), (Player.Level, Screen.ScoreTables, Screen.Penalties));
        Assert.Single(Records, "game_fail");
        // The pair in play is closed once as well: as won if its last difference was found just
        // before quitting, otherwise as left.
        Assert.Single(Records, record => record is "content_exit" or "content_win");
    }

    [Fact]
    public void Other_kinds_of_level_leave_the_profile_alone_and_end_once()
    {
        Enter(type: LevelType.DayLevel);
        var completions = 0;
        The<CompleteLevelSignal>().Listen(() => completions++);

        Find(5);
        Run(10);

        // The level and the lives keep their values from before, while the completion is still
        // signalled exactly once.
        Assert.Equal((1, 10, 3), (completions, Player.Level, (int)Player.Health));
    }

    [Fact]
    public void No_storm_of_clicks_locks_a_level_or_ends_it_twice()
    {
        // A fixed seed repeats the same clicks on every run, so a failure can be played again.
        var random = new Random(5);
        Action[] clicks =
        [
            () => Find(1),
            () => Miss(random.Next(4)),
            () => The<ApplyBoosterSignal>().Fire(BoosterType.Bulb),
            () => The<BuyMovesSignal>().Fire(),
            () => Run(random.NextSingle() * 3),
        ];
        for (var play = 0; play < 40; play++)
        {
            Enter(level: play % 2 == 0 ? 1 : 10, rounds: 2, pairs: 2, rivalChance: 0.5f);
            // Enough coins that buying moves does not fail for lack of them over thousands of
            // clicks.
            Player.PromoHardCurrency = 100_000;
            for (var click = 0; click < 3000 && Screen.Results.Count == 0; click++)
            {
                clicks[random.Next(clicks.Length)]();
                if (random.Next(30) == 0) The<RejectMovesBuyingSignal>().Fire();
                if (random.Next(400) == 0) The<FinishGameInstantlySignal>().Fire();
            }

            // A level that locked up would use up its 3000 clicks without a result and fail here.
            Assert.NotEmpty(Screen.Results);
            // Every action once more after the end, then time for delayed effects, must leave a
            // single result.
            foreach (var click in clicks) click();
            Run(12);
            Assert.Single(Screen.Results);
        }
    }

    /// <summary>
    /// Brings the level to a loss in the way named; the names must match the rows of the test
    /// above. Those not listed in the switch fall to the default, which quits.
    /// </summary>
    private void Lose(string way)
    {
        switch (way)
        {
            case "dropping out":
                RivalsFind(5, 1);
                break;
            case "leading an unfinished last round":
                // The score gives the player the lead without a find, so he is ahead when the
                // rival completes the last round and still loses, as his own pair is unfinished.
                Game.PlayerProfile.RoundScore = 5000;
                RivalsFind(5);
                break;
            case "time-out":
                Run(1);
                Bare.Host.Skip(TimeSpan.FromSeconds(Settings.LoseTimeoutTime));
                break;
            case "declining moves":
                RunOutOfMoves();
                The<RejectMovesBuyingSignal>().Fire();
                break;
            default:
                // For quitting as the round ends, all five differences are found first, so the
                // signal arrives one second into the round's ending.
                if (way != "quitting") Find(5);
                Run(1);
                The<FinishGameInstantlySignal>().Fire();
                break;
        }
    }
}
