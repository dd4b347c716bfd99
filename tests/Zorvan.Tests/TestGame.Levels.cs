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
}
