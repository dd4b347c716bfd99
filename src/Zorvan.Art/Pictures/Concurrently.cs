namespace Zorvan.Art.Pictures;

/// <summary>Work of one painting shared between a few threads, with results in the order of the work, never of finishing.</summary>
internal static class Concurrently
{
    /// <summary>
    /// How many threads a painting uses at most: few enough to leave the game its frames while the services paint the next level, or
    /// several levels, ahead.
    /// </summary>
    public static int Width { get; } = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    /// <summary>Runs the work for each index, all but the first on threads of their own, and gives the results in order.</summary>
    public static T[] Run<T>(int count, Func<int, T> work)
    {
        if (count == 1) return [work(0)];

        // Threads of their own, as the painting's own is: the pool's few serve the game and the services' requests.
        var others = Enumerable.Range(1, count - 1)
            .Select(index => Task.Factory.StartNew(() => work(index), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default))
            .ToArray();
        var first = work(0);
        return [first, .. others.Select(other => other.GetAwaiter().GetResult())];
    }

    /// <summary>Runs the work for each of the items, <paramref name="width"/> at a time, and gives the results in order.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work, int? width = null)
    {
        var parts = Math.Clamp(width ?? Width, 1, Math.Max(items.Count, 1));
        var results = new TResult[items.Count];
        Run(parts, part =>
        {
            for (var index = part; index < items.Count; index += parts) results[index] = work(items[index]);
            return true;
        });
        return results;
    }
}
