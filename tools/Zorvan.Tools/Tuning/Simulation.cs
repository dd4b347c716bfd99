using System.Text;
using Zorvan.Analytics;
using Zorvan.Gameplay.Content;
using Zorvan.Services.Content;

namespace Zorvan.Tools.Tuning;

/// <summary>
/// Plays the services' level files by the real rules. The player never misses, uses no bulb, ignores hints, and finds a random
/// difference after an exponentially distributed time that runs only while the field takes taps.
/// </summary>
internal static class Simulation
{
    /// <summary>Two of these make an iteration of the rules, as long as it is at 60 frames a second.</summary>
    private const float FrameSeconds = 0.26f;

    /// <summary>Goes round the levels until it has played so many, and gives the share that was won.</summary>
    public static double WinRate(int firstLevel, int lastLevel, double secondsPerFind, int plays, int seed = 1)
    {
        using var game = new BareGame(seed, FrameSeconds);
        game.Resolve<ClickerEvents>().SetIgnoreEventsMode(true);
        var random = new Random(seed);
        var levels = Enumerable.Range(firstLevel, lastLevel - firstLevel + 1).Select(Load).ToArray();
        return Enumerable.Range(0, plays).Count(play => Wins(game, levels[play % levels.Length], secondsPerFind, random)) / (double)plays;
    }

    private static Level Load(int id) =>
        new() { Id = id, Data = LevelDataHelper.Read(Encoding.UTF8.GetBytes(LevelFiles.Level(id).ToJsonString()), id)! };

    private static bool Wins(BareGame game, Level level, double secondsPerFind, Random random)
    {
        game.Host.Log.Entries.Clear();
        game.Enter(level);
        var (model, results) = (game.Game, game.Screen.Results);
        while (results.Count == 0)
        {
            game.Host.Step();
            if (model.UILockedNow || random.NextDouble() >= FrameSeconds / secondsPerFind) continue;

            if (model.UnfoundDifferences.ToArray() is { Length: > 0 } unfound) game.Tap(unfound[random.Next(unfound.Length)]);
        }

        return results[0] is not null;
    }
}
