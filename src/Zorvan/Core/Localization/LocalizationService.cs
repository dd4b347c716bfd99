/*
 * Settles which locale to use, remembers it and puts its catalogue where T finds it. Initialize
 * starts from the stored code, the social platform's or the device's, while SwitchLocaleCommand
 * calls LoadLocalizationData directly with a chosen code. Either way the code is validated, the PO
 * source is compiled in memory, and LocalizationLoaded tells waiting labels to translate
 * themselves.
 */
using System.Globalization;
using NGettext;
using NGettext.Loaders;
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;

namespace Zorvan.Core.Localization;

/// <summary>Chooses the locale and loads the catalogue that <see cref="T"/> answers from.</summary>
public sealed class LocalizationService(
    LocalizationSettings settings, StoredSettings stored, IDevice device, SocialAPIManager? social = null) : IInitializable
{
    public const string LocaleKey = "locale";

    public event Action? LocalizationLoaded;

    public bool LocalizationIsLoaded { get; private set; }

    /// <summary>The two-letter language of the locale in use.</summary>
    public string Locale { get; private set; } = "";

    /// <summary>The code that was last asked for, whether or not it is on offer.</summary>
    public string LocaleFull { get; private set; } = "";

    /// <summary>
    /// Set through T.Initialize, which finds this service in the project's container. While it is
    /// null, T answers with the untranslated text.
    /// </summary>
    internal ICatalog? Catalog { get; set; }

    public void Initialize()
    {
        var culture = GetCurrentCultureInfo();
        LoadLocalizationData(stored.GetString(LocaleKey, social?.GetDefaultLocale() ?? culture.TwoLetterISOLanguageName), culture);
    }

    /// <param name="currentCulture">The device's culture; without it, language aliases do not apply.</param>
    public void LoadLocalizationData(string locale, CultureInfo? currentCulture = null)
    {
        var code = ValidateLocaleCode(locale, currentCulture);
        // The validated code is stored, not the requested one, so a replacement made by an alias
        // or the default carries over to the next start.
        stored.SetString(LocaleKey, code);
        // Without a source for the code, the former catalogue stays in use, yet the locale still
        // changes and the event still fires.
        if (TextResources.Read(PoFile.PathOf(code)) is { } source)
        {
            using var compiled = MoCompiler.Compile(PoFile.Parse(source));
            T.Initialize(new Catalog(new MoAstPluralLoader(compiled), CultureInfo.CreateSpecificCulture(code)));
        }

        LocalizationIsLoaded = true;
        LocaleFull = locale;
        Locale = code[..Math.Min(2, code.Length)];
        // Comes last because listeners translate at once and need the catalogue and the flag in
        // place.
        LocalizationLoaded?.Invoke();
    }

    private CultureInfo GetCurrentCultureInfo()
    {
        var cultures = CultureInfo.GetCultures(CultureTypes.AllCultures);
        // Without an alias the name compared is null and matches no culture, so the search goes on
        // to the English name and then to the default locale.
        var alias = Array.Find(settings.LanguageAliases, alias => alias.SystemLanguageName == device.SystemLanguage);
        return Array.Find(cultures, culture => culture.Name == alias?.TargetName)
               ?? Array.Find(cultures, culture => culture.EnglishName == device.SystemLanguage)
               ?? CultureInfo.CreateSpecificCulture(settings.DefaultLocale);
    }

    private string ValidateLocaleCode(string code, CultureInfo? culture)
    {
        Log.Info("Validate locale code {0}", code);
        if (IsOffered(code)) return code;

        // The device's alias wins over locale aliases: with "pt" requested, pt-BR as culture and
        // as an alias target, the code becomes pt-BR. The length check keeps out the invariant
        // culture, whose name is empty.
        if (culture is { Name.Length: > 0 } && settings.LanguageAliases.Any(alias => alias.TargetName == culture.Name))
        {
            code = culture.Name;
            Log.Info("Locale code switched by language alias to {0}", code);
        }
        else if (Array.Find(settings.LocaleAliases, alias => alias.Code == code) is { } alias)
        {
            code = alias.TargetCode;
            Log.Info("Locale code switched by alias to {0}", code);
        }

        if (IsOffered(code)) return code;

        Log.Info("Locale code reset to default");
        return settings.DefaultLocale;
    }

    private bool IsOffered(string code) => settings.Locales.Any(locale => locale.Code == code);
}

public static class LocalizationServiceInstaller
{
    public static void Install(Container container, LocalizationSettings settings)
    {
        container.Bind<LocalizationService>().AsInterfaces().WithOrder(-100);
        container.BindInstance(settings).OnlyFor<LocalizationService>();
    }
}
