using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zorvan.Services.Hosting;

/// <summary>Kestrel with one handler. It starts with the game, so routing, configuration files and logs stay out.</summary>
internal sealed class WebServer(WebApplication app, Uri address) : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    /// <summary>The first address listened on, as a client writes it.</summary>
    public Uri Address => address;

    /// <summary>Every address listened on, as bound: a wildcard stays one.</summary>
    public IReadOnlyList<Uri> Listening { get; } = [.. app.Urls.Select(url => new Uri(url))];

    public static async Task<WebServer> StartAsync(string urls, RequestDelegate handler)
    {
        var addresses = urls.Split(';', StringSplitOptions.TrimEntries);
        var first = BindingAddress.Parse(addresses[0]);
        var app = Build(addresses);
        try
        {
            app.Run(handler);
            await app.StartAsync();
            return new WebServer(app, new UriBuilder(first.Scheme, ClientHost(first), new Uri(app.Urls.First()).Port).Uri);
        }
        catch
        {
            await app.DisposeAsync();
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
        using var patience = new CancellationTokenSource(ShutdownTimeout);
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    private static WebApplication Build(string[] addresses)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime>(new EmbeddedLifetime());
        builder.WebHost.UseKestrelCore().UseUrls(addresses);
        if (addresses.Any(url => url.StartsWith("https:", StringComparison.OrdinalIgnoreCase)))
        {
            // The certificate is named in Kestrel's usual way: Kestrel__Certificates__Default__Path and its kin.
            var settings = new ConfigurationBuilder().AddEnvironmentVariables("Kestrel__").Build();
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(settings));
        }

        return builder.Build();
    }

    /// <summary>A wildcard is no address to call, and clients accept plain http on loopback only.</summary>
    private static string ClientHost(BindingAddress address) => address.Host switch
    {
        "*" or "+" or "0.0.0.0" or "[::]" => address.Scheme == Uri.UriSchemeHttps ? Dns.GetHostName() : "127.0.0.1",
        var host => host,
    };

    /// <summary>Leaves Ctrl+C and the termination signal to the program that hosts the services.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
