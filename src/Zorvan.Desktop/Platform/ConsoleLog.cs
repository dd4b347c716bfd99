/*
 * Hands out a small logger per category, all writing through the one factory to the writer it was
 * given. A Category filters by level and formats the message; Write lays out the entry and puts it
 * out whole under a lock that the categories share, so entries from several threads do not mix.
 */
using Microsoft.Extensions.Logging;

namespace Zorvan.Desktop.Platform;

/// <summary>The log of the services when they run alone: each entry on the console, as a server's operator reads it.</summary>
internal sealed class ConsoleLog(TextWriter output) : ILoggerFactory
{
    private readonly Lock _gate = new();

    public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    /// <summary>
    /// The writer belongs to the caller, so it is left open.
    /// </summary>
    public void Dispose()
    {
    }

    private void Write(LogLevel level, string category, EventId eventId, string message, Exception? exception)
    {
        // A warning with id 3 from a category Web starts "warn: Web[3]"; the message follows on
        // the next line, six spaces in, and its further lines keep that indent.
        var entry = $"{Abbreviation(level)}: {category}[{eventId.Id}]\n      {message.ReplaceLineEndings("\n      ")}";
        if (exception is not null) entry += $"\n{exception}";
        lock (_gate) output.WriteLine(entry);
    }

    private static string Abbreviation(LogLevel level) => level switch
    {
        LogLevel.Information => "info",
        LogLevel.Warning => "warn",
        LogLevel.Error => "fail",
        LogLevel.Critical => "crit",
        LogLevel.Debug => "dbug",
        _ => "trce",
    };

    private sealed class Category(ConsoleLog log, string name) : ILogger
    {
        public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) log.Write(logLevel, name, eventId, formatter(state, exception), exception);
        }

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
