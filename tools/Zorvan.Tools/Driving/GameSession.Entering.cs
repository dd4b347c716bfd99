/*
 * Fetches what a level needs while the lobby is still up, then fires the switch to the game scene
 * with it.
 */
using Zorvan.App;
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Rivals;
using Zorvan.Gameplay.Start;

namespace Zorvan.Tools.Driving;

public partial class GameSession
{
    /// <summary>Goes from the lobby straight into the player's level, past the play button and its window.</summary>
    public void EnterLevel()
    {
        var levels = Resolve<ILevelDataManager>();
        var manifest = Await(levels.LoadManifestCachedAsync(Player.Chain))!;
        var level = Await(levels.LoadLevelDataAsync(Player.Level, Player.Cohort, Player.Chain, manifest.Time))!;
        // The awaits step frames, so pictures and rivals, one request sized by the round count,
        // are complete before the signal fires.
        Resolve<SwitchToGameSignal>().Fire(new GameSceneOptions
        {
            LevelData = level,
            Images = Await(Resolve<ImageBundleLoader>().GetImages(level)),
            EnemyProfiles = Await(Resolve<RivalsLoader>().LoadRivalsAsync(level.Data.Settings.RoundsCount)),
        });
        // Returns one frame after the scene stands without overlay; the curtains may still be
        // closed, which WaitForField waits out.
        WaitForScene<GameScene>();
    }
}
