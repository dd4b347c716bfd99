using Zorvan.UI.Portraits;

namespace Zorvan.Lobby.Profile;

/// <summary>One face to choose, with a golden ground and a tick while it is the chosen one.</summary>
public sealed class EditProfileWindowAvatarButtonView : PictureButton
{
    private const float Side = 76;

    private readonly Image _highlight = new Image(Sprites.Slab(Tone.Gold, radius: 26, lip: 0), Side + 6).Hidden();
    private readonly AvatarView _picture = new(Side - 8);
    private readonly Image _checkMark = new Image(Sprites.Tick, 32).At(22, -22).Hidden();

    public EditProfileWindowAvatarButtonView(Action onClick) : base(Side, Side, onClick) => this.Holding(_highlight, _picture, _checkMark);

    public bool Selected
    {
        get => _checkMark.Active;
        set => _checkMark.Active = _highlight.Active = value;
    }

    /// <param name="avatar">An address, or the name of a built-in face.</param>
    public void UpdateImage(string? avatar) => _picture.Show(avatar);
}
