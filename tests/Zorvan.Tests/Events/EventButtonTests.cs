using Zorvan.Core.Clock;
using Zorvan.Events;
using Zorvan.Events.Buttons;
using Zorvan.Events.UnlimitedMadness;
using Zorvan.Tools.Driving;
using Zorvan.UI.Kit;

namespace Zorvan.Tests.Events;

public sealed class EventButtonTests
{
    private static readonly DateTimeOffset BusySaturday = new(2030, 1, 19, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void What_a_win_brings_flies_into_the_buttons_without_covering_an_icon_a_badge_or_a_countdown()
    {
        using var game = TestGame.InLobby(new SessionOptions { Level = 4, FrameSeconds = 0.05f, StartTime = BusySaturday });
        game.AwaitAdmission<UnlimitedMadnessEvent>();
        game.Player.Level = 20;
        foreach (var running in game.Resolve<IEventsManager>().GetAllActualEvents())
            game.Resolve<TryStartRunnableEventSignal>().Fire(running.GetType());
        for (var win = 0; win < 3; win++) game.WinForEvents(rounds: 1);
        game.Player.DailyBonusLastTime = game.Resolve<IRealTime>().Now();
        game.ReturnToLobby(won: true);

        var flown = new HashSet<FlyingUIIconView>();
        var covered = new HashSet<string>();
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();

            // On a button's face the disc comes first; the icon is what the rewards go into, and the rest are its marks.
            var marks = game.FindAll<SideButton>()
                .SelectMany(button => button.Icon.Parent!.Children.Skip(1).Where(part => part != button.Icon && part.ActiveInHierarchy))
                .ToList();

            // It may pass over an icon only once it has all but faded, on its way into its own.
            var icons = game.FindAll<SideButton>().Select(button => button.Icon).ToList();
            foreach (var flyer in game.FindAll<FlyingUIIconView>().Where(flyer => flyer.Alpha > 0.05f && flyer.Parent is EventButtonView))
            {
                flown.Add(flyer);
                var parts = flyer.Descendants().Where(part => part is Image or Label && part.Alpha * flyer.Alpha > 0.05f);
                var shown = flyer.Alpha > 0.5f ? marks.Concat(icons) : marks;
                foreach (var (part, mark) in parts.SelectMany(part => shown.Select(mark => (part, mark))))
                    if (part.WorldRect.Overlaps(mark.WorldRect)) covered.Add($"{flyer.Parent!.GetType().Name}'s {part} over {mark}");
            }
        }

        // Four events charge their buttons, and the camera brings out stars and coins.
        Assert.True(flown.Count >= 6, $"only {flown.Count} rewards flew in");
        Assert.Empty(covered);
    }
}
