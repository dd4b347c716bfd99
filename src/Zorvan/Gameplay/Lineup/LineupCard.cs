using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Lineup;

/// <summary>One player's card: the avatar at the screen's edge, an arrow at the other side, and text between.</summary>
public abstract class LineupCard : View
{
    protected const float AvatarSize = 96;
    protected const float PopSeconds = 0.16f;
    protected const float TextWidth = 244;

    private const float SlideDistance = 600;
    private static readonly Ease SlideEase = Ease.OutBackBy(1.2f);

    private readonly Image _arrow = new(Sprites.Badge(Tone.Grey), 66);
    private readonly Image _arrowGlyph;

    protected LineupCard(bool isRight, bool isPlayer)
    {
        (IsRight, Size, Active) = (isRight, new Vector2(420, 128), false);
        var outwards = isRight ? 1 : -1;
        Plate = AddChild(new Image(Sprites.Slab(isPlayer ? Tone.Gold : Tone.Paper, radius: 32, lip: 7)).Fill());
        Portrait = AddChild(new Node(AvatarSize, AvatarSize) { Avatar }.At(outwards * 146, 3));
        Texts = AddChild(new Node().At(outwards * -40, 3));
        _arrowGlyph = _arrow.AddChild(new Image(Sprites.Glyph(isRight ? Glyphs.Previous : Glyphs.Next, Tone.Grey), 38).At(0, 2));
        Add(_arrow.At(outwards * -204, 0));
    }

    public bool IsRight { get; }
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

    /// <summary>The arrow swells, and comes back as another sign.</summary>
    protected Tween TurnArrowInto(Tone tone, Action<Art.Drawing.Pen, SKColor> glyph) => _arrow.ScaleTo(1.2f, PopSeconds)
        .OnComplete(() => (_arrow.Sprite, _arrowGlyph.Sprite) = (Sprites.Badge(tone), Sprites.Glyph(glyph, tone)))
        .Then(_arrow.ScaleTo(1, 0.25f, Ease.OutBack));

    protected static Label NameLabel(TextStyle style, string text = "") => new Label(style, text) { MaxLines = 1 }.Sized(TextWidth, 44);
}
