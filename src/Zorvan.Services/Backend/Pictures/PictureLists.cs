/*
 * Deals picture pairs for a level from the requested chains, avoiding those the player has used,
 * and keeps the used seeds in used_pictures. Fetch only proposes pairs; MarkUsed records them, so
 * fetching again before that can deal the same ones.
 */
using System.Text.Json.Nodes;
using Zorvan.Services.Backend.Events;
using Zorvan.Services.Content;
using Zorvan.Services.Hosting;

namespace Zorvan.Services.Backend.Pictures;

/// <summary>Hands out the picture pairs of a level and remembers which ones a player has used.</summary>
internal static class PictureLists
{
    private const int MaxItems = 100;

    // The pairs of the longest level; a longer list is not about to be played.
    private const int PaintedAhead = 6;

    public static JsonNode Fetch(Call call, IBundleSource bundles)
    {
        // Either a list naming a chain for each pair, or one chain repeated: "count" 4 gives four
        // entries of it.
        var chains = call.Body.Has("chains")
            ? call.Body.Texts("chains", MaxItems).ConvertAll(FindChain)
            : [.. Enumerable.Repeat(FindChain(call.Body.Text("chain")), call.Body.Number("count", max: MaxItems))];
        var used = call.Sql.Query($"SELECT seed FROM used_pictures WHERE user = {call.User} ORDER BY turn", row => row.GetInt32(0));

        // Each fetch counts as one level begun, which raises the score that Tournaments.Publish
        // will accept.
        Tournaments.CountLevel(call);
        var dealer = new PictureDealer(used);
        // The dealer remembers what it dealt, so this must run once and in order; ConvertAll does
        // so at once, while a lazy query would deal anew for each loop below.
        var items = chains.ConvertAll(chain => (Chain: chain, Slot: dealer.Deal(chain)));
        foreach (var (chain, slot) in items.Take(PaintedAhead)) bundles.Prepare(chain.SeedAt(slot));

        return items.ToJsonArray(item => new JsonObject
        {
            ["chain"] = item.Chain.Name,
            ["id"] = item.Chain.SeedAt(item.Slot),
            ["folder"] = ContentEndpoints.PairsFolder,
            ["token"] = ContentEndpoints.BundleToken,
            ["slot_id"] = item.Slot,
            ["slot_time"] = LevelFiles.Stamp,
        });
    }

    public static void MarkUsed(Call call)
    {
        var chain = FindChain(call.Body.Text("chain"));
        foreach (var slot in call.Body.Numbers("list", Call.MaxIds, min: 1, max: ContentChain.LastSlot))
        {
            // Stores the seed, not the slot, as Fetch compares seeds. A pair already recorded is
            // skipped.
            call.Sql.Execute($"INSERT OR IGNORE INTO used_pictures (user, seed) VALUES ({call.User}, {chain.SeedAt(slot)})");
        }
    }

    public static void Reset(Call call) => call.Sql.Execute($"DELETE FROM used_pictures WHERE user = {call.User}");

    private static ContentChain FindChain(string name) =>
        ContentChain.All.FirstOrDefault(chain => chain.Name == name) ?? throw new RefusedException(Status.InvalidParams);
}
