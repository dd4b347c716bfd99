/*
 * Tests the quick-access buttons shown during a level and the panel fields that start a chosen
 * picture bundle as a test level. Level tests begin with InLevel, which returns once the field is
 * ready, press buttons by their short captions, and read the result from game.Level or the player.
 * A restart or a new bundle switches scenes, so those tests wait for the switch before reading
 * game.Level again.
 */
using Zorvan.Gameplay.Results;
using Zorvan.Tools.Driving;
using Zorvan.UI.Overlays;

namespace Zorvan.Tests.DevPanel;

public sealed class LevelToolsTests : PanelTest
{
    private const string PictureTest = "Тестирование картинок";

    [Fact]
    public void Differences_are_found_for_either_side_and_a_level_is_won_only_once()
    {
        using var game = InLevel();
        // The expected stars are worked out before anything is won: one for each round. The second
        // WIN comes when the window is already up and must add neither stars nor a level, so 12
        // becomes 13 and not 14.
        var stars = game.Player.Stars + game.Level.RoundsCount;
        game.ClickInPanel("FND");
        game.ClickInPanel("FND");
        for (var i = 0; i < 3; i++) game.ClickInPanel("BOT");

        // A rival shows nothing before its first tick, and finds at most one difference of its own in it.
        game.Run(game.Level.LevelData.Data.Settings.BaseTick + 1);
        Assert.Equal((2, 0), (game.Level.PlayerProfile.RoundProgress.CurrentAmount, game.Level.MissesCount));
        Assert.InRange(game.Level.EnemyProfiles[0].RoundProgress.CurrentAmount, 3, 4);

        game.ClickInPanel("WIN");
        game.WaitFor<CompleteLevelWindow>();
        game.ClickInPanel("WIN");
        Assert.Equal((13, stars), (game.Player.Level, game.Player.Stars));
    }

    [Fact]
    public void A_level_is_restarted_and_lost()
    {
        using var game = InLevel();
        game.ClickInPanel("FND");
        game.ClickInPanel("RST");
        game.WaitForSwitch();
        Assert.Equal(0, game.Level.PlayerProfile.RoundProgress.CurrentAmount);

        game.ClickInPanel("LOSE");
        game.WaitFor<LoseLevelWindow>();
    }

    [Fact]
    public void The_overlay_lets_presses_through_and_the_column_can_be_hidden_and_brought_back()
    {
        using var game = InLevel();
        game.ClickInPanel("DBG");
        game.ClickInPanel("CLS");
        // This click lands on the picture itself, so it counts only if the debug overlay above
        // does not catch it.
        game.ClickDifference(picture: 1);
        Assert.Equal(1, game.Level.PlayerProfile.RoundProgress.CurrentAmount);
        Assert.Equal(game.Level.RoundsCount, game.Texts.Count(text => text.Contains("Next tick")));
        Assert.DoesNotContain("FND", game.Texts);

        game.OpenPanelTab("Параметры");
        game.ClickInPanel("Вкл / Выкл", after: "Панель быстрого доступа");
        Assert.Contains("FND", game.Texts);
    }

    [Fact]
    public void A_bundle_is_played_as_a_test_level()
    {
        using var game = Tester();
        game.OpenPanelTab("Игра");
        // The predicate picks the text field that still holds "0" under this caption, before the
        // bundle number is typed.
        game.ClickInPanel<TextField>(PictureTest, field => field.Text == "0");
        game.Type("7");
        game.ClickInPanel("Apply");
        game.WaitForSwitch();
        Assert.Equal(("TST", 7), (game.Level.LevelLabel, game.Level.RoundImageBundle.Info.Id));
        Assert.Equal("Bot", Assert.Single(game.Level.EnemyProfiles).Info.Name);

        // Loads the bundle with the next number, 7 + 1 = 8, as another test level.
        game.ClickInPanel("PIC+");
        game.WaitForSwitch();
        Assert.Equal(8, game.Level.RoundImageBundle.Info.Id);

        game.FinishPair();
        game.WaitFor<CompleteLevelWindow>();
    }

    [Fact]
    public void A_bundle_that_does_not_exist_is_logged_and_the_scene_stays()
    {
        using var game = Tester();
        var lobby = game.Scene;
        game.OpenPanelTab("Игра");
        // The text is no number and reaches the loader as bundle 0, which is the number the
        // awaited message names.
        Apply(game, PictureTest, "nowhere");
        game.RunUntil(() => game.Host.Log.Messages.Contains("Unable load image bundle 0"));
        game.Run(2);
        Assert.Same(lobby, game.Scene);
        // A failed load must also take its spinner away, or the spinner would go on catching
        // presses in the lobby that stays.
        Assert.Null(game.Host.Runtime.Input.HitTest(Vector2.Zero)?.Ancestor<SpinnerView>());
    }

    /// <summary>
    /// Starts a level as a tester and waits until the field can be played. The caller owns the game
    /// and must dispose of it.
    /// </summary>
    private static TestGame InLevel()
    {
        var game = Tester();
        game.EnterLevel();
        game.WaitForField();
        return game;
    }
}
