namespace Zorvan.Analytics.Queue;

/// <summary>One queued record: its GUID and its whole JSON.</summary>
public sealed record EventDataRow(string Id, string SerializedDictionary);

/// <summary>Keeps the rows that have not been published. Every operation may throw.</summary>
public interface IEventsDataRepository
{
    void SaveEvents(EventDataRow[] rows);
    void SaveEvent(EventDataRow row);
    EventDataRow[] LoadEvents(int limit);
    void RemoveEvents(string[] ids);
}
