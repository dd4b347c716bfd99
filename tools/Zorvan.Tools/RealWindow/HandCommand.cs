using System.CommandLine;
using System.Diagnostics;
using Zorvan.App;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.RealWindow;

/// <summary>Plays the real program from outside, as a person would: it looks at the display and clicks with xdotool.</summary>
internal static class HandCommand
{
    private const int ClicksRemembered = 16;

    /// <summary>The bulb is pressed now and then, because its tutorial takes no other click.</summary>
    private const int TurnsPerBulb = 19;

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.3);

    public static Command Create()
    {
        var file = new Argument<string>("screen") { Description = "The file that \"Xvfb -fbdir\" keeps of the display in $DISPLAY." };
        var command = new Command("hand", "Play the game that fills a virtual X display, by real clicks, until stopped.") { file };
        command.SetAction(arguments => Play(arguments.GetRequiredValue(file)));
        return command;
    }

    private static void Play(string file)
    {
        var size = Snapshot.Read(file).Size;
        var (first, second, playButton, bulb) = MeasureLayout(size);

        // The edge of the screen answers the windows that want a tap anywhere, and closes the others.
        SKPointI[] waysOn = [playButton, new(4, size.Height / 2)];
        var recent = new Queue<SKPointI>([SKPointI.Empty]);
        for (var turn = 1; ; turn++)
        {
            var differences = Snapshot.Read(file).Differences(first, second);
            if (differences.Count == 0) Click(waysOn[turn % waysOn.Length]);
            else Click(turn % TurnsPerBulb == 0 ? bulb : LeastTried(differences, recent));
        }
    }

    /// <summary>What has been found still differs, and so does the cross of a miss, so the next click keeps away from the last ones.</summary>
    private static SKPointI LeastTried(List<SKPointI> differences, Queue<SKPointI> recent)
    {
        var point = differences.MaxBy(difference => recent.Min(click => SKPointI.Distance(click, difference)));
        recent.Enqueue(point);
        if (recent.Count > ClicksRemembered) recent.Dequeue();
        return point;
    }

    private static void Click(SKPointI point)
    {
        using var click = Process.Start("xdotool", ["mousemove", $"{point.X}", $"{point.Y}", "click", "1"]);
        click.WaitForExit();
        if (click.ExitCode != 0) throw new InvalidOperationException("xdotool could not click");

        Thread.Sleep(Pace);
    }

    /// <summary>Asks a headless copy of the game where things are at this size, in pixels.</summary>
    private static (SKRectI First, SKRectI Second, SKPointI PlayButton, SKPointI Bulb) MeasureLayout(SKSizeI size)
    {
        using var game = new GameSession(new SessionOptions { Size = size, Level = 5, LiveEvents = false, FrameSeconds = 0.1f });
        game.WaitForScene<LobbyScene>();
        var playButton = Pixel(game.Host.Runtime.Scenes.FindByTag("PlayButton")!.WorldRect.Center);
        game.EnterLevel();
        return (Picture(0), Picture(1), playButton, Pixel(game.Find<BoosterButtonView>().WorldRect.Center));

        SKRectI Picture(int index)
        {
            var picture = game.Find<FieldView>().PictureAt(index).WorldRect;
            var (topLeft, bottomRight) = (Pixel(picture.At(Anchor.TopLeft)), Pixel(picture.At(Anchor.BottomRight)));
            return new SKRectI(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        }

        SKPointI Pixel(Vector2 point)
        {
            var pixel = game.Host.Runtime.Camera.WorldToScreen(point);
            return new SKPointI((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
        }
    }
}
