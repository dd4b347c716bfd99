using Zorvan.Backend.Linking;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;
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
    public static WindowTemplates Lobby()
    {
        var windows = Common();
        windows.Add<OfferWindow, OfferWindowMediator>();
        windows.Add<PiggyBankEventWindow, PiggyBankEventWindowMediator>();
        windows.Add<PiggyBankInfoWindow>();
        windows.Add<LuckyCameraWindow, LuckyCameraWindowMediator>();
        windows.Add<CascadingAwardWindow, CascadingAwardWindowMediator>();
        windows.Add<UnlimitedMadnessWindow, UnlimitedMadnessWindowMediator>();
        windows.Add<StarTournamentEventWindow, StarTournamentEventWindowMediator>();
        windows.Add<StarTournamentScoringWindow, StarTournamentScoringWindowMediator>();
        windows.Add<StarTournamentTableWindow, StarTournamentTableWindowMediator>();
        windows.Add<StarTournamentInfoWindow>();
        windows.Add<ScoreTournamentEventWindow, ScoreTournamentEventWindowMediator>();
        windows.Add<ScoreTournamentScoringWindow, ScoreTournamentScoringWindowMediator>();
        windows.Add<ScoreTournamentTableWindow, ScoreTournamentTableWindowMediator>();
        windows.Add<ScoreTournamentInfoWindow>();
        windows.Add<CascadingWheelWindow, CascadingWheelWindowMediator>();
        windows.Add<CascadingWheelPlayWindow, CascadingWheelPlayWindowMediator>();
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
