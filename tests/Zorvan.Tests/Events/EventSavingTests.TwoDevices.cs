using System.Globalization;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Profile;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.Saving;
using Zorvan.Events.Tournaments;
using Zorvan.Tests.Backend;
using Zorvan.Lobby;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>Both of the account's devices stay open, and each acts on what it loaded.</summary>
public sealed partial class EventSavingTests
{
    [Theory]
    [InlineData("award ladder")]
    [InlineData("tournament welcome")]
    [InlineData("wheel rotation")]
    [InlineData("tournament rank")]
    public void A_device_left_open_on_what_it_loaded_saves_no_older_state_over_a_prize_that_the_other_took(string prize)
    {
        var code = _game.CreateAccount("Ann");
        MakeDue(prize);
        using var other = SignedIn(code);
        Take(other, prize);
        other.Fire<SavePlayerProfileSignal>();
        other.WaitForNetwork();
        var coins = other.Player.HardCurrency;

        // This device plays a level on the state that it loaded, and then takes the other device's profile.
        _game.Skip(TimeSpan.FromMinutes(1));
        _game.WinForEvents(ofProfile: true);
        _game.WaitForNetwork();
        Assert.True(Reload());

        Assert.False(IsDue(_game, prize), $"The {prize} is due again");
        Assert.Equal(coins, _game.Player.HardCurrency);
    }

    /// <summary>The event's save reaches the backend and the profile's does not, so the other device replays the level.</summary>
    [Theory]
    [InlineData(typeof(CascadingWheelEvent))]
    [InlineData(typeof(CascadingAwardEvent))]
    [InlineData(typeof(ScoreTournamentEvent))]
    [InlineData(typeof(LuckyCameraEvent))]
    public void A_level_won_once_counts_once_on_the_accounts_two_devices(Type type)
    {
        var code = _game.CreateAccount("Ann");
        Start(_game, type);
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.WaitForNetwork();
        using (_game.Network.Fail("users/publish"))
        {
            _game.WinForEvents(rounds: 1, ofProfile: true);
            _game.WaitForNetwork();
        }

        var counted = Count(_game, type);
        using var other = SignedIn(code);
        Assert.Equal(_game.Player.Level - 1, other.Player.Level);
        other.WinForEvents(rounds: 1, ofProfile: true);

        Assert.Equal(counted, Count(other, type));
    }

    /// <summary>
    /// The camera counts a win of this device whose profile does not reach the backend; the other device, which took in the
    /// camera since, wins the level again and counts nothing, and the player here takes that device's profile. The prize that
    /// the first win earned is paid once in the profile that goes on, whether or not this device had paid it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_prize_of_a_win_that_the_given_up_profile_holds_is_paid_once_in_the_profile_that_goes_on(bool paidHere)
    {
        var code = _game.CreateAccount("Ann");
        Start(_game, typeof(LuckyCameraEvent));
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.WaitForNetwork();
        LuckyCameraEvent.Reward earned;
        using (_game.Network.Fail("users/publish"))
        {
            _game.WinForEvents(rounds: 1, ofProfile: true);
            earned = LuckyCameraEvent.OwedInProfile(_game.Player);
            if (paidHere) _game.Fire<TakeLuckyCameraRewardSignal>();
            _game.WaitForNetwork();
        }

        Assert.NotEqual(default, earned);
        using var other = SignedIn(code);
        other.WinForEvents(rounds: 1, ofProfile: true);
        other.WaitForNetwork();
        var expected = Holding.Of(other.Player) + new Holding(earned.Coins, 0, earned.Stars);

        TakeTheOtherDevicesProfileAndTheCameraPrize();

        Assert.Equal(expected, Holding.Of(_game.Player));
    }

    /// <summary>
    /// The camera's prize of a win that reached neither the profile's nor the events' backend copy, paid here; the player then takes
    /// the other device's profile, which is owed the paid prize from the copy given up, and wins the level again, which the camera
    /// taken in from the backend counts anew. The prize has one name and is paid once.
    /// </summary>
    [Fact]
    public void A_camera_prize_carried_from_the_profile_given_up_is_not_owed_again_by_winning_its_level_again()
    {
        var code = _game.CreateAccount("Ann");
        Start(_game, typeof(LuckyCameraEvent));
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.WaitForNetwork();
        LuckyCameraEvent.Reward earned;
        using (_game.Network.Fail("users/publish"))
        using (_game.Network.Fail("event_result/publish"))
        {
            _game.WinForEvents(rounds: 1, ofProfile: true);
            earned = LuckyCameraEvent.OwedInProfile(_game.Player);
            _game.Fire<TakeLuckyCameraRewardSignal>();
            _game.WaitForNetwork();
        }

        Assert.NotEqual(default, earned);
        using var other = SignedIn(code);
        other.Save(_ => { });
        other.WaitForNetwork();
        var expected = Holding.Of(other.Player) + new Holding(earned.Coins, 0, earned.Stars);

        TakeTheOtherDevicesProfileAndTheCameraPrize();
        Assert.Equal(expected, Holding.Of(_game.Player));

        _game.WinForEvents(rounds: 1, ofProfile: true);
        Assert.Equal(default, LuckyCameraEvent.OwedInProfile(_game.Player));
    }

    /// <summary>The player here saves, is asked about the other device's profile, takes it, and takes what the camera owes.</summary>
    private void TakeTheOtherDevicesProfileAndTheCameraPrize()
    {
        _game.Save(_ => { });
        _game.WaitFor<AlertWindow>();
        _game.Click("Ok");
        _game.WaitForSwitch();
        _game.WaitForNetwork();
        _game.Fire<TakeLuckyCameraRewardSignal>();
        _game.WaitForNetwork();
    }

    /// <summary>
    /// The other way round: the other device's win is counted by the camera, this device takes in the camera but keeps its own
    /// profile over the other's, and wins the level again.
    /// </summary>
    [Fact]
    public void A_camera_prize_of_a_win_in_the_profile_that_the_player_declines_is_owed_in_the_one_kept()
    {
        var code = _game.CreateAccount("Ann");
        Start(_game, typeof(LuckyCameraEvent));
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.WaitForNetwork();
        using var other = SignedIn(code);
        other.WinForEvents(rounds: 1, ofProfile: true);
        other.WaitForNetwork();
        var earned = LuckyCameraEvent.OwedInProfile(other.Player);
        Assert.NotEqual(default, earned);

        // The lobby enters anew and loads the events, not the profile.
        _game.Resolve<SwitchToLobbySignal>().Fire(new LobbySceneOptions { ReloadAfterTimeOut = true });
        _game.WaitForSwitch();
        _game.WaitForNetwork();
        var expected = Holding.Of(_game.Player) + new Holding(earned.Coins, 0, earned.Stars);
        _game.Save(_ => { });
        var question = _game.WaitFor<AlertWindow>();
        _game.Click(question.CloseButton!);
        _game.WaitForNetwork();
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.Fire<TakeLuckyCameraRewardSignal>();
        _game.WaitForNetwork();

        Assert.Equal(expected, Holding.Of(_game.Player));
    }

    [Fact]
    public void A_merge_keeps_the_seat_of_the_copy_that_qualified()
    {
        var tournament = _game.Compete<ScoreTournamentEvent>(wins: 0);
        _game.WaitForNetwork();
        var server = _game.Resolve<Server>();
        var unqualified = _game.Await(server.LoadEventsDataAsync([tournament.Id]))!.Data!.Single()!.Data!;
        _game.Compete<ScoreTournamentEvent>(wins: 2);
        _game.WaitForNetwork();
        var (group, score) = (tournament.Group, tournament.UserScore);
        Assert.True(group > 0);

        // The other device, which never qualified, saves later.
        _game.Skip(TimeSpan.FromMinutes(5));
        unqualified[EventState.TimestampKey] = unqualified.ReadTimestamp() + 300;
        Assert.True(_game.Await(server.PublishEventDataAsync(tournament.Id, unqualified))?.IsSuccess);
        _game.Restart();
        _game.WaitForNetwork();

        var loaded = _game.Running<ScoreTournamentEvent>();
        Assert.Equal((group, score), (loaded.Group, loaded.UserScore));
    }

    /// <summary>
    /// The prize is paid into this device's profile after the other device saved its own, whether or not the prize's event save
    /// gets through, and the player then gives this profile up for the other device's.
    /// </summary>
    [Theory]
    [InlineData("award ladder", true)]
    [InlineData("tournament welcome", true)]
    [InlineData("wheel rotation", true)]
    [InlineData("award ladder", false)]
    [InlineData("tournament welcome", false)]
    [InlineData("wheel rotation", false)]
    public void A_prize_taken_after_another_device_saved_the_profile_goes_with_the_profile_that_the_player_gives_up(
        string prize, bool eventSaveFails)
    {
        var code = _game.CreateAccount("Ann");
        var (take, isDue) = MakeDue(prize);
        using var other = SignedIn(code);
        other.Player.PromoHardCurrency += 7;
        other.Fire<SavePlayerProfileSignal>();
        other.WaitForNetwork();
        var before = Holding.Of(_game.Player);
        using (eventSaveFails ? _game.Network.Fail(PublishUrl) : null)
        {
            take();
            _game.WaitForNetwork();
        }

        var paid = Holding.Of(_game.Player) - before;

        // The prize's own save finds the other device's profile; after a failed event save it is the next save that does. The
        // player takes the other profile.
        if (eventSaveFails)
        {
            _game.Fire<SavePlayerProfileSignal>();
            _game.WaitForNetwork();
        }

        Assert.True(Reload());
        Assert.Equal(other.Player.HardCurrency, _game.Player.HardCurrency);

        // The profile that goes on is paid the prize when the lobby starts, and the event offers it no more.
        _game.Fire<PayCarriedEventPrizesSignal>();
        _game.WaitForNetwork();
        Assert.Equal(Holding.Of(other.Player) + paid, Holding.Of(_game.Player));
        Assert.False(isDue(), $"The {prize} is offered again, though the profile holds it");
    }

    public static TheoryData<string, bool> PrizesAndAnswers => new()
    {
        { "award ladder", true },
        { "tournament welcome", true },
        { "tournament rank", true },
        { "wheel rotation", true },
        { "lucky camera", true },
        { "award ladder", false },
        { "tournament welcome", false },
        { "tournament rank", false },
        { "wheel rotation", false },
        { "lucky camera", false },
    };

    /// <summary>
    /// The prize's event reaches the backend, and the profile that it was paid into does not stay there: either this device's save
    /// of it fails, the other device saves its own and the player here takes that one; or this device took nothing, the other took
    /// the prize, and the player here keeps this profile over the other's. Either way the prize is paid once in the profile that
    /// goes on, whether it comes with that profile or is due again there.
    /// </summary>
    [Theory]
    [MemberData(nameof(PrizesAndAnswers))]
    public void A_prize_whose_event_kept_it_as_taken_is_paid_once_in_the_profile_that_the_player_keeps(string prize, bool givesUpTheTaker)
    {
        var code = _game.CreateAccount("Ann");
        var (take, _) = MakeDue(prize);
        using var other = SignedIn(code);
        Holding expected;
        if (givesUpTheTaker)
        {
            // This device reads the other's save, so that its own goes out after the prize's event.
            _game.Restart();
            _game.WaitForNetwork();
            var before = Holding.Of(_game.Player);
            using (_game.Network.Fail("users/publish"))
            {
                take();
                _game.WaitForNetwork();
            }

            Assert.NotEqual(before, Holding.Of(_game.Player));
            other.Save(player => player.PromoHardCurrency += 7);

            // The camera's prize is owed in the profile that holds its win, and the other device has paid it into its own.
            var paidThere = prize == "lucky camera" && LuckyCameraEvent.OwedInProfile(other.Player) == default;
            expected = Holding.Of(other.Player) + (paidThere ? default : Holding.Of(_game.Player) - before);
        }
        else
        {
            var before = Holding.Of(other.Player);
            Take(other, prize);
            other.WaitForNetwork();
            Assert.NotEqual(before, Holding.Of(other.Player));
            expected = Holding.Of(_game.Player) + (Holding.Of(other.Player) - before);
        }

        _game.Save(_ => { });
        var question = _game.WaitFor<AlertWindow>();
        Assert.True(_game.Shows("Your profile was changed on another device"));
        if (givesUpTheTaker)
        {
            _game.Click("Ok");
            _game.WaitForSwitch();
        }
        else _game.Click(question.CloseButton!);

        _game.WaitForNetwork();

        // The events start again from what both devices saved.
        _game.Restart();
        _game.WaitForNetwork();
        Take(_game, prize);
        _game.WaitForNetwork();
        Assert.Equal(expected, Holding.Of(_game.Player));
    }

    /// <summary>
    /// The other device takes the prize while this one stays open on the events that it loaded; the player here keeps this profile,
    /// which is paid the prize that the other copy took. Its event no longer offers it: a window would show a prize that pays nothing.
    /// </summary>
    [Theory]
    [InlineData("award ladder")]
    [InlineData("tournament welcome")]
    [InlineData("tournament rank")]
    [InlineData("wheel rotation")]
    public void A_prize_carried_from_the_profile_given_up_is_no_longer_offered_by_its_event(string prize)
    {
        var code = _game.CreateAccount("Ann");
        MakeDue(prize);
        using var other = SignedIn(code);
        var before = Holding.Of(other.Player);
        Take(other, prize);
        other.WaitForNetwork();
        var paid = Holding.Of(other.Player) - before;
        var expected = Holding.Of(_game.Player) + paid;

        _game.Save(_ => { });
        var question = _game.WaitFor<AlertWindow>();
        _game.Click(question.CloseButton!);
        _game.WaitForNetwork();

        Assert.Equal(expected, Holding.Of(_game.Player));
        Assert.False(IsDue(_game, prize), $"The {prize} is offered again, though the profile holds it");
    }

    /// <summary>
    /// This device takes the ladder's stage on its own profile, then signs in and takes the account's, then logs out keeping a copy
    /// of the account's: the events that go on are the account's, in which the stage was never taken, not joined with the copies
    /// kept here from before the sign-in, whose stage was paid into the profile that the player has now given up.
    /// </summary>
    [Fact]
    public void A_logout_that_keeps_the_accounts_profile_takes_the_accounts_events_with_it()
    {
        using var other = _game.SecondDevice(level: 4);
        var code = other.CreateAccount("Ann");
        other.WaitForNetwork();
        var (take, _) = MakeDue("award ladder");
        take();
        _game.WaitForNetwork();
        Assert.Equal(2, _game.Running<CascadingAwardEvent>().StageId);

        _game.SignIn(code);
        _game.ChooseProfile("Facebook");
        _game.WaitForSwitch();
        _game.WaitForNetwork();
        Assert.Equal(1, Events.GetLatestEvent(typeof(CascadingAwardEvent)) is CascadingAwardEvent { StageId: var linked } ? linked : 1);

        _game.Fire<LogOutFacebookSignal>();
        _game.ChooseProfile("Facebook");
        _game.WaitForSwitch();
        _game.WaitForNetwork();
        _game.Restart();
        _game.WaitForNetwork();

        Assert.Equal(1, Events.GetLatestEvent(typeof(CascadingAwardEvent)) is CascadingAwardEvent { StageId: var kept } ? kept : 1);
    }

    /// <summary>
    /// Another device saves a later copy that holds all of this device's progress and more. This device's next save is refused and
    /// the catch-up takes that copy in; then the device starts again where the backend is out of reach.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScoreTournamentEvent))]
    [InlineData(typeof(CascadingAwardEvent))]
    [InlineData(typeof(CascadingWheelEvent))]
    public void A_start_without_the_backend_goes_on_from_the_other_devices_copy_that_the_device_took_in(Type type)
    {
        Start(_game, type);
        _game.WinForEvents(rounds: 1);
        _game.WaitForNetwork();
        var id = Events.GetEvent(type)!.Id;
        var server = _game.Resolve<Server>();
        var later = _game.Await(server.LoadEventsDataAsync([id]))!.Data!.Single()!.Data!;

        // The other device played two levels on from that copy, and then this one plays one.
        var (key, step) = type == typeof(ScoreTournamentEvent) ? ("user_score", 250) : (type == typeof(CascadingAwardEvent) ? "CurrentPictureCount" : "WinRoundsCount", 1);
        later[key] = Convert.ToInt32(later[key], CultureInfo.InvariantCulture) + 2 * step;
        later[EventState.TimestampKey] = later.ReadTimestamp() + 60;
        Assert.True(_game.Await(server.PublishEventDataAsync(id, later))?.IsSuccess);
        _game.WinForEvents(rounds: 1);
        _game.WaitForNetwork();
        var counted = Count(_game, type);

        using (_game.Network.Fail("event_result/fetch"))
        {
            _game.Restart();
            _game.WaitForNetwork();
            Assert.Equal(counted, Count(_game, type));
        }
    }

    /// <summary>The linked profile's events are sent one after another, and a level is won while the first of them is on its way.</summary>
    [Fact]
    public void A_level_won_while_the_events_catch_up_stays_won()
    {
        _game.CreateAccount("Ann");
        Start(_game, typeof(CascadingAwardEvent));
        Start(_game, typeof(LuckyCameraEvent));
        _game.WinForEvents(rounds: 1, ofProfile: true);
        _game.WaitForNetwork();
        TaskCompletionSource<WebResponse>? held = null;
        Func<WebResponse>? send = null;
        (int Ladder, int Camera) won;
        using (_game.Network.Intercept(PublishUrl, (request, sendNow) =>
        {
            if (held is not null) return Task.FromResult(sendNow(request));

            (held, send) = (new TaskCompletionSource<WebResponse>(), () => sendNow(request));
            return held.Task;
        }))
        {
            _game.WinForEvents(rounds: 1, ofProfile: true);
            _game.RunUntil(() => held is not null);
            _game.WinForEvents(rounds: 1, ofProfile: true);
            won = (Count(_game, typeof(CascadingAwardEvent)), Count(_game, typeof(LuckyCameraEvent)));
            held!.SetResult(send!());
            _game.WaitForNetwork();
        }

        _game.Fire<SavePlayerProfileSignal>();
        _game.WaitForNetwork();
        Assert.Equal(won, (Count(_game, typeof(CascadingAwardEvent)), Count(_game, typeof(LuckyCameraEvent))));
    }

    /// <summary>The window shows the prize that was due when it opened, and its event may end before the player taps it.</summary>
    [Theory]
    [InlineData("award ladder", typeof(CascadingAwardEvent))]
    [InlineData("tournament welcome", typeof(ScoreTournamentEvent))]
    [InlineData("tournament rank", typeof(ScoreTournamentEvent))]
    public void A_reward_window_open_when_its_event_finishes_still_pays_once(string prize, Type type)
    {
        var (take, _) = MakeDue(prize);
        var gameEvent = Events.GetEvent(type)!;
        var coins = _game.Player.HardCurrency + gameEvent.GetEventReward()!.HardCurrency;

        Events.FinishEvent(gameEvent);
        take();
        take();

        Assert.True(gameEvent.WasFinished);
        Assert.Equal(coins, _game.Player.HardCurrency);
    }

    [Fact]
    public void States_saved_by_an_older_version_keep_their_taken_prizes_and_pay_the_cameras_once()
    {
        var tournament = _game.Compete<ScoreTournamentEvent>(wins: 2);
        var camera = _game.Compete<LuckyCameraEvent>(wins: 0);
        _game.WaitForNetwork();
        var server = _game.Resolve<Server>();
        var later = camera.Timestamp + 300;
        Dictionary<string, object?> older = new()
        {
            ["was_started"] = true,
            ["was_finished"] = false,
            ["timestamp"] = later,
            ["runned"] = true,
            ["user_score"] = 500,
            ["qualification_reward_recieved"] = true,
            ["rank_reward_recieved"] = false,
            ["group"] = 2,
        };
        Assert.True(_game.Await(server.PublishEventDataAsync(tournament.Id, older))?.IsSuccess);
        older = new()
        {
            ["was_started"] = true,
            ["was_finished"] = false,
            ["timestamp"] = later,
            ["runned"] = true,
            ["stage"] = 2,
            ["last_icon_stage"] = 2,
            ["prize_coins"] = 10,
            ["prize_stars"] = 2,
            ["prize_level"] = _game.Player.Level - 1,
        };
        Assert.True(_game.Await(server.PublishEventDataAsync(camera.Id, older))?.IsSuccess);
        var (coins, stars) = (_game.Player.HardCurrency, _game.Player.Stars);

        _game.Skip(TimeSpan.FromMinutes(6));
        _game.Restart();
        _game.WaitForNetwork();
        _game.RunUntil(() => _game.Player.Stars > stars, timeout: 10);
        _game.Restart();
        _game.WaitForNetwork();
        _game.Run(5);

        Assert.Equal((coins + 10, stars + 2), (_game.Player.HardCurrency, _game.Player.Stars));
        Assert.True(_game.Running<ScoreTournamentEvent>() is { Group: 2, QualificationRewardRecieved: true } loaded && loaded.GetEventReward() is null);
    }

    /// <summary>What a prize pays into the profile, besides unlimited lives, whose time left runs down with the clock.</summary>
    private readonly record struct Holding(int Coins, int Boosters, int Stars)
    {
        public static Holding Of(Player player) => new(player.HardCurrency, player.Boosters.Values.Sum(), player.Stars);

        public static Holding operator +(Holding one, Holding other) =>
            new(one.Coins + other.Coins, one.Boosters + other.Boosters, one.Stars + other.Stars);

        public static Holding operator -(Holding one, Holding other) =>
            new(one.Coins - other.Coins, one.Boosters - other.Boosters, one.Stars - other.Stars);
    }

    private TestGame SignedIn(string code)
    {
        var other = _game.SecondDevice(level: 4);
        try
        {
            other.SignIn(code);
            other.ChooseProfile("Facebook");
            other.WaitForSwitch();
            other.WaitForNetwork();
            return other;
        }
        catch
        {
            other.Dispose();
            throw;
        }
    }

    private static void Start(TestGame game, Type type)
    {
        game.RunUntil(() => game.Resolve<IEventsManager>().GetEvent(type) is not null, timeout: 90);
        game.Resolve<TryStartRunnableEventSignal>().Fire(type);
    }

    private static int Count(TestGame game, Type type) => game.Resolve<IEventsManager>().GetEvent(type) switch
    {
        CascadingWheelEvent wheel => wheel.LevelsCount,
        CascadingAwardEvent ladder => ladder.CurrentPictureCount,
        ScoreTournamentEvent tournament => tournament.UserScore,
        LuckyCameraEvent camera => camera.Stage,
        var other => throw new ArgumentException($"{other} counts nothing"),
    };

    private static void Take(TestGame game, string prize)
    {
        switch (prize)
        {
            case "award ladder":
                game.Resolve<TakeEventRewardSignal>().Fire(typeof(CascadingAwardEvent));
                break;
            case "tournament welcome" or "tournament rank":
                game.Resolve<TakeEventRewardSignal>().Fire(typeof(ScoreTournamentEvent));
                break;
            case "lucky camera":
                game.Fire<TakeLuckyCameraRewardSignal>();
                break;
            default:
                var wheel = game.Running<CascadingWheelEvent>();
                game.Resolve<TakeWheelEventRewardSignal>().Fire(typeof(CascadingWheelEvent), wheel.GetEventReward());
                break;
        }
    }
}
