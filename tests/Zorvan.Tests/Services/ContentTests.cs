/*
 * Reads the level files and pictures as the game would and checks what players are given over many
 * levels. A level offers several lists of chains; content/fetch turns the chains of one list into
 * items, and content/publish marks an item as used, which moves its chain on. The tests follow
 * that cycle through wins, losses, linking and resets, and end with the download of the bundles
 * themselves.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Art.Pictures;

namespace Zorvan.Tests.Services;

public sealed class ContentTests : TestServices
{
    [Fact]
    public async Task Three_hundred_levels_grow_and_never_repeat_a_list_of_chains_in_a_row()
    {
        Assert.Equal(300, (int)(await GetContentAsync("chains/default/manifest.json"))["max_level"]!);
        var sizes = new List<(int Rounds, int Pairs, int Differences)>();
        List<string[]> previous = [];
        for (var id = 1; id <= 300; id++)
        {
            var level = await LevelAsync(id);
            var (rounds, pairs) = ((int)level["settings"]!["rounds_count"]!, (int)level["settings"]!["images_count"]!);
            var differences = level["differences"].Deserialize<string[]>()!.Select(int.Parse).ToList();
            var lists = ListsOf(level);

            Assert.InRange(differences.Count, 5, 7);
            // Intersect keeps the order of the first list and drops repeats and strangers, so
            // equality proves that all numbers lie between 1 and 10 and none occurs twice.
            Assert.Equal(differences, differences.Intersect(Enumerable.Range(1, 10)));
            Assert.True(lists.Count > 1);
            Assert.All(lists, list => Assert.Equal(rounds * pairs, list.Length));
            // Arrays compare by reference, so the lists are joined to text first. Putting the
            // previous level's lists in front checks neighbouring levels as well as the lists
            // within one.
            Assert.Distinct(previous.Concat(lists).Select(list => string.Join(' ', list)));
            sizes.Add((rounds, pairs, differences.Count));
            previous = lists;
        }

        Assert.Equal(((1, 1, 5), (3, 2, 7)), (sizes[0], sizes[^1]));
    }

    [Fact]
    public async Task A_player_who_wins_and_loses_never_meets_a_pair_again_nor_a_theme_or_layout_too_soon()
    {
        var random = new Random(1);
        var seen = new List<int>();
        for (var id = 1; id <= 300; id += 3)
        {
            // Picks one of the first three lists at random, so each level visited needs at least
            // three.
            var chains = ListsOf(await LevelAsync(id))[random.Next(3)];
            var items = await Device().ListAsync("content/fetch", new { chains });
            Assert.Equal(chains, items.Select(item => (string)item["chain"]!));
            Assert.Distinct(items.Select(item => PicturePainter.ThemeOf((int)item["id"]!)));

            // Uses up between one and eight of the items, fewer than all standing for a lost
            // level. Items left unused may be handed out again, so only the used ones go into
            // seen.
            foreach (var item in items.Take(random.Next(1, 9)))
            {
                await MarkUsedAsync(Device(), item);
                seen.Add((int)item["id"]!);
                // The twenty pictures used last must differ in layout, a window that reaches
                // across levels.
                Assert.Distinct(seen.TakeLast(20).Select(PicturePainter.LayoutOf));
            }
        }

        Assert.Distinct(seen);
    }

    [Fact]
    public async Task An_item_stays_next_until_it_is_used_follows_a_link_and_returns_after_a_reset()
    {
        async Task<List<JsonNode>> NextAsync(Caller user) => await user.ListAsync("content/fetch", new { chain = "pairs2", count = 30 });
        static int[] Ids(List<JsonNode> items) => [.. items.Select(item => (int)item["id"]!)];

        var first = await NextAsync(Device());
        Assert.Equal(30, Ids(first).Distinct().Count());
        // Fetching alone uses nothing up: the same request brings the same thirty items.
        Assert.Equal(Ids(first), Ids(await NextAsync(Device())));

        await MarkUsedAsync(Device(), first[0]);
        // The order matters: the item is marked before the link, so the account takes the mark
        // over, and the device is reset only afterwards. The account must still skip the item,
        // while the device starts again from its first list.
        var account = await NewAccountAsync() with { Source = Device() };
        await account.CallAsync("users/sync", new { type = 2 });
        await Device().CallAsync("content/reset");

        Assert.DoesNotContain(Ids(first)[0], Ids(await NextAsync(account)));
        Assert.Equal(Ids(first), Ids(await NextAsync(Device())));
    }

    [Fact]
    public async Task What_is_handed_out_is_painted_ahead_and_can_be_downloaded()
    {
        // One bundle was already being prepared when the services started, before any player
        // asked.
        var paintedAtStart = Assert.Single(Bundles.Prepared);
        var item = Assert.Single(await Device().ListAsync("content/fetch", new { chains = ListsOf(await LevelAsync(1))[0] }));

        var bundle = await Http.GetByteArrayAsync($"{Setting("ContentUrl")}differences/{item["folder"]}/{item["id"]}.{item["token"]}.zip");

        // The item handed out leads to a second Prepare with the same number, and the download
        // below starts with that number as four bytes.
        Assert.Equal([paintedAtStart, paintedAtStart], Bundles.Prepared);
        Assert.Equal(paintedAtStart, BitConverter.ToInt32(bundle));
    }

    [Fact]
    public async Task Testers_get_a_painted_bundle_without_a_token()
    {
        // Without the substitute for bundles the services paint for real, so the download is an
        // actual zip archive.
        await RestartAsync(Options with { Bundles = null });

        // The two dots enclose an empty token.
        using var archive = new ZipArchive(await Http.GetStreamAsync(Setting("ContentUrl") + "differences/basic/7..zip"));

        Assert.Equal(11, JsonNode.Parse(archive.GetEntry("level.json")!.Open())!["slots"]!.AsArray().Count);
    }

    private Task<JsonNode> LevelAsync(int id) => GetContentAsync($"chains/default/{id}_0.json?1");

    /// <summary>
    /// The main list comes first, followed by the alternatives.
    /// </summary>
    private static List<string[]> ListsOf(JsonNode level) =>
        [level["content_chains"].Deserialize<string[]>()!, .. level["content_chains_alt"].Deserialize<string[][]>()!];

    private static Task MarkUsedAsync(Caller user, JsonNode item) =>
        user.CallAsync("content/publish", new { chain = (string)item["chain"]!, list = new[] { (int)item["slot_id"]! } });
}
