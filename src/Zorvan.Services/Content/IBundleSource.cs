namespace Zorvan.Services.Content;

/// <summary>Where the content network gets its picture bundles. Called from many threads.</summary>
public interface IBundleSource
{
    /// <summary>The ZIP archive of a seed.</summary>
    /// <param name="cancellation">The asker has stopped waiting, such as a download whose client hung up.</param>
    Task<byte[]> GetAsync(int seed, CancellationToken cancellation = default);

    /// <summary>Says that a seed will be asked for soon. Returns at once.</summary>
    void Prepare(int seed);
}

/// <summary>Answers every seed with one of a few bundles, for runs that play many levels and don't look at them.</summary>
public sealed class RepeatingBundles(IBundleSource source, int count) : IBundleSource
{
    public Task<byte[]> GetAsync(int seed, CancellationToken cancellation = default) => source.GetAsync(StandIn(seed), cancellation);

    public void Prepare(int seed) => source.Prepare(StandIn(seed));

    private int StandIn(int seed) => (seed - 1) % count + 1;
}
