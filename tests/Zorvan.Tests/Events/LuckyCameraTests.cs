/*
 * Plays wins, losses and restarts through the shared Game driver and checks what each lobby entry
 * then pays for a winning streak. Several cases let Compete bring the streak to two wins, then add
 * a further win or an entry. GainOnEntry turns an entry into a triple of coins, stars and shown
 * stage, so a prize that is paid twice or lost shows up as a wrong difference.
 */
using Zorvan.Events;
using Zorvan.Events.LuckyCamera;
using Zorvan.Gameplay.Fetching;
using Zorvan.Lobby;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.Events;

public sealed class LuckyCameraTests : BonusEventTest<LuckyCameraEvent, LuckyCameraButtonView>
{
    [Fact]
    public void A_streak_pays_more_with_each_win_once_until_a_loss_breaks_it()
    {
        Game.WinForEvents();
        Assert.Equal([typeof(LuckyCameraWindow)], WindowsOnEntry());
        // The win above was played before the event was running, so it leaves the stage at 0.
        Assert.True(Event is { Runned: true, Stage: 0 });

        // Select is lazy, so each round is played as the comparison reaches it, on the state the
        // round before left. The stars add up to 0 + 1 + 2 + 3 + 3 = 9, the total checked after
        // the restart.
        Assert.Equal([(0, 0, 1), (0, 1, 2), (10, 2, 3), (20, 3, 3), (20, 3, 3)], Enumerable.Range(0, 5).Select(_ =>
        {
            Game.WinForEvents();
            return GainOnEntry(won: true);
        }));
        Assert.Equal((0, 0, 3), GainOnEntry(won: true));
        Restart();
        Assert.Equal((3, 9), (Event.Stage, Game.Player.Stars));

        Game.WinForEvents();
        // The prize hangs on the win and not on the entry's flag: an entry with won: false still
        // pays it, and the next one pays nothing.
        Assert.Equal((20, 3, 3), GainOnEntry(won: false));
        Assert.Equal((0, 0, 3), GainOnEntry(won: false));

        Game.LoseForEvents();
        Assert.Equal((0, 0, 0), GainOnEntry(won: false));
        Assert.Equal(0, Event.LastIconStage);
        AssertEndsOnTime();
    }

    [Fact]
    public void Closing_the_game_in_a_level_breaks_the_streak()
    {
        Game.Compete<LuckyCameraEvent>(wins: 2);
        Game.EnterLevel();

        Restart();

        Assert.True(Event is { Runned: true, Stage: 0 });
    }

    [Fact]
    public void A_prize_whose_flight_the_closing_of_the_game_cut_short_is_paid_at_the_next_start_and_only_then()
    {
        Game.Compete<LuckyCameraEvent>(wins: 2);
        Assert.Equal((0, 1, 2), GainOnEntry(won: true));
        Game.WinForEvents();
        var (coins, stars) = (Game.Player.HardCurrency, Game.Player.Stars);
        Game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = true });
        Game.WaitForSwitch();

        Restart();

        // The third win's prize must arrive without another entry, and the entry that follows must
        // add nothing to it.
        Game.RunUntil(() => Game.Player.Stars > stars, timeout: 5);
        Assert.Equal((0, 0, 3), GainOnEntry(won: true));
        Assert.Equal((coins + 10, stars + 2), (Game.Player.HardCurrency, Game.Player.Stars));
    }

    [Fact]
    public void A_prize_still_owed_when_the_event_ends_is_paid_after_it()
    {
        Game.Compete<LuckyCameraEvent>(wins: 2);
        GainOnEntry(won: true);
        Game.WinForEvents();
        // Read now, because the event is gone by the time the balances are compared.
        var owed = Event.RewardOf(2);
        var (coins, stars) = (Game.Player.HardCurrency, Game.Player.Stars);

        // The game closes before the lobby pays, and opens again once the run is over.
        Game.Step();
        Game.Restart(Event.GetRemainingTime() + TimeSpan.FromMinutes(1));
        Game.WaitForNetwork();
        Game.OpenReward();
        Game.Restart();
        Game.Run(5);

        Assert.Null(Game.Resolve<IEventsManager>().GetEvent<LuckyCameraEvent>());
        Assert.Equal((coins + owed.Coins, stars + owed.Stars), (Game.Player.HardCurrency, Game.Player.Stars));
    }

    /// <summary>
    /// The second win pays one star. From 14 that star makes 15 and fills the chest; from 15 the
    /// chest was full before the camera paid.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    public void A_chest_is_offered_once_whether_the_level_or_the_camera_filled_it(int stars)
    {
        Game.Compete<LuckyCameraEvent>(wins: 2);
        Game.Player.Stars = stars;

        Assert.Equal([typeof(RewardWindow)], WindowsOnEntry(won: true));
        Assert.Equal((stars + 1, 1), (Game.Player.Stars, Game.Player.OpenedStarChests));
    }

    [Fact]
    public void The_window_asks_for_the_next_level()
    {
        FetchLevelOptions? asked = null;
        Game.Resolve<FetchLevelSignal>().Listen(options => asked = options);

        Game.Click(Button.Button);
        Game.Click("Play");

        Assert.Equal(new FetchLevelOptions(Game.Player.Level, Game.Player.Cohort), asked);
    }

    private (int Coins, int Stars, int ShownStage) GainOnEntry(bool won)
    {
        // Taken after the level was played, so only what the entry itself pays is counted.
        var (coins, stars) = (Game.Player.HardCurrency, Game.Player.Stars);
        Assert.Empty(WindowsOnEntry(won));
        Assert.True(Game.Shows($"{Game.Player.HardCurrency}") && !Game.Resolve<ViewState>().AnimatedNow);
        return (Game.Player.HardCurrency - coins, Game.Player.Stars - stars, (int)MathF.Round(Button.ShownStage));
    }
}
