/*
 * Describes to the events system what each tournament is made of: its type key, settings, button,
 * windows and lobby queue entries. The abstract base does the wiring from its type arguments, and
 * the two sealed classes only fill those in. The DynamicallyAccessedMembers marks make the trimmer
 * keep constructors that are reached by reflection, so an argument passed on to such code needs
 * its mark.
 */
using System.Diagnostics.CodeAnalysis;
using Zorvan.Lobby.Queue;
using static System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes;

namespace Zorvan.Events.Tournaments;

/// <summary>
/// The constraints tie each mediator to TEvent, but the button and windows only to their shared
/// bases. A window of the other tournament in this list would therefore compile.
/// </summary>
public sealed class StarTournamentEventKind() : TournamentEventKind<StarTournamentEvent, StarTournamentEventSettings,
    StarTournamentButtonView, StarTournamentButtonViewMediator, StarTournamentEventWindow, StarTournamentEventWindowMediator,
    StarTournamentScoringWindow, StarTournamentScoringWindowMediator, StarTournamentTableWindow, StarTournamentTableWindowMediator,
    StarTournamentInfoWindow>(StarTournamentEvent.EventType, analyticsCode: 2, "Config/StarTournamentEvent");

public sealed class ScoreTournamentEventKind() : TournamentEventKind<ScoreTournamentEvent, ScoreTournamentEventSettings,
    ScoreTournamentButtonView, ScoreTournamentButtonViewMediator, ScoreTournamentEventWindow, ScoreTournamentEventWindowMediator,
    ScoreTournamentScoringWindow, ScoreTournamentScoringWindowMediator, ScoreTournamentTableWindow, ScoreTournamentTableWindowMediator,
    ScoreTournamentInfoWindow>(ScoreTournamentEvent.EventType, analyticsCode: 4, "Config/ScoreTournamentEvent");

/// <summary>A tournament's kind. The two differ only in the classes of their event, settings and screens, which the arguments name.</summary>
public abstract class TournamentEventKind<
    [DynamicallyAccessedMembers(PublicConstructors)] TEvent,
    [DynamicallyAccessedMembers(Constructed.Members)] TSettings,
    TButton,
    [DynamicallyAccessedMembers(PublicConstructors)] TButtonMediator,
    [DynamicallyAccessedMembers(PublicConstructors)] TEventWindow,
    [DynamicallyAccessedMembers(PublicConstructors)] TEventWindowMediator,
    [DynamicallyAccessedMembers(PublicConstructors)] TScoringWindow,
    [DynamicallyAccessedMembers(PublicConstructors)] TScoringWindowMediator,
    [DynamicallyAccessedMembers(PublicConstructors)] TTableWindow,
    [DynamicallyAccessedMembers(PublicConstructors)] TTableWindowMediator,
    [DynamicallyAccessedMembers(PublicConstructors)] TInfoWindow>(string type, int analyticsCode, string settingsPath)
    : EventKind<TEvent>(type, analyticsCode, EventSettings.Of<TSettings>(settingsPath))
    where TEvent : BaseRankedEvent
    where TSettings : BaseRankedEventSettings
    where TButton : TournamentButtonView, new()
    where TButtonMediator : TournamentButtonViewMediator<TEvent>
    where TEventWindow : TournamentEventWindow
    where TEventWindowMediator : TournamentEventWindowMediator<TEvent>
    where TScoringWindow : TournamentScoringWindow
    where TScoringWindowMediator : TournamentScoringWindowMediator<TEvent>
    where TTableWindow : TournamentTableWindow
    where TTableWindowMediator : TournamentTableWindowMediator<TEvent>
    where TInfoWindow : TournamentInfoWindow
{
    public sealed override Node Button() => Button<TButton, TButtonMediator>();

    /// <summary>
    /// The windows registered here must match the types that TournamentKind names, since those are
    /// what the context pushes. The info window shows fixed rules and goes in without a mediator.
    /// </summary>
    public sealed override void AddWindows(WindowTemplates windows)
    {
        windows.Add<TEventWindow, TEventWindowMediator>();
        windows.Add<TScoringWindow, TScoringWindowMediator>();
        windows.Add<TTableWindow, TTableWindowMediator>();
        windows.Add<TInfoWindow>();
    }

    /// <summary>
    /// With no running tournament the sequence is empty. It is lazy, and walking it marks a due
    /// rank reward as offered, so a second walk would leave that reward out.
    /// </summary>
    public sealed override IEnumerable<QueueEntry> Entries(Container lobby) =>
        lobby.Resolve<TournamentContext>().DueWindows(Running(lobby)).Select(due => (QueueEntry)due);
}
