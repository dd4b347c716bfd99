using Zorvan.Backend.Profile;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.StarCase;

/// <summary>The reward window of a full chest, for everyone who opens one.</summary>
public sealed class StarChestOffer(Player player, TakeStarChestRewardSignal takeReward)
{
    /// <summary>Null unless a chest is due.</summary>
    public RewardWindowOptions? WindowOptions() =>
        player.StarChestRewardExists() && player.GetNextStarChestReward() is { } reward
            ? new RewardWindowOptions(
                reward,
                T.GetString("Your reward for the star case opening!"),
                RewardWindowGiftSkin.StarCase,
                takeReward.Fire)
            : null;
}
