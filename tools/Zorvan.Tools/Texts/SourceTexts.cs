using System.Text.RegularExpressions;
using Zorvan.Core.Configuration;

namespace Zorvan.Tools.Texts;

/// <summary>Finds the texts that the game translates.</summary>
internal static partial class SourceTexts
{
    private const string Literal = """
        "(?:[^"\\\n]|\\.)*"
        """;

    /// <summary>An argument up to its comma: literals, balanced brackets and anything else.</summary>
    private const string Argument = $$"""(?>{{Literal}}|[(\[{](?<open>)|[)\]}](?<-open>)|(?(open),|(?!))|[^"()\[\]{},])*""";

    /// <summary>The texts of the sources and of the settings, each with the files that use it.</summary>
    /// <param name="project">The game's project folder.</param>
    public static List<Message> Collect(string project)
    {
        var inCode = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(project, file).Replace('\\', '/'))
            .Where(file => file.Split('/')[0] is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Scan(File.ReadAllText(Path.Combine(project, file)), file).Select(text => (Text: text, File: file)));
        var inSettings = ApplicationSettings.Load().MetaGame.LocationCards
            .Select(card => (Text: new Message(card.Description), File: "Resources/Config/MetaGame.json"));

        return
        [
            .. inCode.Concat(inSettings).Where(use => use.Text.Id != "").GroupBy(use => use.Text.Key).Select(uses =>
                uses.MaxBy(use => use.Text.PluralId is not null).Text with { Comments = [.. uses.Select(use => $"#: {use.File}").Distinct()] }),
        ];
    }

    /// <summary>The literals that one source file hands to <see cref="T"/>, directly or as the branches of a condition.</summary>
    public static IEnumerable<Message> Scan(string source, string file)
    {
        foreach (Match call in Calls().Matches(CommentLines().Replace(source, "")))
        {
            var arguments = new Queue<Capture>(call.Groups["argument"].Captures);
            var context = call.Groups["particular"].Success ? NextTexts().FirstOrDefault() : null;
            var ids = NextTexts();
            var pluralId = call.Groups["plural"].Success ? NextTexts().FirstOrDefault() : null;
            foreach (var id in ids) yield return new Message(id, context, pluralId);

            List<string> NextTexts() => arguments.TryDequeue(out var argument) ? TextsOf(argument.Value, file) : [];
        }
    }

    private static List<string> TextsOf(string argument, string file) =>
    [
        .. Values().Matches(argument).Select(value => value.Groups["prefix"].Success
            ? throw new FormatException($"{file}: only a plain literal can be translated, not {argument.Trim()}")
            : string.Concat(value.Groups["literal"].Captures.Select(literal => Regex.Unescape(literal.Value[1..^1])))),
    ];

    // The arguments are only looked ahead at, so that a call among them is found too.
    [GeneratedRegex($@"\bT\.(?:Mark|Get(?<particular>Particular)?(?<plural>Plural)?String)\((?=(?:(?<argument>{Argument}),)*(?<argument>{Argument})\))")]
    private static partial Regex Calls();

    [GeneratedRegex($@"(?:^|[?:]|=>)\s*(?<prefix>[$@]+)?(?<literal>{Literal})(?:\s*\+\s*(?<literal>{Literal}))*")]
    private static partial Regex Values();

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLines();
}
