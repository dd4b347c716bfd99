/*
 * Exercises the desktop host's command line, data folder, logs, notifications, settings and device
 * helpers. Files go into a fresh temporary folder that Dispose deletes, so a test may damage or
 * lose them freely. xUnit creates the class anew for each test, so no two share that folder. The
 * notifier tests move a stepped clock by hand and call Deliver themselves, which makes due times
 * exact.
 */
using System.CommandLine;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Zorvan.Desktop;
using Zorvan.Desktop.Hosting;
using Zorvan.Desktop.Platform;
using Zorvan.Engine.Headless;

namespace Zorvan.Tests.Desktop;

/// <summary>What the desktop host does without a display. The window itself is tried by .ci/real-window.</summary>
public sealed class DesktopTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvan-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// An @ stands for the temporary folder. The path @/file/data cannot be created because "file"
    /// is a regular file, and the same file serves as damaged JSON in the last case.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 1280", "--size takes")]
    [InlineData("--size 0x0", "--size takes")]
    [InlineData("--data @/file/data", "cannot be written")]
    [InlineData("--data @/held", "already running")]
    [InlineData("--data @/free --services @/missing.json", "missing.json")]
    [InlineData("--data @/free --services @/file", "file")]
    public void A_bad_start_ends_with_one_line_and_a_failure(string arguments, string expected)
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "{\n");
        // Stays open while the program runs, so that the start on the same folder finds it in use.
        using var held = DataFolder.Open(Path.Combine(_folder, "held"));
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };

        var status = Program.Run([.. arguments.Split(' ').Select(word => word.Replace("@", _folder))], console);

        Assert.NotEqual(0, status);
        // Both streams are joined and must hold exactly one line, so a stack trace or a usage text
        // after the message would fail.
        Assert.Contains(expected, Assert.Single($"{console.Output}{console.Error}".Trim().Split('\n')));
    }

    [Fact]
    public void The_device_identifier_is_random_and_survives_losing_the_settings()
    {
        string IdentifierIn(string name)
        {
            // Disposed before the function returns, as the folder cannot be opened a second time
            // while it is held.
            using var data = DataFolder.Open(Path.Combine(_folder, name));
            // Goes before the identifier is read, and the next call opens the folder without this
            // file, so an identifier kept only in the settings would change.
            File.Delete(Path.Combine(data.FullPath, StoredSettings.FileName));
            return data.DeviceId;
        }

        Assert.Equal(IdentifierIn("one"), IdentifierIn("one"));
        Assert.NotEqual(IdentifierIn("one"), IdentifierIn("two"));
    }

    [Fact]
    public void The_data_folder_and_its_files_are_for_the_owner_only()
    {
        using var data = DataFolder.Open(Path.Combine(_folder, "data"));
        // Writes an entry so that the log is among the files checked.
        data.Log.LogInformation("Started");
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows()) return;

        foreach (var path in Directory.GetFiles(data.FullPath).Append(data.FullPath))
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead));
    }

    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_latest_entries()
    {
        var path = Path.Combine(_folder, "game.log");
        for (var run = 0; run < 20; run++)
        {
            using var log = new FileLog(path, largestSize: 2000);
            // One entry of 9000 characters is larger than the whole limit of 2000, so the log has
            // to cope with an entry that can never fit.
            log.LogError("{Flood}", new string('x', 9000));
            log.LogInformation("Run {Number}", run);
        }

        // Sums every file in the folder, so older logs set aside count too. The upper bound is
        // twice the limit, and the lower one shows that the log is not simply emptied.
        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 2000, 4000);
        Assert.EndsWith("Run 19\n", File.ReadAllText(path));
    }

    [Fact]
    public void The_services_alone_log_to_the_console_from_information_up_with_each_entrys_category_and_error()
    {
        // A fixed line end keeps the expected text the same on every system.
        var console = new StringWriter { NewLine = "\n" };
        using var log = new ConsoleLog(console);

        log.CreateLogger("Router").LogDebug("Quiet");
        log.CreateLogger("Router").LogError(new IOException("Disk full"), "Request {Path} failed", "/users/sync");

        // Comparing from the start also proves that the debug entry, logged first, was left out.
        Assert.StartsWith("fail: Router[0]\n      Request /users/sync failed\nSystem.IO.IOException: Disk full\n", console.ToString());
    }

    [Fact]
    public void A_notification_is_shown_once_and_only_if_it_falls_due_in_the_background()
    {
        var (clock, shown) = (new SteppedClock(), new List<string>());
        var notifier = new DesktopNotifier(clock, notification => shown.Add(notification.Title), _folder);
        int Schedule(string title, int seconds) => notifier.Schedule(new(TimeSpan.FromSeconds(seconds), title, "", "", default, false));
        Schedule("later", 100);
        Schedule("while away", 30);
        Schedule("while playing", 10);
        notifier.Cancel(Schedule("cancelled", 20));

        clock.Advance(TimeSpan.FromSeconds(10));
        // The ten-second reminder falls due while the player is in the game, so it is dropped and
        // does not turn up later.
        notifier.Deliver(inBackground: false);
        // The next one is due at 30 seconds and 10 have passed. The cancelled one would have given
        // 10 here instead of 20.
        Assert.Equal(TimeSpan.FromSeconds(20), notifier.TimeToNextCheck);
        clock.Advance(notifier.TimeToNextCheck);
        notifier.Deliver(inBackground: true);
        // Delivering again at the same time must not repeat what was shown.
        notifier.Deliver(inBackground: true);

        Assert.Equal(["while away"], shown);
    }

    [Fact]
    public void Reminder_ids_are_new_in_every_run_and_none_is_given_once_the_run_is_ending()
    {
        var (clock, shown) = (new SteppedClock(), new List<string>());
        int Schedule(DesktopNotifier notifier) => notifier.Schedule(new(TimeSpan.Zero, "", "", "", default, false));
        var first = new DesktopNotifier(clock, _ => { }, _folder);
        int[] ids = [Schedule(first), Schedule(first)];

        // Shares only the folder with the first notifier, so that is where it must learn which ids
        // were already given.
        var second = new DesktopNotifier(clock, notification => shown.Add(notification.Title), _folder);
        ids = [.. ids, Schedule(second)];
        second.Close();

        // The negative id means that nothing was scheduled, so three distinct ids from zero up are
        // three real reminders.
        Assert.Equal(3, ids.Distinct().Count(id => id >= 0));
        Assert.Equal(-1, Schedule(second));
        // Closing refuses new reminders but still delivers the one accepted before. The first
        // notifier's two are not taken over, hence a single one shown.
        second.Deliver(inBackground: true);
        Assert.Single(shown);
    }

    /// <summary>
    /// The null case has no file at all. Each property falls back by itself, whether it is absent
    /// or null, so a file may override just one of them.
    /// </summary>
    [Theory]
    [InlineData(null, "games.zorvan.desktop", "")]
    [InlineData("{}", "games.zorvan.desktop", "")]
    [InlineData("""{ "StorePage": "https://example.org/zorvan" }""", "games.zorvan.desktop", "https://example.org/zorvan")]
    [InlineData("""{ "AppIdentifier": "org.example.zorvan", "StorePage": null }""", "org.example.zorvan", "")]
    public void The_settings_beside_the_program_override_the_built_in_ones(string? file, string identifier, string storePage)
    {
        var path = Path.Combine(_folder, DesktopSettings.FileName);
        if (file is not null) File.WriteAllText(path, file);

        Assert.Equal(new DesktopSettings(identifier, storePage), DesktopSettings.Load(path));
    }

    [Fact]
    public void Damaged_settings_beside_the_program_stop_the_start()
    {
        var path = Path.Combine(_folder, DesktopSettings.FileName);
        File.WriteAllText(path, "{ \"StorePage\": ");

        // A missing file means the built-in values, but an unreadable one must not be passed over
        // silently; the message names its path so that it can be found.
        Assert.Contains(path, Assert.Throws<StartupException>(() => DesktopSettings.Load(path)).Message);
    }

    /// <summary>
    /// The check goes by the kind of address: web pages and mail links pass, while a file address,
    /// a bare path and something shaped like an option do not.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_pages_and_mail_are_opened(string url, bool opened) => Assert.Equal(opened, DesktopDevice.MayOpen(url));

    /// <summary>
    /// The script is dropped along with the country, so zh-Hant-TW becomes plain Chinese. The empty
    /// name is the invariant culture, which belongs to no language and counts as English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-Hant-TW", "Chinese")]
    [InlineData("", "English")]
    public void The_language_is_named_without_its_country(string culture, string expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOf(CultureInfo.GetCultureInfo(culture)));
}
