using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zorvan.Art.Pictures;

namespace Zorvan.Tools.Pictures;

/// <summary>
/// Paints a fixed set of seeds, one after another as the services paint a level that a player waits for, and reports what a bundle
/// costs: per bundle, per layout, and for each step of an attempt. The same seeds every run, so runs compare.
/// </summary>
internal static class PainterBench
{
    private const int Layouts = 72;

    // The level that every new player meets sixth, whose own layout seldom has room for its differences.
    private const int FirstFunfair = 800003;

    public static void Run(int perLayout, int[] only, TextWriter output)
    {
        int[] seeds = only.Length > 0 ? only : [.. Enumerable.Range(0, Layouts * perLayout), FirstFunfair];
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{seeds.Length} bundles on {Environment.ProcessorCount} cores, load {Load()} at the start."));
        PicturePainter.Paint(Layouts); // the first painting pays for compiling the painter

        using var process = Process.GetCurrentProcess();
        var runs = seeds.Select(seed =>
        {
            var log = new PaintingLog();
            process.Refresh();
            var (start, used) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
            var zip = PicturePainter.Paint(seed, log).ToZip();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            process.Refresh();
            var processor = (process.TotalProcessorTime - used).TotalMilliseconds;
            return new Bundle(seed, PicturePainter.LayoutOf(seed), milliseconds, processor, log.Attempts, Convert.ToHexString(SHA256.HashData(zip))[..12]);
        }).ToList();

        if (only.Length > 0)
        {
            foreach (var run in runs)
                foreach (var (index, attempt) in run.Attempts.Index())
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{run.Seed,7} {index,3} {attempt.Layout,-26}{attempt.Outcome,-32}{attempt.Staging.TotalMilliseconds,7:F0}{attempt.Differences.TotalMilliseconds,7:F0}{attempt.Painting.TotalMilliseconds,7:F0}{attempt.Judging.TotalMilliseconds,7:F0}"));
        }

        // A change that only makes the painter faster leaves every bundle as it was, byte for byte.
        var fingerprint = Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(string.Concat(runs.Select(run => run.Hash)))))[..16];
        output.WriteLine($"Fingerprint of the bundles: {fingerprint}.");
        foreach (var run in runs) output.WriteLine($"  bundle {run.Seed} {run.Hash} {run.Needed}");

        var times = runs.Select(run => run.Milliseconds).Order().ToArray();
        var slowest = runs.MaxBy(run => run.Milliseconds)!;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Per bundle: median {times[times.Length / 2]:F0} ms, slowest {slowest.Milliseconds:F0} ms ({slowest.Seed}, {slowest.Layout}), "
            + $"90th percentile {times[times.Length * 9 / 10]:F0} ms, mean {times.Average():F0} ms; load {Load()} at the end."));
        var processor = runs.Select(run => run.Processor).Order().ToArray();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Processor time per bundle: median {processor[processor.Length / 2]:F0} ms, most {processor[^1]:F0} ms, mean {processor.Average():F0} ms."));

        output.WriteLine("\nThe slowest layouts, by their worst bundle:");
        output.WriteLine($"{"layout",-26}{"worst ms",9}{"median ms",10}{"attempts",10}{"most",6}");
        foreach (var layout in runs.GroupBy(run => run.Layout).OrderByDescending(layout => layout.Max(run => run.Milliseconds)).Take(20))
        {
            var attempts = layout.Select(run => run.Needed).ToArray();
            var median = layout.Select(run => run.Milliseconds).Order().ElementAt(layout.Count() / 2);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{layout.Key,-26}{layout.Max(run => run.Milliseconds),9:F0}{median,10:F0}{attempts.Average(),10:F1}{attempts.Max(),6}"));
        }

        var all = runs.SelectMany(run => run.Attempts).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"\n{runs.Sum(run => run.Needed)} attempts needed, {runs.Average(run => run.Needed):F1} a bundle, and {all.Count} composed; where an attempt's time goes, in ms on average:"));
        output.WriteLine($"{"outcome",-30}{"count",7}{"staging",9}{"differences",13}{"painting",10}{"judging",9}");
        foreach (var outcome in all.GroupBy(attempt => attempt.Outcome).OrderByDescending(outcome => outcome.Count()))
        {
            double Mean(Func<PaintingLog.Attempt, TimeSpan> step) => outcome.Average(attempt => step(attempt).TotalMilliseconds);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{outcome.Key,-30}{outcome.Count(),7}{Mean(a => a.Staging),9:F1}{Mean(a => a.Differences),13:F1}{Mean(a => a.Painting),10:F1}{Mean(a => a.Judging),9:F1}"));
        }
    }

    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    /// <param name="Processor">The processor time that the whole tool used meanwhile, on all threads: a busy machine stretches the
    /// time a bundle takes far more than this.</param>
    private sealed record Bundle(int Seed, string Layout, double Milliseconds, double Processor, IReadOnlyList<PaintingLog.Attempt> Attempts, string Hash)
    {
        /// <summary>The scenes composed up to the one painted; those composed beside it, at once, were not needed.</summary>
        public int Needed => Attempts.TakeWhile(attempt => attempt.Outcome != PaintingLog.Painted).Count() + 1;
    }
}
