/*
 * Turns the JSON of a level file into LevelData and decides whether it can be played. Read comes
 * first and only repairs the shape of the alternative chains; ValidateLevelData then checks the
 * main content, and ValidateContentChainsAlt is asked separately when an alternative is wanted. A
 * failed check is logged through Reject and gives false instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvan.Core.Json;

namespace Zorvan.Gameplay.Content;

/// <summary>Reads and checks level files. The level's number is only for the log.</summary>
public static class LevelDataHelper
{
    /// <summary>A malformed alternative list of chains is left out; anything else that is malformed throws.</summary>
    public static LevelData? Read(byte[] json, int level)
    {
        var file = TypedJson.Deserialize<JsonNode>(new MemoryStream(json), LevelDataJsonConverter.Settings);
        if (file?["content_chains_alt"] is JsonArray lists)
        {
            // The list is copied first because removing from an array while it is being enumerated
            // would throw. Later lists move down to fill the gap.
            foreach (var malformed in lists.Where(list => !IsListOfChains(list)).ToList())
            {
                Log.Error("ContentChainsAlt parse error on level {0}", level);
                lists.Remove(malformed);
            }
        }

        return TypedJson.Deserialize<LevelData>(file, LevelDataJsonConverter.Settings);
    }

    /// <summary>
    /// The order of the cases matters: the later ones read members that the earlier ones have shown
    /// to be present.
    /// </summary>
    public static bool ValidateLevelData([NotNullWhen(true)] LevelData? levelData, int level) => levelData switch
    {
        null => Reject("Empty level data", level),
        { ContentChains: null } => Reject("Wrong content chains", level),
        not { Settings: { RoundsCount: > 0, ImagesCount: > 0 } } => Reject("Wrong settings", level),
        _ when !HasChainForEachPair(levelData, levelData.ContentChains) => Reject("Content chains does not match images count", level),
        _ when !NamesEachDifferenceOnce(levelData.Differences) => Reject("Wrong differences", level),
        _ => true,
    };

    public static bool ValidateContentChainsAlt(LevelData levelData, int level)
    {
        if (levelData.ContentChainsAlt is not { Length: > 0 } lists)
        {
            Log.Info("Content chain alt is empty");
            return false;
        }

        // One list of the wrong length, or a null one, rules out all the alternatives.
        return lists.All(list => HasChainForEachPair(levelData, list)) || Reject("Content chains alt does not match images count", level);
    }

    private static bool IsListOfChains(JsonNode? node) =>
        node is null || (node is JsonArray list && list.All(chain => chain is null or JsonValue));

    /// <summary>
    /// The product is taken as a long because 65536 rounds of 65536 pairs would wrap to 0 as an int
    /// and match an empty list. Null chains compare as unequal.
    /// </summary>
    private static bool HasChainForEachPair(LevelData levelData, string[]? chains) =>
        chains?.Length == (long)levelData.Settings.RoundsCount * levelData.Settings.ImagesCount;

    /// <summary>
    /// Nulls are dropped before counting, so both a null and a repeated name make the count fall
    /// short: "a", "b", "a" gives 2 against 3.
    /// </summary>
    private static bool NamesEachDifferenceOnce(string[]? names) =>
        names is { Length: > 0 } && names.OfType<string>().Distinct().Count() == names.Length;

    private static bool Reject(string reason, int level)
    {
        Log.Exception(new InvalidDataException($"{reason}. Level: {level}"));
        return false;
    }
}
