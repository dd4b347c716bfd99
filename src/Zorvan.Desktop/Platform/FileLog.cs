/*
 * Appends log entries as UTF-8 lines to one file, and renames that file to end in .old.log when
 * the next entry would take it past the size limit. Each category gets this same object as its
 * logger, so the stream and the disposed flag are shared, and both are touched only under one
 * lock. The file is opened by the first entry, not by the constructor.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Zorvan.Desktop.Platform;

/// <summary>The log of the game and its services: one file of bounded size, and the one before it. Safe on any thread.</summary>
internal sealed class FileLog(string path, int largestSize = 1024 * 1024) : ILogger, ILoggerFactory
{
    private readonly Lock _gate = new();
    private FileStream? _file;
    private bool _disposed;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;

        var details = exception is null ? "" : $"\n{exception}";
        var entry = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}{details}");
        lock (_gate)
        {
            // The cut counts characters, not bytes: by default 131,072 of them, at most 393,217
            // bytes with the line end, so an entry fits an empty file.
            if (!_disposed) Append(Encoding.UTF8.GetBytes(entry[..Math.Min(entry.Length, largestSize / 8)] + '\n'));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Close();
        }
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    ILogger ILoggerFactory.CreateLogger(string categoryName) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    private void Append(byte[] entry)
    {
        try
        {
            // Appending starts at the end of the file, so what earlier runs wrote counts too.
            if (Open().Position + entry.Length > largestSize)
            {
                // Once closed, the Open below starts a new file instead of writing on to the moved
                // one.
                Close();
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }

            Open().Write(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the entry, not the game. The next entry tries afresh.
            Close();
        }
    }

    private FileStream Open() => _file ??= DataFolder.OpenForOwner(path, FileMode.Append);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
