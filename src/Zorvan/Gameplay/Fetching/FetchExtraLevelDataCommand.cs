using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Gameplay.Fetching;

/// <summary>The launch window's step: loads the level's pictures and rivals. Every request gets an answer, one way or the other.</summary>
public sealed class FetchExtraLevelDataCommand(
    Player player,
    Server server,
    StoredSettings stored,
    ImageBundleLoader imageLoader,
    RivalsLoader rivalsLoader,
    ExtraLevelDataFetchingFinishedSignal finished,
    ExtraLevelDataFetchingFailedSignal failed) : ICommand<FetchExtraLevelDataOptions>
{
    private const string SyncedNameKey = "last_synced_player_name";

    public void Execute(FetchExtraLevelDataOptions options) => AnswerAsync(options).Forget();

    private async Task AnswerAsync(FetchExtraLevelDataOptions options)
    {
        FetchExtraLevelDataResult? result = null;
        try
        {
            result = await FetchAsync(options);
        }
        finally
        {
            if (result is null) failed.Fire(options.RequestID);
            else finished.Fire(result);
        }
    }

    private async Task<FetchExtraLevelDataResult?> FetchAsync(FetchExtraLevelDataOptions options)
    {
        var level = options.Level;

        // The rivals are asked for beside the pictures, so that an unanswered request for them does not add its wait to theirs.
        var rivalsLoad = rivalsLoader.LoadRivalsAsync(level.Data.Settings.RoundsCount);
        if (await imageLoader.GetImages(level) is not { } images)
        {
            level.Data.ImagesLoadFailed = true;
            return null;
        }

        if (await rivalsLoad is not { } rivals) return null;

        // The rivals list may have the name later: the level does not wait for it.
        PublishChangedNameAsync().Forget();
        return new FetchExtraLevelDataResult(options.RequestID, level, rivals, images);
    }

    /// <summary>Others meet the player as a rival under this name.</summary>
    private async Task PublishChangedNameAsync()
    {
        if (player.Name is not { } name || name == stored.GetString(SyncedNameKey)) return;

        Log.Info("Send self profile to the server: Name = {0}, Avatar = {1}", name, player.Avatar);
        if (await server.PublishSelfDataToRivalsAsync(name, player.Avatar) is { IsSuccess: true }) stored.SetString(SyncedNameKey, name);
    }
}
