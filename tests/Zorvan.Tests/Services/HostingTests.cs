/*
 * Checks the services as a host: the settings file and its permissions, restarts, addresses,
 * refused paths and sizes, and the serve and tester commands. Some tests use the services running
 * inside the test process. Others stop those first and start the real program on the same data
 * folder, so that two hosts don't work on it at once; they end the program before going on.
 * Secrets and port live in that folder, which lets a caller reach whichever host runs there.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;
using Zorvan.Desktop.CommandLine;
using Zorvan.Services;
using Zorvan.Services.Hosting;

namespace Zorvan.Tests.Services;

public sealed class HostingTests : TestServices
{
    [Fact]
    public void The_settings_file_has_the_agreed_forms_and_is_for_the_owner_only()
    {
        // The callers rely on these endings: a slash is put between the backend address and a
        // path, while content paths are appended directly.
        Assert.EndsWith("/v1", Setting("BackendUrl"));
        Assert.EndsWith("/", Setting("ContentUrl"));
        Assert.EndsWith("v2/", Setting("StatisticsUrl"));
        // Two hex digits make a byte, so the secrets are 128 and 1024 bytes long.
        Assert.Matches("^[0-9a-f]{256}$", Setting("BackendSecret"));
        Assert.Matches("^[0-9a-f]{2048}$", Setting("StatisticsSecret"));
        Assert.Equal((5, 1), (Setting("BackendPrefix").Length, Setting("BackendSeparator").Length));
        // Windows has no Unix file modes to read.
        if (OperatingSystem.IsWindows()) return;

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Running.SettingsFile));
    }

    [Fact]
    public async Task A_restart_keeps_the_secrets_and_the_port_even_after_a_start_that_found_the_port_taken()
    {
        // With no addresses given, the services choose a port themselves and must come back to it
        // later.
        var home = Options with { Urls = null };
        await RestartAsync(home);
        var (port, settings) = (Running.Address.Port, File.ReadAllText(Running.SettingsFile));

        // The first host still holds the port, so the second has to take another. It is disposed
        // at the end of the block, before the restart, and must not have written its own port into
        // the settings.
        await using (var second = await LocalServices.StartAsync(home))
        {
            Assert.NotEqual(port, second.Address.Port);
            Assert.Null(await Device().LevelAsync());
        }

        await RestartAsync(home);
        Assert.Equal(settings, File.ReadAllText(Running.SettingsFile));
    }

    [Fact]
    public async Task A_damaged_settings_file_costs_no_progress()
    {
        await Device().SaveLevelAsync(7);
        // Cuts the JSON off in the middle of a name, as an interrupted write might.
        File.WriteAllText(Running.SettingsFile, "{\"BackendSec");

        await RestartAsync(Options);

        // Callers work out their tokens from the settings of the moment, and progress belongs to
        // type and uid, so it is found again even under a new secret.
        Assert.Equal(7, await Device().LevelAsync());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Serve_refuses_a_settings_file_that_another_user_could_have_written()
    {
        if (OperatingSystem.IsWindows()) return;

        // Stops the host inside the test process, so that the program started below has the folder
        // to itself.
        await Running.DisposeAsync();
        var file = Path.Combine(Folder, "services.json");
        var kept = File.ReadAllText(file);
        // Each action spoils one thing about a file that is otherwise right, so a refusal can be
        // put down to that one.
        var wrongs = new List<Action>
        {
            () => File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.OtherWrite),
            () => File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.GroupWrite),
        };

        // Only the superuser can give a file away.
        if (Environment.UserName == "root") wrongs.Add(() => Process.Start("chown", ["65534", file]).WaitForExit());

        foreach (var wrong in wrongs)
        {
            DataFolderFile(file, kept);
            wrong();
            var (exitCode, _) = await RunProgramAsync("serve", "--data", Folder, "--urls", "http://127.0.0.1:0");
            // Exit code 1 is the refusal. Had the program accepted the file and gone on serving,
            // RunProgramAsync would have stopped it and returned -1.
            Assert.Equal(1, exitCode);
            Assert.Equal(kept, File.ReadAllText(file));
        }

        DataFolderFile(file, kept);
        await RestartAsync(Options);
        // The part between the first and the second "Secret" holds the first secret's value, so
        // this compares that secret and not the whole file.
        Assert.Equal(kept.Split("Secret")[1], File.ReadAllText(file).Split("Secret")[1]);

        static void DataFolderFile(string file, string text)
        {
            // Writing over the old file would keep its owner and mode. Deleting it first undoes a
            // chown or a chmod from the round before.
            File.Delete(file);
            File.WriteAllText(file, text);
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    [Fact]
    public async Task Serve_prints_every_address_that_it_listens_on()
    {
        await Running.DisposeAsync();
        // Port 0 lets the system pick a free one, so asking twice must give two different ports.
        using var serve = StartProgram("serve", "--data", Folder, "--urls", "http://127.0.0.1:0;http://127.0.0.1:0");
        try
        {
            // All addresses must stand on the first line of output. Waiting for it also ensures
            // that the program is listening.
            var banner = await serve.StandardOutput.ReadLineAsync();
            var ports = Regex.Matches(banner!, @"http://127\.0\.0\.1:(\d+)/").Select(match => int.Parse(match.Groups[1].Value)).ToList();

            Assert.Equal(2, ports.Distinct().Count());
            // The banner must name the ports that were really opened, not the 0 that was asked
            // for.
            Assert.DoesNotContain(0, ports);
            foreach (var port in ports) Assert.NotEmpty(await Http.GetStringAsync($"http://127.0.0.1:{port}/"));
        }
        finally
        {
            // The program serves until it is stopped, so it is killed even when an assertion
            // failed.
            serve.Kill();
            await serve.WaitForExitAsync();
        }
    }

    /// <summary>
    /// Two things must come together: plain http and an address beyond this machine. Loopback in
    /// any of its three forms doesn't count, nor does https, while a host name other than localhost
    /// does.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:5080/", true)]
    [InlineData("http://[::]:5080/", true)]
    [InlineData("http://192.168.1.5:5080/", true)]
    [InlineData("http://example.com:5080/", true)]
    [InlineData("http://127.0.0.1:5080/", false)]
    [InlineData("http://[::1]:5080/", false)]
    [InlineData("http://localhost:5080/", false)]
    [InlineData("https://0.0.0.0:5080/", false)]
    public void Plain_http_is_told_apart_when_other_machines_can_reach_it(string address, bool inTheClear) =>
        Assert.Equal(inTheClear, WebServer.IsClearToOthers(new Uri(address)));

    [Fact]
    public async Task Time_and_envelopes_follow_the_hosts_clock()
    {
        // Moves the test's clock only, so a service that read the system time would be three days
        // off.
        Now += TimeSpan.FromDays(3);

        Assert.Equal(Now, DateTimeOffset.Parse(await Http.GetStringAsync(Setting("TimeUrl")), CultureInfo.InvariantCulture));
        Assert.Equal(Now.ToUnixTimeSeconds(), (long)(await Device().SendAsync("users/fetch"))["time"]!);
    }

    /// <summary>
    /// Paths with dots that climb, plain or percent-encoded, get 400. The others get 404: a GET for
    /// a call, an unknown name, level 301 after the last or 0 before the first, a wrong token, and
    /// a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("GET /content/../services.json", 400)]
    [InlineData("GET /content/%2e%2e/", 400)]
    [InlineData("GET /content/differences/..%2f..%2fservices.json", 400)]
    [InlineData("GET /services.json", 404)]
    [InlineData("GET /v1/users/fetch", 404)]
    [InlineData("POST /v1/users/steal", 404)]
    [InlineData("GET /content/chains/other/manifest.json", 404)]
    [InlineData("GET /content/chains/default/301_0.json", 404)]
    [InlineData("GET /content/chains/default/0_0.json", 404)]
    [InlineData("GET /content/differences/pairs/7.wrong.zip", 404)]
    [InlineData("GET /content/differences/basic/-7..zip", 404)]
    [InlineData("GET /content/differences/basic/99999999999..zip", 404)]
    [InlineData("GET /accounts/pictures/99999.png", 404)]
    public async Task Paths_that_lead_nowhere_or_out_are_refused(string requestLine, int status)
    {
        // By hand, because HttpClient would resolve the dots before sending.
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, Running.Address.Port);
        // The empty line ends the request and the length of 0 promises no body, so the server can
        // answer without waiting for more.
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{requestLine} HTTP/1.1\r\nHost: x\r\nContent-Length: 0\r\n\r\n"));

        Assert.StartsWith($"HTTP/1.1 {status} ", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task A_body_over_a_megabyte_is_refused()
    {
        // The padding alone is 1,048,576 characters, and the JSON around it takes the body over
        // the limit. The refusal is an HTTP error, so it arrives as an exception and not as an
        // envelope.
        var error = await Assert.ThrowsAsync<HttpRequestException>(
            () => Device().SendAsync("users/publish", new { data = new { padding = new string('x', 1 << 20) } }));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, error.StatusCode);
        Assert.Equal(0, CountRows("users"));
    }

    /// <summary>
    /// Every client stores its own number, so an answer meant for another client shows as a wrong
    /// level.
    /// </summary>
    [Fact]
    public Task A_hundred_clients_at_once_each_get_their_own_data() => Task.WhenAll(Enumerable.Range(1, 100).Select(async level =>
    {
        var device = Device($"device {level}");
        await device.SaveLevelAsync(level);
        Assert.Equal(level, await device.LevelAsync());
    }));

    [Fact]
    public async Task What_the_serve_command_acknowledged_survives_a_kill_and_the_tester_command_finds_it()
    {
        await Running.DisposeAsync();
        using var serve = StartProgram("serve", "--data", Folder, "--urls", "http://127.0.0.1:0");
        try
        {
            // Waits for the banner, because a call sent earlier could find nobody listening.
            Assert.StartsWith("Serving", await serve.StandardOutput.ReadLineAsync());
            // Returns only after the reply with status 0. From then on the level must be on disk,
            // since the kill below leaves no time for a tidy end.
            await Device().SaveLevelAsync(42);
        }
        finally
        {
            serve.Kill();
            await serve.WaitForExitAsync();
        }

        await RestartAsync(Options);
        // The command runs in a process of its own while the services are up, and they must see
        // the new role without a restart.
        using var tester = StartProgram("tester", "--data", Folder, "device");
        await tester.WaitForExitAsync();

        var user = await Device().CallAsync("users/fetch");
        Assert.Equal((0, 42, 1), (tester.ExitCode, (int)user["data"]!["level"]!, (int)user["role"]!));
        Assert.Equal(0, (int)(await Device("other").CallAsync("users/fetch"))["role"]!);
        Assert.Equal(TesterGrant.NoSuchUser, Testers.Grant(Folder, "nobody"));
    }

    [Fact]
    public async Task The_tester_command_grants_one_row_and_asks_for_the_type_when_the_id_is_under_several()
    {
        // One uid under two types makes two users, so the command can't tell which one is meant
        // without --type.
        await Device("shared id").SaveLevelAsync(3);
        await (Device("shared id") with { Type = 3 }).SaveLevelAsync(4);

        var (refused, _) = await RunProgramAsync("tester", "--data", Folder, "shared id");
        var (granted, _) = await RunProgramAsync("tester", "--data", Folder, "--type", "3", "shared id");

        Assert.Equal((1, 0), (refused, granted));
        // The refused attempt must not have changed the other user's role.
        Assert.Equal(0, (int)(await Device("shared id").CallAsync("users/fetch"))["role"]!);
        Assert.Equal(1, (int)(await (Device("shared id") with { Type = 3 }).CallAsync("users/fetch"))["role"]!);
    }

    /// <summary>A program that has not ended within some seconds is ended, and its exit code is -1.</summary>
    private static async Task<(int ExitCode, string Output)> RunProgramAsync(params string[] arguments)
    {
        using var program = StartProgram(arguments);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        try
        {
            // Reads the output to its end before waiting for the exit: a program that fills the
            // pipe with nobody reading would block and not end. Both waits share the same twenty
            // seconds.
            var output = await program.StandardOutput.ReadToEndAsync(patience.Token);
            await program.WaitForExitAsync(patience.Token);
            return (program.ExitCode, output);
        }
        catch (OperationCanceledException)
        {
            program.Kill();
            await program.WaitForExitAsync();
            return (-1, "");
        }
    }

    /// <summary>
    /// Starts the program's assembly with dotnet. The arguments are passed as a list, so one with a
    /// space, such as "shared id", stays a single argument.
    /// </summary>
    private static Process StartProgram(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ServeCommand).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
