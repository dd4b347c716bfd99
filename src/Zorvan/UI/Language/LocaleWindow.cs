/*
 * Lets the player choose a language. The mediator passes in the current code and the configured
 * locales, the window makes a card for each, and a pressed card comes back through LocaleChanged,
 * which closes the window and may fire the switch signal.
 */
using Zorvan.Core.Configuration;

namespace Zorvan.UI.Language;

/// <summary>Offers the configured languages, each under its flag and by its own name.</summary>
public sealed class LocaleWindow : Window
{
    private const float Margin = 35;

    private readonly Grid _grid = new(columns: 2, spacing: 18);

    public LocaleWindow() =>
        Add(new Popup(T.GetString("Language"), width: 820) { _grid }.With(popup => popup.Padding = new Insets(0, 44, 0, 24)));

    public event Action<string>? LocaleChanged;

    public void InitializeByMediator(string currentLocale, IReadOnlyList<Locale> locales)
    {
        // Three locales fill one row of three columns, so the second inset stays 0; a fourth wraps
        // to a new row and sets it to 35.
        if (locales.Count > 2) (_grid.Columns, _grid.Padding) = (3, Insets.Symmetric(Margin, locales.Count > 3 ? Margin : 0));
        foreach (var (code, name) in locales)
            _grid.AddChild(new LocaleWindowLanguageView(code, name, isOn: code == currentLocale))
                .Selected += () => LocaleChanged?.Invoke(code);
    }
}

public sealed class LocaleWindowMediator(LocalizationService localization, ApplicationSettings settings, SwitchLocaleSignal switchLocale)
    : Mediator<LocaleWindow>
{
    protected override void OnRegister()
    {
        View.InitializeByMediator(localization.LocaleFull, settings.Localization.Locales);
        View.LocaleChanged += OnLocaleChanged;
    }

    private void OnLocaleChanged(string code)
    {
        View.Close();
        // Picking the language already in use just closes the window.
        if (code != localization.LocaleFull) switchLocale.Fire(code);
    }
}
