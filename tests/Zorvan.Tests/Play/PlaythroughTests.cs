/*
 * Runs whole simulated playthroughs, with one device or two, and judges them by the journal and
 * its written trace. The seed fixes the course of a run, so a failure can be repeated. Faults come
 * from the run's options or from FailLinking, which is hooked into a game through Wire.
 */
using Zorvan.Backend.Client;
using Zorvan.Tools.Driving;
using Zorvan.Tools.Play;

namespace Zorvan.Tests.Play;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_run_with_faults_repeats_from_its_seed() => Assert.Equal(Trace(), Trace());

    [Fact]
    public void A_second_device_that_the_run_keeps_out_of_level_one_is_no_breach_without_faults()
    {
        var trace = new StringWriter();
        var journal = new Journal(trace, trace: true);
        using var run = new Playthrough(new PlayOptions(Seed: 2) { Devices = 2 }, journal);
        run.Win(levels: 2);

        Assert.True(journal.IsClean, trace.ToString());
        // A clean journal would also result if the second device never appeared, so the trace must
        // show that it signed in.
        Assert.Contains("device-2: signs in", trace.ToString());
    }

    /// <summary>The second device's linking fails at the backend that many times, however often it is tried.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(int.MaxValue, false)]
    public void A_second_device_whose_linking_fails_signs_in_again_and_the_run_says_whether_it_joined(int failures, bool joins)
    {
        var trace = new StringWriter();
        var journal = new Journal(trace, trace: true);
        var options = new PlayOptions(Seed: 3) { Devices = 2, Faults = true, Wire = game => FailLinking(game, failures) };
        using var run = new Playthrough(options, journal);
        run.Win(levels: 4);

        var (shown, accounts) = (trace.ToString(), string.Join("\n", run.Accounts));
        Assert.Contains("device-2: the linking failed, at try 1", shown);
        Assert.Contains("device-2: signs in to the account again", shown);
        Assert.Equal(joins, journal.IsClean);
        Assert.Equal(joins, accounts.Contains("device-2 on the account from frame"));
        Assert.Equal(!joins, shown.Contains("ERROR: device-2 never played on the shared account"));
        Assert.Contains("first-device on the account from frame", accounts);
    }

    private static void FailLinking(GameSession game, int failures)
    {
        // Wire is called with whichever game the run opens; the first device must link
        // undisturbed.
        if (game.Options.DeviceId != "device-2") return;

        var failed = 0;
        // The counter rises with each request: with one failure allowed, the first gets 503 (0 <
        // 1) and the second is sent on (1 < 1 is false).
        game.Network.Intercept(MSConstants.SyncUsers, (request, send) =>
            Task.FromResult(failed++ < failures ? WebResponse.Answer(503, "No"u8.ToArray()) : send(request)));
    }

    private static string Trace()
    {
        var trace = new StringWriter();
        var journal = new Journal(trace, trace: true);
        using var run = new Playthrough(new PlayOptions(Seed: 7) { Faults = true }, journal);
        run.Win(levels: 3);

        // Checked before the trace is returned, so that two runs broken in the same way cannot
        // pass as equal.
        Assert.True(journal.IsClean, trace.ToString());
        Assert.Equal(3, journal.Tally.Won);
        return trace.ToString();
    }
}
