/*
 * Builds a participant's row from the profile once, after which the owner updates its parts
 * separately. Own and rival rows differ only in plate and colours. The marks form one flat list,
 * pair after pair, in the same order as the grid that shows them. The constructor fills in score
 * and progress, but leaves the place and the avatar to later calls of UpdatePlace and
 * UpdateAvatar.
 */
using Zorvan.Art.Level;
using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Panels;

/// <summary>One participant's row: place, avatar, name, round score and a line of marks for each pair.</summary>
public sealed class PlayerProfileView : View
{
    public const float RowWidth = 184;

    private const float HeaderHeight = 69;
    private const float MarkSpacing = 2;

    private static readonly Sprite OwnPlate = Sprites.Surface((canvas, rect) => BoardArt.Plate(canvas, rect, own: true));
    private static readonly Sprite RivalPlate = Sprites.Surface((canvas, rect) => BoardArt.Plate(canvas, rect, own: false));
    private static readonly SKColor OwnHollow = new(0xffedcf9c);
    private static readonly SKColor RivalHollow = new(0xff55265a);
    private static readonly SKColor RivalName = new(0xfff6d6ea);
    private static readonly SKColor LosingTint = new(255, 206, 206);

    private readonly Image _plateImage;
    private readonly AvatarView _userAvatarImage = new(53);
    private readonly Badge _place = new("", Tone.Purple, 26);
    private readonly Label _scoreLabel;
    private readonly List<TickMark> _progressToggles = [];

    public PlayerProfileView(PlayerProfile profile, bool own)
    {
        var name = new Label(TextStyle.Body.Sized(16).Colored(own ? Palette.Toffee : RivalName), profile.Info.Name);
        _scoreLabel = new Label(TextStyle.Strong.Colored(own ? Palette.Cocoa : Palette.White));
        _plateImage = new Image(own ? OwnPlate : RivalPlate);
        // Made before the sizing below, which needs the grid's height, and before UpdateProgress,
        // which walks the list that this call fills.
        var marks = NewMarks(profile.RoundProgress, own ? OwnHollow : RivalHollow);
        this.Sized(RowWidth, HeaderHeight + marks.Height + 12).Holding(
            _plateImage.Fill(),
            _userAvatarImage.CenterOn(Anchor.TopLeft, 45, -37),
            _place.CenterOn(Anchor.TopLeft, 17, -17),
            TextLine(name, top: 12, height: 22),
            TextLine(_scoreLabel, top: 31, height: 34),
            marks.Pin(Anchor.Top, 0, -HeaderHeight));
        UpdateScore(profile.RoundScore);
        UpdateProgress(profile.RoundProgress);
    }

    public void UpdateAvatar(string? avatar, Action? onAvatarLoadFail = null) => _userAvatarImage.Show(avatar, onAvatarLoadFail);

    public void UpdateScore(int score) => _scoreLabel.Text = $"{score}";

    public void UpdatePlace(int place) => _place.Show($"{place}", Tone.ForPlace(place));

    public void UpdateProgress(PlayerProgress progress)
    {
        // Splits the flat index into pair and difference, both from 0: with 5 differences to a
        // pair, mark 7 is difference 2 of pair 1.
        foreach (var (index, mark) in _progressToggles.Index())
            mark.IsOn = progress.IsDifferenceFound(index / progress.DifferencesCount, index % progress.DifferencesCount);
    }

    public void UpdateLosingState(bool losing)
    {
        foreach (var part in new Node[] { _plateImage, _userAvatarImage })
        {
            // The running blink is stopped and the tint reset before anything else, so that
            // repeated calls do not stack tweens and the end of the losing state leaves no
            // half-blended colour.
            part.KillTweens();
            part.Tint = SKColors.White;
            if (losing) part.TintTo(LosingTint, 0.8f, Ease.OutCubic).Yoyo();
        }
    }

    /// <summary>
    /// Places a line of text to the right of the avatar. The top is a distance down from the row's
    /// upper edge, negated because y grows upwards.
    /// </summary>
    private static Label TextLine(Label label, float top, float height)
    {
        (label.Align, label.MaxLines) = (Anchor.Left, 1);
        return label.Sized(96, height).Pin(Anchor.TopLeft, 80, -top);
    }

    private Grid NewMarks(PlayerProgress progress, SKColor hollow)
    {
        // One pair's marks share 162 units, the row less its margins. With 5 to a pair the pitch
        // would be 32.4 and is capped at 31, with marks of 21.5; with 9 it is 18, and the marks
        // shrink to 17 so that they stay apart.
        var pitch = Math.Min(31, (RowWidth - 22) / progress.DifferencesCount);
        var size = Math.Min(21.5f, pitch - 1);
        var grid = new Grid(progress.DifferencesCount, MarkSpacing);
        for (var i = 0; i < progress.RequiredAmount; i++)
            _progressToggles.Add(grid.AddChild(new Node(pitch - MarkSpacing, size)).AddChild(new TickMark(size, hollow)));
        return grid;
    }
}
