using System.Text.Json.Nodes;
using Zorvan.Services.Hosting;
using static Zorvan.Services.Content.LevelTuning;

namespace Zorvan.Services.Content;

/// <summary>Writes the manifest and the level files of the game's one level chain from <see cref="LevelTuning"/>.</summary>
internal static class LevelFiles
{
    public const string Chain = "default";

    /// <summary>The version of the level files; the game adds it to their addresses and to its statistics.</summary>
    public const int Stamp = 1;

    /// <summary>The seed of the pair that every new player sees first.</summary>
    public static int FirstPicture => ChainAt(level: 1, attempt: 0, pair: 0).SeedAt(1);

    private static int Attempts => ContentChain.All.Count / 2;

    public static JsonObject Manifest() => new() { ["time"] = Stamp, ["max_level"] = LastLevel, ["config"] = new JsonObject() };

    public static JsonObject Level(int level)
    {
        var shape = ShapeOf(level);
        return new JsonObject
        {
            ["settings"] = Settings(shape, PaceOf(level)),
            ["system"] = new JsonObject { ["time"] = Stamp },
            ["differences"] = shape.DifferenceNames.ToJsonArray(name => name),
            ["content_chains"] = Chains(attempt: 0),
            ["content_chains_alt"] = Enumerable.Range(1, Attempts - 1).ToJsonArray(Chains),
        };

        JsonArray Chains(int attempt) =>
            Enumerable.Range(0, shape.Rounds * shape.Pairs).ToJsonArray(pair => ChainAt(level, attempt, pair).Name);
    }

    /// <summary>
    /// The game reuses its pictures while the list of chains stays the same. So each attempt starts at a chain of its own, odd
    /// levels in the first half of the chains and even levels in the second.
    /// </summary>
    private static ContentChain ChainAt(int level, int attempt, int pair) =>
        ContentChain.All[((level - 1) * Attempts + attempt + pair) % ContentChain.All.Count];

    private static JsonObject Settings(LevelShape shape, RivalPace pace) => new()
    {
        ["rounds_count"] = shape.Rounds,
        ["images_count"] = shape.Pairs,
        ["base_tick"] = BaseTick,
        ["last_tick"] = LastTick,
        ["best_basic_chance"] = Chance(pace.Best),
        ["best_slow_chance"] = Chance(pace.Best * SlowShare),
        ["best_last_chance"] = Chance(pace.Best * LastShare),
        ["best_slow_line_delta"] = BestSlowLineDelta,
        ["normal_basic_chance"] = Chance(pace.Normal),
        ["normal_slow_chance"] = Chance(pace.Normal * SlowShare),
        ["normal_last_chance"] = Chance(pace.Normal * LastShare),
        ["normal_slow_line_delta"] = NormalSlowLineDelta,
        ["fury_timeout"] = FuryTimeout,
        ["lose_timer"] = LoseTimer,
    };

    private static double Chance(double value) => Math.Round(value, 3);
}
