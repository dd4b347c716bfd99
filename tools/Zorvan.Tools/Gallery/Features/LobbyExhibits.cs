/*
 * Shows the lobby in several states and the windows that open from it. The busy lobby starts
 * itself through StartInBusyLobby, so it is handed a game that has not stepped yet; the others
 * begin in a lobby that is already running.
 */
using Zorvan.App;
using Zorvan.Lobby.Panels;
using Zorvan.Lobby.Profile;
using Zorvan.Lobby.RateUs;
using Zorvan.Lobby.Settings;
using Zorvan.Lobby.WelcomeBack;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class LobbyExhibits : IGalleryFeature
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("Lobby", game => game.StartInBusyLobby())
            { Session = BusyLobby.Session with { FrameSeconds = 1 / 30f }, StartsInLobby = false },
        new("Lobby.NoLives", game => game.Click<HealthPanelView>())
            { Session = Exhibit.Usual with { Prepare = player => player.Health = 0.4f } },
        Tutorial("Lobby.FirstTutorial", level: 1),
        Tutorial("Lobby.SecondTutorial", level: 2),
        Exhibit.Pushed<EditProfileWindow>(),
        Exhibit.Pushed<SettingsWindow>(),
        Exhibit.Opened<SettingsWindow>(ShowConnected, "Connected"),
        Exhibit.Pushed<RateUsWindow>(),
        Exhibit.Pushed<WelcomeBackWindow>(_ => new WelcomeBackWindowOptions { InfinityLiveTime = 1800 }),
    ];

    /// <summary>
    /// At level 1 the prepared profile gets only the initial puzzle elements; at level 2 it also
    /// gets those of the first level.
    /// </summary>
    private static Exhibit Tutorial(string name, int level) =>
        new(name, game => game.WaitForScene<LobbyScene>()) { Session = Exhibit.Usual with { Level = level } };

    private static void ShowConnected(GameSession game)
    {
        game.Click<SettingsView>();
        var account = game.WaitFor<AccountCard>();
        game.Run(0.5f);
        // The card is told directly that the account is connected, so the picture needs no
        // sign-in.
        account.UpdateFacebookState(connected: true);
    }
}
