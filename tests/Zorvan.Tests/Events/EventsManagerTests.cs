/*
 * Checks which events the manager runs from a schedule, and which state an event goes on with when
 * the device's copy and the backend's differ. The tests replace single answers of the simulated
 * network or entries in the device's storage, call Reload to initialize the manager again, and
 * read the outcome through Events and Star. A replaced answer lasts until its handle is disposed,
 * so the scope of each using decides which reloads see it.
 */
using System.Text.Json.Nodes;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.Manifest;
using Zorvan.Events.Tournaments;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

public sealed class EventsManagerTests : IDisposable
{
    private const string ManifestUrl = "events/fetch";
    private const string StatesUrl = "event_result/fetch";
    private const string PublishUrl = "event_result/publish";

    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 12, FrameSeconds = 0.1f });

    private IEventsManager Events => _game.Resolve<IEventsManager>();
    private StarTournamentEvent Star => _game.Running<StarTournamentEvent>();
    private string LocalKey => $"game_event_{Star.Id}_{_game.Resolve<Server>().ActualApiUid}";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_suitable_row_of_a_type_runs_and_the_next_takes_over()
    {
        using var schedule = Schedule(
            Row(1, ("type", "bingo")),
            Row(2, ("type", null)),
            Row(3, ("min_level", 13)),
            Row(4, ("max_level", 11)),
            Row(5, ("min_version", "99.0")),
            Row(6, ("max_version", "zero")),
            Row(7, ("payer_type", (int)PayerType.Payer)),
            Row(8, ("start_time", InHours(1))),
            Row(9, ("processing_time", InHours(-1))),
            Row(10, ("min_level", 12), ("max_level", 12)),
            Row(11));
        Reload();
        // Row 10 is the first whose limits all suit level 12. Row 11 would suit as well but stands
        // later, and the count shows that nine of the eleven rows became events.
        Assert.Equal((10, 9), (Star.Id, Events.GetAllEvents().Count));

        // Level 14 is above the maximum of row 10, yet a running event is not cut short. Once it
        // is finished, row 3 with its minimum of 13 suits and comes before row 11.
        _game.Player.Level = 14;
        _game.Run(2);
        Assert.Equal(10, Star.Id);

        Events.FinishEvent(Star);
        Assert.Equal(3, Star.Id);

        // Nine hours pass the finish time of every row, which lies eight hours ahead, so no row is
        // left to take over.
        _game.Skip(TimeSpan.FromHours(9));
        _game.Run(1.2f);
        Assert.Empty(Events.GetAllActualEvents());
    }

    [Fact]
    public void A_finished_event_stays_finished_after_a_restart()
    {
        Events.FinishEvent(Star);
        _game.Step();

        _game.Restart();
        _game.WaitForNetwork();

        Assert.Null(Events.GetEvent<StarTournamentEvent>());
    }

    [Fact]
    public void Events_run_from_the_cached_manifest_which_an_answer_without_data_leaves_alone()
    {
        _game.Compete<StarTournamentEvent>(wins: 1);
        using (_game.Network.Answer(ManifestUrl, """{"status":0,"data":null}""")) Reload();
        _game.Offline = true;

        _game.Restart();

        // One win is worth three points here, so the score shows that the event ran offline with
        // its state intact.
        Assert.Equal(3, Star.UserScore);
    }

    [Fact]
    public void An_empty_schedule_replaces_the_cache_and_a_corrupt_cache_runs_nothing()
    {
        // With no rows the answer holds an empty list, which is a valid schedule, unlike the null
        // data in the test above. The offline reload then finds that empty schedule in the cache.
        using (Schedule()) Reload();
        _game.Offline = true;
        Reload();
        Assert.Empty(Events.GetAllEvents());

        File.WriteAllText(Path.Combine(_game.Host.Device.DataFolder, NetworkManifestLoader.FileName), "{ broken");
        Reload();
        Assert.Contains(_game.Host.Log.Messages, line => line.StartsWith("Unable load cached events manifest"));
    }

    [Fact]
    public void A_lost_publish_loses_nothing_even_within_one_second()
    {
        _game.Compete<StarTournamentEvent>(wins: 1);
        _game.Await(Events.SaveAllEvents());
        var second = _game.Resolve<IRealTime>().Now();
        // Several saves within one second leave the copies hard to tell apart by a time in whole
        // seconds. The check of the clock below makes sure that the win falls into that same
        // second.
        for (var save = 0; save < 5; save++) Events.SaveEvent(Star);
        using (_game.Network.Intercept(PublishUrl, (request, send) => Task.FromResult(Lose(request, send))))
        {
            _game.WinForEvents();
            Assert.Equal(second, _game.Resolve<IRealTime>().Now());
            _game.WaitForNetwork();
        }

        Reload();
        Assert.Equal(6, Star.UserScore);

        // Loses only the publishes that carry the new score of 6, so the backend stays at 3 while
        // the device holds 6.
        static WebResponse Lose(WebRequest request, Func<WebRequest, WebResponse> send) =>
            request.Body.AsSpan().IndexOf("\"user_score\":6"u8) < 0 ? send(request) : WebResponse.Failed("lost");
    }

    [Fact]
    public void A_forced_load_first_brings_the_backends_copy_up_to_the_devices_and_saves_nothing_when_that_is_out_of_reach()
    {
        _game.Compete<StarTournamentEvent>(wins: 1);
        _game.WaitForNetwork();
        using (_game.Network.Fail(PublishUrl))
        {
            _game.WinForEvents();
            _game.WaitForNetwork();
        }

        var publishes = _game.Network.RequestsTo(PublishUrl).Count();
        _game.Player.IgnoreTimestamp = true;
        // The exception comes straight from InitializeAsync. The unchanged number of publishes
        // then shows that nothing was sent while the backend's states could not be read.
        using (_game.Network.Fail(StatesUrl)) Assert.Throws<InvalidOperationException>(Reload);
        Assert.Empty(Events.GetAllEvents());
        Assert.Equal(publishes, _game.Network.RequestsTo(PublishUrl).Count());

        // The device's copies are passed over, so these points came back from the backend.
        Reload();
        Assert.Equal(6, Star.UserScore);
    }

    /// <summary>
    /// The score "many" is no number. With a backend copy the score of 3 comes from there, though a
    /// readable finished mark in the local copy still holds. Without one the score falls to 0 and
    /// the readable marks are kept.
    /// </summary>
    [Theory]
    [InlineData("""{"was_started":true,"timestamp":2000000000,"runned":true,"user_score":"many"}""", true, true, 3)]
    [InlineData("""{"was_finished":true,"timestamp":2000000000,"runned":true,"user_score":"many"}""", true, false, 3)]
    [InlineData("""{"was_finished":true,"timestamp":2000000000,"runned":true,"user_score":"many"}""", false, false, 0)]
    public void A_state_with_an_unreadable_value_gives_way_to_the_other_copy_and_keeps_what_can_be_read(
        string localCopy, bool backendCopy, bool running, int score)
    {
        var star = _game.Compete<StarTournamentEvent>(wins: 1);
        _game.WaitForNetwork();
        _game.Stored.SetString(LocalKey, localCopy);

        using (backendCopy ? null : _game.Network.Answer(StatesUrl, """{"status":0,"data":[]}""")) Reload();

        // Looked up by id among all events, because a finished tournament is no longer the running
        // one.
        var loaded = Events.GetAllEvents().OfType<StarTournamentEvent>().Single(gameEvent => gameEvent.Id == star.Id);
        Assert.Equal((running, !running, true, score), (loaded.Active, loaded.WasFinished, loaded.Runned, loaded.UserScore));
        if (running) Assert.Contains("\"user_score\":3", _game.Stored.GetString(LocalKey));
    }

    [Fact]
    public void A_copy_under_the_old_key_is_moved()
    {
        var oldKey = $"game_event_{Star.Id}";
        _game.Stored.SetString(oldKey, """{"timestamp":2000000000,"runned":true,"user_score":4}""");

        Reload();

        // The tournament was not played in this test, so 4 points can only come from the entry
        // under the old key, which must then be gone.
        Assert.Equal((4, false), (Star.UserScore, _game.Stored.HasKey(oldKey)));
    }

    /// <summary>
    /// Calls the manager directly instead of firing the reload signal, so a failure reaches the
    /// test as an exception.
    /// </summary>
    private void Reload()
    {
        _game.Await(Events.InitializeAsync());
        _game.WaitForNetwork();
    }

    private DateTimeOffset InHours(int hours) => _game.World.Clock.GetUtcNow().AddHours(hours);

    /// <summary>
    /// A JSON node can have only one parent, so each call needs freshly built rows.
    /// </summary>
    private IDisposable Schedule(params JsonNode[] rows) =>
        _game.Network.Answer(ManifestUrl, new JsonObject { ["status"] = 0, ["data"] = new JsonArray(rows) }.ToJsonString());

    /// <summary>
    /// By default the row is open: started two hours ago, with four hours of processing left. The
    /// changes are laid over that, and a null value is written as a JSON null rather than removing
    /// the key.
    /// </summary>
    private JsonObject Row(int id, params (string Key, JsonNode? Value)[] changes)
    {
        var row = new JsonObject
        {
            ["id"] = id,
            ["type"] = StarTournamentEvent.EventType,
            ["start_time"] = InHours(-2),
            ["processing_time"] = InHours(4),
            ["finish_time"] = InHours(8),
        };
        foreach (var (key, value) in changes) row[key] = value;
        return row;
    }
}
