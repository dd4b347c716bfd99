/*
 * Holds one locale's messages by key, with the header kept apart, and can rewrite its .po file to
 * match the texts that the game uses now. Merge and Untranslated both ask Known whether an
 * existing message still fits a text, so they agree on what counts as translated. Merge also
 * replaces the messages in memory, so checks made after it describe the rewritten file.
 */
using System.Text.RegularExpressions;
using Zorvan.Core.Configuration;

namespace Zorvan.Tools.Texts;

/// <summary>The .po source of one locale.</summary>
internal sealed partial class Catalogue
{
    private const string SourceLocale = "en";

    private readonly string _path;
    private readonly Message _header;
    /// <summary>
    /// Without the header, which the constructor takes out so that it is neither checked for markup
    /// nor dropped by a merge.
    /// </summary>
    private Dictionary<string, Message> _messages;

    private Catalogue(string project, string locale)
    {
        Locale = locale;
        _path = Path.Combine(project, "Resources", PoFile.PathOf(locale));
        _messages = PoFile.Parse(File.ReadAllText(_path)).ToDictionary(message => message.Key);
        _header = _messages.Remove("", out var header) ? header : throw new FormatException($"{_path} has no header");
    }

    public string Locale { get; }

    /// <summary>
    /// From "nplurals=3" it reads 3. A header without the number makes the parse throw, but only
    /// once a text with a plural is looked at.
    /// </summary>
    private int PluralForms => int.Parse(PluralCount().Match(_header.Translations[0]).Groups[1].Value);

    /// <summary>The game's project folder, found from where this build lies.</summary>
    public static string FindProject()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Zorvan.slnx"))) return Path.Combine(folder.FullName, "src", "Zorvan");
        throw new DirectoryNotFoundException("This build does not lie inside the repository");
    }

    public static List<Catalogue> OpenAll(string project) =>
        [.. ApplicationSettings.Load().Localization.Locales.Select(locale => new Catalogue(project, locale.Code))];

    /// <summary>Whether every translation has the placeholders and tags of its English text, in whatever order.</summary>
    public static bool KeepsMarkup(Message message) => message.Translations.All(text =>
        text == "" || MarkupOf(text) == MarkupOf(message.PluralId ?? message.Id) || MarkupOf(text) == MarkupOf(message.Id));

    /// <summary>
    /// A text that the catalogue lacks, or has in another shape, counts as untranslated too.
    /// </summary>
    public IEnumerable<Message> Untranslated(IEnumerable<Message> texts) => texts.Where(text => Known(text) is not { IsTranslated: true });

    public IEnumerable<Message> WithWrongMarkup() => _messages.Values.Where(message => !KeepsMarkup(message));

    /// <summary>Rewrites the file with exactly these texts, keeping the translations and the translators' comments that it has.</summary>
    public void Merge(IReadOnlyList<Message> texts)
    {
        // The old "#:" lines go because the new text brings its own; other comments stay, ahead of
        // them. The list is built in full before the messages are replaced, since Known still
        // reads the old ones.
        var merged = texts.Select(text => text with
        {
            Translations = Known(text)?.Translations ?? FirstTranslations(text),
            Comments = [.. Known(text)?.Comments.Where(comment => !comment.StartsWith("#:")) ?? [], .. text.Comments],
        }).ToList();
        _messages = merged.ToDictionary(message => message.Key);
        File.WriteAllText(_path, PoFile.Write([_header, .. merged]));
    }

    /// <summary>
    /// Sorting makes the order of the marks irrelevant: "&lt;b&gt;{0}&lt;/b&gt;" and "{0}
    /// &lt;b&gt;&lt;/b&gt;" both give "&lt;/b&gt;&lt;b&gt;{0}".
    /// </summary>
    private static string MarkupOf(string text) =>
        string.Concat(Markup().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// A brace without its partner is a mark of its own, so losing or adding one shows as a
    /// difference.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]|<[^<>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"nplurals=(\d+)")]
    private static partial Regex PluralCount();

    private int FormsOf(Message text) => text.PluralId is null ? 1 : PluralForms;

    /// <summary>
    /// The key alone is not enough: a text that gained, lost or changed its plural, or whose number
    /// of translations does not fit the locale, is treated as new, and Merge drops its old
    /// translations.
    /// </summary>
    private Message? Known(Message text) =>
        _messages.GetValueOrDefault(text.Key) is { } known && known.PluralId == text.PluralId && known.Translations.Count == FormsOf(text) ? known : null;

    /// <summary>
    /// The source locale starts with the text itself, other locales with one empty string per form,
    /// which KeepsMarkup accepts.
    /// </summary>
    private string[] FirstTranslations(Message text)
    {
        if (Locale != SourceLocale) return [.. Enumerable.Repeat("", FormsOf(text))];
        return text.PluralId is { } plural ? [text.Id, plural] : [text.Id];
    }
}
