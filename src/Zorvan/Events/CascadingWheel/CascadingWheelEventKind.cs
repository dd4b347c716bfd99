/*
 * Ties the wheel event to the lobby by supplying its button, its two windows, the queue entries
 * that open them and the command bound to the reward signal.
 */
using Zorvan.Lobby.Queue;

namespace Zorvan.Events.CascadingWheel;

public sealed class CascadingWheelEventKind() : EventKind<CascadingWheelEvent>(
    CascadingWheelEvent.EventType, analyticsCode: 7, EventSettings.Of<CascadingWheelEventSetting>("Config/CascadingWheel"))
{
    /// <summary>After the other kinds' windows: a charged wheel's window is a game of its own, which the player plays out.</summary>
    public override int QueuePlace => 1;

    public override Node Button() => Button<CascadingWheelButtonView, CascadingWheelButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows)
    {
        windows.Add<CascadingWheelWindow, CascadingWheelWindowMediator>();
        windows.Add<CascadingWheelPlayWindow, CascadingWheelPlayWindowMediator>();
    }

    public override IEnumerable<QueueEntry> Entries(Container lobby)
    {
        var wheel = Running(lobby);
        // A null wheel fails both patterns, so nothing is queued. An event not yet started queues
        // the invitation, and one whose current rotation is charged and unpaid queues the spin.
        if (wheel is { Runned: false }) yield return QueueEntry.Of<CascadingWheelWindow>();
        if (wheel is { IsCharged: true }) yield return QueueEntry.Of<CascadingWheelPlayWindow>();
    }

    public override void BindLobbySignals(Container lobby) => lobby.BindSignal<TakeWheelEventRewardSignal>().To<TakeWheelRewardCommand>();
}
