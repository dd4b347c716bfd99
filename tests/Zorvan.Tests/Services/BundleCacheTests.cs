using Zorvan.Services.Content;

namespace Zorvan.Tests.Services;

public sealed class BundleCacheTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvan-bundles-");
    private int _paintings;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_bundle_is_painted_once_for_all_who_ask_and_found_again_after_a_restart()
    {
        using var cache = new BundleCache(_folder.FullName, paint: Paint);
        cache.Prepare(7);
        await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => cache.GetAsync(7)));

        using var restarted = new BundleCache(_folder.FullName, paint: Paint);
        Assert.Equal(7, (await restarted.GetAsync(7))[0]);
        Assert.Equal(1, _paintings);
    }

    [Fact]
    public async Task The_folder_stays_within_its_bound_and_loses_the_least_recently_used()
    {
        using var cache = new BundleCache(_folder.FullName, maxBytes: 250, Paint);
        await cache.GetAsync(1);
        await cache.GetAsync(2);
        foreach (var file in _folder.GetFiles()) file.LastWriteTimeUtc = DateTime.UtcNow.AddHours(-1);

        await cache.GetAsync(1);
        await cache.GetAsync(3);

        Assert.Equal([1, 3], _folder.GetFiles().Select(file => (int)File.ReadAllBytes(file.FullName)[0]).Order());
    }

    [Fact]
    public async Task A_failed_painting_is_tried_again_and_an_unusable_folder_is_no_failure()
    {
        var notAFolder = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(notAFolder, "");
        using var cache = new BundleCache(notAFolder, paint: seed => _paintings++ == 0 ? throw new TimeoutException() : Paint(seed));

        await Assert.ThrowsAsync<TimeoutException>(() => cache.GetAsync(7));
        Assert.Equal(7, (await cache.GetAsync(7))[0]);
    }

    private byte[] Paint(int seed)
    {
        Interlocked.Increment(ref _paintings);
        return [(byte)seed, .. new byte[99]];
    }
}
