using Zorvan.Backend.Profile;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests;

/// <summary>The usual starting points of a test that plays the real game. It must stay on one thread, so it is not async.</summary>
public sealed partial class TestGame(SessionOptions options, SessionWorld? world = null) : GameSession(options, world)
{
    /// <summary>A new player's first start, up to the first main scene.</summary>
    public static TestGame Start(SessionOptions? options = null) =>
        Begin(new TestGame(options ?? new SessionOptions()), game => game.WaitForScene());

    /// <summary>A player at a level, in a lobby without live events.</summary>
    public static TestGame InLobby(int level = 10, Action<Player>? prepare = null) =>
        InLobby(new SessionOptions { Level = level, Prepare = prepare, LiveEvents = false });

    public static TestGame InLobby(SessionOptions options) => Begin(new TestGame(options), game => game.StartInLobby());

    /// <summary>Another device on the same services and clock, in its lobby. Dispose it first.</summary>
    public TestGame SecondDevice(int? level = null, Action<Player>? prepare = null)
    {
        var device = Options with { DeviceId = "second-device", Seed = Options.Seed + 1, Level = level, Prepare = prepare };
        return Begin(new TestGame(device, World), game => game.StartInLobby());
    }

    private static TestGame Begin(TestGame game, Action<TestGame> steps)
    {
        try
        {
            steps(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
