/*
 * Follows the progress of running events through a restart without the backend, a late answer to
 * the events request, and a move to a second device. The constructor brings a fresh game to the
 * same starting point for each test, so the expected numbers below all build on its two wins.
 * `ProgressOf` reduces the events to one tuple, taken before the disturbance and compared by value
 * afterwards.
 */
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Events;

/// <summary>The five bonus events and a tournament run and have been started, and two levels have been won.</summary>
public sealed class EventProgressTests : IDisposable
{
    /// <summary>
    /// A fixed start keeps the set of running events independent of the day on which the tests are
    /// run.
    /// </summary>
    private static readonly DateTimeOffset BusySaturday = new(2030, 1, 19, 12, 0, 0, TimeSpan.Zero);

    private readonly TestGame _game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.1f, StartTime = BusySaturday });

    public EventProgressTests()
    {
        _game.AwaitAdmission<UnlimitedMadnessEvent>();
        _game.Player.Level = 5;
        // The events are started before the wins, so that both wins count towards them.
        foreach (var running in _game.Resolve<IEventsManager>().GetAllActualEvents())
            _game.Resolve<TryStartRunnableEventSignal>().Fire(running.GetType());

        _game.WinForEvents();
        _game.WinForEvents();
        _game.WaitForNetwork();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_kind_runs_on_from_the_cached_manifest_while_the_backend_is_down()
    {
        // The backend stays out of reach through the win and the restart, so this third win can
        // only come back from what the device itself kept.
        _game.Offline = true;
        _game.WinForEvents();
        _game.Step();
        var progress = ProgressOf(_game);

        _game.Restart();

        Assert.Equal(progress, ProgressOf(_game));
        Assert.Equal(3, _game.Running<CascadingWheelEvent>().LevelsCount);
    }

    [Fact]
    public void Events_that_arrive_after_the_lobby_still_get_their_table_and_show_their_streak()
    {
        var lobbyIsOpen = new TaskCompletionSource();
        // Holds the answer to the events request until the test releases it, which lets the
        // restart finish with no events; the empty list below proves that it did.
        using var slow = _game.Network.Intercept("events/fetch", async (request, send) =>
        {
            await lobbyIsOpen.Task;
            return send(request);
        });
        _game.Restart();
        Assert.Empty(_game.Resolve<IEventsManager>().GetAllEvents());

        lobbyIsOpen.SetResult();

        var score = _game.Running<ScoreTournamentEvent>();
        _game.RunUntil(() => score.LeaderBoard.Size == 25 && _game.Find<LuckyCameraButtonView>().ShownStage == 2, timeout: 5);
    }

    [Fact]
    public void Every_kind_follows_a_linked_profile_to_another_device_which_takes_the_same_seat()
    {
        // Taken before the account exists, so the comparison covers the linking as well as the
        // switch on the other device.
        var progress = ProgressOf(_game);
        var code = _game.CreateAccount("Ann");
        AssertOneSeat(_game);
        using var other = _game.SecondDevice(level: 3);

        other.SignIn(code);
        other.ChooseProfile("Facebook");
        other.WaitForSwitch();

        Assert.Equal(progress, ProgressOf(other));
        Assert.Equal(2, other.Running<CascadingWheelEvent>().LevelsCount);
        AssertOneSeat(other);
    }

    private static void AssertOneSeat(TestGame game)
    {
        var score = game.Running<ScoreTournamentEvent>();
        score.LastSyncTime = 0;
        game.Fire<SyncRankedEventsSignal>();
        game.WaitForNetwork();

        // Two wins at 250 points give 500. The size must still be 25 after the second device has
        // synced, because a second seat for the same player would add a row.
        Assert.Equal((25, 500), (score.LeaderBoard.Size, score.LeaderBoard.GetScore(game.Player.Id)));
    }

    private static (int Savings, int Streak, int Pictures, int Charge, int Points, bool Madness) ProgressOf(TestGame game) => (
        game.Running<PiggyBankEvent>() is { Runned: true } piggyBank ? piggyBank.Savings : 0,
        game.Running<LuckyCameraEvent>().Stage,
        game.Running<CascadingAwardEvent>().CurrentPictureCount,
        game.Running<CascadingWheelEvent>().LevelsCount,
        game.Running<ScoreTournamentEvent>().UserScore,
        game.Running<UnlimitedMadnessEvent>().Runned);
}
