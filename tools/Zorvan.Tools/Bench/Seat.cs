using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvan.Tools.Bench;

/// <summary>
/// A built program, run from outside as a player runs it: on a virtual display of its own, on a data folder of its own, and
/// played, if asked, by the hand. What it does is read from its log, and its memory from the system.
/// </summary>
internal sealed partial class Seat : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly string[] _program;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvan-seat-");
    private readonly Process _display;
    private readonly string _displayName;
    private Process? _game;
    private Process? _hand;

    public Seat(string[] program)
    {
        _program = program;
        Directory.CreateDirectory(Data);
        string[] display = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", _folder.FullName, "-nocursor", "-noreset"];
        _display = Start("Xvfb", display, drained: false);
        _displayName = $":{_display.StandardOutput.ReadLine()}";
    }

    public string Data => Path.Combine(_folder.FullName, "data");

    /// <summary>The memory that the program holds now, in megabytes.</summary>
    public double Megabytes
    {
        get
        {
            var line = File.ReadLines($"/proc/{_game!.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1e3;
        }
    }

    /// <summary>How many times something has been on the screen, by the log.</summary>
    public int TimesShown(string what) => Shown().Count(shown => shown.What == what);

    /// <summary>Waits until something has been on the screen so many times, and gives the milliseconds after the start.</summary>
    public double WaitFor(string what, int times = 1, TimeSpan? patience = null)
    {
        var started = Stopwatch.GetTimestamp();
        double[] shown;
        while ((shown = [.. Shown().Where(shown => shown.What == what).Select(shown => shown.Milliseconds)]).Length < times)
        {
            if (_game!.HasExited) throw new InvalidOperationException($"{_program[^1]} ended before showing {what}");
            if (Stopwatch.GetElapsedTime(started) > (patience ?? Patience))
                throw new TimeoutException($"{_program[^1]} did not show {what}");

            Thread.Sleep(50);
        }

        return shown[times - 1];
    }

    public void StartGame(bool played)
    {
        var data = new[] { "--data", Data };
        _game = Start(_program[0], [.. _program.Skip(1), .. data]);
        if (played && _hand is null)
        {
            var tool = BenchCommand.Itself;
            _hand = Start(tool[0], [.. tool[1..], "hand", Path.Combine(_folder.FullName, "Xvfb_screen0")]);
        }
    }

    public void StopGame()
    {
        foreach (var process in new[] { _hand, _game }.OfType<Process>()) Stop(process);
        (_hand, _game) = (null, null);
    }

    public void Dispose()
    {
        StopGame();
        Stop(_display);
        _folder.Delete(recursive: true);
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private IEnumerable<(string What, double Milliseconds)> Shown()
    {
        var log = Path.Combine(Data, "zorvan.log");
        if (!File.Exists(log)) yield break;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
        {
            if (ShownLine().Match(line) is { Success: true } match)
                yield return (match.Groups[1].Value, double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        }
    }

    /// <param name="drained">Whether what it prints is read and dropped, so that it never waits for a reader.</param>
    private Process Start(string file, string[] arguments, bool drained = true)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _displayName;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        if (drained) process.BeginOutputReadLine();
        return process;
    }

    [GeneratedRegex(@" Information: (.+) is on the screen, (\d+) ms after the start$")]
    private static partial Regex ShownLine();
}
