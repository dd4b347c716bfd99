using System.CommandLine;
using System.Diagnostics;
using Zorvan.App;
using Zorvan.Gameplay.Boosters;
using Zorvan.Gameplay.Field;
using Zorvan.Lobby.Daily;
using Zorvan.Store.Lives;
using Zorvan.Store.Purchasing;
using Zorvan.Store.TestStore;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.RealWindow;

/// <summary>Plays the real program from outside, as a person would: it looks at the display and clicks with xdotool.</summary>
internal static class HandCommand
{
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.2);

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
        var (first, second, playButton, bulb, claim, cancel, refill) = MeasureLayout(size);

        // A click in the bulb's corner ends its tutorial, answers the windows that want a tap anywhere, and closes the others. The
        // daily bonus, offered from level 5 on, can neither be closed so nor taken by a tap elsewhere; nor can the test store's sheet,
        // which a click on an offer that came up over the lobby brings, so the hand cancels it before it closes the offer. Out of
        // lives, the play button offers a refill for coins, which the hand takes as a player would, or it would play no more.
        SKPointI[] waysOn = [playButton, refill, cancel, bulb, claim];
        var eye = new Eye(first, second);
        for (var turn = 0; ; turn++)
        {
            if (!eye.SeesPair(Snapshot.Read(file))) Click(waysOn[turn % waysOn.Length]);
            else if (eye.ChooseDifference() is { } difference) Click(difference);
            Thread.Sleep(Pace);
        }
    }

    private static void Click(SKPointI point)
    {
        using var click = Process.Start("xdotool", ["mousemove", $"{point.X}", $"{point.Y}", "click", "1"]);
        click.WaitForExit();
        if (click.ExitCode != 0) throw new InvalidOperationException("xdotool could not click");
    }

    /// <summary>Asks a headless copy of the game where things are at this size, in pixels.</summary>
    private static (SKRectI First, SKRectI Second, SKPointI PlayButton, SKPointI Bulb, SKPointI Claim, SKPointI Cancel, SKPointI Refill)
        MeasureLayout(SKSizeI size)
    {
        var options = new SessionOptions
        {
            Size = size,
            Level = 5,
            LiveEvents = false,
            FrameSeconds = 0.1f,
            Prepare = player => player.DailyBonusLastTime = 0,
        };
        using var game = new GameSession(options);
        game.WaitForScene<LobbyScene>();
        var playButton = Pixel(game.Host.Runtime.Scenes.FindByTag("PlayButton")!.WorldRect.Center);

        // The claim comes in with a move once today's card has turned.
        var daily = game.WaitFor<DailyBonusWindow>();
        var claim = daily.Descendants().OfType<Button>().First(button => button.Text == T.GetString("Claim"));
        game.RunUntil(() => game.CanClick(claim));
        game.Run(1);
        var claimPoint = Pixel(claim.WorldRect.Center);
        game.Click(claim);
        game.WaitUntilGone<DailyBonusWindow>();

        // The sheet lies in the middle of the screen whatever is bought, and its buttons come in with a move.
        game.Resolve<BuyStoreProductSignal>().Fire("coins_alt_4");
        var sheet = game.WaitFor<PurchaseSheet>();
        var cancel = sheet.Descendants().OfType<Button>().First(button => button.Text == T.GetString("Cancel"));
        game.RunUntil(() => game.CanClick(cancel));
        game.Run(1);
        var cancelPoint = Pixel(cancel.WorldRect.Center);
        game.Click(cancel);
        game.WaitUntilGone<PurchaseSheet>();

        game.Resolve<PushWindowSignal>().Fire<HealthStoreWindow>();
        var store = game.WaitFor<HealthStoreWindow>();
        var refill = store.Descendants().OfType<Button>().First(button => button.Tone == Tone.Green);
        game.RunUntil(() => game.CanClick(refill));
        game.Run(1);
        var refillPoint = Pixel(refill.WorldRect.Center);
        store.Close();
        game.WaitUntilGone<HealthStoreWindow>();

        game.EnterLevel();
        return (Picture(0), Picture(1), playButton, Pixel(game.Find<BoosterButtonView>().WorldRect.Center), claimPoint, cancelPoint,
            refillPoint);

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
