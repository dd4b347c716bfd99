/*
 * Opens windows on demand with sample content, so that they can be looked at without earning them.
 * The abstract base supplies the sample reward and Opens, which draws a button that pushes a
 * window; one tab lists windows for the lobby and the other those for the game. Options are built
 * on the press and not while drawing, so they use the values of that moment.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.LuckyCamera;
using Zorvan.Gameplay.Results;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.RateUs;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Store.Offers;
using Zorvan.UI.Rewards;

namespace Zorvan.DevPanel;

/// <summary>Buttons that open windows with made-up options.</summary>
internal abstract class WindowsTab(DevRows rows, PushWindowSignal pushWindow) : DevTab
{
    protected DevRows Rows => rows;

    /// <summary>
    /// The contents are the same for each sample; only the skin, the message and the animation of
    /// the bonuses differ.
    /// </summary>
    protected static RewardWindowOptions Reward(string giftSkin, string? message = null, bool flies = false) => new()
    {
        BoostersTypes = [BoosterType.Bulb],
        HardCurrency = 20,
        InfinityLives = 3600,
        Message = message,
        WithBonusesAnimation = flies,
        GiftSkin = giftSkin,
    };

    /// <summary>
    /// Without a factory the window is pushed with null options.
    /// </summary>
    protected void Opens<TWindow>(string text, Func<WindowOptions>? options = null) where TWindow : BaseWindow =>
        rows.ClosingButton(text, () => pushWindow.Fire<TWindow>(options?.Invoke()), DevRows.Wide);
}

internal sealed class LobbyWindowsTab(DevRows rows, PushWindowSignal pushWindow, Player player) : WindowsTab(rows, pushWindow)
{
    private int _dailyBonusDay;

    /// <summary>
    /// The profile counts days from 0 and the field from 1, so one is added here and taken off
    /// again when the window is opened.
    /// </summary>
    public override void LoadDefaultValues() => _dailyBonusDay = player.DailyBonusCurrentDay + 1;

    public override void Render()
    {
        // Raises an offer id below 1 to 1, so a player whose offer is 0 gets the window for offer
        // 1.
        Opens<OfferWindow>("Оффер-распродажа", () => new OfferWindowOptions { OfferId = Math.Max(1, player.Offer) });
        Opens<WelcomeBackWindow>("Бонус за возвращение", () => new WelcomeBackWindowOptions { InfinityLiveTime = 1800 });
        Opens<RateUsWindow>("Окно RateUs");
        Opens<RewardWindow>("Окно RewardWindow", () => Reward(RewardWindowGiftSkin.Red, "You win! You have 9999 points!", flies: true));
        Opens<RewardWindow>("Награждение StarCase",
            () => Reward(RewardWindowGiftSkin.StarCase, T.GetString("Your reward for the star case opening!"), flies: true));
        Opens<AlertWindow>("Тест-окно Alert", () => new AlertWindowOptions { Message = "Test alert message!" });
        Opens<ConfirmWindow>("Тест-окно Сonfirm",
            () => new ConfirmWindowOptions { Message = "Test confirm message!", DeclineButtonMessage = "No", SubmitButtonMessage = "Yes" });
        // Without a bag there are no rewards to show, so the whole row is left out.
        if (player.GetDailyBonuses() is { } bag) RenderDailyBonus(bag);
        Opens<LuckyCameraWindow>("Окно LuckyCamera");
        Opens<CascadingAwardWindow>("Окно CascadingAward");
    }

    /// <summary>
    /// The typed day is held between 1 and the number of rewards, then lowered by one to an index.
    /// With 7 rewards, 9 gives index 6 and 0 gives index 0. The bag needs at least one reward, as
    /// Math.Clamp throws when the upper limit is below the lower.
    /// </summary>
    private void RenderDailyBonus(DailyBonus bag)
    {
        using var row = Rows.Gui.Horizontal();

        // On a day that the bag does not have, the window could never be closed.
        Opens<DailyBonusWindow>("Окно ежедневный бонус",
            () => new DailyBonusWindowOptions { DailyBonuses = bag, CurrentDay = Math.Clamp(_dailyBonusDay, 1, bag.Rewards.Length) - 1 });
        Rows.Gui.Label("Номер дня =", DevRows.Tenth);
        _dailyBonusDay = Rows.Gui.NumberField(_dailyBonusDay);
    }
}

/// <summary>
/// Both windows take fixed options, so they look the same whatever level is being played, and there
/// is nothing to load beforehand.
/// </summary>
internal sealed class GameWindowsTab(DevRows rows, PushWindowSignal pushWindow) : WindowsTab(rows, pushWindow)
{
    public override void Render()
    {
        Opens<CompleteLevelWindow>("Победа", () => new CompleteLevelWindowOptions { RoundsCount = 3 });
        Opens<RewardWindow>("Награда", () => Reward(RewardWindowGiftSkin.Violet));
    }
}
