using Zorvan.Core.Configuration;

namespace Zorvan.UI.Portraits;

/// <summary>The pictures downloaded in this run, by address.</summary>
/// <param name="services">The services, whose own hosts may serve pictures in plain http; without them, only https is fetched.</param>
public sealed class NetworkImageCache(Web web, ServiceSettings? services = null)
{
    /// <summary>The most pixels across that a picture is kept at: no avatar is shown larger, even on a 4K screen.</summary>
    public const int MostSide = 512;

    private readonly Dictionary<string, Sprite> _pictures = [];

    private readonly HashSet<string> _ownOrigins = services is null
        ? []
        : [.. new[] { services.BackendUrl, services.ContentUrl, services.StatisticsUrl, services.TimeUrl, services.AccountsUrl }
            .OfType<string>()
            .Select(address => new Uri(address).GetLeftPart(UriPartial.Authority))];

    public Sprite? Find(string address) => _pictures.GetValueOrDefault(address);

    /// <summary>A routine that downloads a picture into the cache. One that fails, or outlasts a positive wait, leaves no trace.</summary>
    public IEnumerable<Wait> PrefetchImage(string imageURL, float waitTime)
    {
        if (_pictures.ContainsKey(imageURL) || !MayFetch(imageURL)) yield break;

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

    /// <summary>
    /// Addresses come from other players, so they must reach nothing but the web: not files, and not the hosts of this machine or
    /// its network, which plain http is for; nor may they learn the player's address but over https.
    /// </summary>
    private bool MayFetch(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps
            || (uri.Scheme == Uri.UriSchemeHttp && _ownOrigins.Contains(uri.GetLeftPart(UriPartial.Authority))));

    private async Task<Sprite?> DownloadAsync(string address, CancellationToken cancellation)
    {
        var response = await web.GetAsync(address, cancellation: cancellation);
        return response.IsSuccess ? await Background.Run(() => BitmapSprite.Decode(response.Body, MostSide)) : null;
    }
}
