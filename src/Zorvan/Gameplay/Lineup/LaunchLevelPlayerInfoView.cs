using Zorvan.Backend.Profile;
using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Lineup;

/// <summary>A card of the matchmaking. An opponent's has no face at first, spins through many and stops on the rival.</summary>
public sealed class LaunchLevelPlayerInfoView : LineupCard
{
    private const int FacesOnReel = 7;
    private const float NameTravel = 40;

    private readonly Label _nameLabel = NameLabel(TextStyle.Strong.Sized(31)).Hidden();
    private readonly Label _namePlaceholderLabel;
    private readonly Image _whiteFlash = new Image(Sprites.Well(AvatarSize * 0.3f, Palette.White), AvatarSize).Hidden();
    private AvatarsScroll? _avatarsScroll;

    public LaunchLevelPlayerInfoView(string namePlaceholder, bool isRight, bool isPlayer) : base(isRight, isPlayer)
    {
        _namePlaceholderLabel = NameLabel(TextStyle.Strong.Sized(31).Colored(isPlayer ? Palette.Cocoa : Palette.Toffee), namePlaceholder);
        Texts.Holding(_namePlaceholderLabel, _nameLabel);
        Portrait.AddChild(new Image(Sprites.Well(AvatarSize * 0.3f), AvatarSize - 2) { new Image(Sprites.Question, 58) }).SiblingIndex = 0;
        Portrait.Add(_whiteFlash);
        Avatar.Active = isPlayer;
        if (isPlayer) TurnArrowInto(Tone.Green, Glyphs.Tick).Complete();
    }

    public static Sprite?[] GetRandomAvatars(int count, int[] range) =>
        [.. Enumerable.Range(0, count).Select(_ => AvatarView.Atlas.GetSprite(PlayerIdentityUtils.GeneratePlayerAvatar(range)))];

    public void UpdateName(string name) => _nameLabel.Text = name;

    public void UpdateNamePlaceholder(string placeholder) => _namePlaceholderLabel.Text = placeholder;

    public void PlayMatchingAnimation(int[] defaultAvatarsRange)
    {
        _avatarsScroll = Portrait.AddChild(new AvatarsScroll(AvatarSize, GetRandomAvatars(FacesOnReel, defaultAvatarsRange)));
        _avatarsScroll.StartScrollling();
    }

    /// <summary>Stops the reel on the rival, and holds a moment so that the name can be read.</summary>
    public Tween PlayInitializeAnimation(PlayerInfo rival, Action onAvatarLoadFail)
    {
        _avatarsScroll?.Destroy();
        (_whiteFlash.Active, _nameLabel.Active) = (true, true);
        UpdateName(rival.Name);
        UpdateAvatar(rival.Avatar, onAvatarLoadFail);
        return this.Sequence()
            .Append(_whiteFlash.FadeTo(0, 0.8f, Ease.InSine).From(1))
            .Join(TurnArrowInto(Tone.Green, Glyphs.Tick))
            .Join(_nameLabel.MoveYTo(0, PopSeconds).From(-NameTravel))
            .Join(_nameLabel.FadeTo(1, PopSeconds).From(0))
            .Join(_namePlaceholderLabel.MoveYTo(NameTravel, PopSeconds))
            .Join(_namePlaceholderLabel.FadeTo(0, PopSeconds).OnComplete(() => _namePlaceholderLabel.Active = false))
            .AppendInterval(1.05f);
    }
}
