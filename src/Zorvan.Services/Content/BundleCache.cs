using Zorvan.Art.Pictures;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Content;

/// <summary>
/// Paints bundles on demand, each once however many ask, and keeps the most recently used in a folder, which several processes may
/// share. A folder that can't be read or written only costs the painting again.
/// </summary>
/// <param name="folder">A folder for the cache alone: any file in it may be deleted.</param>
/// <param name="maxBytes">The most that the folder holds.</param>
/// <param name="paint">Makes the archive of a seed; the picture painter unless given.</param>
public sealed class BundleCache(string folder, long maxBytes = 64L << 20, Func<int, byte[]>? paint = null) : IBundleSource, IDisposable
{
    /// <summary>Changes with the painter's code, so that the pictures of an older build are never served.</summary>
    internal static readonly string PainterVersion = typeof(PicturePainter).Module.ModuleVersionId.ToString("N")[..8];

    // Few enough to leave the game its frames and its memory.
    private readonly SemaphoreSlim _painters = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 3));
    private readonly Dictionary<int, Task<byte[]>> _pending = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _folderGate = new();

    public Task<byte[]> GetAsync(int seed)
    {
        lock (_pending)
        {
            if (!_pending.TryGetValue(seed, out var bundle)) _pending[seed] = bundle = Task.Run(() => ReadOrPaintAsync(seed));
            return bundle;
        }
    }

    /// <summary>A failure is not lost here: the download that follows paints again and reports it.</summary>
    public void Prepare(int seed) => GetAsync(seed).ContinueWith(bundle => bundle.Exception, TaskScheduler.Default);

    /// <summary>Drops the painting that waits its turn. From here on the folder is not written.</summary>
    public void Dispose()
    {
        lock (_folderGate)
        {
            _closing.Cancel();
        }
    }

    private async Task<byte[]> ReadOrPaintAsync(int seed)
    {
        try
        {
            var file = Path.Combine(folder, $"{seed}.{PainterVersion}.zip");
            if (TryRead(file) is { } stored) return stored;

            var painted = await PaintAsync(seed);
            TryStore(file, painted);
            return painted;
        }
        finally
        {
            lock (_pending)
            {
                _pending.Remove(seed);
            }
        }
    }

    private async Task<byte[]> PaintAsync(int seed)
    {
        await _painters.WaitAsync(_closing.Token);
        try
        {
            // On a thread of its own: the pool's few are needed for requests.
            return await Task.Factory.StartNew(
                () => paint?.Invoke(seed) ?? PicturePainter.Paint(seed).ToZip(),
                _closing.Token,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }
        finally
        {
            _painters.Release();
        }
    }

    private static byte[]? TryRead(string file)
    {
        try
        {
            if (!File.Exists(file)) return null;

            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            return File.ReadAllBytes(file) is { Length: > 0 } bundle ? bundle : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryStore(string file, byte[] bundle)
    {
        lock (_folderGate)
        {
            if (_closing.IsCancellationRequested) return;
            try
            {
                MakeRoom(bundle.Length);
                DataFolder.Replace(file, bundle);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The bundle is served all the same.
            }
        }
    }

    private void MakeRoom(long needed)
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            needed += file.Length;
            if (needed > maxBytes) file.Delete();
        }
    }
}
