/*
 * Gathers all that the game scene needs for the first level and hands it over as one set of
 * options; a missing piece or an exception gives null instead.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Gameplay.Fetching;

/// <summary>Loads level 1 under the preloader, so that a new player begins by playing.</summary>
public sealed class FirstLevelLoader(
    Player player, IDevice device, ILevelDataManager levels, ImageBundleLoader imageLoader, RivalsLoader rivalsLoader)
{
    private const int FirstLevel = 1;

    /// <summary>Null when the player is past the first level or cannot play it now.</summary>
    public async Task<GameSceneOptions?> TryLoadAsync()
    {
        // Health can hold a fraction, so 0.9 of a life is not enough to play.
        if (player.Level != FirstLevel || player.Health < 1 || !device.NetworkReachable) return null;

        try
        {
            // The await keeps the load inside the try: returning the bare task would let its later
            // exceptions pass the catch.
            return await GenerateGameSceneOptions();
        }
        catch (Exception e)
        {
            Log.Error("Unable to generate game scene options: {0}", e.Message);
            return null;
        }
    }

    private async Task<GameSceneOptions?> GenerateGameSceneOptions()
    {
        // The order matters: the level is requested with the manifest's time, and the pictures and
        // rivals with the level's data.
        if (await levels.LoadManifestCachedAsync(player.Chain) is not { } manifest) return null;
        if (await levels.LoadLevelDataAsync(FirstLevel, player.Cohort, player.Chain, manifest.Time) is not { } level) return null;
        if (await imageLoader.GetImages(level) is not { } images) return null;
        if (await rivalsLoader.LoadRivalsAsync(level.Data.Settings.RoundsCount) is not { } rivals) return null;

        return new GameSceneOptions { LevelData = level, Images = images, EnemyProfiles = rivals };
    }
}
