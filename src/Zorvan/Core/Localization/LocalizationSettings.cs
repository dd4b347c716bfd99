namespace Zorvan.Core.Localization;

public sealed record LocalizationSettings
{
    public string DefaultLocale { get; init; } = "";

    /// <summary>The locales on offer, in the order of the language window.</summary>
    public Locale[] Locales { get; init; } = [];

    public LocaleAlias[] LocaleAliases { get; init; } = [];
    public LanguageAlias[] LanguageAliases { get; init; } = [];
}

/// <param name="Name">The language's name in itself.</param>
public sealed record Locale(string Code = "", string Name = "");

/// <summary>Maps a requested code to one that is on offer.</summary>
public sealed record LocaleAlias(string Code = "", string TargetCode = "");

/// <summary>Maps the English name of the system's language, such as Portuguese, to a culture name, such as pt-BR.</summary>
public sealed record LanguageAlias(string SystemLanguageName = "", string TargetName = "");
