using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Zorvan.Engine;

/// <summary>The log of the current run. Messages with arguments are composite formats.</summary>
public static class Log
{
    public static void Info(string message, params ReadOnlySpan<object?> args) => Write(LogLevel.Information, message, args);

    public static void Warning(string message, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, message, args);

    public static void Error(string message, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, message, args);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, [], exception);

    /// <summary>Lets a task run on unawaited; if it fails, its exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    internal static void Guard(Action callback) => Guard(static action => action(), callback);

    /// <summary>Runs one callback of a frame, so that its exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> callback, T state)
    {
        try
        {
            callback(state);
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    private static void Write(LogLevel level, string message, ReadOnlySpan<object?> args, Exception? exception = null)
    {
        var text = args.IsEmpty ? message : string.Format(CultureInfo.InvariantCulture, message, args);
        Runtime.CurrentOrNull?.Host.Logger.Log(level, default, text, exception, static (line, _) => line);
    }
}
