using System.Text.Json;
using Zorvan.Desktop.Platform;
using Zorvan.Services;

namespace Zorvan.Desktop.Hosting;

/// <summary>The servers that a run of the game talks to: its own, in this process, or those that a file names.</summary>
internal sealed class GameServices : IDisposable
{
    private static readonly TimeSpan TimeToStop = TimeSpan.FromSeconds(2);

    private readonly Task<LocalServices>? _own;

    private GameServices(Task<LocalServices> own)
    {
        _own = own;
        SettingsFile = SettingsFileOf(own);
    }

    private GameServices(string file) => SettingsFile = Task.FromResult(file);

    /// <summary>The path of "services.json", once the servers answer.</summary>
    public Task<string> SettingsFile { get; }

    public bool AreLocal { get; private init; } = true;

    /// <summary>Returns at once: the servers come up while the window opens.</summary>
    public static GameServices Start(DataFolder data) =>
        new(Task.Run(() => LocalServices.StartAsync(new ServicesOptions { DataFolder = data.FullPath, LoggerFactory = data.Log })));

    /// <exception cref="StartupException">The file cannot be read, or names no backend.</exception>
    public static GameServices From(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var backend = new Uri(json.RootElement.GetProperty("BackendUrl").GetString()!);
            return new GameServices(Path.GetFullPath(file)) { AreLocal = backend.IsLoopback };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The services file cannot be read: {e.Message}", e);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new StartupException($"\"{file}\" is not a services file: it must be JSON with an address under \"BackendUrl\".", e);
        }
    }

    public void Dispose()
    {
        if (_own is not null) Task.WaitAny([Task.Run(async () => await (await _own).DisposeAsync())], TimeToStop);
    }

    private static async Task<string> SettingsFileOf(Task<LocalServices> starting)
    {
        try
        {
            return (await starting.ConfigureAwait(false)).SettingsFile;
        }
        catch (Exception e)
        {
            throw new StartupException($"The services could not start: {e.Message}", e);
        }
    }
}
