/*
 * Shows the wheel of prizes before, during and after a spin, and its lobby button. Opening a
 * window fixes the rotation, wins once, ends the stage and waits for the network; exhibits that
 * need a prize then spin through SpinWheel.
 */
using Zorvan.Events.CascadingWheel;
using Zorvan.Tools.Driving;

namespace Zorvan.Tools.Gallery.Features;

internal sealed class WheelExhibits : IGalleryFeature
{
    // The level is too low for any event at first, so that the lobby opens no window by itself.
    private static readonly SessionOptions Session = Exhibit.Usual with { Level = 4, LiveEvents = true };

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of<CascadingWheelWindow>(rotation: 1),
        Of<CascadingWheelPlayWindow>(rotation: 1),
        Of<CascadingWheelPlayWindow>(rotation: 2, "Prize").Then(game => game.SpinWheel()),
        Of<CascadingWheelPlayWindow>(rotation: 2, "Changed").Then(SpinAndClaim) with { SettleSeconds = 3 },
        Of<CascadingWheelPlayWindow>(rotation: 4, "Jackpot", wheel => wheel.SetJackpot()).Then(game => game.SpinWheel()),
        new("WheelButton", ShowButton) { Session = Session },
    ];

    private static Exhibit Of<TWindow>(int rotation, string? variant = null, Action<CascadingWheelEvent>? prepare = null)
        where TWindow : BaseWindow
    {
        return Exhibit.Opened<TWindow>(Open, variant) with { Session = Session };

        void Open(GameSession game)
        {
            // The rotation is set between admission and the first win, so the event is played with
            // the chosen one.
            game.AwaitAdmission<CascadingWheelEvent>().RotationId = rotation;
            var wheel = game.Compete<CascadingWheelEvent>(wins: 1);
            wheel.EndStage();
            // Runs on the ended stage and before the window is pushed, so the window opens with
            // the jackpot already set.
            prepare?.Invoke(wheel);
            game.WaitForNetwork();
            game.Resolve<PushWindowSignal>().Fire<TWindow>();
        }
    }

    /// <summary>
    /// SpinWheel returns once the prize can be claimed, here at most 8 seconds after the second
    /// tap, so the click finds an active button.
    /// </summary>
    private static void SpinAndClaim(GameSession game) => game.Click(game.SpinWheel().ClaimButton);

    private static void ShowButton(GameSession game)
    {
        game.AwaitAdmission<CascadingWheelEvent>();
        // The button is looked up before Compete plays the three wins, as the receiver is
        // evaluated first. It is then given the event's state by hand.
        game.Find<CascadingWheelButtonView>().UpdateState(game.Compete<CascadingWheelEvent>(wins: 3));
    }
}
