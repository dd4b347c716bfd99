/*
 * Plugs the event into the lobby: it supplies the button, the window with its mediator and the
 * queue entry, and binds the start signal to the command that grants the lives.
 */
using Zorvan.Lobby.Queue;

namespace Zorvan.Events.UnlimitedMadness;

public sealed class UnlimitedMadnessEventKind() : EventKind<UnlimitedMadnessEvent>(UnlimitedMadnessEvent.EventType, analyticsCode: 6, settings: null)
{
    public override Node Button() => Button<UnlimitedMadnessEventButtonView, UnlimitedMadnessEventButtonViewMediator>();

    public override void AddWindows(WindowTemplates windows) => windows.Add<UnlimitedMadnessWindow, UnlimitedMadnessWindowMediator>();

    public override IEnumerable<QueueEntry> Entries(Container lobby)
    {
        // Queued only while the event runs and has not been started; a null from Running yields
        // nothing.
        if (Running(lobby) is { Runned: false }) yield return QueueEntry.Of<UnlimitedMadnessWindow>();
    }

    public override void BindLobbySignals(Container lobby) => lobby.BindSignal<RunnableEventStarted>().To<UnlimitedMadnessEventStartedCommand>();
}
