namespace Zorvan.Core.Localization;

public sealed record LocalizationSettings
{
    public string DefaultLocale { get; set; } = "";

    /// <summary>The locales on offer, in the order of the language window.</summary>
    public Locale[] Locales { get; set; } = [];

    public LocaleAlias[] LocaleAliases { get; set; } = [];
    public LanguageAlias[] LanguageAliases { get; set; } = [];
}

/// <param name="Name">The language's name in itself.</param>
public sealed record Locale(string Code = "", string Name = "");

/// <summary>Maps a requested code to one that is on offer.</summary>
public sealed record LocaleAlias(string Code = "", string TargetCode = "");

/// <summary>Maps the English name of the system's language, such as Portuguese, to a culture name, such as pt-BR.</summary>
public sealed record LanguageAlias(string SystemLanguageName = "", string TargetName = "");
