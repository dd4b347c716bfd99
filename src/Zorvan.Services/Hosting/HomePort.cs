using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Zorvan.Services.Storage;

namespace Zorvan.Services.Hosting;

/// <summary>The loopback port of a data folder. It is chosen once, because profiles hold addresses of account pictures.</summary>
internal static class HomePort
{
    // Below the ranges from which systems lend ports to outgoing connections, so it is seldom taken by chance.
    private const int Lowest = 20000;
    private const int Highest = 32000;
    private const int Attempts = 10;

    /// <summary>When the port is taken, another serves for this run and the next start tries the remembered one again.</summary>
    public static async Task<WebServer> ListenAsync(string portFile, RequestDelegate handler, ILogger log)
    {
        if (File.Exists(portFile) && ushort.TryParse(File.ReadAllText(portFile), out var port))
        {
            if (await TryListenAsync(port, handler) is { } home) return home;

            log.LogWarning("Port {Port} is taken; the services use another until their next start", port);
            return await ListenAnywhereAsync(handler);
        }

        var server = await ListenAnywhereAsync(handler);
        DataFolder.Replace(portFile, $"{server.Address.Port}");
        return server;
    }

    private static async Task<WebServer> ListenAnywhereAsync(RequestDelegate handler)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (await TryListenAsync(Random.Shared.Next(Lowest, Highest), handler) is { } server) return server;
        }

        return await WebServer.StartAsync(Loopback(0), handler);
    }

    private static async Task<WebServer?> TryListenAsync(int port, RequestDelegate handler)
    {
        try
        {
            return await WebServer.StartAsync(Loopback(port), handler);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return null;
        }
    }

    private static string Loopback(int port) => $"http://127.0.0.1:{port}";
}
