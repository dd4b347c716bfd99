using System.Runtime.InteropServices;

namespace Zorvan.Tools.Bench;

/// <summary>Measures the published native program against the Release build on the JIT, each run from outside as a player would.</summary>
internal static class Published
{
    private const int Starts = 3;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);

    /// <summary>Both programs play their levels side by side, since only their memory counts there; the starts are timed apart.</summary>
    public static Dictionary<string, double> Measure(string native, int levels)
    {
        string[] jit = ["dotnet", Path.Combine(RepositoryRoot, "src/Zorvan.Desktop/bin/Release/net10.0/Zorvan.Desktop.dll")];
        if (!File.Exists(jit[1])) throw new InvalidOperationException($"{jit[1]} is missing: build the Release build first");

        using Seat jitSeat = new(jit), nativeSeat = new([Path.GetFullPath(native)]);
        var played = new[] { ("jit", jitSeat), ("native", nativeSeat) }
            .AsParallel()
            .SelectMany(seat => Play(seat.Item2, levels).Select(figure => ($"{seat.Item1}_{figure.Key}", figure.Value)))
            .ToList();
        var started = new[] { ("jit", jitSeat), ("native", nativeSeat) }
            .SelectMany(seat => Restart(seat.Item2).Select(figure => ($"{seat.Item1}_{figure.Key}", figure.Value)));

        var figures = played.Concat(started).ToDictionary(figure => figure.Item1, figure => figure.Item2);
        figures["native_size"] = Directory.GetFiles(Path.GetDirectoryName(Path.GetFullPath(native))!).Sum(Megabytes);
        figures["jit_size"] = JitFootprint(jit[1]);
        return figures;
    }

    /// <summary>
    /// What today's build would carry for this system: the program's assemblies and this system's libraries of its packages, and
    /// the frameworks that it runs on.
    /// </summary>
    private static double JitFootprint(string program)
    {
        var runtime = new DirectoryInfo(Path.TrimEndingDirectorySeparator(RuntimeEnvironment.GetRuntimeDirectory()));
        var (folder, frameworks) = (Path.GetDirectoryName(program)!, runtime.Parent!.Parent!.FullName);
        var system = Path.Combine(folder, "runtimes", RuntimeInformation.RuntimeIdentifier);
        return Directory.GetFiles(folder)
            .Concat(Directory.Exists(system) ? Directory.GetFiles(system, "*", SearchOption.AllDirectories) : [])
            .Concat(Directory.GetFiles(runtime.FullName))
            .Concat(Directory.GetFiles(Path.Combine(frameworks, "Microsoft.AspNetCore.App", runtime.Name)))
            .Where(file => !file.EndsWith(".pdb", StringComparison.Ordinal))
            .Sum(Megabytes);
    }

    private static double Megabytes(string file) => new FileInfo(file).Length / 1e6;

    /// <summary>A first start, played by the hand until the levels are over and the lobby is back.</summary>
    private static Dictionary<string, double> Play(Seat seat, int levels)
    {
        seat.StartGame(played: true);
        seat.WaitFor("Game", times: levels, patience: levels * TimeSpan.FromMinutes(2));
        seat.WaitFor("Lobby", times: seat.TimesShown("Lobby") + 1);
        var memory = seat.Megabytes;
        seat.StopGame();
        return new() { ["played_memory"] = memory };
    }

    /// <summary>Starts again on what was played, so that the lobby comes first, and leaves the lobby untouched for a while.</summary>
    private static Dictionary<string, double> Restart(Seat seat)
    {
        var runs = Enumerable.Range(0, Starts).Select(_ =>
        {
            File.Delete(Path.Combine(seat.Data, "zorvan.log"));
            seat.StartGame(played: false);
            var (frame, lobby) = (seat.WaitFor("The first frame"), seat.WaitFor("Lobby"));
            Thread.Sleep(Settle);
            var memory = seat.Megabytes;
            seat.StopGame();
            return (Frame: frame, Lobby: lobby, Memory: memory);
        }).ToList();

        return new()
        {
            ["first_frame"] = runs.Select(run => run.Frame).Median(),
            ["first_lobby"] = runs.Select(run => run.Lobby).Median(),
            ["lobby_memory"] = runs.Select(run => run.Memory).Median(),
        };
    }

    private static string RepositoryRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zorvan.slnx"))) folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("The tool is not inside the repository");
        }
    }
}
