using Microsoft.Data.Sqlite;

namespace Zorvan.Analytics.Queue;

/// <summary>Keeps unpublished rows in a database of their own, which is open only during an operation.</summary>
public sealed class SQLiteEventsDataRepository(IDevice device) : IEventsDataRepository
{
    public const string DBFileName = "clicker_events.s3db";

    /// <summary>Well below the number of parameters that one statement may have.</summary>
    private const int IdsPerStatement = 500;

    private readonly string _dbFilePath = Path.Combine(device.DataFolder, DBFileName);

    public void SaveEvents(EventDataRow[] rows)
    {
        using var database = Open();
        using var transaction = database.BeginTransaction();
        foreach (var row in rows) database.Execute("INSERT INTO events VALUES ($1, $2)", row.Id, row.SerializedDictionary);
        transaction.Commit();
    }

    public void SaveEvent(EventDataRow row) => SaveEvents([row]);

    public EventDataRow[] LoadEvents(int limit)
    {
        using var database = Open();
        using var select = database.Command("SELECT id, data FROM events LIMIT $1", limit);
        using var reader = select.ExecuteReader();
        var rows = new List<EventDataRow>();
        while (reader.Read()) rows.Add(new EventDataRow(reader.GetString(0), reader.GetString(1)));
        return [.. rows];
    }

    public void RemoveEvents(string[] ids)
    {
        using var database = Open();
        foreach (var chunk in ids.Chunk(IdsPerStatement))
        {
            var parameters = string.Join(", ", chunk.Select((_, index) => $"${index + 1}"));
            database.Execute($"DELETE FROM events WHERE id IN ({parameters})", [.. chunk]);
        }
    }

    // Rows are written in the middle of play. They must outlive the process, but are not worth stalling a frame for the disk.
    private SqliteConnection Open() => Sqlite.Open(
        _dbFilePath,
        database => database.Execute("PRAGMA synchronous = OFF; CREATE TABLE IF NOT EXISTS events (id varchar(100), data text)"));
}
