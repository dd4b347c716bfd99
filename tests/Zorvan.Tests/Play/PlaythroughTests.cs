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
        Assert.Contains("device-2: signs in", trace.ToString());
    }

    private static string Trace()
    {
        var trace = new StringWriter();
        var journal = new Journal(trace, trace: true);
        using var run = new Playthrough(new PlayOptions(Seed: 7) { Faults = true }, journal);
        run.Win(levels: 3);

        Assert.True(journal.IsClean, trace.ToString());
        Assert.Equal(3, journal.Tally.Won);
        return trace.ToString();
    }
}
