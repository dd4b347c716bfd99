/*
 * Checks the exact JSON that AccountsClient sends, with a headless host answering in place of the
 * network. The constructor installs the interceptor and then builds the client on the host's web
 * runtime, so each call lands in a list and comes back as a 400. The test awaits one call per case
 * and compares the recorded request with the expected text.
 */
using Zorvan.Backend.Facebook;
using Zorvan.Backend.Facebook.Sdk;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Backend;

public sealed class AccountsClientTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Sandbox();
    private readonly List<WebRequest> _sent = [];
    private readonly AccountsClient _accounts;

    public AccountsClientTests()
    {
        _host.Intercept = (request, _) =>
        {
            _sent.Add(request);
            return Task.FromResult(WebResponse.Answer(400, """{"error":"invalid_code"}"""u8.ToArray()));
        };
        _accounts = new AccountsClient("https://accounts.example/", _host.Runtime.Web);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>The accounts server reads these bodies as the serializer's defaults write them: anything past ASCII is escaped.</summary>
    [Theory]
    [InlineData("create", """{"name":"\u0410\u043D\u044F \u0022A\u0022 \u003Cb\u003E"}""")]
    [InlineData("signin", """{"code":"AAAA-BBBB"}""")]
    [InlineData("refresh", """{"refresh_token":"r\u002B1"}""")]
    public void A_request_body_goes_out_exactly_as_the_accounts_server_reads_it(string path, string body)
    {
        var result = _host.Await(path switch
        {
            "create" => _accounts.CreateAsync("Аня \"A\" <b>"),
            "signin" => _accounts.SignInAsync("AAAA-BBBB"),
            _ => _accounts.RefreshAsync(new AccessToken("7", "token", DateTimeOffset.UnixEpoch, "r+1")),
        });

        Assert.True(result.Refused);
        // Single also fails if the client sends a second request. xUnit builds a new instance for
        // each case, so the list starts empty.
        Assert.Equal($"https://accounts.example/{path}", _sent.Single().Url);
        Assert.Equal(body, _sent.Single().Text());
        Assert.Contains(("Content-Type", "application/json"), _sent.Single().Headers);
    }
}
