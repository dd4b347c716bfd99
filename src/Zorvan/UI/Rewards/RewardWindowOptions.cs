using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.UI.Rewards;

public static class RewardWindowGiftSkin
{
    public const string Red = "gift_1";
    public const string Violet = "gift_2";
    public const string Green = "gift_3";
    public const string Orange = "gift_4";
    public const string VioletBlue = "gift_5";

    /// <summary>The star chest instead of a gift box.</summary>
    public const string StarCase = "default";
}

public sealed class RewardWindowOptions : WindowOptions
{
    public RewardWindowOptions() => Fixed = true;

    /// <summary>For a configured prize, whose items fly to their panels when it is collected.</summary>
    public RewardWindowOptions(RewardSettings reward, string message, string giftSkin, Action? onSubmit) : this()
    {
        (HardCurrency, InfinityLives, BoostersTypes) = (reward.HardCurrency, reward.InfinityLives, reward.BoostersTypes);
        (Message, GiftSkin, OnSubmit, WithBonusesAnimation) = (message, giftSkin, onSubmit, true);
    }

    public int HardCurrency { get; set; }

    /// <summary>Seconds of unlimited lives.</summary>
    public int InfinityLives { get; set; }

    public int LivesAmount { get; set; }

    /// <summary>One entry for each booster granted.</summary>
    public BoosterType[]? BoostersTypes { get; set; }

    /// <summary>Shown as it stands, so already translated.</summary>
    public string? Message { get; set; }

    public string HeaderText { get; set; } = T.GetString("Your reward!");

    /// <summary>When collected, the items fly to their panels.</summary>
    public bool WithBonusesAnimation { get; set; }

    /// <summary>One of <see cref="RewardWindowGiftSkin"/>.</summary>
    public string? GiftSkin { get; set; }

    /// <summary>Darkens what lies under the window more.</summary>
    public bool OverWindow { get; set; }

    public bool IsDailyReward { get; set; }

    public bool WithMasscot { get; set; }

    /// <summary>The grant, run once when the reward is collected.</summary>
    public Action? OnSubmit { get; set; }
}
