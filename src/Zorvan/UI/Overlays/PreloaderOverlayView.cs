/*
 * Draws the title picture with the logo, a loading message over a trail of paws, a hidden update
 * button and a footnote. A mediator drives it: UpdateLoadingLabel changes the message,
 * ShowControls takes it away and, if an update is required, brings in the button, and Hide fades
 * the whole view out. Presses on the button leave through UpdateButtonClicked.
 */
using Zorvan.Core.SceneSwitching;
using Zorvan.UI.Characters;

namespace Zorvan.UI.Overlays;

/// <summary>The title screen that shows during start-up. It is built before any catalogue has been loaded.</summary>
public sealed class PreloaderOverlayView : View
{
    private readonly Logo _logo = new();
    private readonly Label _loadingLabel = new(TextStyle.Caption.Sized(34));
    private readonly Label _tosLabel = Footnote(T.Mark("By playing, you agree that your progress and play statistics are saved."));
    private readonly Label _updateRequiredLabel = Footnote(T.Mark("A new version is out. Please update the game to continue.")).Hidden();
    private readonly PreloaderHidingView _loadingLabelHidingView = new();
    private readonly PreloaderHidingView _updateButtonHidingView = new();
    private readonly Button _updateButton = new(Tone.Green, width: 280);

    // A trail of paw prints walks on while the game loads, so that a long start never looks stuck.
    private readonly Image[] _paws = [.. Enumerable.Range(0, 6).Select(step => new Image(Sprites.Icon(Icons.PawPrint), 46)
        .At((step - 2.5f) * 50, step % 2 == 0 ? -7 : 7).Rotated(-90).With(paw => paw.Alpha = 0.25f))];

    private readonly Node _trail;

    public PreloaderOverlayView()
    {
        CatchesPresses = true;
        this.Fill().Holding(
            new Image(Sprites.Wallpaper).Fill(),
            Flourishes.Sunburst(860).At(0, -40).With(rays => rays.Alpha = 0.55f),
            new Image(Sprites.Glow(Tone.Gold.Light.WithAlpha(110)), 620).At(0, -60),
            new Dog(DogMood.Calm, 340).At(0, -76),
            _logo.At(0, 236),
            new Image(Sprites.Sparkle, 54).At(-392, 300).Pulsing(0.6f, 0.9f),
            new Image(Sprites.Sparkle, 40).At(398, 186).Pulsing(0.6f, 1.2f),
            _loadingLabelHidingView.At(0, -262).Holding(_loadingLabel.Sized(960, 56), _trail = new Node().At(0, -50).Holding(_paws)),
            _updateButtonHidingView.At(0, -292).Holding(_updateButton),
            _tosLabel,
            _updateRequiredLabel);
        // Until it is asked for, the button must be neither seen nor pressed.
        _updateButtonHidingView.HideImmediate();
        var steps = 0;
        _trail.Every(0.3f, () =>
        {
            // Six paws give eight states: none lit, one to six lit, then all lit for one more
            // tick. A round takes 8 * 0.3 = 2.4 seconds.
            steps = (steps + 1) % (_paws.Length + 2);
            foreach (var (index, paw) in _paws.Index()) paw.Alpha = index < steps ? 1 : 0.25f;
        });
        _updateButton.Clicked += () => UpdateButtonClicked?.Invoke();
    }

    public event Action? UpdateButtonClicked;

    /// <summary>
    /// Both "ru" and "ru_RU" count as Russian, the latter as "ruru". Because of the |=, a logo that
    /// has turned Russian stays so.
    /// </summary>
    public void UpdateLogo(string locale) => _logo.IsRussian |= locale.ToLowerInvariant().Replace("_", "") is "ru" or "ruru";

    /// <param name="loading">False for a message that ends the loading, which the trail of paws then leaves alone.</param>
    public void UpdateLoadingLabel(string message, bool loading = true) => (_loadingLabel.Text, _trail.Active) = (message, loading);

    public void ShowControls(bool updateRequired)
    {
        _loadingLabelHidingView.Hide();
        // The loading message takes one second to go, and the button comes up nearly where it
        // stood, so it waits that long.
        if (updateRequired) After(1, AskForUpdate);
    }

    public void Hide() => this.FadeTo(0, SceneSwitcher.AnimationTime);

    private static Label Footnote(string text) =>
        new Label(TextStyle.Body.Sized(18).Colored(Palette.Cream), text).Sized(960, 30).Pin(Anchor.Bottom, 0, 16).With(new LocalizedText());

    private void AskForUpdate()
    {
        // Set only now, because there was no catalogue to translate it with when the button was
        // built.
        _updateButton.Text = T.GetString("Update");
        _updateButtonHidingView.Show();
        // Both footnotes are pinned to the same spot, so one has to give way to the other.
        _updateRequiredLabel.Active = true;
        _tosLabel.Active = false;
    }
}
