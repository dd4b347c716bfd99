/*
 * Checks how the clock corrects local time with a server's answer, using a headless host whose web
 * requests are intercepted. The host starts with a stored difference of one hour, which holds
 * until an accepted answer replaces it. Each test sets Intercept before it resolves the clock or
 * advances frames, because requests go out as frames pass.
 */
using System.Text;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Core.Clock;

public sealed class RealTimeTests : IDisposable
{
    private const int StoredDelta = 3600;

    private static readonly ServiceSettings Services = new()
    {
        TimeUrl = "https://time.test/",
        BackendUrl = "",
        ContentUrl = "",
        StatisticsUrl = "",
        BackendSecret = "",
        BackendPrefix = "",
        BackendSeparator = "",
        StatisticsSecret = "",
        StatisticsPrefix = "",
        StatisticsSeparator = "",
    };

    /// <summary>
    /// The stored difference and the service addresses are in place before the clock is installed
    /// and resolved, so it starts from them.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Sandbox(container =>
    {
        container.Resolve<StoredSettings>().SetInt("network_time_delta", StoredDelta);
        container.BindInstance(Services);
        RealTimeInstaller.Install(container);
    });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The host's clock starts at 12:00:00 UTC: 14:08:20+02:00 is 12:08:20 UTC, hence 500 seconds,
    /// and 11:59:00 gives -60. Extreme years, text that is no date, dates without a time and a
    /// failed status leave 3600 standing.
    /// </summary>
    [Theory]
    [InlineData(200, "2026-01-05T14:08:20+02:00", 500)]
    [InlineData(200, "Mon, 05 Jan 2026 11:59:00 GMT", -60)]
    [InlineData(200, "1970-01-01T00:00:00Z", StoredDelta)]
    [InlineData(200, "9999-01-01T00:00:00Z", StoredDelta)]
    [InlineData(200, "<html>", StoredDelta)]
    [InlineData(200, "2026-01-05", StoredDelta)]
    [InlineData(200, "Mon, 05 Jan 2026", StoredDelta)]
    [InlineData(503, "2026-01-05T12:00:00Z", StoredDelta)]
    public void Only_a_sound_answer_replaces_the_stored_difference(int status, string body, int delta)
    {
        _host.Intercept = (_, _) => Task.FromResult(WebResponse.Answer(status, Encoding.UTF8.GetBytes(body)));
        var clock = _host.Runtime.Project!.Resolve<IRealTime>();
        // The offset is added on top of the difference and is not part of the stored value, as the
        // last assertion shows.
        clock.Offset = 7;
        Assert.Equal(StoredDelta + 7, clock.Now() - clock.LocalTime());

        _host.Step(3);

        Assert.Equal((delta + 7, delta), (clock.Now() - clock.LocalTime(), _host.Runtime.Settings.GetInt("network_time_delta")));
    }

    [Fact]
    public void An_answer_that_waited_out_a_stay_in_the_background_does_not_set_the_clock_back()
    {
        // The body is built when the request is made, so it carries the time before the stay.
        // Taken at face value two hours later, it would put the clock 7200 seconds back.
        _host.Intercept = (_, _) => Task.FromResult(WebResponse.Answer(200, Encoding.UTF8.GetBytes($"{_host.Clock.GetUtcNow():O}")));
        var clock = _host.Runtime.Project!.Resolve<IRealTime>();
        _host.Step(3);

        clock.Sync();
        _host.StayAway(TimeSpan.FromHours(2));
        _host.Step(3);

        Assert.Equal(clock.LocalTime(), clock.Now());
    }

    [Fact]
    public void A_silent_server_is_given_up_on_before_it_is_asked_again()
    {
        // This task never completes, so a request can end only by being given up on.
        _host.Intercept = (_, _) => new TaskCompletionSource<WebResponse>().Task;
        _host.FrameSeconds = 0.25f;

        _host.Run(5 * 61);

        Assert.Equal(1, _host.Runtime.Project!.Resolve<Web>().Pending);
    }

    [Fact]
    public void The_server_is_asked_again_after_more_than_a_minute_of_frames()
    {
        var asked = 0;
        _host.Intercept = (_, _) => Task.FromResult(WebResponse.Failed($"Request {++asked}"));
        _host.FrameSeconds = 0.25f;

        // 240 frames of 0.25 s make exactly 60 s, which is not yet enough; the next frame brings
        // the second request.
        _host.Step(240);
        Assert.Equal(1, asked);

        _host.Step();
        Assert.Equal(2, asked);
    }
}
