/*
 * Defines the pictures command, which paints a series of bundles, saves them as zips and lays them
 * out on contact sheets. Create turns the options into a sequence of seeds and calls Run, then
 * writes the location sheets if asked. Run groups the seeds by theme, paints them one at a time,
 * and hands each full or last partial group to ContactSheets; its timings end in a summary line.
 */
using System.CommandLine;
using System.Diagnostics;
using Zorvan.Art.Pictures;

namespace Zorvan.Tools.Pictures;

/// <summary>Paints picture bundles and contact sheets to look them over, and reports what they cost.</summary>
internal static class PicturesCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var count = new Option<int>("--count") { Description = "How many bundles to paint.", Required = true };
        var firstSeed = new Option<int>("--first-seed") { Description = "The seed of the first bundle." };
        var step = new Option<int>("--step") { Description = "How far apart the seeds are: 72 shows one layout over and over.", DefaultValueFactory = _ => 1 };
        var unmarked = new Option<bool>("--unmarked") { Description = "Leave the answers off the sheets, to solve the pairs yourself." };
        var locations = new Option<bool>("--locations") { Description = "Also write sheets of the book's location pictures." };
        // Run needs at least one bundle, as its summary indexes into the list of times. Text that
        // is no number is not reported here.
        count.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError("--count must be at least 1.");
        });

        var command = new Command("pictures", "Paints picture bundles and their contact sheets.")
        {
            folder, count, firstSeed, step, unmarked, locations,
        };
        command.SetAction(arguments =>
        {
            var directory = arguments.GetRequiredValue(folder);
            var (first, apart) = (arguments.GetValue(firstSeed), arguments.GetValue(step));
            // A first seed of 5 and a step of 72 give 5, 77, 149 and so on.
            var seeds = Enumerable.Range(0, arguments.GetValue(count)).Select(index => first + index * apart);
            directory.Create();
            Run(directory.FullName, seeds, !arguments.GetValue(unmarked), arguments.InvocationConfiguration.Output);
            if (arguments.GetValue(locations)) ContactSheets.WriteLocations(directory.FullName);
        });
        return command;
    }

    private static void Run(string folder, IEnumerable<int> seeds, bool marked, TextWriter output)
    {
        var times = new List<double>();
        var largest = 0;
        // A sheet never mixes themes: seven seeds of one theme make sheets of 3, 3 and 1. Grouping
        // reads the whole sequence of seeds before the first painting, and bundles are painted in
        // theme order, not seed order.
        foreach (var sheet in seeds.GroupBy(PicturePainter.ThemeOf).SelectMany(theme => theme.Chunk(ContactSheets.PairsPerSheet)))
        {
            var bundles = new List<PictureBundle>();
            foreach (var seed in sheet)
            {
                // The time covers painting and zipping, but not writing the file or the sheet.
                var start = Stopwatch.GetTimestamp();
                bundles.Add(PicturePainter.Paint(seed));
                var zip = bundles[^1].ToZip();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                largest = Math.Max(largest, zip.Length);
                File.WriteAllBytes(Path.Combine(folder, $"{seed}.zip"), zip);
                output.WriteLine($"{seed,6}  {PicturePainter.LayoutOf(seed),-24} {times[^1],6:F0} ms {zip.Length / 1024,5} KB");
            }
            // The first seed can name the theme for the whole sheet, and tells apart the sheets of
            // one theme.
            ContactSheets.WritePairs(Path.Combine(folder, $"{PicturePainter.ThemeOf(sheet[0])}-{sheet[0]}.png"), bundles, marked);
        }
        // Sorted only now, because the loop reads the last entry as the newest time, while the
        // summary reads it as the slowest. With an even count the median is the upper of the
        // middle two.
        times.Sort();
        output.WriteLine($"Per bundle: median {times[times.Count / 2]:F0} ms, slowest {times[^1]:F0} ms, largest {largest / 1024} KB.");
    }
}
