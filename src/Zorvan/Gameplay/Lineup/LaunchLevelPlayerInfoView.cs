using Zorvan.Backend.Profile;
using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Lineup;

/// <summary>
/// A card of the matchmaking. An opponent's shows a "?" at first; while the rival is searched for, faces spin past behind it as
/// shadows in the avatar's own frame, and the reel stops on the rival.
/// </summary>
public sealed class LaunchLevelPlayerInfoView : LineupCard
{
    private const int FacesOnReel = 7;
    private const float NameTravel = 40;

    /// <summary>Multiplies the faces on the reel down to shadows of themselves.</summary>
    private static readonly SKColor Shadowed = new(128, 96, 168);

    private static readonly Sprite ReelFrame = Sprites.Surface((canvas, rect) => Surfaces.AvatarFrame(canvas, rect), bleed: 0);

    private readonly Label _nameLabel = NameLabel(TextStyle.Strong.Sized(31)).Hidden();
    private readonly Label _namePlaceholderLabel;
    private readonly Image _whiteFlash = new Image(Sprites.Well(AvatarSize * 0.3f, Palette.White), AvatarSize).Hidden();
    private readonly PathMask _reelWindow = new PathMask { CornerRadius = Surfaces.AvatarRadius(SKRect.Create(AvatarSize, AvatarSize)) }
        .Sized(AvatarSize, AvatarSize).Hidden();

    private readonly Image _reelFrame = new Image(ReelFrame, AvatarSize).Hidden();
    private readonly Image _reelQuestion = new Image(Sprites.Question, 54).Hidden();
    private AvatarsScroll? _avatarsScroll;

    public LaunchLevelPlayerInfoView(string namePlaceholder, bool isRight, bool isPlayer) : base(isRight, isPlayer)
    {
        _namePlaceholderLabel = NameLabel(TextStyle.Strong.Sized(31).Colored(isPlayer ? Palette.Cocoa : Palette.Toffee), namePlaceholder);
        Texts.Holding(_namePlaceholderLabel, _nameLabel);
        Portrait.AddChild(new Image(Sprites.Well(AvatarSize * 0.3f), AvatarSize - 2) { new Image(Sprites.Question, 58) }).SiblingIndex = 0;
        Portrait.Holding(_reelWindow, _reelFrame, _reelQuestion);
        Portrait.Add(_whiteFlash);
        Avatar.Active = isPlayer;
        if (isPlayer) TurnSealInto(SeatStatus.Ready).Complete();
    }

    public static Sprite?[] GetRandomAvatars(int count, int[] range) =>
        [.. Enumerable.Range(0, count).Select(_ => AvatarView.Atlas.GetSprite(PlayerIdentityUtils.GeneratePlayerAvatar(range)))];

    public void UpdateName(string name) => _nameLabel.Text = name;

    public void UpdateNamePlaceholder(string placeholder) => _namePlaceholderLabel.Text = placeholder;

    public void PlayMatchingAnimation(int[] defaultAvatarsRange)
    {
        _avatarsScroll = _reelWindow.AddChild(new AvatarsScroll(AvatarSize, GetRandomAvatars(FacesOnReel, defaultAvatarsRange)));
        _avatarsScroll.Tint = Shadowed;
        _avatarsScroll.StartScrollling();
        ShowReel(true);
        _reelQuestion.ScaleTo(1.08f, 0.6f, Ease.InOutSine).From(1).Yoyo(200);
    }

    /// <summary>Stops the reel on the rival, and holds a moment so that the name can be read.</summary>
    public Tween PlayInitializeAnimation(PlayerInfo rival, Action onAvatarLoadFail)
    {
        _avatarsScroll?.Destroy();
        ShowReel(false);
        (_whiteFlash.Active, _nameLabel.Active) = (true, true);
        UpdateName(rival.Name);
        UpdateAvatar(rival.Avatar, onAvatarLoadFail);
        return this.Sequence()
            .Append(_whiteFlash.FadeTo(0, 0.8f, Ease.InSine).From(1))
            .Join(TurnSealInto(SeatStatus.Ready))
            .Join(_nameLabel.MoveYTo(0, PopSeconds).From(-NameTravel))
            .Join(_nameLabel.FadeTo(1, PopSeconds).From(0))
            .Join(_namePlaceholderLabel.MoveYTo(NameTravel, PopSeconds))
            .Join(_namePlaceholderLabel.FadeTo(0, PopSeconds).OnComplete(() => _namePlaceholderLabel.Active = false))
            .AppendInterval(1.05f);
    }

    /// <summary>The reel's window, its frame and the "?" over it come and go together.</summary>
    private void ShowReel(bool shown) => _reelWindow.Active = _reelFrame.Active = _reelQuestion.Active = shown;
}
