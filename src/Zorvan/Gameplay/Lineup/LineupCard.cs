using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Lineup;

/// <summary>What a card's seal says of its player.</summary>
public enum SeatStatus
{
    Waiting,
    Ready,
    Out,
}

/// <summary>One player's card: the avatar at the screen's edge, a seal of the player's status at the other side, and text between.</summary>
public abstract class LineupCard : View
{
    protected const float AvatarSize = 96;
    protected const float PopSeconds = 0.16f;
    protected const float TextWidth = 244;

    private const float SlideDistance = 600;
    private static readonly Ease SlideEase = Ease.OutBackBy(1.2f);

    private readonly Image _seal = new(Sprites.StatusBadge(Tone.Blue), 58);
    private readonly Image _sealGlyph = new Image(Sprites.Glyph(Glyphs.Hourglass, Tone.Blue), 40).At(0, 0);

    protected LineupCard(bool isRight, bool isPlayer)
    {
        (IsRight, Size, Active) = (isRight, new Vector2(420, 128), false);
        var outwards = isRight ? 1 : -1;
        Plate = AddChild(new Image(Sprites.Slab(isPlayer ? Tone.Gold : Tone.Paper, radius: 32, lip: 7)).Fill());
        Portrait = AddChild(new Node(AvatarSize, AvatarSize) { Avatar }.At(outwards * 146, 3));
        Texts = AddChild(new Node().At(outwards * -40, 3));
        Add(_seal.Holding(_sealGlyph).At(outwards * -204, 0));
    }

    public bool IsRight { get; }
    public SeatStatus Status { get; private set; }
    public AvatarView Avatar { get; } = new(AvatarSize);

    protected Image Plate { get; }
    protected Node Portrait { get; }
    protected Node Texts { get; }

    public void UpdateAvatar(string? avatar, Action? onLoadFail = null)
    {
        Avatar.Active = true;
        Avatar.Show(avatar, onLoadFail);
    }

    /// <summary>Slides in from the card's own side of the screen.</summary>
    public void PlayFadeInAnimation(float fadeSeconds)
    {
        Active = true;
        this.FadeTo(1, fadeSeconds).From(0);
        this.MoveXTo(0, 0.8f, SlideEase).From(IsRight ? SlideDistance : -SlideDistance);
    }

    /// <summary>The seal swells, and comes back as the seal of the new status.</summary>
    protected Tween TurnSealInto(SeatStatus status) => _seal.ScaleTo(1.2f, PopSeconds)
        .OnComplete(() =>
        {
            Status = status;
            var (tone, glyph, size) = status switch
            {
                SeatStatus.Ready => (Tone.Green, (Action<Art.Drawing.Pen, SKColor>)Glyphs.Tick, 36f),
                SeatStatus.Out => (Tone.Red, Glyphs.Close, 32f),
                _ => (Tone.Blue, Glyphs.Hourglass, 40f),
            };
            (_seal.Sprite, _sealGlyph.Sprite, _sealGlyph.Size) = (Sprites.StatusBadge(tone), Sprites.Glyph(glyph, tone), new Vector2(size));
        })
        .Then(_seal.ScaleTo(1, 0.25f, Ease.OutBack));

    protected static Label NameLabel(TextStyle style, string text = "") => new Label(style, text) { MaxLines = 1 }.Sized(TextWidth, 44);
}
