/*
 * Exercises the daily bonus: a claim pays the day's reward and earns a point, and reaching a point
 * threshold brings up an additional prize. Tests set the player's points directly, then go through
 * Open, which makes a claim due and pushes the window with the current day. ClaimUpToThePrize
 * continues from there to the RewardWindow and stops with the prize untaken, so a test can
 * interrupt the game at that moment. Restarts separate what is merely held in memory from what the
 * saved profile keeps.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Engine.Headless;
using Zorvan.Lobby.Daily;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.Lobby.Daily;

public class DailyBonusTests
{
    [Fact]
    public void A_claim_is_paid_once_and_is_not_due_again_after_a_restart()
    {
        using var game = TestGame.InLobby();
        // The expected sum is fixed before the claim, because the claim changes both the coins and
        // the current day.
        var coins = game.Player.HardCurrency + game.Player.GetDailyBonuses()!.Rewards[0].HardCurrency;
        Open(game);

        game.Click("Claim");
        // The second click hits the button's spot while the window is on its way out, and must not
        // pay again.
        game.Click(game.Find<Button>(button => button.Text == "Claim").WorldRect.Center);
        game.WaitUntilGone<DailyBonusWindow>();
        game.Restart();

        Assert.Equal((coins, 1, 1), (game.Player.HardCurrency, game.Player.DailyBonusCurrentDay, game.Player.DailyBonusCurentPoints));
        Assert.False(game.Player.DailyBonusExist());
    }

    [Fact]
    public void A_second_window_of_one_claim_pays_no_day_ahead_of_its_time()
    {
        using var game = TestGame.InLobby();
        var coins = game.Player.HardCurrency + game.Player.GetDailyBonuses()!.Rewards[0].HardCurrency;
        // Both windows are opened for the same day, so the second signal would pay the next day
        // early if the handler did not check that a claim is due.
        Open(game);
        Open(game);

        game.Resolve<TakeDailyBonusSignal>().Fire(false);
        game.Resolve<TakeDailyBonusSignal>().Fire(false);

        Assert.Equal((coins, 1, 1), (game.Player.HardCurrency, game.Player.DailyBonusCurrentDay, game.Player.DailyBonusCurentPoints));
    }

    [Fact]
    public void Dismissed_at_any_moment_of_its_show_the_window_pays_nothing_and_frees_the_lobby()
    {
        using var game = TestGame.InLobby();
        // Closing at 0.1, 0.4, 0.7 seconds and so on cuts the show at different stages, and each
        // round starts from a fresh window.
        for (var seconds = 0.1f; seconds < 4; seconds += 0.3f)
        {
            Open(game);
            game.Run(seconds);
            game.Find<DailyBonusWindow>().Close();
            game.AssertNoWindow();
        }

        // An animation flag left set by an interrupted show would keep the lobby blocked.
        Assert.False(game.Resolve<ViewState>().AnimatedNow);
        Assert.Equal(0, game.Player.DailyBonusCurentPoints);
    }

    [Fact]
    public void The_top_prize_comes_up_again_until_it_is_taken_and_then_the_bar_starts_over()
    {
        using var game = TestGame.InLobby();
        var settings = game.Resolve<ApplicationSettings>();
        // One point short of the highest threshold, so the next claim reaches the top prize.
        game.Player.DailyBonusCurentPoints = settings.DailyBonusesAdditionalPoints.Max() - 1;
        ClaimUpToThePrize(game);
        game.Restart();
        ClaimUpToThePrize(game);
        // Read after the second claim, so that day's reward is already in the coins and only the
        // prize remains to be added.
        var coins = game.Player.HardCurrency + settings.DailyBonusesAdditionals[^1].HardCurrency;

        game.OpenReward();

        // The claim that brought the top prize back is the first point of the new bar.
        Assert.Equal((coins, 1), (game.Player.HardCurrency, game.Player.DailyBonusCurentPoints));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_lower_prize_left_on_the_screen_comes_up_again_and_is_paid_once_and_every_claim_earns_its_point(
        int prize, bool lobbyReloads)
    {
        using var game = TestGame.InLobby();
        var settings = game.Resolve<ApplicationSettings>();
        var threshold = settings.DailyBonusesAdditionalPoints[prize];
        // Starting at threshold - 1, the first claim reaches the threshold and the second, after
        // the interruption, makes it threshold + 1.
        game.Player.DailyBonusCurentPoints = threshold - 1;
        ClaimUpToThePrize(game);
        if (lobbyReloads)
        {
            var first = game.Scene;
            // Staying away past SceneReloadTimeout replaces the lobby scene within the same
            // session, whereas Restart goes through the saved profile.
            game.StayAway(TimeSpan.FromSeconds(settings.SceneReloadTimeout + 5));
            game.RunUntil(() => first.Destroyed);
            game.WaitForScene();
            // Windows that the new lobby brings up by itself would cover the bonus window opened
            // next.
            game.CloseWindows();
        }
        else game.Restart();

        ClaimUpToThePrize(game);
        var coins = game.Player.HardCurrency + settings.DailyBonusesAdditionals[prize].HardCurrency;
        game.OpenReward();
        // The prize was taken just above, so this repeated signal must add nothing.
        game.Fire<TakeAdditionalDailyBonusSignal>();
        Assert.Equal((coins, threshold + 1), (game.Player.HardCurrency, game.Player.DailyBonusCurentPoints));

        // Taken, the prize is paid for good, and the next claim pays no prize.
        game.Restart();
        Open(game);
        game.Click("Claim");
        game.WaitUntilGone<DailyBonusWindow>();
        game.AssertNoWindow();
        // The claim has already moved the current day on, so the reward just paid is at index day
        // - 1, as day 1 follows a claim of Rewards[0].
        Assert.Equal((coins + game.Player.GetDailyBonuses()!.Rewards[game.Player.DailyBonusCurrentDay - 1].HardCurrency, threshold + 2),
            (game.Player.HardCurrency, game.Player.DailyBonusCurentPoints));
    }

    [Fact]
    public void A_prize_owed_in_a_profile_saved_before_prizes_had_names_is_paid_once()
    {
        using var game = TestGame.InLobby();
        var settings = game.Resolve<ApplicationSettings>();
        // The points stand exactly on the second threshold, so the due flag set below refers to
        // the prize at index 1.
        game.Player.DailyBonusCurentPoints = settings.DailyBonusesAdditionalPoints[1];
        var saved = JsonSerializer.SerializeToNode(game.Player.ToUserState(timestamp: 1))!.AsObject();
        saved["DailyBonusAdditionalDue"] = true;
        // Remove returns false for a missing key, so a renamed property fails here instead of
        // leaving the newer data in the old-style save.
        foreach (var name in new[] { "DailyBonusClaims", "DailyBonusOwedPrizes", "DailyBonusPaidPrizes" }) Assert.True(saved.Remove(name));
        saved.Deserialize<UserState>()!.ApplyTo(game.Player);
        var coins = game.Player.HardCurrency + settings.DailyBonusesAdditionals[1].HardCurrency;

        game.Fire<TakeAdditionalDailyBonusSignal>();
        game.Fire<TakeAdditionalDailyBonusSignal>();
        game.Step();
        game.Restart();
        // A third take after the restart shows that the payment itself was saved, not just
        // remembered by the session.
        game.Fire<TakeAdditionalDailyBonusSignal>();

        Assert.Equal(coins, game.Player.HardCurrency);
    }

    [Theory]
    [InlineData("Watch an ad for x2", 2)]
    [InlineData("Claim", 1)]
    public void On_a_social_platform_an_advertisement_can_double_the_claim(string choice, int times)
    {
        // The same data serves all three payer groups, so the offer does not hinge on which one
        // the player falls into.
        var doubling = new SocialAdsParametrData<bool> { Fallback = true };
        using var game = TestGame.InLobby(new SessionOptions
        {
            Level = 10,
            LiveEvents = false,
            Install = container =>
            {
                SocialAPIManagerInstaller.Install(container);
                container.BindInstance(new SocialAdsSettings
                {
                    DailyBonusDoubleReward = new() { InitialPayer = doubling, NonPayer = doubling, ProbablyNonPayer = doubling },
                });
            },
        });
        game.Resolve<AdvertisementManager>().Init(new AdvertisementModuleStub());
        var coins = game.Player.HardCurrency;
        Open(game);

        // Here the first click pays nothing and only leads to the choice; the coins are checked
        // unchanged before the second click decides between one and two rewards.
        game.Click("Claim");
        game.RunUntil(() => game.Shows("Watch an ad for x2"));
        Assert.Equal(coins, game.Player.HardCurrency);
        game.Click(choice);
        game.WaitUntilGone<DailyBonusWindow>();

        Assert.Equal(coins + times * game.Player.GetDailyBonuses()!.Rewards[0].HardCurrency, game.Player.HardCurrency);
    }

    /// <summary>
    /// Coins take one picture and bulbs the other; three bulbs alone split into 1 and 2. Lives get
    /// a label only when they stand alone, 3600 seconds reading as 1h.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 2, "x50 x2")]
    [InlineData(0, 0, 3, "x1 x2")]
    [InlineData(50, 3600, 4, "x50 x4")]
    [InlineData(0, 3600, 0, "1h")]
    public void The_seventh_card_spreads_its_prize_over_two_pictures(int coins, int lives, int bulbs, string labels)
    {
        using var host = HeadlessHost.Sandbox();
        var card = new DailyBonusSevenRewardView();
        string[] boosters = [.. Enumerable.Repeat("Bulb", bulbs)];
        var reward = new DailyBonus.Reward { HardCurrency = coins, InfinityLives = lives, Boosters = boosters };

        card.Initialize(7, reward, isOpen: true, new Button(Tone.Blue), new Button(Tone.Green));

        // Joining the labels of all the views checks their number and order along with their
        // texts.
        Assert.Equal(labels, string.Join(' ', card.RewardViews.Select(view => view.AmountLabel.Text)));
    }

    [Fact]
    public void Every_card_keeps_its_day_as_the_others_do_its_tick_inside_it_and_every_amount_under_its_icon()
    {
        using var game = TestGame.InLobby();
        // Day 3 means three days are claimed, so the first three cards are the open ones that
        // carry a tick.
        game.Player.DailyBonusCurrentDay = 3;
        Open(game);
        game.Run(3);

        // Open or not, a card heads itself alike, so that no day's heading wraps where the others do not.
        Assert.All(Enumerable.Range(1, 7), day => Assert.True(game.Shows($"Day\n{day}"), $"Day {day}"));
        var open = game.FindAll<DailyBonusDayCardView>().Take(3).ToList();
        Assert.All(open, card => Assert.True(
            card.WorldRect.Contains(card.Arrow.WorldRect.Min) && card.WorldRect.Contains(card.Arrow.WorldRect.Max), "a tick off its card"));
        var amounts = game.Find<DailyBonusWindow>().Descendants().OfType<AmountRewardView>().Where(view => view.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so the count makes sure there are amounts to check.
        Assert.True(amounts.Count > 10);
        Assert.All(amounts, view =>
        {
            Assert.Equal(Palette.Cocoa, view.AmountLabel.Style.Color);
            // World Y grows upwards: the label's Max.Y is its top edge and the icon's Min.Y its
            // bottom edge.
            Assert.True(view.AmountLabel.WorldRect.Max.Y <= view.Icon.WorldRect.Min.Y + 0.01f, view.AmountLabel.Text);
        });
    }

    /// <summary>
    /// Needs points one short of a threshold, or a prize still owed; otherwise no RewardWindow
    /// comes and the wait cannot end well.
    /// </summary>
    private static void ClaimUpToThePrize(TestGame game)
    {
        Open(game);
        game.Click("Claim");
        game.WaitFor<RewardWindow>();
    }

    /// <summary>Makes the next claim due, and opens its window as the lobby does.</summary>
    private static void Open(TestGame game)
    {
        // The last claim is put one unit further back than the timeout, so the next is due
        // whatever was claimed before.
        game.Player.DailyBonusLastTime = game.Resolve<IRealTime>().Now() - game.Resolve<ApplicationSettings>().DailyBonusTimeout - 1;
        game.Resolve<PushWindowSignal>().Fire<DailyBonusWindow>(
            new DailyBonusWindowOptions { DailyBonuses = game.Player.GetDailyBonuses()!, CurrentDay = game.Player.DailyBonusCurrentDay });
    }
}
