/*
 * Checks how avatar pictures are fetched, cached, resized and refused. The constructor intercepts
 * web requests: each one is noted in Trace and left pending until the test calls Answer, which
 * makes slow and late replies possible. A test therefore asks for a picture first, answers second,
 * and then looks at the sprite on the shared _image or at the addresses that were requested.
 */
using Zorvan.Core.Configuration;
using Zorvan.UI.Portraits;

namespace Zorvan.Tests.UI;

public sealed class NetworkImageTests : WidgetTest
{
    private const string First = "https://example.com/a.png";
    private const string Second = "http://example.com/b.png";

    private readonly Dictionary<string, TaskCompletionSource<WebResponse>> _requests = [];
    private readonly AvatarView _image;

    public NetworkImageTests()
    {
        Host.Intercept = (request, _) =>
        {
            Trace.Add(request.Url);
            return (_requests[request.Url] = new TaskCompletionSource<WebResponse>()).Task;
        };
        _image = Host.Show(new AvatarView(100));
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_then_shows_without_delay()
    {
        // With cacheOnly an address that is not cached is left alone, so no request appears in
        // Trace.
        _image.LoadImage(First, cacheOnly: true);
        Host.Step();
        AssertTrace();

        _image.Show(First);
        Answer(First, RedPicture());
        var picture = _image.OverrideSprite;
        Assert.Null(_image.Show("").OverrideSprite);
        Assert.Same(picture, _image.Show(First).OverrideSprite);
        using var screen = Host.Capture();
        Assert.Equal(SKColors.Red, screen.GetPixel(screen.Width / 2, screen.Height / 2));
        AssertTrace(First);
    }

    [Fact]
    public void A_slow_picture_does_not_replace_one_asked_for_later()
    {
        _image.Show(First);
        Host.Step();
        // "3" is the name of a built-in sprite and needs no download, so it is in place before the
        // first picture arrives.
        _image.Show("3");
        Answer(First, RedPicture());
        Assert.Same(AvatarView.Atlas.GetSprite("3"), _image.OverrideSprite);
    }

    [Fact]
    public void Only_pictures_over_https_are_loaded_and_only_pictures_at_that()
    {
        _image.Show("file:///etc/passwd", Note("failed"));
        _image.Show(Second, Note("failed"));
        _image.Show(First, Note("failed"));
        Answer(First, "<html>"u8.ToArray());
        // The first two addresses fail without a request. The third is requested and fails because
        // its body is not a picture.
        AssertTrace("failed", "failed", First, "failed");
        Assert.Null(_image.OverrideSprite);
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/accounts/pictures/3.png", true)]
    [InlineData("https://pictures.example/3.png", true)]
    [InlineData("http://127.0.0.1:22/x.png", false)]
    [InlineData("http://localhost:5080/accounts/pictures/3.png", false)]
    [InlineData("http://192.168.1.1/cgi-bin/reboot?x=//", false)]
    public void Plain_http_is_asked_of_the_services_own_host_alone(string address, bool asked)
    {
        var settings = ServiceSettings.Parse(
            """
            {"BackendUrl":"http://127.0.0.1:5080/v1","ContentUrl":"http://127.0.0.1:5080/content/",
             "StatisticsUrl":"http://127.0.0.1:5080/statistics/v2/","TimeUrl":"http://127.0.0.1:5080/",
             "AccountsUrl":"http://127.0.0.1:5080/accounts/","BackendSecret":"a","BackendPrefix":"b","BackendSeparator":"c",
             "StatisticsSecret":"d","StatisticsPrefix":"e","StatisticsSeparator":"f"}
            """);
        // This cache has its own settings but sends through the intercepted Web. Plain http passes
        // for the configured host and port as written, so port 22 and the name localhost are both
        // refused.
        var cache = new NetworkImageCache(Services.Resolve<Web>(), settings);

        _image.StartRoutine(cache.PrefetchImage(address, 0));
        Host.Step(2);

        Assert.Equal(asked, Trace.Contains(address));
    }

    [Fact]
    public void A_huge_picture_is_kept_at_the_size_that_an_avatar_is_shown_at()
    {
        _image.Show(First);
        Answer(First, RedPicture(2000, 1000));

        // The 2:1 shape is kept: the longer side shrinks to MostSide and the other to half of
        // that.
        Assert.Equal(new Vector2(NetworkImageCache.MostSide, NetworkImageCache.MostSide / 2), _image.OverrideSprite!.Size);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void A_prefetch_gives_up_after_its_wait(float waitTime, bool cached)
    {
        // The answer comes after 3 seconds. A wait of 2 has run out by then and nothing is cached,
        // while a wait of 0 sets no limit.
        _image.StartRoutine(NetworkImage.PrefetchImage(First, waitTime));
        Host.Run(3);
        Answer(First, RedPicture());
        _image.LoadImage(First, cacheOnly: true);
        Assert.Equal(cached, _image.OverrideSprite is not null);
    }

    [Fact]
    public void The_default_avatars_are_exactly_the_built_in_faces()
    {
        var range = ApplicationSettings.Load().DefaultPlayerAvatarsRange;
        // The end of the range is exclusive: 1 and 4 would stand for the names 1, 2 and 3.
        Assert.Equal(AvatarView.Atlas.Names, Enumerable.Range(range[0], range[1] - range[0]).Select(number => $"{number}"));
    }

    private static byte[] RedPicture(int width = 8, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private void Answer(string address, byte[] body)
    {
        // The step lets the widget send its request; without an entry in _requests the lookup
        // below throws. The steps after the reply let the waiting routine take it up.
        Host.Step();
        _requests[address].SetResult(WebResponse.Answer(200, body));
        Host.Step(3);
    }
}
