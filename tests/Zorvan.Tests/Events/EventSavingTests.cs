/*
 * Drives a whole simulated game to check that an event's prize is paid once, even when the save of
 * the event is lost, arrives late or is overtaken by another device of the same account. MakeDue
 * plays until the named prize can be taken and returns two delegates, one that takes it and one
 * that asks whether it is still due. A test takes the prize under a network failure, then reloads
 * or restarts and compares dueness and coins. Prizes are named by plain strings that both MakeDue
 * and IsDue switch on, with the wheel as the fallback, so a new prize needs its case in both.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Backend.Client;
using Zorvan.Tests.Backend;
using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Saving;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>A Saturday on which the award ladder, the wheel and the score tournament run, and the backend loses an event's save.</summary>
public sealed partial class EventSavingTests : IDisposable
{
    /// <summary>
    /// Failing this route loses only the saves of events. The profile travels by users/publish, so
    /// a test can let the two drift apart.
    /// </summary>
    private const string PublishUrl = "event_result/publish";
    private static readonly DateTimeOffset BusySaturday = new(2030, 1, 19, 12, 0, 0, TimeSpan.Zero);

    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.1f, StartTime = BusySaturday });

    /// <summary>
    /// xUnit builds a new instance for each case, so every case starts with its own game and with
    /// the network at rest.
    /// </summary>
    public EventSavingTests()
    {
        _game.AwaitAdmission<UnlimitedMadnessEvent>();
        _game.WaitForNetwork();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Resolved at each use rather than kept in a field, so no test holds a manager across a
    /// restart of the game.
    /// </summary>
    private IEventsManager Events => _game.Resolve<IEventsManager>();

    public static TheoryData<string> Prizes => ["award ladder", "tournament rank", "wheel rotation", "lucky camera"];

    /// <summary>The camera's prize is owed and paid in the profile itself, and its event holds nothing that pays.</summary>
    public static TheoryData<string> PrizesOfEvents => ["award ladder", "tournament rank", "wheel rotation"];

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_prize_taken_while_its_event_save_fails_is_not_due_again_after_a_profile_reload(string prize)
    {
        var (take, isDue) = MakeDue(prize);
        // The failure ends with the block, so the reload that follows reaches a backend that
        // answers but was never told that the prize was taken.
        using (_game.Network.Fail(PublishUrl))
        {
            take();
            _game.WaitForNetwork();
        }

        // Read after the prize is taken. Equality after the reload therefore rules out both a
        // second payment and a lost first one.
        var coins = _game.Player.HardCurrency;
        Assert.True(Reload());

        Assert.False(isDue(), $"The {prize} is due again");
        Assert.Equal(coins, _game.Player.HardCurrency);
    }

    [Theory]
    [MemberData(nameof(PrizesOfEvents))]
    public void A_linked_profile_reaches_the_backend_only_after_the_event_that_paid_into_it(string prize)
    {
        _game.CreateAccount("Ann");
        var (take, _) = MakeDue(prize);
        var before = _game.BackendCopy()!;
        using (_game.Network.Fail(PublishUrl))
        {
            take();
            _game.WaitForNetwork();
            // An unchanged timestamp shows that the paid profile was held back. Had it gone ahead
            // of the event, another device could load the coins together with a prize still to be
            // taken.
            Assert.Equal(before.Timestamp, _game.BackendCopy()!.Timestamp);
        }

        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();
        // The backend's copy keeps hard currency in two parts, so their sum is what must match the
        // player's single figure.
        Assert.Equal(_game.Player.HardCurrency, _game.BackendCopy()!.PromoHardCurrency + _game.BackendCopy()!.RealHardCurrency);
    }

    [Theory]
    [InlineData("award ladder", typeof(CascadingAwardEvent))]
    [InlineData("tournament rank", typeof(ScoreTournamentEvent))]
    [InlineData("wheel rotation", typeof(CascadingWheelEvent))]
    [InlineData("lucky camera", typeof(LuckyCameraEvent))]
    public void A_start_keeps_what_its_own_copy_paid_though_another_device_saved_an_older_state_later(string prize, Type type)
    {
        // With the publish failing, only this device's own copy of the event knows of the prize,
        // while the backend holds an older state with a later timestamp.
        var (isDue, id, older) = TakeBeforeAnOlderStateIsSavedLater(prize, type, publishFails: true);
        var coins = _game.Player.HardCurrency;
        _game.Restart();
        _game.WaitForNetwork();

        Assert.False(isDue(), $"The {prize} is due again");
        Assert.Equal(coins, _game.Player.HardCurrency);
        var copies = _game.Await(_game.Resolve<Server>().LoadEventsDataAsync([id]))!.Data!.Single()!.Data!;
        // The timestamp in older has already been raised by 300, so a strictly greater one means
        // that the start wrote the device's copy over that state.
        Assert.True(copies.ReadTimestamp() > older.ReadTimestamp(), "The backend keeps the copy that lacks the prize");
    }

    /// <summary>Else the reload would keep the device's profile, in which the prize is paid, and take the backend's events.</summary>
    [Theory]
    [InlineData("award ladder", typeof(CascadingAwardEvent))]
    [InlineData("wheel rotation", typeof(CascadingWheelEvent))]
    public void A_reload_that_cannot_fetch_the_profile_fails_and_takes_no_copy_of_the_events(string prize, Type type)
    {
        // Here the publish gets through, and the older state then replaces it at the backend.
        // Taking the backend's events without its profile would thus offer the prize again on top
        // of coins already paid.
        var (isDue, _, _) = TakeBeforeAnOlderStateIsSavedLater(prize, type, publishFails: false);
        var coins = _game.Player.HardCurrency;
        using (_game.Network.Fail("users/fetch")) Assert.False(Reload());

        Assert.False(isDue(), $"The {prize} is due again");
        Assert.Equal(coins, _game.Player.HardCurrency);
    }

    [Fact]
    public void A_welcome_taken_while_its_event_save_fails_is_paid_once_on_the_accounts_two_devices()
    {
        var code = _game.CreateAccount("Ann");
        var tournament = _game.Compete<ScoreTournamentEvent>(wins: 2);
        _game.WaitForNetwork();
        var (before, welcome) = (_game.Player.HardCurrency, tournament.Settings.RewardForQualification.HardCurrency);
        using (_game.Network.Fail(PublishUrl))
        {
            _game.Resolve<TakeEventRewardSignal>().Fire(typeof(ScoreTournamentEvent));
            _game.WaitForNetwork();

            // What the account's other device would load: the welcome both in the coins and in the tournament, or in neither.
            var copy = _game.BackendCopy()!;
            // Anything missing along this chain gives null, which counts as not taken in the
            // comparison below.
            var taken = _game.Await(_game.Resolve<Server>().LoadEventsDataAsync([tournament.Id]))?.Data?.Single()?.Data?
                ["qualification_reward_recieved"];
            // Compares two yes-or-no answers. With 100 coins before and a welcome of 20, a taken
            // flag with 120 coins passes, and so does no flag with 100. A flag with 100 coins or
            // no flag with 120 fails.
            Assert.Equal(taken is true, copy.PromoHardCurrency + copy.RealHardCurrency == before + welcome);
        }

        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();
        using var other = _game.SecondDevice(level: 4);
        other.SignIn(code);
        other.ChooseProfile("Facebook");
        other.WaitForSwitch();
        var onOther = other.Running<ScoreTournamentEvent>();
        // A null reward shows that the tournament offers no second welcome on the other device,
        // and the coins show that the first one came along with the profile.
        Assert.Equal((null, before + welcome), (onOther.GetEventReward(), other.Player.HardCurrency));
    }

    /// <summary>The camera's prize is paid in the lobby as soon as the profile shows, so it is never left due there.</summary>
    [Theory]
    [InlineData("award ladder")]
    [InlineData("tournament rank")]
    [InlineData("wheel rotation")]
    public void A_start_that_takes_another_devices_profile_waits_for_the_backends_copies_of_the_events(string prize)
    {
        using var other = TakeWhileTheOtherDeviceHoldsItsOwnCopies(prize);
        // Guards the checks below: unless the other device still sees the prize as due from its
        // own copies, finding it not due later would prove nothing.
        Assert.True(IsDue(other, prize));

        // The other device starts with the account's profile, in which the prize is paid, and its own copies of the events.
        using (other.Network.Fail("event_result/fetch"))
        {
            other.Restart(TimeSpan.FromMinutes(5));
            other.WaitForNetwork();
            // Equal coins show that the profile did arrive, so the start is in the mixed state
            // under test: the account's new profile without the backend's events.
            Assert.Equal(_game.Player.HardCurrency, other.Player.HardCurrency);
            Assert.False(IsDue(other, prize), $"The {prize} is due again");
        }

        other.Fire<SavePlayerProfileSignal>();
        other.WaitForNetwork();
        // IsDue is also false when an event is not loaded at all, so this first makes sure that
        // the events came back.
        Assert.NotEmpty(other.Resolve<IEventsManager>().GetAllEvents());
        Assert.False(IsDue(other, prize), $"The {prize} is due again");

        // The profile is now the device's own, and so must be its copies of the events, which a start without the backend takes.
        other.Save(_ => { });
        using (other.Network.Fail("event_result/fetch"))
        {
            other.Restart(TimeSpan.FromMinutes(5));
            other.WaitForNetwork();
            Assert.False(IsDue(other, prize), $"The {prize} is due again after a start without the backend");
        }
    }

    /// <summary>
    /// The camera's prize is owed in the profile that holds the win that earned it, so the account's other device, taking a profile in
    /// which the level is still to be won, is owed nothing for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lucky_cameras_prize_is_paid_on_the_accounts_other_device_only_with_the_win_that_earned_it(bool winReachesBackend)
    {
        // The streak follows the copy that counted the later level, so its wins are the profile's own, as in play.
        var code = _game.CreateAccount("Ann");
        var camera = _game.Compete<LuckyCameraEvent>(wins: 0);
        // Two wins counted here and the one played below make three, the number of wins with which
        // MakeDue earns the camera's prize.
        _game.WinForEvents(ofProfile: true);
        _game.WinForEvents(ofProfile: true);
        _game.WaitForNetwork();
        var level = _game.Player.Level;
        // A using statement accepts null, so when the win is to reach the backend no failure is
        // set up. Otherwise only the profile's save is lost.
        using (winReachesBackend ? null : _game.Network.Fail("users/publish"))
        {
            _game.EnterLevel();
            _game.WinLevel();
            _game.WaitForNetwork();
        }

        var prize = camera.GetStarsReward();
        var copy = _game.BackendCopy()!;
        // A copy without a list of owed prizes counts as owing nothing.
        var owedInCopy = copy.OwedEventPrizes?.Sum(owedPrize => owedPrize.Coins) ?? 0;
        // If the level was 6 before the win, the backend must hold level 7 with the prize's coins
        // owed, or level 6 with none. Level and debt must move together.
        Assert.Equal((winReachesBackend ? level + 1 : level, winReachesBackend ? prize.Coins : 0), (copy.Level, owedInCopy));

        using var other = _game.SecondDevice(level: 4);
        other.SignIn(code);
        other.ChooseProfile("Facebook");
        other.WaitForSwitch();
        other.Running<LuckyCameraEvent>();
        other.Run(5);

        Assert.Equal(copy.Level, other.Player.Level);

        // The next win there earns for itself alone, and a replay of the level that the camera counted on this device earns nothing.
        var owedBefore = LuckyCameraEvent.OwedInProfile(other.Player);
        other.EnterLevel();
        other.WinLevel();
        var owed = LuckyCameraEvent.OwedInProfile(other.Player);
        // If the win reached the backend, the other device has just won a further level, which
        // adds the reward of the last stage. If not, it has replayed the level already counted on
        // the first device, and nothing may be added.
        Assert.Equal(owedBefore + (winReachesBackend ? camera.RewardOf(LuckyCameraEvent.MaxStage) : default), owed);

        var (coins, stars) = (other.Player.HardCurrency, other.Player.Stars);
        other.ReturnToLobby(won: true);
        other.Run(5);
        // The return to the lobby pays out what was owed. The sum shows that it was paid in full
        // and once, and the empty list below shows that the debt was cleared with it.
        Assert.Equal((coins + owed.Coins, stars + owed.Stars), (other.Player.HardCurrency, other.Player.Stars));
        Assert.Empty(other.Player.OwedEventPrizes);
    }

    [Theory]
    [InlineData("award ladder")]
    [InlineData("tournament rank")]
    [InlineData("wheel rotation")]
    public void A_device_that_started_without_the_backend_saves_no_older_state_over_a_prize_taken_elsewhere(string prize)
    {
        using var other = TakeWhileTheOtherDeviceHoldsItsOwnCopies(prize);

        // The other device starts on its own copies, and saves its events as it plays.
        using (other.Network.Fail("users/fetch"))
        using (other.Network.Fail("event_result/fetch"))
        {
            other.Restart(TimeSpan.FromMinutes(5));
            other.WaitForNetwork();
            // Only the two fetches fail and publishing stays open, so this save is the one that
            // could put the older state over the taken prize at the backend.
            other.Await(other.Resolve<IEventsManager>().SaveAllEvents());
        }

        // Tuple parts are evaluated from left to right, so the reload has finished before the
        // other device's coins are read.
        Assert.Equal((true, _game.Player.HardCurrency), (Reload(other), other.Player.HardCurrency));
        Assert.False(IsDue(other, prize), $"The {prize} is due again");
    }

    /// <summary>The wheel's window stays open while the profile and the events are loaded again, and the spin ends meanwhile.</summary>
    [Fact]
    public void A_wheel_prize_taken_while_the_events_reload_is_paid_once()
    {
        var (take, isDue) = MakeDue("wheel rotation");
        // The reward is fetched before the reload because the manager lists no events at the
        // moment when it is taken below.
        var reward = Events.GetEvent<CascadingWheelEvent>()!.GetEventReward()!;
        var before = Wealth(_game.Player);
        bool? reloaded = null;
        _game.Resolve<ReloadPlayerInfoSignal>().Fire(succeeded => reloaded = succeeded);
        // Stops the game in the gap where the events have been dropped and not yet loaded again,
        // so that the prize is taken right inside the reload.
        _game.RunUntil(() => Events.GetAllEvents().Count == 0);
        _game.Resolve<TakeWheelEventRewardSignal>().Fire(typeof(CascadingWheelEvent), reward);
        _game.RunUntil(() => reloaded is not null);
        _game.WaitForNetwork();
        // The prize taken during the reload may or may not have counted. Taking it again only if
        // it is still offered must bring the total to one payment either way.
        if (isDue()) take();

        // The lives run down by the seconds that the reload takes.
        var paid = Wealth(_game.Player) - before;
        Assert.Equal((reward.HardCurrency, reward.BoostersTypes.Length), (paid.Coins, paid.Boosters));
        Assert.InRange(paid.LivesTime, reward.InfinityLives - 10, reward.InfinityLives);
    }

    [Fact]
    public void A_reload_sends_no_older_state_of_this_device_over_a_prize_that_another_device_took_since()
    {
        var code = _game.CreateAccount("Ann");
        var (_, isDue) = MakeDue("award ladder");
        using var other = _game.SecondDevice(level: 4);
        other.SignIn(code);
        other.ChooseProfile("Facebook");
        other.WaitForSwitch();
        other.WaitForNetwork();
        other.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent));
        other.Save(_ => { });

        // This device saves its own, older state of the event later, and the backend does not get it.
        _game.Skip(TimeSpan.FromMinutes(5));
        using (_game.Network.Fail(PublishUrl))
        {
            // This state gets the later time but lacks the prize, so a choice between the copies
            // by time alone would bring the prize back.
            Events.SaveEvent(Events.GetEvent<CascadingAwardEvent>()!);
            _game.WaitForNetwork();
        }

        Assert.True(Reload());
        Assert.False(isDue(), "The award ladder is due again");
        Assert.Equal(other.Player.HardCurrency, _game.Player.HardCurrency);
    }

    [Fact]
    public void The_backend_gets_the_devices_copy_with_the_next_request_that_gets_through()
    {
        var (take, _) = MakeDue("award ladder");
        using (_game.Network.Fail(PublishUrl))
        {
            take();
            _game.WaitForNetwork();
        }

        // The test saves no event after the lost publish, so a StageId of 2 at the backend must
        // come from the copy that the device kept and sent along with this signal.
        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();

        var copies = _game.Await(_game.Resolve<Server>().LoadEventsDataAsync([_game.Running<CascadingAwardEvent>().Id]));
        Assert.Equal(2L, copies?.Data?.Single()?.Data?["StageId"]);
    }

    [Fact]
    public void A_reload_without_the_event_states_says_so_and_the_events_come_back_when_the_services_answer()
    {
        _game.Compete<CascadingWheelEvent>(wins: 1);
        _game.WaitForNetwork();

        using (_game.Network.Fail("event_result/fetch")) Assert.False(Reload());
        // The events stay away altogether rather than running from the device's copies, which
        // could disagree with the profile just fetched.
        Assert.Empty(Events.GetAllActualEvents());

        // A save of the profile is enough to bring the events back, with no second reload. The one
        // win from before must still be counted.
        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();
        Assert.Equal(1, Events.GetEvent<CascadingWheelEvent>()?.LevelsCount);
        Assert.True(_game.Find<CascadingWheelButtonView>().ButtonActive);
    }

    /// <summary>The event states as a broken network may hand them over: well-formed, but with members lost or emptied on the way.</summary>
    public static TheoryData<string, string> SpoiledStates => new()
    {
        { "award ladder", "no list" },
        { "wheel rotation", "the records lost" },
        { "tournament welcome", "each record emptied" },
        { "award ladder", "each state emptied" },
        { "tournament welcome", "an empty object" },
    };

    [Theory]
    [MemberData(nameof(SpoiledStates))]
    public void A_reload_handed_spoiled_event_states_neither_pays_again_nor_writes_them_over_the_devices(string prize, string spoil)
    {
        var (take, isDue) = MakeDue(prize);
        take();
        _game.WaitForNetwork();
        var coins = _game.Player.HardCurrency;
        // Takes the running states and the copies on disk after the prize was taken, as the two
        // things that a spoiled answer must leave alone.
        var held = Events.GetAllActualEvents().ToDictionary(gameEvent => gameEvent.Id, gameEvent => Held(gameEvent.CaptureState()));
        var stored = held.Keys.ToDictionary(id => id, id => Held(StoredCopy(id)));

        // The request still reaches the backend and gets a true answer, which is damaged only on
        // its way back, so the backend's own data stays whole.
        using (_game.Network.Intercept("event_result/fetch", (request, send) => Task.FromResult(Spoil(send(request), spoil))))
        {
            // The outcome is ignored because the reload may fail or succeed here. What counts is
            // that any event running afterwards has its former state and that the disk is
            // unchanged.
            Reload();
            foreach (var gameEvent in Events.GetAllActualEvents()) Assert.Equal(held[gameEvent.Id], Held(gameEvent.CaptureState()));
            foreach (var (id, copy) in stored) Assert.Equal(copy, Held(StoredCopy(id)));
        }

        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();
        Assert.True(Reload());
        // The loop above also passes when no event is running, so this makes sure that the same
        // set of events is back once the answers are whole.
        Assert.Equal(held.Keys.Order(), Events.GetAllActualEvents().Select(gameEvent => gameEvent.Id).Order());
        Assert.False(isDue(), $"The {prize} is due again");
        Assert.Equal(coins, _game.Player.HardCurrency);

        // Leaves out the timestamp, which a repeated save may change without changing the state,
        // and sorts the keys so that their order does not matter.
        static string Held(IDictionary<string, object?> state) =>
            JsonSerializer.Serialize(state.Where(pair => pair.Key != EventState.TimestampKey).OrderBy(pair => pair.Key, StringComparer.Ordinal));
    }

    /// <summary>
    /// Turns each value into its text, so the result is fit for comparison with another stored copy
    /// but not with a captured state. The key must match the one under which the game stores the
    /// copy.
    /// </summary>
    private Dictionary<string, object?> StoredCopy(int id) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(_game.Stored.GetString($"game_event_{id}_{_game.Resolve<Server>().ActualApiUid}"))!
            .ToDictionary(pair => pair.Key, pair => (object?)pair.Value.ToString());

    private static WebResponse Spoil(WebResponse response, string spoil)
    {
        // Answered before any parsing: here even the data member is missing, while the cases below
        // keep it and damage what it holds.
        if (spoil == "an empty object") return WebResponse.Answer(200, "{}"u8.ToArray());

        var root = JsonNode.Parse(response.Body)!.AsObject();
        var records = root["data"]!.AsArray();
        switch (spoil)
        {
            case "no list":
                root["data"] = null;
                break;
            case "the records lost":
                // The list survives, but a single null stands in it in place of all the records.
                root["data"] = new JsonArray((JsonNode?)null);
                break;
            default:
                for (var i = 0; i < records.Count; i++)
                {
                    // An emptied record loses everything, including what tells which event it
                    // belongs to. An emptied state keeps the record around it and loses only the
                    // data inside. The "?" member keeps the object from being blank without giving
                    // it a key that the event knows.
                    if (spoil == "each record emptied") records[i] = new JsonObject { ["?"] = null };
                    else records[i]!["data"] = new JsonObject { ["?"] = null };
                }

                break;
        }

        return WebResponse.Answer(200, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }

    /// <summary>Makes the prize due, with the backend's copy of its event up to date; gives the ways to take and to ask after it.</summary>
    private (Action Take, Func<bool> IsDue) MakeDue(string prize)
    {
        switch (prize)
        {
            case "award ladder":
                {
                    var ladder = _game.Compete<CascadingAwardEvent>(wins: 0);
                    _game.WinForEvents(rounds: ladder.MaxPictureCount);
                    _game.WaitForNetwork();
                    return (() => _game.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent)), () => IsDue(_game, prize));
                }
            case "tournament rank":
                {
                    var score = _game.Compete<ScoreTournamentEvent>(wins: 2);
                    // The welcome comes first, as in the case below, and has to be out of the way
                    // before the rank's prize can be the reward on offer.
                    _game.Resolve<TakeEventRewardSignal>().Fire(typeof(ScoreTournamentEvent));
                    _game.WaitForNetwork();
                    // Moves the clock to the end of the processing time and then asks for the
                    // ranks, without which there would be no place to reward.
                    _game.Skip(score.GetProcessingStateRemainingTime());
                    _game.Fire<SyncRankedEventsSignal>();
                    _game.WaitForNetwork();
                    // Without this check, a rank that was never rewarded would let the tests pass
                    // for the wrong reason.
                    Assert.NotNull(score.GetEventReward());
                    return (() => _game.Resolve<TakeEventRewardSignal>().Fire(typeof(ScoreTournamentEvent)), () => IsDue(_game, prize));
                }
            case "tournament welcome":
                {
                    _game.Compete<ScoreTournamentEvent>(wins: 2);
                    _game.WaitForNetwork();
                    return (() => _game.Resolve<TakeEventRewardSignal>().Fire(typeof(ScoreTournamentEvent)), () => IsDue(_game, prize));
                }
            case "lucky camera":
                {
                    _game.Compete<LuckyCameraEvent>(wins: 3);
                    _game.WaitForNetwork();
                    return (() => _game.Fire<TakeLuckyCameraRewardSignal>(), () => IsDue(_game, prize));
                }
            default:
                {
                    var wheel = _game.Running<CascadingWheelEvent>();
                    _game.Compete<CascadingWheelEvent>(wins: wheel.WinLevelsCount);
                    _game.WaitForNetwork();
                    // The reward is asked for when the delegate runs, not when it is made, so it
                    // is the one that the wheel holds at that moment.
                    return (() => _game.Resolve<TakeWheelEventRewardSignal>().Fire(typeof(CascadingWheelEvent), wheel.GetEventReward()),
                        () => IsDue(_game, prize));
                }
        }
    }

    /// <summary>
    /// Takes the prize; then the account's other device, which played on from the copy of the event that it had loaded before,
    /// saves that state later on the backend.
    /// </summary>
    private (Func<bool> IsDue, int Id, Dictionary<string, object?> Older) TakeBeforeAnOlderStateIsSavedLater(
        string prize, Type type, bool publishFails)
    {
        var (take, isDue) = MakeDue(prize);
        var id = Events.GetAllActualEvents().Single(running => running.GetType() == type).Id;
        var server = _game.Resolve<Server>();
        // Loaded before the prize is taken, so this is the state that the other device would have
        // gone on from.
        var older = _game.Await(server.LoadEventsDataAsync([id]))!.Data!.Single()!.Data!;
        using (publishFails ? _game.Network.Fail(PublishUrl) : null)
        {
            take();
            _game.WaitForNetwork();
        }

        _game.Skip(TimeSpan.FromMinutes(5));
        // The 300 seconds match the five minutes just skipped, so the state looks freshly saved. A
        // state stamped 1000 goes out as 1300, later than a copy saved when the prize was taken.
        older[EventState.TimestampKey] = older.ReadTimestamp() + 300;
        // Sent after the failure has ended, and through this game's own server object, which
        // spares the test a second device. The backend must accept it, or there would be no
        // conflict to resolve.
        Assert.True(_game.Await(server.PublishEventDataAsync(id, older))?.IsSuccess);
        return (isDue, id, older);
    }

    private static bool IsDue(TestGame game, string prize)
    {
        var events = game.Resolve<IEventsManager>();
        // An event that is not loaded counts as not due in each case. The rank is judged by the
        // tournament's mere presence, since it should be gone once that prize is taken, while the
        // welcome needs the reward on offer to be the one for qualification.
        return prize switch
        {
            "award ladder" => events.GetEvent<CascadingAwardEvent>()?.GetEventReward() is not null,
            "tournament rank" => events.GetEvent<ScoreTournamentEvent>() is not null,
            "tournament welcome" => events.GetEvent<ScoreTournamentEvent>() is { } tournament
                && tournament.IsQualificationReward(tournament.GetEventReward()),
            "lucky camera" => events.GetEvent<LuckyCameraEvent>()?.GetStarsReward() is { Coins: > 0 },
            _ => events.GetEvent<CascadingWheelEvent>() is { IsCharged: true },
        };
    }

    private bool Reload() => Reload(_game);

    private static Wealth Wealth(Player player) => new(player.HardCurrency, player.InfinityLivesTime, player.Boosters.Values.Sum());

    private static bool Reload(TestGame game)
    {
        // Null means that no answer has come yet, which keeps a failed reload apart from one that
        // is still running.
        bool? outcome = null;
        game.Resolve<ReloadPlayerInfoSignal>().Fire(succeeded => outcome = succeeded);
        game.RunUntil(() => outcome is not null);
        // The callback can come before the requests that follow a reload are done, so these are
        // waited for before the caller looks at either side.
        game.WaitForNetwork();
        return outcome!.Value;
    }

    /// <summary>
    /// The account's other device signs in and keeps its own copies of the events on its disk; then this device takes in what
    /// that device saved, so that it may replace it, and takes the prize. Dispose the other device first.
    /// </summary>
    private TestGame TakeWhileTheOtherDeviceHoldsItsOwnCopies(string prize)
    {
        var code = _game.CreateAccount("Ann");
        var (take, _) = MakeDue(prize);
        var other = _game.SecondDevice(level: 4);
        try
        {
            other.SignIn(code);
            other.ChooseProfile("Facebook");
            other.WaitForSwitch();
            // Saved while the prize is due and not yet taken, so the copies on the other device's
            // disk are the outdated ones that the tests need.
            Assert.True(other.Await(other.Resolve<IEventsManager>().SaveAllEvents()));
            _game.Restart(TimeSpan.FromMinutes(1));
            _game.WaitForNetwork();
            take();
            // Sends the paid profile after the event, so that the backend holds both when the
            // other device next starts.
            _game.Fire<SavePlayerProfileSignal>();
            _game.WaitForNetwork();
            return other;
        }
        catch
        {
            // The caller gets the device only on success, so a failure on the way must dispose it
            // here.
            other.Dispose();
            throw;
        }
    }
}

/// <summary>What a payment may add to a profile.</summary>
internal readonly record struct Wealth(int Coins, int LivesTime, int Boosters)
{
    /// <summary>
    /// Subtracts part by part: (150, 3600, 5) less (100, 0, 3) gives (50, 3600, 2). A part can be
    /// negative, as the time of endless lives runs down between two readings.
    /// </summary>
    public static Wealth operator -(Wealth after, Wealth before) =>
        new(after.Coins - before.Coins, after.LivesTime - before.LivesTime, after.Boosters - before.Boosters);
}
