using Zorvan.Analytics;
using Zorvan.Backend.Profile;

namespace Zorvan.Lobby.StarCase;

public sealed class TakeStarChestRewardCommand(
    Player player,
    RewardPayer payer,
    SavePlayerProfileSignal saveProfile,
    StarChestUpdateSignal starChestUpdate) : ICommand
{
    public void Execute()
    {
        // Two windows can be queued for one chest, and the second must not pay the next one ahead of its stars.
        var chest = new PrizeName(PrizeName.StarChest, player.GetNextStarChestId());
        if (!player.StarChestRewardExists() || player.HasPaid(chest) || player.GetNextStarChestReward() is not { } reward) return;

        var multiplier = player.IsDuplicationReward ? 2 : 1;
        payer.PayAndAnnounce(reward, ClickerConstants.TransactionRefStarChestReward, player.GetNextStarChestId(), multiplier);
        player.IsDuplicationReward = false;
        player.TakeStarChestReward();
        saveProfile.Fire();
        starChestUpdate.Fire();
    }
}
