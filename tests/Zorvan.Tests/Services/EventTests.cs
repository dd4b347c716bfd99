/*
 * Moves the services' clock through the stages of events and checks the schedule, the tournament
 * tables and the stored event states. A tournament test usually finds a run, lets users begin
 * levels with PlayAsync, publishes a score and then reads the table that the reply names. Playing
 * must come before publishing, because a score is cut to what the levels begun in the active stage
 * could have earned. Further tests compare the services' limits with the game's own settings and
 * try out the guard against overwriting a newer event state.
 */
using System.Text.Json.Nodes;
using Zorvan.Core.Configuration;
using Zorvan.Events.Tournaments;
using Zorvan.Gameplay;
using Zorvan.Services.Backend.Events;
using Zorvan.Services.Content;

namespace Zorvan.Tests.Services;

public sealed class EventTests : TestServices
{
    [Fact]
    public async Task The_schedule_covers_two_weeks_of_all_seven_kinds_and_a_run_keeps_its_id()
    {
        var seen = new Dictionary<int, string>();
        // Steps of 25 hours shift the time of day by one hour each, so 29 of them look at the
        // schedule from every hour of the day over about four weeks.
        for (var day = 0; day < 29; day++, Now += TimeSpan.FromHours(25))
        {
            var rows = await Device().ListAsync("events/fetch");
            var kinds = rows.GroupBy(row => (string)row["type"]!).ToList();
            // The seven kinds are told apart by their lowest level, so a kind that is missing or
            // shares another's level fails here.
            Assert.Equal(7, kinds.Select(kind => (int)kind.First()["min_level"]!).Distinct().Count());
            // Each kind has a run that begins more than a week ahead.
            Assert.All(kinds, kind => Assert.Contains(kind, row => Time(row, "start") > Now.AddDays(7)));
            Assert.Contains(rows, row => IsTournament(row) && Time(row, "start") <= Now && Now < Time(row, "processing"));
            Assert.All(rows.Where(IsTournament), row => Assert.True(Time(row, "finish") - Time(row, "rewarding") >= TimeSpan.FromDays(2)));
            foreach (var row in rows)
            {
                // Keeps the text in which a run first appeared. Any later listing must repeat it
                // in full, so neither the id nor the times of a run may shift as the clock moves
                // on.
                seen.TryAdd((int)row["id"]!, row.ToJsonString());
                Assert.Equal(seen[(int)row["id"]!], row.ToJsonString());
            }
        }
    }

    [Fact]
    public async Task Computer_players_gain_through_the_active_stage_and_an_active_player_beats_them()
    {
        // Forty levels at three stars each, which is just what the forty levels played below
        // allow.
        const int FortyWinsOfThreeStars = 120;
        var run = await StarTournamentAsync();
        await PlayAsync(Device(), levels: 40);
        // The reply names the event, the group and the table number, which TableAsync needs to
        // find the table again.
        var seat = await PublishAsync(Device(), run, score: 5);
        var early = await TableAsync(Device(), seat);
        Now += TimeSpan.FromDays(2);
        var midway = await TableAsync(Device(), seat);
        Now = Time(run, "processing");
        var final = await TableAsync(Device(), seat);

        Assert.Equal((25, 5), (final.Count, final["device"]));
        // No row may fall back: each score midway lies between its early and its final one.
        Assert.All(final, row => Assert.InRange(midway[row.Key], early[row.Key], row.Value));
        // The bounds are inclusive, so adding and taking away 1 demands that the total really
        // grows in both halves.
        Assert.InRange(midway.Values.Sum(), early.Values.Sum() + 1, final.Values.Sum() - 1);

        // The scores of the computer players must come out the same after a restart.
        await RestartAsync(Options);
        Now = Time(run, "rewarding");
        // The active stage is over, yet the score counts, because the levels for it were begun in
        // time.
        await PublishAsync(Device(), run, FortyWinsOfThreeStars);
        Now = Time(run, "finish");
        var last = await TableAsync(Device(), seat);
        // Only the player's own row may differ from the earlier table, so it is replaced in the
        // expected one before comparing.
        final["device"] = FortyWinsOfThreeStars;
        Assert.Equal(final, last);
        Assert.Equal("device", last.MaxBy(row => row.Value).Key);
    }

    [Fact]
    public async Task Newcomers_take_over_seats_under_the_same_opaque_ids_until_the_table_is_full()
    {
        var run = await StarTournamentAsync();
        // Twenty levels allow 60 stars, enough for the highest score published here, 55.
        await PlayAsync(Device(), levels: 20);
        var seat = await PublishAsync(Device(), run, score: 30);
        var alone = await TableAsync(Device(), seat);

        var tables = new List<int>();
        for (var i = 1; i <= 25; i++)
        {
            await PlayAsync(Device($"secret {i}"), levels: 20);
            tables.Add((int)(await PublishAsync(Device($"secret {i}"), run, 30 + i))["group_num"]!);
        }

        var full = await TableAsync(Device(), seat);
        // The device and 24 newcomers fill the 25 seats, so the last newcomer opens table 2.
        Assert.Equal([.. Enumerable.Repeat(1, 24), 2], tables);
        // Unchanged ids mean that a newcomer takes the id of the seat, and that no uid of the form
        // "secret 1" is shown to others.
        Assert.Equal(alone.Keys.Order(), full.Keys.Order());
        // The device has 30 and the newcomers in its table 31 to 54. The score of 55 belongs to
        // the one at table 2, and no computer player is left.
        Assert.Equal(Enumerable.Range(30, 25), full.Values.Order());
        // Someone who has a seat stays in that group, even when a later score names another.
        Assert.Equal(1, (int)(await PublishAsync(Device(), run, 31, group: 3))["group"]!);
    }

    [Fact]
    public async Task A_player_who_links_an_account_keeps_one_seat()
    {
        var run = await StarTournamentAsync();
        await PlayAsync(Device(), levels: 3);
        await PublishAsync(Device(), run, score: 9);
        var account = await NewAccountAsync() with { Source = Device() };
        await account.CallAsync("users/sync", new { type = 1 });
        // The device began three levels and the account begins a fourth. The score of 12 is
        // possible only if the levels from before the link count as well.
        await PlayAsync(account, levels: 1);

        var table = await TableAsync(account, await PublishAsync(account, run, score: 12));

        Assert.Equal((25, 12), (table.Count, table[account.Uid]));
        Assert.DoesNotContain("device", table.Keys);
    }

    [Fact]
    public async Task A_score_is_what_the_levels_begun_in_the_active_stage_can_score_however_late_it_comes()
    {
        var run = await StarTournamentAsync();
        await PlayAsync(Device(), levels: 2);
        // The largest int is cut to 6, for two levels of three stars.
        var seat = await PublishAsync(Device(), run, score: int.MaxValue);
        Assert.Equal(2 * 3, (await TableAsync(Device(), seat))["device"]);

        await PlayAsync(Device(), levels: 1);
        Now = Time(run, "processing");
        // These five begin after the active stage and add nothing: the result below is 9 from
        // three levels, not 24 from eight.
        await PlayAsync(Device(), levels: 5);
        Now = Time(run, "finish");
        await PublishAsync(Device(), run, score: int.MaxValue);
        Assert.Equal(3 * 3, (await TableAsync(Device(), seat))["device"]);
    }

    [Fact]
    public async Task Only_a_running_tournament_takes_a_score_and_only_in_a_league_of_the_players_own()
    {
        var run = await StarTournamentAsync();
        var next = (await Device().ListAsync("events/fetch")).First(row => (int)row["id"]! > (int)run["id"]! && IsTournament(row));
        var (ann, bob) = (Device("ann"), Device("bob"));
        foreach (var user in new[] { ann, bob })
        {
            // Both have level 70 and a stored group 2. The services accept group 2 from bob but
            // seat ann, who asks for group 1, in 3.
            await user.CallAsync("users/publish", new { data = new { level = 70, star_tournament_event_group = 2 } });
            await PlayAsync(user, levels: 1);
        }

        // One id lies far before the current run and the other belongs to a later tournament;
        // neither takes a score or leaves a seat behind.
        foreach (var eventId in new[] { (int)run["id"]! - 50 * 100, (int)next["id"]! })
        {
            Assert.Equal(2001, await ann.StatusAsync("event_result/publish", new { event_id = eventId, result = 1, group = 3 }));
        }

        Assert.Equal(0, CountRows("seats"));
        Assert.Equal(3, (int)(await PublishAsync(ann, run, score: 1, group: 1))["group"]!);
        Assert.Equal(2, (int)(await PublishAsync(bob, run, score: 1, group: 2))["group"]!);
        // A score is still taken at the finish itself, as another test shows; one second later it
        // is refused.
        Now = Time(run, "finish").AddSeconds(1);
        Assert.Equal(2001, await ann.StatusAsync("event_result/publish", new { event_id = (int)run["id"]!, result = 1, group = 3 }));
    }

    /// <summary>The services keep copies of the game's rules: one that fell behind would cut honest scores or misplace players.</summary>
    [Fact]
    public void The_services_bound_scores_and_leagues_by_the_games_own_rules()
    {
        var rules = SettingsResource.Load<GameSettings>("Config/Game");
        // Works out the highest score over all levels. For 3 rounds of 2 pairs with 7 differences
        // that is 3 times the sum of 14 difference scores at the higher rate, one ImageScore and
        // one LastImageScore.
        var best = Enumerable.Range(1, LevelTuning.LastLevel).Select(LevelTuning.ShapeOf).Max(shape => shape.Rounds
            * ((shape.Pairs * shape.Differences * Math.Max(rules.DifferenceScore, rules.DifferenceScoreLast))
                + ((shape.Pairs - 1) * rules.ImageScore) + rules.LastImageScore));

        Assert.Equal(best, LevelTuning.MostScore);
        var leagues = Tournaments.LeagueLevelSeparators;
        Assert.Equal(SettingsResource.Load<StarTournamentEventSettings>("Config/StarTournamentEvent").GroupLevelSeparators, leagues);
        Assert.Equal(SettingsResource.Load<ScoreTournamentEventSettings>("Config/ScoreTournamentEvent").GroupLevelSeparators, leagues);
    }

    /// <summary>
    /// Matches both the star and the score tournament.
    /// </summary>
    private static bool IsTournament(JsonNode row) => ((string)row["type"]!).EndsWith("_tournament");

    private static DateTimeOffset Time(JsonNode row, string name) => (DateTimeOffset)row[name + "_time"]!;

    private async Task<JsonNode> StarTournamentAsync() =>
        (await Device().ListAsync("events/fetch")).First(row => (string)row["type"]! == "star_tournament");

    [Fact]
    public async Task An_event_state_built_on_a_copy_that_another_device_replaced_is_refused()
    {
        var device = Device();
        // The base is the timestamp of the copy that the new state was built on, and 0 says that
        // there was none. Nothing is stored yet, so this one is accepted.
        Assert.Equal(0, await device.StatusAsync("event_result/publish", new { event_id = 7, data = new { timestamp = 100 }, @base = 0 }));

        // Built on no copy, though there is one; built on the copy that is there; and without a base, as older versions send.
        Assert.Equal(2201, await device.StatusAsync("event_result/publish", new { event_id = 7, data = new { timestamp = 90 }, @base = 0 }));
        Assert.Equal(0, await device.StatusAsync("event_result/publish", new { event_id = 7, data = new { timestamp = 101 }, @base = 100 }));
        // The stored copy now has timestamp 101, so a state built on 100 would overwrite changes
        // it hasn't seen.
        Assert.Equal(2201, await device.StatusAsync("event_result/publish", new { event_id = 7, data = new { timestamp = 102 }, @base = 100 }));
        // Without a base the check is skipped, and even a lower timestamp replaces the stored one.
        Assert.Equal(0, await device.StatusAsync("event_result/publish", new { event_id = 7, data = new { timestamp = 5 } }));

        var stored = await device.ListAsync("event_result/fetch", new { events = new[] { 7 } });
        Assert.Equal(5, (int)stored.Single()["data"]!["timestamp"]!);
    }

    private static Task<JsonNode> PublishAsync(Caller user, JsonNode run, int score, int group = 1) =>
        user.CallAsync("event_result/publish", new { event_id = (int)run["id"]!, result = score, name = "Ann", avatar = "3", group });

    /// <summary>Each level starts by asking for its pictures.</summary>
    private static async Task PlayAsync(Caller user, int levels)
    {
        // Begins levels without using up any picture. The number of these calls, and when they
        // come, sets how high a score may be.
        for (var level = 0; level < levels; level++) await user.CallAsync("content/fetch", new { chains = new[] { "pairs1" } });
    }

    private static async Task<Dictionary<string, int>> TableAsync(Caller user, JsonNode seat)
    {
        var table = new { event_id = (int)seat["event_id"]!, group = (int)seat["group"]!, group_num = (int)seat["group_num"]! };
        // The caller's own row stands under their real uid and others under opaque ids.
        // ToDictionary throws on a repeated id, so this also checks that they are unique.
        return (await user.ListAsync("event_result/table", table)).ToDictionary(row => (string)row["api_uid"]!, row => (int)row["result"]!);
    }
}
