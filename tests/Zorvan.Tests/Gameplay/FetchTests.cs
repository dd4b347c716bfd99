/*
 * Checks the way from the lobby into a level and back: scene switches, level and picture fetching,
 * rivals and made-up identities. Most tests start a whole game, script its network, fire a signal
 * and wait until the requests have settled. `LevelOf` loads a level through the cache and
 * `FetchExtraData` then asks for its pictures and rivals, returning null when that fails. A lobby
 * at level 300 keeps its prefetch away from level 2, which several tests fetch themselves.
 */
using System.Text;
using Zorvan.App;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.SceneSwitching;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Rivals;
using Zorvan.Lobby;
using Zorvan.Tools.Driving;
using static Zorvan.Tests.Gameplay.Bundles;

namespace Zorvan.Tests.Gameplay;

public sealed class FetchTests
{
    [Fact]
    public void A_first_start_goes_into_level_one_and_a_reload_of_it_back_to_the_lobby_at_no_cost()
    {
        using var game = TestGame.Start();
        Assert.True(game.Resolve<Game>() is { Prepared: true, LevelData.Id: 1 });
        var lives = game.Player.HealthValue;

        // The level's arguments are not kept over a reload, so the scene falls back to the lobby,
        // and this must count neither as a lost life nor as a loss.
        game.Fire<ReloadSceneSignal>();
        game.WaitForScene<LobbyScene>();

        Assert.Contains("Missing required scene arguments", game.Host.Log.Messages);
        Assert.Equal((lives, 0), (game.Player.HealthValue, game.Stored.GetInt("NumberOfLoses")));
    }

    [Fact]
    public void A_first_start_without_a_whole_life_goes_to_the_lobby()
    {
        // Half a life is not enough to enter a level, even on the first start.
        using var game = TestGame.Start(new SessionOptions { Level = 1, Prepare = player => player.Health = 0.5f });

        Assert.IsType<LobbyScene>(game.Scene);
    }

    /// <summary>
    /// The count starts at 2: a loss makes it 3, a win resets it to 0, and ignored options leave it
    /// alone. Counting both clicks would make a loss 4.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 2)]
    public void A_double_click_out_of_a_level_counts_it_once(bool win, bool ignore, int loses)
    {
        using var game = TestGame.Start();
        game.Stored.SetInt("NumberOfLoses", 2);
        var options = new LobbySceneOptions { Win = win, IgnoreOptions = ignore };

        // Both signals are fired before the scene has had time to change, as with a fast double
        // click.
        game.Resolve<SwitchToLobbySignal>().Fire(options);
        game.Resolve<SwitchToLobbySignal>().Fire(options);
        game.WaitForScene<LobbyScene>();

        Assert.Equal(loses, game.Stored.GetInt("NumberOfLoses"));
        Assert.Same(options, game.Resolve<LobbySceneOptions>());
    }

    /// <summary>
    /// Lives and network are checked before the fetch starts, so those two refusals are heard
    /// without "started". Level 301 lies past the last one and fails with a flag of its own, unlike
    /// a level whose file cannot be loaded.
    /// </summary>
    [Theory]
    [InlineData(300, 1, "", "started, level 300")]
    [InlineData(301, 1, "", "started, beyond the last")]
    [InlineData(20, 1, "/20_0.json", "started, failed")]
    [InlineData(20, 1, "offline", "no network")]
    [InlineData(20, 0.5f, "", "no life")]
    public void The_fetch_of_a_level_says_how_it_ended(int level, float lives, string broken, string expected)
    {
        using var game = TestGame.InLobby(prepare: player => player.Health = lives);
        // Apart from "offline", which also switches the whole game offline below, a value here is
        // the part of an address whose requests are to fail.
        using var fault = broken == "" ? null : game.Network.Fail(broken);
        var heard = new List<string>();
        game.Resolve<PlayerHealthLackSignal>().Listen(() => heard.Add("no life"));
        game.Resolve<NetworkLackSignal>().Listen(() => heard.Add("no network"));
        game.Resolve<LevelFetchingStartedSignal>().Listen(() => heard.Add("started"));
        game.Resolve<LevelFetchingFailedSignal>().Listen(over => heard.Add(over ? "beyond the last" : "failed"));
        game.Resolve<LevelFetchingFinishedSignal>().Listen((fetched, _) => heard.Add($"level {fetched.Id}"));
        game.Offline = broken == "offline";

        game.Resolve<FetchLevelSignal>().Fire(new FetchLevelOptions(level, Cohort: 0));
        game.WaitForNetwork();

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void After_the_lobbys_prefetch_a_launch_only_publishes_a_new_name()
    {
        using var game = TestGame.InLobby(level: 10);
        game.WaitForNetwork();
        game.Network.Requests.Clear();

        var result = FetchExtraData(game, LevelOf(game, 10));
        Assert.Equal((3, 3), (result!.Images.Length, result.EnemyProfiles.Length));
        // The level, its pictures and the rivals must all come from what the lobby fetched ahead;
        // any request to these addresses means that the prefetch was not used.
        Assert.Empty(((string[])["chains/", "differences/", "content/fetch", "rivals/fetch"]).SelectMany(game.Network.RequestsTo));

        // The first launch used up the prefetched rivals, so the second has to ask for new ones,
        // while the name is published only once over both launches.
        FetchExtraData(game, result.Level);
        Assert.Single(game.Network.RequestsTo("rivals/publish"));
        Assert.Single(game.Network.RequestsTo("rivals/fetch"));
    }

    /// <summary>
    /// A broken or missing bundle is reported so that it is not served again. One that is sound but
    /// lacks a difference the level needs still fails the fetch, yet is not reported.
    /// </summary>
    [Theory]
    [InlineData("sound", 0)]
    [InlineData("missing", 1)]
    [InlineData("no archive", 1)]
    [InlineData("no description", 1)]
    [InlineData("no full picture", 1)]
    [InlineData("a layer missing", 1)]
    [InlineData("a layer undecodable", 1)]
    [InlineData("a layer twice", 1)]
    [InlineData("absurdly large", 1)]
    [InlineData("too few differences", 0)]
    public void A_bundle_that_cannot_be_played_fails_the_fetch_and_only_a_broken_one_is_reported_as_used(string bundle, int reports)
    {
        using var game = TestGame.InLobby(level: 300);
        var level = LevelOf(game, 2);
        var answer = WebResponse.Answer(bundle == "missing" ? 404 : 200, bundle == "no archive" ? [1, 2, 3] : Zip(EntriesOf(bundle)));
        using var served = game.Network.Intercept("differences/", (_, _) => Task.FromResult(answer));

        // The level is made to need exactly the two patches that `EntriesOf` supplies, so that
        // only the named defect can make the fetch fail.
        var result = FetchExtraData(game, level with { Data = level.Data with { Differences = ["kite", "hat"] } });

        Assert.Equal(bundle == "sound", result is not null);
        Assert.Equal(reports, game.Network.RequestsTo("content/publish").Count());
    }

    [Fact]
    public void When_an_alternative_list_fails_the_main_one_is_played()
    {
        using var game = TestGame.InLobby(level: 300);
        game.ExpectException("Bad content chains alt at level 2");
        // One loss makes the load below pick the alternative list.
        game.Stored.SetInt("NumberOfLoses", 1);
        var level = LevelOf(game, 2);
        var asked = 0;
        // Only the first picture request is answered with 404; the others go through. One missing
        // picture is enough to give up the whole alternative list.
        using var firstIsMissing = game.Network.Intercept(
            "differences/", (request, send) => Task.FromResult(asked++ == 0 ? WebResponse.Answer(404, []) : send(request)));

        var result = FetchExtraData(game, level);

        // The pictures must all come from the main list, with none left over from the failed one.
        Assert.Equal(level.Data.ContentChains, result!.Images.Select(image => image.Info.Chain));
        Assert.True(level.Data.ImagesLoadFailed);
    }

    [Fact]
    public void A_report_of_used_pictures_is_repeated_until_it_is_accepted()
    {
        using var game = TestGame.InLobby(level: 300);
        var loader = game.Resolve<ImageBundleLoader>();
        var chain = LevelOf(game, 2).Data.ContentChains![0];

        foreach (var slot in new[] { 1, 2, 3 })
        {
            // Only the first report fails, and the fault lasts until the end of the turn, after
            // the network has settled.
            using var fault = slot == 1 ? game.Network.Fail("content/publish") : null;
            loader.MarkImageUsed(new ImageInfo { Chain = chain, SlotId = slot });
            game.WaitForNetwork();
        }

        // The text between the first brackets of the body is the list of slots. The failed 1 is
        // sent again together with 2; once that is accepted, 3 goes alone.
        var lists = game.Network.RequestsTo("content/publish").Select(request => Encoding.UTF8.GetString(request.Body!).Split('[', ']')[1]);
        Assert.Equal(["1", "1,2", "3"], lists);
    }

    [Fact]
    public void Rivals_get_public_pictures_and_whatever_the_backend_lacks_is_made_up()
    {
        using var game = TestGame.InLobby(level: 300);
        game.ExpectException("Unable to load enemy profiles");
        var loader = game.Resolve<RivalsLoader>();
        // A failed preload must not stop the later load from asking again, which is why the fault
        // ends with this block.
        using (game.Network.Fail("rivals/fetch"))
        {
            loader.PreloadRivalsAsync(4);
            game.WaitForNetwork();
        }

        using var pictures = game.Network.Fail("https://");
        // Three rivals are given where four are wanted. Ann's picture address is built from her
        // escaped id and Bo's from the single asid in his address; the third has two, so the
        // address is left as it is. The third also lacks a name, and the fourth is made up
        // entirely.
        using var answer = game.Network.Answer("rivals/fetch", """
            {"status":0,"data":[
              {"name":"Ann","api_type":3,"api_uid":"7/8","avatar":"https://a.invalid/p"},
              {"name":"Bo","avatar":"https://a.invalid/p?x&asid=12345"},
              {"avatar":"https://a.invalid/p?asid=1&asid=2"}]}
            """);
        var rivals = game.Await(loader.LoadRivalsAsync(4))!;
        game.WaitForNetwork();

        const string Public = "https://graph.facebook.com/{0}/picture?width=50&height=50&type=square&redirect=true";
        string[] addresses = [string.Format(Public, "7%2F8"), string.Format(Public, "12345"), "https://a.invalid/p?asid=1&asid=2"];
        Assert.Equal(addresses, rivals[..3].Select(rival => rival.Avatar));
        Assert.Equal(addresses, game.Network.RequestsTo("https://").Select(request => request.Url));
        Assert.True(int.TryParse(rivals[3].Avatar, out _));
        Assert.Equal(["Ann", "Bo"], rivals[..2].Select(rival => rival.Name));
        Assert.All(rivals[2..], rival => Assert.Contains(rival.Name, MadeUpNames(game)));
    }

    [Fact]
    public void No_two_players_of_a_match_wear_one_face_and_a_made_up_name_follows_its_new_face()
    {
        using var game = TestGame.InLobby(level: 300, player => player.SelfAvatar = "3");
        // Face 3 belongs to the player, so Zed and Mia both lose it but keep their names, which
        // are not made up. SunnyFox comes first with face 0 and keeps it; JollyFox has to change.
        using var answer = game.Network.Answer("rivals/fetch", """
            {"status":0,"data":[
              {"name":"Zed","avatar":"3"},
              {"name":"SunnyFox","avatar":"0"},
              {"name":"JollyFox","avatar":"0"},
              {"name":"Mia","avatar":"3"}]}
            """);

        var rivals = game.Await(game.Resolve<RivalsLoader>().LoadRivalsAsync(4))!;

        // Four rivals and the player make five different faces.
        Assert.Equal(5, rivals.Select(rival => rival.Avatar).Append("3").Distinct().Count());
        Assert.Equal(["Zed", "SunnyFox"], rivals[..2].Select(rival => rival.Name));
        Assert.Equal("0", rivals[1].Avatar);
        var jolly = int.Parse(rivals[2].Avatar!);
        Assert.True(Avatars.IsNamedFor(rivals[2].Name, jolly), rivals[2].Name);
        // A new face that is not a person changes only the last part of the name, so "Jolly" must
        // stay. For a person the whole name may change.
        Assert.True(Avatars.IsPerson(jolly) || rivals[2].Name.StartsWith("Jolly", StringComparison.Ordinal), rivals[2].Name);
        Assert.Equal("Mia", rivals[3].Name);
    }

    [Fact]
    public void A_new_player_gets_a_made_up_name_and_a_built_in_face()
    {
        // Names and faces are drawn at random, so a few seeds are tried instead of one.
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = TestGame.Start(new SessionOptions { Seed = seed });
            Assert.Contains(game.Player.SelfName, MadeUpNames(game));
            Assert.Contains(game.Player.SelfNameBackup, MadeUpNames(game));
            Assert.NotNull(PlayerIdentityUtils.BuiltInAvatar(game.Player.SelfAvatar));
        }
    }

    /// <summary>A first name followed by a last name of the configured lists.</summary>
    private static HashSet<string> MadeUpNames(TestGame game)
    {
        var settings = game.Resolve<ApplicationSettings>();
        return [.. settings.DefaultPlayerFirstNames.SelectMany(first => settings.DefaultPlayerLastNames.Select(last => first + last))];
    }

    private static Level LevelOf(TestGame game, int id) =>
        game.Await(game.Resolve<ILevelDataManager>().LoadLevelDataCachedAsync(id, game.Player.Cohort, game.Player.Chain, 1))!;

    private static FetchExtraLevelDataResult? FetchExtraData(TestGame game, Level level)
    {
        // Listeners from an earlier call stay attached, but they write to that call's own list. A
        // single entry here proves that the fetch ended once, either way.
        var answers = new List<FetchExtraLevelDataResult?>();
        game.Resolve<ExtraLevelDataFetchingFinishedSignal>().Listen(answers.Add);
        game.Resolve<ExtraLevelDataFetchingFailedSignal>().Listen(_ => answers.Add(null));
        game.Resolve<FetchExtraLevelDataSignal>().Fire(new FetchExtraLevelDataOptions(RequestID: 1, level));
        game.WaitForNetwork();
        return Assert.Single(answers);
    }

    private static Dictionary<string, byte[]> EntriesOf(string bundle)
    {
        SlotData[] slots = [Main, Patch("hat"), Patch("kite")];
        // The order of the slots matters: leaving out the first drops the full picture, and
        // keeping two drops "kite".
        var entries = Entries(bundle == "no full picture" ? slots[1..] : bundle == "too few differences" ? slots[..2] : slots);
        if (bundle == "no description") entries.Remove("level.json");
        if (bundle == "a layer missing") entries.Remove("layers/hat.png");
        // Fifty bytes keep the PNG signature and header, so the size can still be read while the
        // pixels cannot.
        if (bundle == "a layer undecodable") entries["layers/hat.png"] = entries["layers/hat.png"][..50];
        // Folder and extension do not count towards a layer's name, so this is a second "hat".
        if (bundle == "a layer twice") entries["hat.jpg"] = entries["layers/hat.png"];
        // 65 MiB of zeros compress to very little, so the archive is small to send and large only
        // once unpacked.
        if (bundle == "absurdly large") entries["padding.png"] = new byte[65 << 20];
        return entries;
    }
}
