using System.Text.RegularExpressions;

namespace Zorvan.Core.Platform;

public enum UpdatesState
{
    NotAvailable,
    Recommended,
    Required,
}

/// <summary>The update check that the preloader asks before it lets the player in.</summary>
public class UpdatesManager(LocalizationService localization, Web web, IDevice device)
{
    private const float StorePageTimeout = 30;

    private static readonly Dictionary<string, string> VersionHeadings = new()
    {
        ["en"] = "Current Version",
        ["ru"] = "Текущая версия",
        ["fr"] = "Version actuelle",
        ["de"] = "Aktuelle Version",
        ["es"] = "Versión actual",
        ["it"] = "Versione corrente",
        ["ja"] = "現在のバージョン",
        ["zh"] = "当前版本",
        ["ko"] = "현재 버전",
    };

    /// <summary>This platform has no update channel, so the player is always let in.</summary>
    public virtual Task<UpdatesState> CheckForUpdatesAsync() => Task.FromResult(UpdatesState.NotAvailable);

    public string GetDownloadUpdatesLink() => PlatformHelper.GetStoreLink();

    /// <summary>The version shown on the application's page in a store: 0.0 when it shows none, null when it cannot be fetched.</summary>
    public async Task<Version?> GetStoreVersion(Uri store)
    {
        var locale = localization.Locale;
        if (!VersionHeadings.ContainsKey(locale))
        {
            Log.Info("Not found locale {0} for parsing game version!", locale);
            locale = "en";
        }

        var address = new Uri(store, $"/store/apps/details?id={Uri.EscapeDataString(device.AppIdentifier)}&hl={locale}").AbsoluteUri;
        var page = await web.GetAsync(address, StorePageTimeout);
        if (!page.IsSuccess)
        {
            Log.Error("Unable fetch application page ({0}): {1}", address, page.Error);
            return null;
        }

        var shown = Regex.Match(page.Text, VersionHeadings[locale] + @"(?:\s|<[^>]*>)*([0-9.]+)", RegexOptions.NonBacktracking);
        return Version.TryParse(shown.Groups[1].Value, out var version) ? version : new Version(0, 0);
    }
}

public static class UpdatesManagerInstaller
{
    public static void Install(Container container) => container.Bind<UpdatesManager>();
}
