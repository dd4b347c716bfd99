/*
 * Checks how analytics rows are recorded, queued and sent, using a simulated game whose network
 * answers and clock the tests control. Events enter through the game's start, returns from
 * absence, purchases or Push, wait in the repository, and leave it once a request to the
 * statistics address succeeds. Stored and Types therefore show only what is still unsent, while
 * the network's request list shows what was attempted.
 */
using System.Text.Json.Nodes;
using Zorvan.Analytics;
using Zorvan.Analytics.Queue;
using Zorvan.Backend.Profile;
using Zorvan.Core.Routines;
using Zorvan.Store.Catalogue;
using Zorvan.Store.Purchasing;
using Zorvan.Tests.Backend;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Analytics;

public sealed class AnalyticsTests
{
    private const string Statistics = "events/create";

    private static readonly SessionOptions Quick = new() { Level = 10, LiveEvents = false, FrameSeconds = 0.25f };

    [Fact]
    public void A_first_run_publishes_its_ten_rows_at_once_and_a_second_only_logs_in()
    {
        using var game = TestGame.InLobby(Quick with { DeviceId = "a \"quoted\" device" });

        var body = Assert.Single(game.Network.RequestsTo(Statistics)).Text();
        var rows = JsonNode.Parse(body)!["data"]!.AsArray();
        // Matched as raw text because parsing would hide the property order and the escaping of
        // the quotes in the device id.
        Assert.Matches(
            """^\{"api_type":11,"api_uid":"a \\"quoted\\" device","source":"mobile","data":\["""
            + """\{"id":"[0-9a-f-]{36}","type":"login","data":"""
            + """\{"stamp":"2026-01-05 12:00:\d\d","cohort":0,"ab_test":0,"api_type":11,"api_uid":".*?","version":"1.0.0"\}\},""",
            body);
        Assert.Equal("organic", (string?)rows[1]!["data"]!["source"]);
        // Login and source take the first two places, so these eight types complete the ten rows.
        Assert.Equal([20, 1, 2, 3, 4, 7, 6, 5], rows.Skip(2).Select(row => (int)row!["data"]!["type"]!));
        Assert.Empty(Stored(game));

        game.Restart();
        // The new login is still queued here, so a single row does not go out at once as the first
        // ten did.
        Assert.Equal(["login"], Types(game));
    }

    [Theory]
    [InlineData("""{"status":0,"time":1,"result":[]}""", 200)]
    [InlineData("""{"status":1,"result":["a"]}""", 200)]
    [InlineData("""{"status":0,"result":null}""", 200)]
    [InlineData("garbage", 200)]
    [InlineData("", 500)]
    public void Rows_survive_a_restart_and_reach_the_server_once_it_answers(string body, int status)
    {
        // Built without entering the lobby, so that the answer is in place before the opening rows
        // are sent.
        using var game = new TestGame(Quick);
        using (game.Network.Answer(Statistics, body, status))
        {
            game.WaitForScene();
            Assert.Equal(10, Stored(game).Length);
        }

        game.Restart();

        Assert.Equal(["login"], Types(game));
        // One request failed and one followed the restart. The second carried the ten old rows but
        // not the new login, which is still queued.
        Assert.Equal(2, game.Network.RequestsTo(Statistics).Count());
    }

    [Fact]
    public void A_return_before_the_profile_has_loaded_records_no_login_without_an_identity()
    {
        using var game = new TestGame(Quick with { Level = null });
        // While the profile request hangs, both the return and the cheater signal arrive early;
        // neither may add a login lacking the device id.
        using (game.Network.Hang("users/fetch"))
        {
            game.Step(2);
            game.StayAway(TimeSpan.FromMinutes(1));
            game.Resolve<PlayerCheaterUpdateSignal>().Fire(false);
        }

        game.WaitForScene();

        var rows = JsonNode.Parse(Assert.Single(game.Network.RequestsTo(Statistics)).Text())!["data"]!.AsArray();
        var login = Assert.Single(rows, row => (string?)row!["type"] == "login")!["data"]!;
        Assert.Equal((11, "first-device"), ((int)login["api_type"]!, (string?)login["api_uid"]));
    }

    [Fact]
    public void After_a_failure_only_the_end_of_a_wait_publishes()
    {
        using var game = TestGame.InLobby(Quick);
        // Lets the wait begun by the opening publish run out, so the timings below start from the
        // push.
        game.Run(61);
        game.Network.Requests.Clear();
        using (game.Network.Fail(Statistics))
        {
            Push(game, 1);
            game.Run(59);
            Assert.Empty(game.Network.RequestsTo(Statistics));
            // 59 + 3 = 62 seconds passes the one-minute wait, and the attempt made then fails.
            game.Run(3);
        }

        // Twelve rows exceed the ten that went out at once on a first run, yet after a failure
        // they still wait. At 50 seconds the failed request is the only one; 12 more seconds end
        // the wait and empty the queue.
        Push(game, 12);
        game.Run(50);
        Assert.Single(game.Network.RequestsTo(Statistics));
        game.Run(12);
        Assert.Empty(Stored(game));
    }

    [Fact]
    public void A_wait_stopped_by_a_scene_switch_does_not_silence_the_timer()
    {
        using var game = TestGame.InLobby(Quick);
        game.Run(61);
        Push(game, 1);
        game.Resolve<IRoutineRunner>().StopAllRoutines();
        game.Run(61);
        // With its routine stopped, the row stays queued past the minute. The next push has to
        // start a new wait, which then sends both rows.
        Assert.Single(Stored(game));

        Push(game, 1);
        game.Run(62);

        Assert.Empty(Stored(game));
    }

    [Fact]
    public void Logins_are_half_an_hour_apart_and_a_cheater_records_nothing()
    {
        using var game = TestGame.InLobby(Quick);
        game.StayAway(TimeSpan.FromMinutes(20));
        Assert.Empty(Types(game));
        // 20 + 11 = 31 minutes. Neither absence reaches half an hour alone, so the count must run
        // on from the last login rather than restart at each return.
        game.StayAway(TimeSpan.FromMinutes(11));
        Assert.Equal(["login"], Types(game));

        game.Player.Cheater = true;
        game.Resolve<PlayerCheaterUpdateSignal>().Fire(true);
        Push(game, 1);
        Assert.Equal(["login"], Types(game));
    }

    [Fact]
    public void A_purchase_records_its_payouts_the_piggy_bank_and_the_payment()
    {
        using var game = TestGame.InLobby(Quick);
        StoreProductPayout[] payouts =
        [
            new() { Type = PayoutType.InfinityLives, Amount = 3600 },
            new() { Type = PayoutType.Decoration, Amount = 1 },
            new() { Type = PayoutType.Booster, Subtype = "Hammer", Amount = 3 },
        ];
        var product = new StoreProduct(new StoreProductPrototype { RefID = 8, Type = StoreProductType.MoneyBox, Payouts = payouts })
        {
            Price = new ProductPrice(10, "VK", "10 VK"),
        };

        game.Resolve<PurchaseRecorder>().ProcessPurchaseEvents(new ConfirmedPurchase(product, 10, 0, MoneyBoxHardCurrency: 450));

        // Each text reads type or currency, amount, ref, ref_id. The decoration payout leaves no
        // row, the piggy bank's 450 gets its own, and the payment has no type, so its currency
        // shows instead.
        Assert.Equal(
            ["90 3600 7 8", "7 3 7 8", "20 450 7 8", "RUB 64.0 2 8"],
            Stored(game).Select(row => row["data"]!)
                .Select(data => $"{data["type"] ?? data["currency"]} {data["amount"]} {data["ref"]} {data["ref_id"]}"));
    }

    [Fact]
    public void The_queue_loads_in_portions_and_takes_ids_as_plain_values()
    {
        using var game = TestGame.InLobby(Quick);
        var queue = game.Resolve<IEventsDataRepository>();
        // These rows are not JSON, so this test must count them through the repository and not
        // through Stored.
        queue.SaveEvents([.. Enumerable.Range(0, 800).Select(number => new EventDataRow($"{number}", "not JSON"))]);

        Assert.Equal(500, queue.LoadEvents(500).Length);
        queue.RemoveEvents([.. Enumerable.Range(0, 600).Select(number => $"{number}"), "') OR 1=1 OR id IN ('"]);

        // 800 − 600 = 200 also shows that loading removes nothing and that the last id matched no
        // row; read as part of a query, it would have matched them all.
        Assert.Equal(200, queue.LoadEvents(500).Length);
    }

    [Fact]
    public void Find_times_become_tenths_of_a_second_since_the_find_before()
    {
        var found = new Dictionary<string, float> { ["3"] = 4, ["1"] = 2.5f, ["11"] = 5, ["x"] = 6, ["10"] = 7, ["2"] = 7 };

        // Slot n − 1 holds difference n, and −1 means not found. By time, 1 gives 25 and 3 gives
        // (4 − 2.5) × 10 = 15. Keys 11 and x get no slot but still move the previous time, so 10
        // gives (7 − 6) × 10 = 10, and 2, found at the same moment, gives 0.
        Assert.Equal([25, 0, 15, -1, -1, -1, -1, -1, -1, 10], ClickerUtils.MakeDifferencesElapsedArray(found));
    }

    private static void Push(TestGame game, int count)
    {
        for (var i = 0; i < count; i++) game.Resolve<ClickerEvents>().PushEvent(new GameStartEvent());
    }

    /// <summary>
    /// Reads at most 100 rows and leaves them queued, so a test can call it repeatedly.
    /// </summary>
    private static JsonNode[] Stored(TestGame game) =>
        [.. game.Resolve<IEventsDataRepository>().LoadEvents(100).Select(row => JsonNode.Parse(row.SerializedDictionary)!)];

    private static IEnumerable<string> Types(TestGame game) => Stored(game).Select(row => (string)row["type"]!);
}
