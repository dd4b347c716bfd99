/*
 * Draws a strip with the avatar, a line of text and one key for both directions. The card keeps no
 * login state of its own: the key raises the same event either way, and the owner decides what it
 * means and reports back through UpdateFacebookState. Until that first call the key has no text.
 */
using Zorvan.UI.Portraits;

namespace Zorvan.Lobby.Settings;

/// <summary>The settings' Facebook corner, which connects and disconnects. It shows whose progress it keeps.</summary>
public sealed class AccountCard : Image
{
    private const float KeyWidth = 226;

    private readonly Image _connectIcon = new Image(Sprites.Tick, 34).CenterOn(Anchor.TopRight, -8, -4);
    private readonly Button _connectButton;
    private readonly AvatarView _avatar = new(66);

    public AccountCard(float width) : base(Sprites.Well(), width, 96)
    {
        var information = new Label(TextStyle.Body.Sized(20), T.GetString("An account keeps your progress safe")) { Align = Anchor.Left };
        _connectButton = new Button(Tone.Blue, "", () => ConnectButtonClicked?.Invoke(), KeyWidth, 62) { _connectIcon };
        // The text starts at 88, past the avatar's end at 14 + 66 = 80, and stops 12 short of the
        // key.
        this.Holding(
            _avatar.Pin(Anchor.Left, 14),
            information.Sized(width - KeyWidth - 116, 80).Pin(Anchor.Left, 88),
            _connectButton.Pin(Anchor.Right, -16));
    }

    public event Action? ConnectButtonClicked;

    public void ShowAvatar(string? avatar) => _avatar.Show(avatar);

    public void UpdateFacebookState(bool connected)
    {
        _connectIcon.Active = connected;
        _connectButton.Text = connected ? T.GetString("Connected") : T.GetString("Connect");
        _connectButton.Tone = connected ? Tone.Green : Tone.Blue;
    }
}
