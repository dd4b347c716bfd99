using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zorvan.Services.Storage;

/// <summary>Statements within one transaction. Every interpolated value becomes a parameter, never a part of the text.</summary>
internal sealed class Sql(SqliteTransaction transaction)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; null without a row.</summary>
    public int? Number(FormattableString statement) => Query(statement, row => (int?)row.GetInt32(0)).FirstOrDefault();

    /// <inheritdoc cref="Number"/>
    public string? Text(FormattableString statement) => Query(statement, row => row.GetStringOrNull(0)).FirstOrDefault();

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = new SqliteCommand(null, transaction.Connection, transaction);
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        return command;
    }
}

internal static class SqliteReaderExtensions
{
    public static string? GetStringOrNull(this SqliteDataReader row, int column) => row.IsDBNull(column) ? null : row.GetString(column);
}
