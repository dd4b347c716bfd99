/*
 * Shows the windows of the bonus events, and their buttons in the lobby. Each window exhibit waits
 * for admission to its event, plays the given number of wins and only then pushes the window, so
 * that it opens on real progress. The session starts at level 4 with live events on, unlike the
 * usual one.
 */
using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.CascadingAward;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Tools.Driving;
using Zorvan.UI.Tooltips;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class BonusEventExhibits : IGalleryFeature
{
    // The level is too low for any event at first, so that the lobby opens no window by itself.
    private static readonly SessionOptions Session = Exhibit.Usual with { Level = 4, LiveEvents = true };

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of<PiggyBankEvent, PiggyBankEventWindow>(wins: 5),
        Of<PiggyBankEvent, PiggyBankEventWindow>(wins: 16, "ForSale"),
        Of<PiggyBankEvent, PiggyBankInfoWindow>(wins: 0, options: piggyBank => new PiggyBankInfoWindowOptions(piggyBank.Settings)),
        Of<LuckyCameraEvent, LuckyCameraWindow>(wins: 2),
        Of<CascadingAwardEvent, CascadingAwardWindow>(wins: 1),
        Of<CascadingAwardEvent, CascadingAwardWindow>(wins: 1, "Gift").Then(OpenGift),
        Of<UnlimitedMadnessEvent, UnlimitedMadnessWindow>(wins: 0),
        new("BonusEventButtons", ShowButtons) { Session = Session, SettleSeconds = 0.8f },
    ];

    private static Exhibit Of<TEvent, TWindow>(int wins, string? variant = null, Func<TEvent, WindowOptions>? options = null)
        where TEvent : class, IGameEvent
        where TWindow : BaseWindow
    {
        // A variant is appended to the window's name, as in PiggyBankEventWindow.ForSale, which
        // keeps the pictures in separate files.
        return Exhibit.Opened<TWindow>(Open, variant) with { Session = Session };

        void Open(GameSession game)
        {
            game.AwaitAdmission<TEvent>();
            var running = game.Compete<TEvent>(wins);
            // The options are made after the wins, from the event that Compete returned.
            game.Resolve<PushWindowSignal>().Fire<TWindow>(options?.Invoke(running));
        }
    }

    private static void OpenGift(GameSession game)
    {
        // One more frame runs between finding the window and clicking in it. Single throws unless
        // exactly one part has a tooltip, and Curator reports that as a fault.
        game.Step();
        game.Click(game.Find<CascadingAwardWindow>().Descendants().Single(part => part.GetComponent<TooltipInvoker>() is not null));
    }

    private static void ShowButtons(GameSession game)
    {
        game.AwaitAdmission<UnlimitedMadnessEvent>();
        // The signal takes the concrete type of each running event. All are started before the
        // three wins below are played.
        foreach (var running in game.Resolve<IEventsManager>().GetAllActualEvents())
            game.Resolve<TryStartRunnableEventSignal>().Fire(running.GetType());
        for (var win = 0; win < 3; win++) game.WinForEvents(rounds: 1);
        // PrepareProfileCommand stamped the daily bonus at the start of the session; the stamp is
        // renewed before the lobby comes back.
        game.Player.DailyBonusLastTime = game.Resolve<IRealTime>().Now();
        game.ReturnToLobby(won: true);
    }
}
