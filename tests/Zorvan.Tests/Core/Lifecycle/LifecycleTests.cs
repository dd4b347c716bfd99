/*
 * Drives whole game sessions through TestGame to check what a restart, a resume and the back key
 * do to them. Each test creates its own session and disposes it on leaving, so one test's player
 * and device do not reach the next.
 */
using Zorvan.App;
using Zorvan.Core.Lifecycle;

namespace Zorvan.Tests.Core.Lifecycle;

public sealed class LifecycleTests
{
    [Fact]
    public void A_prepared_profile_survives_a_restart_and_stays_on_its_device()
    {
        using var game = TestGame.InLobby(12);
        using var other = game.SecondDevice();

        game.Restart();

        Assert.IsType<LobbyScene>(game.Scene);
        Assert.Equal((12, 1), (game.Player.Level, other.Player.Level));
        Assert.Equal(60, game.Host.Display.TargetFrameRate);
    }

    [Fact]
    public void A_resume_reports_the_seconds_spent_away()
    {
        using var game = TestGame.InLobby(2);
        var reported = new List<long>();
        game.Resolve<ApplicationUnpauseSignal>().Listen(reported.Add);

        // Resuming without a pause before it must report nothing, so the list ends with just the
        // 90 of the real absence.
        game.Host.Runtime.SetPaused(false);
        game.StayAway(TimeSpan.FromSeconds(90));

        Assert.Equal([90], reported);
    }

    [Fact]
    public void The_back_key_minimises_and_never_quits()
    {
        using var game = TestGame.InLobby(2);

        game.Press(Key.Back);

        Assert.Equal((true, false), (game.Host.Device.MovedToBackground, game.Host.Device.QuitRequested));
    }
}
