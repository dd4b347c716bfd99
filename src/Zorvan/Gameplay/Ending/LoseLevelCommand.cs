using Zorvan.Analytics;
using Zorvan.Backend.Profile;

namespace Zorvan.Gameplay.Ending;

/// <summary>Books a loss: the level's life stays taken, and what has grown back during the level is dropped.</summary>
public sealed class LoseLevelCommand(
    Game game, Player player, LevelAnalytics analytics, Interstitials interstitials, LevelLoseSignal levelLose) : ICommand
{
    public void Execute()
    {
        game.Conclude();
        player.Health = game.HealthOnGameStart > 0 ? game.HealthOnGameStart : MathF.Floor(player.Health);
        player.UsedCoreLampPerLevel = 0;
        player.EndmovesAdsBoosterCountPerLevel = 0;

        analytics.PushLevel<GameFailEvent>();
        analytics.ExitPair();
        interstitials.AfterLose();
        levelLose.Fire();
    }
}
