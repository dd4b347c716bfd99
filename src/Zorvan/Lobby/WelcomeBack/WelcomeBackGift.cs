using Zorvan.Analytics;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;
using Zorvan.UI.Rewards;

namespace Zorvan.Lobby.WelcomeBack;

/// <summary>What a player gets for coming back after a long absence.</summary>
public sealed class WelcomeBackGift(
    Player player,
    ApplicationSettings settings,
    SocialAdsSettings adsSettings,
    TryTakeWelcomeBonusSignal takeBonus,
    SocialAPIManager? social = null)
{
    /// <summary>In seconds.</summary>
    public int InfinityLives => social is null
        ? settings.InfinityLivesTimeWelcomeBackBonus
        : adsSettings.WelcomeBackInfinityLives.GetValue(social.ApiType, player.PayerType);

    public int Bulbs => social is null ? 1 : adsSettings.WelcomeBackBulbs.GetValue(social.ApiType, player.PayerType);

    public RewardWindowOptions WindowOptions() => new()
    {
        InfinityLives = InfinityLives,
        BoostersTypes = [.. Enumerable.Repeat(BoosterType.Bulb, Bulbs)],
        HeaderText = T.GetString("Welcome Back!"),
        Message = T.GetString("You’ve been gone for 7 days! We’ve missed you!"),
        GiftSkin = RewardWindowGiftSkin.VioletBlue,
        WithMasscot = true,
        OnSubmit = takeBonus.Fire,
    };
}

public sealed class TryTakeWelcomeBonusCommand(
    Player player,
    WelcomeBackGift gift,
    ClickerEvents clicker,
    PlayerHealthUpdateSignal healthUpdate,
    SavePlayerProfileSignal saveProfile) : ICommand
{
    public void Execute()
    {
        // Like the chest's and the location's, a window left over from before must not pay the gift a second time, nor one that
        // shows an absence whose gift another device has paid.
        var absence = player.WelcomeBackBonusDueAbsence();
        if (!player.WelcomeBackBonusExists() || player.HasPaid(new PrizeName(PrizeName.WelcomeBack, absence))) return;

        player.InfinityLivesTime += gift.InfinityLives;
        player.AccrueBoosters(BoosterType.Bulb, gift.Bulbs);
        player.TakeWelcomeBackBonus();
        saveProfile.Fire();

        // Nothing flies from this gift's window, so no arrival refreshes the lives panel.
        healthUpdate.Fire(player.Health);
        clicker.PushGain(
            player,
            ClickerConstants.TransactionTypeInfinityLives,
            gift.InfinityLives,
            ClickerConstants.TransactionRefWelcomeBackBonus,
            0);
    }
}
