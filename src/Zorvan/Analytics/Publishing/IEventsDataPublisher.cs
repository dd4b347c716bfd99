using Zorvan.Analytics.Queue;

namespace Zorvan.Analytics.Publishing;

public interface IEventsDataPublisher
{
    /// <summary>Sets the identity and the project that every batch carries.</summary>
    void RegisterApiData(int apiType, string apiUid, string appVersion, string projectName, string projectBase);

    /// <summary>Sends one batch, and later calls back with the same rows and whether the server accepted them.</summary>
    void PublishEvents(EventDataRow[] rows, Action<EventDataRow[], bool> callback);
}
