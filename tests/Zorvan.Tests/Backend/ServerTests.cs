using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Backend;

public sealed class ServerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Sandbox();
    private readonly List<WebRequest> _sent = [];
    private readonly Server _server;
    private WebResponse _answer = WebResponse.Answer(200, """{"status":0}"""u8.ToArray());

    public ServerTests()
    {
        _host.Intercept = (request, _) =>
        {
            _sent.Add(request);
            return Task.FromResult(_answer);
        };
        _server = new Server(_host.Runtime.Web);
        _server.Configure("https://backend.example/v1/", "secret", "front", "#");
        _server.RegisterApiData(11, "device", "1.2", "", "");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_request_is_signed_by_the_identity_that_sends_it_and_by_the_device_that_it_names()
    {
        _server.RegisterSharedApiData(203, "77", "", "session", useSharedImmediately: false);

        _host.Await(_server.LoadUserDataAsync<UserState>());
        _host.Await(_server.UnsyncSharedUserAsync());

        var (device, shared) = (Wire.Md5("secret#11#device"), Wire.Md5("secret#203#77"));
        Assert.Equal("https://backend.example/v1/users/fetch", _sent[0].Url);
        Assert.Equal(
            [
                ("Content-Type", "application/json"), ("X-Auth-Type", "11"), ("X-Auth-Uid", "device"), ("X-Auth-Token", device),
                ("X-Request-Signature", Wire.Md5($"front{device}#null")), ("X-Client-Version", "1.2"),
            ],
            _sent[0].Headers);
        Assert.Equal(
            [
                ("Content-Type", "application/json"), ("X-Auth-Type", "203"), ("X-Auth-Uid", "77"), ("X-Auth-Token", shared),
                ("X-Request-Signature", Wire.Md5($$"""front{{shared}}#{"type":2}""")), ("X-Client-Version", "1.2"),
                ("X-Source-Type", "11"), ("X-Source-Uid", "device"), ("X-Source-Token", device),
                ("X-Source-Signature", Wire.Md5($$"""front{{device}}#{"type":2}""")), ("X-Session", "session"),
            ],
            _sent[1].Headers);
    }

    [Fact]
    public void Bodies_keep_their_keys_and_nulls_while_records_are_snake_cased_without_nulls()
    {
        _host.Await(Task.WhenAll(
            _server.PublishSelfDataToRivalsAsync("Аня", null),
            _server.PublishEventDataAsync(3, new Dictionary<string, object> { ["LossCounter"] = 2 }),
            _server.PublishEventResultAsync(3, 40, "Ann", "7", 1),
            _server.MarkContentUsedAsync("easy", [4, 5]),
            _server.PublishUserStateAsync(new UserState { Boosters = new() { [BoosterType.StartWithBombs] = 2 } })));

        Assert.Equal(
            [
                """{"name":"Аня","avatar":null}""",
                """{"event_id":3,"data":{"LossCounter":2}}""",
                """{"event_id":3,"result":40,"name":"Ann","avatar":"7","group":1}""",
                """{"chain":"easy","list":[4,5]}""",
            ],
            _sent[..4].Select(Wire.Text));
        Assert.StartsWith("""{"data":{"shared":0,"cohort":0,"level":0,"health_value":0,""", _sent[4].Text());
        Assert.Contains("""
            "boosters":{"StartWithBombs":2},"daily_bonus_last_time":0
            """, _sent[4].Text());
    }

    [Theory]
    [InlineData(200, """{"status":1,"time":5,"data":null}""", ServerResponseStatus.InvalidToken, null)]
    [InlineData(500, """{"status":0,"time":5}""", null, "Server request users/fetch failed")]
    [InlineData(200, "<html>", null, "Unable to parse server response")]
    [InlineData(200, """{"status":1.5}""", null, "Unable to parse server response")]
    [InlineData(200, "null", null, null)]
    public void Only_a_readable_success_reaches_the_caller(int http, string body, ServerResponseStatus? status, string? error)
    {
        _answer = WebResponse.Answer(http, System.Text.Encoding.UTF8.GetBytes(body));

        Assert.Equal(status, _host.Await(_server.LoadUserDataAsync<UserState>())?.Status);
        Assert.Equal(error, _host.Log.Messages.SingleOrDefault()?.Split(':')[0]);
    }

    [Fact]
    public void Further_attempts_follow_after_growing_waits()
    {
        _answer = WebResponse.Failed("gone");

        Assert.Null(_host.Await(_server.API<ServerResponse>("users/reset", attempts: 3)));
        Assert.Equal(3, _sent.Count);
        Assert.Equal(2 + 4, _host.RealTime, tolerance: 0.2);
    }
}
