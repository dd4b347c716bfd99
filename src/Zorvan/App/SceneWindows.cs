/*
 * Builds the set of window templates for the lobby and for the game scene. Both start from Common
 * and add their own, so a window needed in both places belongs there. Every call creates a new
 * WindowTemplates, and additions for one scene don't reach the other.
 */
using Zorvan.Backend.Linking;
using Zorvan.Events;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Penalties;
using Zorvan.Gameplay.Results;
using Zorvan.Lobby.Daily;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.RateUs;
using Zorvan.Lobby.Settings;
using Zorvan.Lobby.StarCase;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Store.Coins;
using Zorvan.Store.DontGiveUp;
using Zorvan.Store.Kits;
using Zorvan.Store.Lives;
using Zorvan.Store.Offers;
using Zorvan.UI.Language;
using Zorvan.UI.Rewards;

namespace Zorvan.App;

/// <summary>The windows that each scene can show.</summary>
public static class SceneWindows
{
    /// <summary>
    /// Event kinds add their own windows to the set, so a new kind in EventKinds.All needs no line
    /// here.
    /// </summary>
    public static WindowTemplates Lobby()
    {
        var windows = Common();
        windows.Add<OfferWindow, OfferWindowMediator>();
        foreach (var kind in EventKinds.All) kind.AddWindows(windows);
        // A window added with one type argument is registered without a mediator; the two-argument
        // form names the mediator that goes with it.
        windows.Add<SelectSharedProfileTypeWindow>();
        windows.Add<LocaleWindow, LocaleWindowMediator>();
        windows.Add<DailyBonusWindow, DailyBonusWindowMediator>();
        windows.Add<StarChestInfoWindow>();
        windows.Add<SettingsWindow, SettingsWindowMediator>();
        windows.Add<EditProfileWindow, EditProfileWindowMediator>();
        windows.Add<RateUsWindow, RateUsWindowMediator>();
        windows.Add<WelcomeBackWindow, WelcomeBackWindowMediator>();
        windows.Add<LaunchLevelWindow, LaunchLevelWindowMediator>();
        return windows;
    }

    /// <summary>
    /// Takes no windows from the event kinds; only Lobby calls AddWindows.
    /// </summary>
    public static WindowTemplates Game()
    {
        var windows = Common();
        windows.Add<NextRoundWindow>();
        windows.Add<CompleteLevelWindow, CompleteLevelWindowMediator>();
        windows.Add<LoseLevelWindow, LoseLevelWindowMediator>();
        windows.Add<PenaltyWindow, PenaltyWindowMediator>();
        windows.Add<EndMovesWindow, EndMovesWindowMediator>();
        windows.Add<DontGiveUpWindow, DontGiveUpWindowMediator>();
        return windows;
    }

    /// <summary>
    /// Returns a set that the caller goes on to extend, hence the new instance each time instead of
    /// a shared one.
    /// </summary>
    private static WindowTemplates Common()
    {
        var windows = new WindowTemplates();
        windows.Add<AlertWindow>();
        windows.Add<ConfirmWindow>();
        windows.Add<RewardWindow, RewardWindowMediator>();
        windows.Add<AltGameStoreWindow, AltGameStoreWindowMediator>();
        windows.Add<GameStoreWindow, GameStoreWindowMediator>();
        windows.Add<HealthStoreWindow, HealthStoreWindowMediator>();
        return windows;
    }
}
