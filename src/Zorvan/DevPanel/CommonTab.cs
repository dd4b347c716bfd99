/*
 * Draws the developer panel's page of general settings, rebuilt from live values on each Render.
 * The language and the time offset are edited in buffers, which LoadDefaultValues fills and which
 * reach the model only through an apply button. The sliders and switches write straight to their
 * targets. The advertising and social modules may be absent, so the code that reads them checks
 * for null first.
 */
using Zorvan.Ads;
using Zorvan.Backend.Social;
using Zorvan.Core.Clock;
using Zorvan.Core.Configuration;
using Zorvan.Core.Reminders;

namespace Zorvan.DevPanel;

/// <summary>The language, the clocks, the display, and the state of the reminders and of the optional modules.</summary>
internal sealed class CommonTab(
    DevRows rows,
    DevTool tool,
    ApplicationSettings settings,
    LocalizationService localization,
    IRealTime clock,
    IDevice device,
    IDisplay display,
    StoredSettings stored,
    SwitchLocaleSignal switchLocale,
    AdvertisementManager? ads = null,
    SocialAPIManager? social = null) : DevTab
{
    /// <summary>
    /// Amounts are in seconds and are added to the buffer: from an offset of 30, "-1m" gives -30.
    /// The clock keeps its offset until the row is applied.
    /// </summary>
    private static readonly NumberStep[] OffsetSteps =
    [
        new("-1m", -60), new("-5m", -300), new("-30m", -1800), new("-24h", -86400),
        new("+1m", 60), new("+5m", 300), new("+30m", 1800), new("+24h", 86400),
    ];

    /// <summary>
    /// Codes in the order of the settings; the toolbar's index points into this array.
    /// </summary>
    private readonly string[] _locales = Array.ConvertAll(settings.Localization.Locales, locale => locale.Code);
    private int _localeIndex;
    private int _timeOffset;

    /// <summary>
    /// The index becomes -1 when the current locale is not among the configured ones, and SetLocale
    /// then does nothing.
    /// </summary>
    public override void LoadDefaultValues() =>
        (_timeOffset, _localeIndex) = (clock.Offset, Array.IndexOf(_locales, localization.LocaleFull));

    public override void Render()
    {
        using (rows.Row("Язык"))
        {
            rows.Gui.Toolbar(ref _localeIndex, _locales);
            rows.ClosingButton("Apply", SetLocale, DevRows.Tenth);
        }

        // A null from Slider skips the assignment, so the setting is written only when the slider
        // returns a value.
        if (Slider("Time scale", Time.Scale, "0.00", 0.01f, 4) is { } scale) Time.Scale = scale;
        rows.Number("Смещение времени (сек)", ref _timeOffset, SetTimeOffset, OffsetSteps);
        // The cast cuts the fraction off: 59.9 becomes 59, which is also what the label shows at
        // the next drawing.
        if (Slider("Target FPS", display.TargetFrameRate, "0", 1, 120) is { } rate) display.TargetFrameRate = (int)rate;
        if (Slider("vSync", display.VSyncCount, "0", 0, 2) is { } count) display.VSyncCount = (int)count;
        using (rows.Row("Вывести список файлов")) rows.Button("Вывести", LogPersistanceDataDirectoryFiles);
        using (rows.Row("Бросить тестовое исключение")) rows.Button("Бросить", ThrowTestException);
        // The lambda reads the flag when the button is pressed, so each press flips the current
        // state.
        using (rows.Row("Панель быстрого доступа")) rows.ClosingButton("Вкл / Выкл", () => tool.ShowsFastAccess = !tool.ShowsFastAccess);
        using (rows.Row("Полный экран")) rows.ClosingButton("Вкл / Выкл", () => display.FullScreen = !display.FullScreen);
        rows.Text("Время:", $"[Локальное = {DateOf(clock.LocalTime())}] [Игровое = {DateOf(clock.Now())}]");
        RenderReminders();
        RenderModules();
    }

    /// <summary>
    /// Takes seconds since 1970 and adds no time zone; any shift must already be in the number.
    /// </summary>
    private static DateTime DateOf(int unixSeconds) => DateTime.UnixEpoch.AddSeconds(unixSeconds);

    /// <summary>
    /// An empty string stands for a reminder without a stored time.
    /// </summary>
    private static string OrUnscheduled(string time) => time == "" ? "не запланировано" : time;

    private static void ThrowTestException() => throw new InvalidOperationException("Test exception");

    /// <summary>
    /// The row stays open until the method returns, so the label and the slider both land in it.
    /// The format affects only the label, not the returned value.
    /// </summary>
    private float? Slider(string caption, float value, string format, float min, float max)
    {
        using var row = rows.Row(caption);
        rows.Gui.Label(value.ToString(format), DevRows.Tenth);
        return rows.Gui.Slider(value, min, max);
    }

    private void RenderReminders()
    {
        var returns = stored.GetStringArray(ScheduleRetantionNotificationsCommand.TimesKey, fallback: "", length: 3);
        rows.Text("Уведомление о дэйлике", OrUnscheduled(stored.GetString(StoredReminder.DailyBonus.TimeKey)));
        rows.Text("Уведомление о жизнях", OrUnscheduled(stored.GetString(StoredReminder.RefillLives.TimeKey)));
        rows.Text("Уведомления о возвращении", string.Join(", ", returns.Select(OrUnscheduled)));
    }

    private void RenderModules()
    {
        using (rows.Gui.Horizontal())
        {
            rows.Gui.Label($"Рекламный модуль загружен: {ads is not null}");
            if (ads is not null) rows.Gui.Label($"Рекламный модуль инициализирован: {ads.Initialized}");
            rows.Gui.Label($"Социальный модуль инициализирован: {social is not null}");
        }

        if (ads is null || social is null) return;

        rows.Gui.Label($"Rewarded реклама доступна: {ads.CanShowRewarded()}");
        rows.Gui.Label($"Inter реклама доступна: {ads.CanShowInterstitial()}");
    }

    private void SetTimeOffset(int offset) => clock.Offset = offset;

    private void SetLocale()
    {
        // Guards the array against the -1 that an unlisted locale leaves in the index.
        if (_localeIndex >= 0) switchLocale.Fire(_locales[_localeIndex]);
    }

    private void LogPersistanceDataDirectoryFiles()
    {
        // This overload's "*.*" also matches names without an extension. The search is lazy, so
        // files are logged as the folders are walked.
        foreach (var file in Directory.EnumerateFiles(device.DataFolder, "*.*", SearchOption.AllDirectories))
            Log.Info(Path.GetFullPath(file));
    }
}
