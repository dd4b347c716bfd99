/*
 * Measures the game's frames, start-up, memory and CPU, and sets each result against a limit.
 * Without options the command starts this same tool again once per trial run, each child prints
 * its raw figures as JSON, and the parent takes medians and reports them as rows. With --trial the
 * process is such a child and runs one entry of Plan itself. A published program is measured
 * separately, from outside, and reported in a table of the same form. The picture painter's bench
 * takes the place of all this when it is asked for.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zorvan.Tools.Pictures;

namespace Zorvan.Tools.Bench;

/// <summary>Measures the game against the floor: the same host drawing one full-screen picture.</summary>
internal static class BenchCommand
{
    /// <summary>Short trials are repeated and their medians taken.</summary>
    private static readonly (string Name, int Runs, Action<Trials> Run)[] Plan =
    [
        ("floor", 5, trials => trials.Floor()),
        ("start", 5, trials => trials.FirstStart()),
        ("play", 1, trials => trials.Play()),
        ("windows", 1, trials => trials.Windows()),
        ("growth", 1, trials => trials.Growth()),
    ];

    public static Command Create()
    {
        // Only names from Plan are accepted, which RunHere relies on: its search would otherwise
        // give an empty entry with no delegate to call.
        var trial = new Option<string>("--trial") { Description = "Run one trial in this process and print its raw figures." }
            .AcceptOnlyFromAmong([.. Plan.Select(step => step.Name)]);
        // The parent passes its own timestamp here so that first-frame times include the start of
        // the process. When a trial is run by hand the default is taken inside this process, so
        // what came before it is not counted.
        var launchedAt = new Option<long>("--launched-at") { Hidden = true, DefaultValueFactory = _ => Stopwatch.GetTimestamp() };
        var native = new Option<string>("--native")
        {
            Description = "Also measure this published program against the Release build, each run as a player runs it.",
            HelpName = "PROGRAM",
        };
        // Four levels keep a run short; the hand also takes the daily bonus that opens after them, so more may be asked for.
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels the published programs play.",
            DefaultValueFactory = _ => 4,
        };
        var programsOnly = new Option<bool>("--programs-only") { Description = "Measure only the published program." };
        var pictures = new Option<bool>("--pictures") { Description = "Measure the picture painter instead, on a fixed set of seeds." };
        var perLayout = new Option<int>("--per-layout")
        {
            Description = "With --pictures, how many seeds of each layout to paint.",
            DefaultValueFactory = _ => 3,
        };
        var seeds = new Option<int[]>("--seed") { Description = "With --pictures, paint only these seeds and list each attempt.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Measure frames, start-up and memory in the real window. Takes some minutes.")
        {
            trial, launchedAt, native, levels, programsOnly, pictures, perLayout, seeds,
        };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(pictures))
            {
                PainterBench.Run(arguments.GetValue(perLayout), arguments.GetValue(seeds) ?? [], Console.Out);
                return;
            }
            // A named trial comes first, so a child never starts children of its own.
            if (arguments.GetValue(trial) is { } name) RunHere(name, arguments.GetValue(launchedAt));
            else if (!arguments.GetValue(programsOnly)) Report(RunAll());

            if (arguments.GetValue(native) is not { } program) return;

            var played = arguments.GetValue(levels);
            ReportPublished(Published.Measure(program, played), played);
        });
        return command;
    }

    /// <summary>
    /// The child's side of RunApart. The figures go out as one line of JSON after the trial has
    /// ended, and must stay the last line printed, since the parent reads only that one.
    /// </summary>
    private static void RunHere(string name, long launchedAt)
    {
        var trials = new Trials(launchedAt);
        Array.Find(Plan, step => step.Name == name).Run(trials);
        Console.WriteLine(JsonSerializer.Serialize(trials.Figures));
    }

    /// <summary>
    /// The sequence is pulled one item at a time, so the 13 processes run one after another and do
    /// not disturb each other's timings. Figures are then grouped by key: five floor runs give the
    /// third smallest of five values, and a single run gives its own value.
    /// </summary>
    private static Dictionary<string, double> RunAll() => Plan
        .SelectMany(step => Enumerable.Repeat(step.Name, step.Runs))
        .SelectMany(RunApart)
        .GroupBy(figure => figure.Key, figure => figure.Value)
        .ToDictionary(runs => runs.Key, runs => runs.Median());

    /// <summary>What starts this tool again: the program, or the program and the assembly that "dotnet" runs.</summary>
    public static string[] Itself => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
        ? [Environment.ProcessPath!, typeof(BenchCommand).Assembly.Location]
        : [Environment.ProcessPath!];

    private static Dictionary<string, double> RunApart(string trial)
    {
        string[] arguments = [.. Itself[1..], "bench", "--trial", trial, "--launched-at", $"{Stopwatch.GetTimestamp()}"];
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that filled the pipe with nobody reading would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Trimming drops the final line break, without which the last piece after the split would
        // be empty. Anything printed before the last line is ignored.
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.TrimEnd().Split('\n')[^1])!
            : throw new InvalidOperationException($"The trial \"{trial}\" failed");
    }

    /// <summary>
    /// Needs the figures of all five trials, as a missing key throws.
    /// </summary>
    private static void Report(Dictionary<string, double> raw)
    {
        // The Windows trial names its figures "window " and the exhibit, so the space in the
        // prefix counts. With no such figure MaxBy throws.
        var slowest = raw.Where(figure => figure.Key.StartsWith("window ", StringComparison.Ordinal)).MaxBy(figure => figure.Value);
        // The last number is the most that the figure may be. For example, memory_growth allows
        // the median after about 200 levels to be 1.1 times that after about 20. Rows without a
        // second measurement are held to an absolute limit, so for idle_bytes a middle frame that
        // allocates at all misses.
        Row[] rows =
        [
            new("level_frame", raw["level_frame"], raw["floor_frame"], "ms", 2),
            new("lobby_frame", raw["lobby_frame"], raw["floor_frame"], "ms", 2),
            new("worst_window_frame", slowest.Value, raw["floor_frame"], "ms", 3),
            new("p99_frame", raw["p99_frame"], raw["floor_frame"], "ms", 10),
            new("first_frame", raw["first_frame"], raw["floor_first_frame"], "ms", 2),
            new("first_level", raw["first_level"], raw["floor_first_frame"], "ms", 10),
            new("memory", raw["memory"], raw["floor_memory"], "MB", 2),
            new("memory_growth", raw["late_memory"], raw["early_memory"], "MB", 1.1),
            new("idle_bytes", Math.Max(raw["lobby_idle_bytes"], raw["level_idle_bytes"]), null, "B", 0),
            new("mean_frame_bytes", Math.Max(raw["lobby_mean_bytes"], raw["level_mean_bytes"]), null, "B", 256),
            new("rest_cpu", raw["rest_cpu"], raw["floor_rest_cpu"], "s", 1.2),
            new("minimised_cpu", raw["minimised_cpu"], null, "%", 1),
        ];

        Print(rows);
        Console.WriteLine($"The slowest is the {slowest.Key}.");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"After play, of {raw["memory_now"]:F0} MB in use: {raw["memory_sprites"]:F0} MB baked sprites, {raw["memory_native"]:F0} MB "
            + $"native heap in all, {raw["memory_managed"]:F0} MB managed; the peak was {raw["memory"]:F0} MB."));
        Console.WriteLine(JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => row.Figure)));
    }

    /// <summary>
    /// Used in the printed sentence only; the verdict on native_size comes from its ratio to the
    /// JIT build.
    /// </summary>
    private const int LargestNativeMegabytes = 40;

    /// <summary>
    /// Takes the keys as Published.Measure builds them, with "native_" or "jit_" in front of each
    /// figure.
    /// </summary>
    private static void ReportPublished(Dictionary<string, double> raw, int levels)
    {
        Row[] rows =
        [
            new("native_size", raw["native_size"], raw["jit_size"], "MB", 1),
            new("native_first_frame", raw["native_first_frame"], raw["jit_first_frame"], "ms", 0.6),
            new("native_first_lobby", raw["native_first_lobby"], raw["jit_first_lobby"], "ms", 1),
            new("native_lobby_memory", raw["native_lobby_memory"], raw["jit_lobby_memory"], "MB", 0.7),
            new("native_played_memory", raw["native_played_memory"], raw["jit_played_memory"], "MB", 1),
        ];

        Console.WriteLine($"\nThe published program against the Release build, from their starts, after {levels} levels:");
        Print(rows);
        var size = raw["native_size"];
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"The native program and its libraries: {size:F1} MB, of at most {LargestNativeMegabytes}."));
        Console.WriteLine(JsonSerializer.Serialize(rows.ToDictionary(row => row.Key, row => row.Figure)));
    }

    private static void Print(Row[] rows)
    {
        // The widths match Row.ToString: 13 is a number of 10, a space and a unit of 2. Change
        // both together.
        Console.WriteLine($"{"",-20}{"measured",13}{"against",13}{"figure",10}{"at most",10}");
        foreach (var row in rows) Console.WriteLine(row);
    }

    /// <param name="Against">What the measurement is divided by, if it is a ratio.</param>
    private sealed record Row(string Key, double Measured, double? Against, string Unit, double AtMost)
    {
        /// <summary>
        /// Without Against the divisor is 1 and the measurement itself is the figure. Rounding
        /// comes before the verdict: 10.02 against 5 is 2.004, becomes 2 and meets a limit of 2,
        /// while 10.04 becomes 2.01 and misses it.
        /// </summary>
        public double Figure => Math.Round(Measured / (Against ?? 1), 2);

        private string Verdict => Figure > AtMost ? "  missed" : "";

        /// <summary>
        /// A null Against prints as ten spaces and its unit is blanked too, so the later columns
        /// stay in line.
        /// </summary>
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Key,-20}{Measured,10:F2} {Unit,-2}{Against,10:F2} {(Against is null ? "" : Unit),-2}{Figure,10:F2}{AtMost,10}{Verdict}");
    }
}
