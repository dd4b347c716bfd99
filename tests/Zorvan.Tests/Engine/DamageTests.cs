/*
 * Drives the game through the lobby, windows, a level, the book and the testers' panel while a
 * DamageWitness watches the frames drawn on the host. Each test brings the game to a starting
 * state, attaches the witness, and then acts between calls of Watch, which runs a number of
 * frames, or WatchUntil, which runs until a condition holds. Several tests also require a least
 * number of frames drawn in part, since a renderer that repainted everything would look right
 * without using damage at all.
 */
using Zorvan.App;
using Zorvan.DevPanel;
using Zorvan.Lobby;
using Zorvan.Lobby.Book;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Results;
using Zorvan.Gameplay.Lineup;
using Zorvan.Tools.Driving;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Panels;
using Zorvan.UI;
using Zorvan.UI.Kit;
using Zorvan.UI.Messages;
using Zorvan.UI.Windows;

namespace Zorvan.Tests.Engine;

/// <summary>A frame that repaints only its damage must look exactly like one drawn whole.</summary>
public sealed class DamageTests
{
    [Fact]
    public void The_lobby_at_rest_and_a_window_opening_repaint_only_what_moves()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 12 });
        using var witness = new DamageWitness(game.Host);

        witness.Watch(game, frames: 150);
        // Of 150 frames more than 100 must be partial; the rest leaves room for frames that have
        // to be drawn whole. The share is read before the window opens, so it speaks for the lobby
        // at rest alone.
        Assert.True(witness.Partial > 100, $"only {witness.Partial} of {witness.Checked} frames were drawn in part");
        Assert.True(witness.DamagedShare < 0.25, $"a frame at rest repainted {witness.DamagedShare:P0} of the screen");

        game.Resolve<PushWindowSignal>().Fire<EditProfileWindow>();
        witness.Watch(game, frames: 90);
        game.CloseWindows();
        witness.Watch(game, frames: 60);
    }

    [Fact]
    public void The_bars_of_a_wide_screen_dim_and_brighten_with_a_window_as_when_drawn_whole()
    {
        // The 1680 by 720 screen is wider than the scene, which leaves bars at the sides that have
        // to dim along with the window.
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, LiveEvents = false, Size = new SKSizeI(1680, 720) });
        using var witness = new DamageWitness(game.Host);
        witness.Watch(game, frames: 30);

        game.Resolve<PushWindowSignal>().Fire<AlertWindow>(new AlertWindowOptions());
        witness.WatchUntil(game, () => game.Shows<AlertWindow>());
        witness.Watch(game, frames: 60);
        game.Click("Ok");
        witness.Watch(game, frames: 90);
        Assert.True(witness.Partial > 30, $"only {witness.Partial} of {witness.Checked} frames were drawn in part");
    }

    /// <summary>On a tall screen, where the rain falls through the top bar and the rays go on into both.</summary>
    [Fact]
    public void A_win_whose_light_and_rain_go_on_into_the_bars_repaints_in_part_as_when_drawn_whole()
    {
        using var game = TestGame.InLevel(new SessionOptions { Level = 12, LiveEvents = false, Size = new SKSizeI(720, 1280) });
        using var witness = new DamageWitness(game.Host);
        // The window is pushed directly with made-up results, so its effects are watched without
        // playing the level first.
        game.Resolve<PushWindowSignal>().Fire<CompleteLevelWindow>(new CompleteLevelWindowOptions { Stars = 3, RoundsCount = 1 });
        witness.WatchUntil(game, () => game.Shows<CompleteLevelWindow>());
        witness.Watch(game, frames: 150);
        Assert.True(witness.Partial > 60, $"only {witness.Partial} of {witness.Checked} frames were drawn in part");
    }

    [Fact]
    public void A_level_and_the_way_into_it_look_the_same_as_when_drawn_whole()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 12, LiveEvents = true });
        using var witness = new DamageWitness(game.Host);
        witness.Watch(game, frames: 30);
        game.CloseWindows();
        witness.Watch(game, frames: 30);

        game.Click<PlayButtonView>();
        witness.WatchUntil(game, () => game.Shows<LaunchLevelWindow>());
        // The order of the tests matters: the level is read only once the scene is a GameScene.
        // The curtain counts as open when its scale has reached 0 on either axis.
        witness.WatchUntil(game, () => game.Scene is GameScene && game.Level.AtRest && game.Find<FieldHalf>().Curtain.Scale is { X: 0 } or { Y: 0 });

        // Partial frames from the lobby and the way in are set aside, so the last check counts
        // only those of play: three finds of 40 frames each and a miss of 60.
        var partialBefore = witness.Partial;
        for (var find = 0; find < 3; find++)
        {
            game.ClickDifference();
            witness.Watch(game, frames: 40);
        }

        game.Click(game.EmptySpot());
        witness.Watch(game, frames: 60);
        Assert.True(witness.Partial - partialBefore > 60, "a level at play was drawn whole");
    }

    [Fact]
    public void The_book_turns_a_page_and_back()
    {
        using var game = TestGame.InLobby(prepare: player => (player.PuzzleElements, player.UnlockedPuzzles) = (5 * 24, 5));
        game.CloseWindows();
        using var witness = new DamageWitness(game.Host);
        var arrows = game.Find<BookView>().OfType<GlyphButton>().ToList();
        // Takes the first and the last arrow, which turn the page one way and back again, and lets
        // each turn finish before the next click.
        foreach (var arrow in (GlyphButton[])[arrows[0], arrows[^1]])
        {
            game.Click(arrow);
            witness.WatchUntil(game, () => !game.Resolve<ViewState>().AnimatedNow);
            witness.Watch(game, frames: 10);
        }
    }

    [Fact]
    public void A_win_and_the_way_back_to_the_lobby_look_the_same_as_when_drawn_whole()
    {
        using var game = TestGame.InLevel(12);
        // WinRound runs once before the first test and again after each pass. A pass only waits
        // for the round number to move on, so the next win is not asked for in a round already
        // won. The loop ends with the win in the last round.
        for (game.WinRound(); !game.Level.IsLastRound; game.WinRound())
        {
            var round = game.Level.CurrentRound;
            game.RunUntil(() => game.Level.CurrentRound > round);
        }

        using var witness = new DamageWitness(game.Host);
        // This condition also acts: whenever the level is at rest, unlocked and has a difference
        // left, it clicks one, so the witness sees the level being finished. It holds once the
        // player's level has passed 12.
        witness.WatchUntil(game, () =>
        {
            if (game.Level.AtRest && !game.Level.UILockedNow && game.Level.UnfoundDifferences.Any()) game.ClickDifference();
            return game.Player.Level > 12;
        });
        witness.Watch(game, frames: 180);

        // Keeps the old scene to hand, so that the wait lasts until it is destroyed and the lobby
        // stands in its place.
        var level = game.Scene;
        game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = true });
        witness.WatchUntil(game, () => level.Destroyed && game.Scene is LobbyScene);
        witness.Watch(game, frames: 180);
    }

    [Fact]
    public void The_testers_panel_opens_and_scrolls()
    {
        using var game = TestGame.InLobby();
        game.BecomeTester();
        game.CloseWindows();
        using var witness = new DamageWitness(game.Host);
        game.OpenPanelTab("Игрок");
        witness.Watch(game, frames: 10);
        // The panel may hold several scroll views; the one with the largest range has the most
        // hidden content and so can really be scrolled.
        var list = game.Find<DevTool>().Descendants().OfType<ScrollView>().MaxBy(view => view.Range)!;
        for (var step = 0; step < 12; step++)
        {
            // A fractional step makes the content land between whole units. Twelve steps ask for
            // 12 * 7.3 = 87.6, and the final check for more than 60 proves that the list really
            // moved.
            list.Offset += 7.3f;
            witness.Watch(game, frames: 2);
        }

        Assert.True(list.Offset > 60, $"the panel scrolled by {list.Offset} of {list.Range}");
    }
}
