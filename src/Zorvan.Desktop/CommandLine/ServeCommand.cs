/*
 * Starts LocalServices over a data folder, tells the operator where it listens and how to start a
 * game against it, and then holds the process until the stop token is cancelled. The log and the
 * serving line go to the invocation's output, warnings about plain http and start failures to its
 * error writer. The exit code is 0 after a requested stop and 1 when one of the listed exceptions
 * is caught.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Zorvan.Desktop.Platform;
using Zorvan.Services;

namespace Zorvan.Desktop.CommandLine;

/// <summary>Runs the services without the game, until the process is told to stop.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for the services' data and for services.json.",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string> _urls = new("--urls")
    {
        Description = "Where to listen, such as http://127.0.0.1:5080; by default a loopback port that is remembered. "
            + "For https, name a certificate in the variable Kestrel__Certificates__Default__Path.",
    };

    public ServeCommand() : base("serve", "Run the services alone, for several devices to share.")
    {
        Add(_data);
        Add(_urls);
        SetAction(ServeAsync);
    }

    private async Task<int> ServeAsync(ParseResult arguments, CancellationToken stop)
    {
        var console = arguments.InvocationConfiguration;
        // Declared before the services, so it is disposed after them and can still take what they
        // log while stopping.
        using var logging = new ConsoleLog(console.Output);
        var options = new ServicesOptions
        {
            DataFolder = arguments.GetRequiredValue(_data),
            Urls = arguments.GetValue(_urls),
            LoggerFactory = logging,
        };

        try
        {
            await using var services = await LocalServices.StartAsync(options);
            console.Output.WriteLine(
                $"Serving at {string.Join(" and ", services.Listening)} Start the game with --services \"{services.SettingsFile}\"");
            foreach (var address in services.ClearToOthers)
            {
                console.Error.WriteLine(
                    $"Warning: {address} takes plain http from other machines. Whoever is on the way can read the requests, "
                    + "and accounts, pictures and the time answer anyone who reaches it. Serve https there, or listen on 127.0.0.1.");
            }

            // Cancellation is the normal way out: with throwing suppressed, the cancelled delay
            // just completes, so the method returns 0 and disposes the services on the way. An
            // OperationCanceledException would not match the filter below.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or DbException
            or FormatException or ArgumentException or InvalidOperationException)
        {
            console.Error.WriteLine($"The services could not start: {error.Message}");
            return 1;
        }
    }
}
