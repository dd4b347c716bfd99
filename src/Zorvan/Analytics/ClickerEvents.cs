/*
 * Takes records through PushEvent into a queue in memory and, in persistence mode, into the
 * repository as well. The timer calls Flush, which hands the whole queue to the publisher;
 * OnPublish then removes the stored copies or, if publishing failed, queues the rows again.
 * Identity and persistence mode belong before Initialize, which loads the stored rows and starts
 * the timer on them. The ignore mode can change at any time and affects only records pushed
 * afterwards.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Analytics.Publishing;
using Zorvan.Analytics.Queue;
using Zorvan.Core.Json;

namespace Zorvan.Analytics;

/// <summary>The analytics tracker: it queues records as rows, keeps them on the device, and publishes them in batches.</summary>
public sealed class ClickerEvents(
    IEventsDataPublisher publisher,
    EventsSendTimer timer,
    IDevice device,
    IEventsDataRepository? repository = null)
{
    /// <summary>The seconds within which a second login is dropped.</summary>
    public const int LoginEventTimeInterval = 1800;

    /// <summary>
    /// The limit given to the repository for the load in Initialize; nothing loads further rows
    /// later in the run.
    /// </summary>
    private const int MaxRowsLoaded = 500;

    /// <summary>
    /// Rows waiting to be sent. Those handed to the publisher are absent until OnPublish puts back
    /// a batch that failed.
    /// </summary>
    private readonly List<EventDataRow> _events = [];
    /// <summary>
    /// The minimum value makes the first login pass the interval test.
    /// </summary>
    private DateTimeOffset _lastLoginEventTime = DateTimeOffset.MinValue;

    public bool Initialized { get; private set; }
    public int ApiType { get; private set; }
    public string? ApiUid { get; private set; }
    public string? AppVersion { get; private set; }
    public string? ProjectName { get; private set; }
    public string? ProjectBase { get; private set; }
    public bool IgnoreEventsMode { get; private set; }
    public bool PersistenceMode { get; private set; }

    /// <summary>
    /// Loading, saving and removing go through this property, so with persistence mode off the
    /// repository is left alone.
    /// </summary>
    private IEventsDataRepository? Store => PersistenceMode ? repository : null;

    public void RegisterApiData(int apiType, string apiUid, string appVersion, string projectName, string projectBase)
    {
        (ApiType, ApiUid, AppVersion, ProjectName, ProjectBase) = (apiType, apiUid, appVersion, projectName, projectBase);
        publisher.RegisterApiData(apiType, apiUid, appVersion, projectName, projectBase);
    }

    public void SetIgnoreEventsMode(bool ignore) => IgnoreEventsMode = ignore;

    public void SetPersistenceMode(bool persist)
    {
        if (persist && repository is null) throw new InvalidOperationException("Failed to enable persistence mode");

        PersistenceMode = persist;
    }

    public void SetSendIntevalSeconds(int seconds) => timer.SetSendIntervalSeconds(seconds);

    public void SetMinCountToSend(int count) => timer.SetMinCountToSend(count);

    /// <summary>Starts publishing, beginning with the rows that earlier runs left behind.</summary>
    public void Initialize()
    {
        // A second run would load the stored rows again and queue them twice.
        if (Initialized) throw new InvalidOperationException("Service is already initialized");

        Initialized = true;
        if (Store is not { } store) return;

        try
        {
            _events.AddRange(store.LoadEvents(MaxRowsLoaded));
        }
        catch (Exception e)
        {
            Log.Error("Unable to preload events from repository: {0}", e);
        }

        // Reached even when loading failed, so a broken repository doesn't stop the tracker. With
        // an empty queue, Flush finds nothing to send.
        timer.StartTimer(_events.Count, ignoreCount: false, Flush);
    }

    /// <summary>Queues a record once the tracker has started. It never fails, and a record that is dropped is not reported.</summary>
    public void PushEvent(Event record)
    {
        // Until then the rows would carry no identity, and an early login would keep the real first one out for half an hour.
        if (!Initialized)
        {
            Log.Info("Push {0} event before the tracker is initialized: dropped", record.EventType);
            return;
        }

        // Tested before the ignore mode, so a login that the mode then drops still starts the
        // interval.
        if (record is LoginEvent && !AdmitLogin()) return;

        Log.Info(IgnoreEventsMode ? "Push ignored {0} event" : "Push {0} event", record.EventType);
        if (IgnoreEventsMode) return;

        var row = EventToEventDataRow(record);
        _events.Add(row);
        try
        {
            // If saving fails, the row is still queued in memory and can be published during this
            // run.
            Store?.SaveEvent(row);
        }
        catch (Exception)
        {
            Log.Info("PushEvent error on saving event in PersistenceMode");
        }

        timer.StartTimer(_events.Count, ignoreCount: false, Flush);
    }

    private bool AdmitLogin()
    {
        var now = Time.LocalNow;
        // Measured from the last admitted login, as a dropped one leaves the time alone: after
        // 1799 seconds a login is dropped, after 1800 it passes.
        if ((now - _lastLoginEventTime).TotalSeconds < LoginEventTimeInterval) return false;

        _lastLoginEventTime = now;
        return true;
    }

    private EventDataRow EventToEventDataRow(Event record)
    {
        var data = new OrderedDictionary<string, object?>();
        record.ToDictionary(data);
        // Written after the record's own members, so these three replace any member with the same
        // key.
        data["api_type"] = ApiType;
        data["api_uid"] = ApiUid;
        data["version"] = AppVersion;

        // The same id goes into the row and its JSON, and RemoveEvents later deletes the stored
        // copy by it.
        var id = Guid.NewGuid().ToString();
        return new EventDataRow(id, TypedJson.Serialize(new AnalyticsRow(id, record.EventType, data), DefaultJsonConverter.Settings));
    }

    private void Flush()
    {
        try
        {
            StartPublish();
        }
        catch (Exception e)
        {
            ResendOnlyByCooldown();
            Log.Error("Flush clicker data exception: {0}", e);
        }
    }

    private void StartPublish()
    {
        if (!Initialized) throw new InvalidOperationException("Service is not initialized");
        if (_events.Count == 0) return;
        if (!device.NetworkReachable)
        {
            ResendOnlyByCooldown();
            return;
        }

        // Copied and cleared before the call, so records pushed meanwhile join the next batch, and
        // a publisher that answers inside the call can't have its returned rows wiped.
        var rows = _events.ToArray();
        _events.Clear();
        try
        {
            Log.Info("Publish events data to server...");
            publisher.PublishEvents(rows, OnPublish);
        }
        catch (Exception e)
        {
            ResendOnlyByCooldown();
            Log.Error("Unable to publish events data: {0}", e);
        }
    }

    private void OnPublish(EventDataRow[] rows, bool published)
    {
        if (!published)
        {
            // Returned rows go behind newer ones: if 3 fail while 2 were pushed, the queue holds 5
            // with the 2 first. Their stored copies stay.
            _events.AddRange(rows);
            ResendOnlyByCooldown();
            return;
        }

        Log.Info("Events data publishing completed successfully");
        try
        {
            // Runs only after success. A row whose removal fails stays stored and may be loaded
            // and sent again by a later run, under the same id.
            Store?.RemoveEvents([.. rows.Select(row => row.Id)]);
        }
        catch (Exception e)
        {
            Log.Error("Unable to remove stored events data: {0}", e);
        }
    }

    /// <summary>
    /// Used after a failure. The timer is told to ignore the count, so that a queue already long
    /// enough to send waits out the cooldown.
    /// </summary>
    private void ResendOnlyByCooldown() => timer.StartTimer(_events.Count, ignoreCount: true, Flush);
}

/// <summary>One stored analytics row: its id, the record's type and its fields.</summary>
internal sealed record AnalyticsRow(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("data")] OrderedDictionary<string, object?> Data);
