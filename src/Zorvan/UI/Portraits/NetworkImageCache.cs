namespace Zorvan.UI.Portraits;

/// <summary>The pictures downloaded in this run, by address.</summary>
public sealed class NetworkImageCache(Web web)
{
    private readonly Dictionary<string, Sprite> _pictures = [];

    public Sprite? Find(string address) => _pictures.GetValueOrDefault(address);

    /// <summary>A routine that downloads a picture into the cache. One that fails, or outlasts a positive wait, leaves no trace.</summary>
    public IEnumerable<Wait> PrefetchImage(string imageURL, float waitTime)
    {
        if (_pictures.ContainsKey(imageURL) || !IsWebAddress(imageURL)) yield break;

        using var cancellation = new CancellationTokenSource();
        var deadline = waitTime > 0 ? Time.Game + waitTime : double.PositiveInfinity;
        var download = DownloadAsync(imageURL, cancellation.Token);
        try
        {
            yield return Wait.Until(() => download.IsCompleted || Time.Game >= deadline);
            if (download is { IsCompletedSuccessfully: true, Result: { } picture }) _pictures[imageURL] = picture;
        }
        finally
        {
            cancellation.Cancel();
        }
    }

    /// <summary>Addresses come from other players, so they must not reach files or anything else but the web.</summary>
    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private async Task<Sprite?> DownloadAsync(string address, CancellationToken cancellation)
    {
        var response = await web.GetAsync(address, cancellation: cancellation);
        return response.IsSuccess ? await Background.Run(() => BitmapSprite.Decode(response.Body)) : null;
    }
}
