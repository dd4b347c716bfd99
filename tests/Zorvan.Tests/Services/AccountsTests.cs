/*
 * Tests the account service over HTTP together with the backend that accepts its tokens.
 * PostAccountsAsync returns the service's JSON answer, Account turns a session into a client of
 * the backend, and StatusAsync gives the backend's status, 0 when it accepts the token and 7 when
 * it refuses. Expiry and limits are tested by moving Now instead of waiting. CountRows looks into
 * the sessions table to show that old sessions are really removed.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Zorvan.Tests.Services;

public sealed class AccountsTests : TestServices
{
    [Fact]
    public async Task The_code_signs_in_on_another_device_however_it_is_typed()
    {
        var first = await PostAccountsAsync("create", new { name = " Анна " });
        await Account(first).SaveLevelAsync(8);

        // Lower case and spaces in place of dashes must still match. The name was sent with spaces
        // around it and is expected back trimmed.
        var second = await PostAccountsAsync("signin", new { code = ((string)first["code"]!).ToLowerInvariant().Replace('-', ' ') });

        Assert.Equal(8, await Account(second).LevelAsync());
        // The first session is used again after the second sign-in, which must not have ended it.
        Assert.Equal(8, await Account(first).LevelAsync());
        Http.DefaultRequestHeaders.Authorization = new("Bearer", (string)second["access_token"]!);
        var me = JsonNode.Parse(await Http.GetStringAsync(Setting("AccountsUrl") + "me?fields=name,picture"))!;
        Assert.Equal("Анна", (string)me["name"]!);
        using var picture = SKBitmap.Decode(await Http.GetByteArrayAsync((string)me["picture"]!["data"]!["url"]!));
        Assert.Equal((int)me["picture"]!["data"]!["width"]!, picture.Width);
    }

    [Fact]
    public async Task The_backend_wants_the_accounts_own_unexpired_token()
    {
        var session = await PostAccountsAsync("create", new { name = "Ann" });
        var (account, stranger) = (Account(session), await NewAccountAsync());
        // Copies of the account that differ in the session alone, so the refusals are due to the
        // token: once missing, once another account's.
        Assert.Equal(7, await (account with { Session = null }).StatusAsync("users/fetch"));
        Assert.Equal(7, await (account with { Session = stranger.Session }).StatusAsync("users/fetch"));

        Now = DateTimeOffset.FromUnixTimeSeconds((long)session["expires_at"]! + 1);
        Assert.Equal(7, await account.StatusAsync("users/fetch"));

        var refresh = new { refresh_token = (string)session["refresh_token"]! };
        // Stands for an answer that never reached the player. The same refresh token is sent
        // again, and using the second answer ends the first one's session.
        var lostAnswer = await PostAccountsAsync("refresh", refresh);
        Assert.Equal(0, await Account(await PostAccountsAsync("refresh", refresh)).StatusAsync("users/fetch"));
        Assert.Equal(7, await Account(lostAnswer).StatusAsync("users/fetch"));
    }

    [Fact]
    public async Task A_refresh_token_serves_once_more_only_while_its_successor_is_unused_and_ends_half_a_year_after_it_was_given()
    {
        var first = (string)(await PostAccountsAsync("create", new { name = "Ann" }))["refresh_token"]!;

        var lost = await RefreshAsync(first);
        var second = await RefreshAsync(first);
        // Using the second token settles which successor counts. From here on both the first token
        // and the lost one are refused, and a single session row remains.
        var third = await RefreshAsync((string)second["refresh_token"]!);

        Assert.NotEqual(first, (string)second["refresh_token"]!);
        Assert.Equal("invalid_token", (string)(await RefreshAsync(first))["error"]!);
        Assert.Equal("invalid_token", (string)(await RefreshAsync((string)lost["refresh_token"]!))["error"]!);
        Assert.Equal(0, await Account(third).StatusAsync("users/fetch"));
        Assert.Equal(1, CountRows("sessions"));

        Now += TimeSpan.FromDays(181);
        Assert.Equal("invalid_token", (string)(await RefreshAsync((string)third["refresh_token"]!))["error"]!);
        // Ann's session has expired by now, and opening Bob's account clears it away: one row is
        // left, not two.
        await PostAccountsAsync("create", new { name = "Bob" });
        Assert.Equal(1, CountRows("sessions"));

        Task<JsonNode> RefreshAsync(string token) => PostAccountsAsync("refresh", new { refresh_token = token });
    }

    [Fact]
    public async Task Signing_in_again_and_again_keeps_the_newest_sessions_only()
    {
        var first = await PostAccountsAsync("create", new { name = "Ann" });
        var signIns = new List<JsonNode>();
        for (var i = 0; i < 40; i++) signIns.Add(await PostAccountsAsync("signin", new { code = (string)first["code"]! }));

        // The first session and 40 sign-ins make 41, of which the newest 20 stay. These are
        // signIns[20] to signIns[39], so index 19 is the last one dropped and index 20 the oldest
        // one kept.
        Assert.Equal(20, CountRows("sessions"));
        Assert.Equal(7, await Account(first).StatusAsync("users/fetch"));
        Assert.Equal("invalid_token", (string)(await PostAccountsAsync("refresh", new { refresh_token = (string)signIns[19]["refresh_token"]! }))["error"]!);
        Assert.Equal(0, await Account(signIns[20]).StatusAsync("users/fetch"));
        Assert.Equal(0, await Account(await PostAccountsAsync("refresh", new { refresh_token = (string)signIns[20]["refresh_token"]! })).StatusAsync("users/fetch"));
        Assert.Equal(0, await Account(signIns[^1]).StatusAsync("users/fetch"));
    }

    [Fact]
    public async Task Accounts_take_json_alone_and_one_address_opens_ten_an_hour()
    {
        // StringContent is sent as text/plain unless told otherwise, so valid JSON is refused for
        // its type. The refusal uses up none of the ten accounts, as the loop below still opens
        // all ten.
        using var text = await Http.PostAsync(Setting("AccountsUrl") + "create", new StringContent("""{"name":"Ann"}"""));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, text.StatusCode);

        for (var i = 0; i < 10; i++) Assert.NotNull((await PostAccountsAsync("create", new { name = "Ann" }))["code"]);
        Assert.Equal("too_many_requests", (string)(await PostAccountsAsync("create", new { name = "Ann" }))["error"]!);

        Now += TimeSpan.FromHours(1);
        Assert.NotNull((await PostAccountsAsync("create", new { name = "Ann" }))["code"]);
    }

    /// <summary>
    /// Bodies are parsed to JSON first, so they arrive with the right type and are refused for
    /// their content: a blank name, a number as name, an unknown code and an unusable token.
    /// </summary>
    [Theory]
    [InlineData("create", """{"name":"  "}""", "invalid_request")]
    [InlineData("create", """{"name":7}""", "invalid_request")]
    [InlineData("signin", """{"code":"AAAA-AAAA-AAAA-AAAA"}""", "invalid_code")]
    [InlineData("refresh", """{"refresh_token":""}""", "invalid_token")]
    public async Task Refusals_say_why(string path, string body, string error) =>
        Assert.Equal(error, (string)(await PostAccountsAsync(path, JsonNode.Parse(body)!))["error"]!);
}
