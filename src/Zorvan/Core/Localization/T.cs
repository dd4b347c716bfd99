using System.Globalization;
using NGettext;

namespace Zorvan.Core.Localization;

/// <summary>
/// Translates English texts into the current locale. The <c>texts</c> tool collects the literals passed here into the catalogues,
/// so a text that arrives through a variable must be wrapped in <see cref="Mark"/> where it is written.
/// </summary>
public static class T
{
    private static readonly ICatalog Untranslated = new Catalog(CultureInfo.InvariantCulture);

    private static LocalizationService? Service => Runtime.CurrentOrNull?.Project?.TryResolve<LocalizationService>();
    private static ICatalog Current => Service?.Catalog ?? Untranslated;

    public static void Initialize(ICatalog catalog) => Service?.Catalog = catalog;

    /// <summary>Gives the text back as it is, to be translated later.</summary>
    public static string Mark(string text) => text;

    public static string GetString(string text) => Current.GetString(text);

    public static string GetString(string text, params object?[] args) => Current.GetString(text, args);

    public static string GetPluralString(string text, string pluralText, long n) => Current.GetPluralString(text, pluralText, n);

    public static string GetPluralString(string text, string pluralText, long n, params object?[] args) =>
        Current.GetPluralString(text, pluralText, n, args);

    public static string GetParticularString(string context, string text) => Current.GetParticularString(context, text);

    public static string GetParticularString(string context, string text, params object?[] args) =>
        Current.GetParticularString(context, text, args);

    public static string GetParticularPluralString(string context, string text, string pluralText, long n) =>
        Current.GetParticularPluralString(context, text, pluralText, n);

    public static string GetParticularPluralString(string context, string text, string pluralText, long n, params object?[] args) =>
        Current.GetParticularPluralString(context, text, pluralText, n, args);
}
