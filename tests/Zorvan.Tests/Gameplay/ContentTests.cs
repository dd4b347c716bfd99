/*
 * Checks the loading of levels, manifests and bundles against a scripted network: what is refused,
 * cached, asked for again, and how addresses are built. Each test gets its own game in the lobby,
 * and an `Answer`, `Fail` or `Hang` holds only until it is disposed. The lobby makes requests of
 * its own, so tests that count requests clear the log or use addresses of their own.
 */
using Zorvan.Gameplay.Content;

namespace Zorvan.Tests.Gameplay;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// The braces are left out so that a test can append members; a repeated name then overrides
    /// the one given here. Two rounds of one image need exactly these two chains.
    /// </summary>
    private const string Sound = """ "settings":{"rounds_count":2,"images_count":1}, "differences":["a"], "content_chains":["m","m"] """;

    private readonly TestGame _game = TestGame.InLobby();

    private LevelDataManager Levels => (LevelDataManager)_game.Resolve<ILevelDataManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Unplayable_level_files_are_refused()
    {
        _game.ExpectException(". Level: 7");
        string[] files =
        [
            "null",
            "<html>",
            """{"differences":["a"],"content_chains":[]}""",
            $$"""{{{Sound}},"settings":null}""",
            "{" + Sound.Replace("2", "\"two\"") + "}",
            "{" + Sound.Replace("\"m\",", "") + "}",
            "{" + Sound.Replace("\"a\"", "") + "}",
        ];

        // The unchanged file must load first, or the refusals below would prove nothing about the
        // single defect in each.
        Assert.NotNull(LoadFile("{" + Sound + "}"));
        Assert.All(files, file => Assert.Null(LoadFile(file)));
    }

    [Fact]
    public void Losses_pick_the_alternative_chains_and_a_malformed_list_is_left_out()
    {
        // The 5 is dropped and the lists close up, so one loss picks x, two pick y, and five stay
        // with the last list. The choice is made anew on every load, even though the file is
        // fetched once.
        using var file = _game.Network.Answer("/7_0.json", $$"""{{{Sound}},"content_chains_alt":[["x","x"],5,["y","y"]]}""");
        _game.Network.Requests.Clear();

        var chains = new[] { 0, 1, 2, 5, 0 }.Select(loses =>
        {
            Levels.NumberOfLoses = loses;
            return _game.Await(Levels.LoadLevelDataCachedAsync(7, 0, "default", 1))!.Data.ContentChainsMain![0];
        });

        Assert.Equal(["m", "x", "y", "y", "m"], chains.ToList());
        Assert.Single(_game.Network.RequestsTo("/7_0.json"));
        Assert.Contains("ContentChainsAlt parse error on level 7", _game.Host.Log.Messages);
    }

    [Fact]
    public void A_cohort_without_a_file_gets_the_common_one_and_the_oldest_level_leaves_the_cache()
    {
        using var missing = _game.Network.Answer("_3.json", "", status: 404);

        // The cache holds five levels. The second 21 is a hit but does not renew its age, so 26
        // pushes it out and the last 21 is a new object.
        var levels = new[] { 21, 22, 23, 24, 25, 21, 26, 21 }
            .Select(id => _game.Await(Levels.LoadLevelDataCachedAsync(id, 3, "default", 1)))
            .ToList();

        Assert.All(levels, level => Assert.Equal(0, level!.Cohort));
        Assert.Same(levels[0], levels[5]);
        Assert.NotSame(levels[0], levels[7]);
    }

    [Fact]
    public void A_bundle_is_asked_for_again_only_after_a_quick_failure()
    {
        var missing = new List<int>();
        using var failing = _game.Network.Fail("/f/1.");
        using var hanging = _game.Network.Hang("/f/2.");
        using var absent = _game.Network.Answer("/f/3.", "", status: 404);

        var ids = Enumerable.Range(1, 3).ToList();
        // The tasks are not awaited, since the hanging request would never let them finish.
        foreach (var id in ids) _ = Levels.LoadImageBundleAsync(new ImageInfo { Id = id, Folder = "f" }, info => missing.Add(info.Id));
        _game.Host.FrameSeconds = 0.1f;
        _game.Run(50);

        // The waits of 2, 4, 6, 8, 10 and 12 seconds fit.
        Assert.Equal([7, 1, 1], ids.Select(id => _game.Network.RequestsTo($"/f/{id}.").Count()));
        Assert.Equal([3], missing);
    }

    [Fact]
    public void A_manifest_without_a_last_level_is_a_failure_and_is_not_kept()
    {
        using (_game.Network.Answer("/other/manifest.json", "{}")) Assert.Null(_game.Await(Levels.LoadManifestCachedAsync("other")));

        using var mended = _game.Network.Answer("/other/manifest.json", """{"max_level": 7}""");
        Assert.Equal(7, _game.Await(Levels.LoadManifestCachedAsync("other"))?.MaxLevel);
    }

    [Fact]
    public void Names_from_outside_stay_in_their_place_in_the_address()
    {
        // The lobby's own requests must be over before the log is cleared, or they would join the
        // expected list.
        _game.WaitForNetwork();
        using var absent = _game.Network.Answer(_game.World.Settings.ContentUrl, "", status: 404);
        _game.Network.Requests.Clear();

        _game.Await(Levels.LoadManifestAsync("../a?b"));
        _game.Await(Levels.LoadManifestAsync(".."));
        _game.Await(Levels.LoadImageBundleAsync(new ImageInfo { Id = 4, Folder = "a/b", Token = "t#" }));

        var root = _game.World.Settings.ContentUrl;
        // Three loads give two addresses: the name ".." cannot be escaped and is never sent.
        Assert.Equal(
            [root + "chains/..%2Fa%3Fb/manifest.json", root + "differences/a%2Fb/4.t%23.zip"],
            _game.Network.RequestsTo(root).Select(request => request.Url));
    }

    private Level? LoadFile(string json)
    {
        using var file = _game.Network.Answer("/7_0.json", json);
        return _game.Await(Levels.LoadLevelDataAsync(7, 0, "default", 1));
    }
}
