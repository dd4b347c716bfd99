/*
 * Flags the game as started, reports the current pair as used and opens the level's and pair's
 * analytics.
 */
using Zorvan.Analytics;
using Zorvan.Gameplay.Rounds;

namespace Zorvan.Gameplay.Start;

public sealed class StartGameCommand(Game game, RoundSetup setup, LevelAnalytics analytics) : ICommand
{
    public void Execute()
    {
        game.Started = true;
        setup.ReportPairUsed();
        analytics.PushLevel<GameStartEvent>();
        analytics.OpenPair();
    }
}
