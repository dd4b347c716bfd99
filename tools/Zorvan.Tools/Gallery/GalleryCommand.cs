/*
 * Defines the gallery command, which photographs the game's exhibits and turns the result into an
 * exit code. Create declares the options and an action that makes the folder, builds one Curator
 * for the whole run and hands it to Run. Run photographs the wanted exhibits in parallel, adds the
 * names that Curator lists as missing, and prints the faults and a tally.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorvan.Tools.Gallery;

/// <summary>Photographs every window and screen of the real game, and fails when one is missing or cannot be read.</summary>
internal static class GalleryCommand
{
    private const int GamesAtOnce = 3;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var locale = new Option<string>("--locale") { Description = "The code of the game's language." };
        var size = new Option<SKSizeI>("--size")
        {
            Description = "The size of the pictures, as WIDTHxHEIGHT.",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => new SKSizeI(1280, 720),
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Take only the pictures whose names hold one of these words.",
            AllowMultipleArgumentsPerToken = true,
        };

        var command = new Command("gallery", "Photographs every window and screen, and checks its texts.") { folder, locale, size, only };
        command.SetAction(arguments =>
        {
            var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
            var curator = new Curator(directory.FullName, arguments.GetValue(locale), arguments.GetValue(size));
            return Run(curator, arguments.GetValue(only) ?? [], arguments.InvocationConfiguration.Output);
        });
        return command;
    }

    private static int Run(Curator curator, string[] only, TextWriter output)
    {
        bool IsWanted(string name) => only is [] || only.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

        var exhibits = Curator.Exhibits.Where(exhibit => IsWanted(exhibit.Name)).ToList();
        // AsOrdered lists the faults in the order of the exhibits, whichever game finishes first.
        var faults = exhibits.AsParallel().AsOrdered().WithDegreeOfParallelism(GamesAtOnce)
            .SelectMany(exhibit => curator.Photograph(exhibit).Select(fault => $"{exhibit.Name}: {fault}"))
            .ToList();
        // Filtered by the same words, so that a narrow --only does not fail for names outside it.
        faults.AddRange(Curator.Missing.Where(IsWanted).Select(name => $"{name}: missing from the gallery"));

        faults.ForEach(output.WriteLine);
        output.WriteLine($"Pictures: {exhibits.Count}. Faults: {faults.Count}.");
        // Words that match no exhibit leave nothing checked, so 0 pictures with 0 faults also
        // return 1.
        return faults.Count == 0 && exhibits.Count > 0 ? 0 : 1;
    }

    private static SKSizeI ParseSize(ArgumentResult result)
    {
        // A side that is no number becomes 0, which the pattern below rejects: 1280x720 gives
        // [1280, 720], but 1280x gives [1280, 0].
        var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]) return new SKSizeI(width, height);

        result.AddError("--size must look like 1280x720.");
        return default;
    }
}
