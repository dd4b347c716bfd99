/*
 * Draws a key with the player's face over the left end of a name plate and keeps it in step with
 * the player. A click becomes the view's event, which the mediator passes through
 * viewState.UnlessAnimated to open the profile editor. The name and picture are read again on each
 * save-profile signal.
 */
using Zorvan.Backend.Profile;
using Zorvan.UI.Portraits;

namespace Zorvan.Lobby.Profile;

/// <summary>The player's face and name in the corner of the lobby.</summary>
public sealed class ProfileButtonView : View
{
    private const float KeySize = 68;
    private const float PlateWidth = 196;

    private readonly AvatarView _avatar = new(54);
    private readonly NameLabel _name = new(TextStyle.Strong.Sized(23));

    public ProfileButtonView()
    {
        // The plate runs on under half of the key: 68 / 2 + 196 = 230 wide. The name is inset by
        // 28 to clear the covered part.
        Size = new Vector2(KeySize / 2 + PlateWidth, KeySize);
        Add(new PictureButton(Size.X, Size.Y, () => ProfileButtonClicked?.Invoke())
        {
            new Pill(PlateWidth) { _name.Fill(new Insets(Left: KeySize / 2 - 6)) }.Pin(Anchor.Right),
            new Image(Sprites.Key(Tone.Blue, corner: 22), KeySize) { _avatar.At(0, 3) }.Pin(Anchor.Left),
        });
    }

    public event Action? ProfileButtonClicked;

    public void UpdateProfile(string name, string? avatar)
    {
        _name.Show(name);
        _avatar.Show(avatar);
    }
}

public sealed class ProfileButtonMediator(
    Player player,
    ViewState viewState,
    PushWindowSignal pushWindow,
    SavePlayerProfileSignal saveProfile)
    : Mediator<ProfileButtonView>
{
    protected override void OnRegister()
    {
        // Whatever changes the name or the picture, an edit or a login, saves the profile afterwards.
        Listen(saveProfile, Refresh);
        View.ProfileButtonClicked += viewState.UnlessAnimated(() => pushWindow.Fire<EditProfileWindow>());
        Refresh();
    }

    /// <summary>
    /// Only a null name falls back to one made from the id; an empty name would be shown as it is.
    /// </summary>
    private void Refresh() => View.UpdateProfile(player.Name ?? Helpers.MakeDefaultUserName(player.Id), player.Avatar);
}
