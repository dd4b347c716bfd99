using Zorvan.Core.Configuration;
using Zorvan.Desktop.Platform;
using Zorvan.Services;

namespace Zorvan.Desktop.Hosting;

/// <summary>The servers that a run of the game talks to: its own, in this process, or those that a file names.</summary>
internal sealed class GameServices : IDisposable
{
    private static readonly TimeSpan TimeToStop = TimeSpan.FromSeconds(2);

    private readonly Task<ServiceSettings> _settings;
    private readonly Task<LocalServices>? _own;

    private GameServices(Task<ServiceSettings> settings, Task<LocalServices>? own) => (_settings, _own) = (settings, own);

    public bool AreLocal => _own is not null || new Uri(WaitForSettings().BackendUrl).IsLoopback;

    /// <summary>Returns at once: the servers come up while the window opens.</summary>
    public static GameServices Start(DataFolder data)
    {
        var own = Task.Run(() => LocalServices.StartAsync(new ServicesOptions { DataFolder = data.FullPath, LoggerFactory = data.Log }));
        return new GameServices(Task.Run(() => SettingsOf(own)), own);
    }

    /// <exception cref="SettingsException">The file is unreadable or malformed.</exception>
    public static GameServices From(string file) => new(Task.FromResult(ServiceSettings.Load(file)), own: null);

    /// <summary>Blocks until the servers answer.</summary>
    public ServiceSettings WaitForSettings() => _settings.GetAwaiter().GetResult();

    public void Dispose()
    {
        if (_own is not null) Task.WaitAny([Task.Run(async () => await (await _own).DisposeAsync())], TimeToStop);
    }

    private static async Task<ServiceSettings> SettingsOf(Task<LocalServices> starting)
    {
        try
        {
            return ServiceSettings.Load((await starting).SettingsFile);
        }
        catch (Exception e)
        {
            throw new StartupException($"The services could not start: {e.Message}", e);
        }
    }
}
