using Zorvan.Analytics;
using Zorvan.Backend.Profile;

namespace Zorvan.Lobby.Book;

/// <summary>Pays for the oldest completed picture that has not been paid for.</summary>
public sealed class TakeLocationRewardCommand(
    Player player,
    MetaGame metaGame,
    RewardPayer payer,
    SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        // A second window, or one left over from a reloaded profile, must not pay a picture that is not complete.
        var locationId = player.GetLastPassedPuzzleId();
        if (!player.PuzzleRewardExists() || player.HasPaid(new PrizeName(PrizeName.Picture, locationId + 1))) return;

        if (metaGame.GetLocationById(locationId)?.Reward is not { } reward) return;

        payer.PayAndAnnounce(reward, ClickerConstants.TransactionRefEpisodeReward, locationId);
        player.TakePuzzleReward();
        saveProfile.Fire();
    }
}
