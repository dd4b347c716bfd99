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
    public IEnumerable<Exhibit> Exhibits =>
    [
        Of<PiggyBankEvent, PiggyBankEventWindow>(wins: 5),
        Of<PiggyBankEvent, PiggyBankEventWindow>(wins: 16, "ForSale"),
        Of<PiggyBankEvent, PiggyBankInfoWindow>(wins: 0, options: piggyBank => new PiggyBankInfoWindowOptions(piggyBank.Settings)),
        Of<LuckyCameraEvent, LuckyCameraWindow>(wins: 2),
        Of<CascadingAwardEvent, CascadingAwardWindow>(wins: 1),
        Of<CascadingAwardEvent, CascadingAwardWindow>(wins: 1, "Gift").Then(OpenGift),
        Of<UnlimitedMadnessEvent, UnlimitedMadnessWindow>(wins: 0),
    ];

    private static Exhibit Of<TEvent, TWindow>(int wins, string? variant = null, Func<TEvent, WindowOptions>? options = null)
        where TEvent : class, IGameEvent
        where TWindow : BaseWindow
    {
        var exhibit = Exhibit.Opened<TWindow>(Open, variant);

        // The level is too low for any event at first, so that the lobby opens no window by itself.
        return exhibit with { Session = Exhibit.Usual with { Level = 4, LiveEvents = true } };

        void Open(GameSession game)
        {
            game.AwaitAdmission<TEvent>();
            var running = game.Compete<TEvent>(wins);
            game.Resolve<PushWindowSignal>().Fire<TWindow>(options?.Invoke(running));
        }
    }

    private static void OpenGift(GameSession game) =>
        game.Click(game.Find<CascadingAwardWindow>().Descendants().Single(part => part.GetComponent<TooltipInvoker>() is not null));
}
