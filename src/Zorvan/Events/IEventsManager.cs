namespace Zorvan.Events;

/// <summary>The way to the live events. An "actual" event is one that is running.</summary>
public interface IEventsManager
{
    /// <summary>An event has been activated or deactivated.</summary>
    event Action<IGameEvent>? EventStateChanged;

    /// <summary>The running event of exactly this class.</summary>
    TEvent? GetEvent<TEvent>() where TEvent : class, IGameEvent;

    /// <inheritdoc cref="GetEvent{TEvent}"/>
    IGameEvent? GetEvent(Type eventClass);

    /// <summary>
    /// The running event of exactly this class, or else the last loaded one that has ended: a window opened for it may still pay.
    /// </summary>
    IGameEvent? GetLatestEvent(Type eventClass);

    List<IGameEvent> GetAllActualEvents();
    List<IGameEvent> GetAllEvents();

    /// <summary>Starts loading the manifest and the saved states. A load that fails is tried again when the backend next answers.</summary>
    void Initialize();

    /// <summary>Forgets every event and loads them again; fails when their saved states could not be loaded.</summary>
    Task InitializeAsync();

    /// <summary>Ends the events that are over and admits those that are due.</summary>
    void ActualizeEvents();

    void FinishEvent(IGameEvent gameEvent);

    /// <summary>Writes the device's copy at once and the backend's in the background.</summary>
    void SaveEvent(IGameEvent gameEvent);

    TimeSpan GetEventTimeRemaining(IGameEvent gameEvent);

    /// <summary>Saves the loaded events one by one, and gives false at the first that fails.</summary>
    Task<bool> SaveAllEvents();

    /// <summary>Resets the progress of every loaded event, without saving it.</summary>
    void ResetEventsState();
}
