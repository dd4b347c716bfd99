using Zorvan.Backend.Client;
using Zorvan.Backend.Saving;

namespace Zorvan.Events.Saving;

/// <summary>Saves every event on the device and on the backend, and loads the later of the two copies.</summary>
public sealed class SharedEventsRepository : IEventsRepository, IProfilePayer
{
    private readonly Server _server;
    private readonly LocalEventsRepository _local;
    private readonly ServerEventsRepository _backend;

    /// <summary>
    /// The device's copies that the backend may lack, with the time of the latest. The profile reaches the backend on its own, so a
    /// reward paid on the device would be due again from such a copy, after a reload or on another device.
    /// </summary>
    private readonly Dictionary<(string Owner, int Id), long> _behind = [];

    /// <summary>The backend saves on their way, with the identity that each is for.</summary>
    private readonly List<(string Owner, Task<bool> Save)> _underWay = [];

    /// <summary>
    /// The time of the backend's copy that the device's state of each event was built on, which every save names: the backend refuses
    /// a save built on a copy that another device has replaced since, and the device then merges that copy in and sends again. Without
    /// an entry, the device does not know what the backend holds, and its saves go through the catch-up.
    /// </summary>
    private readonly Dictionary<(string Owner, int Id), long> _builtOn = [];

    private Task<bool>? _catchingUp;

    /// <summary>The events of the last load, which know how to raise one copy of their state to another's progress.</summary>
    private Dictionary<int, IGameEvent> _kinds = [];

    public SharedEventsRepository(Server server, StoredSettings stored)
    {
        (_server, _local, _backend) = (server, new LocalEventsRepository(server, stored), new ServerEventsRepository(server));
        server.Answered += () =>
        {
            if (!Linked && _catchingUp is not { IsCompleted: false }) (_catchingUp = CatchUpAsync()).Forget();
        };
    }

    public async Task<List<IGameEvent>> LoadEventsAsync(IReadOnlyList<IGameEvent> events, bool force, bool backendNeeded = false)
    {
        var ids = events.Select(gameEvent => gameEvent.Id).ToList();
        _kinds = events.ToDictionary(gameEvent => gameEvent.Id);

        // A forced load takes the backend's copies, so they must hold all that the device has paid out. A linked profile reaches the
        // backend only after its events, so the backend's lacks what they paid, and they went with the profile that was replaced.
        if (force && !Linked && !await CatchUpAsync()) throw new InvalidOperationException("The backend's copies are behind the device's");

        // A forced load that went on without the backend's copies would save blank states over them, and the device's own copies
        // may lack prizes that another device's profile has been paid.
        var backendCopies = await _backend.GetDictionaryDatas(ids, _kinds);
        var reached = backendCopies is not null;
        if ((force || backendNeeded) && !reached) throw new InvalidOperationException("The backend's copies are out of reach");

        backendCopies ??= [];
        var localCopies = _local.GetDictionaryDatas(ids);
        if (backendCopies.Count == 0 && localCopies.Count == 0) return [];

        var raised = new List<IGameEvent>();
        foreach (var gameEvent in events)
        {
            var local = force ? null : StateOf(gameEvent.Id, localCopies);
            var backend = StateOf(gameEvent.Id, backendCopies);
            if (reached) _builtOn[(_server.ActualApiUid, gameEvent.Id)] = backend?.ReadTimestamp() ?? 0;
            if (local is not null && (!reached || IsAhead(local, backend))) MarkBehind(gameEvent.Id, local.ReadTimestamp());

            // Each copy may hold what the other lacks: this device's progress that never reached the backend, and a later save of
            // another device that played on from an older state.
            var (later, earlier) = IsAhead(local, backend) ? (local, backend) : (backend, local);
            var merged = gameEvent.Merge(later, earlier);
            gameEvent.TryRestore(merged, later, earlier);
            if (merged is not null && !Same(merged, later!)) raised.Add(gameEvent);

            // Else a start without the backend would take the device's older copy, which may owe a prize that this one has paid.
            else if (later is not null && later == backend && StateOf(gameEvent.Id, localCopies) is var stored
                && (stored is null || !Same(backend, stored))) _local.Save(gameEvent.Id, backend);
        }

        // The raised state is new to both stores.
        foreach (var gameEvent in raised) SaveEventAsync(gameEvent).Forget();
        return [.. events];
    }

    public async Task<bool> SaveEventAsync(IGameEvent gameEvent)
    {
        var (state, owner) = (gameEvent.CaptureState(), _server.ActualApiUid);
        if (!_local.Save(gameEvent.Id, state)) return false;

        var save = (owner, PublishAsync(owner, gameEvent.Id, state));
        _underWay.Add(save);
        try
        {
            return await save.Item2;
        }
        finally
        {
            _underWay.Remove(save);
        }
    }

    public bool HoldsUnsent => _behind.Keys.Any(key => key.Owner == _server.ActualApiUid);

    public void ForgetUnsent()
    {
        if (!Linked) return;

        foreach (var key in _behind.Keys.Where(key => key.Owner == _server.ActualApiUid).ToList()) _behind.Remove(key);
    }

    public async Task<bool> ReachBackendAsync()
    {
        var owner = _server.ActualApiUid;
        await Task.WhenAll([.. _underWay.Where(save => save.Owner == owner).Select(save => save.Save)]);
        if (!_behind.Keys.Any(key => key.Owner == owner)) return true;

        if (_catchingUp is not { IsCompleted: false }) _catchingUp = CatchUpAsync();
        return await _catchingUp && _server.ActualApiUid == owner && !_behind.Keys.Any(key => key.Owner == owner);
    }

    /// <summary>Ends once the outcome is known, so that whoever waits for it finds the event marked if the backend lacks it.</summary>
    private async Task<bool> PublishAsync(string owner, int id, Dictionary<string, object?> state)
    {
        // The backend may hold a later copy, which another device saved since, so the catch-up sends this one raised to it. A linked
        // profile's state waits for the profile, which holds what it paid: sent before, it would stay paid on the backend though the
        // player gives that profile up for another device's.
        if (Linked || _behind.ContainsKey((owner, id)) || !_builtOn.TryGetValue((owner, id), out var builtOn))
        {
            MarkBehind(id, state.ReadTimestamp(), owner);
            if (Linked) return true;
            if (_catchingUp is not { IsCompleted: false }) _catchingUp = CatchUpAsync();
            return await _catchingUp && !_behind.ContainsKey((owner, id));
        }

        // A save that follows this one before its answer builds on it.
        _builtOn[(owner, id)] = state.ReadTimestamp();
        var saved = await _backend.SaveAsync(id, state, builtOn);
        if (saved) MarkCaughtUp(owner, id, state.ReadTimestamp());
        else
        {
            // Refused, or lost on the way: what the backend holds is unknown until the catch-up asks.
            _builtOn.Remove((owner, id));
            MarkBehind(id, state.ReadTimestamp(), owner);
        }

        return saved;
    }

    /// <summary>
    /// A linked profile's events catch up only as the profile is published, once it has been checked for another device's save: what
    /// they paid belongs to the profile in play, and goes with it if the player takes the other device's profile instead.
    /// </summary>
    private bool Linked => _server.UseShared;

    private static bool Same(Dictionary<string, object?> state, Dictionary<string, object?> other) => SavedValues.Same(state, other);

    private static Dictionary<string, object?>? StateOf(int id, List<EventData> copies) => copies.Find(copy => copy.EventId == id)?.Data;

    /// <summary>Equal times go to the backend.</summary>
    private static bool IsAhead(Dictionary<string, object?>? local, Dictionary<string, object?>? backend) =>
        local is not null && (backend is null || local.ReadTimestamp() > backend.ReadTimestamp());

    /// <summary>Sends the device's copy of every event that the backend may lack. True when none is behind any more.</summary>
    private async Task<bool> CatchUpAsync()
    {
        var owner = _server.ActualApiUid;
        var ids = _behind.Keys.Where(key => key.Owner == owner).Select(key => key.Id).ToList();
        if (ids.Count == 0) return true;
        if (await _backend.GetDictionaryDatas(ids, _kinds) is not { } backendCopies) return false;

        foreach (var id in ids)
        {
            if (_server.ActualApiUid != owner) return false;

            // A later copy on the backend may hold progress and prizes that another device took since; the device's, what it lacks.
            // The device's is read now, after the sends before it: the running event may have played on meanwhile.
            var (local, backend) = (StateOf(id, _local.GetDictionaryDatas([id])), StateOf(id, backendCopies));
            _kinds.TryGetValue(id, out var kind);
            var send = IsAhead(local, backend) ? local : null;
            if (local is not null && backend is not null && kind?.Merge(local, backend) is { } merged)
            {
                // A copy written later by the clock may still lack what the backend's holds.
                send = Same(merged, backend) ? null : merged;
                if (send is not null)
                {
                    merged[EventState.TimestampKey] = Math.Max(local.ReadTimestamp(), backend.ReadTimestamp()) + 1;
                    _local.Save(id, merged);
                }
            }

            // The running event plays on from what both devices have done, or its next save would undo the other device's; and a start
            // that cannot reach the backend goes on from it too, not from the device's older copy.
            if (kind is not null && local is not null && (send ?? backend) is { } joined && !Same(joined, local))
            {
                if (send is null) _local.Save(id, joined);
                Absorb(kind, joined);
            }

            var builtOn = backend?.ReadTimestamp() ?? 0;
            if (send is not null && !await _backend.SaveAsync(id, send, builtOn)) continue;

            // Without a copy on the device there is nothing to send; a later copy on the backend came from another device.
            _builtOn[(owner, id)] = send?.ReadTimestamp() ?? builtOn;
            MarkCaughtUp(owner, id, local?.ReadTimestamp() ?? long.MaxValue);
        }

        return !_behind.Keys.Any(key => key.Owner == owner);
    }

    /// <summary>Gives a running event the merged state, which holds all of its own and what the other device added.</summary>
    private static void Absorb(IGameEvent gameEvent, Dictionary<string, object?> joined)
    {
        gameEvent.TryRestore(joined);
        gameEvent.Initialize();
    }

    private void MarkBehind(int id, long time, string? owner = null)
    {
        var key = (owner ?? _server.ActualApiUid, id);
        _behind[key] = Math.Max(time, _behind.GetValueOrDefault(key));
    }

    /// <summary>A copy that has reached the backend covers the device's copies up to its time, but not a later one that failed.</summary>
    private void MarkCaughtUp(string owner, int id, long time)
    {
        if (_behind.TryGetValue((owner, id), out var behind) && behind <= time) _behind.Remove((owner, id));
    }
}
