using Zorvan.Backend.Client;
using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Fetching;

/// <summary>Asks the backend which pictures come next, downloads them, and reports the ones that are not to come again.</summary>
public sealed class ImageBundleLoader(Server server, ILevelDataManager levelDataManager)
{
    /// <summary>The seconds within which the pictures of a level have come, or the load fails.</summary>
    private const float TotalTimeout = 120;

    /// <summary>
    /// The seconds for which a load waits for the report of used pictures, so that the backend does not hand them out again. A
    /// report that takes longer goes on beside the load: a picture seen twice is better than a level that cannot be played.
    /// </summary>
    private const float ReportPatience = 5;

    private readonly List<ImageInfo> _usedImages = [];
    private Load? _current;

    /// <summary>
    /// Every pair of the level, or null. When the pictures of an alternative list fail, those of the main list are tried.
    /// </summary>
    public async Task<ImageBundle[]?> GetImages(Level level)
    {
        var data = level.Data;
        var images = await LoadImagesAsync(data.ContentChainsMain, data.Differences);
        if (images is not null || !data.ContentChainsAltSelected) return images;

        Log.Exception(new InvalidDataException($"Bad content chains alt at level {level.Id}"));
        data.ImagesLoadFailed = true;
        return await LoadImagesAsync(data.ContentChains, data.Differences);
    }

    /// <summary>
    /// One bundle for each chain, each playable with these differences, or null. The same request shares the latest load.
    /// </summary>
    public Task<ImageBundle[]?> LoadImagesAsync(string[]? contentChains, string[] differences) =>
        _current is { Failed: false } load && load.IsFor(contentChains, differences) ? load.Task : StartLoad(contentChains, differences);

    public void PreloadImagesAsync(string[]? contentChains, string[] differences)
    {
        if (_current?.IsFor(contentChains, differences) != true) StartLoad(contentChains, differences).Forget();
    }

    public void MarkImageUsed(ImageInfo imageInfo)
    {
        _usedImages.Add(imageInfo);
        SendUsedImagesAsync().Forget();
    }

    private static ImageInfo ToImageInfo(ContentItem item) => new()
    {
        Id = item.Id,
        Chain = item.Chain,
        Folder = item.Folder,
        Token = item.Token,
        SlotId = item.SlotId,
        SlotTime = item.SlotTime,
    };

    private Task<ImageBundle[]?> StartLoad(string[]? contentChains, string[] differences)
    {
        _current?.Cancellation.Cancel();
        var cancellation = new CancellationTokenSource();
        _current = new Load(
            contentChains, differences, LoadImagesInternalAsync(contentChains, differences, cancellation.Token), cancellation);
        return _current.Task;
    }

    private async Task<ImageBundle[]?> LoadImagesInternalAsync(
        string[]? contentChains, string[] differences, CancellationToken cancellation)
    {
        var start = Time.Real;
        await EndsBy(SendUsedImagesAsync(), start + ReportPatience);
        if (contentChains is not { Length: > 0 }) return null;

        var fetch = FetchItemsAsync(contentChains);
        if (!await EndsBy(fetch, start + TotalTimeout) || await fetch is not { } items) return null;

        var bundles = new List<ImageBundle>();
        foreach (var item in items)
        {
            if (cancellation.IsCancellationRequested || Time.Real - start > TotalTimeout) return null;
            if (await LoadPlayableBundleAsync(item, differences, start + TotalTimeout) is not { } bundle) return null;

            bundles.Add(bundle);
        }

        return [.. bundles];
    }

    /// <summary>Whether the task has ended by the deadline, in real seconds; the task itself goes on.</summary>
    private static async Task<bool> EndsBy(Task task, double deadline)
    {
        if (!task.IsCompleted) await Wait.Until(() => task.IsCompleted || Time.Real >= deadline);
        return task.IsCompleted;
    }

    private async Task<ImageInfo[]?> FetchItemsAsync(string[] contentChains)
    {
        if (await server.LoadContentAsync(contentChains) is not { IsSuccess: true } response) return null;

        var items = response.Data?.OfType<ContentItem>().Select(ToImageInfo).ToArray();
        if (items?.Length == contentChains.Length) return items;

        Log.Exception(new InvalidDataException(
            "ImageBundleLoader.LoadImagesInternalAsync: The number of downloaded image bundles differs from the number of requested ones"));
        return null;
    }

    /// <summary>
    /// A missing or broken bundle is reported as used, or the backend would hand it out at every attempt. One that only lacks a
    /// difference of this level is not: the fault may lie with the level, and the bundle may serve others.
    /// </summary>
    private async Task<ImageBundle?> LoadPlayableBundleAsync(ImageInfo item, string[] differences, double deadline)
    {
        if (await levelDataManager.LoadImageBundleCachedAsync(item, MarkImageUsed, deadline) is not { } bundle) return null;

        try
        {
            return await Background.Run(() =>
            {
                ImageBundleUtils.Validate(bundle, differences);
                return bundle;
            });
        }
        catch (BundleMismatchException e)
        {
            Log.Error("Image {0} of folder {1} does not fit the level: {2}", item.Id, item.Folder, e.Message);
            return null;
        }
        catch (Exception e)
        {
            Log.Error("Unable to compose image {0} of folder {1}: {2}", item.Id, item.Folder, e.Message);
            MarkImageUsed(item);
            return null;
        }
    }

    /// <summary>What the backend does not accept stays for the next report.</summary>
    private async Task SendUsedImagesAsync()
    {
        try
        {
            foreach (var chain in _usedImages.ToLookup(image => image.Chain))
            {
                if (await server.MarkContentUsedAsync(chain.Key, chain.Select(image => image.SlotId)) is { IsSuccess: true })
                    _usedImages.RemoveAll(chain.Contains);
            }
        }
        catch (Exception e)
        {
            Log.Exception(new InvalidOperationException($"SendUsedImagesAsync error: {e.Message}", e));
        }
    }

    private sealed record Load(string[]? Chains, string[] Differences, Task<ImageBundle[]?> Task, CancellationTokenSource Cancellation)
    {
        public bool Failed => Task is { IsCompleted: true } and not { IsCompletedSuccessfully: true, Result: not null };

        public bool IsFor(string[]? chains, string[] differences) =>
            Chains is not null && chains is not null && Chains.SequenceEqual(chains) && Differences.SequenceEqual(differences);
    }
}
