/*
 * Prints a table of win rates with a row for each band of levels and a column for each speed of
 * player. Run works out the bands in parallel, and Row calls Simulation once per speed; each call
 * creates its own game and random numbers.
 */
using System.CommandLine;
using Zorvan.Services.Content;

namespace Zorvan.Tools.Tuning;

/// <summary>Prints how often players of different speeds win the levels.</summary>
internal static class TuningCommand
{
    private static readonly int[] SecondsPerFind = [4, 7, 10];

    /// <summary>
    /// Both ends of a band are included.
    /// </summary>
    private static readonly (int First, int Last)[] Bands =
        [(1, 5), (6, 14), (15, 25), (26, 59), (60, 99), (100, 199), (200, LevelTuning.LastLevel)];

    public static Command Create()
    {
        var plays = new Option<int>("--plays")
        {
            Description = "How many levels to play for each figure.",
            DefaultValueFactory = _ => 1000,
        };
        var command = new Command("tuning", "Simulates the levels and prints the win rates.") { plays };
        // At least one play, because zero would divide zero by zero and a negative number would
        // throw.
        command.SetAction(arguments => Run(Math.Max(1, arguments.GetValue(plays)), arguments.InvocationConfiguration.Output));
        return command;
    }

    private static void Run(int plays, TextWriter output)
    {
        output.WriteLine($"{"Levels",-10}{string.Concat(SecondsPerFind.Select(seconds => $"{seconds,6} s"))}");
        // AsOrdered keeps the rows in the order of the bands, whichever finishes first.
        foreach (var row in Bands.AsParallel().AsOrdered().Select(band => Row(band.First, band.Last, plays))) output.WriteLine(row);
    }

    private static string Row(int first, int last, int plays)
    {
        // The band's first level is the seed for all its speeds, so they start from the same
        // random sequence. Seven characters and the percent sign fill the header's eight.
        var rates = SecondsPerFind.Select(seconds => $"{Simulation.WinRate(first, last, seconds, plays, seed: first) * 100,7:F1}%");
        return $"{$"{first}-{last}",-10}{string.Concat(rates)}";
    }
}
