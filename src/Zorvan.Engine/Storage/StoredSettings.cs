using Microsoft.Data.Sqlite;

namespace Zorvan.Engine.Storage;

/// <summary>
/// Integers, floats and texts that outlive the run. Changes show at once and reach the disk together at the end of the frame,
/// so whenever the process dies, a frame's changes are stored whole or not at all. Reading a key as another type gives the default.
/// </summary>
public sealed class StoredSettings : IDisposable
{
    public const string FileName = "settings.db";

    private readonly Dictionary<string, object> _values = [];
    private readonly HashSet<string> _changed = [];
    private readonly SqliteConnection _database;
    private bool _failing;

    public StoredSettings(string path) => _database = Sqlite.Open(path, Load);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _changed.Add(key);
    }

    public void DeleteAll()
    {
        _changed.UnionWith(_values.Keys);
        _values.Clear();
    }

    public void Dispose() => _database.Dispose();

    /// <summary>Returns false when the disk refused; the changes are then kept for the next try.</summary>
    internal bool Commit()
    {
        if (_changed.Count == 0) return true;

        try
        {
            using var transaction = _database.BeginTransaction();
            foreach (var key in _changed)
            {
                if (_values.TryGetValue(key, out var value)) _database.Execute("REPLACE INTO settings VALUES ($1, $2)", key, value);
                else _database.Execute("DELETE FROM settings WHERE key = $1", key);
            }

            transaction.Commit();
            _changed.Clear();
            _failing = false;
        }
        catch (SqliteException e)
        {
            if (!_failing) Log.Error("Unable to write the stored settings: {0}", e.Message);
            _failing = true;
        }

        return !_failing;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key))) return;

        _values[key] = value;
        _changed.Add(key);
    }

    private void Load(SqliteConnection database)
    {
        _values.Clear();
        database.Execute("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
        using var select = database.Command("SELECT key, value FROM settings");
        using var rows = select.ExecuteReader();
        while (rows.Read()) _values[rows.GetString(0)] = rows.GetValue(1);
    }
}
