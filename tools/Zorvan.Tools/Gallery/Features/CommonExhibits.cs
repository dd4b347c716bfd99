/*
 * Shows windows that belong to no single feature: alerts, a confirmation, the language choice and
 * the reward window in three states. Texts are translated inside the option factories, which run
 * in the started game and so follow its locale. Exhibits of the same window need different names,
 * since the name is also the file's.
 */
using Zorvan.Backend.Profile;
using Zorvan.Lobby.Queue;
using Zorvan.UI.Language;
using Zorvan.UI.Rewards;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class CommonExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Pushed<AlertWindow>(_ => new AlertWindowOptions
        {
            Message = T.GetString("Please check your internet connection and try again"),
            ShowCloseButton = true,
        }),
        Exhibit.Pushed<AlertWindow>(_ => AccountPrompts.SignedOutWindow()) with { Name = "AlertWindow.SignedOut" },
        Exhibit.Pushed<ConfirmWindow>(_ => new ConfirmWindowOptions
        {
            Message = T.GetString("Are you sure you want to quit now? If you quit, you'll lose all your progress!"),
            DeclineButtonMessage = T.GetString("No"),
        }),
        Exhibit.Pushed<LocaleWindow>(),
        Reward(RewardWindowGiftSkin.Red) with { Name = "RewardWindow.Wrapped" },
        Opening(RewardWindowGiftSkin.Violet) with { SettleSeconds = 1.5f },
        Opening(RewardWindowGiftSkin.StarCase) with { Name = "RewardWindow.StarChest", SettleSeconds = 2.7f },
    ];

    /// <summary>
    /// The gift stays wrapped unless something clicks it, so Opening builds on this and both show
    /// the same reward.
    /// </summary>
    private static Exhibit Reward(string skin) => Exhibit.Pushed<RewardWindow>(_ => new RewardWindowOptions
    {
        GiftSkin = skin,
        Message = T.GetString("Your reward for the star case opening!"),
        HardCurrency = 150,
        InfinityLives = 1800,
        BoostersTypes = [BoosterType.Bulb, BoosterType.Bulb],
        WithMasscot = true,
    });

    /// <summary>
    /// The settling time counts from the click and so picks the moment of the opening: 1.5 seconds
    /// for the violet gift, 2.7 for the star case.
    /// </summary>
    private static Exhibit Opening(string skin) => Reward(skin).Then(game =>
    {
        game.Run(1);
        game.Click<RewardWindow>();
    });
}
