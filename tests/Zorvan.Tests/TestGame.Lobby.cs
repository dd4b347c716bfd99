using Zorvan.Ads;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using Zorvan.Lobby;
using Zorvan.Lobby.Queue;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests;

public sealed partial class TestGame
{
    /// <summary>A lobby on a social platform that has advertisements to show.</summary>
    public static TestGame OnPlatform(int apiType, int level = 10, Action<Player>? prepare = null, bool authorized = true)
    {
        var game = InLobby(new SessionOptions { Level = level, LiveEvents = false, Install = SocialAPIManagerInstaller.Install });
        var social = game.Resolve<SocialAPIManager>();
        (social.ApiType, social.IsAuthorizedUser) = (apiType, authorized);
        game.Resolve<AdvertisementManager>().Init(new AdvertisementModuleStub());
        game.Resolve<LoginReminderState>().LoginChecked = false;
        prepare?.Invoke(game.Player);
        game.ReenterLobby();
        return game;
    }

    public void ReenterLobby(LobbySceneOptions? options = null)
    {
        Resolve<SwitchToLobbySignal>().Fire(options);
        WaitForSwitch();
    }

    /// <summary>Lets some seconds pass, and fails if a window is open or waiting by then.</summary>
    public void AssertNoWindow()
    {
        Run(3);
        Assert.True(Find<WindowsManagerView>().IsEmpty, string.Join(" | ", Texts));
    }
}
