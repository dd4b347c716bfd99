/*
 * Unfolds a column of buttons from one main button and folds it back. The constructor creates all
 * the buttons, Initialize chooses and places those that take part, and the first toggle builds a
 * single tween from that choice, which later toggles play forwards or backwards. Initialize
 * therefore has to run before the first toggle, because the tween is not rebuilt when the list
 * changes. The flag _opened ties it together: toggling flips it, and the tween's callbacks, the
 * exit button and the check for outside presses read it.
 */
using Zorvan.UI.Helpers;

namespace Zorvan.UI.Menu;

/// <summary>A button that unfolds a column of settings and the way out. The view is as large as that one button.</summary>
public sealed class MenuView : View
{
    private const float KeySize = 60;
    private const float ButtonSize = 72;
    private const float StepSeconds = 0.085f;

    private static readonly Sprite Plate = new(ButtonSize, ButtonSize, (canvas, rect) => Surfaces.Slab(canvas, rect, 24, Tone.Paper))
    {
        Bleed = Surfaces.Overhang,
        Slices = 30,
    };

    private readonly Node _wrapper = new();
    private readonly Image _menuPlate = new(Plate) { CatchesPresses = true, Alpha = 0 };
    private GlyphButton[] _menuButtons = [];
    private Sequence? _menuTween;
    private bool _opened;

    public MenuView()
    {
        (Size, SortOrder) = (new Vector2(KeySize), SortOrders.Menu);
        MainButton = new GlyphButton(Tone.Blue, Glyphs.Menu, ToggleMenuState, KeySize, round: false);
        MusicButton = NewButton(Tone.Green, Glyphs.Music, () => MusicStateToggleButtonClicked?.Invoke());
        EffectsButton = NewButton(Tone.Green, Glyphs.Sound, () => EffectsStateToggleButtonClicked?.Invoke());
        FullscreenButton = NewButton(Tone.Blue, Glyphs.FullScreen, ToggleMenuState);
        ExitButton = NewButton(Tone.Red, Glyphs.Exit, Exit);
        // The fullscreen event is raised as the press begins; the click handler given to this
        // button only toggles the menu.
        FullscreenButton.PressChanged += pressed =>
        {
            if (pressed) FullscreenStateToggleButtonClicked?.Invoke();
        };
        _menuPlate.Pin(Anchor.Top, 0, ButtonSize / 2);
        Add(_wrapper.Holding(_menuPlate, MusicButton, EffectsButton, FullscreenButton, ExitButton, MainButton));
    }

    public event Action? ExitButtonClicked;
    public event Action? EffectsStateToggleButtonClicked;
    public event Action? MusicStateToggleButtonClicked;
    public event Action? FullscreenStateToggleButtonClicked;

    public GlyphButton MainButton { get; }
    public GlyphButton MusicButton { get; }
    public GlyphButton EffectsButton { get; }
    public GlyphButton FullscreenButton { get; }
    public GlyphButton ExitButton { get; }

    public void Initialize(bool effectsMute, bool musicMute, bool fullscreenAvailable, bool fullscreen)
    {
        UpdateEffectsState(effectsMute);
        UpdateMusicState(musicMute);
        UpdateFullscreenState(fullscreen);
        _menuButtons = fullscreenAvailable
            ? [MusicButton, EffectsButton, FullscreenButton, ExitButton]
            : [MusicButton, EffectsButton, ExitButton];
        // Negative Y is downwards: the buttons land at -70, -142, -214 and -286, one ButtonSize
        // apart.
        foreach (var (index, button) in _menuButtons.Index()) button.Y = -(index + 1) * ButtonSize + 2;
    }

    public void UpdateEffectsState(bool mute) => EffectsButton.ShowSwitch(!mute, Glyphs.Sound, Glyphs.SoundOff);

    public void UpdateMusicState(bool mute) => MusicButton.ShowSwitch(!mute, Glyphs.Music, Glyphs.MusicOff);

    public void UpdateFullscreenState(bool fullscreen) => FullscreenButton.SetGlyph(fullscreen ? Glyphs.Windowed : Glyphs.FullScreen);

    public void Show() => _wrapper.Active = true;

    /// <summary>
    /// Switches off the wrapper rather than the view, and leaves _opened as it was.
    /// </summary>
    public void Hide() => _wrapper.Active = false;

    protected override void Update()
    {
        // Without the test of _opened, a press anywhere else would unfold a closed menu, since
        // toggling only flips the state.
        if (_opened && _menuPlate.IsPressedOutside()) ToggleMenuState();
    }

    private static GlyphButton NewButton(Tone tone, Action<Art.Drawing.Pen, SKColor> glyph, Action onClick) =>
        new GlyphButton(tone, glyph, onClick, size: 56).Hidden();

    private void Exit()
    {
        // The button can still be hit while the menu folds.
        if (_opened) ExitButtonClicked?.Invoke();
        ToggleMenuState();
    }

    private void ToggleMenuState()
    {
        // Flipped before the tween plays, because its callbacks read the new value.
        _opened = !_opened;
        _menuTween ??= Unfolding();
        if (_opened) _menuTween.PlayForward();
        else _menuTween.PlayBackwards();
    }

    private Sequence Unfolding()
    {
        // With four buttons the plate grows to 72 by 360 in 0.34 seconds. The buttons start at
        // 0.085, 0.17, 0.255 and 0.34, so the last is at full size at 0.54.
        var count = _menuButtons.Length;
        var sequence = _menuPlate.ResizeTo(new Vector2(ButtonSize, ButtonSize * (count + 1)), count * StepSeconds)
            .And(_menuPlate.FadeTo(1, 0.05f));
        foreach (var (index, button) in _menuButtons.Index())
        {
            var start = (index + 1) * StepSeconds;
            // The callback reads _opened when it runs, not when it is built, so the same one shows
            // the button on unfolding and hides it on folding.
            sequence.InsertCallback(start, () => button.Active = _opened).Insert(start, button.ScaleTo(1, 0.2f).From(0));
        }

        // The one sequence in _menuTween is played again at each toggle, so it has to outlast its
        // first run.
        sequence.Keep();
        return sequence;
    }
}
