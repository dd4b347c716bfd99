using System.Text.RegularExpressions;
using Zorvan.Art.Drawing;
using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Linking;

public sealed class SelectSharedProfileWindowOptions : WindowOptions
{
    public SelectSharedProfileWindowOptions() => Fixed = true;

    public Action<ShareProfileType>? OnSubmit { get; set; }
    public int LocalUserLevel { get; set; }
    public int FacebookUserLevel { get; set; }
    public bool HideCloseButton { get; set; }
    public string Text { get; set; } = "";

    /// <summary>
    /// The words of the warning shown in red. Each language names its own, as they stand in its translation of the warning, so
    /// that the warning itself stays one sentence for the translator.
    /// </summary>
    public IReadOnlyList<string> KeyWords { get; set; } = [];

    public static SelectSharedProfileWindowOptions ForLogin(int facebookLevel, int localLevel) => new()
    {
        FacebookUserLevel = facebookLevel,
        LocalUserLevel = localLevel,
        Text = T.GetString(
            "Select the profile to use\nFacebook level {0}\nLocal level {1}\nIf you choose the local profile, the Facebook profile will be overwritten.",
            facebookLevel,
            localLevel),
        KeyWords =
        [
            T.GetParticularString("red in the warning when choosing the local profile", "Facebook profile"),
            T.GetParticularString("red in the warning when choosing the local profile", "overwritten"),
        ],
    };

    public static SelectSharedProfileWindowOptions ForLogout(int facebookLevel, int localLevel) => new()
    {
        FacebookUserLevel = facebookLevel,
        LocalUserLevel = localLevel,
        HideCloseButton = true,
        Text = T.GetString(
            "Select the profile to use\nFacebook level {0}\nLocal level {1}\nIf you choose the Facebook profile, the local profile will be overwritten and the progress of events in your Facebook profile will be lost.",
            facebookLevel,
            localLevel),
        KeyWords =
        [
            T.GetParticularString("red in the warning when choosing the Facebook profile", "local profile"),
            T.GetParticularString("red in the warning when choosing the Facebook profile", "overwritten"),
            T.GetParticularString("red in the warning when choosing the Facebook profile", "progress of events"),
            T.GetParticularString("red in the warning when choosing the Facebook profile", "lost"),
        ],
    };
}

/// <summary>
/// Asks which of the two profiles the player goes on with: two cards with their levels, and under them the warning, in a note of
/// its own with a warning sign.
/// </summary>
public sealed class SelectSharedProfileTypeWindow : Window<SelectSharedProfileWindowOptions>
{
    private const float PopupWidth = 760;
    private const float InnerWidth = PopupWidth - 2 * Popup.SidePadding;
    private const float ChoiceWidth = (InnerWidth - 2 * Theme.Gap) / 2;
    private const float NoteHeight = 104;
    private const float SignSize = 64;

    private readonly Label _message = new(TextStyle.Strong.Sized(27)) { MaxLines = 7 };
    private readonly RichLabel _warning = new(TextStyle.Body.Sized(21).Colored(Palette.Cocoa)) { MaxLines = 3, Align = Anchor.Left };
    private readonly Node _note;
    private readonly Row _choices = new(2 * Theme.Gap);

    public SelectSharedProfileTypeWindow()
    {
        _note = new Image(Sprites.Well(18), InnerWidth, NoteHeight)
        {
            new Image(Sprites.Icon(Icons.Warning), SignSize).CenterOn(Anchor.Left, Theme.Margin + SignSize / 2, 2),
            _warning.Sized(InnerWidth - SignSize - 3 * Theme.Margin, NoteHeight - 12).CenterOn(Anchor.Left, 2 * Theme.Margin + SignSize, 0)
                .With(label => label.Pivot = Anchor.Left),
        }.Hidden();
        Add(new Popup(T.GetString("Choose a profile"), PopupWidth) { _message, _choices, _note });
    }

    internal RichLabel Warning => _warning;

    public void SelectSharedProfileType(ShareProfileType type)
    {
        if (Closed) return;

        Options.OnSubmit?.Invoke(type);
        Close();
    }

    protected override void Present(SelectSharedProfileWindowOptions options)
    {
        // The text names both levels on lines of their own, which the two cards show already: what is left is the question
        // and, apart from it, the warning.
        if (options.Text.Split('\n') is [var question, _, _, .. var warning] && warning is not [])
            (_message.Text, _warning.Text, _note.Active) = (question, Emphasise(string.Join(' ', warning), options.KeyWords), true);
        else _message.Text = options.Text;
        _choices.Add(Choice(ShareProfileType.Shared, T.GetString("Facebook"), Icons.Cloud, Tone.Blue, options.FacebookUserLevel));
        _choices.Add(Choice(ShareProfileType.Current, T.GetString("Local"), Icons.Device, Tone.Green, options.LocalUserLevel));
        CloseButton!.Active = !options.HideCloseButton;
        CloseButton.RemoveClickHandlers();
        CloseButton.Clicked += () => SelectSharedProfileType(ShareProfileType.Discard);
    }

    /// <summary>Puts the key words in red wherever they stand in the warning as whole words.</summary>
    internal static string Emphasise(string warning, IEnumerable<string> keyWords)
    {
        var words = keyWords.Where(word => word.Length > 0).OrderByDescending(word => word.Length).Select(Regex.Escape).ToList();
        var text = Markup.Escape(warning);
        return words is [] ? text : Regex.Replace(text, $@"(?<!\w)(?:{string.Join('|', words)})(?!\w)", "<style=red>$0</style>");
    }

    private Column Choice(ShareProfileType type, string name, Action<Pen> icon, Tone tone, int level) => new(Theme.Gap)
    {
        new Stage(ChoiceWidth, 210, tone)
        {
            new Image(Sprites.Icon(icon), 132).At(0, 24).Floating(),
            new Label(TextStyle.On(tone), T.GetString("Level {0}", level)) { MaxLines = 1 }.Sized(ChoiceWidth - 40, 44).At(0, -70),
        },
        new Button(tone, name, () => SelectSharedProfileType(type), ChoiceWidth),
    };
}
