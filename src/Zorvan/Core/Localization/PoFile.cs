/*
 * Turns PO text into messages and back. Parse feeds MoCompiler at run time, which drops messages
 * that are not fully translated. Write keeps comments, contexts and plural forms, so that a
 * catalogue can be edited and saved again.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zorvan.Core.Localization;

/// <summary>A text of a catalogue. The one with an empty id is the header.</summary>
/// <param name="Context">Tells apart equal texts with different meanings.</param>
internal sealed record Message(string Id, string? Context = null, string? PluralId = null)
{
    /// <summary>One, or one for each plural form; an empty one is still to be translated.</summary>
    public IReadOnlyList<string> Translations { get; init; } = [];

    /// <summary>The lines above the entry, each with its "#".</summary>
    public IReadOnlyList<string> Comments { get; init; } = [];

    /// <summary>What the text is looked up by.</summary>
    public string Key => Context is null ? Id : $"{Context}\u0004{Id}";

    /// <summary>
    /// One empty plural form is enough to make the whole message count as untranslated.
    /// </summary>
    public bool IsTranslated => Translations.Count > 0 && !Translations.Contains("");
}

/// <summary>Reads and writes the source form of a gettext catalogue.</summary>
internal static class PoFile
{
    /// <summary>Below the Resources folder.</summary>
    public static string PathOf(string locale) => $"Locale/{locale}/LC_MESSAGES/messages.po";

    public static List<Message> Parse(string source)
    {
        var messages = new List<Message>();
        var comments = new List<string>();
        var fields = new OrderedDictionary<string, string>();
        var keyword = "";
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // Blank lines are already gone, so an entry ends where a line that is neither a quoted
            // continuation nor a msgstr follows a msgstr. A comment there already belongs to the
            // next entry.
            var goesOn = line.StartsWith('"') || IsTranslation(line);
            if (!goesOn && IsTranslation(keyword)) EndEntry();
            if (line.StartsWith('#'))
            {
                comments.Add(line);
                continue;
            }

            var quote = line.IndexOf('"');
            // The second test catches a lone quote, which would otherwise serve as both the
            // opening and the closing one.
            if (quote < 0 || quote == line.Length - 1 || !line.EndsWith('"')) throw new FormatException($"No quoted text in: {line}");

            if (quote > 0) keyword = line[..quote].Trim();
            // A continuation line has its quote at position 0 and leaves the keyword alone, so its
            // text is appended: msgid "" followed by "Hello" gives Hello.
            fields[keyword] = fields.GetValueOrDefault(keyword) + Regex.Unescape(line[(quote + 1)..^1]);
        }

        if (fields.Count > 0) EndEntry();
        return messages;

        // Plural forms keep the order of their lines, and an entry without msgid throws. The
        // message keeps the comment list itself, so a new list is started instead of clearing the
        // old one.
        void EndEntry()
        {
            messages.Add(new Message(fields["msgid"], fields.GetValueOrDefault("msgctxt"), fields.GetValueOrDefault("msgid_plural"))
            {
                Translations = [.. fields.Where(field => IsTranslation(field.Key)).Select(field => field.Value)],
                Comments = comments,
            });
            (comments, fields, keyword) = ([], [], "");
        }
    }

    /// <summary>
    /// Each entry ends with a line break of its own, so the joining one leaves a blank line between
    /// entries.
    /// </summary>
    public static string Write(IEnumerable<Message> messages) => string.Join('\n', messages.Select(Write));

    private static bool IsTranslation(string keyword) => keyword.StartsWith("msgstr", StringComparison.Ordinal);

    private static string Write(Message message)
    {
        var entry = new StringBuilder();
        foreach (var comment in message.Comments) entry.Append(comment).Append('\n');
        Field("msgctxt", message.Context);
        Field("msgid", message.Id);
        Field("msgid_plural", message.PluralId);
        foreach (var (form, text) in message.Translations.Index()) Field(message.PluralId is null ? "msgstr" : $"msgstr[{form}]", text);
        return entry.ToString();

        void Field(string keyword, string? text)
        {
            if (text is null) return;

            // Backslashes must be doubled first, or those added by the later replacements would be
            // doubled too. Line breaks stay real here, as the header is split at them.
            var escaped = text.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\r", @"\r").Replace("\t", @"\t");
            var isHeader = message.Id == "" && text != "";
            // The header gets an empty first line and then one quoted line per field, so "A: 1\nB:
            // 2\n" takes three lines; other texts stay on one.
            var lines = isHeader
                ? escaped.TrimEnd('\n').Split('\n').Select(line => line + @"\n").Prepend("")
                : [escaped.Replace("\n", @"\n")];
            entry.Append($"{keyword} \"{string.Join("\"\n\"", lines)}\"\n");
        }
    }
}
