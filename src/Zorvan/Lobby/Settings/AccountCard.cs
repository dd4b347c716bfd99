using Zorvan.UI.Tooltips;

namespace Zorvan.Lobby.Settings;

/// <summary>The settings' Facebook corner: connects and disconnects, and hands a linked player the code for another device.</summary>
public sealed class AccountCard : Image
{
    private const float KeyWidth = 226;
    private const float CodeSeconds = 20;

    private readonly Label _information = new(TextStyle.Body.Sized(20)) { Align = Anchor.Left };
    private readonly Image _connectIcon = new Image(Sprites.Tick, 34).CenterOn(Anchor.TopRight, -8, -4);
    private readonly TextTooltip _codeTooltip = new(maxWidth: 420) { AutoClosing = true };
    private readonly Button _connectButton;
    private readonly IDevice _device;
    private string? _code;

    public AccountCard(float width, IDevice device) : base(Sprites.Well(), width, 96)
    {
        _device = device;
        _connectButton = new Button(Tone.Blue, "", () => ConnectButtonClicked?.Invoke(), KeyWidth, 62) { _connectIcon };
        CodeButton = new GlyphButton(Tone.Blue, Glyphs.Copy, CopyCode, size: 52, round: false) { _codeTooltip.CenterOn(Anchor.Top, 0, 20) };
        this.Holding(
            new Image(Sprites.Icon(Icons.Account), 62).Pin(Anchor.Left, 14),
            _information.Pin(Anchor.Left, 88),
            _connectButton.Pin(Anchor.Right, -16),
            CodeButton.Pin(Anchor.Right, -KeyWidth - 28));
    }

    public event Action? ConnectButtonClicked;

    public GlyphButton CodeButton { get; }

    /// <param name="code">Opens the account on another device. It stays off the screen until it is asked for.</param>
    public void UpdateFacebookState(bool connected, string? code)
    {
        (_code, CodeButton.Active, _connectIcon.Active) = (code, connected && code is not null, connected);
        (_connectButton.Text, _connectButton.Tone) =
            connected ? (T.GetString("Connected"), Tone.Green) : (T.GetString("Connect"), Tone.Blue);
        _information.Size = new Vector2(Size.X - KeyWidth - (CodeButton.Active ? 176 : 116), 80);
        _information.Text = CodeButton.Active
            ? T.GetString("Your account code for another device")
            : T.GetString("An account keeps your progress safe");
    }

    private void CopyCode()
    {
        _device.Clipboard = _code!;
        _codeTooltip.UpdateMessage($"{_code}\n{T.GetString("Copied")}");
        if (!_codeTooltip.Opened) _codeTooltip.ToggleState(CodeSeconds);
    }
}
