using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;

namespace Zorvan.Services.Hosting;

/// <summary>
/// Kestrel with one handler and nothing around it: the services start with the game, so no application host, routing,
/// configuration files, logs or error pages come along.
/// </summary>
internal sealed class WebServer(ServiceProvider services, IServer server, Uri address) : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    /// <summary>The first address listened on, as a client writes it.</summary>
    public Uri Address => address;

    /// <summary>Every address listened on, as bound: a wildcard stays one.</summary>
    public IReadOnlyList<Uri> Listening { get; } = [.. Bound(server).Select(url => new Uri(url))];

    public static async Task<WebServer> StartAsync(string urls, RequestDelegate handler)
    {
        var addresses = urls.Split(';', StringSplitOptions.TrimEntries);
        var first = BindingAddress.Parse(addresses[0]);
        var services = Build(addresses);
        try
        {
            var server = services.GetRequiredService<IServer>();
            var bound = server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
            foreach (var url in addresses)
            {
                bound.Add(url);
            }

            await server.StartAsync(new Application(handler), CancellationToken.None);
            return new WebServer(services, server, new UriBuilder(first.Scheme, ClientHost(first), new Uri(Bound(server).First()).Port).Uri);
        }
        catch
        {
            await services.DisposeAsync();
            throw;
        }
    }

    /// <summary>Whether the address takes plain http from other machines, where anyone on the way reads and changes it.</summary>
    public static bool IsClearToOthers(Uri address) =>
        address.Scheme == Uri.UriSchemeHttp
        && !address.IsLoopback
        && !(IPAddress.TryParse(address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    public async ValueTask DisposeAsync()
    {
        using (var patience = new CancellationTokenSource(ShutdownTimeout))
        {
            await server.StopAsync(patience.Token);
        }

        await services.DisposeAsync();
    }

    private static ICollection<string> Bound(IServer server) => server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;

    private static ServiceProvider Build(string[] addresses)
    {
        var environment = new Environment();
        var web = new ServicesOnly(new WebHostBuilderContext { HostingEnvironment = environment, Configuration = new ConfigurationBuilder().Build() });
        web.Services.AddSingleton<IHostEnvironment>(environment);
        web.Services.AddSingleton<IWebHostEnvironment>(environment);
        web.Services.AddLogging();
        web.Services.AddMetrics();
        // Kestrel reports to the host's listener; nothing subscribes to it.
        web.Services.AddSingleton<DiagnosticSource>(new DiagnosticListener("Microsoft.AspNetCore"));
        web.UseKestrelCore();
        if (addresses.Any(url => url.StartsWith("https:", StringComparison.OrdinalIgnoreCase)))
        {
            // The certificate is named in Kestrel's usual way: Kestrel__Certificates__Default__Path and its kin.
            var settings = new ConfigurationBuilder().AddEnvironmentVariables("Kestrel__").Build();
            web.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(settings));
        }

        return web.Services.BuildServiceProvider();
    }

    /// <summary>A wildcard is no address to call, and clients accept plain http on loopback only.</summary>
    private static string ClientHost(BindingAddress address) => address.Host switch
    {
        "*" or "+" or "0.0.0.0" or "[::]" => address.Scheme == Uri.UriSchemeHttps ? Dns.GetHostName() : "127.0.0.1",
        var host => host,
    };

    /// <summary>Each request as a plain context, handed to the one handler.</summary>
    private sealed class Application(RequestDelegate handler) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public Task ProcessRequestAsync(HttpContext context) => handler(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }

    /// <summary>Where the server finds its certificate files; nothing is served from disk.</summary>
    private sealed class Environment : IWebHostEnvironment
    {
        public string ApplicationName { get; set; } = "Zorvan";

        public string EnvironmentName { get; set; } = Environments.Production;

        public string ContentRootPath { get; set; } = AppContext.BaseDirectory;

        public IFileProvider ContentRootFileProvider { get; set; } = new NullFileProvider();

        public string WebRootPath { get; set; } = AppContext.BaseDirectory;

        public IFileProvider WebRootFileProvider { get; set; } = new NullFileProvider();
    }

    /// <summary>Takes the server's own service registrations, and builds nothing else.</summary>
    private sealed class ServicesOnly(WebHostBuilderContext context) : IWebHostBuilder
    {
        public IServiceCollection Services { get; } = new ServiceCollection();

        // The interface still names the old host type; nothing here builds one.
#pragma warning disable ASPDEPR008
        public IWebHost Build() => throw new NotSupportedException();
#pragma warning restore ASPDEPR008

        public IWebHostBuilder ConfigureAppConfiguration(Action<WebHostBuilderContext, IConfigurationBuilder> configureDelegate) =>
            throw new NotSupportedException();

        public IWebHostBuilder ConfigureServices(Action<IServiceCollection> configureServices)
        {
            configureServices(Services);
            return this;
        }

        public IWebHostBuilder ConfigureServices(Action<WebHostBuilderContext, IServiceCollection> configureServices)
        {
            configureServices(context, Services);
            return this;
        }

        public string? GetSetting(string key) => null;

        public IWebHostBuilder UseSetting(string key, string? value) => throw new NotSupportedException();
    }
}
