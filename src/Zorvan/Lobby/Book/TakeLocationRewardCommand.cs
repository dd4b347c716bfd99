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
        var locationId = player.GetLastPassedPuzzleId();
        if (metaGame.GetLocationById(locationId)?.Reward is not { } reward) return;

        payer.PayAndAnnounce(reward, ClickerConstants.TransactionRefEpisodeReward, locationId);
        player.TakePuzzleReward();
        saveProfile.Fire();
    }
}
