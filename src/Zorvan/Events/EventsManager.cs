using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Clock;
using Zorvan.Events.Manifest;
using Zorvan.Events.Saving;

namespace Zorvan.Events;

/// <summary>Builds the events of the manifest and decides, once a second, which of them run: at most one of each type.</summary>
public sealed class EventsManager(
    Player player,
    IRealTime realTime,
    IEventsRepository repository,
    IEventsManifestLoader manifestLoader,
    GameEventFactory factory,
    IDevice device,
    Server server,
    SavePlayerProfileSignal saveProfile) : IEventsManager, ITickable
{
    private const float ActualizeInterval = 1;

    /// <summary>Every so many timed passes, new events are admitted too.</summary>
    private const int FullActualizeInterval = 60;

    private readonly List<IGameEvent> _events = [];
    private readonly List<IGameEvent> _actualEvents = [];
    private float _sinceLastPass;
    private int _passCounter;
    private int _loadCounter;
    private int _loadsUnderWay;

    /// <summary>The way of the last load, which failed and is tried again when the backend next answers.</summary>
    private bool? _failedLoadForce;

    public event Action<IGameEvent>? EventStateChanged;

    public TEvent? GetEvent<TEvent>() where TEvent : class, IGameEvent => (TEvent?)GetEvent(typeof(TEvent));

    // Every event button asks this every second, so it goes without a closure.
    public IGameEvent? GetEvent(Type eventClass)
    {
        foreach (var running in _actualEvents)
            if (running.GetType() == eventClass) return running;
        return null;
    }

    public IGameEvent? GetLatestEvent(Type eventClass) =>
        GetEvent(eventClass) ?? _events.LastOrDefault(loaded => loaded.GetType() == eventClass && loaded.WasFinished);

    public List<IGameEvent> GetAllActualEvents() => [.. _actualEvents];

    public List<IGameEvent> GetAllEvents() => [.. _events];

    public void Initialize() => LoadAndLogAsync(player.IgnoreTimestamp).Forget();

    /// <summary>When it fails, no event runs until a later load succeeds, which the backend's next answer starts.</summary>
    public Task InitializeAsync()
    {
        if (player.IgnoreTimestamp) repository.ForgetUnsent();
        _events.Clear();
        _actualEvents.Clear();
        return LoadAsync(player.IgnoreTimestamp);
    }

    public void ActualizeEvents() => ActualizeEvents(ignoreNewEvents: false);

    public void FinishEvent(IGameEvent gameEvent) => ActualizeEvents(ignoreNewEvents: false, scheduledToFinish: gameEvent);

    public void SaveEvent(IGameEvent gameEvent) => repository.SaveEventAsync(gameEvent).Forget();

    public TimeSpan GetEventTimeRemaining(IGameEvent gameEvent) => TimeSpan.FromSeconds(Math.Max(0, gameEvent.FinishTime - realTime.Now()));

    public async Task<bool> SaveAllEvents()
    {
        foreach (var gameEvent in GetAllEvents())
            if (!await repository.SaveEventAsync(gameEvent)) return false;
        return true;
    }

    public void ResetEventsState() => _events.ForEach(gameEvent => gameEvent.ResetEventState());

    public void Tick()
    {
        _sinceLastPass += Time.Delta;
        if (_sinceLastPass <= ActualizeInterval) return;

        _sinceLastPass = 0;
        ActualizeEvents(ignoreNewEvents: ++_passCounter % FullActualizeInterval != 0);
    }

    private void RetryFailedLoad()
    {
        if (_failedLoadForce is not { } force || _loadsUnderWay > 0) return;

        Log.Info("Load game events again");
        LoadAndLogAsync(force).Forget();
    }

    private async Task LoadAndLogAsync(bool force)
    {
        try
        {
            await LoadAsync(force);
        }
        catch (Exception e)
        {
            Log.Error("Unable to load events: {0}", e);
        }
    }

    private async Task LoadAsync(bool force)
    {
        var load = ++_loadCounter;
        _loadsUnderWay++;
        try
        {
            await LoadAsync(load, force);
            if (load != _loadCounter) return;

            _failedLoadForce = null;
            server.Answered -= RetryFailedLoad;
        }
        catch (Exception e) when (load != _loadCounter)
        {
            // A later load has begun, and its outcome is the one that counts.
            Log.Error("Unable to load events: {0}", e);
        }
        catch
        {
            _failedLoadForce = force;
            server.Answered -= RetryFailedLoad;
            server.Answered += RetryFailedLoad;
            throw;
        }
        finally
        {
            _loadsUnderWay--;
        }
    }

    private async Task LoadAsync(int load, bool force)
    {
        if (await LoadManifestAsync() is not { } manifest)
        {
            Log.Info("Unable to load events manifest");
            return;
        }

        var events = manifest.Events.Select(TryCreate).OfType<IGameEvent>().ToList();
        if (events.Count == 0) return;

        events = await repository.LoadEventsAsync(events, force, player.FromAnotherDevice);

        // A reload that began meanwhile may be for another profile.
        if (load != _loadCounter) return;

        _events.Clear();
        foreach (var gameEvent in events)
        {
            gameEvent.Initialize();
            _events.Add(gameEvent);
        }

        ActualizeEvents();
    }

    private async Task<EventsManifest?> LoadManifestAsync()
    {
        try
        {
            return await manifestLoader.Load();
        }
        catch (Exception e)
        {
            Log.Error("Unable to load events manifest file: {0}", e.Message);
            return null;
        }
    }

    private IGameEvent? TryCreate(GameEventPrototype row)
    {
        try
        {
            return factory.Create(row.Type, row);
        }
        catch (Exception e)
        {
            Log.Error("Unable to create event: {0}", e.Message);
            return null;
        }
    }

    private void ActualizeEvents(bool ignoreNewEvents, IGameEvent? scheduledToFinish = null)
    {
        SettleHeldPrizes();
        foreach (var running in GetAllActualEvents())
            if (!IsSuitableByTime(running) || !IsSuitableForPlayer(running) || running == scheduledToFinish || running.MustBeFinished())
                Deactivate(running);
        if (ignoreNewEvents) return;

        foreach (var gameEvent in _events)
            if (CanBeAdmitted(gameEvent)) Activate(gameEvent);
    }

    /// <summary>
    /// Moves each event past the prizes that the profile holds already, without offering or paying them again: a copy of the profile
    /// given up for this one took them along, or the events here were loaded before another device took them.
    /// </summary>
    private void SettleHeldPrizes()
    {
        var settled = false;
        foreach (var gameEvent in GetAllEvents())
        {
            // Each pass takes one prize, so a ladder moves on stage by stage; the bound stops an event that never moves past it.
            for (var pass = 0; pass < 64 && gameEvent.GetEventRewardName() is { } name && player.HoldsEventPrize(name); pass++)
            {
                Log.Info("The profile holds {0} already, and its event moves past it", name);
                gameEvent.OnEventRewardTake();
                gameEvent.MarkPaid(name);
                SaveEvent(gameEvent);
                settled = true;
                if (gameEvent.MustBeFinishedAfterReward()) FinishEvent(gameEvent);
            }
        }

        if (settled) saveProfile.Fire();
    }

    private void Activate(IGameEvent gameEvent)
    {
        _actualEvents.Add(gameEvent);
        (gameEvent.WasStarted, gameEvent.Active) = (true, true);
        Announce(gameEvent, "Game event has been activated: {0}");
    }

    private void Deactivate(IGameEvent gameEvent)
    {
        _actualEvents.Remove(gameEvent);
        gameEvent.Finish();
        Announce(gameEvent, "Game event has been deactivated: {0}");

        // An end may change the profile, as a tournament's moves the player's group, and must last as the end does.
        saveProfile.Fire();
    }

    private void Announce(IGameEvent changed, string message)
    {
        SaveEvent(changed);
        Log.Info(message, changed.Type);
        EventStateChanged?.Invoke(changed);
    }

    private bool CanBeAdmitted(IGameEvent gameEvent) =>
        !gameEvent.WasFinished
        && !_actualEvents.Exists(running => running.Type == gameEvent.Type)
        && IsSuitableByTime(gameEvent)
        && IsSuitableByVersion(gameEvent)
        && IsSuitableForPlayer(gameEvent)
        && (gameEvent.WasStarted || gameEvent.CanBeStarted());

    private bool IsSuitableByTime(IGameEvent gameEvent) => gameEvent.StartTime <= realTime.Now() && realTime.Now() <= gameEvent.FinishTime;

    /// <summary>An event that has started stays with the player, whatever becomes of their level and payer type.</summary>
    private bool IsSuitableForPlayer(IGameEvent gameEvent) =>
        gameEvent.WasStarted
        || ((gameEvent.MinLevel == 0 || player.Level >= gameEvent.MinLevel)
            && (gameEvent.MaxLevel == 0 || player.Level <= gameEvent.MaxLevel)
            && (gameEvent.PayerType is null || gameEvent.PayerType == player.PayerType));

    private bool IsSuitableByVersion(IGameEvent gameEvent)
    {
        try
        {
            var version = Version.Parse(device.AppVersion);
            return (string.IsNullOrEmpty(gameEvent.MinVersion) || version >= Version.Parse(gameEvent.MinVersion))
                   && (string.IsNullOrEmpty(gameEvent.MaxVersion) || version <= Version.Parse(gameEvent.MaxVersion));
        }
        catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
        {
            Log.Error("Unable to compare versions: {0}", e.Message);
            return false;
        }
    }
}

public sealed class InitializeEventsManagerCommand(IEventsManager events) : ICommand
{
    public void Execute() => events.Initialize();
}

public sealed class ActualizeEventsCommand(IEventsManager events) : ICommand
{
    public void Execute() => events.ActualizeEvents();
}
