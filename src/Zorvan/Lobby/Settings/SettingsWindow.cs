/*
 * Lays out the settings popup and gives its mediator the means to drive it. The constructor first
 * builds the controls that are changed later, then assembles the popup around them. Clicks leave
 * as events, and the answers come back through InitializeByMediator, the Update methods and the
 * account card. Copying the id is the exception: it is handled here, with the device's clipboard.
 */
using Zorvan.Art.Drawing;
using Zorvan.UI.Tooltips;

namespace Zorvan.Lobby.Settings;

/// <summary>Sound, language, help and the account. It changes nothing itself: it raises events and shows the state it is told.</summary>
public sealed class SettingsWindow : Window
{
    private const float PopupWidth = 740;
    /// <summary>
    /// What is left between the side paddings. The stage, the account card and the grid's keys are
    /// all sized from it.
    /// </summary>
    private const float ContentWidth = PopupWidth - 2 * Popup.SidePadding;
    private const float KeyHeight = 68;
    private const float SwitchSize = 84;

    private readonly IDevice _device;
    /// <summary>
    /// The 60 held back makes room for the copy key, which is 42 wide, and the space before it.
    /// </summary>
    private readonly Label _idText = new(TextStyle.Body.Sized(18)) { MaxLines = 1, MaxWidth = ContentWidth - 60 };
    private readonly TextTooltip _copyTooltip = new(T.GetString("Copied"));
    private readonly Button _supportButton;
    private readonly Button _rateButton;
    private readonly GlyphButton _fullscreenButton = new(Tone.Blue, Glyphs.FullScreen, size: SwitchSize);
    /// <summary>
    /// The button together with its caption. Hiding this node takes both away, where hiding the
    /// button would leave the caption.
    /// </summary>
    private readonly Node _fullscreenControl;
    private string _playerId = "";

    public SettingsWindow(IDevice device)
    {
        _device = device;
        MusicButton = new GlyphButton(Tone.Green, Glyphs.Music, () => MusicStateToggleButtonClicked?.Invoke(), SwitchSize);
        EffectsButton = new GlyphButton(Tone.Green, Glyphs.Sound, () => EffectsStateToggleButtonClicked?.Invoke(), SwitchSize);
        CopyButton = new GlyphButton(Tone.Blue, Glyphs.Copy, CoppyToClipboard, size: 42, round: false)
        {
            _copyTooltip.CenterOn(Anchor.Top, 0, 20),
        };
        Account = new AccountCard(ContentWidth);
        _supportButton = IconKey(Icons.Mail, T.GetString("Support"), () => SupportButtonClicked?.Invoke());
        _rateButton = IconKey(Icons.Star, T.GetString("Rate us"), () => RateButtonClicked?.Invoke());
        _fullscreenControl = Captioned(_fullscreenButton, T.GetString("Full screen"));
        // Raised as the button goes down, not on a click like the other switches. PressChanged
        // reports the release too, so without the check one push would toggle twice.
        _fullscreenButton.PressChanged += pressed =>
        {
            if (pressed) FullscreenToggleButtonClicked?.Invoke();
        };

        Add(new Popup(T.GetString("Settings"), PopupWidth)
        {
            new Stage(ContentWidth, 156)
            {
                new Image(Sprites.Icon(Icons.Gear), 92).At(-252, -8).Spinning(-20),
                new Image(Sprites.Icon(Icons.Music), 80).At(256, 2).Floating(),
                new Row(Theme.Gap)
                {
                    Captioned(MusicButton, T.GetString("Music")),
                    Captioned(EffectsButton, T.GetString("Sounds")),
                    _fullscreenControl,
                },
            },
            new Grid(columns: 2, Theme.Gap)
            {
                IconKey(Icons.Globe, T.GetString("Language"), () => LocaleButtonClicked?.Invoke()),
                IconKey(Icons.Pencil, T.GetString("Profile"), () => ProfileButtonClicked?.Invoke()),
                _supportButton,
                _rateButton,
            },
            Account,
            new Row(Theme.Gap) { _idText, CopyButton },
        }.WithDog());
    }

    /// <summary>
    /// The keys look these events up at the moment of the click, so the mediator can subscribe
    /// after the constructor has wired them. With no subscriber a click does nothing.
    /// </summary>
    public event Action? SupportButtonClicked;
    public event Action? ProfileButtonClicked;
    public event Action? RateButtonClicked;
    public event Action? LocaleButtonClicked;
    public event Action? EffectsStateToggleButtonClicked;
    public event Action? MusicStateToggleButtonClicked;
    public event Action? FullscreenToggleButtonClicked;

    public GlyphButton MusicButton { get; }
    public GlyphButton EffectsButton { get; }
    public GlyphButton CopyButton { get; }
    /// <summary>
    /// Exposed whole, because the mediator listens to the card's event and updates the card
    /// directly.
    /// </summary>
    public AccountCard Account { get; }

    /// <summary>
    /// Must run before the player can use the copy key, since the id is empty until then. Each
    /// false flag hides its control, and for full screen the caption as well.
    /// </summary>
    public void InitializeByMediator(
        string playerId,
        bool facebookAvailable,
        bool fullscreenAvailable,
        bool rateAvailable,
        bool supportAvailable)
    {
        (_playerId, _idText.Text) = (playerId, $"ID: {playerId} (ver. {_device.AppVersion})");
        (Account.Active, _fullscreenControl.Active) = (facebookAvailable, fullscreenAvailable);
        (_rateButton.Active, _supportButton.Active) = (rateAvailable, supportAvailable);
    }

    /// <summary>
    /// The switch is told whether sound is on, the reverse of muted, so the flag is negated: muted
    /// true passes false.
    /// </summary>
    public void UpdateEffectsButton(bool muted) => EffectsButton.ShowSwitch(!muted, Glyphs.Sound, Glyphs.SoundOff);

    public void UpdateMusicButton(bool muted) => MusicButton.ShowSwitch(!muted, Glyphs.Music, Glyphs.MusicOff);

    /// <summary>
    /// The glyph shows what a press will do, not the present state: in full screen it offers the
    /// windowed mode.
    /// </summary>
    public void UpdateFullscreenState(bool fullscreen) => _fullscreenButton.SetGlyph(fullscreen ? Glyphs.Windowed : Glyphs.FullScreen);

    /// <summary>
    /// The caption gets a fixed box of 150 by 30, so the length of a translation does not decide
    /// its size.
    /// </summary>
    private static Column Captioned(Node control, string caption) =>
        new(12) { control, new Label(TextStyle.On(Tone.Blue).Sized(22), caption) { MaxLines = 1 }.Sized(150, 30) };

    /// <summary>
    /// Two keys and the gap between them fill one row of the grid. The button's own text stays
    /// empty because a separate label carries it, starting at 70 to clear the icon, which ends at
    /// 16 + 46 = 62.
    /// </summary>
    private static Button IconKey(Action<Pen> icon, string text, Action onClick) =>
        new(Tone.Orange, "", onClick, (ContentWidth - Theme.Gap) / 2, KeyHeight)
        {
            new Image(Sprites.Icon(icon), 46).Pin(Anchor.Left, 16),
            new Label(TextStyle.On(Tone.Orange).Sized(28), text) { MaxLines = 1 }.Fill(new Insets(Left: 70, Right: 24)),
        };

    private void CoppyToClipboard()
    {
        // Copies the bare id, not the label's text, which also holds the prefix and the version.
        _device.Clipboard = _playerId;
        _copyTooltip.ToggleState(autoCloseTime: 1);
    }
}
