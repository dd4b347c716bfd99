/*
 * Collects the game's texts once, then merges them into each locale's catalogue in turn. The merge
 * comes before the counts, so the untranslated texts and the markup differences it prints are
 * those of the rewritten file.
 */
using System.CommandLine;

namespace Zorvan.Tools.Texts;

internal static class TextsCommand
{
    public static Command Create()
    {
        var command = new Command("texts", "Brings the catalogues up to date with the game's texts: adds new ones and drops unused ones.");
        command.SetAction(arguments => Run(Catalogue.FindProject(), arguments.InvocationConfiguration.Output));
        return command;
    }

    private static void Run(string project, TextWriter output)
    {
        var texts = SourceTexts.Collect(project);
        foreach (var catalogue in Catalogue.OpenAll(project))
        {
            catalogue.Merge(texts);
            output.WriteLine($"{catalogue.Locale,-6} {texts.Count} texts, {catalogue.Untranslated(texts).Count()} to translate");
            foreach (var message in catalogue.WithWrongMarkup()) output.WriteLine($"       placeholders or tags differ: {message.Id}");
        }
    }
}
