using Zorvan.Art.Pictures;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Content;

/// <summary>Too many bundles wait to be painted already; the download may be asked for again later.</summary>
public sealed class PaintersBusyException() : Exception("Too many pictures wait to be painted");

/// <summary>
/// Paints bundles on demand, each once however many ask, and keeps the most recently used in a folder, which several processes may
/// share. A folder that can't be read or written only costs the painting again. A bundle in the folder is served at once, however
/// many wait to be painted; a painting that everyone who asked for it has stopped waiting for is dropped before it starts.
/// </summary>
/// <param name="folder">A folder for the cache alone: any file in it may be deleted.</param>
/// <param name="maxBytes">The most that the folder holds.</param>
/// <param name="paint">Makes the archive of a seed; the picture painter unless given.</param>
public sealed class BundleCache(string folder, long maxBytes = 64L << 20, Func<int, byte[]>? paint = null) : IBundleSource, IDisposable
{
    /// <summary>The most paintings that wait for a painter; one more is refused.</summary>
    internal const int MaxWaiting = 32;

    /// <summary>Changes with the painter's code, so that the pictures of an older build are never served.</summary>
    internal static readonly string PainterVersion = typeof(PicturePainter).Module.ModuleVersionId.ToString("N")[..8];

    private readonly Dictionary<int, Painting> _pending = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly Lock _folderGate = new();
    private readonly SemaphoreSlim _painters = new(PainterCount);
    private int _waiting;

    /// <summary>How many paint at once: few enough to leave the game its frames and its memory.</summary>
    internal static int PainterCount { get; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    internal int Painters => PainterCount;

    /// <summary>The paintings that wait for a painter.</summary>
    internal int Waiting => Volatile.Read(ref _waiting);

    /// <param name="cancellation">The asker stops waiting; the painting goes on while another still waits or it has begun.</param>
    /// <exception cref="PaintersBusyException">The bundle is not in the folder and too many paintings wait already.</exception>
    public async Task<byte[]> GetAsync(int seed, CancellationToken cancellation = default)
    {
        var painting = Join(seed);
        try
        {
            return await painting.Bundle.WaitAsync(cancellation);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Leave(painting);
            throw;
        }
    }

    /// <summary>A failure is not lost here: the download that follows paints again and reports it.</summary>
    public void Prepare(int seed) => Join(seed).Bundle.ContinueWith(bundle => bundle.Exception, TaskScheduler.Default);

    /// <summary>Drops the painting that waits its turn. From here on the folder is not written.</summary>
    public void Dispose()
    {
        lock (_folderGate)
        {
            _closing.Cancel();
        }
    }

    private Painting Join(int seed)
    {
        lock (_pending)
        {
            if (!_pending.TryGetValue(seed, out var painting))
            {
                _pending[seed] = painting = new Painting(seed, CancellationTokenSource.CreateLinkedTokenSource(_closing.Token));
                painting.Bundle = Task.Run(() => ReadOrPaintAsync(painting));
            }

            painting.Askers++;
            return painting;
        }
    }

    private void Leave(Painting painting)
    {
        lock (_pending)
        {
            if (--painting.Askers > 0 || painting.Begun) return;

            painting.Abandoned.Cancel();
            Forget(painting);
        }
    }

    private void Forget(Painting painting)
    {
        lock (_pending)
        {
            if (_pending.GetValueOrDefault(painting.Seed) == painting) _pending.Remove(painting.Seed);
        }
    }

    private async Task<byte[]> ReadOrPaintAsync(Painting painting)
    {
        try
        {
            var file = Path.Combine(folder, $"{painting.Seed}.{PainterVersion}.zip");
            if (TryRead(file) is { } stored) return stored;

            var painted = await PaintAsync(painting);
            TryStore(file, painted);
            return painted;
        }
        finally
        {
            Forget(painting);
            painting.Abandoned.Dispose();
        }
    }

    private async Task<byte[]> PaintAsync(Painting painting)
    {
        if (Interlocked.Increment(ref _waiting) > MaxWaiting)
        {
            Interlocked.Decrement(ref _waiting);
            throw new PaintersBusyException();
        }

        try
        {
            await _painters.WaitAsync(painting.Abandoned.Token);
        }
        finally
        {
            Interlocked.Decrement(ref _waiting);
        }

        try
        {
            lock (_pending)
            {
                painting.Abandoned.Token.ThrowIfCancellationRequested();
                painting.Begun = true;
            }

            // On a thread of its own: the pool's few are needed for requests.
            return await Task.Factory.StartNew(
                () => paint?.Invoke(painting.Seed) ?? PicturePainter.Paint(painting.Seed).ToZip(),
                CancellationToken.None,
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

    /// <summary>One seed's bundle and the askers who wait for it; <see cref="Prepare"/> is an asker that never leaves.</summary>
    private sealed class Painting(int seed, CancellationTokenSource abandoned)
    {
        public int Seed => seed;

        public CancellationTokenSource Abandoned => abandoned;

        public Task<byte[]> Bundle { get; set; } = Task.FromResult<byte[]>([]);

        public int Askers { get; set; }

        /// <summary>Painting has started, and goes on to the folder whoever waits.</summary>
        public bool Begun { get; set; }
    }
}
