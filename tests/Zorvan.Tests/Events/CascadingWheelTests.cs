/*
 * Follows the prize wheel from its first meeting to its end: wins charge it, a spin picks an
 * award, claiming pays it and moves on to the next rotation. Each test gets its own game, in which
 * the constructor leaves the wheel as the only event. LeaveOnly takes the chance out of a spin by
 * emptying the other awards, and Wealth is compared before and after to see what was paid. Compete
 * brings the event to a wanted number of wins directly, while EnterLobby and the clicks go through
 * the windows as a player would.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Events;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.Saving;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Lineup;
using Zorvan.Lobby;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>The wheel has just been admitted, and the player has not met it yet.</summary>
public sealed class CascadingWheelTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.05f });

    public CascadingWheelTests()
    {
        // Has to come first, as Wheel can find the event only once it has been admitted.
        _game.AwaitAdmission<CascadingWheelEvent>();

        // An admitted event stays, while at this level the others keep their windows out of the way.
        _game.Player.Level = 4;
        foreach (var other in Events.GetAllActualEvents().Where(running => running != Wheel)) Events.FinishEvent(other);
    }

    private IEventsManager Events => _game.Resolve<IEventsManager>();
    private CascadingWheelEvent Wheel => _game.Running<CascadingWheelEvent>();
    private CascadingWheelButtonView Button => _game.Find<CascadingWheelButtonView>();

    /// <summary>
    /// Minutes are rounded up, so a prize still reads whole while the lives run down: 1790 seconds
    /// give (1790 + 59) / 60 = 30.
    /// </summary>
    private (int Coins, int Bulbs, int Minutes) Wealth =>
        (_game.Player.HardCurrency, _game.Player.GetBoostersAmount(BoosterType.Bulb), (_game.Player.InfinityLivesTime + 59) / 60);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wheel_is_met_charged_spun_paid_once_and_ends_on_time()
    {
        LeaveOnly(awardId: 4);
        _game.WinForEvents();
        // A win before the player has met the wheel does not charge it.
        Assert.Equal(0, Wheel.LevelsCount);

        EnterLobby(afterWin: false);
        _game.Click(_game.WaitFor<CascadingWheelWindow>().CloseButton!);
        _game.Compete<CascadingWheelEvent>(wins: 3);
        EnterLobby(afterWin: true);
        // Three wins are counted, but right after a won level the screen still shows the count
        // without the last.
        Assert.True(_game.Shows("2/3"));
        var before = Wealth;
        var window = _game.SpinWheel();
        // This click and the two on the claim button try to disturb the spin or to be paid twice;
        // the exact gain of 60 below shows that they do not.
        _game.Click(new Vector2(-8, 4));
        _game.Click(window.ClaimButton);
        _game.Click(window.ClaimButton.WorldRect.Center);
        _game.RunUntil(() => window.CloseButton!.Active, timeout: 5);

        Assert.Equal(before with { Coins = before.Coins + 60 }, Wealth);
        Assert.True(window.Wheel.Skin == "2" && _game.Shows("x120") && _game.Shows("0/5"));
        // The next rotation stands at 0 of 5, so the arrow must not start a spin that could be
        // claimed.
        _game.Click(window.ArrowButton);
        _game.Run(8);
        Assert.False(window.ClaimButton.Active);

        _game.Restart();
        // The new rotation, its empty count and the coins have all survived the restart.
        Assert.Equal((2, 0, before.Coins + 60), (Wheel.RotationId, Wheel.LevelsCount, Wealth.Coins));
        _game.Skip(Wheel.GetRemainingTime());
        _game.RunUntil(() => !Button.ButtonActive, timeout: 3);
    }

    [Theory]
    [InlineData(0, 0.05f, "1500", 1500, 0, 0)]
    [InlineData(1, 0.33f, "x75", 75, 0, 0)]
    [InlineData(2, 0.25f, "x3", 0, 3, 0)]
    [InlineData(3, 0.25f, "30m", 0, 0, 30)]
    [InlineData(3, 0.02f, "30m", 0, 0, 30)]
    [InlineData(5, 0.2f, "3h", 0, 0, 180)]
    public void The_wheel_rests_on_the_sector_that_it_pays_at_any_frame_rate(
        int pick, float frameSeconds, string shown, int coins, int bulbs, int minutes)
    {
        // The jackpot depends on the kind of payer, so the kind is fixed before 1500 is expected.
        _game.Player.PayerType = PayerType.NonPayer;
        LeaveOnly(pick);
        Wheel.RotationId = 3;
        _game.Compete<CascadingWheelEvent>(wins: 8);
        _game.Click(Button.Button);
        // Changed just before the spin: the resting place must not depend on how coarse the frames
        // are.
        _game.Host.FrameSeconds = frameSeconds;
        var before = Wealth;

        var window = _game.SpinWheel(seconds: 4);
        // The highest sector is the one the wheel has stopped on, found by its place on the screen
        // and not by its index.
        var top = _game.FindAll<SectorView>().MaxBy(sector => sector.WorldPosition.Y)!;
        // Sectors lie 60 degrees apart, so pick 5 rests at 300; the remainder drops the full turns
        // made on the way.
        Assert.Equal((pick * 60, shown), ((int)MathF.Round(window.Wheel.Rotation) % 360, top.AmountText.Text));
        Assert.Equal(pick == 0, _game.Find<JackpotView>().BackDrop.Active);
        foreach (var sector in _game.FindAll<SectorView>())
        {
            // Upright however far the wheel has turned, the amount under its icon: a heart on its side reads as an eight.
            Assert.Equal((0, 0), (Turn(sector), Turn(sector.AmountText)));
            Assert.True(sector.AmountText.WorldPosition.Y < sector.WorldPosition.Y);
        }

        _game.Click(window.ClaimButton);
        _game.Click<CloseButton>();

        Assert.Equal((before.Coins + coins, before.Bulbs + bulbs, before.Minutes + minutes), Wealth);
    }

    [Fact]
    public void A_prize_is_paid_when_the_event_ends_during_the_spin()
    {
        LeaveOnly(awardId: 1);
        _game.Compete<CascadingWheelEvent>(wins: 3);
        _game.Click(Button.Button);
        var window = _game.SpinWheel();
        // Read after the spin but before the claim, so the 25 coins below must come from claiming.
        var coins = Wealth.Coins;

        Events.FinishEvent(Wheel);
        _game.Click(window.ClaimButton);
        _game.Click<CloseButton>();

        // The prize is paid although the event is over, and the wheel keeps its skin instead of
        // passing to the next rotation.
        Assert.Equal((coins + 25, "1"), (Wealth.Coins, window.Wheel.Skin));
    }

    [Fact]
    public void A_spin_that_another_window_interrupts_can_be_left_and_made_again()
    {
        _game.Compete<CascadingWheelEvent>(wins: 3);
        _game.Click(Button.Button);
        var window = _game.WaitFor<CascadingWheelPlayWindow>();
        _game.Run(1);
        // Starts the spin that the alert is about to interrupt.
        _game.Click(window.ArrowButton);

        _game.Fire<NetworkLackSignal>();
        _game.WaitFor<AlertWindow>().Close();
        _game.RunUntil(() => window.CloseButton!.ActiveInHierarchy, timeout: 3);
        _game.Click(window.CloseButton!);
        _game.WaitUntilGone<CascadingWheelPlayWindow>();

        _game.Click(Button.Button);
        // Spinning again works only if the interrupted spin has not used up the charge.
        _game.SpinWheel();
    }

    [Fact]
    public void An_uncharged_wheel_cannot_be_spun()
    {
        // Opens the window by signal, past the event button; without a charge it must close by
        // itself.
        _game.Resolve<PushWindowSignal>().Fire<CascadingWheelPlayWindow>();

        _game.WaitUntilGone<CascadingWheelPlayWindow>(timeout: 1);
    }

    [Fact]
    public void The_intro_shows_what_is_left_and_leads_into_the_next_level()
    {
        Wheel.RotationId = 2;
        Wheel.Settings.StageAwards[1].NumberOfIssues = 0;
        // The last winner's name comes from the network and is needed for the comparison below.
        _game.WaitForNetwork();

        _game.Click(Button.Button);
        _game.Run(1);

        Assert.True(Wheel.Runned);
        // These texts must be among those on the screen; others may be there too.
        Assert.Superset(new HashSet<string> { "x50", "x120", "2h", "x", Wheel.Enemy!.Name }, _game.Texts.ToHashSet());
        _game.Click("Play");
        _game.WaitFor<LaunchLevelWindow>();
    }

    [Fact]
    public void Only_main_chain_levels_count()
    {
        var level = _game.Scene.Container!.Create<Game>();
        // Takes whichever type comes first after leaving out the main chain, so the test names
        // none in particular.
        level.LevelType = Enum.GetValues<LevelType>().First(type => type != LevelType.MainChain);

        Assert.False(_game.Compete<CascadingWheelEvent>(wins: 0).ProcessLevelComplete(level));
    }

    [Fact]
    public void An_award_that_ran_out_is_not_picked_after_a_restart()
    {
        LeaveOnly(awardId: 5);
        // LeaveOnly does not touch the count of the award it spares, so it is set to one here; ids
        // start at 1, which puts award 5 at index 4.
        Wheel.Settings.StageAwards[4].NumberOfIssues = 1;
        _game.Compete<CascadingWheelEvent>(wins: 5).OnEventRewardTake();
        Events.SaveEvent(Wheel);
        // Saved state reaches the disk at the end of a frame, so one must pass before the restart.
        _game.Step();

        _game.Restart();

        // With no award left the pick falls back to 0, the jackpot, while the full list still
        // holds all five.
        Assert.Equal((0, 0, 5), (Wheel.GetAwardIndex(), Wheel.GetAwards().Count, Wheel.GetAllAwards().Count));
    }

    [Fact]
    public void A_state_with_a_count_that_cannot_be_read_keeps_the_rest()
    {
        var issues = Wheel.Settings.StageAwards[1].NumberOfIssues;

        // False reports the unreadable count, yet the readable values are applied: StageId becomes
        // the rotation, and AwardWeight_1 the issues left of the first award.
        Assert.False(Wheel.TryRestore(new Dictionary<string, object?> { ["StageId"] = 3, ["AwardWeight_1"] = 0, ["AwardWeight_2"] = "?" }));

        var awards = Wheel.Settings.StageAwards;
        Assert.Equal((3, 0, issues), (Wheel.RotationId, awards[0].NumberOfIssues, awards[1].NumberOfIssues));
    }

    [Fact]
    public void The_last_winner_is_kept_for_five_hours_under_a_short_name()
    {
        // Lets the load already under way finish, so that it cannot overwrite the answer prepared
        // next.
        _game.WaitForNetwork();
        using var answer = _game.Network.Answer("rivals", """{"status":0,"data":[{"name":"Maximilian Grey","avatar":"3"}]}""");
        Wheel.ResetEnemy();
        _game.WaitForNetwork();
        Assert.Equal(("Maximilian", "3"), (Wheel.Enemy!.Name, _game.Stored.GetString("WheelRivalAvatar")));

        // Five hours are 18000 seconds. The first call stops 10 short and loads nothing; the
        // second runs on from there, passes the limit and loads once. Their order matters.
        Assert.Equal([0, 1], [LoadsAfter(17990), LoadsAfter(11)]);

        int LoadsAfter(int seconds)
        {
            _game.Skip(TimeSpan.FromSeconds(seconds));
            // Cleared after the skip, so that only requests caused by the win are counted.
            _game.Network.Requests.Clear();
            _game.Compete<CascadingWheelEvent>(wins: 1);
            _game.WaitForNetwork();
            return _game.Network.RequestsTo("rivals").Count();
        }
    }

    [Theory]
    [InlineData(PayerType.InitialPayerType, 2500)]
    [InlineData(PayerType.ProbablyNonPayer, 3000)]
    public void Late_rotations_repeat_the_last_rows(PayerType payer, int jackpot)
    {
        (_game.Player.PayerType, Wheel.RotationId) = (payer, 7);

        Assert.Equal((12, 4), (Wheel.WinLevelsCount, Wheel.GetSkin()));
        Assert.Equal((100, jackpot), (Wheel.GetAwards()[0].Amount, Wheel.GetJackpotProbabilities().Amount));
    }

    [Fact]
    public void Settings_with_a_gap_in_their_ids_are_refused()
    {
        // Changes one id in the real settings, so the text searched for must match the spacing of
        // that file.
        var json = TextResources.Read("Config/CascadingWheel.json")!.Replace("\"RotationId\": 2", "\"RotationId\": 9");

        var error = Assert.Throws<SettingsException>(() => SettingsResource.Parse<CascadingWheelEventSetting>(json, "wheel"));

        Assert.Contains("Rotations", error.Message);
    }

    [Fact]
    public void The_trial_wheel_comes_to_rest_on_the_jackpot()
    {
        var trial = _game.Scene.AddChild(new GameWheelView());
        _game.Click(trial.FirstButton);
        _game.Run(1);
        _game.Click(trial.ArrowButton);
        _game.Run(2);
        // The wheel must be seen away from 0 first, or resting at 0 would prove nothing.
        Assert.NotEqual(0, trial.Wheel.Rotation);

        _game.Click(trial.FirstButton);
        _game.Run(10);

        // Zero degrees is the jackpot's sector, and the wheel must stop on it exactly, without
        // rounding.
        Assert.Equal(0, trial.Wheel.Rotation);
    }

    /// <summary>How many whole degrees a node is turned on the screen.</summary>
    private static int Turn(Node node)
    {
        // The first row is where the node's x axis points, so its angle is the turn: (0, 1) gives
        // 90. Scaling both parts alike does not change it.
        var matrix = node.LocalToWorld;
        return (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11)));
    }

    /// <summary>Makes one award the only possible pick; with 0, the jackpot.</summary>
    private void LeaveOnly(int awardId)
    {
        var settings = Wheel.Settings;
        // An award with no issues left cannot be picked. With 0 all are emptied, and the pick
        // falls back to the jackpot.
        foreach (var award in settings.StageAwards.Where(award => award.AwardId != awardId)) award.NumberOfIssues = 0;
        // A chance of -1 keeps the jackpot from being drawn ahead of the spared award. The rows
        // are replaced by index, since with makes a changed copy.
        foreach (var jackpots in new[] { settings.JackpotForPayers, settings.JackpotForNonPayers })
            for (var row = 0; row < jackpots.Length; row++) jackpots[row] = jackpots[row] with { Chance = -1 };
    }

    private void EnterLobby(bool afterWin)
    {
        // The signal only asks for the switch; the wait makes sure the lobby is there before the
        // caller looks at it.
        _game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = afterWin });
        _game.WaitForSwitch();
    }
}
