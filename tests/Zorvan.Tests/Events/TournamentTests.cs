/*
 * Drives weekly tournaments through their whole course: entering, qualifying, ranking, processing
 * and rewarding, with the lobby, the network and the clock all under the control of TestGame.
 * Compete enters an event and plays wins, Skip moves the time to the next state, and
 * SyncRankedEventsSignal or an open table fetches the ranks. A star tournament can owe two
 * rewards, the welcome gift for qualifying and later the rank reward, and many cases check that
 * each is paid once and in that order. Network.Intercept holds back or alters answers where the
 * timing matters. The last class tests the ranking table by itself.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.Buttons;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Ending;
using Zorvan.Lobby;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.Queue;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;
using Zorvan.UI.Tooltips;

namespace Zorvan.Tests.Events;

/// <summary>It is Monday noon, and the star tournament began at midnight.</summary>
public sealed class TournamentTests : IDisposable
{
    // The level is raised only in the lobby, so that no event's window is queued on entry.
    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.05f });

    public TournamentTests()
    {
        _game.WaitForNetwork();
        // The order matters: the level must be raised before ActualizeEvents, which then starts
        // the events that this level allows.
        _game.Player.Level = 40;
        Events.ActualizeEvents();
    }

    private IEventsManager Events => _game.Resolve<IEventsManager>();
    private StarTournamentButtonView Button => _game.Find<StarTournamentButtonView>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tournament_is_entered_qualified_for_ranked_processed_and_rewarded_once()
    {
        var star = _game.Running<StarTournamentEvent>();
        _game.WinForEvents();
        _game.Click(Button.Button);
        _game.Click("Let's go!");
        // The win played before entering brings no points; counting starts with "Let's go!".
        Assert.True(star is { Runned: true, UserScore: 0 });

        _game.Compete<StarTournamentEvent>(wins: 2);
        Assert.Equal(2, star.Group);
        var coins = _game.Player.HardCurrency;
        TakeReward();
        // The second take finds no reward due, so the balance may grow by one qualification reward
        // only. The assertion below also moves coins on to the new expected balance.
        TakeReward();
        Assert.Equal(coins += star.Settings.RewardForQualification.HardCurrency, _game.Player.HardCurrency);

        _game.Click(Button.Button);
        _game.RunUntil(() => _game.FindAll<TournamentTableWindowUserView>().Count == 25);
        _game.Run(0.5f);
        var list = _game.Find<ScrollView>().WorldRect;
        var own = _game.Find<TournamentTableWindowUserView>(row => row.Own);
        // Y grows upwards here, so a centre below that of the list means that the table opened
        // with the player's row in its lower half, though the rank is beyond the tenth.
        Assert.True(own.Rank > 10 && list.Contains(own.WorldRect.Min) && own.WorldRect.Center.Y < list.Center.Y);
        _game.Click<CloseButton>();

        // With the two earlier wins this makes 37, and 37 × 3 points gives the 111 that the
        // reward's message names.
        _game.Compete<StarTournamentEvent>(wins: 35);
        _game.Skip(star.GetActiveStateRemainingTime());
        _game.RunUntil(() => _game.Shows("Processing"), timeout: 2);
        _game.Click(Button.Button);
        _game.WaitFor<StarTournamentScoringWindow>();
        _game.Skip(star.GetProcessingStateRemainingTime());
        _game.WaitUntilGone<StarTournamentScoringWindow>(timeout: 2);
        // The end of processing alone makes no reward due. It appears only after the table has
        // been fetched in the rewarding state, which the click below sets off.
        Assert.Null(star.GetEventReward());

        var bulbs = _game.Player.GetBoostersAmount(BoosterType.Bulb);
        _game.Click(Button.Button);
        _game.RunUntil(() => star.SyncedInRewarding);
        _game.Click<CloseButton>();
        var window = _game.WaitFor<RewardWindow>();
        Assert.Contains("111 points and earned a reward for finishing in #1 place", ((RewardWindowOptions)window.Options).Message);
        _game.OpenReward();
        _game.RunUntil(() => star.RankRewardRecieved);
        // The reward was already taken through the window, so this take must change nothing.
        TakeReward();
        Assert.Equal((coins + 500, bulbs + 3), (_game.Player.HardCurrency, _game.Player.GetBoostersAmount(BoosterType.Bulb)));
        Assert.False(Button.ButtonActive);

        _game.Restart();
        _game.WaitForNetwork();
        // The finished tournament must not come back from the saved profile, nor pay again.
        Assert.Equal((null, coins + 500), (Events.GetEvent<StarTournamentEvent>(), _game.Player.HardCurrency));
    }

    [Fact]
    public void A_rank_reward_that_the_lobbys_synchronisation_makes_due_is_offered_once()
    {
        var star = _game.Compete<StarTournamentEvent>(wins: 2);
        TakeReward();
        _game.WaitForNetwork();
        // Asked while the tournament is still active, this time reaches to the end of processing,
        // so one skip leads straight to the rewards.
        _game.Skip(star.GetProcessingStateRemainingTime());
        // Other events and the daily bonus would bring windows and coins of their own, which would
        // blur both the queue and the balance.
        foreach (var other in Events.GetAllActualEvents().Where(running => running != star)) Events.FinishEvent(other);
        _game.Player.DailyBonusLastTime = _game.Resolve<IRealTime>().Now();
        var coins = _game.Player.HardCurrency;

        // Holds the table's answer until a first window is up, so the rank reward becomes due only
        // after the lobby has built its queue. Without the hold the answer could come first and
        // the late case would go untested.
        var queueIsBuilt = new TaskCompletionSource();
        using (_game.Network.Intercept("event_result/table", async (request, send) =>
               {
                   await queueIsBuilt.Task;
                   return send(request);
               }))
        {
            _game.ReturnToLobby(won: false);
            _game.RunUntil(() => _game.Shows<BaseWindow>());
            queueIsBuilt.SetResult();
        }

        _game.RunUntil(() =>
        {
            // Closes whatever else the queue shows, one window at a time, until the reward's turn
            // comes.
            if (_game.FindAll<BaseWindow>().LastOrDefault() is { } window and not RewardWindow) window.Close();
            return _game.Shows<RewardWindow>();
        });
        _game.OpenReward();
        // Leaves time for a second offer to appear, if the queue and the synchronisation both made
        // one.
        _game.Run(2);

        Assert.False(_game.Shows<RewardWindow>());
        Assert.Equal(coins + star.GetEventRewardByRank(star.UserRank).HardCurrency, _game.Player.HardCurrency);
    }

    [Fact]
    public void A_table_that_does_not_hold_the_player_yet_owes_no_reward_and_breaks_nothing()
    {
        var star = _game.Running<StarTournamentEvent>();
        // A table throws when asked for the rank of an id it does not hold, so an emptied one is
        // the case in which a careless look at the player's rank would fail.
        star.LeaderBoard.Clear();

        _game.Run(3);

        Assert.False(_game.Shows<RewardWindow>());
    }

    /// <summary>Asked of the lobby's queue on entering, which takes each tournament's windows from its kind.</summary>
    [Fact]
    public void The_lobby_is_told_of_the_intro_then_the_welcome_gift_then_the_table()
    {
        var star = _game.Running<StarTournamentEvent>();
        foreach (var other in Events.GetAllActualEvents().Where(running => running != star)) Events.FinishEvent(other);
        // The score is set directly, without entering, so that the intro and the gift are due at
        // the same moment and their order can be seen.
        star.UserScore = star.QualificationScore;

        Assert.Equal(
            [typeof(StarTournamentEventWindow), typeof(RewardWindow), typeof(StarTournamentTableWindow)],
            _game.Resolve<EventWindowQueue>().Entries().Select(due => due.Window));
    }

    [Fact]
    public void A_welcome_gift_that_is_taken_after_the_results_leaves_the_rank_reward_due()
    {
        var star = _game.Compete<StarTournamentEvent>(wins: 2);
        _game.Skip(star.GetProcessingStateRemainingTime());
        _game.Fire<SyncRankedEventsSignal>();
        _game.WaitForNetwork();
        // Worked out before the first take, so it already includes the gift. The first take must
        // pay just that and leave the tournament active; the second pays for the rank and ends it.
        var coins = _game.Player.HardCurrency + star.Settings.RewardForQualification.HardCurrency;

        TakeReward();
        Assert.Equal((true, coins), (star.Active, _game.Player.HardCurrency));

        TakeReward();
        Assert.Equal((false, coins + star.GetEventRewardByRank(star.UserRank).HardCurrency), (star.Active, _game.Player.HardCurrency));
    }

    [Fact]
    public void The_players_row_pinned_to_the_edge_lies_in_a_slot_of_its_own_that_hides_the_row_beneath()
    {
        _game.Compete<StarTournamentEvent>(wins: 2);
        _game.Click(Button.Button);
        var table = _game.WaitFor<StarTournamentTableWindow>();
        _game.WaitForNetwork();
        _game.Run(1);
        var list = table.Descendants().OfType<ScrollView>().Single();
        var own = table.Descendants().OfType<TournamentTableWindowUserView>().Single(row => row.Own);
        // Looked up anew at each call. The fill is the only child of its kind in the list, and
        // Single fails if a second one appears.
        Node Slot() => list.Children.Single(child => child is ColorFill);

        Assert.True(Slot().Active);
        var (slot, edge) = (Slot().WorldRect, list.WorldRect);
        Assert.True(slot.Contains(own.WorldRect.Min) && slot.Contains(own.WorldRect.Max));
        // The slot must reach the list's bottom and both sides, or a strip of the row beneath
        // would show around the player's own.
        Assert.True(slot.Min.Y <= edge.Min.Y && slot.Min.X <= edge.Min.X && slot.Max.X >= edge.Max.X);

        // The row above keeps its lip whole.
        var lip = own.WorldRect.Height * TournamentTableWindow.RowLip / TournamentTableWindowUserView.RowHeight;
        // The nearest visible row above the player's: of the rows that start higher than its top,
        // the one with the lowest bottom edge.
        var above = table.Descendants().OfType<TournamentTableWindowUserView>()
            .Where(row => !row.Own && row.ActiveInHierarchy && row.WorldRect.Min.Y > own.WorldRect.Max.Y).MinBy(row => row.WorldRect.Min.Y)!;
        // The gap must hold at least one lip, with one percent allowed for rounding, and less than
        // two, so that the slot neither cuts the row above nor leaves a hole.
        Assert.InRange(above.WorldRect.Min.Y - slot.Max.Y, lip * 0.99f, lip * 2);

        // At the end of the list the player's row lies in its natural place, so nothing is pinned
        // and the slot must go.
        list.Offset = list.Range;
        _game.Run(0.2f);
        Assert.False(Slot().Active);
    }

    [Fact]
    public void Every_prize_opens_inside_the_table_and_hides_no_rank_name_or_score()
    {
        _game.Compete<StarTournamentEvent>(wins: 2);
        _game.Click(Button.Button);
        var table = _game.WaitFor<StarTournamentTableWindow>();
        _game.WaitForNetwork();
        _game.Run(1);
        var list = table.Descendants().OfType<ScrollView>().Single().WorldRect;
        // Only rows that lie wholly inside the list count, since a cut row has texts that nobody
        // could read anyway.
        var rows = table.Descendants().OfType<TournamentTableWindowUserView>()
            .Where(row => row.ActiveInHierarchy && list.Contains(row.WorldRect.Min) && list.Contains(row.WorldRect.Max))
            .ToList();
        var texts = rows.SelectMany(row => row.Children.SelectMany(part => part.Descendants().Prepend(part)))
            .OfType<Label>().Where(label => label.ActiveInHierarchy && label.Text != "").ToList();
        // Measures the drawn text and not the label's box, which may be wider and would report
        // overlaps that no one sees.
        Rect Ink(Label label) => Rect.FromCorners(label.ToWorld(label.TextRect.Min), label.ToWorld(label.TextRect.Max));

        var opened = 0;
        foreach (var row in rows)
        {
            var gift = row.Children.Single(part => part.GetComponent<TooltipInvoker>() is not null);
            // Rows without a prize, or whose prize is covered, are passed over; the count at the
            // end keeps the test from passing with hardly any opened.
            if (!gift.Active || !_game.CanClick(gift)) continue;

            _game.Click(gift);
            _game.Run(0.4f);
            var bubble = row.Children.OfType<DynamicTooltip>().Single();
            Assert.True(bubble.Opened);
            var (place, inBubble) = (bubble.WorldRect, bubble.Descendants().ToHashSet());
            Assert.True(place.Min.Y >= list.Min.Y && place.Max.Y <= list.Max.Y, $"rank {row.Rank}'s prize hangs out of the table");
            // The bubble's own labels are left out, because they overlap it by nature.
            Assert.Empty(texts.Where(text => !inBubble.Contains(text) && Ink(text).Overlaps(place)).Select(text => $"{row.Rank}: {text.Text}"));
            // A second click closes the bubble, so that it cannot cover the next row's gift.
            _game.Click(gift);
            _game.Run(0.4f);
            opened++;
        }

        Assert.True(opened >= 5, $"only {opened} prizes were opened");
    }

    [Fact]
    public void The_tables_spinner_ends_with_a_failed_fetch_and_its_button_opens_the_profile()
    {
        _game.Compete<StarTournamentEvent>(wins: 2);
        var answer = new TaskCompletionSource<WebResponse>();
        // The fetch hangs until the test answers it, which keeps the spinner up for as long as it
        // is looked at.
        using var slow = _game.Network.Intercept("event_result/table", (_, _) => answer.Task);
        _game.Click(Button.Button);
        var table = _game.WaitFor<StarTournamentTableWindow>();
        _game.Run(1.5f);
        Assert.True(table.SpinnerShown);

        answer.SetResult(WebResponse.Failed("lost"));
        _game.RunUntil(() => !table.SpinnerShown, timeout: 3);

        _game.Click("Edit profile");
        _game.WaitFor<EditProfileWindow>();
    }

    [Fact]
    public void The_game_scene_reports_a_win_before_the_players_level_is_raised()
    {
        _game.Player.Level = 34;
        var star = _game.Compete<StarTournamentEvent>(wins: 1);
        _game.EnterLevel();

        _game.Fire<CompleteLevelSignal>();

        // Level 34 plays in group 1, while the fixture's level 40 plays in group 2. The level is
        // 35 afterwards and the group still 1, so the win was reported first. The earlier win gave
        // the 3 points, and this one gives a point for each round.
        Assert.Equal((3 + _game.Resolve<Game>().RoundsCount, 1, 35), (star.UserScore, star.Group, _game.Player.Level));
    }

    [Fact]
    public void A_level_counts_when_it_began_in_time_and_ended_before_the_rewards()
    {
        var star = _game.Compete<StarTournamentEvent>(wins: 2);

        // The active state ends while this level is being played, yet its 3 points still count: 2
        // × 3 + 3 = 9. The next level begins too late and brings none.
        _game.WinForEvents(meanwhile: () => _game.Skip(star.GetActiveStateRemainingTime()));
        Assert.Equal(9, star.UserScore);

        _game.WinForEvents();
        Assert.Equal((9, 0), (star.UserScore, star.LastLevelScore));
    }

    [Fact]
    public void The_score_tournament_counts_the_score_and_ends_early_for_one_who_has_not_qualified()
    {
        // Three days on from Monday noon the score tournament is running.
        _game.Skip(TimeSpan.FromDays(3));
        Events.ActualizeEvents();
        _game.Player.ScoreTournamentEventGroup = 3;
        var score = _game.Compete<ScoreTournamentEvent>(wins: 1);

        _game.Skip(score.GetActiveStateRemainingTime());
        _game.Run(1.2f);

        // One win gives 250 points, too few to qualify, so the event finishes as soon as its
        // active state ends and the player moves from group 3 to 2.
        Assert.Equal((250, true, 2), (score.UserScore, score.WasFinished, _game.Player.ScoreTournamentEventGroup));
    }

    [Fact]
    public void A_tournament_that_ends_on_time_keeps_the_players_new_group_over_a_restart()
    {
        _game.Player.StarTournamentEventGroup = 3;
        var star = _game.Compete<StarTournamentEvent>(wins: 1);
        // Saves the profile while it still holds group 3. If finishing the event did not save the
        // new group, the restart would bring the 3 back.
        _game.Fire<SavePlayerProfileSignal>();

        _game.Skip(star.GetActiveStateRemainingTime());
        _game.Run(1.2f);
        Assert.True(star.WasFinished);
        _game.Restart();

        Assert.Equal(2, _game.Player.StarTournamentEventGroup);
    }

    [Fact]
    public void The_table_is_fetched_at_most_every_three_minutes_and_again_after_a_failure()
    {
        var star = _game.Compete<StarTournamentEvent>(wins: 2);
        using (_game.Network.Fail("event_result/table")) Assert.Equal(1, SyncAfter(0));
        Assert.False(star.SyncInProgress);

        // A failure does not start the three minutes, so the next call fetches at once. Then 170
        // seconds are too few, and 10 more make the full 180.
        Assert.Equal([2, 2, 3], [SyncAfter(0), SyncAfter(170), SyncAfter(10)]);
        Assert.Equal(25, star.LeaderBoard.Size);

        int SyncAfter(int seconds)
        {
            _game.Skip(TimeSpan.FromSeconds(seconds));
            _game.Fire<SyncRankedEventsSignal>();
            // The second signal comes while the first request is still running and must not send
            // another.
            _game.Fire<SyncRankedEventsSignal>();
            _game.WaitForNetwork();
            return _game.Network.RequestsTo("event_result/table").Count();
        }
    }

    /// <summary>
    /// The first time is larger than a 32-bit integer can hold. In the second case the answer's own
    /// time is kept, but it is read two hours late, and taking it over would set the clock two
    /// hours back.
    /// </summary>
    [Theory]
    [InlineData(5_000_000_000L, 0)]
    [InlineData(null, 2)]
    public void An_answer_sets_the_clock_only_with_a_time_that_fits_and_that_has_not_waited_out_a_stay_away(long? time, int hoursAway)
    {
        _game.Compete<StarTournamentEvent>(wins: 2);
        var clock = _game.Resolve<IRealTime>();
        using (_game.Network.Intercept("event_result/publish", (request, send) =>
        {
            var answer = JsonNode.Parse(send(request).Body)!;
            answer["time"] = time ?? (long)answer["time"]!;
            return Task.FromResult(WebResponse.Answer(200, Encoding.UTF8.GetBytes(answer.ToJsonString())));
        }))
        {
            // The answer has come, and is read at the start of the next frame.
            _game.Fire<SyncRankedEventsSignal>();
            _game.Step();
            _game.StayAway(TimeSpan.FromHours(hoursAway));
            _game.WaitForNetwork();
        }

        Assert.InRange(clock.Now() - clock.LocalTime(), -1, 1);
    }

    [Fact]
    public void After_a_win_the_points_fly_into_the_button_and_the_lobby_waits_for_them()
    {
        _game.Compete<StarTournamentEvent>(wins: 1);
        _game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { Win = true });

        _game.WaitFor<FlyingUIIconView>();
        var button = Button;
        _game.Run(0.5f);
        // Pressed while the points are flying; the press must open no window.
        _game.Click(button.Button.WorldRect.Center);

        Assert.True(_game.Shows("+3"));
        Assert.False(_game.Shows<StarTournamentEventWindow>());
        _game.RunUntil(() => !_game.Resolve<ViewState>().AnimatedNow && !button.Coin.Active, timeout: 5);
    }

    [Fact]
    public void Without_a_network_the_button_only_says_so()
    {
        _game.Compete<StarTournamentEvent>(wins: 2);
        _game.Offline = true;

        _game.Click(Button.Button);

        _game.WaitFor<TextTooltip>(timeout: 1);
        _game.WaitUntilGone<TextTooltip>(timeout: 3);
        Assert.False(_game.Shows<BaseWindow>());
    }

    /// <summary>
    /// In group 3 the first 8 ranks move to group 2, ranks 9 to 16 stay and 17 falls to group 4. In
    /// group 4 even rank 20 stays.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 2)]
    [InlineData(3, 9, 3)]
    [InlineData(3, 16, 3)]
    [InlineData(3, 17, 4)]
    [InlineData(4, 20, 4)]
    public void The_final_rank_moves_the_player_between_groups(int before, int rank, int after)
    {
        var star = _game.Running<StarTournamentEvent>();
        _game.Player.StarTournamentEventGroup = before;
        // Each rival's 100 points beat the player, so rank - 1 rivals put the player at exactly
        // that rank: 7 of them make rank 8.
        for (var rival = 1; rival < rank; rival++) star.LeaderBoard.Add($"{rival}", 100, null, null);

        Events.FinishEvent(star);

        Assert.Equal(after, _game.Player.StarTournamentEventGroup);
    }

    /// <summary>
    /// Takes whichever reward is due by signal, without a window, so a test can ask twice and see
    /// that the second time pays nothing or pays the next one.
    /// </summary>
    private void TakeReward() => _game.Resolve<TakeEventRewardSignal>().Fire(typeof(StarTournamentEvent));
}

public sealed class EventLeaderBoardTests
{
    [Fact]
    public void Equal_scores_share_a_rank_and_keep_their_order()
    {
        var table = new EventLeaderBoard();
        foreach (var (id, score) in new[] { ("a", 30), ("b", 50), ("c", 10), ("d", 50), ("e", 30) }) table.Add(id, score, null, null);
        // A rank is one more than the number of better scores, so two at 50 share 1, the two at 30
        // share 3, and 10 comes fifth.
        Assert.Equal(["b1", "d1", "a3", "e3", "c5"], table.GetRecordsByRanks().Select(row => $"{row.UserId}{row.Rank}"));

        // The 41 is added to c's 10. The resulting 51 passes both scores of 50, which then share
        // rank 2.
        table.IncreaseScore("c", 41);
        Assert.Equal((1, 2), (table.GetUserRank("c"), table.GetUserRank("b")));
        Assert.Throws<KeyNotFoundException>(() => table.GetUserRank("nobody"));
    }
}
