/*
 * Checks what the backend client puts on the wire and what it makes of the answers. The host hands
 * each web request to an interceptor, which records it and returns the prepared answer, so nothing
 * leaves the process. The constructor sets up the client with a device identity; a test may add a
 * shared identity or replace the answer, then awaits a call and inspects the recorded requests or
 * the log. One table of bodies feeds two theories, and a switch turns its row names into calls.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Engine.Headless;
using Zorvan.Events.Manifest;

namespace Zorvan.Tests.Backend;

public sealed class ServerTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Sandbox();
    private readonly List<WebRequest> _sent = [];
    private readonly Server _server;
    /// <summary>
    /// Read anew at each request, so a test can replace it after the constructor has run. The
    /// default is a bare success.
    /// </summary>
    private WebResponse _answer = WebResponse.Answer(200, """{"status":0}"""u8.ToArray());

    public ServerTests()
    {
        _host.Intercept = (request, _) =>
        {
            _sent.Add(request);
            return Task.FromResult(_answer);
        };
        _server = new Server(_host.Runtime.Web);
        // In order: the address that paths are added to, the salt of the tokens, the prefix of the
        // signatures, and the separator used in both.
        _server.Configure("https://backend.example/v1/", "secret", "front", "#");
        _server.RegisterApiData(11, "device", "1.2", "", "");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_request_is_signed_by_the_identity_that_sends_it_and_by_the_device_that_it_names()
    {
        // The shared identity is known but not yet in use, so the fetch below still goes out as
        // the device. Only the unlink names both.
        _server.RegisterSharedApiData(203, "77", "", "session", useSharedImmediately: false);

        _host.Await(_server.LoadUserDataAsync<UserState>());
        _host.Await(_server.UnsyncSharedUserAsync());

        // A token is the hash of salt, identity type and id, joined by the separator: type 11 with
        // the id device, and type 203 with the id 77. It stays the same for all bodies, while a
        // signature also covers the body.
        var (device, shared) = (Wire.Md5("secret#11#device"), Wire.Md5("secret#203#77"));
        Assert.Equal("https://backend.example/v1/users/fetch", _sent[0].Url);
        // The order of the headers is compared too. A request without a body signs the text null,
        // which is also what it sends.
        Assert.Equal(
            [
                ("Content-Type", "application/json"), ("X-Auth-Type", "11"), ("X-Auth-Uid", "device"), ("X-Auth-Token", device),
                ("X-Request-Signature", Wire.Md5($"front{device}#null")), ("X-Client-Version", "1.2"),
            ],
            _sent[0].Headers);
        // The shared identity signs as sender and the device as source, both over the same body
        // but each with its own token. The session is sent only along with the shared identity
        // here.
        Assert.Equal(
            [
                ("Content-Type", "application/json"), ("X-Auth-Type", "203"), ("X-Auth-Uid", "77"), ("X-Auth-Token", shared),
                ("X-Request-Signature", Wire.Md5($$"""front{{shared}}#{"type":2}""")), ("X-Client-Version", "1.2"),
                ("X-Source-Type", "11"), ("X-Source-Uid", "device"), ("X-Source-Token", device),
                ("X-Source-Signature", Wire.Md5($$"""front{{device}}#{"type":2}""")), ("X-Session", "session"),
            ],
            _sent[1].Headers);
    }

    /// <summary>
    /// Each request's body, byte for byte: the backend and the signatures know only these. A null that a body holds is sent, and a
    /// key that it may leave out is left out, since the backend tells the two apart.
    /// </summary>
    public static TheoryData<string, string, string> Bodies => new()
    {
        { "profile", "users/fetch", "null" },
        { "empty profile", "users/publish", """{"data":null}""" },
        { "link", "users/sync", """{"type":1}""" },
        { "unlink", "users/sync", """{"type":2}""" },
        { "reset", "users/reset", "null" },
        { "rivals", "rivals/fetch", """{"count":5}""" },
        { "self", "rivals/publish", """{"name":"Аня","avatar":null}""" },
        { "chains", "content/fetch", """{"chains":["easy","hard"]}""" },
        { "chain", "content/fetch", """{"chain":"easy","count":3}""" },
        { "used", "content/publish", """{"chain":"easy","list":[4,5]}""" },
        { "used nowhere", "content/publish", """{"chain":null,"list":[]}""" },
        { "content reset", "content/reset", "null" },
        { "calendar", "events/fetch", "null" },
        { "states", "event_result/fetch", """{"events":[3,9]}""" },
        { "state", "event_result/publish", """{"event_id":3,"data":{"LossCounter":2,"runned":true,"paid_prizes":["a"],"name":null}}""" },
        { "state on a copy", "event_result/publish", """{"event_id":3,"data":{},"base":1767000000}""" },
        { "score", "event_result/publish", """{"event_id":3,"result":40,"name":"Ann \"A\" <b>","avatar":"7","group":1}""" },
        { "score without a name", "event_result/publish", """{"event_id":3,"result":0,"name":null,"avatar":null,"group":0}""" },
        { "table", "event_result/table", """{"event_id":3,"group":1,"group_num":2}""" },
        { "results reset", "event_result/reset", """{"events":[3]}""" },
        { "worlds", "worlds/fetch", """{"types":[1,2]}""" },
        { "world", "worlds/publish", """{"type":1,"data":{"open":[4]}}""" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_request_body_goes_out_exactly_as_the_backend_reads_it(string request, string path, string body)
    {
        _server.RegisterSharedApiData(203, "77", "", "session", useSharedImmediately: false);

        _host.Await(Send(request));

        Assert.Equal($"https://backend.example/v1/{path}", _sent.Single().Url);
        // Compared as text and not as parsed JSON, because a change in spacing, key order or
        // escaping would change the signature as well.
        Assert.Equal(body, _sent.Single().Text());
    }

    /// <summary>
    /// Takes the first column of the table above, so a row added there is tested for its answer
    /// too.
    /// </summary>
    public static TheoryData<string> Requests => new(Bodies.Select(row => (string)row[0]));

    /// <summary>Every answer's type must be known to the reader, or the request fails whatever the backend says.</summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void Every_request_reads_its_answer(string request)
    {
        _answer = WebResponse.Answer(200, """{"status":0,"time":5,"data":null}"""u8.ToArray());

        _host.Await(Send(request));

        // An answer that cannot be read is logged and not thrown, so the empty log is the proof
        // that the reader knew the type.
        Assert.Empty(_host.Log.Messages);
    }

    /// <summary>
    /// A name without an arm falls through to the last one and publishes a world, so a new row
    /// needs its own arm before it. The states row passes a lazy sequence: of 3 to 9 only 3 and 9
    /// leave the remainder 3 when divided by 6, which gives the list [3,9].
    /// </summary>
    private Task Send(string request) => request switch
    {
        "profile" => _server.LoadUserDataAsync<UserState>(),
        "empty profile" => _server.PublishUserStateAsync<UserState>(null),
        "link" => _server.SyncSharedUserAsync(SyncType.SyncTypeAll, useShared: true),
        "unlink" => _server.UnsyncSharedUserAsync(),
        "reset" => _server.ResetUserData(),
        "rivals" => _server.LoadGameRivalsAsync(5),
        "self" => _server.PublishSelfDataToRivalsAsync("Аня", null),
        "chains" => _server.LoadContentAsync(new List<string> { "easy", "hard" }),
        "chain" => _server.LoadContentAsync("easy", 3),
        "used" => _server.MarkContentUsedAsync("easy", new HashSet<int> { 4, 5 }),
        "used nowhere" => _server.MarkContentUsedAsync(null, []),
        "content reset" => _server.ResetServerContentAsync(),
        "calendar" => _server.LoadGameEventsAsync<GameEventPrototype>(),
        "states" => _server.LoadEventsDataAsync(Enumerable.Range(3, 7).Where(id => id % 6 == 3)),
        "state" => _server.PublishEventDataAsync(
            3,
            new Dictionary<string, object?> { ["LossCounter"] = 2, ["runned"] = true, ["paid_prizes"] = new[] { "a" }, ["name"] = null }),
        "state on a copy" => _server.PublishEventDataAsync(3, new Dictionary<string, object?>(), basedOn: 1_767_000_000),
        "score" => _server.PublishEventResultAsync(3, 40, "Ann \"A\" <b>", "7", 1),
        "score without a name" => _server.PublishEventResultAsync(3, 0, null, null, 0),
        "table" => _server.LoadEventResultTableAsync(3, 1, 2),
        "results reset" => _server.ResetEventResultsAsync([3]),
        "worlds" => _server.LoadWorldsDataAsync<Dictionary<string, object?>>([1, 2]),
        _ => _server.PublishWorldStateAsync(1, new Dictionary<string, object?> { ["open"] = new List<int> { 4 } }),
    };

    /// <summary>A profile within a body is a record: snake-cased, without its nulls, with its keys as written.</summary>
    [Fact]
    public void A_profile_within_a_body_is_snake_cased_without_nulls()
    {
        _host.Await(_server.PublishUserStateAsync(new UserState { Boosters = new() { [BoosterType.StartWithBombs] = 2 } }));

        // Zeros are sent although nulls are not, and the order of the first fields is fixed by
        // this comparison.
        Assert.StartsWith("""{"data":{"shared":0,"cohort":0,"level":0,"health_value":0,""", _sent[0].Text());
        Assert.Contains("""
            "boosters":{"StartWithBombs":2},"daily_bonus_last_time":0
            """, _sent[0].Text());
        Assert.DoesNotContain("null", _sent[0].Text());
    }

    /// <summary>
    /// A status other than success still reaches the caller if the answer can be read. HTTP 500
    /// fails whatever its body says, and a fractional status counts as unreadable. The body null
    /// gives no response and no log entry.
    /// </summary>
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
        // Only the part before the first colon is compared, as details follow it. More than one
        // message would fail here as well.
        Assert.Equal(error, _host.Log.Messages.SingleOrDefault()?.Split(':')[0]);
    }

    [Fact]
    public void Further_attempts_follow_after_growing_waits()
    {
        _answer = WebResponse.Failed("gone");

        Assert.Null(_host.Await(_server.API<ServerResponse>("users/reset", attempts: 3)));
        Assert.Equal(3, _sent.Count);
        // Three attempts have two waits between them, 2 and then 4 seconds. A wait after the last
        // failure would push the total past the tolerance.
        Assert.Equal(2 + 4, _host.RealTime, tolerance: 0.2);
    }
}
