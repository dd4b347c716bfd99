/*
 * Opens SQLite files and runs parameterised SQL on them. When an error code points to the file's
 * contents, Open moves the file aside and tries once more; a second failure reaches the caller.
 * Execute disposes the command that it gets from Command, while direct callers of Command dispose
 * theirs.
 */
using Microsoft.Data.Sqlite;

namespace Zorvan.Engine.Storage;

/// <summary>The few SQLite chores that every local database shares.</summary>
public static class Sqlite
{
    /// <summary>
    /// SQLite's general error, which also arises when the SQL in prepare does not suit the tables
    /// found. Other codes, such as that of a locked file, leave the file in place.
    /// </summary>
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Opens a database and runs <paramref name="prepare"/> on it.
    /// A damaged file is moved aside, never deleted, and a new one takes its place.
    /// </summary>
    public static SqliteConnection Open(string path, Action<SqliteConnection> prepare)
    {
        try
        {
            return OpenAsItIs(path, prepare);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            Log.Error("The database {0} is damaged and was moved to {1}: {2}", path, MoveAside(path), e.Message);
            // This runs prepare a second time, so prepare must discard whatever its first run
            // gathered.
            return OpenAsItIs(path, prepare);
        }
    }

    /// <summary>Makes a command whose parameters $1, $2, ... take the given values.</summary>
    public static SqliteCommand Command(this SqliteConnection database, string sql, params ReadOnlySpan<object> values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }

    public static int Execute(this SqliteConnection database, string sql, params ReadOnlySpan<object> values)
    {
        using var command = database.Command(sql, values);
        return command.ExecuteNonQuery();
    }

    private static SqliteConnection OpenAsItIs(string path, Action<SqliteConnection> prepare)
    {
        // Without pooling, Dispose really closes the file, so MoveAside can rename it after a
        // failed attempt.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var database = new SqliteConnection(options.ToString());
        try
        {
            database.Open();
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            prepare(database);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        // The write-ahead log moves too, as it may hold commits that the main file lacks.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }
}
