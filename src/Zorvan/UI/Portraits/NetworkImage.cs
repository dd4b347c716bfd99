namespace Zorvan.UI.Portraits;

/// <summary>An image that shows a picture from the web, or another sprite, in the place of its own.</summary>
public class NetworkImage(Sprite? sprite, float width, float height) : Image(sprite, width, height)
{
    private (string Address, Action? OnLoadFail)? _wanted;
    private Routine? _download;

    /// <summary>What is shown instead of the image's own sprite, if anything.</summary>
    public Sprite? OverrideSprite { get; private set => Change(ref field, value); }

    protected override Sprite? Shown => OverrideSprite ?? Sprite;

    private static NetworkImageCache Cache => Runtime.Current.Project!.Resolve<NetworkImageCache>();

    /// <inheritdoc cref="NetworkImageCache.PrefetchImage"/>
    public static IEnumerable<Wait> PrefetchImage(string imageURL, float waitTime) => Cache.PrefetchImage(imageURL, waitTime);

    /// <summary>A cached picture shows at once; until another arrives, the image stays as it is. An empty address clears it.</summary>
    public void LoadImage(string? imageURL, bool cacheOnly = false, Action? onLoadFail = null)
    {
        if (string.IsNullOrEmpty(imageURL)) LoadImage(sprite: null);
        else if (Cache.Find(imageURL) is { } cached) LoadImage(cached);
        else if (!cacheOnly)
        {
            _wanted = (imageURL, onLoadFail);
            RestartDownload();
        }
    }

    public void LoadImage(Sprite? sprite)
    {
        // A slow answer to an earlier request must not replace what was asked for later.
        _download?.Stop();
        (_wanted, OverrideSprite) = (null, sprite);
    }

    protected override void OnEnable() => RestartDownload();

    private void RestartDownload()
    {
        _download?.Stop();
        if (ActiveInHierarchy && _wanted is var (address, onLoadFail)) _download = StartRoutine(Download(address, onLoadFail));
    }

    private IEnumerable<Wait> Download(string address, Action? onLoadFail)
    {
        foreach (var wait in PrefetchImage(address, 0)) yield return wait;

        _wanted = null;
        if (Cache.Find(address) is { } picture) OverrideSprite = picture;
        else onLoadFail?.Invoke();
    }
}
