using System.Text.Json.Nodes;

namespace Zorvan.Tests.Services;

public sealed class AccountsTests : TestServices
{
    [Fact]
    public async Task The_code_signs_in_on_another_device_however_it_is_typed()
    {
        var first = await PostAccountsAsync("create", new { name = " Анна " });
        await Account(first).SaveLevelAsync(8);

        var second = await PostAccountsAsync("signin", new { code = ((string)first["code"]!).ToLowerInvariant().Replace('-', ' ') });

        Assert.Equal(8, await Account(second).LevelAsync());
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
        Assert.Equal(7, await (account with { Session = null }).StatusAsync("users/fetch"));
        Assert.Equal(7, await (account with { Session = stranger.Session }).StatusAsync("users/fetch"));

        Now = DateTimeOffset.FromUnixTimeSeconds((long)session["expires_at"]! + 1);
        Assert.Equal(7, await account.StatusAsync("users/fetch"));

        var refresh = new { refresh_token = (string)session["refresh_token"]! };
        var lostAnswer = await PostAccountsAsync("refresh", refresh);
        Assert.Equal(0, await Account(await PostAccountsAsync("refresh", refresh)).StatusAsync("users/fetch"));
        Assert.Equal(7, await Account(lostAnswer).StatusAsync("users/fetch"));
    }

    [Theory]
    [InlineData("create", """{"name":"  "}""", "invalid_request")]
    [InlineData("create", """{"name":7}""", "invalid_request")]
    [InlineData("signin", """{"code":"AAAA-AAAA-AAAA-AAAA"}""", "invalid_code")]
    [InlineData("refresh", """{"refresh_token":""}""", "invalid_token")]
    public async Task Refusals_say_why(string path, string body, string error) =>
        Assert.Equal(error, (string)(await PostAccountsAsync(path, JsonNode.Parse(body)!))["error"]!);
}
