namespace Zorvan.Core.Localization;

/// <summary>
/// Translates the text of a label that may be made before the catalogue has been loaded. Wrap it in <see cref="T.Mark"/>.
/// </summary>
public sealed class LocalizedText : Component
{
    private LocalizationService? _localization;

    protected override void Start() => Node.Scene!.WhenInjected(container =>
    {
        if (Destroyed) return;

        _localization = container.Resolve<LocalizationService>();
        if (_localization.LocalizationIsLoaded) Translate();
        else _localization.LocalizationLoaded += Translate;
    });

    protected override void OnDestroy() => Unsubscribe();

    private void Translate()
    {
        var label = (Label)Node;
        label.Text = T.GetString(label.Text);
        Unsubscribe();
    }

    private void Unsubscribe() => _localization?.LocalizationLoaded -= Translate;
}
