/*
 * Runs the game against a simulated backend to check which copy of a profile survives: the one on
 * the device or the one published. Most tests follow one path: save through the game, disturb the
 * network, the stored settings or the clock, restart, and look at the player that was loaded.
 * Fault helpers on the network hold until they are disposed, so the extent of a using decides
 * which requests fail. Stored settings outlive a restart, and a test that wants other ones plants
 * them before the start or deletes them.
 */
using System.Text.Json;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Saving;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Services;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Backend;

public sealed class SavingTests
{
    /// <summary>
    /// Where the save of the device with the id first-device is stored. Tests use it to plant or
    /// remove that copy without going through the game.
    /// </summary>
    private const string DeviceKey = "user_state_first-device";

    [Fact]
    public void A_profile_answer_read_after_a_stay_away_does_not_set_the_clock_back()
    {
        using var game = new TestGame(new SessionOptions { Level = 10, LiveEvents = false });
        // Stops as soon as the request is out, so that the two hours fall between the request and
        // the reading of its answer. Taking the time in that answer as the present would leave the
        // clock about 7200 seconds behind.
        game.RunUntil(() => game.Network.RequestsTo("users/fetch").Any());
        game.StayAway(TimeSpan.FromHours(2));
        game.WaitForScene();

        var clock = game.Resolve<IRealTime>();
        Assert.InRange(clock.Now() - clock.LocalTime(), -1, 1);
    }

    [Fact]
    public void A_first_start_makes_a_profile_that_a_restart_finds_and_the_backend_restores()
    {
        using var game = TestGame.InLobby(new SessionOptions { LiveEvents = false });
        Assert.True(game.Player is { New: true, DefaultStateLoaded: true, Level: 1, Name.Length: > 0 });
        game.Save(player => (player.Level, player.PromoHardCurrency, player.SelfName) = (7, 123, "Аня"));

        // With the profile requests failing, this restart can find the level and coins only on the
        // device.
        using (game.Network.Fail("users/")) game.Restart();
        Assert.True(game.Player is { New: false, DefaultStateLoaded: false, Level: 7, HardCurrency: 123, Name: "Аня" });

        // Now the device copy is gone and the backend answers again, so the same values must come
        // from there.
        DeleteStoredSettings(game);
        game.Restart();
        Assert.True(game.Player is { New: false, Level: 7, HardCurrency: 123, Name: "Аня" });
    }

    [Fact]
    public void Every_saved_field_finds_its_way_back_into_the_player()
    {
        using var game = TestGame.InLobby();
        var state = new UserState();
        // Numbers are built from the property's index and strings from its name, so two fields
        // swapped on the way show up as a difference. A new property is covered without a change
        // here, unless its type needs a form of its own.
        foreach (var (index, member) in typeof(UserState).GetProperties().Index())
        {
            // Nullable types are unwrapped first. Enums report the code of their underlying number
            // and so take the numeric case at the end.
            var json = Type.GetTypeCode(Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType) switch
            {
                TypeCode.Boolean => "true",
                TypeCode.String => $"\"{member.Name}\"",
                TypeCode.Object when member.PropertyType == typeof(OwedPrize[]) => $$"""[{"Name":"camera:{{index}}","Coins":{{index}},"Stars":1}]""",
                TypeCode.Object when member.PropertyType == typeof(OwedDailyPrize[]) => $$"""[{"Claim":{{index + 1000}},"Prize":1}]""",
                TypeCode.Object when member.PropertyType == typeof(EventPrize[]) =>
                    $$"""[{"Name":"awards_cascade:{{index}}:stage:1","Boosters":{"Glove":3},"Coins":{{index}},"Lives":60}]""",
                TypeCode.Object => member.PropertyType.IsArray ? $"[{index}]" : """{"Glove":3}""",
                _ => $"{index + 1}",
            };
            member.SetValue(state, JsonSerializer.Deserialize(json, member.PropertyType));
        }

        state.WelcomeBackBonusPaidAbsence = 1;
        state.ApplyTo(game.Player);

        (state.DeviceId, state.Cheater) = ("first-device", false);
        (state.ApiUid, state.BulbBoosters, state.IsDefaultUserState, state.Replaces) = (null, 0, false, null);
        // The values set just above are those that do not come back as they were put in. The
        // timestamp is handed over, since it is an argument of the conversion and not taken from
        // the clock.
        Assert.Equal(JsonSerializer.Serialize(state), JsonSerializer.Serialize(game.Player.ToUserState(state.Timestamp)));
    }

    [Fact]
    public void The_older_stored_forms_migrate()
    {
        using var game = Unstarted();
        game.Stored.SetInt("level", 7);
        game.Stored.SetString("self_name", "Old");
        game.Stored.SetString("boosters", Convert.ToBase64String([1, 1, 0, 0, 0, 0, 1, 0, 0, 3, 0, 0, 0, 9, 0, 0, 0]));
        // Lasts to the end of the test, so both starts must rely on the stored keys alone.
        using var backend = game.Network.Fail("users/");
        game.WaitForScene();
        Assert.True(game.Player is { New: true, Level: 7, Name: "Old", ShowRateUsDialog: true });
        Assert.Equal(1 + 256 + 3, game.Player.GetBoostersAmount(BoosterType.Bulb));
        Assert.Equal(Convert.ToBase64String([3, 12]) + "|first-device", game.Stored.GetString("ApiUidsTemp"));

        // Without the device's own key the next start has to fall back on the single older entry
        // written below.
        game.Stored.DeleteKey(DeviceKey);
        // Holds a key in lower case, a match level of 0, a null, a huge number and an unknown key.
        // None may stop the load: level 9 is kept and the match level becomes 1.
        game.Stored.SetString("user_state", """{"level":9,"MatchLevel":0,"Boosters":null,"HealthValue":1e99,"Unknown":1}""");
        game.Step();
        game.Restart();
        // Even a save that changes nothing writes the profile under the device's key in the
        // present spelling; by then the older entry must be gone.
        game.Save(_ => { });
        Assert.True(game.Player is { New: false, Level: 9, MatchLevel: 1 });
        Assert.False(game.Stored.HasKey("user_state"));
        Assert.Contains("\"Level\":9,", game.Stored.GetString(DeviceKey));
    }

    [Fact]
    public void A_damaged_device_copy_is_kept_aside()
    {
        const string damaged = """{"Level":200,"Sta""";
        using var game = Unstarted();
        game.Stored.SetString(DeviceKey, damaged);
        game.StartInLobby();

        // This save writes a new profile to the key where the damaged text lay, so the text
        // survives only if it was moved beforehand. It must then be found under exactly one key.
        game.Save(_ => { });

        Assert.True(game.Player.New);
        Assert.Equal($"damaged_1_{DeviceKey}", Assert.Single(game.Stored.Keys, key => game.Stored.GetString(key) == damaged));
    }

    /// <summary>
    /// The device is at level 10 throughout, and the lead is in seconds. On equal levels a tie goes
    /// to the backend and one second less to the device. The forced load takes the backend's copy
    /// even at level 3.
    /// </summary>
    [Theory]
    [InlineData(11, -100, false, "backend")]
    [InlineData(9, 100, false, "device")]
    [InlineData(10, 0, false, "backend")]
    [InlineData(10, -1, false, "device")]
    [InlineData(3, -100, true, "backend")]
    public void The_higher_level_wins_and_then_the_later_save(int backendLevel, int backendLead, bool force, string winner)
    {
        using var game = TestGame.InLobby(level: 10);
        game.Save(player => player.SelfName = "device");
        // Starts from what the device has just published, so a lead of 0 means equal timestamps.
        var copy = game.BackendCopy()!;
        (copy.SelfName, copy.Level, copy.Timestamp) = ("backend", backendLevel, copy.Timestamp + backendLead);
        game.Await(game.Resolve<Server>().PublishUserStateAsync(copy));

        game.Player.IgnoreTimestamp = force;
        game.Await(game.Resolve<IPlayerRepository>().LoadPlayerAsync(game.Player));

        Assert.Equal(winner, game.Player.Name);
    }

    [Fact]
    public void The_later_of_two_saves_in_one_second_wins_although_its_publish_was_lost()
    {
        using var game = TestGame.InLobby();
        game.Save(player => player.PromoHardCurrency = 1);
        // The backend keeps the copy with 1 and the device has the one with 2. Equal timestamps
        // would go to the backend, so the second save must count as later even within the same
        // second.
        using (game.Network.Fail("users/publish")) game.Save(player => player.PromoHardCurrency = 2);

        game.Restart();

        Assert.Equal(2, game.Player.HardCurrency);
    }

    [Fact]
    public void Only_the_last_of_overlapping_saves_is_published()
    {
        using var game = TestGame.InLobby();
        var repository = game.Resolve<IPlayerRepository>();
        game.Network.Requests.Clear();

        // Both saves start before either is awaited. The first gives way and returns false; the
        // second publishes for both.
        var results = game.Await(Task.WhenAll(repository.SavePlayerAsync(game.Player), repository.SavePlayerAsync(game.Player)));

        Assert.Equal([false, true], results);
        Assert.Single(game.Network.RequestsTo("users/publish"));
    }

    [Fact]
    public void Progress_made_without_the_backend_is_published_by_the_next_save_after_its_return()
    {
        using var game = TestGame.InLobby(level: 10);
        game.Offline = true;
        game.Restart();
        game.Save(player => player.Level++);

        game.Offline = false;
        // The level 11 saved offline has not reached the backend by the connection's return alone;
        // the next save brings 12.
        Assert.Equal(10, game.BackendCopy()!.Level);
        game.Save(player => player.Level++);

        Assert.Equal(12, game.BackendCopy()!.Level);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"status":0,"data":null}""")]
    [InlineData("""{"status":0,"data":{"api_uid":"first-device","data":{"?":null}}}""")]
    public void A_reinstall_without_a_usable_answer_does_not_replace_the_backends_profile(string? answer)
    {
        using var game = TestGame.InLobby(level: 200);
        DeleteStoredSettings(game);
        // The fault ends with the restart, so the saves below do reach a working backend. They
        // come from a player who began again at level 1 and must not overwrite level 200.
        using (answer is null ? game.Network.Fail("/") : game.Network.Answer("users/fetch", answer)) game.Restart();
        Assert.Equal(1, game.Player.Level);

        game.Save(player => player.Level++);
        game.Save(player => player.Level++);
        game.Restart();

        Assert.Equal(200, game.Player.Level);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 503)]
    [InlineData("\u0001<garbage", 200)]
    [InlineData("null", 200)]
    [InlineData("""{"status":500,"time":99999999999,"data":{"data":{"level":99}}}""", 200)]
    [InlineData("""{"status":0,"time":null,"data":null}""", 200)]
    [InlineData("""{"status":0,"data":{"api_uid":null,"syncs":[null],"data":{"boosters":null}}}""", 200)]
    public void Servers_that_hang_or_talk_nonsense_cost_no_progress(string? body, int status)
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 10, FrameSeconds = 0.25f });
        // Covers both restarts and the save between them, so level 11 can come only from the
        // device. The answer with status 500 also offers level 99 and a time far ahead, and
        // neither may be taken.
        using var everything = body is null ? game.Network.Hang("/") : game.Network.Answer("/", body, status);

        game.Restart();
        game.Player.Level++;
        game.Fire<SavePlayerProfileSignal>();
        game.Run(65);
        game.Restart();

        Assert.True(game.Player is { Level: 11, Id: "first-device" });
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_developer_panel_needs_both_the_code_and_the_role(bool named, bool granted)
    {
        using var game = TestGame.InLobby();
        if (named) game.Save(player => player.SelfName = game.Resolve<ApplicationSettings>().DeveloperAccessCode);
        if (granted) Testers.Grant(game.World.ServicesFolder, "first-device");

        // Name and role are in place before the profile is loaded again. Even with both, the panel
        // opens without marking the player as a cheater.
        game.Restart();

        Assert.Equal((named && granted, false), (game.Player.CheatPanel, game.Player.Cheater));
    }

    [Fact]
    public void An_offer_that_the_catalogue_no_longer_has_is_dropped_at_the_start()
    {
        const int unknown = 987_654;
        using var game = TestGame.InLobby();
        game.Save(player => (player.Offer, player.OfferTime) = (unknown, 3600));

        game.Restart();

        // Only the unknown offer is ruled out, since the start may choose another one.
        Assert.NotEqual(unknown, game.Player.Offer);
    }

    [Fact]
    public void The_welcome_back_gift_stays_due_after_the_first_save_of_a_run()
    {
        using var game = TestGame.InLobby(level: 30);
        var timeout = TimeSpan.FromSeconds(game.Resolve<ApplicationSettings>().WelcomeBackBonusTimeout);
        // Time that passes while the game runs is no absence, so twice the timeout earns nothing
        // here. The same span before a relaunch does.
        game.Skip(timeout * 2);
        game.Save(_ => { });
        Assert.False(game.Player.WelcomeBackBonusExists());

        game.Relaunch(timeout * 2);
        // The project can still be null at this point, which compares as false and keeps the loop
        // going. A level above 0 shows that the profile is loaded, and the save follows at once,
        // before anything else can claim the gift.
        game.RunUntil(() => game.Host.Runtime.Project?.Resolve<Player>().Level > 0);
        game.Host.Runtime.Project!.Resolve<SavePlayerProfileSignal>().Fire();

        Assert.True(game.Player.WelcomeBackBonusExists());
    }

    [Fact]
    public void The_network_repository_needs_the_backend_and_never_lowers_its_level()
    {
        using var game = TestGame.InLobby(level: 10);
        var repository = game.Resolve<Container>().Create<NetworkPlayerRepository>();
        // Announced before the save that causes it: the backend's level is 10 and the local one 9,
        // so the save is refused with false. Loading offline throws instead.
        game.ExpectException("SaveUserStateAsync: Levels are not equal sl: 10 ll: 9 ApiUid: first-device profiles on device 1");

        game.Player.Level = 9;
        Assert.False(game.Await(repository.SavePlayerAsync(game.Player)));

        game.Offline = true;
        Assert.Throws<InvalidOperationException>(() => game.Await(repository.LoadPlayerAsync(game.Player)));
    }

    /// <summary>
    /// Not yet run to a scene, so a test can plant stored settings that the first start will read.
    /// </summary>
    private static TestGame Unstarted() => new(new SessionOptions { LiveEvents = false });

    private static void DeleteStoredSettings(TestGame game)
    {
        // Requests under way finish first, so the backend has the last save before the device's
        // copy is deleted.
        game.WaitForNetwork();
        game.Stored.DeleteAll();
        game.Step();
    }
}
