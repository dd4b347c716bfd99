using System.Collections.Concurrent;
using System.Net;
using Zorvan.Services.Content;

namespace Zorvan.Tests.Services;

/// <summary>The content network under a flood of downloads, with a painter that waits for the test.</summary>
public sealed class PaintingLoadTests : TestServices
{
    private const int Flood = 100;

    private readonly ManualResetEventSlim _gate = new();
    private readonly ConcurrentBag<int> _painted = [];

    [Fact]
    public async Task Downloads_that_hang_up_cost_no_painting_a_full_queue_is_refused_and_painted_bundles_still_come()
    {
        using var cache = new BundleCache(Path.Combine(Folder, "cache"), paint: Paint);
        await RestartAsync(Options with { Bundles = cache });
        _gate.Set();
        await DownloadAsync(1);
        _gate.Reset();

        using var hangUp = new CancellationTokenSource();
        var flood = Enumerable.Range(2, Flood).Select(seed => DownloadAsync(seed, hangUp.Token)).ToList();
        await WhenAsync(() => flood.Count(download => download.IsCompleted) == Flood - cache.Painters - BundleCache.MaxWaiting);
        Assert.All(flood.Where(download => download.IsCompleted), refused => Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.Result));
        Assert.Equal(HttpStatusCode.OK, await DownloadAsync(1));

        await hangUp.CancelAsync();
        await WhenAsync(() => cache.Waiting == 0);
        _gate.Set();
        Assert.Equal(HttpStatusCode.OK, await DownloadAsync(Flood + 2));

        // The paintings let through the gate finish on their own time, after the last download may have come.
        await WhenAsync(() => _painted.Count >= 1 + cache.Painters + 1);
        await Task.WhenAll(flood.Select(download => download.ContinueWith(_ => { }, TaskScheduler.Default)));
        Assert.Equal(1 + cache.Painters + 1, _painted.Count);
    }

    public override async Task DisposeAsync()
    {
        _gate.Set();
        await base.DisposeAsync();
        _gate.Dispose();
    }

    private static async Task WhenAsync(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (!condition()) await Task.Delay(10, patience.Token);
    }

    private async Task<HttpStatusCode> DownloadAsync(int seed, CancellationToken hangUp = default)
    {
        var address = $"{Setting("ContentUrl")}differences/pairs/{seed}.{ContentEndpoints.BundleToken}.zip";
        using var response = await Http.GetAsync(address, hangUp);
        return response.StatusCode;
    }

    private byte[] Paint(int seed)
    {
        _gate.Wait();
        _painted.Add(seed);
        return [(byte)seed];
    }
}
