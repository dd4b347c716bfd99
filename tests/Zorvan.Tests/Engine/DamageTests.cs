using Zorvan.App;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Lineup;
using Zorvan.Tools.Driving;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Panels;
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
        witness.WatchUntil(game, () => game.Scene is GameScene && game.Level.AtRest && game.Find<FieldHalf>().Curtain.Scale is { X: 0 } or { Y: 0 });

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

}
