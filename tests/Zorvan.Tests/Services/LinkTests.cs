namespace Zorvan.Tests.Services;

public sealed class LinkTests : TestServices
{
    private const int DeviceLevel = 5;
    private const int AccountLevel = 20;

    [Theory]
    [InlineData(1, DeviceLevel)]
    [InlineData(2, AccountLevel)]
    public async Task Linking_keeps_the_chosen_progress_also_when_repeated(int type, int kept)
    {
        var (device, account) = await TwoProfilesAsync();

        await account.CallAsync("users/sync", new { type });
        await account.CallAsync("users/sync", new { type });

        await AssertProgressAsync(account, kept);
        await AssertProgressAsync(device, DeviceLevel);
        Assert.Equal([(203, account.Uid)], await SyncsAsync(device));
        Assert.Equal([(11, device.Uid)], await SyncsAsync(account));
    }

    [Theory]
    [InlineData(1, AccountLevel)]
    [InlineData(2, DeviceLevel)]
    public async Task Unlinking_keeps_the_chosen_progress_also_when_the_logout_is_repeated(int type, int kept)
    {
        var (device, account) = await TwoProfilesAsync();
        await account.CallAsync("users/sync", new { type = 2 });

        for (var logout = 0; logout < 2; logout++)
        {
            await account.SaveLevelAsync(AccountLevel);
            await device.CallAsync("users/sync", new { type });
        }

        await AssertProgressAsync(device, kept);
        await AssertProgressAsync(account, AccountLevel);
        Assert.Empty(await SyncsAsync(device));
        Assert.Empty(await SyncsAsync(account));
        Assert.Equal(2104, await device.StatusAsync("users/sync", new { type }));
    }

    [Fact]
    public async Task A_device_cannot_take_the_profile_of_an_account_that_never_linked_it()
    {
        var (device, account) = await TwoProfilesAsync();

        Assert.Equal(2104, await device.StatusAsync("users/sync", new { type = 1 }));
        Assert.Equal(2101, await (device with { Source = device }).StatusAsync("users/sync", new { type = 1 }));
        Assert.Equal(2001, await (await NewAccountAsync() with { Source = account }).StatusAsync("users/sync", new { type = 1 }));
        await AssertProgressAsync(device, DeviceLevel);
    }

    [Theory]
    [InlineData("X-Source-Signature", "")]
    [InlineData("X-Source-Token", "")]
    [InlineData("X-Source-Uid", "victim")]
    public async Task An_account_links_only_a_device_that_signed_the_same_request(string header, string value)
    {
        var victim = Device("victim");
        await victim.SaveLevelAsync(DeviceLevel);
        var account = await NewAccountAsync() with { Source = Device("attacker"), Forged = (header, value) };

        Assert.NotEqual(0, await account.StatusAsync("users/sync", new { type = 1 }));

        Assert.Null(await account.LevelAsync());
        Assert.Empty(await SyncsAsync(victim));
    }

    /// <summary>A past run of the piggy bank.</summary>
    private static int EventOf(int level) => level * 100 + 1;

    /// <summary>Each has its level as its profile, and a state in an event of its own.</summary>
    private async Task<(Caller Device, Caller Account)> TwoProfilesAsync()
    {
        var account = await NewAccountAsync() with { Source = Device() };
        var device = Device() with { Source = account };
        foreach (var (user, level) in new[] { (device, DeviceLevel), (account, AccountLevel) })
        {
            await user.SaveLevelAsync(level);
            await user.CallAsync("event_result/publish", new { event_id = EventOf(level), data = new { runned = true } });
        }

        return (device, account);
    }

    private static async Task AssertProgressAsync(Caller user, int level)
    {
        Assert.Equal(level, await user.LevelAsync());
        var states = await user.ListAsync("event_result/fetch", new { events = new[] { EventOf(DeviceLevel), EventOf(AccountLevel) } });
        Assert.Equal(EventOf(level), (int)Assert.Single(states)["event_id"]!);
    }

    private static async Task<IEnumerable<(int, string)>> SyncsAsync(Caller user) =>
        (await user.CallAsync("users/fetch"))["syncs"]!.AsArray().Select(link => ((int)link!["api_type"]!, (string)link["api_uid"]!));
}
