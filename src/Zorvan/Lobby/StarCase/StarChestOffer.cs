using Zorvan.Backend.Profile;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.StarCase;

/// <summary>The reward window of a full chest, for everyone who opens one.</summary>
public sealed class StarChestOffer(Player player, TakeStarChestRewardSignal takeReward)
{
    /// <summary>Null unless a chest is due.</summary>
    public RewardWindowOptions? WindowOptions() =>
        player.StarChestRewardExists() && player.GetNextStarChestReward() is { } reward
            ? new RewardWindowOptions
            {
                BoostersTypes = reward.BoostersTypes,
                HardCurrency = reward.HardCurrency,
                InfinityLives = reward.InfinityLives,
                Message = T.GetString("Your reward for the star case opening!"),
                WithBonusesAnimation = true,
                GiftSkin = RewardWindowGiftSkin.StarCase,
                OnSubmit = takeReward.Fire,
            }
            : null;
}
