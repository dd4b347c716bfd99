/*
 * Opens one SQLite connection, creates the tables it lacks, and lends it to callers through
 * Transact. A caller passes a function that works through a Sql bound to the open transaction, and
 * gets the function's result back after the commit. One lock guards the connection, so callers on
 * different threads take turns, and Dispose waits for a running transaction.
 */
using Microsoft.Data.Sqlite;

namespace Zorvan.Services.Storage;

/// <summary>The services' SQLite file. Transactions run one at a time, each committed before its request is answered.</summary>
internal sealed class Database : IDisposable
{
    // A commit in the write-ahead log outlives the process without waiting for the disk.
    private const string Schema = """
        PRAGMA synchronous = NORMAL;
        PRAGMA journal_mode = WAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY, api_uid TEXT NOT NULL, api_type INTEGER NOT NULL,
            role INTEGER NOT NULL DEFAULT 0, profile TEXT, UNIQUE (api_uid, api_type));
        CREATE TABLE IF NOT EXISTS links (account INTEGER, device INTEGER, active INTEGER NOT NULL, PRIMARY KEY (account, device));
        CREATE INDEX IF NOT EXISTS links_by_device ON links (device);
        CREATE TABLE IF NOT EXISTS worlds (user INTEGER, type INTEGER, data TEXT, PRIMARY KEY (user, type));
        CREATE TABLE IF NOT EXISTS rivals (user INTEGER PRIMARY KEY, name TEXT, avatar TEXT);
        CREATE TABLE IF NOT EXISTS used_pictures (
            turn INTEGER PRIMARY KEY, user INTEGER NOT NULL, seed INTEGER NOT NULL, UNIQUE (user, seed));
        CREATE TABLE IF NOT EXISTS event_states (user INTEGER, event INTEGER, data TEXT, PRIMARY KEY (user, event));
        CREATE TABLE IF NOT EXISTS seats (
            user INTEGER, event INTEGER, league INTEGER NOT NULL, table_number INTEGER NOT NULL, seat INTEGER NOT NULL,
            score INTEGER NOT NULL, name TEXT, avatar TEXT, PRIMARY KEY (user, event), UNIQUE (event, league, table_number, seat));
        CREATE TABLE IF NOT EXISTS plays (user INTEGER, event INTEGER, levels INTEGER NOT NULL, PRIMARY KEY (user, event));
        CREATE TABLE IF NOT EXISTS accounts (
            uid TEXT PRIMARY KEY, code_hash TEXT NOT NULL UNIQUE, name TEXT NOT NULL, picture INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (
            refresh_hash TEXT PRIMARY KEY, account TEXT NOT NULL, token_hash TEXT NOT NULL UNIQUE, expires_at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS retired_refreshes (refresh_hash TEXT PRIMARY KEY, successor TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS statistics (id TEXT PRIMARY KEY, received_at INTEGER NOT NULL, data TEXT NOT NULL);
        COMMIT;
        """;

    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();

    public Database(string file)
    {
        // Asked before Open, which creates a missing file and would make the answer false every
        // time.
        IsNew = !File.Exists(file);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            using var command = new SqliteCommand(Schema, _connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            // A constructor that throws leaves its caller no object to dispose, so the connection
            // is closed here.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>The file did not exist before this start.</summary>
    public bool IsNew { get; }

    /// <summary>Runs <paramref name="work"/> in one transaction; an exception undoes all of it.</summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (_gate)
        {
            // If work throws, the transaction is disposed uncommitted, which rolls it back. The
            // work must not call Transact itself: the lock admits the same thread again, but the
            // connection refuses a nested transaction.
            using var transaction = _connection.BeginTransaction();
            var result = work(new Sql(transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }
}
