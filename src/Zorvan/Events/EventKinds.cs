using Zorvan.Events.CascadingAward;
using Zorvan.Events.CascadingWheel;
using Zorvan.Events.LuckyCamera;
using Zorvan.Events.PiggyBank;
using Zorvan.Events.Tournaments;
using Zorvan.Events.UnlimitedMadness;

namespace Zorvan.Events;

/// <summary>The kinds of live event that the game knows, one line each. Their buttons stand in the lobby in this order.</summary>
public static class EventKinds
{
    public static IReadOnlyList<EventKind> All { get; } =
    [
        new PiggyBankEventKind(),
        new LuckyCameraEventKind(),
        new StarTournamentEventKind(),
        new ScoreTournamentEventKind(),
        new CascadingAwardEventKind(),
        new CascadingWheelEventKind(),
        new UnlimitedMadnessEventKind(),
    ];

    public static EventKind? Find(string type) => All.FirstOrDefault(kind => kind.Type == type);
}
