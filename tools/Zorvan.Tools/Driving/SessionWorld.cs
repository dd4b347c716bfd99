/*
 * Holds what outlives a single device in a session: the clock, the running services and a
 * temporary folder with one part for the server and one for each device. The constructor builds
 * the clock first because the services are started on it, then blocks until they are up and reads
 * the settings file they name. Dispose undoes this in reverse.
 */
using Zorvan.Core.Configuration;
using Zorvan.Engine.Headless;
using Zorvan.Services;
using Zorvan.Services.Content;

namespace Zorvan.Tools.Driving;

/// <summary>What the devices of a session share: the real services, one stepped clock and a temporary folder.</summary>
public sealed class SessionWorld : IDisposable
{
    private const int SharedPictures = 6;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvan-session-");

    public SessionWorld(SessionOptions options)
    {
        Clock = new SteppedClock(options.StartTime);
        // Port 0 lets the system choose a free port, so several worlds can run side by side.
        Services = LocalServices.StartAsync(new ServicesOptions
        {
            DataFolder = ServicesFolder,
            Urls = "http://127.0.0.1:0",
            Clock = Clock,
            Bundles = options.Bundles ?? new RepeatingBundles(Pictures, SharedPictures),
            Seed = options.Seed,
        }).GetAwaiter().GetResult();
        Settings = ServiceSettings.Load(Services.SettingsFile);
    }

    /// <summary>Every picture, painted once for all sessions of this build.</summary>
    public static IBundleSource Pictures { get; } = new BundleCache(Path.Combine(AppContext.BaseDirectory, "bundle-cache"));

    public SteppedClock Clock { get; }
    public LocalServices Services { get; }
    public ServiceSettings Settings { get; }
    public string ServicesFolder => Path.Combine(_folder.FullName, "server");

    public string FolderOf(string deviceId) => Path.Combine(_folder.FullName, "devices", deviceId);

    public void Dispose()
    {
        // The services keep their data inside the folder, so they have to stop before it is
        // deleted.
        Services.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _folder.Delete(recursive: true);
    }
}
