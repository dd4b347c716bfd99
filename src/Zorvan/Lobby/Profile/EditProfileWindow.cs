/*
 * Edits a draft of the player's name and picture, which leaves the window only through
 * SaveButtonClicked. The mediator supplies account data and the current profile through the public
 * update methods. Changes of picture or Facebook state pass through UpdateElementsConfiguration,
 * which derives selection, visibility, grid width and placeholder from the fields. Store the
 * fields first and call it afterwards, since it reads them all.
 */
using Zorvan.Backend.Social;
using Zorvan.UI.Portraits;

namespace Zorvan.Lobby.Profile;

/// <summary>Where the player chooses a name and a face. Nothing is kept until the save button is pressed.</summary>
public sealed class EditProfileWindow : Window
{
    public const int MaxNameLength = 50;

    private const int GridRows = 3;
    private const float EntryWidth = 540;

    /// <summary>
    /// Holds just the atlas pictures, by name. The two account buttons are kept apart, because
    /// their addresses arrive later and may change.
    /// </summary>
    private readonly Dictionary<string, EditProfileWindowAvatarButtonView> _avatarButtons = [];
    private readonly AvatarView _largePicture = new(132);
    private readonly Grid _grid = new(columns: 1, spacing: 4) { Padding = 10 };
    private readonly EditProfileWindowAvatarButtonView _facebookAvatarButton;
    private readonly EditProfileWindowAvatarButtonView _socialAvatarButton;
    private readonly Button _facebookButton;
    private string _userId = "";
    private string _userAvatar = "";
    private bool _facebookAvailable;
    private bool _facebookConnected;
    private string _facebookName = "";
    private string _facebookAvatar = "";
    private SocialProfile? _socialProfile;

    public EditProfileWindow()
    {
        // The backdrop is a child of the grid too, but not a Pressable, so the column count passes
        // over it.
        _grid.Add(new Image(Sprites.Well()).Fill());
        // Both account buttons carry an empty avatar, so pressing either chooses the account's
        // picture and not a fixed address.
        _facebookAvatarButton = AddAvatarButton("");
        _socialAvatarButton = AddAvatarButton("");
        // Numeric order puts 2 before 10, which plain text order would not.
        foreach (var name in AvatarView.Atlas.Names.Order(NumericStringComparer.Instance)) _avatarButtons[name] = AddAvatarButton(name);

        _facebookButton = new Button(Tone.Blue, T.GetString("Connect to Facebook"), () => FacebookButtonClicked?.Invoke(), width: 400);
        GenerateButton = new Button(Tone.Orange, "", () => GenerateButtonClicked?.Invoke(), 66, 66)
        {
            new Image(Sprites.Icon(Icons.Dice), 44),
        };
        Add(new Popup(T.GetString("Profile"), width: 980)
        {
            new Row(2 * Theme.Gap) { new Stage(180, 164, Tone.Purple) { _largePicture.Floating(4).At(0, -2) }, NameEntry() },
            _grid,
            new Row(2 * Theme.Gap)
            {
                _facebookButton,
                new Button(Tone.Green, T.GetString("Save"), () => SaveButtonClicked?.Invoke(NameField.Text, _userAvatar), width: 280),
            },
        });
    }

    /// <summary>Carries the name and the avatar.</summary>
    public event Action<string, string>? SaveButtonClicked;

    public event Action? FacebookButtonClicked;
    public event Action? GenerateButtonClicked;

    public InputField NameField { get; } = new(EntryWidth, height: 62) { MaxLength = MaxNameLength };
    public Button GenerateButton { get; }

    private bool FacebookLinked => _facebookAvailable && _facebookConnected;

    /// <summary>
    /// Only stores the values and redraws nothing, so it has to come before the update calls that
    /// make them visible.
    /// </summary>
    public void InitializeByMediator(string userId, bool facebookAvailable, SocialProfile? socialProfile) =>
        (_userId, _facebookAvailable, _socialProfile) = (userId, facebookAvailable, socialProfile);

    /// <summary>
    /// The redraw comes from UpdateUserAvatar; setting the name alone does not trigger it.
    /// </summary>
    public void UpdateProfileState(string name, string avatar)
    {
        NameField.Text = name;
        UpdateUserAvatar(avatar);
    }

    public void UpdateFacebookState(bool connected, string name, string avatar)
    {
        (_facebookConnected, _facebookName, _facebookAvatar) = (connected, name, avatar);
        UpdateElementsConfiguration();
    }

    /// <param name="avatar">Empty stands for the picture of the player's account.</param>
    public void UpdateUserAvatar(string avatar)
    {
        _userAvatar = avatar;
        UpdateElementsConfiguration();
    }

    private void UpdateElementsConfiguration()
    {
        // With an account picture chosen, the avatar is empty and no named button matches, so the
        // atlas selection clears.
        foreach (var (name, button) in _avatarButtons) button.Selected = name == _userAvatar;
        _facebookButton.Active = _facebookAvailable && !_facebookConnected;

        var facebookPicture = FacebookLinked ? _facebookAvatar : "";
        var socialPicture = _socialProfile?.Avatar ?? "";
        OfferAccountPicture(_facebookAvatarButton, facebookPicture);
        OfferAccountPicture(_socialAvatarButton, socialPicture);
        // Rounds up to fill at most three rows: 9 visible buttons give 3 columns and 10 give 4. It
        // must follow the two calls above, which decide whether the account buttons are active and
        // counted.
        _grid.Columns = (_grid.Children.Count(child => child is Pressable { Active: true }) + GridRows - 1) / GridRows;

        // A social profile takes precedence even when it has no first name, which leaves the
        // placeholder empty. Next comes a linked Facebook account's name, then a default made from
        // the user id.
        NameField.Placeholder = _socialProfile is not null ? _socialProfile.FirstName ?? ""
            : FacebookLinked && _facebookName != "" ? _facebookName
            : Helpers.MakeDefaultUserName(_userId);
        // The chosen avatar wins, then the social picture, then the Facebook one. If all are
        // empty, the large picture stays as it was.
        if (Array.Find([_userAvatar, socialPicture, facebookPicture], picture => picture != "") is { } shown) _largePicture.Show(shown);
    }

    /// <summary>
    /// A button without an address is hidden. Selection depends only on the draft avatar being
    /// empty, so both account buttons are marked together.
    /// </summary>
    private void OfferAccountPicture(EditProfileWindowAvatarButtonView button, string address)
    {
        (button.Active, button.Selected) = (address != "", _userAvatar == "");
        button.UpdateImage(address);
    }

    /// <summary>
    /// The click handler keeps the avatar given here, even when UpdateImage later puts another
    /// picture on the button.
    /// </summary>
    private EditProfileWindowAvatarButtonView AddAvatarButton(string avatar) =>
        _grid.AddChild(new EditProfileWindowAvatarButtonView(() => UpdateUserAvatar(avatar)).With(button => button.UpdateImage(avatar)));

    /// <summary>
    /// Call it only after GenerateButton has been assigned, as the row takes the button at once.
    /// The extra 66 in the lower label is that button's width.
    /// </summary>
    private Column NameEntry() => new Column(6) { Align = Anchor.Left }.Holding(
        new Label(TextStyle.Strong, T.GetString("Your name")) { Align = Anchor.Left, MaxLines = 1 }.Sized(EntryWidth, 38).At(8, 0),
        new Row(Theme.Gap) { NameField, GenerateButton },
        new Label(TextStyle.Body, T.GetString("Other players see your name and picture")) { Align = Anchor.Left, MaxLines = 1 }
            .Sized(EntryWidth + 66, 32).At(8, 0));
}
