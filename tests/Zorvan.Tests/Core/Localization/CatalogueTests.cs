/*
 * Checks the translation catalogues against the texts that the source really uses, and checks the
 * tools that scan, compare, write and compile them. The first two tests read the project found by
 * Catalogue.FindProject, so a text added in source without its translations fails here; the others
 * feed literals to the same tools. The last test takes messages the whole way, from PO text
 * through the parser and compiler to an NGettext catalogue.
 */
using System.Globalization;
using NGettext.Loaders;
using Zorvan.Core.Configuration;
using Zorvan.Tools.Texts;

namespace Zorvan.Tests.Core.Localization;

public sealed class CatalogueTests
{
    private static readonly string Project = Catalogue.FindProject();

    [Fact]
    public void Every_text_is_translated_in_every_catalogue()
    {
        var texts = SourceTexts.Collect(Project);

        var missing = Catalogue.OpenAll(Project)
            .SelectMany(file => file.Untranslated(texts).Select(text => $"{file.Locale}: {text.Id}")).ToList();

        // Guards against a scan that finds nothing, which would leave the list of missing texts
        // empty and let the test pass.
        Assert.Contains(texts, text => text.Id == "Loading...");
        Assert.True(missing.Count == 0, $"Run the texts tool and translate {missing.Count} texts:\n{string.Join('\n', missing.Take(10))}");
    }

    [Fact]
    public void Translations_keep_their_placeholders_and_tags() =>
        Assert.Empty(Catalogue.OpenAll(Project).SelectMany(file => file.WithWrongMarkup().Select(text => $"{file.Locale}: {text.Id}")));

    /// <summary>
    /// Swapping {0} and {1} is fine, as word order differs between languages; losing {1}, leaving a
    /// tag open or adding a lone brace is not.
    /// </summary>
    [Theory]
    [InlineData("{1} <b>y</b> {0}", true)]
    [InlineData("{0} <b>y</b> {0}", false)]
    [InlineData("{0} <b>y {1}", false)]
    [InlineData("{0} <b>y</b> {1} {", false)]
    public void Markup_may_move_but_not_change(string translation, bool kept) =>
        Assert.Equal(kept, Catalogue.KeepsMarkup(new Message("{0} <b>x</b> {1}") { Translations = [translation] }));

    [Fact]
    public void The_scan_finds_every_way_of_writing_a_text()
    {
        const string Source = """
            // T.GetString("comment")
            Show($"-{T.GetString("a, \"b\"\n" + "(c")}-", T.GetString(won ? "yes: 1" : "no", Sum(1, 2), T.Mark("inner")));
            T.GetString(names["key"]);
            T.GetParticularPluralString("chest",
                "{0} pc.", "{0} pcs.", counts[1, 2]);
            """;

        Assert.Equal(
            [("a, \"b\"\n(c", null), ("yes: 1", null), ("no", null), ("inner", null), ("chest\u0004{0} pc.", "{0} pcs.")],
            SourceTexts.Scan(Source, "").Select(text => (text.Key, text.PluralId)));
        Assert.Throws<FormatException>(() => SourceTexts.Scan("""T.GetString($"Level {level}")""", "").ToList());
    }

    [Fact]
    public void A_written_and_compiled_catalogue_gives_contexts_and_russian_plurals()
    {
        // The entry taken from the real Russian catalogue is its header, which carries the plural
        // rule that the loader needs.
        Message[] messages =
        [
            PoFile.Parse(TextResources.Read(PoFile.PathOf("ru"))!)[0],
            new("Full", Context: "chest") { Translations = ["\"Полон\"\n\\"], Comments = ["# A note"] },
            new("{0} day", PluralId: "{0} days") { Translations = ["{0} день", "{0} дня", "{0} дней"] },
            new("{0} cat", PluralId: "{0} cats") { Translations = ["", "", ""] },
        ];

        using var compiled = MoCompiler.Compile(PoFile.Parse(PoFile.Write(messages)));
        var catalog = new NGettext.Catalog(new MoAstPluralLoader(compiled), new CultureInfo("ru-RU"));

        Assert.Equal(("Full", "\"Полон\"\n\\"), (catalog.GetString("Full"), catalog.GetParticularString("chest", "Full")));
        Assert.Equal(["21 день", "3 дня", "12 дней"],
            new[] { 21, 3, 12 }.Select(n => catalog.GetPluralString("{0} day", "{0} days", n, n)));
        // Empty translations count as none, so the English plural is used.
        Assert.Equal("21 cats", catalog.GetPluralString("{0} cat", "{0} cats", 21, 21));
    }
}
