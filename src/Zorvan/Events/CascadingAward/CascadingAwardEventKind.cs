/*
 * Ties the ladder to the lobby by supplying its button and window with their mediators, and by
 * turning the windows that CascadingAwardOffer finds due into queue entries, in the order it
 * yields them.
 */
using Zorvan.Lobby.Queue;

namespace Zorvan.Events.CascadingAward;

public sealed class CascadingAwardEventKind() : EventKind<CascadingAwardEvent>(
    CascadingAwardEvent.EventType, analyticsCode: 5, EventSettings.Of<CascadingAwardEventSetting>("Config/CascadingAwardEvent"))
{
    public override Node Button() => Button<CascadingAwardButtonView, CascadingAwardButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows) => windows.Add<CascadingAwardWindow, CascadingAwardWindowMediator>();

    public override IEnumerable<QueueEntry> Entries(Container lobby) =>
        lobby.Resolve<CascadingAwardOffer>().DueWindows().Select(due => (QueueEntry)due);
}
