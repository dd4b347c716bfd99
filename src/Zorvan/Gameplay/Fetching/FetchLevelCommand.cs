/*
 * Answers a play request with signals: a lack of lives or network is reported at once, and
 * otherwise the start signal is followed by the loaded level with its options, or by a failure.
 */
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Content;

namespace Zorvan.Gameplay.Fetching;

/// <summary>The play button's first step: checks lives and the network, and loads the level's file.</summary>
public sealed class FetchLevelCommand(
    Player player,
    IDevice device,
    ILevelDataManager levels,
    PlayerHealthLackSignal healthLack,
    NetworkLackSignal networkLack,
    LevelFetchingStartedSignal started,
    LevelFetchingFinishedSignal finished,
    LevelFetchingFailedSignal failed) : ICommand<FetchLevelOptions>
{
    public void Execute(FetchLevelOptions options)
    {
        if (player.Health < 1) healthLack.Fire();
        else if (!device.NetworkReachable) networkLack.Fire();
        else FetchAsync(options).Forget();
    }

    private async Task FetchAsync(FetchLevelOptions options)
    {
        started.Fire();
        var manifest = await levels.LoadManifestCachedAsync(player.Chain);
        if (manifest is null || manifest.MaxLevel < options.Id)
        {
            // True only if the manifest came but ends before this level: with a MaxLevel of 200,
            // level 201 sends true. A missing manifest sends false, as does a level that fails to
            // load.
            failed.Fire(manifest is not null);
            return;
        }

        var level = await levels.LoadLevelDataCachedAsync(options.Id, options.Cohort, player.Chain, manifest.Time);
        if (level is null) failed.Fire(false);
        else finished.Fire(level, options);
    }
}
