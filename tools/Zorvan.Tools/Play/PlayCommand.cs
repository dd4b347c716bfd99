/*
 * Defines the play command and turns its options into one run. The playthrough reports to the
 * journal as it plays, and the action then prints the windows seen, the accounts and the tally as
 * JSON. The exit code is 0 only if the tally has no errors and nothing stuck.
 */
using System.CommandLine;
using System.Text.Json;

namespace Zorvan.Tools.Play;

/// <summary>Plays the real game headless, from a new profile, and fails on any breach of what must always hold.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        // The run ends sooner on a stuck game or too many errors; from the last level on, it
        // continues until the game says that all are beaten.
        var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var faults = new Option<bool>("--faults") { Description = "Break the network, and cut the game off at random frames." };
        var trace = new Option<bool>("--trace") { Description = "Print every click, fault and change of screen." };
        // With more than one, the run stops at its first error instead of its tenth.
        var devices = new Option<int>("--devices")
        {
            Description = "Play one account on this many devices in turns; with --faults, their saves fail too.",
            DefaultValueFactory = _ => 1,
        };
        // Checked while parsing, so that 0 or 5 is refused before a game starts.
        devices.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > 4) result.AddError("--devices takes 1 to 4.");
        });
        var command = new Command("play", "Play the game by clicks and check it on the way.") { levels, seed, faults, trace, devices };
        command.SetAction(arguments =>
        {
            var journal = new Journal(Console.Out, arguments.GetValue(trace));
            var options = new PlayOptions(arguments.GetValue(seed)) { Faults = arguments.GetValue(faults), Devices = arguments.GetValue(devices) };
            using var run = new Playthrough(options, journal);
            run.Win(arguments.GetValue(levels));

            Console.WriteLine($"Windows: {string.Join(", ", run.WindowsSeen)}");
            foreach (var line in run.Accounts) Console.WriteLine($"Account: {line}");
            Console.WriteLine(JsonSerializer.Serialize(journal.Tally, JsonSerializerOptions.Web));
            return journal.IsClean ? 0 : 1;
        });
        return command;
    }
}
