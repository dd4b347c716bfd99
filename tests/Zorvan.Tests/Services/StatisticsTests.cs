using System.Text.Json.Nodes;

namespace Zorvan.Tests.Services;

public sealed class StatisticsTests : TestServices
{
    [Fact]
    public async Task A_row_sent_twice_is_acknowledged_twice_and_stored_once()
    {
        await SendAsync("""{"id":"a"},{"id":"b"}""");
        var answer = await SendAsync("""{"id":"b"},{"id":"c"}""");

        Assert.Equal((0, """["b","c"]"""), ((int)answer["status"]!, answer["result"]!.ToJsonString()));
        Assert.Equal(3, CountRows("statistics"));
    }

    [Theory]
    [InlineData("""{"id":"a"}""", "wrong", 1)]
    [InlineData("""{"id":"a"},""", null, 2)]
    [InlineData("""{"id":"a"},7""", null, 5)]
    public async Task A_bad_batch_stores_nothing(string rows, string? secret, int status)
    {
        Assert.Equal(status, (int)(await SendAsync(rows, secret))["status"]!);
        Assert.Equal(0, CountRows("statistics"));
    }

    private async Task<JsonNode> SendAsync(string rows, string? secret = null)
    {
        var body = $$"""{"api_type":11,"api_uid":"device","source":"mobile","data":[{{rows}}]}""";
        secret ??= Setting("StatisticsSecret");
        var token = Caller.Md5(Setting("StatisticsPrefix") + body + Setting("StatisticsSeparator") + secret);
        using var request = new HttpRequestMessage(HttpMethod.Post, Setting("StatisticsUrl") + "events/create")
        {
            Content = new StringContent(body),
            Headers = { { "X-Auth-Token", token } },
        };
        using var response = await Http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }
}
