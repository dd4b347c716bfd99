using Zorvan.Backend.Profile;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.DevPanel;

/// <summary>A test that is played by a tester.</summary>
public abstract class PanelTest
{
    /// <summary>A day on which the piggy bank, the score tournament and both cascades run.</summary>
    private static readonly DateTimeOffset Saturday = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    protected static TestGame Tester(int level = 12, Action<Player>? prepare = null, bool events = false, SKSizeI? size = null)
    {
        var game = TestGame.InLobby(new SessionOptions
        {
            Size = size ?? new SKSizeI(1280, 720),
            Level = level,
            Prepare = prepare,
            LiveEvents = events,
            StartTime = Saturday,
            FrameSeconds = 1 / 20f,
        });
        game.BecomeTester();
        return game;
    }

    protected static void Apply(TestGame game, string caption, string text, string button = "Apply")
    {
        game.TypeInPanel(caption, text);
        game.ClickInPanel(button, after: caption);
    }
}
