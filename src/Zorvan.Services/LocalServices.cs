using Microsoft.Extensions.Logging;
using Zorvan.Services.Accounts;
using Zorvan.Services.Backend;
using Zorvan.Services.Content;
using Zorvan.Services.Hosting;
using Zorvan.Services.Statistics;
using Zorvan.Services.Storage;

namespace Zorvan.Services;

/// <summary>The backend, content network, statistics, time and account servers, running on one port.</summary>
public sealed class LocalServices : IAsyncDisposable
{
    private readonly ServicesOptions _options;
    private readonly DataFolder _folder;
    private readonly Database _database;
    private readonly IBundleSource _bundles;
    private WebServer? _server;

    private LocalServices(ServicesOptions options)
    {
        _options = options;
        _folder = new DataFolder(options.DataFolder);
        _folder.Create();
        _database = new Database(_folder.DatabaseFile);
        _bundles = options.Bundles ?? new BundleCache(_folder.BundleCache);
    }

    /// <summary>The path of "services.json", which holds the addresses and secrets that a client needs.</summary>
    public string SettingsFile => _folder.SettingsFile;

    /// <summary>Where the services answer; ends in "/".</summary>
    public Uri Address => _server!.Address;

    /// <summary>Every address that the services listen on, as bound.</summary>
    public IReadOnlyList<Uri> Listening => _server!.Listening;

    /// <summary>The addresses that take plain http from other machines.</summary>
    public IEnumerable<Uri> ClearToOthers => Listening.Where(WebServer.IsClearToOthers);

    /// <summary>Starts the services on the thread pool, so a caller with a frame loop of its own may block on the result.</summary>
    public static Task<LocalServices> StartAsync(ServicesOptions options) => Task.Run(async () =>
    {
        var services = new LocalServices(options);
        try
        {
            await services.ListenAsync();
            return services;
        }
        catch
        {
            await services.DisposeAsync();
            throw;
        }
    });

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        if (_options.Bundles is null) ((BundleCache)_bundles).Dispose();
        if (Interlocked.Exchange(ref _server, null) is { } server) await server.DisposeAsync();
        _database.Dispose();
    }));

    private async Task ListenAsync()
    {
        var log = _options.LoggerFactory.CreateLogger<LocalServices>();
        var clock = _options.Clock;
        var random = _options.Seed is { } seed ? new Random(seed) : new Random();
        if (_database.IsNew) _bundles.Prepare(LevelFiles.FirstPicture);

        var secrets = ServicesFile.ReadSecrets(SettingsFile, log);
        var router = new Router(
            new BackendEndpoints(_database, secrets.Backend, clock, random, _bundles),
            new ContentEndpoints(_bundles),
            new StatisticsEndpoint(_database, secrets.Statistics, clock),
            new AccountsEndpoints(_database, clock),
            clock,
            log);

        _server = _options.Urls is { } urls
            ? await WebServer.StartAsync(urls, router.HandleAsync)
            : await HomePort.ListenAsync(_folder.PortFile, router.HandleAsync, log);
        ServicesFile.Write(SettingsFile, Address, secrets);
    }
}
