using Zorvan.Backend.Profile;
using Zorvan.Gameplay;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests;

public sealed partial class TestGame
{
    /// <summary>A player in a level whose curtains have just opened, without live events.</summary>
    public static TestGame InLevel(int level = 10, Action<Player>? prepare = null) =>
        InLevel(new SessionOptions { Level = level, Prepare = prepare, LiveEvents = false });

    public static TestGame InLevel(SessionOptions options, Func<GameSceneOptions, GameSceneOptions>? adjust = null) =>
        Begin(InLobby(options), game => game.EnterLevel(adjust));

    public TWindow MissUntil<TWindow>() where TWindow : BaseWindow
    {
        for (var clicks = 0; clicks < 30 && !Shows<TWindow>(); clicks++) Click(EmptySpot());
        return Find<TWindow>();
    }

    /// <summary>Waits for the windows to go, and checks that the field takes a find again.</summary>
    public void AssertPlayGoesOn()
    {
        RunUntil(() => Level.AtRest && !Shows<BaseWindow>());
        Run(0.3f);
        var found = Level.PlayerProfile.RoundProgress.CurrentAmount;
        ClickDifference();
        Assert.Equal(found + 1, Level.PlayerProfile.RoundProgress.CurrentAmount);
    }
}
