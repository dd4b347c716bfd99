using Zorvan.UI.Characters;
using Zorvan.UI.Rewards;

namespace Zorvan.UI.Tutorials;

/// <summary>
/// What the dog says. Where he stands on the screen himself, as in the lobby, the bubble rises from his head; elsewhere the bubble
/// ends in his portrait. The portrait's bubble starts a little left of the view's place, so that the words stand where they are
/// asked to and the portrait goes out into the screen, rather than over what is at its left edge: the player's card.
/// </summary>
public sealed class TutorialSpeechView : View
{
    private const float MedallionSize = 164;
    private const float BubbleWidth = 464;
    private const float Spacing = 18;

    /// <summary>How far left of the view's place the portrait's bubble begins.</summary>
    private const float BubbleLead = 80;

    /// <summary>Narrow enough to stay in the room beside the lobby's book, clear of its picture.</summary>
    private const float SpokenBubbleWidth = 320;

    /// <summary>Where along the spoken bubble's bottom edge its tail points down at the speaker.</summary>
    private const float SpokenTailAt = 0.3f;

    /// <summary>From the top of the speaker's hat to the bubble's bottom edge, which its tail spans.</summary>
    private const float SpokenLift = 18;

    private readonly RichLabel _speechLabel = new(TextStyle.Strong.Sized(24)) { MaxLines = 5 };
    private readonly Row _messageImageHolder = new(Theme.Gap) { Active = false };
    private readonly Button _confirmButton;
    private readonly Image _bubbleImage = new Image(Sprites.Bubble(BubbleTail.Right)).Fill();
    private readonly Column _bubble = new(Theme.Gap) { Size = new Vector2(BubbleWidth, 0), Padding = Insets.Symmetric(18, 28) };
    private readonly Image _medallion = Medallion();
    private readonly Row _content = new(Spacing);
    private Node? _speaker;

    public TutorialSpeechView()
    {
        _confirmButton = new Button(Tone.Green, "", () => ConfirmButtonClicked?.Invoke(), width: 210, height: 64);
        Add(_content.Holding(_bubble.Holding(_bubbleImage, _speechLabel, _messageImageHolder, _confirmButton), _medallion));
        SpeakThrough(null);
    }

    public event Action? ConfirmButtonClicked;

    /// <summary>The figure on the screen who says the words, or none for the portrait.</summary>
    public Node? Speaker => _speaker;

    public void UpdateView(string speech, string? confirmText, string? spriteNames)
    {
        _speechLabel.Text = T.GetString(speech);
        _confirmButton.Active = !string.IsNullOrEmpty(confirmText);
        if (_confirmButton.Active) _confirmButton.Text = T.GetString(confirmText!);

        foreach (var sprite in (spriteNames ?? "").Replace(" ", "").Split(',').Select(BoosterIcons.Atlas.GetSprite).OfType<Sprite>())
            _messageImageHolder.Add(new Image(sprite, 76));
        _messageImageHolder.Active = _messageImageHolder.Children.Count > 0;
    }

    /// <summary>A speaker who is not on the screen leaves the words to the portrait, so that the dog is never seen twice.</summary>
    public void SpeakThrough(Node? speaker)
    {
        _speaker = speaker is { ActiveInHierarchy: true } ? speaker : null;
        var spoken = _speaker is not null;
        _medallion.Active = !spoken;
        _bubbleImage.Sprite = spoken ? Sprites.Bubble(BubbleTail.Bottom, tailAt: SpokenTailAt) : Sprites.Bubble(BubbleTail.Right);
        _bubble.Size = new Vector2(spoken ? SpokenBubbleWidth : BubbleWidth, 0);
        _content.Position = new Vector2((BubbleWidth + Spacing + MedallionSize) / 2 - BubbleLead, 0);
        LateUpdate();
    }

    /// <summary>Keeps the bubble on the speaker's head, whatever the screen's shape does to where he stands, and on the screen.</summary>
    protected override void LateUpdate()
    {
        if (_speaker is not { Destroyed: false } speaker) return;

        var size = _content.RectSize;
        var head = ToLocal(speaker.ToWorld(speaker.Rect.At(Anchor.Top)));
        var screenLeft = ToLocal(Runtime.Current.Camera.ViewportToWorld(Vector2.Zero)).X + Theme.Margin;
        var left = Math.Max(head.X - SpokenTailAt * size.X, screenLeft);
        _content.Position = new Vector2(left + size.X / 2, head.Y + SpokenLift + size.Y / 2);
    }

    /// <summary>A portrait rather than the whole dog, for the screens where he does not stand.</summary>
    private static Image Medallion() => new(Sprites.EventDisc(Tone.Blue), MedallionSize)
    {
        new PathMask { CornerRadius = MedallionSize / 2 - 12 }.Fill(12).Holding(new Dog(height: 190).At(0, -29)),
    };
}
