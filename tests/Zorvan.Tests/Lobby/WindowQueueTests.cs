/*
 * Checks which windows the lobby opens by itself, in what order, and that their rewards are paid
 * once. The tests put the player into a state that makes a window due, enter the lobby again or
 * restart, and answer what appears. AssertNoWindow then proves that nothing is left waiting or
 * comes back. The last test covers the reverse case, a press on Play that ends in a window or an
 * alert instead of a level.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Lobby;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.Panels;
using Zorvan.Lobby.RateUs;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.Tests.Backend;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.Lobby;

public class WindowQueueTests
{
    [Fact]
    public void After_a_win_the_due_windows_wait_for_the_level_up_and_come_in_order_and_pay_once()
    {
        using var game = TestGame.InLobby();
        // Makes four windows due at once: a finished puzzle, a full star chest, the rating at its
        // lowest level and the daily bonus, whose last time is set to 0.
        var (player, settings) = (game.Player, game.Resolve<ApplicationSettings>());
        (player.Level, player.DailyBonusLastTime) = (settings.RateUsMinLevel, 0);
        (player.Stars, player.PuzzleElements) = (settings.StarsPerChest, (player.CurrentPuzzle + 1) * settings.MetaGame.ElementsPerPuzzle);
        game.ReenterLobby(new LobbySceneOptions { Win = true, WithPuzzleElements = 2 });

        // Right after the win the old level still shows and no reward may cover it; once the first
        // reward window is up, the new level must be showing.
        Assert.True(game.Shows($"Level {player.Level - 1}") && !game.Shows<RewardWindow>());
        Assert.Contains("episode", game.WaitFor<RewardWindow>().Options.Message);
        Assert.True(game.Shows($"Level {player.Level}"));
        game.OpenReward();
        Assert.Contains("star case", game.WaitFor<RewardWindow>().Options.Message);
        game.OpenReward();
        game.Click("Not now");
        game.WaitFor<DailyBonusWindow>();
        game.Click("Claim");
        game.WaitUntilGone<DailyBonusWindow>();
        game.AssertNoWindow();

        // Taken after all the windows are answered, so that a reward paid again by the restart or
        // the second win would change the sum.
        var coins = player.HardCurrency;
        game.Restart();
        game.ReenterLobby(new LobbySceneOptions { Win = true });
        game.AssertNoWindow();
        Assert.Equal((coins, 1, 1), (game.Player.HardCurrency, game.Player.OpenedStarChests, game.Player.DailyBonusCurrentDay));
    }

    [Theory]
    [InlineData(6.99, false)]
    [InlineData(7.01, true)]
    public void Seven_days_away_bring_the_welcome_gift_once(double days, bool due)
    {
        // A last time this far ahead keeps the daily bonus from falling due, so the welcome gift
        // is the one window to expect.
        using var game = TestGame.InLobby(prepare: player => player.DailyBonusLastTime = int.MaxValue);
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        game.PassDays(days);
        if (due) game.OpenReward();
        game.ReenterLobby();
        game.AssertNoWindow();
        game.Restart();
        game.AssertNoWindow();

        // The gift is one bulb and an hour of unlimited lives. The bound of 3000 seconds, not
        // 3600, leaves room for the time that runs off during the test.
        Assert.Equal(
            (due ? bulbs + 1 : bulbs, due),
            (game.Player.GetBoostersAmount(BoosterType.Bulb), game.Player.InfinityLivesTime > 3000));
    }

    [Fact]
    public void A_welcome_gift_left_unopened_comes_back_at_the_next_start_and_is_paid_once()
    {
        using var game = TestGame.InLobby(prepare: player => player.DailyBonusLastTime = int.MaxValue);
        var bulbs = game.Player.GetBoostersAmount(BoosterType.Bulb);
        game.PassDays(8);
        game.WaitFor<RewardWindow>();

        // Any save of the run makes the time away short, and the gift must not go with it.
        game.Save(_ => { });
        game.Restart();
        game.OpenReward();
        // Asks for the gift again after it was opened; the bulb count at the end must still have
        // risen by one.
        game.Fire<TryTakeWelcomeBonusSignal>();
        game.Step();
        game.Restart();
        game.AssertNoWindow();

        Assert.Equal(bulbs + 1, game.Player.GetBoostersAmount(BoosterType.Bulb));
    }

    [Fact]
    public void The_welcome_gift_shows_in_the_lives_panel_as_it_is_paid()
    {
        using var game = TestGame.InLobby(prepare: player => player.WelcomeBackBonusDue = true);
        Assert.False(game.Shows("60:00"));
        game.Fire<TryTakeWelcomeBonusSignal>();
        Assert.True(game.Shows("60:00"));
    }

    [Theory]
    [InlineData("Rate", false)]
    [InlineData("Not now", true)]
    public void The_rating_is_asked_for_once_a_level_until_it_is_given(string answer, bool asksAgain)
    {
        using var game = TestGame.InLobby();
        var settings = game.Resolve<ApplicationSettings>();
        game.Player.Level = settings.RateUsMinLevel;
        game.ReenterLobby();
        game.Click(answer);
        Assert.Equal(asksAgain ? [] : ["market://details?id=headless.application"], game.Host.Device.OpenedUrls);

        game.Restart();
        game.AssertNoWindow();
        // Moves the player to the next level at which the rating may be asked for, so that silence
        // after "Rate" is due to the answer and not to the level.
        game.Player.Level += settings.RateUsShowFrequency;
        game.ReenterLobby();
        Assert.Equal(asksAgain, game.Shows<RateUsWindow>());
    }

    [Fact]
    public void An_offer_is_shown_once_while_it_runs_and_once_when_it_has_ended()
    {
        // The offer has 600 seconds to run, so the restart after 601 finds it just ended and must
        // show it as the last chance.
        using var game = TestGame.InLobby(prepare: player => (player.Offer, player.OfferTime) = (player.ShowingOffers[0], 600));
        Assert.False(game.WaitFor<OfferWindow>().Options.IsLastChance);
        game.ReenterLobby();
        game.AssertNoWindow();

        game.Restart(after: TimeSpan.FromSeconds(601));
        Assert.True(game.WaitFor<OfferWindow>().Options.IsLastChance);
        game.Restart();
        game.AssertNoWindow();
    }

    [Fact]
    public void A_guest_of_a_social_platform_is_reminded_to_log_in_once_a_run()
    {
        using var game = TestGame.OnPlatform(MSConstants.YG, authorized: false);
        game.Click("Cancel");
        game.ReenterLobby();
        game.AssertNoWindow();
    }

    [Fact]
    public void Closing_the_prompt_of_an_unfinished_login_logs_out()
    {
        using var game = TestGame.InLobby();
        game.CreateAccount("Ann");
        // Drops the link while the SDK stays logged in, which is the unfinished login that the
        // lobby then prompts about.
        game.Resolve<FacebookService>().ForgetLink();
        game.ReenterLobby();
        game.Click(game.WaitFor<AlertWindow>().CloseButton!);
        Assert.False(game.Resolve<FacebookSdk>().IsLoggedIn);
    }

    /// <summary>
    /// One obstacle a row: no lives, no connection, and a level past the last one. The row without
    /// an alert text expects the lives store to open instead.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, "")]
    [InlineData(10, 5, true, "Please check your internet connection")]
    [InlineData(301, 5, false, "You beat all the levels!")]
    public void A_level_that_cannot_start_says_why(int level, float lives, bool offline, string alert)
    {
        using var game = TestGame.InLobby(level, player => player.Health = lives);
        game.Offline = offline;
        game.Click<PlayButtonView>();
        game.RunUntil(() => alert == "" ? game.Shows<HealthStoreWindow>() : game.Shows(alert));
    }
}
