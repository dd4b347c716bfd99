using System.Collections.Concurrent;
using CsCheck;
using Zorvan.Services.Content;

namespace Zorvan.Tests.Services;

public sealed class BundleCacheTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvan-bundles-");
    /// <summary>
    /// Raised with Interlocked in Paint, because the cache may call the painter from several
    /// threads.
    /// </summary>
    private int _paintings;

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_bundle_is_painted_once_for_all_who_ask_and_found_again_after_a_restart()
    {
        using var cache = new BundleCache(_folder.FullName, paint: Paint);
        cache.Prepare(7);
        // Fifty askers at once, after a Prepare for the same seed, must all share one painting.
        await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => cache.GetAsync(7)));

        // A new cache over the same folder has nothing in memory, so it must find the bundle on
        // disk: the count of paintings stays at 1.
        using var restarted = new BundleCache(_folder.FullName, paint: Paint);
        Assert.Equal(7, (await restarted.GetAsync(7))[0]);
        Assert.Equal(1, _paintings);
    }

    [Fact]
    public async Task The_folder_stays_within_its_bound_and_loses_the_least_recently_used()
    {
        // Paint returns 100 bytes, so two bundles fit into 250 and a third, making 300, forces one
        // out.
        using var cache = new BundleCache(_folder.FullName, maxBytes: 250, Paint);
        await cache.GetAsync(1);
        await cache.GetAsync(2);
        // Puts both files an hour back, so that the next request for 1 clearly makes it the more
        // recently used. Without this, the times could lie too close together to tell which one
        // must go.
        foreach (var file in _folder.GetFiles()) file.LastWriteTimeUtc = DateTime.UtcNow.AddHours(-1);

        await cache.GetAsync(1);
        await cache.GetAsync(3);

        // The first byte of a file names its seed. Order makes the result independent of the order
        // in which the folder lists its files.
        Assert.Equal([1, 3], _folder.GetFiles().Select(file => (int)File.ReadAllBytes(file.FullName)[0]).Order());
    }

    [Fact]
    public async Task A_failed_painting_is_tried_again_and_an_unusable_folder_is_no_failure()
    {
        var notAFolder = Path.Combine(_folder.FullName, "file");
        // A plain file stands where the cache expects its folder, so nothing can be stored there.
        File.WriteAllText(notAFolder, "");
        // The first call sees a count of 0, raises it and throws; the second sees 1 and paints.
        // The cache must pass the exception on to the asker without keeping it as the answer for
        // seed 7.
        using var cache = new BundleCache(notAFolder, paint: seed => _paintings++ == 0 ? throw new TimeoutException() : Paint(seed));

        await Assert.ThrowsAsync<TimeoutException>(() => cache.GetAsync(7));
        Assert.Equal(7, (await cache.GetAsync(7))[0]);
    }

    /// <summary>
    /// Askers come for some seeds and some of those so far hang up, while the painters are held: whoever still waits gets the
    /// bundle, and no seed is painted twice, whether its painting was dropped or went on for another asker.
    /// </summary>
    [Fact]
    public void However_asking_and_hanging_up_interleave_whoever_waits_gets_the_bundle_and_nothing_is_painted_twice() =>
        Gen.Select(Gen.Int[1, 6], Gen.Int[0, 36]).Array[1, 24].Sample(
            moves =>
            {
                var folder = Directory.CreateTempSubdirectory("zorvan-bundles-").FullName;
                // Starts closed, so no painting can finish until all moves are made. A cancelled
                // ask can therefore not have had its bundle already.
                using var gate = new ManualResetEventSlim();
                var painted = new ConcurrentBag<int>();
                try
                {
                    using var cache = new BundleCache(folder, paint: seed =>
                    {
                        gate.Wait();
                        painted.Add(seed);
                        return [(byte)seed];
                    });
                    var asks = new List<(int Seed, CancellationTokenSource HangUp, Task<byte[]> Bundle)>();
                    foreach (var (seed, hangingUp) in moves)
                    {
                        var hangUp = new CancellationTokenSource();
                        asks.Add((seed, hangUp, cache.GetAsync(seed, hangUp.Token)));
                        // The index is checked after the new ask was added, so an asker can hang
                        // up on itself. With three asks, 2 cancels the newest, 0 or 1 an older
                        // one, and 3 or more nobody.
                        if (hangingUp < asks.Count) asks[hangingUp].HangUp.Cancel();
                    }

                    gate.Set();
                    foreach (var (seed, hangUp, bundle) in asks)
                    {
                        // The seeds run from 1 to 6, so each fits the single byte that is compared
                        // here.
                        if (!hangUp.IsCancellationRequested) Assert.Equal(seed, bundle.GetAwaiter().GetResult()[0]);
                        else Assert.ThrowsAny<OperationCanceledException>(() => bundle.GetAwaiter().GetResult());
                        hangUp.Dispose();
                    }

                    Assert.Distinct(painted);

                    // An asker who hangs up is answered at once, while its abandoned painting leaves the queue on a painter's
                    // thread a moment later: the queue must empty, but not before the askers are answered.
                    SpinWait.SpinUntil(() => cache.Waiting == 0, TimeSpan.FromSeconds(10));
                    Assert.Equal(0, cache.Waiting);
                }
                finally
                {
                    // Setting the gate a second time does no harm, and it frees the painters if an
                    // exception came before the first time.
                    gate.Set();
                    Directory.Delete(folder, recursive: true);
                }
            },
            iter: 40,
            threads: 1,
            print: moves => string.Join(", ", moves));

    private byte[] Paint(int seed)
    {
        Interlocked.Increment(ref _paintings);
        // Exactly 100 bytes, which the bound of 250 in the eviction test relies on. The cast keeps
        // only seeds below 256 apart.
        return [(byte)seed, .. new byte[99]];
    }
}
