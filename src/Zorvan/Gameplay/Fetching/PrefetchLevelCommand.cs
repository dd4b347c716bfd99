using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Gameplay.Fetching;

/// <summary>Loads the next level while the player is in the lobby, so that the play button finds it cached. It fails in silence.</summary>
public sealed class PrefetchLevelCommand(
    Player player, IDevice device, ILevelDataManager levels, ImageBundleLoader images, RivalsLoader rivals) : ICommand
{
    public void Execute()
    {
        if (device.NetworkReachable) PrefetchAsync().Forget();
    }

    private async Task PrefetchAsync()
    {
        if (await levels.LoadManifestCachedAsync(player.Chain) is not { } manifest || player.Level >= manifest.MaxLevel) return;
        if (await levels.LoadLevelDataCachedAsync(player.Level, player.Cohort, player.Chain, manifest.Time) is not { } level) return;

        images.PreloadImagesAsync(level.Data.ContentChainsMain, level.Data.Differences);
        rivals.PreloadRivalsAsync(level.Data.Settings.RoundsCount);
    }
}
