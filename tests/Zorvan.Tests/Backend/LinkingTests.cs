/*
 * Plays two simulated devices against one backend to check how a profile is linked to an account,
 * chosen at login and logout, and kept when both devices save. The constructor creates the account
 * on the first device and makes the second from it. Tests drive them through SignIn, LogOut and
 * Link, disturb single endpoints with disposable network faults, and run the game until a window,
 * signal or switch appears. AssertSettled compares device and backend and restarts the game on the
 * way, so whatever follows it runs in a new session.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zorvan.Backend.Client;
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Backend.Linking;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Tools.Driving;
using Zorvan.UI.Rewards;

namespace Zorvan.Tests.Backend;

/// <summary>The first device has made the account "Ann" at level 20; the second has played to level 5 on its own.</summary>
public sealed class LinkingTests : IDisposable
{
    /// <summary>The account's profile as a broken network may hand it over, its members lost on the way.</summary>
    private const string EmptiedProfile = """{"status":0,"data":{"api_type":203,"api_uid":"1","data":{"?":null}}}""";

    private readonly TestGame _first = TestGame.InLobby(level: 20);
    private readonly TestGame _second;
    /// <summary>
    /// The code that CreateAccount returned. SignIn enters it on the second device, and the first
    /// test checks that it reaches neither the log nor the token file.
    /// </summary>
    private readonly string _code;

    public LinkingTests()
    {
        _code = _first.CreateAccount("Ann");
        _second = _first.SecondDevice(level: 5, player => player.SelfName = "Bob");
    }

    /// <summary>
    /// Goes in reverse order of creation, as the second device was made from the first.
    /// </summary>
    public void Dispose()
    {
        _second.Dispose();
        _first.Dispose();
    }

    [Fact]
    public void A_new_account_takes_the_devices_profile_and_its_token_stays_secret()
    {
        Assert.True(_first.Player is { Level: 20, Name: "Ann", Shared: ShareProfileType.Shared });
        Assert.Contains("//", _first.Player.Avatar);
        Assert.True(_first.BackendCopy() is { SelfName: "", FacebookName: "Ann" });
        // Taken before the 100 days pass, so that the later comparison shows the session key has
        // been replaced by then.
        var token = _first.Resolve<FacebookSdk>().CurrentAccessToken!.TokenString;
        Assert.DoesNotContain(_first.Host.Log.Messages, line => line.Contains(token) || line.Contains(_code));
        var file = Path.Combine(_first.Host.Device.DataFolder, TokenFile.FileName);
        Assert.DoesNotContain(_code, File.ReadAllText(file));
        // GetUnixFileMode throws on Windows, hence the check. The equality asks for owner read and
        // write and no other bit, so access for a group or for others would fail it.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        _first.PassDays(100);

        Assert.NotEqual(token, _first.Resolve<Server>().SharedSessionKey);
        AssertSettled(_first, level: 20, linked: true);
    }

    /// <summary>
    /// The account holds level 20 and the device level 5, so the level after the switch tells which
    /// profile won. AssertSettled wants the same level on the backend: with Local, the account's 20
    /// is replaced by 5.
    /// </summary>
    [Theory]
    [InlineData("Facebook", 20)]
    [InlineData("Local", 5)]
    public void The_profile_chosen_at_a_login_becomes_the_accounts(string choice, int level)
    {
        SignIn();
        Assert.Contains("Facebook level 20\nLocal level 5", _second.WaitFor<SelectSharedProfileTypeWindow>().Options.Text);

        _second.ChooseProfile(choice);
        _second.WaitForSwitch();

        AssertSettled(_second, level, linked: true);
    }

    [Fact]
    public void Closing_the_choice_at_a_login_leaves_both_profiles_alone()
    {
        SignIn();

        _second.Click(_second.WaitFor<SelectSharedProfileTypeWindow>().CloseButton!);

        Assert.Equal(ShareProfileType.Discard, _second.Player.Shared);
        AssertSettled(_second, level: 5, linked: false);
        // The first device is still linked, so its backend copy is the account's profile. Level 20
        // shows that the second device's 5 was not written over it.
        Assert.Equal(20, _first.BackendCopy()!.Level);
    }

    [Fact]
    public void Quitting_at_the_choice_does_not_choose_even_on_a_device_that_has_logged_in_before()
    {
        // Sets the flag by hand instead of going through an earlier login. Even so, the restart
        // must leave level 5 in play and NeedLogin true rather than pick a profile by itself.
        _second.Resolve<FacebookService>().WasSynched = true;
        SignIn();
        _second.WaitFor<SelectSharedProfileTypeWindow>();

        _second.Restart();

        Assert.Equal((5, true), (_second.Player.Level, _second.Resolve<FacebookService>().NeedLogin));
    }

    [Fact]
    public void A_login_that_was_never_linked_logs_out_without_the_backend()
    {
        var failed = false;
        SignIn();
        _second.WaitFor<SelectSharedProfileTypeWindow>();
        _second.Restart();
        // Resolved after the restart, so that the listener hangs on the running session's signal.
        _second.Resolve<ShareProfileFailedSignal>().Listen(() => failed = true);

        using (_second.Network.Fail("users/")) LogOut();
        _second.WaitForNetwork();

        Assert.False(failed || _second.Resolve<FacebookSdk>().IsLoggedIn || _second.Resolve<FacebookService>().SynsNow);
        Assert.True(_second.Player is { Level: 5, Name: "Bob", FacebookConnected: false });
        AssertSettled(_second, level: 5, linked: false);
        // Asked a second time because AssertSettled has restarted the game: the login must not
        // come back from what the device has stored.
        Assert.False(_second.Resolve<FacebookSdk>().IsLoggedIn);
    }

    [Theory]
    [InlineData("Facebook", 20)]
    [InlineData("Local", 5)]
    public void The_profile_chosen_at_a_logout_becomes_the_devices(string choice, int level)
    {
        // Link puts the account's level 20 in play, so getting level 5 back through Local proves
        // that the device's own profile outlived the link.
        Link();
        LogOut();
        // Unlike at a login, where closing the window discards the choice, a logout has to end in
        // one of the two profiles, so the close button is there but inactive.
        Assert.False(_second.WaitFor<SelectSharedProfileTypeWindow>().CloseButton!.Active);

        _second.ChooseProfile(choice);
        _second.WaitForSwitch();

        Assert.NotNull(_second.Player.Name);
        AssertSettled(_second, level, linked: false);
        // Neither choice may touch the account: with Local the device drops to 5 while the account
        // stays at 20.
        Assert.Equal(20, _first.BackendCopy()!.Level);
    }

    [Theory]
    [InlineData(false, "Facebook", 20)]
    [InlineData(false, "Local", 5)]
    [InlineData(true, "Facebook", 20)]
    [InlineData(true, "Local", 5)]
    public void The_choice_holds_when_the_backend_falls_silent_right_after_the_sync(bool logout, string choice, int level)
    {
        if (logout) Link();
        // Passes the sync on to the backend and returns its real answer, but takes the device
        // offline first. The choice and the switch that follow therefore have to work without the
        // backend.
        using var sync = _second.Network.Intercept("users/sync", (request, send) =>
        {
            _second.Offline = true;
            return Task.FromResult(send(request));
        });

        if (logout) LogOut();
        else SignIn();
        _second.ChooseProfile(choice);
        _second.WaitForSwitch();

        Assert.Equal(level, _second.Player.Level);
        // The network must be back before AssertSettled, which compares the device with its
        // backend copy. A login ends linked and a logout unlinked, hence the negation.
        _second.Offline = false;
        AssertSettled(_second, level, linked: !logout);
    }

    [Fact]
    public void A_save_while_the_accounts_profile_is_on_its_way_does_not_overwrite_it()
    {
        SignIn();
        _second.ChooseProfile("Facebook");
        // Holds back the account's profile to open a gap in which UseShared is already true while
        // the device's own level 5 is still in play. A save sent in that gap would put 5 over the
        // account's 20.
        using (_second.Network.Hang("users/fetch"))
        {
            _second.RunUntil(() => _second.Resolve<Server>().UseShared);
            _second.Fire<SavePlayerProfileSignal>();
            // Gives a wrongly sent save time to reach the backend, so that the check of level 20
            // below can catch it.
            _second.Run(1);
        }

        Assert.Equal(20, _first.BackendCopy()!.Level);
        _second.WaitForSwitch();
        AssertSettled(_second, level: 20, linked: true);
    }

    [Theory]
    [InlineData("users/fetch")]
    [InlineData("users/publish")]
    [InlineData("users/sync")]
    public void A_flow_that_loses_an_answer_changes_nothing_and_can_be_repeated(string endpoint)
    {
        _second.ExpectException("Unable to");

        // The login fails first and must leave the device as it was. Link then repeats it with the
        // network whole, which also sets up the logout that fails next.
        RunIntoFailure(endpoint, SignIn);
        Assert.True(_second.Player is { Level: 5, FacebookConnected: false });
        Assert.False(_second.Resolve<FacebookSdk>().IsLoggedIn || _second.Resolve<Server>().SharedDataRegistered);

        Link();
        RunIntoFailure(endpoint, LogOut);
        // A failed logout must leave the account in use, so that the logout repeated below starts
        // from the same state.
        Assert.True(_second.Resolve<Server>() is { UseShared: true, ApiUid: "second-device", SharedApiType: MSConstants.FBLogin });

        LogOut();
        _second.ChooseProfile("Facebook");
        _second.WaitForSwitch();
        AssertSettled(_second, level: 20, linked: false);
    }

    [Theory]
    [InlineData(false, "{}")]
    [InlineData(false, EmptiedProfile)]
    [InlineData(true, "{}")]
    [InlineData(true, EmptiedProfile)]
    public void A_flow_handed_a_profile_that_lost_its_members_changes_nothing(bool logout, string answer)
    {
        _second.ExpectException("Unable to");
        if (logout) Link();
        var failed = false;
        _second.Resolve<ShareProfileFailedSignal>().Listen(() => failed = true);

        using (_second.Network.Answer("users/fetch", answer))
        {
            if (logout) LogOut();
            else SignIn();
            // Waits for the failure or for the choice window, so that a damaged profile taken as
            // good ends the wait and fails on the next line.
            _second.RunUntil(() => failed || _second.Shows<SelectSharedProfileTypeWindow>());
            Assert.True(failed);
        }

        Assert.Equal(20, _first.BackendCopy()!.Level);
        // The expected state is the one from before the flow: level 20 and linked if Link ran,
        // otherwise level 5 and not linked.
        AssertSettled(_second, level: logout ? 20 : 5, linked: logout);
    }

    [Fact]
    public void A_wrong_code_is_refused_and_closing_the_sheet_fails_the_login()
    {
        var failures = 0;
        _second.Resolve<FacebookLogingFailedSignal>().Listen(() => failures++);

        _second.SignIn("WRONG");
        _second.RunUntil(() => _second.Shows("No account has this code"));
        _second.Click(_second.Find<SignInSheet>().Descendants().OfType<CloseButton>().Single());

        // One failure in total for the refused code and the closed sheet together: a count of 2
        // would mean that the wrong code had already failed the login while the sheet was still
        // open for another try.
        Assert.Equal((1, false), (failures, _second.Player.FacebookConnected));
    }

    [Fact]
    public void After_a_long_absence_a_profile_saved_by_the_other_device_is_offered()
    {
        // One second more than the timeout, so that the absence is long enough for the return to
        // look at the account's profile.
        var timeout = TimeSpan.FromSeconds(_first.Resolve<ApplicationSettings>().GameSceneReloadTimeout + 1);
        // Lets the first device's own requests finish before the second links and saves, so that
        // none of them arrives in between.
        _first.WaitForNetwork();
        Link();
        _second.Save(player => player.Level = 21);

        _first.StayAway(timeout);
        _first.Click("Ok");
        _first.WaitForSwitch();

        Assert.True(_first.Player is { Level: 21, IgnoreTimestamp: false });
    }

    [Theory]
    [InlineData("on its return")]
    [InlineData("by a save")]
    public void A_save_on_its_way_as_the_player_takes_the_other_devices_profile_does_not_replace_it(string asked)
    {
        var timeout = TimeSpan.FromSeconds(_first.Resolve<ApplicationSettings>().GameSceneReloadTimeout + 1);
        _first.WaitForNetwork();
        Link();
        // The save stays on the device because its publish fails. Level 22 is thus known to the
        // first device alone, and finding 20 at the end shows that it was given up for the other
        // profile.
        using (_first.Network.Fail("users/publish")) _first.Save(player => player.Level = 22);
        _second.Save(player => player.PromoHardCurrency = 1500);

        // Two ways to make the first device notice the other's save: a further save of its own, or
        // a return after a long absence. Both have to end in the same alert.
        if (asked == "by a save") _first.Save(player => player.PromoHardCurrency = 700);
        else _first.StayAway(timeout);
        _first.WaitFor<AlertWindow>();
        _first.Click("Ok");
        // As an event that ends while the profile reloads saves the profile still in play.
        _first.Fire<SavePlayerProfileSignal>();
        _first.WaitForSwitch();
        _first.WaitForNetwork();

        // The second device saved level 20 with 1500 coins. Neither the 22 nor the 700 of the
        // first device may reach the account, and after the restart its own storage must agree.
        Assert.Equal((20, 1500), (_first.BackendCopy()!.Level, _first.BackendCopy()!.PromoHardCurrency));
        _first.Restart();
        Assert.Equal((20, 1500), (_first.Player.Level, _first.Player.PromoHardCurrency));
    }

    [Fact]
    public void The_offer_after_a_long_absence_outlives_the_lobby_that_it_replaces()
    {
        var timeout = TimeSpan.FromSeconds(_first.Resolve<ApplicationSettings>().SceneReloadTimeout + 1);
        _first.WaitForNetwork();
        Link();
        _second.StayAway(timeout);
        _second.WaitForSwitch();
        _second.Save(player => player.Level = 21);

        _first.StayAway(timeout);
        // Lets the new lobby replace the old one before the click, so that Ok can only be found if
        // the offer outlived the change of scene.
        _first.Run(5);
        _first.Click("Ok");
        _first.WaitForSwitch();

        Assert.Equal(21, _first.Player.Level);
    }

    /// <summary>
    /// Both start from level 20 and 1000 coins. The second device saves (20, 1500), then the first
    /// saves (22, 1000) without having read that. Ok takes the other's profile and close keeps this
    /// one's. Quitting answers nothing: the question returns with the next save, and the test then
    /// clicks Ok, which gives (20, 1500) again.
    /// </summary>
    [Theory]
    [InlineData("Ok", 20, 1500)]
    [InlineData("close", 22, 1000)]
    [InlineData("quit", 20, 1500)]
    public void A_save_asks_before_it_replaces_a_profile_that_the_other_device_saved_since(string answer, int level, int coins)
    {
        _first.Save(player => player.PromoHardCurrency = 1000);
        Link();
        _second.Save(player => player.PromoHardCurrency += 500);

        _first.Save(player => player.Level = 22);
        if (answer == "quit")
        {
            _first.WaitFor<AlertWindow>();
            _first.Restart();
            _first.Save(_ => { });
        }

        // While the question is open, the account still holds the second device's save.
        Assert.Equal((20, 1500), (_first.BackendCopy()!.Level, _first.BackendCopy()!.PromoHardCurrency));
        var alert = _first.WaitFor<AlertWindow>();
        Assert.True(_first.Shows("Your profile was changed on another device"));
        if (answer == "close") _first.Click(alert.CloseButton!);
        else _first.Click("Ok");
        _first.WaitForNetwork();
        _first.AssertNoWindow();

        _second.Restart();
        Assert.Equal((level, coins), (_second.Player.Level, _second.Player.PromoHardCurrency));
        _first.Restart();
        Assert.Equal((level, coins), (_first.Player.Level, _first.Player.PromoHardCurrency));
    }

    /// <summary>
    /// The second device holds (20, 1500) that it could not send, and the account holds (22, 1000)
    /// from the first. Ok takes the account's profile, while close keeps the device's own and sends
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Ok", 22, 1000)]
    [InlineData("close", 20, 1500)]
    public void A_start_asks_before_a_profile_that_the_other_device_saved_since_replaces_what_this_one_could_not_send(
        string answer, int level, int coins)
    {
        _first.Save(player => player.PromoHardCurrency = 1000);
        Link();
        // Linking already counts as a change by the second device, so the first has to read the
        // account again. Without this restart its save of level 22 would raise the question
        // instead of going out.
        _first.Restart();
        using (_second.Network.Fail("users/publish")) _second.Save(player => player.PromoHardCurrency += 500);
        _first.Save(player => player.Level = 22);

        _second.Restart();

        // The start keeps the unsent profile in play although the account has a newer one. The
        // question comes only with the next save, and until it is answered the account stays at
        // 22.
        Assert.Equal((20, 1500), (_second.Player.Level, _second.Player.PromoHardCurrency));
        _second.Save(_ => { });
        var alert = _second.WaitFor<AlertWindow>();
        Assert.Equal(22, _second.BackendCopy()!.Level);
        if (answer == "close") _second.Click(alert.CloseButton!);
        else _second.Click("Ok");
        _second.WaitForNetwork();
        _second.Restart();
        Assert.Equal((level, coins), (_second.Player.Level, _second.Player.PromoHardCurrency));
        Assert.Equal(level, _second.BackendCopy()!.Level);
    }

    [Fact]
    public void A_welcome_gift_taken_on_one_device_is_not_paid_again_on_the_other_after_it_takes_that_profile()
    {
        Link();
        _second.Save(player => player.DailyBonusLastTime = int.MaxValue);
        // The count before either device takes the gift. One gift adds one bulb, so bulbs + 2 at
        // the end would mean that both devices were paid.
        var bulbs = _second.Player.GetBoostersAmount(BoosterType.Bulb);
        _first.Relaunch(TimeSpan.FromDays(8));
        _second.Restart();
        // The second device is offered the gift too but leaves it unopened, while the first one
        // takes it and sends the result to the account.
        _second.WaitFor<RewardWindow>();
        _first.WaitForScene();
        _first.OpenReward();
        _first.WaitForNetwork();

        _second.StayAway(TimeSpan.FromSeconds(_second.Resolve<ApplicationSettings>().GameSceneReloadTimeout + 1));
        _second.Click("Ok");
        _second.WaitForSwitch();
        Assert.False(_second.Player.WelcomeBackBonusExists());
        // Asks for the gift outright after the other profile has been taken. This must add
        // nothing, on the device or on the backend.
        _second.Fire<TryTakeWelcomeBonusSignal>();
        _second.WaitForNetwork();
        _second.Restart();

        Assert.Equal(bulbs + 1, _second.Player.GetBoostersAmount(BoosterType.Bulb));
        Assert.Equal(bulbs + 1, _second.BackendCopy()!.Boosters![BoosterType.Bulb]);
    }

    [Theory]
    [InlineData("Ok", 22)]
    [InlineData("close", 20)]
    public void A_logout_on_a_device_that_has_not_read_the_other_devices_save_asks_about_it_and_then_goes_on(string answer, int level)
    {
        Link();
        _first.Restart();
        _first.Save(player => player.Level = 22);

        LogOut();
        _second.ChooseProfile("Facebook");
        var alert = _second.WaitFor<AlertWindow>();

        Assert.True(_second.Shows("Your profile was changed on another device"));
        // A profile changed elsewhere is not a lost connection, so the logout must not report it
        // as one.
        Assert.False(_second.Shows("Please check your internet connection and try again"));
        if (answer == "close") _second.Click(alert.CloseButton!);
        else _second.Click("Ok");
        // Only Ok brings in another profile and with it a switch. After close the device stays at
        // 20, and waiting for a switch would be waiting for something that does not come.
        if (answer == "Ok") _second.WaitForSwitch();
        _second.WaitForNetwork();
        // The first logout ended in the question. With that answered, the same logout goes through
        // and leaves the device with level 22 after Ok or 20 after close.
        LogOut();
        _second.ChooseProfile("Facebook");
        _second.WaitForSwitch();
        AssertSettled(_second, level, linked: false);
    }

    [Fact]
    public void A_save_that_the_other_devices_save_overtakes_on_its_way_does_not_replace_it()
    {
        Link();
        _first.Restart();
        _first.Save(player => player.PromoHardCurrency = 1000);
        // Reads the 1000 coins just saved by the first device, so that adding 500 below gives 1500
        // and raises no question.
        _second.Restart();
        Func<WebResponse>? send = null;
        var answer = new TaskCompletionSource<WebResponse>();
        // Keeps the real send in a closure and returns an unfinished task, which stops the publish
        // just before it reaches the backend. The second device saves in that pause; only then
        // does send run, and its answer completes the task.
        using (_first.Network.Intercept("users/publish", (request, really) =>
        {
            send = () => really(request);
            return answer.Task;
        }))
        {
            _first.Player.Level = 22;
            _first.Fire<SavePlayerProfileSignal>();
            _first.RunUntil(() => send is not null);
            _second.Save(player => player.PromoHardCurrency += 500);
            answer.SetResult(send!());
            _first.WaitForNetwork();
        }

        // The late request carried level 22 but must not be stored, as the second device's 1000 +
        // 500 coins came first. The next save of the first device then raises the question.
        Assert.Equal((20, 1500), (_second.BackendCopy()!.Level, _second.BackendCopy()!.PromoHardCurrency));
        _first.Save(_ => { });
        _first.WaitFor<AlertWindow>();
        Assert.True(_first.Shows("Your profile was changed on another device"));
    }

    [Fact]
    public void A_profile_declined_does_not_come_back_at_a_start_before_this_devices_save_is_sent()
    {
        Link();
        _second.Save(player => player.Level = 23);
        using (_first.Network.Fail("users/publish"))
        {
            _first.Save(player => player.PromoHardCurrency = 1000);
            // Declines level 23, but the publish that should put this device's profile in its
            // place fails, so the account still holds 23 at the restart.
            _first.Click(_first.WaitFor<AlertWindow>().CloseButton!);
            _first.WaitForNetwork();
            _first.Restart();
        }

        // The start must remember the refusal and keep (20, 1000). With the network whole again,
        // the empty save that follows replaces the account's 23 with 20.
        Assert.Equal((20, 1000), (_first.Player.Level, _first.Player.PromoHardCurrency));
        _first.Save(_ => { });
        Assert.Equal(20, _first.BackendCopy()!.Level);
    }

    [Fact]
    public void A_start_that_takes_the_other_devices_profile_keeps_it_on_the_device_before_any_save()
    {
        Link();
        _first.Restart();
        _first.Save(player => player.Level = 22);

        _second.Restart();
        Assert.Equal(22, _second.Player.Level);
        // With users/ failing, level 22 can only come from the device's storage, so the previous
        // start must have written it there without waiting for a save.
        using (_second.Network.Fail("users/")) _second.Restart();

        Assert.Equal(22, _second.Player.Level);
    }

    [Fact]
    public void A_save_in_a_level_asks_there()
    {
        // The second device need not save anything more: linking has changed the account since the
        // first device last read it, which is enough to make this save ask.
        Link();
        _first.EnterLevel();

        _first.Save(player => player.Level = 22);

        _first.WaitFor<AlertWindow>();
        Assert.Equal(20, _first.BackendCopy()!.Level);
    }

    [Theory]
    [InlineData("save")]
    [InlineData("return")]
    public void A_profile_that_lost_its_members_on_the_way_is_no_other_devices_and_asks_nothing(string path)
    {
        Link();
        using (_second.Network.Fail("users/publish")) _second.Save(player => player.Level = 22);

        // An answer without its members says nothing about who saved last, so it must not be taken
        // for another device's profile.
        using (_second.Network.Answer("users/fetch", EmptiedProfile))
        {
            if (path == "save") _second.Save(_ => { });
            else _second.StayAway(TimeSpan.FromSeconds(_second.Resolve<ApplicationSettings>().GameSceneReloadTimeout + 1));
            _second.WaitForNetwork();
            Assert.False(_second.Shows("Your profile was changed on another device"));
        }

        // With real answers again, the level 22 that could not be published goes out without a
        // question.
        _second.Save(_ => { });
        AssertSettled(_second, level: 22, linked: true);
    }

    [Theory]
    [InlineData("start", "paid_event_prizes")]
    [InlineData("start", "carried_event_prizes")]
    [InlineData("start", "owed_event_prizes")]
    [InlineData("start", "daily_bonus_owed_prizes")]
    [InlineData("return", "paid_event_prizes")]
    [InlineData("return", "owed_event_prizes")]
    public void A_profile_whose_list_lost_an_entry_on_the_way_is_no_answer_and_the_device_plays_on(string path, string list)
    {
        Link();
        _first.Restart();
        _first.Save(player => player.Level = 23);

        using (_second.Network.Intercept("users/fetch", (request, send) => Task.FromResult(WithLostEntry(send(request), list))))
        {
            if (path == "start") _second.Restart();
            else _second.StayAway(TimeSpan.FromSeconds(_second.Resolve<ApplicationSettings>().GameSceneReloadTimeout + 1));
            _second.WaitForNetwork();
            // One lost entry spoils the whole answer: the device stays at its own 20 rather than
            // take 23 with a damaged list. The restart below gets the answer intact and takes 23.
            Assert.Equal(20, _second.Player.Level);
        }

        _second.Restart();
        Assert.Equal(23, _second.Player.Level);
    }

    /// <summary>The profile's answer with one of its lists holding an entry that was lost on the way.</summary>
    private static WebResponse WithLostEntry(WebResponse response, string list)
    {
        var root = JsonNode.Parse(response.Body)!;
        var profile = root["data"]!["data"]!.AsObject();
        // Without this check a misspelt or missing list would simply be added by the assignment
        // below, and the case would no longer test a list that the profile has. The list's name is
        // the failure message.
        Assert.True(profile.ContainsKey(list), list);
        // The cast makes null the single element, so the list becomes [null] rather than the
        // constructor getting a null argument.
        profile[list] = new JsonArray((JsonNode?)null);
        return WebResponse.Answer(200, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }

    [Fact]
    public void Taking_the_other_devices_profile_from_an_answer_that_lost_it_keeps_this_devices_until_it_comes()
    {
        Link();
        _first.Restart();
        _first.Save(player => player.Level = 23);
        _second.Save(player => player.Level = 22);
        _second.WaitFor<AlertWindow>();

        // Ok asks for the account's level 23, but the fetch brings an emptied profile. The switch
        // still completes, with the device's own 22 in play.
        using (_second.Network.Answer("users/fetch", EmptiedProfile))
        {
            _second.Click("Ok");
            _second.WaitForSwitch();
            Assert.Equal(22, _second.Player.Level);
        }

        // The question was not settled by the empty answer, so the next save raises it again, and
        // this time Ok brings 23.
        _second.Save(_ => { });
        _second.WaitFor<AlertWindow>();
        _second.Click("Ok");
        _second.WaitForSwitch();
        AssertSettled(_second, level: 23, linked: true);
    }

    [Fact]
    public void A_login_that_the_services_do_not_know_is_set_aside_until_they_do()
    {
        Link();
        // The refusal lasts for one start only. The login is out of use during that run but not
        // forgotten, so the next start links again without a new sign-in.
        using (_second.Network.Answer("/accounts/", "", status: 401))
        {
            _second.Restart();
            Assert.False(_second.Resolve<FacebookSdk>().IsLoggedIn || _second.Resolve<Server>().UseShared);
        }

        _second.Restart();

        AssertSettled(_second, level: 20, linked: true);
    }

    [Fact]
    public void A_sign_in_refused_at_a_start_is_told_and_what_the_run_earns_reaches_the_account_when_it_comes_back()
    {
        Link();
        _second.Save(player => player.Level = 24);
        var coins = _second.Player.HardCurrency;
        using (_second.Network.Answer("/accounts/", "", status: 401))
        {
            _second.Restart();
            _second.WaitFor<AlertWindow>();
            Assert.True(_second.Shows("You were signed out of your account"));
            _second.Click("Ok");
            Assert.Equal(24, _second.Player.Level);
            _second.Save(player => player.PromoHardCurrency += 100);
            // Starts once more while still refused, to show that the 100 coins earned without the
            // account are kept on the device.
            _second.Restart();
            Assert.Equal((24, coins + 100), (_second.Player.Level, _second.Player.HardCurrency));
        }

        _second.Restart();
        _second.Save(_ => { });

        Assert.Equal((24, coins + 100), (_second.Player.Level, _second.Player.HardCurrency));
        Assert.Equal((24, coins + 100), (_second.BackendCopy()!.Level, _second.BackendCopy()!.PromoHardCurrency));
        var server = _second.Resolve<Server>();
        // Exchanges the identities for this one call, to load the device's own profile instead of
        // the account's. Level 5 shows that the gains of the signed-out run went to the account
        // and not into that profile.
        var own = _second.Await(server.WithIdentitiesExchanged(() => server.LoadUserDataAsync<UserState>()))!.Data!.Data!;
        Assert.Equal(5, own.Level);
    }

    [Fact]
    public void Signing_in_again_in_the_run_whose_start_refused_it_sends_what_the_run_won_to_the_account()
    {
        Link();
        _second.Save(player => player.Level = 24);
        using (_second.Network.Answer("/accounts/refresh", "", status: 401))
        using (_second.Network.Answer("/accounts/me", "", status: 401))
        {
            _second.Restart();
            _second.WaitFor<AlertWindow>();
            _second.Click("Ok");
        }

        _second.Save(player => player.PromoHardCurrency = 2000);
        SignIn();
        // Link is not used because no profile is chosen here: the sign-in returns to the account,
        // and the 2000 coins won while signed out are sent to it.
        _second.RunUntil(() => _second.Resolve<Server>().UseShared);
        _second.WaitForNetwork();

        Assert.Equal((24, 2000), (_second.BackendCopy()!.Level, _second.BackendCopy()!.PromoHardCurrency));
        AssertSettled(_second, level: 24, linked: true);
    }

    [Fact]
    public void A_token_that_expired_and_cannot_be_refreshed_keeps_the_linked_profile_until_it_can()
    {
        Link();
        _second.Save(player => player.Level = 24);
        _second.WaitForNetwork();

        // Meanwhile the backend refuses the expired token, as it refuses any request of a game that has no network.
        _second.ExpectException("Unable to load enemy profiles");
        using (_second.Network.Fail("/accounts/"))
        {
            // After 61 days the token has expired, and with /accounts/ failing it cannot be
            // renewed. The linked level 24 must stay in play, and the 25 saved next waits on the
            // device until a later start can refresh the token.
            _second.Restart(after: TimeSpan.FromDays(61));
            Assert.Equal(24, _second.Player.Level);
            _second.Save(player => player.Level = 25);
        }

        _second.Restart();
        _second.Save(_ => { });

        AssertSettled(_second, level: 25, linked: true);
    }

    [Fact]
    public void Without_an_accounts_address_the_game_runs_without_facebook()
    {
        // Renames the setting so that the parser finds no accounts address, while the other
        // settings stay as the test world has them.
        var json = File.ReadAllText(_first.World.Services.SettingsFile).Replace("AccountsUrl", "Unknown");
        var services = ServiceSettings.Parse(json);
        var options = new SessionOptions { DeviceId = "third", Level = 3, Install = project => project.BindInstance(services) };
        using var game = new TestGame(options, _first.World);
        game.WaitForScene();

        game.Fire<LogInUsingFacebookSignal>();
        game.Step();

        Assert.False(game.Resolve<FacebookSdk>().IsInitialized || game.Shows<SignInSheet>());
    }

    /// <summary>The same profile and the same link, before and after a restart, on the device and on the backend.</summary>
    private static void AssertSettled(TestGame game, int level, bool linked)
    {
        // Saves still on their way must arrive first, or the backend copy read after the restart
        // could be an older one.
        game.WaitForNetwork();
        Assert.Equal((level, linked, false), (game.Player.Level, game.Player.FacebookConnected, game.Resolve<FacebookService>().SynsNow));
        // Drops what the session held in memory, so the level and the link checked next must come
        // from what was stored.
        game.Restart();
        Assert.Equal((level, level, linked), (game.Player.Level, game.BackendCopy()!.Level, game.Resolve<Server>().UseShared));
    }

    private void SignIn() => _second.SignIn(_code);

    private void LogOut() => _second.Fire<LogOutFacebookSignal>();

    /// <summary>
    /// Links the second device and keeps the account's profile, returning once that is in play. It
    /// also changes the account, so the first device's next save asks unless it has restarted
    /// since.
    /// </summary>
    private void Link()
    {
        SignIn();
        _second.ChooseProfile("Facebook");
        _second.WaitForSwitch();
    }

    private void RunIntoFailure(string endpoint, Action start)
    {
        using var fault = _second.Network.LoseAnswers(endpoint);
        var failed = false;
        // Listens before the flow starts, so that a failure in its first step is not missed.
        _second.Resolve<ShareProfileFailedSignal>().Listen(() => failed = true);
        start();
        // Without an answer from users/fetch the flow fails before there is anything to choose.
        // With the other endpoints it gets as far as the choice, which has to be made for it to go
        // on to the failure.
        if (endpoint != "users/fetch") _second.ChooseProfile("Facebook");
        _second.RunUntil(() => failed);
        _second.WaitFor<AlertWindow>();
        _second.Click("Ok");
        // Returns only when the alert is gone, so that the caller can start the next flow without
        // finding the old window.
        _second.WaitUntilGone<AlertWindow>();
    }
}
