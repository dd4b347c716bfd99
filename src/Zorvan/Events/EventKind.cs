using System.Diagnostics.CodeAnalysis;
using Zorvan.Core.Configuration;
using Zorvan.Events.Buttons;
using Zorvan.Lobby.Queue;

namespace Zorvan.Events;

/// <summary>
/// All that the game must know of one kind of live event, declared in its own folder and registered in <see cref="EventKinds"/>.
/// Every list that spans the kinds (the factory, the settings, the lobby's buttons, windows, queue and signals, the analytics codes)
/// goes over the registered kinds. Its saved fields, their merge rules and its prizes' paid names belong to the event class that it
/// makes. Each part is a closure made where its types are known, so that the program trims and compiles ahead of time.
/// </summary>
public abstract class EventKind
{
    /// <summary>The key by which the manifest names the kind, and by which the services' schedule offers it.</summary>
    public abstract string Type { get; }

    /// <summary>The kind's code in the analytics of live-event rewards; null for a kind whose prizes are paid some other way.</summary>
    public abstract int? AnalyticsCode { get; }

    /// <summary>The class that the factory makes for the kind's runs.</summary>
    public abstract Type EventClass { get; }

    /// <summary>The kind's settings; null for a kind that has none.</summary>
    public abstract EventSettings? Settings { get; }

    /// <summary>
    /// Where the kind's windows come in the lobby's queue on entering: the lower first, and in the order of registration among equals.
    /// </summary>
    public virtual int QueuePlace => 0;

    public abstract void Register(GameEventFactory factory);

    /// <summary>The kind's button in the lobby's side column, with its mediator.</summary>
    public abstract Node Button();

    /// <summary>Adds the windows that the kind shows in the lobby.</summary>
    public abstract void AddWindows(WindowTemplates windows);

    /// <summary>What the kind's ended runs still owe on entering the lobby; it is shown before any kind's <see cref="Entries"/>.</summary>
    public virtual IEnumerable<QueueEntry> Owed(Container lobby) => [];

    /// <summary>The windows that the kind has waiting on entering the lobby, in the order in which they are shown.</summary>
    public abstract IEnumerable<QueueEntry> Entries(Container lobby);

    /// <summary>Binds the commands of the signals that only this kind fires in the lobby.</summary>
    public virtual void BindLobbySignals(Container lobby)
    {
    }
}

/// <summary>A kind whose runs are made as <typeparamref name="TEvent"/>.</summary>
public abstract class EventKind<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TEvent>(
    string type, int? analyticsCode, EventSettings? settings) : EventKind where TEvent : class, IGameEvent
{
    public sealed override string Type => type;
    public sealed override int? AnalyticsCode => analyticsCode;
    public sealed override Type EventClass => typeof(TEvent);
    public sealed override EventSettings? Settings => settings;

    public sealed override void Register(GameEventFactory factory) => factory.RegisterEventType<TEvent>(type);

    /// <summary>The kind's running event in the lobby, if there is one.</summary>
    protected static TEvent? Running(Container lobby) => lobby.Resolve<IEventsManager>().GetEvent<TEvent>();

    protected static Node Button<TView, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TMediator>()
        where TView : EventButtonView, new() where TMediator : Mediator => new TView().MediatedBy<TMediator>();
}

/// <summary>A kind's settings: the resource that holds them and the record that they are read into, bound for the whole run.</summary>
public sealed record EventSettings(string Path, Type Record, Action<Container> Bind)
{
    /// <param name="path">Such as "Config/PiggyBankEvent".</param>
    public static EventSettings Of<[DynamicallyAccessedMembers(Constructed.Members)] TRecord>(string path) where TRecord : class =>
        new(path, typeof(TRecord), container => container.BindInstance(SettingsResource.Load<TRecord>(path)));
}
