namespace Zorvan.Desktop.Hosting;

/// <summary>A reason why the program cannot run, worded for the person who started it.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause);
